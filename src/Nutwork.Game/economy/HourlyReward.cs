/*
 * Pays out the timed coin rewards and keeps their buttons in step with what is saved. All lasting
 * state sits in the preference store, as two times and one flag per slot, and the two update
 * methods rebuild the buttons from it whenever the panel is enabled. Collecting therefore saves
 * first and redraws afterwards. Two coroutines watch the clock and call those same update methods
 * when a period ends; OnDisable stops both. Opening and closing animate the node's first child,
 * with a flag marking a shrink in progress.
 */
#nullable enable
using System.Collections;
using System.Globalization;
using System.Numerics;
using Brindlewick.CoinsWrapper;

/// <summary>The reward slots; each name is the preference key of its collected flag.</summary>
public enum DailyRewardType { hourly = 0, adReward_1 = 1, adReward_2 = 2, adReward_3 = 3, adReward_4 = 4 }

/// <summary>
/// Five coins once an hour, and four advertisement rewards of 10, 20, 30 and 40 coins taken in turn that
/// all come back at local midnight. The timers run only while the panel is active.
/// </summary>
public sealed class HourlyReward : Component
{
    public const string HourlyKey = "hourlyRewardCollectTime", ResetKey = "AdRewardResetTime";
    public const int HourlyCoins = 5;
    static readonly int[] AdCoins = { 10, 20, 30, 40 };

    public Button? hourlyRewardBtn;
    // "Rewrd" is "reward" (the name keeps its spelling).
    public Text? hourlyRewrdText;
    public Button[] rewardAdBtns = new Button[4];
    public Image[] rewardBtnBGs = new Image[4];
    public Sprite? adBtnBG, lockBtnBG, collectedBtnBg;
    /// <summary>Waits between timer steps, in real time so the game's speed does not matter.</summary>
    public readonly WaitRealSeconds hourlyWait = new(1f), nextDayWait = new(1f);
    /// <summary>
    /// Handles of the running timers, null when there is none. The update methods stop the old one
    /// before starting another, so no more than one of each kind runs.
    /// </summary>
    public Routine? hourlyCountdown, nextDayWatch;
    /// <summary>
    /// Remembers which slot the advertisement was asked for, because the callback grantReward
    /// receives only a success flag.
    /// </summary>
    public int reward_ID;

    public static DateTime hourlyRewardCollectTime
    {
        get => StoredTime.ReadClaim(HourlyKey, WallClock.Now);
        set => StoredTime.Write(HourlyKey, value);
    }

    /// <summary>
    /// The read limit must reach as far ahead as refreshAdBaseReward writes. With plain now as the
    /// limit, a fresh reset would be taken for a clock set back and overwritten.
    /// </summary>
    public static DateTime AdRewardResetTime
    {
        // A reset is stored a minute ahead (see refreshAdBaseReward).
        get => StoredTime.ReadClaim(ResetKey, WallClock.Now.AddMinutes(1));
        set => StoredTime.Write(ResetKey, value);
    }

    /// <summary>
    /// The saved key is the enum member's own name, so renaming a member loses the flag players
    /// already have stored.
    /// </summary>
    public static bool isRewardCollected(DailyRewardType type) => Prefs.GetInt(type.ToString(), 0) == 1;

    public static void setRewardStatus(DailyRewardType type, bool collected) => Prefs.SetInt(type.ToString(), collected ? 1 : 0);

    /// <summary>
    /// The advertisement slots are numbered from 1 and the array from 0, so adReward_3 reads
    /// AdCoins[2] and gives 30.
    /// </summary>
    public static int Amount(DailyRewardType type) => type == DailyRewardType.hourly ? HourlyCoins : AdCoins[(int)type - 1];

    protected override void OnEnable()
    {
        updateHourlyRewardUI();
        updateAdRewardsUI();
    }

    protected override void OnDisable()
    {
        if (hourlyCountdown != null) StopRoutine(hourlyCountdown);
        if (nextDayWatch != null) StopRoutine(nextDayWatch);
        hourlyCountdown = nextDayWatch = null;
        hourlyRewardBtn?.Node.KillTweens();
        foreach (var b in rewardAdBtns) b?.Node.KillTweens();
    }

