namespace Nutwork.Model;

/// <summary>The two deals. Both start from the board as built, every ordinary cell holding its own screw.</summary>
public sealed partial class Board
{
    /// <summary>
    /// Every screw of an ordinary cell to a uniformly random ordinary cell (Fisher–Yates over the cells, the
    /// screws left in scan order). The first cell that meets its own colour gives its screw up and stands empty;
    /// when none does, the first unsolved cell does.
    /// </summary>
    public void DealAtRandom(Random rng)
    {
        var cells = OrdinaryCells();
        var screws = new short[cells.Length];
        for (int i = 0; i < cells.Length; i++) screws[i] = screw[cells[i]];
        for (int n = cells.Length; n > 1;)
        {
            int k = rng.Next(0, n);
            n--;
            (cells[k], cells[n]) = (cells[n], cells[k]);
        }
        StartDeal();
        bool matched = false;
        for (int i = 0; i < cells.Length; i++)
        {
            int c = cells[i];
            if (!matched && colour[c] == screws[i])
            {
                matched = true;
                MakeEmpty(c);
                continue;
            }
            Place(c, screws[i]);
        }
        if (!matched && Unsolved.Count > 0) MakeEmpty(Unsolved[0]);
        UnsolvedAtStart = Unsolved.Count;
    }

    /// <summary>
    /// The colour-group deal: one cell of the largest colour stands empty, and ⌈n / 2⌉ of every other colour's
    /// n cells get screws of the largest colour or of a colour before them. With no colour met twice there is
    /// no slot to pass screws through, and the deal is random instead.
    /// </summary>
    public void DealByColour(Random rng)
    {
        var groups = new List<List<int>>(PaletteSize);
        for (int k = 0; k < PaletteSize; k++) groups.Add(new List<int>());
        foreach (int c in OrdinaryCells()) groups[colour[c]].Add(c);
        if (groups.Count == 0) return;
        int g = 0;
        for (int i = 1; i < groups.Count; i++)
            if (groups[i].Count > groups[g].Count) g = i;
        if (groups[g].Count < 2)
        {
            DealAtRandom(rng);
            return;
        }
        var largest = groups[g];
        groups.RemoveAt(g);
        groups.Insert(0, largest);
        dealtGroups = groups;
        var screws = new List<List<short>>(groups.Count);
        foreach (var group in groups)
        {
            var s = new List<short>(group.Count);
            foreach (int c in group) s.Add(screw[c]);
            screws.Add(s);
        }

        StartDeal();
        int r = Range(rng, 0, groups[0].Count);
        MakeEmpty(groups[0][r]);
        groups[0].RemoveAt(r);
        screws[0].RemoveAt(r);

        var drawn = new HashSet<int>();
        for (int c = 1; c < groups.Count; c++)
        {
            drawn.Clear();
            int size = screws[c].Count;
            for (int j = 0; j < size * 0.5f; j++)
            {
                int a;
                do a = Range(rng, 0, size); while (!drawn.Add(a));
                (screws[0][j], screws[c][a]) = (screws[c][a], screws[0][j]);
            }
        }
        for (int c = 0; c < groups.Count; c++)
            for (int j = 0; j < groups[c].Count; j++)
                Place(groups[c][j], screws[c][j]);
        UnsolvedAtStart = Unsolved.Count;
    }

    List<List<int>>? dealtGroups;

    /// <summary>
    /// The ordinary cells by colour: in palette order, or as the colour-group deal left them (the largest first,
    /// without its emptied cell).
    /// </summary>
    public IReadOnlyList<IReadOnlyList<int>> ColourGroups
    {
        get
        {
            if (dealtGroups != null) return dealtGroups;
            var groups = new List<List<int>>(PaletteSize);
            for (int k = 0; k < PaletteSize; k++) groups.Add(new List<int>());
            foreach (int c in OrdinaryCells()) groups[colour[c]].Add(c);
            return groups;
        }
    }

    /// <summary>A whole number from min (included) to max (excluded); min when the range is empty.</summary>
    static int Range(Random rng, int min, int max) => max <= min ? min : rng.Next(min, max);

    int[] OrdinaryCells()
    {
        var cells = new int[Count - spares.Length];
        for (int i = 0, n = 0; i < Count; i++)
            if (!IsSpare(i)) cells[n++] = i;
        return cells;
    }

    // A deal places every screw anew: the sets start empty, nothing is lifted, no move is counted, and the
    // spares give up any screw they were built with.
    void StartDeal()
    {
        Unsolved.Clear();
        Empty.Clear();
        Selected = -1;
        MoveCount = 0;
        foreach (int s in spares) screw[s] = Cell.NoScrew;
        Version++;
    }
}
