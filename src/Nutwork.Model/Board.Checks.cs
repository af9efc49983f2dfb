namespace Nutwork.Model;

/// <summary>What must hold on a board between actions; the tests and the monkey ask it.</summary>
public sealed partial class Board
{
    /// <summary>Screws on the board, lifted one included.</summary>
    public int ScrewCount()
    {
        int n = 0;
        for (int i = 0; i < Count; i++)
            if (screw[i] != Cell.NoScrew) n++;
        return n;
    }

    /// <summary>
    /// The broken rules, none when the board is sound: every state matches what its cell holds, the sets hold
    /// exactly the unsolved and the empty cells, and the lifted screw is on a cell.
    /// Only meaningful while the level is played, not after an auto-solve has called everything done.
    /// </summary>
    public List<string> Problems()
    {
        var problems = new List<string>();
        for (int i = 0; i < Count; i++)
        {
            var s = state[i];
            int held = screw[i];
            string where = $"cell ({X(i)}, {Y(i)}) of colour {colour[i]}";
            if (held != Cell.NoScrew && (held < 0 || held >= PaletteSize || markerColour[held]))
                problems.Add($"{where} holds {held}, which is no screw colour");
            bool ok = s switch
            {
                CellState.Solved => held == colour[i],
                CellState.Unsolved => held != Cell.NoScrew && held != colour[i],
                CellState.Empty => held == Cell.NoScrew,
                CellState.LockedSpare => held == Cell.NoScrew,
                _ => true,
            };
            if (!ok) problems.Add($"{where} is {s} but holds {(held == Cell.NoScrew ? "no screw" : "screw " + held)}");
            if (IsMarkerColour(colour[i]) != (s is CellState.Spare or CellState.LockedSpare))
                problems.Add($"{where} is {s} but its colour says {(IsMarkerColour(colour[i]) ? "spare" : "ordinary")}");
            if (Unsolved.Contains(i) != (s == CellState.Unsolved)) problems.Add($"{where} is {s} and {(Unsolved.Contains(i) ? "" : "not ")}in the unsolved set");
            if (Empty.Contains(i) != (s == CellState.Empty)) problems.Add($"{where} is {s} and {(Empty.Contains(i) ? "" : "not ")}in the empty set");
        }
        if (Selected >= 0 && !HasScrew(Selected)) problems.Add("the lifted cell holds no screw");
        return problems;
    }
}
