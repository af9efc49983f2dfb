/*
 * Checks the two deals that turn a solved board into a puzzle. DealAtRandom spreads the screws
 * over the nuts, while DealByColour unsettles about half of each colour and falls back to the
 * random deal when no colour repeats. Each takes a seeded Random, so a result can be repeated, and
 * each leaves one nut empty for the player to move into. Several seeds are tried where a rule must
 * hold for more than one outcome.
 */
using Nutwork.Model;

namespace Nutwork.Model.Tests;

public class DealTests
{
    /// <summary>
    /// Counts the nuts in play for each colour. Spares are left out, because their screws must not
    /// be part of the deal.
    /// </summary>
    static int[] NutsByColour(Board b)
    {
        var n = new int[b.PaletteSize];
        for (int c = 0; c < b.Count; c++)
            if (!b.IsSpare(c)) n[b.ColourOf(c)]++;
        return n;
    }

    [Theory]
    [InlineData("RRGB/GBYR/YYBG")]
    [InlineData("RRGM/GBYR/MYBG")]
    [InlineData("RG")]
    public void The_random_deal_moves_every_screw_to_some_nut_and_leaves_exactly_one_empty(string rows)
    {
        var picture = rows.Split('/');
        for (int seed = 0; seed < 40; seed++)
        {
            // True leaves the spares their screws, so the deal has something to take off them.
            var b = TextBoard.Picture(true, picture).Board;
            var nuts = NutsByColour(b);
            b.DealAtRandom(new Random(seed));
            var screws = TextBoard.ScrewsByColour(b);
            Assert.Single(b.Empty.ToArray());
            Assert.Equal(nuts.Sum() - 1, screws.Sum());
            // One screw left play; no colour gained one, and the spares gave theirs up.
            for (int k = 0; k < nuts.Length; k++) Assert.InRange(screws[k], nuts[k] - 1, nuts[k]);
            foreach (int s in b.Spares) Assert.Equal(CellState.LockedSpare, b.StateOf(s));
            // The starting count has to describe the dealt board, not the solved one it was made
            // from.
            Assert.Equal(b.Unsolved.Count, b.UnsolvedAtStart);
            Assert.Empty(b.Problems());
        }
    }

    [Fact]
    public void The_random_deal_is_the_same_for_the_same_seed_and_empties_the_first_unsolved_nut_when_nothing_matched()
    {
        string[] Deal(int seed)
        {
            var d = TextBoard.Picture("RG");
            d.Board.DealAtRandom(new Random(seed));
            return d.Screws();
        }
        // Two screws can only be kept or crossed, so 40 seeds are ample to meet both results, and
        // the set drops the repeats.
        var outcomes = Enumerable.Range(0, 40).Select(s => string.Join("/", Deal(s))).ToHashSet();
        Assert.Equal(string.Join("/", Deal(7)), string.Join("/", Deal(7)));
        // Kept in place: R's own screw is the first match and goes. Crossed: nothing matched, so the first
        // cell dealt, G's cell holding R, gives its screw up.
        Assert.Equal(new HashSet<string> { "_G", "G_" }, outcomes);
    }

    [Fact]
    public void The_colour_deal_with_two_groups_of_ten_leaves_one_empty_and_five_of_each_unsolved()
    {
        var d = TextBoard.Picture("RRRRRRRRRR", "GGGGGGGGGG");
        var b = d.Board;
        b.DealByColour(new Random(3));
        Assert.Single(b.Empty.ToArray());
        // G is met first, so on a tie it is the largest group.
        Assert.Equal(d.Colour('G'), b.ColourOf(b.Empty[0]));
        // Half of ten is five. Empty nuts are not in Unsolved, so G has its empty nut on top of
        // these five.
        Assert.Equal(5, b.Unsolved.ToArray().Count(c => b.ColourOf(c) == d.Colour('R')));
        Assert.Equal(5, b.Unsolved.ToArray().Count(c => b.ColourOf(c) == d.Colour('G')));
        Assert.Equal(10, b.UnsolvedAtStart);
        Assert.Empty(b.Problems());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(9)]
    public void The_colour_deal_with_groups_of_six_five_and_three_unsolves_half_of_each(int seed)
    {
        // Bottom row first: B (3) is met first, then G (5), then R (6).
        var d = TextBoard.Picture("RRRRRR", "GGGGGB", "BB....");
        var b = d.Board;
        b.DealByColour(new Random(seed));
        // Counts by the colour of the nut, not by the screw sitting on it.
        int Unsolved(char c) => b.Unsolved.ToArray().Count(x => b.ColourOf(x) == d.Colour(c));
        // R is the largest group with six nuts, so the empty one is among them.
        Assert.Equal(d.Colour('R'), b.ColourOf(b.Empty[0]));
        // Odd groups round up: five nuts give 3 unsolved and three give 2, while six give 3.
        Assert.Equal(3, Unsolved('G'));
        Assert.Equal(2, Unsolved('B'));
        Assert.Equal(3, Unsolved('R'));
        Assert.Empty(b.Problems());
    }

    [Fact]
    public void The_colour_deal_of_a_picture_whose_colours_occur_once_deals_at_random()
    {
        var b = TextBoard.Picture("RGB").Board;
        b.DealByColour(new Random(1));
        Assert.Single(b.Empty.ToArray());
        // Three screws less the one taken out of play.
        Assert.Equal(2, b.ScrewCount());
        Assert.Empty(b.Problems());
    }
}
