/*
 * Checks the stored bests of each picture: how wins merge into one record, what becomes of an
 * unreadable stored string, and how times and the win line are worded. The storage tests go
 * through PlayerRecords and Prefs on the state that GalleryState holds until Dispose. The wording
 * tests pass their values in directly and need nothing stored.
 */
namespace Nutwork.Game.Tests;

public sealed class RecordsTests : IDisposable
{
    readonly GalleryState g = new();

    public void Dispose() => g.Dispose();

    [Fact]
    public void Each_best_is_kept_on_its_own_across_wins_and_restarts()
    {
        var level = PictureKey.Regular(12);
        Assert.Null(PlayerRecords.Get(level));
        PlayerRecords.AddWin(level, 151.5f, 40, 2);
        PlayerRecords.AddWin(level, 170f, 31, 1);   // slower, but fewer moves and perks
        // AddWin hands back the record as it stood and as it is now. The first holds 151.5 s from
        // win one but 31 moves and 1 perk from win two.
        var (before, after) = PlayerRecords.AddWin(level, 120.25f, 50, 3);
        g.State.Restart();

        Assert.Equal(new LevelRecord(151.5f, 31, 1, 2), before);
        Assert.Equal(new LevelRecord(120.25f, 31, 1, 3), after);
        Assert.Equal(after, PlayerRecords.Get(level));
        Assert.Null(PlayerRecords.Get(new PictureKey(PictureSet.Extreme, 12))); // another set, another record
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("12;4;0")]
    [InlineData("-3;4;0;1")]
    [InlineData("NaN;4;0;1")]
    [InlineData("12;4;0;0")]
    [InlineData("12;-4;0;1")]
    public void A_damaged_record_is_dropped_alone_with_a_log_line(string damaged)
    {
        PlayerRecords.AddWin(PictureKey.Regular(1), 60f, 10, 0);
        Prefs.SetString(PlayerRecords.KeyFor(PictureKey.Regular(2)), damaged);

        // This read is what drops the entry and logs it, so it has to come before the two checks
        // below.
        Assert.Null(PlayerRecords.Get(PictureKey.Regular(2)));
        Assert.Contains(g.Warnings, w => w.Contains("Record.Regular2"));
        Assert.False(Prefs.HasKey(PlayerRecords.KeyFor(PictureKey.Regular(2))));
        Assert.Equal(new LevelRecord(60f, 10, 0, 1), PlayerRecords.Get(PictureKey.Regular(1)));
    }

    [Theory]
    [InlineData(0f, "00:00")]
    [InlineData(151.9f, "02:31")]
    [InlineData(3599f, "59:59")]
    [InlineData(3725f, "1:02:05")]
    public void Times_read_like_the_countdown(float seconds, string shown) => Assert.Equal(shown, PlayerRecords.Clock(seconds));

    [Fact]
    public void The_win_line_names_a_new_best_only_when_it_beats_the_shown_one()
    {
        var old = new LevelRecord(151f, 9, 0, 1);
        Assert.Equal("Time 02:40  ·  Best 02:40", WinRecords.Summary(160f, null, old with { BestSeconds = 160f }));
        Assert.Equal("Time 02:40  ·  Best 02:31", WinRecords.Summary(160f, old, old.With(160f, 9, 0)));
        Assert.Equal("New best 02:00!", WinRecords.Summary(120f, old, old.With(120f, 9, 0)));
        // 151.4 s beats 151.8 s, but both are shown as 02:31, so the line must not call it a new
        // best.
        Assert.Equal("Time 02:31  ·  Best 02:31", WinRecords.Summary(151.4f, old with { BestSeconds = 151.8f }, old.With(151.4f, 9, 0)));
    }
}
