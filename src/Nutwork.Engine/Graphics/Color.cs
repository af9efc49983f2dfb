/*
 * Holds a colour as four floats and converts it to and from byte channels. Arithmetic leaves
 * values outside 0..1 as they are; only the conversion to Color32 clamps them.
 */
namespace Nutwork.Engine.Graphics;

/// <summary>A colour with float channels 0..1.</summary>
public struct Color : IEquatable<Color>
{
    public float r, g, b, a;
    public Color(float r, float g, float b, float a = 1f) { this.r = r; this.g = g; this.b = b; this.a = a; }

    public static readonly Color White = new(1, 1, 1, 1);
    public static readonly Color Black = new(0, 0, 0, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0, 1);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);
    /// <summary>
    /// Red is the highest byte and alpha the lowest: 0xFF8000FF gives r 1, g 128/255, b 0, a 1.
    /// </summary>
    public static Color Hex(uint rgba) => FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);

    public Color WithAlpha(float alpha) => new(r, g, b, alpha);
    /// <summary>
    /// t is not limited, so values outside 0..1 extrapolate past x or y.
    /// </summary>
    public static Color Lerp(Color x, Color y, float t) =>
        new(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);
    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    public Color32 ToColor32() => new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));
    /// <summary>
    /// Halves round to the even number: 0.5 gives 127.5, then 128.
    /// </summary>
    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    /// <summary>
    /// Exact comparison without tolerance; a NaN channel makes a colour unequal even to itself.
    /// </summary>
    public bool Equals(Color o) => r == o.r && g == o.g && b == o.b && a == o.a;
    public override bool Equals(object? o) => o is Color c && Equals(c);
    public static bool operator ==(Color x, Color y) => x.Equals(y);
    public static bool operator !=(Color x, Color y) => !x.Equals(y);

    /// <summary>The engine's colour hash: the channels' bit patterns mixed by shifts and XOR.</summary>
    public override int GetHashCode()
    {
        // -0 equals 0 but has other bits, so both hash as 0 to agree with Equals.
        int hr = BitConverter.SingleToInt32Bits(r == 0f ? 0f : r);
        int hg = BitConverter.SingleToInt32Bits(g == 0f ? 0f : g);
        int hb = BitConverter.SingleToInt32Bits(b == 0f ? 0f : b);
        int ha = BitConverter.SingleToInt32Bits(a == 0f ? 0f : a);
        return hr ^ (hg << 2) ^ (hb >> 2) ^ (ha >> 1);
    }

    public override string ToString() => $"RGBA({r:0.###}, {g:0.###}, {b:0.###}, {a:0.###})";
}
