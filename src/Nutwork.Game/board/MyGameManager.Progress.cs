using Nutwork.Engine;
using Nutwork.Model;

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

    /// <summary>A cell's overview texel: its colour when done, the grey of its colour otherwise; uploaded at once.</summary>
    void PaintCell(Nut n, bool done)
    {
        if (solvedTexture == null) return;
        solvedTexture.SetPixel(n.pos.x, n.pos.y, done ? n.nut.Color : GreyOf(n.nut.Color));
        solvedTexture.Apply();
    }

    public void updateOverviewImage()
    {
        try
        {
            foreach (var n in allNuts)
            {
                if (n.IsDestroyed) continue;
                bool done = Board.StateOf(n.Index) is not (CellState.Unsolved or CellState.Empty);
                solvedTexture.SetPixel(n.pos.x, n.pos.y, done ? n.nut.Color : GreyOf(n.nut.Color));
            }
            solvedTexture?.Apply();
            if (GlobalValues.Level > 1 || GlobalValues.levelType != LevelType.Regular || MyPictures.Playing != null)
                overview?.SetVisible(true);
        }
        catch (Exception e) { CrashReports.ReportIfCollecting(e); }
    }
}
