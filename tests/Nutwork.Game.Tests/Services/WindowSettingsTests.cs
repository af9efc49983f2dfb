/*
 * Saves and loads the window's size, position and full-screen flag, which share the settings file
 * with the game's other options. Each test writes the file by hand in a temporary folder of its
 * own, then calls WindowSettings with that folder, so no services or world are needed. Loading
 * gives null for anything unusable, and saving must leave the other settings as they were.
 */
namespace Nutwork.Game.Tests;

public sealed class WindowSettingsTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "nutwork-window-" + Guid.NewGuid().ToString("N"));
    string SettingsFile => Path.Combine(folder, GameSettings.FileName);

    public WindowSettingsTests() => Directory.CreateDirectory(folder);
    /// <summary>
    /// Removal is best effort: a file still held open must not turn a passed test into a failure.
    /// </summary>
    public void Dispose() { try { Directory.Delete(folder, true); } catch { } }

    [Fact]
    public void The_window_is_kept_beside_the_other_settings_and_read_back()
    {
        File.WriteAllText(SettingsFile, "{\"ads\": \"off\", \"adSeconds\": 3}");
        Assert.True(WindowSettings.Save(folder, new WindowSettings.Window(720, 1280, 40, 30, true)));
        Assert.Equal(new WindowSettings.Window(720, 1280, 40, 30, true), WindowSettings.Load(folder));
        var text = File.ReadAllText(SettingsFile);
        // The other settings keep their values when the window entry is added.
        Assert.Contains("\"ads\": \"off\"", text);
        Assert.Contains("\"adSeconds\": 3", text);
        // Null stands for no stored position and must come back as null, not as the 40 and 30
        // saved before.
        Assert.True(WindowSettings.Save(folder, new WindowSettings.Window(540, 960, null, null, false)));
        Assert.Equal(new WindowSettings.Window(540, 960, null, null, false), WindowSettings.Load(folder));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{\"ads\": \"on\"}")]
    [InlineData("{\"window\": {\"width\": 10, \"height\": 960}}")]
    [InlineData("{\"window\": {\"width\": 540, \"height\": \"tall\"}}")]
    [InlineData("{\"window\": [540, 960]}")]
    [InlineData("{\"window\": {\"x\": {\"width\": 540, \"height\": 960}, \"y\": [1, 2]}}")]
    [InlineData("{\"window\": {\"width\": 540, \"height\": 960")]
    [InlineData("this is not json")]
    public void A_missing_or_unusable_window_opens_at_the_default_size(string content)
    {
        // Null means no file at all. In the other rows a width of 10 is refused as a size, and a
        // width and height nested under "x" must not be taken for the window's own.
        if (content != null) File.WriteAllText(SettingsFile, content);
        Assert.Null(WindowSettings.Load(folder));
    }

    [Fact]
    public void A_window_is_read_past_a_byte_order_mark_comments_and_other_settings()
    {
        File.WriteAllText(SettingsFile, "\uFEFF{\"store\": {\"url\": \"x\"}, // kept by hand\n \"window\": {\"height\": 1280, \"extra\": [1], \"width\": 720, \"fullscreen\": true,},}");
        // Keys may come in either order, with unknown ones between them and commas trailing; the
        // absent x and y are read as null.
        Assert.Equal(new WindowSettings.Window(720, 1280, null, null, true), WindowSettings.Load(folder));
    }

    [Theory]
    [InlineData("{ half a setting")]
    [InlineData("{\"ads\": \"on\", \"ads\": \"off\"}")] // a key given twice: the game still closes
    public void A_settings_file_that_cannot_be_read_is_not_written_over(string content)
    {
        File.WriteAllText(SettingsFile, content);
        // Save reports failure by returning false instead of throwing, and leaves the player's
        // text untouched for repair by hand.
        Assert.False(WindowSettings.Save(folder, new WindowSettings.Window(540, 960, 0, 0, false)));
        Assert.Equal(content, File.ReadAllText(SettingsFile));
    }
}
