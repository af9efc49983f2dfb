#nullable enable

namespace Nutwork.Game.Gallery;

/// <summary>Times the board being played, on game time, so a paused game does not count.</summary>
public sealed class LevelStopwatch : Component, IUpdatable
{
    public void Update()
    {
        var board = MyGameManager.instance;
        if (board != null && !board.IsDestroyed && board.World == World) board.TickPlayTime(Time.DeltaTime);
    }
}
