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
            var T = clikedNut;
            var S = tap.From >= 0 ? allNuts[tap.From] : null;
            switch (tap.Outcome)
            {
                case TapOutcome.Lifted:
                    T.moveScrewUpLocal();
                    break;
                case TapOutcome.Lowered:
                    T.moveScrewDown();
                    break;
                case TapOutcome.Switched:
                    S.moveScrewDown();
                    T.moveScrewUpLocal();
                    break;
                case TapOutcome.Refused:
                    SFXManager.instance?.Vibrate();
                    S.moveScrewDown();
                    break;
                case TapOutcome.Moved:
                    scene.ShowMove(tap, S, T);
                    checkLevelCompletion();
                    requestAdOnNutSolve();
                    break;
            }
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
        if (unSolvedNuts.Count == 0 || multiNuts.Count == 0) return;
        handleNutClick(unSolvedNuts[0]);
        handleNutClick(multiNuts[0]);
    }
}
