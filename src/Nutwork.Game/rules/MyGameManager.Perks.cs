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

    HintAndSwapPerks perkMovesMade;
    HintAndSwapPerks perkMoves => perkMovesMade ??= new HintAndSwapPerks(this);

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

    public Routine hintScrew() => StartRoutine(perkMoves.HintRoutine());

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

    public Routine swapScrew() => StartRoutine(perkMoves.SwapRoutine());

    public IEnumerator animateSwapNuts(Nut nut1, Nut nut2) => perkMoves.SwapMotion(nut1, nut2);


    public void disableAllPerks() => SetPerksInteractable(false);

    public void enableAllPerks() => SetPerksInteractable(true);

    void SetPerksInteractable(bool on)
    {
        foreach (var b in new[] { hintBtn, swapBtn, autoSolveBtn })
            if (b != null) b.Interactable = on;
    }
}
