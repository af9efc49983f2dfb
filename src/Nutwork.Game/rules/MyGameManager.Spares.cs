using Brindlewick.CoinsWrapper;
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

    void HideSparePanel()
    {
        timerController?.Resume(spareTimerHold);
        multiAdPanel?.SetActive(false);
    }

    public void unlockMultiNut(bool deductCoin)
    {
        try
        {
            // Nothing chosen (the offer was pressed twice, or from a panel left over): take the first locked spare.
            var spare = multiNutToUnlock != null && !multiNutToUnlock.IsDestroyed && multiNutToUnlock.Index >= 0
                && Board.StateOf(multiNutToUnlock.Index) == Nutwork.Model.CellState.LockedSpare
                ? multiNutToUnlock
                : FirstLockedSpare();
            if (spare == null)
            {
                Log.Debug("No locked spare nut to unlock");
                return;
            }
            if (deductCoin)
            {
                if (GlobalValues.Coins < MultiNutPrice)
                {
                    Toast.instance?.Show("Not Enough Coins", 1.5f);
                    return;
                }
                CoinsManager.instance?.DeductCoins(MultiNutPrice);
            }

            HideSparePanel();
            deadLockPanel?.SetActive(false);
            perksParent?.SetActive(true);
            // The lifted screw goes down: the board forgets it with the unlock.
            prevSelectedNut?.moveScrewDown();
            Board.Unlock(spare.Index);
            spare.nut.Sprite = multiImg;
            multiNutToUnlock = null;
            gameOver = false;
            hideDeadLockPanel();
            enableAllPerks();
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            CrashReports.Report(e);
        }
    }
}
