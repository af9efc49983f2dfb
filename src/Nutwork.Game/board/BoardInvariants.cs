using Nutwork.Engine;

/// <summary>
/// What must hold on a board between the player's actions: every screw sits on exactly one nut as its
/// screw child, the screws are all still there, every tag matches the lists and the cell's content,
/// and at most one screw is lifted at rest. Used by the tests and by the monkey.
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
        var problems = new List<string>();
        var nuts = new HashSet<Nut>();
        var lists = new Lists(gm.unSolvedNuts.ToHashSet(), gm.emptyNuts.ToHashSet(), gm.multiNuts.ToHashSet());
        foreach (var nut in gm.allNuts)
        {
            if (nut == null || nut.IsDestroyed) { problems.Add("a destroyed nut is still listed in allNuts"); continue; }
            if (!nuts.Add(nut)) problems.Add($"nut {Where(nut)} is listed twice in allNuts");
            CheckCell(gm, nut, lists, problems);
        }

        // Nothing but nuts under the board, so no screw can stand loose.
        if (gm.levelParent != null)
            for (int i = 0; i < gm.levelParent.ChildCount; i++)
            {
                var child = gm.levelParent.GetChild(i);
                var nut = child.GetComponent<Nut>();
                if (nut == null) problems.Add($"'{child.Name}' stands on the board outside any nut");
                else if (!nuts.Contains(nut)) problems.Add($"nut {Where(nut)} is on the board but not in allNuts");
            }

        CheckList(gm.unSolvedNuts, "unSolvedNuts", NutTag.Unsolve, nuts, problems);
        CheckList(gm.emptyNuts, "emptyNuts", NutTag.Empty, nuts, problems);
        CheckList(gm.multiNuts, "multiNuts", null, nuts, problems);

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

    readonly record struct Lists(HashSet<Nut> Unsolved, HashSet<Nut> Empty, HashSet<Nut> Spares);

    static void CheckCell(MyGameManager gm, Nut nut, Lists lists, List<string> problems)
    {
        var node = nut.Node;
        string tag = node.Tag;
        if (node.ChildCount > 2) problems.Add($"nut {Where(nut)} has {node.ChildCount} children, more than its body and one screw");
        Node screw = nut.HasScrew ? node.GetChild(1) : null;
        if (screw != null && (screw.ChildCount != 2 || !int.TryParse(screw.Name, out int colour) || colour < 0 || colour >= gm.colorList.Count))
            problems.Add($"nut {Where(nut)} holds '{screw.Name}', which is not a screw");

        bool listedUnsolved = lists.Unsolved.Contains(nut), listedEmpty = lists.Empty.Contains(nut), listedSpare = lists.Spares.Contains(nut);
        switch (tag)
        {
            case NutTag.Solve:
                if (screw == null || screw.Name != node.Name) problems.Add($"nut {Where(nut)} is tagged solve but holds {Holding(screw)}");
                break;
            case NutTag.Unsolve:
                if (screw == null || screw.Name == node.Name) problems.Add($"nut {Where(nut)} is tagged unsolve but holds {Holding(screw)}");
                break;
            case NutTag.Empty:
            case NutTag.MultiAd:
                if (screw != null) problems.Add($"nut {Where(nut)} is tagged {tag} but holds {Holding(screw)}");
                break;
            case NutTag.Multi:
                break;
            default:
                problems.Add($"nut {Where(nut)} has the unknown tag '{tag}'");
                break;
        }
        if (listedUnsolved != (tag == NutTag.Unsolve)) problems.Add($"nut {Where(nut)} is tagged {tag} and {(listedUnsolved ? "" : "not ")}in unSolvedNuts");
        if (listedEmpty != (tag == NutTag.Empty)) problems.Add($"nut {Where(nut)} is tagged {tag} and {(listedEmpty ? "" : "not ")}in emptyNuts");
        if (listedSpare != NutTag.IsSpare(tag)) problems.Add($"nut {Where(nut)} is tagged {tag} and {(listedSpare ? "" : "not ")}in multiNuts");
    }

    static void CheckList(IReadOnlyList<Nut> list, string name, string tag, HashSet<Nut> board, List<string> problems)
    {
        var seen = new HashSet<Nut>();
        foreach (var n in list)
        {
            if (n == null || n.IsDestroyed) { problems.Add($"a destroyed nut is listed in {name}"); continue; }
            if (!seen.Add(n)) problems.Add($"nut {Where(n)} is listed twice in {name}");
            if (!board.Contains(n)) problems.Add($"nut {Where(n)} is in {name} but not on the board");
            if (tag != null && n.Node.Tag != tag) problems.Add($"nut {Where(n)} is in {name} but tagged {n.Node.Tag}");
        }
    }

    static string Holding(Node screw) => screw == null ? "no screw" : "screw " + screw.Name;

    static string Where(Nut n) => $"({n.pos.x}, {n.pos.y}) colour {n.Node.Name}";
}
