#nullable enable
using System.Collections;
using System.Globalization;
using System.Numerics;
using Brindlewick.CoinsWrapper;

/// <summary>
/// The seven-day login reward: one claim per 24 hours walks through days 1 to 7 (day 7 repeats), and an
/// absence of three whole days starts the series again. The panel stays active at zero size when closed.
/// </summary>
public sealed class DailyReward : Component
{
    public const string DayKey = "RewardDay", LastKey = "LastRewardTime";

    /// <summary>Day d pays entry d - 1.</summary>
    public int[] _rewardCoins = new int[7];
    /// <summary>Holds the seven day tiles in day order.</summary>
    public Node? rewardButtons;
    /// <summary>[0] claimed, [1] today, [2] upcoming.</summary>
    public Sprite?[] _baseSprites = new Sprite?[3];
    /// <summary>The seventh tile's pictures; [2] is its upcoming one.</summary>
    public Sprite?[] _day7Sprite = new Sprite?[3];
    public Button? _claimButton;
    // "Timee" (the name keeps its spelling): the countdown to the next claim.
    public Text? Timee;
    /// <summary>The line above the countdown: which day comes next, and when.</summary>
    public Text? nextInText;

    Routine? countdown;

    /// <summary>The day whose reward is claimed next, 1 to 7.</summary>
    public static int NoOfDays
    {
        get => Prefs.GetInt(DayKey, 1);
        set => Prefs.SetInt(DayKey, Math.Min(value, 7));
    }

    public static DateTime LastRewardTime
    {
        get => StoredTime.ReadClaim(LastKey, WallClock.Now);
        set => StoredTime.Write(LastKey, value);
    }

    protected override void Start()
    {
        // A first run's day starts now: its countdown is to Day 1, not to a reward already due.
        if (StoredTime.IsNever(LastRewardTime)) LastRewardTime = WallClock.Now;
        StartCountdown();
        InitDailyRewardPanel(NoOfDays);
        bool available = CheckRewardAvailablity();
        if (_claimButton != null) _claimButton.Interactable = available;
        if (available) InitDailyRewardPanel(NoOfDays);
    }

    /// <summary>True when a reward may be claimed now; after three whole days away the series restarts.</summary>
    public bool CheckRewardAvailablity()
    {
        int days = (WallClock.Now - LastRewardTime).Days;
        if (days <= 0) return false;
        if (days >= 3) NoOfDays = 1;
        return true;
    }

    public void ClaimDailyReward()
    {
        if (_claimButton != null) _claimButton.Interactable = false;
        int day = NoOfDays;
        int amount = _rewardCoins[Math.Clamp(day, 1, _rewardCoins.Length) - 1];
        Log.Info($"{amount} Coins Added");
        CoinsManager.instance?.AddCoins(amount);
        SFXManager.instance?.Play(SoundType.CoinCollect);
        NoOfDays = day + 1;
        LastRewardTime = WallClock.Now;
        InitDailyRewardPanel(NoOfDays);
        // The countdown shown since the panel was made said the reward was due; now the next one is a day away.
        StartCountdown();
        Log.Info("Close Daily Reward Panel");
        if (Node.LocalScale == Vector3.One) Toast.instance?.Show("Come Again Tomorrow", 1.5f);
    }

    public void OpenDailyPanel() => Node.TweenScale(Vector3.One, 0.5f).SetEase(Ease.Spring);

    public void CloseDailyPanel() => Node.TweenScale(Vector3.Zero, 0.5f).SetEase(Ease.Spring);

    /// <summary>Claimed tiles, today's, and the upcoming ones (the seventh with its own picture).</summary>
    public void InitDailyRewardPanel(int day)
    {
        if (rewardButtons == null) return;
        for (int i = 0; i < rewardButtons.ChildCount && i < 7; i++)
        {
            var image = rewardButtons.GetChild(i).GetComponent<Image>();
            if (image == null) continue;
            if (i < day - 1) image.Sprite = _baseSprites[0];
            else if (i == day - 1) image.Sprite = _baseSprites[1];
            else image.Sprite = i == 6 ? _day7Sprite[2] : _baseSprites[2];
        }
    }

    /// <summary>Counts down to the next reward; the claim button waits for the next visit to the panel.</summary>
    public void StartCountdown()
    {
        if (countdown != null) StopRoutine(countdown);
        var remaining = LastRewardTime.AddDays(1) - WallClock.Now;
        if (remaining > TimeSpan.Zero) countdown = StartRoutine(CountDown((long)remaining.TotalSeconds));
        else DisplayTime(-1);
    }

    IEnumerator CountDown(long seconds)
    {
        DisplayTime(seconds);
        while (true)
        {
            yield return new WaitSeconds(1f);
            seconds--;
            if (seconds <= 0)
            {
                // Due now, but the button is set when the panel is made: say when it can be taken.
                ShowDue(ReadyNextVisit);
                yield break;
            }
            DisplayTime(seconds);
        }
    }

    public const string ReadyToClaim = "Ready to claim", ReadyNextVisit = "Ready on your next visit";

    /// <summary>Hours, minutes and seconds, two digits each, one second ahead ("23:05:09").</summary>
    public static string TimeText(long t)
    {
        t += 1;
        return (t / 3600).ToString("00", CultureInfo.InvariantCulture) + ":" + (t % 3600 / 60).ToString("00", CultureInfo.InvariantCulture)
            + ":" + (t % 60).ToString("00", CultureInfo.InvariantCulture);
    }

    void DisplayTime(long t)
    {
        if (t < 0)
        {
            ShowDue(ReadyToClaim);
            return;
        }
        if (nextInText != null) nextInText.Value = "Day " + NoOfDays + " can be claimed in";
        if (Timee != null) Timee.Value = TimeText(t);
    }

    void ShowDue(string when)
    {
        if (nextInText != null) nextInText.Value = "Day " + NoOfDays;
        if (Timee != null) Timee.Value = when;
    }
}
