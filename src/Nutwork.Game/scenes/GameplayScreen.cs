#nullable enable
using System.Numerics;
using static Nutwork.Game.Ui.UiKit;

namespace Nutwork.Game.Scenes;

/// <summary>
/// The parts of the gameplay screen around the board: the coin counter and countdown on the top bar, the
/// perk row with its badges, the skip and rate buttons, the reserved banner strip, and the small panels.
/// </summary>
public static class GameplayScreen
{
    /// <summary>Height of the strip kept free for the banner at the bottom of the screen.</summary>
    public const float BannerHeight = AdCard.BannerHeight;
    public const float BottomBarHeight = 260f;
    /// <summary>Where the skip button waits before it slides in: beyond the right edge.</summary>
    public const float SkipOffScreen = 320f;

    public static void CoinCounter(Node root, GamePlayUI ui)
    {
        var box = Image(root, "CoinCounter", "RoundRect", TopRight, new Vector2(-160, -85), new Vector2(280, 100), UiStyle.Strip, raycast: true);
        Image(box.Node, "CoinIcon", "Coin", new Vector2(0f, 0.5f), new Vector2(55, 0), new Vector2(84, 84));
        ui.coinText = Label(box.Node, "CoinText", "0", UiStyle.HeadingSize * 0.8f, Center, new Vector2(40, 2), new Vector2(170, 80), UiStyle.Gold, outline: true);
    }

    /// <summary>The countdown under the progress bar: "mm:ss" and its draining bar.</summary>
    public static Timer Countdown(Node root)
    {
        var row = Rect(root, "Timer", Top, new Vector2(-90, -272), new Vector2(640, 56));
        var text = Label(row.Node, "TimerText", "", UiStyle.BodySize, new Vector2(0f, 0.5f), new Vector2(75, 0), new Vector2(150, 56), outline: true);
        var back = Image(row.Node, "TimeBarBack", "BarBack", new Vector2(1f, 0.5f), new Vector2(-235, 0), new Vector2(470, 36));
        var fill = Image(back.Node, "TimeBar", "BarFill", Center, Vector2.Zero, new Vector2(458, 26), UiStyle.Gold);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.FillAmount = 1f;
        // The first two levels teach the board; they have no countdown.
        row.Node.SetActive(GlobalValues.levelType != LevelType.Regular || GlobalValues.Level > 1);
        return row.Node.AddComponent(new Timer { timerText = text, TimeBar = fill });
    }

    /// <summary>The perks under the board, each with its stock badge.</summary>
    public static void PerkRow(Node root, GamePlayUI ui, MyGameManager gm)
    {
        var row = Rect(root, "Perks", Bottom, new Vector2(-120, BannerHeight + BottomBarHeight / 2), new Vector2(700, 200));
        ui.perksParent = row.Node;
        ui.perkCountBG = Sprite("Circle");
        ui.perkAdBG = Sprite("AdMark");
        gm.hintBtn = Perk(row.Node, "HintButton", "Hint", "Hint", -220, gm.handleHintClick, out ui.HintsBadge);
        gm.swapBtn = Perk(row.Node, "SwapButton", "Swap", "Swap", 0, gm.handleSwapScrewClick, out ui.swapsBadge);
        gm.autoSolveBtn = Perk(row.Node, "AutoSolveButton", "AutoSolve", "DedirIvuzo", 220, gm.handleAutoSolveClick, out ui.AutoSolvesBadge);
    }

    static Button Perk(Node row, string name, string icon, string title, float x, Action onClick, out PerkBadge badge)
    {
        var button = Button(row, name, "Button", Center, new Vector2(x, 0), new Vector2(190, 180), onClick);
        Image(button.Node, "Icon", icon, Center, new Vector2(0, 18), new Vector2(110, 110));
        // Made-up names are read letter by letter: their face tells a capital I from a small l.
        var caption = Label(button.Node, "Title", title, 30, Center, new Vector2(0, -60), new Vector2(180, 40), outline: true);
        caption.Face = TextFace.DistinctLetters;
        var bg = Image(button.Node, "Badge", "Circle", TopRight, new Vector2(-12, -8), new Vector2(104, 60), UiStyle.Warning);
        bg.PreserveAspect = true;
        var count = Label(bg.Node, "Count", "", 36, Center, new Vector2(0, 2), new Vector2(60, 50), outline: true);
        badge = bg.Node.AddComponent(new PerkBadge { background = bg, count = count, countTint = UiStyle.Warning });
        return button;
    }

    /// <summary>The skip button off the right edge, and the rate button the first levels show in its place.</summary>
    public static void SkipAndRate(Node parent, GamePlayUI ui, Action skip)
    {
        var y = BannerHeight + BottomBarHeight / 2;
        // The button slides to 0 inside a lane that stops short of the edge, so its rounded end shows whole.
        var lane = Rect(parent, "SkipLane", BottomRight, new Vector2(-24, 0), Vector2.Zero, new Vector2(1f, 0f)).Node;
        var skipButton = Button(lane, "SkipButton", "ButtonBlue", BottomRight, Vector2.Zero, new Vector2(230, 130), skip, label: "Skip", icon: "AdMark", fontSize: UiStyle.SmallSize, iconSize: 70);
        Part<RectTransform>(skipButton.Node).Place(BottomRight, new Vector2(SkipOffScreen, y), new Vector2(230, 130), new Vector2(1f, 0.5f));
        ui.SkipBtn = skipButton.Node.GetComponent<RectTransform>();

        var rate = Button(parent, "RateButton", "Button", BottomRight, new Vector2(-125, y), new Vector2(210, 130), () => ui.openPanel(ui.ratePanel), label: "Rate", icon: "StarFull", fontSize: UiStyle.SmallSize, iconSize: 70);
        rate.Node.SetActive(false);
        ui.settingRateBtn = rate.Node;
    }

