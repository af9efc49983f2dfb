#nullable enable
using System.Numerics;

namespace Nutwork.Game.Art;

/// <summary>
/// The win panel's multiplier dial, drawn by code: an arc of coloured zones (2x at the ends, 5x in the middle)
/// around a pivot far below it, and the pointer that rides along it on the needle's arm.
/// </summary>
public static class MultiplierDial
{
    /// <summary>The arm's length from the pivot to the middle of the band, in reference pixels.</summary>
    public const float Radius = 900f;
    public const float Thickness = 70f;
    /// <summary>The band reaches a little past the needle's swing of 18 degrees.</summary>
    public const float MaxAngle = 19.5f;

    /// <summary>The zones' outer edges in degrees from the centre, and their multipliers.</summary>
    public static readonly (float upTo, int multiplier)[] Zones = { (2.8f, 5), (8.4f, 4), (14.2f, 3), (MaxAngle, 2) };

    static readonly Color[] ZoneColors =
    {
        new(1.00f, 0.78f, 0.18f), // 5x gold
        new(0.36f, 0.80f, 0.36f), // 4x green
        new(0.27f, 0.62f, 0.95f), // 3x blue
        new(0.62f, 0.45f, 0.90f), // 2x purple
    };

    /// <summary>Size of the band's picture: it spans the arc's chord and its sag.</summary>
    public static Vector2 BandSize
    {
        get
        {
            float outer = Radius + Thickness / 2, inner = Radius - Thickness / 2;
            float rad = MaxAngle * MathF.PI / 180f;
            return new Vector2(MathF.Ceiling(2 * outer * MathF.Sin(rad)) + 4, MathF.Ceiling(outer - inner * MathF.Cos(rad)) + 4);
        }
    }

    public static Sprite Band()
    {
        var size = BandSize;
        int w = (int)size.X, h = (int)size.Y;
        var t = new Texture(w, h) { Filter = FilterMode.Bilinear, Name = "MultiplierDial" };
        float outer = Radius + Thickness / 2, inner = Radius - Thickness / 2;
        // The pivot sits below the picture's bottom centre; texture rows count from the bottom.
        float cx = w / 2f, cy = (h - 2) - outer;
        var rim = new Color(0.30f, 0.20f, 0.45f, 1f);
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                float dx = x + 0.5f - cx, dy = y + 0.5f - cy;
                float r = MathF.Sqrt(dx * dx + dy * dy);
                float a = MathF.Abs(MathF.Atan2(dx, dy) * 180f / MathF.PI);
                float edge = MathF.Min(MathF.Min(r - inner, outer - r), (MaxAngle - a) * MathF.PI / 180f * r);
                if (edge <= -1f) { t.SetPixel(x, y, new Color(0, 0, 0, 0)); continue; }
                int zone = 0;
                while (zone < Zones.Length - 1 && a > Zones[zone].upTo) zone++;
                var c = edge < 5f ? rim : ZoneColors[zone];
                // A thin line between zones.
                foreach (var z in Zones)
                    if (MathF.Abs(a - z.upTo) * MathF.PI / 180f * r < 1.5f && z.upTo < MaxAngle) c = rim;
                t.SetPixel(x, y, c.WithAlpha(Math.Clamp(edge + 1f, 0f, 1f)));
            }
        }
        t.Apply();
        return Sprite.Whole(t);
    }

    /// <summary>A downward triangle with a dark outline: the needle's tip.</summary>
    public static Sprite Pointer()
    {
        const int w = 64, h = 72;
        var t = new Texture(w, h) { Filter = FilterMode.Bilinear, Name = "DialPointer" };
        var fill = new Color(0.98f, 0.30f, 0.30f, 1f);
        var rim = new Color(0.30f, 0.12f, 0.18f, 1f);
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                // Apex at the bottom centre, base along the top.
                float half = (y + 0.5f) / h * (w / 2f - 2f);
                float d = MathF.Min(half - MathF.Abs(x + 0.5f - w / 2f), h - 2f - y);
                if (d <= -1f) { t.SetPixel(x, y, new Color(0, 0, 0, 0)); continue; }
                var c = d < 5f ? rim : fill;
                t.SetPixel(x, y, c.WithAlpha(Math.Clamp(d + 1f, 0f, 1f)));
            }
        }
        t.Apply();
        return Sprite.Whole(t);
    }

    /// <summary>Where a zone's label stands on the band, from the band's centre, in reference pixels.</summary>
    public static Vector2 LabelPosition(float angleDegrees)
    {
        var size = BandSize;
        float rad = angleDegrees * MathF.PI / 180f;
        float top = size.Y / 2f - 2f; // the outer edge at the centre
        float bottomCentreY = top - (Radius + Thickness / 2f);
        return new Vector2(Radius * MathF.Sin(rad), bottomCentreY + Radius * MathF.Cos(rad));
    }
}
