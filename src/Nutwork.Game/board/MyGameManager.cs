using System.Collections;
using System.Numerics;
using Nutwork.Engine;

/// <summary>
/// The board controller: turns the level picture into nuts and screws, deals and introduces the level,
/// applies the tap rules, and tracks progress and completion. One per gameplay scene.
/// </summary>
public sealed partial class MyGameManager : Component
{
    public static MyGameManager instance;

    public ModelPanning cameraHandler;
    public Timer timerController;
    public GamePlayUI gamePlayUI;
    public Node hintHand;
    public Node panningToturial;
    public SpriteRenderer nutGlow;
    public Text homeTextSettings;
    public Image progessImage;
    public Image[] stars = new Image[3];
    public Sprite fillStar;
    public RawImage solveImage;
    public Nut prevSelectedNut;
    public List<Nut> unSolvedNuts = new();
    public List<Nut> multiNuts = new();
    public List<Nut> allNuts = new();
    public List<Nut> emptyNuts = new();
    public bool gameOver;
    public Vector2 modelStartPos;
    public Texture solvedTexture;
    public Camera mainCam;
    public Sprite multiImgAd;
    public Sprite multiImg;
    public Node levelParent;
    public List<NutComponents> nutList = new();
    public List<List<Nut>> parentByColor = new();
    public List<List<Node>> childByColor = new();
    public List<Node> nutParaents = new();
    public List<Node> nutChild = new();
    public int unsolvedCountAtStart;
    public float xOffset, yOffset;
    public List<Color> colorList = new();
    public Vector2Int textureSize;
    public float startAnimDelay = 0.11f;
    public float grayScaleValue;
    public float solveAmount;
    public float animDelay = 0.11f;
    public float sceceLoadDelay = 0.11f;

    public int nutSolveAmountForAd = 60;
    public int targetAdCount = -1;
    public int nutToSolve = 10;

    /// <summary>The colour hash that marks a locked spare nut.</summary>
    public const int MarkerHash = -692060167;

