using System.Globalization;
using System.Numerics;

namespace Nutwork.Game.Tests;

public class AutoSolveTests
{
    static string Screw(Nut n) => n.HasScrew ? n.ScrewName : null;

    static BoardFixture Board(int level, string[] picture, string[] screws)
    {
        var f = new BoardFixture();
        f.Start(level, BoardFixture.Picture(picture), withTimer: true);
        f.FinishIntro();
        f.Arrange(screws);
        return f;
    }

    // 16 x 2, wide enough to pan. Bottom row: R nuts but (1,0), which is G. Top row: B nuts but (15,1), which is G.
    static readonly string[] WidePicture = { "BBBBBBBBBBBBBBBG", "RGRRRRRRRRRRRRRR" };

    [Fact]
    public void The_end_guard_writes_its_line_with_the_error_to_the_crash_log()
    {
        using var f = new BoardFixture { ErrorsExpected = true };
        GlobalValues.levelType = LevelType.Extreme;
        GlobalValues.Level = 7;
        AutoSolvePerk.ReportAutoSolveError(new InvalidOperationException("screw went missing"));
        string log = File.ReadAllText(Path.Combine(AppInfo.DataPath, CrashReports.FileName));
        Assert.Contains("Some error occur in auto solve level at Extreme   7 | InvalidOperationException: screw went missing", log);
    }

    [Fact]
    public void Partial_solve_fixes_the_first_ten_positions_by_exchange_and_brings_the_camera_back()
    {
        // Unsolved, in list order: (0,0) R holding G and (1,0) G holding R, a crossed pair; (2..9,0) R holding B;
        // (0..7,1) B holding R, the screws the R nuts need; then (14,1) B holding G and (15,1) G holding B,
        // another crossed pair, but at positions 18 and 19: the pass never picks a nut to fix beyond the tenth.
        using var f = Board(3, WidePicture, new[] { "RRRRRRRRBBBBBBGB", "GRBBBBBBBBRRRRRR" });
        var gm = f.GM;
        Assert.Equal(20, gm.unSolvedNuts.Count);
        Assert.True(gm.cameraHandler.Enabled);
        float camSize = f.Cam.OrthographicSize;
        gm.levelParent.Position = new Vector3(gm.modelStartPos + new Vector2(2, 0), 0);
        var lifted = f.NutAt(14, 1);
        gm.handleNutClick(lifted);

        gm.handleAutoSolveClick();
        Assert.Equal(1, GlobalValues.AutoSovleCount);
        Assert.False(gm.gameOver);
        f.Host.Advance(0.8f);
        // The whole board in view, not pannable meanwhile.
        Assert.Equal(gm.cameraHandler.FullViewSize(new Vector2(16, 2)), f.Cam.OrthographicSize, 3);
        Assert.Equal(gm.modelStartPos, new Vector2(gm.levelParent.Position.X, gm.levelParent.Position.Y));
        Assert.False(gm.cameraHandler.Enabled);

        f.Host.Advance(3.2f);
        Assert.Equal(new[] { f.NutAt(14, 1), f.NutAt(15, 1) }, gm.unSolvedNuts);
        foreach (var n in gm.allNuts.Where(n => n.pos.x < 14 || n.pos.y == 0))
        {
            Assert.Equal(NutTag.Solve, n.Tag);
            Assert.Equal(n.Name, Screw(n));
        }
        Assert.False(gm.isPerkActive);
        Assert.True(gm.cameraHandler.Enabled);
        Assert.Equal(camSize, f.Cam.OrthographicSize, 3);
        // 18 of 20 solved: the slide lit the first two stars, not the third.
        Assert.True(gm.progressBar.StarFilled(0) && gm.progressBar.StarFilled(1));
        Assert.False(gm.progressBar.StarFilled(2));
        // The screw lifted before the solve was lowered, and it is no longer the selection.
        Assert.Null(gm.prevSelectedNut);
        Assert.True(lifted.IsScrewResting); // screwed back in
    }

