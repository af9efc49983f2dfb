/*
 * Tests the engine's nodes, components, routines, scenes, pointer input, tweens and per-world
 * state through a host that runs without a window. Each class takes a host from WorldTest, which
 * also sets up the world that new nodes join, so NewHost comes before the first Node. Step runs
 * one frame and Advance runs a span of time; nothing updates between those calls. Small private
 * components write down what the engine calls on them, and the tests read those records.
 */
using System.Collections;
using System.Numerics;

namespace Nutwork.Engine.Tests;

public class LifecycleTests : WorldTest
{
    /// <summary>
    /// Each callback adds one word to the log, so the order of the list is the order of the calls.
    /// A log can be passed in when the test must hold it before the component exists.
    /// </summary>
    sealed class Recorder : Component, IUpdatable
    {
        public readonly List<string> Log;
        public Action OnUpdate;
        public Recorder() : this(new List<string>()) { }
        public Recorder(List<string> log) => Log = log;
        protected override void Awake() => Log.Add("awake");
        protected override void OnEnable() => Log.Add("enable");
        protected override void Start() => Log.Add("start");
        public void Update() { Log.Add("update"); OnUpdate?.Invoke(); }
        protected override void OnDisable() => Log.Add("disable");
        protected override void OnDestroy() => Log.Add("destroy");
    }

    [Fact]
    public void Lifecycle_runs_in_order_and_a_component_added_during_an_update_starts_next_frame()
    {
        var host = NewHost();
        var first = new Node("a").AddComponent(new Recorder());
        var lateLog = new List<string>();
        Recorder late = null;
        // The null check makes this add one component, in the first update, even though the hook
        // runs in later frames too.
        first.OnUpdate = () => { if (late == null) late = first.Node.AddComponent(new Recorder(lateLog)); };

        host.Step();
        Assert.Equal(new[] { "awake", "enable", "start", "update" }, first.Log);
        Assert.Equal(new[] { "awake", "enable" }, lateLog); // no start or update in the frame it was added

        host.Step();
        Assert.Equal(new[] { "awake", "enable", "start", "update" }, lateLog);

        first.Enabled = false;
        host.Step();
        Assert.Equal("disable", first.Log[^1]);
        // Two updates came from the two frames before the disabling, and 2 + 2 = 4; an update
        // while disabled would make it 5.
        Assert.Equal(4, first.Log.Count(s => s == "update") + 2); // no update while disabled

        // Both recorders sit on this node. The late one is still enabled, so it must hear disable
        // before destroy; the first was disabled earlier and ends on destroy.
        first.Node.Destroy();
        Assert.Equal(new[] { "disable", "destroy" }, lateLog.TakeLast(2));
        Assert.Equal("destroy", first.Log[^1]);
    }

    [Fact]
    public void Destroy_detaches_at_once_and_later_calls_do_nothing()
    {
        var host = NewHost();
        var parent = new Node("p");
        var a = new Node("a", parent);
        var b = new Node("b", parent);
        var grandChild = new Node("g", a).AddComponent(new Recorder());

        a.Destroy();
        // Checked without a Step in between: the child list shrinks inside the Destroy call, not
        // at the end of the frame.
        Assert.Equal(1, parent.ChildCount);
        Assert.Same(b, parent.GetChild(0));
        Assert.True(a.IsDestroyed);
        // Destroying reaches down the tree: the component two levels below the parent goes with
        // its node.
        Assert.True(grandChild.IsDestroyed);
        Assert.Contains("destroy", grandChild.Log);

        a.SetParent(parent); // ignored
        a.Destroy();
        Assert.Equal(1, parent.ChildCount);
        host.Step();
        // Skips to the first "destroy" and looks at what follows, so a step after the destruction
        // must not update the component.
        Assert.DoesNotContain("update", grandChild.Log.SkipWhile(s => s != "destroy"));
    }

