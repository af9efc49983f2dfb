/*
 * Pins the colour difference code to known numbers: Lab pairs go through DeltaE, and byte colours
 * through Lab. PictureRulesTests uses the same class to decide whether two colours of a picture
 * are too close, so a drift in these values would shift that verdict.
 */
using Nutwork.Content;

namespace Nutwork.Content.Tests;

public class ColourDistanceTests
{
    // reference pairs from Sharma, Wu and Dalal's CIEDE2000 test data (Lab in, Delta E out)
    [Theory]
    [InlineData(50, 2.6772, -79.7751, 50, 0, -82.7485, 2.0425)]
    [InlineData(50, -1, 2, 50, 0, 0, 2.3669)]
    [InlineData(50, 2.49, -0.001, 50, -2.49, 0.0011, 7.2195)]
    [InlineData(50, 2.5, 0, 73, 25, -18, 27.1492)]
    [InlineData(50, 2.5, 0, 50, 3.1736, 0.5854, 1.0)]
    [InlineData(60.2574, -34.0099, 36.2677, 60.4626, -34.1751, 39.4387, 1.2644)]
    [InlineData(22.7233, 20.0904, -46.694, 23.0331, 14.973, -42.5619, 2.0373)]
    [InlineData(2.0776, 0.0795, -1.135, 0.9033, -0.0636, -0.5514, 0.9082)]
    public void Matches_the_published_CIEDE2000_values(double l1, double a1, double b1, double l2, double a2, double b2, double want)
    {
        Assert.InRange(ColourDistance.DeltaE((l1, a1, b1), (l2, a2, b2)), want - 1e-3, want + 1e-3);
        // The difference must not depend on which colour comes first, so the swapped pair has to
        // land in the same range.
        Assert.InRange(ColourDistance.DeltaE((l2, a2, b2), (l1, a1, b1)), want - 1e-3, want + 1e-3);
    }

    [Theory]
    [InlineData(255, 255, 255, 100, 0, 0)]
    [InlineData(0, 0, 0, 0, 0, 0)]
    [InlineData(255, 0, 0, 53.24, 80.09, 67.20)]
    [InlineData(0, 0, 255, 32.30, 79.19, -107.86)]
    public void Converts_sRGB_to_Lab_under_D65(byte r, byte g, byte b, double l, double a, double bb)
    {
        var lab = ColourDistance.Lab(new Rgba(r, g, b, 255));
        // The last argument compares after rounding both sides to one decimal place.
        Assert.Equal(l, lab.L, 1); Assert.Equal(a, lab.A, 1); Assert.Equal(bb, lab.B, 1);
    }
}
