using System.Buffers.Binary;

namespace Nutwork.Engine.Audio;

/// <summary>A sound held as 16-bit samples (interleaved when stereo).</summary>
public sealed class AudioClip
{
    public string Name = "";
    public readonly short[] Samples;
    public readonly int Channels, SampleRate;
    public object? HostHandle;

    public AudioClip(short[] samples, int channels, int sampleRate)
    {
        Samples = samples; Channels = Math.Max(1, channels); SampleRate = Math.Max(1, sampleRate);
    }

    public float Length => (float)Samples.Length / Channels / SampleRate;

    const int MaxChannels = 8;
    const int MinRate = 1000, MaxRate = 384_000;

    /// <summary>
    /// Reads a PCM WAV file (8 or 16 bit). Throws <see cref="InvalidDataException"/> on anything else.
    /// Sizes in the file are never trusted: the chunk walk only moves forward, and a data chunk that
    /// claims more than the file holds is read as far as the file goes (a cut-off download still plays).
    /// </summary>
    public static AudioClip LoadWav(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var file = data.AsSpan();
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8)) throw new InvalidDataException("not a RIFF file");
        if (!file[8..12].SequenceEqual("WAVE"u8)) throw new InvalidDataException("not a WAVE file");

        int channels = 0, rate = 0, bits = 0;
        int dataStart = -1, dataLength = 0;
        long pos = 12;
        while (pos + 8 <= file.Length)
        {
            var id = file.Slice((int)pos, 4);
            // Unsigned: a "negative" size is just a very large one, and so runs past the end below.
            long size = BinaryPrimitives.ReadUInt32LittleEndian(file[((int)pos + 4)..]);
            long body = pos + 8;
            long available = file.Length - body;
            if (id.SequenceEqual("fmt "u8))
            {
                if (size < 16 || available < 16) throw new InvalidDataException("format chunk too short");
                var fmt = file.Slice((int)body, 16);
                int format = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(fmt[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);
                if (format != 1) throw new InvalidDataException("only PCM WAV is supported (format " + format + ")");
                if (channels < 1 || channels > MaxChannels) throw new InvalidDataException("unsupported channel count " + channels);
                if (rate < MinRate || rate > MaxRate) throw new InvalidDataException("unsupported sample rate " + rate);
                if (bits != 8 && bits != 16) throw new InvalidDataException("unsupported sample size " + bits);
            }
            else if (id.SequenceEqual("data"u8) && dataStart < 0)
            {
                if (size > available)
                {
                    Log.Warning($"WAV data claims {size} bytes but the file holds {available}; reading what is there");
                    size = available;
                }
                dataStart = (int)body;
                dataLength = (int)size;
            }
            if (size > available) break; // the rest of the file is this chunk, or the size is damaged
            pos = body + size + (size & 1);
        }
        if (channels == 0) throw new InvalidDataException("WAV file without a format chunk");
        if (dataStart < 0) throw new InvalidDataException("WAV file without a data chunk");

        var bytes = file.Slice(dataStart, dataLength);
        short[] samples;
        if (bits == 16)
        {
            samples = new short[bytes.Length / 2];
            for (int i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes[(i * 2)..]);
        }
        else
        {
            samples = new short[bytes.Length];
            for (int i = 0; i < samples.Length; i++) samples[i] = (short)((bytes[i] - 128) << 8);
        }
        if (samples.Length < channels) throw new InvalidDataException("WAV file without samples");
        return new AudioClip(samples, channels, rate);
    }
}
