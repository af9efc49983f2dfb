using StbImageSharp;
using StbImageWriteSharp;

namespace Nutwork.Engine;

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
    public object HostHandle;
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

    /// <summary>Rows from the top, as pictures are stored in files and drawn by hosts.</summary>
    public byte[] ToTopDownRgba()
    {
        var bytes = new byte[Width * Height * 4];
        for (int y = 0; y < Height; y++)
        {
            int src = (Height - 1 - y) * Width, dst = y * Width * 4;
            for (int x = 0; x < Width; x++)
            {
                var p = Pixels[src + x];
                bytes[dst++] = p.r; bytes[dst++] = p.g; bytes[dst++] = p.b; bytes[dst++] = p.a;
            }
        }
        return bytes;
    }

    public static Texture FromTopDownRgba(int w, int h, byte[] rgba)
    {
        var t = new Texture(w, h);
        for (int y = 0; y < h; y++)
        {
            int dst = (h - 1 - y) * w, src = y * w * 4;
            for (int x = 0; x < w; x++, src += 4)
                t.Pixels[dst + x] = new Color32(rgba[src], rgba[src + 1], rgba[src + 2], rgba[src + 3]);
        }
        t.Apply();
        return t;
    }

    public static Texture LoadPng(byte[] data)
    {
        var img = ImageResult.FromMemory(data, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        return FromTopDownRgba(img.Width, img.Height, img.Data);
    }

    public static Texture LoadPng(string path) => LoadPng(File.ReadAllBytes(path));

    public byte[] EncodeToPng()
    {
        using var ms = new MemoryStream();
        new ImageWriter().WritePng(ToTopDownRgba(), Width, Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, ms);
        return ms.ToArray();
    }
}
