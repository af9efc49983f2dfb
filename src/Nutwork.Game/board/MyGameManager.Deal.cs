using System.Numerics;
using Nutwork.Engine;

/// <summary>The two deals: a random permutation of all screws, or the colour-group deal.</summary>
public sealed partial class MyGameManager
{
    /// <summary>Shuffles the ordinary nuts in place (Fisher–Yates) with a fresh generator.</summary>
    public void Randomized()
    {
        try
        {
            var rng = World.Random.Fork();
            int n = nutParaents.Count;
            while (n > 1)
            {
                int k = rng.Next(0, n);
                n--;
                (nutParaents[k], nutParaents[n]) = (nutParaents[n], nutParaents[k]);
            }
        }
        catch (Exception e) { CrashReports.ReportIfCollecting(e); }
    }

    /// <summary>Gives the i-th shuffled nut the i-th screw; the first screw that lands at home is taken out of play.</summary>
    public void ChangeParents()
    {
        try
        {
            bool matched = false;
            for (int i = 0; i < nutParaents.Count; i++)
            {
                var N = nutParaents[i];
                var S = nutChild[i];
                var nut = N.GetComponent<Nut>();
                if (N.Name == S.Name && !matched)
                {
                    matched = true;
                    SetCellState(nut, NutTag.Empty);
                    S.Destroy();
                    continue;
                }
                SetSolvedByScrew(nut, S.Name);
                S.SetParent(N, true);
                S.LocalPosition = Vector3.Zero;
            }
            if (!matched && unSolvedNuts.Count > 0) MakeEmpty(unSolvedNuts[0]);
        }
        catch (Exception e) { CrashReports.ReportIfCollecting(e); }
    }

    /// <summary>The colour-group deal: one empty nut of the largest colour, half of every other colour out of place.</summary>
    public void shuffleScrews()
    {
        try
        {
            if (parentByColor.Count == 0) return;
            int g = 0;
            for (int i = 1; i < parentByColor.Count; i++)
                if (parentByColor[i].Count > parentByColor[g].Count) g = i;
            if (parentByColor[g].Count < 2)
            {
                // Every colour occurs once: this deal has no spare slot to work with, so deal at random.
                Log.Warning("No colour occurs twice; dealing the screws at random instead");
                Randomized();
                ChangeParents();
                return;
            }
            var gp = parentByColor[g]; var gc = childByColor[g];
            parentByColor.RemoveAt(g); childByColor.RemoveAt(g);
            parentByColor.Insert(0, gp); childByColor.Insert(0, gc);

            int r = World.Random.Range(0, parentByColor[0].Count);
            SetCellState(parentByColor[0][r], NutTag.Empty);
            var lostScrew = childByColor[0][r];
            parentByColor[0].RemoveAt(r);
            childByColor[0].RemoveAt(r);
            lostScrew.Destroy();

            var drawn = new HashSet<int>();
            for (int c = 1; c < parentByColor.Count; c++)
            {
                drawn.Clear();
                int size = childByColor[c].Count;
                for (int j = 0; j < size * 0.5f; j++)
                {
                    int a;
                    do a = World.Random.Range(0, size); while (!drawn.Add(a));
                    (childByColor[0][j], childByColor[c][a]) = (childByColor[c][a], childByColor[0][j]);
                }
            }

            for (int c = 0; c < parentByColor.Count; c++)
            {
                for (int j = 0; j < parentByColor[c].Count; j++)
                {
                    var N = parentByColor[c][j];
                    var S = childByColor[c][j];
                    SetSolvedByScrew(N, S.Name);
                    S.SetParent(N.Node, true);
                    S.LocalPosition = Vector3.Zero;
                }
            }
        }
        catch (Exception e) { CrashReports.ReportIfCollecting(e); }
    }
}
