#nullable enable
using Nutwork.Engine;

public enum DependencyStatus { Available, UnavailableOther }

/// <summary>
/// Stand-in for the analytics and crash-report service: its dependency check asks whether the data folder
/// can be written, since that is where its reports go.
/// </summary>
public static class AnalyticsService
{
    public static volatile bool collectionEnabled;

    public static Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.Run(() =>
    {
        try
        {
            string probe = Path.Combine(AppInfo.DataPath, ".write-check");
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return DependencyStatus.Available;
        }
        catch (Exception) { return DependencyStatus.UnavailableOther; }
    });

    internal static void ResetForTests() => collectionEnabled = false;
}

/// <summary>Starts the outside services once per process: advertisements with their banner, analytics and crash reports.</summary>
public sealed class AdManager : Component
{
    public static bool isFirstTime = true;
    /// <summary>The dependency check of this process, for whoever needs to wait for it.</summary>
    public static Task DependencyCheck { get; private set; } = Task.CompletedTask;

    protected override void Awake()
    {
        if (!isFirstTime) return;
        isFirstTime = false;

        AdMediation.Initialize(() => AdMediation.ShowBanner());
        AdMediation.AppStateChanged += OnAppStateChanged;

        DependencyCheck = AnalyticsService.CheckAndFixDependenciesAsync().ContinueWith(t =>
        {
            // Off the main thread: only flags are set here.
            var status = t.IsCompletedSuccessfully ? t.Result : DependencyStatus.UnavailableOther;
            if (status == DependencyStatus.Available)
            {
                CrashReports.uncaughtAsFatal = true;
                CrashReports.collectionEnabled = true;
                AnalyticsService.collectionEnabled = true;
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
        DependencyCheck = Task.CompletedTask;
    }
}
