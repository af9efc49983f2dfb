using System.Numerics;

namespace Nutwork.Engine;

/// <summary>
/// One running game: the scene graph, the clock, scenes, routines, tweens, input, audio and drawing.
/// A host creates it and calls <see cref="Step"/> once per frame.
/// </summary>
public sealed class World
{
    [ThreadStatic] static World current;
    /// <summary>The world of this thread; game code that has no node at hand reaches the engine here.</summary>
    public static World Current => current;

    public readonly GameTime Time = new();
    public readonly GameRandom Random;
    public readonly SceneManager Scenes;
    public readonly RoutineRunner Routines;
    public readonly TweenRunner Tweens;
    public readonly InputState Input = new();
    public readonly EventSystem EventSystem;
    public readonly Resources Resources;
    public IAudioBackend Audio { get; set; } = new SilentAudio();
    /// <summary>Size in pixels of the game's picture (the letterboxed area of the window).</summary>
    public int ScreenWidth { get; private set; } = 1080;
    public int ScreenHeight { get; private set; } = 1920;
    /// <summary>Set by the host: measures a text in pixels at a font size.</summary>
    public Func<string, float, Vector2> MeasureText = (s, size) => new Vector2(s.Length * size * 0.55f, size);

    internal readonly List<Node> roots = new();
    readonly List<Component> updatables = new();
    readonly List<Component> toStart = new();
    internal readonly List<Collider> colliders = new();
    internal readonly List<Camera> cameras = new();
    internal readonly List<Canvas> canvases = new();
    internal readonly List<ParticleEmitter> emitters = new();
    internal readonly List<AudioSource> audioSources = new();
    int updateCursor;

    public event Action<Exception, string> ExceptionReported;

    public World(int? seed = null, string assetsRoot = null)
    {
        current = this;
        Random = new GameRandom(seed);
        Scenes = new SceneManager(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner();
        EventSystem = new EventSystem(this);
        Resources = new Resources(assetsRoot);
    }

    public void MakeCurrent() => current = this;

    public void SetScreenSize(int w, int h)
    {
        ScreenWidth = Math.Max(1, w);
        ScreenHeight = Math.Max(1, h);
    }

    public Camera MainCamera
    {
        get
        {
            Camera first = null;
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

    public Node FindByName(string name)
    {
        foreach (var r in roots) { var f = FindIn(r, name); if (f != null) return f; }
        return null;
    }

    static Node FindIn(Node n, string name)
    {
        if (n.Name == name) return n;
        for (int i = 0; i < n.ChildCount; i++) { var f = FindIn(n.GetChild(i), name); if (f != null) return f; }
        return null;
    }

    public T FindComponent<T>() where T : class
    {
        foreach (var r in roots) { var f = r.GetComponentInChildren<T>(); if (f != null) return f; }
        return null;
    }

    internal void DestroySceneObjects()
    {
        foreach (var r in roots.ToArray())
            if (!r.dontDestroyOnLoad) r.Destroy();
        EventSystem.Selected = null;
    }

    // ---- components ----
    static readonly Dictionary<Type, bool> hasUpdate = new();

    static bool HasUpdate(Type t)
    {
        lock (hasUpdate)
        {
            if (!hasUpdate.TryGetValue(t, out var yes))
            {
                var m = t.GetMethod("Update", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public, Type.EmptyTypes);
                hasUpdate[t] = yes = m != null && m.DeclaringType != typeof(Component);
            }
            return yes;
        }
    }

    internal void Register(Component c)
    {
        if (HasUpdate(c.GetType())) updatables.Add(c);
        toStart.Add(c);
        switch (c)
        {
            case Collider col: colliders.Add(col); break;
            case Camera cam: cameras.Add(cam); break;
            case Canvas cv: canvases.Add(cv); break;
            case ParticleEmitter pe: emitters.Add(pe); break;
            case AudioSource au: audioSources.Add(au); break;
        }
    }

    internal void Unregister(Component c)
    {
        // Lists are compacted lazily; destroyed components are skipped everywhere.
        switch (c)
        {
            case Camera cam: cameras.Remove(cam); break;
            case Canvas cv: canvases.Remove(cv); break;
            case AudioSource au: au.StopInternal(); break;
        }
        Tweens.KillTarget(c, false);
    }

    public void ReportException(Exception e, string where)
    {
        Log.Error($"{where}: {e.Message}\n{e.StackTrace}");
        ExceptionReported?.Invoke(e, where);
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
        Prefs.Tick(Time.UnscaledDeltaTime);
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
        toStart.RemoveAll(c => c.Started || c.IsDestroyed);
    }

    void RunUpdates()
    {
        int n = updatables.Count; // components added during updates wait for the next frame
        for (updateCursor = 0; updateCursor < n; updateCursor++)
        {
            var c = updatables[updateCursor];
            if (c.IsDestroyed || !c.Started || !c.IsActiveAndEnabled) continue;
            c.RunUpdate();
        }
    }

    int compactCountdown;
    void CompactRegistries()
    {
        if (++compactCountdown < 30) return;
        compactCountdown = 0;
        updatables.RemoveAll(static c => c.IsDestroyed);
        colliders.RemoveAll(static c => c.IsDestroyed);
        emitters.RemoveAll(static c => c.IsDestroyed);
        audioSources.RemoveAll(static c => c.IsDestroyed);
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
