using System.Collections;

namespace Nutwork.Engine.Core;

/// <summary>
/// Behaviour attached to a node. Lifecycle: Awake, OnEnable, Start (just before the first frame it is
/// active in), Update once per frame while enabled and active (only for an <see cref="IUpdatable"/>),
/// OnDisable, OnDestroy. Its routines and timed calls, and the tweens whose target it is, end with it.
/// </summary>
public abstract class Component
{
    // Set by AddComponent before any of the component's own calls run.
    public Node Node { get; private set; } = null!;
    public World World => Node.World;
    public GameTime Time => Node.World.Time;

    static int nextSerial;
    /// <summary>Creation order across all components: the last tie-break when drawing and sorting canvases.</summary>
    internal readonly int Serial = Interlocked.Increment(ref nextSerial);

    // The lifecycle state in one byte: a board holds tens of thousands of components.
    const byte EnabledBit = 1, AwokenBit = 2, StartedBit = 4, EnableCalledBit = 8, DestroyedBit = 16;
    byte state = EnabledBit;

    bool enabled { get => (state & EnabledBit) != 0; set => Set(EnabledBit, value); }
    bool awoken { get => (state & AwokenBit) != 0; set => Set(AwokenBit, value); }
    bool started { get => (state & StartedBit) != 0; set => Set(StartedBit, value); }
    bool enabledCalled { get => (state & EnableCalledBit) != 0; set => Set(EnableCalledBit, value); }
    bool destroyed { get => (state & DestroyedBit) != 0; set => Set(DestroyedBit, value); }
    void Set(byte bit, bool on) => state = on ? (byte)(state | bit) : (byte)(state & ~bit);

    /// <summary>A spare byte for a subclass (the sprite renderer keeps its layer here).</summary>
    private protected byte aux;
    /// <summary>
    /// Two more spare bytes, which fill the room the fields above leave before a subclass's own: the sprite
    /// renderer keeps its draw order here, so each of a board's many sprites is a word smaller.
    /// </summary>
    private protected short aux2;

    public bool IsDestroyed => destroyed;
    internal bool Started => started;
    public bool IsActiveAndEnabled => !destroyed && enabled && Node.ActiveInHierarchy;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value || destroyed) return;
            enabled = value;
            if (!Node.ActiveInHierarchy) return;
            if (value) RunEnable(); else RunDisable();
        }
    }

    public string Name { get => Node.Name; set => Node.Name = value; }
    public string Tag { get => Node.Tag; set => Node.Tag = value; }

    internal void Attach(Node n) => Node = n;

    /// <summary>
    /// False for kinds that have nothing to do at their start (sprites, colliders): they count as started at
    /// once and never wait in the world's start list, which a large board would otherwise fill.
    /// </summary>
    internal virtual bool HasStart => true;

    internal void MarkStarted() => started = true;

    /// <summary>Joins the world's registry of its kind (colliders, cameras, ...); called once, when added to a node.</summary>
    internal virtual void Join(World w) { }

    /// <summary>Leaves that registry again; called once, when destroyed.</summary>
    internal virtual void Leave(World w) { }

    internal void RunAwake()
    {
        if (awoken) return;
        awoken = true;
        try { Awake(); } catch (Exception e) { Report(e, "Awake"); }
    }

    internal void RunEnable()
    {
        if (enabledCalled || destroyed) return;
        enabledCalled = true;
        try { OnEnable(); } catch (Exception e) { Report(e, "OnEnable"); }
    }

    internal void RunDisable()
    {
        if (!enabledCalled) return;
        enabledCalled = false;
        try { OnDisable(); } catch (Exception e) { Report(e, "OnDisable"); }
    }

    internal void RunStart()
    {
        if (started) return;
        started = true;
        try { Start(); } catch (Exception e) { Report(e, "Start"); }
    }

    internal void RunUpdate()
    {
        try { ((IUpdatable)this).Update(); }
        catch (Exception e) { Report(e, "Update"); }
    }

    void Report(Exception e, string step) => World.ReportException(e, $"{GetType().Name}.{step} on '{Node.Name}'");

    internal void OnHierarchyActiveChanged(bool active)
    {
        if (!enabled) return;
        if (active) RunEnable(); else RunDisable();
    }

    internal void RunDestroy(bool wasActive)
    {
        if (destroyed) return;
        if (wasActive) RunDisable();
        destroyed = true;
        World.Routines.StopAll(this);
        try { OnDestroy(); } catch (Exception e) { Report(e, "OnDestroy"); }
        World.Unregister(this);
    }

    /// <summary>Removes just this component from its node.</summary>
    public void DestroyComponent()
    {
        if (destroyed) return;
        RunDestroy(Node.ActiveInHierarchy);
        Node.RemoveComponent(this);
    }

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    // ---- routines and timed calls ----
    /// <summary>Starts a routine; its first step runs inside this call.</summary>
    public Routine StartRoutine(IEnumerator routine) => World.Routines.Start(this, routine);
    public void StopRoutine(Routine r) => r?.Stop();
    public void StopAllRoutines() => World.Routines.StopAll(this);

    /// <summary>Calls an operation after a delay of game time.</summary>
    public Routine Invoke(Action action, float delay) => StartRoutine(InvokeAfter(action, delay));

    static IEnumerator InvokeAfter(Action action, float delay)
    {
        yield return new WaitSeconds(delay);
        action();
    }

    public T? GetComponent<T>() where T : class => Node.GetComponent<T>();
}
