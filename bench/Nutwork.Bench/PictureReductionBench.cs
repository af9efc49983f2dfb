using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

/// <summary>Making a level of a player's picture: a hand-sized icon, and a photo at the largest size accepted.</summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, iterationCount: 10, warmupCount: 2, invocationCount: 1)]
public class PictureReductionBench
{
    [Params(64, 4096)]
    public int Side;

    [Params(16, 48)]
    public int Cells;

    byte[] rgba;

    [GlobalSetup]
    public void Setup()
    {
        rgba = new byte[Side * Side * 4];
        var rng = new Random(7);
        for (int y = 0; y < Side; y++)
            for (int x = 0; x < Side; x++)
            {
                int i = (y * Side + x) * 4, n = rng.Next(-10, 11);
                rgba[i] = (byte)Math.Clamp(x * 255 / Side + n, 0, 255);
                rgba[i + 1] = (byte)Math.Clamp(128 + (int)(100 * Math.Sin(y * 6.0 / Side)) + n, 0, 255);
                rgba[i + 2] = (byte)Math.Clamp(255 - y * 255 / Side + n, 0, 255);
                rgba[i + 3] = (byte)((x - Side / 2) * (x - Side / 2) + (y - Side / 2) * (y - Side / 2) < Side * Side / 4 ? 255 : 0);
            }
        PictureReduction.Reduce(8, 8, new byte[8 * 8 * 4]); // the colour tables are built once a process
    }

    [Benchmark]
    public int Reduce() => PictureReduction.Reduce(Side, Side, rgba, Cells).Width;
}
