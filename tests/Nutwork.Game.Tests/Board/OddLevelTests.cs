/*
 * Starts the game with level numbers outside the normal range and with pictures that give no
 * puzzle, and checks that it still reaches a defined state. The last test goes on to step to a
 * playable level, which replaces the manager, so it compares the new instance with the fixture's
 * old one. DevSettings turns on the testers' tools that this step needs.
 */
namespace Nutwork.Game.Tests;

/// <summary>Stored levels out of range and pictures that leave nothing to solve.</summary>
public class OddLevelTests
{
    static readonly Texture TwoColours = BoardFixture.Picture("RRG", "GGR");

    [Fact]
    public void A_negative_stored_level_plays_the_first_level()
    {
        using var f = new BoardFixture();
        f.SavePicture(0, TwoColours);
        f.Start(-3);

        // The stored level itself is corrected to 0, not just the picture chosen for it.
        Assert.Equal(0, GlobalValues.Level);
        Assert.Equal(0, f.GM.LoadedPictureNumber);
        Assert.Equal("Level 01", GamePlayUI.LevelLabel());
        Assert.NotEmpty(f.GM.unSolvedNuts);
    }

    [Fact]
    public void The_last_level_number_neither_wraps_its_label_nor_its_next_step()
    {
        using var f = new BoardFixture();
        f.ErrorsExpected = true; // the random pick finds no picture in this fixture's folder
        f.Start(int.MaxValue);

        Assert.InRange(f.GM.LoadedPictureNumber, 6, GlobalValues.totalLevels - 1);
        // Labels count from 1, so this one is int.MaxValue + 1, a value that does not fit in an
        // int.
        Assert.Equal("Level 2147483648", GamePlayUI.LevelLabel());
        f.GM.nextLevel();
        Assert.Equal(int.MaxValue, GlobalValues.Level);
    }

    /// <summary>
    /// The name goes into failure messages and also picks the case that expects errors, so the
    /// test's comparison must change with it.
    /// </summary>
    public static TheoryData<string, Texture> NothingToSolve => new()
    {
        { "one pixel", BoardFixture.Picture("R") },
        { "fully transparent", BoardFixture.Picture("...", "...") },
        { "one colour", BoardFixture.Picture("RR", "RR") },
        { "no picture", null },
        { "picture over the size limit", new Texture(MyGameManager.MaxLevelSide + 1, 2) },
    };

    [Theory]
    [MemberData(nameof(NothingToSolve))]
    public void A_board_with_nothing_to_solve_says_so_gives_no_stars_and_the_level_stepper_still_works(string picture, Texture t)
    {
        using var f = new BoardFixture();
        using var testersTools = new DevSettings(); // the stepper is a tester's tool
        f.ErrorsExpected = picture == "picture over the size limit"; // refused, and reported as unreadable
        // For a null texture nothing is saved, so level 3 has no picture to load.
        if (t != null) f.SavePicture(3, t);
        f.Start(3);
        f.Host.Advance(2f);

        Assert.True(f.GM.gameOver, picture);
        Assert.Empty(f.GM.unSolvedNuts);
        Assert.True(f.Host.World.FindByName("MissingLevel").ActiveInHierarchy, picture + ": no message");
        Assert.DoesNotContain(f.GM.stars, s => s.Sprite == f.GM.fillStar);
        Assert.Equal(0, SFXManager.instance._Star.PlayCount);

        // Level 4 needs a playable picture before the tap, or the stepper would lead to another
        // board without a puzzle.
        f.SavePicture(4, TwoColours);
        f.Host.Tap(f.Host.World.FindByName("NextLevel").GetComponent<RectTransform>().ScreenCenter);
        // Waits up to 12 frames until a new manager has replaced the old one and finished loading.
        for (int i = 0; i < 12 && (MyGameManager.instance == f.GM || !MyGameManager.instance.IsLoaded); i++) f.Host.Step();
        Assert.Equal(4, GlobalValues.Level);
        Assert.NotSame(f.GM, MyGameManager.instance);
        Assert.NotEmpty(MyGameManager.instance.unSolvedNuts);
        Assert.False(MyGameManager.instance.gameOver);
    }
}

/// <summary>The testers' tools on screen for one test.</summary>
sealed class DevSettings : IDisposable
{
    /// <summary>
    /// Dev is static and outlives the fixture, so Dispose turns it off for the tests that follow.
    /// </summary>
    public DevSettings() => GameSettings.Dev = true;
    public void Dispose() => GameSettings.Dev = false;
}
