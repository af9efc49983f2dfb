using Nutwork.Engine;

/// <summary>The level countdown running out.</summary>
public sealed partial class MyGameManager
{
    /// <summary>The countdown's end handler; until the revive exists a plain panel offers a retry or the way home.</summary>
    public void handleLeveFail(bool isOutOfTime)
    {
        Log.Debug("Level time is up");
        gamePlayUI?.showTimeUpPanel();
    }
}
