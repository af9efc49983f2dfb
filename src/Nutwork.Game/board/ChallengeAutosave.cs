#nullable enable

namespace Nutwork.Game.Board;

/// <summary>
/// Keeps an unfinished Extreme board's record current while it is played, so a game that is killed (or loses its
/// display) comes back within a second or two of where it was. The board is looked at every second and saved when
/// a screw has moved; the countdown alone is saved every ten seconds. The preferences write the record to disk as
/// they write everything else: atomically, within a second of a change.
/// </summary>
public sealed class ChallengeAutosave : Component, IUpdatable
{
    public const double Interval = 1.0, CountdownInterval = 10.0;

    public MyGameManager? Board;
    double sinceLook, sinceSave;
    int savedVersion = -1;

    public void Update()
    {
        double dt = Time.UnscaledDeltaTime;
        sinceLook += dt;
        sinceSave += dt;
        if (sinceLook < Interval || Board == null || !Board.IsLoaded || Board.gameOver) return;
        sinceLook = 0;
        // The board model counts its changes: nothing moved means nothing new to save but the countdown.
        int version = Board.Board.Version;
        if (version == savedVersion && sinceSave < CountdownInterval) return;
        Board.saveOnLeavingForHome();
        savedVersion = version;
        sinceSave = 0;
    }
}
