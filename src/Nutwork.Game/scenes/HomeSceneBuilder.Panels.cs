/*
 * Builds the settings, skins, rate and exit pop-ups of the home screen. Each method asks Panel for
 * an outer node and a content box, fills the box, and registers its dismissing button with
 * BackCloses. Build stores the settings, rate and exit nodes in home, whose methods their buttons
 * call; their boxes start at zero scale and stay unseen until scaled up. The skins panel instead
 * works through its own SkinsHandler, which Build connects to the top bar's button.
 */
#nullable enable
using System.Numerics;
using static Nutwork.Game.Ui.UiKit;

namespace Nutwork.Game.Scenes;

public sealed partial class HomeSceneBuilder
{
    /// <summary>The settings panel: an outside area that closes it (child 0) and the content box (child 1).</summary>
    Node SettingsPanel(Node parent)
    {
        var (panel, content) = Panel(parent, "SettingPanel", new Vector2(860, 1000), dim: 0f);
        var outside = Fill(panel, "Outside");
        outside.Node.AddComponent(new Image { Color = UiStyle.TouchArea, RaycastTarget = true });
        outside.Node.AddComponent(new Button()).OnClick.AddListener(() => home.CloseSetting());
        // Moved to the back so the content box lies over it. Left as the last child, it would
        // cover the box and take the taps meant for the switches.
        outside.Node.SetAsFirstSibling();
        content.Node.LocalScale = Vector3.Zero;

        Label(content.Node, "Title", "Settings", UiStyle.HeadingSize, Top, new Vector2(0, -90), new Vector2(700, 100), UiStyle.TextDark);
        // Made before the rows because they bind its toggle methods; it joins the content box only
        // after its images are set.
        var settings = new SettingPanel { on = HomeArt.Switch(true), off = HomeArt.Switch(false) };
        (string label, Action toggle)[] rows =
        {
            ("Sound", settings.toggleSoundStatus), ("Music", settings.toggleMusicStatus),
            ("Vibration", settings.toggleVibrationStatus), ("Notifications", settings.toggleNotificationStatus),
            ("Colour shapes", settings.toggleGlyphs),
        };
        // Positions here must match the rows above: the assignment after the loop reads 0 as
        // sound, 1 music, 2 vibration, 3 notifications and 4 colour shapes. Reordering or
        // inserting a row means changing that assignment too.
        var images = new Image[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            // Rows run from 250 down to -262 in steps of 128; a switch is 114 high, which leaves
            // 14 between neighbours.
            float y = 250 - i * 128;
            Label(content.Node, rows[i].label + "Label", rows[i].label, UiStyle.BodySize, Center, new Vector2(-130, y), new Vector2(420, 90), UiStyle.TextDark, TextAlign.MiddleLeft);
            var sw = Button(content.Node, rows[i].label + "Switch", null, Center, new Vector2(220, y), new Vector2(190, 114), rows[i].toggle);
            // The switch is created without a sprite, and its own Image is kept so that
            // SettingPanel has something to put the on or off art on.
            images[i] = Part<Image>(sw.Node);
        }
        (settings.soundImg, settings.musicImg, settings.hapticsImg, settings.notificationImg, settings.glyphsImg) = (images[0], images[1], images[2], images[3], images[4]);
        BackCloses.With(panel, Button(content.Node, "CloseButton", "ButtonRed", Bottom, new Vector2(0, 100), new Vector2(320, 120), () => home.CloseSetting(), label: "Close"));
        content.Node.AddComponent(settings);
        return panel;
    }

