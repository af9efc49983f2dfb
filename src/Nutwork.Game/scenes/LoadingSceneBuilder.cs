#nullable enable
using System.Numerics;
using static Nutwork.Game.Ui.UiKit;

namespace Nutwork.Game.Scenes;

/// <summary>Scene 0: the cover with its loading bar.</summary>
public sealed class LoadingSceneBuilder : ISceneBuilder
{
    public void Build(World world)
    {
        SceneStart.EnsureManagers();
        SceneStart.AddMainCamera();
        var canvas = Canvas.Create("LoadingCanvas");
        var (panel, bar, text) = Cover(canvas.Node);
        panel.AddComponent(new Loading { LoadingPanel = panel, loadingBar = bar, loadingText = text });
    }

    /// <summary>Starts decoding the cover's pictures on workers; the cover takes them when it is built.</summary>
    public static void StartReadingPictures(World world) => world.Resources.Prefetch(CoverPictures.Select(name => "UI/" + name).ToArray());

    const string CoverPicture = "Cover", BarBackPicture = "BarBack", BarFillPicture = "BarFill";
    /// <summary>The cover among the game's files, for reading it ahead.</summary>
    public const string CoverPath = "UI/" + CoverPicture;
    static readonly string[] CoverPictures = { CoverPicture, BarBackPicture, BarFillPicture };

    /// <summary>The full-screen cover with its bar and percentage; the home screen shows it too on the way back from a level.</summary>
    public static (Node panel, Image bar, Text text) Cover(Node parent)
    {
        var cover = Image(parent, "LoadingPanel", CoverPicture, Center, Vector2.Zero, new Vector2(1080, 1920), Color.White, raycast: true);
        cover.RectTransform.Stretch();
        if (cover.Sprite == null) cover.Color = UiStyle.BackTop;
        var back = Image(cover.Node, "BarBack", BarBackPicture, Bottom, new Vector2(0, 330), new Vector2(760, 64));
        var fill = Image(back.Node, "Bar", BarFillPicture, Center, Vector2.Zero, new Vector2(744, 50));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.FillAmount = 0;
        var text = Label(cover.Node, "Percent", "0%", 52, Bottom, new Vector2(0, 420), new Vector2(400, 80), outline: true);
        Label(cover.Node, "Hint", "Loading...", 40, Bottom, new Vector2(0, 250), new Vector2(600, 70), UiStyle.TextQuiet);
        return (cover.Node, fill, text);
    }
}