    [Fact]
    public void Deactivating_a_parent_disables_children_and_reactivating_enables_them()
    {
        var host = NewHost();
        var parent = new Node("p");
        var child = new Node("c", parent).AddComponent(new Recorder());
        host.Step();
        // The child's own node is not touched; it goes inactive through its parent, and its
        // component hears disable within this call.
        parent.SetActive(false);
        Assert.False(child.Node.ActiveInHierarchy);
        Assert.Equal("disable", child.Log[^1]);
        host.Step();
        // The one update is from the frame before the parent was switched off.
        Assert.Single(child.Log, "update");
        parent.SetActive(true);
        // Enabling also happens inside the call, with no frame needed. The component is not woken
        // or started a second time before it, as enable is the last entry.
        Assert.Equal("enable", child.Log[^1]);
    }
}

public class RoutineTests : WorldTest
{
    /// <summary>
    /// Does nothing itself; a routine needs a component to own it and to end it.
    /// </summary>
    sealed class Host : Component { }

    /// <summary>
    /// Goes through three kinds of wait in turn: a frame, game time and real time. The log shows
    /// how far it has come.
    /// </summary>
    static IEnumerator Steps(List<string> log)
    {
        log.Add("first");
        yield return null;
        log.Add("next frame");
        yield return new WaitSeconds(1f);
        log.Add("after game second");
        yield return new WaitRealSeconds(1f);
        log.Add("after real second");
    }

    [Fact]
    public void First_step_runs_inside_the_start_call_then_one_frame_later()
    {
        var host = NewHost();
        var c = new Node("r").AddComponent(new Host());
        var log = new List<string>();
        c.StartRoutine(Steps(log));
        // No Step has run yet, so the code up to the first yield ran inside StartRoutine itself.
        Assert.Equal(new[] { "first" }, log);
        host.Step();
        Assert.Equal("next frame", log[^1]);
    }

    [Fact]
    public void Game_time_waits_stand_still_at_time_scale_zero_while_real_time_waits_run()
    {
        var host = NewHost();
        var c = new Node("r").AddComponent(new Host());
        var game = new List<string>();
        var real = new List<string>();
        c.StartRoutine(Wait(game, new WaitSeconds(0.5f)));
        c.StartRoutine(Wait(real, new WaitRealSeconds(0.5f)));
        // Both routines are already at their wait, but no frame has passed, so neither has used up
        // any of its half second at normal speed.
        host.World.Time.TimeScale = 0f;
        host.Advance(2f);
        Assert.Empty(game);
        Assert.Equal(new[] { "done" }, real);
        host.World.Time.TimeScale = 1f;
        // The full half second is still to run after the two stopped seconds, and 0.6 covers it
        // with a margin.
        host.Advance(0.6f);
        Assert.Equal(new[] { "done" }, game);
    }

    static IEnumerator Wait(List<string> log, object wait)
    {
        yield return wait;
        log.Add("done");
    }

    [Fact]
    public void Routines_and_timed_calls_die_with_their_component_and_can_be_stopped()
    {
        var host = NewHost();
        var c = new Node("r").AddComponent(new Host());
        int calls = 0;
        c.Invoke(() => calls++, 0.5f);
        var stopped = c.StartRoutine(Wait(new List<string>(), new WaitSeconds(0.1f)));
        stopped.Stop();
        // Long enough for the stopped routine's 0.1 s to pass, too short for the 0.5 s call, so
        // the call is still waiting when its node is destroyed.
        host.Advance(0.2f);
        c.Node.Destroy();
        // Brings the total to 1.2 s, well past the time the call was due.
        host.Advance(1f);
        Assert.Equal(0, calls);
        Assert.True(stopped.IsDone);
    }

    [Fact]
    public void End_of_frame_wait_resumes_in_the_same_frame_after_updates()
    {
        var host = NewHost();
        var c = new Node("r").AddComponent(new Host());
        // Starts at -1 so that a routine which never resumes cannot match a frame number.
        long resumedFrame = -1;
        IEnumerator Body() { yield return WaitEndOfFrame.Instance; resumedFrame = host.World.Time.FrameCount; }
        host.Step();
        // Started between frames, the routine runs to its yield at once and waits for the end of
        // the next frame.
        c.StartRoutine(Body());
        long startFrame = host.World.Time.FrameCount;
        host.Step();
        // The frame counter read on resuming must be that of the very next step. One more would
        // mean that the wait had slipped by a frame.
        Assert.Equal(startFrame + 1, resumedFrame);
    }
}

