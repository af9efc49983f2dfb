/*
 * Checks the two automatic solves on boards written as letters: the array gives the colours of the
 * nuts, and the strings after it give the screws on them. PlanPartialSolve works by exchanging
 * screws, while PlanFullSolve also fills empty nuts and ends the level. Both change the board
 * during the call and return a plan of what they did.
 */
using Nutwork.Model;

namespace Nutwork.Model.Tests;

public class AutoSolveTests
{
    [Fact]
    public void The_partial_solve_fixes_cells_by_exchange_and_keeps_every_screw()
    {
        var d = TextBoard.Arranged(new[] { "RRRR", "GGGG", "BBBB" }, "GBGB", "RBRG", "_RGR");
        var b = d.Board;
        // Taken before the solve, because an exchange may move screws but must not add or lose one
        // of any colour.
        var screws = TextBoard.ScrewsByColour(b);
        int before = b.Unsolved.Count;
        var plan = b.PlanPartialSolve(2);
        Assert.Equal(screws, TextBoard.ScrewsByColour(b));
        Assert.NotEmpty(plan.Solved);
        Assert.All(plan.Solved, c => Assert.Equal(CellState.Solved, b.StateOf(c)));
        Assert.All(plan.Solved, c => Assert.Contains(c, plan.Moved));
        Assert.Equal(before - plan.Solved.Count, b.Unsolved.Count);
        Assert.Empty(b.Problems());
    }

    [Fact]
    public void The_partial_solve_drops_the_selection_it_exchanged_away()
    {
        var d = TextBoard.Arranged(new[] { "RG", "GR" }, "GR", "RG");
        var b = d.Board;
        // Selects a cell whose screw the solve is about to move, so a selection kept afterwards
        // would refer to the wrong screw.
        b.Tap(b.Unsolved[0]);
        var plan = b.PlanPartialSolve(10);
        Assert.Equal(-1, b.Selected);
        Assert.True(b.IsComplete);
        // Every cell starts with the other colour, so all four have to be put right.
        Assert.Equal(4, plan.Solved.Count);
    }

    [Fact]
    public void The_full_solve_sorts_what_it_can_moves_the_rest_into_empty_nuts_and_ends_the_level()
    {
        // R holds G and G holds R: an exchange. B holds Y while the Y nut is empty: a move.
        var d = TextBoard.Arranged(new[] { "RGBY" }, "GRY_");
        var b = d.Board;
        var plan = b.PlanFullSolve();
        Assert.Equal(d.Colour('R'), b.ScrewOf(d.Cell(0, 0)));
        Assert.Equal(d.Colour('G'), b.ScrewOf(d.Cell(1, 0)));
        Assert.Equal(d.Colour('Y'), b.ScrewOf(d.Cell(3, 0)));
        Assert.False(b.HasScrew(d.Cell(2, 0)));
        // Landing lists the cells that received their own colour; cell 2 gave its Y away and is
        // left out.
        Assert.Equal(new[] { d.Cell(0, 0), d.Cell(1, 0), d.Cell(3, 0) }, plan.Landing);
        Assert.True(b.IsComplete);
        Assert.True(b.GameOver);
    }

    [Fact]
    public void The_full_solve_counts_every_cell_done_even_one_it_could_not_fix()
    {
        // Nothing fits anywhere: R's nut holds B, and no B nut is empty.
        var d = TextBoard.Arranged(new[] { "RBG" }, "BB_");
        var b = d.Board;
        b.PlanFullSolve();
        // Complete means that no cell is left open, not that every screw matches: cell 0 still
        // holds B and is marked Solved.
        Assert.True(b.IsComplete);
        Assert.Equal(d.Colour('B'), b.ScrewOf(d.Cell(0, 0)));
        Assert.Equal(CellState.Solved, b.StateOf(d.Cell(0, 0)));
    }
}
