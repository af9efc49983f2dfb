using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Nutwork.Engine.Core;

/// <summary>
/// One world's one-line messages the player must see (progress that cannot be saved). They may be posted before
/// any screen exists, so they wait here until the game takes and shows them.
/// </summary>
public sealed class PlayerNoticeQueue
{
    readonly ConcurrentQueue<string> pending = new();

    /// <summary>Raised on the posting thread after a message is queued.</summary>
    public event Action<string>? Posted;

    public void Post(string message)
    {
        if (string.IsNullOrEmpty(message)) return;
        pending.Enqueue(message);
        try { Posted?.Invoke(message); }
        catch (Exception e) { Log.Error("notice listener failed: " + e.Message); }
    }

    public bool TryTake([MaybeNullWhen(false)] out string message) => pending.TryDequeue(out message);

    public void Clear() { while (pending.TryDequeue(out _)) { } }
}
