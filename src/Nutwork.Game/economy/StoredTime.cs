#nullable enable
using System.Globalization;

namespace Nutwork.Game.Economy;

/// <summary>
/// A date and time kept in the preference store in an invariant round-trip form, so a change of the
/// system's language or date format between runs reads back the same moment. A value that cannot be
/// read counts as never set.
/// </summary>
public static class StoredTime
{
    /// <summary>What an unset or unreadable value reads as.</summary>
    public static readonly DateTime Never = DateTime.MinValue;

    public static string Format(DateTime t) => t.ToString("o", CultureInfo.InvariantCulture);

    public static string NeverText => Format(Never);

    public static DateTime Read(string key)
    {
        string text = Prefs.GetString(key, NeverText);
        if (DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var t))
            return t.Kind == DateTimeKind.Utc ? t.ToLocalTime() : DateTime.SpecifyKind(t, DateTimeKind.Local);
        Log.Warning($"\"{key}\" holds \"{text}\", which is not a date and time; treating it as never set");
        return Never;
    }

    public static void Write(string key, DateTime t) => Prefs.SetString(key, Format(t));

    /// <summary>
    /// A claim time, which cannot lie ahead of <paramref name="now"/>: one made while the clock was set ahead counts
    /// as made now (and is stored so), so a clock set back never locks a reward for longer than its own period.
    /// </summary>
    public static DateTime ReadClaim(string key, DateTime now)
    {
        var t = Read(key);
        if (t <= now) return t;
        Log.Warning($"\"{key}\" is {Format(t)}, later than now ({Format(now)}): the clock was set back; counting it as now");
        Write(key, now);
        return now;
    }

    public static bool IsNever(DateTime t) => t == Never;
}
