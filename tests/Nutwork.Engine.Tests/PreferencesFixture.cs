using System.Runtime.CompilerServices;

namespace Nutwork.Engine.Tests;

static class TestDataFolder
{
    // The log of a test run goes to a throwaway folder, never the player's data folder.
    [ModuleInitializer]
    internal static void Init()
    {
        string path = Path.Combine(Path.GetTempPath(), "nutwork-engine-tests-" + Environment.ProcessId);
        AppInfo.OverrideDataPath(path);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => { try { Directory.Delete(path, true); } catch { } };
    }
}

/// <summary>A fresh folder per test, deleted afterwards.</summary>
sealed class TempFolder : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "nutwork-prefs-" + Guid.NewGuid().ToString("N"));
    public TempFolder() => Directory.CreateDirectory(Path);
    public string File(string name) => System.IO.Path.Combine(Path, name);
    public void Dispose() { try { Directory.Delete(Path, recursive: true); } catch { } }
}

/// <summary>Log lines that mention <c>marker</c>; other tests log in parallel.</summary>
sealed class LogCapture : IDisposable
{
    readonly string marker;
    readonly List<(LogLevel Level, string Text)> lines = new();
    public LogCapture(string marker) { this.marker = marker; Log.Sink += OnLine; }
    void OnLine(LogLevel level, string text) { if (text.Contains(marker)) lock (lines) lines.Add((level, text)); }
    public List<(LogLevel Level, string Text)> Lines { get { lock (lines) return new(lines); } }
    public void Dispose() => Log.Sink -= OnLine;
}
