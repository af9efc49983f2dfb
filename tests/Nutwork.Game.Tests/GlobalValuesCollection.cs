using System.Runtime.CompilerServices;
using Nutwork.Engine;

// GlobalValues is static over Prefs.Store: tests of the game must not share it at the same time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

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
/// A fresh install for one test: its own folder and store, transient values at their start.
/// <see cref="Restart"/> is a new process on the same folder.
/// </summary>
sealed class FreshGameState : IDisposable
{
    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "nutwork-state-" + Guid.NewGuid().ToString("N"));

    public FreshGameState()
    {
        Prefs.Store = new PreferenceStore(Folder);
        GlobalValues.ResetTransient();
    }

    public void Restart()
    {
        Prefs.Save(); // what the host does at quit
        Prefs.Store = new PreferenceStore(Folder);
        GlobalValues.ResetTransient();
    }

    public void Dispose()
    {
        Prefs.Store = null;
        GlobalValues.ResetTransient();
        try { Directory.Delete(Folder, recursive: true); } catch { }
    }
}