    /// <summary>The nut skins: a preview of each of the six, a tick on the chosen one.</summary>
    SkinsHandler SkinsPanel(Node parent)
    {
        var (panel, content) = Panel(parent, "SkinsPanel", new Vector2(940, 1060));
        Label(content.Node, "Title", "Nut Skins", UiStyle.HeadingSize, Top, new Vector2(0, -90), new Vector2(700, 100), UiStyle.TextDark);
        Label(content.Node, "Hint", "Your next level is built with the skin you pick.", UiStyle.SmallSize * 0.8f, Top, new Vector2(0, -170), new Vector2(820, 60), UiStyle.TextDark);
        // Created before the cells, whose clicks capture it. The marks array has one slot per
        // skin, filled in the loop.
        var handler = new SkinsHandler { skinsPanel = panel, chosenMarks = new Node[NutSkins.Count] };
        var tick = HomeArt.Tick();
        // Must yield at least NutSkins.Count entries, in skin order, since the loop indexes it
        // with the same number it passes to chooseSkin.
        var skins = NutSkins.Build(parent.World.Resources);
        for (int i = 0; i < NutSkins.Count; i++)
        {
            // A for loop has a single i shared by all its lambdas. Without this copy, each cell
            // would choose NutSkins.Count, the value left when the loop ends.
            int index = i;
            // Three to a row: skin 4 gets column 1 and row 1, so x is 0 and y is -150. A seventh
            // skin would land at y -450, on top of the Close button, whose centre is at -430.
            var pos = new Vector2(-280 + (i % 3) * 280, 150 - (i / 3) * 300);
            var cell = Button(content.Node, "Skin" + i, "RoundRect", Center, pos, new Vector2(250, 260), () => handler.chooseSkin(index));
            Part<Image>(cell.Node).Color = UiStyle.Tile;
            SkinPreview.Add(cell.Node, skins[i], new Vector2(0, 10), 190);
            var mark = Image(cell.Node, "Chosen", null, TopRight, new Vector2(-30, -30), new Vector2(76, 76));
            mark.Sprite = tick;
            handler.chosenMarks[i] = mark.Node;
        }
        BackCloses.With(panel, Button(content.Node, "CloseButton", "ButtonRed", Bottom, new Vector2(0, 100), new Vector2(320, 120), handler.closeSkinsPanel, label: "Close"));
        panel.AddComponent(handler);
        // Returns the handler rather than the node because Build needs its openSkinsPanel for the
        // skins button.
        return handler;
    }

    /// <summary>
    /// Build's arrived callback asks home for this prompt right after starting the path animation.
    /// </summary>
    Node RatePanel(Node parent)
    {
        var (panel, content) = Panel(parent, "RatePanel", new Vector2(860, 760), dim: 0f);
        content.Node.LocalScale = Vector3.Zero;
        Label(content.Node, "Title", "Enjoying Nutwork?", UiStyle.HeadingSize, Top, new Vector2(0, -100), new Vector2(760, 100), UiStyle.TextDark);
        // The stars are plain pictures with no click action. They stand 130 apart from -260 to
        // 260, centred on the box.
        for (int i = 0; i < 5; i++)
            Image(content.Node, "Star" + i, "StarFull", Center, new Vector2(-260 + i * 130, 60), new Vector2(120, 120));
        Label(content.Node, "Ask", "A rating helps other puzzlers find us.", UiStyle.SmallSize, Center, new Vector2(0, -70), new Vector2(760, 70), UiStyle.TextDark);
        Button(content.Node, "RateButton", "Button", Bottom, new Vector2(-170, 110), new Vector2(300, 120), () => home.RateUs(), label: "Rate Us");
        BackCloses.With(panel, Button(content.Node, "LaterButton", "ButtonGrey", Bottom, new Vector2(170, 110), new Vector2(300, 120), () => home.closeRatePanel(), label: "Later"));
        return panel;
    }

    /// <summary>
    /// Passes no dim value, so Panel's default applies, unlike the settings and rate panels, which
    /// pass zero.
    /// </summary>
    Node ExitPanel(Node parent)
    {
        var (panel, content) = Panel(parent, "ExitPanel", new Vector2(820, 560));
        content.Node.LocalScale = Vector3.Zero;
        Label(content.Node, "Title", "Leave the game?", UiStyle.HeadingSize, Center, new Vector2(0, 130), new Vector2(740, 100), UiStyle.TextDark);
        Label(content.Node, "Message", "Your progress is saved.", UiStyle.SmallSize, Center, new Vector2(0, 40), new Vector2(740, 70), UiStyle.TextDark);
        Button(content.Node, "YesButton", "ButtonRed", Bottom, new Vector2(-170, 110), new Vector2(300, 120), () => home.ONExitYes(), label: "Quit");
        // Stay, not Quit, is the button registered with BackCloses, so that route dismisses the
        // panel without leaving the game.
        BackCloses.With(panel, Button(content.Node, "NoButton", "Button", Bottom, new Vector2(170, 110), new Vector2(300, 120), () => home.OnExitClose(), label: "Stay"));
        return panel;
    }
}
