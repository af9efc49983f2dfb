/*
 * Each test starts from the same small arranged board and asks BoardInvariants.Check for a list of
 * problems. One test taps through a fixed route and expects an empty list after each tap. The
 * other damages the board through a named entry in spoilers, runs a step and looks for the
 * matching message. Both count the screws beforehand, because Check compares the board with that
 * number.
 */
namespace Nutwork.Game.Tests;

/// <summary>The board's invariants, as the monkey checks them: quiet on a sound board, loud on each kind of damage.</summary>
public class BoardInvariantTests
{
    /// <summary>
    /// Row strings run from the top down, so y 0 is the last one. After Arrange, (0,0) is empty,
    /// (1,1) holds R in an R nut and (1,0) holds G in a G nut; the spoilers rely on these three
    /// cells.
    /// </summary>
    static BoardFixture Board()
    {
        var f = new BoardFixture();
        f.Start(0, BoardFixture.Picture("RRR", "GGG"));
        f.FinishIntro();
        f.Arrange("GRG", "_GR");
        return f;
    }

    [Fact]
    public void A_board_played_by_the_rules_breaks_none()
    {
        using var f = Board();
        var gm = f.GM;
        int screws = BoardInvariants.CountScrews(gm);
        Assert.Equal(5, screws);
        // The route includes the empty nut, the same nut twice running and an occupied nut
        // straight after another.
        foreach (var (x, y) in new[] { (0, 1), (0, 0), (1, 1), (1, 1), (2, 0), (2, 1), (0, 1) })
        {
            f.Tap(f.NutAt(x, y));
            Assert.Empty(BoardInvariants.Check(gm, screws));
        }
        // Movement started by the last tap gets a second to run before the final check.
        f.Host.Advance(1f);
        Assert.Empty(BoardInvariants.Check(gm, screws));
    }

    static int Cell(BoardFixture f, int x, int y) => f.NutAt(x, y).Index;

    /// <summary>
    /// Each entry changes one layer directly, such as the board's cells, the drawer or a node, so
    /// that the others no longer agree with it. The keys must match the InlineData names exactly,
    /// or the lookup throws.
    /// </summary>
    static readonly Dictionary<string, Action<BoardFixture>> spoilers = new()
    {
        ["a screw gone"] = f => f.NutAt(1, 1).DropScrew(),
        ["a screw node moving for a nut that does not hold it"] = f => f.GM.Screws.Own(f.NutAt(1, 1).WakeScrew(), f.NutAt(1, 0)),
        ["a screw loose on the board"] = f => new Node("Loose", f.GM.levelParent),
        ["a nut showing another colour than its cell"] = f => f.GM.Drawer.SetColour(Cell(f, 1, 1), f.GM.Board.ColourOf(Cell(f, 1, 0))),
        ["a cell whose state does not match its screw"] = f => f.GM.Board.SetCell(Cell(f, 1, 1), f.GM.Board.ColourOf(Cell(f, 1, 1)), Nutwork.Model.CellState.Empty),
        ["a cell changed while its nut stayed"] = f => f.GM.Board.Place(Cell(f, 1, 1), f.GM.Board.ColourOf(Cell(f, 1, 0))),
        ["a solved nut with a screw of another colour"] = f => f.GM.Drawer.SetScrew(Cell(f, 1, 1), f.GM.Board.ColourOf(Cell(f, 1, 0))),
        ["an empty nut with a screw"] = f => f.GM.Drawer.SetScrew(Cell(f, 0, 0), f.GM.Board.ColourOf(Cell(f, 0, 0))),
        ["two screws lifted"] = f => { f.NutAt(1, 1).moveScrewUpLocal(); f.NutAt(1, 0).moveScrewUpLocal(); },
        ["a lifted screw nobody selected"] = f => f.NutAt(1, 1).moveScrewUpLocal(),
    };

    [Theory]
    [InlineData("a screw gone", "4 screws on the board, 5 expected")]
    [InlineData("a screw node moving for a nut that does not hold it", "which does not hold it")]
    [InlineData("a screw loose on the board", "outside any nut")]
    [InlineData("a nut showing another colour than its cell", "for a cell of colour")]
    [InlineData("a cell whose state does not match its screw", "is Empty but holds screw")]
    [InlineData("a cell changed while its nut stayed", "but its cell holds screw")]
    [InlineData("a solved nut with a screw of another colour", "tagged solve and shows screw")]
    [InlineData("an empty nut with a screw", "tagged empty and shows screw")]
    [InlineData("two screws lifted", "2 screws lifted at once")]
    [InlineData("a lifted screw nobody selected", "is lifted but nothing is selected")]
    public void Each_kind_of_damage_is_named(string damage, string problem)
    {
        using var f = Board();
        // Counted before the damage: a dropped screw then reads as 4 against 5 expected.
        int screws = BoardInvariants.CountScrews(f.GM);
        spoilers[damage](f);
        f.Host.Step();
        var problems = BoardInvariants.Check(f.GM, screws);
        // One kind of damage may break several rules, so one matching message is enough, and a
        // failure prints them all.
        Assert.True(problems.Any(p => p.Contains(problem)), damage + ": " + string.Join("; ", problems));
    }
}
