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

        var (from, into) = FirstMoveHome();
        if (from != null)
        {
            if (from != prevSelectedNut) handleNutClick(from);
            handleNutClick(into);
            yield return new WaitSeconds(0.5f);
        }
        else if (unSolvedNuts.Count > 0 && FirstScrewlessSpare() is Nut spare)
        {
            // Unlike the swap, the hint does not tap a nut that is already lifted: that tap would lower it
            // and the paid hint would move nothing.
            var first = unSolvedNuts[0];
            if (first != prevSelectedNut) handleNutClick(first);
            handleNutClick(spare);
            yield return new WaitSeconds(0.5f);
        }
        // With nothing possible the hint is still spent.
        isPerkActive = false;
        enableAllPerks();
    }

    /// <summary>The first unsolved nut, in list order, whose screw fits an empty nut, with that nut.</summary>
    (Nut from, Nut into) FirstMoveHome()
    {
        foreach (var u in unSolvedNuts)
        {
            if (!u.HasScrew || u.Node.Tag == NutTag.Solve) continue;
            string screw = u.Node.GetChild(1).Name;
            foreach (var e in emptyNuts)
                if (e.Node.Name == screw) return (u, e);
        }
        return (null, null);
    }

    /// <summary>The first spare nut, locked or not, that holds no screw.</summary>
    Nut FirstScrewlessSpare()
    {
        foreach (var s in multiNuts)
            if (!s.IsDestroyed && !s.HasScrew) return s;
        return null;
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
        hideNutGlow();
        isPerkActive = true;
        disableAllPerks();

        // Only a swap that changes the board rescues it from a deadlock countdown.
        var (a, b) = FirstCrossedPair();
        if (a != null)
        {
            hideDeadLockPanel();
            StartRoutine(animateSwapNuts(a, b));
            yield break;
        }
        if (!IsDeadLock())
        {
            hideDeadLockPanel();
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
        // A countdown already running goes on from where it was: pressing swap again and again must not hold a dead board open.
        if (!IsDeadLockCountdownRunning) checkLevelCompletion();
    }

    /// <summary>The first two unsolved nuts, in list order, that hold each other's screws.</summary>
    (Nut, Nut) FirstCrossedPair()
    {
        var u = unSolvedNuts;
        for (int i = 0; i < u.Count - 1; i++)
        {
            if (!u[i].HasScrew) continue;
            string nameI = u[i].Node.Name, screwI = u[i].Node.GetChild(1).Name;
            for (int j = i + 1; j < u.Count; j++)
            {
                if (!u[j].HasScrew) continue;
                string nameJ = u[j].Node.Name;
                if (nameI == u[j].Node.GetChild(1).Name && nameJ == screwI && nameI != nameJ) return (u[i], u[j]);
            }
        }
        return (null, null);
    }

    /// <summary>One move of the swap's fallback: a screw into an empty nut of its colour, else into a free spare.</summary>
    bool SingleSwapMove()
    {
        var (from, into) = FirstMoveHome();
        if (from != null)
        {
            // Tapped even when already lifted: that tap lowers it, and the next frame tries again.
            handleNutClick(from);
            handleNutClick(into);
            return true;
        }
        if (unSolvedNuts.Count > 0 && FirstScrewlessSpare() is Nut spare)
        {
            handleNutClick(unSolvedNuts[0]);
            handleNutClick(spare);
            return true;
        }
        return false;
    }

    public IEnumerator animateSwapNuts(Nut nut1, Nut nut2)
    {
        nut1.moveScrewUpLocal();
        nut2.moveScrewUpLocal();
        yield return new WaitSeconds(0.4f);

        // A tap during the lift may have moved one of the two screws away: then there is nothing to exchange.
        if (nut1.IsDestroyed || nut2.IsDestroyed || !nut1.HasScrew || !nut2.HasScrew)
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
        SetCellState(nut1, NutTag.Solve);
        SetCellState(nut2, NutTag.Solve);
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
