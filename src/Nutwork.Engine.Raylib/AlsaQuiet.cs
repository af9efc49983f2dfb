using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Nutwork.Engine.Raylib;

/// <summary>
/// On a machine without a sound card, ALSA writes some thirty "ALSA lib ... cannot find card" lines while the
/// audio device is looked for. They are harmless (the game runs silent) but bury the game's own messages, so
/// ALSA's error printer is swapped for one that says nothing. The game's own line says there is no sound.
/// </summary>
static unsafe class AlsaQuiet
{
    // ALSA's printer is variadic; one that takes the fixed arguments and ignores the rest is safe to call.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void Ignore(IntPtr file, int line, IntPtr function, int error, IntPtr format) { }

    static bool applied;

    public static void Apply()
    {
        if (applied || !OperatingSystem.IsLinux()) return;
        applied = true;
        try
        {
            // The same library Raylib's audio opens, so the printer is the one it will use.
            if (!NativeLibrary.TryLoad("libasound.so.2", out var lib)) return;
            if (!NativeLibrary.TryGetExport(lib, "snd_lib_error_set_handler", out var set)) return;
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void>, int>)set)(&Ignore);
        }
        catch (Exception e) { Log.Debug("ALSA's messages stay on: " + e.Message); }
    }
}
