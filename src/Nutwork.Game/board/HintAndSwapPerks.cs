#nullable enable
using System.Collections;

namespace Nutwork.Game.Board;

/// <summary>
/// The hint's and the swap's moves. Their single moves are taps through the move handler, so every rule, sound
/// and completion check of a player's move applies to them; the board finds the moves.
/// </summary>
sealed class HintAndSwapPerks
{
    readonly MyGameManager gm;

    public HintAndSwapPerks(MyGameManager gm) => this.gm = gm;

    /// <summary>The hint button: a hint from the stock, or an advertisement for one when the stock is out.</summary>
    public void HintClicked()
    {
        if (gm.gameOver || gm.isPerkActive) return;
        if (GlobalValues.HintCount <= 0)
        {
            gm.watchAdToGetReward(RewardType.hint);
            return;
        }
        gm.hintScrew();
        GlobalValues.HintCount -= 1;
        gm.RefreshPerkCounts();
    }

    /// <summary>The swap button: a swap from the stock, or an advertisement for one when the stock is out.</summary>
    public void SwapClicked()
    {
        if (gm.gameOver || gm.isPerkActive) return;
        if (GlobalValues.swapCount <= 0)
        {
            gm.watchAdToGetReward(RewardType.swapScrews);
            return;
        }
        // Paid and marked busy before the routine starts: on a dead board it ends inside this call, giving
        // the swap back and clearing the busy mark, which must not be set again afterwards.
        gm.isPerkActive = true;
        GlobalValues.swapCount -= 1;
        gm.RefreshPerkCounts();
        gm.swapScrew();
    }

    public IEnumerator HintRoutine()
    {
        MyGameManager.SendLevelEvent(":Perk:Hint:");
        gm.CountPerk();
        gm.isPerkActive = true;
        gm.hideNutGlow();
        gm.disableAllPerks();

        // Unlike the swap, the hint does not tap a nut that is already lifted: that tap would lower it and the
        // paid hint would move nothing.
        var (from, into) = gm.Board.HelpfulMove();
        if (from >= 0)
        {
            if (from != gm.Board.Selected) gm.handleNutClick(gm.allNuts[from]);
            gm.handleNutClick(gm.allNuts[into]);
            yield return new WaitSeconds(0.5f);
        }
        // With nothing possible the hint is still spent.
        gm.isPerkActive = false;
        gm.enableAllPerks();
    }

    public IEnumerator SwapRoutine()
    {
        MyGameManager.SendLevelEvent(":Perk:Swap:");
        gm.CountPerk();
        gm.hideNutGlow();
        gm.isPerkActive = true;
        gm.disableAllPerks();

        // Only a swap that changes the board rescues it from a deadlock countdown.
        var (a, b) = gm.Board.FirstCrossedPair();
        if (a >= 0)
        {
            gm.hideDeadLockPanel();
            gm.StartRoutine(gm.animateSwapNuts(gm.allNuts[a], gm.allNuts[b]));
            yield break;
        }
        if (!gm.IsDeadLock())
        {
            gm.hideDeadLockPanel();
            int moves = 0;
            yield return null;
            while (true)
            {
                if (!SingleSwapMove()) break;
                moves++;
                if (moves > 1 || gm.gameOver)
                {
                    yield return new WaitSeconds(0.5f);
                    gm.isPerkActive = false;
                    gm.enableAllPerks();
                    yield break;
                }
                yield return null;
            }
        }

        gm.isPerkActive = false;
        gm.enableAllPerks();
        MyGameManager.ShowToast(MyGameManager.SwapUnavailableMessage);
        // Given back also when an advertisement paid for it: that is offered only at a stock of 0, so the
        // stock never rises above 1 this way.
        GlobalValues.swapCount += 1;
        gm.UncountPerk();
        gm.RefreshPerkCounts();
        // A countdown already running goes on from where it was: pressing swap again and again must not hold a dead board open.
        if (!gm.IsDeadLockCountdownRunning) gm.checkLevelCompletion();
    }

    /// <summary>One move of the swap's fallback: a screw into an empty nut of its colour, else into a free spare.</summary>
    bool SingleSwapMove()
    {
        var (from, into) = gm.Board.HelpfulMove();
        if (from < 0) return false;
        // Tapped even when already lifted: that tap lowers it, and the next frame tries again.
        gm.handleNutClick(gm.allNuts[from]);
        gm.handleNutClick(gm.allNuts[into]);
        return true;
    }

    public IEnumerator SwapMotion(Nut nut1, Nut nut2)
    {
        nut1.moveScrewUpLocal();
        nut2.moveScrewUpLocal();
        yield return new WaitSeconds(0.4f);

        // A tap during the lift may have moved one of the two screws away: then there is nothing to exchange.
        if (nut1.IsDestroyed || nut2.IsDestroyed || !gm.Board.HasScrew(nut1.Index) || !gm.Board.HasScrew(nut2.Index))
        {
            if (!nut1.IsDestroyed && nut1.HasScrew && gm.prevSelectedNut != nut1) nut1.moveScrewDown();
            if (!nut2.IsDestroyed && nut2.HasScrew && gm.prevSelectedNut != nut2) nut2.moveScrewDown();
            gm.isPerkActive = false;
            gm.enableAllPerks();
            yield break;
        }
        // A lifted screw that is exchanged and screwed in is no longer the player's selection.
        if (gm.prevSelectedNut == nut1 || gm.prevSelectedNut == nut2) gm.prevSelectedNut = null;
        gm.ExchangeScrews(nut1, nut2);
        nut1.bringScrewHome();
        nut2.bringScrewHome();
        yield return new WaitSeconds(0.25f);

        gm.isPerkActive = false;
        gm.updateOverviewImage();
        gm.enableAllPerks();
        gm.checkLevelCompletion();
        gm.requestAdOnNutSolve();
    }
}
