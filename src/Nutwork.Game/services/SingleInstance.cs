#nullable enable
using Nutwork.Engine;

/// <summary>The rule of the managers that outlive scenes: the first keeps the place, a later copy removes itself.</summary>
public static class SingleInstance
{
    /// <summary>True when the candidate became the instance and survives scene loads; false when it removed itself.</summary>
    public static bool Claim<T>(ref T instance, T candidate) where T : Component
    {
        // An instance of another world (an earlier test's) no longer counts.
        if (instance != null && instance != candidate && !instance.IsDestroyed && instance.World == candidate.World)
        {
            candidate.Node.Destroy();
            return false;
        }
        instance = candidate;
        candidate.Node.DontDestroyOnLoad();
        return true;
    }

    /// <summary>Whether a live instance exists in the running world.</summary>
    public static bool IsLive<T>(T instance) where T : Component =>
        instance != null && !instance.IsDestroyed && instance.World == World.Current;
}
