using Nutwork.Engine;

/// <summary>
/// Keeps an unfinished Extreme board's record current while it is played, a second at a time, so a game that is
/// killed (or loses its display) comes back within a second or two of where it was. The preferences write the
/// record to disk as they write everything else: atomically, within a second of a change.
/// </summary>
public sealed class ChallengeAutosave : Component, IUpdatable
{
    public const double Interval = 1.0;

    public MyGameManager Board;
    double sinceSave;

    public void Update()
    {
        sinceSave += Time.UnscaledDeltaTime;
        if (sinceSave < Interval || Board == null || !Board.IsLoaded) return;
        sinceSave = 0;
        Board.saveOnLeavingForHome();
    }
}
