using Nutwork.Engine;

// Stand-in until the perk buttons arrive.
public sealed partial class MyGameManager
{
    public Button hintBtn, swapBtn, autoSolveBtn;

    public void enableAllPerks()
    {
        if (hintBtn != null) hintBtn.Interactable = true;
        if (swapBtn != null) swapBtn.Interactable = true;
        if (autoSolveBtn != null) autoSolveBtn.Interactable = true;
    }

    bool PayForUnlock() => true;
}
public sealed partial class MyGameManager
{
    bool AdSpacingAllowsBreak() => true;
}
public sealed partial class GamePlayUI
{
    bool InterstitialReady() => false;
    void ShowBreakInterstitial() { }
    void AddBreakCoins(int n) { }
    public void playOnCoins() { }
    public void watchAdToPlayOn() { }
}
public static class MyAdHandler { public static void reSetAdTime() { } }
public sealed partial class MyGameManager
{
    public void handleSwapScrewClick() { }
    public void handleAutoSolveClick() { }
    public void watchAdTogetMultiNut() { }
}
