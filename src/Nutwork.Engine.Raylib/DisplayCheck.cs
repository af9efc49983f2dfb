using System.Runtime.InteropServices;

namespace Nutwork.Engine.Raylib;

/// <summary>
/// Looks for what a window needs before Raylib tries to open one: Raylib kills the process
/// (no exception) when the display or the GL libraries are missing.
/// </summary>
public static class DisplayCheck
{
    public const string Packages = "libx11-6 libgl1 libglx-mesa0 libgl1-mesa-dri";

    /// <summary>Null when a window can open, else a message that says what is missing and how to get it.</summary>
    public static string? FindProblem()
    {
        SkipComposeTable();
        return Check();
    }

    /// <summary>
    /// The game takes no typed text, yet X's input method reads the locale's whole compose table (thousands of
    /// lines, twice) while the window opens: an empty one takes that off every start; a player's own stays.
    /// Call it before other threads start, as it sets an environment variable; <see cref="FindProblem"/> calls it too.
    /// </summary>
    public static unsafe void SkipComposeTable()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("XCOMPOSEFILE") != null) return;
        // The C library is already in the process: its setenv is looked up directly, which skips the marshalling
        // stub a declared import compiles on the first line of start-up.
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "setenv", out var setenv)) return;
        fixed (byte* name = "XCOMPOSEFILE\0"u8, value = "/dev/null\0"u8)
            ((delegate* unmanaged<byte*, byte*, int, int>)setenv)(name, value, 0);
    }

    static string? Check()
    {
        if (!OperatingSystem.IsLinux()) return null;

        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        string? wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            string why = string.IsNullOrEmpty(wayland)
                ? "there is no display (DISPLAY is not set)."
                : "WAYLAND_DISPLAY is set but DISPLAY is not; the window draws through X11, so XWayland must be running.";
            return "Nutwork cannot open its window: " + why + "\n" +
                   "On a machine without a screen run it on a virtual one: xvfb-run -a dotnet run --project src/Nutwork\n" +
                   "(Debian packages: xvfb xauth " + Packages + ")";
        }

        var missing = new List<string>();
        if (!TryLoad("libX11.so.6", out var x11)) missing.Add("libX11.so.6 (package libx11-6)");
        if (!TryLoad("libGLX.so.0", out _) && !TryLoad("libGL.so.1", out _)) missing.Add("libGLX.so.0 / libGL.so.1 (package libgl1)");
        bool nvidia = TryLoad("libGLX_nvidia.so.0", out _);
        if (!nvidia)
        {
            if (!TryLoad("libGLX_mesa.so.0", out _)) missing.Add("libGLX_mesa.so.0 (package libglx-mesa0)");
            if (!HasDriDriver()) missing.Add("a Mesa DRI driver such as swrast_dri.so (package libgl1-mesa-dri)");
        }
        if (missing.Count > 0)
            return "Nutwork cannot open its window: missing " + string.Join(", ", missing) + ".\n" +
                   "On Debian: apt-get install " + Packages;

        if (!CanConnect(x11, display))
            return "Nutwork cannot open its window: the display \"" + display + "\" does not answer.\n" +
                   "Check that the X server is running, or run under a virtual screen: xvfb-run -a dotnet run --project src/Nutwork";
        return null;
    }

    static bool TryLoad(string name, out IntPtr handle) => NativeLibrary.TryLoad(name, out handle);

    static bool HasDriDriver()
    {
        var dirs = new List<string>();
        var env = Environment.GetEnvironmentVariable("LIBGL_DRIVERS_PATH");
        if (!string.IsNullOrEmpty(env)) dirs.AddRange(env.Split(':', StringSplitOptions.RemoveEmptyEntries));
        dirs.AddRange(new[]
        {
            "/usr/lib/x86_64-linux-gnu/dri", "/usr/lib/aarch64-linux-gnu/dri", "/usr/lib64/dri", "/usr/lib/dri",
        });
        foreach (var d in dirs)
        {
            try
            {
                if (Directory.Exists(d) && Directory.EnumerateFiles(d, "*_dri.so").Any()) return true;
            }
            catch (Exception) { }
        }
        return false;
    }

    // A set DISPLAY that nobody serves would still crash inside the window library.
    // The probe stays connected until the window is open: an X server resets when its last
    // client leaves, and a window opened during that reset fails like a missing display.
    static IntPtr probe, closeProbe;

    static unsafe bool CanConnect(IntPtr x11, string display)
    {
        if (probe != IntPtr.Zero) return true;
        if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) ||
            !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
            return true; // cannot ask; let the window library try
        var name = Marshal.StringToHGlobalAnsi(display);
        try
        {
            var dpy = ((delegate* unmanaged<IntPtr, IntPtr>)open)(name);
            if (dpy == IntPtr.Zero) return false;
            probe = dpy;
            closeProbe = close;
            return true;
        }
        finally { Marshal.FreeHGlobal(name); }
    }

    /// <summary>Closes the probe's connection; the host calls it once its window is open.</summary>
    internal static unsafe void ReleaseProbe()
    {
        if (probe == IntPtr.Zero) return;
        ((delegate* unmanaged<IntPtr, int>)closeProbe)(probe);
        probe = IntPtr.Zero;
    }
}
