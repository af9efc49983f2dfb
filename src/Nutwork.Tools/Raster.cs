using System.Numerics;

namespace Nutwork.Tools;

/// <summary>Drawing into a picture without a window: rectangles, scaled copies and the world's sprite quads.</summary>
public static class Raster
{
    public static Texture Blank(int w, int h, Color32 background)
    {
        var t = new Texture(w, h) { Filter = FilterMode.Point };
        t.Fill(background);
        return t;
    }

    /// <summary>A filled rectangle; <paramref name="top"/> counts rows from the top of the picture.</summary>
    public static void Rect(Texture dst, int left, int top, int w, int h, Color32 c)
    {
        for (int y = Math.Max(0, top); y < Math.Min(dst.Height, top + h); y++)
            for (int x = Math.Max(0, left); x < Math.Min(dst.Width, left + w); x++)
                dst.SetPixel32(x, dst.Height - 1 - y, c);
    }

    /// <summary>A copy of <paramref name="src"/> enlarged by <paramref name="scale"/>, texel by texel (no smoothing).</summary>
    public static void Scaled(Texture dst, Texture src, int left, int top, float scale)
    {
        int w = (int)(src.Width * scale), h = (int)(src.Height * scale);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var p = src.GetPixel32((int)(x / scale), src.Height - 1 - (int)(y / scale));
                if (p.a > 0) Blend(dst, left + x, top + y, p.ToColor());
            }
    }

    /// <summary>Draws the world's sprite quads of a draw list, in its order, onto a picture of the screen's size.</summary>
    public static void Quads(Texture dst, DrawList list)
    {
        for (int i = 0; i < list.WorldCount; i++)
        {
            var q = list.Commands[i];
            if (q.Kind != DrawKind.Quad) continue;
            // The quad as a parallelogram from its top-left corner: p = P3 + a (P2 - P3) + b (P0 - P3).
            Vector2 o = q.P3, e1 = q.P2 - q.P3, e2 = q.P0 - q.P3;
            float det = e1.X * e2.Y - e1.Y * e2.X;
            if (MathF.Abs(det) < 1e-6f) continue;
            float minX = MathF.Min(MathF.Min(q.P0.X, q.P1.X), MathF.Min(q.P2.X, q.P3.X));
            float maxX = MathF.Max(MathF.Max(q.P0.X, q.P1.X), MathF.Max(q.P2.X, q.P3.X));
            float minY = MathF.Min(MathF.Min(q.P0.Y, q.P1.Y), MathF.Min(q.P2.Y, q.P3.Y));
            float maxY = MathF.Max(MathF.Max(q.P0.Y, q.P1.Y), MathF.Max(q.P2.Y, q.P3.Y));
            for (int y = Math.Max(0, (int)minY); y <= Math.Min(dst.Height - 1, (int)maxY); y++)
                for (int x = Math.Max(0, (int)minX); x <= Math.Min(dst.Width - 1, (int)maxX); x++)
                {
                    var d = new Vector2(x + 0.5f, y + 0.5f) - o;
                    float a = (d.X * e2.Y - d.Y * e2.X) / det, b = (e1.X * d.Y - e1.Y * d.X) / det;
                    if (a < 0 || a > 1 || b < 0 || b > 1) continue;
                    var c = q.Tint;
                    if (q.Texture != null)
                    {
                        var uv = q.Uv3 + a * (q.Uv2 - q.Uv3) + b * (q.Uv0 - q.Uv3);
                        int tx = Math.Clamp((int)(uv.X * q.Texture.Width), 0, q.Texture.Width - 1);
                        int rowFromTop = Math.Clamp((int)(uv.Y * q.Texture.Height), 0, q.Texture.Height - 1);
                        c = q.Texture.GetPixel(tx, q.Texture.Height - 1 - rowFromTop) * q.Tint;
                    }
                    Blend(dst, x, y, c);
                }
        }
    }

    /// <summary>Paints <paramref name="c"/> over the pixel at column x, row y from the top.</summary>
    static void Blend(Texture dst, int x, int y, Color c)
    {
        if (c.a <= 0f || x < 0 || y < 0 || x >= dst.Width || y >= dst.Height) return;
        int row = dst.Height - 1 - y;
        var under = dst.GetPixel(x, row);
        float a = c.a, keep = 1f - a;
        dst.SetPixel(x, row, new Color(c.r * a + under.r * keep, c.g * a + under.g * keep, c.b * a + under.b * keep, a + under.a * keep));
    }
}
