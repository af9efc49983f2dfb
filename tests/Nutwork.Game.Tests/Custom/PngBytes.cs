using System.Buffers.Binary;
using System.IO.Compression;

namespace Nutwork.Game.Tests;

/// <summary>
/// Writes the PNG kinds a player's files come in (grey, grey with alpha, palettes of 1 to 8 bits, RGB, RGBA,
/// 16-bit), so the tests can feed each one to the picture reader.
/// </summary>
public static class PngBytes
{
    public enum Kind { Grey = 0, Rgb = 2, Palette = 3, GreyAlpha = 4, Rgba = 6 }

    /// <summary>
    /// <paramref name="samples"/> gives each pixel's samples (top row first) at the bit depth: palette indices,
    /// grey levels, or channel values up to 65535 at 16 bits.
    /// </summary>
    public static byte[] Write(int w, int h, Kind kind, int bits, Func<int, int, int[]> samples, byte[] palette = null, byte[] paletteAlpha = null)
    {
        int channels = kind switch { Kind.Grey or Kind.Palette => 1, Kind.GreyAlpha => 2, Kind.Rgb => 3, _ => 4 };
        var raw = new MemoryStream();
        for (int y = 0; y < h; y++)
        {
            raw.WriteByte(0); // no filter
            int bitPos = 0, acc = 0;
            for (int x = 0; x < w; x++)
            {
                var s = samples(x, y);
                for (int c = 0; c < channels; c++)
                {
                    if (bits == 16) { raw.WriteByte((byte)(s[c] >> 8)); raw.WriteByte((byte)s[c]); continue; }
                    if (bits == 8) { raw.WriteByte((byte)s[c]); continue; }
                    acc = acc << bits | s[c] & ((1 << bits) - 1);
                    bitPos += bits;
                    if (bitPos == 8) { raw.WriteByte((byte)acc); acc = 0; bitPos = 0; }
                }
            }
            if (bitPos > 0) raw.WriteByte((byte)(acc << (8 - bitPos)));
        }
        return Assemble(w, h, kind, bits, false, raw.ToArray(), palette, paletteAlpha);
    }

    /// <summary>An 8-bit RGBA picture stored in the seven passes of interlacing, each pass's pixels picked as the format says.</summary>
    public static byte[] WriteInterlaced(int w, int h, Func<int, int, int[]> rgba)
    {
        int[] x0 = { 0, 4, 0, 2, 0, 1, 0 }, dx = { 8, 8, 4, 4, 2, 2, 1 }, y0 = { 0, 0, 4, 0, 2, 0, 1 }, dy = { 8, 8, 8, 4, 4, 2, 2 };
        var raw = new MemoryStream();
        for (int p = 0; p < 7; p++)
            for (int y = y0[p]; y < h; y += dy[p])
            {
                if (x0[p] >= w) break;
                raw.WriteByte(0);
                for (int x = x0[p]; x < w; x += dx[p])
                    foreach (int v in rgba(x, y)) raw.WriteByte((byte)v);
            }
        return Assemble(w, h, Kind.Rgba, 8, true, raw.ToArray());
    }

    /// <summary>A PNG whose pixel data is whatever is given, however much that is.</summary>
    public static byte[] Assemble(int w, int h, Kind kind, int bits, bool interlaced, byte[] raw, byte[] palette = null, byte[] paletteAlpha = null)
    {
        var z = new MemoryStream();
        using (var zs = new ZLibStream(z, CompressionLevel.Optimal, leaveOpen: true)) zs.Write(raw);

        var png = new MemoryStream();
        png.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        var ihdr = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, w);
        BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(4), h);
        ihdr[8] = (byte)bits; ihdr[9] = (byte)kind; ihdr[12] = (byte)(interlaced ? 1 : 0);
        Chunk(png, "IHDR", ihdr);
        if (palette != null) Chunk(png, "PLTE", palette);
        if (paletteAlpha != null) Chunk(png, "tRNS", paletteAlpha);
        Chunk(png, "IDAT", z.ToArray());
        Chunk(png, "IEND", Array.Empty<byte>());
        return png.ToArray();
    }

    /// <summary>Only the header of a PNG that claims the given size: enough for a reader to refuse it.</summary>
    public static byte[] HeaderOnly(int w, int h)
    {
        var png = new MemoryStream();
        png.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        var ihdr = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, w);
        BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(4), h);
        ihdr[8] = 8; ihdr[9] = 6;
        Chunk(png, "IHDR", ihdr);
        return png.ToArray();
    }

    static void Chunk(Stream s, string type, byte[] data)
    {
        var len = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(len, data.Length);
        s.Write(len);
        var body = System.Text.Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        s.Write(body);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc(body));
        s.Write(crc);
    }

    static uint Crc(byte[] data)
    {
        uint c = 0xFFFFFFFF;
        foreach (byte b in data)
        {
            c ^= b;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
        }
        return ~c;
    }
}
