using System.Globalization;
using BenchmarkDotNet.Attributes;

/// <summary>The real gameplay scene of one level, open for a benchmark's whole run.</summary>
public abstract class GameplaySceneBench
{
    [Params(42, 250)]
    public int Level;

    protected HeadlessHost host;
    protected MyGameManager gm;

    [GlobalSetup]
    public void Setup() => (host, gm) = GameplayScene.Open(Level);

    [GlobalCleanup]
    public void Cleanup() => GameplayScene.Close();
}

/// <summary>
/// The real gameplay scene over the shipped assets, past its intro: one frame (step and draw list) while
/// nothing happens, and what one tap costs. A steady frame should allocate nothing.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(warmupCount: 3, iterationCount: 10)]
public class GameplayFrameBench : GameplaySceneBench
{
    [Benchmark]
    public int IdleFrame()
    {
        host.Step();
        return host.Draw().Commands.Count;
    }

    /// <summary>A tap on the same nut, lifting and lowering its screw by turns: its press and release frames.</summary>
    [Benchmark]
    public int Tap()
    {
        GameplayScene.TapNut(host, gm.allNuts[gm.allNuts.Count / 2]);
        return host.Draw().Commands.Count;
    }
}

/// <summary>
/// Frames between taps: before each iteration a nut is tapped (its screw lifts, or lowers), and the
/// iteration's frames carry that motion, 0.4 s of it.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(warmupCount: 3, iterationCount: 15, invocationCount: 24)]
public class GameplayBetweenTapsBench : GameplaySceneBench
{
    [IterationSetup]
    public void TapANut() => GameplayScene.TapNut(host, gm.allNuts[gm.allNuts.Count / 2]);

    [Benchmark]
    public int FrameWhileTheScrewMoves()
    {
        host.Step();
        return host.Draw().Commands.Count;
    }
}

static class GameplayScene
{
    static string folder;

    internal static (HeadlessHost, MyGameManager) Open(int level)
    {
        folder = Path.Combine(Path.GetTempPath(), "nutwork-bench-" + Guid.NewGuid().ToString("N"));
        // Logs, analytics and progress go to a folder of the benchmark's own, never the player's.
        AppInfo.OverrideDataPath(folder);
        Prefs.Store = new PreferenceStore(folder);
        GlobalValues.ResetTransient();
        GlobalValues.Level = level;
        var host = new HeadlessHost(seed: 5, width: 1080, height: 1920);
        GameBoot.Configure(host.World);
        host.World.Scenes.LoadScene(GameBoot.GameplayScene);
        // Past the intro, the first toasts and the registries' first compaction.
        host.Advance(12f);
        host.Draw();
        var gm = MyGameManager.instance ?? throw new InvalidOperationException("no board");
        return (host, gm);
    }

    internal static void TapNut(HeadlessHost host, Nut nut) => host.TapWorld(nut.Position);

    internal static void Close()
    {
        Prefs.Store = null;
        try { Directory.Delete(folder, true); } catch { }
    }

