#nullable enable
// The member names are the labels of the advertisement requests.
public enum RewardType
{
    solveLevel = 0,
    hint = 1,
    swapScrews = 2,
    skipLevel = 3,
    doubleReward = 4,
    unlockMultiNut = 5,
    unlockRandomMultiNut = 6,
    Revive = 7,
}
