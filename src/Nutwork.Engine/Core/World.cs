using System.Numerics;

namespace Nutwork.Engine.Core;

/// <summary>
/// One running game: the scene graph, the clock, scenes, routines, tweens, input, audio and drawing.
/// A host creates it and calls <see cref="Step"/> once per frame.
/// </summary>
public sealed class World
{
    [ThreadStatic] static World? current;
    /// <summary>
    /// The world of this thread: the one that stepped last, or was made current. A <c>new Node(...)</c> without a
    /// parent or world joins it, which is how scene builders and game code create objects. Code that has a node
    /// or component at hand uses its world instead.
    /// </summary>
    public static World? Current => current;

    /// <summary>No world is current on this thread any more (a new game begins, see <see cref="GameSession.Begin"/>).</summary>
    internal static void ForgetCurrent() => current = null;

    /// <summary>
    /// The game this world belongs to: its preferences, data folder and per-game values. A world joins the session
    /// current where it is made, so a test's or the program's state set before the world exists carries into it.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public GameSession Session
    {
        get => session;
        set => session = value ?? new GameSession();
    }
    GameSession session = null!; // set first thing in the constructor

    public readonly GameTime Time = new();
    public readonly GameRandom Random;
    public readonly SceneManager Scenes;
    public readonly RoutineRunner Routines;
    public readonly TweenRunner Tweens;
    public readonly InputState Input = new();
    public readonly EventSystem EventSystem;
    public readonly Resources Resources;
    public IAudioBackend Audio { get; set; } = new SilentAudio();
    /// <summary>Messages the player must see, waiting for the game to show them.</summary>
    public readonly PlayerNoticeQueue Notices = new();
    /// <summary>The window's focus, pause and minimising, as the host reports them.</summary>
    public readonly HostSignals Signals = new();
    /// <summary>Size in pixels of the game's picture (the letterboxed area of the window).</summary>
    public int ScreenWidth { get; private set; } = 1080;
    public int ScreenHeight { get; private set; } = 1920;
    /// <summary>Set by the host: measures a text in pixels at a font size.</summary>
    public Func<string, float, Vector2> MeasureText = (s, size) => new Vector2(s.Length * size * 0.55f, size);

    internal readonly List<Node> roots = new();
    readonly List<Component> toStart = new();
    // Typed registries; each kind of component joins its own (see Component.Join).
    internal readonly Registry<Component> updatables = new();
    internal readonly Registry<Collider> colliders = new();
    internal readonly Registry<Camera> cameras = new();
    internal readonly Registry<Canvas> canvases = new();
    internal readonly Registry<ParticleEmitter> emitters = new();
    internal readonly Registry<QuadSource> quadSources = new();
    internal readonly UiState Ui = new();
    internal readonly SpriteDrawState SpriteDraw = new();

    /// <summary>
    /// Every exception the engine catches (component calls, routines, timed calls, tween callbacks, click and
    /// pointer handlers, particle arrivals, scene builds, unreadable resources) is logged and raised here.
    /// </summary>
    public event Action<Exception, string>? ExceptionReported;

