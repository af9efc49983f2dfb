namespace Nutwork.Model;

/// <summary>The ad-break milestones: on a large board, a break every so many solved cells.</summary>
public sealed partial class Board
{
    /// <summary>
    /// The unsolved count at or below which the next break is due, moved on past the cells unsolved now: first
    /// <paramref name="step"/> below the start count, then every <paramref name="step"/> further. -1 once fewer
    /// than five cells would be left, and for a <paramref name="target"/> of -1 the count starts afresh.
    /// </summary>
    public int NextAdTarget(int target, int step)
    {
        if (step <= 0) return -1;
        if (target == -1) target = UnsolvedAtStart - step;
        while (target >= Unsolved.Count) target -= step;
        return target < 5 ? -1 : target;
    }

    /// <summary>A break is due: the milestone is reached, something is still unsolved and the board is not dead.</summary>
    public bool AdBreakDue(int target) => Unsolved.Count > 0 && Unsolved.Count <= target && !IsDeadLock();
}