public class TransformTests : WorldTest
{
    [Fact]
    public void Reparenting_keeps_world_position_under_a_scaled_and_rotated_parent()
    {
        _ = NewHost();
        // Uneven scale together with rotation means that adding or subtracting positions cannot
        // give the right local value; the full inverse of the parent's transform is needed.
        var parent = new Node("p") { LocalPosition = new Vector3(3, -2, 0), LocalScale = new Vector3(2, 0.5f, 1), LocalEulerAngles = new Vector3(0, 0, 30) };
        var n = new Node("n") { LocalPosition = new Vector3(1.5f, 4f, 0) };
        n.SetParent(parent);
        AssertNear(new Vector3(1.5f, 4f, 0), n.Position);
        // Shows that the local position was worked out anew; without this, a SetParent that did
        // nothing would pass the check above.
        Assert.NotEqual(new Vector3(1.5f, 4f, 0), n.LocalPosition);

        var other = new Node("o") { LocalPosition = new Vector3(-7, 1, 0), LocalEulerAngles = new Vector3(0, 0, -90) };
        n.SetParent(other);
        AssertNear(new Vector3(1.5f, 4f, 0), n.Position);

        // Without keeping the world position the local values stay, so the node moves with its new parent.
        var localUnderOther = n.LocalPosition;
        n.SetParent(parent, worldPositionStays: false);
        // Compared exactly, without a tolerance, because the local values must be left alone
        // rather than computed back.
        Assert.Equal(localUnderOther, n.LocalPosition);
        AssertNear(parent.TransformPoint(localUnderOther), n.Position);
        Assert.True(Vector3.Distance(new Vector3(1.5f, 4f, 0), n.Position) > 1f, "the node did not move");
    }

    [Fact]
    public void Moving_a_parent_moves_cached_child_positions()
    {
        _ = NewHost();
        var root = new Node("root");
        var mid = new Node("mid", root) { LocalPosition = new Vector3(1, 0, 0) };
        var leaf = new Node("leaf", mid) { LocalPosition = new Vector3(0, 1, 0) };
        // This read matters: it lets the leaf store its world position, so that the checks below
        // catch a stored value that is not renewed when an ancestor moves.
        AssertNear(new Vector3(1, 1, 0), leaf.Position);
        root.LocalPosition = new Vector3(10, 0, 0);
        AssertNear(new Vector3(11, 1, 0), leaf.Position);
        mid.LocalScale = new Vector3(2, 2, 1);
        // The middle node is at (11, 0) and its scale of 2 stretches the leaf's local (0, 1) to
        // (0, 2), giving (11, 2).
        AssertNear(new Vector3(11, 2, 0), leaf.Position);
    }

    /// <summary>
    /// Rotations leave small float errors, so points within 0.0001 units count as equal.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}

public class SceneTests : WorldTest
{
    /// <summary>
    /// The usual single-instance pattern: the first one stays across loads, and a later one
    /// destroys its own node while waking.
    /// </summary>
    sealed class Manager : Component
    {
        public static Manager instance;
        public static int Created;
        protected override void Awake()
        {
            // Counted before the check for a second instance, so one that destroys itself still
            // counts.
            Created++;
            if (instance != null && instance != this) { Node.Destroy(); return; }
            instance = this;
            Node.DontDestroyOnLoad();
        }
    }

    /// <summary>
    /// Builds a node named after the scene, which shows which scene is loaded, and a new manager
    /// each time, which sets off the duplicate case on the second load.
    /// </summary>
    sealed class Builder : ISceneBuilder
    {
        readonly string name;
        public Builder(string name) => this.name = name;
        public void Build(World w)
        {
            new Node(name);
            new Node("manager").AddComponent(new Manager());
        }
    }

