/*
 * Follows a win from the last move to the next scene. Two tests check the needle and prize tables
 * as plain functions; the others play a real board in a headless host. Most go through Won, which
 * starts a level, leaves one move to make, makes it and runs the clock until the panel or the fade
 * is up. A test then calls a claim on gamePlayUI and reads what changed in the static GlobalValues
 * and Spinwheel, so balances are noted before the claim and compared as differences.
 */
using Brindlewick.SpinwheelWrapper;

/// <summary>The win sequence: which levels get the panel, what the needle and the claims pay, where the game goes next.</summary>
namespace Nutwork.Game.Tests;

public class WinSequenceTests
{
    /// <summary>
    /// Only the distance counts, so -8.4 reads as 8.4 and gives 4, while 8.5 already gives 3. 357
    /// folds to -3, a distance of 3, hence 4.
    /// </summary>
    [Theory]
    [InlineData(0f, 5)]
    [InlineData(2.8f, 5)]
    [InlineData(3f, 4)]
    [InlineData(-8.4f, 4)]
    [InlineData(8.5f, 3)]
    [InlineData(14.2f, 3)]
    [InlineData(15f, 2)]
    [InlineData(-18f, 2)]
    [InlineData(357f, 4)]   // an angle stored past a full turn reads by its folded value
    public void The_needle_picks_the_multiplier_by_its_distance_from_the_centre(float angle, int multiplier) =>
        Assert.Equal(multiplier, GamePlayUI.MultiplierAt(angle));

    /// <summary>
    /// The rows sit on the edges of the ranges: 0 to 10 gives prize 0, 11 to 55 prize 2 and 56 to
    /// 99 prize 1, which is 11, 45 and 44 draws out of a hundred.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 0)]
    [InlineData(11, 2)]
    [InlineData(55, 2)]
    [InlineData(56, 1)]
    [InlineData(99, 1)]
    public void The_perk_prize_is_auto_solve_swap_or_hint_by_the_draw(int draw, int prize) =>
        Assert.Equal(prize, GamePlayUI.PerkPrizeFor(draw));

    /// <summary>Plays a level by the rules until it is won, then lets the win sequence run to its panel.</summary>
    static BoardFixture Won(int level, int wonBefore = 0)
    {
        // Returned undisposed: the calling test owns the fixture and takes it with using.
        var f = new BoardFixture();
        f.Start(level, BoardFixture.Picture("RRGG", "GGRR"));
        // Must be set before the winning move, because the win adds one to it: 4 here reads 5
        // afterwards.
        Spinwheel.levelCompleteCountt = wonBefore;
        f.FinishIntro();
        // One move from the win. The second text row is y = 0, so NutAt(3, 0) holds the G that the
        // gap at NutAt(3, 1) wants.
        f.Arrange("RRG_", "GGRG");
        f.GM.handleNutClick(f.NutAt(3, 0));
        f.GM.handleNutClick(f.NutAt(3, 1));
        // The second click decides the win at once, before any frame runs.
        Assert.True(f.GM.gameOver);
        // The panel, or the fade, is up about 3.1 s after the last move; the fade reloads the scene at about 3.9 s.
        f.Host.Advance(3.5f);
        return f;
    }

