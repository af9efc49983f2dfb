/*
 * Builds the home screen's gallery, its single-picture view and the daily picture calendar as node
 * trees, and wires them to their panel components. Gallery is the entry point: it calls the three
 * private builders, gives each result its opening and closing motions, adds a shortcut to each
 * side column, then acts on what a finished game left behind. The builders fill the components'
 * fields with the nodes they create, leaving texts and lists blank for the components. Each
 * component object exists before its buttons, since the buttons take its methods as click
 * handlers.
 */
#nullable enable
using System.Numerics;
using static Nutwork.Game.Ui.UiKit;

namespace Nutwork.Game.Scenes;

public static partial class HomePanels
{
    /// <summary>
    /// The gallery (its shortcut under "My pictures"), the picture view over it, and the picture of the day
    /// (its shortcut under sharing). A win played outside the level path shows its line here, on arrival.
    /// </summary>
    public static (GalleryPanel gallery, DailyPanel daily) Gallery(Node parent, HomeShortcuts shortcuts, HomeUI home)
    {
        var gallery = GalleryList(parent);
        // Built after the list under the same parent, so it lies over the list when both are
        // shown. The list keeps the reference as its way to the view.
        gallery.view = PictureView(parent);
        // The gallery flips in like a card turned over, a picture rises from below with a turn, the calendar fades up.
        Transitions(gallery, home.OpenPanelWithFlipAndZoom, home.ClosePanelWithFlipAndZoom);
        Transitions(gallery.view, home.OpenPanelWithSlideUpAndRotation, home.ClosePanelWithSlideDownAndRotation);
        // Shortcuts in a column are 250 units apart, so -500 is the third place, below the ones at
        // 0 and -250.
        var open = Shortcut(shortcuts.right, "GalleryButton", "ButtonBlue", "Cover", -500, "Gallery", gallery.Open);
        Part<Image>(open.Node, "Icon").Sprite = RewardIcons.Gallery();

        var daily = DailyCalendar(parent);
        Transitions(daily, home.OpenPanelWithFadeAndSlideFromCenter, home.ClosePanelWithFadeAndSlideFromCenter);
        var today = Shortcut(shortcuts.left, "TodayButton", "ButtonRed", "Cover", -500, "Today", daily.Open);
        Part<Image>(today.Node, "Icon").Sprite = RewardIcons.Calendar();
        // Shortcut names its text child "Caption"; the panel holds on to it so the text on the
        // home screen can change while the calendar is closed.
        daily.shortcutCaption = Part<Text>(today.Node, "Caption");
        // Must stay below the caption assignment, so that the refresh finds every field of the
        // panel filled.
        daily.Refresh();

        // A null summary means there is nothing to tell, and no notice is posted.
        if (WinRecords.TakeSummary() is string line) PlayerNotices.Post(line);
        // Comes last because opening needs the view and the motions assigned above.
        if (GalleryPlay.TakeBackToGallery()) gallery.Open();
        return (gallery, daily);
    }

    /// <summary>
    /// Gives a panel its pair of motions. The component must already be attached, because its Node
    /// is read here; that is why each builder attaches its component before returning it.
    /// </summary>
    static void Transitions(PoppingPanel panel, Action<Node> open, Action<Node> close)
    {
        TransitionBox(panel.Node);
        panel.opening = open;
        panel.closing = close;
    }

    /// <summary>
    /// Builds the paged list: a title, a count, an empty grid and the page controls. The grid's
    /// content and the real page text are left to the component.
    /// </summary>
    static GalleryPanel GalleryList(Node parent)
    {
        var (panel, card) = BarCard(parent, "GalleryPanel", new Vector2(960, 1370));
        Label(card.Node, "Title", "Gallery", UiStyle.HeadingSize, Top, new Vector2(0, -75), new Vector2(700, 100), UiStyle.TextDark);
        var count = Label(card.Node, "Count", "", UiStyle.SmallSize * 0.8f, Top, new Vector2(0, -150), new Vector2(860, 50), UiStyle.TextDark);
        // The pivot is at the top edge, so -190 is where the grid begins and its 990 units extend
        // downwards from there.
        var grid = Rect(card.Node, "Grid", Top, new Vector2(0, -190), new Vector2(880, 990), pivot: new Vector2(0.5f, 1f)).Node;
        // Attached before the page buttons exist, because they bind to its methods; prevButton,
        // pageText and nextButton are therefore still unset at this moment.
        var g = panel.AddComponent(new GalleryPanel { grid = grid, countText = count });
        g.prevButton = Button(card.Node, "PrevPage", "ButtonBlue", Bottom, new Vector2(-250, 215), new Vector2(160, 100), g.PreviousPage, label: "<");
        g.pageText = Label(card.Node, "Page", "1 / 1", UiStyle.SmallSize, Bottom, new Vector2(0, 215), new Vector2(300, 80), UiStyle.TextDark);
        g.nextButton = Button(card.Node, "NextPage", "ButtonBlue", Bottom, new Vector2(250, 215), new Vector2(160, 100), g.NextPage, label: ">");
        BackCloses.With(panel, Button(card.Node, "CloseButton", "ButtonRed", Bottom, new Vector2(0, 85), new Vector2(320, 110), g.Close, label: "Close"));
        return g;
    }

