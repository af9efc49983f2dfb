using System.Runtime.InteropServices;

namespace Nutwork.Engine.Raylib;

/// <summary>
/// The part of a monitor that the desktop's panels and task bar leave free. The window library tells only the
/// monitor's whole size, so this asks the system: the window manager's _NET_WORKAREA on X11, the shell's work area on
/// Windows. Where neither answers (no window manager, another system), the whole monitor is free.
/// </summary>
static partial class WorkArea
{
    public static ScreenArea Of(ScreenArea monitor)
    {
        if (Desktop() is not ScreenArea d) return monitor;
        // The free area spans every monitor on X11; this monitor's share of it is what counts.
        var mine = monitor.Intersect(d);
        return mine.Width >= monitor.Width / 2 && mine.Height >= monitor.Height / 2 ? mine : monitor;
    }

    static bool asked;
    static ScreenArea? desktop;

    /// <summary>
    /// The free part of the whole desktop (every monitor on X11, the main one on Windows), or the X11 screen's whole
    /// size when no window manager says; null when the system does not tell. Asked once: the answer is needed before
    /// the window opens and again once it is open.
    /// </summary>
    public static ScreenArea? Desktop()
    {
        if (asked) return desktop;
        asked = true;
        try
        {
            if (OperatingSystem.IsWindows()) desktop = Windows();
            else if (OperatingSystem.IsLinux()) desktop = X11();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // no libX11: the window library would have failed first, so this is a system without one
        }
        return desktop;
    }

    static unsafe ScreenArea? X11()
    {
        IntPtr display = XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero) return null;
        try
        {
            int screen = XDefaultScreen(display);
            var whole = new ScreenArea(0, 0, XDisplayWidth(display, screen), XDisplayHeight(display, screen));
            IntPtr atom = XInternAtom(display, "_NET_WORKAREA", true);
            if (atom == IntPtr.Zero) return whole;
            const int Cardinal = 6;
            int status = XGetWindowProperty(display, XDefaultRootWindow(display), atom, 0, 4, false, (IntPtr)Cardinal,
                out _, out int format, out nuint items, out _, out IntPtr data);
            if (data == IntPtr.Zero) return whole;
            try
            {
                // 32-bit items arrive as C longs; the first four are the current desktop's rectangle.
                if (status != 0 || format != 32 || items < 4) return whole;
                var v = (nint*)data;
                return new ScreenArea((int)v[0], (int)v[1], (int)v[2], (int)v[3]);
            }
            finally { XFree(data); }
        }
        finally { XCloseDisplay(display); }
    }

    static ScreenArea? Windows()
    {
        const uint GetWorkArea = 0x30;
        if (!SystemParametersInfoW(GetWorkArea, 0, out Rect r, 0)) return null;
        return new ScreenArea(r.Left, r.Top, r.Right - r.Left, r.Bottom - r.Top);
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Rect { public int Left, Top, Right, Bottom; }

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SystemParametersInfoW(uint action, uint param, out Rect rect, uint winIni);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayWidth(IntPtr display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayHeight(IntPtr display, int screen);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XInternAtom(IntPtr display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowProperty(IntPtr display, IntPtr window, IntPtr property, nint offset, nint length,
        [MarshalAs(UnmanagedType.Bool)] bool delete, IntPtr type, out IntPtr actualType, out int actualFormat,
        out nuint items, out nuint bytesAfter, out IntPtr data);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(IntPtr data);
}
