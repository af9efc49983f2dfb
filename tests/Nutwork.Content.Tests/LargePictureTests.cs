/*
 * Tests the large pictures in three stages: the fault finder on pictures built to break one rule
 * or another, then each subject's drawing, then the levels made from those subjects. The stages
 * lean on each other, since the later ones trust LargeCast.Faults to report what the first test
 * proves it can see. A subject is traced from a finished level back to its drawing through the
 * name held in the level's recipe. The level sets are built once and shared by the tests that need
 * them.
 */
using Nutwork.Content;
using Nutwork.Content.Pixel;
using Nutwork.Content.Pixel.Large;

namespace Nutwork.Content.Tests;

/// <summary>The large pictures: each subject drawn whole at its size, and each used once on the big levels.</summary>
public class LargePictureTests
{
    static List<string> Faults(Pic p) => LargeCast.Faults(p);

    [Fact]
    public void The_fault_finder_sees_a_flat_field_a_seam_and_too_few_colours()
    {
        // a quilt of four pictures with a one-colour cross between them, and a field that is mostly one colour
        var quilt = new Pic(25, 25);
        // Only the cross at row 12 and column 12 is flat. The four fields mix their bins, so the
        // check for one colour covering too much must stay quiet, which the DoesNotContain below
        // confirms.
        for (int y = 0; y < 25; y++)
            for (int x = 0; x < 25; x++)
                quilt[x, y] = x == 12 || y == 12 ? Rgba.FromBins(1, 1, 1) : Rgba.FromBins((x * 3 + y) % 11, (x + y * 7) % 11, (x * y) % 11);
        var faults = Faults(quilt);
        Assert.Contains("row 12 is one colour edge to edge", faults);
        Assert.Contains("column 12 is one colour edge to edge", faults);
        Assert.DoesNotContain(faults, f => f.Contains("covers"));

        var field = new Pic(24, 24);
        field.Fill(0, 0, 24, 24, Rgba.FromBins(2, 7, 2));
        // The diagonal puts one other colour in each row and column, so no line is flat edge to
        // edge, yet 552 of the 576 cells keep the fill colour. That separates the covering fault
        // from the seam fault.
        for (int k = 0; k < 24; k++) field[k, k] = Rgba.FromBins(k % 11, 3, 9);
        faults = Faults(field);
        Assert.Contains(faults, f => f.StartsWith("(2,7,2) covers", StringComparison.Ordinal));
        Assert.DoesNotContain(faults, f => f.StartsWith("row", StringComparison.Ordinal) || f.StartsWith("column", StringComparison.Ordinal));
        // Nine and ten stripes sit on either side of the lower limit on colours: nine is reported,
        // ten is not.
        Assert.Contains("9 colours", Faults(Stripes(9)));
        Assert.DoesNotContain(Faults(Stripes(10)), f => f.Contains(" colours"));
        var crowded = new Pic(40, 40);
        // Each of the 100 pairs of x % 10 and y % 10 meets seven values in the third channel, 0 to
        // 6, which makes 700 colours, far above the limit.
        for (int y = 0; y < 40; y++) for (int x = 0; x < 40; x++) crowded[x, y] = Rgba.FromBins(x % 10, y % 10, (x / 10 + y / 10) % 10);
        Assert.Contains(Faults(crowded), f => f.EndsWith($"more than the {LargeCast.MaxColours} marks a picture may use", StringComparison.Ordinal));
        // every colour of a board, the spare-nut marker too, needs a colour-blind mark of its own
        Assert.True(LargeCast.MaxColours + 1 <= ColourGlyphs.Count);
        Assert.Contains("no spot for a spare-nut marker", Faults(crowded));
    }

    static Pic Stripes(int colours)
    {
        var p = new Pic(30, 30);
        // Stripes run diagonally, so the count of colours can be set without making a flat row or
        // column.
        for (int y = 0; y < 30; y++) for (int x = 0; x < 30; x++) p[x, y] = Rgba.FromBins((x + y) % colours, 5, 5);
        return p;
    }

