namespace Nutwork.Engine.UI;

/// <summary>Listeners of an interface event; one that throws is reported and the others still run.</summary>
public sealed class UiEvent
{
    readonly Component owner;
    readonly List<Action> listeners = new();
    Action[] snapshot = Array.Empty<Action>();
    bool changed;

    /// <summary>The component whose world hears of a listener that throws.</summary>
    internal UiEvent(Component owner) => this.owner = owner;

    public int Count => listeners.Count;
    public void AddListener(Action a) { if (a != null) { listeners.Add(a); changed = true; } }
    public void RemoveListener(Action a) { if (listeners.Remove(a)) changed = true; }
    public void RemoveAllListeners() { listeners.Clear(); changed = true; }

    public void Invoke()
    {
        // A listener may add or remove listeners; this call runs the ones present when it began.
        if (changed) { snapshot = listeners.ToArray(); changed = false; }
        foreach (var a in snapshot)
        {
            try { a(); }
            catch (Exception e) { owner.World.ReportException(e, "click listener of " + owner.Name); }
        }
    }
}
