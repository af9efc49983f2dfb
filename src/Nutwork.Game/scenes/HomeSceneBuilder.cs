#nullable enable
using System.Globalization;
using System.Numerics;
using static Nutwork.Game.Ui.UiKit;

namespace Nutwork.Game.Scenes;

/// <summary>
/// Scene 1, "Home1": the level path, Play, the coin counter and the top buttons, the bottom bar with its
/// panels (challenges, and the shop, spin wheel and hourly rewards still to come), the settings, skins,
/// rate and exit panels, and the loading cover shown on the way back from a level.
/// </summary>
public sealed partial class HomeSceneBuilder : ISceneBuilder
{
    // Everything at the bottom sits above the advertisement banner.
    static readonly float Above = AdCard.BannerHeight;

    readonly HomeUI home = new();
    readonly HomeRewardPanels rewards = new();

    public void Build(World world)
    {
        SceneStart.EnsureManagers();
        var cam = SceneStart.AddMainCamera();
        CameraBackdrop.Create(cam, UiStyle.BackTop, UiStyle.BackBottom);
        var root = Canvas.Create("HomeCanvas").Node;

        var path = LevelPath(root);
        PlayArea(root);
        TopBar(root);
        var shortcuts = HomePanels.Shortcuts(root);
        var challenges = ChallengesPanel(root);
        var bar = BottomBar(root, challenges, shortcuts);
        rewards.daily = HomePanels.Daily(root, shortcuts.left);
        var sharing = HomePanels.Share(shortcuts.left);
        if (GameSettings.Dev) HomePanels.MissionsDemo(root, shortcuts.left, sharing, home);
        HomePanels.PicturesPanel(root, shortcuts.right, home);
        HomePanels.Gallery(root, shortcuts, home);

        var skins = SkinsPanel(root);
        home.SettingPanel = SettingsPanel(root);
        home.RatePanel = RatePanel(root);
        home.ExitPanel = ExitPanel(root);
        var cover = LoadingSceneBuilder.Cover(root);
        home.LoadingPanel = cover.panel;
        home.loadingBar = cover.bar;
        home.loadingText = cover.text;
        cover.panel.SetActive(false);

        home.levelSelection = path.Node;
        // Once the cover is gone the player sees the path advance, then perhaps the rate prompt.
        home.arrived = () =>
        {
            path.animateScroller();
            home.openRatePanel();
        };
        skinsButton?.OnClick.AddListener(skins.openSkinsPanel);
        root.AddComponent(home);
        bar.ResetToHome();
    }

    // ---- the middle of the screen ----

    void PlayArea(Node parent)
    {
        var title = Label(parent, "LevelText", "Level " + ((long)GlobalValues.Level + 1), UiStyle.TitleSize, Bottom, new Vector2(0, Above + 540), new Vector2(700, 100), outline: true);
        title.Node.AddComponent(new FloatingAnimation { floatDistance = 10, duration = 1.6f });
        var play = Button(parent, "PlayButton", "Button", Bottom, new Vector2(0, Above + 370), new Vector2(560, 180), () => home.OnPlayButtonClicked(),
            label: "Play", fontSize: UiStyle.TitleSize);
        play.Node.AddComponent(new scaleAnimation());
    }

    Button? skinsButton;

    void TopBar(Node parent)
    {
        Block(parent, "TopStrip", Top, new Vector2(0, -95), new Vector2(1080, 190), UiStyle.Strip);
        Button(parent, "SettingsButton", "ButtonBlue", TopLeft, new Vector2(110, -95), new Vector2(150, 130), () => home.OpenSetting(), icon: "Settings", iconSize: 96);

        var coins = Image(parent, "CoinCounter", "BarBack", Top, new Vector2(-20, -95), new Vector2(330, 96), raycast: true);
        Image(coins.Node, "CoinIcon", "Coin", new Vector2(0f, 0.5f), new Vector2(10, 0), new Vector2(110, 110));
        home.coinText = Label(coins.Node, "CoinText", GlobalValues.Coins.ToString(CultureInfo.InvariantCulture), UiStyle.BodySize, Center, new Vector2(30, 2), new Vector2(220, 80), UiStyle.Gold, outline: true);
        var free = Button(parent, "FreeCoinsButton", "ButtonRed", Top, new Vector2(220, -95), new Vector2(130, 96), () => home.Watchadbycoins(), icon: "AdMark", iconSize: 84);
        free.Node.AddComponent(new BounceAnimation());

        skinsButton = Button(parent, "SkinsButton", "ButtonBlue", TopRight, new Vector2(-120, -95), new Vector2(180, 130), null, label: "Skins", fontSize: UiStyle.SmallSize);
    }

