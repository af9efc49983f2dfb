#nullable enable
using Brindlewick.CoinsWrapper;

namespace Nutwork.Game.Board;

/// <summary>Unlocking a spare nut, for coins or after an advertisement: it then takes any screw, and a lost level goes on.</summary>
static class SpareUnlock
{
    /// <summary>The offer closed without an unlock: the perks come back.</summary>
    public static void CloseOffer(MyGameManager gm)
    {
        HideOffer(gm);
        gm.multiNutToUnlock = null;
        gm.perksParent?.SetActive(true);
    }

    /// <summary>The offer's panel goes and its hold on the level clock with it.</summary>
    public static void HideOffer(MyGameManager gm)
    {
        gm.timerController?.Resume(gm.spareTimerHold);
        gm.multiAdPanel?.SetActive(false);
    }

    /// <summary>A tap on a locked spare: the offer to unlock it, with the level clock held while it is open.</summary>
    public static void Offer(MyGameManager gm, Nut spare)
    {
        gm.timerController?.Pause(gm.spareTimerHold);
        gm.multiNutToUnlock = spare;
        gm.gamePlayUI?.hideCurrOpenPanels();
        gm.perksParent?.SetActive(false);
        gm.multiAdPanel?.SetActive(true);
    }

    public static void Unlock(MyGameManager gm, bool deductCoin)
    {
        try
        {
            // Nothing chosen (the offer was pressed twice, or from a panel left over): take the first locked spare.
            var spare = gm.multiNutToUnlock != null && !gm.multiNutToUnlock.IsDestroyed && gm.multiNutToUnlock.Index >= 0
                && gm.Board.StateOf(gm.multiNutToUnlock.Index) == Nutwork.Model.CellState.LockedSpare
                ? gm.multiNutToUnlock
                : gm.FirstLockedSpare();
            if (spare == null)
            {
                Log.Debug("No locked spare nut to unlock");
                return;
            }
            if (deductCoin)
            {
                if (GlobalValues.Coins < MyGameManager.MultiNutPrice)
                {
                    Toast.instance?.Show("Not Enough Coins", 1.5f);
                    return;
                }
                CoinsManager.instance?.DeductCoins(MyGameManager.MultiNutPrice);
            }

            gm.HideSparePanel();
            gm.deadLockPanel?.SetActive(false);
            gm.perksParent?.SetActive(true);
            // The lifted screw goes down: the board forgets it with the unlock.
            gm.prevSelectedNut?.moveScrewDown();
            gm.Board.Unlock(spare.Index);
            spare.nut.Sprite = gm.multiImg;
            gm.multiNutToUnlock = null;
            gm.gameOver = false;
            gm.hideDeadLockPanel();
            gm.enableAllPerks();
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            CrashReports.Report(e);
        }
    }
}
