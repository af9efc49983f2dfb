#nullable enable
using System.Globalization;

namespace Nutwork.Game.Gallery;

/// <summary>
/// The picture of the day: one of the shipped pictures per date, the same on every machine, and the days
/// the player solved it ("DailySolved": the dates, oldest first). The streak is the run of solved days
/// up to today, or up to yesterday while today is still open.
/// </summary>
public static class DailyPicture
{
    public const string SolvedKey = "DailySolved";
    const string DateFormat = "yyyyMMdd";
    // Fixed for ever: changing it would change every player's picture of every day.
    const ulong OrderSeed = 0x4E7574776F726B31UL;

    /// <summary>Every shipped picture: the regular ones, then Extreme, then Nightmare.</summary>
    public static IReadOnlyList<PictureKey> Pool()
    {
        var pool = new List<PictureKey>();
        for (int i = 0; i <= GlobalValues.totalLevels; i++) pool.Add(PictureKey.Regular(i));
        for (int i = 0; i < GlobalValues.totalExtremeLevels; i++) pool.Add(new PictureKey(PictureSet.Extreme, i));
        for (int i = 0; i < GlobalValues.totalNightmareLevels; i++) pool.Add(new PictureKey(PictureSet.Nightmare, i));
        return pool;
    }

    /// <summary>Today by the game's clock.</summary>
    public static DateOnly Today => DateOnly.FromDateTime(WallClock.Now);

    public static PictureKey For(DateOnly date) => For(date, Pool());

    /// <summary>
    /// The pool walked in one seeded order, a picture a day. Every picture comes once before any comes
    /// again, so no picture repeats within as many days as the pool has pictures.
    /// </summary>
    public static PictureKey For(DateOnly date, IReadOnlyList<PictureKey> pool)
    {
        if (pool.Count == 0) throw new ArgumentException("no pictures to pick from", nameof(pool));
        var order = Order(pool.Count);
        return pool[order[date.DayNumber % pool.Count]];
    }

    static int[] cachedOrder = Array.Empty<int>();

    static int[] Order(int count)
    {
        var order = cachedOrder;
        if (order.Length == count) return order;
        order = new int[count];
        for (int i = 0; i < count; i++) order[i] = i;
        // Our own generator, not the runtime's: the order must not change with a .NET version.
        ulong state = OrderSeed ^ (ulong)count;
        for (int n = count - 1; n > 0; n--)
        {
            int k = (int)(Next(ref state) % (ulong)(n + 1));
            (order[n], order[k]) = (order[k], order[n]);
        }
        return cachedOrder = order;
    }

    static ulong Next(ref ulong state)
    {
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>The days solved, oldest first. A damaged entry is dropped with a log line.</summary>
    public static List<DateOnly> SolvedDays()
    {
        var days = new SortedSet<DateOnly>();
        string text = Prefs.GetString(SolvedKey, "");
        bool dropped = false;
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (DateOnly.TryParseExact(part, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var d)) days.Add(d);
            else
            {
                Log.Warning("Picture of the day: dropping a damaged day: " + part);
                dropped = true;
            }
        }
        var list = days.ToList();
        if (dropped) Write(list);
        return list;
    }

    public static bool IsSolved(DateOnly day) => SolvedDays().Contains(day);

    /// <summary>
    /// Counts a solved day. Only a day later than every day already counted is new: the same day again,
    /// or an earlier one reached by setting the clock back, grants nothing. True when counted.
    /// </summary>
    public static bool MarkSolved(DateOnly day)
    {
        var days = SolvedDays();
        if (days.Count > 0 && day <= days[^1]) return false;
        days.Add(day);
        Write(days);
        return true;
    }

    /// <summary>Consecutive solved days ending today, or ending yesterday while today is not solved yet.</summary>
    public static int Streak(DateOnly today)
    {
        var days = new HashSet<DateOnly>(SolvedDays());
        var day = days.Contains(today) ? today : today.AddDays(-1);
        int streak = 0;
        while (days.Contains(day))
        {
            streak++;
            day = day.AddDays(-1);
        }
        return streak;
    }

    static void Write(List<DateOnly> days) =>
        Prefs.SetString(SolvedKey, string.Join(',', days.Select(d => d.ToString(DateFormat, CultureInfo.InvariantCulture))));
}
