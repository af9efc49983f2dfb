/*
 * Decodes the committed WAV files and measures their samples. The cue test checks format, length,
 * loudness and quiet ends for each entry of Cues; the music test checks that BG can repeat without
 * a click or a dip in volume.
 */
using Nutwork.Content.Audio;

namespace Nutwork.Content.Tests;

public class SoundTests
{
    /// <summary>
    /// Each row holds a file name without extension and the shortest and longest length allowed, in
    /// seconds.
    /// </summary>
    public static readonly TheoryData<string, double, double> Cues = new()
    {
        { "BG", 30, 120 }, { "Click", 0.02, 0.3 }, { "CoinCollect", 0.3, 2 }, { "Completion", 1, 4 },
        { "FailedLevels", 0.8, 3 }, { "NewOpenPanel", 0.2, 1 }, { "OpenNutBold", 0.3, 0.6 }, { "ClosedNutBold", 0.3, 0.6 },
        { "TouchOtherArea", 0.03, 0.4 }, { "completionClap", 1, 4 }, { "Star", 0.3, 2 }, { "SingleCoin", 0.15, 1 },
    };

    [Theory]
    [MemberData(nameof(Cues))]
    public void Cue_decodes_is_audible_and_does_not_clip(string name, double minSeconds, double maxSeconds)
    {
        var (rate, channels, bits, s) = Wav.Decode(File.ReadAllBytes(Assets.Path_("Sounds", name + ".wav")));
        Assert.Equal((44100, 1, 16), (rate, channels, bits));
        Assert.InRange(s.Length / (double)rate, minSeconds, maxSeconds);
        float peak = s.Max(MathF.Abs);
        double rms = Math.Sqrt(s.Average(v => (double)v * v));
        Assert.InRange(peak, 0.7f, 0.98f);          // normalised near -1 dBFS, never at full scale
        Assert.True(rms > 0.01, $"{name} is nearly silent (rms {rms})");
        // BG is left out because it loops: a fade at its ends would be heard as a gap.
        if (name != "BG")
        {
            Assert.True(MathF.Abs(s[0]) < 0.02f && MathF.Abs(s[^1]) < 0.02f, $"{name} does not fade at its ends");
        }
    }

    [Fact]
    public void Music_loops_without_a_jump_at_the_seam()
    {
        var (_, _, _, s) = Wav.Decode(File.ReadAllBytes(Assets.Path_("Sounds", "BG.wav")));
        var steps = new float[s.Length - 1];
        for (int i = 1; i < s.Length; i++) steps[i - 1] = MathF.Abs(s[i] - s[i - 1]);
        Array.Sort(steps);
        // The step that 99.9 percent of the sorted steps do not exceed, so a few sharp attacks do
        // not set the limit.
        float typical = steps[(int)(steps.Length * 0.999)];
        float seam = MathF.Abs(s[0] - s[^1]);
        Assert.True(seam <= typical, $"seam step {seam} is above the 99.9th percentile step {typical}");
        // the sound around the seam is as loud as the rest: no fade out and in
        double Rms(int from, int n) { double a = 0; for (int i = 0; i < n; i++) { double v = s[(from + i + s.Length) % s.Length]; a += v * v; } return Math.Sqrt(a / n); }
        double whole = Math.Sqrt(s.Average(v => (double)v * v));
        // Covers 2205 samples on each side of the seam, 0.1 seconds at 44100 Hz; the index wraps
        // from the end to the start.
        Assert.True(Rms(-2205, 4410) > whole * 0.3);
    }
}