    [Fact]
    public void A_load_happens_next_frame_keeps_survivors_and_a_second_manager_destroys_itself()
    {
        // Static fields outlive a test's world, so a manager left from an earlier run would make
        // the first one here destroy itself.
        Manager.instance = null; Manager.Created = 0;
        var host = NewHost();
        host.World.Scenes.Register(0, "First", () => new Builder("first"));
        host.World.Scenes.Register(1, "Second", () => new Builder("second"));
        host.World.Scenes.LoadScene(0);
        // LoadScene only makes the request; the scene is built at the next Step.
        Assert.Null(host.World.FindByName("first"));
        host.Step();
        Assert.NotNull(host.World.FindByName("first"));
        var survivor = Manager.instance;

        host.World.Scenes.LoadScene("Second");
        Assert.NotNull(host.World.FindByName("first")); // still there until the next frame
        host.Step();
        Assert.Null(host.World.FindByName("first"));
        Assert.NotNull(host.World.FindByName("second"));
        // Two managers woke but the first is still the instance, and the root list shows that the
        // second one's node is gone.
        Assert.Same(survivor, Manager.instance);
        Assert.Equal(2, Manager.Created);
        Assert.Single(host.World.Roots, r => r.Name == "manager");
        Assert.Equal(1, host.World.Scenes.ActiveIndex);
        Assert.Equal("Second", host.World.Scenes.ActiveName);
    }

    /// <summary>
    /// Lets a test run its own code at the moment a scene is built.
    /// </summary>
    sealed class Probe : ISceneBuilder
    {
        public Action<World> OnBuild;
        public void Build(World w) => OnBuild(w);
    }

    [Fact]
    public void A_load_collects_the_old_scene_after_destroying_it_and_before_building_the_new_one()
    {
        var host = NewHost();
        host.World.Scenes.CollectOnLoad = true; // as in the game's window
        WeakReference old = null;
        bool oldGoneAtBuild = false;
        host.World.Scenes.Register(0, "First", () => new Probe { OnBuild = w => old = MakeNode() });
        // The weak reference is read inside the build, so it shows whether the old node had been
        // collected by then, not at some time after the load.
        host.World.Scenes.Register(1, "Second", () => new Probe { OnBuild = w => oldGoneAtBuild = !old.IsAlive });
        host.World.Scenes.LoadScene(0);
        host.Step();
        // The first scene still holds its node here, so the later answer is due to the second
        // load.
        Assert.True(old.IsAlive);

        host.World.Scenes.LoadScene(1);
        host.Step();
        Assert.True(oldGoneAtBuild);

        // Made apart, so nothing on this stack keeps the node alive.
        static WeakReference MakeNode() => new(new Node("old").AddComponent(new SpriteRenderer()).Node);
    }
}

public class PointerTests : WorldTest
{
    /// <summary>
    /// Counts presses and releases apart, so a release sent to the wrong node shows even when the
    /// totals agree.
    /// </summary>
    sealed class Tappable : Component, IPointerHandler
    {
        public int Presses, Releases;
        public void OnPointerPress() => Presses++;
        public void OnPointerRelease() => Releases++;
    }

    [Fact]
    public void A_release_goes_to_the_collider_where_the_press_began()
    {
        var host = NewHost(width: 1000, height: 1000);
        new Node("cam").AddComponent(new Camera { OrthographicSize = 5 });
        var a = new Node("a") { LocalPosition = new Vector3(-2, 0, 0) };
        a.AddComponent(new Collider { Size = new Vector2(1, 1) });
        var ta = a.AddComponent(new Tappable());
        var b = new Node("b") { LocalPosition = new Vector3(2, 0, 0) };
        b.AddComponent(new Collider { Size = new Vector2(1, 1) });
        var tb = b.AddComponent(new Tappable());

        // Presses on one collider and lets go over the other: the release must follow the press to
        // a, and b must hear nothing.
        host.Press(host.WorldToScreen(a.Position));
        host.Release(host.WorldToScreen(b.Position));
        Assert.Equal((1, 1), (ta.Presses, ta.Releases));
        Assert.Equal((0, 0), (tb.Presses, tb.Releases));

        host.Tap(host.WorldToScreen(new Vector3(0, 3, 0))); // nothing there
        Assert.Equal(1, ta.Presses);
    }

