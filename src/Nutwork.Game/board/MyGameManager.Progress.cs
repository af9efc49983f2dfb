/*
 * Measures progress from the number of unsolved nuts and ends the level when it reaches zero, or
 * starts the deadlock timer when no way on is found. The overview texture is repainted one cell at
 * a time by moves and as a whole by updateOverviewImage.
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
            if (unSolvedNuts.Count == 0)
            {
                // Set before the effect starts, so taps are ignored while the last screws fly in.
                gameOver = true;
                playLevelCompleteEffect();
            }
            else if (IsDeadLock()) startDeadLockTimer();
        }
        catch (Exception e) { CrashReports.ReportIfCollecting(e); }
    }

    public void updateLevelProgress()
    {
        // With 10 unsolved at the start and 4 left this gives 0.6; a start count of zero gives 0
        // rather than a division by zero.
        solveAmount = unsolvedCountAtStart == 0 ? 0f : (float)(unsolvedCountAtStart - unSolvedNuts.Count) / unsolvedCountAtStart;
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
                string tag = n.Node.Tag;
                // Spares show their colour, locked or not; unsolved and empty nuts show grey.
                var c = tag is NutTag.Solve or NutTag.Multi or NutTag.MultiAd ? n.nut.Color : GreyOf(n.nut.Color);
                solvedTexture.SetPixel(n.pos.x, n.pos.y, c);
            }
            solvedTexture?.Apply();
            if (GlobalValues.Level > 1 || GlobalValues.levelType != LevelType.Regular || MyPictures.Playing != null)
                overview?.SetVisible(true);
        }
        catch (Exception e) { CrashReports.ReportIfCollecting(e); }
    }
}
