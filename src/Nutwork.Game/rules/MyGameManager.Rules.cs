using Nutwork.Engine;

// The rules around the board that later work fills in: spare-nut offers, deadlock and ad breaks.
public sealed partial class MyGameManager
{
    public Nut multiNutToUnlock;

    /// <summary>Offer to unlock a tapped locked spare. The unlock panel is not built yet: the tap only logs.</summary>
    public void showMultiAdPanel(Nut clickedMultiNut)
    {
        multiNutToUnlock = clickedMultiNut;
        Log.Debug("Locked spare nut tapped; unlocking is not available yet");
    }

    /// <summary>No deadlock detection yet: every position counts as playable.</summary>
    public bool IsDeadLock() => false;

    public void startDeadLockTimer() { }

    public void hideDeadLockPanel() { }

    /// <summary>The next ad-break milestone: every 60 solved nuts while at least 5 remain.</summary>
    public void setAdTarget()
    {
        if (targetAdCount == -1) targetAdCount = unsolvedCountAtStart - nutSolveAmountForAd;
        while (targetAdCount >= unSolvedNuts.Count) targetAdCount -= nutSolveAmountForAd;
        if (targetAdCount < 5) targetAdCount = -1;
    }

    /// <summary>Ad breaks are not played yet.</summary>
    public void requestAdOnNutSolve() { }

    public void handleLeveFail() => Log.Debug("Level time is up");
}
