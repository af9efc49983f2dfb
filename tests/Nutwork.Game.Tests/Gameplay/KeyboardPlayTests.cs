/*
 * Plays the gameplay scene through key presses only: moving the cursor, lifting and placing nuts,
 * and pressing buttons on panels. Play starts a level and returns the host, the game manager and
 * the KeyboardPlay component, and MoveTo walks the cursor to a given nut. The tests then check the
 * board through the manager and the focus through the component. DesktopHabitsTests starts its
 * levels with Play too, so a change there reaches both classes.
 */
using System.Numerics;

namespace Nutwork.Game.Tests;

/// <summary>The real gameplay scene played from the keyboard alone.</summary>
public class KeyboardPlayTests : IDisposable
{
    readonly FreshGameState state = new();

    public void Dispose()
    {
        state.Dispose();
    }

    /// <summary>
    /// Expects the caller to hold a FreshGameState, since the level goes into global values. The
    /// level is set before the scene loads, and the wait for loading is limited to 20 steps.
    /// </summary>
    internal static (HeadlessHost host, MyGameManager gm, KeyboardPlay keys) Play(int level)
    {
        GlobalValues.Level = level;
        var host = new HeadlessHost(seed: 5);
        GameBoot.Configure(host.World);
        host.World.Scenes.LoadScene(GameBoot.GameplayScene);
        host.Step();
        var gm = MyGameManager.instance;
        for (int i = 0; i < 20 && !gm.IsLoaded; i++) host.Step();
        host.Advance(2f); // the intro ripple
        return (host, gm, host.World.FindByName("KeyboardPlay").GetComponent<KeyboardPlay>());
    }

    // Arrow keys until the cursor is on the nut; each key must bring it closer.
    static void MoveTo(HeadlessHost host, KeyboardPlay keys, Nut target)
    {
        // There is no cursor until a first arrow key is pressed, and the loop below needs its
        // position.
        if (keys.CursorNut == null) host.Key("Up");
        for (int guard = 0; keys.CursorNut != target; guard++)
        {
            Assert.True(guard < 200, "the cursor never reached its nut");
            var d = new Vector2Int(target.pos.x - keys.CursorNut.pos.x, target.pos.y - keys.CursorNut.pos.y);
            // Goes along the row first and then up or down: a nut 2 to the right and 1 above takes
            // Right, Right, Up.
            host.Key(d.x > 0 ? "Right" : d.x < 0 ? "Left" : d.y > 0 ? "Up" : "Down");
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_level_is_won_with_the_keyboard_alone(int level)
    {
        var (host, gm, keys) = Play(level);
        for (int guard = 0; guard < 500 && gm.unSolvedNuts.Count > 0 && !gm.gameOver; guard++)
        {
            var empty = gm.emptyNuts[0];
            // Looks for a nut that belongs in the gap, first among the unsolved ones. If none is
            // left there, a solved nut of the same name is moved instead, which opens a gap
            // elsewhere and keeps the game going.
            var source = gm.unSolvedNuts.FirstOrDefault(n => n.ScrewName == empty.Name)
                         ?? gm.allNuts.First(n => n.Tag == "solve" && n.ScrewName == empty.Name && n != empty);
            MoveTo(host, keys, source);
            host.Key("Space");
            Assert.Same(source, gm.prevSelectedNut);
            MoveTo(host, keys, empty);
            host.Key("Enter");
            // Lets the move finish before the lists of empty and unsolved nuts are read again.
            host.Advance(0.6f);
        }
        Assert.True(gm.gameOver);
        Assert.Empty(gm.unSolvedNuts);
        host.Advance(4f);
        if (level >= 3)
        {
            // From level index 3 the win panel waits for a claim: Tab to it, Enter.
            for (int i = 0; i < 10 && keys.Focused?.Name != "ClaimButton"; i++) host.Key("Tab");
            Assert.Equal("ClaimButton", keys.Focused?.Name);
            host.Key("Enter");
            host.Advance(3.5f);
        }
        else host.Advance(2f);
        Assert.Equal(level + 1, GlobalValues.Level);
    }

    [Fact]
    public void On_a_pannable_board_the_cursor_stays_in_view_and_the_board_in_its_bounds()
    {
        var (host, gm, keys) = Play(42);
        Assert.True(gm.cameraHandler.Enabled);
        var b = gm.cameraHandler.bounds;
        // Going left, up, right and down in turn takes the cursor towards one side after another,
        // and the 0.4 s lets the board catch up before the checks.
        foreach (var (key, presses) in new[] { ("Left", 40), ("Up", 40), ("Right", 40), ("Down", 40) })
        {
            for (int i = 0; i < presses; i++) host.Key(key);
            host.Advance(0.4f);
            var vp = gm.mainCam.WorldToViewport(keys.CursorNut.Position);
            var root = gm.levelParent.Position;
            Assert.InRange(root.X, b.X - 1e-3f, b.X + b.Width + 1e-3f);
            Assert.InRange(root.Y, b.Y - 1e-3f, b.Y + b.Height + 1e-3f);
            // a corner nut may sit in the outermost band the bounds allow, but never off the screen
            Assert.InRange(vp.X, 0f, 1f);
            Assert.InRange(vp.Y, 0f, 1f);
        }
        var cursor = host.World.FindByName("KeyboardCursor");
        Assert.True(cursor.ActiveInHierarchy);
        Assert.Equal(keys.CursorNut.Position.X, cursor.Position.X, 3);
    }

    [Fact]
    public void Tab_and_Enter_press_the_buttons_of_an_open_panel_and_the_board_waits_behind_it()
    {
        var (host, gm, keys) = Play(3);
        var canvas = host.World.FindByName("GameplayCanvas");
        var (panel, content) = UiKit.Panel(canvas, "TestPanel", new Vector2(700, 500));
        int yes = 0, no = 0;
        // made in the other order than they stand: Tab goes by where they are
        UiKit.Button(content.Node, "No", "Button", UiKit.Center, new Vector2(0, -80), new Vector2(300, 100), () => no++, label: "No");
        UiKit.Button(content.Node, "Yes", "Button", UiKit.Center, new Vector2(0, 80), new Vector2(300, 100), () => yes++, label: "Yes");
        host.Key("Up"); // a cursor on the board first
        var lifted = gm.prevSelectedNut;
        panel.SetActive(true);
        host.Step();

        host.Key("Space");
        // Compared with what was selected before the panel opened, which may be nothing, so this
        // holds in either case.
        Assert.Same(lifted, gm.prevSelectedNut); // the board takes no key while the panel is open
        host.Key("Tab");
        Assert.Equal("Yes", keys.Focused.Name);
        host.Key("Tab");
        host.Key("Enter");
        Assert.Equal((0, 1), (yes, no));
        // After No the focus wraps round to Yes, so the next Enter raises the other counter.
        host.Key("Tab");
        host.Key("Enter");
        Assert.Equal((1, 1), (yes, no));
    }
}
