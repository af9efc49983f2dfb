#nullable enable
using System.Globalization;
using System.Numerics;
using static Nutwork.Game.Ui.UiKit;

namespace Nutwork.Game.Home;

/// <summary>
/// The home screen's list of the player's own pictures: each with its small picture, its best progress and
/// a play button, and the board size new pictures are made at. The rows are made anew each time it opens,
/// so a picture kept since (dropped onto the window) shows up.
/// </summary>
public sealed class MyPicturesPanel : Component
{
    /// <summary>How many pictures the panel lists: the newest.</summary>
    public const int MaxRows = 5;

    public Node? rows;
    public Text? emptyText;
    public Button[] sizeButtons = new Button[PictureReduction.CellChoices.Length];
    /// <summary>How the panel comes and goes; the home screen's pop unless the layout gives a transition.</summary>
    public Action<Node> opening = panel => PanelPop.In(panel, 0.9f), closing = panel => PanelPop.Out(panel);

    public void Open()
    {
        SFXManager.instance?.Play(SoundType.Click);
        Refresh();
        opening(Node);
    }

    public void Close()
    {
        if (!Node.ActiveSelf) return;
        SFXManager.instance?.Play(SoundType.Click);
        closing(Node);
    }

    public void Refresh()
    {
        while (rows != null && rows.ChildCount > 0) rows.GetChild(0).Destroy();
        var pictures = MyPictures.List();
        emptyText?.Node.SetActive(pictures.Count == 0);
        for (int i = 0; i < pictures.Count && i < MaxRows; i++) Row(pictures[i], i);
        ShowSize();
    }

    void Row(MyPicture p, int i)
    {
        if (rows == null) return;
        var row = Image(rows, "Picture" + i, "RoundRect", Top, new Vector2(0, -80 - i * 170), new Vector2(860, 150), UiStyle.PrizeBox);
        var thumb = Rect(row.Node, "Thumb", new Vector2(0f, 0.5f), new Vector2(85, 0), new Vector2(120, 120));
        var texture = Thumbnail(p);
        if (texture != null)
        {
            // The picture's own shape inside the square.
            float k = 120f / Math.Max(texture.Width, texture.Height);
            thumb.SizeDelta = new Vector2(texture.Width * k, texture.Height * k);
            thumb.Node.AddComponent(new RawImage { Texture = texture, RaycastTarget = false });
        }
        Label(row.Node, "Title", p.Title, UiStyle.SmallSize, new Vector2(0f, 0.5f), new Vector2(370, 22), new Vector2(400, 56), UiStyle.TextDark, TextAlign.MiddleLeft);
        string progress = p.Completed ? "Completed" : p.BestPercent.ToString(CultureInfo.InvariantCulture) + " %";
        Label(row.Node, "Progress", progress + "  ·  " + p.Width + " x " + p.Height, UiStyle.SmallSize * 0.8f, new Vector2(0f, 0.5f), new Vector2(370, -28), new Vector2(400, 50), UiStyle.TextDark, TextAlign.MiddleLeft);
        var world = World;
        Button(row.Node, "Play", "Button", new Vector2(1f, 0.5f), new Vector2(-110, 0), new Vector2(180, 110), () => Play(p, world),
            label: p.Completed ? "Replay" : "Play", fontSize: UiStyle.SmallSize);
    }

    static Texture? Thumbnail(MyPicture p)
    {
        try
        {
            var t = Texture.LoadPng(p.FilePath, PictureReduction.MaxCellsDefault * 4);
            if (t != null) t.Filter = FilterMode.Point;
            return t;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
        {
            Log.Warning("My pictures: no thumbnail for " + p.FilePath + ": " + e.Message);
            return null;
        }
    }

    static void Play(MyPicture p, World world)
    {
        SFXManager.instance?.Play(SoundType.Click);
        MyPictures.Start(p, world);
    }

    /// <summary>The board size new pictures are made at; the chosen one stands out.</summary>
    public void ChooseSize(int cells)
    {
        MyPictures.Cells = cells;
        SFXManager.instance?.Play(SoundType.Click);
        ShowSize();
    }

    void ShowSize()
    {
        var choices = PictureReduction.CellChoices;
        for (int i = 0; i < sizeButtons.Length && i < choices.Length; i++)
        {
            var img = sizeButtons[i]?.Node.GetComponent<Image>();
            if (img != null) img.Sprite = Sprite(choices[i] == MyPictures.Cells ? "ButtonBlue" : "ButtonGrey");
        }
    }
}
