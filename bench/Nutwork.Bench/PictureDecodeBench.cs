using BenchmarkDotNet.Attributes;
using StbImageSharp;

/// <summary>Decoding the start-up cover (1080 x 1920): the game's quick reader against the general decoder.</summary>
[MemoryDiagnoser]
public class PictureDecodeBench
{
    byte[] cover;

    [GlobalSetup]
    public void Setup() => cover = File.ReadAllBytes(Path.Combine(Resources.FindAssets(), "UI", "Cover.png"));

    [Benchmark(Baseline = true)]
    public int General() => ImageResult.FromMemory(cover, ColorComponents.RedGreenBlueAlpha).Width;

    [Benchmark]
    public int Quick() => PngReader.TryRead(cover).Width;

    /// <summary>"png-decode": a few timed rounds of each, for a quick look without the benchmark harness.</summary>
    public static int Probe()
    {
        var b = new PictureDecodeBench();
        b.Setup();
        for (int round = 0; round < 5; round++)
        {
            var sw = System.Diagnostics.Stopwatch.StartNew();
            b.General();
            double general = sw.Elapsed.TotalMilliseconds;
            sw.Restart();
            b.Quick();
            Console.WriteLine($"round {round}: general {general:F1} ms, quick {sw.Elapsed.TotalMilliseconds:F1} ms");
        }
        return 0;
    }
}
