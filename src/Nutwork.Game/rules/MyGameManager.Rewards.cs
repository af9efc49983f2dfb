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

    public void grantReward(bool isCompleted) => new RewardGrant(this).Grant(isCompleted);

    /// <summary>Sends prefix + path + the regular level, also during a challenge level.</summary>
    internal static void SendLevelEvent(string path) =>
        GameAnalytics.NewDesignEvent(GameAnalytics.Prefix + path + GlobalValues.Level.ToString(CultureInfo.InvariantCulture));

    static void RequestRewardAd(string label, Action<bool> onClosed) => MyAdHandler.showRewardAd(label, onClosed);

    internal static void ShowToast(string message) => Toast.instance?.Show(message, 1.5f);

    internal void RefreshPerkCounts() => gamePlayUI?.updatePerksCount();

    internal void UnlockChosenSpareForFree() => unlockMultiNut(false);
}
