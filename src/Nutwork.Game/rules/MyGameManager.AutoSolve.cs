using System.Collections;
using System.Globalization;
using System.Numerics;
using Nutwork.Engine;
using Nutwork.Model;

/// <summary>
/// The auto-solve perk: fixes ten nuts with screw exchanges on a busy board, or sorts every remaining screw
/// and ends the level. It moves screws itself instead of tapping, then animates them all at once.
/// </summary>
public sealed partial class MyGameManager
{
    /// <summary>The nuts the full solve could not fix by exchanges or moves.</summary>
    public List<Nut> screwToSolve = new();

    /// <summary>More unsolved nuts than this and the perk fixes only some of them.</summary>
    int FullSolveLimit => nutToSolve + 5;

    public void handleAutoSolveClick()
    {
        if (gameOver || isPerkActive) return;
        if (GlobalValues.AutoSovleCount <= 0)
        {
            watchAdToGetReward(RewardType.solveLevel);
            return;
        }
        autoSolveLevel();
        GlobalValues.AutoSovleCount -= 1;
        RefreshPerkCounts();
    }

    public void autoSolveLevel()
    {
        SendLevelEvent(":Perk:Auto Solve:");
        isPerkActive = true;
        hideDeadLockPanel();
        disableAllPerks();
        if (unSolvedNuts.Count > FullSolveLimit)
        {
            partialSolveLevel();
            return;
        }
        if (homeTextSettings != null) homeTextSettings.Value = "Home";
        gameOver = true;
        // The level can only end in completion now: its countdown stops.
        timerController?.StopAllRoutines();
        solveLevel();
    }

    public Routine partialSolveLevel() => StartRoutine(Guarded(PartialSolveRoutine(), e =>
    {
        ReportAutoSolveError(e);
        cameraHandler?.updateValues(new Vector2(textureSize.x, textureSize.y));
        // The level goes on, so the perks must not stay locked.
        isPerkActive = false;
        enableAllPerks();
    }));

    public Routine solveLevel() => StartRoutine(Guarded(FullSolveRoutine(), e =>
    {
        ReportAutoSolveError(e);
        try { playLevelCompleteEffect(); }
        catch (Exception again)
        {
            Log.Error(again.Message);
            CrashReports.Report(again);
            gamePlayUI?.loadHome();
        }
    }));

    IEnumerator PartialSolveRoutine()
    {
        if (StartWholeBoardView()) yield return new WaitSeconds(0.85f);

        var lifted = prevSelectedNut;
        var plan = ChooseExchanges();
        yield return null;

        // The lifted screw may have been exchanged away: the selection goes with it.
        LowerLiftedScrew(lifted);
        foreach (int c in plan.Moved) allNuts[c].moveScrewUpWorldSpace();
        yield return new WaitSeconds(0.41f);

        GatherScrews(plan.Moved.Select(c => allNuts[c]));
        yield return new WaitSeconds(0.7f);

        foreach (int c in plan.Moved) allNuts[c].bringScrewHome();
        updateOverviewImage();
        if (unsolvedCountAtStart != 0)
        {
            float progress = (float)(unsolvedCountAtStart - unSolvedNuts.Count) / unsolvedCountAtStart;
            progressBar?.Sweep(progress, 0.5f, 0.99f, 0.7f, 0.45f);
        }
        yield return new WaitSeconds(1.1f);

        cameraHandler?.resetCamAccordingToLevel();
        enableAllPerks();
        isPerkActive = false;
        checkLevelCompletion();
        requestAdOnNutSolve();
    }

    /// <summary>The board picks the exchanges that fix up to <see cref="nutToSolve"/> nuts; the screws follow.</summary>
    ExchangePlan ChooseExchanges()
    {
        try
        {
            var plan = Board.PlanPartialSolve(nutToSolve);
            ShowSteps(plan);
            return plan;
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            CrashReports.Report(e);
            return new ExchangePlan();
        }
    }

