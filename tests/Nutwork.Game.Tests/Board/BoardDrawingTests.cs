/*
 * Checks the draw commands a frame yields for nuts and screws, picked out by their Source name and
 * matched to a nut by their place on screen. The commands are a snapshot, so a test must draw
 * again after it changes something. A resting screw has no node and is listed as "Screw"; a woken
 * one is drawn from the parts of its node, and two tests follow that handover. FinishIntro comes
 * before quads are expected, since nuts start at scale 0.
 */
using System.Numerics;

namespace Nutwork.Game.Tests;

/// <summary>The board renderer: every resting nut drawn from its looks, without sprites of its own.</summary>
public class BoardDrawingTests
{
    static List<DrawCommand> NutQuads(BoardFixture f) => f.Host.Draw().Commands.Where(c => c.Source == "Nut").ToList();

    // The quads centred on a nut's place on screen, in draw order (a glyph sits off the centre).
    static List<DrawCommand> On(BoardFixture f, List<DrawCommand> quads, Nut n)
    {
        var at = f.Cam.WorldToScreen(n.Position);
        // P0 and P2 are opposite corners, so their midpoint is the quad's centre; it must lie
        // within one pixel of the nut's.
        return quads.Where(q => Vector2.Distance((q.P0 + q.P2) / 2, at) < 1f).ToList();
    }

    [Fact]
    public void Each_nut_is_drawn_as_its_body_then_its_shine_and_a_changed_look_shows_at_once()
    {
        using var f = new BoardFixture();
        var gm = f.Start(0, BoardFixture.Picture("RG", "GR"));
        f.FinishIntro();
        var quads = NutQuads(f);
        Assert.Equal(2 * gm.allNuts.Count, quads.Count);
        foreach (var n in gm.allNuts)
        {
            var mine = On(f, quads, n);
            Assert.Equal(2, mine.Count);
            // The filtered list keeps the frame's order, so index 0 is the body and index 1 the
            // shine drawn over it.
            Assert.Equal((n.nut.SortingOrder, n.nut.Color), (mine[0].SortingOrder, mine[0].Tint));
            Assert.Equal((n.nutShine.SortingOrder, n.nutShine.Color), (mine[1].SortingOrder, mine[1].Tint));
            Assert.Same(n.nut.Sprite.Texture, mine[0].Texture);
        }

        var changed = gm.allNuts[2];
        // The host is not stepped after this, so the next Draw has to take the colour straight
        // from the nut.
        changed.nut.Color = new Color(0.1f, 0.2f, 0.3f);
        Assert.Equal(changed.nut.Color, On(f, NutQuads(f), changed)[0].Tint);
    }

