/*
 * Converts float samples to 16-bit PCM WAV bytes and back. Encode writes a fixed 44-byte header
 * followed by mono samples, while Decode walks the chunks and also accepts several channels,
 * keeping the first. Rate is also the rate Synth renders at, so changing it alters both synthesis
 * and header.
 */
namespace Nutwork.Content.Audio;

/// <summary>16-bit PCM mono WAV at 44100 Hz.</summary>
public static class Wav
{
    public const int Rate = 44100;

    public static byte[] Encode(float[] s)
    {
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        // Two bytes per sample. The RIFF size leaves out its own first 8 bytes, hence 36 + data: 3
        // samples give 6, 42 and a 50-byte file.
        int data = s.Length * 2;
        w.Write("RIFF"u8.ToArray()); w.Write(36 + data); w.Write("WAVE"u8.ToArray());
        w.Write("fmt "u8.ToArray()); w.Write(16); w.Write((short)1); w.Write((short)1);
        w.Write(Rate); w.Write(Rate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8.ToArray()); w.Write(data);
        // Clamping comes before the cast so that peaks beyond 1 flatten instead of overflowing the
        // short.
        foreach (var v in s) w.Write((short)Math.Clamp(MathF.Round(v * 32767f), -32767f, 32767f));
        w.Flush();
        return ms.ToArray();
    }

    /// <summary>Reads a PCM 16-bit mono WAV back: (rate, samples in -1..1).</summary>
    public static (int Rate, int Channels, int Bits, float[] Samples) Decode(byte[] b)
    {
        using var r = new BinaryReader(new MemoryStream(b));
        if (new string(r.ReadChars(4)) != "RIFF") throw new InvalidDataException("not RIFF");
        r.ReadInt32();
        if (new string(r.ReadChars(4)) != "WAVE") throw new InvalidDataException("not WAVE");
        int rate = 0, ch = 0, bits = 0; short fmt = 0;
        while (r.BaseStream.Position < r.BaseStream.Length)
        {
            string id = new string(r.ReadChars(4)); int len = r.ReadInt32();
            if (id == "fmt ")
            {
                fmt = r.ReadInt16(); ch = r.ReadInt16(); rate = r.ReadInt32(); r.ReadInt32(); r.ReadInt16(); bits = r.ReadInt16();
                // 16 bytes of the chunk are already read; this skips any extension.
                r.BaseStream.Seek(len - 16, SeekOrigin.Current);
            }
            else if (id == "data")
            {
                // fmt and bits are still 0 if no format chunk came first, so that order is
                // rejected here too.
                if (fmt != 1 || bits != 16) throw new InvalidDataException("not PCM 16");
                // Counts frames, not values: 8 bytes of stereo give 2 samples.
                var s = new float[len / 2 / Math.Max(1, ch)];
                for (int i = 0; i < s.Length; i++) { s[i] = r.ReadInt16() / 32768f; for (int c = 1; c < ch; c++) r.ReadInt16(); }
                return (rate, ch, bits, s);
            }
            else r.BaseStream.Seek(len, SeekOrigin.Current);
        }
        throw new InvalidDataException("no data chunk");
    }
}