    /// <summary>
    /// Builds the view of one picture with its stars, win texts and three actions. The component is
    /// created first for the buttons to bind to, and attached only when its fields are filled.
    /// </summary>
    static GalleryPictureView PictureView(Node parent)
    {
        var (panel, card) = Panel(parent, "GalleryPictureView", new Vector2(980, 1540));
        var v = new GalleryPictureView { fullStar = Sprite("StarFull"), emptyStar = Sprite("StarEmpty") };
        v.title = Label(card.Node, "Title", "", UiStyle.HeadingSize, Top, new Vector2(0, -70), new Vector2(880, 100), UiStyle.TextDark);
        v.pictureBox = Image(card.Node, "Board", "RoundRect", Top, new Vector2(0, -590), new Vector2(900, 900), UiStyle.Well).RectTransform;
        // At 880 inside a 900 box, the centred picture leaves a border of 10 units on each side.
        var art = Rect(v.pictureBox.Node, "Picture", Center, Vector2.Zero, new Vector2(880, 880));
        v.picture = art.Node.AddComponent(new RawImage { RaycastTarget = false });
        v.pictureBox.SizeDelta = new Vector2(900, 900);
        // Places the stars at x = -110, 0 and 110. The component's own stars array must hold at
        // least three entries.
        for (int i = 0; i < 3; i++)
            v.stars[i] = Image(card.Node, "Star" + (i + 1), "StarFull", Top, new Vector2(-110 + i * 110, -1100), new Vector2(100, 100));
        v.wonText = Label(card.Node, "Won", "", UiStyle.SmallSize * 0.8f, Top, new Vector2(0, -1190), new Vector2(900, 50), UiStyle.TextDark);
        v.recordText = Label(card.Node, "Records", "", UiStyle.SmallSize * 0.8f, Top, new Vector2(0, -1245), new Vector2(900, 50), UiStyle.TextDark);
        // The three actions are 310 apart and 290 wide, which leaves gaps of 20; a wider button
        // would overlap its neighbour.
        Button(card.Node, "SavePngButton", "ButtonBlue", Bottom, new Vector2(-310, 200), new Vector2(290, 110), v.SavePicture, label: "Save as PNG", fontSize: UiStyle.SmallSize * 0.8f);
        Button(card.Node, "SaveNutsButton", "ButtonBlue", Bottom, new Vector2(0, 200), new Vector2(290, 110), v.SaveBoard, label: "Save as nuts", fontSize: UiStyle.SmallSize * 0.8f);
        Button(card.Node, "PlayAgainButton", "Button", Bottom, new Vector2(310, 200), new Vector2(290, 110), v.PlayAgain, label: "Play again", fontSize: UiStyle.SmallSize * 0.8f);
        BackCloses.With(panel, Button(card.Node, "CloseButton", "ButtonRed", Bottom, new Vector2(0, 75), new Vector2(320, 100), v.Close, label: "Close"));
        panel.AddComponent(v);
        return v;
    }

    /// <summary>
    /// Builds the month calendar: weekday headings, an empty container for the days, the streak
    /// lines and the play button. As in the picture view, the component is attached last.
    /// </summary>
    static DailyPanel DailyCalendar(Node parent)
    {
        var (panel, card) = BarCard(parent, "DailyPicturePanel", new Vector2(960, 1370));
        Label(card.Node, "Title", GalleryPlay.DailyCaption, UiStyle.HeadingSize, Top, new Vector2(0, -75), new Vector2(880, 100), UiStyle.TextDark);
        var d = new DailyPanel { starSprite = Sprite("StarFull") };
        d.monthText = Label(card.Node, "Month", "", UiStyle.BodySize, Top, new Vector2(0, -165), new Vector2(700, 70), UiStyle.TextDark);
        string[] weekdays = { "Mo", "Tu", "We", "Th", "Fr", "Sa", "Su" };
        // Centres the seven headings on Thursday: index 0 gives x = -366, index 3 gives 0 and
        // index 6 gives 366. Day cells have to use the same Monday-first order and 122 step to
        // line up with them.
        for (int i = 0; i < weekdays.Length; i++)
            Label(card.Node, "Weekday" + i, weekdays[i], UiStyle.SmallSize * 0.7f, Top, new Vector2((i - 3) * 122, -230), new Vector2(110, 50), UiStyle.TextDark);
        d.days = Rect(card.Node, "Days", Top, new Vector2(0, -265), new Vector2(860, 600), pivot: new Vector2(0.5f, 1f)).Node;
        d.streakText = Label(card.Node, "Streak", "", UiStyle.BodySize, Top, new Vector2(0, -905), new Vector2(880, 70), UiStyle.TextDark);
        d.nextText = Label(card.Node, "Next", "", UiStyle.SmallSize * 0.8f, Top, new Vector2(0, -975), new Vector2(880, 50), UiStyle.TextDark);
        var play = Button(card.Node, "DailyPlayButton", "Button", Bottom, new Vector2(0, 225), new Vector2(420, 130), d.Play, label: "Play", fontSize: UiStyle.BodySize);
        // Keeps the text inside the button, found by its child name "Label", so the wording can
        // change without rebuilding the button.
        d.playLabel = Part<Text>(play.Node, "Label");
        BackCloses.With(panel, Button(card.Node, "CloseButton", "ButtonRed", Bottom, new Vector2(0, 85), new Vector2(320, 110), d.Close, label: "Close"));
        panel.AddComponent(d);
        return d;
    }
}
