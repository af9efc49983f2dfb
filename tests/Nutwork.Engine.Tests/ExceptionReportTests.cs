/*
 * Checks that an exception thrown by game code is caught, reported once with the place it came
 * from, and does not stop the frames. Places pairs each spot with the exact text its report must
 * carry; Provoke sets up the failure for that spot, and the theory then steps the host, takes the
 * reports and compares. The small components and scenes here exist to throw at one chosen moment
 * or to show that others go on running. Reports have to be taken through TakeReports, since
 * WorldTest fails on disposal when one is left over, as the last test shows.
 */
using System.Collections;
using System.Numerics;

namespace Nutwork.Engine.Tests;

public class ExceptionReportTests : WorldTest
{
    sealed class Thrower : Component, IUpdatable
    {
        /// <summary>
        /// Set in the object initializer, before AddComponent runs, so that even Awake finds it
        /// filled in.
        /// </summary>
        public string FailIn = "";
        // Once, so that a failing update is not reported on every frame of the test.
        void Fail(string step)
        {
            if (FailIn != step) return;
            FailIn = "";
            throw Boom(step);
        }
        protected override void Awake() => Fail("Awake");
        protected override void OnEnable() => Fail("OnEnable");
        protected override void Start() => Fail("Start");
        public void Update() => Fail("Update");
        protected override void OnDisable() => Fail("OnDisable");
        protected override void OnDestroy() => Fail("OnDestroy");
    }

    /// <summary>
    /// Serves two ends: on another node its count proves that updates go on, and on the subject it
    /// is a harmless owner for routines and timed calls.
    /// </summary>
    sealed class Counter : Component, IUpdatable
    {
        public int Updates;
        public void Update() => Updates++;
    }

    sealed class ThrowingTap : Component, IPointerHandler
    {
        public void OnPointerPress() => throw new InvalidOperationException("boom in press");
        public void OnPointerRelease() { }
    }

    sealed class BrokenScene : ISceneBuilder
    {
        public void Build(World world) => throw new InvalidOperationException("boom in build");
    }

    /// <summary>
    /// Builds without trouble, so that loading gets as far as the SceneLoaded listener that throws.
    /// </summary>
    sealed class EmptyScene : ISceneBuilder
    {
        public void Build(World world) { }
    }

    /// <summary>
    /// Returns the exception and leaves the throwing to the caller, so that it fits a throw
    /// expression in a lambda that must yield a value, as in WaitUntil.
    /// </summary>
    static Exception Boom(string where) => new InvalidOperationException("boom in " + where);

    static IEnumerator FailsOnSecondStep() { yield return null; throw Boom("routine"); }
    /// <summary>
    /// Here the routine's own code succeeds and the condition throws when it is polled, which is
    /// why the expected report says "routine condition" and does not name the owner.
    /// </summary>
    static IEnumerator FailsInCondition() { yield return new WaitUntil(() => throw Boom("condition")); }

