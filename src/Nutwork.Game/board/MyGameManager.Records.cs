using System.Globalization;
using Nutwork.Engine;

/// <summary>
/// Challenge boards between visits: the board written as one record, and read back onto a freshly built
/// board. A record that cannot be read whole restores nothing; the level is dealt afresh and that deal
/// is saved over it.
/// </summary>
public sealed partial class MyGameManager
{
    /// <summary>The last cell text <see cref="getNutString"/> produced.</summary>
    public string nutName;

    static bool IsChallenge => GlobalValues.levelType is LevelType.Extreme or LevelType.Nightmare;

    static int CurrentPictureNumber => ChallengesHandler.PictureNumber(GlobalValues.levelType, GlobalValues.currChallengeLevel);

    /// <summary>Writes the board of the challenge level being played, unless it has ended.</summary>
    public void saveChallengeLevelDetails()
    {
        if (!IsChallenge || gameOver) return;
        var text = CurrentRecord();
        // A first deal that left nothing unsolved counts as nothing solved yet, rather than 0 / 0.
        float share = unsolvedCountAtStart == 0 ? 0f : 1f - (float)unSolvedNuts.Count / unsolvedCountAtStart;
        GlobalValues.setChallengeLevelDetails(GlobalValues.levelType, CurrentPictureNumber, share, text);
    }

    /// <summary>The record of the board as it stands now.</summary>
    public string CurrentRecord() => ChallengeRecord.Write(unsolvedCountAtStart, SecondsLeft(), allNuts.Select(CellOf));

    /// <summary>Saves an unfinished Extreme board on the way home; Nightmare boards and won levels are not saved.</summary>
    public void saveOnLeavingForHome()
    {
        if (GlobalValues.levelType != LevelType.Extreme || !IsLoaded) return;
        if (GlobalValues.getChallengeDetails(LevelType.Extreme, CurrentPictureNumber) == ChallengeRecord.Completed) return;
        saveChallengeLevelDetails();
    }

    // Closing the window or leaving it is a pause: an unfinished Extreme board is kept then too.
    void SaveOnPause(bool paused)
    {
        if (paused) saveOnLeavingForHome();
    }

    protected override void OnEnable() => AppInfo.PauseChanged += SaveOnPause;

    protected override void OnDisable() => AppInfo.PauseChanged -= SaveOnPause;

    float SecondsLeft() => timerController == null ? 0f : timerController.timeLeft;

    public string getNutString(Nut nut)
    {
        var (a, b) = CellOf(nut);
        nutName = ChallengeRecord.Cell(a, b);
        return nutName;
    }

    static (int nut, int screw) CellOf(Nut nut)
    {
        string tag = nut.Node.Tag;
        int a = tag == NutTag.MultiAd ? ChallengeRecord.LockedSpare
            : tag == NutTag.Multi ? ChallengeRecord.UnlockedSpare
            : ColourIndex(nut.Node.Name);
        int b = nut.HasScrew ? ColourIndex(nut.Node.GetChild(1).Name) : ChallengeRecord.NoScrew;
        return (a, b);
    }

    static int ColourIndex(string name) => int.Parse(name, NumberStyles.None, CultureInfo.InvariantCulture);

    /// <summary>Restores the saved board onto the board just built, or deals and saves a fresh one.</summary>
    public void AssignValuesAsInDetails(string details)
    {
        KeepSavingWhilePlayed();
        if (ChallengeRecord.HoldsNoBoard(details))
        {
            DealChallengeAfresh();
            return;
        }
        var record = ChallengeRecord.Read(details, BoardColours(), out string problem);
        if (record == null)
        {
            Log.Warning($"The saved {GlobalValues.levelType} board {CurrentPictureNumber} is unreadable ({problem}); dealing it afresh");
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

    // What the reader checks a record against: each nut's own colour in scan order, spares as -1.
    int[] BoardColours()
    {
        var colours = new int[allNuts.Count];
        for (int i = 0; i < colours.Length; i++)
        {
            var n = allNuts[i];
            colours[i] = NutTag.IsSpare(n.Node.Tag) ? ChallengeRecord.LockedSpare : ColourIndex(n.Node.Name);
        }
        return colours;
    }

    void DealChallengeAfresh()
    {
        foreach (var spare in multiNuts)
            if (spare.HasScrew) spare.Node.GetChild(1).Destroy();
        Randomized();
        ChangeParents();
        unsolvedCountAtStart = unSolvedNuts.Count;
        // The countdown first, so the saved board holds its real time rather than the timer's resting value.
        timerController?.startTimer(handleLeveFail, 5 * unSolvedNuts.Count);
        saveChallengeLevelDetails();
    }

    void KeepSavingWhilePlayed()
    {
        if (GlobalValues.levelType != LevelType.Extreme || Node.GetComponent<ChallengeAutosave>() != null) return;
        Node.AddComponent<ChallengeAutosave>().Board = this;
    }

    // Every cell keeps the screw it was built with; only its colour and name change.
    void Restore(ChallengeRecord record)
    {
        unsolvedCountAtStart = record.StartCount;
        timerController?.startTimer(handleLeveFail, record.SecondsLeft);
        for (int i = 0; i < allNuts.Count; i++)
        {
            var nut = allNuts[i];
            var (a, b) = record.Cells[i];
            if (a == ChallengeRecord.LockedSpare)
            {
                DropScrew(nut);
            }
            else if (a == ChallengeRecord.UnlockedSpare)
            {
                SetCellState(nut, NutTag.Multi);
                if (multiImg != null) nut.nut.Sprite = multiImg;
                if (b == ChallengeRecord.NoScrew) DropScrew(nut);
                else nut.changeScrewColor(colorList[b], b);
            }
            else if (b == ChallengeRecord.NoScrew)
            {
                SetCellState(nut, NutTag.Empty);
                DropScrew(nut);
            }
            else
            {
                nut.changeScrewColor(colorList[b], b);
                SetSolvedByScrew(nut, Nut.IndexName(b));
            }
        }
    }

    static void DropScrew(Nut nut)
    {
        if (nut.HasScrew) nut.Node.GetChild(1).Destroy();
    }
}