    // ---- the hourly reward ----

    public void updateHourlyRewardUI()
    {
        if (hourlyCountdown != null) StopRoutine(hourlyCountdown);
        hourlyCountdown = null;
        var collected = hourlyRewardCollectTime;
        // Locked only while both the time and the flag say so. A claim at 14:00 holds until
        // 14:59:59; at exactly 15:00 the test fails and the reward comes back.
        if (collected.AddHours(1) > WallClock.Now && isRewardCollected(DailyRewardType.hourly))
        {
            if (hourlyRewardBtn != null) hourlyRewardBtn.Interactable = false;
            hourlyCountdown = StartRoutine(HourlyCountdown());
        }
        else if (!StoredTime.IsNever(collected))
        {
            hourlyRewardCollectTime = StoredTime.Never;
            setRewardStatus(DailyRewardType.hourly, false);
            if (hourlyRewardBtn != null)
            {
                hourlyRewardBtn.Node.KillTweens();
                hourlyRewardBtn.Interactable = true;
            }
            if (hourlyRewrdText != null) hourlyRewrdText.Value = "Collect";
            // The second pass ends here: the stored time is now Never, so neither branch is taken.
            // A first run with nothing stored likewise leaves the button and text as they were
            // laid out.
            updateHourlyRewardUI();
        }
    }

    public void collectHourlyReward()
    {
        hourlyRewardCollectTime = WallClock.Now;
        SFXManager.instance?.Play(SoundType.Completion);
        Invoke(() => SFXManager.instance?.Play(SoundType.CoinCollect), 1.1f);
        CoinsManager.instance?.AddCoins(HourlyCoins);
        // Time and flag must both be saved before the redraw, which starts the countdown only when
        // it finds the two together.
        setRewardStatus(DailyRewardType.hourly, true);
        updateHourlyRewardUI();
    }

    IEnumerator HourlyCountdown()
    {
        while (true)
        {
            // The stored time is read again at each step, so a clock set back while the panel is
            // open is caught by ReadClaim and the wait starts again from at most one hour.
            var remaining = hourlyRewardCollectTime.AddHours(1) - WallClock.Now;
            if (remaining <= TimeSpan.Zero)
            {
                updateHourlyRewardUI();
                yield break;
            }
            if (hourlyRewrdText != null) hourlyRewrdText.Value = MinutesAndSeconds(remaining);
            yield return hourlyWait;
        }
    }

    /// <summary>"59:58", "04:07"; a whole hour reads "60:00" rather than "00:00".</summary>
    public static string MinutesAndSeconds(TimeSpan t) =>
        ((int)t.TotalMinutes).ToString("00", CultureInfo.InvariantCulture) + ":" + t.Seconds.ToString("00", CultureInfo.InvariantCulture);

    // ---- the advertisement rewards ----

    /// <summary>The midnight that begins the day after the last reset.</summary>
    static DateTime NextMidnight() => AdRewardResetTime.AddDays(1).Date;

    public void updateAdRewardsUI()
    {
        // A reset time that was never stored reads as the year 1, so the first opening always goes
        // through the refresh.
        if (WallClock.Now > NextMidnight())
        {
            refreshAdBaseReward();
            return;
        }
        updateAdRewardBtns();
        if (nextDayWatch != null) StopRoutine(nextDayWatch);
        // The watch fixes its midnight when it starts, so it has to be restarted whenever the
        // reset time may have changed.
        nextDayWatch = StartRoutine(NextDayWatch());
    }

    public void refreshAdBaseReward()
    {
        for (int i = 1; i <= 4; i++) setRewardStatus((DailyRewardType)i, false);
        // This must be written before the call below. It moves NextMidnight into the future, which
        // is what stops the two methods from calling each other without end.
        AdRewardResetTime = WallClock.Now.AddMinutes(1);
        updateAdRewardsUI();
    }

