/*
 * Drives settings, design events and crash reports through real files in the data folder of a
 * ServicesFixture, which each test gets anew. The settings tests write SettingsFile, call
 * GameSettings.Load, then compare the static values, the log lines and the files left behind. The
 * fixture is made without managers, so the services stay off until the crash report test adds an
 * AdManager itself. As the settings are static, disposing the fixture puts them back to their
 * defaults for whatever runs next.
 */
namespace Nutwork.Game.Tests;

/// <summary>settings.json, analytics lines, and crash reports (the command-line options are tested with the program).</summary>
public class SettingsAndReportsTests : IDisposable
{
    readonly ServicesFixture f = new(managers: false);
    public void Dispose() => f.Dispose();

    string SettingsFile => f.DataFile(GameSettings.FileName);

    [Fact]
    public void A_missing_file_is_written_with_the_defaults_and_read_back()
    {
        // The folder has no settings file yet, so this first Load has to create it; the second one
        // reads the values written by hand.
        GameSettings.Load(f.State.Folder);
        Assert.True(File.Exists(SettingsFile));
        File.WriteAllText(SettingsFile, """{ "ads": "unrewarded", "adSeconds": 2, "storeUrl": "https://store.test/app", "clockOffsetHours": 26.5 }""");
        GameSettings.Load(f.State.Folder);
        Assert.Equal((AdReadiness.Unrewarded, 2, "https://store.test/app", 26.5), (GameSettings.Ads, GameSettings.AdSeconds, GameSettings.StoreUrl, GameSettings.ClockOffsetHours));
        Assert.Equal("https://store.test/app?id=com.brindlewick.nutwork", GameSettings.StorePageAddress());
    }

