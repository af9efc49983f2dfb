namespace Nutwork.Model;

/// <summary>The searches the rules around the board ask: deadlock, the hint's and the swap's moves.</summary>
public sealed partial class Board
{
    /// <summary>
    /// No unlocked spare, and no empty nut whose colour some unsolved cell holds. Solved cells do not count:
    /// lifting a screw out of its own nut only moves the problem.
    /// </summary>
    public bool IsDeadLock()
    {
        foreach (int s in spares)
            if (state[s] == CellState.Spare) return false;
        foreach (int e in Empty)
        {
            int wanted = colour[e];
            foreach (int u in Unsolved)
                if (screw[u] == wanted) return false;
        }
        return true;
    }

    /// <summary>The first unsolved cell, in set order, whose screw fits an empty nut, with that nut; (-1, -1) when none.</summary>
    public (int from, int into) FirstMoveHome()
    {
        foreach (int u in Unsolved)
        {
            int s = screw[u];
            if (s == Cell.NoScrew) continue;
            foreach (int e in Empty)
                if (colour[e] == s) return (u, e);
        }
        return (-1, -1);
    }

    /// <summary>The first two unsolved cells, in set order, that hold each other's screws; (-1, -1) when none.</summary>
    public (int a, int b) FirstCrossedPair()
    {
        var u = Unsolved.AsSpan();
        for (int i = 0; i < u.Length - 1; i++)
        {
            int ci = colour[u[i]], si = screw[u[i]];
            if (si == Cell.NoScrew) continue;
            for (int j = i + 1; j < u.Length; j++)
            {
                int cj = colour[u[j]];
                if (ci == screw[u[j]] && cj == si && ci != cj) return (u[i], u[j]);
            }
        }
        return (-1, -1);
    }

    /// <summary>
    /// The hint's or the swap fallback's move: an unsolved screw into an empty nut of its colour, else the first
    /// unsolved screw into a spare with no screw; (-1, -1) when neither exists.
    /// </summary>
    public (int from, int into) HelpfulMove()
    {
        var home = FirstMoveHome();
        if (home.from >= 0) return home;
        int spare = FirstScrewlessSpare();
        if (Unsolved.Count > 0 && spare >= 0) return (Unsolved[0], spare);
        return (-1, -1);
    }
}
