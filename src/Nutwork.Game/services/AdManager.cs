#nullable enable

public enum DependencyStatus { Available, UnavailableOther }

/// <summary>
/// Stand-in for the analytics and crash-report service: its dependency check asks whether the data folder
/// can be written, since that is where its reports go.
/// </summary>
public static class AnalyticsService
{
    // Per game; the check's continuation sets it off the main thread, so it is taken before the check starts.
    internal sealed class Switch { public volatile bool collectionEnabled; }

    internal static Switch Current => GameSession.Current.Get<Switch>();

    public static bool collectionEnabled { get => Current.collectionEnabled; set => Current.collectionEnabled = value; }

    public static Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        // The folder of the game asking: the check runs where no game is current.
        string folder = AppInfo.DataPath;
        return Task.Run(() => Check(folder));
    }

    static DependencyStatus Check(string folder)
    {
        try
        {
            string probe = Path.Combine(folder, ".write-check");
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return DependencyStatus.Available;
        }
        catch (Exception) { return DependencyStatus.UnavailableOther; }
    }

    internal static void ResetForTests() => collectionEnabled = false;
}

/// <summary>Starts the outside services once per process: advertisements with their banner, analytics and crash reports.</summary>
public sealed class AdManager : Component
{
    // Once per game (the program's one game is its process).
    sealed class StartUp
    {
        public bool isFirstTime = true;
        public Task dependencyCheck = Task.CompletedTask;
    }

    static StartUp Current => GameSession.Current.Get<StartUp>();

    public static bool isFirstTime { get => Current.isFirstTime; set => Current.isFirstTime = value; }
    /// <summary>The dependency check of this game, for whoever needs to wait for it.</summary>
    public static Task DependencyCheck => Current.dependencyCheck;

    protected override void Awake()
    {
        if (!isFirstTime) return;
        isFirstTime = false;

        AdMediation.Initialize(() => AdMediation.ShowBanner());
        AdMediation.AppStateChanged += OnAppStateChanged;

        // Off the main thread no game is current: the switches of this one are taken now.
        var reports = CrashReports.Current;
        var analytics = AnalyticsService.Current;
        Current.dependencyCheck = AnalyticsService.CheckAndFixDependenciesAsync().ContinueWith(t =>
        {
            // Off the main thread: only flags are set here.
            var status = t.IsCompletedSuccessfully ? t.Result : DependencyStatus.UnavailableOther;
            if (status == DependencyStatus.Available)
            {
                reports.uncaughtAsFatal = true;
                reports.collectionEnabled = true;
                analytics.collectionEnabled = true;
            }
            else Log.Error("Could not resolve all analytics dependencies: " + status);
        });
    }

    public static void OnAppStateChanged(AppState state)
    {
        try
        {
            Log.Debug("App State is " + state);
            AdMediation.RunOnMainThread(() =>
            {
                if (state == AppState.Foreground) AdMediation.ShowAppOpenAd();
            });
        }
        catch (Exception e) { CrashReports.Report(e, where: "app state change"); }
    }

    internal static void ResetForTests()
    {
        // A check still under way would switch collection on behind the next test's back.
        DependencyCheck.Wait(TimeSpan.FromSeconds(10));
        isFirstTime = true;
        Current.dependencyCheck = Task.CompletedTask;
    }
}
