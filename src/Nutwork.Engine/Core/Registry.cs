namespace Nutwork.Engine.Core;

/// <summary>
/// The components of one kind in a world, in the order they joined. A destroyed member stays until the
/// next compaction, so a walk over the list may destroy members; every walk skips the destroyed ones.
/// </summary>
internal sealed class Registry<T> where T : Component
{
    readonly List<T> items = new();

    public int Count => items.Count;
    public T this[int i] => items[i];
    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    public void Add(T c) => items.Add(c);
    public void Remove(T c) => items.Remove(c);
    public void Compact()
    {
        items.RemoveAll(static c => c.IsDestroyed);
        ListShrink.Trim(items, 64);
    }
}
