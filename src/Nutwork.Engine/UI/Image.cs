/*
 * Turns a sprite, or a bare colour, into textured quads for the draw list. Emit works out the
 * sprite's texture range, then picks one path by Type: one rectangle, a nine-part grid, or a fill
 * that is straight or radial. Rectangles pass through EmitRect and radial pieces through EmitPoly,
 * and both end in the base class's AddQuad. Geometry is in the node's local units with y up, while
 * v runs down the picture, so vb is normally larger than vt. Drawing only reads the settings, so a
 * changed property shows at the next Emit.
 */
using System.Numerics;

namespace Nutwork.Engine.UI;

/// <summary>A sprite (or a plain colour) in a rectangle: stretched, 9-sliced or partly filled.</summary>
public sealed class Image : Graphic
{
    float fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;
    public FillOrigin FillOrigin { get; set; } = FillOrigin.Bottom;
    /// <summary>
    /// NaN is turned into 0 first because Math.Clamp would let it through, and it would then reach
    /// the quad corners.
    /// </summary>
    public float FillAmount { get => fillAmount; set => fillAmount = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f); }
    public bool FillClockwise { get; set; } = true;
    /// <summary>Keeps the sprite's proportions inside the rectangle (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }
    public bool FillCenter { get; set; } = true;
    /// <summary>Scales 9-slice borders: texels per reference unit are the sprite's pixels-per-unit / 100 times this.</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1f;

    // Sprite texture coordinates (v counts from the top of the stored picture).
    void SpriteUv(out float u0, out float u1, out float vBottom, out float vTop)
    {
        var s = Sprite;
        // Without a texture the full 0 to 1 range is returned, so the fill arithmetic works the
        // same for a plain colour.
        if (s?.Texture == null) { u0 = 0; u1 = 1; vBottom = 1; vTop = 0; return; }
        var t = s.Texture;
        u0 = s.Rect.X / t.Width; u1 = s.Rect.XMax / t.Width;
        // The sprite's rectangle is measured from the bottom, so v is flipped: in a texture 100
        // high, a sprite from Y 20 to 60 gets vTop 0.4 and vBottom 0.8.
        vTop = 1f - s.Rect.YMax / t.Height; vBottom = 1f - s.Rect.Y / t.Height;
    }

    RectF DrawRect()
    {
        var r = RectTransform.LocalRectNoRefresh;
        // Empty sprites and rectangles leave here, which keeps the divisions below away from zero.
        if (!PreserveAspect || Sprite == null || Sprite.Rect.Width <= 0 || Sprite.Rect.Height <= 0 || r.Width <= 0 || r.Height <= 0) return r;
        float aspect = Sprite.Rect.Width / Sprite.Rect.Height;
        var pivot = RectTransform.Pivot;
        if (r.Width / r.Height > aspect)
        {
            float w = r.Height * aspect;
            // The pivot shares out the spare width: a square sprite in a 200 by 100 rectangle
            // becomes 100 wide, shifted by 50 at pivot 0.5 and by 0 at pivot 0.
            return new RectF(r.X + (r.Width - w) * pivot.X, r.Y, w, r.Height);
        }
        float h = r.Width / aspect;
        return new RectF(r.X, r.Y + (r.Height - h) * pivot.Y, r.Width, h);
    }

    internal override void Emit(DrawList list, Color color, int sortOrder)
    {
        var tex = Sprite?.Texture;
        SpriteUv(out float u0, out float u1, out float vb, out float vt);
        switch (Type)
        {
            // A sliced image lacking a texture or a border fails this guard and falls to the
            // default case, where it stretches over the whole rectangle and PreserveAspect is
            // ignored.
            case ImageType.Sliced when tex != null && Sprite is { HasBorder: true } sliced:
                EmitSliced(list, sliced, tex, color, sortOrder, u0, u1, vb, vt);
                break;
            case ImageType.Filled:
                EmitFilled(list, tex, color, sortOrder, DrawRect(), u0, u1, vb, vt);
                break;
            default:
            {
                var r = Type == ImageType.Simple ? DrawRect() : RectTransform.LocalRectNoRefresh;
                EmitRect(list, tex, color, sortOrder, r.X, r.Y, r.XMax, r.YMax, u0, vb, u1, vt);
                break;
            }
        }
    }

    void EmitRect(DrawList list, Texture? tex, Color c, int order, float x0, float y0, float x1, float y1,
        float u0, float v0, float u1, float v1)
    {
        // Drops empty or inverted pieces, such as the middle column of a sliced image whose
        // borders use up the width.
        if (x1 <= x0 || y1 <= y0) return;
        AddQuad(list, tex, new(x0, y0), new(x1, y0), new(x1, y1), new(x0, y1),
            new(u0, v0), new(u1, v0), new(u1, v1), new(u0, v1), c, order);
    }

    void EmitSliced(DrawList list, Sprite s, Texture tex, Color c, int order, float u0, float u1, float vb, float vt)
    {
        var r = RectTransform.LocalRectNoRefresh;
        // At 100 pixels per unit and a multiplier of 2 this is 0.5, so a 20-texel border is drawn
        // 10 units wide. The floor on the multiplier prevents division by zero.
        float unitsPerTexel = 100f / (s.PixelsPerUnit * MathF.Max(1e-4f, PixelsPerUnitMultiplier));
        var b = s.Border * unitsPerTexel; // left, bottom, right, top
        // A rectangle narrower than its borders shrinks them proportionally.
        float sx = b.X + b.Z > r.Width && b.X + b.Z > 0 ? r.Width / (b.X + b.Z) : 1f;
        float sy = b.Y + b.W > r.Height && b.Y + b.W > 0 ? r.Height / (b.Y + b.W) : 1f;
        // Borders of 30 and 30 in a width of 40 give sx = 2/3, so each is drawn 20 wide and the
        // two meet.
        Span<float> xs = stackalloc float[] { r.X, r.X + b.X * sx, r.XMax - b.Z * sx, r.XMax };
        Span<float> ys = stackalloc float[] { r.Y, r.Y + b.Y * sy, r.YMax - b.W * sy, r.YMax };
        var t = s.Texture;
        // Texture cuts use the unscaled border in texels, so a shrunken border still shows its
        // whole art, only smaller.
        Span<float> us = stackalloc float[] { u0, u0 + s.Border.X / t.Width, u1 - s.Border.Z / t.Width, u1 };
        Span<float> vs = stackalloc float[] { vb, vb - s.Border.Y / t.Height, vt + s.Border.W / t.Height, vt };
        for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
            {
                if (i == 1 && j == 1 && !FillCenter) continue;
                EmitRect(list, tex, c, order, xs[i], ys[j], xs[i + 1], ys[j + 1], us[i], vs[j], us[i + 1], vs[j + 1]);
            }
    }

    void EmitFilled(DrawList list, Texture? tex, Color c, int order, RectF r, float u0, float u1, float vb, float vt)
    {
        float f = fillAmount;
        if (f <= 0f || r.Width <= 0 || r.Height <= 0) return;
        if (FillMethod == FillMethod.Horizontal)
        {
            float x0 = r.X, x1 = r.XMax, a0 = u0, a1 = u1;
            // Position and texture coordinate are cut by the same fraction, so the picture is
            // cropped, not squeezed. An origin other than Right fills from the left, including the
            // default Bottom.
            if (FillOrigin == FillOrigin.Right) { x0 = r.XMax - r.Width * f; a0 = u1 - (u1 - u0) * f; }
            else { x1 = r.X + r.Width * f; a1 = u0 + (u1 - u0) * f; }
            EmitRect(list, tex, c, order, x0, r.Y, x1, r.YMax, a0, vb, a1, vt);
            return;
        }
        if (FillMethod == FillMethod.Vertical)
        {
            float y0 = r.Y, y1 = r.YMax, b0 = vb, b1 = vt;
            // An origin other than Top fills from the bottom.
            if (FillOrigin == FillOrigin.Top) { y0 = r.YMax - r.Height * f; b0 = vt + (vb - vt) * f; }
            else { y1 = r.Y + r.Height * f; b1 = vb + (vt - vb) * f; }
            EmitRect(list, tex, c, order, r.X, y0, r.XMax, y1, u0, b0, u1, b1);
            return;
        }
        EmitRadial(list, tex, c, order, r, f, u0, u1, vb, vt);
    }

    // Radial fill: the rectangle is cut into four quadrants around its centre; each quadrant is one quad,
    // and the quadrant where the sweep ends is cut along the sweep's ray (a quad with two corners merged
    // when the ray ends before the quadrant's corner).
    void EmitRadial(DrawList list, Texture? tex, Color c, int order, RectF r, float f, float u0, float u1, float vb, float vt)
    {
        var centre = new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f);
        var half = new Vector2(r.Width * 0.5f, r.Height * 0.5f);
        // Start direction, as an angle in the usual y-up sense (0 = right, 90 = up).
        float start = FillOrigin switch { FillOrigin.Right => 0f, FillOrigin.Top => 90f, FillOrigin.Left => 180f, _ => 270f };
        float dir = FillClockwise ? -1f : 1f;
        float sweep = f * 360f;
        for (int q = 0; q < 4 && sweep > 0f; q++)
        {
            float qStart = start + dir * 90f * q;
            // Each quadrant takes up to 90 degrees of what is left: a fill of 0.3 is 108 degrees,
            // so one full quadrant and then 18 degrees of the next.
            float part = MathF.Min(90f, sweep);
            sweep -= part;
            // The quadrant runs from axis point A through corner C to axis point B.
            var a = AxisPoint(qStart, half);
            var b = AxisPoint(qStart + dir * 90f, half);
            var corner = a + b;
            Vector2 p1, p2;
            if (part >= 90f) { p1 = corner; p2 = b; }
            else
            {
                var ray = RayToBox(qStart + dir * part, half);
                // Angle from A to the corner, which is 45 degrees only in a square: with half
                // sizes 100 and 50 and A on the right it is about 26.6.
                float cornerAngle = MathF.Atan2(MathF.Abs(Vector2.Dot(corner, Vector2.Normalize(b))), MathF.Abs(Vector2.Dot(corner, Vector2.Normalize(a)))) * 180f / MathF.PI;
                // In that example a part of 20 stops before the corner and makes a triangle, while
                // a part of 60 has to go round the corner to reach the ray.
                if (part <= cornerAngle) { p1 = ray; p2 = ray; }
                else { p1 = corner; p2 = ray; }
            }
            EmitPoly(list, tex, c, order, r, centre, Vector2.Zero, a, p1, p2, u0, u1, vb, vt, dir < 0);
        }
    }

    static Vector2 AxisPoint(float deg, Vector2 half)
    {
        // The double modulo brings negative and full-turn angles into 0 to 3: -90 gives 3 (bottom)
        // and 360 gives 0 (right).
        int k = ((int)MathF.Round(deg / 90f) % 4 + 4) % 4;
        return k switch { 0 => new(half.X, 0), 1 => new(0, half.Y), 2 => new(-half.X, 0), _ => new(0, -half.Y) };
    }

    static Vector2 RayToBox(float deg, Vector2 half)
    {
        float rad = deg * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        // A ray almost parallel to an axis never meets that pair of sides, so the huge value
        // leaves the choice to the other pair.
        float tx = MathF.Abs(d.X) < 1e-6f ? float.MaxValue : half.X / MathF.Abs(d.X);
        float ty = MathF.Abs(d.Y) < 1e-6f ? float.MaxValue : half.Y / MathF.Abs(d.Y);
        return d * MathF.Min(tx, ty);
    }

    // Four points relative to the centre, emitted with counter-clockwise winding (y up).
    void EmitPoly(DrawList list, Texture? tex, Color c, int order, RectF r, Vector2 centre,
        Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float u0, float u1, float vb, float vt, bool reverse)
    {
        // A clockwise sweep lists its points clockwise; swapping the two neighbours of the centre
        // point restores the winding.
        if (reverse) (p1, p3) = (p3, p1);
        Vector2 Uv(Vector2 p)
        {
            // Texture coordinates follow from the place within the rectangle, so the picture stays
            // still while the fill changes. The divisions rely on EmitFilled having turned away
            // empty rectangles.
            float x = (p.X + centre.X - r.X) / r.Width, y = (p.Y + centre.Y - r.Y) / r.Height;
            return new Vector2(u0 + (u1 - u0) * x, vb + (vt - vb) * y);
        }
        AddQuad(list, tex, p0 + centre, p1 + centre, p2 + centre, p3 + centre, Uv(p0), Uv(p1), Uv(p2), Uv(p3), c, order);
    }
}
