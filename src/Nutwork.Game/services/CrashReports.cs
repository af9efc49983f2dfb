#nullable enable
using Nutwork.Engine;

/// <summary>Stand-in for the crash-report service: reported errors are appended to crash.log in the data folder.</summary>
public static class CrashReports
{
    public const string FileName = "crash.log";
    static readonly object gate = new();

    /// <summary>Whether collection is switched on; the services start-up switches it on once its check passes.</summary>
    public static volatile bool collectionEnabled;
    /// <summary>Uncaught exceptions are written as FATAL once the start-up asks for it.</summary>
    public static volatile bool uncaughtAsFatal;
    public static int ReportedCount { get; private set; }

    /// <summary>
    /// Writes the error, its kind and its stack; <paramref name="where"/> says what was running, and
    /// <paramref name="message"/> is a line of the game's own that goes before the error.
    /// </summary>
    public static void Report(Exception e, bool fatal = false, string? where = null, string? message = null)
    {
        if (e == null) return;
        lock (gate)
        {
            ReportedCount++;
            try
            {
                string path = Path.Combine(AppInfo.DataPath, FileName);
                string context = where == null ? "" : " in " + where;
                OutsideFile.Refuse(path);
                string line = message == null ? "" : " " + message + " |";
                File.AppendAllText(path, $"{DateTime.UtcNow:O} {(fatal ? "FATAL" : "error")}{context}{line} {e.GetType().Name}: {e.Message}\n{e.StackTrace}\n\n");
            }
            catch (Exception io) { Log.Warning(FileName + " not written: " + io.Message); }
        }
    }

    /// <summary>An exception nothing caught: fatal once the start-up has said so.</summary>
    public static void ReportUncaught(Exception e) => Report(e, fatal: uncaughtAsFatal, where: "uncaught");

    /// <summary>Reports only when collection is on, as some callers require.</summary>
    public static void ReportIfCollecting(Exception e)
    {
        if (collectionEnabled) Report(e);
    }

    /// <summary>Every error the engine catches (in updates, routines, tweens, scene building) is reported too.</summary>
    public static void Watch(World world) => world.ExceptionReported += (e, where) => Report(e, where: where);

    internal static void ResetForTests()
    {
        collectionEnabled = false;
        uncaughtAsFatal = false;
    }
}
