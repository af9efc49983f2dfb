/*
 * Starts the built program as a child process for the window tests and gathers what it prints. Run
 * waits for the end and returns exit code and output, while Start hands back a Running that the
 * caller must dispose; both go through Launch. On Linux without a display, Launch points the child
 * at one virtual screen, which is started on first use, shared by later runs and killed when the
 * test process exits.
 */
using System.Diagnostics;
using System.Text;

namespace Nutwork.Window.Tests;

/// <summary>Runs the built program in a window, on a virtual screen when there is no display.</summary>
public static class WindowRun
{
    static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>
    /// Gives the first match in PATH order, or null when no folder has the file. The colon
    /// separator suits Linux, the only system on which this is asked.
    /// </summary>
    static string OnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(d => Path.Combine(d, name)).FirstOrDefault(File.Exists);

    public static bool CanShowWindow => OperatingSystem.IsLinux() ? HasDisplay || OnPath("Xvfb") != null : true;

    // One virtual screen for the whole run: starting a fresh xvfb-run for every window races with the
    // previous server's shutdown, and the window library then crashes on a display that just went away.
    static readonly Lazy<string> virtualDisplay = new(StartVirtualScreen);
    static Process xvfb;

    static string StartVirtualScreen()
    {
        // The process id spreads the starting number so that test processes side by side tend not
        // to collide: id 12345 gives 200 + 45, so :245. Numbers with a lock or socket file are
        // passed over.
        for (int n = 200 + Environment.ProcessId % 300; ; n++)
        {
            if (File.Exists($"/tmp/.X{n}-lock") || File.Exists($"/tmp/.X11-unix/X{n}")) continue;
            var psi = new ProcessStartInfo(OnPath("Xvfb"), $":{n} -screen 0 1280x1024x24 -nolisten tcp") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            xvfb = Process.Start(psi);
            // Both streams are redirected, so they have to be drained, or a full pipe could block
            // the server.
            xvfb.BeginErrorReadLine();
            xvfb.BeginOutputReadLine();
            AppDomain.CurrentDomain.ProcessExit += (_, _) => { try { xvfb.Kill(); } catch (InvalidOperationException) { } };
            var deadline = DateTime.UtcNow.AddSeconds(20);
            while (DateTime.UtcNow < deadline && !xvfb.HasExited && !File.Exists($"/tmp/.X11-unix/X{n}")) Thread.Sleep(50);
            // The server counts as up only if it still runs and its socket exists; otherwise the
            // loop tries the next number.
            if (!xvfb.HasExited && File.Exists($"/tmp/.X11-unix/X{n}"))
            {
                Thread.Sleep(200);
                return ":" + n;
            }
            if (n > 800) throw new InvalidOperationException("could not start Xvfb");
        }
    }

    /// <summary>The program's Nutwork.dll: copied beside the tests by the project reference, else in its own output folder.</summary>
    static string ProgramDll
    {
        get
        {
            var here = Path.Combine(AppContext.BaseDirectory, "Nutwork.dll");
            // The runtime configuration must lie beside the program too, because dotnet needs it
            // to start the DLL.
            if (File.Exists(here) && File.Exists(Path.Combine(AppContext.BaseDirectory, "Nutwork.runtimeconfig.json"))) return here;
            // tests/Nutwork.Window.Tests/bin/<configuration>/<framework>/ -> src/Nutwork/bin/<configuration>/<framework>/
            var dir = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
            // Five steps up lead from the framework folder to the repository root; the
            // configuration and framework names are reused so that the program matches the tests'
            // build.
            var other = Path.GetFullPath(Path.Combine(dir.FullName, "..", "..", "..", "..", "..", "src", "Nutwork", "bin", dir.Parent!.Name, dir.Name, "Nutwork.dll"));
            if (File.Exists(other)) return other;
            throw new FileNotFoundException("The program is not built: neither " + here + " nor " + other);
        }
    }

    public sealed record Result(int ExitCode, string Output);

    /// <summary>A run left going: its output so far, and an end for it.</summary>
    public sealed class Running : IDisposable
    {
        internal Process Process;
        internal StringBuilder Output;
        /// <summary>
        /// Output arrives on other threads, so reading and appending take the same lock on the
        /// builder.
        /// </summary>
        public string OutputSoFar { get { lock (Output) return Output.ToString(); } }
        public bool HasExited => Process.HasExited;

        /// <summary>Ends the game at once, as a crash or a power cut would.</summary>
        public void Kill()
        {
            try { Process.Kill(entireProcessTree: true); } catch (InvalidOperationException) { }
            // Waiting here means the process is really gone on return, so a caller can start
            // another run on the same folder at once.
            Process.WaitForExit();
        }

        public void Dispose()
        {
            if (!Process.HasExited) Kill();
            Process.Dispose();
        }
    }

    public static Running Start(string workDir, params string[] programArgs)
    {
        var (p, output) = Launch(workDir, programArgs);
        return new Running { Process = p, Output = output };
    }

    static (Process, StringBuilder) Launch(string workDir, string[] programArgs)
    {
        // The dotnet command line sets this variable to its own executable; without it, dotnet is
        // looked up on the PATH.
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (string.IsNullOrEmpty(dotnet) || !File.Exists(dotnet)) dotnet = "dotnet";
        var psi = new ProcessStartInfo { WorkingDirectory = workDir, UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        psi.FileName = dotnet;
        if (!HasDisplay && OperatingSystem.IsLinux()) psi.Environment["DISPLAY"] = virtualDisplay.Value;
        psi.ArgumentList.Add(ProgramDll);
        foreach (var a in programArgs) psi.ArgumentList.Add(a);

        var output = new StringBuilder();
        var p = new Process { StartInfo = psi };
        // A null line only marks the end of the stream.
        p.OutputDataReceived += (_, e) => { if (e.Data != null) lock (output) output.AppendLine(e.Data); };
        // Sound library chatter is dropped from the error stream; the rest joins the normal output
        // in order of arrival.
        p.ErrorDataReceived += (_, e) => { if (e.Data != null && !e.Data.StartsWith("ALSA lib", StringComparison.Ordinal)) lock (output) output.AppendLine(e.Data); };
        p.Start();
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        return (p, output);
    }

    public static Result Run(string workDir, params string[] programArgs)
    {
        var (started, output) = Launch(workDir, programArgs);
        using var p = started;
        if (!p.WaitForExit(TimeSpan.FromSeconds(120)))
        {
            try { p.Kill(entireProcessTree: true); } catch (InvalidOperationException) { }
            throw new TimeoutException("the program did not exit within 120 s:\n" + output);
        }
        // The wait with a time limit can return before the last output lines are delivered. This
        // one, without a limit, also waits for both streams to end, so Output is complete.
        p.WaitForExit();
        lock (output) return new Result(p.ExitCode, output.ToString());
    }
}
