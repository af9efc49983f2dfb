/*
 * Covers how the gameplay scene reacts to the mouse wheel and to losing the window's focus. Each
 * test starts a level through KeyboardPlayTests.Play, drives the host step by step and then reads
 * the camera or the countdown. FreshGameState is held for the length of a test and disposed after
 * it.
 */
using System.Numerics;

namespace Nutwork.Game.Tests;

public class DesktopHabitsTests : IDisposable
{
    readonly FreshGameState state = new();

    public void Dispose()
    {
        state.Dispose();
    }

    static void Wheel(HeadlessHost host, float notches, int times)
    {
        // The scroll is set anew before each step, so every step sees one turn of the wheel.
        // Positive notches zoom in, which makes the orthographic size smaller.
        for (int i = 0; i < times; i++)
        {
            host.World.Input.SetPointer(new Vector2(540, 1000), false); // over the board
            host.World.Input.SetScroll(notches);
            host.Step();
        }
    }

    [Fact]
    public void The_wheel_zooms_a_pannable_board_between_closer_than_its_framing_and_the_whole_picture()
    {
        var (host, gm, _) = KeyboardPlayTests.Play(42);
        var pan = gm.cameraHandler;
        float framing = pan.camSize, whole = pan.FullViewSize(new Vector2(pan.lvlWidth, pan.lvlHeight));
        Assert.True(whole > framing);

        Wheel(host, 1, 3);
        Assert.InRange(gm.mainCam.OrthographicSize, framing * DesktopHabits.ClosestZoom, framing * 0.99f);
        // Thirty more notches are meant to overshoot, so the size must stop exactly at the closest
        // zoom.
        Wheel(host, 1, 30);
        Assert.Equal(framing * DesktopHabits.ClosestZoom, gm.mainCam.OrthographicSize, 3);
        AssertInBounds(gm);
        Wheel(host, -1, 60);
        Assert.Equal(whole, gm.mainCam.OrthographicSize, 3);
        AssertInBounds(gm);
    }

    static void AssertInBounds(MyGameManager gm)
    {
        // The board's root moves under the camera, so its position is what the bounds limit; 1e-3
        // allows for float rounding.
        var b = gm.cameraHandler.bounds;
        var p = gm.levelParent.Position;
        Assert.InRange(p.X, b.X - 1e-3f, b.X + b.Width + 1e-3f);
        Assert.InRange(p.Y, b.Y - 1e-3f, b.Y + b.Height + 1e-3f);
    }

    [Fact]
    public void The_wheel_leaves_a_board_that_fits_the_screen_alone()
    {
        var (host, gm, _) = KeyboardPlayTests.Play(3);
        Assert.False(gm.cameraHandler.Enabled);
        float size = gm.mainCam.OrthographicSize;
        Wheel(host, 1, 5);
        Assert.Equal(size, gm.mainCam.OrthographicSize);
    }

    [Fact]
    public void The_countdown_stands_still_while_the_window_is_in_the_background()
    {
        // No "welcome back" card on return, which would hold the countdown on its own.
        GameSettings.Ads = AdReadiness.Off;
        var (host, gm, _) = KeyboardPlayTests.Play(12);
        var timer = gm.timerController;
        Assert.True(timer.IsRunning);
        float left = timer.timeLeft;
        AppInfo.RaiseFocus(false);
        host.Advance(5f);
        Assert.Equal(left, timer.timeLeft);
        AppInfo.RaiseFocus(true);
        host.Advance(3.5f);
        // Of 3.5 s in focus more than 2 must be gone, which leaves slack for where in a second the
        // clock resumes.
        Assert.True(timer.timeLeft < left - 2);
    }
}
