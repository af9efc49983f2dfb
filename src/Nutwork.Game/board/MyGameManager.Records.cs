/// <summary>
/// Challenge boards between visits: the board written as one record, and read back onto a freshly built
/// board. A record that cannot be read whole restores nothing; the level is dealt afresh and that deal
/// is saved over it.
/// </summary>
public sealed partial class MyGameManager
{
    /// <summary>The last cell text <see cref="getNutString"/> produced.</summary>
    public string nutName;

    internal static int CurrentPictureNumber => ChallengeOrder.PictureNumber(GlobalValues.levelType, GlobalValues.currChallengeLevel);

    /// <summary>Writes the board of the challenge level being played, unless it has ended.</summary>
    public void saveChallengeLevelDetails() => ChallengeBoardRestore.Save(this);

    /// <summary>Saves an unfinished Extreme board on the way home; Nightmare boards and won levels are not saved.</summary>
    public void saveOnLeavingForHome() => ChallengeBoardRestore.SaveOnLeaving(this);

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
        var (a, b) = Board.RecordCell(nut.Index);
        nutName = ChallengeRecord.Cell(a, b);
        return nutName;
    }

    /// <summary>Restores the saved board onto the board just built, or deals and saves a fresh one.</summary>
    public void AssignValuesAsInDetails(string details) => new ChallengeBoardRestore(this).Apply(details);

    /// <summary>The record of the board as it stands now.</summary>
    public string CurrentRecord() => Board.WriteRecord(SecondsLeft());
}