    public World(int? seed = null, string? assetsRoot = null)
    {
        Session = GameSession.Current;
        current = this;
        Random = new GameRandom(seed);
        Scenes = new SceneManager(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        EventSystem = new EventSystem(this);
        Resources = new Resources(this, assetsRoot);
    }

    public void MakeCurrent() => current = this;

    public void SetScreenSize(int w, int h)
    {
        ScreenWidth = Math.Max(1, w);
        ScreenHeight = Math.Max(1, h);
    }

    public Camera? MainCamera
    {
        get
        {
            Camera? first = null;
            foreach (var c in cameras)
            {
                if (!c.IsActiveAndEnabled) continue;
                if (c.Node.Tag == "MainCamera") return c;
                first ??= c;
            }
            return first;
        }
    }

    // ---- roots ----
    internal void AddRoot(Node n) => roots.Add(n);
    internal void RemoveRoot(Node n) => roots.Remove(n);
    internal int RootIndex(Node n) => roots.IndexOf(n);
    public IReadOnlyList<Node> Roots => roots;

    public Node? FindByName(string name)
    {
        foreach (var r in roots) { var f = FindIn(r, name); if (f != null) return f; }
        return null;
    }

    static Node? FindIn(Node n, string name)
    {
        if (n.Name == name) return n;
        for (int i = 0; i < n.ChildCount; i++) { var f = FindIn(n.GetChild(i), name); if (f != null) return f; }
        return null;
    }

    /// <summary>The first component of a type in the scene, roots in order, each tree depth first.</summary>
    public T? FindComponent<T>() where T : class
    {
        foreach (var r in roots) { var f = r.GetComponentInChildren<T>(); if (f != null) return f; }
        return null;
    }

    internal void DestroySceneObjects()
    {
        foreach (var r in roots.ToArray())
            if (!r.SurvivesLoads) r.Destroy();
        EventSystem.Selected = null;
    }

    // ---- components ----
    internal void Register(Component c)
    {
        if (c.HasStart) toStart.Add(c);
        else c.MarkStarted();
        if (c is IUpdatable) updatables.Add(c);
        c.Join(this);
    }

    internal void Unregister(Component c)
    {
        c.Leave(this);
        Tweens.KillTarget(c, false);
    }

    /// <summary>Logs a caught exception and tells the subscribers of <see cref="ExceptionReported"/>.</summary>
    public void ReportException(Exception e, string where)
    {
        Log.Error($"{where}: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
        var handlers = ExceptionReported;
        if (handlers == null) return;
        try { handlers(e, where); }
        catch (Exception inner) { Log.Error("exception report failed: " + inner.Message); }
    }

    // ---- the frame ----
    /// <summary>One frame: scene load, input, starts, updates, routines, tweens, end of frame.</summary>
    public void Step(float realSeconds)
    {
        current = this;
        Time.Advance(realSeconds);
        Scenes.ServePending();
        EventSystem.ProcessPointer();
        RunStarts();
        RunUpdates();
        Routines.Tick(Time.DeltaTime, Time.UnscaledDeltaTime);
        Tweens.Tick(Time.DeltaTime, Time.UnscaledDeltaTime);
        // By index: an arrival handler may add an emitter; it simulates from the next frame.
        for (int i = 0, n = emitters.Count; i < n; i++)
        {
            var e = emitters[i];
            if (!e.IsDestroyed && e.IsActiveAndEnabled) e.Simulate(Time.DeltaTime);
        }
        Routines.TickEndOfFrame();
        Input.EndFrame();
        Audio.Update(Time.UnscaledDeltaTime);
        Session.Preferences.Tick(Time.UnscaledDeltaTime);
        CompactRegistries();
    }

    void RunStarts()
    {
        // Starting may add components; those start on this pass too, before their first update.
        for (int i = 0; i < toStart.Count; i++)
        {
            var c = toStart[i];
            if (c.IsDestroyed) continue;
            if (!c.IsActiveAndEnabled) continue;
            c.RunStart();
        }
        if (toStart.Count == 0) return;
        toStart.RemoveAll(static c => c.Started || c.IsDestroyed);
        ListShrink.Trim(toStart, 64);
    }

    void RunUpdates()
    {
        int n = updatables.Count; // components added during updates wait for the next frame
        for (int i = 0; i < n; i++)
        {
            var c = updatables[i];
            if (c.IsDestroyed || !c.Started || !c.IsActiveAndEnabled) continue;
            c.RunUpdate();
        }
    }

    int compactCountdown;
    void CompactRegistries()
    {
        if (++compactCountdown < 30) return;
        compactCountdown = 0;
        updatables.Compact();
        colliders.Compact();
        cameras.Compact();
        canvases.Compact();
        emitters.Compact();
        quadSources.Compact();
    }

    // ---- per-world services ----
    readonly Dictionary<Type, object> services = new();

    /// <summary>This world's one instance of a service (a cache, a table), made on first use and gone with the world.</summary>
    public T Service<T>() where T : class, new()
    {
        if (!services.TryGetValue(typeof(T), out var s)) services[typeof(T)] = s = new T();
        return (T)s;
    }
}
