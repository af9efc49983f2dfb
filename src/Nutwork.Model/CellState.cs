namespace Nutwork.Model;

/// <summary>What a cell is now; the scene shows it as the nut's tag.</summary>
public enum CellState : byte
{
    /// <summary>Holds a screw of its own colour.</summary>
    Solved,
    /// <summary>Holds a screw of another colour.</summary>
    Unsolved,
    /// <summary>An ordinary nut with no screw.</summary>
    Empty,
    /// <summary>An unlocked spare: takes any screw.</summary>
    Spare,
    /// <summary>A locked spare: a tap offers unlocking.</summary>
    LockedSpare,
}

/// <summary>One cell as a value: where it sits, its own colour, the screw it holds and its state.</summary>
public readonly record struct Cell(int X, int Y, int Colour, int Screw, CellState State)
{
    public const int NoScrew = -1;
    public bool HasScrew => Screw != NoScrew;
    public bool IsSpare => State is CellState.Spare or CellState.LockedSpare;
}
