using System.Collections;
using System.Numerics;

/// <summary>
/// Introduces the perks on the early levels: a dialogue and a pointing hand at the new perk's button, and on
/// the level where spare nuts arrive, the first spare unlocked for free and highlighted above the screen.
/// </summary>
public sealed class PerkUnlock : Component
{
    public const int hintUnlock = 2, swapUnlock = 5, multiNutUnlock = 6, autoSolveUnlock = 7;

    public static readonly string[] instructions =
    {
        "Hint to sort 1 Nut",
        "Swap to Solve Two Nuts",
        "Use DedirIvuzo To crack 10 Nuts at Once",
    };

    /// <summary>The pointing hand.</summary>
    public Node hintHandPerks;
    /// <summary>The dialogue frame with the perk's picture and instruction.</summary>
    public Node dialogueBox;
    public Image dialogueImage;
    public Text dialogueStatement;
    /// <summary>Pictures of hint, swap and auto-solve.</summary>
    public Sprite[] perkSprites = new Sprite[3];
    /// <summary>The dimmer behind the presentation.</summary>
    public Image panelBG;
    public Button hintBtn, swapBtn, autoSolveBtn;
    /// <summary>The highlight frame over the spare nut.</summary>
    public RectTransform multiNutBox;
    /// <summary>The unlocked spare's drawing.</summary>
    public Sprite multiNutImg;
    public MyGameManager GM;
    /// <summary>The spare being presented, or null.</summary>
    public NutLook multiNut;
    /// <summary>Its sorting order before the presentation.</summary>
    public int multiNutLayer;
    // And its sorting layer: a nut's body sits under the screw layer, and must go back there.
    string multiNutLayerName = "Default";
    /// <summary>The hand's offset from the button it points at, in reference pixels: above it, pointing down.</summary>
    public Vector3 handOffSet = new(-10f, 170f, 0f);
    /// <summary>The nut whose drawing is presented.</summary>
    Nut presentedSpare;
    float panelAlpha = 0.75f;

    // A picture of the player's own is played as it is: the introductions belong to the first regular levels.
    static bool Introduces => GlobalValues.levelType == LevelType.Regular && GlobalValues.Level <= 7 && MyPictures.Playing == null;

    protected override void Awake()
    {
        if (panelBG != null) panelAlpha = panelBG.Color.a;
        if (!Introduces)
        {
            Node.SetActive(false);
            return;
        }
        showPerkAccordingToLevel();
    }

    protected override void Start() => StartRoutine(Present());

    IEnumerator Present()
    {
        yield return null;
        GM = MyGameManager.instance;
        yield return new WaitSeconds(0.21f);
        if (!Introduces) yield break;
        // Nothing is introduced over a board that cannot be played (a missing picture, nothing to solve).
        yield return new WaitUntil(() => GM == null || GM.IsDestroyed || GM.IsLoaded);
        if (GM == null || GM.IsDestroyed || GM.gameOver)
        {
            Node.SetActive(false);
            yield break;
        }
        showPerkAccordingToLevel();
        switch (GlobalValues.Level)
        {
            case hintUnlock: unLockHint(); break;
            case swapUnlock: unLockSwapScrew(); break;
            case autoSolveUnlock: unLockautoSolve(); break;
            case multiNutUnlock: unlockMultiNut(); break;
        }
    }

    public void showPerkAccordingToLevel()
    {
        int level = GlobalValues.Level;
        hintBtn?.Node.SetActive(level >= hintUnlock);
        swapBtn?.Node.SetActive(level >= swapUnlock);
        autoSolveBtn?.Node.SetActive(level >= autoSolveUnlock);
    }

    public void unLockHint()
    {
        if (GlobalValues.HintCount == 0) GlobalValues.HintCount = 1;
        Introduce(0, hintBtn);
    }

    public void unLockSwapScrew()
    {
        if (GlobalValues.swapCount == 0) GlobalValues.swapCount = 1;
        SetInteractable(hintBtn, false);
        Introduce(1, swapBtn);
    }

    // Spelled as callers know it: "unlock auto-solve".
    public void unLockautoSolve()
    {
        if (GlobalValues.AutoSovleCount == 0) GlobalValues.AutoSovleCount = 1;
        SetInteractable(hintBtn, false);
        SetInteractable(swapBtn, false);
        Introduce(2, autoSolveBtn);
    }

    // The countdown stands still while the player reads an introduction, as it does under any panel.
    Timer heldClock;

    void HoldClock(bool hold)
    {
        if (hold)
        {
            heldClock = GM?.timerController;
            heldClock?.Pause(this);
        }
        else if (heldClock != null)
        {
            if (!heldClock.IsDestroyed) heldClock.Resume(this);
            heldClock = null;
        }
    }

    protected override void OnDisable() => HoldClock(false);

