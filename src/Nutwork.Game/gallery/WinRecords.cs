#nullable enable
using System.Numerics;

namespace Nutwork.Game.Gallery;

/// <summary>
/// At a win: the player's records, the gallery and the picture of the day take note, and the win panel
/// shows the time against the best. A picture played outside the level path has no panel: its line waits
/// for the home screen, where the toast shows it.
/// </summary>
public static class WinRecords
{
    public const string LabelName = "RecordText";

    // Per game, not per process: each game session (the program, a test) has its own.
    sealed class PerGame
    {
        public string? waitingSummary;
    }

    static PerGame Game => GameSession.Current.Get<PerGame>();

    static string? waitingSummary { get => Game.waitingSummary; set => Game.waitingSummary = value; }

    /// <summary>The line of the last win played outside the level path, once; null when there is none.</summary>
    public static string? TakeSummary()
    {
        var s = waitingSummary;
        waitingSummary = null;
        return s;
    }

    /// <summary>The picture on the board: a replay or the day's, the player's own, or the level's.</summary>
    public static PictureKey? PictureOf(MyGameManager board)
    {
        if (GalleryPlay.Playing is PictureKey replay) return replay;
        if (MyPictures.Playing != null) return PictureKey.Own(MyPictures.Playing.Id);
        if (board == null || board.LoadedPictureNumber < 0) return null;
        return PictureKey.Of(GlobalValues.levelType, board.LoadedPictureNumber);
    }

    public static void Keep(GamePlayUI ui)
    {
        try
        {
            var board = MyGameManager.instance;
            if (board == null || board.World != ui.World || PictureOf(board) is not PictureKey picture) return;
            float seconds = board.SecondsPlayed;
            var (before, after) = PlayerRecords.AddWin(picture, seconds, board.MovesMade, board.PerksUsed);
            WonPictures.Add(new WonPicture(picture, WallClock.Now, seconds, WonPictures.StarsFor(board.PerksUsed), board.MovesMade));

            string line = Summary(seconds, before, after);
            if (GalleryPlay.DailyDay is DateOnly day)
            {
                DailyPicture.MarkSolved(day);
                int streak = DailyPicture.Streak(day);
                line += "  ·  " + (streak == 1 ? "1 day" : streak + " days") + " in a row";
            }
            if (MyPictures.Playing != null) waitingSummary = line;
            else ShowOnPanel(ui._WinPanel, line);
        }
        catch (Exception e)
        {
            // The records are an extra: a fault here must not stop the win.
            Log.Error("Records: " + e.Message);
            CrashReports.Report(e);
        }
    }

    /// <summary>"Time 02:40  ·  Best 02:31", or "New best 02:31!" when the win beat an earlier one.</summary>
    public static string Summary(float seconds, LevelRecord? before, LevelRecord after)
    {
        if (before is LevelRecord b && seconds < b.BestSeconds && PlayerRecords.Clock(seconds) != PlayerRecords.Clock(b.BestSeconds))
            return "New best " + PlayerRecords.Clock(seconds) + "!";
        return "Time " + PlayerRecords.Clock(seconds) + "  ·  Best " + PlayerRecords.Clock(after.BestSeconds);
    }

    static void ShowOnPanel(Node panel, string line)
    {
        var box = PanelPop.ContentBox(panel);
        if (box == null) return;
        var label = box.Find(LabelName)?.GetComponent<Text>()
            ?? UiKit.Label(box, LabelName, "", UiStyle.SmallSize * 0.85f, UiKit.Center, new Vector2(0, 182), new Vector2(820, 44), UiStyle.TextDark);
        label.Value = line;
    }
}
