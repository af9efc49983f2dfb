#nullable enable
using System.Collections.Concurrent;

namespace Nutwork.Game.Services;

public enum AppState { Background, Foreground }

public enum AdKind { Rewarded, Interstitial, AppOpen }

/// <summary>
/// Stand-in for the advertisement mediation package. Readiness comes from the settings ("on": everything
/// ready; "off": nothing; "unrewarded": shown but never earned). Showing puts up the <see cref="AdCard"/>;
/// the banner is a strip at the bottom of the same surviving canvas.
/// </summary>
public static class AdMediation
{
    // Per game: each game session (the program, a test) has its own package state.
    sealed class PerGame
    {
        public readonly ConcurrentQueue<Action> mainThread = new();
        public Action<AppState>? appStateChanged;
        public bool IsInitialized;
        public int AppOpenShown;
        public double lastAppOpenAt = double.NegativeInfinity;
        public double awaySince = double.NaN;
        public bool minimisedWhileAway, returnWelcomed;
    }

    static PerGame Game => GameSession.Current.Get<PerGame>();

    public static bool IsInitialized { get => Game.IsInitialized; private set => Game.IsInitialized = value; }
    public static int AppOpenShown { get => Game.AppOpenShown; private set => Game.AppOpenShown = value; }
    /// <summary>Real seconds before another app-open card is ready, whatever brings the player back.</summary>
    public const double AppOpenSpacingSeconds = 30;
    static double lastAppOpenAt { get => Game.lastAppOpenAt; set => Game.lastAppOpenAt = value; }

    /// <summary>
    /// On a desktop, switching windows is no return to the game: the app-open card greets a player who
    /// restores the window from minimised or comes back after this long away, and never in the first minute.
    /// </summary>
    public const double LongAbsenceSeconds = 30 * 60, FirstMinuteSeconds = 60;
    static double awaySince { get => Game.awaySince; set => Game.awaySince = value; }
    static bool minimisedWhileAway { get => Game.minimisedWhileAway; set => Game.minimisedWhileAway = value; }
    static bool returnWelcomed { get => Game.returnWelcomed; set => Game.returnWelcomed = value; }

    /// <summary>Whether a return to the window is one the app-open card greets.</summary>
    public static bool WelcomesReturn(bool fromMinimised, double secondsAway, double secondsPlayed) =>
        secondsPlayed >= FirstMinuteSeconds && (fromMinimised || secondsAway >= LongAbsenceSeconds);

    static double Now => World.Current?.Time.RealTime ?? 0;

    static void OnFocus(bool focused)
    {
        if (!focused)
        {
            if (double.IsNaN(awaySince)) awaySince = Now;
        }
        else
        {
            double away = double.IsNaN(awaySince) ? 0 : Now - awaySince;
            returnWelcomed = WelcomesReturn(minimisedWhileAway, away, Now);
            awaySince = double.NaN;
            minimisedWhileAway = false;
        }
        RaiseAppState(focused ? AppState.Foreground : AppState.Background);
    }

    static void OnMinimized(bool minimized)
    {
        if (!minimized) return;
        minimisedWhileAway = true;
        if (double.IsNaN(awaySince)) awaySince = Now;
    }

    /// <summary>Starts the package; the callback runs on the main thread once it is ready.</summary>
    public static void Initialize(Action onInitialized)
    {
        IsInitialized = true;
        // The window's signals are the current world's: hooked once in each.
        AppInfo.FocusChanged -= OnFocus;
        AppInfo.FocusChanged += OnFocus;
        AppInfo.MinimizedChanged -= OnMinimized;
        AppInfo.MinimizedChanged += OnMinimized;
        if (onInitialized != null) RunOnMainThread(onInitialized);
        AdCard.Ensure();
    }

    /// <summary>App-state notifications: the window losing or regaining the focus.</summary>
    public static event Action<AppState> AppStateChanged
    {
        add => Game.appStateChanged += value;
        remove => Game.appStateChanged -= value;
    }

    public static void RaiseAppState(AppState state) => Game.appStateChanged?.Invoke(state);

    /// <summary>Runs the action at the next frame, on the thread that runs the game.</summary>
    public static void RunOnMainThread(Action action)
    {
        if (action != null) Game.mainThread.Enqueue(action);
    }

    internal static void DrainMainThread()
    {
        var mainThread = Game.mainThread;
        while (mainThread.TryDequeue(out var a))
        {
            try { a(); }
            catch (Exception e) { Log.Error("advertisement callback: " + e.Message); CrashReports.Report(e, where: "advertisement callback"); }
        }
    }

    /// <summary>Whether advertisements may be shown at all (the banner's question).</summary>
    public static bool CanShowAds => IsInitialized && GameSettings.Ads != AdReadiness.Off;

    public static bool IsRewardedVideoReady() => CanShowAds;
    /// <summary>The simulated package only ever has videos for rewards.</summary>
    public static bool IsRewardedInterstitialReady() => false;
    public static bool IsInterstitialReady() => CanShowAds;
    public static bool IsAppOpenReady() =>
        CanShowAds && (World.Current == null || World.Current.Time.RealTime - lastAppOpenAt >= AppOpenSpacingSeconds);
    // A card left showing in another world (tests run many) says nothing about this one.
    public static bool IsShowing => AdCard.Current is { } card && card.IsShowing && !card.IsDestroyed && (World.Current == null || card.World == World.Current);

    public static void ShowRewardedVideo(string label, Action<bool> onClosed) => Show(AdKind.Rewarded, label, onClosed);
    public static void ShowRewardedInterstitial(string label, Action<bool> onClosed) => Show(AdKind.Rewarded, label, onClosed);
    public static void ShowInterstitial() => Show(AdKind.Interstitial, "Interstitial", null);

    /// <summary>The card shown when the player returns to the game (see <see cref="WelcomesReturn"/>); never over another card.</summary>
    public static void ShowAppOpenAd()
    {
        bool welcome = returnWelcomed;
        returnWelcomed = false;
        if (!welcome || !IsAppOpenReady() || IsShowing) return;
        AppOpenShown++;
        lastAppOpenAt = World.Current?.Time.RealTime ?? 0;
        Show(AdKind.AppOpen, "App open", null);
    }

    static void Show(AdKind kind, string label, Action<bool>? onClosed)
    {
        var card = AdCard.Ensure();
        if (card == null)
        {
            // No world to draw in: the advertisement cannot run, and it is not earned.
            onClosed?.Invoke(false);
            return;
        }
        card.Show(kind, label, GameSettings.AdSeconds, GameSettings.Ads != AdReadiness.Unrewarded, onClosed);
    }

    public static void ShowBanner() => AdCard.Ensure()?.SetBanner(CanShowAds);

    internal static void ResetForTests() => GameSession.Current.Reset<PerGame>();
}
