/*
 * Pins down how a byte colour channel becomes one of eleven bins, 0 to 10, and which binned
 * colours count as markers. The first three tests hold ColorRules to fixed numbers. The last one
 * runs the same colours through MyGameManager, so a change to the rounding or the hash on one side
 * alone shows up as a mismatch.
 */
using Nutwork.Content;

namespace Nutwork.Content.Tests;

public class ColorRulesTests
{
    [Theory]
    [InlineData(0.25f, 0.2f)]
    [InlineData(0.75f, 0.8f)]
    [InlineData(0.149f, 0.1f)]
    [InlineData(0.06f, 0.1f)]
    [InlineData(1f, 1f)]
    public void Rounds_to_tenths_half_to_even(float input, float expected)
        => Assert.Equal(expected, ColorRules.RoundChannel(input));

    [Fact]
    public void Byte_bins_have_the_board_s_edges_and_centres()
    {
        // Bin k starts at the first byte where v / 255 * 10 rounds to k: 12 gives 0.47 and stays
        // in bin 0, 13 gives 0.51 and opens bin 1. The loop tests each start and the byte just
        // before it.
        int[] firstByteOfBin = { 0, 13, 39, 64, 90, 115, 141, 166, 192, 217, 243 };
        for (int k = 0; k < 11; k++)
        {
            Assert.Equal(k, ColorRules.Bin((byte)firstByteOfBin[k]));
            if (k > 0) Assert.Equal(k - 1, ColorRules.Bin((byte)(firstByteOfBin[k] - 1)));
        }
        // A centre is 25.5 * k with halves going up, so k = 3 gives 76.5 and then 77, where
        // rounding halves to even would give 76.
        Assert.Equal(new byte[] { 0, 26, 51, 77, 102, 128, 153, 179, 204, 230, 255 },
            Enumerable.Range(0, 11).Select(ColorRules.BinCentre).ToArray());
        Assert.All(Enumerable.Range(0, 11), k => Assert.Equal(k, ColorRules.Bin(ColorRules.BinCentre(k))));
    }

    [Fact]
    public void Exactly_four_rounded_colours_with_alpha_at_least_half_pass_the_marker_hash()
    {
        var passing = new List<(int, int, int, int)>();
        for (int r = 0; r <= 10; r++) for (int g = 0; g <= 10; g++) for (int b = 0; b <= 10; b++) for (int a = 5; a <= 10; a++)
            if (ColorRules.IsMarkerRounded(r / 10f, g / 10f, b / 10f, a / 10f)) passing.Add((r, g, b, a));
        Assert.Equal(new[] { (1, 4, 5, 5), (1, 4, 9, 7), (2, 1, 0, 10), (8, 2, 1, 9) }, passing.OrderBy(p => p).ToArray());
        Assert.True(ColorRules.IsMarker(51, 26, 0, 255));
        // Bytes on the edges of bins 2, 1, 0 and 10: they pass because the test works on bins, not
        // on exact bytes.
        Assert.True(ColorRules.IsMarker(39, 13, 12, 243));
        Assert.False(ColorRules.IsMarker(77, 26, 0, 255));
        // Alpha 127 falls in bin 5, and (2, 1, 0) passes with alpha bin 10 alone.
        Assert.False(ColorRules.IsMarker(51, 26, 0, 127));
    }

    [Fact]
    public void The_generator_rounds_hashes_and_finds_markers_exactly_as_the_board_does()
    {
        Assert.Equal(ColorRules.MarkerHash, MyGameManager.MarkerHash);

        // Every byte, read the way the board reads a picture.
        var row = new Texture(256, 1);
        for (int v = 0; v < 256; v++) row.SetPixel32(v, 0, new Color32((byte)v, (byte)v, (byte)v, (byte)v));
        for (int v = 0; v < 256; v++)
        {
            var rounded = MyGameManager.roundOffColor(row.GetPixel(v, 0));
            Assert.Equal(ColorRules.RoundByte((byte)v), rounded.r);
            Assert.Equal(ColorRules.RoundByte((byte)v), rounded.a);
        }

        // Every rounded colour: the same hash, so the same marker answer.
        int markers = 0;
        for (int r = 0; r <= 10; r++) for (int g = 0; g <= 10; g++) for (int b = 0; b <= 10; b++) for (int a = 0; a <= 10; a++)
        {
            var pixel = new Color32(ColorRules.BinCentre(r), ColorRules.BinCentre(g), ColorRules.BinCentre(b), ColorRules.BinCentre(a));
            var rounded = MyGameManager.roundOffColor(pixel.ToColor());
            Assert.Equal(ColorRules.Hash(rounded.r, rounded.g, rounded.b, rounded.a), rounded.GetHashCode());
            bool marker = ColorRules.IsMarker(pixel.r, pixel.g, pixel.b, pixel.a);
            Assert.Equal(marker, MyGameManager.IsMarkerColor(rounded));
            if (marker) markers++;
        }
        // Without a marker in the loop, both sides could agree by answering false throughout.
        Assert.True(markers > 0, "no colour is a marker");
    }
}
