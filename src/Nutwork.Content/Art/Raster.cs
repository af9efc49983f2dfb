/*
 * Draws anti-aliased shapes in software and turns the result into 8-bit RGBA or PNG. A shape is a
 * function from a point to a signed distance, built and combined by S; a paint, often from Shade,
 * gives a straight-alpha colour at a point. Canvas.Fill evaluates both at pixel centres and
 * composites the colour over what earlier calls left, so call order is layer order. Coordinates
 * are pixels with y growing downwards. Fill and Wash run rows in parallel, so the functions passed
 * to them must tolerate calls from several threads at once.
 */
using System.Numerics;

namespace Nutwork.Content.Art;

/// <summary>A straight-alpha colour, channels 0..1.</summary>
public readonly record struct Col(float R, float G, float B, float A = 1f)
{
    public static Col Grey(float v, float a = 1f) => new(v / 255f, v / 255f, v / 255f, a);
    public static Col Hex(uint rgb, float a = 1f) => new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f, a);
    public Col WithA(float a) => new(R, G, B, a);
    /// <summary>
    /// Alpha is kept, and channels stop at 1, so a large k shifts the hue of a bright colour.
    /// </summary>
    public Col Scale(float k) => new(Math.Clamp(R * k, 0, 1), Math.Clamp(G * k, 0, 1), Math.Clamp(B * k, 0, 1), A);
    public static Col Lerp(Col a, Col b, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }
    public static Col Hsv(float h, float s, float v, float a = 1)
    {
        // The double remainder brings a hue in degrees, negative ones too, into 0..360: -30
        // becomes 330, then 5.5, which is sector 5 with f = 0.5.
        h = ((h % 360) + 360) % 360 / 60f; int i = (int)h; float f = h - i;
        float p = v * (1 - s), q = v * (1 - s * f), t = v * (1 - s * (1 - f));
        return i switch { 0 => new(v, t, p, a), 1 => new(q, v, p, a), 2 => new(p, v, t, a), 3 => new(p, q, v, a), 4 => new(t, p, v, a), _ => new(v, p, q, a) };
    }
}

/// <summary>A signed distance in pixels: negative inside.</summary>
public delegate float Sdf(Vector2 p);
/// <summary>The colour of a shape at a point, given its signed distance there.</summary>
public delegate Col Paint(Vector2 p, float d);

/// <summary>An RGBA float canvas (premultiplied), drawn with signed distance shapes and analytic anti-aliasing.</summary>
public sealed class Canvas
{
    public int W { get; }
    public int H { get; }
    /// <summary>
    /// Pixel (x, y) starts at (y * W + x) * 4. Premultiplied storage lets colour and alpha share
    /// one compositing formula.
    /// </summary>
    readonly float[] _px; // premultiplied r, g, b, a

    public Canvas(int w, int h) { W = w; H = h; _px = new float[w * h * 4]; }

    /// <summary>Draws a shape: coverage from the distance (one pixel of smoothing), colour from the paint, composited over.</summary>
    public void Fill(Sdf shape, Paint paint, float softness = 1f, Func<Vector2, bool>? clip = null)
    {
        // Each row writes its own pixels and no others, so no lock is needed.
        Parallel.For(0, H, y =>
        {
            for (int x = 0; x < W; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float d = shape(p);
                // With softness 1, a distance of -0.5 gives full coverage, 0 gives half and 0.5
                // none. A softness of 0.8 narrows the ramp to 0.4 pixel on either side.
                float cov = Math.Clamp(0.5f - d / softness, 0, 1);
                if (cov <= 0) continue;
                // The clip is a yes-or-no test at the pixel centre, so its border is not smoothed.
                if (clip != null && !clip(p)) continue;
                var c = paint(p, d);
                float a = c.A * cov;
                if (a <= 0) continue;
                int i = (y * W + x) * 4;
                float k = 1 - a;
                // Source over destination: opaque red at half coverage on opaque blue gives red
                // 0.5, blue 0.5 and alpha 1.
                _px[i] = c.R * a + _px[i] * k; _px[i + 1] = c.G * a + _px[i + 1] * k;
                _px[i + 2] = c.B * a + _px[i + 2] * k; _px[i + 3] = a + _px[i + 3] * k;
            }
        });
    }

