using System.Numerics;
using BenchmarkDotNet.Attributes;

/// <summary>
/// The draw list of a dealt board standing still, framed as the game frames it and zoomed out to every cell:
/// what a steady frame costs the board before the host draws it.
/// </summary>
[MemoryDiagnoser]
public class BoardDrawBench
{
    [Params(64, 128)]
    public int Size;

    [Params(false, true)]
    public bool WholeBoard;

    World world;
    MyGameManager gm;
    readonly DrawList list = new();

    [GlobalSetup]
    public void Setup()
    {
        Prefs.Store = new PreferenceStore();
        gm = BoardProbe.NewScene(out world);
        BoardProbe.BuildAndDeal(gm, BoardProbe.Picture(Size));
        gm.Drawer.ShowAtFullSize(); // past the intro
        var cam = world.MainCamera;
        cam.OrthographicSize = WholeBoard ? Size * gm.yOffset * 0.55f : 40f;
        world.Step(1f / 60f);
        WorldRenderer.Collect(world, list);
    }

    [Benchmark]
    public int DrawList()
    {
        WorldRenderer.Collect(world, list);
        return list.Commands.Count;
    }
}
