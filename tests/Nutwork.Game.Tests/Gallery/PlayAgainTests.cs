namespace Nutwork.Game.Tests;

/// <summary>The picture of the day and a replay from the gallery, played through the real game over the shipped pictures.</summary>
public sealed class PlayAgainTests : IDisposable
{
    readonly GalleryState g = new();
    HeadlessHost host;

    public void Dispose() => g.Dispose();

    // A day whose picture is a small regular one, so solving it by the rules stays quick.
    static DateOnly DayOfSmallPicture()
    {
        var day = new DateOnly(2027, 1, 1);
        while (DailyPicture.For(day) is not { Set: PictureSet.Regular, Number: < 40 }) day = day.AddDays(1);
        return day;
    }

    MyGameManager Loaded()
    {
        host.Step();
        var gm = MyGameManager.instance;
        for (int i = 0; i < 20 && !gm.IsLoaded; i++) host.Step();
        Assert.True(gm.IsLoaded);
        return gm;
    }

    void SolveAndGoHome(MyGameManager gm)
    {
        host.Advance(2f);
        SceneFlowTests.Solve(host, gm);
        Assert.True(gm.gameOver);
        for (int i = 0; i < 40 && host.World.Scenes.ActiveIndex != GameBoot.HomeScene; i++) host.Advance(0.25f);
        Assert.Equal(GameBoot.HomeScene, host.World.Scenes.ActiveIndex);
        host.Step(2);
    }

    [Fact]
    public void The_picture_of_the_day_counts_the_day_once_and_leaves_the_path_and_coins_alone()
    {
        var day = DayOfSmallPicture();
        g.At(day);
        GlobalValues.Level = 30;
        int coins = GlobalValues.Coins;
        host = new HeadlessHost(seed: 5);
        GameBoot.Configure(host.World);

        Assert.True(GalleryPlay.PlayDaily(host.World));
        var gm = Loaded();
        Assert.Contains(GalleryPlay.DailyCaption, host.Texts());
        Assert.Equal(DailyPicture.For(day), WinRecords.PictureOf(gm));
        SolveAndGoHome(gm);

        Assert.Equal((30, coins), (GlobalValues.Level, GlobalValues.Coins));
        Assert.Contains(host.Texts(), t => t.StartsWith("Time ", StringComparison.Ordinal) && t.EndsWith("1 day in a row", StringComparison.Ordinal));
        Assert.True(DailyPicture.IsSolved(day));
        Assert.Equal(1, DailyPicture.Streak(day));
        Assert.Equal(DailyPicture.For(day), Assert.Single(WonPictures.List()).Picture);
        Assert.Equal(1, PlayerRecords.Get(DailyPicture.For(day)).Value.Wins);
        Assert.Empty(MyPictures.List()); // a shipped picture is not made one of the player's own

        // The same day again plays, but grants no second day.
        GalleryPlay.PlayDaily(host.World);
        SolveAndGoHome(Loaded());
        Assert.Equal(1, DailyPicture.Streak(day));
        Assert.Single(DailyPicture.SolvedDays());
        Assert.Equal(2, PlayerRecords.Get(DailyPicture.For(day)).Value.Wins);
    }

    [Fact]
    public void The_picture_of_the_day_has_its_countdown_on_any_level()
    {
        g.At(DayOfSmallPicture());
        GlobalValues.Level = 1;   // a regular level this early has none
        host = new HeadlessHost(seed: 5);
        GameBoot.Configure(host.World);
        Assert.True(GalleryPlay.PlayDaily(host.World));
        Assert.True(Loaded().timerController.IsRunning);
    }

    [Fact]
    public void Playing_a_won_picture_again_leaves_the_path_and_coins_alone()
    {
        GlobalValues.Level = 30;
        int coins = GlobalValues.Coins;
        host = new HeadlessHost(seed: 2);
        GameBoot.Configure(host.World);

        Assert.True(GalleryPlay.Replay(PictureKey.Regular(4), host.World));
        var gm = Loaded();
        Assert.Contains("Level 05", host.Texts());
        SolveAndGoHome(gm);

        Assert.Equal((30, coins), (GlobalValues.Level, GlobalValues.Coins));
        Assert.Null(GalleryPlay.Playing);
        // no win panel outside the path: the time shows on the toast at home
        Assert.Contains(host.Texts(), t => t.StartsWith("Time ", StringComparison.Ordinal) && t.Contains("Best "));
        Assert.True(host.World.FindByName("GalleryPanel").ActiveSelf); // back where the replay started
        Assert.Equal(PictureKey.Regular(4), Assert.Single(WonPictures.List()).Picture);
        Assert.Empty(DailyPicture.SolvedDays());
    }

    [Fact]
    public void A_picture_that_cannot_be_found_is_not_started()
    {
        host = new HeadlessHost(seed: 2);
        GameBoot.Configure(host.World);
        PlayerNotices.Clear();
        Assert.False(GalleryPlay.Replay(PictureKey.Own("gone-16-00000000"), host.World));
        Assert.False(GalleryPlay.Replay(PictureKey.Regular(9999), host.World));
        Assert.False(host.World.Scenes.LoadPending);
        Assert.True(PlayerNotices.TryTake(out _));
    }
}
