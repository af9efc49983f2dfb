#nullable enable

namespace Nutwork.Game.Board;

/// <summary>
/// A challenge board opened again: the saved record is read whole against the board just built and restored
/// cell by cell, or, when there is none or it cannot be read, the board is dealt afresh and that deal saved.
/// </summary>
sealed class ChallengeBoardRestore
{
    readonly MyGameManager gm;

    public ChallengeBoardRestore(MyGameManager gm) => this.gm = gm;

    /// <summary>Restores the saved board onto the board just built, or deals and saves a fresh one.</summary>
    public static void Save(MyGameManager gm)
    {
        if (GlobalValues.levelType is not (LevelType.Extreme or LevelType.Nightmare) || gm.gameOver) return;
        var text = gm.CurrentRecord();
        // A first deal that left nothing unsolved counts as nothing solved yet, rather than 0 / 0.
        float share = gm.unsolvedCountAtStart == 0 ? 0f : 1f - (float)gm.unSolvedNuts.Count / gm.unsolvedCountAtStart;
        GlobalValues.setChallengeLevelDetails(GlobalValues.levelType, MyGameManager.CurrentPictureNumber, share, text);
    }

    public static void SaveOnLeaving(MyGameManager gm)
    {
        if (GlobalValues.levelType != LevelType.Extreme || !gm.IsLoaded) return;
        if (GlobalValues.getChallengeDetails(LevelType.Extreme, MyGameManager.CurrentPictureNumber) == ChallengeRecord.Completed) return;
        Save(gm);
    }

    public void Apply(string details)
    {
        // An unfinished Extreme board is kept a second at a time while it is played, so a killed game loses little.
        if (GlobalValues.levelType == LevelType.Extreme && gm.Node.GetComponent<ChallengeAutosave>() == null)
            gm.Node.AddComponent<ChallengeAutosave>().Board = gm;
        if (ChallengeRecord.HoldsNoBoard(details))
        {
            DealChallengeAfresh();
            return;
        }
        var record = gm.Board.ReadRecord(details, out string? problem);
        if (record == null)
        {
            Log.Warning($"The saved {GlobalValues.levelType} board {MyGameManager.CurrentPictureNumber} is unreadable ({problem}); dealing it afresh");
            DealChallengeAfresh();
            return;
        }
        try
        {
            Restore(record);
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            CrashReports.Report(e);
        }
    }

    void DealChallengeAfresh()
    {
        gm.Randomized();
        gm.ChangeParents();
        // The countdown first, so the saved board holds its real time rather than the timer's resting value.
        gm.timerController?.startTimer(gm.handleLeveFail, 5 * gm.unSolvedNuts.Count);
        gm.saveChallengeLevelDetails();
    }

    // Every cell keeps the screw it was built with; only its colour and name change.
    void Restore(ChallengeRecord record)
    {
        gm.Board.Restore(record);
        gm.timerController?.startTimer(gm.handleLeveFail, record.SecondsLeft);
        gm.ShowScrews();
        foreach (var spare in gm.multiNuts)
            if (gm.Board.StateOf(spare.Index) == Nutwork.Model.CellState.Spare && gm.multiImg != null) spare.nut.Sprite = gm.multiImg;
    }
}
