/*
 * Runs the gallery, the large picture view and the picture of the day on the home screen that
 * HomeFixture builds, using taps, keys and the back key. Each test stores its wins, records,
 * solved days or clock first and only then opens the home screen, so the panels have that state to
 * show. After a tap the host is advanced a second to let a panel finish opening, and the test then
 * reads nodes and on-screen texts. Node names and wording are therefore part of what is checked.
 */
namespace Nutwork.Game.Tests;

/// <summary>The gallery, the picture view and the picture of the day on the real home screen.</summary>
public sealed class GalleryPanelTests : IDisposable
{
    readonly HomeFixture f = new();

    public void Dispose()
    {
        f.Dispose();
    }

    /// <summary>
    /// Time and moves are derived from the day so that each win can be told apart: day 5 gives 105
    /// seconds, shown as 01:45, and 15 moves.
    /// </summary>
    static void Won(PictureKey p, int day, int stars = 3) =>
        WonPictures.Add(new WonPicture(p, new DateTime(2027, 1, day, 9, 0, 0), 100 + day, stars, 10 + day));

    [Fact]
    public void The_gallery_lists_exactly_the_won_pictures_in_order_then_the_levels_ahead_as_silhouettes()
    {
        // The days rise in the order of the calls, while the picture numbers do not, so the list
        // cannot pass by being sorted by number.
        Won(PictureKey.Regular(2), 1);
        Won(new PictureKey(PictureSet.Extreme, 3), 2);
        Won(PictureKey.Regular(0), 3);
        Won(PictureKey.Regular(9), 4); // won ahead of the path, as a picture of the day
        f.Open(level: 6);
        f.Tap("GalleryButton");
        f.Host.Advance(1f);
        var g = f.Get<GalleryPanel>();
        Assert.True(g.Node.ActiveInHierarchy);

        // The levels ahead run from the current one, 6, up to and including totalLevels, which
        // makes totalLevels - 5 of them. Number 9 is taken out because it is already among the won
        // ones, and unwon levels below 6 are not listed at all.
        var expected = new[] { PictureKey.Regular(2), new PictureKey(PictureSet.Extreme, 3), PictureKey.Regular(0), PictureKey.Regular(9) }
            .Concat(Enumerable.Range(6, GlobalValues.totalLevels - 5).Where(n => n != 9).Select(PictureKey.Regular));
        Assert.Equal(expected, g.Items.Select(i => i.picture));
        Assert.Equal(4, g.Items.Count(i => i.won != null));
        Assert.Contains("4 pictures restored", f.Host.Texts());

        // Won pictures open; the levels ahead are grey shapes with nothing to press.
        var grid = g.grid;
        Assert.Equal(GalleryPanel.PerPage, grid.ChildCount);
        // The number in a name is the cell's place on the page, not the level: Locked4 is the
        // fifth cell and holds level index 6.
        Assert.Equal(new[] { "Picture0", "Picture1", "Picture2", "Picture3", "Locked4" }, Enumerable.Range(0, 5).Select(i => grid.GetChild(i).Name));
        Assert.NotNull(grid.GetChild(0).GetComponent<Button>());
        Assert.Null(grid.GetChild(4).GetComponent<Button>());
        var locked = grid.GetChild(4).Find("Thumb").GetComponent<RawImage>().Texture;
        // Transparent pixels are skipped; all others must share one colour, so the outline shows
        // but not the picture's own colours.
        Assert.All(locked.Pixels.Where(p => p.a > 0), p => Assert.Equal(UiStyle.LockedPicture.ToColor32(), p));

        f.Tap("NextPage");
        // Page counts from zero while the label counts from one, hence 1 here and "2 / " below.
        Assert.Equal(1, g.Page);
        Assert.Equal("Locked0", grid.GetChild(0).Name);
        Assert.Contains("2 / " + g.PageCount, f.Host.Texts());
    }

