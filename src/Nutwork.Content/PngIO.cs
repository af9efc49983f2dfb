/*
 * Converts between raw RGBA bytes and PNG data in memory through the Stb libraries; only Load
 * touches the disk.
 */
using StbImageWriteSharp;

namespace Nutwork.Content;

/// <summary>PNG writing and reading (RGBA, top row first).</summary>
public static class PngIO
{
    public static byte[] Encode(int w, int h, byte[] rgba)
    {
        using var ms = new MemoryStream();
        new ImageWriter().WritePng(rgba, w, h, ColorComponents.RedGreenBlueAlpha, ms);
        return ms.ToArray();
    }

    public static (int W, int H, byte[] Rgba) Decode(byte[] png)
    {
        // Asking for four channels makes the decoder expand files without alpha, so the data is W
        // * H * 4 bytes long.
        var img = StbImageSharp.ImageResult.FromMemory(png, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        return (img.Width, img.Height, img.Data);
    }

    public static (int W, int H, byte[] Rgba) Load(string path) => Decode(File.ReadAllBytes(path));
}
