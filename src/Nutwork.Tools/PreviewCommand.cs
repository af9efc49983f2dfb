/*
 * Renders a picture as a board of nuts into a PNG by running a small world in memory. Draw builds
 * a world with a camera and a preview component, steps it once so that the board exists, collects
 * the sprite quads and paints them with Raster. The command around it loads the picture, checks
 * the skin number while parsing and saves the result.
 */
using System.CommandLine;
using System.Numerics;

namespace Nutwork.Tools;

/// <summary>Draws a picture as a board of nuts, without a window.</summary>
public static class PreviewCommand
{
    /// <summary>
    /// Used for both the world's screen and the output texture, so quad coordinates and picture
    /// pixels agree one to one.
    /// </summary>
    public const int Width = 720, Height = 1280;

    public static Command Create()
    {
        var picture = Pictures.PictureArgument();
        var set = Pictures.SetOption("Regular");
        var png = new Option<string>("--png") { Description = "the PNG to write", HelpName = "OUT", Required = true };
        var skin = new Option<int>("--skin") { Description = $"the nut skin, 0 to {NutSkins.Count - 1}", HelpName = "N" };
        // Rejects a bad number as a parse error, so the action does not start with a skin outside
        // the list. Leaving the option out gives 0, the first skin. Draw makes no such check for
        // its other callers.
        skin.Validators.Add(v =>
        {
            int n = v.GetValueOrDefault<int>();
            if (n < 0 || n >= NutSkins.Count) v.AddError($"--skin needs a number from 0 to {NutSkins.Count - 1}, not {n}");
        });
        var command = new Command("preview", $"Draw a picture as the board of nuts it makes ({Width} x {Height} PNG).") { picture, set, png, skin };
        command.SetAction(r =>
        {
            var error = r.InvocationConfiguration.Error;
            var texture = Pictures.Load(Pictures.PathOf(r.GetRequiredValue(picture), r.GetRequiredValue(set)), error);
            if (texture == null) return 1;
            return Pictures.Save(Draw(texture, r.GetValue(skin)), r.GetRequiredValue(png), r.InvocationConfiguration.Output, error) ? 0 : 1;
        });
        return command;
    }

    /// <summary>The board preview of a picture in a skin, drawn as the game's camera would frame it.</summary>
    public static Texture Draw(Texture picture, int skin, string? assets = null)
    {
        var world = new World(assetsRoot: assets);
        world.MakeCurrent();
        world.SetScreenSize(Width, Height);
        var cam = new Node("Main Camera", world: world) { Tag = "MainCamera", LocalPosition = new Vector3(0, 0, -10) }
            .AddComponent(new Camera { Background = new Color(0.16f, 0.17f, 0.22f, 1f) });
        // An empty parent handed to the preview component as its levelParent.
        var board = new Node("Board", world: world);
        new Node("Preview", world: world).AddComponent(new LevelCreationTest
        {
            currSkin = skin, picture = picture, levelParent = board, nutList = NutSkins.Build(world.Resources),
        });
        world.Step(1f / 60f); // the preview builds when it starts
        // Collecting has to follow the step: before it there is no board to gather quads from.
        var list = new DrawList();
        WorldRenderer.Collect(world, list);
        // Starts from the camera's background colour, which stays visible wherever no quad is
        // painted.
        var t = Raster.Blank(Width, Height, cam.Background.ToColor32());
        Raster.Quads(t, list);
        return t;
    }
}
