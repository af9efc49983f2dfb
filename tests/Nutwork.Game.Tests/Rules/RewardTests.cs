/*
 * Checks that a watched advertisement pays for a hint, a swap, an auto-solve or a level skip, and
 * that a reward that is unearned or not the board's to grant changes nothing. Start builds a board
 * and the simulated advertisement service; a test then presses a perk or asks for an
 * advertisement, and WatchToTheEnd plays the card out and closes it so that the reward arrives.
 * Some tests set rewardType and call grantReward directly instead. The advertisement services and
 * settings are static, so they are reset both before a board starts and when the test is disposed.
 */
using System.Globalization;

namespace Nutwork.Game.Tests;

/// <summary>Perks and the skip paid by watched advertisements, through the simulated advertisement service.</summary>
public class RewardTests : IDisposable
{
    readonly BoardFixture f = new();
    MyGameManager gm;

    // Top row R R R B, bottom row G G G B. (0,0) G holds R and (0,1) R holds G: a crossed pair; the R nut (2,1)
    // is empty, so a hint would move (0,0)'s screw there.
    static readonly string[] Picture = { "RRRB", "GGGB" };
    static readonly string[] Screws = { "GR_B", "RGBG" };

    /// <summary>
    /// The reset must come before Ads is set, because it puts the game settings back to their
    /// defaults. The handler is added before the service is initialized, and the final step gives
    /// both a frame to run before the test presses anything.
    /// </summary>
    void Start(int level, AdReadiness ads, string[] screws = null)
    {
        ResetServices();
        GameSettings.Ads = ads;
        gm = f.Start(level, BoardFixture.Picture(Picture));
        f.FinishIntro();
        f.Arrange(screws ?? Screws);
        Toast.Create();
        new Node("MyAdHandler").AddComponent(new MyAdHandler());
        AdMediation.Initialize(null);
        f.Host.Step();
    }

    static void ResetServices()
    {
        MyAdHandler.ResetForTests();
        AdMediation.ResetForTests();
        GameSettings.ResetToDefaults();
    }

    /// <summary>
    /// Clears the static services so that the next test does not inherit this one's advertisement
    /// state.
    /// </summary>
    public void Dispose()
    {
        ResetServices();
        f.Dispose();
    }

    /// <summary>
    /// Reads the log as one JSON object per line and keeps only the event names, in the order
    /// written. A missing file counts as no events.
    /// </summary>
    string[] Events()
    {
        var file = Path.Combine(f.State.Folder, GameAnalytics.FileName);
        return File.Exists(file)
            ? File.ReadAllLines(file).Select(l => System.Text.Json.JsonDocument.Parse(l).RootElement.GetProperty("event").GetString()).ToArray()
            : Array.Empty<string>();
    }

    /// <summary>
    /// The extra 0.1 s takes the card past its full length, since closing it early earns nothing.
    /// The step after the close lets the outcome reach the board.
    /// </summary>
    void WatchToTheEnd()
    {
        f.Host.Advance(GameSettings.AdSeconds + 0.1f);
        AdCard.Current.Close();
        f.Host.Step();
    }

    string Screw(int x, int y) { var n = f.NutAt(x, y); return n.HasScrew ? n.ScrewName : null; }

    /// <summary>
    /// A snapshot of the tags and screws in list order; comparing two of them shows whether any
    /// screw moved or any nut changed state.
    /// </summary>
    string Board() => string.Join(",", gm.allNuts.Select(n => n.Tag + (n.HasScrew ? n.ScrewName : "")));

    [Theory]
    [InlineData("hint", "Hint")]
    [InlineData("swap", "Swap screw")]
    [InlineData("auto", "Auto Solve")]
    public void At_a_stock_of_0_a_watched_advertisement_runs_the_perk_and_the_stock_stays_0(string perk, string eventName)
    {
        Start(3, AdReadiness.On);
        GlobalValues.HintCount = GlobalValues.swapCount = GlobalValues.AutoSovleCount = 0;
        Action press = perk switch { "hint" => gm.handleHintClick, "swap" => gm.handleSwapScrewClick, _ => gm.handleAutoSolveClick };

        press();
        Assert.True(AdCard.Current.IsShowing);
        WatchToTheEnd();
        // Long enough for a swap, the slowest of the results checked here, which takes 0.65 s.
        f.Host.Advance(0.8f);

        // The paid perk goes round the stock: it is neither raised to 1 first nor taken below 0.
        Assert.Equal((0, 0, 0), (GlobalValues.HintCount, GlobalValues.swapCount, GlobalValues.AutoSovleCount));
        switch (perk)
        {
            case "hint": Assert.Equal(f.IndexOf('R').ToString(CultureInfo.InvariantCulture), Screw(2, 1)); break;
            case "swap": Assert.Equal((NutTag.Solve, NutTag.Solve), (f.NutAt(0, 0).Tag, f.NutAt(0, 1).Tag)); break;
            // Only four nuts are unsolved, well within the fifteen that an auto-solve finishes
            // outright, so the level is over.
            default: Assert.True(gm.gameOver); break;
        }
        Assert.Contains(GameAnalytics.Prefix + ":Watch Ad:" + eventName + ":3", Events());
    }