    public void Fill(Sdf shape, Col c, float softness = 1f) => Fill(shape, (_, _) => c, softness);

    /// <summary>Per-pixel painting without a shape (gradients, glows): alpha comes from the colour.</summary>
    public void Wash(Func<Vector2, Col> paint)
    {
        Parallel.For(0, H, y =>
        {
            for (int x = 0; x < W; x++)
            {
                var c = paint(new Vector2(x + 0.5f, y + 0.5f));
                // Alpha is not clamped here, so the paint must keep it at 1 or below, or k turns
                // negative.
                if (c.A <= 0) continue;
                int i = (y * W + x) * 4; float k = 1 - c.A;
                _px[i] = c.R * c.A + _px[i] * k; _px[i + 1] = c.G * c.A + _px[i + 1] * k;
                _px[i + 2] = c.B * c.A + _px[i + 2] * k; _px[i + 3] = c.A + _px[i + 3] * k;
            }
        });
    }

    /// <summary>Removes alpha where the shape is (a hole).</summary>
    public void Erase(Sdf shape)
    {
        for (int y = 0; y < H; y++) for (int x = 0; x < W; x++)
        {
            float d = shape(new Vector2(x + 0.5f, y + 0.5f));
            float cov = Math.Clamp(0.5f - d, 0, 1);
            if (cov <= 0) continue;
            int i = (y * W + x) * 4; float k = 1 - cov;
            // Scaling all four channels alike keeps the pixel premultiplied, so what remains has
            // the same colour and only less alpha.
            _px[i] *= k; _px[i + 1] *= k; _px[i + 2] *= k; _px[i + 3] *= k;
        }
    }

    /// <summary>Copies another canvas in at (ox, oy), composited over.</summary>
    public void Blit(Canvas src, int ox, int oy)
    {
        for (int y = 0; y < src.H; y++) for (int x = 0; x < src.W; x++)
        {
            int tx = ox + x, ty = oy + y;
            // Pixels that land outside are skipped, so the offset may be negative or the source
            // larger than this canvas.
            if (tx < 0 || ty < 0 || tx >= W || ty >= H) continue;
            int s = (y * src.W + x) * 4, d = (ty * W + tx) * 4;
            float a = src._px[s + 3], k = 1 - a;
            // The source is already premultiplied, so it is added without another multiplication
            // by its alpha.
            for (int c = 0; c < 4; c++) _px[d + c] = src._px[s + c] + _px[d + c] * k;
        }
    }

    public byte[] ToRgba()
    {
        var b = new byte[W * H * 4];
        for (int i = 0; i < W * H; i++)
        {
            float a = _px[i * 4 + 3];
            // Alpha this low would round to 0 anyway. Skipping leaves the pixel all zero and
            // avoids a division by zero below.
            if (a <= 0.5f / 255f) continue;
            // Dividing by alpha returns to straight colour: a stored 0.25 at alpha 0.5 is 0.5,
            // written as 128.
            for (int c = 0; c < 3; c++) b[i * 4 + c] = (byte)Math.Clamp(MathF.Round(_px[i * 4 + c] / a * 255f), 0, 255);
            b[i * 4 + 3] = (byte)Math.Clamp(MathF.Round(a * 255f), 0, 255);
        }
        return b;
    }

    public byte[] ToPng() => PngIO.Encode(W, H, ToRgba());
}

/// <summary>Signed distance shapes (pixels) and their combinations.</summary>
public static class S
{
    public static Sdf Circle(float cx, float cy, float r) => p => Vector2.Distance(p, new Vector2(cx, cy)) - r;
    public static Sdf Ring(float cx, float cy, float r, float halfWidth) => p => MathF.Abs(Vector2.Distance(p, new Vector2(cx, cy)) - r) - halfWidth;

