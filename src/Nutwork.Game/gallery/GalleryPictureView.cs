#nullable enable
using System.Globalization;
using System.Numerics;

namespace Nutwork.Game.Gallery;

/// <summary>
/// One restored picture, large: drawn as its finished board of nuts in the current skin, with its level,
/// the date won, the time it took, its stars and the player's records. It saves the picture as a file or
/// plays it again.
/// </summary>
public sealed class GalleryPictureView : PoppingPanel
{
    /// <summary>The on-screen drawing: about this many pixels across, never finer than the skin's own art, within this size.</summary>
    const int ViewPixels = 900, ArtCell = 128, ViewMaxSide = 2048;

    public RawImage? picture;
    public RectTransform? pictureBox;
    public Text? title, wonText, recordText;
    public Image[] stars = new Image[3];
    public Sprite? fullStar, emptyStar;

    public WonPicture? Showing { get; private set; }
    Texture? source;
    List<NutComponents>? skins;

    /// <summary>The pixels a cell the view draws a picture at.</summary>
    public static int CellFor(Texture picture) =>
        PictureArt.CellFor(picture, Math.Clamp(ViewPixels / Math.Max(picture.Width, picture.Height) + 1, 16, ArtCell), ViewMaxSide);

    public void Show(WonPicture won)
    {
        SFXManager.instance?.Play(SoundType.Click);
        Showing = won;
        source = PictureArt.Load(won.Picture, World.Resources);
        title?.Value = won.Picture.Caption;
        wonText?.Value = "Won " + won.WonAt.ToString("d MMM yyyy", CultureInfo.InvariantCulture) + "  ·  " + PlayerRecords.Clock(won.Seconds)
            + "  ·  " + won.Moves + (won.Moves == 1 ? " move" : " moves");
        var r = PlayerRecords.Get(won.Picture);
        recordText?.Value = r is LevelRecord best
            ? "Best " + PlayerRecords.Clock(best.BestSeconds) + "  ·  Fewest moves " + best.FewestMoves + "  ·  Perks " + best.FewestPerks
            : "";
        for (int i = 0; i < stars.Length; i++) stars[i].Sprite = i < won.Stars ? fullStar : emptyStar;
        DrawBoard();
        PopIn();
    }

    void DrawBoard()
    {
        if (picture == null) return;
        if (source == null)
        {
            picture.Texture = null;
            picture.Node.SetActive(false);
            return;
        }
        skins ??= NutSkins.Build(World.Resources);
        var skin = skins[Math.Clamp(GlobalValues.currNutSkin, 0, skins.Count - 1)];
        var board = PictureArt.AsNuts(source, skin, CellFor(source));
        if (pictureBox == null) return;
        float k = MathF.Min(pictureBox.SizeDelta.X / board.Width, pictureBox.SizeDelta.Y / board.Height);
        UiKit.Part<RectTransform>(picture.Node).SizeDelta = new Vector2(board.Width * k, board.Height * k);
        picture.Texture = board;
        picture.Node.SetActive(true);
    }

    /// <summary>The finished picture, 16 pixels a cell, in the Gallery folder.</summary>
    public void SavePicture() => Save(nuts: false);

    /// <summary>The finished board of nuts in the current skin, in the Gallery folder.</summary>
    public void SaveBoard() => Save(nuts: true);

    void Save(bool nuts)
    {
        SFXManager.instance?.Play(SoundType.Click);
        if (Showing == null) return;
        if (source == null)
        {
            Tell("This picture can no longer be read");
            return;
        }
        var image = nuts ? picture?.Texture as Texture : PictureArt.Enlarged(source);
        if (image == null) return;
        string? path = PictureArt.Save(image, PictureArt.FileNameFor(Showing.Picture, nuts), out string? error);
        Tell(path != null ? "Saved to " + path : "Could not save: " + error);
    }

    public void PlayAgain()
    {
        SFXManager.instance?.Play(SoundType.Click);
        if (Showing != null) GalleryPlay.Replay(Showing.Picture, World);
    }

    static void Tell(string message)
    {
        if (Toast.instance != null) Toast.instance.Show(message, 1.5f);
        else PlayerNotices.Post(message);
    }
}
