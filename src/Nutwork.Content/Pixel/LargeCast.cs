using Nutwork.Content.Pixel.Large;

namespace Nutwork.Content.Pixel;

/// <summary>
/// Casts the large subjects onto the level pictures of 24 cells or more a side: each subject once, the
/// biggest to Nightmare, an even spread to Extreme, the rest to Regular in rising difficulty. A large
/// level with no subject left keeps the picture its recipe made.
/// </summary>
public static class LargeCast
{
    public const int MinSide = 24, MaxSide = 48;

    /// <summary>The regular curve ends at 40 a side, Extreme at 38; bigger frames are Nightmare's.</summary>
    public const int RegularMaxSide = 40, ExtremeMaxSide = 38;

    /// <summary>How many large pictures the shipped library holds; a short pool is shared out in this proportion.</summary>
    const int LargeLevels = 134;

    /// <summary>
    /// A board tells its colours apart by colour-blind marks too, and there are 36 of them: a picture keeps
    /// one free for the spare-nut marker a level may add.
    /// </summary>
    public const int MaxColours = 35, MinColours = 10;

    /// <summary>No colour may cover more than this share of the opaque cells.</summary>
    public const double MaxShare = 0.4;

    /// <summary>What is wrong with a large picture as the player sees it; empty when nothing is.</summary>
    public static List<string> Faults(Pic p)
    {
        var faults = new List<string>();
        // the spare-nut markers a level adds are not the picture's colours
        var counts = p.Px.Where(c => c.A == 255 && !c.IsMarker).GroupBy(c => c).ToDictionary(g => g.Key, g => g.Count());
        int opaque = counts.Values.Sum();
        if (opaque < p.W * p.H * 0.6) faults.Add($"only {opaque} of {p.W * p.H} cells are opaque");
        if (counts.Count < MinColours) faults.Add($"{counts.Count} colours");
        if (counts.Count > MaxColours) faults.Add($"{counts.Count} colours, more than the {MaxColours} marks a picture may use");
        if (opaque > 0)
        {
            var (top, n) = counts.MaxBy(kv => kv.Value);
            if (n > opaque * MaxShare) faults.Add($"({top.BinR},{top.BinG},{top.BinB}) covers {100.0 * n / opaque:F0} % of the opaque cells");
        }
        // a row or column of one colour from edge to edge reads as the seam of a quilt
        for (int y = 1; y < p.H - 1; y++)
            if (Enumerable.Range(0, p.W).All(x => p[x, y].Equals(p[0, y]))) faults.Add($"row {y} is one colour edge to edge");
        for (int x = 1; x < p.W - 1; x++)
            if (Enumerable.Range(0, p.H).All(y => p[x, y].Equals(p[x, 0]))) faults.Add($"column {x} is one colour edge to edge");
        if (!p.Spot.Any(b => b)) faults.Add("no spot for a spare-nut marker");
        return faults;
    }

    public static bool IsLarge(Pic p) => p.W >= MinSide && p.H >= MinSide;

    /// <summary>A subject drawn and put through the picture pipeline, without markers.</summary>
    public static Pic Finished(LargeSubject s)
    {
        var p = s.Draw(new Rng("large " + s.Name));
        p.Sanitize();
        Distinct.Apply(p);
        return p;
    }

    sealed record Drawn(LargeSubject Subject, double Difficulty, double Share, List<string> Faults);

    /// <summary>The subjects kept off the boards, with what is wrong with each.</summary>
    public static IReadOnlyList<(string Name, List<string> Faults)> LeftOut =>
        [.. Split.Value.All.Where(d => d.Faults.Count > 0).Select(d => (d.Subject.Name, d.Faults))];

