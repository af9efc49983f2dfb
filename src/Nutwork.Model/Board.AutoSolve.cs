namespace Nutwork.Model;

/// <summary>The screw exchanges the auto-solve made, for the scene to animate.</summary>
public sealed class ExchangePlan
{
    /// <summary>Cells whose screw left and came back, in the order they were first touched.</summary>
    public List<int> Moved { get; } = new();
    /// <summary>Cells that now hold their own colour.</summary>
    public List<int> Solved { get; } = new();
    /// <summary>Cells a screw now slides onto, in scan order (the full solve).</summary>
    public List<int> Landing { get; } = new();
    /// <summary>Cells the full solve could fix neither by exchange nor by a move into an empty nut.</summary>
    public List<int> Unfixed { get; } = new();
    /// <summary>What was done, in order: two cells traded screws, or a screw moved from one cell to another.</summary>
    public List<(int from, int to, bool exchange)> Steps { get; } = new();
}

/// <summary>The auto-solve: exchanges that fix some cells, or sort every remaining screw and end the level.</summary>
public sealed partial class Board
{
    /// <summary>
    /// For each of the first <paramref name="count"/> unsolved cells, brings in a screw of its colour from a later
    /// unsolved cell by exchange. A partner fixed by the same exchange, if it is among those cells, lets the pass
    /// skip the next one. The lifted screw, if exchanged, is no longer lifted.
    /// </summary>
    public ExchangePlan PlanPartialSolve(int count)
    {
        var plan = new ExchangePlan();
        var u = Unsolved.ToArray();
        for (int i = 0; i < count && i < u.Length; i++)
        {
            int a = u[i];
            if (screw[a] == colour[a]) continue;
            int wanted = colour[a];
            int j = -1;
            for (int k = i + 1; k < u.Length; k++)
                if (screw[u[k]] == wanted && colour[u[k]] != wanted) { j = k; break; }
            if (j < 0) continue;
            int b = u[j];
            if (!plan.Moved.Contains(a)) plan.Moved.Add(a);
            if (!plan.Moved.Contains(b)) plan.Moved.Add(b);
            plan.Solved.Add(a);
            Exchange(a, b);
            plan.Steps.Add((a, b, true));
            if (screw[b] == colour[b])
            {
                plan.Solved.Add(b);
                if (j < count) i++;
            }
        }
        if (Selected >= 0 && plan.Moved.Contains(Selected)) Selected = -1;
        return plan;
    }

    /// <summary>
    /// Sorts every remaining screw and ends the level: each unsolved cell takes a screw of its colour from a later
    /// unsolved cell where there is one, then the screws still wrong move into empty nuts of their colour. Every
    /// cell counts as done afterwards, whatever it holds.
    /// </summary>
    public ExchangePlan PlanFullSolve()
    {
        var plan = new ExchangePlan();
        var u = Unsolved.ToArray();
        var wrong = new List<int>(u);
        var landing = new bool[Count];
        foreach (int c in u) landing[c] = true;
        for (int i = 0; i < u.Length; i++)
        {
            int a = u[i];
            if (screw[a] == colour[a])
            {
                wrong.Remove(a);
                continue;
            }
            for (int j = i + 1; j < u.Length; j++)
            {
                if (screw[u[j]] != colour[a]) continue;
                wrong.Remove(a);
                Exchange(a, u[j]);
                plan.Steps.Add((a, u[j], true));
                break;
            }
        }
        for (bool moved = true; moved;)
        {
            moved = false;
            foreach (int s in wrong)
            {
                int e = FirstEmptyOfColour(screw[s]);
                if (e < 0) continue;
                Move(s, e);
                plan.Steps.Add((s, e, false));
                landing[e] = true;
                wrong.Remove(s);
                moved = true;
                break;
            }
        }
        Selected = -1;
        for (int c = 0; c < Count; c++)
        {
            if (landing[c] && HasScrew(c) && !IsSpare(c)) plan.Landing.Add(c);
            if (landing[c] && screw[c] == colour[c]) plan.Solved.Add(c);
        }
        plan.Moved.AddRange(u);
        plan.Unfixed.AddRange(wrong);
        MarkAllSolved();
        GameOver = true;
        return plan;
    }

    int FirstEmptyOfColour(int k)
    {
        foreach (int e in Empty)
            if (colour[e] == k) return e;
        return -1;
    }

    /// <summary>The level is over: every unsolved cell counts as done.</summary>
    public void MarkAllSolved()
    {
        foreach (int c in Unsolved.ToArray()) SetState(c, CellState.Solved);
    }

    /// <summary>
    /// At completion the screws parked in spares go to an empty nut of their colour, and every other empty nut
    /// gets a screw of its own: the picture stands whole. Returns the spare-to-nut moves and the nuts given a new screw.
    /// </summary>
    public (List<(int spare, int into)> fromSpares, List<int> newScrews) SettleSpares()
    {
        var moves = new List<(int, int)>();
        foreach (int s in spares)
        {
            if (!HasScrew(s)) continue;
            int e = FirstEmptyOfColour(screw[s]);
            if (e < 0) continue;
            Move(s, e);
            moves.Add((s, e));
        }
        var fresh = Empty.ToArray();
        foreach (int e in fresh) Place(e, colour[e]);
        return (moves, new List<int>(fresh));
    }
}
