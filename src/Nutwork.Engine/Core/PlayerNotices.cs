using System.Diagnostics.CodeAnalysis;

namespace Nutwork.Engine.Core;

/// <summary>
/// The notices of the thread's current world (<see cref="World.Notices"/>), for code with no world at hand.
/// A notice posted where no world is current has no game to show it and is only logged.
/// </summary>
public static class PlayerNotices
{
    public static void Post(string message)
    {
        if (World.Current is { } world) world.Notices.Post(message);
        else if (!string.IsNullOrEmpty(message)) Log.Warning("a notice with no game to show it: " + message);
    }

    public static bool TryTake([MaybeNullWhen(false)] out string message)
    {
        message = null;
        return World.Current is { } world && world.Notices.TryTake(out message);
    }

    /// <summary>Drops every waiting message of the current world (tests).</summary>
    public static void Clear() => World.Current?.Notices.Clear();
}
