namespace Nutwork.Engine.Core;

/// <summary>
/// One game per data folder. Two games saving into the same files would each write their own progress over the
/// other's; the first holds an exclusive lock on a file in the folder for as long as it runs (the system lets go
/// of it when the process ends, however it ends), and a later one sees it and writes nothing.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "nutwork.lock";
    public const string AlreadyRunning = "Nutwork is already running with this data folder";

    readonly FileStream file;

    DataFolderLock(FileStream file) => this.file = file;

    public enum Outcome { Taken, HeldElsewhere, Unavailable }

    /// <summary>
    /// Takes the folder's lock. <see cref="Outcome.HeldElsewhere"/> when another game holds it;
    /// <see cref="Outcome.Unavailable"/> (with the reason) when the lock file cannot be made at all, and the game
    /// then runs unguarded rather than not at all.
    /// </summary>
    public static Outcome TryTake(string folder, out DataFolderLock? taken, out string? problem)
    {
        taken = null;
        problem = null;
        string path = Path.Combine(folder, FileName);
        try
        {
            OutsideFile.Refuse(path);
            // FileShare.None is an exclusive lock on the open file (flock on Unix), not just a sharing mode.
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            taken = new DataFolderLock(stream);
            return Outcome.Taken;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (e is not RefusedFileException && IsLockedOut(e)) return Outcome.HeldElsewhere;
            problem = $"cannot lock the data folder ({e.Message}); nothing stops a second game from using it";
            return Outcome.Unavailable;
        }
    }

    // The process's own lock: never let go of by the game, the system does it at the end.
    static DataFolderLock? held;

    /// <summary><see cref="TryTake"/> for the game's run: the lock is kept until the process ends.</summary>
    public static Outcome TakeForThisProcess(string folder, out string? problem)
    {
        var outcome = TryTake(folder, out var taken, out problem);
        if (taken != null) held = taken;
        return outcome;
    }

    // The lock refused, as the system says it: EWOULDBLOCK (Linux, macOS), a sharing violation (Windows).
    static bool IsLockedOut(Exception e) => e is IOException && e.HResult is 11 or 35 or unchecked((int)0x80070020);

    public void Dispose() => file.Dispose();
}
