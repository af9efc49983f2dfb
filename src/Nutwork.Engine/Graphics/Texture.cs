using System.Buffers.Binary;
using StbImageSharp;
using StbImageWriteSharp;

namespace Nutwork.Engine.Graphics;

/// <summary>
/// A picture held on the CPU. Pixel (0, 0) is the bottom-left corner, rows go upwards.
/// Changes show on screen after <see cref="Apply"/>.
/// </summary>
public sealed class Texture
{
    public readonly int Width, Height;
    public readonly Color32[] Pixels;
    public FilterMode Filter = FilterMode.Bilinear;
    public string Name = "";
    /// <summary>Grows with every Apply; the host re-uploads when it changes.</summary>
    public int Version { get; private set; }
    /// <summary>The host's handle for the uploaded picture.</summary>
    public object? HostHandle;
    public int HostVersion = -1;

    public Texture(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException("Texture size must be positive");
        Width = width; Height = height;
        Pixels = new Color32[width * height];
    }

    public Color GetPixel(int x, int y) => Pixels[Index(x, y)].ToColor();
    public Color32 GetPixel32(int x, int y) => Pixels[Index(x, y)];
    public void SetPixel(int x, int y, Color c) => Pixels[Index(x, y)] = c.ToColor32();
    public void SetPixel32(int x, int y, Color32 c) => Pixels[Index(x, y)] = c;
    public void Fill(Color32 c) => Array.Fill(Pixels, c);

    int Index(int x, int y)
    {
        x = Math.Clamp(x, 0, Width - 1);
        y = Math.Clamp(y, 0, Height - 1);
        return y * Width + x;
    }

    public void Apply() => Version++;

    // The pixels top-down as the GPU takes them, made by a decoder on its own thread for a large picture, so the
    // window's thread uploads without copying; good only for the version they were made at, and taken once. The
    // half-size copy likewise (see CopyTopDownHalfRgba), for full-screen art drawn at half its size or less.
    struct KeptCopy
    {
        byte[]? bytes;
        int version;

        public void Keep(byte[] b, int v) => (bytes, version) = (b, v);

        public byte[]? Take(int current)
        {
            var copy = version == current ? bytes : null;
            bytes = null;
            return copy;
        }
    }

    KeptCopy uploadCopy, halfCopy;

    internal void KeepUploadCopy(byte[] topDownRgba) => uploadCopy.Keep(topDownRgba, Version);

    /// <summary>The top-down copy a decoder made of the current pixels, or null; either way it is gone after this.</summary>
    internal byte[]? TakeUploadCopy() => uploadCopy.Take(Version);

    internal void KeepHalfCopy(byte[] topDownHalfRgba) => halfCopy.Keep(topDownHalfRgba, Version);

    internal byte[]? TakeHalfCopy() => halfCopy.Take(Version);

    public int HalfWidth => Width / 2;
    public int HalfHeight => Height / 2;

    /// <summary>Full-screen art, over 1024 pixels a side: drawn near its size or below it, never as small as an icon.</summary>
    public bool IsFullScreenArt => Math.Max(Width, Height) > 1024 && Width >= 2 && Height >= 2;

    /// <summary>
    /// The picture at half its width and height (an odd last row or column left out), rows from the top, each pixel
    /// the average of the four it covers, weighted by their opacity so that clear pixels lend no colour to an edge.
    /// </summary>
    public void CopyTopDownHalfRgba(Span<byte> bytes)
    {
        int hw = HalfWidth, hh = HalfHeight;
        if (bytes.Length < hw * hh * 4) throw new ArgumentException("buffer too small", nameof(bytes));
        for (int y = 0; y < hh; y++)
        {
            // Top-down row y covers the source rows 2y and 2y + 1 from the top.
            var upper = Pixels.AsSpan((Height - 1 - 2 * y) * Width, Width);
            var lower = Pixels.AsSpan((Height - 2 - 2 * y) * Width, Width);
            var row = bytes.Slice(y * hw * 4, hw * 4);
            for (int x = 0; x < hw; x++)
            {
                Color32 a = upper[2 * x], b = upper[2 * x + 1], c = lower[2 * x], d = lower[2 * x + 1];
                int alpha = a.a + b.a + c.a + d.a;
                int o = 4 * x;
                if (alpha == 0) { row[o] = row[o + 1] = row[o + 2] = row[o + 3] = 0; continue; }
                row[o] = (byte)((a.r * a.a + b.r * b.a + c.r * c.a + d.r * d.a + alpha / 2) / alpha);
                row[o + 1] = (byte)((a.g * a.a + b.g * b.a + c.g * c.a + d.g * d.a + alpha / 2) / alpha);
                row[o + 2] = (byte)((a.b * a.a + b.b * b.a + c.b * c.a + d.b * d.a + alpha / 2) / alpha);
                row[o + 3] = (byte)((alpha + 2) / 4);
            }
        }
    }

