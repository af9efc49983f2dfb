/*
 * Builds the testers' missions panel, the missions list it opens, and the cell for one mission.
 * MissionsDemo ties them together: its buttons call a Sample_Missions object, which holds the list
 * panel and the MissionsManager, and the manager in turn holds the scroller controller that
 * MissionsList returns. That controller receives MissionCell as a method, so cells are made on
 * demand inside the scrolling content. The sample object is created before the buttons that bind
 * to it and gets its manager only afterwards.
 */
#nullable enable
using System.Numerics;
using Brindlewick.MissionsWrapper;
using Brindlewick.MissionsWrapper.HelperClasses;
using Brindlewick.Samples;
using static Nutwork.Game.Ui.UiKit;

namespace Nutwork.Game.Scenes;

public static partial class HomePanels
{
    /// <summary>The missions of a first run.</summary>
    public static readonly Mission[] TemplateMissions =
    {
        new(MissionType.CompleteLevels, 3, "Complete 3 levels", 50),
        new(MissionType.SpendCoins, 30, "Spend 30 coins", 40),
        new(MissionType.GetCoins, 50, "Collect 50 coins", 30),
        new(MissionType.UseUndo, 5, "Undo 5 moves", 20),
        new(MissionType.UseAdLane, 2, "Open 2 extra lanes", 25),
        new(MissionType.SkipLevel, 1, "Skip a level", 15),
        new(MissionType.CompleteLanes, 10, "Complete 10 lanes", 60),
    };

    /// <summary>
    /// Shared by the grid and the cell background so the two agree. With the grid's side padding of
    /// 10 + 10, the width of 880 fills the 900 wide list exactly.
    /// </summary>
    static readonly Vector2 MissionCellSize = new(880, 170);

    /// <summary>
    /// Testers' panel: buttons that stand in for the game actions missions count, the missions list, and
    /// the picture tools (a dated screenshot, clearing saved pictures, the store page).
    /// </summary>
    public static Sample_Missions MissionsDemo(Node parent, Node column, Sharing sharing, HomeUI home)
    {
        var (panel, card) = BarCard(parent, "MissionsDemoPanel", new Vector2(960, 1370));
        Label(card.Node, "Title", "Missions (testers)", UiStyle.HeadingSize, Top, new Vector2(0, -80), new Vector2(800, 100), UiStyle.TextDark);
        // Built after the testers' panel under the same parent, so the list covers it when opened
        // from there.
        var list = MissionsList(parent);
        var sample = new Sample_Missions { _missionsPanel = list.panel };
        (string label, Action act)[] actions =
        {
            ("Undo", sample.UseUndo), ("Extra lane", sample.UseExtraLane), ("Skip", sample.UseSkip),
            ("Get coins", sample.GetCoins), ("Spend coins", sample.UseCoins), ("Lane done", sample.UseOnLaneComplete),
            ("Level done", sample.UseOnLevelComplete), ("Missions", sample.OpenMissionsPanel),
            ("Screenshot", sharing.Screenshot), ("Clear pictures", sharing.Clear_SavedScreenShots), ("Rate Us", sharing.RateUs),
        };
        // The order of the table decides both place and colour: entries from index 8 on, the
        // picture tools, are blue. An entry inserted before them shifts that boundary.
        for (int i = 0; i < actions.Length; i++)
        {
            // Fills two columns row by row, using integer division for the row. Index 5 is odd, so
            // x = 220, and 5 / 2 = 2 gives y = -500; index 10 lands at -220, -950.
            var pos = new Vector2(i % 2 == 0 ? -220 : 220, -200 - (i / 2) * 150);
            Button(card.Node, "Demo" + i, i >= 8 ? "ButtonBlue" : "Button", Top, pos, new Vector2(400, 120), actions[i].act, label: actions[i].label, fontSize: UiStyle.SmallSize);
        }
        BackCloses.With(panel, Button(card.Node, "CloseButton", "ButtonRed", Bottom, new Vector2(0, 90), new Vector2(320, 120), () => home.ClosePanelWithBounceSlide(panel), label: "Close"));
        // Cloning gives the manager an array of its own, so replacing an entry there leaves
        // TemplateMissions as it is. The copy is shallow: only the array is duplicated.
        var manager = panel.AddComponent(new MissionsManager { REFRENCELIST = new MissionsList { objectives = (Mission[])TemplateMissions.Clone() }, _scroller = list.scroller });
        // Completes the link left open above: the sample had to exist for the buttons before there
        // was a manager to give it.
        sample._manager = manager;
        panel.AddComponent(sample);
        // The testers' panel slides in from the left and back out.
        TransitionBox(panel);
        // The fourth place in the column, at the same 250 step as the other shortcuts.
        var open = Shortcut(column, "MissionsButton", "ButtonGrey", "StarFull", -750, "Missions", () => home.OpenPanelWithBounceSlide(panel));
        Part<Image>(open.Node, "Icon").Sprite = RewardIcons.Missions();
        return sample;
    }

