#nullable enable

namespace Nutwork.Game.Services;

/// <summary>Stand-in for the crash-report service: reported errors are appended to crash.log in the data folder.</summary>
public static class CrashReports
{
    public const string FileName = "crash.log";
    static readonly object gate = new();

    // Per game: the services start-up of each game switches its own collection on.
    internal sealed class Switches
    {
        public volatile bool collectionEnabled;
        public volatile bool uncaughtAsFatal;
        public int reportedCount;
    }

    /// <summary>The current game's switches; the services start-up takes them before its check runs off the main thread.</summary>
    internal static Switches Current => GameSession.Current.Get<Switches>();

    /// <summary>Whether collection is switched on; the services start-up switches it on once its check passes.</summary>
    public static bool collectionEnabled { get => Current.collectionEnabled; set => Current.collectionEnabled = value; }
    /// <summary>Uncaught exceptions are written as FATAL once the start-up asks for it.</summary>
    public static bool uncaughtAsFatal { get => Current.uncaughtAsFatal; set => Current.uncaughtAsFatal = value; }
    public static int ReportedCount => Current.reportedCount;

    /// <summary>
    /// Writes the error, its kind and its stack; <paramref name="where"/> says what was running, and
    /// <paramref name="message"/> is a line of the game's own that goes before the error.
    /// </summary>
    public static void Report(Exception e, bool fatal = false, string? where = null, string? message = null)
    {
        if (e == null) return;
        var switches = Current;
        string folder = AppInfo.DataPath;
        lock (gate)
        {
            switches.reportedCount++;
            try
            {
                string path = Path.Combine(folder, FileName);
                string context = where == null ? "" : " in " + where;
                OutsideFile.Refuse(path);
                string line = message == null ? "" : " " + message + " |";
                File.AppendAllText(path, $"{DateTime.UtcNow:O} {(fatal ? "FATAL" : "error")}{context}{line} {e.GetType().Name}: {e.Message}\n{e.StackTrace}\n\n");
            }
            catch (Exception io) { Log.Warning(FileName + " not written: " + io.Message); }
        }
    }

    /// <summary>
    /// An exception nothing caught: fatal once the start-up has said so. Raised on a thread that works for no game,
    /// it counts for <paramref name="game"/> when one is given.
    /// </summary>
    public static void ReportUncaught(Exception e, GameSession? game = null)
    {
        if (game != null && GameSession.Current != game) game.MakeCurrent();
        Report(e, fatal: uncaughtAsFatal, where: "uncaught");
    }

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
