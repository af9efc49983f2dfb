/*
 * Checks the list of won pictures and the text form of the keys that name them. Entries are added
 * through WonPictures, kept as one string in Prefs with a line for each entry, and read back by
 * List, which also clears out lines it can't read. The key tests work on PictureKey alone.
 */
namespace Nutwork.Game.Tests;

public sealed class WonPicturesTests : IDisposable
{
    readonly GalleryState g = new();

    public void Dispose() => g.Dispose();

    static WonPicture Won(PictureKey k, int day) => new(k, new DateTime(2027, 1, day, 10, 30, 0), 90.5f, 3, 12);

    [Fact]
    public void Pictures_are_kept_in_the_order_first_won_and_a_second_win_keeps_the_first_entry()
    {
        var own = PictureKey.Own("cat-32-1a2b3c4d");
        Assert.True(WonPictures.Add(Won(PictureKey.Regular(5), 1)));
        Assert.True(WonPictures.Add(Won(new PictureKey(PictureSet.Nightmare, 3), 2)));
        Assert.True(WonPictures.Add(Won(own, 3)));
        // The picture alone decides what counts as a repeat: the later date does not make this a
        // new entry, and day 1 stays in the list.
        Assert.False(WonPictures.Add(Won(PictureKey.Regular(5), 4)));
        g.State.Restart();

        var list = WonPictures.List();
        Assert.Equal(new[] { PictureKey.Regular(5), new PictureKey(PictureSet.Nightmare, 3), own }, list.Select(w => w.Picture));
        Assert.Equal(Won(PictureKey.Regular(5), 1), list[0]);
        Assert.Equal("cat", own.Caption);
    }

    [Fact]
    public void A_damaged_entry_is_dropped_alone_with_a_log_line()
    {
        WonPictures.Add(Won(PictureKey.Regular(5), 1));
        WonPictures.Add(Won(PictureKey.Regular(6), 2));
        string good = Prefs.GetString(WonPictures.Key);
        var lines = good.Split('\n');
        // Bad lines go between and after the good ones: an unreadable date, an unknown set name,
        // and a 7 where the good entries have 3.
        Prefs.SetString(WonPictures.Key, string.Join('\n', lines[0], "Regular7|yesterday|1|3|4", "Bogus9|2027-01-01T00:00:00|1|3|4", lines[1], "Regular8|2027-01-01T00:00:00|1|7|4"));

        Assert.Equal(new[] { 5, 6 }, WonPictures.List().Select(w => w.Picture.Number));
        Assert.Equal(3, g.Warnings.Count(w => w.StartsWith("Gallery: dropping", StringComparison.Ordinal)));
        // List has written the string back with only its two good lines, in their old order.
        Assert.Equal(good, Prefs.GetString(WonPictures.Key));
    }

    [Theory]
    [InlineData("Regular0", PictureSet.Regular, 0, null)]
    [InlineData("Extreme17", PictureSet.Extreme, 17, null)]
    [InlineData("Own:my_cat-16-00ff00ff", PictureSet.Own, -1, "my_cat-16-00ff00ff")]
    public void Picture_keys_read_back_as_written(string text, PictureSet set, int number, string id)
    {
        Assert.True(PictureKey.TryParse(text, out var key));
        Assert.Equal(new PictureKey(set, number, id), key);
        Assert.Equal(text, key.Text);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Regular")]
    [InlineData("Regular-1")]
    [InlineData("Regular 1")]
    [InlineData("Own:")]
    [InlineData("Own:../x")]
    [InlineData("Layered3")]
    public void Damaged_picture_keys_are_refused(string text) => Assert.False(PictureKey.TryParse(text, out _));
}
