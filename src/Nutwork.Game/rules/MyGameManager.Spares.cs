using Nutwork.Engine;

/// <summary>Spare nuts: the offer to unlock a locked one, for coins or an advertisement.</summary>
public sealed partial class MyGameManager
{
    /// <summary>The locked spare that the next unlock acts on.</summary>
    public Nut multiNutToUnlock;
    /// <summary>The panel offering to unlock a tapped locked spare.</summary>
    public Node multiAdPanel;
    /// <summary>The perk buttons; hidden while the spare panel is up.</summary>
    public Node perksParent;

    /// <summary>Coins an unlock costs.</summary>
    public const int MultiNutPrice = 20;

    // The spare panel's own hold on the level timer: closing it releases only this one, so a deadlock
    // countdown running underneath keeps the clock stopped.
    readonly object spareTimerHold = new();

    public void showMultiAdPanel(Nut clickedMultiNut)
    {
        timerController?.Pause(spareTimerHold);
        multiNutToUnlock = clickedMultiNut;
        gamePlayUI?.hideCurrOpenPanels();
        perksParent?.SetActive(false);
        multiAdPanel?.SetActive(true);
    }

    public void hideMultiAdPanel()
    {
        HideSparePanel();
        multiNutToUnlock = null;
        perksParent?.SetActive(true);
    }

    internal void HideSparePanel()
    {
        timerController?.Resume(spareTimerHold);
        multiAdPanel?.SetActive(false);
    }

    public void unlockMultiNut(bool deductCoin) => SpareUnlock.Unlock(this, deductCoin);
}
