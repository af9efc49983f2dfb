/*
 * Checks how AppInfo.Resolve picks the data folder from an explicit path, the system's folders and
 * the home folder, and what problem it reports when it has to fall back. The last test covers
 * Log.Printable, both directly and through Log.Error.
 */
namespace Nutwork.Engine.Tests;

public class DataFolderTests
{
    [Fact]
    public void A_missing_or_unset_home_gives_a_warning_and_a_folder_outside_the_working_folder()
    {
        using var dir = new TempFolder();
        string cwd = Directory.GetCurrentDirectory();
        // Null and empty count as unset. A relative home gets the same "does not exist" message as
        // an absolute one that is missing, and all four end in a folder under the temporary path
        // that Resolve has created.
        foreach (var home in new[] { null, "", "relative/home", dir.File("gone") })
        {
            string path = AppInfo.Resolve(null, null, home, out var problem);
            Assert.True(Path.IsPathFullyQualified(path), path);
            Assert.StartsWith(Path.GetTempPath(), path);
            Assert.False(path.StartsWith(cwd, StringComparison.Ordinal), path);
            Assert.Contains(home is null or "" ? "HOME is not set" : "does not exist", problem);
            Assert.True(Directory.Exists(path));
        }
        // A missing home is never created as a side effect.
        Assert.False(Directory.Exists(dir.File("gone")));
    }

    [Fact]
    public void The_usual_places_come_first_and_give_no_warning()
    {
        using var dir = new TempFolder();
        Assert.Equal(dir.File("own"), AppInfo.Resolve(dir.File("own"), dir.File("xdg"), dir.Path, out var p1));
        Assert.Equal(Path.Combine(dir.File("xdg"), "Nutwork"), AppInfo.Resolve(null, dir.File("xdg"), dir.Path, out var p2));
        // A relative XDG folder is passed over, and the choice falls to .local/share under the
        // home.
        Assert.Equal(Path.Combine(dir.Path, ".local", "share", "Nutwork"), AppInfo.Resolve(null, "relative", dir.Path, out var p3));
        // The chain is null just when all three problems are.
        Assert.Null(p1 ?? p2 ?? p3);
    }

    [Theory]
    // Windows keeps it in the roaming application data folder (the profile's own when that is unknown), never in
    // ~/.local/share, and takes no XDG_DATA_HOME
    [InlineData(nameof(AppInfo.DataConvention.Windows), true, "roaming/Nutwork")]
    [InlineData(nameof(AppInfo.DataConvention.Windows), false, "AppData/Roaming/Nutwork")]
    [InlineData(nameof(AppInfo.DataConvention.MacOS), true, "Library/Application Support/Nutwork")]
    [InlineData(nameof(AppInfo.DataConvention.Xdg), true, "xdg/Nutwork")]
    public void Each_system_has_its_usual_place(string system, bool systemFoldersKnown, string expected)
    {
        using var dir = new TempFolder();
        var convention = Enum.Parse<AppInfo.DataConvention>(system);
        // When the system folders are known, both are passed whatever the system. The Windows and
        // macOS rows so prove that the XDG folder is ignored, and the XDG row that the roaming one
        // is.
        string path = AppInfo.Resolve(null, systemFoldersKnown ? dir.File("xdg") : null, dir.Path, out var problem, convention,
            systemFoldersKnown ? dir.File("roaming") : null);
        // Splitting at the slash lets Path.Combine put in the separator of the machine the test
        // runs on.
        Assert.Equal(Path.Combine([dir.Path, .. expected.Split('/')]), path);
        Assert.Null(problem);
    }

    [Theory]
    [InlineData("plain text", "plain text")]
    [InlineData("bad png: unexpected end\0\0\0", "bad png: unexpected end\\u0000\\u0000\\u0000")]
    [InlineData("two\nlines\tand a tab", "two\nlines\tand a tab")]
    [InlineData("bell\a and escape \u001b[31m", "bell\\u0007 and escape \\u001b[31m")]
    public void Log_lines_carry_no_control_characters(string message, string written)
    {
        Assert.Equal(written, Log.Printable(message));
        using var log = new LogCapture("Printable-check");
        Log.Error("Printable-check " + message);
        Assert.Equal("Printable-check " + written, Assert.Single(log.Lines).Text);
    }
}
