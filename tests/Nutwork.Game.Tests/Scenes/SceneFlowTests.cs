using System.Globalization;

namespace Nutwork.Game.Tests;

/// <summary>The real scenes over the shipped assets: start-up, and levels played from one to the next.</summary>
public class SceneFlowTests : IDisposable
{
    readonly FreshGameState state = new();

    public void Dispose()
    {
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
        Assert.Contains(host.Texts(), t => t.EndsWith("%", StringComparison.Ordinal));
        host.Advance(0.7f);
        Assert.Equal(expected, host.World.Scenes.ActiveIndex);
    }

    /// <summary>Plays the board by the rules: lift a screw whose colour has an empty nut, put it there.</summary>
    internal static void Solve(HeadlessHost host, MyGameManager gm)
    {
        for (int guard = 0; guard < 2000 && gm.unSolvedNuts.Count > 0 && !gm.gameOver; guard++)
        {
            var empty = gm.emptyNuts[0];
            var source = gm.unSolvedNuts.FirstOrDefault(n => n.ScrewName == empty.Name)
                         ?? gm.allNuts.First(n => n.Tag == "solve" && n.ScrewName == empty.Name && n != empty);
            TapInTheOpen(host, gm, source);
            // On large pictures an ad break's notice and advertisement cover the board; the player closes the card.
            for (int wait = 0; wait < 20 && gm.prevSelectedNut != source; wait++)
            {
                if (AdMediation.IsShowing) AdCard.Current.Close();
                host.Advance(0.5f);
                TapInTheOpen(host, gm, source);
            }
            Assert.Same(source, gm.prevSelectedNut);
            TapInTheOpen(host, gm, empty);
        }
    }

    /// <summary>Taps a nut where a player could: one under the screen's bars or off the screen is brought to the middle first, as a drag would.</summary>
    static void TapInTheOpen(HeadlessHost host, MyGameManager gm, Nut nut)
    {
        var w = host.World;
        var screen = host.WorldToScreen(nut.Position);
        bool offScreen = screen.X < 0 || screen.Y < 0 || screen.X > w.ScreenWidth || screen.Y > w.ScreenHeight;
        if (offScreen || UiInput.RaycastAt(w, screen) != null)
        {
            var centre = w.MainCamera.ScreenToWorld(new System.Numerics.Vector2(w.ScreenWidth / 2f, w.ScreenHeight / 2f));
            var p = nut.Position;
            gm.levelParent.Position += new System.Numerics.Vector3(centre.X - p.X, centre.Y - p.Y, 0);
        }
        host.TapWorld(nut.Position);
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
            Assert.Contains("Level " + (level + 1).ToString("00", CultureInfo.InvariantCulture), host.Texts());
            host.Advance(2f); // the intro ripple
            Assert.Single(gm.emptyNuts);
            // Level index 2 introduces the hint: the player closes its dialogue first.
            var gotIt = host.World.FindByName("GotIt");
            Assert.Equal(level == 2, gotIt != null && gotIt.ActiveInHierarchy);
            if (level == 2) host.TapUi(gotIt);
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
        Assert.True(System.Numerics.Vector2.Distance(new(e.Position.X, e.Position.Y), System.Numerics.Vector2.Zero) < 0.1f);
        Assert.True(gm.nutGlow.Node.ActiveInHierarchy);
    }
}
