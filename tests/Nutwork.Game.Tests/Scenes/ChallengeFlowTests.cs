/*
 * Drives challenge levels through the real scenes: a level is started from the home screen's
 * ChallengesHandler, played by clicking nuts, and left by its home button. Play and GoHome are the
 * two halves of that trip, and Play needs the home scene open because it looks up the handler
 * there. Progress is checked through the records in GlobalValues, which are keyed by picture,
 * while levels are opened by position; the LevelOrder arrays translate between them. Extreme
 * boards are expected to come back as they were left, Nightmare boards as they were first dealt.
 */
using System.Globalization;

namespace Nutwork.Game.Tests;

/// <summary>Challenge levels from the home screen and back: saved on the way home (Extreme only), restored, and won.</summary>
public class ChallengeFlowTests : IDisposable
{
    readonly HomeFixture f = new();

    public void Dispose()
    {
        f.Dispose();
    }

    /// <summary>
    /// Returns the manager of the newly loaded level, after a further second of game time. A
    /// manager kept from an earlier call belongs to the scene that was left.
    /// </summary>
    MyGameManager Play(LevelType type, int position)
    {
        var browser = f.Get<ChallengesHandler>();
        browser.loadChallengeLevel(type, position);
        f.Host.Step(2);
        var gm = MyGameManager.instance;
        // The wait is capped at 30 frames, so a level that fails to load ends in the assertion
        // below instead of hanging the run.
        for (int i = 0; i < 30 && !gm.IsLoaded; i++) f.Host.Step();
        Assert.True(gm.IsLoaded);
        f.Host.Advance(1f);
        return gm;
    }

    // One legal move: a screw whose colour has an empty nut goes there.
    static void Move(MyGameManager gm)
    {
        var empty = gm.emptyNuts[0];
        // First throws when no misplaced screw has the colour of the first empty nut, so this
        // suits the opening moves of a board and not a whole solution.
        var source = gm.unSolvedNuts.First(n => n.ScrewName == empty.Name);
        gm.handleNutClick(source);
        gm.handleNutClick(empty);
    }

    /// <summary>
    /// Writes the nuts in allNuts order as tag and screw, with a dash for an empty nut. The
    /// countdown is left out, so two loads of the same position compare equal even when their
    /// clocks differ.
    /// </summary>
    static string Board(MyGameManager gm) =>
        string.Join(",", gm.allNuts.Select(n => n.Tag + ":" + (n.HasScrew ? n.ScrewName : "-")));

    /// <summary>
    /// The scene change brings a new HomeUI, so the fixture's reference is refreshed. The closing
    /// assertion also proves that no question held the player back.
    /// </summary>
    void GoHome()
    {
        f.Host.World.FindByName("HomeButton").GetComponent<Button>().OnClick.Invoke();
        f.Host.Step(2);
        f.Home = f.Get<HomeUI>();
        Assert.Equal(GameBoot.HomeScene, f.Host.World.Scenes.ActiveIndex);
    }

    // A changed Nightmare board asks before it is given up: leave it.
    void GiveUp()
    {
        f.Host.World.FindByName("HomeButton").GetComponent<Button>().OnClick.Invoke();
        f.Host.Advance(1f);
        var ask = f.Host.World.FindByName("LeaveNightmarePanel");
        // The panel is missing or inactive when the level was left without a question, and then
        // there is nothing to tap.
        if (ask != null && ask.ActiveSelf) f.Host.TapUi(ask.GetChild(0).Find("Leave"));
        f.Host.Step(2);
        f.Home = f.Get<HomeUI>();
        Assert.Equal(GameBoot.HomeScene, f.Host.World.Scenes.ActiveIndex);
    }

    /// <summary>
    /// GoHome does the checking: had the panel come up, the gameplay scene would still be active.
    /// </summary>
    [Fact]
    public void A_nightmare_board_left_untouched_goes_home_without_asking()
    {
        f.Open(level: 0);
        Play(LevelType.Nightmare, 2);
        GoHome();
    }

