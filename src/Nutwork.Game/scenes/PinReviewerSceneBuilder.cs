#nullable enable
using static Nutwork.Game.Scenes.DevScenes;

namespace Nutwork.Game.Scenes;

/// <summary>The reviewer ("JSONReader"): the picture's pins with the lines of its saved file.</summary>
public sealed class PinReviewerSceneBuilder : ISceneBuilder
{
    public void Build(World world)
    {
        var (reader, canvas) = Stage<JSONReader>(world, "Pin review");
        reader.status = Status(canvas, 620, 420);
        RowButton(canvas, "Edit", "Editor", "ButtonBlue", 0, 2, 340, () => world.Scenes.LoadScene(JSONCreater.SceneName));
        RowButton(canvas, "Reload", "Reload", "ButtonGrey", 1, 2, 340, world.Scenes.ReloadActive);
    }
}
