using Nutwork.Engine;

/// <summary>Ad-break milestones: on large boards a break after every 60 solved nuts.</summary>
public sealed partial class MyGameManager
{
    /// <summary>Solved nuts between two ad breaks.</summary>
    public int nutSolveAmountForAd = 60;
    /// <summary>The unsolved count at or below which the next break plays; -1 when none is left.</summary>
    public int targetAdCount = -1;

    /// <summary>Seconds after a break before the milestone moves on (the gift is still flying until then).</summary>
    public const float AdTargetMoveDelay = 2f;
    /// <summary>A break needs this many seconds since the last full-screen advertisement.</summary>
    public const int MinSecondsSinceLastAd = 6;

    // Set when a break starts and cleared when its milestone moves on: the solving moves in between must not
    // start a second break (and pay a second 5 coins) for the same milestone.
    bool adBreakStartedForTarget;

    /// <summary>How many breaks this level has started.</summary>
    public int AdBreaksStarted { get; private set; }

    /// <summary>The next ad-break milestone: every 60 solved nuts while at least 5 remain; the gift icon marks it.</summary>
    public void setAdTarget()
    {
        targetAdCount = Board.NextAdTarget(targetAdCount, nutSolveAmountForAd);
        if (targetAdCount == -1)
        {
            progressBar?.HideGift();
            return;
        }
        float f = (float)(unsolvedCountAtStart - targetAdCount) / unsolvedCountAtStart;
        progressBar?.ShowGiftAt(f);
    }

    /// <summary>Starts the ad break when a move reaches the milestone.</summary>
    public void requestAdOnNutSolve()
    {
        try
        {
            if (adBreakStartedForTarget || !Board.AdBreakDue(targetAdCount) || MyAdHandler.timeSinceLastAd < MinSecondsSinceLastAd) return;
            adBreakStartedForTarget = true;
            AdBreaksStarted++;
            Invoke(MoveAdTargetOn, AdTargetMoveDelay);
            gamePlayUI?.showAdBreakPanel();
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            CrashReports.Report(e);
        }
    }

    void MoveAdTargetOn()
    {
        adBreakStartedForTarget = false;
        setAdTarget();
    }
}