    // ---- the bottom bar and the panels it opens ----

    static readonly (string name, string icon)[] BarButtons =
    {
        ("ShopButton", "Shop"), ("ChallengesButton", "StarFull"), ("HomeButton", "Home"), ("WheelButton", "Wheel"), ("RewardsButton", "Gift"),
    };

    Bottom_Home BottomBar(Node parent, Node challenges, HomeShortcuts shortcuts)
    {
        // The panels lie under the bar, so its buttons stay in reach while one is open.
        var shop = rewards.shop = HomePanels.Shop(parent, out var shopIcon);
        var wheel = rewards.wheel = HomePanels.SpinWheel(parent, shortcuts);
        var hourly = rewards.hourly = HomePanels.Hourly(parent);
        home.SpinPanel = wheel.Node;
        // The prize pops in with a wiggle as it fades up.
        wheel.prizeShown = home.OpenPanelWithPopAndWiggle;
        home.objectsToAnimate.Add(shopIcon);

        // The banner's place stays dark when no banner shows.
        Block(parent, "BannerPlace", Bottom, new Vector2(0, Above / 2), new Vector2(1080, Above), UiStyle.Strip);
        var strip = Block(parent, "BottomBar", Bottom, new Vector2(0, Above + 97.5f), new Vector2(1080, 195), UiStyle.Strip);
        var bar = strip.Node.AddComponent(new Bottom_Home());

        Action[] open = rewards.WhileWheelStill(new Action[]
        {
            () => { CloseOthers(shop); shop.OpenShopPanel(); home.Shop_Panel_on(shop.shopPanel); },
            () => { CloseOthers(null); OpenChallenges(); },
            CloseAll,
            () => { CloseOthers(wheel); Bottom_Home.instance?.OpenPanel(); wheel.OpenSpinPanel(); },
            () => { CloseOthers(hourly); hourly.OpenHourlyRewardPanel(); },
        });
        for (int i = 0; i < BarButtons.Length; i++)
        {
            var (name, icon) = BarButtons[i];
            bool raised = i == Bottom_Home.HomeButton;
            var size = raised ? Bottom_Home.RaisedSize : Bottom_Home.LoweredSize;
            var b = Button(strip.Node, name, raised ? "Button" : "ButtonGrey", Center, Vector2.Zero, size, open[i], icon: icon, iconSize: 120);
            var iconNode = b.Node.GetChild(0);
            if (raised)
            {
                iconNode.LocalScale = new Vector3(Bottom_Home.RaisedIconScale);
                Part<RectTransform>(iconNode).AnchoredPosition = new Vector2(0, Bottom_Home.IconLift);
            }
            bar.Bottom_btn[i] = b;
        }
        return bar;
    }

    // Opening one bar panel puts away the others at once.
    void CloseOthers(object? keep)
    {
        rewards.HideAllExcept(keep);
        if (home.currPanel != null && home.currPanel.ActiveSelf)
        {
            home.currPanel.SetActive(false);
            home.currPanel = null;
        }
    }

    // The home button puts every bar panel away.
    void CloseAll()
    {
        rewards.CloseAll();
        if (home.currPanel == challengesPanel) CloseChallenges();
        else if (home.currPanel != null && home.currPanel.ActiveSelf) home.closePanel(home.currPanel);
    }
}
