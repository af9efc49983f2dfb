/*
 * Holds references to three perk buttons and turns them all interactable, the last step of a
 * successful unlockMultiNut.
 */
using Nutwork.Engine;

// Stand-in until the perk buttons arrive.
public sealed partial class MyGameManager
{
    public Button hintBtn, swapBtn, autoSolveBtn;

    public void enableAllPerks()
    {
        // Each button is checked separately, so an unassigned one does not stop the others.
        if (hintBtn != null) hintBtn.Interactable = true;
        if (swapBtn != null) swapBtn.Interactable = true;
        if (autoSolveBtn != null) autoSolveBtn.Interactable = true;
    }

    public void handleSwapScrewClick() { }
    public void handleAutoSolveClick() { }
    public void watchAdTogetMultiNut() { }
}
