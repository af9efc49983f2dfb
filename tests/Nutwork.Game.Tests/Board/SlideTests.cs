using System.Numerics;

namespace Nutwork.Game.Tests;

/// <summary>
/// A screw slides home for half a second after a move. Taps during that half second must win over the
/// slide's end: it screws in only the screw it moved, only where it still is, and only if nobody lifted it since.
/// </summary>
public class SlideTests
{
    static bool Lifted(Nut n) => n.ScrewNode is { } s && Math.Abs(s.GetChild(0).LocalPosition.Y - n.upOffSet) < 1e-3f;

    // Screwed in and at rest: drawn with its nut again, its node given back.
    static bool ScrewedIn(Nut n) => n.IsScrewResting && n.ScrewNode == null;

    static bool OnItsNut(Nut n) => n.ScrewNode is { } s && Vector3.Distance(s.LocalPosition, n.LocalPosition) < 1e-4f;

    static BoardFixture Board(string[] picture, params string[] screws)
    {
        var f = new BoardFixture();
        f.Start(0, BoardFixture.Picture(picture));
        f.FinishIntro();
        f.Arrange(screws);
        return f;
    }

    [Fact]
    public void A_nut_tapped_again_while_its_screw_slides_in_keeps_the_screw_lifted()
    {
        using var f = Board(["RRR", "GGG"], "GRG", "_GR");
        var gm = f.GM;
        var source = f.NutAt(0, 1);
        var target = f.NutAt(0, 0);

        f.Tap(source);
        f.Tap(target);
        f.Host.Advance(0.2f);
        f.Tap(target);
        Assert.Same(target, gm.prevSelectedNut);
        f.Host.Advance(1f);

        Assert.Same(target, gm.prevSelectedNut);
        Assert.True(Lifted(target), "the end of the slide lowered the selected screw");
        Assert.True(OnItsNut(target), "the slide still reached the nut");

        f.Tap(target);
        f.Host.Advance(1f);
        Assert.Null(gm.prevSelectedNut);
        Assert.True(ScrewedIn(target));
    }

    [Fact]
    public void A_screw_moved_back_before_its_slide_ends_lands_once_and_the_find_glow_stays_off_the_nut()
    {
        // A board large enough to pan, so the find button is in play.
        var rows = Enumerable.Range(0, 30).Select(r => new string(r % 2 == 0 ? 'R' : 'G', 20)).ToArray();
        using var f = new BoardFixture();
        f.Start(2, BoardFixture.Picture(rows));
        f.FinishIntro();
        var arranged = (string[])rows.Clone();
        arranged[0] = "_" + arranged[0][1..]; // one empty nut, top left, colour R
        arranged[29] = "RG" + arranged[29][2..]; // and one unsolved pair, so moves never win
        f.Arrange(arranged);
        var gm = f.GM;
        var empty = f.NutAt(0, 29);
        var solved = f.NutAt(2, 29);
        int lowered = SFXManager.instance._ClosedNutBold.PlayCount;

        // Lift a solved screw, drop it into the empty nut of its colour, and within half a second put it back.
        gm.handleNutClick(solved);
        var screw = solved.ScrewNode;
        gm.handleNutClick(empty);
        f.Host.Advance(0.2f);
        gm.handleNutClick(empty);
        gm.handleNutClick(solved);
        gm.focusEmptyNut();
        Assert.Same(empty, gm.glow.Target);
        f.Host.Advance(1.5f);

        Assert.True(ScrewedIn(solved));
        Assert.False(screw.ActiveSelf); // back in the pool
        Assert.False(empty.HasScrew);
        Assert.NotSame(gm.levelParent, gm.glow.Node.Parent); // the glow stands off the board, never among its screws
        Assert.Null(gm.prevSelectedNut);
        Assert.Equal(NutTag.Empty, empty.Tag);
        Assert.Equal(NutTag.Solve, solved.Tag);
        // Screwed in once, at the end of the second slide.
        Assert.Equal(1, SFXManager.instance._ClosedNutBold.PlayCount - lowered);
    }

    [Fact]
    public void A_screw_sent_on_mid_slide_slides_to_its_newest_nut_only()
    {
        using var f = Board(["RRRR", "GGGG"], "GGRR", "__RR");
        var gm = f.GM;
        var source = f.NutAt(0, 1);
        var first = f.NutAt(0, 0);
        var second = f.NutAt(1, 0);
        gm.handleNutClick(source);
        var screw = source.ScrewNode;
        gm.handleNutClick(first);
        f.Host.Advance(0.2f);
        // Lifted from where it is landing and sent to the other empty nut of its colour.
        gm.handleNutClick(first);
        gm.handleNutClick(second);
        f.Host.Advance(1f);

        Assert.True(ScrewedIn(second));
        Assert.False(screw.ActiveSelf);
        Assert.False(first.HasScrew);
        Assert.Null(first.ScrewNode);
    }
}
