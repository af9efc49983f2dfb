#nullable enable

namespace Nutwork.Game.Board;

/// <summary>The tester's level and skin steppers on the gameplay screen: change the level or skin and load the scene anew.</summary>
static class LevelSteps
{
    public static void Next(World world)
    {
        GlobalValues.lastPassedLEvel = GlobalValues.Level;
        GlobalValues.Level = GlobalValues.LevelAfter(GlobalValues.Level);
        world.Scenes.ReloadActive();
    }

    public static void Previous(World world)
    {
        GlobalValues.lastPassedLEvel = GlobalValues.lastPassedLEvel - 1;
        if (GlobalValues.Level > 1) GlobalValues.Level = GlobalValues.Level - 1;
        world.Scenes.ReloadActive();
    }

    /// <summary>The next skin, up to the sixth.</summary>
    public static void NextSkin(World world)
    {
        if (GlobalValues.currNutSkin > 4) return;
        GlobalValues.currNutSkin = GlobalValues.currNutSkin + 1;
        world.Scenes.ReloadActive();
    }

    /// <summary>The skin before, down to the first.</summary>
    public static void PreviousSkin(World world)
    {
        if (GlobalValues.currNutSkin <= 0) return;
        GlobalValues.currNutSkin = GlobalValues.currNutSkin - 1;
        world.Scenes.ReloadActive();
    }
}