    [Theory]
    [InlineData("{ \"ads\": ")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"ads\": \"off\", \"adSeconds\": 3")] // cut after a good value: that value is not taken either
    [InlineData("{ \"ads\": \"off\" } { }")]
    [InlineData("\u0000\u0001garbage")]
    public void A_damaged_file_is_moved_aside_with_a_log_line_and_the_defaults_are_used(string content)
    {
        File.WriteAllText(SettingsFile, content);
        // Off is not the default, so finding On after the load shows that the value was reset and
        // not merely left alone.
        GameSettings.Ads = AdReadiness.Off;
        GameSettings.Load(f.State.Folder);
        Assert.Equal(AdReadiness.On, GameSettings.Ads);
        // Single also checks that just one copy was made, and the equal text shows that the
        // damaged content was kept whole.
        Assert.Equal(content, File.ReadAllText(Assert.Single(Copies())));
        Assert.Contains("\"ads\": \"on\"", File.ReadAllText(SettingsFile)); // a fresh file with the defaults
        Assert.Contains(f.LogLines, l => l.level == LogLevel.Warning && l.line.Contains("moved to") && l.line.Contains(".corrupt-"));
    }

    [Fact]
    public void A_second_damaged_file_gets_a_copy_of_its_own()
    {
        File.WriteAllText(SettingsFile, "{ \"ads\": ");
        GameSettings.Load(f.State.Folder);
        File.WriteAllText(SettingsFile, "[2]");
        GameSettings.Load(f.State.Folder);
        // The file system promises no order for the copies, so their contents are sorted before
        // the comparison.
        Assert.Equal(new[] { "[2]", "{ \"ads\": " }, Copies().Select(File.ReadAllText).Order());
    }

    /// <summary>
    /// Two ways to be unreadable: a link to a device that never ends, and a regular file longer
    /// than the size limit.
    /// </summary>
    [Theory]
    [InlineData("/dev/zero")]
    [InlineData("big")]
    public void A_file_that_cannot_be_read_is_left_in_place_and_never_written_over(string target)
    {
        if (!OperatingSystem.IsLinux()) return;
        if (target == "big")
        {
            // The JSON itself is sound. The spaces alone fill the limit, so the file exceeds it by
            // the length of the JSON, and its size is the only ground for refusing it.
            File.WriteAllText(SettingsFile, "{ \"ads\": \"off\" }" + new string(' ', (int)GameSettings.MaxFileBytes));
        }
        else File.CreateSymbolicLink(SettingsFile, target);
        long size = new FileInfo(SettingsFile).Length;
        GameSettings.Ads = AdReadiness.Off;
        GameSettings.Load(f.State.Folder);
        Assert.Equal(AdReadiness.On, GameSettings.Ads);
        Assert.Null(WindowSettings.Load(f.State.Folder));
        // Saving the window has to be refused as well, or it could overwrite content that was
        // never read.
        Assert.False(WindowSettings.Save(f.State.Folder, new WindowSettings.Window(300, 500, 1, 2, false)));
        Assert.Empty(Copies());
        // The big file is compared by size and the link by its target, since a regular file
        // written in its place would have no target.
        if (target == "big") Assert.Equal(size, new FileInfo(SettingsFile).Length);
        else Assert.Equal(target, new FileInfo(SettingsFile).LinkTarget);
        Assert.Contains(f.LogLines, l => l.line.Contains("left as it is"));
    }

    [Fact]
    public void A_bad_value_falls_back_alone_and_says_so_and_a_key_given_twice_takes_the_last()
    {
        // Of the two adSeconds the later 3 wins over 9. The words for ads, the script address and
        // the object for clockOffsetHours are each refused on their own, which makes the three
        // warnings counted below; the unknown key adds none.
        File.WriteAllText(SettingsFile, """{ "ads": "sometimes", "adSeconds": 9, "adSeconds": 3, "storeUrl": "javascript:alert(1)", "clockOffsetHours": { "h": 1 }, "other": [1] }""");
        GameSettings.Load(f.State.Folder);
        Assert.Equal((AdReadiness.On, 3, GameSettings.DefaultStoreUrl, 0.0), (GameSettings.Ads, GameSettings.AdSeconds, GameSettings.StoreUrl, GameSettings.ClockOffsetHours));
        Assert.Contains(f.LogLines, l => l.line.Contains("\"clockOffsetHours\" cannot be { \"h\": 1 }"));
        Assert.Equal(3, f.LogLines.Count(l => l.level == LogLevel.Warning && l.line.Contains("using the default")));
        // Bad values in well-formed JSON do not make the file damaged, so it is not moved aside.
        Assert.Empty(Copies());
    }

    /// <summary>
    /// The wildcard takes in whatever follows the suffix, so several copies of the same file are
    /// all found.
    /// </summary>
    string[] Copies() => Directory.GetFiles(f.State.Folder, GameSettings.FileName + ".corrupt*");

    [Fact]
    public void Each_design_event_is_one_json_line_with_its_time()
    {
        GameAnalytics.NewDesignEvent("Nutwork:1.0:Regular Start:3");
        // The line break has to be escaped in the JSON; written raw, it would make three lines of
        // two events and leave the second one unparsable.
        GameAnalytics.NewDesignEvent("with \"quotes\"\nand a break");
        var lines = File.ReadAllLines(f.DataFile(GameAnalytics.FileName));
        Assert.Equal(2, lines.Length);
        using var doc = System.Text.Json.JsonDocument.Parse(lines[1]);
        Assert.Equal("with \"quotes\"\nand a break", doc.RootElement.GetProperty("event").GetString());
        Assert.True(DateTime.TryParse(doc.RootElement.GetProperty("time").GetString(), out _));
    }

    [Fact]
    public void Engine_errors_land_in_crash_log_with_their_stack_and_collection_starts_with_the_services()
    {
        // Collection is still off, so this report is dropped without even creating the file.
        CrashReports.ReportIfCollecting(new InvalidOperationException("before start-up"));
        Assert.False(File.Exists(f.DataFile(CrashReports.FileName)));

        // Adding AdManager starts the background check. FinishStartUp waits for that check and
        // steps the host twice, after which collection must be on.
        new Node("AdManager").AddComponent(new AdManager());
        f.FinishStartUp();
        Assert.True(CrashReports.collectionEnabled);
        new Node("Broken").AddComponent(new ThrowsInUpdate());
        // The exception leaves Update during the step, yet Step returns normally: the error goes
        // to the log file and the world runs on.
        f.Host.Step(2);
        string log = File.ReadAllText(f.DataFile(CrashReports.FileName));
        Assert.Contains("error in ThrowsInUpdate", log);
        Assert.Contains("InvalidOperationException: broken on purpose", log);
        Assert.Contains(nameof(ThrowsInUpdate.Fail), log); // the stack names the method
        Assert.DoesNotContain("before start-up", log);
    }

    sealed class ThrowsInUpdate : Component, IUpdatable
    {
        /// <summary>
        /// Limits the failure to the first update, so the second step finds a component that does
        /// nothing.
        /// </summary>
        bool thrown;
        public void Update()
        {
            if (thrown) return;
            thrown = true;
            Fail();
        }
        /// <summary>
        /// If the method were inlined into Update, its name could be missing from the stack that
        /// the test searches for it.
        /// </summary>
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
        public static void Fail() => throw new InvalidOperationException("broken on purpose");
    }
}
