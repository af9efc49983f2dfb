/*
 * Reads the level PNGs of the three folders from disk and tests them as a player would meet them.
 * Read turns each file into an Info of sizes and counts, failing at once on a pixel that breaks
 * the alpha, bin or marker rules. The list is loaded once, on first use, and the tests then
 * compare the counts along the level numbers. A broken pixel therefore fails each test that asks
 * for the list, not just one.
 */
using System.Globalization;
using System.Text.Json;
using Nutwork.Content;

namespace Nutwork.Content.Tests;

/// <summary>Walks every shipped level picture and checks the board's rules and the difficulty curve.</summary>
public class PictureRulesTests
{
    sealed record Info(string Folder, int Number, int W, int H, int Opaque, int Markers, Dictionary<int, int> Groups,
        Dictionary<Rgba, int> Colours);

    /// <summary>
    /// Lazy keeps an exception as well as a result, so when one file breaks a rule, later tests get
    /// the same failure without reading the files again.
    /// </summary>
    static readonly Lazy<List<Info>> All = new(() =>
    {
        var list = new List<Info>();
        foreach (var folder in new[] { "Regular", "Extreme Levels", "Nightmare" })
            foreach (var file in Directory.GetFiles(Assets.Path_("Levels", folder), "*.png"))
                list.Add(Read(folder, file));
        return list;
    });

    static Info Read(string folder, string file)
    {
        var (w, h, px) = PngIO.Load(file);
        // Colours counts exact colours and includes the marker; groups counts rounded colours
        // without it. Use groups for what must be solved and Colours for what is seen.
        int opaque = 0, markers = 0; var groups = new Dictionary<int, int>(); var colours = new Dictionary<Rgba, int>();
        for (int i = 0; i < w * h; i++)
        {
            byte r = px[i * 4], g = px[i * 4 + 1], b = px[i * 4 + 2], a = px[i * 4 + 3];
            Assert.True(a == 0 || a == 255, $"{folder}/{Path.GetFileName(file)}: alpha {a}");
            if (a == 0) continue;
            opaque++;
            var c = new Rgba(r, g, b, a);
            colours[c] = colours.GetValueOrDefault(c) + 1;
            // At a bin centre a colour keeps its bin with room on both sides, and two different
            // colours of a picture cannot fall into one group.
            Assert.True(ColorRules.IsBinCentre(r) && ColorRules.IsBinCentre(g) && ColorRules.IsBinCentre(b),
                $"{folder}/{Path.GetFileName(file)}: ({r},{g},{b}) is not at bin centres");
            if (ColorRules.IsMarker(r, g, b, a))
            {
                // Other bytes can pass the marker hash as well, so a picture colour that passes by
                // accident is caught here instead of becoming a spare nut.
                Assert.True((r, g, b) == (51, 26, 0), $"{folder}/{Path.GetFileName(file)}: ({r},{g},{b}) passes the marker test");
                markers++;
                continue;
            }
            // Reached by opaque pixels that are not markers, so opaque equals markers plus the sum
            // of the groups.
            int key = ColorRules.RoundedKey(r, g, b, a);
            groups[key] = groups.GetValueOrDefault(key) + 1;
        }
        // The file name without its extension must be a plain whole number; anything else throws
        // here.
        return new Info(folder, int.Parse(Path.GetFileNameWithoutExtension(file), CultureInfo.InvariantCulture), w, h, opaque, markers, groups, colours);
    }

    /// <summary>
    /// A board of 14 by 15 fits the view; 15 wide or 16 high makes it pan.
    /// </summary>
    static bool Pans(Info i) => i.W > 14 || i.H > 15.4;

