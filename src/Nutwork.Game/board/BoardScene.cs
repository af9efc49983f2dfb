#nullable enable
using System.Collections;
using System.Numerics;
using Nutwork.Model;

namespace Nutwork.Game.Board;

/// <summary>
/// The board on screen: the cells the board renderer draws, the screws they show, the overview picture, and the
/// board's motions (the intro, a move's slide, the completion's settling and ripple). It decides nothing: the
/// board controller's model does, and this shows it.
/// </summary>
sealed class BoardScene
{
    readonly MyGameManager gm;

    public BoardScene(MyGameManager gm) => this.gm = gm;

    NutComponents Skin => gm.nutList[Math.Clamp(GlobalValues.currNutSkin, 0, gm.nutList.Count - 1)];

    /// <summary>Runs a step of the board's that must not stop the game: an error is reported when crash collection is on.</summary>
    public static void Guarded(Action step)
    {
        try { step(); }
        catch (Exception e) { CrashReports.ReportIfCollecting(e); }
    }

    // ---- building ----

    /// <summary>Builds the board and shows its overview; a build that fails leaves a board no rule reaches.</summary>
    public void BuildOrForget(Texture picture)
    {
        try
        {
            Build(picture);
            gm.solvedTexture.Apply();
            gm.overview?.Show(gm.solvedTexture);
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            CrashReports.Report(e);
            // What was drawn so far stays on screen, but no rule reaches it.
            gm.allNuts.Clear();
            gm.multiNuts.Clear();
            gm.UseBoard(MyGameManager.NoBoard());
        }
    }

    /// <summary>Within the camera's view or a fifth of it beyond each edge.</summary>
    public bool InCameraView(Vector3 position)
    {
        var cam = gm.mainCam ?? gm.World.MainCamera;
        if (cam == null) return false;
        var vp = cam.WorldToViewport(position);
        return vp.Z > 0 && vp.X >= -0.2f && vp.X <= 1.2f && vp.Y >= -0.2f && vp.Y <= 1.2f;
    }

