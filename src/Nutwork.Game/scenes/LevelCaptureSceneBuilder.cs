#nullable enable

namespace Nutwork.Game.Scenes;

/// <summary>The gameplay screen with the level capture running over it.</summary>
public sealed class LevelCaptureSceneBuilder : ISceneBuilder
{
    public const string SceneName = "LevelCaptures";

    public void Build(World world)
    {
        new GameplaySceneBuilder().Build(world);
        new Node("LevelCapture").AddComponent(new captureScreenShots { prePath = Path.Combine(AppInfo.DataPath, "Captures", "level-") });
    }
}
