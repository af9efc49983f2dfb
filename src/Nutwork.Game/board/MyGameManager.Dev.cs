/*
 * Each button stores a new level or skin index in GlobalValues and then reloads the active scene,
 * so the board is built again from the stored values.
 */
using Nutwork.Engine;

/// <summary>The level and skin stepping buttons, a tester's shortcut through the levels and skins.</summary>
public sealed partial class MyGameManager
{
    public void nextLevel()
    {
        GlobalValues.lastPassedLEvel = GlobalValues.Level;
        GlobalValues.Level = GlobalValues.LevelAfter(GlobalValues.Level);
        World.Scenes.ReloadActive();
    }

    public void prevLevel()
    {
        GlobalValues.lastPassedLEvel = GlobalValues.lastPassedLEvel - 1;
        if (GlobalValues.Level > 1) GlobalValues.Level = GlobalValues.Level - 1;
        World.Scenes.ReloadActive();
    }

    public void nextSkin()
    {
        // An index of 4 still steps on, so 5 is the highest reached here; CurrentSkin clamps it to
        // the skins in nutList.
        if (GlobalValues.currNutSkin > 4) return;
        GlobalValues.currNutSkin = GlobalValues.currNutSkin + 1;
        World.Scenes.ReloadActive();
    }

    public void prevSkin()
    {
        if (GlobalValues.currNutSkin <= 0) return;
        GlobalValues.currNutSkin = GlobalValues.currNutSkin - 1;
        World.Scenes.ReloadActive();
    }
}