    /// <summary>
    /// The model of the picture, taken by the board controller, and one nut per cell laid out on the skin's grid,
    /// drawn by the board renderer on the board root.
    /// </summary>
    public void Build(Texture picture)
    {
        var skin = Skin;
        float dx = gm.xOffset = skin.xOffSet;
        gm.yOffset = skin.yOffSet;
        int w = picture.Width, h = picture.Height;
        gm.textureSize = new Vector2Int(w, h);
        var overview = gm.solvedTexture = new Texture(w, h) { Filter = FilterMode.Point, Name = "Overview" };
        gm.cameraHandler?.updateValues(new Vector2(w, h));

        float startX = dx * Half(w), startY = gm.yOffset * Half(h);
        if (w % 2 == 0)
        {
            startX += dx * 0.5f;
            startY += dx * 0.5f;
        }

        // Every list is made at its final size from a first pass over the picture: a large picture would
        // otherwise copy them a dozen times over, and the garbage would bring a collection into the build.
        var palette = gm.colorList = new();
        var colourOf = ColourIndices(picture, palette, out int cells);
        var markers = new bool[palette.Count];
        for (int k = 0; k < markers.Length; k++) markers[k] = MyGameManager.IsMarkerColor(palette[k]);
        var board = new Nutwork.Model.Board(w, h, colourOf.AsSpan(0, w * h), palette.Count, markers,
            sparesKeepScrews: GlobalValues.levelType != LevelType.Regular);
        var nuts = gm.allNuts = new(cells);
        gm.multiNuts = new();
        gm.UseBoard(board);

        var art = skin.Art;
        var drawer = gm.Drawer;
        drawer.Show(art, cells, palette);
        for (int y = 0, i = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++, i++)
            {
                int k = colourOf[i];
                if (k < 0)
                {
                    overview.SetPixel(x, y, new Color(0, 0, 0, 0));
                    continue;
                }
                int cell = nuts.Count;
                var nut = new Nut(gm, cell, x, y);
                nuts.Add(nut);
                drawer.Place(cell, new Vector2(startX + dx * x, startY + gm.yOffset * y));
                if (markers[k])
                {
                    gm.multiNuts.Add(nut);
                    drawer.SetShineShown(cell, false);
                    drawer.SetBodySprite(cell, gm.multiImgAd ?? art.Body);
                }
                drawer.SetScrew(cell, board.ScrewOf(cell));
                nut.setInitialValues(x + h - y, palette[k], k);
            }
        }
        gm.Taps.Lay(new Vector2(startX, startY), new Vector2(dx, gm.yOffset), w, h);
    }

    /// <summary>
    /// The palette index of every pixel in scan order (-1 where no nut goes), with the palette in the order its
    /// colours are met and the number of nuts. The array is this thread's scratch, valid until the next build.
    /// </summary>
    internal static int[] ColourIndices(Texture picture, List<Color> palette, out int cells)
    {
        int w = picture.Width, h = picture.Height;
        if (colourScratch == null || colourScratch.Length < w * h) colourScratch = new int[w * h];
        var indices = colourScratch;
        cells = 0;
        for (int y = 0, i = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++, i++)
            {
                var p = picture.GetPixel(x, y);
                if (p.a < 0.5f) { indices[i] = -1; continue; }
                var c = MyGameManager.roundOffColor(p);
                int k = palette.IndexOf(c);
                if (k < 0)
                {
                    palette.Add(c);
                    k = palette.Count - 1;
                }
                indices[i] = k;
                cells++;
            }
        }
        return indices;
    }

    [ThreadStatic] static int[]? colourScratch;

    // -n / 2 with the quotient truncated toward zero.
    static int Half(int n) => -n / 2;

    // ---- screws ----

    /// <summary>
    /// Makes every nut show the screw its cell holds: a screw the cell no longer has goes, one of another colour
    /// is repainted, a missing one is made. Used after a deal or a restore, when nothing moves.
    /// </summary>
    public void ShowScrews()
    {
        var board = gm.Board;
        for (int i = 0; i < gm.allNuts.Count; i++) gm.allNuts[i].ShowScrew(board.ScrewOf(i));
    }

    /// <summary>What a tap did, shown with the screws' lift, lower and slide. True when a screw moved.</summary>
    public bool ShowTap(Tap tap)
    {
        if (tap.Outcome == TapOutcome.Ignored) return false;
        var T = gm.allNuts[tap.To];
        // Every outcome but a lift and a lower has a source: the nut that was lifted.
        var S = tap.From >= 0 ? gm.allNuts[tap.From] : T;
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
                ShowMove(tap, S, T);
                return true;
        }
        return false;
    }

    /// <summary>A move the board made: the screw leaves its nut still lifted and slides onto the new one.</summary>
    void ShowMove(Tap tap, Nut from, Nut to)
    {
        if (tap.IntoEmptyNut)
        {
            gm.hideNutGlow();
            PaintCell(to, done: true);
        }
        if (tap.SourceEmptied) PaintCell(from, done: false);
        from.HandScrewTo(to);
        to.bringScrewHome();
    }

    // ---- the overview picture ----

    /// <summary>A cell's overview texel: its colour when done, the grey of its colour otherwise; uploaded at once.</summary>
    void PaintCell(Nut n, bool done)
    {
        var t = gm.solvedTexture;
        if (t == null) return;
        var tint = gm.Drawer.Tint(n.Index);
        t.SetPixel(n.pos.x, n.pos.y, done ? tint : gm.GreyOf(tint));
        t.Apply();
    }

    /// <summary>Every texel from its cell: done cells (solved or spare) in their colour, the rest grey.</summary>
    public void PaintOverview()
    {
        var t = gm.solvedTexture;
        if (t == null) return;
        var board = gm.Board;
        var drawer = gm.Drawer;
        for (int i = 0; i < board.Count; i++)
        {
            bool done = board.StateOf(i) is not (CellState.Unsolved or CellState.Empty);
            var tint = drawer.Tint(i);
            t.SetPixel(board.X(i), board.Y(i), done ? tint : gm.GreyOf(tint));
        }
        t.Apply();
    }

    // ---- the find button ----

    /// <summary>
    /// Slides the board to the last empty nut (as far as the pan bounds allow) and marks it; with none left the
    /// board gives up a screw so that a nut is free again, and it goes from the scene too.
    /// </summary>
    public void FocusEmptyNut()
    {
        if (gm.emptyNuts.Count > 0)
        {
            var E = gm.emptyNuts[^1];
            // Centred as far as the pan bounds allow: a corner nut must not leave the view half empty.
            var centred = -E.LocalPosition;
            gm.levelParent.TweenMove(gm.cameraHandler != null ? gm.cameraHandler.WithinBounds(new Vector2(centred.X, centred.Y)) : centred, 1.1f);
            gm.showNutGlow(E);
        }
        else if (gm.Board.DropFirstUnsolved() is int dropped and >= 0)
        {
            gm.allNuts[dropped].DropScrew();
        }
    }

    // ---- the intro and the completion ----

    /// <summary>The intro: nuts grow from the board's centre outwards; those out of view are full size at once.</summary>
    public void Intro()
    {
        var cam = gm.mainCam ?? gm.World.MainCamera;
        var view = cam?.ViewRect ?? default;
        // What the camera shows with a fifth of its size to spare on every side.
        var near = new RectF(view.X - view.Width * 0.2f, view.Y - view.Height * 0.2f, view.Width * 1.4f, view.Height * 1.4f);
        gm.Drawer.Grow(gm.modelStartPos, gm.xOffset, gm.startAnimDelay, near);
    }

    // A second completion (an auto-solve's error path) must not count the win twice.
    bool winRecorded;

    /// <summary>The completion routine: the win recorded at once, the board settled and rippled, the win panel opened.</summary>
    public IEnumerator CompletionRoutine()
    {
        // The first level's settling is its own; the win is recorded (and the level moved on) before it runs.
        bool firstLevel = GlobalValues.Level == 0;
        if (!winRecorded)
        {
            GamePlayUI.RecordWin();
            // The player's records are kept with the win, not when its panel shows.
            if (gm.gamePlayUI != null) WinRecords.Keep(gm.gamePlayUI);
        }
        winRecorded = true;
        gm.hideDeadLockPanel();
        gm.panningToturial?.SetActive(false);
        yield return Completion(firstLevel);
        Log.Debug("total empty nuts =  " + gm.emptyNuts.Count);
        gm.CountWinPanelRequest();
        gm.gamePlayUI?.showWinPanel(gm.unsolvedCountAtStart);
    }

    /// <summary>The completion: settle the last screws, ripple the picture, open the win sequence.</summary>
    IEnumerator Completion(bool firstLevel)
    {
        bool ripple = true;
        if (firstLevel)
        {
            gm.placeLastScrew();
            yield return new WaitSeconds(1f);
            ripple = false;
        }
        else if (gm.cameraHandler != null && gm.cameraHandler.Enabled)
        {
            int w = gm.textureSize.x, h = gm.textureSize.y;
            float L = w * 1.2f > h ? w : h / 1.2f;
            (gm.mainCam ?? gm.World.MainCamera)?.TweenOrthoSize(2 * gm.xOffset + gm.xOffset * L, 1.1f);
            gm.levelParent.TweenMove(new Vector3(gm.modelStartPos, 0), 1.1f);
            yield return new WaitSeconds(0.75f);
            gm.placeLastScrew();
            yield return new WaitSeconds(1.7f);
        }
        else
        {
            gm.placeLastScrew();
            yield return new WaitSeconds(1.7f);
        }

        if (ripple)
        {
            float last = gm.Drawer.Ripple(gm.modelStartPos, gm.xOffset, gm.animDelay);
            yield return new WaitSeconds(last + gm.sceceLoadDelay);
        }
    }

    /// <summary>
    /// The board settled its last screws: those parked in spares fly to their nuts, and every nut still empty
    /// gets a new screw that grows in lifted and is screwed in.
    /// </summary>
    public void Settle(List<(int spare, int into)> fromSpares, List<int> fresh)
    {
        var t = gm.solvedTexture;
        var drawer = gm.Drawer;
        foreach (var (spareCell, into) in fromSpares)
        {
            var spare = gm.allNuts[spareCell];
            var E = gm.allNuts[into];
            spare.moveScrewUpLocal();
            spare.HandScrewTo(E);
            t.SetPixel(E.pos.x, E.pos.y, drawer.Tint(into));
            gm.Invoke(() => E.bringScrewHome(), 0.21f);
        }
        foreach (int cell in fresh)
        {
            var E = gm.allNuts[cell];
            // The fresh screw's head shine takes the nut's colour too, as it always has.
            E.ShowScrew(gm.Board.ColourOf(cell), shineTinted: true);
            var s = E.WakeScrew();
            var head = s.GetChild(0);
            var shaft = s.GetChild(1);
            head.LocalPosition = new Vector3(0, 5, 0);
            shaft.LocalScale = shaft.LocalScale + new Vector3(0, 0.9f, 0);
            Nut.SetScrewOrders(s, 4);
            t.SetPixel(E.pos.x, E.pos.y, drawer.Tint(cell));
            var set = s.LocalScale;
            s.LocalScale = Vector3.Zero;
            s.TweenScale(set, 0.21f).SetEase(Ease.OutBack).OnComplete(() => E.bringScrewHome());
        }
        t.Apply();
    }
}
