using System.Globalization;

namespace Nutwork.Game.Tests;

/// <summary>Swap and auto-solve as the way out of a dead board.</summary>
public class DeadlockRescueTests
{
    // Top row R R R B, bottom row G G G B; every nut is full, so the board is dead.
    static readonly string[] Picture = { "RRRB", "GGGB" };

    static BoardFixture DeadBoard(params string[] screws)
    {
        var f = new BoardFixture();
        f.Start(3, BoardFixture.Picture(Picture));
        f.FinishIntro();
        f.Arrange(screws);
        Toast.Create();
        f.GM.checkLevelCompletion();
        Assert.True(f.GM.IsDeadLockCountdownRunning);
        return f;
    }

    [Theory]
    [InlineData("swap")]
    [InlineData("auto")]
    public void A_swap_or_auto_solve_during_the_countdown_cancels_it(string perk)
    {
        // (0,0) G holds R and (0,1) R holds G: a crossed pair, the only unsolved nuts.
        using var f = DeadBoard("GRRB", "RGGB");
        var gm = f.GM;
        f.Host.Advance(2f);
        Assert.True(gm.deadLockPanel.ActiveSelf);

        if (perk == "swap") gm.handleSwapScrewClick();
        else gm.handleAutoSolveClick();

        Assert.False(gm.IsDeadLockCountdownRunning);
        Assert.False(gm.deadLockPanel.ActiveSelf);
        for (int i = 0; i < 600 && gm.WinPanelRequests == 0; i++) f.Host.Step();
        Assert.Equal(1, gm.WinPanelRequests);
        Assert.Empty(gm.unSolvedNuts);
    }

    [Fact]
    public void A_swap_on_a_dead_board_with_no_pair_is_given_back_and_leaves_the_perks_usable()
    {
        // (2,1) R holds G and (3,0) B holds R: no pair and no empty nut.
        using var f = DeadBoard("RRGB", "GGGR");
        var gm = f.GM;

        gm.handleSwapScrewClick();

        Assert.Equal(5, GlobalValues.swapCount);
        Assert.Equal(MyGameManager.SwapUnavailableMessage, Toast.instance.Message);
        Assert.False(gm.isPerkActive);
        // The dead board counts down again.
        Assert.True(gm.IsDeadLockCountdownRunning);
        gm.handleAutoSolveClick();
        Assert.Equal(1, GlobalValues.AutoSovleCount);
    }

    [Fact]
    public void Swaps_that_change_nothing_leave_the_deadlock_countdown_running_to_the_fail()
    {
        using var f = DeadBoard("RRGB", "GGGR");
        var gm = f.GM;
        f.Host.Advance(4.05f);
        string shown = gm.deadLockTimerText.Value;
        Assert.True(int.Parse(shown, CultureInfo.InvariantCulture) < MyGameManager.DeadLockSeconds);
        // Pressed every second: the digits keep falling and the level still ends on time.
        for (int s = 0; s < 7; s++)
        {
            gm.handleSwapScrewClick();
            Assert.True(int.Parse(gm.deadLockTimerText.Value, CultureInfo.InvariantCulture) <= int.Parse(shown, CultureInfo.InvariantCulture));
            shown = gm.deadLockTimerText.Value;
            f.Host.Advance(1f);
        }
        Assert.True(gm.gameOver);
        Assert.True(gm.gamePlayUI.failPanel.ActiveSelf);
        Assert.Equal(5, GlobalValues.swapCount);
    }
}
