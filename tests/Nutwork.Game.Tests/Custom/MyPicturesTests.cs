/*
 * Follows the player's own pictures from import through listing, refusal and dropping to play, win
 * and skip. The constructor draws one source image in the test's data folder, and each test
 * imports or drops it from there. MyPictures holds the picture being played and the notice
 * callback in static state, so Dispose stops play and a test that swaps the callback puts it back.
 * The play tests boot a whole game on a headless host and check that the regular level path has
 * not moved.
 */
using static Nutwork.Game.Tests.PngBytes;

namespace Nutwork.Game.Tests;

public sealed class MyPicturesTests : IDisposable
{
    readonly OwnPictureState own = new();
    FreshGameState state => own.State;
    readonly string source;

    public MyPicturesTests()
    {
        source = Path.Combine(state.Folder, "drawn by me.png");
        // Red on the left half and near white on the right: exactly two colours, which the play
        // test later counts in colorList.
        File.WriteAllBytes(source, Write(20, 20, Kind.Rgb, 8, (x, y) => x < 10 ? new[] { 220, 30, 30 } : new[] { 250, 250, 250 }));
    }

    public void Dispose() => own.Dispose();

    /// <summary>
    /// The 20 by 20 source is reduced to the 16 cells asked for, and the spaces of its file name
    /// become hyphens in the title. Progress of 0.4 followed by 0.2 must still read 40 after the
    /// restart.
    /// </summary>
    [Fact]
    public void An_imported_picture_is_kept_listed_and_keeps_its_best_progress()
    {
        var p = MyPictures.Import(source, 16, out var error);
        Assert.Null(error);
        Assert.StartsWith(Path.Combine(state.Folder, MyPictures.FolderName), p.FilePath);
        Assert.Equal((16, 16), (p.Width, p.Height));
        Assert.Equal("drawn-by-me", p.Title);

        MyPictures.Start(p, new World(1));
        MyPictures.RecordProgress(0.4f);
        MyPictures.RecordProgress(0.2f); // a replay that goes less far keeps the best
        state.Restart();

        var listed = Assert.Single(MyPictures.List());
        Assert.Equal(p.Id, listed.Id);
        Assert.Equal(40, listed.BestPercent);
        // the same picture at the same size is the same level; another size is another
        Assert.Equal(p.Id, MyPictures.Import(source, 16, out _).Id);
        Assert.NotEqual(p.Id, MyPictures.Import(source, 24, out _).Id);
        // Three imports leave two entries: the repeat at 16 cells returned the existing level.
        Assert.Equal(2, MyPictures.List().Count);
    }

    /// <summary>
    /// Opening a fifo for reading blocks until something opens it for writing, so a listing that
    /// opened this one would hang. The listing runs on a task to turn such a hang into a failed
    /// assertion.
    /// </summary>
    [Fact]
    public void A_fifo_among_the_kept_pictures_is_left_out_of_the_list_unopened()
    {
        if (!OperatingSystem.IsLinux()) return;
        MyPictures.Import(source, 16, out _);
        using (var p = System.Diagnostics.Process.Start("mkfifo", Path.Combine(MyPictures.Folder, "stuck.png"))) p.WaitForExit();
        // The session is taken on the test's thread and made current inside the task, so the
        // listing there works on this test's pictures.
        var session = GameSession.Current;
        var listing = Task.Run(() => { session.MakeCurrent(); return MyPictures.List(); });
        // A bounded wait is what this test is about.
#pragma warning disable xUnit1031
        Assert.True(listing.Wait(TimeSpan.FromMinutes(1)), "the listing blocked");
        Assert.Equal("drawn-by-me", Assert.Single(listing.Result).Title);
#pragma warning restore xUnit1031
    }

    [Fact]
    public void A_refused_file_changes_nothing_kept()
    {
        MyPictures.Import(source, 32, out _);
        // The order GetFiles returns is not guaranteed, so both listings are sorted before they
        // are compared.
        var before = Directory.GetFiles(MyPictures.Folder).Order().ToArray();
        var bad = Path.Combine(state.Folder, "notes.png");
        File.WriteAllText(bad, "not a picture");
        var world = new World(1);

        // Older notices are dropped first, so the one taken below must come from this Open.
        PlayerNotices.Clear();
        Assert.False(MyPictures.Open(bad, world));
        Assert.True(PlayerNotices.TryTake(out var told));
        Assert.Contains("notes.png is not a picture", told);
        Assert.Null(MyPictures.Playing);
        Assert.False(world.Scenes.LoadPending);
        Assert.Equal(before, Directory.GetFiles(MyPictures.Folder).Order().ToArray());
    }