    /// <summary>Bytes allocated a frame, idle and between taps, by a tap and its parts, and by moves that take screws home.</summary>
    public static int Probe(string[] args)
    {
        int level = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 42;
        var (host, gm) = Open(level);
        long Measure(Action a)
        {
            long b = GC.GetAllocatedBytesForCurrentThread();
            a();
            return GC.GetAllocatedBytesForCurrentThread() - b;
        }
        for (int i = 0; i < 60; i++) { host.Step(); host.Draw(); }
        long stepOnly = Measure(() => { for (int i = 0; i < 600; i++) host.Step(); });
        long drawOnly = Measure(() => { for (int i = 0; i < 600; i++) host.Draw(); });
        Console.WriteLine($"idle step {stepOnly / 600.0:F1} B, draw {drawOnly / 600.0:F1} B");
        var sw = System.Diagnostics.Stopwatch.StartNew();
        for (int i = 0; i < 2000; i++) host.Step();
        double stepUs = sw.Elapsed.TotalMilliseconds / 2;
        sw.Restart();
        for (int i = 0; i < 2000; i++) host.Draw();
        double drawUs = sw.Elapsed.TotalMilliseconds / 2;
        Console.WriteLine($"idle step {stepUs:F1} us, draw list {drawUs:F1} us, {host.DrawList.Commands.Count} commands");
        long idle = Measure(() => { for (int i = 0; i < 600; i++) { host.Step(); host.Draw(); } });
        var nut = gm.allNuts[gm.allNuts.Count / 2];
        long tap = 0, between = 0;
        for (int t = 0; t < 20; t++)
        {
            tap += Measure(() => { TapNut(host, nut); host.Draw(); });
            between += Measure(() => { for (int i = 0; i < 28; i++) { host.Step(); host.Draw(); } });
        }
        {
            TapNut(host, nut);
            var per = new List<long>();
            for (int i = 0; i < 28; i++) per.Add(Measure(() => { host.Step(); host.Draw(); }));
            Console.WriteLine("frames after a tap: " + string.Join(" ", per));
        }
        if (Environment.GetEnvironmentVariable("ALLOC_SAMPLE") == "1")
        {
            // Every frame but a tap's allocates nothing, so whatever is sampled here is a tap's. The samples arrive
            // late, on the runtime's own thread: the sampler stays on for the whole run.
            using var sampler = new AllocSampler { On = true };
            for (int t = 0; t < 20000; t++)
            {
                TapNut(host, nut);
                for (int i = 0; i < 28; i++) { host.Step(); host.Draw(); }
            }
            Thread.Sleep(500);
            sampler.On = false;
            foreach (var kv in sampler.Types.OrderByDescending(k => k.Value)) Console.WriteLine($"  {kv.Value} {kv.Key}");
        }
        // Once every list and pool on the tap path has grown to its working size.
        for (int t = 0; t < 400; t++) { TapNut(host, nut); for (int i = 0; i < 28; i++) { host.Step(); host.Draw(); } }
        long settled = 0;
        var perTap = new List<long>();
        for (int t = 0; t < 20; t++)
        {
            long b = Measure(() => { TapNut(host, nut); host.Draw(); });
            settled += b;
            perTap.Add(b);
            for (int i = 0; i < 28; i++) { host.Step(); host.Draw(); }
        }
        Console.WriteLine("taps once settled, each: " + string.Join(" ", perTap));
        {
            // A tap's parts: the press, the release, and the screw's lift and lower by themselves.
            var at = host.WorldToScreen(nut.Position);
            long press = 0, release = 0, lift = 0, lower = 0;
            for (int t = 0; t < 20; t++)
            {
                press += Measure(() => host.Press(at));
                release += Measure(() => host.Release(at));
                for (int i = 0; i < 28; i++) { host.Step(); host.Draw(); }
            }
            for (int t = 0; t < 20; t++)
            {
                lift += Measure(() => nut.moveScrewUpLocal());
                for (int i = 0; i < 28; i++) { host.Step(); host.Draw(); }
                lower += Measure(() => nut.moveScrewDown());
                for (int i = 0; i < 28; i++) { host.Step(); host.Draw(); }
            }
            Console.WriteLine($"press {press / 20.0:F0} B, release {release / 20.0:F0} B, lift alone {lift / 20.0:F0} B, lower alone {lower / 20.0:F0} B");
            // Screws taken home: lift one, tap the empty nut of its colour.
            var moves = new List<long>();
            for (int k = 0; k < 200; k++)
            {
                Nut empty = null, from = null;
                foreach (var e in gm.allNuts)
                {
                    if (e.IsDestroyed || e.Tag != NutTag.Empty || e.HasScrew) continue;
                    from = gm.allNuts.FirstOrDefault(n => n != e && n.HasScrew && n.Tag != NutTag.Empty && n.ScrewName == e.Name);
                    if (from != null) { empty = e; break; }
                }
                if (empty == null) break;
                moves.Add(Measure(() => { TapNut(host, from); TapNut(host, empty); }));
                for (int i = 0; i < 40; i++) { host.Step(); host.Draw(); }
            }
            Console.WriteLine($"{moves.Count} moves home (two taps each); the first: {string.Join(" ", moves.Take(5))}; the last: {string.Join(" ", moves.Skip(Math.Max(0, moves.Count - 10)))}");
        }
        Console.WriteLine($"level {level}: idle {idle / 600.0:F1} B a frame; between taps {between / (20 * 28.0):F1} B a frame; a tap (press and release frames) {tap / 20.0:F0} B, {settled / 20.0:F0} B after 400 taps");
        Close();
        return 0;
    }
}
