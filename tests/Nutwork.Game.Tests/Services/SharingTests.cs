/*
 * Checks the pictures that Sharing writes to the data folder, with the toast, the folder opener
 * and the LastShared record that go with them. A share only asks for a capture, which the host
 * serves as frames advance, so the tests call the method, advance 0.2 seconds and then look at the
 * disk. The opener is a static delegate, swapped here for one that records folders and put back in
 * Dispose. The last test runs the scene that captures the levels instead.
 */
namespace Nutwork.Game.Tests;

/// <summary>Sharing saves a picture of the screen in the data folder and says where; clearing removes them.</summary>
public class SharingTests : IDisposable
{
    /// <summary>
    /// The fixed time gives dated file names a text that can be written down in advance.
    /// </summary>
    readonly RewardsFixture f = new(new DateTime(2026, 3, 20, 14, 5, 9));
    readonly List<string> opened = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this catches the opener that was set
    /// before the constructor replaces it.
    /// </summary>
    readonly Func<string, bool> previousOpener = Sharing.OpenFolder;
    readonly Sharing sharing;

    public SharingTests()
    {
        Sharing.OpenFolder = folder => { opened.Add(folder); return true; };
        // Something to see: a gold block over the canvas.
        UiKit.Block(f.Canvas, "Block", UiKit.Center, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(400, 300), UiStyle.Gold);
        sharing = HomePanels.Share(f.Shortcuts.left);
        f.Host.Step();
    }

    public void Dispose()
    {
        Sharing.OpenFolder = previousOpener;
        f.Dispose();
    }

    string Folder => f.Services.State.Folder;

    [Fact]
    public void Sharing_saves_a_picture_of_the_screen_names_it_and_opens_the_folder()
    {
        // Null means that no picture is handed over, so the screen itself is captured.
        sharing.ShareScreenshotWithText(null);
        f.Host.Advance(0.2f);
        string path = Path.Combine(Folder, "screenshot.png");
        var picture = Texture.LoadPng(path);
        Assert.Equal((f.Host.World.ScreenWidth, f.Host.World.ScreenHeight), (picture.Width, picture.Height));
        // The gold block is in the middle of the picture, the backdrop at its corner.
        var middle = picture.GetPixel32(picture.Width / 2, picture.Height / 2);
        Assert.Equal(UiStyle.Gold.ToColor32(), middle);
        Assert.NotEqual(middle, picture.GetPixel32(2, 2));
        Assert.Equal("Saved " + path, f.ToastText);
        Assert.Equal(new[] { Folder }, opened);
        Assert.Equal((path, AppInfo.ProductName, Sharing.InviteText + "\n" + GameSettings.StorePageAddress() + "\n"), Sharing.LastShared);
    }

    [Fact]
    public void With_no_file_manager_the_toast_says_where_the_picture_is()
    {
        // False reports that no folder window opened, which changes the toast from the short text
        // to the one that tells the player where to look.
        Sharing.OpenFolder = _ => false;
        sharing.ShareScreenshotWithText(null);
        f.Host.Advance(0.2f);
        string path = Path.Combine(Folder, "screenshot.png");
        Assert.True(File.Exists(path));
        Assert.Equal("The picture is saved at\n" + path, f.ToastText);
        f.Host.Advance(2f);   // long enough to read a path
        Assert.NotNull(f.ToastText);
    }

    [Fact]
    public void A_second_share_replaces_the_first_picture()
    {
        string path = Path.Combine(Folder, "screenshot.png");
        // Plain text under the picture's name makes it easy to see whether the file was replaced.
        File.WriteAllText(path, "an older picture");
        sharing.ShareScreenshotWithText(null);
        f.Host.Advance(0.2f);
        Assert.NotEqual("an older picture", File.ReadAllText(path));
        // A texture passed in is saved in place of the screen, and its size of 4 by 3 tells the
        // two pictures apart.
        var given = new Texture(4, 3);
        sharing.ShareScreenshotWithText(given);
        f.Host.Advance(0.2f);
        Assert.Equal((4, 3), (Texture.LoadPng(path).Width, Texture.LoadPng(path).Height));
        Assert.Equal(2, opened.Count);
    }

    [Fact]
    public void A_dated_screenshot_has_no_colon_in_its_name()
    {
        // The time is joined with hyphens because Windows does not allow a colon in a file name.
        Assert.Equal("20-03-2026_14-05-09_screenshot.png", Sharing.DatedName(f.Now, "screenshot.png"));
        sharing.Screenshot();
        f.Host.Advance(0.2f);
        Assert.True(File.Exists(Path.Combine(Folder, "20-03-2026_14-05-09_screenshot.png")));
        // Screenshot shares with a fixed subject and text of its own, not with the invite text and
        // store address.
        Assert.Equal(("Subject goes here", "Hello world!"), (Sharing.LastShared.subject, Sharing.LastShared.text));
    }

    [Fact]
    public void A_picture_that_never_arrives_is_given_up_and_told()
    {
        sharing.ShareScreenshotWithText(null);
        // Frames stepped past the host: nobody serves the capture.
        for (int i = 0; i < 6 * 60; i++) f.Host.World.Step(1f / 60f);
        Assert.Equal("The screenshot could not be saved", f.ToastText);
        Assert.Empty(opened);
        Assert.Contains(f.Services.LogLines, l => l.level == LogLevel.Error && l.line.Contains("Could not share"));
    }

    [Fact]
    public void Clearing_removes_only_the_pictures_directly_in_the_data_folder()
    {
        // Three pictures and a text file at the top and one picture a folder down: only the first
        // three may go.
        foreach (var name in new[] { "screenshot.png", "20-03-2026_14-05-09_screenshot.png", "7.png", "notes.txt" })
            File.WriteAllText(Path.Combine(Folder, name), "x");
        Directory.CreateDirectory(Path.Combine(Folder, "JSON"));
        File.WriteAllText(Path.Combine(Folder, "JSON", "kept.png"), "x");
        sharing.Clear_SavedScreenShots();
        Assert.Empty(Directory.GetFiles(Folder, "*.png"));
        Assert.True(File.Exists(Path.Combine(Folder, "notes.txt")));
        Assert.True(File.Exists(Path.Combine(Folder, "JSON", "kept.png")));
    }

    [Fact]
    public void The_level_capture_starts_from_level_one_and_saves_each_level_in_turn()
    {
        // With the progress at level 7, a file for level 1 can only come from the capture starting
        // over.
        GlobalValues.Level = 7;
        // The flag is static and outlives a scene, so it is set by hand to make the capture begin
        // from the start.
        captureScreenShots.isFirstTime = true;
        GameBoot.Configure(f.Host.World);
        f.Host.World.Scenes.LoadScene(LevelCaptureSceneBuilder.SceneName);
        // Allows two rounds of the intro plus a second each, enough for levels 1 and 2 to be
        // saved.
        f.Host.Advance(2 * (captureScreenShots.IntroSeconds + 1f));
        string captures = Path.Combine(Folder, "Captures");
        Assert.True(File.Exists(Path.Combine(captures, "level-1.png")));
        Assert.True(File.Exists(Path.Combine(captures, "level-2.png")));
        Assert.False(File.Exists(Path.Combine(captures, "level-7.png")));
        // Two saved levels bring the counter to 3 or beyond, and the last passed level stays one
        // behind it.
        Assert.True(GlobalValues.Level >= 3);
        Assert.Equal(GlobalValues.Level - 1, GlobalValues.lastPassedLEvel);
    }
}
