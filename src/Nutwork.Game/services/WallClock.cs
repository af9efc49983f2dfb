#nullable enable
/// <summary>
/// The date and time the rewards go by: the machine's local time, shifted by the clock offset setting.
/// Tests replace the source to set the time.
/// </summary>
public static class WallClock
{
    static Func<DateTime> source = () => DateTime.Now;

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
