/*
 * Synthesises short mono cues and one music loop as float sample arrays. Each maker allocates a
 * buffer, layers tones and noise into it, then passes it to Finish, or to FinishLoop for Music,
 * which scales it to a fixed peak. Levels inside a maker therefore matter only relative to each
 * other. Random parts draw from an Rng created in the maker under a fixed name, so the order of
 * draws is part of the sound. Generator runs the entries of All as parallel jobs, so makers keep
 * their working state in locals.
 */
using static Nutwork.Content.Audio.Synth;

namespace Nutwork.Content.Audio;

/// <summary>The twelve cues of the sound manager, synthesised from nothing.</summary>
public static class Sounds
{
    /// <summary>
    /// Each name becomes the file Sounds/{name}.wav, so names must be unique and their casing
    /// counts. The delegates run later, so the table may stand above the partial arrays they use.
    /// </summary>
    public static readonly (string Name, Func<float[]> Make)[] All =
    {
        ("BG", Music),
        ("Click", Click),
        ("CoinCollect", CoinCollect),
        ("Completion", Completion),
        ("FailedLevels", FailedLevels),
        ("NewOpenPanel", NewOpenPanel),
        ("OpenNutBold", OpenNutBold),
        ("ClosedNutBold", ClosedNutBold),
        ("TouchOtherArea", TouchOtherArea),
        ("completionClap", CompletionClap),
        ("Star", Star),
        ("SingleCoin", SingleCoin),
    };

    /// <summary>
    /// In these tables entry k is the level of harmonic k + 1; Tone skips zero entries and
    /// harmonics at or above 18000 Hz.
    /// </summary>
    static readonly float[] Sine = { 1 };
    static readonly float[] Soft = { 1, 0.35f, 0.12f, 0.05f };
    static readonly float[] Bright = { 1, 0.5f, 0.33f, 0.25f, 0.2f, 0.16f, 0.12f, 0.1f };
    static readonly float[] Square = { 1, 0, 0.3f, 0, 0.16f, 0, 0.09f, 0, 0.05f };
    static readonly float[] Tri = { 1, 0, 0.11f, 0, 0.04f, 0, 0.02f };

    /// <summary>A metallic ping: a sine with a few inharmonic partials.</summary>
    static void Ping(float[] b, double t, float f, float amp, float decay)
    {
        // Tone stacks whole multiples of its frequency, so the ratios 2.76 and 5.4 need calls of
        // their own. Higher partials die sooner: a decay of 16 gives rates of 16, 25.6 and 40.
        Tone(b, t, 0.5, f, amp, Sine, 0.001f, decay);
        Tone(b, t, 0.4, f * 2.76f, amp * 0.35f, Sine, 0.001f, decay * 1.6f);
        Tone(b, t, 0.3, f * 5.4f, amp * 0.12f, Sine, 0.001f, decay * 2.5f);
    }

    static float[] Click()
    {
        var b = Buffer(0.07); var rng = new Rng("click");
        Tone(b, 0, 0.05, 1900, 0.6f, Soft, 0.0005f, 90);
        Noise(b, rng, 0, 0.02, 0.5f, 4000, 0.6f, 0.0003f, 250);
        return Finish(b, -1, 0.0005, 0.008);
    }

    static float[] TouchOtherArea()
    {
        var b = Buffer(0.12); var rng = new Rng("tap");
        // The sweep is in octaves per second: 320 Hz falls to 320 * 2^(-1.5 * 0.08), about 294 Hz,
        // after 0.08 s.
        Tone(b, 0, 0.08, 320, 0.7f, Soft, 0.001f, 45, sweep: -1.5f);
        Noise(b, rng, 0, 0.05, 0.4f, 900, 0.9f, 0.0005f, 80);
        return Finish(b, -1, 0.0005, 0.02);
    }

    static float[] SingleCoin()
    {
        var b = Buffer(0.5);
        Ping(b, 0, Hz(83), 0.6f, 16);   // B5
        Ping(b, 0.07, Hz(88), 0.7f, 7); // E6
        return Finish(b);
    }

    static float[] CoinCollect()
    {
        var b = Buffer(0.95);
        int[] notes = { 83, 88, 92, 95, 100 };
        // Notes start 75 ms apart and grow from 0.5 to 0.7; the last one decays at 5 instead of
        // 12, so it rings on.
        for (int i = 0; i < notes.Length; i++) Ping(b, i * 0.075, Hz(notes[i]), 0.5f + 0.05f * i, i == notes.Length - 1 ? 5 : 12);
        Ping(b, 0.45, Hz(95), 0.25f, 8);
        // This ping would last until 1.05 s, past the 0.95 s buffer. Tone stops at the end and the
        // fade in Finish smooths the cut.
        Ping(b, 0.52, Hz(100), 0.3f, 5);
        return Finish(b);
    }

