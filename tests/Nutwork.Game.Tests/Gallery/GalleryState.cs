using Nutwork.Engine;

namespace Nutwork.Game.Tests;

/// <summary>A fresh install with the game's clock held at a date, and the log lines it wrote.</summary>
sealed class GalleryState : IDisposable
{
    public readonly OwnPictureState Own = new();
    public readonly List<string> Warnings = new();

    public GalleryState()
    {
        Log.Sink += OnLog;
        At(new DateOnly(2027, 1, 2));
    }

    public FreshGameState State => Own.State;

    public void At(DateOnly day, int hour = 12) => WallClock.Set(day.ToDateTime(new TimeOnly(hour, 0)));

    void OnLog(LogLevel level, string line)
    {
        if (level >= LogLevel.Warning) Warnings.Add(line);
    }

    public void Dispose()
    {
        Log.Sink -= OnLog;
        WallClock.Reset();
        GameSettings.ClockOffsetHours = 0;
        Own.Dispose();
    }
}
