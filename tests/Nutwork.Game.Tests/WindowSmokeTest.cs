/*
 * Runs the built game as a separate process, in a real or virtual window, and checks what it
 * leaves behind: the exit code, a picture file and its log lines. The two attributes ask
 * WindowRun.CanShowWindow and mark their tests skipped when nothing can show a window. Each test
 * hands its own temporary folder to WindowRun.Run as the working directory, so relative names such
 * as tmp.png land there, and Dispose removes the folder afterwards.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Nutwork.Engine;

namespace Nutwork.Game.Tests;

/// <summary>A test that needs a screen: a real display, or Xvfb through xvfb-run. Reported skipped when neither is here.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    /// <summary>
    /// Skip stays null when a window is possible, which lets the test run; any text in it becomes
    /// the reported reason for skipping.
    /// </summary>
    public WindowFactAttribute()
    {
        if (!WindowRun.CanShowWindow) Skip = "no display and no xvfb-run (Debian packages xvfb xauth)";
    }
}

public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!WindowRun.CanShowWindow) Skip = "no display and no xvfb-run (Debian packages xvfb xauth)";
    }
}

/// <summary>Runs the built program in a window, under xvfb-run when there is no display.</summary>
public static class WindowRun
{
    static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>
    /// Gives the first PATH folder's xvfb-run, or null when none has it. The ':' separator fits
    /// Linux, the one system on which the callers ask for it.
    /// </summary>
    static string XvfbRun =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(d => Path.Combine(d, "xvfb-run")).FirstOrDefault(File.Exists);

    public static bool CanShowWindow => OperatingSystem.IsLinux() ? HasDisplay || XvfbRun != null : true;

    /// <summary>The program's Nutwork.dll: copied beside the tests by the project reference, else in its own output folder.</summary>
    static string ProgramDll
    {
        get
        {
            // The runtimeconfig file must lie beside the DLL, because the dotnet host reads it to
            // choose the framework; a copied DLL alone would not start.
            var here = Path.Combine(AppContext.BaseDirectory, "Nutwork.dll");
            if (File.Exists(here) && File.Exists(Path.Combine(AppContext.BaseDirectory, "Nutwork.runtimeconfig.json"))) return here;
            // tests/Nutwork.Game.Tests/bin/<configuration>/<framework>/ -> src/Nutwork/bin/<configuration>/<framework>/
            var dir = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
            // The five steps up lead from the framework folder through configuration, bin, project
            // and tests to the root. Configuration and framework names are reused, so a Release
            // test run looks for a Release program.
            var other = Path.GetFullPath(Path.Combine(dir.FullName, "..", "..", "..", "..", "..", "src", "Nutwork", "bin", dir.Parent!.Name, dir.Name, "Nutwork.dll"));
            if (File.Exists(other)) return other;
            throw new FileNotFoundException("The program is not built: neither " + here + " nor " + other);
        }
    }

    public sealed record Result(int ExitCode, string Output);

    public static Result Run(string workDir, params string[] programArgs)
    {
        // The dotnet command line sets this variable to its own host, so the program runs on the
        // same installation as the tests; otherwise PATH decides.
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (string.IsNullOrEmpty(dotnet) || !File.Exists(dotnet)) dotnet = "dotnet";
        var psi = new ProcessStartInfo { WorkingDirectory = workDir, UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        if (HasDisplay || !OperatingSystem.IsLinux()) psi.FileName = dotnet;
        else
        {
            psi.FileName = XvfbRun;
            // With -a xvfb-run picks a free display number, so runs side by side do not collide,
            // and -s hands the next argument whole to the X server. The command to run comes last,
            // which is why the DLL and its options can be appended the same way in both branches.
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x1024x24", dotnet }) psi.ArgumentList.Add(a);
        }
        psi.ArgumentList.Add(ProgramDll);
        foreach (var a in programArgs) psi.ArgumentList.Add(a);

        var output = new StringBuilder();
        using var p = new Process { StartInfo = psi };
        // The two handlers run on background threads and may fire at the same time, hence the lock
        // on the shared builder. A null Data marks the end of a stream.
        p.OutputDataReceived += (_, e) => { if (e.Data != null) lock (output) output.AppendLine(e.Data); };
        p.ErrorDataReceived += (_, e) => { if (e.Data != null && !e.Data.StartsWith("ALSA lib")) lock (output) output.AppendLine(e.Data); };
        p.Start();
        // Both streams are drained while the program runs; a full pipe would otherwise block it
        // until the timeout.
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        if (!p.WaitForExit(TimeSpan.FromSeconds(120)))
        {
            // Under xvfb-run the program is a child process, so the whole tree has to go. The
            // exception caught here arises when the process has already ended by itself.
            try { p.Kill(entireProcessTree: true); } catch (InvalidOperationException) { }
            throw new TimeoutException("the program did not exit within 120 s:\n" + output);
        }
        // The timed wait can return before the last output lines are delivered; this overload also
        // waits for both streams to end, so the text below is complete.
        p.WaitForExit();
        lock (output) return new Result(p.ExitCode, output.ToString());
    }
}

public sealed class WindowSmokeTest : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for every test case, so each size of the theory below starts
    /// with an empty folder.
    /// </summary>
    readonly string dir = Directory.CreateTempSubdirectory("nutwork-window-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    [WindowFact]
    public void SmokeRunWritesAScreenshotThatShowsSomething()
    {
        // No size is passed, so the window takes the default 540 x 960 that the picture is
        // measured against below.
        var r = WindowRun.Run(dir, "--smoke", "90", "--screenshot", "tmp.png", "--data", "tmpdir", "--silent");

        Assert.True(r.ExitCode == 0, $"exit code {r.ExitCode}:\n{r.Output}");
        var png = Path.Combine(dir, "tmp.png");
        Assert.True(File.Exists(png), "no screenshot was written:\n" + r.Output);
        var picture = Texture.LoadPng(png);
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        var first = picture.Pixels[0];
        // One pixel that differs from the first is enough; a window that was only cleared would
        // fail here.
        Assert.True(picture.Pixels.Any(p => !p.Equals(first)), $"the screenshot is one flat colour {first}");
    }

    // Clicks are given in the 1080 x 1920 reference picture; whatever the window's size and bars,
    // the game must receive them at the same reference point.
    [WindowTheory]
    [InlineData(540, 960)]   // the picture fills the window
    [InlineData(800, 960)]   // bars left and right
    [InlineData(540, 1200)]  // bars above and below
    public void ScriptedInputReachesTheGameAtReferenceCoordinates(int width, int height)
    {
        File.WriteAllText(Path.Combine(dir, "input.txt"), "wait 3\nclick 270 480\nclick 1000 1800\ndrag 100 1700 900 200 5\nback\nshot s.png\nquit\n");

        // The picture keeps its 9:16 shape: at 800 x 960 it is 540 wide and leaves 260 pixels for
        // side bars, at 540 x 1200 it is 960 high and leaves 240. The expected events are the same
        // for each size.
        var r = WindowRun.Run(dir, "--script", "input.txt", "--log-input", "--silent", "--data", "tmpdir",
            "--width", width.ToString(CultureInfo.InvariantCulture), "--height", height.ToString(CultureInfo.InvariantCulture));

        Assert.True(r.ExitCode == 0, $"exit code {r.ExitCode}:\n{r.Output}");
        // Group 4 is filled only for a back line, groups 1 to 3 only for a pointer line. The
        // optional minus sign lets a badly mapped negative position show up as a mismatch instead
        // of dropping out of the list.
        var events = Regex.Matches(r.Output, @"^input: (down|up) (-?\d+) (-?\d+)|^input: (back)", RegexOptions.Multiline)
            .Select(m => m.Groups[4].Success ? "back" : $"{m.Groups[1].Value} {m.Groups[2].Value} {m.Groups[3].Value}")
            .ToArray();
        Assert.Equal(new[]
        {
            "down 270 480", "up 270 480",
            "down 1000 1800", "up 1000 1800",
            "down 100 1700", "up 900 200",
            "back",
        }, events);
        Assert.True(File.Exists(Path.Combine(dir, "s.png")), "the script's shot was not written");
    }
}
