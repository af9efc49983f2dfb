using Nutwork.Engine;

namespace Nutwork.Game.Tests;

/// <summary>The real scenes over the shipped assets: start-up, and levels played from one to the next.</summary>
public class SceneFlowTests : IDisposable
{
    readonly FreshGameState state = new();

    public void Dispose()
    {
        SFXManager.instance = null;
        MyGameManager.instance = null;
        state.Dispose();
    }

    static HeadlessHost Boot(int scene)
    {
        var host = new HeadlessHost(seed: 5);
        GameBoot.Configure(host.World);
        host.World.Scenes.LoadScene(scene);
        host.Step();
        return host;
    }

    [Theory]
    [InlineData(3, GameBoot.GameplayScene)]
    [InlineData(4, GameBoot.HomeScene)]
    public void Start_up_opens_gameplay_for_a_new_player_and_home_from_level_four(int level, int expected)
    {
        GlobalValues.Level = level;
        var host = Boot(GameBoot.LoadingScene);
        host.Advance(1.5f);
        Assert.Equal(GameBoot.LoadingScene, host.World.Scenes.ActiveIndex);
        Assert.Contains(host.Texts(), t => t.EndsWith("%"));
        host.Advance(0.7f);
        Assert.Equal(expected, host.World.Scenes.ActiveIndex);
    }

    /// <summary>Plays the board by the rules: lift a screw whose colour has an empty nut, put it there.</summary>
    internal static void Solve(HeadlessHost host, MyGameManager gm)
    {
        for (int guard = 0; guard < 2000 && gm.unSolvedNuts.Count > 0 && !gm.gameOver; guard++)
        {
            var empty = gm.emptyNuts[0];
            var source = gm.unSolvedNuts.FirstOrDefault(n => n.Node.GetChild(1).Name == empty.Node.Name)
                         ?? gm.allNuts.First(n => n.Node.Tag == "solve" && n.Node.GetChild(1).Name == empty.Node.Name && n != empty);
            host.TapWorld(source.Node.Position);
            Assert.Same(source, gm.prevSelectedNut);
            host.TapWorld(empty.Node.Position);
        }
    }

    [Fact]
    public void The_first_levels_play_through_from_one_to_the_next()
    {
        GlobalValues.Level = 0;
        var host = Boot(GameBoot.GameplayScene);
        for (int level = 0; level < 3; level++)
        {
            var gm = MyGameManager.instance;
            for (int i = 0; i < 20 && !gm.IsLoaded; i++) host.Step();
            Assert.True(gm.IsLoaded);
            Assert.Equal(level, gm.LoadedPictureNumber);
            Assert.Contains("Level " + (level + 1), host.Texts());
            host.Advance(2f); // the intro ripple
            Assert.Single(gm.emptyNuts);
            Solve(host, gm);
            Assert.True(gm.gameOver);
            host.Advance(6f);
            Assert.Equal(level + 1, GlobalValues.Level);
            Assert.NotSame(gm, MyGameManager.instance);
        }
    }

    [Fact]
    public void A_pannable_level_shows_the_focus_button_and_frames_the_board()
    {
        GlobalValues.Level = 42;
        var host = Boot(GameBoot.GameplayScene);
        var gm = MyGameManager.instance;
        for (int i = 0; i < 20 && !gm.IsLoaded; i++) host.Step();
        Assert.True(gm.cameraHandler.Enabled);
        Assert.True(host.World.FindByName("FocusEmptyNut").ActiveSelf);
        Assert.True(host.World.FindByName("OverviewHolder").ActiveSelf);
        host.Advance(3f);
        host.TapUi(host.World.FindByName("FocusEmptyNut"));
        host.Advance(1.5f);
        var e = gm.emptyNuts[^1];
        Assert.True(System.Numerics.Vector2.Distance(new(e.Node.Position.X, e.Node.Position.Y), System.Numerics.Vector2.Zero) < 0.1f);
        Assert.True(gm.nutGlow.Node.ActiveInHierarchy);
    }
}
