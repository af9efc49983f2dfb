using System.Runtime.InteropServices;
using Nutwork;
using Nutwork.Engine.Raylib;

return Run(args);

static int Run(string[] args)
{
    StartupTimes.Mark("program entered");
    ParentConsole.Attach();
    DisplayCheck.SkipComposeTable(); // before any other thread: it sets an environment variable
    // Opening the window is the slowest step of start-up: it opens hidden on this thread while a worker reads the
    // command line and the game's files. Nothing else touches the world until both are done. Until the window is
    // opening, this thread runs only code compiled ahead of time.
    // The audio device opens only once a window is known to be possible.
    var display = new DisplayAnswer();
    // A thread of its own, not the pool: starting the pool costs this thread milliseconds before the window.
    Launch? prepared = null;
    System.Runtime.ExceptionServices.ExceptionDispatchInfo? failure = null;
    var worker = new Thread(() =>
    {
        try { prepared = Prepare(args, display); }
        catch (Exception e) { failure = System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e); }
    }) { Name = "Start-up" };
    worker.Start();
    if (PrintsOnly(args)) display.Tell(false);
    else RaylibHost.OpenEarly(displayChecked: display.Tell);
    worker.Join();
    failure?.Throw();
    var ready = prepared ?? throw new InvalidOperationException("start-up ended without a result");
    if (ready.ExitCode is int exitCode)
    {
        if (ready.Notice != null) RaylibHost.ShowEarly(ready.Notice, ready.Options?.SmokeFrames);
        RaylibHost.CloseEarly();
        return exitCode;
    }
    var game = ready.Game;
    var (o, script, world) = (game.Options, game.Script, game.World);
    using var signals = game.Signals; // before the host, so it still listens while the host saves
    using var host = game.Host;
    try { host.OpenWindow(); }
    catch (DisplayUnavailableException e)
    {
        Console.Error.WriteLine(e.Message);
        return 2;
    }
    StartupTimes.Mark("game ready");

    // ---- Application wiring: the one place where the host meets the application's services ----
    // Losing the window's focus is the desktop's pause: listeners hear it and the preferences are saved.
    // The signals go to the window's game, whatever the thread last worked for.
    host.FocusChanged += focused =>
    {
        host.World.MakeCurrent();
        Log.Debug(focused ? "Window focused" : "Window lost focus");
        host.World.Signals.RaiseFocus(focused);
        host.World.Signals.RaisePause(!focused);
    };
    host.MinimizedChanged += minimized =>
    {
        host.World.MakeCurrent();
        Log.Debug(minimized ? "Window minimised" : "Window restored");
        host.World.Signals.RaiseMinimized(minimized);
    };
    // Closing is a pause as well; the pause saves. The window's size and place are kept for next time.
    host.Closing += () =>
    {
        host.World.MakeCurrent();
        host.World.Signals.RaisePause(true);
        if (!host.IsOpen) return;
        var p = host.Placement;
        WindowSettings.Save(AppInfo.DataPath, new WindowSettings.Window(p.Width, p.Height, p.X, p.Y, p.Fullscreen));
    };
    host.QuitWhen = () => AppInfo.QuitRequested;
    // ---- end of application wiring ----

    if (script != null) host.BeforeStep += script.Tick;
    bool smokeShotFailed = false;
    if (o.SmokeFrames is int frames)
    {
        host.FrameDrawn += h =>
        {
            if (h.Frame + 1 < frames) return;
            if (o.Screenshot != null && !h.SaveScreenshot(o.Screenshot)) smokeShotFailed = true;
            h.RequestQuit();
        };
    }

    host.Open();

    var frameTimes = o.FrameStats ? new List<double>(1 << 16) : null;
    var frameBytes = new List<long>(o.FrameStats ? 1 << 16 : 0);
    try
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        bool first = true;
        while (host.RunFrame())
        {
            if (frameTimes == null) continue;
            if (first)
            {
                StartupTimes.Mark("first picture");
                Console.WriteLine($"First frame {StartupTimes.Since("window shown"):F0} ms after the process started, at {StartupTimes.UnixMilliseconds("window shown"):F1} Unix ms (the window in its background); " +
                                  $"first picture {StartupTimes.Since("first picture"):F0} ms, at {StartupTimes.UnixMilliseconds("first picture"):F1} Unix ms ({GC.CollectionCount(0)} collections, {GC.GetTotalPauseDuration().TotalMilliseconds:F1} ms paused)");
                foreach (var line in StartupTimes.Describe()) Console.WriteLine("  " + line);
            }
            first = false;
            frameTimes.Add(clock.Elapsed.TotalMilliseconds);
            clock.Restart();
            long now = GC.GetAllocatedBytesForCurrentThread();
            frameBytes.Add(now - allocated);
            allocated = now;
        }
    }
    catch (Exception e)
    {
        Log.Error("Uncaught exception, closing: " + e);
        CrashReports.ReportUncaught(e);
        return 1;
    }
    if (frameTimes != null) FrameStats.Print(frameTimes, frameBytes);
    if (smokeShotFailed) { Console.Error.WriteLine("nutwork: the screenshot could not be written"); return 1; }
    if (o.Screenshot != null) Console.WriteLine("Screenshot: " + Path.GetFullPath(o.Screenshot));
    return 0;
}

