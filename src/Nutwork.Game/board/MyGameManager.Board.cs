using System.Collections;
using System.Globalization;
using System.Numerics;
using Nutwork.Model;

/// <summary>
/// The board half of the controller: building the board from the picture, the deals, taps, progress, completion,
/// the find button and the saved challenge boards. The board model decides; the board scene shows it.
/// </summary>
public sealed partial class MyGameManager
{
    // ---- building ----

    // Levels are small pictures; a bigger file is damage, and would take seconds and gigabytes to build.
    public const int MaxLevelSide = 256;

    IEnumerator LoadLevel() => new LevelStart(this).Run();

    public static Color roundOffColor(Color color) => new(Round(color.r), Round(color.g), Round(color.b), Round(color.a));

    static float Round(float channel) => MathF.Round(channel * 10f, MidpointRounding.ToEven) / 10f;

    public static bool IsMarkerColor(Color rounded) => rounded.GetHashCode() == MarkerHash;

    public static Color getGrayScaleColor(Color c, out float grey)
    {
        grey = (0.587f * c.g + 0.299f * c.r + 0.114f * c.b) / 2.7f;
        return new Color(grey, grey, grey, 1f);
    }

    internal Color GreyOf(Color c) => getGrayScaleColor(c, out grayScaleValue);

    BoardScene sceneMade;
    BoardScene scene => sceneMade ??= new BoardScene(this);

    // The name is spelled as callers know it ("texture reading").
    public void texutreReading(Texture LevelTexture) => scene.BuildOrForget(LevelTexture);

    // ---- the deals: the board decides, the nuts then show where the screws went ----

    /// <summary>Deals every screw to a random nut (Fisher–Yates with a fresh generator); one nut is left empty.</summary>
    public void Randomized() => BoardScene.Guarded(() => Board.DealAtRandom(World.Random.Fork()));

    /// <summary>Puts the screws where the deal put them.</summary>
    public void ChangeParents() => BoardScene.Guarded(ShowScrews);

    /// <summary>The colour-group deal: one empty nut of the largest colour, half of every other colour out of place.</summary>
    public void shuffleScrews() => BoardScene.Guarded(() =>
    {
        Board.DealByColour(World.Random.Source);
        ShowScrews();
    });

    /// <summary>Makes every nut show the screw its cell holds, when nothing moves (after a deal or a restore).</summary>
    public void ShowScrews() => scene.ShowScrews();

    /// <summary>
    /// Tells the board what a nut now shows, as a scene or a test arranged it: the screw it shows and the state
    /// its tag names. An "empty" nut gives up its screw.
    /// </summary>
    public void SetCellState(Nut nut, string tag)
    {
        var state = NutTag.StateOf(tag);
        if (state == CellState.Empty) nut.DropScrew();
        Board.SetCell(nut.Index, nut.HasScrew ? Drawer.ScrewOf(nut.Index) : Cell.NoScrew, state);
    }

    /// <summary>Tells the board the nut holds a screw of this colour: "solve" when it is its own, else "unsolve".</summary>
    public void SetSolvedByScrew(Nut nut, string screwName) => Board.Place(nut.Index, int.Parse(screwName, NumberStyles.None, CultureInfo.InvariantCulture));

    // ---- the intro ----

    public void animateLevel() => BoardScene.Guarded(scene.Intro);

    /// <summary>Within the camera's view or a fifth of it beyond each edge.</summary>
    public bool IsObjectInCameraView(Vector3 objectPosition) => scene.InCameraView(objectPosition);

    // ---- taps ----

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
        if (unSolvedNuts.Count == 0 || multiNuts.Count == 0) return;
        handleNutClick(unSolvedNuts[0]);
        handleNutClick(multiNuts[0]);
    }

    // ---- progress and completion ----

    public void checkLevelCompletion()
    {
        try
        {
            updateLevelProgress();
            if (Board.IsComplete)
            {
                gameOver = true;
                playLevelCompleteEffect();
            }
            else if (IsDeadLock()) startDeadLockTimer();
        }
        catch (Exception e) { CrashReports.ReportIfCollecting(e); }
    }

    public void updateLevelProgress()
    {
        solveAmount = Board.SolveAmount;
        progressBar?.Show(solveAmount, unSolvedNuts.Count == 0);
        if (unsolvedCountAtStart > 0) MyPictures.RecordProgress(solveAmount);
    }

    public void updateOverviewImage()
    {
        try
        {
            scene.PaintOverview();
            if (GlobalValues.Level > 1 || GlobalValues.levelType != LevelType.Regular || MyPictures.Playing != null)
                overview?.SetVisible(true);
        }
        catch (Exception e) { CrashReports.ReportIfCollecting(e); }
    }

    /// <summary>The completion: the win recorded, the last screws settled, the ripple, then the win panel.</summary>
    public void playLevelCompleteEffect() => StartRoutine(scene.CompletionRoutine());

    internal void CountWinPanelRequest() => WinPanelRequests++;

    /// <summary>Screws parked in spares fly to empty nuts of their colour; every nut still empty gets a new screw.</summary>
    public void placeLastScrew()
    {
        var (fromSpares, fresh) = Board.SettleSpares();
        scene.Settle(fromSpares, fresh);
    }

    // ---- the find button ----

    /// <summary>Brings an empty nut into view and marks it; with none left, frees a nut by taking a screw away.</summary>
    public void focusEmptyNut()
    {
        try
        {
            if (!gameOver) scene.FocusEmptyNut();
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            CrashReports.ReportIfCollecting(e);
        }
    }

    public void showNutGlow(Nut nut)
    {
        if (nut != null) glow?.Show(nut, textureSize.y + 1);
    }

    public void hideNutGlow() => glow?.Hide();

    // ---- the level and skin stepping buttons, a tester's shortcut ----

    public void nextLevel() => LevelSteps.Next(World);

    public void prevLevel() => LevelSteps.Previous(World);

    public void nextSkin() => LevelSteps.NextSkin(World);

    public void prevSkin() => LevelSteps.PreviousSkin(World);
}