    void Introduce(int index, Button button)
    {
        HoldClock(true);
        GamePlayUI.instance?.updatePerksCount();
        if (panelBG != null) panelBG.Node.SetActive(true);
        dialogueBox?.SetActive(true);
        if (dialogueImage != null) dialogueImage.Sprite = perkSprites[index];
        if (dialogueStatement != null) dialogueStatement.Value = instructions[index];
        if (button == null) return;
        if (hintHandPerks != null)
        {
            hintHandPerks.SetActive(true);
            var hand = hintHandPerks.GetComponent<RectTransform>();
            if (hand != null) UiKit.PlaceOverScreenPoint(hand, button.Node.GetComponent<RectTransform>().ScreenCenter, new Vector2(handOffSet.X, handOffSet.Y));
        }
        SetInteractable(button, true);
        button.OnClick.AddListener(closePanel);
    }

    public void unlockMultiNut()
    {
        try
        {
            if (GM == null || GM.multiNuts.Count == 0) return;
            setBtnsIntraction(false);
            presentedSpare = GM.multiNuts[0];
            multiNut = presentedSpare.nut;
            multiNutLayer = multiNut.SortingOrder;
            multiNutLayerName = multiNut.SortingLayerName;
            if (GamePlayUI.instance?.currPanel != null) return;
            HoldClock(true);
            multiNut.Sprite = multiNutImg ?? multiNut.Sprite;
            GM.SetCellState(presentedSpare, NutTag.Multi);
            multiNut.SortingLayerName = "UI";
            multiNut.SortingOrder = multiNutLayer + 200;
            if (multiNutBox != null)
            {
                var cam = GM.mainCam ?? World.MainCamera;
                if (cam != null) UiKit.PlaceOverScreenPoint(multiNutBox, cam.WorldToScreen(presentedSpare.Position));
                // Its caption stays in the middle of the screen, wherever the spare is.
                var caption = multiNutBox.Node.Find("SpareHint")?.GetComponent<RectTransform>();
                if (caption != null) caption.AnchoredPosition = new Vector2(-multiNutBox.AnchoredPosition.X, caption.AnchoredPosition.Y);
                multiNutBox.Node.SetActive(true);
                multiNutBox.Node.LocalScale = Vector3.Zero;
            }
            if (panelBG != null)
            {
                panelBG.Node.SetActive(true);
                panelBG.Color = panelBG.Color.WithAlpha(0);
            }
            Invoke(() =>
            {
                if (panelBG != null)
                    World.Tweens.To(() => panelBG.Color.a, v => panelBG.Color = panelBG.Color.WithAlpha(v), panelAlpha, 0.5f).SetTarget(panelBG);
                multiNutBox?.Node.TweenScale(Vector3.One, 0.5f).SetEase(Ease.OutBack);
            }, 1.1f);
        }
        catch (Exception e) { CrashReports.Report(e); }
    }

    public void hideMultiNut()
    {
        try
        {
            // Cleared first: a second call in the same frame (a panel and the back key) must not run again.
            var drawing = multiNut;
            if (drawing == null) return;
            multiNut = null;
            HoldClock(false);
            drawing.SortingLayerName = multiNutLayerName;
            drawing.SortingOrder = multiNutLayer;
            if (panelBG != null)
            {
                World.Tweens.KillTarget(panelBG, false);
                World.Tweens.To(() => panelBG.Color.a, v => panelBG.Color = panelBG.Color.WithAlpha(v), 0f, 0.5f).SetTarget(panelBG);
            }
            void Finish()
            {
                GM?.placeScrewInMultiNut();
                setBtnsIntraction(true);
                Node.SetActive(false);
            }
            if (multiNutBox == null) { Finish(); return; }
            multiNutBox.Node.KillTweens();
            multiNutBox.Node.TweenScale(Vector3.One * 0.41f, 0.5f).SetEase(Ease.InBack).OnComplete(Finish);
        }
        catch (Exception e) { CrashReports.Report(e); }
    }

    public void closePanel()
    {
        if (!Node.ActiveSelf) return;
        HoldClock(false);
        hintHandPerks?.SetActive(false);
        Node.SetActive(false);
    }


    public void closePanelAndEnablePerk()
    {
        closePanel();
        setBtnsIntraction(true);
    }

    // Spelled as callers know it: "set buttons interaction".
    public void setBtnsIntraction(bool status)
    {
        SetInteractable(hintBtn, status);
        SetInteractable(swapBtn, status);
        SetInteractable(autoSolveBtn, status);
    }

    public void setAllBtn(bool status)
    {
        hintBtn?.Node.SetActive(status);
        swapBtn?.Node.SetActive(status);
        autoSolveBtn?.Node.SetActive(status);
    }

    static void SetInteractable(Button b, bool on)
    {
        if (b != null) b.Interactable = on;
    }
}
