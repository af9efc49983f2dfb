using System.Collections;
using Nutwork.Engine;

/// <summary>The completion routine: settle the last screws, ripple the picture, open the win sequence.</summary>
public sealed partial class MyGameManager
{
    public void playLevelCompleteEffect() => StartRoutine(LevelCompleteRoutine());

    IEnumerator LevelCompleteRoutine()
    {
        if (IsChallenge) GlobalValues.setChallengeLevelDetails(GlobalValues.levelType, CurrentPictureNumber, 100, ChallengeRecord.Completed);
        hideDeadLockPanel();
        panningToturial?.SetActive(false);
        yield return scene.Completion();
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
