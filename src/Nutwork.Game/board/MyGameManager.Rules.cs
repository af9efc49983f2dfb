using System.Collections;
using System.Globalization;
using Brindlewick.CoinsWrapper;

/// <summary>
/// The rules half of the controller: deadlock, spare nuts, the perks, the ad-break milestones, rewards for
/// watched advertisements and the level countdown running out. Each is decided by the board model and shown by a
/// helper of its own (DeadLockCountdown, SpareUnlock, HintAndSwapPerks, AutoSolvePerk, AdBreaks, RewardGrant).
/// </summary>
public sealed partial class MyGameManager
{
    // ---- deadlock ----

    /// <summary>The panel with the countdown.</summary>
    public Node deadLockPanel;
    /// <summary>The countdown's two digits.</summary>
    public Text deadLockTimerText;
    /// <summary>The deadlock panel's offer to unlock a locked spare.</summary>
    public Node deadLockMultiAd;

    /// <summary>Seconds the deadlock panel counts down from.</summary>
    public const int DeadLockSeconds = 9;

    DeadLockCountdown countdownMade;
    DeadLockCountdown countdown => countdownMade ??= new DeadLockCountdown(this);

    /// <summary>True while the countdown runs (blank second included).</summary>
    public bool IsDeadLockCountdownRunning => countdownMade?.IsRunning == true;

    /// <summary>
    /// No unlocked spare, and no empty nut whose colour some unsolved nut holds. Solved nuts do not count: lifting a
    /// screw out of its own nut only moves the problem.
    /// </summary>
    public bool IsDeadLock() => Board.IsDeadLock();

    public void startDeadLockTimer() => countdown.Start();

    public IEnumerator deadLockCountDown(int timeCount) => countdown.CountDown(timeCount);

    /// <summary>A rescue made a move possible: the countdown stops and the clock runs again. Safe to call at any time.</summary>
    public void hideDeadLockPanel() => countdownMade?.Hide();

    internal Nut FirstLockedSpare() => Board.FirstLockedSpare() is int c and >= 0 ? allNuts[c] : null;

    /// <summary>The level timer's end: the revive offer, unless the level has already ended.</summary>
    // Spelled as callers know it: "handle level fail".
    public void handleLeveFail(bool isOutOfTime) => DeadLockCountdown.TimeUp(this);

    // ---- spare nuts ----

    public Nut multiNutToUnlock;
    public Node multiAdPanel;
    public Node perksParent;

    public const int MultiNutPrice = 20;

    // The spare panel's own hold on the level timer: closing it releases only this one, so a deadlock
    // countdown running underneath keeps the clock stopped.
    internal readonly object spareTimerHold = new();

    public void showMultiAdPanel(Nut clickedMultiNut) => SpareUnlock.Offer(this, clickedMultiNut);

    public void hideMultiAdPanel() => SpareUnlock.CloseOffer(this);

    internal void HideSparePanel() => SpareUnlock.HideOffer(this);

    public void unlockMultiNut(bool deductCoin) => SpareUnlock.Unlock(this, deductCoin);

    internal void UnlockChosenSpareForFree() => unlockMultiNut(false);

    // ---- perks ----

    public bool isPerkActive;
    public Button hintBtn, swapBtn, autoSolveBtn;
    /// <summary>The nuts the full auto-solve could not fix.</summary>
    public List<Nut> screwToSolve = new();

    public const string SwapUnavailableMessage = "Swap Nut not Available";

    HintAndSwapPerks perkMovesMade;
    HintAndSwapPerks perkMoves => perkMovesMade ??= new HintAndSwapPerks(this);
    AutoSolvePerk autoSolveMade;
    AutoSolvePerk autoSolve => autoSolveMade ??= new AutoSolvePerk(this);

    public void handleHintClick() => perkMoves.HintClicked();

    public Routine hintScrew() => StartRoutine(perkMoves.HintRoutine());

    public void handleSwapScrewClick() => perkMoves.SwapClicked();

    public Routine swapScrew() => StartRoutine(perkMoves.SwapRoutine());

    public IEnumerator animateSwapNuts(Nut nut1, Nut nut2) => perkMoves.SwapMotion(nut1, nut2);

    internal void ExchangeScrews(Nut a, Nut b)
    {
        Board.Exchange(a.Index, b.Index);
        Nut.ExchangeScrews(a, b);
    }

    public void handleAutoSolveClick() => autoSolve.Clicked();

    public void autoSolveLevel() => autoSolve.Begin();

    public Routine partialSolveLevel() => autoSolve.StartPartial();

    public Routine solveLevel() => autoSolve.StartFull();

    public void disableAllPerks() => SetPerksInteractable(false);

    public void enableAllPerks() => SetPerksInteractable(true);

    void SetPerksInteractable(bool on)
    {
        foreach (var b in new[] { hintBtn, swapBtn, autoSolveBtn })
            if (b != null) b.Interactable = on;
    }

    // ---- ad-break milestones: on large boards a break after every 60 solved nuts ----

    /// <summary>Solved nuts between two ad breaks.</summary>
    public int nutSolveAmountForAd = 60;
    /// <summary>The unsolved count at or below which the next break plays; -1 when none is left.</summary>
    public int targetAdCount = -1;

    AdBreaks adBreaksMade;
    internal AdBreaks adBreaks => adBreaksMade ??= new AdBreaks(this);

    /// <summary>How many breaks this level has started.</summary>
    public int AdBreaksStarted => adBreaksMade?.Started ?? 0;

    /// <summary>The next ad-break milestone: every 60 solved nuts while at least 5 remain; the gift icon marks it.</summary>
    public void setAdTarget() => adBreaks.SetTarget();

    /// <summary>Starts the ad break when a move reaches the milestone.</summary>
    public void requestAdOnNutSolve() => adBreaks.RequestOnSolve();

    // ---- rewards for watched advertisements ----

    /// <summary>The reward of the latest request; a later request replaces it.</summary>
    public int rewardType;

    public void watchAdToGetReward(RewardType reward)
    {
        rewardType = (int)reward;
        MyAdHandler.showRewardAd(reward.ToString(), grantReward);
    }

    // Bound to buttons of the gameplay screen.
    public void watchAdToSolveLevel() => watchAdToGetReward(RewardType.solveLevel);
    public void watchAdForHint() => watchAdToGetReward(RewardType.hint);
    public void watchAdToSwapScrews() => watchAdToGetReward(RewardType.swapScrews);
    public void watchAdToSkipLevel() => watchAdToGetReward(RewardType.skipLevel);
    public void watchAdToGetDoubleReward() => watchAdToGetReward(RewardType.doubleReward);
    // Spelled as the buttons know it: "get" in lower case, unlike its neighbours.
    public void watchAdTogetMultiNut() => watchAdToGetReward(RewardType.unlockMultiNut);
    public void watchAdToGetRandomMultiNut() => watchAdToGetReward(RewardType.unlockRandomMultiNut);

    public void grantReward(bool isCompleted) => new RewardGrant(this).Grant(isCompleted);

    /// <summary>Sends prefix + path + the regular level, also during a challenge level.</summary>
    internal static void SendLevelEvent(string path) =>
        GameAnalytics.NewDesignEvent(GameAnalytics.Prefix + path + GlobalValues.Level.ToString(CultureInfo.InvariantCulture));

    internal static void ShowToast(string message) => Toast.instance?.Show(message, 1.5f);

    internal void RefreshPerkCounts() => gamePlayUI?.updatePerksCount();
}
