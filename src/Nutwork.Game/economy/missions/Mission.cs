#nullable enable
namespace Brindlewick.MissionsWrapper.HelperClasses
{
    /// <summary>Which game event advances a mission.</summary>
    public enum MissionType { UseUndo = 0, UseAdLane = 1, SkipLevel = 2, GetCoins = 3, SpendCoins = 4, CompleteLanes = 5, CompleteLevels = 6 }

    /// <summary>
    /// One mission, copied by value. In the stored list <see cref="isCompleted"/> means claimed; in a cell's
    /// own copy it means the target is reached.
    /// </summary>
    [Serializable]
    public struct Mission
    {
        public bool isCompleted;
        public MissionType objectiveType;
        public int target;
        public string description;
        public int progress;
        public int rewardCoins;

        public Mission(MissionType type, int target, string description, int rewardCoins)
        {
            isCompleted = false;
            objectiveType = type;
            this.target = target;
            this.description = description;
            progress = 0;
            this.rewardCoins = rewardCoins;
        }
    }

    [Serializable]
    public sealed class MissionsList
    {
        public Mission[] objectives = Array.Empty<Mission>();

        public MissionsList Copy() => new() { objectives = (Mission[])(objectives ?? Array.Empty<Mission>()).Clone() };
    }
}
