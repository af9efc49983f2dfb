#nullable enable
using System.Collections;
using System.Globalization;
using System.Numerics;
using Nutwork.Model;

namespace Nutwork.Game.Board;

/// <summary>
/// The auto-solve's motion: the board picks the exchanges (or sorts everything and ends the level), and this
/// lifts the screws, gathers them in the middle and sends each to where the board put it, all at once.
/// </summary>
sealed class AutoSolvePerk
{
    readonly MyGameManager gm;

    public AutoSolvePerk(MyGameManager gm) => this.gm = gm;

    int FullSolveLimit => gm.nutToSolve + 5;

    /// <summary>The auto-solve button: one from the stock, or an advertisement for one when the stock is out.</summary>
    public void Clicked()
    {
        if (gm.gameOver || gm.isPerkActive) return;
        if (GlobalValues.AutoSovleCount <= 0)
        {
            gm.watchAdToGetReward(RewardType.solveLevel);
            return;
        }
        gm.autoSolveLevel();
        GlobalValues.AutoSovleCount -= 1;
        gm.RefreshPerkCounts();
    }

    /// <summary>Fixes ten nuts, or finishes the level when few are left.</summary>
    public void Begin()
    {
        MyGameManager.SendLevelEvent(":Perk:Auto Solve:");
        gm.CountPerk();
        gm.isPerkActive = true;
        gm.hideDeadLockPanel();
        gm.disableAllPerks();
        if (gm.unSolvedNuts.Count > FullSolveLimit)
        {
            gm.partialSolveLevel();
            return;
        }
        if (gm.homeTextSettings != null) gm.homeTextSettings.Value = "Home";
        gm.gameOver = true;
        // The level can only end in completion now: its countdown stops.
        gm.timerController?.StopAllRoutines();
        gm.solveLevel();
    }

    public Routine StartPartial() => gm.StartRoutine(Guarded(PartialSolveRoutine(), e =>
    {
        ReportAutoSolveError(e);
        gm.cameraHandler?.updateValues(new Vector2(gm.textureSize.x, gm.textureSize.y));
        // The level goes on, so the perks must not stay locked.
        gm.isPerkActive = false;
        gm.enableAllPerks();
    }));

    public Routine StartFull() => gm.StartRoutine(Guarded(FullSolveRoutine(), e =>
    {
        ReportAutoSolveError(e);
        try { gm.playLevelCompleteEffect(); }
        catch (Exception again)
        {
            Log.Error(again.Message);
            CrashReports.Report(again);
            gm.gamePlayUI?.loadHome();
        }
    }));

    public IEnumerator PartialSolveRoutine()
    {
        if (StartWholeBoardView()) yield return new WaitSeconds(0.85f);

        var lifted = gm.prevSelectedNut;
        var plan = ChooseExchanges();
        yield return null;

        // The lifted screw may have been exchanged away: the selection goes with it.
        LowerLiftedScrew(lifted);
        foreach (int c in plan.Moved) gm.allNuts[c].moveScrewUpWorldSpace();
        yield return new WaitSeconds(0.41f);

        GatherScrews(plan.Moved.Select(c => gm.allNuts[c]));
        yield return new WaitSeconds(0.7f);

        foreach (int c in plan.Moved) gm.allNuts[c].bringScrewHome();
        gm.updateOverviewImage();
        if (gm.unsolvedCountAtStart != 0)
        {
            float progress = (float)(gm.unsolvedCountAtStart - gm.unSolvedNuts.Count) / gm.unsolvedCountAtStart;
            gm.progressBar?.Sweep(progress, 0.5f, 0.99f, 0.7f, 0.45f);
        }
        yield return new WaitSeconds(1.1f);

        gm.cameraHandler?.resetCamAccordingToLevel();
        gm.enableAllPerks();
        gm.isPerkActive = false;
        gm.checkLevelCompletion();
        gm.requestAdOnNutSolve();
    }

