using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Nutwork.Engine.Core;

/// <summary>The application's identity, data folder, and the host's quit, focus and pause signals.</summary>
public static class AppInfo
{
    public static string ProductName => "Nutwork";
    public static string Identifier => "com.brindlewick.nutwork";

    static string? version;
    /// <summary>Informational version of the program without build metadata ("1.2.0", not "1.2.0+3f2a..."), else "1.0.0".</summary>
    public static string Version => version ??= ReadVersion();

    static string ReadVersion()
    {
        string? v = Assembly.GetEntryAssembly()?
            .GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (string.IsNullOrWhiteSpace(v)) return "1.0.0";
        int plus = v.IndexOf('+');
        return plus > 0 ? v[..plus] : v;
    }

    static readonly object pathGate = new();
    static string? dataPath;

    /// <summary>
    /// The data folder of the current game: its session's (<see cref="GameSession.DataPath"/>), which is the
    /// process's unless a test or tool gave the session one of its own.
    /// </summary>
    public static string DataPath => GameSession.Current.DataPath;

    /// <summary>
    /// NUTWORK_DATA_DIR, else the system's usual place: $XDG_DATA_HOME/Nutwork or ~/.local/share/Nutwork on Linux,
    /// the roaming application data folder on Windows, ~/Library/Application Support/Nutwork on macOS; created on first use.
    /// The log file is kept here; so is every game's data unless its session has a folder of its own.
    /// </summary>
    public static string ProcessDataPath
    {
        get
        {
            string path;
            string? problem;
            lock (pathGate)
            {
                if (dataPath != null) return dataPath;
                path = dataPath = Resolve(Environment.GetEnvironmentVariable("NUTWORK_DATA_DIR"), Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
                    // DoNotVerify: a missing folder comes back as its path instead of "", which would mean the working folder.
                    Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify), out problem,
                    ThisSystem, Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify));
            }
            // Logged after the path is set: the log itself asks for it.
            if (problem != null) Log.Warning(problem);
            return path;
        }
    }

    /// <summary>Points the process's data folder somewhere else (tests); null goes back to the environment's choice.</summary>
    public static void OverrideDataPath(string? path)
    {
        string? problem = null;
        lock (pathGate)
        {
            if (path == null) dataPath = null;
            else
            {
                dataPath = Path.GetFullPath(path);
                problem = TryCreate(dataPath);
            }
        }
        Log.ReopenFile();
        if (problem != null) Log.Warning(problem);
    }

    /// <summary>Whose habits the data folder follows.</summary>
    internal enum DataConvention { Xdg, Windows, MacOS }

    static DataConvention ThisSystem =>
        OperatingSystem.IsWindows() ? DataConvention.Windows : OperatingSystem.IsMacOS() ? DataConvention.MacOS : DataConvention.Xdg;

    /// <summary>
    /// The data folder for these settings, created; <paramref name="problem"/> says what had to give way.
    /// <paramref name="appData"/> is Windows' roaming application data folder.
    /// </summary>
    internal static string Resolve(string? dataDir, string? xdg, string? home, out string? problem,
        DataConvention convention = DataConvention.Xdg, string? appData = null)
    {
        problem = null;
        string? path = dataDir;
        if (string.IsNullOrEmpty(path))
        {
            // Only absolute folders count; a relative one would land in the working folder.
            if (convention == DataConvention.Windows && IsAbsolute(appData)) path = Path.Combine(appData, ProductName);
            else if (convention == DataConvention.Xdg && IsAbsolute(xdg)) path = Path.Combine(xdg, ProductName);
            else if (!HomeIsUsable(home, out problem)) path = UserTempFolder();
            else path = convention switch
            {
                DataConvention.Windows => Path.Combine(home, "AppData", "Roaming", ProductName),
                DataConvention.MacOS => Path.Combine(home, "Library", "Application Support", ProductName),
                _ => Path.Combine(home, ".local", "share", ProductName),
            };
        }
        path = Path.GetFullPath(path);
        string? cannot = TryCreate(path);
        if (cannot == null) return path;

        // Somewhere writable beats losing every save.
        string fallback = UserTempFolder();
        string? second = TryCreate(fallback);
        problem = (problem == null ? "" : problem + "; ") + cannot + "; using " + fallback + (second == null ? "" : " (" + second + ")");
        return fallback;
    }

    static bool IsAbsolute([NotNullWhen(true)] string? folder) => !string.IsNullOrEmpty(folder) && Path.IsPathFullyQualified(folder);

    /// <summary>False (with the reason) when HOME is unset, relative or missing.</summary>
    static bool HomeIsUsable([NotNullWhen(true)] string? home, out string? problem)
    {
        problem = null;
        if (!string.IsNullOrEmpty(home) && Path.IsPathFullyQualified(home) && Directory.Exists(home)) return true;
        problem = (string.IsNullOrEmpty(home) ? "HOME is not set" : "the home folder " + home + " does not exist") +
                  "; progress is kept in " + UserTempFolder() + ", which the system may clear (set NUTWORK_DATA_DIR to choose a folder)";
        return false;
    }

    static string UserTempFolder()
    {
        string user = Environment.UserName;
        return Path.Combine(Path.GetTempPath(), string.IsNullOrEmpty(user) ? ProductName : ProductName + "-" + user);
    }

    static string? TryCreate(string path)
    {
        try { Directory.CreateDirectory(path); return null; }
        catch (Exception e) { return "cannot create the data folder " + path + ": " + e.Message; }
    }

    /// <summary>Set by headless runs (the monkey, tests): addresses are logged, never handed to the system.</summary>
    public static bool OpensNothing { get; set; }

    /// <summary>
    /// Opens an http(s) or file address with the system's opener. Other schemes are refused:
    /// the address may come from a settings file.
    /// </summary>
    public static bool OpenUrl(string url)
    {
        if (OpensNothing)
        {
            Log.Debug("not opening " + url + " (this run opens no addresses)");
            return false;
        }
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) ||
            (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeFile))
        {
            Log.Warning("refusing to open \"" + url + "\": only http, https and file addresses are opened");
            return false;
        }

        // The address is one argument, never part of a shell line.
        var start = new ProcessStartInfo { UseShellExecute = false };
        if (OperatingSystem.IsWindows()) start.FileName = "explorer.exe";
        else if (OperatingSystem.IsMacOS()) start.FileName = "open";
        else start.FileName = "xdg-open";
        start.ArgumentList.Add(uri.IsFile ? uri.LocalPath : uri.AbsoluteUri);

        try
        {
            using var process = Process.Start(start);
            return process != null;
        }
        catch (Exception e)
        {
            // A desktop without an opener is no fault of the game: the caller tells the player instead.
            Log.Warning("cannot open " + url + " with " + start.FileName + ": " + e.Message);
            return false;
        }
    }

    /// <summary>Set by <see cref="RequestQuit"/>; the host polls it and closes after saving.</summary>
    public static bool QuitRequested => quitRequested;
    // Signals ask from another thread.
    static volatile bool quitRequested;

    public static void RequestQuit() => quitRequested = true;

    // The window's signals belong to a game: these reach the thread's current world (World.Signals).
    public static event Action<bool>? FocusChanged
    {
        add => CurrentSignals.FocusChanged += value;
        remove { if (World.Current is { } w) w.Signals.FocusChanged -= value; }
    }

    public static event Action<bool>? PauseChanged
    {
        add => CurrentSignals.PauseChanged += value;
        remove { if (World.Current is { } w) w.Signals.PauseChanged -= value; }
    }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    public static event Action<bool>? MinimizedChanged
    {
        add => CurrentSignals.MinimizedChanged += value;
        remove { if (World.Current is { } w) w.Signals.MinimizedChanged -= value; }
    }

    static HostSignals CurrentSignals => World.Current?.Signals ?? throw new InvalidOperationException("No world");

    public static void RaiseFocus(bool focused) => World.Current?.Signals.RaiseFocus(focused);

    public static void RaiseMinimized(bool minimized) => World.Current?.Signals.RaiseMinimized(minimized);

    /// <summary>Tells the current world's listeners, then saves the preferences on pause.</summary>
    public static void RaisePause(bool paused)
    {
        if (World.Current is { } w) w.Signals.RaisePause(paused);
        else if (paused) Prefs.Save();
    }
}