    /// <summary>Which picture the loading routine used; -1 until it has chosen.</summary>
    public int LoadedPictureNumber { get; private set; } = -1;
    /// <summary>True once the loading routine has dealt the board.</summary>
    public bool IsLoaded { get; private set; }
    /// <summary>How many times the completion routine has opened the win panel.</summary>
    public int WinPanelRequests { get; private set; }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        mainCam = World.MainCamera;
        StartRoutine(LoadLevel());
    }

    NutComponents CurrentSkin => nutList[Math.Clamp(GlobalValues.currNutSkin, 0, nutList.Count - 1)];

    // ---- colours ----
    public static Color roundOffColor(Color color) => new(Round(color.r), Round(color.g), Round(color.b), Round(color.a));

    static float Round(float channel) => MathF.Round(channel * 10f, MidpointRounding.ToEven) / 10f;

    public static bool IsMarkerColor(Color rounded) => rounded.GetHashCode() == MarkerHash;

    public static Color getGrayScaleColor(Color c, out float grey)
    {
        grey = (0.587f * c.g + 0.299f * c.r + 0.114f * c.b) / 2.7f;
        return new Color(grey, grey, grey, 1f);
    }

    Color GreyOf(Color c)
    {
        var g = getGrayScaleColor(c, out grayScaleValue);
        return g;
    }

    // ---- building the board ----
    public void texutreReading(Texture LevelTexture)
    {
        try
        {
            var skin = CurrentSkin;
            xOffset = skin.xOffSet;
            yOffset = skin.yOffSet;
            int w = LevelTexture.Width, h = LevelTexture.Height;
            textureSize = new Vector2Int(w, h);
            solvedTexture = new Texture(w, h) { Filter = FilterMode.Point, Name = "Overview" };
            cameraHandler?.updateValues(new Vector2(w, h));

            float startX = xOffset * Half(w), startY = yOffset * Half(h);
            if (w % 2 == 0)
            {
                startX += xOffset * 0.5f;
                startY += xOffset * 0.5f;
            }

            parentByColor = new(); childByColor = new(); nutParaents = new(); nutChild = new();
            allNuts = new(); unSolvedNuts = new(); multiNuts = new(); emptyNuts = new(); colorList = new();

            for (int y = 0; y < h; y++)
            {
                for (int x = 0; x < w; x++)
                {
                    var p = LevelTexture.GetPixel(x, y);
                    if (p.a < 0.5f)
                    {
                        solvedTexture.SetPixel(x, y, new Color(0, 0, 0, 0));
                        continue;
                    }
                    var c = roundOffColor(p);
                    int k = colorList.IndexOf(c);
                    if (k < 0)
                    {
                        parentByColor.Add(new List<Nut>());
                        childByColor.Add(new List<Node>());
                        colorList.Add(c);
                        k = colorList.Count - 1;
                    }
                    var node = skin.nutPrefab.Instantiate(levelParent);
                    node.LocalScale = Vector3.Zero;
                    node.LocalPosition = new Vector3(startX + xOffset * x, startY + yOffset * y, 0);
                    var nut = node.GetComponent<Nut>();
                    nut.pos = new Vector2Int(x, y);
                    nut.GMref = this;
                    allNuts.Add(nut);
                    if (!IsMarkerColor(c))
                    {
                        parentByColor[k].Add(nut);
                        childByColor[k].Add(node.GetChild(1));
                        nutParaents.Add(node);
                        nutChild.Add(node.GetChild(1));
                    }
                    else
                    {
                        multiNuts.Add(nut);
                        node.Tag = "MultiAd";
                        node.GetChild(0).SetActive(false);
                        nut.nut.Sprite = multiImgAd ?? nut.nut.Sprite;
                        if (GlobalValues.levelType == LevelType.Regular) node.GetChild(1).Destroy();
                    }
                    nut.setInitialValues(x + h - y, c, k);
                }
            }
            solvedTexture.Apply();
            if (solveImage != null) solveImage.Texture = solvedTexture;
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            CrashReports.Report(e);
        }
    }

    // -n / 2 with the quotient truncated toward zero.
    static int Half(int n) => -n / 2;

    // ---- level start ----
    IEnumerator LoadLevel()
    {
        if (GlobalValues.levelType == LevelType.Regular)
        {
            int n = GlobalValues.Level;
            if (n > GlobalValues.totalLevels) n = World.Random.Range(6, GlobalValues.totalLevels);
            LoadedPictureNumber = n;
            var picture = World.Resources.LoadTexture("Levels/Regular/" + n, cache: false);
            yield return null;
            BuildOrReportMissing(picture, "Levels/Regular/" + n);
            yield return null;
            if (GlobalValues.Level > 6 && multiNuts.Count > 0)
            {
                Randomized();
                ChangeParents();
            }
            else shuffleScrews();
            yield return null;
            unsolvedCountAtStart = unSolvedNuts.Count;
            updateOverviewImage();
            yield return null;
            if (GlobalValues.Level > 1 && timerController != null)
                timerController.startTimer(handleLeveFail, 5 * unSolvedNuts.Count);
            yield return null;
        }
        else
        {
            if (homeTextSettings != null) homeTextSettings.Value = "Save & Back";
            int n = ChallengesHandler.PictureNumber(GlobalValues.levelType, GlobalValues.currChallengeLevel);
            LoadedPictureNumber = n;
            string folder = GlobalValues.levelType == LevelType.Extreme ? "Levels/Extreme Levels/" : "Levels/Nightmare/";
            var details = GlobalValues.getChallengeDetails(GlobalValues.levelType, n);
            var picture = World.Resources.LoadTexture(folder + n, cache: false);
            yield return null;
            BuildOrReportMissing(picture, folder + n);
            yield return null;
            AssignValuesAsInDetails(details);
            yield return null;
            updateOverviewImage();
            yield return null;
        }
        updateLevelProgress();
        setAdTarget();
        IsLoaded = true;
        Invoke(animateLevel, 0.11f);
    }

    void BuildOrReportMissing(Texture picture, string path)
    {
        if (picture == null)
        {
            Log.Error("Level picture " + path + " could not be loaded; the board stays empty");
            gamePlayUI?.ShowMissingLevel();
            return;
        }
        texutreReading(picture);
    }

    /// <summary>Shuffles the ordinary nuts in place (Fisher–Yates) with a fresh generator.</summary>
    public void Randomized()
    {
        try
        {
            var rng = World.Random.Fork();
            int n = nutParaents.Count;
            while (n > 1)
            {
                int k = rng.Next(0, n);
                n--;
                (nutParaents[k], nutParaents[n]) = (nutParaents[n], nutParaents[k]);
            }
        }
        catch (Exception e) { CrashReports.ReportIfCollecting(e); }
    }

    public void ChangeParents()
    {
        try
        {
            bool matched = false;
            for (int i = 0; i < nutParaents.Count; i++)
            {
                var N = nutParaents[i];
                var S = nutChild[i];
                var nut = N.GetComponent<Nut>();
                if (N.Name == S.Name)
                {
                    if (!matched)
                    {
                        matched = true;
                        N.Tag = "empty";
                        emptyNuts.Add(nut);
                        S.Destroy();
                        continue;
                    }
                    N.Tag = "solve";
                }
                else
                {
                    N.Tag = "unsolve";
                    unSolvedNuts.Add(nut);
                }
                S.SetParent(N, true);
                S.LocalPosition = Vector3.Zero;
            }
            if (!matched && unSolvedNuts.Count > 0) MakeEmpty(unSolvedNuts[0]);
        }
        catch (Exception e) { CrashReports.ReportIfCollecting(e); }
    }

    void MakeEmpty(Nut n)
    {
        if (n.Node.ChildCount > 1) n.Node.GetChild(1).Destroy();
        n.Node.Tag = "empty";
        emptyNuts.Add(n);
        unSolvedNuts.Remove(n);
    }

    /// <summary>The colour-group deal: one empty nut of the largest colour, half of every other colour out of place.</summary>
    public void shuffleScrews()
    {
        try
        {
            int g = 0;
            for (int i = 1; i < parentByColor.Count; i++)
                if (parentByColor[i].Count > parentByColor[g].Count) g = i;
            if (parentByColor.Count == 0) return;
            if (parentByColor[g].Count < 2)
            {
                // Every colour occurs once: this deal has no spare slot to work with, so deal at random.
                Log.Warning("No colour occurs twice; dealing the screws at random instead");
                Randomized();
                ChangeParents();
                return;
            }
            var gp = parentByColor[g]; var gc = childByColor[g];
            parentByColor.RemoveAt(g); childByColor.RemoveAt(g);
            parentByColor.Insert(0, gp); childByColor.Insert(0, gc);

            int r = World.Random.Range(0, parentByColor[0].Count);
            var emptyNut = parentByColor[0][r];
            emptyNut.Node.Tag = "empty";
            emptyNuts.Add(emptyNut);
            var lostScrew = childByColor[0][r];
            parentByColor[0].RemoveAt(r);
            childByColor[0].RemoveAt(r);
            lostScrew.Destroy();

            var drawn = new HashSet<int>();
            for (int c = 1; c < parentByColor.Count; c++)
            {
                drawn.Clear();
                int size = childByColor[c].Count;
                for (int j = 0; j < size * 0.5f; j++)
                {
                    int a;
                    do a = World.Random.Range(0, size); while (!drawn.Add(a));
                    (childByColor[0][j], childByColor[c][a]) = (childByColor[c][a], childByColor[0][j]);
                }
            }

            for (int c = 0; c < parentByColor.Count; c++)
            {
                for (int j = 0; j < parentByColor[c].Count; j++)
                {
                    var N = parentByColor[c][j];
                    var S = childByColor[c][j];
                    if (N.Node.Name == S.Name) N.Node.Tag = "solve";
                    else
                    {
                        unSolvedNuts.Add(N);
                        N.Node.Tag = "unsolve";
                    }
                    S.SetParent(N.Node, true);
                    S.LocalPosition = Vector3.Zero;
                }
            }
        }
        catch (Exception e) { CrashReports.ReportIfCollecting(e); }
    }

    /// <summary>The intro: nuts grow from the board's centre outwards.</summary>
    public void animateLevel()
    {
        try
        {
            for (int i = 0; i < levelParent.ChildCount; i++)
            {
                var nut = levelParent.GetChild(i);
                var p = nut.Position;
                if (IsObjectInCameraView(p))
                {
                    float delay = Vector2.Distance(modelStartPos, new Vector2(p.X, p.Y)) / xOffset * startAnimDelay;
                    if (nut.ChildCount > 1) nut.GetChild(1).LocalScale = Vector3.One;
                    nut.TweenScale(Vector3.One, 0.11f).SetDelay(delay).SetEase(Ease.Linear).SetRealTime();
                }
                else
                {
                    if (nut.ChildCount > 1) nut.GetChild(1).LocalScale = Vector3.One;
                    nut.LocalScale = Vector3.One;
                }
            }
        }
        catch (Exception e) { CrashReports.ReportIfCollecting(e); }
    }

    public bool IsObjectInCameraView(Vector3 objectPosition)
    {
        var cam = mainCam ?? World.MainCamera;
        if (cam == null) return false;
        var vp = cam.WorldToViewport(objectPosition);
        return vp.Z > 0 && vp.X >= -0.2f && vp.X <= 1.2f && vp.Y >= -0.2f && vp.Y <= 1.2f;
    }

    // ---- tap rules ----
    public void handleNutClick(Nut clikedNut)
    {
        try
        {
            if (gameOver || clikedNut == null || clikedNut.IsDestroyed) return;
            var T = clikedNut;
            var S = prevSelectedNut;
            string tag = T.Node.Tag;
            if (tag == "MultiAd")
            {
                showMultiAdPanel(T);
                return;
            }
            if (hintHand != null && hintHand.ActiveSelf) hintHand.SetActive(false);

            if (S == null)
            {
                if (T.Node.ChildCount > 1 && tag != "empty")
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
            if (tag == "solve" || tag == "unsolve" || (tag == "Multi" && T.Node.ChildCount > 1))
            {
                S.moveScrewDown();
                T.moveScrewUpLocal();
                prevSelectedNut = T;
                return;
            }
            if (tag == "empty" || (tag == "Multi" && T.Node.ChildCount == 1))
            {
                var screw = S.Node.GetChild(1);
                if (tag == "empty" && screw.Name != T.Node.Name)
                {
                    SFXManager.instance?.Vibrate();
                    S.moveScrewDown();
                    prevSelectedNut = null;
                    return;
                }
                if (tag == "empty")
                {
                    hideNutGlow();
                    emptyNuts.Remove(T);
                    T.Node.Tag = "solve";
                    solvedTexture.SetPixel(T.pos.x, T.pos.y, T.nut.Color);
                    solvedTexture.Apply();
                    unSolvedNuts.Remove(T);
                }
                if (S.Node.Tag != "Multi")
                {
                    S.Node.Tag = "empty";
                    solvedTexture.SetPixel(S.pos.x, S.pos.y, GreyOf(S.nut.Color));
                    solvedTexture.Apply();
                    emptyNuts.Add(S);
                    unSolvedNuts.Remove(S);
                }
                screw.SetParent(T.Node, true);
                prevSelectedNut = null;
                T.bringScrewHome();
                checkLevelCompletion();
                requestAdOnNutSolve();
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

    // ---- progress ----
    public void checkLevelCompletion()
    {
        try
        {
            updateLevelProgress();
            if (unSolvedNuts.Count == 0)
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
        solveAmount = unsolvedCountAtStart == 0 ? 0f : (float)(unsolvedCountAtStart - unSolvedNuts.Count) / unsolvedCountAtStart;
        if (progessImage == null) { CheckStars(); return; }
        World.Tweens.KillTarget(progessImage, false);
        World.Tweens.To(() => progessImage.FillAmount, v => progessImage.FillAmount = v, solveAmount, 0.5f)
            .SetTarget(progessImage)
            .OnComplete(CheckStars);
    }

    bool StarFilled(int i) => stars[i] != null && stars[i].Sprite == fillStar;

    void FillStar(int i)
    {
        if (stars[i] != null) stars[i].Sprite = fillStar;
    }

    void PunchStar(int i)
    {
        if (stars[i] != null) stars[i].Node.TweenPunchScale(new Vector3(0.5f, 0.5f, 0.5f), 0.21f, 10, 1f);
    }

    void CheckStars()
    {
        if (unSolvedNuts.Count == 0 && !StarFilled(2))
        {
            FillStar(0); FillStar(1); FillStar(2);
            SFXManager.instance?.Play(SoundType.Star);
            PunchStar(2);
        }
        else if (solveAmount > 0.7f && !StarFilled(1))
        {
            FillStar(0); FillStar(1);
            SFXManager.instance?.Play(SoundType.Star);
            PunchStar(1);
        }
        else if (solveAmount > 0.45f && !StarFilled(0))
        {
            FillStar(0);
            SFXManager.instance?.Play(SoundType.Star);
            PunchStar(0);
        }
    }

    public void updateOverviewImage()
    {
        try
        {
            foreach (var n in allNuts)
            {
                if (n.IsDestroyed) continue;
                string tag = n.Node.Tag;
                var c = tag is "solve" or "Multi" or "MultiAd" ? n.nut.Color : GreyOf(n.nut.Color);
                solvedTexture.SetPixel(n.pos.x, n.pos.y, c);
            }
            solvedTexture?.Apply();
            if (GlobalValues.Level > 1 || GlobalValues.levelType != LevelType.Regular)
                solveImage?.Node.Parent?.SetActive(true);
        }
        catch (Exception e) { CrashReports.ReportIfCollecting(e); }
    }

    // ---- completion ----
    public void playLevelCompleteEffect() => StartRoutine(LevelCompleteRoutine());

    IEnumerator LevelCompleteRoutine()
    {
        if (GlobalValues.levelType == LevelType.Extreme)
            GlobalValues.setChallengeLevelDetails(LevelType.Extreme, ChallengesHandler.PictureNumber(LevelType.Extreme, GlobalValues.currChallengeLevel), 100, "Completed");
        else if (GlobalValues.levelType == LevelType.Nightmare)
            GlobalValues.setChallengeLevelDetails(LevelType.Nightmare, ChallengesHandler.PictureNumber(LevelType.Nightmare, GlobalValues.currChallengeLevel), 100, "Completed");
        hideDeadLockPanel();
        panningToturial?.SetActive(false);

        bool ripple = true;
        if (GlobalValues.Level == 0)
        {
            placeLastScrew();
            yield return new WaitSeconds(1f);
            ripple = false;
        }
        else if (cameraHandler != null && cameraHandler.Enabled)
        {
            int w = textureSize.x, h = textureSize.y;
            float L = w * 1.2f > h ? w : h / 1.2f;
            (mainCam ?? World.MainCamera)?.TweenOrthoSize(2 * xOffset + xOffset * L, 1.1f);
            levelParent.TweenMove(new Vector3(modelStartPos, 0), 1.1f);
            yield return new WaitSeconds(0.75f);
            placeLastScrew();
            yield return new WaitSeconds(1.7f);
        }
        else
        {
            placeLastScrew();
            yield return new WaitSeconds(1.7f);
        }

        if (ripple)
        {
            float last = 0;
            for (int i = 0; i < levelParent.ChildCount; i++)
            {
                var nut = levelParent.GetChild(i);
                var p = nut.Position;
                last = Vector2.Distance(modelStartPos, new Vector2(p.X, p.Y)) / xOffset * animDelay;
                nut.TweenPunchScale(new Vector3(0.35f, 0.35f, 0.35f), 0.19f, 10, 1f).SetDelay(last).SetEase(Ease.OutBack);
            }
            yield return new WaitSeconds(last + sceceLoadDelay);
        }

        Log.Debug("total empty nuts =  " + emptyNuts.Count);
        WinPanelRequests++;
        gamePlayUI?.showWinPanel(unsolvedCountAtStart);
    }

    /// <summary>At completion: screws parked in spares fly to their empty nuts, and every other empty nut gets a new screw.</summary>
    public void placeLastScrew()
    {
        foreach (var spare in multiNuts)
        {
            if (spare.IsDestroyed || spare.Node.ChildCount < 2) continue;
            var screw = spare.Node.GetChild(1);
            foreach (var E in emptyNuts)
            {
                if (E.Node.Name != screw.Name) continue;
                spare.moveScrewUpLocal();
                screw.SetParent(E.Node, true);
                solvedTexture.SetPixel(E.pos.x, E.pos.y, E.nut.Color);
                var target = E;
                Invoke(() => target.bringScrewHome(), 0.21f);
            }
        }
        var template = CurrentSkin.screwPrefab;
        foreach (var E in emptyNuts)
        {
            if (E.Node.ChildCount > 1) continue;
            var s = template.Instantiate(E.Node);
            var head = s.GetChild(0);
            var shaft = s.GetChild(1);
            head.LocalPosition = new Vector3(0, 5, 0);
            shaft.LocalScale = shaft.LocalScale + new Vector3(0, 0.9f, 0);
            var col = E.nut.Color;
            foreach (var part in new[] { shaft, head, head.GetChild(0), head.GetChild(1) })
                part.GetComponent<SpriteRenderer>().Color = col;
            Nut.SetScrewOrders(s, 4);
            s.Name = E.Node.Name;
            s.LocalPosition = Vector3.Zero;
            solvedTexture.SetPixel(E.pos.x, E.pos.y, col);
            var target = E;
            var set = s.LocalScale;
            s.LocalScale = Vector3.Zero;
            s.TweenScale(set, 0.21f).SetEase(Ease.OutBack).OnComplete(() => target.bringScrewHome());
        }
        solvedTexture.Apply();
    }

    // ---- focus and glow ----
    public void focusEmptyNut()
    {
        try
        {
            if (gameOver) return;
            if (emptyNuts.Count > 0)
            {
                var E = emptyNuts[^1];
                levelParent.TweenMove(-E.Node.LocalPosition, 1.1f);
                showNutGlow(E);
            }
            else if (unSolvedNuts.Count > 0)
            {
                var n = unSolvedNuts[0];
                if (n.Node.ChildCount > 1) n.Node.GetChild(1).Destroy();
                n.Node.Tag = "empty";
                emptyNuts.Add(n);
                unSolvedNuts.Remove(n);
                unsolvedCountAtStart -= 1;
            }
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            CrashReports.ReportIfCollecting(e);
        }
    }

    public void showNutGlow(Nut nut)
    {
        if (nutGlow == null || nut == null) return;
        nutGlow.Node.SetParent(nut.Node, true);
        nutGlow.SortingOrder = textureSize.y + 1;
        nutGlow.Node.LocalPosition = Vector3.Zero;
        nutGlow.Node.SetActive(true);
        nutGlow.Color = new Color(1, 0, 0, 1);
        nutGlow.TweenFade(0.5f, 0.5f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutCubic);
    }

    public void hideNutGlow()
    {
        if (nutGlow == null || nutGlow.IsDestroyed) return;
        World.Tweens.KillTarget(nutGlow, false);
        nutGlow.Node.SetParent(null, true);
        nutGlow.Node.SetActive(false);
    }

    // ---- stepping buttons ----
    public void nextLevel()
    {
        GlobalValues.lastPassedLEvel = GlobalValues.Level;
        GlobalValues.Level = GlobalValues.Level + 1;
        World.Scenes.ReloadActive();
    }

    public void prevLevel()
    {
        GlobalValues.lastPassedLEvel = GlobalValues.lastPassedLEvel - 1;
        if (GlobalValues.Level > 1) GlobalValues.Level = GlobalValues.Level - 1;
        World.Scenes.ReloadActive();
    }

    public void nextSkin()
    {
        if (GlobalValues.currNutSkin > 4) return;
        GlobalValues.currNutSkin = GlobalValues.currNutSkin + 1;
        World.Scenes.ReloadActive();
    }

    public void prevSkin()
    {
        if (GlobalValues.currNutSkin <= 0) return;
        GlobalValues.currNutSkin = GlobalValues.currNutSkin - 1;
        World.Scenes.ReloadActive();
    }
}