    /// <summary>The board picks the exchanges that fix up to <see cref="nutToSolve"/> nuts; the screws follow.</summary>
    ExchangePlan ChooseExchanges()
    {
        try
        {
            var plan = gm.Board.PlanPartialSolve(gm.nutToSolve);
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

    public IEnumerator FullSolveRoutine()
    {
        if (StartWholeBoardView()) yield return new WaitSeconds(0.85f);

        foreach (var n in gm.unSolvedNuts) n.moveScrewUpLocal();
        yield return new WaitSeconds(0.41f);

        GatherScrews(gm.unSolvedNuts);
        yield return new WaitSeconds(0.7f);

        var lifted = gm.prevSelectedNut;
        var plan = SortRemainingScrews();
        yield return new WaitSeconds(0.25f);

        LowerLiftedScrew(lifted);
        // Screws parked in spares stay there until the completion effect sends them home.
        foreach (int c in plan.Landing) gm.allNuts[c].bringScrewHome();
        foreach (var n in gm.allNuts)
            if (!n.IsDestroyed) gm.solvedTexture?.SetPixel(n.pos.x, n.pos.y, gm.Drawer.Tint(n.Index));
        gm.solvedTexture?.Apply();
        gm.progressBar?.Sweep(1f, 0.9f, 0.95f, 0.7f, 0.45f);
        yield return new WaitSeconds(1.1f);

        gm.isPerkActive = false;
        gm.playLevelCompleteEffect();
    }

    /// <summary>
    /// The board sorts every remaining screw and counts every cell done; the screws follow. An error stops the
    /// sorting, not the solve.
    /// </summary>
    ExchangePlan SortRemainingScrews()
    {
        try
        {
            var plan = gm.Board.PlanFullSolve();
            ShowSteps(plan);
            gm.screwToSolve = plan.Unfixed.Select(c => gm.allNuts[c]).ToList();
            return plan;
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            CrashReports.Report(e);
            gm.Board.MarkAllSolved();
            return new ExchangePlan();
        }
    }

    // The screws change nuts as the board says; each keeps its place on screen until it is animated.
    void ShowSteps(ExchangePlan plan)
    {
        foreach (var (from, to, exchange) in plan.Steps)
        {
            if (exchange) Nut.ExchangeScrews(gm.allNuts[from], gm.allNuts[to]);
            else gm.allNuts[from].HandScrewTo(gm.allNuts[to]);
        }
    }

    /// <summary>
    /// Hides the glow and the panning hand and, on a board that pans, zooms out to the whole picture with
    /// panning off. True when it zoomed, so the caller waits for the zoom.
    /// </summary>
    bool StartWholeBoardView()
    {
        gm.hideNutGlow();
        gm.panningToturial?.SetActive(false);
        if (gm.cameraHandler == null || !gm.cameraHandler.Enabled) return false;
        var cam = gm.mainCam ?? gm.World.MainCamera;
        cam?.TweenOrthoSize(gm.cameraHandler.FullViewSize(new Vector2(gm.textureSize.x, gm.textureSize.y)), 0.75f);
        gm.levelParent.TweenMove(new Vector3(gm.modelStartPos, 0), 0.75f);
        gm.cameraHandler.Enabled = false;
        return true;
    }

    /// <summary>Every listed nut's screw flies to the middle of the board.</summary>
    void GatherScrews(IEnumerable<Nut> nuts)
    {
        var middle = gm.levelParent.Position;
        foreach (var n in nuts)
            n.WakeScrew()?.TweenMove(middle, 0.6f);
    }

    // The nut that was lifted when the perk began; the board has forgotten it by now.
    void LowerLiftedScrew(Nut lifted)
    {
        if (lifted != null && !lifted.IsDestroyed) lifted.moveScrewDown();
        gm.Board.ClearSelection();
    }

    public static void ReportAutoSolveError(Exception e)
    {
        string line = string.Format(CultureInfo.InvariantCulture, "Some error occur in auto solve level at {0}   {1}",
            GlobalValues.levelType, GlobalValues.Level);
        Log.Error(line + ": " + e.Message);
        CrashReports.Report(e, message: line);
    }

    /// <summary>Runs a routine step by step; an error escaping a step ends it and goes to the handler.</summary>
    public static IEnumerator Guarded(IEnumerator body, Action<Exception> onError)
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
