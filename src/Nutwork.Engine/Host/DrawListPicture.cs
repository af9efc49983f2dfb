/*
 * Commands are painted in list order into one buffer of float colours, each quad blending over
 * what the earlier ones left there. Render splits a quad into two triangles along its P0-P2
 * diagonal, and Triangle writes them straight into that buffer, held inside the clip on top of the
 * stack. Colours are rounded to bytes and the rows flipped only after the last command, so
 * blending loses nothing to rounding in between.
 */
using System.Numerics;

namespace Nutwork.Engine.Host;

/// <summary>
/// Paints a draw list into a picture on the CPU, for screenshots without a window: textured and plain
/// quads (turned or not) with their tint, blended over what is below, inside the clip rectangles. Text
/// needs the window's font and is left out.
/// </summary>
public static class DrawListPicture
{
    public static Texture Render(DrawList list, int width, int height)
    {
        var rgba = new Vector4[width * height];
        var bg = list.Background;
        Array.Fill(rgba, new Vector4(bg.r, bg.g, bg.b, 1f));
        var clips = new Stack<RectF>();
        var screen = new RectF(0, 0, width, height);
        foreach (var c in list.Commands)
        {
            switch (c.Kind)
            {
                case DrawKind.Quad:
                    var clip = clips.Count > 0 ? clips.Peek() : screen;
                    Triangle(rgba, width, height, in c, clip, c.P0, c.P1, c.P2, c.Uv0, c.Uv1, c.Uv2, false);
                    Triangle(rgba, width, height, in c, clip, c.P0, c.P2, c.P3, c.Uv0, c.Uv2, c.Uv3, true);
                    break;
                case DrawKind.ClipBegin:
                    // Each new clip is cut by the one around it, so the top of the stack already
                    // stands for all open clips and one Peek is enough.
                    clips.Push(clips.Count > 0 ? Intersect(clips.Peek(), c.Rect) : Intersect(screen, c.Rect));
                    break;
                case DrawKind.ClipEnd:
                    // An end without a matching begin is ignored.
                    if (clips.Count > 0) clips.Pop();
                    break;
            }
        }
        var t = new Texture(width, height);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                var p = rgba[y * width + x];
                // The draw list's rows run downwards; the picture's upwards.
                t.Pixels[(height - 1 - y) * width + x] = new Color32(Byte(p.X), Byte(p.Y), Byte(p.Z), 255);
            }
        t.Apply();
        return t;
    }

    /// <summary>
    /// Values past the range are clamped: 1.2 becomes 306, then 255.
    /// </summary>
    static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    static RectF Intersect(RectF a, RectF b)
    {
        float x0 = MathF.Max(a.X, b.X), y0 = MathF.Max(a.Y, b.Y);
        float x1 = MathF.Min(a.XMax, b.XMax), y1 = MathF.Min(a.YMax, b.YMax);
        // Rectangles that do not meet get size 0, not a negative one: x spans 0..10 and 20..30
        // give x0 = 20, x1 = 10, width 0.
        return new RectF(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    /// <summary>
    /// Twice the signed area of the triangle a, b, p: the sign tells the side of the line a-b that
    /// p is on, and 0 means on it.
    /// </summary>
    static float Cross(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    static void Triangle(Vector4[] px, int w, int h, in DrawCommand c, RectF clip, Vector2 a, Vector2 b, Vector2 d, Vector2 ua, Vector2 ub, Vector2 ud, bool second)
    {
        if (c.Tint.a <= 0f) return;
        float area = Cross(a, b, d);
        // A triangle without area covers nothing, and the weights below divide by it.
        if (MathF.Abs(area) < 1e-6f) return;
        // Bounds are rounded outwards to whole pixels, so a clip starting at 10.4 still lets in
        // column 10.
        int x0 = (int)MathF.Max(MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, d.X))), MathF.Floor(clip.X));
        int x1 = (int)MathF.Min(MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, d.X))), MathF.Ceiling(clip.XMax));
        int y0 = (int)MathF.Max(MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, d.Y))), MathF.Floor(clip.Y));
        int y1 = (int)MathF.Min(MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, d.Y))), MathF.Ceiling(clip.YMax));
        // Corners and clips may lie outside the picture; this keeps the buffer index in range.
        x0 = Math.Max(x0, 0); y0 = Math.Max(y0, 0); x1 = Math.Min(x1, w); y1 = Math.Min(y1, h);
        var tex = c.Texture;
        var tint = new Vector4(c.Tint.r, c.Tint.g, c.Tint.b, c.Tint.a);
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // Weights of the corners a, b and d, which add up to 1. Dividing by the signed
                // area makes them positive inside for either winding, so mirrored quads are
                // painted too. In the second triangle wd is 0 on the P0-P2 diagonal.
                float wa = Cross(b, d, p) / area, wb = Cross(d, a, p) / area, wd = Cross(a, b, p) / area;
                // Shared edges belong to one triangle only, so a quad's diagonal is not painted twice.
                if (wa < 0f || wb < 0f || wd < 0f || (second && wd == 0f)) continue;
                var colour = tint;
                if (tex != null)
                {
                    var uv = ua * wa + ub * wb + ud * wd;
                    // Takes the nearest texel. A coordinate of exactly 1 would land one past the
                    // last, and those outside 0..1 stick to the edge.
                    int tx = Math.Clamp((int)(uv.X * tex.Width), 0, tex.Width - 1);
                    int ty = Math.Clamp((int)(uv.Y * tex.Height), 0, tex.Height - 1);
                    // Texture rows run upwards, so ty = 0 reads the last stored row.
                    var s = tex.Pixels[(tex.Height - 1 - ty) * tex.Width + tx];
                    colour *= new Vector4(s.r / 255f, s.g / 255f, s.b / 255f, s.a / 255f);
                }
                float alpha = colour.W;
                if (alpha <= 0f) continue;
                ref var dst = ref px[y * w + x];
                dst = new Vector4(
                    colour.X * alpha + dst.X * (1 - alpha),
                    colour.Y * alpha + dst.Y * (1 - alpha),
                    colour.Z * alpha + dst.Z * (1 - alpha), 1f);
            }
    }
}
