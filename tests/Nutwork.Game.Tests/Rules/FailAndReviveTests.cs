/// <summary>
/// Checks what happens when a level's clock runs out: first an offer of a revive for coins or an
/// advertisement, then failure. Board sets up a small position with unsolved nuts and RunOut lets
/// the countdown expire, so a test starts from the revive panel and drives the UI methods from
/// there. The order matters: a revive marks the extra time as used, and a second RunOut on the same
/// board then leads straight to the fail panel. The last tests leave the fail panel by closing it
/// or trying again.
/// </summary>
public class FailAndReviveTests
{
    // R G over G R, with the G screws and R screws swapped on the top row: two unsolved, one empty nut.
    static RulesBoard Board(int level = 3) => new(level, new[] { "RG", "GR" }, "GR", "G_");

    /// <summary>
    /// Cuts the countdown to one second and steps the host 0.2 s beyond it, so a tick that ends a
    /// frame late still falls inside the wait.
    /// </summary>
    static void RunOut(RulesBoard b)
    {
        b.Timer.chanceTime(1);
        b.F.Host.Advance(1.2f);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void A_time_out_offers_a_revive_for_ten_coins(int coins, bool revived)
    {
        using var b = Board();
        GlobalValues.Coins = coins;
        RunOut(b);
        Assert.True(b.UI.revivePanel.ActiveSelf);
        // Two nuts hold a wrong screw; the empty R nut is not counted.
        Assert.Equal("2 Nuts", b.UI.revivePnlRemainingNutText.Value);

        // Nothing of the board shows under the panel; a revive brings it back.
        Assert.False(b.F.GM.levelParent.ActiveInHierarchy);
        b.UI.playOnCoins();
        Assert.Equal(revived, b.F.GM.levelParent.ActiveInHierarchy);
        Assert.Equal(revived, !b.UI.revivePanel.ActiveSelf);
        Assert.Equal(revived, b.UI.extraTimeMulti);
        // Ten coins pay the price exactly, 10 - 10 = 0; with nine the revive is refused and the
        // nine stay.
        Assert.Equal(revived ? 0 : 9, GlobalValues.Coins);
        if (revived)
        {
            Assert.Equal(240f, b.Timer.timeLeft);
            Assert.True(b.Timer.IsRunning);
            // One second off 240 leaves 239, shown as 03:59; the extra 0.05 s allows for a late
            // frame.
            b.Host.Advance(1.05f);
            Assert.Equal("03:59", b.Timer.timeString);
        }
        else Assert.Equal("Not enough coins", Toast.instance.Message);
    }

    [Fact]
    public void An_advertisement_revives_only_when_watched_to_the_end()
    {
        using var b = Board();
        b.AdsReady(true);
        RunOut(b);

        b.UI.watchAdToPlayOn();
        Assert.True(AdMediation.IsShowing);
        Assert.Equal("Revive", AdCard.Current.Label);
        AdCard.Current.Close(); // closed early
        Assert.True(b.UI.revivePanel.ActiveSelf);
        Assert.False(b.UI.extraTimeMulti);

        // The early close left the offer open, so the same panel can ask for a second
        // advertisement.
        b.UI.watchAdToPlayOn();
        b.F.Host.Advance(GameSettings.AdSeconds + 0.5f);
        AdCard.Current.Close();
        Assert.False(b.UI.revivePanel.ActiveSelf);
        Assert.True(b.UI.extraTimeMulti);
        Assert.Equal(240f, b.Timer.timeLeft);
    }

    [Fact]
    public void After_the_revive_the_next_time_out_fails_the_level_and_says_so_twice()
    {
        using var b = Board();
        GlobalValues.Coins = 50;
        int before = RulesBoard.Events().Length;
        RunOut(b);
        b.UI.playOnCoins();
        // Forty coins would pay for another revive, so the failure below comes from the revive
        // being used up and not from a lack of coins.
        Assert.Equal(40, GlobalValues.Coins);
        RunOut(b);
        Assert.False(b.UI.revivePanel.ActiveSelf);
        Assert.True(b.UI.failPanel.ActiveSelf);
        Assert.Equal("2 Nuts", b.UI.failPnlRemainingNutText.Value);
        Assert.False(b.Timer.IsRunning);
        var events = RulesBoard.EventsSince(before);
        Assert.Equal(2, events.Count(e => e.Contains("Regular Failed:3")));
        Assert.Single(events, e => e.Contains("Regular Revive:On Coins:3"));
    }

    [Fact]
    public void Declining_the_revive_shows_the_fail_panel()
    {
        using var b = Board();
        RunOut(b);
        b.UI.declineRevive();
        Assert.False(b.UI.revivePanel.ActiveSelf);
        Assert.True(b.UI.failPanel.ActiveSelf);
    }

    [Fact]
    public void A_time_out_during_the_win_is_ignored()
    {
        using var b = Board();
        // Enough for a revive, so the unchanged 50 at the end shows that none was bought.
        GlobalValues.Coins = 50;
        b.Move(b.At(1, 1), b.At(1, 0)); // the R screw home: the G nut above is empty now
        b.Move(b.At(0, 1), b.At(1, 1)); // the last G screw home wins
        Assert.True(b.GM.gameOver);
        RunOut(b); // the completion routine is still running
        Assert.False(b.UI.revivePanel.ActiveSelf);
        Assert.False(b.UI.failPanel.ActiveSelf);
        Assert.Equal(50, GlobalValues.Coins);
    }

    [Theory]
    [InlineData(3, GameBoot.GameplayScene)]
    [InlineData(4, GameBoot.HomeScene)]
    public void Close_goes_home_from_level_four_and_replays_below(int level, int scene)
    {
        using var b = Board(level);
        RunOut(b);
        b.UI.declineRevive();
        // A replay loads the same scene index, so only a different manager instance proves that
        // the level was really reloaded.
        var old = b.GM;
        b.UI.closeFailPanel();
        b.F.Host.Step(2);
        Assert.Equal(scene, b.F.Host.World.Scenes.ActiveIndex);
        Assert.NotSame(old, MyGameManager.instance);
    }

    [Fact]
    public void Try_again_replays_the_level()
    {
        // Closing the fail panel at level 5 would go home, so staying in the gameplay scene is the
        // work of tryAgain.
        using var b = Board(5);
        RunOut(b);
        b.UI.declineRevive();
        var old = b.GM;
        b.UI.tryAgain();
        b.F.Host.Step(2);
        Assert.Equal(GameBoot.GameplayScene, b.F.Host.World.Scenes.ActiveIndex);
        Assert.Equal(5, GlobalValues.Level);
        Assert.NotSame(old, MyGameManager.instance);
    }
}
