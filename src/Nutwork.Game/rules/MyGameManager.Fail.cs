using Nutwork.Engine;

/// <summary>The level countdown running out.</summary>
public sealed partial class MyGameManager
{
    public void handleLeveFail() => Log.Debug("Level time is up");
}
