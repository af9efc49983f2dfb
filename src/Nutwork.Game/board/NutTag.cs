#nullable enable

namespace Nutwork.Game.Board;

/// <summary>The state of a board cell, kept in its nut's tag.</summary>
public static class NutTag
{
    /// <summary>Holds a screw of its own colour.</summary>
    public const string Solve = "solve";
    /// <summary>Holds a screw of another colour; listed in unSolvedNuts.</summary>
    public const string Unsolve = "unsolve";
    /// <summary>Holds no screw; listed in emptyNuts.</summary>
    public const string Empty = "empty";
    /// <summary>An unlocked spare nut: takes any screw.</summary>
    public const string Multi = "Multi";
    /// <summary>A locked spare nut: a tap offers unlocking.</summary>
    public const string MultiAd = "MultiAd";

    public static bool IsSpare(string tag) => tag == Multi || tag == MultiAd;

    /// <summary>The tag that shows a cell's state.</summary>
    public static string Of(Nutwork.Model.CellState state) => state switch
    {
        Nutwork.Model.CellState.Solved => Solve,
        Nutwork.Model.CellState.Unsolved => Unsolve,
        Nutwork.Model.CellState.Empty => Empty,
        Nutwork.Model.CellState.Spare => Multi,
        _ => MultiAd,
    };

    /// <summary>The state a tag shows.</summary>
    public static Nutwork.Model.CellState StateOf(string tag) => tag switch
    {
        Solve => Nutwork.Model.CellState.Solved,
        Unsolve => Nutwork.Model.CellState.Unsolved,
        Empty => Nutwork.Model.CellState.Empty,
        Multi => Nutwork.Model.CellState.Spare,
        _ => Nutwork.Model.CellState.LockedSpare,
    };
}
