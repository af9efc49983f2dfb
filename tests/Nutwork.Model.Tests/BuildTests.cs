/*
 * Checks how a picture becomes a Board: the numbering of cells and colours, the locked spares, and
 * the sets of unsolved and empty cells. In TextBoard.Picture a letter is a cell and a dot a
 * transparent pixel, and each nut starts with its own screw. Place then moves cells between the
 * sets, and Problems is the board's own check, empty when all agrees.
 */
using Nutwork.Model;

namespace Nutwork.Model.Tests;

public class BuildTests
{
    [Fact]
    public void Cells_follow_the_scan_order_and_colours_their_first_appearance()
    {
        // Bottom row first: G is met first, so it is colour 0.
        var d = TextBoard.Picture(
            "R.M",
            "GGR");
        var b = d.Board;
        Assert.Equal(5, b.Count);
        Assert.Equal(0, d.Colour('G'));
        // Numbers run left to right and skip the dot, so the last cell, (2, 1), is 4 and not 5.
        Assert.Equal(new[] { (0, 0), (1, 0), (2, 0), (0, 1), (2, 1) }, Enumerable.Range(0, b.Count).Select(c => (b.X(c), b.Y(c))));
        Assert.Equal(-1, b.CellAt(1, 1));
        // The picture is three wide, so x = 3 lies outside it and gives -1, just as a transparent
        // pixel does.
        Assert.Equal(-1, b.CellAt(3, 0));
        Assert.Equal(4, b.CellAt(2, 1));
        Assert.Empty(b.Problems());
        Assert.Equal(new[] { 4 }, b.Spares.ToArray());
    }

    /// <summary>
    /// M is the third colour met in the row, hence screw 2 when it is kept.
    /// </summary>
    [Theory]
    [InlineData(false, Cell.NoScrew)]
    [InlineData(true, 2)]
    public void Marker_cells_are_locked_spares_that_keep_their_screw_only_when_asked(bool keep, int expectedScrew)
    {
        var b = TextBoard.Picture(keep, "GRM").Board;
        var spare = b[2];
        Assert.Equal(CellState.LockedSpare, spare.State);
        Assert.Equal(expectedScrew, spare.Screw);
        Assert.All(new[] { 0, 1 }, c => Assert.Equal(CellState.Solved, b.StateOf(c)));
        Assert.Equal(0, b.Unsolved.Count);
        // A spare without a screw does not count as an empty nut.
        Assert.Equal(0, b.Empty.Count);
    }

    [Fact]
    public void A_picture_without_an_opaque_pixel_gives_an_empty_board()
    {
        var b = TextBoard.Picture("..", "..").Board;
        Assert.Equal(0, b.Count);
        Assert.True(b.IsComplete);
        // With no cells the amount is 0, even though the board counts as complete.
        Assert.Equal(0f, b.SolveAmount);
    }

    [Fact]
    public void Placing_screws_moves_cells_between_the_sets_in_the_order_they_change()
    {
        var d = TextBoard.Picture("GGRR");
        var b = d.Board;
        int r = d.Colour('R'), g = d.Colour('G');
        b.Place(3, g);
        b.Place(1, Cell.NoScrew);
        b.Place(0, r);
        // The order is that of entering the set: cell 3 went wrong before cell 0.
        Assert.Equal(new[] { 3, 0 }, b.Unsolved.ToArray());
        Assert.Equal(new[] { 1 }, b.Empty.ToArray());
        b.Place(3, r);
        b.Place(1, r);
        // Cell 3 has its own colour back and leaves; cell 1 goes from empty to wrong and joins at
        // the end.
        Assert.Equal(new[] { 0, 1 }, b.Unsolved.ToArray());
        Assert.Empty(b.Empty.ToArray());
        Assert.Empty(b.Problems());
        // The picture has only two colours, so 7 is refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => b.Place(0, 7));
    }

    [Fact]
    public void Changes_are_told_and_counted()
    {
        var d = TextBoard.Picture("GR");
        var b = d.Board;
        var told = new List<int>();
        b.CellChanged += told.Add;
        int version = b.Version;
        b.Place(1, d.Colour('G'));
        Assert.Equal(new[] { 1 }, told);
        Assert.True(b.Version > version);
    }
}
