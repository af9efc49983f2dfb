#nullable enable
using System.Collections;

namespace Nutwork.Game.Board;

/// <summary>
/// The deadlock countdown: after a second the panel counts down from nine with the level clock held, and at
/// zero the level is lost, unless a rescue (swap, auto-solve, an unlocked spare) stops it first.
/// </summary>
sealed class DeadLockCountdown
{
    readonly MyGameManager gm;
    // Null until the level's first deadlock; kept afterwards so every rescue call does its work.
    Routine? deadLockCountdown;
    // The countdown's own hold on the level timer, so closing some other panel meanwhile cannot restart the clock.
    readonly object deadLockTimerHold = new();

    public DeadLockCountdown(MyGameManager gm) => this.gm = gm;

    /// <summary>The level timer's end: the revive offer, unless the level has already ended.</summary>
    public static void TimeUp(MyGameManager gm)
    {
        // A win's completion routine runs for seconds before anything stops the clock; a time-out then must not
        // offer a revive over the won level.
        if (gm.gameOver)
        {
            Log.Debug("Level time is up after the level ended; ignored");
            return;
        }
        gm.gamePlayUI?.showLvlRevivePanel(false, gm.unSolvedNuts.Count, gm.unsolvedCountAtStart);
    }

    /// <summary>True while the countdown runs (blank second included).</summary>
    public bool IsRunning => deadLockCountdown != null && !deadLockCountdown.IsDone;

    public void Start()
    {
        gm.gamePlayUI?.hideCurrOpenPanels();
        gm.HideSparePanel();
        gm.perksParent?.SetActive(true);
        SetPerkButtonsForDeadLock();
        deadLockCountdown?.Stop();
        deadLockCountdown = gm.StartRoutine(CountDown(MyGameManager.DeadLockSeconds));
        gm.deadLockMultiAd?.SetActive(gm.FirstLockedSpare() != null);
    }

    public IEnumerator CountDown(int timeCount)
    {
        yield return new WaitSeconds(1f);
        gm.timerController?.Pause(deadLockTimerHold);
        gm.deadLockPanel?.SetActive(true);
        gm.multiNutToUnlock = null;
        var locked = gm.FirstLockedSpare();
        if (locked != null)
        {
            gm.deadLockMultiAd?.SetActive(true);
            gm.multiNutToUnlock = locked;
        }
        while (true)
        {
            if (timeCount <= 0)
            {
                gm.deadLockPanel?.SetActive(false);
                gm.gameOver = true;
                gm.timerController?.Resume(deadLockTimerHold);
                gm.gamePlayUI?.showLvlFailPanel(gm.unSolvedNuts.Count, gm.unsolvedCountAtStart);
                yield break;
            }
            if (gm.deadLockTimerText != null) gm.deadLockTimerText.Value = timeCount.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
            timeCount--;
            yield return new WaitSeconds(1f);
        }
    }

    /// <summary>A rescue made a move possible: the countdown stops and the clock runs again. Safe to call at any time.</summary>
    public void Hide()
    {
        if (deadLockCountdown == null) return;
        gm.timerController?.Resume(deadLockTimerHold);
        gm.deadLockPanel?.SetActive(false);
        deadLockCountdown.Stop();
    }

    // Swap and auto-solve can rescue a dead board; a hint has nothing to point at.
    void SetPerkButtonsForDeadLock()
    {
        if (gm.hintBtn != null) gm.hintBtn.Interactable = false;
        if (gm.swapBtn != null) gm.swapBtn.Interactable = true;
        if (gm.autoSolveBtn != null) gm.autoSolveBtn.Interactable = true;
    }
}