    static float[] Completion()
    {
        var b = Buffer(2.1);
        (double T, int N, double D)[] line = { (0, 60, 0.14), (0.15, 64, 0.14), (0.3, 67, 0.14), (0.45, 72, 0.3), (0.8, 67, 0.14), (0.95, 72, 1.0) };
        foreach (var (t, n, d) in line)
        {
            Tone(b, t, d, Hz(n), 0.22f, Bright, 0.01f, 1.5f, 0.08f, vibrato: 0.003f);
            // A second voice 0.3% sharp and without vibrato drifts against the first and thickens
            // it.
            Tone(b, t, d, Hz(n) * 1.003f, 0.12f, Bright, 0.01f, 1.5f, 0.08f);
        }
        foreach (int n in new[] { 48, 55, 60, 64, 67 }) Tone(b, 0.95, 1.0, Hz(n), 0.1f, Soft, 0.02f, 1.2f, 0.1f);
        var rng = new Rng("fanfare");
        Noise(b, rng, 0.95, 0.6, 0.2f, 6000, 0.8f, 0.001f, 6);
        return Finish(b, -1, 0.002, 0.05);
    }

    static float[] FailedLevels()
    {
        var b = Buffer(1.9);
        (double T, int N, double D)[] line = { (0, 67, 0.22), (0.25, 66, 0.22), (0.5, 65, 0.22), (0.75, 64, 0.9) };
        foreach (var (t, n, d) in line)
        {
            // The test t > 0.7 selects just the last note, at 0.75 s. It gets a wider vibrato and
            // sags by 0.12 * 0.9 = 0.108 octave, about 1.3 semitones.
            Tone(b, t, d, Hz(n), 0.3f, Tri, 0.01f, 1.2f, 0.1f, vibrato: t > 0.7 ? 0.012f : 0.004f, sweep: t > 0.7 ? -0.12f : 0);
            Tone(b, t, d, Hz(n - 12), 0.15f, Soft, 0.01f, 1.5f, 0.1f);
        }
        return Finish(b, -1, 0.002, 0.08);
    }

    static float[] NewOpenPanel()
    {
        var b = Buffer(0.42); var rng = new Rng("whoosh");
        int n = b.Length; float low = 0, band = 0;
        for (int i = 0; i < n; i++)
        {
            float x = i / (float)n;
            // The centre rises from 250 to 1650 Hz at x = 0.45 and is back at 250 by x = 0.91,
            // where Min holds it. Synth.Noise can only move its centre in a straight line, hence
            // the filter written out here.
            float fc = 250 + 1400 * MathF.Sin(MathF.PI * MathF.Min(1, x * 1.1f));
            float f = 2 * MathF.Sin(MathF.PI * fc / Rate);
            // high must be computed from the previous sample's low and band before both are
            // updated.
            float high = rng.Signed() - low - 1.2f * band;
            band += f * high; low += f * band;
            // x stays below 1, so the sine is not negative and the fractional power is defined.
            float env = MathF.Pow(MathF.Sin(MathF.PI * x), 1.6f);
            b[i] = band * env;
        }
        // Filter before adding the tone below: LowPass works on the whole buffer in place and
        // would dull the tone too.
        LowPass(b, 2200); LowPass(b, 2200); // soft, not hissy
        Tone(b, 0.05, 0.3, 520, 0.02f, Sine, 0.1f, 3, sweep: 1.2f);
        return Finish(b, -1, 0.005, 0.03);
    }

    /// <summary>A metallic tick of a ratchet.</summary>
    static void Tick(float[] b, Rng rng, double t, float f, float amp)
    {
        Noise(b, rng, t, 0.012, amp, f * 2.2f, 0.35f, 0.0002f, 320);
        Tone(b, t, 0.03, f, amp * 0.5f, Soft, 0.0003f, 140);
    }

    static float[] OpenNutBold()
    {
        var b = Buffer(0.42); var rng = new Rng("unscrew");
        double t = 0.005;
        for (int i = 0; i < 8; i++)
        {
            Tick(b, rng, t, 1500 + 120 * i, 0.8f - 0.04f * i);
            // The gaps grow from 34 to 55 ms while the pitch climbs, so the ratchet slows down.
            // After the loop t is 0.361, which leaves the final tone about 59 ms of buffer.
            t += 0.034 + 0.006 * i * 0.5;
        }
        Tone(b, t, 0.1, 900, 0.2f, Sine, 0.002f, 25, sweep: 1.5f); // the screw comes free
        return Finish(b, -1, 0.0005, 0.03);
    }

