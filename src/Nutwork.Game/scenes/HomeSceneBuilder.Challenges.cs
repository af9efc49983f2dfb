/*
 * Builds the challenge browser of the home screen and the two methods that slide it in and out.
 * ChallengesPanel lays out the box, the tabs and one scrolling list per tab, then gives their
 * nodes to a ChallengesHandler along with the level orders and a cell prefab. No cells are made
 * during the layout; the handler receives the template and the content nodes to put them in.
 * Opening and closing go through home and do nothing until ChallengesPanel has stored its panel.
 */
#nullable enable
using System.Numerics;
using static Nutwork.Game.Ui.UiKit;

namespace Nutwork.Game.Scenes;

public sealed partial class HomeSceneBuilder
{
    /// <summary>
    /// Three columns of 300 plus 20 of padding on either side make 940, exactly the width of the
    /// view in ChallengeList, which is why the grid has no horizontal spacing.
    /// </summary>
    static readonly Vector2 ChallengeCellSize = new(300, 330);

    /// <summary>
    /// Null until ChallengesPanel runs. CloseAll also compares it with home.currPanel to decide
    /// whether the curtain close or the general close applies.
    /// </summary>
    Node? challengesPanel;

    // The browser rises and falls like a curtain.
    void OpenChallenges() { if (challengesPanel != null) home.OpenBarPanel(challengesPanel, home.OpenPanelWithCurtainSlide); }

    /// <summary>
    /// Reached from the Close button and, when this panel is the current one, from the bar's home
    /// button through CloseAll.
    /// </summary>
    void CloseChallenges() { if (challengesPanel != null) home.CloseBarPanel(challengesPanel, home.ClosePanelWithCurtainSlide); }

    /// <summary>The challenge browser: two tabs, each a scrolling grid of level cells.</summary>
    Node ChallengesPanel(Node parent)
    {
        // Between the top strip and the bottom bar, which stays in reach over the dimmer.
        var (panel, content) = Panel(parent, "ChallengesPanel", new Vector2(1000, 1370));
        content.AnchoredPosition = new Vector2(0, 75);
        Label(content.Node, "Title", "Challenges", UiStyle.HeadingSize, Top, new Vector2(0, -80), new Vector2(700, 100), UiStyle.TextDark);

        var extremeSection = ChallengeList(content.Node, "ExtremeSection", out var extremeContent, out var extremeScroll);
        // The scroll view is discarded here because the handler is given a scroller for the
        // extreme list only.
        var nightmareSection = ChallengeList(content.Node, "NightmareSection", out var nightmareContent, out _);

        // Created ahead of the tabs because their click actions capture it. The fields are filled
        // further down, before any click can happen.
        var handler = new ChallengesHandler();
        var extremeTab = Tab(content.Node, "ExtremeTab", "Extreme", -220, () => handler.showExtremeSection(), out var extremeOn);
        var nightmareTab = Tab(content.Node, "NightmareTab", "Nightmare", 220, () => handler.showNightmareSection(), out var nightmareOn);
        BackCloses.With(panel, Button(content.Node, "CloseButton", "ButtonRed", Bottom, new Vector2(0, 85), new Vector2(320, 110), CloseChallenges, label: "Close"));

        TransitionBox(panel);
        challengesPanel = panel;
        handler.cellTemplate = ChallengeCellTemplate();
        handler.extremeSection = extremeSection;
        handler.nightmareSection = nightmareSection;
        // These are the overlays that Tab hands out through selectedLook, not the clickable grey
        // tabs beneath them.
        handler.extremeBtn = extremeOn;
        handler.nightmreBtn = nightmareOn;
        handler.contentExtreme = extremeContent;
        handler.contentNightmare = nightmareContent;
        handler.unlockedCellSprite = Sprite("ButtonBlue");
        handler.extremeContentScroller = extremeScroll;
        var resources = parent.World.Resources;
        // The orders are appended to lists the handler already holds, one resource key per list.
        handler.levelOrderExtremeList.AddRange(ChallengesHandler.LoadOrder(resources, ChallengesHandler.ExtremeOrderKey));
        handler.levelOrderNightMareList.AddRange(ChallengesHandler.LoadOrder(resources, ChallengesHandler.NightmareOrderKey));
        handler.outlineClr = HomeArt.Ink;
        // Added last, so the handler is fully filled in by the time it joins the panel.
        panel.AddComponent(handler);
        return panel;
    }

