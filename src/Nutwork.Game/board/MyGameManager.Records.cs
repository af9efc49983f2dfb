using Nutwork.Engine;

public sealed partial class MyGameManager
{
    /// <summary>
    /// Challenge boards. Saved boards are not read or written yet: every visit deals afresh,
    /// and the spare nuts lose their screws as on regular levels.
    /// </summary>
    public void AssignValuesAsInDetails(string details)
    {
        foreach (var spare in multiNuts)
            if (spare.Node.ChildCount > 1) spare.Node.GetChild(1).Destroy();
        Randomized();
        ChangeParents();
        unsolvedCountAtStart = unSolvedNuts.Count;
        if (timerController != null) timerController.startTimer(handleLeveFail, 5 * unSolvedNuts.Count);
    }
}
