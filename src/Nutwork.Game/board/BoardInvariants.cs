#nullable enable
using Nutwork.Model;

namespace Nutwork.Game.Board;

/// <summary>
/// What must hold on a board between the player's actions: the board itself is sound, every nut shows its cell
/// (its tag the cell's state, its screw child the cell's screw), every screw sits on exactly one nut, the screws
/// are all still there, and at most one screw is lifted at rest. Used by the tests and by the monkey.
/// </summary>
public static class BoardInvariants
{
    /// <summary>Screws on the board: the second child of each nut.</summary>
    public static int CountScrews(MyGameManager gm)
    {
        int n = 0;
        foreach (var nut in gm.allNuts)
            if (!nut.IsDestroyed && nut.HasScrew) n++;
        return n;
    }

    /// <summary>
    /// The broken rules, none when the board is sound. <paramref name="expectedScrews"/> below 0 skips the count.
    /// Only meaningful between actions of a level in play: not while a perk moves screws or after the level ended.
    /// </summary>
    public static List<string> Check(MyGameManager gm, int expectedScrews = -1)
    {
        var board = gm.Board;
        var problems = board.Problems();
        if (gm.allNuts.Count != board.Count) problems.Add($"{gm.allNuts.Count} nuts show a board of {board.Count} cells");
        var nuts = new HashSet<Nut>();
        for (int i = 0; i < gm.allNuts.Count; i++)
        {
            var nut = gm.allNuts[i];
            if (nut == null || nut.IsDestroyed) { problems.Add("a destroyed nut is still listed in allNuts"); continue; }
            if (!nuts.Add(nut)) problems.Add($"nut {Where(nut)} is listed twice in allNuts");
            if (nut.Index != i) problems.Add($"nut {Where(nut)} shows cell {nut.Index} from place {i}");
            else if (i < board.Count) CheckCell(gm, nut, problems);
        }

        // Nothing but screws in motion and the pool's resting ones under the board, so no screw can stand loose.
        if (gm.levelParent != null)
            for (int i = 0; i < gm.levelParent.ChildCount; i++)
            {
                var child = gm.levelParent.GetChild(i);
                var owner = ScrewPool.OwnerOf(child);
                if (owner == null && child.ActiveSelf) problems.Add($"'{child.Name}' stands on the board outside any nut");
                else if (owner != null && owner.ScrewNode != child) problems.Add($"a screw node moves for nut {Where(owner)}, which does not hold it");
            }
        foreach (var spare in gm.multiNuts)
            if (!board.IsSpare(spare.Index)) problems.Add($"nut {Where(spare)} is in multiNuts but is no spare");

        int screws = CountScrews(gm);
        if (expectedScrews >= 0 && screws != expectedScrews) problems.Add($"{screws} screws on the board, {expectedScrews} expected");

        // A screw still sliding in from a move counts as lifted until it lands; only screws at rest count here.
        var atRest = gm.allNuts.Where(n => !n.IsDestroyed && n.IsScrewLifted && !n.IsScrewArriving).ToList();
        if (atRest.Count > 1) problems.Add($"{atRest.Count} screws lifted at once: " + string.Join(", ", atRest.Select(Where)));
        var selected = gm.prevSelectedNut;
        if (selected != null && (selected.IsDestroyed || !selected.HasScrew))
            problems.Add("the selected nut holds no screw");
        foreach (var n in atRest)
            if (n != selected) problems.Add($"the screw of {Where(n)} is lifted but {(selected == null ? "nothing" : Where(selected))} is selected");
        return problems;
    }

    static void CheckCell(MyGameManager gm, Nut nut, List<string> problems)
    {
        var cell = gm.Board[nut.Index];
        var screw = nut.ScrewNode;
        if (screw != null && (screw.ChildCount != 2 || screw.Name != nut.ScrewName))
            problems.Add($"nut {Where(nut)} moves '{screw.Name}' for its screw {nut.ScrewName}");
        if (screw != null && !screw.ActiveSelf) problems.Add($"the screw of {Where(nut)} is moving but its node sleeps");
        // A screw in motion is a node the scene draws; drawn with its nut, it would show at rest.
        if (screw == null && (nut.IsScrewLifted || nut.IsScrewArriving))
            problems.Add($"the screw of {Where(nut)} is lifted or arriving but drawn at rest with its nut");
        if (nut.HasScrew != (screw != null || nut.IsScrewResting)) problems.Add($"nut {Where(nut)} is neither resting nor moving its screw");
        string shows = NutTag.Of(cell.State);
        if (nut.Tag != shows) problems.Add($"nut {Where(nut)} is tagged {nut.Tag} but its cell is {shows}");
        if (nut.Name != Nut.IndexName(cell.Colour)) problems.Add($"nut {Where(nut)} shows colour {nut.Name} for a cell of colour {cell.Colour}");
        string? held = cell.HasScrew ? Nut.IndexName(cell.Screw) : null;
        if (nut.ScrewName != held)
            problems.Add($"nut {Where(nut)} is tagged {nut.Tag} and shows {Holding(nut.ScrewName)} but its cell holds {(held == null ? "no screw" : "screw " + held)}");
    }

    static string Holding(string screw) => screw == null ? "no screw" : "screw " + screw;

    static string Where(Nut n) => $"({n.pos.x}, {n.pos.y}) colour {n.Name}";
}
