using System.Globalization;

namespace Nutwork.Game.Tests;

/// <summary>
/// Saved challenge boards: what the writer puts down the reader restores, and a record that cannot be read
/// whole leaves a fresh, saved deal with nothing of it applied.
/// </summary>
public class ChallengeRecordTests
{
    // Scan order is the bottom row first: R R M then G B M, so R is colour 0, the marker 1, G 2 and B 3,
    // and cells 2 and 5 are the spares.
    static readonly string[] SixCells = { "GBM", "RRM" };
    const int Picture = 7;

    /// <summary>Opens Extreme position 0 (picture 7) over a stored record.</summary>
    static BoardFixture OpenExtreme(string record, string[] rows = null, int seed = 1)
    {
        var f = new BoardFixture();
        var folder = Path.Combine(f.Assets, "Levels", "Extreme Levels");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, Picture + ".png"), BoardFixture.Picture(rows ?? SixCells).EncodeToPng());
        ChallengesHandler.SetOrderTables(new[] { Picture }, new[] { Picture });
        GlobalValues.levelType = LevelType.Extreme;
        GlobalValues.currChallengeLevel = 0;
        if (record != null) GlobalValues.setChallengeLevelDetails(LevelType.Extreme, Picture, 0.5f, record);
        f.Start(0, seed: seed, withTimer: true);
        return f;
    }

    static string Stored() => GlobalValues.getChallengeDetails(LevelType.Extreme, Picture);

    static string Tags(MyGameManager gm) => string.Join(",", gm.allNuts.Select(n => n.Tag));

    static IEnumerable<int> Cells(MyGameManager gm, string tag) =>
        Enumerable.Range(0, gm.allNuts.Count).Where(i => gm.allNuts[i].Tag == tag);

    static IEnumerable<int> Positions(MyGameManager gm, IEnumerable<Nut> nuts) => nuts.Select(n => gm.allNuts.IndexOf(n)).Order();

    static string Screws(MyGameManager gm) => string.Join(",", gm.allNuts.Select(n => n.HasScrew ? n.ScrewName : "-"));

    [Theory]
    // The six kinds of cell: solved, unsolved, locked spare, empty, unsolved, unlocked spare holding a screw.
    [InlineData("3@173@0_0,0_2,-1_-1,2_-1,3_0,-2_3", "solve,unsolve,MultiAd,empty,unsolve,Multi", "0,2,-,-,0,3")]
    // An empty ordinary nut, an empty unlocked spare, and a spare holding a screw of its neighbour's colour.
    [InlineData("1@240@0_0,0_-1,-2_-1,2_2,3_3,-2_0", "solve,empty,Multi,solve,solve,Multi", "0,-,-,2,3,0")]
    public void A_record_is_restored_cell_by_cell_and_written_back_the_same(string record, string tags, string screws)
    {
        using var f = OpenExtreme(record);
        var gm = f.GM;
        Assert.Equal(tags, Tags(gm));
        Assert.Equal(screws, Screws(gm));
        // Screws keep the colour of their name, drawn at rest and once they move.
        foreach (var n in gm.allNuts.Where(n => n.HasScrew))
        {
            var colour = gm.colorList[int.Parse(n.ScrewName, CultureInfo.InvariantCulture)];
            Assert.Equal(colour, gm.Drawer.ScrewTint(gm.Drawer.ScrewOf(n.Index)));
            n.WakeScrew();
            Assert.Equal(colour, n.cylinder.Color);
        }
        // Restored in scan order.
        Assert.Equal(Cells(gm, NutTag.Unsolve), gm.unSolvedNuts.Select(n => gm.allNuts.IndexOf(n)));
        Assert.Equal(Cells(gm, NutTag.Empty), gm.emptyNuts.Select(n => gm.allNuts.IndexOf(n)));
        Assert.Equal(int.Parse(record.Split('@')[0], CultureInfo.InvariantCulture), gm.unsolvedCountAtStart);
        // The countdown resumes from the stored time, and never below its three minutes.
        Assert.Equal(Math.Max(180, int.Parse(record.Split('@')[1], CultureInfo.InvariantCulture)), gm.timerController.timeLeft);
        // Restoring does not overwrite the record; saving writes back the same start count and cells.
        Assert.Equal(record, Stored());
        gm.saveChallengeLevelDetails();
        var saved = Stored().Split('@');
        var expected = record.Split('@');
        Assert.Equal(expected[0], saved[0]);
        Assert.Equal(expected[2], saved[2]);
        Assert.Equal(gm.unsolvedCountAtStart == 0 ? 0f : 1f - (float)gm.unSolvedNuts.Count / gm.unsolvedCountAtStart,
            GlobalValues.getChallengeSolveAmount(LevelType.Extreme, Picture));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Completed")]
    [InlineData("3@173")]                                        // two parts
    [InlineData("3@173@0_0,0_2,-2_-1,2_-1,3_0,-1_-1@9")]         // four parts
    [InlineData("3@173.5@0_0,0_2,-2_-1,2_-1,3_0,-1_-1")]         // time not whole
    [InlineData("3@1,5e2@0_0,0_2,-2_-1,2_-1,3_0,-1_-1")]
    [InlineData("x@173@0_0,0_2,-2_-1,2_-1,3_0,-1_-1")]           // start count not a number
    [InlineData("-3@173@0_0,0_2,-2_-1,2_-1,3_0,-1_-1")]
    [InlineData("3@173@0_0,0_2,-2_-1,2_-1,3_0")]                 // fewer cells than nuts
    [InlineData("3@173@0_0,0_2,-2_-1,2_-1,3_0,-1")]              // a cell without "_"
    [InlineData("3@173@0_0,0_2,-2_-1,2_-1,3_0,-1_-1_1")]
    [InlineData("3@173@0_0,0_2,-2_-1,2_-1,3_9,-1_-1")]           // colour outside the palette
    [InlineData("3@173@0_0,0_2,-2_-1,2_-1,3_x,-1_-1")]           // colour that does not parse
    [InlineData("3@173@0_0,0_2,-2_-1,2_-1,3_1,-1_-1")]           // a screw of the marker colour
    [InlineData("3@173@0_0,0_2,-2_-1,2_-1,-2_0,-1_-1")]          // a spare cell on an ordinary nut
    [InlineData("3@173@0_0,0_2,-2_-1,2_-1,0_0,-1_-1")]           // another picture: the nut is not colour 0
    [InlineData("3@173@0_0,0_2,-2_-1,2_-1,3_0,-1_2")]            // a locked spare holding a screw
    [InlineData("3@173@0_0,0_0,-2_0,2_-1,3_-1,-1_-1")]           // three screws of colour 0 for two nuts
    [InlineData("2147483647@173@0_0,0_2,-2_-1,2_-1,3_0,-1_-1")]  // a start count the board cannot have: gold stars unsolved
    [InlineData("5@173@0_0,0_2,-2_-1,2_-1,3_0,-1_-1")]           // more than its four nuts
    [InlineData("1@173@0_0,0_2,-2_-1,2_-1,3_0,-1_-1")]           // fewer than the two screws misplaced
    public void A_record_that_cannot_be_read_whole_gives_a_fresh_deal_saved_over_it(string record)
    {
        using var f = OpenExtreme(record);
        var gm = f.GM;
        // Nothing of the record is applied: its leading cells would have unlocked spare 2.
        Assert.DoesNotContain(gm.allNuts, n => n.Tag == NutTag.Multi);
        Assert.All(gm.multiNuts, n => Assert.False(n.HasScrew));
        Assert.Single(gm.emptyNuts);
        Assert.Equal(gm.unSolvedNuts.Count, gm.unsolvedCountAtStart);
        Assert.Equal(Cells(gm, NutTag.Unsolve), Positions(gm, gm.unSolvedNuts));
        Assert.All(gm.allNuts.Where(n => n.Tag == NutTag.Solve), n => Assert.Equal(n.Name, n.ScrewName));

        // The deal was saved at once, readable, with nothing solved yet.
        var saved = Stored();
        Assert.NotEqual(record, saved);
        Assert.NotNull(ChallengeRecord.Read(saved, new[] { 0, 0, -1, 2, 3, -1 }, out _));
        Assert.Equal(0f, GlobalValues.getChallengeSolveAmount(LevelType.Extreme, Picture));
        Assert.Equal(gm.unSolvedNuts.Count.ToString(CultureInfo.InvariantCulture), saved.Split('@')[0]);
    }

    [Fact]
    public void Cells_beyond_the_board_are_ignored()
    {
        using var f = OpenExtreme("3@173@0_0,0_2,-1_-1,2_-1,3_0,-2_3,0_0,junk");
        Assert.Equal("solve,unsolve,MultiAd,empty,unsolve,Multi", Tags(f.GM));
    }

    [Fact]
    public void Records_are_written_and_read_the_same_in_any_culture()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // Swedish writes minus as U+2212 and German uses a decimal comma.
            foreach (var name in new[] { "sv-SE", "de-DE", "ar-SA" })
            {
                CultureInfo.CurrentCulture = new CultureInfo(name);
                using var f = OpenExtreme("3@173@0_0,0_2,-1_-1,2_-1,3_0,-2_3");
                f.GM.saveChallengeLevelDetails();
                Assert.Matches(@"^3@\d+@0_0,0_2,-1_-1,2_-1,3_0,-2_3$", Stored());
            }
        }
        finally { CultureInfo.CurrentCulture = before; }
    }

    [Fact]
    public void The_share_solved_compares_with_the_first_deal()
    {
        // G is colour 0 (bottom row), R colour 1: six unsolved at the first deal, three now.
        using var f = OpenExtreme("6@200@0_1,0_1,0_0,0_0,1_0,1_-1,1_1,1_1", new[] { "RRRR", "GGGG" });
        Assert.Equal(3, f.GM.unSolvedNuts.Count);
        f.GM.saveChallengeLevelDetails();
        Assert.Equal(0.5f, GlobalValues.getChallengeSolveAmount(LevelType.Extreme, Picture), 5);
    }
}
