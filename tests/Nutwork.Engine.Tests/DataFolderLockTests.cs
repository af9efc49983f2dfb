/*
 * Takes the lock on a temporary folder through DataFolderLock.TryTake and checks the outcome, the
 * lock handed out and the problem text. A taken lock is held until it is disposed, even against a
 * second taker in the same process.
 */
namespace Nutwork.Engine.Tests;

/// <summary>The data folder's lock within one process (the program's own test starts two games on one folder).</summary>
public class DataFolderLockTests
{
    [Fact]
    public void A_second_taker_is_refused_until_the_first_lets_go()
    {
        using var dir = new TempFolder();
        Assert.Equal(DataFolderLock.Outcome.Taken, DataFolderLock.TryTake(dir.Path, out var first, out _));
        Assert.Equal(DataFolderLock.Outcome.HeldElsewhere, DataFolderLock.TryTake(dir.Path, out var second, out _));
        Assert.Null(second);
        first.Dispose();
        Assert.Equal(DataFolderLock.Outcome.Taken, DataFolderLock.TryTake(dir.Path, out var third, out _));
        third.Dispose();
    }

    [Fact]
    public void A_lock_file_that_cannot_be_made_lets_the_game_run_unguarded_and_says_why()
    {
        if (!OperatingSystem.IsLinux()) return;
        using var dir = new TempFolder();
        // The link puts a device where the lock file belongs, so the path exists but cannot serve
        // as one. /dev/null is a Unix path, hence the early return on other systems.
        File.CreateSymbolicLink(dir.File(DataFolderLock.FileName), "/dev/null");
        Assert.Equal(DataFolderLock.Outcome.Unavailable, DataFolderLock.TryTake(dir.Path, out var taken, out string problem));
        Assert.Null(taken);
        Assert.Contains("is a device", problem);
    }
}
