namespace Nutwork.Engine;

/// <summary>A sound held as 16-bit samples (interleaved when stereo).</summary>
public sealed class AudioClip
{
    public string Name = "";
    public readonly short[] Samples;
    public readonly int Channels, SampleRate;
    public object HostHandle;

    public AudioClip(short[] samples, int channels, int sampleRate)
    {
        Samples = samples; Channels = Math.Max(1, channels); SampleRate = Math.Max(1, sampleRate);
    }

    public float Length => (float)Samples.Length / Channels / SampleRate;

    /// <summary>Reads a PCM WAV file (8 or 16 bit). Throws on anything else.</summary>
    public static AudioClip LoadWav(byte[] data)
    {
        using var r = new BinaryReader(new MemoryStream(data));
        if (new string(r.ReadChars(4)) != "RIFF") throw new InvalidDataException("not a RIFF file");
        r.ReadInt32();
        if (new string(r.ReadChars(4)) != "WAVE") throw new InvalidDataException("not a WAVE file");
        int channels = 0, rate = 0, bits = 0;
        short[] samples = null;
        while (r.BaseStream.Position + 8 <= r.BaseStream.Length)
        {
            string id = new(r.ReadChars(4));
            int size = r.ReadInt32();
            long next = r.BaseStream.Position + size + (size & 1);
            if (id == "fmt ")
            {
                int format = r.ReadInt16();
                channels = r.ReadInt16(); rate = r.ReadInt32(); r.ReadInt32(); r.ReadInt16(); bits = r.ReadInt16();
                if (format != 1) throw new InvalidDataException("only PCM WAV is supported");
            }
            else if (id == "data")
            {
                if (bits == 16)
                {
                    samples = new short[size / 2];
                    for (int i = 0; i < samples.Length; i++) samples[i] = r.ReadInt16();
                }
                else if (bits == 8)
                {
                    samples = new short[size];
                    for (int i = 0; i < samples.Length; i++) samples[i] = (short)((r.ReadByte() - 128) << 8);
                }
                else throw new InvalidDataException("unsupported sample size " + bits);
            }
            r.BaseStream.Position = Math.Min(next, r.BaseStream.Length);
        }
        if (samples == null || channels == 0) throw new InvalidDataException("WAV file without format or data");
        return new AudioClip(samples, channels, rate);
    }
}