    // Where the exception is thrown, and what the report says about where.
    public static TheoryData<string, string> Places => new()
    {
        { "Awake", "Thrower.Awake on 'subject'" },
        { "OnEnable", "Thrower.OnEnable on 'subject'" },
        { "Start", "Thrower.Start on 'subject'" },
        { "Update", "Thrower.Update on 'subject'" },
        { "OnDisable", "Thrower.OnDisable on 'subject'" },
        { "OnDestroy", "Thrower.OnDestroy on 'subject'" },
        { "routine", "routine of Counter on 'subject'" },
        { "routine condition", "routine condition" },
        { "timed call", "routine of Counter on 'subject'" },
        { "tween callback", "tween callback" },
        { "click listener", "click listener of subject" },
        { "particle arrival", "particle arrival" },
        { "pointer handler", "pointer handler" },
        { "drawing", "Text on 'label' cannot be drawn" },
        { "scene build", "building scene 7" },
        { "scene loaded listener", "scene loaded listener" },
        { "unreadable picture", "unreadable picture broken" },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_caught_exception_is_reported_once_and_the_frames_go_on(string place, string where)
    {
        using var assets = new TempFolder();
        var host = NewHost(assetsRoot: assets.Path);
        var heard = new List<string>();
        host.World.ExceptionReported += (e, where) => heard.Add(e.Message);
        var other = new Node("other").AddComponent(new Counter());
        // Two of the cases load a scene. Without this the witness could go with the old scene and
        // its count would stop for a reason unrelated to the exception.
        other.Node.DontDestroyOnLoad();

        Provoke(host, place, assets);
        // These frames give the witness its three updates, and they also let delayed failures
        // happen, such as the 0.01 second call and tween.
        host.Step(3);

        var reports = TakeReports(host);
        Assert.Equal(where, Assert.Single(reports).Where);
        Assert.Single(heard);
        Assert.True(other.Updates >= 3, "the other component kept its updates");
    }

    /// <summary>
    /// Some cases fail within this call, others only set the failure up and leave it to the
    /// caller's frames. An exception that escaped the engine here would end the test at once.
    /// </summary>
    static void Provoke(HeadlessHost host, string place, TempFolder assets)
    {
        var world = host.World;
        var node = new Node("subject");
        switch (place)
        {
            case "Awake" or "OnEnable" or "Start" or "Update":
                node.AddComponent(new Thrower { FailIn = place });
                host.Step();
                break;
            case "OnDisable":
                node.AddComponent(new Thrower { FailIn = place });
                node.SetActive(false);
                break;
            case "OnDestroy":
                node.AddComponent(new Thrower { FailIn = place });
                node.Destroy();
                break;
            case "routine":
                node.AddComponent(new Counter()).StartRoutine(FailsOnSecondStep());
                break;
            case "routine condition":
                node.AddComponent(new Counter()).StartRoutine(FailsInCondition());
                break;
            case "timed call":
                node.AddComponent(new Counter()).Invoke(() => throw Boom(place), 0.01f);
                break;
            case "tween callback":
                node.TweenLocalMoveX(1f, 0.01f).OnComplete(() => throw Boom(place));
                break;
            case "click listener":
            {
                var button = node.AddComponent(new Button());
                button.OnClick.AddListener(() => throw Boom(place));
                // Added after the throwing listener, so the new name proves that the rest of the
                // list was called. The report must still say "subject", the name at the time of
                // the failure.
                button.OnClick.AddListener(() => node.Name = "clicked");
                button.Click();
                Assert.Equal("clicked", node.Name); // the other listener still ran
                break;
            }
            case "particle arrival":
            {
                // The emitter's own node is the pull target, so the particle has to arrive within
                // the caller's three frames.
                var emitter = node.AddComponent(new ParticleEmitter { PullTarget = node });
                emitter.OnParticleArrived += () => throw Boom(place);
                emitter.Emit(1);
                break;
            }
            case "pointer handler":
                // The camera is needed to turn the node's position into a screen point, and the
                // collider gives the tap something to hit.
                new Node("camera").AddComponent(new Camera());
                node.AddComponent(new Collider());
                node.AddComponent(new ThrowingTap());
                host.Tap(host.WorldToScreen(node.Position));
                break;
            case "drawing":
            {
                // This throws on each measurement, unlike Thrower, which stops after one. Repeated
                // draws therefore test that the engine itself holds back the second report.
                world.MeasureText = (_, _) => throw Boom(place);
                var canvas = Canvas.Create("canvas", world: world);
                var label = RectTransform.Create("label", canvas.Node);
                label.SizeDelta = new Vector2(100, 40);
                label.Node.AddComponent(new Text { Value = "a text too long to fit", AutoShrink = true });
                host.Draw();
                host.Draw(); // said once, not every frame
                break;
            }
            case "scene build":
                world.Scenes.Register(7, "Broken", () => new BrokenScene());
                world.Scenes.LoadScene(7);
                break;
            case "scene loaded listener":
                world.Scenes.Register(8, "Empty", () => new EmptyScene());
                world.Scenes.SceneLoaded += _ => throw Boom(place);
                world.Scenes.LoadScene(8);
                break;
            case "unreadable picture":
                File.WriteAllText(assets.File("broken.png"), "not a picture");
                Assert.Null(world.Resources.LoadTexture("broken"));
                break;
            default:
                // A row added to Places without a case here fails loudly with its name.
                throw new ArgumentException(place);
        }
    }

    /// <summary>
    /// A second WorldTest whose disposal the test can call and watch for itself. Leaving a report
    /// on the test's own host would make the test fail during its own clean-up.
    /// </summary>
    sealed class Probe : WorldTest
    {
        public HeadlessHost Host() => NewHost();
    }

    [Fact]
    public void A_report_the_test_did_not_take_fails_it()
    {
        var probe = new Probe();
        var host = probe.Host();
        host.World.ReportException(new InvalidOperationException("unexpected"), "somewhere");
        var failure = Assert.ThrowsAny<Exception>(probe.Dispose);
        Assert.Contains("unexpected", failure.Message);
    }
}
