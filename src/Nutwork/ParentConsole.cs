using System.Runtime.InteropServices;

namespace Nutwork;

/// <summary>
/// On Windows the game is a windowed program, which gets no console of its own: started from one (`Nutwork.exe
/// --help`), it writes into the console it was started from. Output already redirected is left as it is.
/// </summary>
static class ParentConsole
{
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows() || Console.IsOutputRedirected) return;
        const int ParentProcess = -1;
        try { AttachConsole(ParentProcess); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [DllImport("kernel32.dll")]
    static extern bool AttachConsole(int processId);
}
