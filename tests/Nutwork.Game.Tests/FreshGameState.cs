using System.Runtime.CompilerServices;

namespace Nutwork.Game.Tests;

static class GameTestDataFolder
{
    // The log of a test run goes to a throwaway folder, never the player's data folder.
    [ModuleInitializer]
    internal static void Init()
    {
        string path = Path.Combine(Path.GetTempPath(), "nutwork-game-tests-" + Environment.ProcessId);
        AppInfo.OverrideDataPath(path);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => { try { Directory.Delete(path, true); } catch { } };
    }
}

/// <summary>
/// A fresh install for one test: a game session of its own on this thread, with its own folder for the store and
/// the data, transient values at their start. The next world made on this thread joins it.
/// <see cref="Restart"/> is a new process on the same folder.
/// </summary>
sealed class FreshGameState : IDisposable
{
    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "nutwork-state-" + Guid.NewGuid().ToString("N"));
    public GameSession Session { get; }

    public FreshGameState()
    {
        Session = GameSession.Begin();
        Session.DataPath = Folder;
        Session.Preferences = new PreferenceStore(Folder);
    }

    public void Restart()
    {
        Session.Preferences.Save(); // what the host does at quit
        Session.Preferences = new PreferenceStore(Folder);
        GlobalValues.ResetTransient();
    }

    public void Dispose()
    {
        Session.Preferences = null;
        try { Directory.Delete(Folder, recursive: true); } catch { }
        // The thread's next test must not find this game, whose folder is gone, still current.
        GameSession.Begin();
    }
}
