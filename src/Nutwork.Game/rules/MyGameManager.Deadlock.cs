using System.Collections;
using Nutwork.Engine;

/// <summary>Deadlock: a position with no useful move left ends the level after a visible countdown unless rescued.</summary>
public sealed partial class MyGameManager
{
    /// <summary>The panel with the countdown.</summary>
    public Node deadLockPanel;
    /// <summary>The countdown's two digits.</summary>
    public Text deadLockTimerText;
    /// <summary>The deadlock panel's offer to unlock a locked spare.</summary>
    public Node deadLockMultiAd;

    /// <summary>Seconds the deadlock panel counts down from.</summary>
    public const int DeadLockSeconds = 9;

    // Null until the level's first deadlock; kept afterwards so every rescue call does its work.
    Routine deadLockCountdown;
    // The countdown's own hold on the level timer, so closing some other panel meanwhile cannot restart the clock.
    readonly object deadLockTimerHold = new();

    /// <summary>True while the countdown runs (blank second included).</summary>
    public bool IsDeadLockCountdownRunning => deadLockCountdown != null && !deadLockCountdown.IsDone;

    /// <summary>
    /// No unlocked spare, and no empty nut whose colour some unsolved nut holds. Solved nuts do not count: lifting a
    /// screw out of its own nut only moves the problem.
    /// </summary>
    public bool IsDeadLock() => Board.IsDeadLock();

    public void startDeadLockTimer()
    {
        gamePlayUI?.hideCurrOpenPanels();
        HideSparePanel();
        perksParent?.SetActive(true);
        SetPerkButtonsForDeadLock();
        deadLockCountdown?.Stop();
        deadLockCountdown = StartRoutine(deadLockCountDown(DeadLockSeconds));
        deadLockMultiAd?.SetActive(FirstLockedSpare() != null);
    }

    public IEnumerator deadLockCountDown(int timeCount)
    {
        yield return new WaitSeconds(1f);
        timerController?.Pause(deadLockTimerHold);
        deadLockPanel?.SetActive(true);
        multiNutToUnlock = null;
        var locked = FirstLockedSpare();
        if (locked != null)
        {
            deadLockMultiAd?.SetActive(true);
            multiNutToUnlock = locked;
        }
        while (true)
        {
            if (timeCount <= 0)
            {
                deadLockPanel?.SetActive(false);
                gameOver = true;
                timerController?.Resume(deadLockTimerHold);
                gamePlayUI?.showLvlFailPanel(unSolvedNuts.Count, unsolvedCountAtStart);
                yield break;
            }
            if (deadLockTimerText != null) deadLockTimerText.Value = timeCount.ToString("00");
            timeCount--;
            yield return new WaitSeconds(1f);
        }
    }

    /// <summary>A rescue made a move possible: the countdown stops and the clock runs again. Safe to call at any time.</summary>
    public void hideDeadLockPanel()
    {
        if (deadLockCountdown == null) return;
        timerController?.Resume(deadLockTimerHold);
        deadLockPanel?.SetActive(false);
        deadLockCountdown.Stop();
    }

    // Swap and auto-solve can rescue a dead board; a hint has nothing to point at.
    void SetPerkButtonsForDeadLock()
    {
        if (hintBtn != null) hintBtn.Interactable = false;
        if (swapBtn != null) swapBtn.Interactable = true;
        if (autoSolveBtn != null) autoSolveBtn.Interactable = true;
    }

    Nut FirstLockedSpare() => Board.FirstLockedSpare() is int c and >= 0 ? allNuts[c] : null;
}
