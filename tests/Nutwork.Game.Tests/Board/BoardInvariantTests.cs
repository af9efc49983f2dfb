using Nutwork.Engine;

namespace Nutwork.Game.Tests;

/// <summary>The board's invariants, as the monkey checks them: quiet on a sound board, loud on each kind of damage.</summary>
public class BoardInvariantTests
{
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
        foreach (var (x, y) in new[] { (0, 1), (0, 0), (1, 1), (1, 1), (2, 0), (2, 1), (0, 1) })
        {
            f.Tap(f.NutAt(x, y));
            Assert.Empty(BoardInvariants.Check(gm, screws));
        }
        f.Host.Advance(1f);
        Assert.Empty(BoardInvariants.Check(gm, screws));
    }

    static readonly Dictionary<string, Action<BoardFixture>> spoilers = new()
    {
        ["a screw gone"] = f => f.NutAt(1, 1).Node.GetChild(1).Destroy(),
        ["two screws on one nut"] = f => f.NutAt(1, 1).Node.GetChild(1).SetParent(f.NutAt(1, 0).Node),
        ["a screw loose on the board"] = f => f.NutAt(1, 1).Node.GetChild(1).SetParent(f.GM.levelParent),
        ["a tag its cell does not have"] = f => f.NutAt(1, 1).Node.Tag = NutTag.Unsolve,
        ["a cell whose state does not match its screw"] = f => f.GM.Board.SetCell(f.NutAt(1, 1).Index, f.GM.Board.ColourOf(f.NutAt(1, 1).Index), Nutwork.Model.CellState.Empty),
        ["a cell changed while its nut stayed"] = f => f.GM.Board.Place(f.NutAt(1, 1).Index, f.GM.Board.ColourOf(f.NutAt(1, 0).Index)),
        ["a solved nut with a screw of another colour"] = f => f.NutAt(1, 1).Node.GetChild(1).Name = f.NutAt(1, 0).Node.Name,
        ["an empty nut with a screw"] = f => f.NutAt(0, 1).Node.GetChild(1).SetParent(f.NutAt(0, 0).Node),
        ["two screws lifted"] = f => { f.NutAt(1, 1).moveScrewUpLocal(); f.NutAt(1, 0).moveScrewUpLocal(); },
        ["a lifted screw nobody selected"] = f => f.NutAt(1, 1).moveScrewUpLocal(),
    };

    [Theory]
    [InlineData("a screw gone", "4 screws on the board, 5 expected")]
    [InlineData("two screws on one nut", "3 children")]
    [InlineData("a screw loose on the board", "outside any nut")]
    [InlineData("a tag its cell does not have", "is tagged unsolve but its cell is solve")]
    [InlineData("a cell whose state does not match its screw", "is Empty but holds screw")]
    [InlineData("a cell changed while its nut stayed", "but its cell holds screw")]
    [InlineData("a solved nut with a screw of another colour", "tagged solve and shows screw")]
    [InlineData("an empty nut with a screw", "tagged empty and shows screw")]
    [InlineData("two screws lifted", "2 screws lifted at once")]
    [InlineData("a lifted screw nobody selected", "is lifted but nothing is selected")]
    public void Each_kind_of_damage_is_named(string damage, string problem)
    {
        using var f = Board();
        int screws = BoardInvariants.CountScrews(f.GM);
        spoilers[damage](f);
        f.Host.Step();
        var problems = BoardInvariants.Check(f.GM, screws);
        Assert.True(problems.Any(p => p.Contains(problem)), damage + ": " + string.Join("; ", problems));
    }
}
