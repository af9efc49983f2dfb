using System.Numerics;
using Nutwork.Engine;

namespace Nutwork.Engine.Tests;

public class DrawListTests : WorldTest
{
    (HeadlessHost host, Sprite sprite) Scene()
    {
        var host = NewHost(width: 1000, height: 1000);
        new Node("cam") { Tag = "MainCamera", LocalPosition = new Vector3(0, 0, -10) }.AddComponent(new Camera { OrthographicSize = 5 });
        var t = new Texture(10, 10);
        t.Fill(new Color32(255, 255, 255, 255));
        return (host, Sprite.Whole(t, 10f)); // one world unit square
    }

    static SpriteRenderer Quad(string name, Vector3 pos, Sprite s, string layer = "Default", int order = 0, Node parent = null)
    {
        var n = new Node(name, parent) { LocalPosition = pos };
        return n.AddComponent(new SpriteRenderer { Sprite = s, SortingLayerName = layer, SortingOrder = order });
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
        Assert.Equal(new[] { "default-1a", "default-1b", "default-5", "nut-late" },
            list.Commands.Take(list.WorldCount).Select(c => c.Source));
        // A sprite on the "UI" layer is lifted above the interface: it comes after everything.
        Assert.Equal("ui-layer", list.Commands[^1].Source);
        var c0 = list.Commands[0];
        Assert.Equal(new Vector2(450, 550), c0.P0); // bottom-left corner of a unit square at the centre
        Assert.Equal(new Vector2(550, 450), c0.P2);
    }

    [Fact]
    public void Out_of_view_cull_groups_inactive_branches_and_flat_sprites_are_not_drawn()
    {
        var (host, s) = Scene();
        var near = new Node("near-cell") { LocalPosition = new Vector3(4.8f, 0, 0), CullRadius = 1f };
        Quad("near", Vector3.Zero, s, parent: near);
        var far = new Node("far-cell") { LocalPosition = new Vector3(20, 0, 0), CullRadius = 1f };
        Quad("far", Vector3.Zero, s, parent: far);
        var hidden = new Node("hidden");
        Quad("under-hidden", Vector3.Zero, s, parent: hidden);
        hidden.SetActive(false);
        Quad("flat", Vector3.Zero, s).Node.LocalScale = new Vector3(1, 0, 1);
        var scaledFar = new Node("scaled-far") { LocalPosition = new Vector3(9, 0, 0), LocalScale = new Vector3(10, 10, 1), CullRadius = 0.5f };
        Quad("reaches-in", Vector3.Zero, s, parent: scaledFar); // a big cell whose edge comes into view
        var drawn = host.Draw().Commands.Select(c => c.Source).ToArray();
        Assert.Equal(new[] { "near", "reaches-in" }, drawn);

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
            case "parent turns": mid.LocalEulerAngles = new Vector3(0, 0, 90); mid.LocalScale = new Vector3(2, 1, 1); break;
            case "sprite swapped": a.Sprite = half; break;
            case "order raised": a.SortingOrder = 3; break;
            case "hidden and shown": mid.SetActive(false); host.Draw(); top.LocalPosition = new Vector3(1, 0, 0); mid.SetActive(true); break;
            case "camera moves": host.World.MainCamera.Node.LocalPosition = new Vector3(-1, 0, -10); break;
        }
        var list = host.Draw();
        var fresh = new HeadlessHost(width: 1000, height: 1000);
        // What a first frame of the same scene draws: the same scene rebuilt in another world.
        var expected = Rebuild(fresh, host.World);
        Assert.Equal(expected.Select(c => (c.Source, c.P0, c.P1, c.P2, c.P3)), list.Commands.Select(c => (c.Source, c.P0, c.P1, c.P2, c.P3)));
        Assert.Equal(change == "order raised" ? new[] { "b", "a" } : new[] { "a", "b" }, list.Commands.Select(c => c.Source));
    }

    // Copies every node's transform and sprite into a new world and draws it once there.
    static List<DrawCommand> Rebuild(HeadlessHost into, World from)
    {
        into.World.MakeCurrent();
        void Copy(Node n, Node parent)
        {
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
