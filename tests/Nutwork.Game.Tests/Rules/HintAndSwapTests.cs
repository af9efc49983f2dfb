namespace Nutwork.Game.Tests;

public class HintAndSwapTests
{
    // Top row R R R B, bottom row G G G B.
    static readonly string[] Picture = { "RRRB", "GGGB" };

    static BoardFixture Board(params string[] screws)
    {
        var f = new BoardFixture();
        f.Start(1, BoardFixture.Picture(Picture));
        f.FinishIntro();
        f.Arrange(screws);
        return f;
    }

    static bool Near(Color x, Color y) => MathF.Abs(x.r - y.r) + MathF.Abs(x.g - y.g) + MathF.Abs(x.b - y.b) < 0.02f;

    static string Screw(Nut n) => n.HasScrew ? n.ScrewName : null;

    [Theory]
    [InlineData(-1, -1)] // nothing lifted
    [InlineData(0, 0)]   // the candidate itself lifted
    [InlineData(2, 1)]   // another nut lifted
    public void Hint_moves_the_first_of_two_candidates_into_the_empty_nut(int liftedX, int liftedY)
    {
        // Two unsolved G nuts, (0,0) and (1,0), hold R screws; the R nut (0,1) is empty.
        using var f = Board("_RBB", "RRGG");
        var gm = f.GM;
        var first = f.NutAt(0, 0);
        var second = f.NutAt(1, 0);
        var empty = f.NutAt(0, 1);
        string screw = first.ScrewName;
        if (liftedX >= 0) gm.handleNutClick(f.NutAt(liftedX, liftedY));

        gm.handleHintClick();

        Assert.Equal(4, GlobalValues.HintCount);
        Assert.Equal(screw, empty.ScrewName);
        Assert.Equal(NutTag.Solve, empty.Tag);
        Assert.Equal(NutTag.Empty, first.Tag);
        Assert.Equal(NutTag.Unsolve, second.Tag);
        Assert.Null(gm.prevSelectedNut);
        Assert.True(gm.isPerkActive);
        f.Host.Advance(0.6f);
        Assert.False(gm.isPerkActive);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]  // the first unsolved nut already lifted: it is not tapped down again
    [InlineData(false, false)]
    public void Hint_with_no_matching_empty_nut_uses_the_free_spare(bool unlocked, bool firstLifted)
    {
        // No empty nut at all; the top right cell is a spare, unlocked ('+') or still locked.
        using var f = new BoardFixture();
        f.Start(1, BoardFixture.Picture("RM", "GG"));
        f.FinishIntro();
        f.Arrange(unlocked ? "G+" : "G_", "RR");
        var gm = f.GM;
        var spare = gm.multiNuts[0];
        var first = gm.unSolvedNuts[0];
        string screw = first.ScrewName;
        if (firstLifted) gm.handleNutClick(first);

        gm.handleHintClick();

        Assert.Equal(4, GlobalValues.HintCount);
        if (unlocked)
        {
            Assert.Equal(screw, spare.ScrewName);
            Assert.Equal(NutTag.Empty, first.Tag);
            Assert.DoesNotContain(first, gm.unSolvedNuts);
        }
        else
        {
            // A locked spare offers its unlock and the screw waits lifted.
            Assert.Equal(screw, first.ScrewName);
            Assert.Same(first, gm.prevSelectedNut);
            Assert.Same(spare, gm.multiNutToUnlock);
        }
    }

    [Fact]
    public void Hint_with_nothing_possible_still_costs_one_and_moves_nothing()
    {
        // The empty R nut (0,1) has no R screw waiting anywhere unsolved, and there is no spare.
        using var f = Board("_RGB", "GGGB");
        var gm = f.GM;
        var before = gm.allNuts.Select(Screw).ToArray();

        gm.handleHintClick();
        f.Host.Advance(0.6f);

        Assert.Equal(4, GlobalValues.HintCount);
        Assert.Equal(before, gm.allNuts.Select(Screw).ToArray());
        Assert.False(gm.isPerkActive);
    }

