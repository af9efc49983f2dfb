/*
 * Builds small scenes in a headless host and checks the draw commands of a frame: their order,
 * their corners in pixels and what is left out. Drawing reuses work from the frame before, so many
 * tests draw a scene until it is still, change one thing and draw again. The result is compared
 * with the same scene drawn without that history, either into a new DrawList or by Rebuild, which
 * copies the nodes to another world. In a list, the first WorldCount commands belong to the world
 * and the rest come after it.
 */
using System.Numerics;

namespace Nutwork.Engine.Tests;

public class DrawListTests : WorldTest
{
    (HeadlessHost host, Sprite sprite) Scene()
    {
        // The host comes first because the nodes made afterwards name no world and land in the
        // current one. With an orthographic size of 5 the view is 10 units high, so 1000 pixels
        // give 100 a unit. A unit square at the origin covers 450 to 550 both ways, with y growing
        // downwards on screen.
        var host = NewHost(width: 1000, height: 1000);
        new Node("cam") { Tag = "MainCamera", LocalPosition = new Vector3(0, 0, -10) }.AddComponent(new Camera { OrthographicSize = 5 });
        var t = new Texture(10, 10);
        t.Fill(new Color32(255, 255, 255, 255));
        return (host, Sprite.Whole(t, 10f)); // one world unit square
    }

    static SpriteRenderer Quad(string name, Vector3 pos, Sprite s, string layer = "Default", int order = 0, Node parent = null)
    {
        // The position is local to the parent, so a quad under a holder placed elsewhere is given
        // zero.
        var n = new Node(name, parent) { LocalPosition = pos };
        return n.AddComponent(new SpriteRenderer { Sprite = s, SortingLayerName = layer, SortingOrder = order });
    }

    // Lists one unit square per entry at its place, layer and order; a name per entry.
    sealed class Squares : QuadSource
    {
        public Sprite Sprite;
        public readonly List<(string name, Vector2 at, int layer, int order)> List = new();

        public override void CollectQuads(QuadSink sink, RectF view)
        {
            for (int i = 0; i < List.Count; i++)
            {
                var (_, at, layer, order) = List[i];
                // Leaves out squares wholly to the left or right of the view; height is not
                // checked. With the view ending at 5, a square at x = 100 starts at 99.5 and is
                // skipped, while one that just touches the edge is kept.
                if (at.X + 0.5f < view.X || at.X - 0.5f > view.XMax) continue;
                // The corners run from bottom left round to top left, so P0 and P2 are opposite
                // ones. The last argument is the place in List and comes back to QuadName, so it
                // must stay i even when earlier squares were skipped.
                sink.Add(Sprite, at + new Vector2(-0.5f, -0.5f), at + new Vector2(0.5f, -0.5f), at + new Vector2(0.5f, 0.5f), at + new Vector2(-0.5f, 0.5f), Color.White, layer, order, i);
            }
        }

        public override string QuadName(int index) => List[index].name;
    }

    // A still frame hands on the world commands of the one before; each kind of change shows in the next frame.
    [Theory]
    [InlineData("nothing")]
    [InlineData("a sprite moved")]
    [InlineData("a tint changed")]
    [InlineData("an order changed")]
    [InlineData("a quad moved")]
    [InlineData("the camera moved")]
    [InlineData("a sprite hidden")]
    public void A_still_frame_keeps_its_world_commands_and_any_change_is_drawn_at_once(string change)
    {
        var (host, s) = Scene();
        var left = Quad("left", new Vector3(-1, 0, 0), s, "Default", 1);
        Quad("right", new Vector3(1, 0, 0), s, "Default", 2);
        var source = new Node("board").AddComponent(new Squares { Sprite = s });
        source.List.Add(("quad", new Vector2(0, 2), 0, 0));
        host.Draw();
        // The second draw is the still frame. Take is lazy, so ToList has to copy the commands
        // now, before a later draw can alter the list.
        var before = host.Draw().Commands.Take(host.DrawList.WorldCount).ToList();
        switch (change)
        {
            case "a sprite moved": left.Node.LocalPosition = new Vector3(-2, 0, 0); break;
            case "a tint changed": left.Color = Color.Red; break;
            // An order of 3 passes the right sprite's 2, so the two swap places instead of just
            // carrying a new number.
            case "an order changed": left.SortingOrder = 3; break;
            case "a quad moved": source.List[0] = ("quad", new Vector2(0, -2), 0, 0); break;
            case "the camera moved": host.World.MainCamera.Node.LocalPosition = new Vector3(0.5f, 0, -10); break;
            case "a sprite hidden": left.Node.SetActive(false); break;
        }
        var list = host.Draw();
        var after = list.Commands.Take(list.WorldCount).ToList();
        // What a fresh list would hold: the same scene drawn from nothing.
        var fresh = new DrawList();
        WorldRenderer.Collect(host.World, fresh);
        var expected = fresh.Commands.Take(fresh.WorldCount).ToList();
        Assert.Equal(expected.Select(c => (c.Source, c.P0, c.P2, c.Tint, c.SortingOrder)), after.Select(c => (c.Source, c.P0, c.P2, c.Tint, c.SortingOrder)));
        // The frames must match for "nothing" and differ for the other cases, so a change that
        // left no trace in the commands would fail here too.
        Assert.Equal(change == "nothing", before.Select(c => (c.Source, c.P0, c.P2, c.Tint, c.SortingOrder)).SequenceEqual(after.Select(c => (c.Source, c.P0, c.P2, c.Tint, c.SortingOrder))));
    }

