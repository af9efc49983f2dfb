/*
 * Checks that OutsideFile refuses pipes, devices, sockets, folders and files over a size bound,
 * and that PreferenceStore holds to the same rule. MakeSpecial puts the odd file in place, and
 * reads that might never return go through WithinAMinute. A refusal is a RefusedFileException
 * whose Reason says why. The preference tests then check that a refused file leaves the store
 * working in memory without replacing what is there.
 */
using System.Diagnostics;
using System.Net.Sockets;

namespace Nutwork.Engine.Tests;

/// <summary>Special files and oversized files, through the one way the game opens outside files.</summary>
public class OutsideFileTests
{
    // Each special thing the player (or a hostile file) can put where the game expects a file.
    public static TheoryData<string> Specials => new() { "fifo", "device", "socket", "folder" };

    // A socket's file lasts as long as its socket.
    static string MakeSpecial(TempFolder dir, string kind, string name, out IDisposable keep)
    {
        // The link to /dev/zero below reads as zeros without end, and a pipe with no writer blocks
        // whoever opens it for reading.
        string path = dir.File(name);
        // Stays null except for a socket; the callers' using accepts null.
        keep = null;
        switch (kind)
        {
            case "fifo":
                using (var p = Process.Start("mkfifo", path)) p.WaitForExit();
                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                // Binding is what creates the socket's file at the path.
                socket.Bind(new UnixDomainSocketEndPoint(path));
                keep = socket;
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
        }
        return path;
    }

    // An open that blocks would hang the test run; this says which case did instead.
    static T WithinAMinute<T>(Func<T> read)
    {
        // Wait throws an AggregateException if the read throws, so a caller expecting an exception
        // has to catch it inside the delegate. After a timeout the blocked read is abandoned, not
        // stopped.
        var task = Task.Run(read);
        Assert.True(task.Wait(TimeSpan.FromMinutes(1)), "the read blocked");
        return task.Result;
    }

    [Theory]
    [MemberData(nameof(Specials))]
    public void Anything_but_a_regular_file_is_refused_without_opening_it(string kind)
    {
        // These kinds depend on mkfifo and /dev/zero, so on other systems the case passes without
        // checking anything.
        if (!OperatingSystem.IsLinux()) return;
        using var dir = new TempFolder();
        string path = MakeSpecial(dir, kind, "thing", out var keep);
        // Declared after the folder, so the socket is closed before the folder is deleted.
        using var _ = keep;

        // Record.Exception runs inside the task and returns the exception as a value, so its exact
        // type can be checked without a wrapper.
        var e = WithinAMinute(() => Record.Exception(() => OutsideFile.ReadAllBytes(path, 1 << 20)));
        var refused = Assert.IsType<RefusedFileException>(e);
        Assert.StartsWith("is a", refused.Reason);
        Assert.Throws<RefusedFileException>(() => OutsideFile.Refuse(path));
    }

    [Fact]
    public void A_file_over_the_bound_is_refused_and_one_at_the_bound_reads_whole()
    {
        using var dir = new TempFolder();
        var bytes = new byte[5000];
        // The fixed seed gives the same bytes on every run.
        new Random(3).NextBytes(bytes);
        File.WriteAllBytes(dir.File("a"), bytes);

        Assert.Equal(bytes, OutsideFile.ReadAllBytes(dir.File("a"), 5000));
        // The bound is inclusive: 5000 bytes pass a bound of 5000 and fail one of 4999, and the
        // reason names the real size.
        var refused = Assert.Throws<RefusedFileException>(() => OutsideFile.ReadAllBytes(dir.File("a"), 4999));
        Assert.Contains("5000 bytes", refused.Reason);
        Assert.Equal(bytes, File.ReadAllBytes(dir.File("a"))); // kept as it was
    }

    [Fact]
    public void Missing_files_and_regular_ones_are_no_problem_and_text_skips_its_mark()
    {
        using var dir = new TempFolder();
        // A missing file is no problem in itself, so a first start isn't refused; only reading it
        // throws, at the end of this test.
        Assert.Null(OutsideFile.Problem(dir.File("none")));
        Assert.Equal(OutsideFile.Kind.Missing, OutsideFile.KindOf(dir.File("none")));
        // The first three bytes are the UTF-8 byte order mark, which must not turn up in the text.
        File.WriteAllBytes(dir.File("t"), [0xEF, 0xBB, 0xBF, (byte)'h', (byte)'i']);
        Assert.Equal(OutsideFile.Kind.Regular, OutsideFile.KindOf(dir.File("t")));
        Assert.Equal("hi", OutsideFile.ReadAllText(dir.File("t"), 100));
        Assert.Throws<FileNotFoundException>(() => OutsideFile.ReadAllBytes(dir.File("none"), 100));
    }

    [Theory]
    [MemberData(nameof(Specials))]
    public void Preferences_on_a_special_file_play_on_defaults_and_never_write_over_it(string kind)
    {
        if (!OperatingSystem.IsLinux()) return;
        using var dir = new TempFolder();
        // Made before the store, so that it hears what the store logs while loading.
        using var log = new LogCapture(dir.Path);
        string path = MakeSpecial(dir, kind, PreferenceStore.FileName, out var keep);
        using var _ = keep;

        var store = WithinAMinute(() => new PreferenceStore(dir.Path));
        store.SetInt("Level", 3);
        // Save reports failure, yet the value set above must still be readable from memory.
        Assert.False(store.Save());
        Assert.Equal(3, store.GetInt("Level"));
        // True for the folder and false for the others: a folder must still be there, and no other
        // kind may have become one.
        Assert.Equal(kind == "folder", Directory.Exists(path));
        if (kind == "device") Assert.Equal("/dev/zero", new FileInfo(path).LinkTarget);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error);
        // The refused save must not leave a temporary file either.
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Fact]
    public void A_huge_preferences_file_is_refused_unread_and_kept()
    {
        using var dir = new TempFolder();
        string path = dir.File(PreferenceStore.FileName);
        // 100 MiB by length alone, so the refusal has to come from the size.
        using (var f = File.Create(path)) f.SetLength(100L << 20); // sparse: no disk used

        var store = new PreferenceStore(dir.Path);
        Assert.True(store.KeepsFileUntouched);
        store.SetInt("coin", 5);
        Assert.False(store.Save());
        // An unchanged length shows that the refused save didn't replace the file.
        Assert.Equal(100L << 20, new FileInfo(path).Length);
    }
}
