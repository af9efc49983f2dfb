using System.Numerics;
using Nutwork.Engine;
using static UiKit;

/// <summary>Scene 2: the board with the parts of the gameplay screen around it.</summary>
public sealed class GameplaySceneBuilder : ISceneBuilder
{
    public static readonly Color BackTop = new(0.20f, 0.24f, 0.46f), BackBottom = new(0.36f, 0.25f, 0.50f);

    public void Build(World world)
    {
        SceneCommon.Managers();
        var cam = SceneCommon.MainCamera();
        CameraBackdrop.Create(cam, BackTop, BackBottom);

        var skins = NutSkins.Build(world.Resources);
        var skin = skins[Math.Clamp(GlobalValues.currNutSkin, 0, skins.Count - 1)];

        var levelRoot = new Node("Level");
        var gmNode = new Node("GameManager");
        var gm = gmNode.AddComponent(new MyGameManager
        {
            levelParent = levelRoot,
            nutList = skins,
            multiImg = skin.multiNut,
            multiImgAd = skin.multiNutAd,
            fillStar = Sprite("StarFull"),
        });
        var pan = levelRoot.AddComponent(new ModelPanning { GMref = gm, cam = cam, minNuts = 7, maxNuts = 14 });
        gm.cameraHandler = pan;

        var glow = new Node("NutGlow");
        gm.nutGlow = glow.AddComponent(new SpriteRenderer { Sprite = skin.glowSprite, SortingLayerName = "Nut", Color = Color.Red });
        glow.SetActive(false);

        var tap = new Node("TapParticle");
        pan.clickParticle = tap.AddComponent(new ParticleEmitter());

        var canvas = Canvas.Create("GameplayCanvas");
        var ui = gmNode.AddComponent(new GamePlayUI());
        gm.gamePlayUI = ui;
        var root = canvas.Node;

        // Top and bottom strips keep the controls readable over a board that fills the screen.
        var topStrip = Image(root, "TopBar", null, Top, new Vector2(0, -150), new Vector2(1080, 300), new Color(0.10f, 0.11f, 0.24f, 0.55f));
        topStrip.RectTransform.SetAnchors(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1f));
        topStrip.RectTransform.AnchoredPosition = Vector2.Zero;
        topStrip.RectTransform.SizeDelta = new Vector2(0, 300);
        var bottomStrip = Image(root, "BottomBar", null, Bottom, Vector2.Zero, new Vector2(1080, 220), new Color(0.10f, 0.11f, 0.24f, 0.55f));
        bottomStrip.RectTransform.SetAnchors(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0f));
        bottomStrip.RectTransform.AnchoredPosition = Vector2.Zero;
        bottomStrip.RectTransform.SizeDelta = new Vector2(0, 220);

        // Top bar: home, level label.
        var home = Button(root, "HomeButton", "ButtonBlue", TopLeft, new Vector2(150, -100), new Vector2(240, 110), ui.GOHOME, label: "Home", fontSize: 40);
        gm.homeTextSettings = home.Node.Find("Label").GetComponent<Text>();
        ui.LevelText = Label(root, "LevelText", "", 64, Top, new Vector2(0, -100), new Vector2(520, 100), outline: true);

        // Progress bar with its three stars at the thresholds.
        var bar = Image(root, "ProgressBar", "BarBack", Top, new Vector2(-90, -230), new Vector2(640, 56));
        var fill = Image(bar.Node, "Fill", "BarFill", Center, Vector2.Zero, new Vector2(624, 44));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.FillAmount = 0;
        gm.progessImage = fill;
        float[] at = { 0.45f, 0.7f, 1f };
        for (int i = 0; i < 3; i++)
            gm.stars[i] = Image(bar.Node, "Star" + (i + 1), "StarEmpty", new Vector2(at[i], 0.5f), new Vector2(i == 2 ? -10 : 0, 4), new Vector2(84, 84));

        // The overview picture, shown from level 2 on.
        var holder = Image(root, "OverviewHolder", "RoundRect", TopRight, new Vector2(-130, -250), new Vector2(210, 210), new Color(1, 1, 1, 0.92f));
        var overview = Rect(holder.Node, "Overview", Center, Vector2.Zero, new Vector2(180, 180));
        gm.solveImage = overview.Node.AddComponent(new RawImage { RaycastTarget = false });
        pan.overviewImage = overview;
        holder.Node.SetActive(false);

        // Bottom row: the focus button (pannable levels only) and the level and skin steppers.
        var focus = Button(root, "FocusEmptyNut", "Button", BottomRight, new Vector2(-150, 300), new Vector2(220, 110), gm.focusEmptyNut, label: "Find", icon: "Hint", fontSize: 40);
        focus.Node.SetActive(false);
        pan.focusEmptyNutBtn = focus.Node;
        Stepper(root, "Level", new Vector2(-250, 120), gm.prevLevel, gm.nextLevel);
        Stepper(root, "Skin", new Vector2(250, 120), gm.prevSkin, gm.nextSkin);

        // The hand that teaches dragging on pannable levels.
        var hand = Image(root, "PanningHand", "Hand", Center, new Vector2(60, -80), new Vector2(150, 180));
        hand.Node.AddComponent(new PanHandMotion());
        hand.Node.SetActive(false);
        pan.panningToturial = hand.Node;
        gm.panningToturial = hand.Node;

        // Full-screen fade to the next level.
        var fade = Image(root, "WinFade", null, Center, Vector2.Zero, new Vector2(1080, 1920), new Color(1, 1, 1, 1));
        fade.RectTransform.Stretch();
        fade.Node.SetActive(false);
        ui.winFadeImage = fade;

        ui.missingLevelText = Label(root, "MissingLevel", "", 48, Center, new Vector2(0, 0), new Vector2(900, 120));
        ui.missingLevelText.Node.SetActive(false);
    }

    static void Stepper(Node root, string what, Vector2 pos, Action prev, Action next)
    {
        var box = Rect(root, what + "Stepper", Bottom, pos, new Vector2(400, 100));
        Button(box.Node, "Prev" + what, "ButtonGrey", new Vector2(0f, 0.5f), new Vector2(55, 0), new Vector2(110, 96), prev, label: "<", fontSize: 48);
        Label(box.Node, what + "Label", what, 40, Center, Vector2.Zero, new Vector2(170, 90));
        Button(box.Node, "Next" + what, "ButtonGrey", new Vector2(1f, 0.5f), new Vector2(-55, 0), new Vector2(110, 96), next, label: ">", fontSize: 48);
    }
}

/// <summary>Objects every scene starts with: the managers that survive scene loads, and the camera.</summary>
public static class SceneCommon
{
    public static void Managers()
    {
        if (SFXManager.instance == null || SFXManager.instance.IsDestroyed)
            new Node("SFXManager").AddComponent(new SFXManager());
    }

    public static Camera MainCamera()
    {
        var camNode = new Node("Main Camera") { Tag = "MainCamera", LocalPosition = new Vector3(0, 0, -10) };
        return camNode.AddComponent(new Camera { OrthographicSize = 30f, Background = GameplaySceneBuilder.BackBottom });
    }
}

/// <summary>The teaching hand sways left and right as if dragging the board.</summary>
public sealed class PanHandMotion : Component
{
    Vector2 origin;
    bool started;
    RectTransform rect;

    protected override void OnEnable()
    {
        rect ??= Node.GetComponent<RectTransform>();
        if (!started) { origin = rect.AnchoredPosition; started = true; }
        World.Tweens.KillTarget(this, false);
        rect.AnchoredPosition = origin;
        World.Tweens.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, origin + new Vector2(-220, 0), 1.2f)
            .SetTarget(this).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable() => World.Tweens.KillTarget(this, false);
}