// Runs that only print something open no window.
static bool PrintsOnly(string[] args)
{
    foreach (var a in args)
        if (a is "--help" or "-h" or "-?" or "/h" or "/?" or "--check-not-flat") return true;
    return false;
}

/// <summary>
/// Everything start-up does off the window's thread: the command line, the data folder, the script, the world and
/// its first scene, the host (its font and audio device start here), the preferences and settings. An exit code
/// instead when the run ends here (help, a tool, a mistake on the command line).
/// </summary>
static Launch Prepare(string[] args, DisplayAnswer display)
{
    Resources.PrefetchEarly(LoadingSceneBuilder.CoverPath); // the first frame's full-screen cover takes longest to decode
    Options o;
    try { o = Options.Parse(args); }
    catch (FormatException e)
    {
        Console.Error.WriteLine("nutwork: " + e.Message);
        Console.Error.WriteLine("Try --help.");
        return Launch.Exit(2);
    }
    StartupTimes.Mark("options parsed");
    if (o.Help) { Console.WriteLine(Options.Usage); return Launch.Exit(0); }
    if (o.CheckNotFlat != null) return Launch.Exit(FlatCheck.Run(o.CheckNotFlat));

    if (o.DataDir != null)
    {
        // Before anything asks where the data folder is.
        var dir = Path.GetFullPath(o.DataDir);
        try { Directory.CreateDirectory(dir); }
        catch (Exception e) { Console.Error.WriteLine($"nutwork: cannot create the data folder {dir}: {e.Message}"); return Launch.Exit(1); }
        Environment.SetEnvironmentVariable("NUTWORK_DATA_DIR", dir);
    }
    // Before anything is written to the folder: a second game there would save over the first one's progress.
    switch (DataFolderLock.TakeForThisProcess(AppInfo.DataPath, out string? lockProblem))
    {
        case DataFolderLock.Outcome.HeldElsewhere:
            Console.Error.WriteLine(DataFolderLock.AlreadyRunning + " (" + AppInfo.DataPath + ")");
            return Launch.Exit(0) with { Options = o, Notice = DataFolderLock.AlreadyRunning };
        case DataFolderLock.Outcome.Unavailable:
            if (lockProblem != null) Log.Warning(lockProblem);
            break;
    }

    InputScript? script = null;
    if (o.Script != null)
    {
        try { script = InputScript.Load(o.Script); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            Console.Error.WriteLine("nutwork: " + e.Message);
            return Launch.Exit(1);
        }
    }

    World? world = null;
    AppDomain.CurrentDomain.UnhandledException += (_, e) =>
    {
        Log.Error("Uncaught exception: " + e.ExceptionObject);
        // Any thread may raise it: it counts for the game's session.
        if (e.ExceptionObject is Exception ex) CrashReports.ReportUncaught(ex, world?.Session);
    };
    world = new World(o.Seed);
    // The sounds and the cover's pictures are read beside the rest of this; the first scene's build takes them.
    SFXManager.StartReadingSounds(world.Resources);
    LoadingSceneBuilder.StartReadingPictures(world);
    GameBoot.RegisterScenes(world);
    string sceneName = DevScenes.SceneNameFor(o.Scene);
    if (DevScenes.IsDevScene(sceneName) && !o.Dev) { Console.Error.WriteLine($"nutwork: {o.Scene} is a development scene: add --dev"); return Launch.Exit(1); }
    if (int.TryParse(sceneName, out int sceneIndex)) world.Scenes.LoadScene(sceneIndex);
    else world.Scenes.LoadScene(sceneName);
    if (!world.Scenes.LoadPending) { Console.Error.WriteLine($"nutwork: there is no scene {o.Scene}"); return Launch.Exit(1); }

    // The window opens as the player left it, unless this run asks for a size.
    bool sizeAsked = args.Any(a => a.StartsWith("--width", StringComparison.Ordinal) || a.StartsWith("--height", StringComparison.Ordinal));
    var window = sizeAsked ? null : WindowSettings.Load(AppInfo.DataPath);
    var host = new RaylibHost(world, new HostOptions
    {
        WindowWidth = window?.Width ?? o.Width, WindowHeight = window?.Height ?? o.Height,
        WindowX = window?.X, WindowY = window?.Y, Fullscreen = window?.Fullscreen ?? false,
        Sizing = sizeAsked ? WindowSizing.Exact : window != null ? WindowSizing.Remembered : WindowSizing.FitScreen,
        Audio = !o.Silent, TargetFps = o.FrameStats ? 0 : 60,
    });
    bool windowExpected = display.Wait();
    if (windowExpected) host.StartDevices();
    var signals = new QuitSignals();
    PrepareGame(o, world);
    if (windowExpected)
    {
        // The first scene is built and started here, beside the window opening.
        host.StepAhead();
        StartupTimes.Mark("first step taken");
    }
    return new Launch(null, o, script, world, host, signals);
}

