namespace Nutwork.Model;

/// <summary>What a tap did, for the scene to show.</summary>
public enum TapOutcome : byte
{
    /// <summary>Nothing: the level has ended, or the tap meant nothing.</summary>
    Ignored,
    /// <summary>A locked spare was tapped: offer to unlock it. A lifted screw stays lifted.</summary>
    OfferUnlock,
    /// <summary>The tapped cell's screw was lifted.</summary>
    Lifted,
    /// <summary>The lifted screw was tapped again and goes back down.</summary>
    Lowered,
    /// <summary>The lifted screw goes down and the tapped cell's screw comes up.</summary>
    Switched,
    /// <summary>The lifted screw does not fit the tapped empty nut: it goes back down.</summary>
    Refused,
    /// <summary>The lifted screw moved into the tapped cell.</summary>
    Moved,
}

/// <summary>A tap's outcome with the cells it concerns: <see cref="From"/> the lifted cell before it, <see cref="To"/> the tapped one.</summary>
public readonly record struct Tap(TapOutcome Outcome, int From, int To)
{
    /// <summary>A screw moved into an empty ordinary nut (not into a spare): the glow on it goes.</summary>
    public bool IntoEmptyNut { get; init; }
    /// <summary>The cell the screw left was an ordinary nut, now empty (a spare that gives up its screw stays a spare).</summary>
    public bool SourceEmptied { get; init; }
}

/// <summary>The tap rules.</summary>
public sealed partial class Board
{
    /// <summary>
    /// A tap on a cell. With nothing lifted, a cell holding a screw lifts it. With a screw lifted: the same cell
    /// lowers it; a cell with a screw takes the selection; an empty nut of the screw's colour, or a spare with
    /// no screw, takes the screw; an empty nut of another colour refuses it.
    /// </summary>
    public Tap Tap(int cell)
    {
        if (GameOver || (uint)cell >= (uint)Count) return new(TapOutcome.Ignored, Selected, cell);
        var s = state[cell];
        int from = Selected;
        if (s == CellState.LockedSpare) return new(TapOutcome.OfferUnlock, from, cell);
        if (from < 0)
        {
            if (!HasScrew(cell) || s == CellState.Empty) return new(TapOutcome.Ignored, from, cell);
            Selected = cell;
            return new(TapOutcome.Lifted, from, cell);
        }
        if (cell == from)
        {
            Selected = -1;
            return new(TapOutcome.Lowered, from, cell);
        }
        if (s is CellState.Solved or CellState.Unsolved || (s == CellState.Spare && HasScrew(cell)))
        {
            Selected = cell;
            return new(TapOutcome.Switched, from, cell);
        }
        bool intoEmpty = s == CellState.Empty;
        if (intoEmpty && screw[from] != colour[cell])
        {
            Selected = -1;
            return new(TapOutcome.Refused, from, cell);
        }
        if (!intoEmpty && s != CellState.Spare) return new(TapOutcome.Ignored, from, cell);
        bool emptied = state[from] != CellState.Spare;
        int moving = screw[from];
        Selected = -1;
        Place(cell, moving);
        Place(from, Cell.NoScrew);
        MoveCount++;
        return new(TapOutcome.Moved, from, cell) { IntoEmptyNut = intoEmpty, SourceEmptied = emptied };
    }

    /// <summary>Two cells trade screws; each cell's state follows what it now holds.</summary>
    public void Exchange(int a, int b)
    {
        int sa = screw[a], sb = screw[b];
        Place(a, sb);
        Place(b, sa);
    }

    /// <summary>
    /// Moves a screw from one cell to another whatever the tap rules say (perks and the completion use this).
    /// The source stands empty, unless it is a spare.
    /// </summary>
    public void Move(int from, int to)
    {
        int s = screw[from];
        if (Selected == from) Selected = -1;
        Place(to, s);
        Place(from, Cell.NoScrew);
    }
}
