namespace Nutwork.Game.Tests;

public sealed class DailyPictureTests : IDisposable
{
    readonly GalleryState g = new();

    public void Dispose() => g.Dispose();

    static List<PictureKey> Pool(int n) => Enumerable.Range(0, n).Select(PictureKey.Regular).ToList();

    [Fact]
    public void The_pick_of_a_date_is_the_same_every_time_it_is_asked()
    {
        var day = new DateOnly(2027, 3, 14);
        var first = DailyPicture.For(day);
        DailyPicture.For(day, Pool(10)); // another pool in between does not disturb the shipped one's order
        Assert.Equal(first, DailyPicture.For(day));
        Assert.Contains(first, DailyPicture.Pool());
    }

    [Theory]
    [InlineData(400, 2026)]
    [InlineData(400, 2028)] // a leap year: 366 days
    [InlineData(366, 2031)]
    public void With_a_picture_for_every_day_none_repeats_within_a_year(int poolSize, int year)
    {
        var pool = Pool(poolSize);
        // Any 366 days in a row, starting anywhere in the year.
        for (var start = new DateOnly(year, 1, 1); start.Year == year; start = start.AddDays(17))
        {
            var picks = Enumerable.Range(0, 366).Select(i => DailyPicture.For(start.AddDays(i), pool)).ToList();
            Assert.Equal(366, picks.Distinct().Count());
        }
    }

    [Fact]
    public void The_shipped_pictures_all_come_once_before_any_comes_again()
    {
        var pool = DailyPicture.Pool();
        Assert.Equal(GlobalValues.totalLevels + 1 + GlobalValues.totalExtremeLevels + GlobalValues.totalNightmareLevels, pool.Count);
        for (var start = new DateOnly(2027, 1, 1); start < new DateOnly(2028, 6, 1); start = start.AddDays(41))
        {
            var picks = Enumerable.Range(0, pool.Count).Select(i => DailyPicture.For(start.AddDays(i))).ToHashSet();
            Assert.Equal(pool.ToHashSet(), picks);
        }
        // and the order is shuffled, not the pool's own
        var week = Enumerable.Range(0, 7).Select(i => DailyPicture.For(new DateOnly(2027, 1, 1).AddDays(i)).Number).ToList();
        Assert.NotEqual(week.Order().ToList(), week);
    }

    [Fact]
    public void Today_comes_from_the_games_clock_and_its_offset()
    {
        g.At(new DateOnly(2027, 5, 31), hour: 22);
        Assert.Equal(new DateOnly(2027, 5, 31), DailyPicture.Today);
        GameSettings.ClockOffsetHours = 3;
        Assert.Equal(new DateOnly(2027, 6, 1), DailyPicture.Today);
    }

    // Each row: days solved in order (offsets from 1 March), whether each was counted, then today and the streak.
    [Theory]
    [InlineData(new[] { 0, 1, 2 }, new[] { true, true, true }, 2, 3)]      // three days in a row, today solved
    [InlineData(new[] { 0, 1, 2 }, new[] { true, true, true }, 3, 3)]      // today still open: the streak stands
    [InlineData(new[] { 0, 1, 2 }, new[] { true, true, true }, 4, 0)]      // a day missed breaks it
    [InlineData(new[] { 0, 2, 3 }, new[] { true, true, true }, 3, 2)]      // a gap counts from after the gap
    [InlineData(new[] { 0, 1, 1 }, new[] { true, true, false }, 1, 2)]     // the same day twice is counted once
    [InlineData(new[] { 0, 5, 3 }, new[] { true, true, false }, 5, 1)]     // a clock set back grants no earlier day
    public void The_streak_counts_consecutive_days_solved(int[] solved, bool[] counted, int today, int streak)
    {
        var march = new DateOnly(2027, 3, 1);
        for (int i = 0; i < solved.Length; i++) Assert.Equal(counted[i], DailyPicture.MarkSolved(march.AddDays(solved[i])));
        Assert.Equal(streak, DailyPicture.Streak(march.AddDays(today)));
        Assert.Equal(solved.Distinct().Count(d => counted[Array.IndexOf(solved, d)]), DailyPicture.SolvedDays().Count);
    }

    [Fact]
    public void Solved_days_survive_a_restart_and_a_damaged_day_is_dropped_alone()
    {
        DailyPicture.MarkSolved(new DateOnly(2027, 1, 1));
        DailyPicture.MarkSolved(new DateOnly(2027, 1, 2));
        g.State.Restart();
        Assert.Equal(2, DailyPicture.Streak(new DateOnly(2027, 1, 2)));

        Prefs.SetString(DailyPicture.SolvedKey, "20270101,2027-1-2x,20270102");
        Assert.Equal(new[] { new DateOnly(2027, 1, 1), new DateOnly(2027, 1, 2) }, DailyPicture.SolvedDays());
        Assert.Contains(g.Warnings, w => w.Contains("2027-1-2x"));
        Assert.Equal("20270101,20270102", Prefs.GetString(DailyPicture.SolvedKey));
    }
}
