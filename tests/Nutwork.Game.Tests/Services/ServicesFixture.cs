using Brindlewick.CoinsWrapper;

namespace Nutwork.Game.Tests;

/// <summary>
/// A fresh start of the services: a game of its own (data folder, store, every service at its start), and a
/// headless world holding the managers every scene creates.
/// </summary>
sealed class ServicesFixture : IDisposable
{
    public readonly FreshGameState State = new();
    public readonly HeadlessHost Host;
    readonly ThisTestsLog log = new();

    public ServicesFixture(bool managers = true)
    {
        ResetServices();
        Host = new HeadlessHost(seed: 3);
        CrashReports.Watch(Host.World);
        if (managers) ServiceManagers.Create();
        Host.Step();
    }

    public List<(LogLevel level, string line)> LogLines => log.Lines;

    public World World => Host.World;
    public string DataFile(string name) => Path.Combine(State.Folder, name);

    public string[] AnalyticsEvents() => File.Exists(DataFile(GameAnalytics.FileName))
        ? File.ReadAllLines(DataFile(GameAnalytics.FileName)).Select(l => System.Text.Json.JsonDocument.Parse(l).RootElement.GetProperty("event").GetString()).ToArray()
        : Array.Empty<string>();

    /// <summary>Lets the started services' background check finish and its results arrive.</summary>
    public void FinishStartUp()
    {
        Assert.True(AdManager.DependencyCheck.Wait(TimeSpan.FromSeconds(10)));
        Host.Step(2);
    }

    static void ResetServices()
    {
        AdManager.ResetForTests(); // first: it waits for a check that would switch collection on
        MyAdHandler.ResetForTests();
        AdMediation.ResetForTests();
        AnalyticsService.ResetForTests();
        CrashReports.ResetForTests();
        GameAnalytics.ResetForTests();
        GameSettings.ResetToDefaults();
    }

    public void Dispose()
    {
        log.Dispose();
        ResetServices();
        State.Dispose();
    }
}
