using System.Collections;
using System.Globalization;
using System.Numerics;
using Nutwork.Engine;

/// <summary>
/// The auto-solve perk: fixes ten nuts with screw exchanges on a busy board, or sorts every remaining screw
/// and ends the level. It moves screws itself instead of tapping, then animates them all at once.
/// </summary>
public sealed partial class MyGameManager
{
    /// <summary>The nuts the full solve could not fix by exchanges.</summary>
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
        CountPerk();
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
        var solved = new List<Nut>();
        var toAnimate = new List<Nut>();
        if (StartWholeBoardView()) yield return new WaitSeconds(0.85f);

        ChooseExchanges(solved, toAnimate);
        yield return null;

        // The lifted screw may have been exchanged away: the selection goes with it.
        LowerLiftedScrew();
        foreach (var n in toAnimate) n.moveScrewUpWorldSpace();
        yield return new WaitSeconds(0.41f);

        GatherScrews(toAnimate);
        yield return new WaitSeconds(0.7f);

        foreach (var n in toAnimate) n.bringScrewHome();
        foreach (var n in solved) SetCellState(n, NutTag.Solve);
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

    /// <summary>
    /// For each of the first <see cref="nutToSolve"/> unsolved positions, brings in a screw of its colour from
    /// a later position by exchange. A partner fixed by the same exchange, if it is among those positions,
    /// lets the pass skip the next position.
    /// </summary>
    void ChooseExchanges(List<Nut> solved, List<Nut> toAnimate)
    {
        var u = new List<Nut>(unSolvedNuts);
        for (int i = 0; i < nutToSolve && i < u.Count; i++)
        {
            try
            {
                if (HoldsOwnColour(u[i])) continue;
                string wanted = u[i].Node.Name;
                int j = u.FindIndex(i + 1, n => ScrewName(n) == wanted && n.Node.Name != wanted);
                if (j < 0) continue;
                if (!toAnimate.Contains(u[i])) toAnimate.Add(u[i]);
                if (!toAnimate.Contains(u[j])) toAnimate.Add(u[j]);
                solved.Add(u[i]);
                ExchangeScrews(u[i], u[j]);
                if (HoldsOwnColour(u[j]))
                {
                    solved.Add(u[j]);
                    if (j < nutToSolve) i++;
                }
            }
            catch (Exception e)
            {
                Log.Error(e.Message);
                CrashReports.Report(e);
                break;
            }
        }
    }

    IEnumerator FullSolveRoutine()
    {
        if (StartWholeBoardView()) yield return new WaitSeconds(0.85f);

        foreach (var n in unSolvedNuts) n.moveScrewUpLocal();
        yield return new WaitSeconds(0.41f);

        GatherScrews(unSolvedNuts);
        yield return new WaitSeconds(0.7f);

        SortRemainingScrews();
        yield return new WaitSeconds(0.25f);

        LowerLiftedScrew();
        foreach (var n in allNuts)
        {
            if (n.IsDestroyed) continue;
            // Screws parked in spares stay there until the completion effect sends them home.
            string tag = n.Node.Tag;
            if (n.HasScrew && tag != NutTag.Solve && !NutTag.IsSpare(tag)) n.bringScrewHome();
            solvedTexture?.SetPixel(n.pos.x, n.pos.y, n.nut.Color);
        }
        solvedTexture?.Apply();
        // Every cell counts as done now, whatever screw it ended with.
        foreach (var n in unSolvedNuts.ToArray()) SetCellState(n, NutTag.Solve);
        progressBar?.Sweep(1f, 0.9f, 0.95f, 0.7f, 0.45f);
        yield return new WaitSeconds(1.1f);

        isPerkActive = false;
        playLevelCompleteEffect();
    }

    /// <summary>
    /// Gives every unsolved nut a screw of its colour where a later nut has one to exchange, then moves the
    /// screws of the nuts still wrong into empty nuts of their colour. An error stops the sorting, not the solve.
    /// </summary>
    void SortRemainingScrews()
    {
        try
        {
            screwToSolve = new List<Nut>(unSolvedNuts);
            var u = unSolvedNuts;
            for (int i = 0; i < u.Count; i++)
            {
                if (HoldsOwnColour(u[i]))
                {
                    screwToSolve.Remove(u[i]);
                    continue;
                }
                for (int j = i + 1; j < u.Count; j++)
                {
                    if (ScrewName(u[j]) != u[i].Node.Name) continue;
                    screwToSolve.Remove(u[i]);
                    ExchangeScrews(u[i], u[j]);
                }
            }
            while (MoveOneIntoEmptyNut()) { }
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            CrashReports.Report(e);
        }
    }

    bool MoveOneIntoEmptyNut()
    {
        foreach (var s in screwToSolve)
        {
            string screw = ScrewName(s);
            foreach (var e in emptyNuts)
            {
                if (e.Node.Name != screw) continue;
                s.Node.GetChild(1).SetParent(e.Node, true);
                SetCellState(s, NutTag.Empty);
                // Not yet "solve", so the bring-home pass lands its screw.
                SetCellState(e, NutTag.Unsolve);
                screwToSolve.Remove(s);
                return true;
            }
        }
        return false;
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
    void GatherScrews(List<Nut> nuts)
    {
        var middle = levelParent.Position;
        foreach (var n in nuts)
            if (n.HasScrew) n.Node.GetChild(1).TweenMove(middle, 0.6f);
    }

    void LowerLiftedScrew()
    {
        if (prevSelectedNut == null) return;
        if (!prevSelectedNut.IsDestroyed) prevSelectedNut.moveScrewDown();
        prevSelectedNut = null;
    }

    static string ScrewName(Nut n) => n.HasScrew ? n.Node.GetChild(1).Name : null;

    static bool HoldsOwnColour(Nut n) => ScrewName(n) == n.Node.Name;

    /// <summary>The two nuts trade screws; each screw keeps its place on screen until it is animated.</summary>
    static void ExchangeScrews(Nut a, Nut b)
    {
        var screwA = a.Node.GetChild(1);
        var screwB = b.Node.GetChild(1);
        screwB.SetParent(a.Node, true);
        screwA.SetParent(b.Node, true);
    }

    /// <summary>The end guard's line goes to the error log and, with the error, to crash.log.</summary>
    internal static void ReportAutoSolveError(Exception e)
    {
        string line = string.Format(CultureInfo.InvariantCulture, "Some error occur in auto solve level at {0}   {1}",
            GlobalValues.levelType, GlobalValues.Level);
        Log.Error(line + ": " + e.Message);
        CrashReports.Report(e, message: line);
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
