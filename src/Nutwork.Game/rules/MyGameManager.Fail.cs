using Nutwork.Engine;

/// <summary>The level countdown running out.</summary>
public sealed partial class MyGameManager
{
    /// <summary>The level timer's end: the revive offer, unless the level has already ended.</summary>
    public void handleLeveFail(bool isOutOfTime)
    {
        // A win's completion routine runs for seconds before anything stops the clock; a time-out then must not
        // offer a revive over the won level.
        if (gameOver)
        {
            Log.Debug("Level time is up after the level ended; ignored");
            return;
        }
        gamePlayUI?.showLvlRevivePanel(false, unSolvedNuts.Count, unsolvedCountAtStart);
    }
}
