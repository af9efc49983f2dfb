using System.Numerics;
using Nutwork.Engine;

/// <summary>The auto-solve perk: fixes ten nuts by exchanges on a busy board, or sorts every remaining screw and ends the level.</summary>
public sealed partial class MyGameManager
{
    /// <summary>The nuts the full solve could not fix by exchanges or moves.</summary>
    public List<Nut> screwToSolve = new();

    AutoSolvePerk autoSolveMotion;
    AutoSolvePerk autoSolve => autoSolveMotion ??= new AutoSolvePerk(this);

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

    public Routine partialSolveLevel() => StartRoutine(AutoSolvePerk.Guarded(autoSolve.PartialSolveRoutine(), e =>
    {
        AutoSolvePerk.ReportAutoSolveError(e);
        cameraHandler?.updateValues(new Vector2(textureSize.x, textureSize.y));
        // The level goes on, so the perks must not stay locked.
        isPerkActive = false;
        enableAllPerks();
    }));

    public Routine solveLevel() => StartRoutine(AutoSolvePerk.Guarded(autoSolve.FullSolveRoutine(), e =>
    {
        AutoSolvePerk.ReportAutoSolveError(e);
        try { playLevelCompleteEffect(); }
        catch (Exception again)
        {
            Log.Error(again.Message);
            CrashReports.Report(again);
            gamePlayUI?.loadHome();
        }
    }));

    /// <summary>The two nuts trade screws on the board and on screen; each screw keeps its place until it is animated.</summary>
    internal void ExchangeScrews(Nut a, Nut b)
    {
        Board.Exchange(a.Index, b.Index);
        Nut.ExchangeScrews(a, b);
    }
}