    public static TheoryData<string> Names() => [.. LargeSubjects.All.Select(s => s.Name)];

    /// <summary>
    /// Single throws when a name is missing or used twice, so a duplicate name also fails the
    /// subject test for that name.
    /// </summary>
    static LargeSubject Subject(string name) => LargeSubjects.All.Single(s => s.Name == name);

    [Theory]
    [MemberData(nameof(Names))]
    public void A_subject_is_a_whole_picture_at_its_size(string name)
    {
        var s = Subject(name);
        Assert.InRange(s.W, LargeCast.MinSide, LargeCast.MaxSide);
        Assert.InRange(s.H, LargeCast.MinSide, LargeCast.MaxSide);
        // The seed comes from the name, so a failure repeats on each run and does not depend on
        // which subjects were drawn before.
        var a = s.Draw(new Rng("check " + name));
        Assert.Equal((s.W, s.H), (a.W, a.H));
        // the marker colours are never drawn as paint, only as marked spots
        for (int i = 0; i < a.Px.Length; i++)
        {
            var c = a.Px[i];
            // Clear pixels have no paint to judge, and a marked spot is where a marker may go, so
            // both are passed over.
            if (c.A != 255 || a.Spot[i]) continue;
            Assert.False((c.BinR, c.BinG, c.BinB) is (2, 1, 0) or (3, 1, 0), $"{name}: marker colour drawn at {i % a.W},{i / a.W}");
        }
        // A new generator with the same seed must give the same pixels and spots; a drawing that
        // takes chance from elsewhere fails here.
        var b = s.Draw(new Rng("check " + name));
        Assert.Equal(a.Px, b.Px);
        Assert.Equal(a.Spot, b.Spot);

        // Faults are looked for in the finished picture, not in the raw drawing checked above.
        var faults = Faults(LargeCast.Finished(s));
        // The listed text is matched as a part of the fault, because the colour fault carries more
        // text in front of it. That text names the limit 35, so the entries must change together
        // with LargeCast.MaxColours.
        if (Mending.TryGetValue(name, out var known))
        {
            // a known fault keeps the subject off the boards until its drawing is mended
            Assert.True(faults.Any(f => f.Contains(known)), $"{name} no longer has the fault \"{known}\": take it off the mending list");
            Assert.Contains(LargeCast.LeftOut, l => l.Name == name);
        }
        else Assert.True(faults.Count == 0, $"{name}: " + string.Join("; ", faults));
    }

    /// <summary>Subjects whose drawing breaks a rule, with a part of the fault; they wait off the boards for a mend.</summary>
    static readonly Dictionary<string, string> Mending = new()
    {
        ["ginger cat"] = "no spot for a spare-nut marker",
        ["lion at sunset"] = "no spot for a spare-nut marker",
        ["bear fishing"] = "no spot for a spare-nut marker",
        ["green beetle on bark"] = "no spot for a spare-nut marker",
        ["horse in the paddock"] = "no spot for a spare-nut marker",
        ["beagle by its kennel"] = "no spot for a spare-nut marker",
        ["monkey on a vine"] = "no spot for a spare-nut marker",
        ["rooster crowing at dawn"] = "no spot for a spare-nut marker",
        ["viking by the longship"] = "colours, more than the 35 marks a picture may use",
        ["mermaid on a rock"] = "colours, more than the 35 marks a picture may use",
        ["cowboy with a lasso"] = "no spot for a spare-nut marker",
        ["aquarium"] = "colours, more than the 35 marks a picture may use",
        ["potion shelf"] = "colours, more than the 35 marks a picture may use",
    };

    [Fact]
    public void Subject_names_are_unique_across_the_sets()
    {
        var twice = LargeSubjects.All.GroupBy(s => s.Name).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.True(twice.Count == 0, "named twice: " + string.Join(", ", twice));
    }

