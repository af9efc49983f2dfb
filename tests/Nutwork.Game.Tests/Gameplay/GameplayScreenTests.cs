/// <summary>The gameplay screen over the real scene and pictures: its top bar, badges, panels, back key and ways out.</summary>
public class GameplayScreenTests : IDisposable
{
    readonly ServicesFixture f = new(managers: false);
    readonly List<string> opened = new();
    int quits;

    /// <summary>
    /// Replaces the address opener and the quit call with recorders, so a tap on Rate or Quit shows
    /// up in opened or quits.
    /// </summary>
    public GameplayScreenTests()
    {
        GameBoot.Configure(f.World);
        GamePlayUI.OpenAddress = url => { opened.Add(url); return true; };
        GamePlayUI.QuitApplication = () => quits++;
    }

    public void Dispose()
    {
        f.Dispose();
    }

    HeadlessHost Host => f.Host;
    /// <summary>
    /// UI and GM look up the current instance at each use, because loading the scene again puts a
    /// new one in place. A reference saved before a reload would point at the old screen.
    /// </summary>
    GamePlayUI UI => GamePlayUI.instance;
    MyGameManager GM => MyGameManager.instance;

    /// <summary>
    /// Sets the level before loading, since the scene reads it as it is built, then steps until the
    /// board is ready. Loading takes a varying number of steps, so the loop has a limit and the
    /// assert tells a stuck load from a later failure. A test may call this again to start afresh.
    /// </summary>
    void Play(int level)
    {
        GlobalValues.Level = level;
        f.World.Scenes.LoadScene(GameBoot.GameplayScene);
        Host.Step();
        for (int i = 0; i < 30 && !GM.IsLoaded; i++) Host.Step();
        Assert.True(GM.IsLoaded);
    }

    Node Find(string name) => f.World.FindByName(name);

    [Theory]
    [InlineData(LevelType.Regular, 0, 0, "Level 01")]
    [InlineData(LevelType.Regular, 104, 0, "Level 105")]
    [InlineData(LevelType.Extreme, 30, 9, "Level 10")]
    [InlineData(LevelType.Nightmare, 30, 0, "Level 01")]
    public void The_level_label_counts_from_one_with_two_digits(LevelType type, int level, int challenge, string label)
    {
        // Regular levels are labelled from Level, the other two types from currChallengeLevel:
        // Extreme with 30 and 9 gives 9 + 1, so "Level 10", and the 30 is ignored.
        GlobalValues.levelType = type;
        GlobalValues.Level = level;
        GlobalValues.currChallengeLevel = challenge;
        Assert.Equal(label, GamePlayUI.LevelLabel());
    }

