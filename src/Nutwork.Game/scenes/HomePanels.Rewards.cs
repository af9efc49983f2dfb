#nullable enable
using System.Numerics;
using Brindlewick.SpinwheelWrapper;
using static Nutwork.Game.Ui.UiKit;
using WheelPrize = Brindlewick.SpinwheelWrapper.RewardType;

namespace Nutwork.Game.Scenes;

/// <summary>Where the home screen's shortcuts go.</summary>
public sealed class HomeShortcuts
{
    public required Node left, right;
    public required Text unlockText;
}

/// <summary>The reward panels of the home screen, so the bar and the shortcuts can put them away together.</summary>
public sealed class HomeRewardPanels
{
    public ShopHandler? shop;
    public Spinwheel? wheel;
    public HourlyReward? hourly;
    public DailyReward? daily;

    /// <summary>Puts every reward panel but <paramref name="keep"/> away at once.</summary>
    public void HideAllExcept(object? keep)
    {
        if (keep != shop) shop?.HideNow();
        if (keep != wheel) wheel?.HideNow();
        if (keep != hourly) hourly?.HideNow();
    }

    /// <summary>The bar's actions, each ignored while the wheel turns: its prize is granted before anything else opens.</summary>
    public Action[] WhileWheelStill(Action[] actions) =>
        actions.Select(a => (Action)(() =>
        {
            if (wheel != null && wheel.isSpinning) return;
            a();
        })).ToArray();

    /// <summary>Closes every open reward panel with its own closing motion.</summary>
    public void CloseAll()
    {
        shop?.CloseShopPanel();
        if (wheel != null && wheel.IsOpen) wheel.CloseSpinPanel();
        hourly?.CloseHourlyRewardPanel();
    }
}

/// <summary>
/// Builders of the home screen's reward panels and shortcuts: the spin wheel, the daily and hourly rewards,
/// the shop, sharing and the missions demonstration. Each builds under the parent it is given.
/// </summary>
public static partial class HomePanels
{
    /// <summary>The eight prizes, segment 0 under the pointer at rest, then clockwise.</summary>
    public static readonly Rewards[] WheelPrizes =
    {
        new(WheelPrize.Coin, 50), new(WheelPrize.Hint, 1), new(WheelPrize.Coin, 20), new(WheelPrize.Skip, 1),
        new(WheelPrize.Coin, 100), new(WheelPrize.AutoSolve, 1), new(WheelPrize.Coin, 30), new(WheelPrize.Hint, 2),
    };

    /// <summary>Days 1 to 7.</summary>
    public static readonly int[] DailyCoins = { 10, 20, 30, 40, 50, 75, 100 };

    static readonly Vector2 ShortcutSize = new(170, 170);

    // ---- shortcuts at the sides of the level path ----

    /// <summary>
    /// The left column (daily reward, share, missions), the right one (the wheel), and the line under Play
    /// that tells the wins still needed for a spin. Built before the panels, so the panels cover them.
    /// </summary>
    public static HomeShortcuts Shortcuts(Node parent)
    {
        var left = Rect(parent, "LeftShortcuts", TopLeft, new Vector2(120, -620), new Vector2(200, 640)).Node;
        var right = Rect(parent, "RightShortcuts", TopRight, new Vector2(-120, -620), new Vector2(200, 640)).Node;
        var unlock = Label(parent, "LevelUnlockText", "", UiStyle.SmallSize * 0.9f, Bottom, new Vector2(0, AdCard.BannerHeight + 240), new Vector2(900, 60), UiStyle.Gold, outline: true);
        return new HomeShortcuts { left = left, right = right, unlockText = unlock };
    }

    static Button Shortcut(Node column, string name, string sprite, string icon, float y, string label, Action onClick)
    {
        var b = Button(column, name, sprite, Top, new Vector2(0, y), ShortcutSize, onClick, icon: icon, iconSize: 120);
        Label(b.Node, "Caption", label, UiStyle.SmallSize * 0.7f, Bottom, new Vector2(0, -28), new Vector2(230, 50), outline: true);
        return b;
    }

    // ---- the spin wheel ----

