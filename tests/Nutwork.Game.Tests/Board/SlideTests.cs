using System.Numerics;
using Nutwork.Engine;

namespace Nutwork.Game.Tests;

/// <summary>
/// A screw slides home for half a second after a move. Taps during that half second must win over the
/// slide's end: it screws in only the screw it moved, only where it still is, and only if nobody lifted it since.
/// </summary>
public class SlideTests
{
    static bool Lifted(Nut n) => n.HasScrew && Math.Abs(n.Node.GetChild(1).GetChild(0).LocalPosition.Y - n.upOffSet) < 1e-3f;

    static bool ScrewedIn(Nut n)
    {
        var screw = n.Node.GetChild(1);
        return Math.Abs(screw.GetChild(0).LocalPosition.Y - n.downOffSet) < 1e-3f && screw.GetChild(1).LocalScale.Y < 1e-4f
               && screw.LocalPosition.Length() < 1e-4f;
    }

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
        Assert.True(target.Node.GetChild(1).LocalPosition.Length() < 1e-4f, "the slide still reached the nut");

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
        var screw = solved.Node.GetChild(1);
        int lowered = SFXManager.instance._ClosedNutBold.PlayCount;

        // Lift a solved screw, drop it into the empty nut of its colour, and within half a second put it back.
        gm.handleNutClick(solved);
        gm.handleNutClick(empty);
        f.Host.Advance(0.2f);
        gm.handleNutClick(empty);
        gm.handleNutClick(solved);
        gm.focusEmptyNut();
        Assert.Same(empty, gm.glow.Target);
        f.Host.Advance(1.5f);

        Assert.Same(solved.Node, screw.Parent);
        Assert.True(ScrewedIn(solved));
        Assert.Equal(1, empty.Node.ChildCount); // the glow never stands where a screw is looked for
        Assert.NotSame(empty.Node, gm.glow.Node.Parent);
        Assert.Null(gm.prevSelectedNut);
        Assert.Equal(NutTag.Empty, empty.Node.Tag);
        Assert.Equal(NutTag.Solve, solved.Node.Tag);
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
        var screw = source.Node.GetChild(1);
        float cull = first.Node.CullRadius;

        gm.handleNutClick(source);
        gm.handleNutClick(first);
        f.Host.Advance(0.2f);
        // Lifted from where it is landing and sent to the other empty nut of its colour.
        gm.handleNutClick(first);
        gm.handleNutClick(second);
        f.Host.Advance(1f);

        Assert.Same(second.Node, screw.Parent);
        Assert.True(ScrewedIn(second));
        Assert.Equal(1, first.Node.ChildCount);
        Assert.Equal(cull, first.Node.CullRadius); // culled again once nothing flies onto it
    }
}
