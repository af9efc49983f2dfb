using Nutwork.Engine;

/// <summary>Stand-in for the crash-report service: reported errors are appended to crash.log in the data folder.</summary>
public static class CrashReports
{
    /// <summary>Whether collection is switched on (the services start-up decides).</summary>
    public static bool collectionEnabled = true;
    public static int ReportedCount { get; private set; }

    public static void Report(Exception e, bool fatal = false)
    {
        if (e == null) return;
        ReportedCount++;
        if (!collectionEnabled) return;
        try
        {
            var path = Path.Combine(AppInfo.DataPath, "crash.log");
            File.AppendAllText(path, $"{DateTime.UtcNow:O} {(fatal ? "FATAL" : "error")} {e.GetType().Name}: {e.Message}\n{e.StackTrace}\n\n");
        }
        catch (Exception io) { Log.Warning("crash.log not written: " + io.Message); }
    }

    /// <summary>Reports only when collection is on, as some callers require.</summary>
    public static void ReportIfCollecting(Exception e)
    {
        if (collectionEnabled) Report(e);
    }
}
