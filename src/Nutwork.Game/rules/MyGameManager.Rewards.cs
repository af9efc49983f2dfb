using System.Globalization;
using Nutwork.Engine;

/// <summary>
/// What the board gives for a watched advertisement: it remembers the reward asked for and grants it when the
/// advertisement reports back as watched.
/// </summary>
public sealed partial class MyGameManager
{
    /// <summary>The reward of the latest request; a later request replaces it.</summary>
    public int rewardType;

    public void watchAdToGetReward(RewardType reward)
    {
        rewardType = (int)reward;
        RequestRewardAd(reward.ToString(), grantReward);
    }

    // Bound to buttons of the gameplay screen.
    public void watchAdToSolveLevel() => watchAdToGetReward(RewardType.solveLevel);
    public void watchAdForHint() => watchAdToGetReward(RewardType.hint);
    public void watchAdToSwapScrews() => watchAdToGetReward(RewardType.swapScrews);
    public void watchAdToSkipLevel() => watchAdToGetReward(RewardType.skipLevel);
    public void watchAdToGetDoubleReward() => watchAdToGetReward(RewardType.doubleReward);
    public void watchAdTogetMultiNut() => watchAdToGetReward(RewardType.unlockMultiNut);
    public void watchAdToGetRandomMultiNut() => watchAdToGetReward(RewardType.unlockRandomMultiNut);

    public void grantReward(bool isCompleted)
    {
        if (!isCompleted) return;
        switch ((RewardType)rewardType)
        {
            case RewardType.solveLevel:
                SendLevelEvent(":Watch Ad:Auto Solve:");
                autoSolveLevel();
                break;
            case RewardType.hint:
                SendLevelEvent(":Watch Ad:Hint:");
                hintScrew();
                break;
            case RewardType.swapScrews:
                SendLevelEvent(":Watch Ad:Swap screw:");
                swapScrew();
                break;
            case RewardType.skipLevel:
                SendLevelEvent(":Watch Ad:" + string.Format(CultureInfo.InvariantCulture, "Skip {0} Level", GlobalValues.levelType) + ":");
                SkipLevel();
                break;
            case RewardType.unlockMultiNut:
                SendLevelEvent(":Watch Ad:Unlock Multi nut:");
                UnlockChosenSpareForFree();
                break;
        }
    }

    /// <summary>A skipped level pays nothing: a challenge is stored as completed and the player goes home.</summary>
    void SkipLevel()
    {
        var type = GlobalValues.levelType;
        if (type == LevelType.Extreme || type == LevelType.Nightmare)
        {
            int picture = ChallengesHandler.PictureNumber(type, GlobalValues.currChallengeLevel);
            GlobalValues.setChallengeLevelDetails(type, picture, 100, "Completed");
            World.Scenes.LoadScene(GameBoot.HomeScene);
            return;
        }
        // Skipping a picture of the player's own leaves the level path alone, as winning it does.
        if (MyPictures.Playing != null)
        {
            World.Scenes.LoadScene(GameBoot.HomeScene);
            return;
        }
        GlobalValues.lastPassedLEvel = GlobalValues.Level;
        GlobalValues.Level = GlobalValues.LevelAfter(GlobalValues.Level);
        World.Scenes.ReloadActive();
    }

    /// <summary>Sends prefix + path + the regular level, also during a challenge level.</summary>
    internal static void SendLevelEvent(string path) =>
        GameAnalytics.NewDesignEvent(GameAnalytics.Prefix + path + GlobalValues.Level.ToString(CultureInfo.InvariantCulture));

    static void RequestRewardAd(string label, Action<bool> onClosed) => MyAdHandler.showRewardAd(label, onClosed);

    internal static void ShowToast(string message) => Toast.instance?.Show(message, 1.5f);

    internal void RefreshPerkCounts() => gamePlayUI?.updatePerksCount();

    void UnlockChosenSpareForFree() => unlockMultiNut(false);
}
