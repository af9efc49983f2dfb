using Nutwork.Engine;
using Nutwork.Model;

/// <summary>Taps: the board decides what a tap does; the nuts lift, lower and slide the screws to show it.</summary>
public sealed partial class MyGameManager
{
    public void handleNutClick(Nut clikedNut)
    {
        try
        {
            if (gameOver || clikedNut == null || clikedNut.IsDestroyed || clikedNut.Index < 0) return;
            var tap = Board.Tap(clikedNut.Index);
            if (tap.Outcome == TapOutcome.OfferUnlock)
            {
                showMultiAdPanel(clikedNut);
                return;
            }
            if (hintHand != null && hintHand.ActiveSelf) hintHand.SetActive(false);
            // A screw that moved counts as a move: progress, win or deadlock, and the ad-break milestone.
            if (!scene.ShowTap(tap)) return;
            checkLevelCompletion();
            requestAdOnNutSolve();
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            CrashReports.ReportIfCollecting(e);
        }
    }

    /// <summary>Taps the first unsolved nut, then the first spare nut.</summary>
    public void placeScrewInMultiNut()
    {
        // With nothing selected, the first call lifts the screw and the second parks it; a locked
        // spare opens its panel instead and the screw stays lifted.
        if (unSolvedNuts.Count == 0 || multiNuts.Count == 0) return;
        handleNutClick(unSolvedNuts[0]);
        handleNutClick(multiNuts[0]);
    }
}