    /// <summary>
    /// The wheel object (its first child the panel, whose first child is the card) and its shortcut in
    /// <paramref name="column"/>: the icon with its "c/t" progress, the marker, and the wins still needed.
    /// </summary>
    public static Spinwheel SpinWheel(Node parent, HomeShortcuts shortcuts)
    {
        var column = shortcuts.right;
        var w = new Spinwheel
        {
            _rewards = (Rewards[])WheelPrizes.Clone(),
            _coin = Sprite("Coin"), _hint = Sprite("Hint"), _skip = Sprite("Swap"), _autosolve = Sprite("AutoSolve"),
        };
        var holder = Fill(parent, "SpinPanel").Node;
        var (panel, card) = BarCard(holder, "SpinWheelPanel", new Vector2(980, 1370));
        card.Node.LocalScale = Vector3.Zero;
        Label(card.Node, "Title", "Spin Wheel", UiStyle.HeadingSize, Top, new Vector2(0, -80), new Vector2(700, 100), UiStyle.TextDark);
        w.progressbar = ProgressBar(card.Node, new Vector2(0, -175));

        var disc = Image(card.Node, "Wheel", "Wheel", Center, new Vector2(0, WheelY), new Vector2(WheelSize, WheelSize));
        for (int i = 0; i < WheelPrizes.Length; i++) Segment(disc.Node, i, WheelPrizes[i], w);
        w._spinwheel = disc.Node;
        Image(card.Node, "Pointer", "WheelPointer", Center, new Vector2(0, WheelY + WheelSize * 0.485f), new Vector2(96, 128));

        w._spinButton = Button(card.Node, "SpinButton", "Button", Bottom, new Vector2(-230, 290), new Vector2(400, 130), () => w.StartSpinwheel(false), label: "Spin");
        w._spinButton.Interactable = false;
        w._spinAdButton = Button(card.Node, "SpinAdButton", "ButtonRed", Bottom, new Vector2(230, 290), new Vector2(400, 130), w.WatchAdForSpinwheel, label: "Spin", icon: "AdMark", iconSize: 90);
        w._claimDoubleButton = Button(card.Node, "DoubleButton", "ButtonBlue", Bottom, new Vector2(-230, 135), new Vector2(400, 120), w.ClaimDoubleReward, label: "Prize x2", icon: "AdMark", iconSize: 84, fontSize: 40);
        w._claimDoubleButton.Interactable = false;
        Button(card.Node, "CloseButton", "ButtonGrey", Bottom, new Vector2(230, 135), new Vector2(400, 120), w.CloseSpinPanel, label: "Close");
        // The back key puts it away at once; a turning wheel stays until its prize is granted.
        BackCloses.With(panel, () => w.HideNow());

        w.rewardParticle = Rect(card.Node, "PrizeParticles", Center, new Vector2(0, WheelY), new Vector2(10, 10)).Node
            .AddComponent(new UiParticles { SizeStart = 90f, SizeEnd = 50f, SpeedMin = 300f, SpeedMax = 900f, Lifetime = 1.2f });
        w._spinwheelRewardPanel = PrizePanel(card.Node, w);

        var shortcut = Shortcut(column, "TopSpinWheelBtn", "ButtonBlue", "Wheel", 0, "0/5", w.OpenSpinPanel);
        shortcut.Node.Find("Icon")?.AddComponent(new spiningWheelAni());
        w.TopSpinWheelBtn = shortcut;
        w.homeIconText = Part<Text>(shortcut.Node, "Caption");
        w.homeIconText.Color = UiStyle.Gold;
        var mark = Image(shortcut.Node, "Exclamation", "ButtonRed", TopRight, new Vector2(-10, -10), new Vector2(64, 64));
        Label(mark.Node, "Mark", "!", UiStyle.BodySize, Center, new Vector2(0, 2), new Vector2(60, 60), outline: true);
        w.exclaimationSign = mark.Node;
        w.LevelUnlockText = shortcuts.unlockText;
        holder.AddComponent(w);
        return w;
    }

    const float WheelSize = 640f, WheelY = 100f;

    /// <summary>A panel whose card sits between the top strip and the bottom bar, which stays in reach.</summary>
    static (Node panel, RectTransform card) BarCard(Node parent, string name, Vector2 size)
    {
        var (panel, card) = Panel(parent, name, size);
        card.AnchoredPosition = new Vector2(0, 75);
        return (panel, card);
    }

    static Node ProgressBar(Node parent, Vector2 position)
    {
        var back = Image(parent, "Progress", "BarBack", Top, position, new Vector2(640, 76));
        var fill = Image(back.Node, "Fill", "BarFill", Center, Vector2.Zero, new Vector2(624, 60));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        Label(back.Node, "Count", "0/5", UiStyle.BodySize, Center, new Vector2(0, 2), new Vector2(300, 70), outline: true);
        return back.Node;
    }

