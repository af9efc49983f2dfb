using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

/// <summary>Building and dealing a large board: one nut per pixel, then the random deal.</summary>
/// <remarks>Allocated / nuts is what a build costs per nut; the live memory a nut keeps is printed by "board-probe".</remarks>
[MemoryDiagnoser]
[Config(typeof(WithPercentiles))]
[SimpleJob(RunStrategy.Monitoring, iterationCount: 40, warmupCount: 10, invocationCount: 1)]
public class BoardBench
{
    [Params(64, 128)]
    public int Size;

    Texture picture;
    MyGameManager gm;
    World world;

    [GlobalSetup]
    public void Setup()
    {
        picture = new Texture(Size, Size);
        var rng = new Random(3);
        var palette = Enumerable.Range(0, 12).Select(i => new Color32((byte)(26 * (i % 10)), (byte)(255 - 20 * i), (byte)(51 * (i % 5)), 255)).ToArray();
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                picture.SetPixel32(x, y, palette[(x / 5 + y / 7 + rng.Next(2)) % palette.Length]);
        Prefs.Store = new PreferenceStore();
        AppInfo.OverrideDataPath(Path.Combine(Path.GetTempPath(), "nutwork-bench-data"));
    }

    [IterationSetup]
    public void NewScene()
    {
        // The old scene's garbage is collected here, as a scene load would before the board is built.
        GC.Collect();
        world = new World(seed: 1);
        var cam = new Node("cam") { Tag = "MainCamera", LocalPosition = new Vector3(0, 0, -10) }.AddComponent(new Camera());
        var root = new Node("Level");
        gm = new Node("GM").AddComponent(new MyGameManager { levelParent = root, nutList = NutSkins.Build(world.Resources) });
        gm.cameraHandler = root.AddComponent(new ModelPanning { GMref = gm, cam = cam });
    }

    [Benchmark]
    public int Build()
    {
        gm.texutreReading(picture);
        return gm.allNuts.Count;
    }

    [Benchmark]
    public int BuildAndDeal()
    {
        gm.texutreReading(picture);
        gm.Randomized();
        gm.ChangeParents();
        return gm.unSolvedNuts.Count;
    }
}

/// <summary>Median, 95th percentile and the largest run next to the mean.</summary>
public sealed class WithPercentiles : BenchmarkDotNet.Configs.ManualConfig
{
    public WithPercentiles() => AddColumn(BenchmarkDotNet.Columns.StatisticColumn.Median, BenchmarkDotNet.Columns.StatisticColumn.P95, BenchmarkDotNet.Columns.StatisticColumn.Max);
}
