namespace Nutwork.Model;

/// <summary>
/// Cell indices in the order they joined, with membership known at once. The order matters to the rules
/// (the first unsolved cell, the last empty one), so removal keeps it.
/// </summary>
public sealed class IndexSet
{
    int[] items;
    // Position + 1 of each cell in items, 0 when absent.
    readonly int[] slot;

    public IndexSet(int cells, int capacity = 4)
    {
        slot = new int[cells];
        items = new int[Math.Max(1, Math.Min(capacity, Math.Max(cells, 1)))];
    }

    public int Count { get; private set; }

    public int this[int i] => (uint)i < (uint)Count ? items[i] : throw new ArgumentOutOfRangeException(nameof(i));

    public bool Contains(int cell) => slot[cell] != 0;

    public int IndexOf(int cell) => slot[cell] - 1;

    public void Add(int cell)
    {
        if (slot[cell] != 0) return;
        if (Count == items.Length) Array.Resize(ref items, items.Length * 2);
        items[Count++] = cell;
        slot[cell] = Count;
    }

    public void Remove(int cell)
    {
        int at = slot[cell] - 1;
        if (at < 0) return;
        slot[cell] = 0;
        Count--;
        for (int i = at; i < Count; i++)
        {
            items[i] = items[i + 1];
            slot[items[i]] = i + 1;
        }
    }

    public void Clear()
    {
        for (int i = 0; i < Count; i++) slot[items[i]] = 0;
        Count = 0;
    }

    public int[] ToArray() => items.AsSpan(0, Count).ToArray();

    public ReadOnlySpan<int> AsSpan() => items.AsSpan(0, Count);

    public Span<int>.Enumerator GetEnumerator() => items.AsSpan(0, Count).GetEnumerator();
}