    [Theory]
    [InlineData("hint")]
    [InlineData("swap")]
    [InlineData("auto")]
    public void With_no_advertisement_ready_the_toast_says_so_and_nothing_is_spent_or_moved(string perk)
    {
        Start(3, AdReadiness.Off);
        GlobalValues.HintCount = GlobalValues.swapCount = GlobalValues.AutoSovleCount = 0;
        // Taken before the press, so that even a screw left lifted or a changed tag would have to
        // show up against it if it altered a nut's state.
        string before = Board();

        (perk switch { "hint" => (Action)gm.handleHintClick, "swap" => gm.handleSwapScrewClick, _ => gm.handleAutoSolveClick })();
        f.Host.Advance(1f);

        Assert.Equal("AD not available", Toast.instance.Message);
        Assert.Equal(before, Board());
        Assert.Equal((0, 0, 0), (GlobalValues.HintCount, GlobalValues.swapCount, GlobalValues.AutoSovleCount));
        Assert.False(gm.isPerkActive || gm.gameOver);
    }

    [Fact]
    public void A_later_request_replaces_the_earlier_one_and_its_reward_is_granted()
    {
        Start(3, AdReadiness.On);
        // Both requests are made before any card is watched, so one reward type overwrites the
        // other and a single viewing must grant just the swap.
        gm.watchAdForHint();
        gm.watchAdToSwapScrews();
        WatchToTheEnd();
        f.Host.Advance(0.8f);

        Assert.Equal((int)RewardType.swapScrews, gm.rewardType);
        Assert.Equal(NutTag.Solve, f.NutAt(0, 1).Tag); // swapped
        Assert.Null(Screw(2, 1));                         // no hint
        // The starting stock of 5 is untouched, because the advertisement paid.
        Assert.Equal(5, GlobalValues.swapCount);
    }

    [Fact]
    public void A_swap_an_advertisement_paid_for_on_a_dead_board_is_given_back_but_the_stock_grows_no_further()
    {
        // Every nut full, no crossed pair: nothing a swap can do.
        Start(3, AdReadiness.On, new[] { "RRGB", "GGGR" });
        GlobalValues.swapCount = 0;

        gm.handleSwapScrewClick();
        WatchToTheEnd();
        Assert.Equal(MyGameManager.SwapUnavailableMessage, Toast.instance.Message);
        // The swap finds nothing to do and is given back to the stock, 0 + 1 = 1, although it
        // never came from there. The second press spends that one and gets it back, 1 - 1 + 1 = 1,
        // so repeated presses cannot build up swaps.
        Assert.Equal(1, GlobalValues.swapCount);

        // With a stock the button spends it instead of asking for an advertisement, and gets it back.
        gm.handleSwapScrewClick();
        f.Host.Step();
        Assert.Equal(1, GlobalValues.swapCount);
        Assert.False(AdCard.Current.IsShowing);
    }

    [Fact]
    public void A_skipped_regular_level_moves_on_to_the_next_one_with_no_coins()
    {
        Start(7, AdReadiness.On);
        int coins = GlobalValues.Coins;
        gm.watchAdToSkipLevel();
        WatchToTheEnd();
        // Two steps let the requested scene load finish before the new manager is looked up.
        f.Host.Step(2);

        Assert.Equal((8, 7), (GlobalValues.Level, GlobalValues.lastPassedLEvel));
        Assert.Equal(GameBoot.GameplayScene, f.Host.World.Scenes.ActiveIndex);
        Assert.NotSame(gm, MyGameManager.instance);
        Assert.Equal(coins, GlobalValues.Coins);
        Assert.Contains(GameAnalytics.Prefix + ":Watch Ad:Skip Regular Level:7", Events());
    }

    [Theory]
    [InlineData(LevelType.Extreme)]
    [InlineData(LevelType.Nightmare)]
    public void A_skipped_challenge_level_is_stored_completed_and_the_player_goes_home(LevelType type)
    {
        Start(5, AdReadiness.On);
        GlobalValues.levelType = type;
        GlobalValues.currChallengeLevel = 2;
        // Challenge progress is stored under the picture number worked out from the type and the
        // challenge level, so the checks below must look it up by that number and not by 2.
        int picture = ChallengesHandler.PictureNumber(type, 2);
        gm.rewardType = (int)RewardType.skipLevel;

        gm.grantReward(true);
        f.Host.Step(2);

        Assert.Equal("Completed", GlobalValues.getChallengeDetails(type, picture));
        Assert.Equal(100f, GlobalValues.getChallengeSolveAmount(type, picture));
        Assert.Equal(GameBoot.HomeScene, f.Host.World.Scenes.ActiveIndex);
        // The regular level stays at 5, and the event carries that number too, not the challenge
        // level.
        Assert.Equal(5, GlobalValues.Level);
        Assert.Contains(GameAnalytics.Prefix + ":Watch Ad:Skip " + type + " Level:5", Events());
    }

    /// <summary>
    /// The first three rewards are earned but are not ones this board hands out; the last two are
    /// the board's own but were not earned. Both kinds must leave it alone.
    /// </summary>
    [Theory]
    [InlineData(RewardType.doubleReward, true)]
    [InlineData(RewardType.unlockRandomMultiNut, true)]
    [InlineData(RewardType.Revive, true)]
    [InlineData(RewardType.skipLevel, false)]
    [InlineData(RewardType.hint, false)]
    public void Rewards_the_board_does_not_grant_and_unearned_ones_change_nothing(RewardType reward, bool earned)
    {
        Start(7, AdReadiness.On);
        string before = Board();
        gm.rewardType = (int)reward;

        gm.grantReward(earned);
        f.Host.Step(2);

        // The same manager instance means that no scene was reloaded, which a granted skip would
        // have caused.
        Assert.Same(gm, MyGameManager.instance);
        Assert.Equal(before, Board());
        Assert.Equal(7, GlobalValues.Level);
        // Only the level's own start event, which the screen sent when it opened.
        Assert.Equal(new[] { GameAnalytics.Prefix + ":Regular Start:7" }, Events());
    }
}