    static float[] ClosedNutBold()
    {
        var b = Buffer(0.42); var rng = new Rng("tighten");
        double t = 0.005;
        for (int i = 0; i < 7; i++)
        {
            Tick(b, rng, t, 2200 - 110 * i, 0.55f + 0.03f * i);
            // The gaps shrink from 42 to 24 ms, the reverse of OpenNutBold. The loop ends with t
            // at 0.236, so the seat lands at 0.246 s.
            t += 0.042 - 0.003 * i;
        }
        // the final firm seat: a low thump and a bright click
        Tone(b, t + 0.01, 0.08, 140, 0.9f, Soft, 0.001f, 35, sweep: -1f);
        Tick(b, rng, t + 0.01, 2600, 1.0f);
        return Finish(b, -1, 0.0005, 0.03);
    }

    static float[] CompletionClap()
    {
        var b = Buffer(2.4); var rng = new Rng("clap");
        for (int i = 0; i < 150; i++)
        {
            double u = rng.Next();
            // The exponent crowds claps towards the start: u = 0.5 gives 0.02 + 0.379 * 2 = 0.778
            // s rather than 1.02 s.
            double t = 0.02 + Math.Pow(u, 1.4) * 2.0;
            // Loudness climbs linearly to 1 at 0.3 s, then decays; a clap at 0.778 s gets about
            // 0.56.
            float density = (float)(t < 0.3 ? t / 0.3 : Math.Exp(-(t - 0.3) * 1.2));
            float amp = (0.3f + 0.7f * (float)rng.Next()) * density;
            float c = 900 + 1500 * (float)rng.Next();
            Noise(b, rng, t, 0.03, amp, c, 0.5f, 0.0005f, 120);
            Noise(b, rng, t + 0.008, 0.03, amp * 0.5f, c * 1.3f, 0.6f, 0.0005f, 140);
        }
        return Finish(b, -1, 0.002, 0.15);
    }

    static float[] Star()
    {
        var b = Buffer(1.0); var rng = new Rng("sparkle");
        int[] notes = { 88, 91, 95, 100, 103 };
        for (int i = 0; i < notes.Length; i++) Tone(b, i * 0.06, 0.3, Hz(notes[i]), 0.35f, new[] { 1f, 0, 0.2f }, 0.001f, 9);
        // Arguments are evaluated left to right, so each spark draws its start time before its
        // pitch.
        for (int i = 0; i < 14; i++)
            Tone(b, 0.1 + rng.Next() * 0.6, 0.12, 2500 + 3000 * (float)rng.Next(), 0.12f, Sine, 0.001f, 30);
        Noise(b, rng, 0.0, 0.6, 0.06f, 9000, 0.7f, 0.05f, 5);
        return Finish(b, -1, 0.001, 0.1);
    }

    // ---------------- music ----------------