    [Fact]
    public void Partial_solve_fixes_both_nuts_of_a_crossed_pair_in_one_exchange()
    {
        // U = [A (R, holds G), B (G, holds R), then 14 R nuts holding B that nothing can fix].
        using var f = Board(3, WidePicture, new[] { "BBBBBBBBBBBBBBBG", "GRBBBBBBBBBBBBBB" });
        var gm = f.GM;
        Assert.Equal(16, gm.unSolvedNuts.Count);
        var a = f.NutAt(0, 0);
        var b = f.NutAt(1, 0);

        gm.autoSolveLevel();
        // The player's taps wait while the perk moves screws.
        f.Tap(f.NutAt(5, 0));
        Assert.Null(gm.prevSelectedNut);
        f.Host.Advance(4f);

        Assert.Equal((NutTag.Solve, NutTag.Solve), (a.Tag, b.Tag));
        Assert.Equal((a.Name, b.Name), (Screw(a), Screw(b)));
        Assert.Equal(14, gm.unSolvedNuts.Count);
        Assert.All(gm.unSolvedNuts, n => Assert.Equal(f.IndexOf('B').ToString(CultureInfo.InvariantCulture), Screw(n)));
    }

    [Theory]
    [InlineData(16, 8, false)]
    [InlineData(15, 0, true)]
    public void More_than_fifteen_unsolved_fixes_some_and_fifteen_or_fewer_finish_the_level(int unsolved, int left, bool finishes)
    {
        // Twelve R nuts hold B; the first (unsolved - 12) B nuts hold the R screws they need.
        int m = unsolved - 12;
        string bottom = "G" + new string('B', 12) + "RRR";
        string top = new string('R', m) + new string('B', 15 - m) + "G";
        using var f = Board(3, new[] { "BBBBBBBBBBBBBBBG", "GRRRRRRRRRRRRRRR" }, new[] { top, bottom });
        var gm = f.GM;
        Assert.Equal(unsolved, gm.unSolvedNuts.Count);

        Assert.True(gm.timerController.IsRunning);
        gm.handleAutoSolveClick();
        Assert.Equal(finishes, gm.gameOver);
        Assert.Equal(1, GlobalValues.AutoSovleCount);
        // Only completion can end a level that solves itself: its countdown stops; a partial solve leaves it running.
        Assert.Equal(!finishes, gm.timerController.IsRunning);

        for (int i = 0; i < 600 && gm.WinPanelRequests == 0; i++) f.Host.Step();
        Assert.Equal(finishes ? 1 : 0, gm.WinPanelRequests);
        Assert.Equal(left, gm.unSolvedNuts.Count);
        Assert.False(gm.isPerkActive);
    }

    [Fact]
    public void Full_solve_moves_a_screw_with_no_partner_into_an_empty_nut_and_leaves_the_spare_its_screw()
    {
        // (0,0) G holds R with no partner; (2,1) is an empty R nut; the unlocked spare (3,1) holds a G screw.
        using var f = Board(2, new[] { "RRRM", "GGGG" }, new[] { "RR_+", "RGGG" });
        var gm = f.GM;
        var spare = gm.multiNuts[0];
        gm.Board.Place(spare.Index, f.IndexOf('G'));
        gm.ShowScrews();
        var stray = f.NutAt(0, 0);

        gm.autoSolveLevel();
        Assert.True(gm.gameOver);
        f.Host.Advance(1.4f);
        Assert.Equal(f.NutAt(0, 1).Name, f.NutAt(2, 1).ScrewName);
        Assert.False(stray.HasScrew);
        Assert.Equal(stray.Name, spare.ScrewName);

        for (int i = 0; i < 600 && gm.WinPanelRequests == 0; i++) f.Host.Step();
        Assert.Equal(1, gm.WinPanelRequests);
        // The completion filled what was left: every ordinary nut holds its own colour.
        Assert.All(gm.allNuts.Where(n => n != spare), n => Assert.Equal(n.Name, Screw(n)));
    }
}
