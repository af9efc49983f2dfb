using System.Diagnostics;

namespace Nutwork.Engine.Core;

/// <summary>
/// Milestones of start-up, in milliseconds since the process started, with the code compiled so far:
/// where the time before the first frame goes. Cheap enough to leave in: a mark takes a timestamp, and the
/// process's start (several milliseconds to look up) is only read when the milestones are told.
/// </summary>
public static class StartupTimes
{
    // A plain array, not a generic list: the first mark comes before the window opens, and a list of tuples would
    // have the runtime compile code on that path.
    sealed class Milestone
    {
        public string What = "";
        public long Timestamp;
        public long Compiled;
        public int Collections;
    }

    static readonly Milestone[] marks = new Milestone[64];
    static int count;

    /// <summary>Notes a milestone now; any thread. Past the first 64 milestones, more are dropped.</summary>
    public static void Mark(string what)
    {
        var m = new Milestone
        {
            What = what, Timestamp = Stopwatch.GetTimestamp(),
            Compiled = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: false), Collections = GC.CollectionCount(0),
        };
        int at = Interlocked.Increment(ref count) - 1;
        if (at < marks.Length) Volatile.Write(ref marks[at], m);
    }

    /// <summary>Milliseconds from the process's start to the latest milestone called <paramref name="what"/>; NaN when there is none.</summary>
    public static double Since(string what) => Find(what) is Milestone m ? SinceStart(m.Timestamp) : double.NaN;

    /// <summary>When the latest milestone called <paramref name="what"/> was, in milliseconds since 1970 (UTC); NaN when there is none.</summary>
    public static double UnixMilliseconds(string what)
    {
        if (Find(what) is not Milestone m) return double.NaN;
        long now = Stopwatch.GetTimestamp();
        var utc = DateTime.UtcNow;
        return (utc - DateTime.UnixEpoch).TotalMilliseconds - Stopwatch.GetElapsedTime(m.Timestamp, now).TotalMilliseconds;
    }

    /// <summary>The milestones in order, one line each.</summary>
    public static IEnumerable<string> Describe() =>
        Taken().OrderBy(m => m.Timestamp)
            .Select(m => $"{SinceStart(m.Timestamp),7:F0} ms  {m.What} ({m.Compiled} methods compiled, {m.Collections} collections)").ToList();

    static IEnumerable<Milestone> Taken() => marks.Take(Math.Min(Volatile.Read(ref count), marks.Length)).Where(m => m != null);

    static Milestone? Find(string what) => Taken().LastOrDefault(m => m.What == what);

    static bool startRead;
    static DateTime processStart;

    static double SinceStart(long timestamp)
    {
        if (!startRead)
        {
            processStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();
            startRead = true;
        }
        long now = Stopwatch.GetTimestamp();
        var utc = DateTime.UtcNow;
        return (utc - processStart).TotalMilliseconds - Stopwatch.GetElapsedTime(timestamp, now).TotalMilliseconds;
    }
}