    /// <summary>Rows from the top, as pictures are stored in files and drawn by hosts.</summary>
    public byte[] ToTopDownRgba()
    {
        var bytes = new byte[Width * Height * 4];
        CopyTopDownRgba(bytes);
        return bytes;
    }

    /// <summary>The same into a buffer of at least Width x Height x 4 bytes, so a host can keep one for every upload.</summary>
    public void CopyTopDownRgba(Span<byte> bytes)
    {
        if (bytes.Length < Width * Height * 4) throw new ArgumentException("buffer too small", nameof(bytes));
        // A pixel is its four bytes in this order already: rows are copied whole.
        for (int y = 0; y < Height; y++)
            System.Runtime.InteropServices.MemoryMarshal.AsBytes(Pixels.AsSpan((Height - 1 - y) * Width, Width)).CopyTo(bytes.Slice(y * Width * 4));
    }

    public static Texture FromTopDownRgba(int w, int h, byte[] rgba)
    {
        var t = new Texture(w, h);
        if (rgba.Length < w * h * 4) throw new ArgumentException("fewer bytes than pixels", nameof(rgba));
        // Rows copied whole: a pixel is its four bytes in this order already (a full-screen picture loads at start-up).
        for (int y = 0; y < h; y++)
            rgba.AsSpan(y * w * 4, w * 4).CopyTo(System.Runtime.InteropServices.MemoryMarshal.AsBytes(t.Pixels.AsSpan((h - 1 - y) * w, w)));
        t.Apply();
        return t;
    }

    /// <summary>The largest side any picture may have; beyond it decoding alone takes gigabytes.</summary>
    public const int MaxSide = 8192;

    /// <summary>
    /// Decodes a PNG (or another format the decoder knows). A picture with a side over
    /// <paramref name="maxSide"/> is refused from its header, before any pixel is decoded.
    /// </summary>
    public static Texture LoadPng(byte[] data, int maxSide = MaxSide) => LoadPng(data, maxSide, forUpload: false);

    /// <summary>As <see cref="LoadPng(byte[], int)"/>; <paramref name="forUpload"/> says the picture goes to the GPU next.</summary>
    internal static Texture LoadPng(byte[] data, int maxSide, bool forUpload)
    {
        var (w, h) = HeaderSize(data);
        if (w <= 0 || h <= 0) throw new InvalidDataException("not a readable picture");
        if (w > maxSide || h > maxSide) throw new InvalidDataException($"{w} x {h} is larger than the {maxSide} x {maxSide} allowed");

        if (PngReader.TryRead(data, forUpload) is Texture quick) return quick;
        if (PictureLimits.Problem(data) is string hostile) throw new InvalidDataException("not decoded: " + hostile);
        ImageResult img;
        try { img = ImageResult.FromMemory(data, StbImageSharp.ColorComponents.RedGreenBlueAlpha); }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The decoder's messages are often nothing but NULs.
            string why = new string(e.Message.Where(c => !char.IsControl(c)).ToArray()).Trim();
            throw new InvalidDataException(why.Length > 0 ? "damaged picture: " + why : "the picture is damaged or cut short");
        }
        return FromTopDownRgba(img.Width, img.Height, img.Data);
    }

    static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    // The size a picture claims, read before anything is decoded. PNG directly (the decoder's own
    // probe gives up on big sizes without saying so), other formats through the decoder's probe.
    static (int W, int H) HeaderSize(byte[] data)
    {
        var span = data.AsSpan();
        if (span.Length >= 24 && span.StartsWith(PngSignature) && span[12..16].SequenceEqual("IHDR"u8))
            return ((int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(span[16..]), int.MaxValue),
                    (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(span[20..]), int.MaxValue));
        try
        {
            var info = ImageInfo.FromStream(new MemoryStream(data, writable: false));
            return info is { } i ? (i.Width, i.Height) : (0, 0);
        }
        catch (Exception) { return (0, 0); }
    }

    // Far beyond a PNG of the largest side allowed.
    const long MaxPngBytes = 256 << 20;

    public static Texture LoadPng(string path, int maxSide = MaxSide) => LoadPng(OutsideFile.ReadAllBytes(path, MaxPngBytes), maxSide);

    public byte[] EncodeToPng()
    {
        using var ms = new MemoryStream();
        new ImageWriter().WritePng(ToTopDownRgba(), Width, Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, ms);
        return ms.ToArray();
    }
}
