/*
 * Pins down what a tap does to a board and how a level ends. Tap_rules plays a table of tap
 * sequences and compares the outcomes and the final screw grid; the other tests look at what a
 * move reports, at the counters, at unlocking and at SettleSpares, which brings parked screws
 * home. A lifted screw stays in its cell, marked by Selected, until a move takes it away.
 */
using Nutwork.Model;

namespace Nutwork.Model.Tests;

public class TapTests
{
    // Top row R R R M, bottom row G G G G; the third column stays unsolved so one move never completes the level.
    static readonly string[] Picture = { "RRRM", "GGGG" };

    static TextBoard.Drawn Board(params string[] screws) => TextBoard.Arranged(Picture, screws);

    /// <summary>
    /// Each row holds a name, the grid before, the taps, the outcome of each tap and the grid
    /// after. Taps are (x, y) with y counted from the bottom, while grids list the top row first,
    /// so (0, 1) is the first letter of the first string.
    /// </summary>
    public static TheoryData<string, string[], (int x, int y)[], TapOutcome[], string[]> Cases => new()
    {
        { "lift then lower", new[] { "GRG#", "_GRG" }, new[] { (1, 1), (1, 1) },
            new[] { TapOutcome.Lifted, TapOutcome.Lowered }, new[] { "GRG#", "_GRG" } },
        { "an empty nut with nothing lifted", new[] { "GRG#", "_GRG" }, new[] { (0, 0) },
            new[] { TapOutcome.Ignored }, new[] { "GRG#", "_GRG" } },
        { "refused: wrong colour", new[] { "GRG#", "_GRG" }, new[] { (1, 1), (0, 0) },
            new[] { TapOutcome.Lifted, TapOutcome.Refused }, new[] { "GRG#", "_GRG" } },
        { "unsolved screw home", new[] { "GRG#", "_GRG" }, new[] { (0, 1), (0, 0) },
            new[] { TapOutcome.Lifted, TapOutcome.Moved }, new[] { "_RG#", "GGRG" } },
        { "selection changes to a nut with a screw", new[] { "GRG#", "_GRG" }, new[] { (1, 1), (2, 1), (2, 1) },
            new[] { TapOutcome.Lifted, TapOutcome.Switched, TapOutcome.Lowered }, new[] { "GRG#", "_GRG" } },
        { "a locked spare offers unlocking and keeps the lift", new[] { "GRG#", "_GRG" }, new[] { (0, 1), (3, 1), (0, 0) },
            new[] { TapOutcome.Lifted, TapOutcome.OfferUnlock, TapOutcome.Moved }, new[] { "_RG#", "GGRG" } },
        { "any screw into an empty unlocked spare", new[] { "GRG+", "_GRG" }, new[] { (2, 0), (3, 1) },
            new[] { TapOutcome.Lifted, TapOutcome.Moved }, new[] { "GRGR", "_G_G" } },
        { "out of a spare into its nut; the spare stays a spare", new[] { "_RGR", "GG_G" }, new[] { (3, 1), (0, 1) },
            new[] { TapOutcome.Lifted, TapOutcome.Moved }, new[] { "RRG+", "GG_G" } },
        { "a full spare takes the selection", new[] { "GRGR", "_G_G" }, new[] { (0, 1), (3, 1) },
            new[] { TapOutcome.Lifted, TapOutcome.Switched }, new[] { "GRGR", "_G_G" } },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Tap_rules(string what, string[] before, (int x, int y)[] taps, TapOutcome[] outcomes, string[] after)
    {
        var d = Board(before);
        var b = d.Board;
        // ToArray plays the taps now, once and in order; a lazy sequence would play them again
        // each time it is read.
        var seen = taps.Select(t => b.Tap(d.Cell(t.x, t.y)).Outcome).ToArray();
        Assert.True(outcomes.SequenceEqual(seen), what + ": " + string.Join(", ", seen));
        Assert.Equal(after, d.Screws());
        Assert.Empty(b.Problems());
    }

    [Fact]
    public void A_move_reports_what_the_scene_must_show_and_counts_progress()
    {
        var d = Board("GRG#", "_GRG");
        var b = d.Board;
        Assert.Equal(3, b.UnsolvedAtStart);
        b.Tap(d.Cell(0, 1));
        // The G screw leaves the R nut at (0, 1) for the empty G nut at (0, 0), so the empty list
        // then names the source. The two taps count as one move, and one of three unsolved screws
        // is home, hence 1/3.
        var move = b.Tap(d.Cell(0, 0));
        Assert.Equal(new Tap(TapOutcome.Moved, d.Cell(0, 1), d.Cell(0, 0)) { IntoEmptyNut = true, SourceEmptied = true }, move);
        Assert.Equal(-1, b.Selected);
        Assert.Equal(1, b.MoveCount);
        Assert.Equal(2, b.Unsolved.Count);
        Assert.Equal(1f / 3, b.SolveAmount, 5);
        Assert.Equal(new[] { d.Cell(0, 1) }, b.Empty.ToArray());
    }

    [Fact]
    public void A_solved_screw_moved_leaves_the_unsolved_count_and_the_ended_level_ignores_taps()
    {
        var d = Board("GRG#", "_GRG");
        var b = d.Board;
        // A G screw goes from its own nut to another G nut: the empty place moves, but the number
        // of unsolved screws does not change.
        b.Tap(d.Cell(1, 0));
        b.Tap(d.Cell(0, 0));
        Assert.Equal(3, b.Unsolved.Count);
        Assert.Equal(CellState.Empty, b.StateOf(d.Cell(1, 0)));
        b.GameOver = true;
        Assert.Equal(TapOutcome.Ignored, b.Tap(d.Cell(1, 1)).Outcome);
        Assert.Equal(-1, b.Selected);
    }

    [Fact]
    public void The_last_unsolved_screw_parked_in_a_spare_completes_the_level()
    {
        var d = TextBoard.Arranged(new[] { "GRM" }, "RG+");
        var b = d.Board;
        b.Tap(0);
        b.Tap(2);
        // The R screw is parked, but cell 1 still holds a G.
        Assert.False(b.IsComplete);
        b.Tap(1);
        b.Tap(0);
        Assert.True(b.IsComplete);
        Assert.Equal(1f, b.SolveAmount);
        // The R screw goes from spare 2 to nut 1, the only empty nut, so no new screw is needed.
        var (fromSpares, fresh) = b.SettleSpares();
        Assert.Equal(new[] { (2, 1) }, fromSpares);
        Assert.Empty(fresh);
        Assert.Equal(new[] { "GR+" }, d.Screws());
    }

    [Fact]
    public void Settling_sends_a_parked_screw_to_one_empty_nut_of_its_colour_and_fills_every_other()
    {
        // Two empty R nuts, an empty G nut, and an R screw parked in the spare.
        var d = TextBoard.Arranged(new[] { "RRGGM" }, "__G_R");
        // Nut 0 gets the parked R screw; nuts 1 and 3 have none waiting and get new ones, so the
        // board goes from two screws to four.
        var b = d.Board;
        var (fromSpares, fresh) = b.SettleSpares();
        Assert.Equal(new[] { (4, 0) }, fromSpares);
        Assert.Equal(new[] { 1, 3 }, fresh);
        Assert.Equal(new[] { "RRGG+" }, d.Screws());
        Assert.Empty(b.Empty.ToArray());
        Assert.Empty(b.Problems());
    }

    [Fact]
    public void Unlocking_a_spare_lowers_the_lifted_screw()
    {
        var d = Board("GRG#", "_GRG");
        var b = d.Board;
        b.Tap(d.Cell(0, 1));
        // Unlocking ends the selection, whereas the tap that only offers it keeps the screw
        // lifted.
        b.Unlock(d.Cell(3, 1));
        Assert.Equal(-1, b.Selected);
        Assert.Equal(CellState.Spare, b.StateOf(d.Cell(3, 1)));
        Assert.False(b.IsDeadLock());
    }
}
