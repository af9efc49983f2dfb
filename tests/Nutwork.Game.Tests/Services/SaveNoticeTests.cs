/*
 * Puts a folder where the preferences file belongs so that writing it fails, then runs the game on
 * and checks that the toast reports this once while the coins in memory keep changing.
 */
namespace Nutwork.Game.Tests;

/// <summary>A save that keeps failing is told to the player once, on the toast.</summary>
public class SaveNoticeTests
{
    [Fact]
    public void A_failing_save_shows_one_toast_and_the_game_goes_on()
    {
        using var f = new BoardFixture();
        PlayerNotices.Clear();
        f.Start(0, BoardFixture.Picture("RRG", "GGR"));
        string folder = Path.Combine(f.State.Folder, "blocked");
        // A directory under the file's own name blocks the write, and the message checked below
        // gives that as the cause.
        Directory.CreateDirectory(Path.Combine(folder, PreferenceStore.FileName));
        Prefs.Store = new PreferenceStore(folder);

        GlobalValues.Coins = 70;
        f.Host.Advance(1.2f);
        Assert.True(Toast.instance.IsShowing);
        Assert.Equal("Progress cannot be saved: prefs.json is a folder", Toast.instance.Message);

        // Retried every second, told once.
        f.Host.Advance(2f);
        Assert.False(Toast.instance.IsShowing);
        GlobalValues.Coins = 71;
        f.Host.Advance(3f);
        Assert.False(Toast.instance.IsShowing);
        Assert.Equal(71, GlobalValues.Coins);
        // Still dirty: the 71 coins are held in memory and have not reached the disk.
        Assert.True(Prefs.Store.IsDirty);
    }
}
