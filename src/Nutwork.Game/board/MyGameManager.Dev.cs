/// <summary>The level and skin stepping buttons, a tester's shortcut through the levels and skins.</summary>
public sealed partial class MyGameManager
{
    public void nextLevel() => LevelSteps.Next(World);

    public void prevLevel() => LevelSteps.Previous(World);

    public void nextSkin() => LevelSteps.NextSkin(World);

    public void prevSkin() => LevelSteps.PreviousSkin(World);
}