    public static Sdf Box(float cx, float cy, float hw, float hh, float radius = 0) => p =>
    {
        // hw and hh are half sizes. The box is shrunk by the radius here and grown back at the
        // end, which rounds the corners without changing the outer size. For half sizes 10 and 5
        // with radius 2, a point 13 right of the centre has qx = 5 and qy = -3, giving 5 - 2 = 3.
        float qx = MathF.Abs(p.X - cx) - hw + radius, qy = MathF.Abs(p.Y - cy) - hh + radius;
        float ox = MathF.Max(qx, 0), oy = MathF.Max(qy, 0);
        return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0) - radius;
    };

    public static Sdf Segment(float ax, float ay, float bx, float by, float r) => p =>
    {
        var a = new Vector2(ax, ay); var ba = new Vector2(bx, by) - a; var pa = p - a;
        // h is the nearest position along the segment; clamping it to the ends gives round caps.
        // The two ends must differ, or this is 0 / 0.
        float h = Math.Clamp(Vector2.Dot(pa, ba) / Vector2.Dot(ba, ba), 0, 1);
        return (pa - ba * h).Length() - r;
    };

    /// <summary>Exact distance to a closed polygon.</summary>
    public static Sdf Polygon(IReadOnlyList<Vector2> v) => p =>
    {
        // d stays a squared distance until the return, so one square root is enough. The list is
        // read at each evaluation and must not be empty, nor hold equal neighbouring points.
        float d = Vector2.DistanceSquared(p, v[0]); float s = 1;
        for (int i = 0, j = v.Count - 1; i < v.Count; j = i, i++)
        {
            var e = v[j] - v[i]; var w = p - v[i];
            var b = w - e * Math.Clamp(Vector2.Dot(w, e) / Vector2.Dot(e, e), 0, 1);
            d = MathF.Min(d, Vector2.Dot(b, b));
            bool c1 = p.Y >= v[i].Y, c2 = p.Y < v[j].Y, c3 = e.X * w.Y > e.Y * w.X;
            // The sign flips at each edge crossed by a horizontal ray from p, so either winding
            // and concave outlines work. Pairing >= with < counts a shared vertex once.
            if (c1 && c2 && c3 || !c1 && !c2 && !c3) s = -s;
        }
        return s * MathF.Sqrt(d);
    };

    public static Vector2[] Regular(float cx, float cy, float r, int n, float rotDeg)
    {
        var v = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            // r reaches the corners, not the flat sides: six corners at r = 44 put the sides about
            // 38.1 from the centre. With rotDeg 0 the first corner points right.
            float a = (rotDeg + 360f * i / n) * MathF.PI / 180f;
            v[i] = new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return v;
    }

    public static Vector2[] StarPoints(float cx, float cy, float ro, float ri, int n, float rotDeg)
    {
        var v = new Vector2[n * 2];
        for (int i = 0; i < n * 2; i++)
        {
            // Outer and inner points alternate, starting with an outer one; for n = 5 they are 36
            // degrees apart.
            float a = (rotDeg + 180f * i / n) * MathF.PI / 180f; float r = i % 2 == 0 ? ro : ri;
            v[i] = new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return v;
    }

    /// <summary>A polygon with its corners rounded by r (the polygon is shrunk by r, then grown).</summary>
    public static Sdf Rounded(Sdf s, float r) => p => s(p) - r;
    /// <summary>
    /// With no shapes the distance stays at the maximum, so nothing is drawn.
    /// </summary>
    public static Sdf Union(params Sdf[] s) => p => { float d = float.MaxValue; foreach (var f in s) d = MathF.Min(d, f(p)); return d; };
    public static Sdf Intersect(Sdf a, Sdf b) => p => MathF.Max(a(p), b(p));
    /// <summary>
    /// Negating b swaps its inside and outside. The maximum can understate the true distance near
    /// corners where the two outlines meet.
    /// </summary>
    public static Sdf Subtract(Sdf a, Sdf b) => p => MathF.Max(a(p), -b(p));
    public static Sdf Offset(Sdf s, float dx, float dy) => p => s(new Vector2(p.X - dx, p.Y - dy));
    public static Sdf Shell(Sdf s, float halfWidth) => p => MathF.Abs(s(p)) - halfWidth;
    public static Sdf Rotate(Sdf s, float cx, float cy, float deg)
    {
        // The sample point is turned back instead of the shape forward, hence the minus. A
        // positive angle turns the shape clockwise on screen.
        float a = -deg * MathF.PI / 180f, c = MathF.Cos(a), sn = MathF.Sin(a);
        return p => { float x = p.X - cx, y = p.Y - cy; return s(new Vector2(cx + x * c - y * sn, cy + x * sn + y * c)); };
    }
    public static Sdf Smooth(Sdf a, Sdf b, float k) => p =>
    {
        // Where the distances differ by k or more, h is 0 or 1 and the result is the plain
        // minimum. Where they are equal, h is 0.5 and the result is k / 4 lower, which fills the
        // joint. k must not be 0.
        float da = a(p), db = b(p); float h = Math.Clamp(0.5f + 0.5f * (db - da) / k, 0, 1);
        return db + (da - db) * h - k * h * (1 - h);
    };

    /// <summary>The numerical gradient of a shape (for bevel lighting).</summary>
    public static Vector2 Grad(Sdf s, Vector2 p)
    {
        const float e = 0.5f;
        float dx = s(p + new Vector2(e, 0)) - s(p - new Vector2(e, 0));
        float dy = s(p + new Vector2(0, e)) - s(p - new Vector2(0, e));
        var g = new Vector2(dx, dy);
        float l = g.Length();
        // The result is a unit vector pointing outwards, or zero where the differences cancel,
        // such as at a circle's centre.
        return l > 1e-6f ? g / l : Vector2.Zero;
    }
}

