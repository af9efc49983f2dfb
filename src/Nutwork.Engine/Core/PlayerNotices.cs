using System.Collections.Concurrent;

namespace Nutwork.Engine;

/// <summary>
/// One-line messages the player must see (progress that cannot be saved). The engine may post
/// them before any screen exists, so they wait in the current game session until the game takes and shows them.
/// </summary>
public static class PlayerNotices
{
    static ConcurrentQueue<string> pending => GameSession.Current.Notices;

    /// <summary>Raised on the posting thread after a message is queued.</summary>
    public static event Action<string> Posted;

    public static void Post(string message)
    {
        if (string.IsNullOrEmpty(message)) return;
        pending.Enqueue(message);
        try { Posted?.Invoke(message); }
        catch (Exception e) { Log.Error("notice listener failed: " + e.Message); }
    }

    public static bool TryTake(out string message) => pending.TryDequeue(out message);

    /// <summary>Drops every waiting message (tests).</summary>
    public static void Clear() { while (pending.TryDequeue(out _)) { } }
}
