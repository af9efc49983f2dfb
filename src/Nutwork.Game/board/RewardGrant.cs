#nullable enable
using System.Globalization;

namespace Nutwork.Game.Board;

/// <summary>What a watched advertisement earns: the reward the board asked for, granted when it reports back as watched.</summary>
sealed class RewardGrant
{
    readonly MyGameManager gm;

    public RewardGrant(MyGameManager gm) => this.gm = gm;

    public void Grant(bool isCompleted)
    {
        if (!isCompleted) return;
        switch ((RewardType)gm.rewardType)
        {
            case RewardType.solveLevel:
                MyGameManager.SendLevelEvent(":Watch Ad:Auto Solve:");
                gm.autoSolveLevel();
                break;
            case RewardType.hint:
                MyGameManager.SendLevelEvent(":Watch Ad:Hint:");
                gm.hintScrew();
                break;
            case RewardType.swapScrews:
                MyGameManager.SendLevelEvent(":Watch Ad:Swap screw:");
                gm.swapScrew();
                break;
            case RewardType.skipLevel:
                MyGameManager.SendLevelEvent(":Watch Ad:" + string.Format(CultureInfo.InvariantCulture, "Skip {0} Level", GlobalValues.levelType) + ":");
                SkipLevel();
                break;
            case RewardType.unlockMultiNut:
                MyGameManager.SendLevelEvent(":Watch Ad:Unlock Multi nut:");
                gm.UnlockChosenSpareForFree();
                break;
        }
    }

    /// <summary>A skipped level pays nothing: a challenge is stored as completed and the player goes home.</summary>
    void SkipLevel()
    {
        var type = GlobalValues.levelType;
        if (type == LevelType.Extreme || type == LevelType.Nightmare)
        {
            int picture = ChallengeOrder.PictureNumber(type, GlobalValues.currChallengeLevel);
            GlobalValues.setChallengeLevelDetails(type, picture, 100, "Completed");
            gm.World.Scenes.LoadScene(SceneNumbers.Home);
            return;
        }
        // Skipping a picture of the player's own leaves the level path alone, as winning it does.
        if (MyPictures.Playing != null)
        {
            gm.World.Scenes.LoadScene(SceneNumbers.Home);
            return;
        }
        GlobalValues.lastPassedLEvel = GlobalValues.Level;
        GlobalValues.Level = GlobalValues.LevelAfter(GlobalValues.Level);
        gm.World.Scenes.ReloadActive();
    }
}
