using System.Numerics;

namespace Nutwork.Engine.Host;

/// <summary>Runs a world without a window: the test moves the clock in fixed frames and plays the pointer.</summary>
public sealed class HeadlessHost
{
    public readonly World World;
    public readonly DrawList DrawList = new();
    public float FrameSeconds = 1f / 60f;
    /// <summary>Every exception the world reported, in order. A test that expects none checks that this stays empty.</summary>
    public readonly List<(string Where, Exception Error)> Reports = new();

    public HeadlessHost(int? seed = 1, int width = 1080, int height = 1920, string? assetsRoot = null)
    {
        World = new World(seed, assetsRoot);
        World.SetScreenSize(width, height);
        // Tests load scenes by the hundred, many worlds at once: a full collection at each would only slow them.
        World.Scenes.CollectOnLoad = false;
        World.ExceptionReported += (e, where) => Reports.Add((where, e));
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            World.MakeCurrent();
            World.Step(FrameSeconds);
            ServeCaptures();
        }
    }

    // Screenshots asked for during the frame are painted from its draw list once it is over.
    void ServeCaptures()
    {
        var capture = World.Service<ScreenCapture>();
        if (!capture.HasPending) return;
        foreach (var path in capture.TakePending()) SaveScreenshot(path);
    }

    /// <summary>Writes what would be drawn now as PNG (text left out).</summary>
    public bool SaveScreenshot(string path)
    {
        var picture = DrawListPicture.Render(Draw(), World.ScreenWidth, World.ScreenHeight);
        return ScreenCapture.WriteWhole(path, temp =>
        {
            File.WriteAllBytes(temp, picture.EncodeToPng());
            return true;
        });
    }

    /// <summary>Advances this many seconds in fixed frames.</summary>
    public void Advance(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / FrameSeconds - 1e-4f);
        Step(Math.Max(1, frames));
    }

    public void Press(Vector2 screen) { World.Input.SetPointer(screen, true); Step(); }
    public void Move(Vector2 screen) { World.Input.SetPointer(screen, true); Step(); }
    public void Release(Vector2 screen) { World.Input.SetPointer(screen, false); Step(); }

    public void Tap(Vector2 screen) { Press(screen); Release(screen); }

    public Vector2 WorldToScreen(Vector3 world) =>
        (World.MainCamera ?? throw new InvalidOperationException("no camera")).WorldToScreen(world);

    public void TapWorld(Vector3 world) => Tap(WorldToScreen(world));

    public void Back() { World.Input.PressBack(); Step(); }

    /// <summary>A key pressed for one frame, by the window's name for it ("Up", "Space", "Tab", "H").</summary>
    public void Key(string name) { World.Input.PressKey(name); Step(); }

    /// <summary>What would be drawn now.</summary>
    public DrawList Draw()
    {
        WorldRenderer.Collect(World, DrawList);
        return DrawList;
    }
}
