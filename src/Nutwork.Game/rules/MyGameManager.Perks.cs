using System.Collections;
using Nutwork.Engine;

/// <summary>
/// The hint and swap perks. Their single moves are taps through the move handler, so every rule, sound and
/// completion check of a player's move applies to them.
/// </summary>
public sealed partial class MyGameManager
{
    /// <summary>True while a perk routine runs; the perk handlers ignore presses meanwhile.</summary>
    public bool isPerkActive;
    /// <summary>The three perk buttons under the board.</summary>
    public Button hintBtn, swapBtn, autoSolveBtn;

    public const string SwapUnavailableMessage = "Swap Nut not Available";

    public void handleHintClick()
    {
        if (gameOver || isPerkActive) return;
        if (GlobalValues.HintCount <= 0)
        {
            watchAdToGetReward(RewardType.hint);
            return;
        }
        hintScrew();
        GlobalValues.HintCount -= 1;
        RefreshPerkCounts();
    }

    public Routine hintScrew() => StartRoutine(HintRoutine());

    IEnumerator HintRoutine()
    {
        SendLevelEvent(":Perk:Hint:");
        isPerkActive = true;
        hideNutGlow();
        disableAllPerks();

        // Unlike the swap, the hint does not tap a nut that is already lifted: that tap would lower it and the
        // paid hint would move nothing.
        var (from, into) = Board.HelpfulMove();
        if (from >= 0)
        {
            if (from != Board.Selected) handleNutClick(allNuts[from]);
            handleNutClick(allNuts[into]);
            yield return new WaitSeconds(0.5f);
        }
        // With nothing possible the hint is still spent.
        isPerkActive = false;
        enableAllPerks();
    }

    public void handleSwapScrewClick()
    {
        if (gameOver || isPerkActive) return;
        if (GlobalValues.swapCount <= 0)
        {
            watchAdToGetReward(RewardType.swapScrews);
            return;
        }
        // Paid and marked busy before the routine starts: on a dead board it ends inside this call, giving
        // the swap back and clearing the busy mark, which must not be set again afterwards.
        isPerkActive = true;
        GlobalValues.swapCount -= 1;
        RefreshPerkCounts();
        swapScrew();
    }

    public Routine swapScrew() => StartRoutine(SwapRoutine());

    IEnumerator SwapRoutine()
    {
        SendLevelEvent(":Perk:Swap:");
        hideDeadLockPanel();
        hideNutGlow();
        isPerkActive = true;
        disableAllPerks();

        var (a, b) = Board.FirstCrossedPair();
        if (a >= 0)
        {
            StartRoutine(animateSwapNuts(allNuts[a], allNuts[b]));
            yield break;
        }
        if (!IsDeadLock())
        {
            int moves = 0;
            yield return null;
            while (true)
            {
                if (!SingleSwapMove()) break;
                moves++;
                if (moves > 1 || gameOver)
                {
                    yield return new WaitSeconds(0.5f);
                    isPerkActive = false;
                    enableAllPerks();
                    yield break;
                }
                yield return null;
            }
        }

        isPerkActive = false;
        enableAllPerks();
        ShowToast(SwapUnavailableMessage);
        // Given back also when an advertisement paid for it: that is offered only at a stock of 0, so the
        // stock never rises above 1 this way.
        GlobalValues.swapCount += 1;
        RefreshPerkCounts();
        checkLevelCompletion();
    }

    /// <summary>One move of the swap's fallback: a screw into an empty nut of its colour, else into a free spare.</summary>
    bool SingleSwapMove()
    {
        var (from, into) = Board.HelpfulMove();
        if (from < 0) return false;
        // Tapped even when already lifted: that tap lowers it, and the next frame tries again.
        handleNutClick(allNuts[from]);
        handleNutClick(allNuts[into]);
        return true;
    }

    public IEnumerator animateSwapNuts(Nut nut1, Nut nut2)
    {
        nut1.moveScrewUpLocal();
        nut2.moveScrewUpLocal();
        yield return new WaitSeconds(0.4f);

        // A tap during the lift may have moved one of the two screws away: then there is nothing to exchange.
        if (nut1.IsDestroyed || nut2.IsDestroyed || !Board.HasScrew(nut1.Index) || !Board.HasScrew(nut2.Index))
        {
            if (!nut1.IsDestroyed && nut1.HasScrew && prevSelectedNut != nut1) nut1.moveScrewDown();
            if (!nut2.IsDestroyed && nut2.HasScrew && prevSelectedNut != nut2) nut2.moveScrewDown();
            isPerkActive = false;
            enableAllPerks();
            yield break;
        }
        // A lifted screw that is exchanged and screwed in is no longer the player's selection.
        if (prevSelectedNut == nut1 || prevSelectedNut == nut2) prevSelectedNut = null;
        ExchangeScrews(nut1, nut2);
        nut1.bringScrewHome();
        nut2.bringScrewHome();
        yield return new WaitSeconds(0.25f);

        isPerkActive = false;
        updateOverviewImage();
        enableAllPerks();
        checkLevelCompletion();
        requestAdOnNutSolve();
    }

    public void disableAllPerks() => SetPerksInteractable(false);

    public void enableAllPerks() => SetPerksInteractable(true);

    void SetPerksInteractable(bool on)
    {
        foreach (var b in new[] { hintBtn, swapBtn, autoSolveBtn })
            if (b != null) b.Interactable = on;
    }
}