    [Theory]
    [InlineData(2)]   // the fade
    [InlineData(3)]   // the win panel
    public void A_win_is_kept_on_disk_the_moment_it_is_won_and_the_claim_only_pays(int level)
    {
        // The steps of Won are repeated here because Won runs 3.5 s on, and the disk has to be
        // read one frame after the win.
        using var f = new BoardFixture();
        f.Start(level, BoardFixture.Picture("RRGG", "GGRR"));
        Spinwheel.levelCompleteCountt = 1;
        f.FinishIntro();
        f.Arrange("RRG_", "GGRG");
        f.GM.handleNutClick(f.NutAt(3, 0));
        f.GM.handleNutClick(f.NutAt(3, 1));
        f.Host.Step();
        // Whoever quits now, before any panel or fade, finds the next level waiting.
        var onDisk = new PreferenceStore(f.State.Folder);
        // A second store on the same folder reads what was written out, not what the game holds in
        // memory. For level 3 it finds 4, 3 and a win count raised from 1 to 2.
        Assert.Equal((level + 1, level, 2), (onDisk.GetInt("Level"), onDisk.GetInt("lastPassedLEvel"), onDisk.GetInt("levelCompleteCount")));
        f.Host.Advance(3.5f);
        // Level 2 has no panel to claim from; its fade moves on by itself.
        if (level == 3) f.GM.gamePlayUI.ClaimCoin();
        f.Host.Advance(1f);
        // Still one level and one win further: neither the claim nor the fade counts the win
        // again.
        Assert.Equal((level + 1, 2), (GlobalValues.Level, Spinwheel.levelCompleteCountt));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_win_panel_opens_from_level_index_three_and_the_first_levels_fade(int level, bool panel)
    {
        using var f = Won(level);
        // Noted while the fade is still running, so the comparison below shows that a faded win
        // pays no coins.
        int coins = GlobalValues.Coins;
        var ui = f.GM.gamePlayUI;
        Assert.Equal(panel, ui._WinPanel.ActiveInHierarchy);
        if (!panel)
        {
            Assert.True(ui.winFadeImage.Node.ActiveInHierarchy);
            // Won stops at 3.5 s; one more second passes the scene reload at about 3.9 s.
            f.Host.Advance(1f);
            Assert.Equal(level + 1, GlobalValues.Level);
            Assert.Equal(coins, GlobalValues.Coins);
        }
        else Assert.Equal("You Solved 1 Nuts", ui.solvedNutsAmount.Value);
        // The event names the level that was won, although GlobalValues.Level has already moved to
        // the next.
        var events = File.ReadAllText(Path.Combine(AppInfo.DataPath, GameAnalytics.FileName));
        Assert.Contains("\"" + GameAnalytics.Prefix + ":Regular Win:" + level + "\"", events);
    }

    [Fact]
    public void Claiming_twice_pays_once_and_a_late_doubled_claim_pays_nothing()
    {
        using var f = Won(3);
        var ui = f.GM.gamePlayUI;
        int coins = GlobalValues.Coins;
        ui.ClaimCoin();
        ui.ClaimCoin();
        ui.getDoubleReward(true);
        // Five coins in total: a second plain claim would make it 10 more, and a doubled one would
        // add at least 10 by itself.
        Assert.Equal(coins + 5, GlobalValues.Coins);
        Assert.Equal(4, GlobalValues.Level);
        Assert.Equal("next level", ui.LeavingFor);
        // Nothing is left to multiply: the advertisement button is gone and pressing it shows none.
        Assert.False(ui.doubleRewardBtnTxt.Node.ActiveInHierarchy);
        ui.watchAdToGetDoubleReward();
        // No card at all counts as not showing.
        Assert.False(AdCard.Current?.IsShowing ?? false);
    }

    [Fact]
    public void Every_star_lands_with_a_coin_sound_and_the_third_with_one_more()
    {
        using var f = Won(3);
        f.Host.Advance(3f);                          // the panel's own timeline has run
        var timeline = f.GM.gamePlayUI._WinPanel.GetComponent<winAnimation>();
        var coin = SFXManager.instance._singleCoin;
        // The panel's own run may already have played this sound, so only plays after this point
        // are counted.
        int before = coin.PlayCount;
        timeline.animateStars();
        var heard = new List<int>();
        for (int landing = 0; landing < 3; landing++)
        {
            f.Host.Advance(0.26f);
            heard.Add(coin.PlayCount - before);
        }
        // The third landing adds two plays, its own coin and the extra one: 2 + 2 = 4.
        Assert.Equal(new[] { 1, 2, 4 }, heard);
    }

    [Fact]
    public void The_label_follows_the_swinging_needle()
    {
        using var f = Won(3);
        var ui = f.GM.gamePlayUI;
        var seen = new HashSet<int>();
        // Long enough for the swing to cross all four multiplier zones.
        for (int frame = 0; frame < 240; frame++)
        {
            f.Host.Step();
            float angle = ui.multiplierNeedle.LocalEulerAngles.Z;
            Assert.Equal(GamePlayUI.MultiplierAt(angle), ui.rewardMultiplier);
            Assert.Equal("Get " + ui.rewardMultiplier + "x", ui.doubleRewardBtnTxt.Value);
            seen.Add(ui.rewardMultiplier);
        }
        // Without this a needle standing still would pass the checks inside the loop.
        Assert.Equal(new[] { 2, 3, 4, 5 }, seen.OrderBy(m => m));
    }

    [Theory]
    [InlineData(0f, 25)]
    [InlineData(3f, 20)]
    [InlineData(15f, 10)]
    public void The_doubled_claim_pays_five_coins_times_the_needle(float angle, int paid)
    {
        using var f = Won(3);
        var ui = f.GM.gamePlayUI;
        f.Host.Advance(3f);                          // the needle is swinging by now
        int coins = GlobalValues.Coins;
        // A running swing would move the needle off the angle set next.
        ui.multiplierNeedle.KillTweens();
        ui.multiplierNeedle.LocalEulerAngles = new System.Numerics.Vector3(0, 0, angle);
        // Set by hand because no frame runs between placing the needle and the claim.
        ui.rewardMultiplier = GamePlayUI.MultiplierAt(angle);
        ui.getDoubleReward(true);
        Assert.Equal(coins + paid, GlobalValues.Coins);
    }

    [Theory]
    [InlineData(4, 1)]   // even level: one perk with the coins
    [InlineData(5, 0)]
    public void Even_levels_add_a_perk_to_the_plain_claim(int level, int extraPerks)
    {
        using var f = Won(level);
        var ui = f.GM.gamePlayUI;
        // Summed because the perk is drawn: any one of the three counts may grow.
        int before = GlobalValues.HintCount + GlobalValues.swapCount + GlobalValues.AutoSovleCount;
        Assert.Equal(extraPerks == 1, ui.PerkContainer.ActiveSelf);
        ui.ClaimCoin();
        Assert.Equal(before + extraPerks, GlobalValues.HintCount + GlobalValues.swapCount + GlobalValues.AutoSovleCount);
    }

    [Theory]
    [InlineData(3, false, "next level")]
    [InlineData(4, true, "home")]
    public void With_the_wheel_earned_the_plain_claim_goes_home_and_flags_the_wheel(int wonBefore, bool wheel, string goesTo)
    {
        using var f = Won(6, wonBefore);   // this win makes it one more
        Assert.Equal(wonBefore + 1, Spinwheel.levelCompleteCountt);
        // With 4 wins before, this one fills the bar to "5 / 5" and the claim goes home; with 3 it
        // reads "4 / 5" and play goes on.
        Assert.Equal(Math.Min(wonBefore + 1, 5) + " / 5", f.GM.gamePlayUI.spinProgressBar.GetChild(1).GetComponent<Text>().Value);
        f.GM.gamePlayUI.ClaimCoin();
        Assert.Equal(goesTo, f.GM.gamePlayUI.LeavingFor);
        Assert.Equal(wheel ? 1 : 0, Spinwheel.wheel);
    }

    [Theory]
    [InlineData(8, "next level")]  // the next index, 9, is not a multiple of five
    [InlineData(9, "home")]
    public void The_doubled_claim_goes_home_only_when_the_next_level_is_a_multiple_of_five(int level, string goesTo)
    {
        // The wheel is full in both rows (4 + 1 = 5), so only the next level decides: 9 goes on,
        // 10 goes home.
        using var f = Won(level, wonBefore: 4);
        f.GM.gamePlayUI.getDoubleReward(true);
        Assert.Equal(goesTo, f.GM.gamePlayUI.LeavingFor);
        Assert.Equal(goesTo == "home" ? 1 : 0, Spinwheel.wheel);
    }
}
