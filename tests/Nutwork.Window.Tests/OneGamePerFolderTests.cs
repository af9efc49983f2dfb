namespace Nutwork.Window.Tests;

/// <summary>Two real games started on one data folder.</summary>
public sealed class OneGamePerFolderTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("nutwork-two-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    string Data => Path.Combine(dir, "shared");
    string LogFile => Path.Combine(Data, "log.txt");

    static void WaitFor(Func<bool> done, WindowRun.Running run, string what)
    {
        var deadline = DateTime.UtcNow.AddSeconds(90);
        while (!done())
        {
            if (run.HasExited || DateTime.UtcNow > deadline) throw new Xunit.Sdk.XunitException($"{what} never happened:\n{run.OutputSoFar}");
            Thread.Sleep(100);
        }
    }

    // Every file but the log and the lock, with its bytes: what a second game could have spoiled.
    Dictionary<string, string> Saved() =>
        Directory.GetFiles(Data).Where(f => Path.GetFileName(f) is not ("log.txt" or DataFolderLock.FileName))
            .ToDictionary(Path.GetFileName, f => Convert.ToBase64String(File.ReadAllBytes(f)) + "@" + File.GetLastWriteTimeUtc(f).Ticks);

    [WindowFact]
    public void A_second_game_on_the_folder_says_so_writes_nothing_and_the_first_keeps_playing()
    {
        Directory.CreateDirectory(Data);
        File.WriteAllText(Path.Combine(Data, "prefs.json"), "{\"ints\":{\"Level\":30}}");
        using var first = WindowRun.Start(dir, "--silent", "--data", "shared", "--scene", "1");
        WaitFor(() => File.Exists(LogFile) && File.ReadAllText(LogFile).Contains("GPU takes textures"), first, "the first window");
        Thread.Sleep(2500); // the home screen's first save is behind it
        var before = Saved();

        // It would start on level 40 and save that.
        var second = WindowRun.Run(dir, "--silent", "--data", "shared", "--smoke", "10", "--level", "39");

        Assert.True(second.ExitCode == 0, $"exit code {second.ExitCode}:\n{second.Output}");
        Assert.Contains(DataFolderLock.AlreadyRunning, second.Output);
        Assert.Equal(before, Saved());
        Assert.Single(File.ReadAllLines(LogFile), l => l.Contains("Settings: "));
        Assert.False(first.HasExited, first.OutputSoFar);

        // However the first one ends, the system lets go of its lock.
        first.Kill();
        var third = WindowRun.Run(dir, "--silent", "--data", "shared", "--smoke", "10");
        Assert.True(third.ExitCode == 0, $"exit code {third.ExitCode}:\n{third.Output}");
        Assert.DoesNotContain(DataFolderLock.AlreadyRunning, third.Output);
        Assert.Equal(2, File.ReadAllLines(LogFile).Count(l => l.Contains("Settings: ")));
    }
}