    /// <summary>Unsolved nuts at the start: exact for the colour-group deal, the expectation for the random deal.</summary>
    static double Unsolved(Info i)
    {
        // Largest group first. There must be at least one group, since sizes[0] is read below; the
        // curve test checks that before it calls this.
        var sizes = i.Groups.Values.OrderByDescending(n => n).ToList();
        if (i.Folder == "Regular" && i.Number > 6 && i.Markers > 0)
        {
            double n = sizes.Sum();
            // In a random deal a nut lands on its own colour with chance s / n, so s * s / n of
            // each group start solved. Groups of 6 and 4 give 10 - 52 / 10 = 4.8 unsolved.
            return n - sizes.Sum(s => (double)s * s) / n;
        }
        // Half of each smaller group, rounded up, counts as unsolved, and the largest group adds
        // as many as the biggest of those halves, but keeps at least one nut solved. Groups of 10,
        // 5 and 4 give 3 + 2 + min(3, 9) = 8.
        int others = sizes.Skip(1).Sum(s => (s + 1) / 2);
        int m = sizes.Skip(1).Select(s => (s + 1) / 2).DefaultIfEmpty(0).Max();
        return others + Math.Min(m, sizes[0] - 1);
    }

    [Fact]
    public void Every_picture_obeys_the_board_rules_and_the_curve()
    {
        var all = All.Value;
        var regular = all.Where(i => i.Folder == "Regular").OrderBy(i => i.Number).ToList();
        // Numbers must run from 0 to 274 without a gap or a repeat, which lets the code below use
        // a position in the list as the level number.
        Assert.Equal(Enumerable.Range(0, 275), regular.Select(i => i.Number));
        foreach (var i in all)
        {
            Assert.True(i.Groups.Count > 0, $"{i.Folder}/{i.Number} has no colour");
            Assert.True(i.Groups.Values.Max() >= 2, $"{i.Folder}/{i.Number}: the largest colour has one pixel");
        }
        // the first two levels are tiny with two or three colours
        foreach (var i in regular.Take(2))
        {
            Assert.InRange(i.W, 3, 4); Assert.InRange(i.H, 3, 4);
            Assert.InRange(i.Groups.Count, 2, 3);
            Assert.Equal(0, i.Markers);
        }
        // sizes and colours grow
        double Mean(int a, int b, Func<Info, double> f) => regular.Skip(a).Take(b - a).Average(f);
        // Each pair of neighbours is a band, the end not included: 2 to 39, 40 to 99 and so on.
        // Levels 0 and 1 are left out, having been checked above.
        int[] edges = { 2, 40, 100, 150, 200, 275 };
        for (int k = 1; k + 1 < edges.Length; k++)
        {
            // Mean size must rise from band to band, while the mean number of colours may also
            // stay level.
            Assert.True(Mean(edges[k], edges[k + 1], i => i.W * i.H) > Mean(edges[k - 1], edges[k], i => i.W * i.H), $"size does not grow at {edges[k]}");
            Assert.True(Mean(edges[k], edges[k + 1], i => i.Groups.Count) >= Mean(edges[k - 1], edges[k], i => i.Groups.Count), $"colours do not grow at {edges[k]}");
        }
        Assert.DoesNotContain(regular.Take(40), Pans);
        // One panning board among levels 40 to 59 is enough; the line after it asks for more than
        // 100 from level 40 on.
        Assert.Contains(regular.Skip(40).Take(20), Pans);
        Assert.True(regular.Skip(40).Count(Pans) > 100);
        var late = regular.Skip(250).ToList();
        Assert.All(late, i => Assert.InRange(Math.Max(i.W, i.H), 25, 40));
        Assert.True(late.Count(i => Math.Max(i.W, i.H) >= 30) > late.Count / 2);
        // advertisement breaks: boards that start with more than 65 unsolved nuts
        Assert.True(regular.Skip(100).Count(i => Unsolved(i) > 65) > 50);
        Assert.All(regular.Take(30), i => Assert.True(Unsolved(i) <= 65, $"level {i.Number} starts with {Unsolved(i)} unsolved"));
        // markers: level 6 has one, about a third of the later levels one to three
        Assert.True(regular[6].Markers >= 1);
        Assert.All(regular.Take(6), i => Assert.Equal(0, i.Markers));
        Assert.All(regular, i => Assert.InRange(i.Markers, 0, 3));
        double share = regular.Skip(7).Count(i => i.Markers > 0) / (double)regular.Skip(7).Count();
        Assert.InRange(share, 0.25, 0.45);
    }