/// <summary>Shading helpers for a soft, rounded, lit-from-the-top-left look.</summary>
public static class Shade
{
    /// <summary>
    /// Points towards the light; negative y is up.
    /// </summary>
    static readonly Vector2 Light = Vector2.Normalize(new Vector2(-0.6f, -0.8f));

    /// <summary>
    /// A bevelled grey: flat at `flat` in the middle, lighter on edges facing the light and darker on the others,
    /// over a bevel of the given width. Values come out between lo and hi.
    /// </summary>
    public static Paint Bevel(Sdf s, float width, float flat, float lo, float hi, Vector2? centre = null, float dome = 0)
        => (p, d) =>
        {
            // u runs from 0 at the outline to 1 at depth width. With flat 205, lo 150 and hi 250,
            // an outline facing the light reaches 255, clamped to 250, one facing away 155, and
            // halfway in the lit side is 217.5.
            float u = Math.Clamp(-d / width, 0, 1);
            var g = S.Grad(s, p);
            float facing = Vector2.Dot(g, Light); // outward normal towards the light: lit edge
            float edge = (1 - u) * (1 - u);
            float v = flat + edge * facing * (hi - lo) * 0.5f;
            // The dome adds a broad slope across the whole face: a point at distance dome from the
            // centre, straight towards the light, gains a quarter of hi - lo.
            if (dome != 0 && centre.HasValue)
            {
                var q = (p - centre.Value) / dome;
                v += Vector2.Dot(q, Light) * (hi - lo) * 0.25f;
            }
            return Col.Grey(Math.Clamp(v, lo, hi));
        };

    /// <summary>
    /// Lerp clamps, so the end colours continue above y0 and below y1; the two must differ.
    /// </summary>
    public static Paint Vertical(Col top, Col bottom, float y0, float y1) => (p, _) => Col.Lerp(top, bottom, (p.Y - y0) / (y1 - y0));

    /// <summary>A colour lightened towards the top and darkened at the bottom, with a darker rim.</summary>
    public static Paint Glossy(Col c, float y0, float y1, Sdf s, float rim = 3f) => (p, d) =>
    {
        float t = Math.Clamp((p.Y - y0) / (y1 - y0), 0, 1);
        var baseC = Col.Lerp(Col.Lerp(c, new Col(1, 1, 1), 0.25f), c.Scale(0.85f), t);
        // The rim starts at 70% brightness on the outline and blends back into the base colour at
        // depth rim.
        if (-d < rim) baseC = Col.Lerp(c.Scale(0.7f), baseC, Math.Clamp(-d / rim, 0, 1));
        return baseC;
    };
}
