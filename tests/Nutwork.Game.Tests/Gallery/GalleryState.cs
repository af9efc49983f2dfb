namespace Nutwork.Game.Tests;

/// <summary>A fresh install with the game's clock held at a date, and the log lines it wrote.</summary>
sealed class GalleryState : IDisposable
{
    public readonly OwnPictureState Own = new();
    readonly ThisTestsLog log = new();

    public GalleryState() => At(new DateOnly(2027, 1, 2));

    public List<string> Warnings => log.Lines.Where(l => l.level >= LogLevel.Warning).Select(l => l.line).ToList();

    public FreshGameState State => Own.State;

    public void At(DateOnly day, int hour = 12) => WallClock.Set(day.ToDateTime(new TimeOnly(hour, 0)));

    public void Dispose()
    {
        log.Dispose();
        Own.Dispose();
    }
}
