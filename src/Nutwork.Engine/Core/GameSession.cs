using System.Diagnostics.CodeAnalysis;

namespace Nutwork.Engine.Core;

/// <summary>
/// One game's state that outlives its scenes and its worlds: the preference store, the data folder and the
/// game's own values (see <see cref="Get{T}"/>). The player's notices and the window's signals belong to the
/// world (<see cref="World.Notices"/>, <see cref="World.Signals"/>). The program runs one;
/// each test runs its own, so games on different threads never see each other.
/// </summary>
public sealed class GameSession
{
    // The session of a thread with no world: the next world made on that thread joins it.
    [ThreadStatic] static GameSession? ofThread;

    /// <summary>
    /// The session of the current world; with no world current, this thread's own (made on first use), which the
    /// next world made on this thread joins.
    /// </summary>
    public static GameSession Current => World.Current?.Session ?? (ofThread ??= new GameSession());

    /// <summary>
    /// A new game on this thread: a fresh session, and no world current until one is made, which then joins it.
    /// </summary>
    public static GameSession Begin()
    {
        var session = new GameSession();
        session.MakeCurrent();
        return session;
    }

    /// <summary>This thread works for this game from now on, with no world current (work done off the game's thread).</summary>
    public void MakeCurrent()
    {
        World.ForgetCurrent();
        ofThread = this;
    }

    PreferenceStore preferences = new();

    /// <summary>The game's preferences; until a folder-backed store is given, an in-memory one answers.</summary>
    [AllowNull]
    public PreferenceStore Preferences
    {
        get => preferences;
        set => preferences = value ?? new PreferenceStore();
    }

    string? dataPath;

    /// <summary>
    /// This game's data folder: the process's (<see cref="AppInfo.ProcessDataPath"/>) unless one is given, which
    /// is created at once; null goes back to the process's.
    /// </summary>
    [AllowNull]
    public string DataPath
    {
        get => dataPath ?? AppInfo.ProcessDataPath;
        set
        {
            dataPath = value == null ? null : Path.GetFullPath(value);
            if (dataPath == null) return;
            try { Directory.CreateDirectory(dataPath); }
            catch (Exception e) { Log.Warning("cannot create the data folder " + dataPath + ": " + e.Message); }
        }
    }

    readonly Dictionary<Type, object> values = new();

    /// <summary>This game's one T (the game's per-game values), made on first use and gone with the session.</summary>
    public T Get<T>() where T : class, new()
    {
        if (!values.TryGetValue(typeof(T), out var v)) values[typeof(T)] = v = new T();
        return (T)v;
    }

    /// <summary>Puts a fresh T in place of this session's (a value set back to its start).</summary>
    public T Reset<T>() where T : class, new()
    {
        var v = new T();
        values[typeof(T)] = v;
        return v;
    }
}
