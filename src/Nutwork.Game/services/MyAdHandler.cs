using System.Collections;
using System.Globalization;

/// <summary>
/// The one way to full-screen advertisements. A rewarded request answers its callback exactly once;
/// interstitials are kept more than <see cref="minAdDuration"/> seconds apart by the advertisement clock.
/// </summary>
public sealed class MyAdHandler : Component
{
    // Per game, not per process: each game session (the program, a test) has its own.
    sealed class PerGame
    {
        public int minAdDuration = 90;
        public int timeSinceLastAd;
        public string reward;
        public Action<bool> rewardMethod;
    }

    static PerGame Game => GameSession.Current.Get<PerGame>();

    public static int minAdDuration { get => Game.minAdDuration; set => Game.minAdDuration = value; }
    /// <summary>Seconds since the last full-screen advertisement was asked for; the ad break reads it too.</summary>
    public static int timeSinceLastAd { get => Game.timeSinceLastAd; set => Game.timeSinceLastAd = value; }
    public static MyAdHandler instance { get => WorldInstance<MyAdHandler>.Value; set => WorldInstance<MyAdHandler>.Value = value; }
    public static string reward { get => Game.reward; set => Game.reward = value; }
    public static Action<bool> rewardMethod { get => Game.rewardMethod; set => Game.rewardMethod = value; }

    protected override void Awake() => SingleInstance.Claim(this);

    protected override void Start() => StartRoutine(AdClock());

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    IEnumerator AdClock()
    {
        float elapsed = 0f;
        while (true)
        {
            // Whole seconds of game time; the leftover of each carries over, so the count does not fall behind.
            yield return null;
            elapsed += Time.DeltaTime;
            for (; elapsed >= 1f; elapsed -= 1f) timeSinceLastAd++;
        }
    }

    static string Level => GlobalValues.Level.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Shows a rewarded advertisement; the callback gets true only when it was watched to the end.
    /// With none ready it gets false before this returns and the toast says so.
    /// </summary>
    public static void showRewardAd(string Reward, Action<bool> rewardFunction)
    {
        // A request still waiting for its advertisement is answered now: it would otherwise never hear back.
        var superseded = rewardMethod;
        rewardMethod = null;
        if (superseded != null)
        {
            Log.Warning($"Rewarded advertisement \"{reward}\" replaced by \"{Reward}\" before it closed; it is not earned");
            Answer(superseded, false);
        }

        reward = Reward;
        rewardMethod = rewardFunction;
        if (AdMediation.IsRewardedVideoReady())
        {
            StartEvent(Reward);
            AdMediation.ShowRewardedVideo(Reward, isCompleted);
            return;
        }
        if (AdMediation.IsRewardedInterstitialReady())
        {
            StartEvent(Reward);
            AdMediation.ShowRewardedInterstitial(Reward, isCompleted);
            return;
        }
        rewardMethod = null;
        Answer(rewardFunction, false);
        GameAnalytics.NewDesignEvent(GameAnalytics.Prefix + ":Watch Ad Start:Ad Not Available:" + Level);
        Toast.instance?.Show("AD not available", 1.5f);
    }

    static void StartEvent(string label)
    {
        GameAnalytics.NewDesignEvent(GameAnalytics.Prefix + ":Watch Ad Start:" + label + ":" + Level);
        timeSinceLastAd = 0;
    }

    /// <summary>The package's completion: the complete event is sent whatever the outcome.</summary>
    public static void isCompleted(bool status)
    {
        GameAnalytics.NewDesignEvent(GameAnalytics.Prefix + ":Watch Ad Complete:" + reward + ":" + Level);
        var method = rewardMethod;
        rewardMethod = null; // one answer per request, even if the package reported twice
        if (method != null) Answer(method, status);
    }

    static void Answer(Action<bool> callback, bool earned)
    {
        try { callback?.Invoke(earned); }
        catch (Exception e)
        {
            Log.Error("reward callback failed: " + e.Message);
            CrashReports.Report(e, where: "reward callback");
        }
    }

    /// <summary>Shown only when more than <see cref="minAdDuration"/> seconds have passed since the last one.</summary>
    public static void showInterstitial()
    {
        if (timeSinceLastAd > minAdDuration && AdMediation.IsInterstitialReady())
        {
            timeSinceLastAd = 0;
            AdMediation.ShowInterstitial();
        }
    }

    public static void reSetAdTime() => timeSinceLastAd = 0;

    internal static void ResetForTests()
    {
        minAdDuration = 90;
        timeSinceLastAd = 0;
        instance = null;
        reward = null;
        rewardMethod = null;
    }
}
