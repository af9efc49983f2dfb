/*
 * Drives the real home scene through HomeFixture, which loads it in a headless host, steps it
 * twice and finds its HomeUI. Opening with afterStartUp false plays a return from a level, which
 * brings up the loading cover; true plays the first screen after start-up, which has none. Values
 * the scene acts on by itself, such as the session level count, must be set between creating the
 * fixture and calling Open. After that the tests tap nodes or call the panel methods, then advance
 * the clock far enough for the motion to end before checking.
 */
using System.Globalization;
using System.Numerics;
using Brindlewick.CoinsWrapper;

namespace Nutwork.Game.Tests;

/// <summary>The home screen's own behaviour: the cover on returns, the back key, the rate prompt, settings and coins.</summary>
public class HomeScreenTests
{
    [Fact]
    public void Coming_back_from_a_level_the_cover_counts_to_a_hundred_and_hides()
    {
        using var f = new HomeFixture().Open(level: 10, afterStartUp: false);
        Assert.True(f.Home.LoadingPanel.ActiveSelf);
        var seen = new List<int>();
        // The text is read before each step, so the last sample comes after 124 steps and must
        // already say 100, while the cover must be gone after the 125th.
        for (int i = 0; i < 125; i++)
        {
            string t = f.Home.loadingText.Value;
            Assert.EndsWith("%", t);
            // Parsing as an integer throws on a fraction, so this also holds the text to whole
            // percentages.
            seen.Add(int.Parse(t.TrimEnd('%'), CultureInfo.InvariantCulture));
            f.Host.Step();
        }
        // Whole percentages rising steadily from the start of the count to 100.
        Assert.True(seen[0] <= 3);
        // Comparing with a sorted copy lets a percentage repeat over several frames but fails if
        // the count ever drops.
        Assert.Equal(seen.Order(), seen);
        Assert.Contains(50, seen);
        Assert.Equal(100, seen[^1]);
        Assert.False(f.Home.LoadingPanel.ActiveSelf);
        Assert.Equal(GameBoot.HomeScene, f.Host.World.Scenes.ActiveIndex);
    }

    [Fact]
    public void The_first_home_screen_after_start_up_has_no_cover()
    {
        using var f = new HomeFixture().Open(level: 0, afterStartUp: true);
        Assert.False(f.Home.LoadingPanel.ActiveSelf);
        // Open set this flag to true. The home screen clears it once used, so a later visit counts
        // as a return from a level and gets the cover.
        Assert.False(Loading.isFromLoading);
        Assert.Equal(0, GlobalValues.lvlcheck);
    }

    [Fact]
    public void At_level_one_the_first_cover_leads_straight_back_into_play_once()
    {
        using var f = new HomeFixture().Open(level: 1, afterStartUp: false);
        // The cover lasts about two seconds, so 2.1 s carries the scene past its end.
        f.Host.Advance(2.1f);
        f.Host.Step();
        Assert.Equal(GameBoot.GameplayScene, f.Host.World.Scenes.ActiveIndex);
        Assert.False(GlobalValues.firstTimeLoading);
        f.Host.World.Scenes.LoadScene(GameBoot.HomeScene);
        f.Host.Step(2);
        // The level is still 1 on this second visit, and with firstTimeLoading already false the
        // end of the cover leaves the player at home.
        f.Host.Advance(2.2f);
        Assert.Equal(GameBoot.HomeScene, f.Host.World.Scenes.ActiveIndex);
        // The fixture's Home field was filled by Open and belongs to the first visit, so the new
        // scene's HomeUI has to be looked up again.
        Assert.False(f.Get<HomeUI>().LoadingPanel.ActiveSelf);
    }

    [Theory]
    [InlineData("SettingPanel")]
    [InlineData("SkinsPanel")]
    [InlineData("DailyRewardPanel")]
    public void The_back_key_closes_an_open_panel_as_its_close_button_would_before_asking_to_exit(string name)
    {
        using var f = new HomeFixture().Open(level: 10);
        var panel = f.Find(name);
        // Panels can be out of sight in three ways: inactive, scaled to zero themselves, or with
        // their Content child scaled to zero. A panel without a Content child gives null here, and
        // null != 0 is true, so the missing child does not count as closed.
        bool Open() => panel.ActiveInHierarchy && panel.LocalScale.X > 0 && panel.Find("Content")?.LocalScale.X != 0;
        switch (name)
        {
            case "SettingPanel": f.Home.OpenSetting(); break;
            case "SkinsPanel": f.Get<SkinsHandler>().openSkinsPanel(); break;
            default: f.Get<DailyReward>().OpenDailyPanel(); break;
        }
        f.Host.Advance(2.5f);
        Assert.True(Open());

        f.Host.Back();
        f.Host.Advance(2f);
        Assert.False(Open());
        // The first press is spent on the open panel; the exit question must not appear with it.
        Assert.False(f.Home.ExitPanel.ActiveSelf);

        // With nothing left to close, the next press opens the exit question, and one more press
        // closes that in turn.
        f.Host.Back();
        f.Host.Advance(1.1f);
        Assert.True(f.Home.ExitPanel.ActiveSelf);
        f.Host.Back();
        f.Host.Advance(1.5f);
        Assert.False(f.Home.ExitPanel.ActiveSelf);
    }