    [Fact]
    public void A_quad_source_sorts_its_quads_among_the_sprites_and_one_of_an_inactive_node_draws_nothing()
    {
        var (host, s) = Scene();
        Quad("sprite-2", Vector3.Zero, s, "Default", 2);
        var source = new Node("board").AddComponent(new Squares { Sprite = s });
        source.List.Add(("quad-3", Vector2.Zero, 0, 3));
        source.List.Add(("quad-1", Vector2.Zero, 0, 1));
        source.List.Add(("quad-ui", Vector2.Zero, 2, 0));
        source.List.Add(("quad-out-of-view", new Vector2(100, 0), 0, 0));
        var list = host.Draw();
        // The quads were listed as 3, then 1, and the sprite made before both, so this order can
        // come from the sorting orders alone. The quad on layer 2 falls outside WorldCount.
        Assert.Equal(new[] { "quad-1", "sprite-2", "quad-3" }, list.Commands.Take(list.WorldCount).Select(c => c.Source));
        Assert.Equal("quad-ui", list.Commands[^1].Source);
        Assert.Equal((new Vector2(450, 550), new Vector2(550, 450), 3), (list.Commands[2].P0, list.Commands[2].P2, list.Commands[2].SortingOrder));

        // the same quads again keep their order; one raised above the sprite moves over it
        source.List[1] = ("quad-1", Vector2.Zero, 0, 5);
        list = host.Draw();
        Assert.Equal(new[] { "sprite-2", "quad-3", "quad-1" }, list.Commands.Take(list.WorldCount).Select(c => c.Source));

        source.Node.SetActive(false);
        // The prefix also matches "quad-ui", so the square above the world has to vanish with its
        // node as well.
        Assert.DoesNotContain(host.Draw().Commands, c => c.Source.StartsWith("quad", StringComparison.Ordinal));
    }

    [Fact]
    public void Sprites_sort_by_layer_then_order_then_creation_and_the_interface_comes_last()
    {
        var (host, s) = Scene();
        Quad("nut-late", Vector3.Zero, s, "Nut", 0);
        Quad("default-5", Vector3.Zero, s, "Default", 5);
        Quad("default-1a", Vector3.Zero, s, "Default", 1);
        Quad("default-1b", Vector3.Zero, s, "Default", 1);
        Quad("ui-layer", Vector3.Zero, s, "UI", -100);
        var list = host.Draw();
        // The layer outweighs the order: "nut-late" with 0 follows "default-5", and the UI sprite
        // comes last in spite of its -100. The two with order 1 keep the order they were made in.
        Assert.Equal(new[] { "default-1a", "default-1b", "default-5", "nut-late" },
            list.Commands.Take(list.WorldCount).Select(c => c.Source));
        // A sprite on the "UI" layer is lifted above the interface: it comes after everything.
        Assert.Equal("ui-layer", list.Commands[^1].Source);
        var c0 = list.Commands[0];
        Assert.Equal(new Vector2(450, 550), c0.P0); // bottom-left corner of a unit square at the centre
        Assert.Equal(new Vector2(550, 450), c0.P2);
    }