    [Fact]
    public void An_unfinished_extreme_board_is_saved_on_the_way_home_and_restored()
    {
        f.Open(level: 10);
        var gm = Play(LevelType.Extreme, 0);
        Assert.Equal("Save & Back", gm.homeTextSettings.Value);
        int picture = ChallengesHandler.LevelOrderExtreme[0];
        Move(gm);
        f.Host.Advance(1f);
        Move(gm);
        f.Host.Advance(1f);
        string board = Board(gm);
        int start = gm.unsolvedCountAtStart, left = gm.unSolvedNuts.Count;
        Assert.True(left < start);

        GoHome();
        float share = GlobalValues.getChallengeSolveAmount(LevelType.Extreme, picture);
        // The saved share is the part of the misplaced screws brought home since the start: from
        // 40 down to 38 gives 1 - 38/40 = 0.05.
        Assert.Equal(1f - (float)left / start, share, 5);
        Assert.Equal(CellChallengePanel.ProgressText(share), f.Get<ChallengesHandler>().ExtremeCells[0].fillBarTxt.Value);

        var again = Play(LevelType.Extreme, 0);
        // A different manager shows that the equal board below was restored and not simply left in
        // memory.
        Assert.NotSame(gm, again);
        Assert.Equal(board, Board(again));
        Assert.Equal(start, again.unsolvedCountAtStart);
        // Play lets a second pass after loading, so the bound is 179 and not 180.
        if (again.timerController != null) Assert.True(again.timerController.timeLeft >= 179);
    }

    [Fact]
    public void A_fresh_extreme_board_is_saved_with_its_real_countdown_and_kept_when_the_window_closes()
    {
        f.Open(level: 10);
        var gm = Play(LevelType.Extreme, 0);
        int picture = ChallengesHandler.LevelOrderExtreme[0];
        // Both local functions read the record again at each call, so they follow later saves.
        // Fields are separated by @, and the second one is the seconds left.
        string Saved() => GlobalValues.getChallengeDetails(LevelType.Extreme, picture);
        int SavedSeconds() => int.Parse(Saved().Split('@')[1], System.Globalization.CultureInfo.InvariantCulture);
        string dealt = Saved();
        // Five seconds for each misplaced screw, but at least 180: 30 screws give 150 and so 180,
        // while 50 give 250. The second that Play let pass has not changed the saved figure.
        Assert.Equal(Math.Max(180, 5 * gm.unsolvedCountAtStart), SavedSeconds());
        Move(gm);
        f.Host.Advance(2f);
        AppInfo.RaisePause(true);   // what closing the window does
        AppInfo.RaisePause(false);
        Assert.NotEqual(dealt, Saved());
        // The upper bound is one below the full countdown, so a save that wrote the starting time
        // again would fail.
        Assert.InRange(SavedSeconds(), 1, Math.Max(180, 5 * gm.unsolvedCountAtStart) - 1);
    }

    // A game killed mid-board never pauses: what the next start reads is what the preferences last wrote.
    [Fact]
    public void An_extreme_board_is_kept_a_second_at_a_time_while_played_so_a_kill_loses_at_most_that()
    {
        f.Open(level: 10);
        var gm = Play(LevelType.Extreme, 0);
        int picture = ChallengesHandler.LevelOrderExtreme[0];
        string dealt = GlobalValues.getChallengeDetails(LevelType.Extreme, picture);
        Move(gm);
        Move(gm);
        // Two and a half seconds in small steps, with no pause raised, so only the saving done
        // during play can reach the disk.
        for (int i = 0; i < 25; i++) f.Host.Advance(0.1f);

        // Killed here: the next start reads the folder.
        var played = Prefs.Store;
        // A second store over the same folder sees what was written to disk and not what the first
        // holds in memory. GlobalValues reads through Prefs.Store, hence the swap, and the played
        // store must be back before the save below.
        Prefs.Store = new PreferenceStore(played.Folder);
        string onDisk = GlobalValues.getChallengeDetails(LevelType.Extreme, picture);
        Prefs.Store = played;
        gm.saveChallengeLevelDetails();
        string now = GlobalValues.getChallengeDetails(LevelType.Extreme, picture);

        Assert.NotEqual(dealt.Split('@')[2], onDisk.Split('@')[2]);
        Assert.Equal(now.Split('@')[2], onDisk.Split('@')[2]);
        // The disk copy is the older one, so its seconds are equal or higher: 177 on disk against
        // 176 now gives 1.
        Assert.InRange(int.Parse(onDisk.Split('@')[1], CultureInfo.InvariantCulture) - int.Parse(now.Split('@')[1], CultureInfo.InvariantCulture), 0, 2);
    }

