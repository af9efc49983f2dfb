namespace Nutwork.Engine.Core;

public sealed class SceneManager
{
    readonly World world;
    readonly Dictionary<int, (string name, Func<ISceneBuilder> make)> byIndex = new();
    int? pending;

    internal SceneManager(World w) => world = w;

    public int ActiveIndex { get; private set; } = -1;
    public string ActiveName => ActiveIndex >= 0 && byIndex.TryGetValue(ActiveIndex, out var s) ? s.name : "";
    public bool LoadPending => pending.HasValue;
    public event Action<int>? SceneLoaded;

    /// <summary>Whether a scene load collects the old scene's garbage between destroying it and building the new one.</summary>
    public bool CollectOnLoad { get; set; } = true;

    public void Register(int index, string name, Func<ISceneBuilder> make) => byIndex[index] = (name, make);

    public int IndexOf(string name)
    {
        foreach (var kv in byIndex) if (kv.Value.name == name) return kv.Key;
        return -1;
    }

    /// <summary>The load happens at the start of the next frame.</summary>
    public void LoadScene(int index)
    {
        if (!byIndex.ContainsKey(index)) { Log.Error("No scene with build index " + index); return; }
        pending = index;
    }

    public void LoadScene(string name)
    {
        int i = IndexOf(name);
        if (i < 0) { Log.Error("No scene named " + name); return; }
        pending = i;
    }

    public void ReloadActive() => LoadScene(ActiveIndex);

    internal void ServePending()
    {
        if (!pending.HasValue) return;
        int index = pending.Value;
        pending = null;
        world.DestroySceneObjects();
        // A loading moment: the old scene's garbage goes now, so the new scene (a large board above all) is
        // built on a fresh collector budget and no collection stops the build halfway, copying it. The first
        // load has no old scene, and start-up no time to spare.
        if (CollectOnLoad && ActiveIndex >= 0) GC.Collect();
        ActiveIndex = index;
        try { byIndex[index].make().Build(world); }
        catch (Exception e) { world.ReportException(e, "building scene " + index); }
        try { SceneLoaded?.Invoke(index); }
        catch (Exception e) { world.ReportException(e, "scene loaded listener"); }
    }
}