    sealed record Library(List<LevelPic> Regular, List<LevelPic> Extreme, List<LevelPic> Nightmare)
    {
        public IEnumerable<LevelPic> All => Regular.Concat(Extreme).Concat(Nightmare);
    }

    /// <summary>
    /// Building all the levels is shared work: the first test to read Value does it and the others
    /// reuse the result, so no test may change these lists.
    /// </summary>
    static readonly Lazy<Library> Made = new(() => new Library(Levels.Regular(), Levels.Extreme(), Levels.Nightmare()));

    /// <summary>
    /// Takes the text between the "large " prefix and the first semicolon, so "large aquarium;x"
    /// gives "aquarium". A recipe without the prefix gives null, which callers use to filter out
    /// levels that hold no subject.
    /// </summary>
    static string SubjectOf(LevelPic l) => l.Recipe.StartsWith("large ", StringComparison.Ordinal) ? l.Recipe["large ".Length..].Split(';')[0] : null;

    [Fact]
    public void Each_subject_goes_to_one_large_level_and_the_sets_get_their_share()
    {
        var lib = Made.Value;
        Assert.Equal((Levels.RegularCount, Levels.ExtremeCount, Levels.NightmareCount), (lib.Regular.Count, lib.Extreme.Count, lib.Nightmare.Count));
        // Names are gathered over all three sets together, so a subject used in two different sets
        // counts as a repeat too.
        var used = lib.All.Select(SubjectOf).Where(n => n != null).ToList();
        Assert.Equal(used.Count, used.Distinct().Count());
        Assert.All(lib.All.Where(l => SubjectOf(l) != null), l => Assert.True(LargeCast.IsLarge(l.Pic), $"{l.Folder}/{l.Number} is small"));

        foreach (var (set, cast, maxSide) in new[]
        {
            (lib.Regular, LargeCast.ForRegular(), LargeCast.RegularMaxSide),
            (lib.Extreme, LargeCast.ForExtreme(), LargeCast.ExtremeMaxSide),
            (lib.Nightmare, LargeCast.ForNightmare(), LargeCast.MaxSide),
        })
        {
            int large = set.Count(l => LargeCast.IsLarge(l.Pic));
            var filled = set.Where(l => SubjectOf(l) != null).ToList();
            // Large levels are counted by picture size and filled ones by recipe. With the next
            // check, that the cast is big enough, this means that each large level holds a
            // subject.
            Assert.Equal(Math.Min(large, cast.Count), filled.Count);
            // every picture of 24 cells or more a side is a subject drawn at its size
            Assert.True(cast.Count >= large, $"{set[0].Folder}: {large} large levels, {cast.Count} subjects to cast");
            // The longer side alone is measured, so a 24 by 30 picture counts as 30 against the
            // set's limit.
            Assert.All(filled, l => Assert.InRange(Math.Max(l.Pic.W, l.Pic.H), LargeCast.MinSide, maxSide));
            Assert.All(filled, l =>
            {
                var faults = Faults(l.Pic);
                Assert.True(faults.Count == 0, $"{l.Folder}/{l.Number} ({SubjectOf(l)}): " + string.Join("; ", faults));
            });
        }
    }

    [Fact]
    public void The_large_regular_levels_grow_harder_with_the_level_number()
    {
        // Difficulty is worked out from the subject finished anew, not from the picture stored in
        // the level, and the order is that of the level numbers.
        var filled = Made.Value.Regular.Where(l => SubjectOf(l) != null).OrderBy(l => l.Number)
            .Select(l => Levels.Difficulty(LargeCast.Finished(Subject(SubjectOf(l))))).ToList();
        // Equal difficulty is allowed. The number in the message is the position among the filled
        // levels, not the level number.
        for (int k = 1; k < filled.Count; k++) Assert.True(filled[k] >= filled[k - 1], $"large regular level {k} is easier than the one before it");
    }
}