/// <summary>The preferences, settings and services, read while the window opens.</summary>
static void PrepareGame(Options o, World world)
{
    Prefs.Open(); // the data folder's prefs.json; until now an in-memory store answered
    GameSettings.Load(AppInfo.DataPath);
    if (o.Ads != null)
    {
        GameSettings.TryParseAds(o.Ads, out var ads);
        GameSettings.Ads = ads;
    }
    if (o.AdSeconds is int adSeconds) GameSettings.AdSeconds = adSeconds;
    if (o.StoreUrl != null) GameSettings.StoreUrl = o.StoreUrl;
    if (o.ClockOffsetHours is double offset) GameSettings.ClockOffsetHours = offset;
    GameSettings.Dev = o.Dev;
    if (o.Level is int level) GlobalValues.Level = level;
    Log.Debug("Settings: " + GameSettings.Describe());

    GameBoot.AddServices(world);
    if (o.PictureCells is int cells) MyPictures.Cells = cells;
    if (o.Glyphs) ColourGlyphs.ForcedThisRun = true;
    // A picture that cannot be played is told about (log and toast), and the game starts as usual.
    if (o.Picture != null) MyPictures.Open(o.Picture, world);
    if (o.LogInput) new Node("InputEcho", world: world).AddComponent<InputEcho>().Node.DontDestroyOnLoad();
    StartupTimes.Mark("files read");
}

/// <summary>The display check's answer, handed from the window's thread to start-up's worker.</summary>
sealed class DisplayAnswer
{
    readonly ManualResetEventSlim known = new();
    bool usable;

    public void Tell(bool value)
    {
        usable = value;
        known.Set();
    }

    public bool Wait()
    {
        known.Wait();
        return usable;
    }
}

/// <summary>What start-up prepared off the window's thread, or the exit code of a run that ends there.</summary>
sealed record Launch(int? ExitCode, Options? Options, InputScript? Script, World? World, RaylibHost? Host, QuitSignals? Signals, string? Notice = null)
{
    public static Launch Exit(int code) => new(code, null, null, null, null, null);

    /// <summary>What a run that goes on to the window has; a run that ends at start-up has none of it.</summary>
    public (Options Options, InputScript? Script, World World, RaylibHost Host, QuitSignals Signals) Game =>
        ExitCode == null && Options != null && World != null && Host != null && Signals != null
            ? (Options, Script, World, Host, Signals)
            : throw new InvalidOperationException("this run ended at start-up");
}

/// <summary>
/// Ctrl+C, a closed terminal and `kill` close the game like its window's close button, so the
/// last save is made on the main thread. A second signal while that is still under way ends the
/// process at once.
/// </summary>
sealed class QuitSignals : IDisposable
{
    readonly List<PosixSignalRegistration> registrations = new();

    public QuitSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            try { registrations.Add(PosixSignalRegistration.Create(signal, OnSignal)); }
            catch (PlatformNotSupportedException) { } // SIGHUP and SIGTERM do not exist everywhere
        }
    }

    static void OnSignal(PosixSignalContext context)
    {
        if (AppInfo.QuitRequested) return;
        context.Cancel = true;
        Log.Warning(context.Signal + " received: saving and closing");
        AppInfo.RequestQuit();
    }

    public void Dispose()
    {
        foreach (var r in registrations) r.Dispose();
    }
}
