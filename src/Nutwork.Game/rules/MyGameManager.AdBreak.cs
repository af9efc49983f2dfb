/// <summary>Ad-break milestones: a break after every so many solved nuts.</summary>
public sealed partial class MyGameManager
{
    /// <summary>Solved nuts between two ad breaks.</summary>
    public int nutSolveAmountForAd = 60;
    /// <summary>The unsolved count at which the next break plays; -1 when none is left.</summary>
    public int targetAdCount = -1;

    /// <summary>The next ad-break milestone: every 60 solved nuts while at least 5 remain.</summary>
    public void setAdTarget()
    {
        if (targetAdCount == -1) targetAdCount = unsolvedCountAtStart - nutSolveAmountForAd;
        while (targetAdCount >= unSolvedNuts.Count) targetAdCount -= nutSolveAmountForAd;
        if (targetAdCount < 5) targetAdCount = -1;
    }

    /// <summary>Ad breaks are not played yet.</summary>
    public void requestAdOnNutSolve() { }
}
