using static Nutwork.Game.Ui.UiKit;

namespace Nutwork.Game.Tests;

/// <summary>
/// The services of a fresh process, a wall clock the test sets, and a canvas to build reward panels on.
/// </summary>
sealed class RewardsFixture : IDisposable
{
    public readonly ServicesFixture Services = new();
    public readonly Node Canvas;
    public readonly HomeShortcuts Shortcuts;
    DateTime now;

    public RewardsFixture(DateTime start)
    {
        SetTime(start);
        Canvas = Nutwork.Engine.UI.Canvas.Create("RewardsCanvas").Node;
        Shortcuts = HomePanels.Shortcuts(Canvas);
    }

    public HeadlessHost Host => Services.Host;
    public DateTime Now => now;

    public void SetTime(DateTime local)
    {
        now = DateTime.SpecifyKind(local, DateTimeKind.Local);
        WallClock.Set(now);
    }

    /// <summary>Moves the wall clock and the game clock on together.</summary>
    public void Pass(double seconds)
    {
        SetTime(now.AddSeconds(seconds));
        Host.Advance((float)seconds);
    }

    public int Coins => GlobalValues.Coins;

    /// <summary>Coins after the wallet's counter has caught up.</summary>
    public int SettledCoins()
    {
        Host.Advance(2.1f);
        return GlobalValues.Coins;
    }

    public string ToastText => Toast.instance != null && Toast.instance.IsShowing ? Toast.instance.Message : null;

    public void Dispose()
    {
        // What a scene change does: listeners to the game's static events leave with their objects.
        foreach (var root in Host.World.Roots.ToArray()) root.Destroy();
        Services.Dispose();
    }
}
