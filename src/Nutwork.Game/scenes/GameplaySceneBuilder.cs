#nullable enable
using System.Numerics;
using static Nutwork.Game.Ui.UiKit;

namespace Nutwork.Game.Scenes;

/// <summary>Scene 2: the board with the parts of the gameplay screen around it.</summary>
public sealed class GameplaySceneBuilder : ISceneBuilder
{
    public void Build(World world)
    {
        SceneStart.EnsureManagers();
        var cam = SceneStart.AddMainCamera();
        CameraBackdrop.Create(cam, UiStyle.BackTop, UiStyle.BackBottom);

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
        });
        var pan = levelRoot.AddComponent(new ModelPanning { GMref = gm, cam = cam, minNuts = 7, maxNuts = 14 });
        gm.cameraHandler = pan;
        gm.glow = NutGlow.Create(skin.glowSprite);

        var tap = new Node("TapParticle");
        var ui = gmNode.AddComponent(new GamePlayUI());
        ui.clickParticle = pan.clickParticle = tap.AddComponent(new ParticleEmitter
        {
            SortingLayerName = "UI", BurstCount = 10, Lifetime = 0.35f, SpeedMin = 3f, SpeedMax = 6f, SizeStart = 0.35f, SizeEnd = 0.05f,
            StartColor = UiStyle.Gold,
        });

        var canvas = Canvas.Create("GameplayCanvas");
        gm.gamePlayUI = ui;
        var root = canvas.Node;

        // Top and bottom strips keep the controls readable over a board that fills the screen, and keep clicks off it.
        var topBar = Strip(root, "TopBar", top: true, 310, 0);
        ui.topBarRect = topBar;
        // Down to the window's edge: with no banner showing, its strip is bar too, never bare backdrop.
        Strip(root, "BottomBar", top: false, GameplayScreen.BottomBarHeight + GameplayScreen.BannerHeight, 0);
        ui.bottomBanner = GameplayScreen.BannerStrip(root);

        // Top bar: pause, home, level label, coins; the progress bar and the countdown below them.
        Button(root, "PauseButton", "Button", TopLeft, new Vector2(80, -85), new Vector2(120, 120), ui.openPausePanel, icon: "Settings");
        var home = Button(root, "HomeButton", "ButtonBlue", TopLeft, new Vector2(255, -85), new Vector2(200, 110), ui.GOHOME, label: "Home", fontSize: UiStyle.SmallSize);
        gm.homeTextSettings = Part<Text>(home.Node, "Label");
        // Under the pause button, left of the progress bar: a spin waiting at home.
        var spin = Button(root, "SpinWheelButton", "ButtonBlue", TopLeft, new Vector2(75, -228), new Vector2(110, 110), ui.HomeSpinActive, icon: "Wheel", iconSize: 84);
        topBar.Node.AddComponent(new SpinShortcut { button = spin.Node });
        ui.LevelText = Label(root, "LevelText", "", UiStyle.HeadingSize, Top, new Vector2(0, -85), new Vector2(340, 100), outline: true);
        GameplayScreen.CoinCounter(root, ui);

        gm.progressBar = Progress(root);
        ui.progressBarRect = gm.progressBar.Node.GetComponent<RectTransform>();
        ui.timerController = gm.timerController = GameplayScreen.Countdown(root);

        // The overview picture, shown from level 2 on.
        var holder = Image(root, "OverviewHolder", "RoundRect", TopRight, new Vector2(-130, -250), new Vector2(210, 210), UiStyle.OverviewBox, raycast: true);
        var overview = Rect(holder.Node, "Overview", Center, Vector2.Zero, new Vector2(180, 180));
        overview.Node.AddComponent(new RawImage { Texture = Checkerboard.Make(UiStyle.OverviewCheckLight, UiStyle.OverviewCheckDark), RaycastTarget = false });
        var picture = Rect(overview.Node, "Picture", Center, Vector2.Zero, new Vector2(180, 180)).Stretch();
        gm.overview = holder.Node.AddComponent(new OverviewPicture
        {
            image = picture.Node.AddComponent(new RawImage { RaycastTarget = false }),
            holder = holder.Node,
        });
        pan.overviewImage = overview;
        holder.Node.SetActive(false);

        // Under the board: the perks, the skip or rate button, and the focus button (pannable levels only).
        GameplayScreen.PerkRow(root, ui, gm);
        var things = Fill(root, "GamePlayThings").Node;
        ui.gamePlayThings = things;
        GameplayScreen.SkipAndRate(things, ui, gm.watchAdToSkipLevel);
        float aboveBar = GameplayScreen.BannerHeight + GameplayScreen.BottomBarHeight + 75;
        var focus = Button(things, "FocusEmptyNut", "Button", BottomRight, new Vector2(-150, aboveBar), new Vector2(220, 110), gm.focusEmptyNut, label: "Find", icon: "Hint", fontSize: UiStyle.SmallSize);
        focus.Node.SetActive(false);
        pan.focusEmptyNutBtn = focus.Node;
        // Testers' tools only.
        if (GameSettings.Dev)
        {
            Stepper(things, "Level", new Vector2(-270, aboveBar), gm.prevLevel, gm.nextLevel);
            Stepper(things, "Skin", new Vector2(-270, aboveBar + 110), gm.prevSkin, gm.nextSkin);
        }

        // The hand that teaches dragging on pannable levels.
        var tutorials = Fill(root, "Tutorials").Node;
        ui.toturialsParent = tutorials;
        var hand = Image(tutorials, "PanningHand", "Hand", Center, new Vector2(60, -80), new Vector2(150, 180));
        hand.Node.AddComponent(new PanHandMotion());
        hand.Node.SetActive(false);
        pan.panningToturial = hand.Node;
        gm.panningToturial = hand.Node;

        // Over the board, under every overlay and panel.
        ui.missingLevelText = Label(root, "MissingLevel", "", UiStyle.BodySize, Center, new Vector2(0, 0), new Vector2(900, 120));
        ui.missingLevelText.Node.SetActive(false);

        // The first levels' teaching: the perk presenter's dimmer covers the screen but the perk buttons, which are
        // lifted above it so the one being introduced can be pressed; the tutorial lies over the board.
        var presenter = GameplayOverlays.PerkPresenter(root, tutorials, gm, gm.hintBtn, gm.swapBtn, gm.autoSolveBtn, skin.multiNut);
        ui.perksParent.SetAsLastSibling();
        tutorials.SetAsLastSibling();
        ui.perkScript = presenter;
        GameplayOverlays.Tutorial(tutorials, root.Find("CoinCounter"), ui.timerController);

        WinPanelBuilder.Build(root, ui);

        // Full-screen fade to the next level, and from white into it after a fade.
        var fade = Block(root, "WinFade", Center, Vector2.Zero, new Vector2(1080, 1920), UiStyle.Flash);
        fade.RectTransform.Stretch();
        fade.Node.SetActive(false);
        ui.winFadeImage = fade;
        root.AddComponent(new LevelFadeIn { fade = fade });

        FailAndBreakPanels.Build(root, gm, ui);
        // Panels last: they open over everything above.
        GameplayScreen.Panels(root, ui);
    }

    /// <summary>A bar across the screen, <paramref name="offset"/> in from its edge.</summary>
    static RectTransform Strip(Node root, string name, bool top, float height, float offset)
    {
        var strip = Block(root, name, top ? Top : Bottom, Vector2.Zero, new Vector2(1080, height), UiStyle.Strip);
        float y = top ? 1f : 0f;
        strip.RectTransform.SetAnchors(new Vector2(0, y), new Vector2(1, y), new Vector2(0.5f, y));
        strip.RectTransform.AnchoredPosition = new Vector2(0, top ? -offset : offset);
        strip.RectTransform.SizeDelta = new Vector2(0, height);
        return strip.RectTransform;
    }

    /// <summary>The progress bar with its three stars at the thresholds.</summary>
    static ProgressBar Progress(Node root)
    {
        var bar = Image(root, "ProgressBar", "BarBack", Top, new Vector2(-90, -200), new Vector2(640, 56), raycast: true);
        var fill = Image(bar.Node, "Fill", "BarFill", Center, Vector2.Zero, new Vector2(624, 44));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.FillAmount = 0;
        var progress = bar.Node.AddComponent(new ProgressBar { fill = fill, fillStar = Sprite("StarFull") });
        for (int i = 0; i < 3; i++)
        {
            float at = ProgressBar.StarPositions[i];
            progress.stars[i] = Image(bar.Node, "Star" + (i + 1), "StarEmpty", new Vector2(at, 0.5f), new Vector2(i == 2 ? -10 : 0, 4), new Vector2(84, 84));
        }
        return progress;
    }

    static void Stepper(Node root, string what, Vector2 pos, Action prev, Action next)
    {
        var box = Rect(root, what + "Stepper", Bottom, pos, new Vector2(400, 100));
        Button(box.Node, "Prev" + what, "ButtonGrey", new Vector2(0f, 0.5f), new Vector2(55, 0), new Vector2(110, 96), prev, label: "<", fontSize: 48);
        Label(box.Node, what + "Label", what, UiStyle.SmallSize, Center, Vector2.Zero, new Vector2(170, 90));
        Button(box.Node, "Next" + what, "ButtonGrey", new Vector2(1f, 0.5f), new Vector2(-55, 0), new Vector2(110, 96), next, label: ">", fontSize: 48);
    }
}
