using System.Numerics;

namespace Nutwork.Content.Art;

/// <summary>
/// The game's icon: a steel hex nut holding a red screw on a dusk-blue tile. Drawn at each size rather than scaled,
/// so the small ones stay sharp; below 32 px the screw's cross and the tile's mosaic would only be noise and are left out.
/// </summary>
public static class Icon
{
    public static readonly int[] Sizes = { 16, 24, 32, 48, 64, 128, 256, 512 };

    /// <summary>The sizes the Windows icon file carries (256 is its largest).</summary>
    public static readonly int[] WindowsSizes = { 16, 24, 32, 48, 64, 128, 256 };

    public static Canvas Draw(int size)
    {
        var c = new Canvas(size, size);
        float k = size / 128f; // the drawing is laid out on 128 units
        float edge = size <= 24 ? 0.8f : 1f;
        bool detail = size >= 32;

        Sdf tile = S.Box(64 * k, 64 * k, 60 * k, 60 * k, 24 * k);
        c.Fill(tile, Shade.Vertical(Col.Hex(0x4A3D8F), Col.Hex(0x1C7C93), 4 * k, 124 * k), edge);
        if (detail)
        {
            // a few loose coloured cells in the corner: the picture the nuts make
            (int X, int Y, uint Rgb)[] cells = { (0, 0, 0xF2C14E), (1, 0, 0xF78154), (0, 1, 0x5FAD56), (2, 0, 0x4D9DE0), (0, 2, 0xE15554) };
            foreach (var (x, y, rgb) in cells)
                c.Fill(S.Box((16 + x * 9) * k, (16 + y * 9) * k, 3.4f * k, 3.4f * k, 1.2f * k), Col.Hex(rgb, 0.85f), edge);
        }

        var centre = new Vector2(66 * k, 68 * k);
        Sdf nut = S.Rounded(S.Polygon(S.Regular(centre.X, centre.Y, 44 * k, 6, 0)), 4 * k);
        c.Wash(p =>
        {
            float d = nut(p - new Vector2(2 * k, 5 * k));
            return new Col(0.05f, 0.05f, 0.12f, Math.Clamp(0.45f * (1 - d / (6 * k)), 0, 0.45f) * (tile(p) < 0 ? 1 : 0));
        });
        c.Fill(nut, Col.Grey(120), edge);
        Sdf face = p => nut(p) + 1.5f * k;
        c.Fill(face, Shade.Bevel(face, 8 * k, 205, 150, 250, centre, 90 * k), edge);
        if (detail) c.Fill(S.Ring(centre.X, centre.Y, 37 * k, 1.1f * k), Col.Grey(175, 0.8f), edge);

        Sdf head = S.Circle(centre.X, centre.Y - 2 * k, 27 * k);
        c.Fill(S.Circle(centre.X, centre.Y + 1 * k, 28 * k), Col.Grey(70, 0.6f), edge);
        c.Fill(head, Shade.Glossy(Col.Hex(0xE0483E), centre.Y - 29 * k, centre.Y + 25 * k, head, 3 * k), edge);
        if (detail)
        {
            var m = new Vector2(centre.X, centre.Y - 2 * k);
            Sdf cross = S.Union(S.Box(m.X, m.Y, 14 * k, 3.6f * k, 2 * k), S.Box(m.X, m.Y, 3.6f * k, 14 * k, 2 * k));
            c.Fill(S.Offset(cross, 0, 1.2f * k), new Col(1, 1, 1, 0.35f), edge);
            c.Fill(cross, Col.Hex(0x7A1C1A), edge);
            // the gloss on the head's upper left
            c.Wash(p =>
            {
                var q = (p - new Vector2(m.X - 10 * k, m.Y - 13 * k)) / new Vector2(11 * k, 6 * k);
                return head(p) < -2 * k ? new Col(1, 1, 1, MathF.Exp(-q.LengthSquared()) * 0.5f) : new Col(1, 1, 1, 0);
            });
        }
        return c;
    }

    /// <summary>
    /// A Windows .ico holding every size in <see cref="WindowsSizes"/>: the small ones as 32-bit bitmaps, which every
    /// version of Windows reads, from 64 up as PNG, which keeps the file small.
    /// </summary>
    public static byte[] WindowsIcon() => Ico(WindowsSizes.Select(s => (s, Draw(s).ToRgba())).ToList());

    public static byte[] Ico(IReadOnlyList<(int Size, byte[] Rgba)> images)
    {
        var bodies = images.Select(i => i.Size >= 64 ? PngIO.Encode(i.Size, i.Size, i.Rgba) : Dib(i.Size, i.Rgba)).ToList();
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        w.Write((ushort)0); w.Write((ushort)1); w.Write((ushort)images.Count);
        int offset = 6 + 16 * images.Count;
        for (int i = 0; i < images.Count; i++)
        {
            int s = images[i].Size;
            w.Write((byte)(s >= 256 ? 0 : s)); w.Write((byte)(s >= 256 ? 0 : s)); // 0 means 256
            w.Write((byte)0); w.Write((byte)0);
            w.Write((ushort)1); w.Write((ushort)32);
            w.Write(bodies[i].Length); w.Write(offset);
            offset += bodies[i].Length;
        }
        foreach (var b in bodies) w.Write(b);
        w.Flush();
        return ms.ToArray();
    }

    // A bottom-up BGRA bitmap with its (all-clear) mask: the height counts both, as icon bitmaps do.
    static byte[] Dib(int size, byte[] rgba)
    {
        int maskRow = (size + 31) / 32 * 4;
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        w.Write(40); w.Write(size); w.Write(size * 2); w.Write((ushort)1); w.Write((ushort)32);
        w.Write(0); w.Write(size * size * 4 + maskRow * size); w.Write(0); w.Write(0); w.Write(0); w.Write(0);
        for (int y = size - 1; y >= 0; y--)
            for (int x = 0; x < size; x++)
            {
                int i = (y * size + x) * 4;
                w.Write(rgba[i + 2]); w.Write(rgba[i + 1]); w.Write(rgba[i]); w.Write(rgba[i + 3]);
            }
        w.Write(new byte[maskRow * size]);
        w.Flush();
        return ms.ToArray();
    }
}