    [Fact]
    public void Camera_conversions_round_trip()
    {
        var host = NewHost(width: 540, height: 960);
        var cam = new Node("cam") { LocalPosition = new Vector3(1, 2, -10) }.AddComponent(new Camera { OrthographicSize = 8 });
        var w = new Vector3(3.5f, -1.25f, 0);
        var s = cam.WorldToScreen(w);
        // The camera is at z = -10, so a depth of 10 lands on the plane z = 0, where the starting
        // point lies.
        var back = cam.ScreenToWorld(s, 10);
        Assert.True(Vector2.Distance(new Vector2(w.X, w.Y), new Vector2(back.X, back.Y)) < 1e-3f);
        var vp = cam.WorldToViewport(new Vector3(1, 2, 0));
        Assert.Equal(0.5f, vp.X, 4);
        Assert.Equal(0.5f, vp.Y, 4);
        Assert.True(vp.Z > 0);
        // The camera looks straight at (1, 2), so that point falls on the middle of the 540 by 960
        // screen.
        Assert.Equal(new Vector2(270, 480), cam.WorldToScreen(new Vector3(1, 2, 0)));
    }
}

public class ComponentRemovalTests : WorldTest
{
    sealed class Plain : Component { }

    [Fact]
    public void Removing_one_component_keeps_its_node_and_the_node_s_tweens()
    {
        var host = NewHost();
        var n = new Node("n");
        var c = n.AddComponent(new Plain());
        // The tween belongs to the node, not to the component, so it must reach its end after the
        // component is gone; 0.5 s is ample for 0.2 s.
        n.TweenLocalMoveX(1f, 0.2f);
        c.DestroyComponent();
        host.Advance(0.5f);
        Assert.False(n.IsDestroyed);
        Assert.Empty(n.Components);
        Assert.Equal(1f, n.LocalPosition.X);

        n.TweenLocalMoveX(5f, 0.2f);
        n.Destroy();
        // Asks to kill the node's tweens and expects none to be left, as the unfinished move ended
        // when the node was destroyed.
        Assert.Equal(0, host.World.Tweens.KillTarget(n, false)); // already ended with the node
    }
}

public class NodeStorageTests : WorldTest
{
    sealed class Plain : Component { }

    /// <summary>
    /// Records that Start ran, and gives the tests a second component type to look up.
    /// </summary>
    sealed class Starts : Component
    {
        public bool RanStart;
        protected override void Start() => RanStart = true;
    }

    // Components and children share one array: adding or removing either must leave the other in order.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(1, 1)]
    public void Components_and_children_keep_their_own_orders_whatever_the_room_made_up_front(int children, int components)
    {
        NewHost();
        var root = new Node("root");
        // Three cases of room: the plain constructor, exactly the three children and three
        // components added below, and one of each, which is too little and forces the shared array
        // to grow.
        var n = children == 0 && components == 0 ? new Node("n", root) : new Node("n", root, children, components);
        Assert.Equal(0, n.ChildCount);
        Assert.Empty(n.Components);

        // Components and children are added in turn, not in blocks, so each addition has to fit in
        // beside the other kind.
        var a = n.AddComponent(new Plain());
        var c1 = new Node("c1", n);
        var c2 = new Node("c2", n);
        var b = n.AddComponent(new Starts());
        var c3 = new Node("c3", n);
        var c = n.AddComponent(new Plain());
        Assert.Equal(new[] { "c1", "c2", "c3" }, n.Children.Select(x => x.Name));
        Assert.Equal(new Component[] { a, b, c }, n.Components);
        Assert.Same(b, n.GetComponent<Starts>());

        // Takes out the middle component, where a wrong shift would swap its neighbours or disturb
        // the children.
        b.DestroyComponent();
        Assert.Equal(new Component[] { a, c }, n.Components);
        Assert.Null(n.GetComponent<Starts>());
        c3.SetAsFirstSibling();
        Assert.Equal(new[] { "c3", "c1", "c2" }, n.Children.Select(x => x.Name));
        Assert.Equal(0, c3.SiblingIndex);
        // Removes the middle child after the reorder; c2 must move up to index 1 and still be
        // found by name.
        c1.Destroy();
        Assert.Equal(new[] { "c3", "c2" }, n.Children.Select(x => x.Name));
        Assert.Same(c2, n.GetChild(1));
        Assert.Same(c2, n.Find("c2"));
        Assert.Equal(new Component[] { a, c }, n.Components);
        a.DestroyComponent();
        c.DestroyComponent();
        Assert.Empty(n.Components);
        // With the components all gone, the two remaining children must still be there.
        Assert.Equal(2, n.ChildCount);
    }

