#nullable enable

namespace Nutwork.Game.Board;

/// <summary>
/// The ad-break milestones of a board: the next unsolved count at which a break plays, the gift icon on the
/// progress bar that marks it, and the break itself when a move reaches it.
/// </summary>
sealed class AdBreaks
{
    /// <summary>Seconds after a break before the milestone moves on (the gift is still flying until then).</summary>
    public const float TargetMoveDelay = 2f;
    /// <summary>A break needs this many seconds since the last full-screen advertisement.</summary>
    public const int MinSecondsSinceLastAd = 6;

    readonly MyGameManager gm;
    // Set when a break starts and cleared when its milestone moves on: the solving moves in between must not
    // start a second break (and pay a second 5 coins) for the same milestone.
    bool startedForTarget;

    public AdBreaks(MyGameManager gm) => this.gm = gm;

    /// <summary>How many breaks this level has started.</summary>
    public int Started { get; private set; }

    public void SetTarget()
    {
        gm.targetAdCount = gm.Board.NextAdTarget(gm.targetAdCount, gm.nutSolveAmountForAd);
        if (gm.targetAdCount == -1)
        {
            gm.progressBar?.HideGift();
            return;
        }
        float f = (float)(gm.unsolvedCountAtStart - gm.targetAdCount) / gm.unsolvedCountAtStart;
        gm.progressBar?.ShowGiftAt(f);
    }

    public void RequestOnSolve()
    {
        try
        {
            if (startedForTarget || !gm.Board.AdBreakDue(gm.targetAdCount) || MyAdHandler.timeSinceLastAd < MinSecondsSinceLastAd) return;
            startedForTarget = true;
            Started++;
            gm.Invoke(MoveTargetOn, TargetMoveDelay);
            gm.gamePlayUI?.showAdBreakPanel();
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            CrashReports.Report(e);
        }
    }

    void MoveTargetOn()
    {
        startedForTarget = false;
        SetTarget();
    }
}
