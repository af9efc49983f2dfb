/*
 * Colour value shared by the content code; ColorRules decides how channels map to bins and what
 * counts as a marker.
 */
namespace Nutwork.Content;

/// <summary>An 8-bit RGBA colour.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from rounding bins (0..10 per channel).</summary>
    public static Rgba FromBins(int r, int g, int b)
        => new(ColorRules.BinCentre(r), ColorRules.BinCentre(g), ColorRules.BinCentre(b), 255);

    public static readonly Rgba MarkerColour = new(51, 26, 0, 255);

    public int BinR => ColorRules.Bin(R);
    public int BinG => ColorRules.Bin(G);
    public int BinB => ColorRules.Bin(B);
    /// <summary>
    /// Strict: alpha 254 is not opaque, though it still passes the alpha test in IsMarker.
    /// </summary>
    public bool Opaque => A == 255;
    public bool IsMarker => A >= 128 && ColorRules.IsMarker(R, G, B, A);
}
