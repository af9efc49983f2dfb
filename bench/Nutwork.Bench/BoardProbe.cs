/*
 * Builds boards from a generated picture at two sizes and prints what they cost. For a size, Run
 * first takes the live heap of one dealt board, then times further builds, with a new scene for
 * each, and hands over to ModelProbe.Print for the model without a scene. NewScene and
 * BuildAndDeal are separate so that scene set-up stays outside the measured span. BoardDrawBench
 * prepares its board through the same helpers.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;

/// <summary>
/// The board's figures that a benchmark summary does not give directly: managed memory per nut after the
/// deal, and build + deal times with their 95th percentile and the collections each build triggered.
/// </summary>
static class BoardProbe
{
    internal static Texture Picture(int size)
    {
        var picture = new Texture(size, size);
        var rng = new Random(3);
        // Green falls by 20 an entry, so the twelve colours are all distinct; entry 11 is (26, 35,
        // 51).
        var palette = Enumerable.Range(0, 12).Select(i => new Color32((byte)(26 * (i % 10)), (byte)(255 - 20 * i), (byte)(51 * (i % 5)), 255)).ToArray();
        // Bands 5 wide and 7 high step through the palette, and the random 0 or 1 speckles them:
        // at x 12, y 20 the index is 2 + 2 plus that, so 4 or 5. The fixed seed repeats the same
        // picture for a size.
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
                picture.SetPixel32(x, y, palette[(x / 5 + y / 7 + rng.Next(2)) % palette.Length]);
        return picture;
    }

    internal static MyGameManager NewScene(out World world)
    {
        world = new World(seed: 1);
        var cam = new Node("cam") { Tag = "MainCamera", LocalPosition = new Vector3(0, 0, -10) }.AddComponent(new Camera());
        var root = new Node("Level");
        var gm = new Node("GM").AddComponent(new MyGameManager { levelParent = root, nutList = NutSkins.Build(world.Resources) });
        gm.cameraHandler = root.AddComponent(new ModelPanning { GMref = gm, cam = cam });
        return gm;
    }

    internal static int BuildAndDeal(MyGameManager gm, Texture picture)
    {
        gm.texutreReading(picture);
        gm.Randomized();
        gm.ChangeParents();
        return gm.allNuts.Count;
    }

    public static int Run(string[] args)
    {
        Prefs.Store = new PreferenceStore();
        // args[0] is the command's own name, so the run count is the second argument.
        int runs = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 60;
        foreach (int size in new[] { 64, 128 })
        {
            var picture = Picture(size);
            // Memory: the live heap the board adds, after the deal, per nut.
            GC.Collect(); GC.WaitForPendingFinalizers(); GC.Collect();
            var gm = NewScene(out var world);
            // Read once the scene and its skins exist, so they stay out of the difference. Passing
            // true collects first, which keeps garbage out of both readings.
            long before = GC.GetTotalMemory(true);
            int nuts = BuildAndDeal(gm, picture);
            world.Step(1f / 60f); // the nuts start: the list of components waiting to start is served
            long after = GC.GetTotalMemory(true);
            // Without these the JIT could treat both as dead after their last use, and the
            // collection before the second reading could take the board being measured.
            GC.KeepAlive(gm); GC.KeepAlive(world);
            Console.WriteLine($"{size} x {size}: {nuts} nuts, {(after - before) / (double)nuts:F0} B a nut (managed heap after the deal and the first frame)");
            gm = null; world = null;

            var times = new List<double>();
            var trace = new List<double>();
            int gcTotal = 0, gen2 = 0;
            double pauseMs = 0;
            long allocated = 0;
            // Ten runs unmeasured, as the benchmark's warm-up: the first ones run code not yet fully compiled.
            const int WarmUp = 10;
            for (int i = 0; i < runs + WarmUp; i++)
            {
                GC.Collect(); GC.WaitForPendingFinalizers(); GC.Collect();
                var g = NewScene(out var w);
                // The counters start after NewScene, so they cover the build and deal alone; the
                // byte count is this thread's only.
                int c0 = GC.CollectionCount(0), c2 = GC.CollectionCount(2);
                var pause0 = GC.GetTotalPauseDuration();
                long bytes0 = GC.GetAllocatedBytesForCurrentThread();
                var sw = Stopwatch.StartNew();
                BuildAndDeal(g, picture);
                sw.Stop();
                long bytes = GC.GetAllocatedBytesForCurrentThread() - bytes0;
                var pause = GC.GetTotalPauseDuration() - pause0;
                if (i < WarmUp) continue;
                allocated += bytes;
                pauseMs += pause.TotalMilliseconds;
                times.Add(sw.Elapsed.TotalMilliseconds);
                // Kept in run order for PROBE_TRACE, since times is sorted below.
                trace.Add(sw.Elapsed.TotalMilliseconds);
                // CollectionCount(0) also rises when an older generation is collected, so this is
                // the total and gen 2 is a share of it.
                gcTotal += GC.CollectionCount(0) - c0;
                gen2 += GC.CollectionCount(2) - c2;
                GC.KeepAlive(w);
            }
            times.Sort();
            // Nearest rank: of 60 sorted times, 0.95 gives index 57 - 1 = 56, and 0.5 gives index
            // 29, the lower of the two middle times. It needs at least one measured run.
            double P(double q) => times[Math.Min(times.Count - 1, (int)Math.Ceiling(q * times.Count) - 1)];
            if (Environment.GetEnvironmentVariable("PROBE_TRACE") == "1") Console.WriteLine("  " + string.Join(" ", trace.Select(t => t.ToString("F1", CultureInfo.InvariantCulture))));
            Console.WriteLine($"  build + deal: median {P(0.5):F1} ms, p95 {P(0.95):F1} ms, max {times[^1]:F1} ms; collections a build {gcTotal / (double)runs:F2} (gen 2: {gen2 / (double)runs:F2})");
            Console.WriteLine($"  a build allocates {allocated / (double)runs / 1e6:F2} MB ({allocated / (double)runs / (size * size):F0} B a nut); collector pause {pauseMs / runs:F2} ms a build");
            ModelProbe.Print(size, runs);
            if (Environment.GetEnvironmentVariable("PROBE_ALLOC") == "1") SampleAllocations(picture);
            if (Environment.GetEnvironmentVariable("PROBE_ALLOC") == "1")
            {
                // Describes the latest gen 0 or gen 1 collection, not the full one forced on the
                // next line.
                var info = GC.GetGCMemoryInfo(GCKind.Ephemeral);
                GC.Collect();
                long s0 = GC.GetAllocatedBytesForCurrentThread();
                NewScene(out _);
                Console.WriteLine($"    a new scene with its skins allocates {(GC.GetAllocatedBytesForCurrentThread() - s0) / 1e6:F2} MB");
                Console.WriteLine($"    last young collection #{info.Index}: gen 0 held {info.GenerationInfo[0].SizeBeforeBytes / 1e6:F1} MB before it, {info.PromotedBytes / 1e6:F1} MB promoted");
            }
        }
        return 0;
    }

    // The types a build allocates, sampled about once per 100 KB (build, deal and the first frame).
    static void SampleAllocations(Texture picture)
    {
        GC.Collect();
        var gm = NewScene(out var world);
        // Created after the scene, so the set-up's allocations are not sampled. A count of 5
        // stands for roughly 500 KB.
        using var sampler = new AllocSampler { On = true };
        BuildAndDeal(gm, picture);
        world.Step(1f / 60f);
        sampler.On = false;
        foreach (var kv in sampler.Types.OrderByDescending(k => k.Value)) Console.WriteLine($"    {kv.Value,5} {kv.Key}");
        GC.KeepAlive(world);
    }
}