    /// <summary>
    /// Builds the scrolling list without any cells and returns the panel, for showing it, along
    /// with the controller that fills it.
    /// </summary>
    static (Node panel, MissionsScrollerController scroller) MissionsList(Node parent)
    {
        var (panel, card) = BarCard(parent, "MissionsPanel", new Vector2(960, 1370));
        Label(card.Node, "Title", "Missions", UiStyle.HeadingSize, Top, new Vector2(0, -80), new Vector2(700, 100), UiStyle.TextDark);
        var view = Rect(card.Node, "List", Center, new Vector2(0, 0), new Vector2(900, 1000));
        // The background also takes pointer hits, so a press in the gap between two cells still
        // lands on the list.
        view.Node.AddComponent(new Image { Color = UiStyle.ListShade, RaycastTarget = true });
        var scroll = view.Node.AddComponent(new ScrollRect { Horizontal = false });
        var content = RectTransform.Create("Content", view.Node);
        // Anchored across the view's top edge with the pivot there too, so the content takes the
        // view's width and grows downwards from the top.
        content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1));
        content.SizeDelta = Vector2.Zero;
        content.AnchoredPosition = Vector2.Zero;
        // One column, so the height follows the number of missions: seven cells need 7 * 170 + 6 *
        // 16 + 32 = 1318 units, more than the 1000 visible, and the list has to scroll.
        content.Node.AddComponent(new GridLayout { CellSize = MissionCellSize, Spacing = new Vector2(0, 16), ConstraintColumns = 1, Padding = new Insets(10, 10, 16, 16) });
        scroll.Content = content;
        // Passes the builder method itself where a prefab is expected; calling it with a container
        // yields a new cell.
        var scroller = panel.AddComponent(new MissionsScrollerController { _container = content.Node, _missionButtonPrefab = MissionCell });
        // Closes by switching the node off directly, with no closing motion, unlike the testers'
        // panel.
        BackCloses.With(panel, Button(card.Node, "CloseButton", "ButtonRed", Bottom, new Vector2(0, 90), new Vector2(320, 110), () => panel.SetActive(false), label: "Close"));
        return (panel, scroller);
    }

    /// <summary>
    /// Builds one mission's row and returns its component with the texts, bar and button assigned.
    /// The zero position is only a start, as the grid layout places the cell.
    /// </summary>
    static MissionButton MissionCell(Node container)
    {
        var bg = Image(container, "MissionCell", "RoundRect", Center, Vector2.Zero, MissionCellSize, UiStyle.LightCell);
        var cell = new MissionButton();
        cell._descriptionText = Label(bg.Node, "Description", "", UiStyle.SmallSize, TopLeft, new Vector2(300, -45), new Vector2(560, 60), UiStyle.TextDark, TextAlign.MiddleLeft);
        var bar = Image(bg.Node, "Bar", "BarBack", BottomLeft, new Vector2(280, 50), new Vector2(520, 46));
        var fill = Image(bar.Node, "Fill", "BarFill", Center, Vector2.Zero, new Vector2(508, 36));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        cell._fillImage = fill;
        var reward = Image(bg.Node, "Reward", "Coin", Right, new Vector2(-290, 0), new Vector2(70, 70));
        cell._rewardCoinsText = Label(reward.Node, "Coins", "", UiStyle.BodySize, Center, new Vector2(75, 0), new Vector2(90, 60), UiStyle.Gold, outline: true);
        // Created without an action; the claim handler is added to OnClick on the next line
        // instead.
        var claim = Button(bg.Node, "ClaimButton", "Button", Right, new Vector2(-85, 0), new Vector2(150, 124), null, label: "Claim", fontSize: UiStyle.SmallSize * 0.8f);
        claim.OnClick.AddListener(cell.ClaimReward);
        cell._claimButton = claim;
        bg.Node.AddComponent(cell);
        return cell;
    }

    /// <summary>
    /// Anchor at the middle of the right edge, so negative x offsets move inwards.
    /// </summary>
    static readonly Vector2 Right = new(1f, 0.5f);
}
