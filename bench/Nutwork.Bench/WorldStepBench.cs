using System.Collections;
using System.Numerics;
using BenchmarkDotNet.Attributes;

namespace Nutwork.Bench;

/// <summary>One frame of a large scene (see <see cref="BigScene"/>), with the caches as warm as a loop leaves them.</summary>
[MemoryDiagnoser]
public class WorldStepBench
{
    World world;
    readonly DrawList drawList = new();

    [GlobalSetup]
    public void Setup() => world = BigScene.Build(drawList);

    [Benchmark]
    public void Step() => world.Step(1f / 60f);

    /// <summary>The step plus what the host does next: world matrices, culling, sorting and the draw list.</summary>
    [Benchmark]
    public int StepAndCollectDraw()
    {
        world.Step(1f / 60f);
        WorldRenderer.Collect(world, drawList);
        return drawList.Commands.Count;
    }
}

/// <summary>
/// The step as a real frame meets it: the previous frame's drawing has just rebuilt the world matrices
/// and pushed the tweens' data out of the caches. One step per measurement, so more iterations.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
[IterationCount(40)]
[WarmupCount(5)]
public class WorldStepAfterDrawBench
{
    World world;
    readonly DrawList drawList = new();

    [GlobalSetup]
    public void Setup() => world = BigScene.Build(drawList);

    [IterationSetup]
    public void Draw() => WorldRenderer.Collect(world, drawList);

    [Benchmark]
    public void StepAfterDraw() => world.Step(1f / 60f);
}

/// <summary>
/// 10,000 roots with 6 children each (70,000 nodes), sprites on two children of every root, a few hundred
/// components with updates and routines, 10,000 endless yo-yo node tweens, 1,000 endless sprite fades
/// (value tweens through a getter and a setter) and one emitter keeping about 300 particles alive;
/// a camera sees about a tenth of it.
/// </summary>
static class BigScene
{
    internal static World Build(DrawList drawList)
    {
        var world = new World(seed: 1, assetsRoot: Path.GetTempPath());
        var sprite = Sprite.Whole(new Texture(8, 8), 8f);
        var cam = new Node("camera", world: world) { LocalPosition = new Vector3(50, 50, -10) };
        cam.Tag = "MainCamera";
        cam.AddComponent(new Camera { OrthographicSize = 16f });
        var sparks = new Node("sparks", world: world) { LocalPosition = new Vector3(50, 50, 0) }
            .AddComponent(new ParticleEmitter { EmissionRate = 300f, Lifetime = 1f, MaxParticles = 400 });
        sparks.Play();

        for (int r = 0; r < 10_000; r++)
        {
            var root = new Node("root", world: world) { LocalPosition = new Vector3(r % 100, r / 100, 0) };
            for (int c = 0; c < 6; c++)
            {
                var child = new Node("child", root) { LocalPosition = new Vector3(c * 0.1f, 0, 0) };
                if (c < 2) child.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = c });
            }
            if (r % 10 == 5)
                root.GetChild(1).GetComponent<SpriteRenderer>().TweenFade(0.4f, 1f).SetLoops(-1, LoopType.Yoyo);
            if (r % 50 == 0) root.AddComponent(new Spin());
            if (r % 50 == 25) root.AddComponent(new Bob());
            if (r % 2 == 0)
                root.TweenScale(1.2f, 0.8f + r % 7 * 0.1f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
            else
                root.GetChild(r % 6).TweenLocalMove(new Vector3(0, 0.5f, 0), 0.6f).SetRelative()
                    .SetLoops(-1, LoopType.Yoyo).SetRealTime((r & 2) == 0);
        }
        // Past the starts, the first registry compaction and the first loop turns.
        for (int i = 0; i < 120; i++) { world.Step(1f / 60f); WorldRenderer.Collect(world, drawList); }
        if (world.Tweens.Count != 11_000) throw new InvalidOperationException("tweens: " + world.Tweens.Count);
        return world;
    }

    sealed class Spin : Component, IUpdatable
    {
        public void Update() =>
            Node.LocalEulerAngles = new Vector3(0, 0, Node.LocalEulerAngles.Z + 90f * Time.DeltaTime);
    }

    sealed class Bob : Component
    {
        protected override void Start() => StartRoutine(Run());

        IEnumerator Run()
        {
            var child = Node.GetChild(5);
            for (int frame = 0; ; frame++)
            {
                child.LocalPosition = new Vector3(0.5f, (frame & 15) * 0.01f, 0);
                yield return null;
            }
        }
    }
}
