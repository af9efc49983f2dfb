/*
 * Builds the level path in the middle of the home screen and the LevelScroller that runs it. A
 * one-column grid holds a ground cell and the level cells, all starting in the locked look with
 * blank numbers. The marker, burst, highlight, overlay and fill line are made beside the scroll
 * view, and everything is handed to the scroller at the end. Build calls its animateScroller once
 * the loading cover is gone.
 */
#nullable enable
using System.Numerics;
using static Nutwork.Game.Ui.UiKit;

namespace Nutwork.Game.Scenes;

public sealed partial class HomeSceneBuilder
{
    /// <summary>
    /// Counts level cells only; with the ground cell the content has 13 children.
    /// </summary>
    public const int PathCells = 12;
    /// <summary>
    /// The width is that of the connecting line, so the 150-wide icon overhangs its cell by 59 on
    /// each side.
    /// </summary>
    const float CellHeight = 200, CellWidth = 32;

    /// <summary>The level path: a vertical scroll view whose content holds a spacer and the level cells, bottom up.</summary>
    LevelScroller LevelPath(Node parent)
    {
        var view = Rect(parent, "LevelSelection", Center, new Vector2(0, 275), new Vector2(1080, 990));
        view.Node.AddComponent(new Image { Color = UiStyle.TouchArea, RaycastTarget = true });
        var scroll = view.Node.AddComponent(new ScrollRect { Horizontal = false, MovementType = ScrollMovement.Elastic });
        var content = RectTransform.Create("Content", view.Node);
        // Anchored and pivoted on the bottom edge, so the content extends upwards.
        content.SetAnchors(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0));
        content.SizeDelta = new Vector2(0, 0);
        content.AnchoredPosition = Vector2.Zero;
        // Starting at the lower left puts child 0 at the bottom. The padding of (1080 - 32) / 2 =
        // 524 centres the single column.
        content.Node.AddComponent(new GridLayout
        {
            CellSize = new Vector2(CellWidth, CellHeight), ConstraintColumns = 1, StartCorner = GridCorner.LowerLeft,
            Padding = new Insets((1080 - CellWidth) / 2, 0, 0, 0),
        });
        scroll.Content = content;

        var lineOn = HomeArt.Line(HomeArt.Current);
        var lineOff = HomeArt.Line(HomeArt.Locked);
        // Child 0 is the ground the path starts from, not a level.
        Rect(content.Node, "PathStart", Center, Vector2.Zero, new Vector2(CellWidth, CellHeight));
        var iconSprite = HomeArt.LevelIcon(HomeArt.Locked);
        // Starts at 1 so that k equals the child index, the ground being child 0.
        for (int k = 1; k <= PathCells; k++)
        {
            var cell = Rect(content.Node, "Cell" + k, Center, Vector2.Zero, new Vector2(CellWidth, CellHeight));
            cell.Node.AddComponent(new Image { Sprite = lineOff, RaycastTarget = false });
            var icon = Image(cell.Node, "Icon", null, Center, Vector2.Zero, new Vector2(150, 150));
            icon.Sprite = iconSprite;
            Label(icon.Node, "Number", "", UiStyle.HeadingSize * 0.8f, Center, new Vector2(0, 2), new Vector2(130, 90), outline: true);
        }

        // From here on the pieces are siblings of the view, so they draw over it and do not scroll
        // with its content.
        var marker = Image(parent, "Marker", "StarFull", Center, Vector2.Zero, new Vector2(110, 110));
        // The pivot lies 0.55 × 110 = 60.5 below the star's lower edge, so a marker placed on an
        // icon's centre hovers near its top.
        marker.RectTransform.Pivot = new Vector2(0.5f, -0.55f);
        var burst = Rect(parent, "LevelParticle", Center, Vector2.Zero, new Vector2(10, 10));
        burst.Node.AddComponent(new UiBurst { sprite = Sprite("StarFull") });
        burst.Node.SetActive(false);
        var highlight = Image(parent, "NextHighlight", null, Center, Vector2.Zero, new Vector2(200, 200));
        highlight.Sprite = HomeArt.Ring(HomeArt.Current);
        highlight.Node.SetActive(false);
        var overlay = Image(parent, "PlayedOverlay", null, Center, Vector2.Zero, new Vector2(150, 150));
        overlay.Node.SetActive(false);
        // The same size as a cell and raised by half its height, it fills from the bottom to draw
        // one stretch of path.
        var fill = Image(parent, "FillLine", null, Center, new Vector2(0, CellHeight / 2), new Vector2(CellWidth, CellHeight));
        fill.Sprite = lineOn;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Vertical;
        fill.FillOrigin = FillOrigin.Bottom;
        fill.Node.SetActive(false);

        return view.Node.AddComponent(new LevelScroller
        {
            scrollRect = scroll, PS = marker.RectTransform, levelParticle = burst, currBGImg = highlight, playedBGImg = overlay, fillLineImg = fill,
            played = HomeArt.LevelIcon(HomeArt.Played), curr = HomeArt.LevelIcon(HomeArt.Current), locked = iconSprite,
            hard = HomeArt.LevelIcon(HomeArt.Hard), lineOn = lineOn, lineOff = lineOff,
            lineReached = HomeArt.LineReached(HomeArt.Current, HomeArt.Locked),
        });
    }
}
