namespace Nutwork.Content;

/// <summary>
/// The board's colour rules: the palette rounding (each channel to the nearest tenth,
/// single precision, half to even), the colour hash and the marker test of locked spare nuts.
/// </summary>
public static class ColorRules
{
    /// <summary>The colour hash of the marker colour.</summary>
    public const int MarkerHash = -692060167;

    /// <summary>The marker colour as bytes (a dark brown).</summary>
    public static readonly (byte R, byte G, byte B, byte A) Marker = (51, 26, 0, 255);

    /// <summary>Rounds one channel (0..1) to the nearest tenth exactly as the board does.</summary>
    public static float RoundChannel(float c)
    {
        float p = c * 10f;
        float k = MathF.Round(p, MidpointRounding.ToEven);
        return k / 10f;
    }

    /// <summary>Rounds one 8-bit channel (byte / 255).</summary>
    public static float RoundByte(byte b) => RoundChannel(b / 255f);

    /// <summary>The rounding bin (0..10) of an 8-bit channel.</summary>
    public static int Bin(byte b) => (int)MathF.Round(RoundByte(b) * 10f);

    /// <summary>The byte at the centre of bin k (0..10): round(k * 25.5).</summary>
    public static byte BinCentre(int k)
    {
        if (k < 0 || k > 10) throw new ArgumentOutOfRangeException(nameof(k));
        return (byte)Math.Round(k * 25.5, MidpointRounding.AwayFromZero);
    }

    /// <summary>True when the byte is the centre of its rounding bin.</summary>
    public static bool IsBinCentre(byte b) => BinCentre(Bin(b)) == b;

    static int Bits(float f)
    {
        int h = BitConverter.SingleToInt32Bits(f);
        return f == 0f ? 0 : h; // plus and minus zero both give 0
    }

    /// <summary>The board's colour hash on float channels.</summary>
    public static int Hash(float r, float g, float b, float a)
        => Bits(r) ^ (Bits(g) << 2) ^ (Bits(b) >> 2) ^ (Bits(a) >> 1);

    /// <summary>The marker test on an already rounded colour.</summary>
    public static bool IsMarkerRounded(float r, float g, float b, float a) => Hash(r, g, b, a) == MarkerHash;

    /// <summary>The marker test on an 8-bit pixel: round, then hash.</summary>
    public static bool IsMarker(byte r, byte g, byte b, byte a)
        => IsMarkerRounded(RoundByte(r), RoundByte(g), RoundByte(b), RoundByte(a));

    /// <summary>The rounded colour of a pixel as bins, packed for comparisons.</summary>
    public static int RoundedKey(byte r, byte g, byte b, byte a)
        => ((Bin(r) * 11 + Bin(g)) * 11 + Bin(b)) * 11 + Bin(a);
}
