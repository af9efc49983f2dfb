using System.Numerics;
using static Nutwork.Game.Ui.UiKit;

namespace Nutwork.Game.Tests;

/// <summary>A press on the interface belongs to the interface: it never lifts a screw or drags the board behind it.</summary>
public class InterfaceBlocksBoardTests
{
    // A large picture, so the board pans and its rows run under the top bar and the overview box.
    static BoardFixture LargeBoard()
    {
        var rows = Enumerable.Range(0, 30).Select(r => new string(r % 2 == 0 ? 'R' : 'G', 20)).ToArray();
        var f = new BoardFixture();
        f.Start(3, BoardFixture.Picture(rows)); // 3: the overview shows, and no perk is being introduced
        f.FinishIntro();
        return f;
    }

    /// <summary>A nut with a screw and a screen point on it that lies inside the control.</summary>
    static (Nut nut, Vector2 at) NutUnder(BoardFixture f, string uiName)
    {
        var rect = f.Host.World.FindByName(uiName).GetComponent<RectTransform>();
        var box = rect.GetScreenRect();
        var cam = f.Host.World.MainCamera;
        for (float y = box.Y + 4; y < box.YMax; y += 4)
            for (float x = box.X + 4; x < box.XMax; x += 4)
            {
                var p = new Vector2(x, y);
                var world = cam.ScreenToWorld(p);
                var nut = f.GM.Taps.NutAt(new Vector3(world.X, world.Y, 0)) is { HasScrew: true } found ? found : null;
                if (nut != null) return (nut, p);
            }
        throw new InvalidOperationException("no nut under " + uiName);
    }

    static Nut NutAtScreenCentre(BoardFixture f)
    {
        var centre = new Vector2(540, 960);
        return f.GM.allNuts.Where(n => n.HasScrew).OrderBy(n => Vector2.Distance(f.Host.WorldToScreen(n.Position), centre)).First();
    }

    [Theory]
    [InlineData("TopBar")]
    [InlineData("OverviewHolder")]
    [InlineData("ProgressBar")]
    public void A_tap_on_the_screen_furniture_lifts_no_screw_under_it(string uiName)
    {
        using var f = LargeBoard();
        var (_, at) = NutUnder(f, uiName);
        f.Host.Tap(at);
        Assert.Null(f.GM.prevSelectedNut);
        // The same tap in the open lifts a screw, so the board itself is listening.
        var open = NutAtScreenCentre(f);
        f.Tap(open);
        Assert.Same(open, f.GM.prevSelectedNut);
    }

    [Fact]
    public void An_open_panel_keeps_every_tap_off_the_board()
    {
        using var f = LargeBoard();
        var canvas = f.Host.World.FindByName("GameplayCanvas");
        var (panel, _) = Panel(canvas, "TestPanel", new Vector2(600, 400));
        panel.SetActive(true);
        var nut = NutAtScreenCentre(f);
        f.Tap(nut);             // on the content box
        Assert.Null(f.GM.prevSelectedNut);
        f.Host.Tap(new Vector2(60, 1300)); // on the dimmer
        Assert.Null(f.GM.prevSelectedNut);
        panel.SetActive(false);
        f.Tap(nut);
        Assert.Same(nut, f.GM.prevSelectedNut);
    }

    [Fact]
    public void A_drag_that_starts_on_the_interface_does_not_pan_the_board()
    {
        using var f = LargeBoard();
        var board = f.GM.levelParent;
        var start = board.Position;
        var onBar = f.Host.UiCenter(f.Host.World.FindByName("TopBar"));
        Drag(f.Host, onBar, onBar + new Vector2(0, 300));
        Assert.Equal(start, board.Position);
        // The same drag from the open board moves it.
        Drag(f.Host, new Vector2(540, 1000), new Vector2(540, 1300));
        Assert.NotEqual(start, board.Position);
    }

    static void Drag(HeadlessHost host, Vector2 from, Vector2 to)
    {
        host.Press(from);
        for (int i = 1; i <= 10; i++) host.Move(Vector2.Lerp(from, to, i / 10f));
        host.Release(to);
    }
}
