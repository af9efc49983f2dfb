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
}
