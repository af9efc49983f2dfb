using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Nutwork.Model;

/// <summary>
/// The board as data alone, beside <see cref="BoardBench"/>'s board of nodes: the model built from the same
/// picture's colour indices and dealt, with no scene.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(WithPercentiles))]
[SimpleJob(RunStrategy.Monitoring, iterationCount: 40, warmupCount: 10, invocationCount: 1)]
public class ModelBench
{
    [Params(64, 128)]
    public int Size;

    int[] pixels;
    int paletteSize;

    [GlobalSetup]
    public void Setup() => pixels = ModelProbe.ColourIndices(BoardProbe.Picture(Size), out paletteSize);

    [Benchmark]
    public int BuildAndDeal()
    {
        var board = new Board(Size, Size, pixels, paletteSize, new bool[paletteSize]);
        board.DealAtRandom(new Random(1));
        return board.Unsolved.Count;
    }
}

/// <summary>The model's own memory per cell and build + deal time, printed by "board-probe" beside the scene's.</summary>
static class ModelProbe
{
    /// <summary>The palette index of every pixel, as the board builder reads the picture.</summary>
    public static int[] ColourIndices(Texture picture, out int paletteSize)
    {
        var palette = new List<Color>();
        var pixels = BoardScene.ColourIndices(picture, palette, out _).AsSpan(0, picture.Width * picture.Height).ToArray();
        paletteSize = palette.Count;
        return pixels;
    }

    public static void Print(int size, int runs)
    {
        var pixels = ColourIndices(BoardProbe.Picture(size), out int paletteSize);
        var markers = new bool[paletteSize];
        GC.Collect(); GC.WaitForPendingFinalizers(); GC.Collect();
        long before = GC.GetTotalMemory(true);
        var board = new Board(size, size, pixels, paletteSize, markers);
        board.DealAtRandom(new Random(1));
        long after = GC.GetTotalMemory(true);
        GC.KeepAlive(board);
        var times = new List<double>();
        for (int i = 0; i < runs + 10; i++)
        {
            var sw = System.Diagnostics.Stopwatch.StartNew();
            var b = new Board(size, size, pixels, paletteSize, markers);
            b.DealAtRandom(new Random(i));
            sw.Stop();
            if (i >= 10) times.Add(sw.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        Console.WriteLine($"  the model alone: {(after - before) / (double)board.Count:F0} B a cell, build + deal median {times[times.Count / 2]:F2} ms");
    }
}
