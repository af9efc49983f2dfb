/*
 * Drives the home screen's picture panel through real taps on a headless host. Keep imports small
 * pictures into the test's own data folder, Home then boots the home scene, and the tests open the
 * panel and read its texts or press its buttons. Pictures and progress have to be stored before
 * the panel opens, since the tests look at what it lists on opening.
 */
using static Nutwork.Game.Tests.PngBytes;

namespace Nutwork.Game.Tests;

/// <summary>The home screen's list of the player's own pictures.</summary>
public sealed class MyPicturesPanelTests : IDisposable
{
    readonly OwnPictureState own = new();

    public void Dispose() => own.Dispose();

    /// <summary>
    /// Imports a 12 by 12 picture, red left of the split column and blue from there on. Different
    /// splits give different pictures, so two calls do not end up as one kept level.
    /// </summary>
    MyPicture Keep(string name, int split)
    {
        var file = Path.Combine(own.Folder, name + ".png");
        File.WriteAllBytes(file, Write(12, 12, Kind.Rgb, 8, (x, y) => x < split ? new[] { 220, 30, 30 } : new[] { 30, 60, 220 }));
        var p = MyPictures.Import(file, 16, out var error);
        Assert.Null(error);
        return p;
    }

    static HeadlessHost Home()
    {
        GlobalValues.Level = 9;
        var host = new HeadlessHost(seed: 3);
        GameBoot.Configure(host.World);
        host.World.Scenes.LoadScene(GameBoot.HomeScene);
        host.Step();
        host.Advance(3f);
        return host;
    }

    [Fact]
    public void The_panel_lists_each_kept_picture_with_its_progress_and_plays_the_chosen_one()
    {
        var first = Keep("apple", 4);
        Keep("sea", 8);
        // Progress is recorded against the picture being played, so it is started in a throwaway
        // world and stopped again; the host made later begins with nothing playing.
        MyPictures.Start(first, new World(1));
        MyPictures.RecordProgress(0.4f);
        MyPictures.Stop();

        var host = Home();
        host.TapUi(host.World.FindByName("MyPicturesButton"));
        host.Advance(1f);
        var texts = host.Texts();
        Assert.Contains("apple", texts);
        Assert.Contains("sea", texts);
        Assert.Contains(texts, t => t.StartsWith("40 %", StringComparison.Ordinal));
        Assert.False(host.World.FindByName("Empty").ActiveSelf);

        var row = host.World.FindByName("MyPicturesPanel").GetComponentInChildren<MyPicturesPanel>().rows;
        // The row is found by its title, so the test does not depend on the order of the list.
        var appleRow = Enumerable.Range(0, row.ChildCount).Select(row.GetChild).First(r => r.Find("Title").GetComponent<Text>().Value == "apple");
        host.TapUi(appleRow.Find("Play"));
        host.Step(3);
        Assert.Equal(GameBoot.GameplayScene, host.World.Scenes.ActiveIndex);
        Assert.Equal(first.Id, MyPictures.Playing.Id);
    }

    [Fact]
    public void With_no_picture_kept_the_panel_says_so_and_the_size_buttons_set_the_board_size()
    {
        var host = Home();
        host.TapUi(host.World.FindByName("MyPicturesButton"));
        host.Advance(1f);
        // ActiveInHierarchy also requires the parents to be active, so this shows the message is
        // really on screen.
        Assert.True(host.World.FindByName("Empty").ActiveInHierarchy);
        host.TapUi(host.World.FindByName("Size48"));
        Assert.Equal(48, MyPictures.Cells);
    }
}