    /// <summary>The strip the banner covers; it takes clicks so none reaches the board through it.</summary>
    public static Node BannerStrip(Node root)
    {
        var strip = Block(root, "BottomBanner", Bottom, Vector2.Zero, new Vector2(1080, BannerHeight), UiStyle.Strip);
        strip.RectTransform.SetAnchors(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0f));
        strip.RectTransform.AnchoredPosition = Vector2.Zero;
        strip.RectTransform.SizeDelta = new Vector2(0, BannerHeight);
        strip.Node.SetActive(false);
        return strip.Node;
    }

    // ---- panels ----

    public static void Panels(Node root, GamePlayUI ui)
    {
        ui.PausePanel = PausePanel(root, ui);
        ui.exitPanel = Dialog(root, "ExitPanel", "Leave the game?", "Your progress is saved.",
            ("Quit", "ButtonRed", ui.exitGame), ("Stay", "Button", () => ui.closePanel(ui.exitPanel)));
        ui.leaveNightmarePanel = Dialog(root, "LeaveNightmarePanel", "Leave?", "This Nightmare board starts afresh next time.",
            ("Leave", "ButtonRed", ui.LeaveForHome), ("Stay", "Button", () => ui.closePanel(ui.leaveNightmarePanel)));
        ui.ratePanel = RatePanel(root, ui);
    }

    /// <summary>Pause: sound, music and vibration can be switched mid-level, then resume, restart or home.</summary>
    static Node PausePanel(Node root, GamePlayUI ui)
    {
        var (panel, content) = Panel(root, "PausePanel", new Vector2(760, 1180));
        Label(content.Node, "Title", "Paused", UiStyle.TitleSize, Center, new Vector2(0, 470), new Vector2(640, 110), UiStyle.TextDark);
        var switches = new SettingPanel { on = HomeArt.Switch(true), off = HomeArt.Switch(false) };
        Image Switch(string name, float y, Action toggle)
        {
            Label(content.Node, name + "Label", name, UiStyle.BodySize, Center, new Vector2(-110, y), new Vector2(380, 90), UiStyle.TextDark, TextAlign.MiddleLeft);
            return Part<Image>(Button(content.Node, name + "Switch", null, Center, new Vector2(190, y), new Vector2(170, 102), toggle).Node);
        }
        switches.soundImg = Switch("Sound", 330, switches.toggleSoundStatus);
        switches.musicImg = Switch("Music", 215, switches.toggleMusicStatus);
        switches.hapticsImg = Switch("Vibration", 100, switches.toggleVibrationStatus);
        content.Node.AddComponent(switches);
        BackCloses.With(panel, Button(content.Node, "Resume", "Button", Center, new Vector2(0, -60), new Vector2(480, 140), ui.closePausePanel, label: "Resume", fontSize: UiStyle.BodySize));
        Button(content.Node, "Restart", "ButtonBlue", Center, new Vector2(0, -230), new Vector2(480, 140), ui.Reload, label: "Restart", fontSize: UiStyle.BodySize);
        Button(content.Node, "Home", "ButtonBlue", Center, new Vector2(0, -400), new Vector2(480, 140), switches.loadHome, label: "Home", icon: "Home", fontSize: UiStyle.BodySize);
        return panel;
    }

    static Node RatePanel(Node root, GamePlayUI ui)
    {
        var (panel, content) = Panel(root, "RatePanel", new Vector2(820, 760));
        Label(content.Node, "Title", "Enjoying Nutwork?", UiStyle.HeadingSize, Center, new Vector2(0, 250), new Vector2(720, 100), UiStyle.TextDark);
        for (int i = 0; i < 5; i++)
            Image(content.Node, "Star" + (i + 1), "StarFull", Center, new Vector2(-240 + 120 * i, 100), new Vector2(110, 110));
        Label(content.Node, "Message", "Tell others with a rating in the store.", UiStyle.SmallSize, Center, new Vector2(0, -30), new Vector2(720, 80), UiStyle.TextDark);
        Button(content.Node, "Rate", "Button", Center, new Vector2(-180, -220), new Vector2(320, 140), ui.RateUs, label: "Rate", fontSize: UiStyle.BodySize);
        BackCloses.With(panel, Button(content.Node, "Later", "ButtonGrey", Center, new Vector2(180, -220), new Vector2(320, 140), ui.closeRatePanel, label: "Later", fontSize: UiStyle.BodySize));
        return panel;
    }

    /// <summary>A panel with a title, a line of text and two buttons side by side; the back key presses the right one.</summary>
    static Node Dialog(Node root, string name, string title, string message, (string label, string sprite, Action click) left, (string label, string sprite, Action click) right)
    {
        var (panel, content) = Panel(root, name, new Vector2(820, 620));
        Label(content.Node, "Title", title, UiStyle.TitleSize, Center, new Vector2(0, 190), new Vector2(720, 110), UiStyle.TextDark);
        Label(content.Node, "Message", message, UiStyle.SmallSize, Center, new Vector2(0, 40), new Vector2(720, 80), UiStyle.TextDark);
        Button(content.Node, left.label, left.sprite, Center, new Vector2(-180, -160), new Vector2(320, 140), left.click, label: left.label, fontSize: UiStyle.BodySize);
        BackCloses.With(panel, Button(content.Node, right.label, right.sprite, Center, new Vector2(180, -160), new Vector2(320, 140), right.click, label: right.label, fontSize: UiStyle.BodySize));
        return panel;
    }
}
