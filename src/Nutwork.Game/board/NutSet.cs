#nullable enable
using Nutwork.Model;

namespace Nutwork.Game.Board;

/// <summary>One of the board's index sets seen as the nuts in it, in the set's order.</summary>
public sealed class NutSet : IReadOnlyList<Nut>
{
    readonly IndexSet set;
    readonly List<Nut> nuts;

    public NutSet(IndexSet set, List<Nut> nuts)
    {
        this.set = set;
        this.nuts = nuts;
    }

    public int Count => set.Count;

    public Nut this[int i] => nuts[set[i]];

    public bool Contains(Nut nut) => IndexOf(nut) >= 0;

    public int IndexOf(Nut nut) =>
        nut != null && (uint)nut.Index < (uint)nuts.Count && nuts[nut.Index] == nut ? set.IndexOf(nut.Index) : -1;

    public Nut[] ToArray()
    {
        var a = new Nut[set.Count];
        for (int i = 0; i < a.Length; i++) a[i] = nuts[set[i]];
        return a;
    }

    public Enumerator GetEnumerator() => new(this);
    IEnumerator<Nut> IEnumerable<Nut>.GetEnumerator() => GetEnumerator();
    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks the set as it stands; no garbage, so moves can look through it every tap.</summary>
    public struct Enumerator : IEnumerator<Nut>
    {
        readonly NutSet owner;
        int i;
        public Enumerator(NutSet owner) { this.owner = owner; i = -1; }
        public Nut Current => owner[i];
        object System.Collections.IEnumerator.Current => Current;
        public bool MoveNext() => ++i < owner.Count;
        public void Reset() => i = -1;
        public void Dispose() { }
    }
}
