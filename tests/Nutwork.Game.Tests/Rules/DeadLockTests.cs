public class DeadLockTests
{
    // Picture (top row first): R G B over B G and a spare. Scan order puts the bottom row first.
    static readonly string[] Picture = { "RGB", "BGM" };

    static RulesBoard Board(params string[] screws) => new(3, Picture, screws);

    // Screws in the picture's layout; '+' on the spare unlocks it, '_' leaves it locked (or a nut empty).
    [Theory]
    [InlineData("GR_", "BG+", false)] // the only way on is the unlocked spare
    [InlineData("GR_", "BG_", true)]  // the empty B nut wants a B screw; only a solved nut holds one
    [InlineData("BR_", "BG_", false)] // an unsolved nut holds the B screw the empty nut wants
    [InlineData("GRB", "BG_", true)]  // no empty nut, spare locked
    [InlineData("GRB", "BG+", false)] // no empty nut, but a spare takes anything
    public void Dead_positions_by_the_rule(string top, string bottom, bool dead)
    {
        using var f = Board(top, bottom);
        Assert.Equal(dead, f.GM.IsDeadLock());
    }

    [Fact]
    public void An_unlocked_spare_that_holds_a_screw_still_keeps_the_board_alive()
    {
        using var f = Board("GRB", "BG+");
        var gm = f.GM;
        var spare = gm.multiNuts[0];
        gm.handleNutClick(f.NutAt(0, 0)); // the solved B screw goes into the spare, leaving an empty B nut
        gm.handleNutClick(spare);
        Assert.True(spare.HasScrew);
        Assert.Equal(NutTag.Empty, f.NutAt(0, 0).Tag);
        Assert.False(gm.IsDeadLock());
        Assert.False(gm.IsDeadLockCountdownRunning);
    }

    /// <summary>A live board where moving the solved B screw into the empty B nut leaves no useful move.</summary>
    static RulesBoard OneMoveFromDead() => Board("GRB", "_G_");

    static void MakeTheDeadMove(RulesBoard f)
    {
        f.GM.handleNutClick(f.NutAt(2, 1));
        f.GM.handleNutClick(f.NutAt(0, 0));
    }

    [Fact]
    public void The_countdown_is_blank_for_a_second_shows_09_to_01_with_the_clock_held_then_fails_at_10_s()
    {
        using var f = OneMoveFromDead();
        var gm = f.GM;
        var timer = gm.timerController;
        MakeTheDeadMove(f);
        Assert.True(gm.IsDeadLockCountdownRunning);
        Assert.False(timer.istimerPaused);

        f.Host.Advance(0.9f);
        Assert.False(gm.deadLockPanel.ActiveSelf);
        Assert.False(timer.istimerPaused);

        var shown = new List<string>();
        for (int i = 0; i < 9; i++)
        {
            f.Host.Advance(1f);
            Assert.True(gm.deadLockPanel.ActiveSelf);
            Assert.True(timer.istimerPaused);
            shown.Add(gm.deadLockTimerText.Value);
        }
        Assert.Equal(new[] { "09", "08", "07", "06", "05", "04", "03", "02", "01" }, shown);
        Assert.False(gm.gameOver);
        Assert.False(gm.gamePlayUI.failPanel.ActiveSelf);

        f.Host.Advance(0.4f); // 10.3 s after the move: each 1 s wait may end a frame late
        Assert.False(gm.deadLockPanel.ActiveSelf);
        Assert.True(gm.gameOver);
        Assert.True(gm.gamePlayUI.failPanel.ActiveSelf);
        Assert.False(gm.gamePlayUI.revivePanel.ActiveSelf); // a deadlock offers no revive
        Assert.Equal("2 Nuts", gm.gamePlayUI.failPnlRemainingNutText.Value);
    }

    [Fact]
    public void A_rescue_hides_the_panel_and_frees_the_clock_and_the_next_deadlock_counts_from_09_again()
    {
        using var f = OneMoveFromDead();
        var gm = f.GM;
        var timer = gm.timerController;
        gm.hideDeadLockPanel(); // before any deadlock: nothing to undo, and no one else's hold is touched
        timer.istimerPaused = true;
        gm.hideDeadLockPanel();
        Assert.True(timer.istimerPaused);
        timer.istimerPaused = false;

        MakeTheDeadMove(f);
        f.Host.Advance(4.5f);
        Assert.Equal("06", gm.deadLockTimerText.Value);
        gm.hideDeadLockPanel();
        Assert.False(gm.deadLockPanel.ActiveSelf);
        Assert.False(timer.istimerPaused);
        Assert.False(gm.IsDeadLockCountdownRunning);
        f.Host.Advance(10f);
        Assert.False(gm.gameOver);
        Assert.False(gm.gamePlayUI.failPanel.ActiveSelf);

        gm.startDeadLockTimer();
        f.Host.Advance(0.5f);
        Assert.False(gm.deadLockPanel.ActiveSelf);
        f.Host.Advance(1f);
        Assert.Equal("09", gm.deadLockTimerText.Value);
    }

    [Fact]
    public void The_countdown_disables_the_hint_but_offers_swap_and_auto_solve()
    {
        using var f = OneMoveFromDead();
        var gm = f.GM;
        MakeTheDeadMove(f);
        Assert.False(gm.hintBtn.Interactable);
        Assert.True(gm.swapBtn.Interactable);
        Assert.True(gm.autoSolveBtn.Interactable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_unlock_offer_shows_only_with_a_locked_spare_and_picks_it(bool withSpare)
    {
        using var f = new RulesBoard(3, new[] { "RGB", withSpare ? "BGM" : "BGR" }, "GRB", withSpare ? "_G_" : "_GR");
        var gm = f.GM;
        MakeTheDeadMove(f);
        f.Host.Advance(1.1f);
        Assert.True(gm.deadLockPanel.ActiveSelf);
        Assert.Equal(withSpare, gm.deadLockMultiAd.ActiveInHierarchy);
        Assert.Same(withSpare ? gm.multiNuts[0] : null, gm.multiNutToUnlock);
    }
}
