#nullable enable
using System.Globalization;
using System.Numerics;
using static Nutwork.Game.Ui.UiKit;

namespace Nutwork.Game.Gallery;

/// <summary>
/// The gallery: every restored picture as a finished thumbnail, in the order won, then the regular levels
/// still ahead as grey silhouettes; a page at a time. A won picture opens large in the picture view.
/// </summary>
public sealed class GalleryPanel : PoppingPanel
{
    public const int Columns = 4, Rows = 4, PerPage = Columns * Rows;
    static readonly Vector2 CellSize = new(200, 212);

    public Node? grid;
    public Text? countText, pageText;
    public Button? prevButton, nextButton;
    public GalleryPictureView? view;

    /// <summary>What the gallery shows, in order: each won picture, then each regular level ahead.</summary>
    public List<(PictureKey picture, WonPicture? won)> Items { get; private set; } = new();
    public int Page { get; private set; }
    public int PageCount => Math.Max(1, (Items.Count + PerPage - 1) / PerPage);

    readonly Dictionary<PictureKey, Texture?> thumbnails = new();

    /// <summary>The won pictures, then the regular levels from the current one to the last that are not won yet.</summary>
    public static List<(PictureKey picture, WonPicture? won)> ItemsFor(List<WonPicture> won, int level, int lastRegular)
    {
        var items = won.Select(w => (w.Picture, (WonPicture?)w)).ToList();
        var done = won.Select(w => w.Picture).ToHashSet();
        for (int n = Math.Max(0, level); n <= lastRegular; n++)
            if (!done.Contains(PictureKey.Regular(n))) items.Add((PictureKey.Regular(n), null));
        return items;
    }

    public void Open()
    {
        SFXManager.instance?.Play(SoundType.Click);
        thumbnails.Clear();
        Items = ItemsFor(WonPictures.List(), GlobalValues.Level, GlobalValues.totalLevels);
        int won = Items.Count(i => i.won != null);
        countText?.Value = won == 0 ? "Win a level to restore its picture" : won + (won == 1 ? " picture restored" : " pictures restored");
        ShowPage(0);
        PopIn();
    }

    protected override void Hidden() => thumbnails.Clear();

    public void NextPage() => Step(+1);

    public void PreviousPage() => Step(-1);

    void Step(int by)
    {
        SFXManager.instance?.Play(SoundType.Click);
        ShowPage(Math.Clamp(Page + by, 0, PageCount - 1));
    }

    public void ShowPage(int page)
    {
        Page = Math.Clamp(page, 0, PageCount - 1);
        while (grid != null && grid.ChildCount > 0) grid.GetChild(0).Destroy();
        for (int i = 0; i < PerPage; i++)
        {
            int index = Page * PerPage + i;
            if (index >= Items.Count) break;
            Cell(Items[index], i);
        }
        pageText?.Value = (Page + 1).ToString(CultureInfo.InvariantCulture) + " / " + PageCount.ToString(CultureInfo.InvariantCulture);
        prevButton?.Interactable = Page > 0;
        nextButton?.Interactable = Page < PageCount - 1;
    }

    void Cell((PictureKey picture, WonPicture? won) item, int slot)
    {
        if (grid == null) return;
        var at = new Vector2((slot % Columns - (Columns - 1) / 2f) * (CellSize.X + 20), -(slot / Columns) * (CellSize.Y + 12) - CellSize.Y / 2);
        var (picture, won) = item;
        // A level ahead is only a shape: nothing to open.
        var cell = won != null
            ? Button(grid, "Picture" + slot, "RoundRect", Top, at, CellSize, () => view?.Show(won)).Node
            : Image(grid, "Locked" + slot, "RoundRect", Top, at, CellSize, UiStyle.Well).Node;
        Part<Image>(cell).Color = won != null ? UiStyle.Tile : UiStyle.Well;
        var texture = Thumbnail(picture, locked: won == null);
        var thumb = Rect(cell, "Thumb", Top, new Vector2(0, -84), new Vector2(148, 148));
        if (texture != null)
        {
            // The picture's own shape inside the square.
            float k = 148f / Math.Max(texture.Width, texture.Height);
            thumb.SizeDelta = new Vector2(texture.Width * k, texture.Height * k);
            thumb.Node.AddComponent(new RawImage { Texture = texture, RaycastTarget = false });
        }
        Label(cell, "Caption", picture.Caption, UiStyle.SmallSize * 0.6f, Bottom, new Vector2(0, 22), new Vector2(190, 40),
            won != null ? UiStyle.TextDark : UiStyle.TextQuiet);
    }

    Texture? Thumbnail(PictureKey picture, bool locked)
    {
        if (thumbnails.TryGetValue(picture, out var t)) return t;
        t = PictureArt.Load(picture, World.Resources);
        if (t != null && locked) t = PictureArt.Silhouette(t);
        return thumbnails[picture] = t;
    }
}