    [Fact]
    public void Out_of_view_sprites_inactive_branches_and_flat_sprites_are_not_drawn()
    {
        var (host, s) = Scene();
        // The view ends at x = 5 and this square starts at 5.4 - 0.5 = 4.9.
        var near = new Node("near-holder") { LocalPosition = new Vector3(5.4f, 0, 0) };
        Quad("near", Vector3.Zero, s, parent: near); // its left edge is just in view
        var far = new Node("far-holder") { LocalPosition = new Vector3(20, 0, 0) };
        Quad("far", Vector3.Zero, s, parent: far);
        var hidden = new Node("hidden");
        Quad("under-hidden", Vector3.Zero, s, parent: hidden);
        hidden.SetActive(false);
        // A height scale of zero leaves no area to draw.
        Quad("flat", Vector3.Zero, s).Node.LocalScale = new Vector3(1, 0, 1);
        // Ten units wide around x = 9, the sprite starts at 4. Its centre is outside the view, so
        // a test of the centre alone would lose it.
        var scaledFar = new Node("scaled-far") { LocalPosition = new Vector3(9, 0, 0), LocalScale = new Vector3(10, 10, 1) };
        Quad("reaches-in", Vector3.Zero, s, parent: scaledFar); // a big sprite whose edge comes into view
        var drawn = host.Draw().Commands.Select(c => c.Source).ToArray();
        Assert.Equal(new[] { "near", "reaches-in" }, drawn);

        // The sprites themselves stay untouched; a parent's move or activation must be enough to
        // bring back what earlier frames left out.
        far.LocalPosition = new Vector3(0, 0, 0);
        hidden.SetActive(true);
        drawn = host.Draw().Commands.Select(c => c.Source).ToArray();
        Assert.Contains("far", drawn);
        Assert.Contains("under-hidden", drawn);
    }

    // Drawing keeps last frame's corners and order for what did not change; each change must still show.
    [Theory]
    [InlineData("grandparent moves")]
    [InlineData("parent turns")]
    [InlineData("sprite swapped")]
    [InlineData("order raised")]
    [InlineData("hidden and shown")]
    [InlineData("camera moves")]
    public void A_frame_after_a_change_draws_the_change(string change)
    {
        var (host, s) = Scene();
        var half = Sprite.Whole(s.Texture, 20f); // half a unit
        var top = new Node("top");
        var mid = new Node("mid", top);
        var a = Quad("a", Vector3.Zero, s, order: 1, parent: mid);
        var b = Quad("b", Vector3.Zero, s, order: 2);
        host.Draw();
        host.Draw(); // a second frame with nothing changed reuses what it can
        switch (change)
        {
            case "grandparent moves": top.LocalPosition = new Vector3(1, 0, 0); break;
            // A square turned by 90 degrees covers the same place, so the x scale of 2 makes the
            // turn visible: the result is one unit wide and two high.
            case "parent turns": mid.LocalEulerAngles = new Vector3(0, 0, 90); mid.LocalScale = new Vector3(2, 1, 1); break;
            case "sprite swapped": a.Sprite = half; break;
            case "order raised": a.SortingOrder = 3; break;
            // The move happens after a frame drawn while hidden, so corners kept from before the
            // hiding are out of date when the branch is shown again.
            case "hidden and shown": mid.SetActive(false); host.Draw(); top.LocalPosition = new Vector3(1, 0, 0); mid.SetActive(true); break;
            case "camera moves": host.World.MainCamera.Node.LocalPosition = new Vector3(-1, 0, -10); break;
        }
        var list = host.Draw();
        var fresh = new HeadlessHost(width: 1000, height: 1000);
        // What a first frame of the same scene draws: the same scene rebuilt in another world.
        var expected = Rebuild(fresh, host.World);
        // All four corners are compared, because a turn can change which corner is which.
        Assert.Equal(expected.Select(c => (c.Source, c.P0, c.P1, c.P2, c.P3)), list.Commands.Select(c => (c.Source, c.P0, c.P1, c.P2, c.P3)));
        Assert.Equal(change == "order raised" ? new[] { "b", "a" } : new[] { "a", "b" }, list.Commands.Select(c => c.Source));
    }