    /// <summary>
    /// A first reader blocks until released, to show that frames go on and that the wait ends at
    /// the time limit. A working reader then shows that a later drop still succeeds.
    /// </summary>
    [Fact]
    public void A_dropped_picture_is_read_beside_the_frames_and_one_too_slow_is_given_up_with_a_toast()
    {
        var host = new HeadlessHost(seed: 3);
        GameBoot.Configure(host.World);
        var drop = host.World.FindByName("PictureDrop").GetComponent<PictureDrop>();
        using var stuck = new ManualResetEventSlim();
        drop.Reader = (path, cells) => { stuck.Wait(); return PictureFile.Read(path, cells); };
        var told = new List<string>();
        var notify = MyPictures.Notify;
        MyPictures.Notify = told.Add;
        try
        {
            host.World.Input.DropFile(source);
            host.Step();
            Assert.True(drop.IsReading);
            // One second short of the limit the read is still pending; the further 1.5 s pass the
            // limit by half a second of game time.
            host.Advance((float)MyPictures.ReadSeconds - 1f); // frames go on meanwhile
            Assert.True(drop.IsReading);
            host.Advance(1.5f);
            Assert.False(drop.IsReading);
            Assert.Equal(new[] { "drawn by me.png takes too long to read" }, told);
            Assert.Null(MyPictures.Playing);
            // Releases the worker still waiting in the first reader, before the event is disposed.
            stuck.Set();

            drop.Reader = (path, cells) => PictureFile.Read(path, cells);
            DroppedFileRead.Drop(host, source);
            Assert.Equal("drawn-by-me", MyPictures.Playing?.Title);
            // Still only the first message, so the successful drop raised no toast.
            Assert.Single(told);
        }
        finally { MyPictures.Notify = notify; }
    }

    [Fact]
    public void The_board_size_setting_accepts_only_the_offered_sizes()
    {
        Assert.Equal(PictureReduction.MaxCellsDefault, MyPictures.Cells);
        MyPictures.Cells = 48;
        Assert.Equal(48, MyPictures.Cells);
        Assert.Throws<ArgumentOutOfRangeException>(() => MyPictures.Cells = 20);
        // Writing the key directly goes round the setter, which would have thrown; the getter has
        // to check the value as well.
        Prefs.SetInt(MyPictures.CellsKey, 999); // a hand-edited store falls back to the default
        Assert.Equal(PictureReduction.MaxCellsDefault, MyPictures.Cells);
    }

    [Fact]
    public void A_kept_picture_plays_like_a_regular_level_and_winning_it_leaves_the_level_path_alone()
    {
        GlobalValues.Level = 9;
        var p = MyPictures.Import(source, 16, out _);
        var host = new HeadlessHost(seed: 3);
        GameBoot.Configure(host.World);
        MyPictures.Start(p, host.World);
        host.Step();
        var gm = MyGameManager.instance;
        // Loading takes several frames. The bound makes a failed load end in assertions instead of
        // an endless loop.
        for (int i = 0; i < 20 && !gm.IsLoaded; i++) host.Step();

        Assert.Equal(16 * 16, gm.allNuts.Count);
        Assert.Equal(2, gm.colorList.Count);
        Assert.Empty(gm.multiNuts);
        Assert.Contains("drawn-by-me", host.Texts());
        host.Advance(2f);
        SceneFlowTests.Solve(host, gm);
        Assert.True(gm.gameOver);
        // Leaves time for the completion to play out and return to the home scene.
        host.Advance(6f);

        Assert.Equal(GameBoot.HomeScene, host.World.Scenes.ActiveIndex);
        Assert.Equal(9, GlobalValues.Level);
        Assert.Null(MyPictures.Playing);
        Assert.True(Assert.Single(MyPictures.List()).Completed);
    }

    /// <summary>
    /// A skip reward would be expected to advance a level. For a kept picture it only goes home:
    /// level 9 stays, no level is recorded as passed, and the picture is not marked completed.
    /// </summary>
    [Fact]
    public void Skipping_a_kept_picture_goes_home_and_leaves_the_level_path_alone()
    {
        GlobalValues.Level = 9;
        var host = new HeadlessHost(seed: 3);
        GameBoot.Configure(host.World);
        MyPictures.Start(MyPictures.Import(source, 16, out _), host.World);
        host.Step();
        var gm = MyGameManager.instance;
        for (int i = 0; i < 20 && !gm.IsLoaded; i++) host.Step();

        gm.rewardType = (int)RewardType.skipLevel;
        gm.grantReward(true);
        host.Step(2);
        Assert.Equal(GameBoot.HomeScene, host.World.Scenes.ActiveIndex);
        Assert.Equal((9, 0), (GlobalValues.Level, GlobalValues.lastPassedLEvel));
        Assert.False(Assert.Single(MyPictures.List()).Completed);
    }
}
