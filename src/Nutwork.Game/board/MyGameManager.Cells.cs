/// <summary>The one place where a cell changes state: its tag and its place in the board's lists move together.</summary>
public sealed partial class MyGameManager
{
    /// <summary>
    /// Tags the nut and keeps <see cref="unSolvedNuts"/> and <see cref="emptyNuts"/> in step: an "unsolve" nut is
    /// appended to the unsolved list, an "empty" one to the empty list, and every other state is on neither.
    /// </summary>
    public void SetCellState(Nut nut, string tag)
    {
        nut.Node.Tag = tag;
        var wanted = tag switch
        {
            NutTag.Unsolve => CellList.Unsolved,
            NutTag.Empty => CellList.Empty,
            _ => CellList.None,
        };
        if (nut.listedIn == wanted) return;
        if (nut.listedIn == CellList.Unsolved) unSolvedNuts.Remove(nut);
        else if (nut.listedIn == CellList.Empty) emptyNuts.Remove(nut);
        if (wanted == CellList.Unsolved) unSolvedNuts.Add(nut);
        else if (wanted == CellList.Empty) emptyNuts.Add(nut);
        nut.listedIn = wanted;
    }

    /// <summary>Empties both lists and forgets every nut's place in them, for a board that is arranged anew.</summary>
    public void ClearCellLists()
    {
        foreach (var n in unSolvedNuts) n.listedIn = CellList.None;
        foreach (var n in emptyNuts) n.listedIn = CellList.None;
        unSolvedNuts.Clear();
        emptyNuts.Clear();
    }

    /// <summary>"solve" when the nut's screw is its own colour, else "unsolve".</summary>
    public void SetSolvedByScrew(Nut nut, string screwName) =>
        SetCellState(nut, nut.Node.Name == screwName ? NutTag.Solve : NutTag.Unsolve);

    /// <summary>Takes a nut's screw out of play and leaves the nut empty.</summary>
    void MakeEmpty(Nut n)
    {
        if (n.HasScrew) n.Node.GetChild(1).Destroy();
        SetCellState(n, NutTag.Empty);
    }
}
