/*
 * Builds the panel that lists the player's own pictures and offers the board sizes for new ones,
 * along with the shortcut that opens it. The picture rows are left empty for the MyPicturesPanel
 * component, which also receives the "No pictures yet" text and the size buttons. The component is
 * attached before the buttons because their handlers call it, and its motions are assigned before
 * the shortcut that can open it.
 */
#nullable enable
using System.Globalization;
using System.Numerics;
using static Nutwork.Game.Ui.UiKit;

namespace Nutwork.Game.Scenes;

public static partial class HomePanels
{
    /// <summary>The "My pictures" panel and its shortcut under the wheel's in <paramref name="column"/>.</summary>
    public static MyPicturesPanel PicturesPanel(Node parent, Node column, HomeUI home)
    {
        var (panel, card) = BarCard(parent, "MyPicturesPanel", new Vector2(960, 1370));
        Label(card.Node, "Title", "My Pictures", UiStyle.HeadingSize, Top, new Vector2(0, -80), new Vector2(700, 100), UiStyle.TextDark);
        Label(card.Node, "How", "Drop a picture file on the window to make a level of it", UiStyle.SmallSize * 0.8f, Top, new Vector2(0, -165), new Vector2(860, 56), UiStyle.TextDark);
        var rows = Rect(card.Node, "Rows", Top, new Vector2(0, -210), new Vector2(880, 880), pivot: new Vector2(0.5f, 1f)).Node;
        var empty = Label(card.Node, "Empty", "No pictures yet", UiStyle.BodySize, Center, new Vector2(0, 150), new Vector2(800, 80), UiStyle.TextDark);
        var p = panel.AddComponent(new MyPicturesPanel { rows = rows, emptyText = empty });

        Label(card.Node, "SizeTitle", "Board size", UiStyle.SmallSize * 0.9f, Bottom, new Vector2(0, 300), new Vector2(600, 56), UiStyle.TextDark);
        var choices = PictureReduction.CellChoices;
        // Each choice fills the entry of sizeButtons with the same index, so that array must be at
        // least as long as CellChoices. Buttons start at x = -300 and step by 200; a row of four
        // ends at 300 and is centred.
        for (int i = 0; i < choices.Length; i++)
        {
            // Copied inside the loop body so each button's handler keeps its own size; a handler
            // reading choices[i] would see the loop's final i, which is past the end.
            int cells = choices[i];
            p.sizeButtons[i] = Button(card.Node, "Size" + cells, "ButtonGrey", Bottom, new Vector2(-300 + i * 200, 215), new Vector2(180, 100),
                () => p.ChooseSize(cells), label: cells.ToString(CultureInfo.InvariantCulture), fontSize: UiStyle.SmallSize);
        }
        BackCloses.With(panel, Button(card.Node, "CloseButton", "ButtonRed", Bottom, new Vector2(0, 85), new Vector2(320, 120), p.Close, label: "Close"));
        // Starts hidden; the shortcut's Open brings it up.
        panel.SetActive(false);
        TransitionBox(panel);
        // It fades up and zooms in, and goes the same way.
        p.opening = home.OpenPanelWithFadeAndZoom;
        p.closing = home.ClosePanelWithFadeAndZoom;

        var open = Shortcut(column, "MyPicturesButton", "ButtonBlue", "Cover", -250, "Pictures", p.Open);
        Part<Image>(open.Node, "Icon").Sprite = RewardIcons.Picture();
        return p;
    }
}
