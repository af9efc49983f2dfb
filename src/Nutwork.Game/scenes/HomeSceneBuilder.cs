using System.Numerics;
using Nutwork.Engine;
using static UiKit;

/// <summary>Scene 1, "Home1": for now the cover with the current level and its play button.</summary>
public sealed class HomeSceneBuilder : ISceneBuilder
{
    public void Build(World world)
    {
        SceneCommon.Managers();
        SceneCommon.MainCamera();
        var canvas = Canvas.Create("HomeCanvas");
        var cover = Image(canvas.Node, "Cover", "Cover", Center, Vector2.Zero, new Vector2(1080, 1920), raycast: true);
        cover.RectTransform.Stretch();
        if (cover.Sprite == null) cover.Color = UiStyle.BackTop;
        Label(cover.Node, "LevelText", "Level " + ((long)GlobalValues.Level + 1), 72, Bottom, new Vector2(0, 560), new Vector2(700, 110), outline: true);
        Button(cover.Node, "PlayButton", "Button", Bottom, new Vector2(0, 400), new Vector2(520, 170), () => OnPlayButtonClicked(world), label: "Play", fontSize: 72);
    }

    static void OnPlayButtonClicked(World world)
    {
        SFXManager.instance?.Play(SoundType.Click);
        GlobalValues.levelType = LevelType.Regular;
        world.Scenes.LoadScene(GameBoot.GameplayScene);
    }
}
