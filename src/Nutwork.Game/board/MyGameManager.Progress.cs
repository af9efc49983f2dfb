/*
 * Turns the board's state into progress, then into a win or a deadlock countdown; the overview
 * picture is repainted by a separate call.
 */
using Nutwork.Engine;

/// <summary>After every move: the progress bar and its stars, the overview picture, then win or deadlock.</summary>
public sealed partial class MyGameManager
{
    public void checkLevelCompletion()
    {
        try
        {
            updateLevelProgress();
            if (Board.IsComplete)
            {
                // Set before the routine starts, so taps, perk clicks and a time-out are ignored
                // while it runs.
                gameOver = true;
                playLevelCompleteEffect();
            }
            else if (IsDeadLock()) startDeadLockTimer();
        }
        catch (Exception e) { CrashReports.ReportIfCollecting(e); }
    }

    public void updateLevelProgress()
    {
        solveAmount = Board.SolveAmount;
        progressBar?.Show(solveAmount, unSolvedNuts.Count == 0);
        if (unsolvedCountAtStart > 0) MyPictures.RecordProgress(solveAmount);
    }

    public void updateOverviewImage()
    {
        try
        {
            scene.PaintOverview();
            // On regular level 1 the overview is painted but not made visible here, unless the
            // player's own picture is in play.
            if (GlobalValues.Level > 1 || GlobalValues.levelType != LevelType.Regular || MyPictures.Playing != null)
                overview?.SetVisible(true);
        }
        catch (Exception e) { CrashReports.ReportIfCollecting(e); }
    }
}
