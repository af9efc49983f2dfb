/*
 * Starts boards from small pictures with fixed seeds and checks what the deal leaves: which nut is
 * empty, how many of each colour are unsolved, which picture is loaded and how long the countdown
 * is. The tests of deal shape first pass the board to AssertConsistent, then count nuts by Name,
 * which holds the colour number, and by Tag.
 */
namespace Nutwork.Game.Tests;

public class DealTests
{
    /// <summary>
    /// Checks each nut's tag against its screw and against the two lists the manager keeps.
    /// </summary>
    static void AssertConsistent(MyGameManager gm)
    {
        foreach (var n in gm.allNuts)
        {
            string tag = n.Tag;
            bool hasScrew = n.HasScrew;
            switch (tag)
            {
                case "solve": Assert.True(hasScrew && n.ScrewName == n.Name); break;
                case "unsolve": Assert.True(hasScrew && n.ScrewName != n.Name); break;
                case "empty": Assert.False(hasScrew); break;
                // A spare may or may not hold a screw, but the assertions after the switch still
                // keep it out of both lists.
                case "Multi": case "MultiAd": break;
                default: Assert.Fail("untagged nut " + n.pos); break;
            }
            Assert.Equal(tag == "unsolve", gm.unSolvedNuts.Contains(n));
            Assert.Equal(tag == "empty", gm.emptyNuts.Contains(n));
        }
    }

    static string Rows(int count, char c) => new string(c, count);

    [Fact]
    public void Colour_group_deal_with_two_colours_of_ten()
    {
        for (int seed = 1; seed <= 5; seed++)
        {
            using var f = new BoardFixture();
            f.Start(0, BoardFixture.Picture(Rows(10, 'R'), Rows(10, 'G')), seed);
            var gm = f.GM;
            AssertConsistent(gm);
            // Single also fails if there are two empty nuts, so it checks the count as well as
            // fetching the nut.
            var empty = Assert.Single(gm.emptyNuts);
            Assert.Equal("0", empty.Name); // the largest group, lowest index on a tie: the bottom row's colour
            Assert.Equal(5, gm.unSolvedNuts.Count(n => n.Name == "1"));
            // Of the ten nuts of colour 0, one is empty and five are unsolved, which leaves four
            // solved.
            Assert.Equal(5, gm.unSolvedNuts.Count(n => n.Name == "0"));
            // The empty nut is not part of the start count: 5 + 5 = 10.
            Assert.Equal(10, gm.unsolvedCountAtStart);
        }
    }

    [Fact]
    public void Colour_group_deal_with_sizes_six_five_and_three()
    {
        // Bottom row first in scan order: B (3) comes first, then G (5), then R (6).
        using var f = new BoardFixture();
        // Dots leave gaps without nuts, which gives the rows their sizes of 6, 5 and 3.
        f.Start(0, BoardFixture.Picture("RRRRRR", "GGGGG.", "BBB..."), 3);
        var gm = f.GM;
        AssertConsistent(gm);
        var empty = Assert.Single(gm.emptyNuts);
        string r = empty.Name;
        Assert.Equal(6, gm.allNuts.Count(n => n.Name == r));
        Assert.Equal(3, gm.unSolvedNuts.Count(n => n.Name == "1")); // G: ceil(5 / 2)
        Assert.Equal(2, gm.unSolvedNuts.Count(n => n.Name == "0")); // B: ceil(3 / 2)
        Assert.Equal(3, gm.unSolvedNuts.Count(n => n.Name == r));
        // Group 0 (the six) keeps its first three slots unsolved.
        var group0 = gm.parentByColor[0];
        // Of the six nuts, one is empty, three are unsolved and two are solved. The empty nut
        // cannot be in this list, since it would fail one of these two checks.
        Assert.All(group0.Take(3), n => Assert.Equal("unsolve", n.Tag));
        Assert.All(group0.Skip(3), n => Assert.Equal("solve", n.Tag));
    }

    /// <summary>
    /// The random deal needs both a level of at least 7 and a spare in the picture; the other two
    /// rows each lack one of these.
    /// </summary>
    [Theory]
    [InlineData(6, true, false)]
    [InlineData(7, true, true)]
    [InlineData(7, false, false)]
    public void The_deal_depends_on_level_and_spares(int level, bool spare, bool randomDeal)
    {
        // The colour-group deal leaves exactly ceil(n/2) of each smaller colour unsolved; the random one rarely does.
        var picture = BoardFixture.Picture(
            "RRRRRRRR" + (spare ? "M" : "R"),
            "GGGGGGGGG",
            "BBBBBBBBB",
            "YYYYYYYYY");
        int matches = 0;
        for (int seed = 1; seed <= 4; seed++)
        {
            using var f = new BoardFixture();
            f.Start(level, picture, seed);
            AssertConsistent(f.GM);
            Assert.Single(f.GM.emptyNuts);
            // Skip(1) leaves out the largest group, which also holds the empty nut. (Count + 1) /
            // 2 rounds up in whole numbers: 9 nuts give 5.
            bool groupShape = f.GM.parentByColor.Skip(1).Where(g => g.Count > 0)
                .All(g => g.Count(n => n.Tag == "unsolve") == (g.Count + 1) / 2);
            if (groupShape) matches++;
        }
        // A random deal may hit the group shape by chance, so only four matches out of four count
        // as a failure.
        if (randomDeal) Assert.True(matches < 4);
        else Assert.Equal(4, matches);
    }

    [Fact]
    public void Regular_levels_above_the_last_picture_pick_a_random_one_from_six()
    {
        // One seed could not show that the pick varies, so six are tried and at least two
        // different numbers are required.
        var picks = new HashSet<int>();
        for (int seed = 1; seed <= 6; seed++)
        {
            using var f = new BoardFixture();
            f.Start(275, seed: seed);
            Assert.InRange(f.GM.LoadedPictureNumber, 6, 273);
            picks.Add(f.GM.LoadedPictureNumber);
        }
        Assert.True(picks.Count > 1);
        // Level 274 is the boundary: it still loads its own picture.
        using var last = new BoardFixture();
        last.Start(274);
        Assert.Equal(274, last.GM.LoadedPictureNumber);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_countdown_runs_from_level_two_at_five_seconds_a_nut(int level, bool runs)
    {
        // Enough nuts that 5 s each is above the three-minute floor, so the rate shows.
        using var f = new BoardFixture();
        // Ten rows of twelve make 120 nuts in six colours.
        var rows = Enumerable.Range(0, 10).Select(r => new string("RGBYWK"[r % 6], 12)).ToArray();
        f.Start(level, BoardFixture.Picture(rows), withTimer: true);
        var timer = f.GM.timerController;
        Assert.Equal(runs, timer.IsRunning);
        if (runs) Assert.Equal(5 * f.GM.unsolvedCountAtStart, timer.totalTime);
        // 36 nuts at 5 seconds are exactly the 180 second floor, so only a larger count proves the
        // rate.
        Assert.True(!runs || f.GM.unsolvedCountAtStart > 36);
    }
}