    /// <summary>
    /// The background loop: 16 bars at 120 beats a minute (32 s). Every note is written circularly, so a
    /// tail that runs past the end sounds at the start: the last sample flows into the first.
    /// </summary>
    public static float[] Music()
    {
        // Every Tone and Noise call below needs loop: true, otherwise a tail crossing 32 s is cut
        // off instead of wrapping.
        const double beat = 0.5, bar = 2.0;
        var b = Buffer(16 * bar);
        var rng = new Rng("music");
        // chords: root (midi) and minor flag
        (int Root, bool Minor)[] prog =
        {
            (48, false), (43, false), (45, true), (41, false), (48, false), (43, false), (41, false), (43, false),
            (45, true), (41, false), (48, false), (43, false), (41, false), (43, false), (48, false), (43, false),
        };
        // Semitones above C, the same for all chords; the melody uses them off the strong slots.
        int[] pent = { 0, 2, 4, 7, 9 };
        // Lengths are in eighths and each row must add up to 8, or the melody would spill into the
        // next bar or leave a hole.
        int[][] rhythms =
        {
            new[] { 2, 2, 2, 2 }, new[] { 1, 1, 2, 1, 1, 2 }, new[] { 3, 1, 2, 2 }, new[] { 2, 1, 1, 4 },
            new[] { 1, 1, 1, 1, 2, 2 }, new[] { 2, 2, 1, 1, 2 }, new[] { 3, 3, 2 },
        };
        // melody rhythm per bar; the second half of each 8-bar section repeats the first half's rhythm
        var barRhythm = new int[16][];
        // Bars 4 to 6 and 12 to 14 reuse the arrays of bars 0 to 2 and 8 to 10 and draw nothing.
        // Bars 7 and 15 do draw before being replaced below, so skipping them would shift later
        // draws.
        for (int i = 0; i < 16; i++) barRhythm[i] = (i % 8) >= 4 && i % 4 != 3 ? barRhythm[i - 4] : rhythms[rng.Range(0, rhythms.Length)];
        barRhythm[7] = new[] { 2, 2, 4 }; barRhythm[15] = new[] { 2, 2, 2, 2 };
        int prev = 76;
        for (int i = 0; i < 16; i++)
        {
            var (root, minor) = prog[i];
            double t0 = i * bar;
            int third = minor ? 3 : 4;
            // The stabs play these notes an octave up, or two octaves when one would stay below
            // 55: 41 becomes 65, 45 becomes 57.
            int[] chord = { root, root + third, root + 7 };
            // bass: root, octave and fifth on the eighths, with rests
            int[] bassPat = { 0, -1, 12, 0, 7, -1, 12, 7 };
            // A pattern value of -1 is a rest; the others are semitones above the root, lowered by
            // an octave.
            for (int e = 0; e < 8; e++)
                if (bassPat[e] >= 0) Tone(b, t0 + e * beat / 2, 0.22, Hz(root - 12 + bassPat[e]), 0.32f, Tri, 0.004f, 5, 0.04f, loop: true);
            // chord stabs on the off-beats
            for (int k = 0; k < 4; k++)
                foreach (int n in chord)
                    Tone(b, t0 + k * beat + beat / 2, 0.16, Hz(n + 12 + (n + 12 < 55 ? 12 : 0)), 0.075f, Soft, 0.004f, 9, 0.05f, loop: true);
            // drums
            for (int k = 0; k < 4; k++)
            {
                double tb = t0 + k * beat;
                if (k % 2 == 0) Tone(b, tb, 0.18, 120, 0.55f, Sine, 0.001f, 14, 0.02f, loop: true, sweep: -4);
                else
                {
                    // Noise draws once per sample from the rng that also picks the melody, so
                    // changing a drum's length can change the tune.
                    Noise(b, rng, tb, 0.15, 0.35f, 1900, 0.8f, 0.001f, 22, loop: true);
                    Tone(b, tb, 0.08, 200, 0.15f, Sine, 0.001f, 30, 0.02f, loop: true);
                }
                Noise(b, rng, tb + beat / 2, 0.04, 0.16f, 7500, 0.6f, 0.0005f, 90, loop: true, highpass: true);
                Noise(b, rng, tb, 0.03, 0.1f, 8000, 0.6f, 0.0005f, 110, loop: true, highpass: true);
            }
            // melody
            double t = t0; int slot = 0;
            var rh = barRhythm[i];
            for (int k = 0; k < rh.Length; k++)
            {
                // slot counts eighths, so slots 0 and 4 take chord notes. In the rhythm 3, 3, 2
                // the notes start at 0, 3 and 6, and just the first is strong.
                bool strong = slot % 4 == 0;
                int note;
                // Bar 15 also satisfies i % 8 == 7, so it must be tested first.
                if (i == 15 && k == rh.Length - 1) note = 74; // lead back to the start
                else if (i % 8 == 7 && k == rh.Length - 1) note = 79;
                else
                {
                    var cands = new List<int>();
                    for (int o = 60; o <= 88; o += 12)
                        foreach (int d in strong ? new[] { chord[0] % 12, chord[1] % 12, chord[2] % 12 } : pent)
                            if (o + d >= 67 && o + d <= 86) cands.Add(o + d);
                    // Nearest notes come first, which keeps the melody's steps small. With prev 76
                    // on a C chord the order is 76, 79, 72, 84, 67.
                    cands.Sort((x, y) => Math.Abs(x - prev).CompareTo(Math.Abs(y - prev)));
                    int pick = Math.Min(cands.Count - 1, rng.Range(0, 4));
                    note = cands[pick];
                    // Avoids repeating a note by taking the next candidate: in that example picks
                    // 0 and 1 both give 79.
                    if (note == prev && cands.Count > 1) note = cands[Math.Min(cands.Count - 1, pick + 1)];
                }
                double dur = rh[k] * beat / 2;
                Tone(b, t, dur * 0.85, Hz(note), 0.15f, Square, 0.008f, 2.2f, 0.06f, loop: true, vibrato: 0.004f);
                Tone(b, t, dur * 0.85, Hz(note + 12), 0.03f, Sine, 0.008f, 3f, 0.06f, loop: true);
                // From bar 8 on, a quiet echo an octave higher follows each note after 0.375 s.
                if (i >= 8) Tone(b, t + beat * 0.75, 0.2, Hz(note + 12), 0.035f, new[] { 1f, 0, 0, 0.3f }, 0.001f, 8, 0.05f, loop: true);
                prev = note; t += dur; slot += rh[k];
            }
        }
        // The circular filter runs twice, the first pass only settling its state, so the seam
        // stays continuous.
        LowPass(b, 9000, loop: true);
        return FinishLoop(b, -1f);
    }
}