    // Segment i sits 45 i degrees clockwise from the top: a wheel turned by that much counter-clockwise brings it under the pointer.
    static void Segment(Node disc, int i, Rewards prize, Spinwheel w)
    {
        float angle = 45f * i;
        float rad = angle * MathF.PI / 180f;
        float k = WheelSize / 720f;
        var slot = Rect(disc, "Segment" + i, Center, new Vector2(205 * k * MathF.Sin(rad), 205 * k * MathF.Cos(rad)), new Vector2(150, 200 * k));
        slot.Node.LocalEulerAngles = new Vector3(0, 0, -angle);
        var icon = Image(slot.Node, "Icon", null, Top, new Vector2(0, -45 * k), new Vector2(90, 90));
        icon.Sprite = w.Icon(prize.rewardType);
        Label(slot.Node, "Amount", prize.amount.ToString(System.Globalization.CultureInfo.InvariantCulture), UiStyle.BodySize, Bottom, new Vector2(0, 40), new Vector2(140, 60), outline: true);
    }

    static CanvasGroup PrizePanel(Node card, Spinwheel w)
    {
        var panel = Fill(card, "PrizePanel");
        panel.Node.AddComponent(new Image { Color = new Color(0, 0, 0, 0.55f), RaycastTarget = true });
        var group = panel.Node.AddComponent(new CanvasGroup { Alpha = 0f, Interactable = false, BlocksRaycasts = false });
        var box = Image(panel.Node, "PrizeBox", "PanelFrame", Center, new Vector2(0, WheelY), new Vector2(620, 420), raycast: true);
        Label(box.Node, "YouWon", "You won", UiStyle.HeadingSize, Top, new Vector2(0, -80), new Vector2(520, 90), UiStyle.TextDark);
        var visuals = Rect(box.Node, "Visuals", Center, new Vector2(0, -40), new Vector2(400, 200)).Node;
        Image(visuals, "PrizeIcon", "Coin", new Vector2(0.3f, 0.5f), Vector2.Zero, new Vector2(170, 170));
        Label(visuals, "PrizeAmount", "", UiStyle.TitleSize, new Vector2(0.72f, 0.5f), Vector2.Zero, new Vector2(220, 110), UiStyle.Gold, outline: true);
        w._visuals = visuals;
        // The prize is granted when the wheel stops and the card goes by itself; the card is the claim button,
        // which the wheel switches off at once, so it keeps one look throughout.
        w._claimButton = box.Node.AddComponent(new Button { Interactable = false, DisabledTint = Color.White, PressedTint = Color.White });
        panel.Node.SetActive(false);
        return group;
    }

    // ---- the daily reward ----

    /// <summary>The seven-day panel, active at zero size until opened, and its shortcut in <paramref name="column"/>.</summary>
    public static DailyReward Daily(Node parent, Node column)
    {
        var d = new DailyReward
        {
            _rewardCoins = (int[])DailyCoins.Clone(),
            _baseSprites = new[] { Sprite("Button"), Sprite("ButtonRed"), Sprite("ButtonGrey") },
            _day7Sprite = new[] { Sprite("Button"), Sprite("ButtonRed"), Sprite("ButtonBlue") },
        };
        var (panel, card) = BarCard(parent, "DailyRewardPanel", new Vector2(960, 1180));
        Label(card.Node, "Title", "Daily Reward", UiStyle.HeadingSize, Top, new Vector2(0, -80), new Vector2(700, 100), UiStyle.TextDark);
        var tiles = Rect(card.Node, "Days", Center, new Vector2(0, 90), new Vector2(880, 640)).Node;
        for (int i = 0; i < 7; i++)
        {
            bool last = i == 6;
            var pos = i < 4 ? new Vector2(-330 + i * 220, 150) : new Vector2(-220 + (i - 4) * 220, -150);
            var size = last ? new Vector2(200, 270) : new Vector2(200, 270);
            var tile = Image(tiles, "Day" + (i + 1), "ButtonGrey", Center, pos, size);
            Label(tile.Node, "Day", "Day " + (i + 1), UiStyle.SmallSize, Top, new Vector2(0, -40), new Vector2(180, 60), outline: true);
            Image(tile.Node, "Coin", last ? "Gift" : "Coin", Center, new Vector2(0, 0), new Vector2(100, 100));
            Label(tile.Node, "Amount", DailyCoins[i].ToString(System.Globalization.CultureInfo.InvariantCulture), UiStyle.BodySize, Bottom, new Vector2(0, 45), new Vector2(180, 60), UiStyle.Gold, outline: true);
        }
        d.rewardButtons = tiles;
        d.nextInText = Label(card.Node, "NextIn", "", UiStyle.SmallSize, Bottom, new Vector2(0, 345), new Vector2(800, 60), UiStyle.TextDark);
        d.Timee = Label(card.Node, "Timer", "", UiStyle.BodySize, Bottom, new Vector2(0, 280), new Vector2(800, 70), UiStyle.TextDark);
        d._claimButton = Button(card.Node, "ClaimButton", "Button", Bottom, new Vector2(-200, 130), new Vector2(340, 130), d.ClaimDailyReward, label: "Claim");
        BackCloses.With(panel, Button(card.Node, "CloseButton", "ButtonGrey", Bottom, new Vector2(200, 130), new Vector2(340, 130), d.CloseDailyPanel, label: "Close"));
        // Always active: it counts down and takes its claim state at creation, shown or not.
        panel.SetActive(true);
        panel.LocalScale = Vector3.Zero;
        panel.AddComponent(d);
        var shortcut = Shortcut(column, "DailyButton", "ButtonRed", "Gift", 0, "Daily", d.OpenDailyPanel);
        shortcut.Node.Find("Icon")?.AddComponent(new giftWiggle());
        return d;
    }

