using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Nutwork.Engine.Graphics;

/// <summary>
/// The quick way through the pictures the game ships: 8-bit grey, grey and alpha, RGB, RGBA or palette, not
/// interlaced. The runtime's own zlib inflates them row by row straight into the texture, several times faster
/// than the general decoder (the start-up cover is on the way to the first frame). Anything else, and anything
/// odd, gives null: the general decoder then reads the file and says what is wrong with it.
/// </summary>
internal static class PngReader
{
    static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>
    /// The picture, or null when the general decoder should read it. <paramref name="forUpload"/>: it is going to
    /// the GPU, so a large one keeps a top-down copy made here, off the window's thread (see Texture.KeepUploadCopy).
    /// </summary>
    public static Texture? TryRead(byte[] data, bool forUpload = false)
    {
        try { return Read(data, forUpload); }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException or IndexOutOfRangeException or ArgumentException or OverflowException)
        {
            return null;
        }
    }

    static Texture? Read(byte[] data, bool forUpload)
    {
        var file = data.AsSpan();
        if (file.Length < 8 || !file[..8].SequenceEqual(Signature)) return null;
        int w = 0, h = 0, channels = 0;
        Color32[]? palette = null;
        var compressed = new List<(int Start, int Length)>();
        int compressedBytes = 0;
        bool ended = false, transparencyKey = false;
        for (int pos = 8; pos + 12 <= file.Length && !ended;)
        {
            int length = checked((int)BinaryPrimitives.ReadUInt32BigEndian(file[pos..]));
            var type = file.Slice(pos + 4, 4);
            int body = pos + 8;
            if (length < 0 || body + length + 4 > file.Length) return null;
            var chunk = file.Slice(body, length);
            if (type.SequenceEqual("IHDR"u8))
            {
                if (length < 13) return null;
                w = (int)BinaryPrimitives.ReadUInt32BigEndian(chunk);
                h = (int)BinaryPrimitives.ReadUInt32BigEndian(chunk[4..]);
                byte depth = chunk[8], colour = chunk[9];
                if (depth != 8 || chunk[10] != 0 || chunk[11] != 0 || chunk[12] != 0) return null; // depth, method, filter, interlace
                channels = colour switch { 0 => 1, 2 => 3, 3 => -1, 4 => 2, 6 => 4, _ => 0 };
                if (channels == 0 || w <= 0 || h <= 0) return null;
            }
            else if (type.SequenceEqual("PLTE"u8))
            {
                palette = new Color32[256];
                for (int i = 0; i < palette.Length; i++) palette[i] = new Color32(0, 0, 0, 255);
                for (int i = 0; i < Math.Min(256, length / 3); i++) palette[i] = new Color32(chunk[3 * i], chunk[3 * i + 1], chunk[3 * i + 2], 255);
            }
            else if (type.SequenceEqual("tRNS"u8))
            {
                if (channels != -1 || palette == null) transparencyKey = true;
                else for (int i = 0; i < Math.Min(256, length); i++) palette[i].a = chunk[i];
            }
            else if (type.SequenceEqual("IDAT"u8))
            {
                compressed.Add((body, length));
                compressedBytes = checked(compressedBytes + length);
            }
            else if (type.SequenceEqual("IEND"u8)) ended = true;
            else if (type.SequenceEqual("CgBI"u8)) return null; // a variant with its own rules
            pos = body + length + 4; // the CRC is not checked, as the general decoder does not
        }
        // A colour key on grey or RGB pictures, or a palette picture without its palette, goes the long way.
        // A file cut short anywhere, even only in its closing chunk, is the general decoder's to refuse.
        if (!ended || w == 0 || compressed.Count == 0 || transparencyKey || (channels == -1 && palette == null)) return null;

        int bytesPerPixel = Math.Max(1, channels);
        int stride = checked(w * bytesPerPixel);
        var t = new Texture(w, h);
        byte[]? joined = compressed.Count == 1 ? null : new byte[compressedBytes];
        if (joined != null)
        {
            int at = 0;
            foreach (var (start, length) in compressed) { data.AsSpan(start, length).CopyTo(joined.AsSpan(at)); at += length; }
        }
        using var input = joined != null ? new MemoryStream(joined, false) : new MemoryStream(data, compressed[0].Start, compressed[0].Length, false);
        using var zlib = new ZLibStream(input, CompressionMode.Decompress);
        var topDown = forUpload && (long)w * h >= LargePicture ? new byte[checked(w * h * 4)] : null;
        if ((long)w * h >= LargePicture)
        {
            TouchPages(MemoryMarshal.AsBytes(t.Pixels.AsSpan()));
            if (topDown != null) TouchPages(topDown);
        }
        var row = new byte[stride + 1];
        var current = new byte[stride];
        var previous = new byte[stride];
        for (int y = 0; y < h; y++)
        {
            zlib.ReadExactly(row);
            row.AsSpan(1).CopyTo(current);
            if (!Unfilter(row[0], current, previous, bytesPerPixel)) return null;
            var pixels = t.Pixels.AsSpan((h - 1 - y) * w, w);
            Expand(current, pixels, channels, palette);
            if (topDown != null) MemoryMarshal.AsBytes(pixels).CopyTo(topDown.AsSpan(y * w * 4));
            (current, previous) = (previous, current);
        }
        t.Apply();
        if (topDown != null) t.KeepUploadCopy(topDown);
        // Full-screen art is mostly drawn at half its size or less (a window is seldom as tall as the art): that
        // copy too is made here, off the window's thread.
        if (forUpload && t.IsFullScreenArt)
        {
            var half = new byte[t.HalfWidth * t.HalfHeight * 4];
            t.CopyTopDownHalfRgba(half);
            t.KeepHalfCopy(half);
        }
        return t;
    }

    const long LargePicture = 1 << 20;

    // A fresh page faults on its first write, and while the window opens (the GL driver loading) every fault waits
    // on the process's memory map: a full-screen picture's pages, touched all at once before its rows, took two
    // thirds of its decoding when the rows met them one by one.
    static void TouchPages(Span<byte> buffer)
    {
        for (int i = 0; i < buffer.Length; i += 4096) buffer[i] = 0;
    }

    // The filters run over pointers with nothing called per byte: a full-screen picture is millions of bytes, and
    // ahead-of-time compiled code cannot inline helpers from the runtime's own libraries.
    static unsafe bool Unfilter(byte filter, Span<byte> row, ReadOnlySpan<byte> above, int bpp)
    {
        // Rows of another length than the one above are not a picture this reader made: the general decoder's.
        if (filter > 4 || above.Length != row.Length || row.Length < bpp) return false;
        if (filter == 0) return true;
        int n = row.Length;
        fixed (byte* r = row)
        fixed (byte* u = above)
        {
            switch (filter)
            {
                case 1:
                    for (int i = bpp; i < n; i++) r[i] += r[i - bpp];
                    break;
                case 2:
                    for (int i = 0; i < n; i++) r[i] += u[i];
                    break;
                case 3:
                    for (int i = 0; i < bpp; i++) r[i] += (byte)(u[i] >> 1);
                    for (int i = bpp; i < n; i++) r[i] += (byte)((r[i - bpp] + u[i]) >> 1);
                    break;
                default:
                    if (bpp == 4 && Vector128.IsHardwareAccelerated)
                    {
                        PaethFourBytes(r, u, n);
                        break;
                    }
                    for (int i = 0; i < bpp; i++) r[i] += u[i];
                    for (int i = bpp; i < n; i++)
                    {
                        int a = r[i - bpp], b = u[i], c = u[i - bpp];
                        // |p - a|, |p - b| and |p - c| for p = a + b - c.
                        int pa = b - c, pb = a - c, pc = pa + pb;
                        pa = (pa ^ (pa >> 31)) - (pa >> 31);
                        pb = (pb ^ (pb >> 31)) - (pb >> 31);
                        pc = (pc ^ (pc >> 31)) - (pc >> 31);
                        r[i] += (byte)(pa <= pb && pa <= pc ? a : pb <= pc ? b : c);
                    }
                    break;
            }
        }
        return true;
    }

    // Paeth on four-byte pixels, a pixel at a time in 16-bit lanes: the scalar form's unpredictable branches made it
    // most of a full-screen picture's decoding. Ties go to the left, then above, then above-left, as the format says.
    static unsafe void PaethFourBytes(byte* r, byte* u, int n)
    {
        var a = Vector128<short>.Zero;
        var c = Vector128<short>.Zero;
        for (int i = 0; i + 4 <= n; i += 4)
        {
            var b = Widen(*(uint*)(u + i));
            var x = Widen(*(uint*)(r + i));
            var pa = b - c; // p - a, with p = a + b - c
            var pb = a - c; // p - b
            var pc = pa + pb; // p - c
            pa = Vector128.Abs(pa);
            pb = Vector128.Abs(pb);
            pc = Vector128.Abs(pc);
            var smallest = Vector128.Min(pc, Vector128.Min(pa, pb));
            var nearest = Vector128.ConditionalSelect(Vector128.Equals(pa, smallest), a,
                Vector128.ConditionalSelect(Vector128.Equals(pb, smallest), b, c));
            a = (x + nearest) & Vector128.Create((short)0xFF);
            *(uint*)(r + i) = Vector128.Narrow(a.AsUInt16(), a.AsUInt16()).AsUInt32().ToScalar();
            c = b;
        }
    }

    static Vector128<short> Widen(uint pixel) => Vector128.WidenLower(Vector128.CreateScalar(pixel).AsByte()).AsInt16();

    static unsafe void Expand(ReadOnlySpan<byte> row, Span<Color32> pixels, int channels, Color32[]? palette)
    {
        int n = pixels.Length;
        fixed (byte* src = row)
        fixed (Color32* dst = pixels)
        {
            switch (channels)
            {
                case 4:
                    Buffer.MemoryCopy(src, dst, (long)n * 4, (long)n * 4);
                    break;
                case 3:
                    for (int x = 0; x < n; x++) dst[x] = new Color32(src[3 * x], src[3 * x + 1], src[3 * x + 2], 255);
                    break;
                case 2:
                    for (int x = 0; x < n; x++) dst[x] = new Color32(src[2 * x], src[2 * x], src[2 * x], src[2 * x + 1]);
                    break;
                case 1:
                    for (int x = 0; x < n; x++) dst[x] = new Color32(src[x], src[x], src[x], 255);
                    break;
                default:
                    // Read refuses a palette picture without its palette.
                    if (palette == null) break;
                    for (int x = 0; x < n; x++) dst[x] = palette[src[x]];
                    break;
            }
        }
    }
}