    [Fact]
    public void Nuts_out_of_view_or_shrunk_to_nothing_are_not_listed()
    {
        using var f = new BoardFixture();
        var gm = f.Start(0, BoardFixture.Picture("RGB", "GBR"));
        // Before the intro every nut is at scale 0.
        Assert.All(gm.allNuts, n => Assert.Equal(0f, n.Scale));
        Assert.Empty(NutQuads(f));
        f.FinishIntro();
        Assert.Equal(2 * gm.allNuts.Count, NutQuads(f).Count);

        // The nuts have their full size by now, so an empty list here comes from the view and not
        // from their scale.
        f.Cam.Node.Position += new Vector3(1000, 0, 0);
        Assert.Empty(NutQuads(f));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(5f, 60f)]
    [InlineData(-3f, -75f)]
    public void On_a_board_taller_than_the_view_exactly_the_nuts_reaching_into_it_are_listed(float x, float y)
    {
        using var f = new BoardFixture();
        // Builds 24 rows of 3 that repeat after four: RBR, GYG, BRB, YGY.
        var rows = Enumerable.Range(0, 24).Select(r => string.Concat(Enumerable.Range(0, 3).Select(c => "RGBY"[(r + 2 * c) % 4]))).ToArray();
        var gm = f.Start(0, BoardFixture.Picture(rows));
        f.FinishIntro();
        f.Cam.OrthographicSize = 12;
        f.Cam.Node.Position = new Vector3(x, y, -10);
        var view = f.Cam.ViewRect;
        // Half the size of the first nut's body sprite, used for the whole board.
        var half = gm.allNuts[0].nut.Sprite.WorldSize / 2;
        // A nut counts when its rectangle touches the view, edges included, even if its centre
        // lies outside.
        int reaching = gm.allNuts.Count(n =>
        {
            var p = n.Position;
            return p.X + half.X >= view.X && p.X - half.X <= view.XMax && p.Y + half.Y >= view.Y && p.Y - half.Y <= view.YMax;
        });
        // Guards the comparison below: with none or all of the 72 nuts in view, it would say
        // nothing about where the list is cut off.
        Assert.InRange(reaching, 1, gm.allNuts.Count - 1);
        Assert.Equal(2 * reaching, NutQuads(f).Count);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.6f)]  // the board root shrunk
    public void A_resting_screw_drawn_with_its_nut_looks_as_its_awake_node_does(float boardScale)
    {
        using var f = new BoardFixture();
        var gm = f.Start(0, BoardFixture.Picture("RG", "GR"));
        f.FinishIntro();
        var nut = gm.allNuts.First(n => n.HasScrew);
        Assert.True(nut.IsScrewResting);
        // Set before either drawing and before the screen position is taken, so both looks are
        // compared under the same scale.
        gm.levelParent.LocalScale = new Vector3(boardScale, boardScale, 1);
        var at = f.Cam.WorldToScreen(nut.Position);
        // Collects corners, tint and order of the chosen quads centred within 40 pixels of the
        // nut, to keep the parts of other screws out.
        List<(Vector2, Vector2, Vector2, Vector2, Color, int)> Parts(Func<DrawCommand, bool> which) => f.Host.Draw().Commands
            .Where(q => which(q) && Vector2.Distance((q.P0 + q.P2) / 2, at) < 40f)
            .Select(q => (q.P0, q.P1, q.P2, q.P3, q.Tint, q.SortingOrder)).ToList();

        // Must be taken before WakeScrew, after which the screw is drawn from its node under other
        // source names.
        var resting = Parts(q => q.Source == "Screw");
        Assert.Null(nut.ScrewNode);
        Assert.NotNull(nut.WakeScrew());
        var awake = Parts(q => q.Source is "Head" or "HeadShine" or "Turn" or "Shaft");
        Assert.Equal(3, resting.Count); // head, its shine and the turning part; the shaft is flat at rest
        Assert.Equal(awake.Count, resting.Count);
        // Parts are paired by their place in the draw order, so a swapped order fails just as a
        // moved corner does.
        for (int i = 0; i < awake.Count; i++)
        {
            var (a, b) = (awake[i], resting[i]);
            foreach (var (x, y) in new[] { (a.Item1, b.Item1), (a.Item2, b.Item2), (a.Item3, b.Item3), (a.Item4, b.Item4) })
                Assert.True(Vector2.Distance(x, y) < 0.01f, $"part {i}: corner {y} drawn where the node puts it at {x}");
            Assert.Equal((a.Item5, a.Item6), (b.Item5, b.Item6));
        }
    }

    [Fact]
    public void A_screw_wakes_to_be_lifted_or_moved_and_rests_with_its_new_nut_once_screwed_in()
    {
        using var f = new BoardFixture();
        var gm = f.Start(0, BoardFixture.Picture("RG", "GR"));
        f.FinishIntro();
        var empty = gm.emptyNuts[0];
        // The screw has the empty nut's own colour, so the move ends with a matching pair.
        var from = gm.allNuts.First(n => n != empty && n.HasScrew && n.ScrewName == empty.Name);
        int restingQuads = NutQuadsNamed(f, "Screw");
        // Counted before a screw is lifted, as the base for the one extra node at the end.
        int boardChildren = gm.levelParent.ChildCount;

        f.Tap(from);
        f.Host.Advance(0.1f);
        Assert.False(from.IsScrewResting);
        var screw = from.ScrewNode;
        Assert.NotNull(screw);
        // A resting screw takes three quads: head, shine and turning part. Those of the lifted one
        // now come from its node.
        Assert.Equal(restingQuads - 3, NutQuadsNamed(f, "Screw"));
        f.Tap(empty);
        f.Host.Advance(0.2f);
        Assert.False(empty.IsScrewResting); // still sliding in
        // The new nut holds the node before the slide is over, so a ScrewNode alone does not mean
        // that the screw has arrived.
        Assert.Same(screw, empty.ScrewNode);
        f.Host.Advance(1.5f);
        Assert.True(empty.IsScrewResting);
        // The node went back to the pool, asleep, and the board holds no more nodes than one screw's.
        Assert.Null(empty.ScrewNode);
        Assert.False(screw.ActiveSelf);
        // The sleeping node stays a child of levelParent, hence one more than before the lift.
        Assert.Equal(boardChildren + 1, gm.levelParent.ChildCount);
        Assert.Equal(restingQuads, NutQuadsNamed(f, "Screw"));
        Assert.Empty(BoardInvariants.Check(gm));
    }

    static int NutQuadsNamed(BoardFixture f, string source) => f.Host.Draw().Commands.Count(c => c.Source == source);

    [Fact]
    public void A_locked_spare_shows_its_body_alone_and_colour_shapes_mark_only_ordinary_nuts()
    {
        using var f = new BoardFixture();
        ColourGlyphs.ForcedThisRun = true;
        try
        {
            var gm = f.Start(0, BoardFixture.Picture("RRM", "GGR"));
            f.FinishIntro();
            var spare = Assert.Single(gm.multiNuts);
            var quads = NutQuads(f);
            // Five ordinary nuts with body, shine and glyph, and the spare's single body: 3 x 5 +
            // 1 = 16. The spare is in allNuts too, so it is taken off before multiplying.
            Assert.Equal(3 * (gm.allNuts.Count - 1) + 1, quads.Count);
            Assert.Equal(Color.White, Assert.Single(On(f, quads, spare)).Tint);
            // the glyph is drawn untinted at the shine's order
            Assert.Equal(gm.allNuts.Count - 1, quads.Count(q => q.SortingOrder % 2 == 1 && q.Tint == Color.White));
        }
        finally { ColourGlyphs.ForcedThisRun = false; }
    }
}
