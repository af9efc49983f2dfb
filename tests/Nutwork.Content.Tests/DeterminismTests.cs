/*
 * Checks that the generator's output is repeatable and that the committed assets match it. TwoRuns
 * writes two complete outputs before the first test, xUnit shares that one instance between the
 * tests, and its Dispose removes the folders afterwards. Both tests load folders through Files and
 * compare the names first, then the bytes.
 */
using Nutwork.Content;

namespace Nutwork.Content.Tests;

/// <summary>Runs the generator twice, into two temporary folders, once for the class.</summary>
public sealed class TwoRuns : IDisposable
{
    public string A { get; } = Directory.CreateTempSubdirectory("nutwork-content-a").FullName;
    public string B { get; } = Directory.CreateTempSubdirectory("nutwork-content-b").FullName;

    public TwoRuns()
    {
        Generator.Write(Generator.Build(), A);
        Generator.Write(Generator.Build(), B);
    }

    public void Dispose()
    {
        Directory.Delete(A, true);
        Directory.Delete(B, true);
    }
}

public class DeterminismTests : IClassFixture<TwoRuns>
{
    readonly TwoRuns _runs;
    public DeterminismTests(TwoRuns runs) => _runs = runs;

    /// <summary>
    /// Keys are relative paths with forward slashes in ordinal order, so two folders can be
    /// compared key by key on any platform.
    /// </summary>
    static SortedDictionary<string, byte[]> Files(string dir, Func<string, bool> keep = null)
    {
        var d = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var f in Directory.GetFiles(dir, "*", SearchOption.AllDirectories))
        {
            var rel = Path.GetRelativePath(dir, f).Replace('\\', '/');
            if (keep == null || keep(rel)) d[rel] = File.ReadAllBytes(f);
        }
        return d;
    }

    [Fact]
    public void Two_runs_write_the_same_bytes()
    {
        var a = Files(_runs.A); var b = Files(_runs.B);
        // Two empty folders would also be equal, so a minimum count comes first.
        Assert.True(a.Count > 340);
        Assert.Equal(a.Keys, b.Keys);
        foreach (var k in a.Keys) Assert.True(a[k].AsSpan().SequenceEqual(b[k]), $"{k} differs between runs");
    }

    [Fact]
    public void The_committed_assets_are_what_the_generator_writes()
    {
        var made = Files(_runs.A);
        // Cuts each path after its last slash, so "Levels/Regular/0.png" gives "Levels/Regular/"
        // and a file at the top gives an empty string. Committed files in other folders are
        // ignored, but a leftover file in one of these makes the key lists differ.
        var generatedFolders = made.Keys.Select(k => k[..(k.LastIndexOf('/') + 1)]).ToHashSet();
        var committed = Files(Assets.Dir, rel => generatedFolders.Contains(rel[..(rel.LastIndexOf('/') + 1)]));
        Assert.Equal(made.Keys, committed.Keys);
        foreach (var k in made.Keys)
            Assert.True(made[k].AsSpan().SequenceEqual(committed[k]), $"assets/{k} is stale: run `dotnet run --project src/Nutwork.Content`");
    }
}
