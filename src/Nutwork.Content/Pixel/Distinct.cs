namespace Nutwork.Content.Pixel;

/// <summary>
/// Keeps every two colours of a picture far enough apart to be told apart on a nut
/// (<see cref="ColourDistance.MinDeltaE"/>). Shading tones of one region merge into the larger one;
/// a small detail (an eye, a button, a sparkle) moves to the nearest bin-centre colour that stands out,
/// so it does not vanish. The marker never moves: whatever crowds it gives way.
/// </summary>
public static class Distinct
{
    const int Bins = 11, Count = Bins * Bins * Bins;

    /// <summary>How far a detail may drift from its drawn colour before merging is the better choice.</summary>
    const double MaxPush = 26;

    // every pair of opaque bin-centre colours, computed once
    static readonly Lazy<float[]> Table = new(() =>
    {
        var labs = new (double, double, double)[Count];
        for (int i = 0; i < Count; i++) labs[i] = ColourDistance.Lab(FromIndex(i));
        var d = new float[Count * Count];
        Parallel.For(0, Count, i =>
        {
            for (int j = 0; j < Count; j++) d[i * Count + j] = (float)ColourDistance.DeltaE(labs[i], labs[j]);
        });
        return d;
    });

    static int Index(Rgba c) => (c.BinR * Bins + c.BinG) * Bins + c.BinB;
    static Rgba FromIndex(int i) => Rgba.FromBins(i / (Bins * Bins), i / Bins % Bins, i % Bins);
    static double D(int a, int b) => Table.Value[a * Count + b];

    static readonly int MarkerIndex = Index(Rgba.MarkerColour);

    public static void Apply(Pic p)
    {
        while (true)
        {
            var counts = new SortedDictionary<int, int>();
            int opaque = 0;
            foreach (var c in p.Px)
            {
                if (c.A != 255) continue;
                int k = Index(c);
                counts[k] = counts.GetValueOrDefault(k) + 1;
                opaque++;
            }
            var keys = counts.Keys.ToList();
            int ca = -1, cb = -1; double best = ColourDistance.MinDeltaE;
            for (int i = 0; i < keys.Count; i++)
                for (int j = i + 1; j < keys.Count; j++)
                {
                    double d = D(keys[i], keys[j]);
                    if (d < best) { best = d; ca = keys[i]; cb = keys[j]; }
                }
            if (ca < 0) return;

            // the loser gives way: never the marker, otherwise the smaller colour
            int loser, winner;
            if (cb == MarkerIndex || ca != MarkerIndex && counts[ca] < counts[cb]) { loser = ca; winner = cb; }
            else if (ca == MarkerIndex || counts[cb] < counts[ca]) { loser = cb; winner = ca; }
            else { loser = Math.Max(ca, cb); winner = Math.Min(ca, cb); }

            var others = keys.Where(k => k != loser).ToList();
            bool detail = counts[loser] <= Math.Max(4, opaque / 40);
            int to = -1;
            if (detail || winner == MarkerIndex) to = Push(loser, others, MaxPush);
            if (to < 0 && winner != MarkerIndex) to = winner;
            if (to < 0)
            {
                // crowds the marker: join the nearest colour that keeps clear of it, or move away
                to = others.Where(k => k != MarkerIndex && D(k, MarkerIndex) >= ColourDistance.MinDeltaE)
                    .OrderBy(k => D(k, loser)).ThenBy(k => k).DefaultIfEmpty(-1).First();
                if (to < 0 || D(to, loser) > MaxPush * 1.5) to = Push(loser, others, double.MaxValue);
            }
            var target = FromIndex(to);
            for (int i = 0; i < p.Px.Length; i++)
                if (p.Px[i].A == 255 && Index(p.Px[i]) == loser) { p.Px[i] = target; p.Spot[i] = false; }
        }
    }

    /// <summary>The bin-centre colour nearest to <paramref name="from"/> that keeps clear of all the others; -1 when none is near enough.</summary>
    static int Push(int from, List<int> others, double limit)
    {
        int best = -1; double bd = limit;
        for (int k = 0; k < Count; k++)
        {
            double d = D(from, k);
            if (d >= bd || k == from) continue;
            var c = FromIndex(k);
            if (ColorRules.IsMarker(c.R, c.G, c.B, 255) || c.BinR == 2 && c.BinG == 1 && c.BinB == 0) continue;
            bool clear = true;
            foreach (var o in others) if (D(o, k) < ColourDistance.MinDeltaE) { clear = false; break; }
            if (clear) { best = k; bd = d; }
        }
        return best;
    }
}
