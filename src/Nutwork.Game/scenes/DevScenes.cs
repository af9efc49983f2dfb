#nullable enable
using System.Numerics;
using static Nutwork.Game.Ui.UiKit;

namespace Nutwork.Game.Scenes;

/// <summary>
/// The development scenes: the pin-and-line editor and its reviewer. They are opened from the command line
/// with --dev (--scene editor, --scene reviewer); no screen of the game leads to them.
/// </summary>
public static class DevScenes
{
    public const int EditorScene = 10, ReviewerScene = 11, CaptureScene = 12;

    // Per game, not per process: each game session (the program, a test) has its own.
    sealed class PerGame
    {
        public int PictureNumber = 1;
    }

    static PerGame Game => GameSession.Current.Get<PerGame>();

    /// <summary>The pin picture both scenes show, assets/Images/N.png; kept across their reloads.</summary>
    public static int PictureNumber { get => Game.PictureNumber; set => Game.PictureNumber = value; }

    static readonly Dictionary<string, string> Words = new(StringComparer.OrdinalIgnoreCase)
    {
        ["editor"] = JSONCreater.SceneName,
        ["reviewer"] = JSONReader.SceneName,
        ["captures"] = LevelCaptureSceneBuilder.SceneName,
    };

    public static void Register(World world)
    {
        world.Scenes.Register(EditorScene, JSONCreater.SceneName, () => new PinEditorSceneBuilder());
        world.Scenes.Register(ReviewerScene, JSONReader.SceneName, () => new PinReviewerSceneBuilder());
        world.Scenes.Register(CaptureScene, LevelCaptureSceneBuilder.SceneName, () => new LevelCaptureSceneBuilder());
    }

    /// <summary>The scene a command-line word names: "editor" and "reviewer" stand for the two scenes here.</summary>
    public static string SceneNameFor(string word) => Words.TryGetValue(word, out var name) ? name : word;

    public static bool IsDevScene(string name) => Words.ContainsValue(name);

    // ---- what both scenes are made of ----

    /// <summary>The managers, a camera framed on the current picture, the scene's pins and its canvas with the title.</summary>
    public static (T scene, Node canvas) Stage<T>(World world, string title) where T : PinLevelScene, new()
    {
        SceneStart.EnsureManagers();
        var path = "Images/" + PictureNumber;
        Camera(world.Resources.Exists(path) ? world.Resources.LoadTexture(path) : null);
        var scene = new Node("Pins").AddComponent(new T
        {
            imageNumber = PictureNumber,
            linesParent = new Node("Lines"),
            pinTemplate = PinArt.PinTemplate(world),
            lineTemplate = PinArt.LineTemplate(),
        });
        scene.pinParent = scene.Node;
        var canvas = Canvas.Create(title + " canvas").Node;
        Title(world, canvas, title);
        return (scene, canvas);
    }

    /// <summary>The camera, framed so the pins of the picture fill the upper part of the screen.</summary>
    static void Camera(Texture? picture)
    {
        var cam = SceneStart.AddMainCamera();
        cam.Background = UiStyle.BackTop;
        int w = picture?.Width ?? 1, h = picture?.Height ?? 1;
        float size = MathF.Max((PinGrid.Spacing * w + 0.4f) / 1.125f, (PinGrid.Spacing * h + 0.4f) / 0.8f);
        var centre = picture != null ? PinGrid.Centre(picture, Vector3.Zero) : Vector3.Zero;
        cam.OrthographicSize = size;
        cam.Node.Position = new Vector3(centre.X, centre.Y - 0.36f * size, -10);
    }

    /// <summary>The title with the buttons that step through the pin pictures.</summary>
    static void Title(World world, Node canvas, string what)
    {
        Label(canvas, "Title", $"{what}: picture {PictureNumber}", UiStyle.HeadingSize, Top, new Vector2(0, -90), new Vector2(640, 100), outline: true);
        Button(canvas, "PrevPicture", "ButtonBlue", TopLeft, new Vector2(110, -90), new Vector2(140, 110), () => Step(world, -1), label: "<", fontSize: UiStyle.HeadingSize);
        Button(canvas, "NextPicture", "ButtonBlue", TopRight, new Vector2(-110, -90), new Vector2(140, 110), () => Step(world, +1), label: ">", fontSize: UiStyle.HeadingSize);
    }

    static void Step(World world, int by)
    {
        int next = PictureNumber + by;
        if (next < 0 || !world.Resources.Exists("Images/" + next)) return;
        PictureNumber = next;
        world.Scenes.ReloadActive();
    }

    public static Text Status(Node canvas, float y, float height) =>
        Label(canvas, "Status", "", UiStyle.SmallSize, Bottom, new Vector2(0, y), new Vector2(1000, height));

    /// <summary>A button of the scenes' bottom rows; the row's width is shared out evenly.</summary>
    public static Node RowButton(Node canvas, string name, string label, string sprite, int column, int columns, float y, Action onClick)
    {
        float width = 1000f / columns;
        var x = -500f + width * (column + 0.5f);
        return Button(canvas, name, sprite, Bottom, new Vector2(x, y), new Vector2(width - 20, 120), onClick, label: label, fontSize: UiStyle.SmallSize).Node;
    }
}
