namespace Nutwork.Engine.Tests;

/// <summary>
/// Base of the tests that run worlds. Every host made through it is checked when the test ends: the test
/// fails if a world reported an exception that the test did not take with <see cref="TakeReports"/>.
/// </summary>
public abstract class WorldTest : IDisposable
{
    readonly List<HeadlessHost> hosts = new();

    protected HeadlessHost NewHost(int? seed = 1, int width = 1080, int height = 1920, string assetsRoot = null)
    {
        var host = new HeadlessHost(seed, width, height, assetsRoot);
        hosts.Add(host);
        return host;
    }

    /// <summary>A host with one canvas, 540 x 960 unless told otherwise.</summary>
    internal UiFixture Ui(int width = 540, int height = 960) => new(NewHost(1, width, height));

    /// <summary>The reports so far, which the test expected; they no longer fail it.</summary>
    protected static List<(string Where, Exception Error)> TakeReports(HeadlessHost host)
    {
        var taken = new List<(string, Exception)>(host.Reports);
        host.Reports.Clear();
        return taken;
    }

    public void Dispose()
    {
        var left = hosts.SelectMany(h => h.Reports).Select(r => $"{r.Where}: {r.Error.GetType().Name}: {r.Error.Message}").ToList();
        Assert.True(left.Count == 0, "The engine reported exceptions: " + string.Join("; ", left));
        GC.SuppressFinalize(this);
    }
}