    [Fact]
    public void Swap_solves_the_first_crossed_pair_in_0_65_s_without_touching_empty_nuts()
    {
        // (0,0) G holds R and (0,1) R holds G: the first crossed pair. (2,0) G holds B and (3,0) B holds G
        // cross too, later in the list. The empty R nut (2,1) could take (0,0)'s screw, but the pair comes first.
        using var f = Board("GR_B", "RGBG");
        var gm = f.GM;
        var a = f.NutAt(0, 0);
        var b = f.NutAt(0, 1);
        var empty = f.NutAt(2, 1);

        gm.handleSwapScrewClick();
        Assert.Equal(4, GlobalValues.swapCount);
        Assert.True(gm.isPerkActive);
        f.Host.Advance(0.3f);
        Assert.Equal(NutTag.Unsolve, a.Tag);

        f.Host.Advance(0.4f);
        Assert.Equal(NutTag.Solve, a.Tag);
        Assert.Equal(NutTag.Solve, b.Tag);
        Assert.Equal(a.Name, Screw(a));
        Assert.Equal(b.Name, Screw(b));
        Assert.False(gm.isPerkActive);
        Assert.Equal(NutTag.Empty, empty.Tag);
        Assert.Equal(new[] { f.NutAt(2, 0), f.NutAt(3, 0) }, gm.unSolvedNuts);
        // The overview shows both cells in colour again.
        Assert.True(Near(a.nut.Color, gm.solvedTexture.GetPixel(0, 0)));
        Assert.True(Near(b.nut.Color, gm.solvedTexture.GetPixel(0, 1)));
    }

    [Theory]
    // Two single moves: R into (0,1), then G into (0,0); the swap is spent.
    [InlineData(new[] { "_RBB", "_RGG" }, 2, 4)]
    // One single move only: it is made, then the swap is given back.
    [InlineData(new[] { "_RBB", "GRGB" }, 1, 5)]
    // Nothing to do: the swap is given back at once.
    [InlineData(new[] { "_RGB", "GGGB" }, 0, 5)]
    public void Swap_without_a_crossed_pair_makes_up_to_two_single_moves(string[] screws, int moves, int stockAfter)
    {
        using var f = Board(screws);
        var gm = f.GM;
        int unsolved = gm.unSolvedNuts.Count;

        gm.handleSwapScrewClick();
        f.Host.Step(3);
        Assert.Equal(unsolved - moves, gm.unSolvedNuts.Count);
        f.Host.Advance(0.6f);

        Assert.Equal(stockAfter, GlobalValues.swapCount);
        Assert.False(gm.isPerkActive);
        // The perks answer again afterwards.
        gm.handleHintClick();
        Assert.Equal(4, GlobalValues.HintCount);
    }

    public static TheoryData<string, bool> Blocked => new()
    {
        { "hint", true }, { "swap", true }, { "auto", true },
        { "hint", false }, { "swap", false }, { "auto", false },
    };

    [Theory]
    [MemberData(nameof(Blocked))]
    public void Perks_are_ignored_while_another_perk_runs_or_the_level_is_over(string perk, bool whileSwapRuns)
    {
        using var f = Board("GR_B", "RGBG");
        var gm = f.GM;
        if (whileSwapRuns) gm.handleSwapScrewClick();
        else gm.gameOver = true;
        var before = gm.allNuts.Select(n => n.Tag + Screw(n)).ToArray();
        int hints = GlobalValues.HintCount, swaps = GlobalValues.swapCount, autos = GlobalValues.AutoSovleCount;

        Action press = perk switch
        {
            "hint" => gm.handleHintClick,
            "swap" => gm.handleSwapScrewClick,
            _ => gm.handleAutoSolveClick,
        };
        press();

        Assert.Equal((hints, swaps, autos), (GlobalValues.HintCount, GlobalValues.swapCount, GlobalValues.AutoSovleCount));
        Assert.Equal(before, gm.allNuts.Select(n => n.Tag + Screw(n)).ToArray());
        Assert.Equal(whileSwapRuns, gm.isPerkActive);
    }
}