    /// <summary>
    /// Returns the clickable tab and, through selectedLook, the overlay to show or hide. With a
    /// width of 400 and x at -220 and 220, the inner edges fall at -20 and 20, a gap of 40.
    /// </summary>
    static Node Tab(Node parent, string name, string label, float x, Action onClick, out Node selectedLook)
    {
        var tab = Button(parent, name, "ButtonGrey", Top, new Vector2(x, -200), new Vector2(400, 110), onClick, label: label);
        // The selected look lies over the grey tab, under its label.
        var on = Image(tab.Node, "Selected", "Button", Center, Vector2.Zero, new Vector2(400, 110));
        on.Node.SetAsFirstSibling();
        selectedLook = on.Node;
        return tab.Node;
    }

    static Node ChallengeList(Node parent, string name, out Node content, out ScrollRect scroll)
    {
        // Wholly below the tabs: a cell scrolled up is clipped before it could show between them.
        var view = Rect(parent, name, Center, new Vector2(0, -40), new Vector2(940, 910));
        // As a raycast target the backing lets a drag that starts between cells still reach the
        // scroll view.
        view.Node.AddComponent(new Image { Color = UiStyle.Well, RaycastTarget = true });
        scroll = view.Node.AddComponent(new ScrollRect { Horizontal = false });
        var c = RectTransform.Create("Content", view.Node);
        // Anchors and pivot sit on the top edge, so the content keeps the view's width and extends
        // downwards from the first row.
        c.SetAnchors(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1));
        c.SizeDelta = Vector2.Zero;
        c.AnchoredPosition = Vector2.Zero;
        c.Node.AddComponent(new GridLayout
        {
            CellSize = ChallengeCellSize, Spacing = new Vector2(0, 20), ConstraintColumns = 3, Padding = new Insets(20, 20, 20, 20),
        });
        scroll.Content = c;
        content = c.Node;
        return view.Node;
    }

    /// <summary>A browser cell in its locked look: grey, a small dimmed thumbnail and a padlock.</summary>
    static Prefab ChallengeCellTemplate() => new("ChallengeCell", parent =>
    {
        // The prefab's factory insists on a parent and throws at once when given null, rather than
        // building a loose cell.
        var bg = Image(parent ?? throw new InvalidOperationException("a challenge cell is made inside the browser"), "ChallengeCell", "ButtonGrey", Center, Vector2.Zero, ChallengeCellSize, raycast: true);
        var button = bg.Node.AddComponent(new Button());
        var heading = Label(bg.Node, "Heading", "01", UiStyle.HeadingSize * 0.75f, Top, new Vector2(0, -45), new Vector2(200, 70), outline: true);
        var thumb = Image(bg.Node, "Thumbnail", null, Center, new Vector2(0, 10), new Vector2(110, 80), UiStyle.LockedPicture);
        var padlock = Image(bg.Node, "Padlock", "Padlock", Center, new Vector2(0, 10), new Vector2(100, 100));
        var need = Label(bg.Node, "UnlockedAt", "", UiStyle.SmallSize * 0.8f, Bottom, new Vector2(0, 62), new Vector2(260, 90), outline: true);
        var price = Label(bg.Node, "Price", "", UiStyle.BodySize, Bottom, new Vector2(20, 55), new Vector2(200, 70), UiStyle.Gold, outline: true);
        Image(price.Node, "Coin", "Coin", new Vector2(0f, 0.5f), new Vector2(-10, 0), new Vector2(60, 60));
        // Price, fill bar and unlock text share the same strip at the foot of the cell, so price
        // and bar start hidden to leave the locked look readable.
        price.Node.SetActive(false);
        var bar = Image(bg.Node, "FillBar", "BarBack", Bottom, new Vector2(0, 60), new Vector2(250, 56));
        var fill = Image(bar.Node, "Fill", "BarFill", Center, Vector2.Zero, new Vector2(236, 44));
        // Filled from the left, so the visible width follows the fill amount. At 236 by 44 inside
        // the 250 by 56 bar, it leaves a rim of 7 at the sides and 6 above and below.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        var percent = Label(bar.Node, "Percent", "", UiStyle.SmallSize * 0.75f, Center, new Vector2(0, 2), new Vector2(230, 50), outline: true);
        bar.Node.SetActive(false);
        // One label serves as heading, outline and shadow, so a text or colour set through any of
        // the three fields changes the same label.
        bg.Node.AddComponent(new CellChallengePanel
        {
            cellBG = bg, lvlImage = thumb, headingTxt = heading, cellBtn = button, outlineHearder = heading, shadowHeader = heading,
            lockIcon = padlock.Node, unlockedAtLvlTxt = need, priceTxt = price, fillBar = bar.Node, fillBarImg = fill, fillBarTxt = percent,
        });
        return bg.Node;
    });
}