    [Fact]
    public void Nodes_made_at_their_final_size_land_in_order_and_each_starts()
    {
        var host = NewHost();
        var parent = new Node("board");
        // A child that is already there: the new nodes must come after it, which is why the count
        // is 6 and the comparison skips one.
        new Node("before", parent);
        var template = new Prefab("cell", p =>
        {
            // The capacities match what is added next, one child and two components, so the node
            // is full but never has to grow.
            var n = new Node("cell", p, childCapacity: 1, componentCapacity: 2);
            n.AddComponent(new SpriteRenderer());
            new Node("part", n).AddComponent(new Collider());
            n.AddComponent(new Starts());
            return n;
        });
        var made = Enumerable.Range(0, 5).Select(_ => template.Instantiate(parent)).ToList();
        // Instantiating does not run Start; that takes a frame.
        host.Step();
        Assert.Equal(6, parent.ChildCount);
        Assert.Equal(made, parent.Children.Skip(1));
        Assert.All(made, n => Assert.True(n.GetComponent<Starts>().RanStart));
        Assert.All(made, n => Assert.NotNull(n.GetChild(0).GetComponent<Collider>()));
    }
}

public class PerWorldStateTests : WorldTest
{
    [Fact]
    public void A_notice_waits_in_the_world_that_was_current_when_it_was_posted()
    {
        var first = NewHost();
        var second = NewHost();

        first.World.MakeCurrent();
        PlayerNotices.Post("Progress cannot be saved: disk full");
        // Posting and taking both go to the current world, so after the switch the second world
        // has nothing to give.
        second.World.MakeCurrent();
        Assert.False(PlayerNotices.TryTake(out _));

        first.World.MakeCurrent();
        Assert.True(PlayerNotices.TryTake(out var notice));
        Assert.Equal("Progress cannot be saved: disk full", notice);
        // Taking removes the notice. This reads the world's own store, the one that the static
        // calls used while it was current.
        Assert.False(first.World.Notices.TryTake(out _));
    }

    [Fact]
    public void Focus_and_pause_reach_only_the_listeners_of_the_world_they_are_raised_for()
    {
        var listening = NewHost();
        var other = NewHost();
        var heard = new List<string>();
        listening.World.MakeCurrent();
        // Kept in variables because the removal below must name the same delegate that was added.
        Action<bool> onFocus = f => heard.Add("focus " + f), onPause = p => heard.Add("pause " + p);
        // Subscribing adds the listener to the current world, so the MakeCurrent just above
        // decides where these two belong.
        AppInfo.FocusChanged += onFocus;
        AppInfo.PauseChanged += onPause;

        other.World.MakeCurrent();
        AppInfo.RaiseFocus(false);
        AppInfo.RaisePause(false);
        // Raised on a world directly, a signal goes to that world whichever one is current.
        other.World.Signals.RaiseMinimized(true);
        Assert.Empty(heard);

        listening.World.MakeCurrent();
        AppInfo.RaiseFocus(true);
        other.World.Signals.RaisePause(false);
        listening.World.Signals.RaisePause(false);
        // Of the three signals just raised, the pause raised on the other world is missing, and
        // the rest arrive in order.
        Assert.Equal(new[] { "focus True", "pause False" }, heard);

        AppInfo.FocusChanged -= onFocus;
        AppInfo.RaiseFocus(false);
        // The count stays at 2, so the removed listener heard nothing of the last focus change.
        Assert.Equal(2, heard.Count);
    }
}