    static readonly Lazy<(Drawn[] All, Drawn[] Nightmare, Drawn[] Extreme, Drawn[] Regular)> Split = new(() =>
    {
        var all = LargeSubjects.All;
        var drawn = new Drawn[all.Count];
        Parallel.For(0, all.Count, i =>
        {
            var p = Finished(all[i]);
            var faults = p.W == all[i].W && p.H == all[i].H && IsLarge(p) && p.W <= MaxSide && p.H <= MaxSide
                ? Faults(p) : [$"drawn {p.W} x {p.H} for a frame of {all[i].W} x {all[i].H}"];
            drawn[i] = new Drawn(all[i], Levels.Difficulty(p), TopShare(p), faults);
        });
        // a faulty subject stays off the boards: its level keeps the picture its recipe made
        var pool = drawn.Where(d => d.Faults.Count == 0).OrderBy(d => d.Difficulty).ThenBy(d => d.Subject.Name, StringComparer.Ordinal).ToList();
        int n = pool.Count;
        int Quota(int count) => Math.Min(count, (int)Math.Round(n * (double)count / LargeLevels));
        static int Side(Drawn d) => Math.Max(d.Subject.W, d.Subject.H);

        var nightmare = pool.OrderByDescending(d => Side(d) > RegularMaxSide).ThenByDescending(d => d.Difficulty)
            .Take(Quota(Levels.NightmareCount)).ToHashSet();
        var rest = pool.Where(d => !nightmare.Contains(d) && Side(d) <= RegularMaxSide).ToList();
        // more subjects than boards: the flattest pictures (the most of one colour) wait
        int room = Quota(Levels.ExtremeCount) + Quota(LargeLevels - Levels.ExtremeCount - Levels.NightmareCount);
        if (rest.Count > room)
        {
            var waiting = rest.OrderByDescending(d => d.Share).ThenBy(d => d.Subject.Name, StringComparer.Ordinal).Take(rest.Count - room).ToHashSet();
            rest = rest.Where(d => !waiting.Contains(d)).ToList();
        }
        var fitsExtreme = rest.Where(d => Side(d) <= ExtremeMaxSide).ToList();
        var extreme = Spread(fitsExtreme, Quota(Levels.ExtremeCount)).ToHashSet();
        var regular = rest.Where(d => !extreme.Contains(d)).ToArray();
        return (drawn, pool.Where(nightmare.Contains).ToArray(), pool.Where(extreme.Contains).ToArray(), regular);
    });

    static double TopShare(Pic p)
    {
        var counts = p.Px.Where(c => c.A == 255).GroupBy(c => c).Select(g => g.Count()).ToList();
        return counts.Count == 0 ? 1 : counts.Max() / (double)counts.Sum();
    }

    /// <summary><paramref name="take"/> items spread evenly over the list, in its order.</summary>
    static List<T> Spread<T>(IReadOnlyList<T> list, int take)
    {
        if (take >= list.Count) return list.ToList();
        if (take <= 0) return [];
        if (take == 1) return [list[list.Count / 2]];
        return Enumerable.Range(0, take).Select(k => list[(int)Math.Round(k * (list.Count - 1) / (double)(take - 1))]).ToList();
    }

    public static IReadOnlyList<LargeSubject> ForNightmare() => Split.Value.Nightmare.Select(d => d.Subject).ToList();
    public static IReadOnlyList<LargeSubject> ForExtreme() => Split.Value.Extreme.Select(d => d.Subject).ToList();
    public static IReadOnlyList<LargeSubject> ForRegular() => Split.Value.Regular.Select(d => d.Subject).ToList();

    /// <summary>
    /// Puts the cast (easiest first) on the large levels (in level order), each subject once. A long cast is
    /// thinned evenly; a short one is spread evenly over the levels and the rest keep their pictures.
    /// </summary>
    public static void Fill(List<LevelPic> levels, string folder, IReadOnlyList<(int Number, int Markers)> slots,
        IReadOnlyList<LargeSubject> cast)
    {
        int s = slots.Count, m = cast.Count;
        if (s == 0 || m == 0) return;
        var pairs = m >= s
            ? Spread(cast, s).Select((c, k) => (Slot: slots[k], Subject: c))
            : cast.Select((c, j) => (Slot: slots[m == 1 ? s / 2 : (int)Math.Round(j * (s - 1) / (double)(m - 1))], Subject: c));
        foreach (var (slot, subject) in pairs)
        {
            int at = levels.FindIndex(l => l.Number == slot.Number);
            var p = subject.Draw(new Rng("large " + subject.Name));
            levels[at] = Levels.Finish(folder, slot.Number, p, new Rng("large markers " + subject.Name, slot.Number),
                slot.Markers, ["large " + subject.Name]);
        }
    }
}
