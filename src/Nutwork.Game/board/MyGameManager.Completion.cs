using System.Collections;
using Nutwork.Engine;

/// <summary>The completion routine: settle the last screws, ripple the picture, open the win sequence.</summary>
public sealed partial class MyGameManager
{
    public void playLevelCompleteEffect() => StartRoutine(LevelCompleteRoutine());

    // A second completion (an auto-solve's error path) must not count the win twice.
    bool winRecorded;

    IEnumerator LevelCompleteRoutine()
    {
        // The first level's settling is its own; the win is recorded (and the level moved on) before it runs.
        bool firstLevel = GlobalValues.Level == 0;
        if (!winRecorded)
        {
            GamePlayUI.RecordWin();
            // The player's records are kept with the win, not when its panel shows.
            if (gamePlayUI != null) WinRecords.Keep(gamePlayUI);
        }
        winRecorded = true;
        hideDeadLockPanel();
        panningToturial?.SetActive(false);
        yield return scene.Completion(firstLevel);
        Log.Debug("total empty nuts =  " + emptyNuts.Count);
        WinPanelRequests++;
        gamePlayUI?.showWinPanel(unsolvedCountAtStart);
    }

    /// <summary>At completion: screws parked in spares fly to their empty nuts, and every other empty nut gets a new screw.</summary>
    public void placeLastScrew()
    {
        var (fromSpares, fresh) = Board.SettleSpares();
        scene.Settle(fromSpares, fresh);
    }
}