    [Fact]
    public void Every_two_colours_of_a_picture_look_different_on_a_nut()
    {
        var offenders = new List<string>();
        foreach (var i in All.Value.OrderBy(i => i.Folder).ThenBy(i => i.Number))
        {
            // Sorting gives each pair a fixed order, so the report reads the same on each run.
            // Marker colours are in this list too, so the spare nut must also stand apart from its
            // neighbours.
            var cs = i.Colours.Keys.OrderBy(c => (c.R, c.G, c.B)).ToList();
            for (int a = 0; a < cs.Count; a++)
                for (int b = a + 1; b < cs.Count; b++)
                {
                    double d = ColourDistance.DeltaE(cs[a], cs[b]);
                    if (d < ColourDistance.MinDeltaE)
                        offenders.Add($"{i.Folder}/{i.Number}: ({cs[a].R},{cs[a].G},{cs[a].B}) x{i.Colours[cs[a]]}" +
                                      $" vs ({cs[b].R},{cs[b].G},{cs[b].B}) x{i.Colours[cs[b]]}: dE2000 {d:F1}");
                }
        }
        // Pairs from all the pictures are gathered before failing; the message gives the full
        // count but lists at most 60.
        Assert.True(offenders.Count == 0, $"{offenders.Count} colour pairs closer than dE2000 {ColourDistance.MinDeltaE}:\n"
            + string.Join("\n", offenders.Take(60)));
    }

    [Fact]
    public void The_first_levels_are_not_one_colour_with_a_speck()
    {
        foreach (var i in All.Value.Where(i => i.Folder == "Regular" && i.Number < 16))
        {
            var sizes = i.Groups.Values.OrderByDescending(n => n).ToList();
            Assert.True(sizes.Count >= 2, $"level {i.Number} has one colour");
            // Boards under 4 cells on a side are let off, as they have few cells to share out;
            // they still need two colours.
            if (i.W >= 4 && i.H >= 4)
                Assert.True(sizes[1] >= 3, $"level {i.Number} ({i.W}x{i.H}): second colour has only {sizes[1]} pixels");
        }
    }

    [Fact]
    public void Challenge_pictures_are_big_and_listed_in_the_order_file()
    {
        var all = All.Value;
        var extreme = all.Where(i => i.Folder == "Extreme Levels").Select(i => i.Number).OrderBy(n => n).ToList();
        var nightmare = all.Where(i => i.Folder == "Nightmare").Select(i => i.Number).OrderBy(n => n).ToList();
        Assert.True(extreme.Count >= 18); Assert.True(nightmare.Count >= 24);
        // Like the regular set, each challenge folder must be numbered from 0 without gaps.
        Assert.Equal(Enumerable.Range(0, extreme.Count), extreme);
        Assert.Equal(Enumerable.Range(0, nightmare.Count), nightmare);
        foreach (var i in all.Where(i => i.Folder != "Regular"))
        {
            Assert.InRange(i.W, 24, 48); Assert.InRange(i.H, 24, 48);
        }
        using var doc = JsonDocument.Parse(File.ReadAllText(Assets.Path_("Levels", "ChallengeOrder.json")));
        var ex = doc.RootElement.GetProperty("levelOrderExtremeList").EnumerateArray().Select(e => e.GetInt32()).ToList();
        var nm = doc.RootElement.GetProperty("levelOrderNightMareList").EnumerateArray().Select(e => e.GetInt32()).ToList();
        // Sorted, the order list must equal the numbers on disk, so it names each picture once and
        // no picture that does not exist.
        Assert.Equal(extreme, ex.OrderBy(n => n));
        Assert.Equal(nightmare, nm.OrderBy(n => n));
        // roughly easy to hard: the first quarter holds smaller boards than the last quarter
        double Avg(IEnumerable<int> nums, string folder) => nums.Average(n => all.First(i => i.Folder == folder && i.Number == n).Opaque);
        // Compares mean opaque cells, that is nuts rather than width times height, for the first
        // and last five in play order.
        Assert.True(Avg(ex.Take(5), "Extreme Levels") < Avg(ex.TakeLast(5), "Extreme Levels"));
        Assert.True(Avg(nm.Take(6), "Nightmare") < Avg(nm.TakeLast(6), "Nightmare"));
    }
}
