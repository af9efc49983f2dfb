/*
 * Drives the missions demonstration panel through its own events and checks both what the cells
 * show and what is stored in JSON/Missions.txt. A test that needs an existing file plants it
 * before calling Open, since the panel then chooses between that file and the template. Open puts
 * the panel on the fixture's canvas, Cells reads what it shows, and a raised pause is the moment a
 * changed list is saved. Restart discards the panel and opens another over the same folder, which
 * shows what really came from the file.
 */
using Brindlewick.MissionsWrapper;
using Brindlewick.MissionsWrapper.HelperClasses;
using Brindlewick.Samples;

namespace Nutwork.Game.Tests;

/// <summary>Missions: progress from the events, claiming, and the list kept in its file.</summary>
public class MissionsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case has a fixture,
    /// data folder and clock of its own.
    /// </summary>
    readonly RewardsFixture f = new(new DateTime(2026, 3, 20, 12, 0, 0));
    Sample_Missions sample;
    public void Dispose() => f.Dispose();

    /// <summary>
    /// Tests address these by position: 0 is the coins mission, 1 the levels mission. The stored
    /// JSON in the claim test repeats every value here, so the two must change together.
    /// </summary>
    static readonly Mission[] Small =
    {
        new(MissionType.SpendCoins, 30, "Spend 30 coins", 40),
        new(MissionType.CompleteLevels, 2, "Complete 2 levels", 50),
    };

    /// <summary>
    /// Nothing has made the JSON folder before the panel opens, so tests that plant a file create
    /// the directory first.
    /// </summary>
    string FilePath => Path.Combine(f.Services.State.Folder, "JSON", "Missions.txt");

    /// <summary>The demonstration panel opened, as a tester would, over a template of two missions.</summary>
    MissionsManager Open(Mission[] template = null)
    {
        var sharing = HomePanels.Share(f.Shortcuts.left);
        sample = HomePanels.MissionsDemo(f.Canvas, f.Shortcuts.left, sharing, new HomeUI());
        // The template has to be in place before the node is activated below. Clone gives the
        // manager an array of its own, so replacing an entry there cannot alter the static Small;
        // the copy is shallow.
        sample._manager.REFRENCELIST = new MissionsList { objectives = (Mission[])(template ?? Small).Clone() };
        sample.Node.SetActive(true);
        f.Host.Step();
        return sample._manager;
    }

    List<MissionButton> Cells(MissionsManager m)
    {
        var cells = new List<MissionButton>();
        // Cells come back in list order, which is why tests can match cell 0 with objective 0.
        m._scroller._container.GetComponentsInChildren(cells);
        return cells;
    }

    /// <summary>A new process on the same data folder, the panel opened again.</summary>
    MissionsManager Restart()
    {
        // Only the panel is renewed; the session and static values stay. The step lets the
        // destruction finish before Open builds the next panel.
        sample.Node.Destroy();
        f.Host.Step();
        return Open();
    }

    [Fact]
    public void Spent_coins_add_up_past_the_target_and_the_cell_stops_listening()
    {
        var m = Open();
        var cell = Cells(m)[0];
        Assert.False(cell._claimButton.Interactable);
        // 12 + 9 = 21 is short of 30, and the last 15 brings 36. Progress keeps the overshoot
        // instead of stopping at 30, while the later 5 coins change nothing because a completed
        // mission no longer listens.
        foreach (int amount in new[] { 12, 9, 15 }) sample.UseCoins(amount);
        Assert.Equal(36, m._missionsList.objectives[0].progress);
        Assert.True(cell._mission.isCompleted);
        Assert.True(cell._claimButton.Interactable);
        sample.UseCoins(5);
        Assert.Equal(36, m._missionsList.objectives[0].progress);
        Assert.Contains(f.Services.LogLines, l => l.line == "Unsubscribe Your Custom Actions");
    }

    [Fact]
    public void A_first_run_shows_the_template_and_writes_nothing_until_something_changes()
    {
        var m = Open();
        Assert.Equal(Small.Select(x => x.description), Cells(m).Select(c => c._descriptionText.Value));
        // Pausing saves only a changed list: showing the template does not count as a change, one
        // completed level does.
        AppInfo.RaisePause(true);
        Assert.False(File.Exists(FilePath));
        sample.UseOnLevelComplete();
        AppInfo.RaisePause(true);
        Assert.True(File.Exists(FilePath));
    }

    [Fact]
    public void A_claim_survives_closing_the_game_and_the_cell_comes_back_without_its_button()
    {
        var m = Open();
        sample.UseOnLevelComplete();
        sample.UseOnLevelComplete();
        var cell = Cells(m)[1];
        Assert.True(cell._claimButton.Interactable);
        cell.ClaimReward();
        Assert.False(cell._claimButton.Node.ActiveSelf);
        AppInfo.RaisePause(true);
        // The whole text is compared, so field names, their order and the numbers stored for the
        // mission types are all fixed. Altering any of them changes how files already on disk are
        // read.
        Assert.Equal(
            "{\"objectives\":[{\"isCompleted\":false,\"objectiveType\":4,\"target\":30,\"description\":\"Spend 30 coins\",\"progress\":0,\"rewardCoins\":40}," +
            "{\"isCompleted\":true,\"objectiveType\":6,\"target\":2,\"description\":\"Complete 2 levels\",\"progress\":2,\"rewardCoins\":50}]}",
            File.ReadAllText(FilePath));
        Assert.False(File.Exists(FilePath + ".tmp"));

        var again = Restart();
        var cells = Cells(again);
        Assert.True(cells[0]._claimButton.Node.ActiveSelf);
        Assert.False(cells[1]._claimButton.Node.ActiveSelf);
        Assert.Equal(2, again._missionsList.objectives[1].progress);
    }

    [Fact]
    public void A_file_with_fewer_missions_than_the_template_gives_only_its_own()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        // Progress, completion and reward are left out on purpose: a missing progress must load as
        // 0. One cell instead of two shows that the file replaces the template and is not merged
        // with it.
        File.WriteAllText(FilePath, "{\"objectives\":[{\"objectiveType\":6,\"target\":3,\"description\":\"Three wins\"}]}");
        var m = Open();
        Assert.Equal(new[] { "Three wins" }, Cells(m).Select(c => c._descriptionText.Value));
        Assert.Equal(0, m._missionsList.objectives[0].progress);
    }

    [Fact]
    public void A_bad_entry_is_dropped_alone_and_the_file_copied()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        // Three of the four entries are unusable: a null, a bare number and an object whose target
        // is text. The good one moves up to index 0 with its progress of 2, and each dropped entry
        // logs one warning.
        string text = "{\"objectives\":[null,{\"objectiveType\":6,\"target\":3,\"description\":\"Three wins\",\"progress\":2},7,{\"target\":\"x\"}]}";
        File.WriteAllText(FilePath, text);
        var m = Open();
        Assert.Equal(new[] { "Three wins" }, Cells(m).Select(c => c._descriptionText.Value));
        Assert.Equal(2, m._missionsList.objectives[0].progress);
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(Path.GetDirectoryName(FilePath)!, "Missions.txt.corrupt-*"))));
        Assert.Equal(3, f.Services.LogLines.Count(l => l.level == LogLevel.Warning && l.line.Contains("Missions.txt: dropped entry")));
    }

    [Fact]
    public void A_file_that_is_not_a_regular_file_is_left_alone_and_never_saved_over()
    {
        // Elsewhere the test passes without checking anything, as it needs /dev/zero. Reading that
        // device never reaches an end, so the loader has to recognise it before reading.
        if (!OperatingSystem.IsLinux()) return;
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        File.CreateSymbolicLink(FilePath, "/dev/zero");
        var m = Open();
        Assert.Equal(Small.Length, m._missionsList.objectives.Length);
        // The update gives SaveIfChanged something to write; without it, an untouched link would
        // prove nothing.
        m.UpdateProgress(0, 5);
        m.SaveIfChanged();
        Assert.Equal("/dev/zero", new FileInfo(FilePath).LinkTarget);
        Assert.Contains(f.Services.LogLines, l => l.line.Contains("is a device") && l.line.Contains("left as it is"));
    }

    /// <summary>
    /// The rows are valid JSON whose only entry is unusable, text that is not JSON, and an empty
    /// file. All three leave no mission to show, so the whole template returns.
    /// </summary>
    [Theory]
    [InlineData("{\"objectives\":[{\"target\":\"three\"}]}")]
    [InlineData("not json at all")]
    [InlineData("")]
    public void An_unreadable_file_is_moved_aside_and_the_template_used(string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        File.WriteAllText(FilePath, text);
        var m = Open();
        Assert.Equal(Small.Length, m._missionsList.objectives.Length);
        // The file is moved, not copied: its old path must be free and the set-aside file must
        // hold the same text.
        Assert.False(File.Exists(FilePath));
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(Path.GetDirectoryName(FilePath)!, "Missions.txt.corrupt-*"))));
        Assert.Contains(f.Services.LogLines, l => l.level == LogLevel.Warning && l.line.Contains("Missions.txt cannot be read"));
    }
}