    [Fact]
    public void A_picture_opens_large_saves_as_png_and_escape_closes_the_view_then_the_gallery()
    {
        Won(PictureKey.Regular(4), 5, stars: 2);
        // The record differs from the win on purpose, 95 seconds and 12 moves against 105 and 15,
        // so the view cannot pass by showing one in place of the other.
        PlayerRecords.AddWin(PictureKey.Regular(4), 95f, 12, 1);
        f.Open(level: 8);
        f.Tap("GalleryButton");
        f.Host.Advance(1f);
        f.Tap(f.Get<GalleryPanel>().grid.GetChild(0));
        f.Host.Advance(1f);
        var view = f.Get<GalleryPictureView>();
        Assert.True(view.Node.ActiveInHierarchy);
        var texts = f.Host.Texts();
        // Picture numbers start at zero, so index 4 is shown as level 05 and saved as Level-005.
        Assert.Contains("Level 05", texts);
        Assert.Contains("Won 5 Jan 2027  ·  01:45  ·  15 moves", texts);
        Assert.Contains("Best 01:35  ·  Fewest moves 12  ·  Perks 1", texts);
        Assert.Equal(new[] { "StarFull", "StarFull", "StarEmpty" }, view.stars.Select(s => s.Sprite.Name));

        var picture = PictureArt.Load(PictureKey.Regular(4), f.Host.World.Resources);
        f.Tap("SavePngButton");
        f.Tap("SaveNutsButton");
        string png = Path.Combine(f.State.Folder, "Gallery", "Level-005.png"), nuts = Path.Combine(f.State.Folder, "Gallery", "Level-005-nuts.png");
        var saved = Texture.LoadPng(png);
        Assert.Equal((picture.Width * 16, picture.Height * 16), (saved.Width, saved.Height));
        // Each picture pixel becomes a block of 16 x 16. The sample is taken in the block's last
        // column: for x = 1 that is column 31 of 16 to 31, so a block one pixel too narrow or
        // shifted left would be noticed.
        for (int y = 0; y < picture.Height; y++)
            for (int x = 0; x < picture.Width; x++)
                Assert.Equal(picture.GetPixel32(x, y), saved.GetPixel32(x * 16 + 15, y * 16 + 7));
        Assert.True(Texture.LoadPng(nuts).Width > picture.Width);
        Assert.Contains(f.Host.Texts(), t => t == "Saved to " + nuts);

        f.Host.Back();
        f.Host.Advance(1f);
        Assert.False(view.Node.ActiveSelf);
        Assert.True(f.Get<GalleryPanel>().Node.ActiveSelf);
        f.Host.Back();
        f.Host.Advance(1f);
        Assert.False(f.Get<GalleryPanel>().Node.ActiveSelf);
        // One press closes one layer. The press that closed the gallery must not also raise the
        // exit panel; only the next one does.
        Assert.False(f.Home.ExitPanel.ActiveSelf);
        f.Host.Back();
        Assert.True(f.Home.ExitPanel.ActiveSelf);
    }

    [Fact]
    public void The_panels_work_from_the_keyboard()
    {
        // One win is enough to make the first cell a button; locked cells cannot take the focus.
        Won(PictureKey.Regular(1), 2);
        f.Open(level: 8);
        f.Tap("GalleryButton");
        f.Host.Advance(1f);
        var keys = f.Get<KeyboardPlay>();
        // Tab walks the open panel's buttons in reading order: the picture first, the close button last.
        f.Host.Key("Tab");
        Assert.Equal("Picture0", keys.Focused.Node.Name);
        f.Host.Key("Enter");
        f.Host.Advance(1f);
        Assert.True(f.Get<GalleryPictureView>().Node.ActiveSelf);
        f.Host.Key("Tab");
        Assert.Equal("SavePngButton", keys.Focused.Node.Name);
        f.Host.Key("Tab");
        f.Host.Key("Tab");
        f.Host.Key("Tab");
        Assert.Equal("CloseButton", keys.Focused.Node.Name);
    }

    [Fact]
    public void The_day_panel_shows_the_month_the_days_solved_and_the_streak()
    {
        // The clock is set before opening. Eight in the morning leaves the 16 hours to midnight
        // that the countdown shows.
        WallClock.Set(new DateTime(2027, 2, 10, 8, 0, 0));
        // The 3rd stands alone, so the streak is 7, 8 and 9. Today, the 10th, is still unsolved,
        // which does not break it.
        foreach (int d in new[] { 3, 7, 8, 9 }) DailyPicture.MarkSolved(new DateOnly(2027, 2, d));
        f.Open(level: 8);
        Assert.Equal("3 days", f.Find("TodayButton").Find("Caption").GetComponent<Text>().Value);
        f.Tap("TodayButton");
        f.Host.Advance(1f);

        var texts = f.Host.Texts();
        Assert.Contains("February 2027", texts);
        Assert.Contains("3 days in a row", texts);
        Assert.Contains("Next picture in 16:00:00", texts);
        var days = f.Get<DailyPanel>().days;
        Assert.Equal(28, days.ChildCount);
        var starred = Enumerable.Range(0, 28).Where(i => days.GetChild(i).Find("Star") != null).Select(i => i + 1);
        Assert.Equal(new[] { 3, 7, 8, 9 }, starred);
        // Child i stands for day i + 1, so child 9 is the 10th, today.
        Assert.NotNull(days.GetChild(9).Find("TodayFrame"));
        // Weeks start on Monday: February 2027 begins on one, May 2027 on a Saturday.
        Assert.Equal(0, DailyPanel.Month(new DateOnly(2027, 2, 10), Array.Empty<DateOnly>()).leading);
        // Five blank places, Monday to Friday, come before a month that starts on a Saturday.
        Assert.Equal(5, DailyPanel.Month(new DateOnly(2027, 5, 1), Array.Empty<DateOnly>()).leading);

        f.Tap("DailyPlayButton");
        f.Host.Step(2);
        Assert.Equal(GameBoot.GameplayScene, f.Host.World.Scenes.ActiveIndex);
        // The day travels with the started game, so the play is tied to the date it was opened
        // for.
        Assert.Equal(new DateOnly(2027, 2, 10), GalleryPlay.DailyDay);
    }
}