    [Fact]
    public void Level_index_two_starts_with_its_label_coins_countdown_and_start_event()
    {
        Play(2);
        var texts = Host.Texts();
        Assert.Contains("Level 03", texts);
        Assert.Equal("50", UI.coinText.Value);
        Assert.True(UI.timerController.IsRunning);
        Assert.Equal("", UI.timerController.timerText.Value);   // the first text comes after a full second
        Host.Advance(0.5f);
        UI.perkScript.closePanelAndEnablePerk();   // the hint's introduction holds the clock until it is closed
        Host.Advance(1.05f);
        // One full second has passed since the introduction closed, so a clock that started at 180
        // s reads 02:59.
        Assert.Equal("02:59", UI.timerController.timerText.Value);
        Host.Advance(31f); // on this level the bar is measured against 150 s
        // About 32 s are gone by now, leaving some 148 s. That is below 150, so the bar is no
        // longer full; any earlier and it would still be at 1.
        Assert.True(UI.timerController.TimeBar.FillAmount < 1f);
        Assert.Contains(GameAnalytics.Prefix + ":Regular Start:2", f.AnalyticsEvents());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_first_two_levels_have_no_countdown(int level)
    {
        Play(level);
        Assert.False(UI.timerController.IsRunning);
        Assert.False(UI.timerController.Node.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(0, false)]
    [InlineData(-2, false)]
    public void A_badge_shows_the_stock_or_the_advertisement_mark(int hints, bool counted)
    {
        // The stock is set before the scene loads, so the badge is checked as it is first drawn.
        // Zero and a negative count both give the advertisement mark.
        GlobalValues.HintCount = hints;
        Play(3);
        var badge = UI.HintsBadge;
        Assert.Equal(counted, badge.count.Node.ActiveSelf);
        Assert.Same(counted ? UI.perkCountBG : UI.perkAdBG, badge.background.Sprite);
        if (counted) Assert.Equal("5", UI.HintsCountText.Value);
        // The other two badges keep their starting stock of 5 and 2 whatever the hint count is.
        Assert.Equal(("5", "2"), (UI.swapsCountText.Value, UI.AutoSolvesCountText.Value));
    }

    [Fact]
    public void Spending_a_hint_from_its_button_counts_the_badge_down()
    {
        Play(3);
        Host.Advance(3f); // the intro
        Host.TapUi(Find("HintButton"));
        // Gives the hint time to play out before the count is read; the starting stock of 5 then
        // stands at 4.
        Host.Advance(1f);
        Assert.Equal(4, GlobalValues.HintCount);
        Assert.Equal("4", UI.HintsCountText.Value);
    }

    [Fact]
    public void Pause_holds_the_countdown_and_the_board_and_resume_goes_on_from_the_same_second()
    {
        Play(3);
        Host.Advance(2.5f);
        Host.TapUi(Find("PauseButton"));
        // Read after the tap, so the value already belongs to the paused clock and can be compared
        // exactly below.
        float left = UI.timerController.timeLeft;
        Host.Advance(1f);
        Assert.Same(UI.PausePanel, UI.currPanel);
        var nut = GM.unSolvedNuts[0];
        Host.TapWorld(nut.Position);
        // A tap on a nut would normally select it; no selection means that the pause also blocks
        // the board.
        Assert.Null(GM.prevSelectedNut);
        Host.Advance(5f);
        Assert.Equal(left, UI.timerController.timeLeft);
        Host.TapUi(Find("Resume"));
        Assert.Equal(left, UI.timerController.timeLeft);
        Host.Advance(1f);
        // Exactly one second is gone after one second of play, so the 6 s spent in the panel were
        // neither counted nor made up for.
        Assert.Equal(left - 1, UI.timerController.timeLeft);
        Assert.False(UI.PausePanel.ActiveSelf);
        Assert.Null(UI.currPanel);
    }

    [Fact]
    public void Escape_opens_the_exit_panel_and_quit_closes_the_application()
    {
        Play(3);
        Host.Back();
        Assert.Same(UI.exitPanel, UI.currPanel);
        Host.Advance(1f);
        Host.TapUi(Find("Stay"));
        // A panel closes over some time, so the checks that it is inactive need this wait.
        Host.Advance(1f);
        Assert.False(UI.exitPanel.ActiveSelf);
        Assert.Null(UI.currPanel);
        Host.Back();
        Host.Advance(1f);
        Host.TapUi(Find("Quit"));
        Assert.Equal(1, quits);
    }

    [Fact]
    public void The_made_up_perk_name_is_drawn_in_letters_that_tell_capital_i_from_small_l()
    {
        Play(8);
        // Looks at the draw commands rather than the nodes, so the typeface is checked as it
        // reaches the screen.
        var captions = Host.Draw().Commands.Where(c => c.Kind == DrawKind.Text && c.Text == "DedirIvuzo").ToList();
        Assert.NotEmpty(captions);
        Assert.All(captions, c => Assert.Equal(TextFace.DistinctLetters, c.Face));
    }

    [Theory]
    [InlineData("Sound")]
    [InlineData("Music")]
    [InlineData("Vibration")]
    public void The_pause_panel_switches_sound_music_and_vibration_mid_level(string what)
    {
        // Reads the setting anew at each call, so the same line can check it before and after a
        // tap.
        bool Stored() => what switch { "Sound" => SFXManager.Sound, "Music" => SFXManager.Music, _ => SFXManager.Vibration };
        Play(3);
        Host.TapUi(Find("PauseButton"));
        Host.Advance(1f);
        var look = Find(what + "Switch").GetComponent<Image>();
        var on = look.Sprite;
        Assert.True(Stored());
        Host.TapUi(Find(what + "Switch"));
        Assert.False(Stored());
        // The switch shows its state by its sprite, so the one seen while on is kept for
        // comparison.
        Assert.NotSame(on, look.Sprite);
        Host.TapUi(Find("Resume"));
        Host.Advance(1f);
        // Seen as it is stored when the panel opens again.
        UI.openPausePanel();
        Host.Advance(1f);
        Assert.NotSame(on, look.Sprite);
        Host.TapUi(Find(what + "Switch"));
        Assert.True(Stored());
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("rate")]
    [InlineData("spare")]
    public void Escape_closes_the_open_panel_first_and_a_second_escape_asks_to_leave(string which)
    {
        Play(3);
        // The three panels are opened by different calls below, yet all must stop the countdown
        // and close on Escape in the same way.
        Node panel = which switch
        {
            "pause" => UI.PausePanel,
            "rate" => UI.ratePanel,
            _ => GM.multiAdPanel,
        };
        if (which == "pause") UI.openPausePanel();
        else if (which == "rate") UI.openPanel(UI.ratePanel);
        else GM.showMultiAdPanel(null);
        Host.Advance(1f);
        Assert.True(panel.ActiveSelf);
        Assert.True(UI.timerController.istimerPaused);

        Host.Back();
        Host.Advance(1f);
        Assert.False(panel.ActiveSelf);
        Assert.False(UI.exitPanel.ActiveSelf);
        // Closing the panel has to let the clock run again, and the first Escape must not have
        // opened the exit panel as well.
        Assert.False(UI.timerController.istimerPaused);

        Host.Back();
        Assert.True(UI.exitPanel.ActiveSelf);
        Host.Advance(1f);
        Host.Back();                     // and Escape on the exit panel is its Stay
        Host.Advance(1f);
        Assert.False(UI.exitPanel.ActiveSelf);
        Assert.Equal(0, quits);
    }

    [Fact]
    public void Opening_a_panel_over_another_hides_the_first_at_once()
    {
        Play(3);
        UI.openPausePanel();
        UI.openPanel(UI.exitPanel);
        // Checked without advancing time: the first panel must be gone straight away, not after a
        // closing animation.
        Assert.False(UI.PausePanel.ActiveSelf);
        Assert.Same(UI.exitPanel, UI.currPanel);
        UI.closePanel(UI.exitPanel);
        Host.Advance(1f);
        // Closing the second panel does not bring the first one back. Nothing is open, so the
        // clock must run again.
        Assert.Null(UI.currPanel);
        Assert.False(UI.timerController.istimerPaused);
    }

    [Theory]
    [InlineData(90, false)]
    [InlineData(91, true)]
    public void Going_home_shows_an_interstitial_only_after_91_seconds_and_goes_home_anyway(int seconds, bool card)
    {
        Play(3);
        // Set after the level has loaded, right before the tap. 90 s is one short of the limit and
        // shows no card, while 91 s does.
        MyAdHandler.timeSinceLastAd = seconds;
        Host.TapUi(Find("HomeButton"));
        Host.Step(2);
        // The home scene is reached in both cases, even with the card still showing, so leaving
        // never waits for the advertisement.
        Assert.Equal(GameBoot.HomeScene, f.World.Scenes.ActiveIndex);
        Assert.Equal(card, AdCard.Current.IsShowing);
        Assert.Equal(1, GlobalValues.sessionLevelCount);
    }

    [Theory]
    [InlineData(3, 5, true)]
    [InlineData(3, 4, false)]   // no spin waiting
    [InlineData(2, 5, false)]   // before the level the home screen shows its wheel on
    public void The_wheel_shortcut_shows_while_a_spin_waits_and_takes_the_player_to_it(int level, int won, bool shown)
    {
        // Set before the level loads. A count of 5 means a spin is waiting and 4 does not, so the
        // last two cases each fail just one of the two conditions.
        Brindlewick.SpinwheelWrapper.Spinwheel.levelCompleteCountt = won;
        Play(level);
        Host.Step();
        var button = Find("SpinWheelButton");
        Assert.Equal(shown, button.ActiveSelf);
        if (!shown) return;
        Host.TapUi(button);
        Host.Step(3);
        Assert.Equal(GameBoot.HomeScene, f.World.Scenes.ActiveIndex);
        // The home screen took the flag and opened its wheel.
        Assert.Equal(0, Prefs.GetInt("wheel", 0));
        Assert.True(Find("SpinWheelPanel").ActiveInHierarchy);
    }

    [Fact]
    public void The_spin_way_home_asks_the_home_screen_to_open_the_wheel()
    {
        Play(3);
        UI.HomeSpinActive();
        Assert.Equal(1, Prefs.GetInt("wheel", 0)); // the home screen takes it back once it has opened the wheel
        Host.Step();
        Assert.Equal(GameBoot.HomeScene, f.World.Scenes.ActiveIndex);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_reload_asks_for_an_interstitial_from_level_index_five(int level, bool card)
    {
        Play(level);
        // 200 s is well past the 91 s an interstitial needs when going home, so the level index
        // alone decides here.
        MyAdHandler.timeSinceLastAd = 200;
        UI.Reload();
        Assert.Equal(card, AdCard.Current.IsShowing);
    }

    [Theory]
    [InlineData(3, true, false)]
    [InlineData(4, false, true)]
    public void The_skip_button_slides_in_after_eleven_seconds_from_level_index_four_and_the_rate_button_shows_before(int level, bool rate, bool skip)
    {
        Play(level);
        Assert.Equal(rate, Find("RateButton").ActiveSelf);
        // The button is still fully off screen at 10.5 s. By 11.7 s it must have finished sliding
        // to 0, which bounds both the delay and the length of the slide.
        Host.Advance(10.5f);
        Assert.Equal(GameplayScreen.SkipOffScreen, UI.SkipBtn.AnchoredPosition.X);
        Host.Advance(1.2f);
        Assert.Equal(skip ? 0f : GameplayScreen.SkipOffScreen, UI.SkipBtn.AnchoredPosition.X);
        if (!rate) return;
        Host.TapUi(Find("RateButton"));
        Assert.Same(UI.ratePanel, UI.currPanel);
    }

    [Fact]
    public void The_rate_prompt_opens_at_level_index_twenty_once_per_run_and_never_after_rating()
    {
        Play(20);
        Assert.Same(UI.ratePanel, UI.currPanel);
        UI.closeRatePanel();
        Host.Advance(1f);
        Assert.False(GlobalValues.isRated);
        // The same level again in the same run: the prompt was closed without rating, but
        // lastRatePanelLvl keeps it from opening twice.
        Play(20);
        Assert.Null(UI.currPanel);

        GlobalValues.lastRatePanelLvl = 0; // a new run
        Play(20);
        Host.Advance(1f);
        Host.TapUi(Find("Rate"));
        Assert.True(GlobalValues.isRated);
        Assert.Equal(new[] { GameSettings.DefaultStoreUrl + "?id=" + AppInfo.Identifier }, opened);
        // Cleared once more, so that only isRated can be what keeps the prompt shut.
        GlobalValues.lastRatePanelLvl = 0;
        Play(20);
        Assert.Null(UI.currPanel);
    }

    [Fact]
    public void A_store_page_that_cannot_open_is_given_by_its_address_in_a_toast()
    {
        // Takes the place of the constructor's recorder and reports failure, which is what sends
        // RateUs to the toast.
        GamePlayUI.OpenAddress = _ => false;
        Play(3);
        UI.openPanel(UI.ratePanel);
        UI.RateUs();
        Assert.True(Toast.instance.IsShowing);
        Assert.Equal("Rate us at\n" + GameSettings.StorePageAddress(), Toast.instance.Message);
    }

    [Fact]
    public void When_the_countdown_runs_out_the_revive_can_be_declined_and_the_level_tried_again()
    {
        Play(3);
        // Leaves one second on the clock, so 1.1 s is enough to run it out without playing through
        // the whole countdown.
        UI.timerController.chanceTime(1);
        Host.Advance(1.1f);
        Assert.True(UI.revivePanel.ActiveSelf);
        Host.TapUi(Find("NoThanks"));
        Assert.False(UI.revivePanel.ActiveSelf);
        Assert.True(UI.failPanel.ActiveSelf);
        // Try again loads the same scene, whose index alone would not show a reload. A different
        // screen instance does.
        var before = UI;
        Host.TapUi(Find("TryAgain"));
        Host.Step(2);
        Assert.NotSame(before, GamePlayUI.instance);
        Assert.Equal(GameBoot.GameplayScene, f.World.Scenes.ActiveIndex);
    }

    [Fact]
    public void The_steppers_are_there_only_for_testers()
    {
        Play(3);
        Assert.Null(Find("LevelStepper"));
        // The steppers are built with the scene, so the flag has to be set before the level is
        // loaded again.
        GameSettings.Dev = true;
        Play(3);
        Assert.NotNull(Find("LevelStepper"));
    }
}