    // A parent of many children, most out of view: still frames keep their corners and order, and whatever
    // changes must show as a first frame of the same scene would draw it.
    [Theory]
    [InlineData("a cell moves into view")]
    [InlineData("a cell moves out of view")]
    [InlineData("a cell in view is hidden")]
    [InlineData("a hidden cell is shown")]
    [InlineData("a cell in view is destroyed")]
    [InlineData("a cell is added in view")]
    [InlineData("the board moves")]
    [InlineData("the camera zooms out")]
    [InlineData("a cell's sprite moves inside it")]
    [InlineData("the board hidden meanwhile")]
    public void A_still_row_of_many_children_shows_every_change(string change)
    {
        var (host, s) = Scene();
        var holder = new Node("holder");
        var board = new Node("board", holder);
        var cells = new List<Node>();
        for (int i = 0; i < 40; i++)
        {
            // The cells stand at x = -20 to 19 and the view spans -5 to 5. Cells 15 to 25 lie in
            // it or touch its edge, and with cell 22 hidden about ten are drawn.
            var cell = new Node("cell" + i, board) { LocalPosition = new Vector3(i - 20, 0, 0) };
            Quad("q" + i, Vector3.Zero, s, parent: cell);
            cells.Add(cell);
        }
        cells[22].SetActive(false);
        for (int i = 0; i < 3; i++) host.Draw(); // still frames from here on
        var before = host.DrawList.Commands.Select(c => (c.Source, c.P0, c.P2)).ToList();
        Assert.InRange(before.Count, 5, 15); // the cells in view only
        switch (change)
        {
            case "a cell moves into view": cells[0].LocalPosition = new Vector3(0.5f, 2, 0); break;
            case "a cell moves out of view": cells[20].LocalPosition = new Vector3(30, 0, 0); break;
            case "a cell in view is hidden": cells[21].SetActive(false); break;
            case "a hidden cell is shown": cells[22].SetActive(true); break;
            case "a cell in view is destroyed": cells[19].Destroy(); break;
            case "a cell is added in view":
                Quad("late", Vector3.Zero, s, parent: new Node("late-cell", board) { LocalPosition = new Vector3(0, -2, 0) });
                break;
            // Shifts which cells are in view: cell 31 comes from 11 to 4.5, while cell 15 goes
            // from -5 to -11.5.
            case "the board moves": board.LocalPosition = new Vector3(-6.5f, 0, 0); break;
            case "the camera zooms out": host.World.MainCamera.OrthographicSize = 12; break;
            case "a cell's sprite moves inside it": cells[18].GetChild(0).LocalPosition = new Vector3(0, 0.5f, 0); break;
            case "the board hidden meanwhile":
                // Both moves happen between frames drawn with the whole branch hidden. Afterwards
                // cell 3 stands at 15 - 15 = 0, one unit up, and the others are shifted by 15, so
                // nothing kept from before the hiding still fits.
                holder.SetActive(false);
                host.Draw();
                board.LocalPosition = new Vector3(15, 0, 0);
                cells[3].LocalPosition = new Vector3(-15, 1, 0);
                host.Draw();
                holder.SetActive(true);
                break;
        }
        var list = host.Draw();
        var expected = Rebuild(new HeadlessHost(width: 1000, height: 1000), host.World);
        var drawn = list.Commands.Select(c => (c.Source, c.P0, c.P2)).ToList();
        Assert.Equal(expected.Select(c => (c.Source, c.P0, c.P2)), drawn);
        // Guards against a case whose change happens to leave the picture as it was, which would
        // prove nothing.
        Assert.NotEqual(before, drawn);
    }

    // Copies every node's transform and sprite into a new world and draws it once there.
    static List<DrawCommand> Rebuild(HeadlessHost into, World from)
    {
        // Makes the new world current for the copying and drawing; the old one is made current
        // again before returning, since the calling test goes on with it.
        into.World.MakeCurrent();
        void Copy(Node n, Node parent)
        {
            // Sprites of equal layer and order draw in the order they were made, so the copy must
            // meet nodes in that order. Walking parents before children and children by index does
            // so for the scenes used here. Just cameras and sprite renderers are carried over,
            // without tint, so a scene with a QuadSource cannot be compared this way.
            var c = new Node(n.Name, parent, into.World) { LocalPosition = n.LocalPosition, LocalScale = n.LocalScale, LocalEulerAngles = n.LocalEulerAngles };
            c.SetActive(n.ActiveSelf);
            if (n.GetComponent<Camera>() is Camera cam) { c.Tag = n.Tag; c.AddComponent(new Camera { OrthographicSize = cam.OrthographicSize }); }
            if (n.GetComponent<SpriteRenderer>() is SpriteRenderer r)
                c.AddComponent(new SpriteRenderer { Sprite = r.Sprite, SortingLayerName = r.SortingLayerName, SortingOrder = r.SortingOrder });
            for (int i = 0; i < n.ChildCount; i++) Copy(n.GetChild(i), c);
        }
        foreach (var root in from.Roots) Copy(root, null);
        var list = into.Draw().Commands.ToList();
        from.MakeCurrent();
        return list;
    }
}