    IEnumerator FullSolveRoutine()
    {
        if (StartWholeBoardView()) yield return new WaitSeconds(0.85f);

        foreach (var n in unSolvedNuts) n.moveScrewUpLocal();
        yield return new WaitSeconds(0.41f);

        GatherScrews(unSolvedNuts);
        yield return new WaitSeconds(0.7f);

        var lifted = prevSelectedNut;
        var plan = SortRemainingScrews();
        yield return new WaitSeconds(0.25f);

        LowerLiftedScrew(lifted);
        // Screws parked in spares stay there until the completion effect sends them home.
        foreach (int c in plan.Landing) allNuts[c].bringScrewHome();
        foreach (var n in allNuts)
            if (!n.IsDestroyed) solvedTexture?.SetPixel(n.pos.x, n.pos.y, n.nut.Color);
        solvedTexture?.Apply();
        progressBar?.Sweep(1f, 0.9f, 0.95f, 0.7f, 0.45f);
        yield return new WaitSeconds(1.1f);

        isPerkActive = false;
        playLevelCompleteEffect();
    }

    /// <summary>
    /// The board sorts every remaining screw and counts every cell done; the screws follow. An error stops the
    /// sorting, not the solve.
    /// </summary>
    ExchangePlan SortRemainingScrews()
    {
        try
        {
            var plan = Board.PlanFullSolve();
            ShowSteps(plan);
            screwToSolve = plan.Unfixed.Select(c => allNuts[c]).ToList();
            return plan;
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            CrashReports.Report(e);
            Board.MarkAllSolved();
            return new ExchangePlan();
        }
    }

    // The screws change nuts as the board says; each keeps its place on screen until it is animated.
    void ShowSteps(ExchangePlan plan)
    {
        foreach (var (from, to, exchange) in plan.Steps)
        {
            if (exchange) ExchangeScrewNodes(allNuts[from], allNuts[to]);
            else allNuts[from].Node.GetChild(1).SetParent(allNuts[to].Node, true);
        }
    }

    /// <summary>
    /// Hides the glow and the panning hand and, on a board that pans, zooms out to the whole picture with
    /// panning off. True when it zoomed, so the caller waits for the zoom.
    /// </summary>
    bool StartWholeBoardView()
    {
        hideNutGlow();
        panningToturial?.SetActive(false);
        if (cameraHandler == null || !cameraHandler.Enabled) return false;
        var cam = mainCam ?? World.MainCamera;
        cam?.TweenOrthoSize(cameraHandler.FullViewSize(new Vector2(textureSize.x, textureSize.y)), 0.75f);
        levelParent.TweenMove(new Vector3(modelStartPos, 0), 0.75f);
        cameraHandler.Enabled = false;
        return true;
    }

    /// <summary>Every listed nut's screw flies to the middle of the board.</summary>
    void GatherScrews(IEnumerable<Nut> nuts)
    {
        var middle = levelParent.Position;
        foreach (var n in nuts)
            if (n.HasScrew) n.Node.GetChild(1).TweenMove(middle, 0.6f);
    }

    // The nut that was lifted when the perk began; the board has forgotten it by now.
    void LowerLiftedScrew(Nut lifted)
    {
        if (lifted != null && !lifted.IsDestroyed) lifted.moveScrewDown();
        Board.ClearSelection();
    }

    /// <summary>The two nuts trade screws on the board and on screen; each screw keeps its place until it is animated.</summary>
    void ExchangeScrews(Nut a, Nut b)
    {
        Board.Exchange(a.Index, b.Index);
        ExchangeScrewNodes(a, b);
    }

    static void ExchangeScrewNodes(Nut a, Nut b)
    {
        var screwA = a.Node.GetChild(1);
        var screwB = b.Node.GetChild(1);
        screwB.SetParent(a.Node, true);
        screwA.SetParent(b.Node, true);
    }

    void ReportAutoSolveError(Exception e)
    {
        string where = string.Format(CultureInfo.InvariantCulture, "Some error occur in auto solve level at {0}   {1}",
            GlobalValues.levelType, GlobalValues.Level);
        Log.Error(where + ": " + e.Message);
        CrashReports.Report(e);
    }

    /// <summary>Runs a routine step by step; an error escaping a step ends it and goes to the handler.</summary>
    static IEnumerator Guarded(IEnumerator body, Action<Exception> onError)
    {
        while (true)
        {
            object current;
            try
            {
                if (!body.MoveNext()) yield break;
                current = body.Current;
            }
            catch (Exception e)
            {
                onError(e);
                yield break;
            }
            yield return current;
        }
    }
}