    [Fact]
    public void Ordinary_events_at_home_are_logged_as_information_and_never_as_errors()
    {
        // Declared outside the using block because its lines are read after the block has ended.
        // The log is active before either fixture opens, so messages written while the scene loads
        // are caught too.
        var log = new ThisTestsLog();
        using (log)
        {
            using (new HomeFixture().Open(level: 0, afterStartUp: false)) { }
            using var f = new HomeFixture().Open(level: 10);
            f.Tap("ShopButton");
            f.Host.Advance(1.2f);
            f.Get<DailyReward>().ClaimDailyReward();
            f.Host.Advance(1f);
        }
        var lines = log.Lines;
        Assert.Contains((LogLevel.Info, "Level Started"), lines);
        Assert.Contains((LogLevel.Info, "Swap the Sprite Successfully"), lines);
        Assert.Contains((LogLevel.Info, "Close Daily Reward Panel"), lines);
        // The message begins with something that may vary, so only its ending is matched.
        Assert.Contains(lines, l => l.level == LogLevel.Info && l.line.EndsWith(" Coins Added", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.level == LogLevel.Error);
    }

    [Fact]
    public void The_back_key_hides_the_spin_wheel_first_then_asks_to_exit()
    {
        using var f = new HomeFixture().Open();
        var wheel = f.Find("SpinWheelPanel");
        wheel.SetActive(true);
        f.Host.Back();
        Assert.False(wheel.ActiveSelf);
        Assert.False(f.Home.ExitPanel.ActiveSelf);
        f.Host.Back();
        Assert.True(f.Home.ExitPanel.ActiveSelf);
        f.Host.Advance(1.1f);
        Assert.Equal(Vector3.One, f.Home.ExitPanel.GetChild(0).LocalScale);
        f.Tap("NoButton");
        Assert.False(f.Home.ExitPanel.ActiveSelf);
        // Closing puts the content back to zero scale, where the first opening left it at full
        // size; without this the next opening would have nothing to grow from.
        Assert.Equal(Vector3.Zero, f.Home.ExitPanel.GetChild(0).LocalScale);
        Assert.False(AppInfo.QuitRequested);
    }

    /// <summary>
    /// 4 and 8 open the prompt and 3 and 5 do not. 0 also divides by four, yet a run with no level
    /// played must not ask, so the remainder alone is not enough.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(8, true)]
    [InlineData(0, false)]
    [InlineData(3, false)]
    [InlineData(5, false)]
    public void The_rate_prompt_comes_every_fourth_level_of_a_run(int levelsThisRun, bool opens)
    {
        using var f = new HomeFixture();
        // Set before Open, because the prompt comes up by itself shortly after the scene starts.
        GlobalValues.sessionLevelCount = levelsThisRun;
        f.Open();
        f.Host.Advance(0.6f);
        Assert.Equal(opens, f.Home.RatePanel.ActiveSelf);
        Assert.Equal(opens ? 1 : 0, Prefs.GetInt("ActivePanel", 0));
    }

    [Fact]
    public void After_rating_the_prompt_never_comes_again()
    {
        using var f = new HomeFixture();
        GlobalValues.sessionLevelCount = 4;
        f.Open();
        f.Host.Advance(0.6f);
        // OpenAddress is static, so the replacement is undone in the finally block even if RateUs
        // throws; otherwise later tests would call this stub. The stub returns false to report
        // that nothing opened the address, which leads to the toast checked below.
        var opener = Sharing.OpenAddress;
        var asked = new List<string>();
        Sharing.OpenAddress = url => { asked.Add(url); return false; };
        try { f.Home.RateUs(); }
        finally { Sharing.OpenAddress = opener; }
        Assert.Equal(new[] { GameSettings.StorePageAddress() }, asked);
        // Nothing could open it: the address is said instead.
        Assert.Equal("Rate us at\n" + GameSettings.StorePageAddress(), Toast.instance.Message);
        Assert.True(GlobalValues.isRated);
        f.Host.Advance(1f);
        Assert.False(f.Home.RatePanel.ActiveSelf);
        // A count of 8 would normally open the prompt, so only the stored rating can keep it shut
        // here.
        GlobalValues.sessionLevelCount = 8;
        f.Home.openRatePanel();
        Assert.False(f.Home.RatePanel.ActiveSelf);
    }

    [Fact]
    public void Settings_are_stored_at_once_applied_and_kept_across_a_restart()
    {
        using var f = new HomeFixture().Open();
        f.Tap("SettingsButton");
        f.Host.Advance(0.6f);
        var settings = f.Get<SettingPanel>();
        // On a fresh game state all four switches start on, each showing the same shared sprite.
        Assert.All(new[] { settings.soundImg, settings.musicImg, settings.hapticsImg, settings.notificationImg }, i => Assert.Same(settings.on, i.Sprite));
        var sfx = SFXManager.instance;

        f.Tap("SoundSwitch");
        Assert.False(SFXManager.Sound);
        Assert.True(sfx.IsSoundMute);
        // Effects off leaves the music alone.
        Assert.False(sfx._bg.Mute);
        f.Tap("MusicSwitch");
        Assert.True(sfx._bg.Mute);
        Assert.False(sfx._bg.IsPlaying);
        f.Tap("VibrationSwitch");
        Assert.False(sfx.IsVibrationOn);
        f.Tap("NotificationsSwitch");
        Assert.Same(settings.off, settings.notificationImg.Sprite);

        // The settings are read again after the restart. No save is called in this test, so each
        // tap must have stored its own value.
        f.State.Restart();
        Assert.False(SFXManager.Sound);
        Assert.False(SFXManager.Music);
        Assert.False(SFXManager.Vibration);
        Assert.False(SFXManager.Notification);

        // Music back on starts the track again from its beginning.
        int plays = sfx._bg.PlayCount;
        f.Tap("MusicSwitch");
        Assert.True(SFXManager.Music);
        Assert.False(sfx._bg.Mute);
        Assert.Equal(plays + 1, sfx._bg.PlayCount);
    }

    [Fact]
    public void The_free_coins_pay_fifty_only_when_earned()
    {
        using var f = new HomeFixture().Open();
        // The payment is measured against the balance found here, so the test does not depend on
        // how many coins a new game starts with.
        int before = GlobalValues.Coins;
        f.Home.Collect_Reward(false);
        Assert.Equal(before, GlobalValues.Coins);
        f.Home.Collect_Reward(true);
        Assert.Equal(before + 50, GlobalValues.Coins);
    }

    [Fact]
    public void A_second_generic_panel_hides_the_first_at_once()
    {
        using var f = new HomeFixture().Open();
        var first = f.Find("ChallengesPanel");
        var second = f.Find("SkinsPanel");
        f.Home.openPanel(first);
        f.Host.Advance(1f);
        f.Home.openPanel(second);
        // No time is advanced between opening the second panel and this check, so the first goes
        // without a closing motion. An ordinary closePanel, as used below, gets 0.8 s to finish.
        Assert.False(first.ActiveSelf);
        Assert.True(second.ActiveSelf);
        Assert.Same(second, f.Home.currPanel);
        f.Home.closePanel(second);
        f.Host.Advance(0.8f);
        Assert.False(second.ActiveSelf);
        // currPanel follows the generic panel on show and must be empty once it has closed, or it
        // would go on naming a hidden panel.
        Assert.Null(f.Home.currPanel);
    }

    [Fact]
    public void The_skins_panel_picks_the_skin_of_the_next_level_and_works_with_the_game_paused()
    {
        using var f = new HomeFixture().Open();
        var skins = f.Get<SkinsHandler>();
        // The time scale stays at zero to the end of the test, so the opening and closing motions
        // can only finish if they run on unscaled time.
        f.Host.World.Time.TimeScale = 0f;
        f.Tap("SkinsButton");
        f.Host.Advance(0.8f);
        var panel = f.Find("SkinsPanel");
        Assert.Equal(Vector3.One, panel.GetChild(0).LocalScale);
        // The dimmer follows game time, so it stands still while the game is paused.
        Assert.Equal(0f, panel.GetComponent<Image>().Color.a);
        f.Tap(panel.GetChild(0).Find("Skin3"));
        Assert.Equal(3, GlobalValues.currNutSkin);
        // chosenMarks is indexed by skin number: picking Skin3 lights entry 3 and leaves entry 0
        // dark.
        Assert.True(skins.chosenMarks[3].ActiveSelf);
        Assert.False(skins.chosenMarks[0].ActiveSelf);
        skins.closeSkinsPanel();
        f.Host.Advance(0.8f);
        Assert.False(panel.ActiveSelf);
    }
}