    // ---- the hourly and advertisement rewards ----

    public static HourlyReward Hourly(Node parent)
    {
        var h = new HourlyReward { adBtnBG = Sprite("ButtonRed"), lockBtnBG = Sprite("ButtonGrey"), collectedBtnBg = Sprite("Button") };
        var (panel, card) = BarCard(parent, "RewardsPanel", new Vector2(940, 1240));
        Label(card.Node, "Title", "Free Coins", UiStyle.HeadingSize, Top, new Vector2(0, -80), new Vector2(700, 100), UiStyle.TextDark);
        Label(card.Node, "HourlyHint", "5 coins every hour", UiStyle.SmallSize, Top, new Vector2(0, -180), new Vector2(700, 60), UiStyle.TextDark);
        h.hourlyRewardBtn = Button(card.Node, "HourlyButton", "Button", Top, new Vector2(0, -300), new Vector2(460, 140), h.collectHourlyReward,
            label: "Collect", icon: "Coin", iconSize: 100, fontSize: UiStyle.BodySize);
        h.hourlyRewrdText = Part<Text>(h.hourlyRewardBtn.Node, "Label");
        Label(card.Node, "AdHint", "Watch a short ad for more, every day", UiStyle.SmallSize * 0.9f, Top, new Vector2(0, -440), new Vector2(820, 60), UiStyle.TextDark);
        for (int i = 0; i < 4; i++)
        {
            int id = i + 1;
            var pos = new Vector2(i % 2 == 0 ? -210 : 210, -580 - (i / 2) * 190);
            var b = Button(card.Node, "AdReward" + id, "ButtonGrey", Top, pos, new Vector2(380, 160), () => h.watchAdToGetReward(id),
                label: "+" + HourlyReward.Amount((DailyRewardType)id), icon: "AdMark", iconSize: 84, fontSize: UiStyle.BodySize);
            h.rewardAdBtns[i] = b;
            h.rewardBtnBGs[i] = Part<Image>(b.Node);
        }
        BackCloses.With(panel, Button(card.Node, "CloseButton", "ButtonRed", Bottom, new Vector2(0, 100), new Vector2(320, 120), h.CloseHourlyRewardPanel, label: "Close"));
        panel.AddComponent(h);
        return h;
    }

    // ---- the shop ----

    /// <summary>The shop object, active, whose first child is the panel.</summary>
    public static ShopHandler Shop(Node parent, out Node pulsingIcon)
    {
        var holder = Fill(parent, "Shop").Node;
        var (panel, card) = BarCard(holder, "ShopPanel", new Vector2(860, 900));
        Label(card.Node, "Title", "Shop", UiStyle.HeadingSize, Top, new Vector2(0, -90), new Vector2(700, 100), UiStyle.TextDark);
        pulsingIcon = Image(card.Node, "Icon", "Coin", Center, new Vector2(0, 140), new Vector2(220, 220)).Node;
        Label(card.Node, "Offer", "50 free coins for a short ad", UiStyle.SmallSize, Center, new Vector2(0, -30), new Vector2(760, 70), UiStyle.TextDark);
        var shop = holder.AddComponent(new ShopHandler { shopPanel = panel });
        Button(card.Node, "FreeCoinsButton", "Button", Center, new Vector2(0, -170), new Vector2(420, 140), shop.watchAdToGetCoins, label: "+50", icon: "AdMark", iconSize: 90);
        BackCloses.With(panel, Button(card.Node, "CloseButton", "ButtonRed", Bottom, new Vector2(0, 100), new Vector2(320, 120), shop.CloseShopPanel, label: "Close"));
        return shop;
    }

    // ---- sharing ----

    public static Sharing Share(Node column)
    {
        var sharing = column.AddComponent(new Sharing());
        var b = Shortcut(column, "ShareButton", "ButtonBlue", "StarFull", -250, "Share", () => sharing.ShareScreenshotWithText(null));
        Part<Image>(b.Node, "Icon").Sprite = RewardIcons.Share();
        return sharing;
    }
}
