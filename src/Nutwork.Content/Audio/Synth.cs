namespace Nutwork.Content.Audio;

/// <summary>Small synthesis helpers: oscillators, envelopes, filtered noise, mixing.</summary>
public static class Synth
{
    public const int Rate = Wav.Rate;
    public const float TwoPi = MathF.PI * 2;

    public static float[] Buffer(double seconds) => new float[(int)Math.Round(seconds * Rate)];
    public static int At(double t) => (int)Math.Round(t * Rate);
    public static float Hz(double midi) => (float)(440.0 * Math.Pow(2.0, (midi - 69) / 12.0));

    /// <summary>Adds a tone with harmonics (amplitude per partial) and an exponential decay; wraps around when loop is set.</summary>
    public static void Tone(float[] buf, double start, double dur, float freq, float amp, float[] partials,
        float attack = 0.005f, float decay = 4f, float release = 0.03f, bool loop = false, float vibrato = 0, float sweep = 0)
    {
        int s0 = At(start), n = At(dur + release);
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Rate;
            float env = t < attack ? t / attack : MathF.Exp(-(t - attack) * decay);
            if (t > dur) env *= MathF.Max(0, 1 - (t - (float)dur) / release);
            float f = freq * (1 + vibrato * MathF.Sin(TwoPi * 5.5f * t) * MathF.Min(1, t * 3)) * MathF.Pow(2, sweep * t);
            phase += f / Rate;
            float v = 0;
            for (int k = 0; k < partials.Length; k++)
                if (partials[k] != 0 && f * (k + 1) < 18000) v += partials[k] * MathF.Sin((float)(TwoPi * (k + 1) * (phase % 1.0)));
            int j = s0 + i;
            if (loop) j %= buf.Length; else if (j >= buf.Length) break;
            if (j >= 0) buf[j] += amp * env * v;
        }
    }

    /// <summary>Adds noise through a two-pole band filter (state variable) with a decaying envelope.</summary>
    public static void Noise(float[] buf, Rng rng, double start, double dur, float amp, float centre, float q,
        float attack = 0.001f, float decay = 30f, bool loop = false, float centreEnd = -1, bool highpass = false)
    {
        int s0 = At(start), n = At(dur);
        float low = 0, band = 0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Rate;
            float fc = centreEnd > 0 ? centre + (centreEnd - centre) * (i / (float)n) : centre;
            float f = 2 * MathF.Sin(MathF.PI * MathF.Min(fc, 16000) / Rate);
            float x = rng.Signed();
            float high = x - low - q * band;
            band += f * high; low += f * band;
            float env = (t < attack ? t / attack : MathF.Exp(-(t - attack) * decay)) * MathF.Min(1, (n - i) / (0.004f * Rate));
            int j = s0 + i;
            if (loop) j %= buf.Length; else if (j >= buf.Length) break;
            if (j >= 0) buf[j] += amp * env * (highpass ? high * 0.5f : band);
        }
    }

    /// <summary>Scales to the peak (about -1 dBFS by default) and fades the ends so nothing clicks.</summary>
    public static float[] Finish(float[] b, float peakDb = -1f, double fadeIn = 0.002, double fadeOut = 0.012)
    {
        float peak = b.Max(MathF.Abs);
        float target = MathF.Pow(10, peakDb / 20f);
        if (peak > 0) for (int i = 0; i < b.Length; i++) b[i] *= target / peak;
        int fi = At(fadeIn), fo = At(fadeOut);
        for (int i = 0; i < fi && i < b.Length; i++) b[i] *= i / (float)fi;
        for (int i = 0; i < fo && i < b.Length; i++) b[b.Length - 1 - i] *= i / (float)fo;
        return b;
    }

    /// <summary>Normalises a loop without fades (it must flow from its end into its start).</summary>
    public static float[] FinishLoop(float[] b, float peakDb = -1f)
    {
        float peak = b.Max(MathF.Abs);
        float target = MathF.Pow(10, peakDb / 20f);
        for (int i = 0; i < b.Length; i++) b[i] *= target / peak;
        return b;
    }

    /// <summary>A simple one-pole low-pass over a buffer (in place), circular when loop is set.</summary>
    public static void LowPass(float[] b, float cutoff, bool loop = false)
    {
        float a = 1 - MathF.Exp(-TwoPi * cutoff / Rate);
        float y = 0;
        int passes = loop ? 2 : 1;
        for (int p = 0; p < passes; p++)
            for (int i = 0; i < b.Length; i++) { y += a * (b[i] - y); if (p == passes - 1) b[i] = y; }
    }
}
