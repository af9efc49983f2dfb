using System.Diagnostics;

namespace Nutwork.Engine;

/// <summary>
/// Milestones of start-up, in milliseconds since the process started, with the code compiled so far:
/// where the time before the first frame goes. Cheap enough to leave in.
/// </summary>
public static class StartupTimes
{
    static readonly DateTime processStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();
    static readonly List<(string What, double Ms, long Compiled, int Collections)> marks = new();

    public static double SinceProcessStart => (DateTime.UtcNow - processStart).TotalMilliseconds;

    public static void Mark(string what)
    {
        var entry = (what, SinceProcessStart, System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: false), GC.CollectionCount(0));
        lock (marks) marks.Add(entry);
    }

    /// <summary>The milestones in order, one line each.</summary>
    public static IEnumerable<string> Describe()
    {
        lock (marks)
            return marks.OrderBy(m => m.Ms).Select(m => $"{m.Ms,7:F0} ms  {m.What} ({m.Compiled} methods compiled, {m.Collections} collections)").ToList();
    }
}
