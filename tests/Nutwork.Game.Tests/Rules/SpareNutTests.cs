/// <summary>
/// Plays a six-nut board through the coin offer, the deadlock panel and the advertisement, which
/// are the ways a locked spare gets opened. Clicking the spare records it in multiNutToUnlock and
/// pauses the level timer; unlockMultiNut then turns its tag from MultiAd to Multi and lets the
/// clock go. Coins and advertisement readiness are static state, so a test sets what it depends on
/// before acting, and disposing the board resets the advertisement services.
/// </summary>
public class SpareNutTests
{
    // R G B over B G and a locked spare.
    static readonly string[] Picture = { "RGB", "BGM" };

    /// <summary>
    /// Screw rows lie over Picture from the top down, with an underscore for an empty nut, while At
    /// counts y from the bottom. With "GRB" over "BG_", At(0, 1) is the R nut holding the G screw.
    /// </summary>
    static RulesBoard Board(params string[] screws) => new(3, Picture, screws);

    [Theory]
    [InlineData(20, true)]
    [InlineData(19, false)]
    public void A_spare_unlocks_for_twenty_coins(int coins, bool unlocked)
    {
        using var b = Board("GRB", "BG_");
        var gm = b.GM;
        var spare = gm.multiNuts[0];
        GlobalValues.Coins = coins;
        gm.handleNutClick(spare);
        Assert.True(gm.multiAdPanel.ActiveSelf);
        Assert.False(gm.perksParent?.ActiveSelf ?? false);
        Assert.True(b.Timer.istimerPaused);

        // True pays with coins: 20 leaves 0, while 19 is refused with the balance kept, the offer
        // still open and the clock still paused.
        gm.unlockMultiNut(true);
        Assert.Equal(unlocked ? NutTag.Multi : NutTag.MultiAd, spare.Tag);
        Assert.Equal(unlocked ? 0 : 19, GlobalValues.Coins);
        Assert.Equal(!unlocked, gm.multiAdPanel.ActiveSelf);
        Assert.Equal(!unlocked, b.Timer.istimerPaused);
        if (unlocked) Assert.Same(gm.multiImg, spare.nut.Sprite);
        else Assert.Equal("Not Enough Coins", Toast.instance.Message);
    }

    [Fact]
    public void Closing_the_offer_frees_the_clock_but_not_while_a_deadlock_countdown_holds_it()
    {
        using var b = Board("GRB", "_G_");
        var gm = b.GM;
        gm.handleNutClick(gm.multiNuts[0]);
        gm.hideMultiAdPanel();
        Assert.False(gm.multiAdPanel.ActiveSelf);
        Assert.Null(gm.multiNutToUnlock);
        Assert.False(b.Timer.istimerPaused);

        // The B screw only swaps one B nut for another, so the empty nut is still B while the
        // misplaced screws are G and R.
        b.Move(b.At(2, 1), b.At(0, 0)); // leaves no useful move
        b.F.Host.Advance(1.1f);
        Assert.True(b.Timer.istimerPaused);
        // The countdown already holds the clock, so closing this offer must not release it.
        gm.showMultiAdPanel(gm.multiNuts[0]);
        gm.hideMultiAdPanel();
        Assert.True(b.Timer.istimerPaused);
    }

    [Fact]
    public void Unlocking_from_the_deadlock_panel_cancels_the_countdown_and_gives_back_every_perk()
    {
        using var b = Board("GRB", "_G_");
        var gm = b.GM;
        GlobalValues.Coins = 25;
        b.Move(b.At(2, 1), b.At(0, 0));
        b.F.Host.Advance(2.1f);
        Assert.True(gm.deadLockPanel.ActiveSelf);
        Assert.False(gm.hintBtn.Interactable);
        Assert.Same(gm.multiNuts[0], gm.multiNutToUnlock);

        // No spare was clicked here: the deadlock itself chose multiNuts[0]. The price leaves 25 -
        // 20 = 5.
        gm.unlockMultiNut(true);
        Assert.Equal(5, GlobalValues.Coins);
        Assert.Equal(NutTag.Multi, gm.multiNuts[0].Tag);
        Assert.False(gm.deadLockPanel.ActiveSelf);
        Assert.False(b.Timer.istimerPaused);
        Assert.True(gm.hintBtn.Interactable && gm.swapBtn.Interactable && gm.autoSolveBtn.Interactable);
        Assert.False(gm.IsDeadLock());
        // Ten more seconds would expose a countdown that was merely hidden, because the level
        // would then fail.
        b.F.Host.Advance(10f);
        Assert.False(gm.gameOver);
        Assert.False(b.UI.failPanel.ActiveSelf);
    }

    [Fact]
    public void Unlocking_with_a_screw_lifted_puts_it_back_first()
    {
        using var b = Board("GRB", "BG_");
        var gm = b.GM;
        var lifted = b.At(0, 1);
        gm.handleNutClick(lifted);
        gm.handleNutClick(gm.multiNuts[0]); // the offer opens, the screw stays up
        Assert.Same(lifted, gm.prevSelectedNut);
        gm.unlockMultiNut(false);
        Assert.Null(gm.prevSelectedNut);
        b.F.Host.Advance(1f);
        Assert.True(lifted.IsScrewResting); // screwed back in
    }

    [Fact]
    public void A_screw_parked_in_a_spare_flies_home_when_the_level_is_complete()
    {
        using var b = Board("GRB", "BG_");
        var gm = b.GM;
        var spare = gm.multiNuts[0];
        gm.unlockMultiNut(false);
        // The name is read before the moves, since this nut holds the R screw afterwards.
        string parked = b.At(0, 1).ScrewName;
        b.Move(b.At(0, 1), spare);             // the G screw waits in the spare
        b.Move(b.At(1, 1), b.At(0, 1));        // the R screw home; the G nut it left is empty, and the level is won
        Assert.True(gm.gameOver);
        b.F.Host.Advance(3f);
        var home = b.At(1, 1);
        Assert.Equal(parked, home.ScrewName);
        Assert.True(home.IsScrewResting); // landed and screwed in
        Assert.False(spare.HasScrew);
    }

    [Fact]
    public void A_watched_advertisement_unlocks_the_chosen_spare_for_nothing()
    {
        using var b = Board("GRB", "BG_");
        var gm = b.GM;
        b.AdsReady(true);
        // Three coins could not buy the spare, so the unlock can only come from the advertisement.
        GlobalValues.Coins = 3;
        gm.handleNutClick(gm.multiNuts[0]);
        gm.watchAdTogetMultiNut();
        b.F.Host.Advance(GameSettings.AdSeconds + 0.5f);
        AdCard.Current.Close();
        Assert.Equal(NutTag.Multi, gm.multiNuts[0].Tag);
        Assert.False(gm.multiAdPanel.ActiveSelf);
        Assert.Equal(3, GlobalValues.Coins);
    }
}