    public void updateAdRewardBtns()
    {
        int i = 0;
        // Finds the first uncollected slot; button i stands for reward i + 1. With rewards 1 and 2
        // taken, buttons 0 and 1 show as collected, button 2 is offered and button 3 is locked.
        for (; i < 4 && isRewardCollected((DailyRewardType)(i + 1)); i++)
        {
            Paint(i, false, collectedBtnBg);
            Log.Debug($"setting btn {i}  as collected");
        }
        if (i == 4) return;
        Paint(i, true, adBtnBG);
        // This has to follow Paint, which kills the button's tweens and puts its scale back to
        // one.
        rewardAdBtns[i]?.Node.TweenScale(1.1f, 1.1f);
        Log.Debug($"setting btn {i}  as ad btn");
        for (i++; i < 4; i++)
        {
            Paint(i, false, lockBtnBG);
            Log.Debug($"setting btn {i}  as locked");
        }
    }

    void Paint(int i, bool interactable, Sprite? background)
    {
        var button = rewardAdBtns[i];
        if (button != null)
        {
            button.Interactable = interactable;
            button.Node.KillTweens();
            button.Node.LocalScale = Vector3.One;
        }
        if (rewardBtnBGs[i] != null) rewardBtnBGs[i].Sprite = background;
    }

    IEnumerator NextDayWatch()
    {
        var midnight = NextMidnight();
        while (true)
        {
            yield return nextDayWait;
            if (WallClock.Now > midnight)
            {
                // Starts a replacement watch if the day has been reset, so this one ends straight
                // after.
                updateAdRewardsUI();
                yield break;
            }
        }
    }

    public void watchAdToGetReward(int rewardId)
    {
        reward_ID = rewardId;
        MyAdHandler.showRewardAd("DailyReward " + rewardId, grantReward);
    }

    public void grantReward(bool completed)
    {
        if (completed) collectReward(reward_ID);
    }

    public void collectReward(int index)
    {
        if (index < 1 || index > 4) return;
        var slot = (DailyRewardType)index;
        // A repeated callback for the same slot stops here and pays nothing.
        if (isRewardCollected(slot)) return;
        // The first reward of a round restarts the day, so all four return at the midnight after
        // it was collected.
        if (index == 1) AdRewardResetTime = WallClock.Now;
        Invoke(() => SFXManager.instance?.Play(SoundType.CoinCollect), 1.1f);
        SFXManager.instance?.Play(SoundType.Completion);
        CoinsManager.instance?.AddCoins(Amount(slot));
        setRewardStatus(slot, true);
        updateAdRewardsUI();
    }

    // ---- the panel ----

    Node? Card => Node.ChildCount > 0 ? Node.GetChild(0) : null;

    public void OpenHourlyRewardPanel()
    {
        // An open request during the shrink is let through: it clears the flag, and PopIn kills
        // the shrinking tween a frame later.
        if (Node.ActiveSelf && !closing) return;
        closing = false;
        Node.SetActive(true);
        Bottom_Home.instance?.OpenPanel();
        StartRoutine(PopIn());
    }

    IEnumerator PopIn()
    {
        yield return null;
        var card = Card;
        if (card == null) yield break;
        card.KillTweens();
        card.LocalScale = Vector3.Zero;
        card.TweenScale(1f, 0.5f).SetEase(Ease.OutBack);
    }

    bool closing;

    public void CloseHourlyRewardPanel()
    {
        var card = Card;
        if (!Node.ActiveSelf || card == null || closing) return;
        // Held until the shrink ends, so a second close request cannot restart it. The node stays
        // active meanwhile, because hiding it earlier would cut the animation off.
        closing = true;
        card.KillTweens();
        card.LocalScale = Vector3.One;
        card.TweenScale(0f, 0.5f).SetEase(Ease.InBack).OnComplete(() =>
        {
            closing = false;
            Node.SetActive(false);
            Bottom_Home.instance?.ClosePanel(4);
        });
    }

    /// <summary>Put away at once, when another panel takes the screen.</summary>
    public void HideNow()
    {
        if (!Node.ActiveSelf) return;
        closing = false;
        Card?.KillTweens();
        Node.SetActive(false);
        Bottom_Home.instance?.ClosePanel(4);
    }
}
