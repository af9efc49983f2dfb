using System.Text.Json;
using Nutwork.Engine;
using Nutwork.Tools;

namespace Nutwork.Tools.Tests;

public class LevelFileTests
{
    [Fact]
    public void Two_by_two_picture_converts_to_its_palette_and_grids_whatever_the_deal()
    {
        // (0,0) red, (0,1) red, (1,0) blue, (1,1) transparent.
        var picture = TestPictures.Picture("R.", "RB");
        for (int seed = 0; seed < 30; seed++)
        {
            var level = LayeredCommand.Convert(picture, seed);
            Assert.Equal([new Color32(255, 0, 0, 255), new Color32(0, 0, 255, 255)], level.lvlColors);
            Assert.Equal([[0, 0], [1, -1]], level.NutDetails);
            var screws = new[] { level.ChildsDetails[0][0], level.ChildsDetails[0][1], level.ChildsDetails[1][0] };
            Assert.Equal(-1, level.ChildsDetails[1][1]);
            Assert.Single(screws, -1);
            // Red, red and blue less the one screw taken out for the empty nut.
            var left = screws.Where(s => s >= 0).Order().ToArray();
            Assert.True(left.SequenceEqual([0, 0]) || left.SequenceEqual([0, 1]), string.Join(",", screws));
            Assert.Null(LayeredCommand.BoardProblem(picture, level));
        }
    }

    [Fact]
    public void The_same_seed_writes_the_same_file_and_it_reads_back_to_the_board()
    {
        var picture = TestPictures.Picture("RRBY", "MGBY", "RGGY");
        var assets = TestPictures.Assets("Levels/Extreme Levels", (5, picture));
        var outDir = Path.Combine(assets, "out");

        Assert.Equal(0, LayeredCommand.Run(5, "Extreme", outDir, 42, assets, TextWriter.Null, TextWriter.Null));
        var first = File.ReadAllText(Path.Combine(outDir, "Extreme-5.json"));
        Assert.Equal(0, LayeredCommand.Run(5, "Extreme", outDir, 42, assets, TextWriter.Null, TextWriter.Null));
        Assert.Equal(first, File.ReadAllText(Path.Combine(outDir, "Extreme-5.json")));

        Assert.StartsWith("{\"lvlColors\":[{\"r\":255,\"g\":0,\"b\":0,\"a\":255},", first);
        Assert.True(first.IndexOf("\"NutDetails\"") < first.IndexOf("\"ChildsDetails\""));
        var back = JsonSerializer.Deserialize(first, GameJson.Default.LevelDetailsJSON);
        Assert.Null(LayeredCommand.BoardProblem(picture, back));
        // The marker at (0, 1) is a nut with no screw of its own.
        Assert.Equal(-1, back.ChildsDetails[0][1]);
        Assert.True(back.NutDetails[0][1] >= 0);
    }

    [Fact]
    public void A_board_with_a_second_empty_nut_or_a_lost_screw_is_caught()
    {
        var picture = TestPictures.Picture("RRB");
        var level = LayeredCommand.Convert(picture, 3);
        int x = Enumerable.Range(0, 3).First(i => level.ChildsDetails[i][0] >= 0);
        level.ChildsDetails[x][0] = -1;
        Assert.Contains("2 empty nuts", LayeredCommand.BoardProblem(picture, level));

        level = LayeredCommand.Convert(picture, 3);
        for (int i = 0; i < 3; i++) if (level.ChildsDetails[i][0] >= 0) level.ChildsDetails[i][0] = 1; // all blue
        Assert.NotNull(LayeredCommand.BoardProblem(picture, level));
    }

    [Fact]
    public void A_picture_of_spare_nuts_only_writes_nothing()
    {
        var assets = TestPictures.Assets("Levels/Nightmare", (1, TestPictures.Picture("MM", ".M")));
        var outDir = Path.Combine(assets, "out");
        var error = new StringWriter();
        Assert.Equal(1, LayeredCommand.Run(1, "Nightmare", outDir, null, assets, TextWriter.Null, error));
        Assert.Contains("nothing written", error.ToString());
        Assert.False(File.Exists(Path.Combine(outDir, "Nightmare-1.json")));
    }
}
