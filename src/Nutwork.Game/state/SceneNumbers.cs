#nullable enable

namespace Nutwork.Game.State;

/// <summary>The build numbers of the game's three scenes, for code that opens one without knowing how it is built.</summary>
public static class SceneNumbers
{
    public const int Loading = 0, Home = 1, Gameplay = 2;
}
