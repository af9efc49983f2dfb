using Nutwork.Engine;

/// <summary>The tap rules: lift, lower, change the selection, or move a screw into an empty nut or a spare.</summary>
public sealed partial class MyGameManager
{
    public void handleNutClick(Nut clikedNut)
    {
        try
        {
            if (gameOver || clikedNut == null || clikedNut.IsDestroyed) return;
            var T = clikedNut;
            var S = prevSelectedNut;
            string tag = T.Node.Tag;
            if (tag == NutTag.MultiAd)
            {
                showMultiAdPanel(T);
                return;
            }
            if (hintHand != null && hintHand.ActiveSelf) hintHand.SetActive(false);

            if (S == null)
            {
                if (T.HasScrew && tag != NutTag.Empty)
                {
                    T.moveScrewUpLocal();
                    prevSelectedNut = T;
                }
                return;
            }
            if (T == S)
            {
                T.moveScrewDown();
                prevSelectedNut = null;
                return;
            }
            if (tag == NutTag.Solve || tag == NutTag.Unsolve || (tag == NutTag.Multi && T.HasScrew))
            {
                S.moveScrewDown();
                T.moveScrewUpLocal();
                prevSelectedNut = T;
                return;
            }
            if (tag == NutTag.Empty || (tag == NutTag.Multi && T.Node.ChildCount == 1))
                MoveSelectedScrewInto(S, T);
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            CrashReports.ReportIfCollecting(e);
        }
    }

    void MoveSelectedScrewInto(Nut S, Nut T)
    {
        var screw = S.Node.GetChild(1);
        bool intoEmpty = T.Node.Tag == NutTag.Empty;
        if (intoEmpty && screw.Name != T.Node.Name)
        {
            SFXManager.instance?.Vibrate();
            S.moveScrewDown();
            prevSelectedNut = null;
            return;
        }
        if (intoEmpty)
        {
            hideNutGlow();
            SetCellState(T, NutTag.Solve);
            PaintCell(T, done: true);
        }
        if (S.Node.Tag != NutTag.Multi)
        {
            SetCellState(S, NutTag.Empty);
            PaintCell(S, done: false);
        }
        screw.SetParent(T.Node, true);
        CountMove();
        prevSelectedNut = null;
        T.bringScrewHome();
        checkLevelCompletion();
        requestAdOnNutSolve();
    }

    /// <summary>Taps the first unsolved nut, then the first spare nut.</summary>
    public void placeScrewInMultiNut()
    {
        if (unSolvedNuts.Count == 0 || multiNuts.Count == 0) return;
        handleNutClick(unSolvedNuts[0]);
        handleNutClick(multiNuts[0]);
    }
}
