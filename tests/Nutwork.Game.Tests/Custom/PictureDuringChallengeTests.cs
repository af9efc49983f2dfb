/*
 * Checks that leaving a challenge board by dropping a picture saves the challenge's progress. The
 * test makes one correct move, works out the solved share, drops a file and compares the stored
 * share with its own. MyPictures is stopped before the fixture is disposed.
 */
using static Nutwork.Game.Tests.PngBytes;

namespace Nutwork.Game.Tests;

public sealed class PictureDuringChallengeTests : IDisposable
{
    readonly HomeFixture f = new();

    public void Dispose()
    {
        MyPictures.Stop();
        f.Dispose();
    }

    [Fact]
    public void A_picture_dropped_during_an_extreme_level_keeps_that_board_as_going_home_would()
    {
        f.Open(level: 10);
        f.Get<ChallengesHandler>().loadChallengeLevel(LevelType.Extreme, 0);
        f.Host.Step(2);
        var gm = MyGameManager.instance;
        for (int i = 0; i < 30 && !gm.IsLoaded; i++) f.Host.Step();
        f.Host.Advance(1f);
        var empty = gm.emptyNuts[0];
        // Picks an unsolved screw whose name matches the empty nut, so the move is accepted and
        // the share rises above zero.
        gm.handleNutClick(gm.unSolvedNuts.First(n => n.ScrewName == empty.Name));
        gm.handleNutClick(empty);
        f.Host.Advance(1f);
        // Progress is stored under the picture's number in the order table, not under the position
        // 0 used to load it.
        int picture = ChallengesHandler.LevelOrderExtreme[0];
        // Worked out before the drop, because the new scene replaces this manager.
        float solved = 1f - (float)gm.unSolvedNuts.Count / gm.unsolvedCountAtStart;

        var file = Path.Combine(f.State.Folder, "dropped.png");
        File.WriteAllBytes(file, Write(8, 8, Kind.Rgb, 8, (x, y) => x < 4 ? new[] { 220, 30, 30 } : new[] { 30, 30, 220 }));
        // The file is read on a worker while the frames go on.
        DroppedFileRead.Drop(f.Host, file);
        f.Host.Step(2);

        Assert.Equal(solved, GlobalValues.getChallengeSolveAmount(LevelType.Extreme, picture), 5);
        Assert.Equal(LevelType.Regular, GlobalValues.levelType);
        Assert.NotSame(gm, MyGameManager.instance);
        Assert.Equal("dropped", MyPictures.Playing.Title);
    }
}