    [Fact]
    public void A_nightmare_level_says_back_not_save_and_asks_before_throwing_moves_away()
    {
        f.Open(level: 0);
        var gm = Play(LevelType.Nightmare, 2);
        int picture = ChallengesHandler.LevelOrderNightMare[2];
        // Taken before any move, so the checks at the end can show that the two moves left no
        // trace in the record.
        string firstDeal = GlobalValues.getChallengeDetails(LevelType.Nightmare, picture);
        string dealt = Board(gm);
        Assert.Equal("Back", gm.homeTextSettings.Value);
        Move(gm);
        Move(gm);
        var ask = f.Host.World.FindByName("LeaveNightmarePanel");
        var home = f.Host.World.FindByName("HomeButton").GetComponent<Button>();

        home.OnClick.Invoke();
        f.Host.Step(2);
        Assert.Equal(GameBoot.GameplayScene, f.Host.World.Scenes.ActiveIndex);
        Assert.True(ask.ActiveSelf);
        Assert.Contains("This Nightmare board starts afresh next time.", f.Host.Texts());
        f.Host.Back();                       // as Stay: the board is still in play
        f.Host.Advance(1f);
        Assert.False(ask.ActiveSelf);
        Assert.Same(gm, MyGameManager.instance);

        home.OnClick.Invoke();
        f.Host.Advance(1f);
        f.Host.TapUi(ask.GetChild(0).Find("Leave"));
        f.Host.Step(2);
        f.Home = f.Get<HomeUI>();
        Assert.Equal(GameBoot.HomeScene, f.Host.World.Scenes.ActiveIndex);
        Assert.Equal(firstDeal, GlobalValues.getChallengeDetails(LevelType.Nightmare, picture));
        Assert.Equal(0f, GlobalValues.getChallengeSolveAmount(LevelType.Nightmare, picture));
        // The third field of the trip is the deal itself: opening the same position again must lay
        // out the same screws, not a new shuffle.
        Assert.Equal(dealt, Board(Play(LevelType.Nightmare, 2)));
    }

    [Fact]
    public void The_pause_panels_home_goes_the_levels_own_way_home()
    {
        f.Open(level: 0);
        var gm = Play(LevelType.Nightmare, 2);
        Move(gm);
        var ui = GamePlayUI.instance;
        ui.openPausePanel();
        f.Host.Advance(0.5f);
        var pause = f.Host.World.FindByName("PausePanel");
        var home = pause.GetChild(0).Find("Home").GetComponent<Button>();
        home.OnClick.Invoke();
        f.Host.Step(2);
        // A changed Nightmare board is asked about, as from the top bar's button.
        Assert.Equal(GameBoot.GameplayScene, f.Host.World.Scenes.ActiveIndex);
        Assert.True(f.Host.World.FindByName("LeaveNightmarePanel").ActiveSelf);
    }

    /// <summary>Plays greedy legal moves until the board is won or no move makes progress.</summary>
    static bool Solve(MyGameManager gm)
    {
        for (int guard = 0; guard < 5000 && gm.unSolvedNuts.Count > 0; guard++)
        {
            var empty = gm.emptyNuts[0];
            // When no misplaced screw fits the empty nut, a screw already home in another nut of
            // that colour moves over, which shifts the gap elsewhere. Such moves bring no progress
            // and can repeat for ever, so the loop stops after 5000 rounds.
            var source = gm.unSolvedNuts.FirstOrDefault(n => n.ScrewName == empty.Name)
                         ?? gm.allNuts.First(n => n.Tag == NutTag.Solve && n.ScrewName == empty.Name && n != empty);
            gm.handleNutClick(source);
            gm.handleNutClick(empty);
        }
        // An exhausted guard ends the loop too, so the result comes from gameOver.
        return gm.gameOver;
    }

    [Fact]
    public void A_won_challenge_reads_replay()
    {
        f.Open(level: 0);
        // the greedy moves win some deals and circle on others: the first board past the first they win is the one checked
        int position = 1;
        // Position 0 is never played, which is why the last check skips the first cell. Giving up
        // returns to the home scene, where the next Play finds its handler.
        for (; position < ChallengesHandler.LevelOrderNightMare.Length; position++)
        {
            if (Solve(Play(LevelType.Nightmare, position))) break;
            GiveUp();
        }
        // Without a win the loop runs out with position equal to the length, which would be no
        // valid index below.
        Assert.True(position < ChallengesHandler.LevelOrderNightMare.Length, "no Nightmare board was won");
        f.Host.Step();
        int picture = ChallengesHandler.LevelOrderNightMare[position];
        Assert.Equal(ChallengeRecord.Completed, GlobalValues.getChallengeDetails(LevelType.Nightmare, picture));
        GoHome();
        // The cells are fetched after the return, from the newly loaded home scene.
        var cells = f.Get<ChallengesHandler>().NightmareCells;
        Assert.Equal("Replay", cells[position].fillBarTxt.Value);
        Assert.Equal(1f, cells[position].fillBarImg.FillAmount);
        // the boards given up on read as not played
        Assert.All(cells.Take(position).Skip(1), c => Assert.NotEqual("Replay", c.fillBarTxt.Value));
    }
}
