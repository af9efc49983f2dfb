namespace Nutwork.Game.Tests;

/// <summary>
/// The log lines of this test: those written on the thread that made it, where the test plays its game. Other
/// tests log at the same time on threads of their own.
/// </summary>
sealed class ThisTestsLog : IDisposable
{
    readonly int thread = Environment.CurrentManagedThreadId;
    readonly List<(LogLevel level, string line)> lines = new();

    public ThisTestsLog() => Log.Sink += OnLine;

    void OnLine(LogLevel level, string line)
    {
        if (Environment.CurrentManagedThreadId != thread) return;
        lock (lines) lines.Add((level, line));
    }

    public List<(LogLevel level, string line)> Lines { get { lock (lines) return new(lines); } }

    public void Dispose() => Log.Sink -= OnLine;
}
