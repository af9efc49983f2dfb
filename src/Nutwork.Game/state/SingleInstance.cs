#nullable enable

namespace Nutwork.Game.State;

/// <summary>The rule of the managers that outlive scenes: the first keeps the place, a later copy removes itself.</summary>
public static class SingleInstance
{
    /// <summary>
    /// True when the candidate became its world's instance (what the class's <c>instance</c> look-up reads) and
    /// survives scene loads; false when it removed itself.
    /// </summary>
    public static bool Claim<T>(T candidate) where T : Component
    {
        var instance = WorldInstance<T>.Value;
        // An instance of another world (an earlier test's) no longer counts.
        if (instance != null && instance != candidate && !instance.IsDestroyed && instance.World == candidate.World)
        {
            candidate.Node.Destroy();
            return false;
        }
        WorldInstance<T>.Value = candidate;
        candidate.Node.DontDestroyOnLoad();
        return true;
    }

    /// <summary>Whether a live instance exists in the running world.</summary>
    public static bool IsLive<T>(T instance) where T : Component =>
        instance != null && !instance.IsDestroyed && instance.World == World.Current;
}
