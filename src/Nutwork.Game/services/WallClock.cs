#nullable enable

namespace Nutwork.Game.Services;

/// <summary>
/// The date and time the rewards go by: the machine's local time, shifted by the clock offset setting.
/// Tests replace the source to set the time; each game has its own.
/// </summary>
public static class WallClock
{
    // Per game: a test's clock is its own.
    sealed class Clock { public Func<DateTime> source = () => DateTime.Now; }

    static Clock Game => GameSession.Current.Get<Clock>();

    static Func<DateTime> source { get => Game.source; set => Game.source = value; }

    /// <summary>Where the unshifted local time comes from; null goes back to the machine's clock.</summary>
    public static Func<DateTime> Source
    {
        get => source;
        set => source = value ?? (() => DateTime.Now);
    }

    public static DateTime Now => DateTime.SpecifyKind(source(), DateTimeKind.Local).AddHours(GameSettings.ClockOffsetHours);

    /// <summary>A clock that stands at this time until the test moves it.</summary>
    public static void Set(DateTime local) => source = () => local;

    public static void Reset() => source = () => DateTime.Now;
}
