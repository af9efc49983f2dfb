/*
 * Checks how a board looks for moves: whether it is dead, which move a hint gives, which two
 * screws a swap exchanges, which screw is dropped and when an ad break is due. Boards are drawn as
 * text through TextBoard or, for the breaks, filled cell by cell. Results are compared as cell
 * indices, with -1 for nothing found.
 */
using Nutwork.Model;

namespace Nutwork.Model.Tests;

public class SearchTests
{
    static readonly string[] Picture = { "RRGM", "GBBB" };

    /// <summary>
    /// Each row gives the reason, the screw grid and whether the board is dead. In these rows a way
    /// on is an unsolved screw that fits an empty nut, or an unlocked spare; a locked spare, '#',
    /// does not help.
    /// </summary>
    public static TheoryData<string, string[], bool> DeadLocks => new()
    {
        { "an unsolved R screw fits the empty R nut", new[] { "_BG#", "GRBB" }, false },
        { "only a solved screw fits the empty nut", new[] { "_RG#", "GBBB" }, true },
        { "an unlocked spare always gives a way", new[] { "_RG+", "GBBB" }, false },
        { "the empty nut's colour is held by nobody unsolved", new[] { "GRR#", "GB_B" }, true },
        { "nothing empty", new[] { "RBG#", "GRBB" }, true },
    };

    [Theory]
    [MemberData(nameof(DeadLocks))]
    public void Deadlock(string what, string[] screws, bool dead)
    {
        var b = TextBoard.Arranged(Picture, screws).Board;
        Assert.True(dead == b.IsDeadLock(), what);
    }

    [Fact]
    public void The_hint_takes_the_first_unsolved_screw_that_fits_an_empty_nut_and_else_a_free_spare()
    {
        var d = TextBoard.Arranged(Picture, "_BG+", "GRBB");
        var b = d.Board;
        // Unsolved in scan order: (1,0) holds R, (1,1) holds B; only R fits the empty R nut.
        Assert.Equal((d.Cell(1, 0), d.Cell(0, 1)), b.FirstMoveHome());
        Assert.Equal((d.Cell(1, 0), d.Cell(0, 1)), b.HelpfulMove());

        // The one empty nut is B while the unsolved screws are R, G and R, so no move home exists
        // and the spare is the way out.
        var stuck = TextBoard.Arranged(Picture, "RGR+", "GRB_");
        Assert.Equal((-1, -1), stuck.Board.FirstMoveHome());
        Assert.Equal((stuck.Board.Unsolved[0], stuck.Cell(3, 1)), stuck.Board.HelpfulMove());

        // A locked spare counts too (the tap on it then offers unlocking); one holding a screw does not.
        Assert.Equal((stuck.Board.Unsolved[0], stuck.Cell(3, 1)), TextBoard.Arranged(Picture, "RGR#", "GRB_").Board.HelpfulMove());
        var none = TextBoard.Arranged(Picture, "RGRG", "GRB_");
        Assert.Equal((-1, -1), none.Board.HelpfulMove());
    }

    [Fact]
    public void The_swap_finds_the_first_two_unsolved_cells_holding_each_others_screws()
    {
        // (1,0), a B nut holding R, and (0,1), an R nut holding B, are crossed; then (2,0) and (2,1).
        var d = TextBoard.Arranged(Picture, "BRB#", "GRG_");
        var b = d.Board;
        Assert.Equal((d.Cell(1, 0), d.Cell(0, 1)), b.FirstCrossedPair());
        b.Exchange(d.Cell(1, 0), d.Cell(0, 1));
        Assert.Equal((d.Cell(2, 0), d.Cell(2, 1)), b.FirstCrossedPair());
        b.Exchange(d.Cell(2, 0), d.Cell(2, 1));
        Assert.Equal((-1, -1), b.FirstCrossedPair());
        // Complete means that no unsolved screw is left, not that all nuts are filled: the B nut
        // at (3,0) is still empty.
        Assert.True(b.IsComplete);
        Assert.Empty(b.Problems());
    }

    [Fact]
    public void Dropping_the_first_unsolved_screw_frees_a_nut_and_lowers_the_start_count()
    {
        var d = TextBoard.Arranged(Picture, "BRG#", "GRBB");
        var b = d.Board;
        int first = b.Unsolved[0];
        int start = b.UnsolvedAtStart;
        float before = b.SolveAmount;
        Assert.Equal(first, b.DropFirstUnsolved());
        // The start count falls along with the unsolved count, from 2 of 2 to 1 of 1; had it
        // stayed at 2, the drop would pass for progress.
        Assert.Equal(start - 1, b.UnsolvedAtStart);
        Assert.Equal(new[] { first }, b.Empty.ToArray());
        Assert.True(b.SolveAmount >= before);
        Assert.Empty(b.Problems());
    }
}

public class AdBreakTests
{
    // A board of n cells all unsolved (R nuts holding G screws and the other way round), then solved down.
    static Board Unsolved(int cells, int unsolved)
    {
        var half = cells / 2;
        var d = TextBoard.Picture(new string('R', half) + new string('G', cells - half));
        var b = d.Board;
        for (int c = 0; c < b.Count; c++) b.Place(c, b.ColourOf(c) == d.Colour('R') ? d.Colour('G') : d.Colour('R'));
        // Taken while all cells are still wrong, before the next loop puts the first ones right:
        // Unsolved(100, 40) starts at 100 and has 40 left.
        b.UnsolvedAtStart = b.Unsolved.Count;
        for (int c = 0; c < b.Count - unsolved; c++) b.Place(c, b.ColourOf(c));
        return b;
    }

    [Theory]
    [InlineData(200, new[] { 140, 80, 20, -1 })]
    [InlineData(65, new[] { 5, -1 })]
    [InlineData(64, new[] { -1 })]
    public void Milestones_come_every_sixty_solved_cells_while_five_remain(int start, int[] targets)
    {
        int target = -1, unsolved = start;
        var seen = new List<int>();
        foreach (var _ in targets)
        {
            // Each step builds a new board with as many unsolved cells as the last target, as if
            // play had just got there. From 200 that gives 140, 80 and 20, then nothing. A start
            // of 65 leaves exactly 5, while 64 would leave 4.
            target = Unsolved(start, unsolved).NextAdTarget(target, 60);
            seen.Add(target);
            unsolved = target;
        }
        Assert.Equal(targets, seen);
    }

    [Fact]
    public void A_break_is_due_only_at_the_milestone_on_a_board_that_is_not_dead()
    {
        // Cells 0 to 59 are solved, and 60 to 99 are G nuts holding R.
        var b = Unsolved(100, 40);
        // An empty R nut that the unsolved G nuts' R screws fit, so the board is not dead.
        b.Place(0, Cell.NoScrew);
        Assert.True(b.AdBreakDue(40));
        Assert.False(b.AdBreakDue(39));
        Assert.False(b.AdBreakDue(-1));
        var dead = TextBoard.Arranged(new[] { "RG" }, "GR");
        Assert.True(dead.Board.IsDeadLock());
        Assert.False(dead.Board.AdBreakDue(10));
    }
}
