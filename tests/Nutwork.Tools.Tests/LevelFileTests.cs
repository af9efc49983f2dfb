/*
 * Checks level files from end to end. LayeredCommand turns a picture into a palette, a grid of
 * nuts and a grid of screws and writes them as JSON; LayeredFilesCommand reads such a file, or a
 * folder of layer pictures, back into one picture. Both grids are indexed [x][y] with y from the
 * bottom, and -1 means no nut or no screw. Other tests give damaged or unusable input and expect
 * exit code 1 and a message that names the trouble.
 */
using System.Text.Json;
using Nutwork.Tools;

namespace Nutwork.Tools.Tests;

public class LevelFileTests
{
    [Fact]
    public void Two_by_two_picture_converts_to_its_palette_and_grids_whatever_the_deal()
    {
        // (0,0) red, (0,1) red, (1,0) blue, (1,1) transparent.
        var picture = TestPictures.Picture("R.", "RB");
        // The deal is random, so thirty seeds are tried: palette and nuts must come out the same
        // each time, and only the screws may differ.
        for (int seed = 0; seed < 30; seed++)
        {
            var level = LayeredCommand.Convert(picture, seed);
            Assert.Equal([new Color32(255, 0, 0, 255), new Color32(0, 0, 255, 255)], level.lvlColors);
            Assert.Equal([[0, 0], [1, -1]], level.NutDetails);
            var screws = new[] { level.ChildsDetails[0][0], level.ChildsDetails[0][1], level.ChildsDetails[1][0] };
            Assert.Equal(-1, level.ChildsDetails[1][1]);
            // Of the three nuts exactly one is left empty.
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
        // The second run writes over the first file, so equal text shows that the seed settles the
        // deal.
        Assert.Equal(first, File.ReadAllText(Path.Combine(outDir, "Extreme-5.json")));

        Assert.StartsWith("{\"lvlColors\":[{\"r\":255,\"g\":0,\"b\":0,\"a\":255},", first);
        Assert.True(first.IndexOf("\"NutDetails\"", StringComparison.Ordinal) < first.IndexOf("\"ChildsDetails\"", StringComparison.Ordinal));
        var back = JsonSerializer.Deserialize(first, LevelFilesJson.Default.LevelDetailsJSON);
        Assert.Null(LayeredCommand.BoardProblem(picture, back));
        // The marker at (0, 1) is a nut with no screw of its own.
        Assert.Equal(-1, back.ChildsDetails[0][1]);
        // The marker still has a colour index, because its colour is in the palette.
        Assert.True(back.NutDetails[0][1] >= 0);
    }

    [Fact]
    public void A_board_with_a_second_empty_nut_or_a_lost_screw_is_caught()
    {
        var picture = TestPictures.Picture("RRB");
        var level = LayeredCommand.Convert(picture, 3);
        // The column of a nut that has a screw; taking that screw out adds a second empty nut to
        // the one Convert leaves.
        int x = Enumerable.Range(0, 3).First(i => level.ChildsDetails[i][0] >= 0);
        level.ChildsDetails[x][0] = -1;
        Assert.Contains("2 empty nuts", LayeredCommand.BoardProblem(picture, level));

        // Converted anew because the first level was changed. The number of empty nuts stays right
        // this time and only the colours are wrong: two blue screws where the picture has one blue
        // nut.
        level = LayeredCommand.Convert(picture, 3);
        for (int i = 0; i < 3; i++) if (level.ChildsDetails[i][0] >= 0) level.ChildsDetails[i][0] = 1; // all blue
        Assert.NotNull(LayeredCommand.BoardProblem(picture, level));
    }

    [Fact]
    public void A_picture_of_spare_nuts_only_writes_nothing()
    {
        // Only markers and a hole, so there is no coloured nut to deal a screw for.
        var assets = TestPictures.Assets("Levels/Nightmare", (1, TestPictures.Picture("MM", ".M")));
        var outDir = Path.Combine(assets, "out");
        var error = new StringWriter();
        Assert.Equal(1, LayeredCommand.Run(1, "Nightmare", outDir, null, assets, TextWriter.Null, error));
        Assert.Contains("nothing written", error.ToString());
        Assert.False(File.Exists(Path.Combine(outDir, "Nightmare-1.json")));
    }
    [Fact]
    public void A_level_file_reads_back_to_the_picture_it_was_made_of()
    {
        var picture = TestPictures.Picture("RRBY", "MGBY", "RGGY");
        var assets = TestPictures.Assets("Levels/Extreme Levels", (2, picture));
        var outDir = Path.Combine(assets, "out");
        Assert.Equal(0, LayeredCommand.Run(2, "Extreme", outDir, 7, assets, TextWriter.Null, TextWriter.Null));

        var png = Path.Combine(outDir, "back.png");
        var output = new StringWriter();
        Assert.Equal(0, LayeredFilesCommand.RunRead(Path.Combine(outDir, "Extreme-2.json"), png, output, TextWriter.Null));
        // Twelve nuts less the marker and the one left empty give ten screws; R, G, B, Y and the
        // marker make five colours.
        Assert.Contains("4 x 3, 5 colours, 12 nuts, 10 screws", output.ToString());
        var back = Texture.LoadPng(png);
        // The file keeps rounded colours, so the source pixel is rounded too before the bytes are
        // compared.
        for (int x = 0; x < 4; x++)
            for (int y = 0; y < 3; y++)
                Assert.Equal(MyGameManager.roundOffColor(picture.GetPixel(x, y)).ToColor32(), back.GetPixel32(x, y));
    }

    [Fact]
    public void A_layered_template_lists_its_layers_and_stacks_them()
    {
        var folder = Path.Combine(Path.GetTempPath(), "nutwork-layers-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "0 back.png"), TestPictures.Picture("RR", "RR").EncodeToPng());
        File.WriteAllBytes(Path.Combine(folder, "1 front.png"), TestPictures.Picture(".B", "..").EncodeToPng());
        // A file that is no picture is reported in the output and passed over, and the run still
        // succeeds.
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "not a layer");

        var output = new StringWriter();
        var png = Path.Combine(folder, "stacked.png");
        Assert.Equal(0, LayeredFilesCommand.RunRead(folder, png, output, TextWriter.Null));
        // Trimming removes the carriage return that some platforms put before the line feed; only
        // the first three lines are checked.
        Assert.Equal(["Texture size  = 2 , 2", "Texture size  = 2 , 2", "loaded some thing else = notes.txt"],
            output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Take(3));
        var stacked = Texture.LoadPng(png);
        Assert.Equal(new Color32(0, 0, 255, 255), stacked.GetPixel32(1, 1));   // the front layer over the back
        Assert.Equal(new Color32(255, 0, 0, 255), stacked.GetPixel32(0, 0));
    }

    /// <summary>
    /// Each row is the file's content and the words expected in the message. In turn: no file at
    /// all, JSON cut short, nut index 0 with an empty palette, columns of two rows and one, and a
    /// screw where the nut is -1.
    /// </summary>
    [Theory]
    [InlineData("missing", "No layered template or level file at")]
    [InlineData("{\"lvlColors\":[", "is not a level file")]
    [InlineData("{\"lvlColors\":[],\"NutDetails\":[[0]],\"ChildsDetails\":[[0]]}", "is damaged: the nut at (0, 0) has no colour")]
    [InlineData("{\"lvlColors\":[{\"r\":1,\"g\":2,\"b\":3,\"a\":255}],\"NutDetails\":[[0,0],[0]],\"ChildsDetails\":[[0,0],[0]]}", "is damaged: column 1 is not 2 rows high")]
    [InlineData("{\"lvlColors\":[{\"r\":1,\"g\":2,\"b\":3,\"a\":255}],\"NutDetails\":[[-1]],\"ChildsDetails\":[[0]]}", "is damaged: a screw at (0, 0) has no nut")]
    public void A_missing_or_damaged_level_file_is_named_and_the_command_fails(string content, string message)
    {
        var file = Path.Combine(Path.GetTempPath(), "nutwork-level-" + Guid.NewGuid().ToString("N") + ".json");
        if (content != "missing") File.WriteAllText(file, content);
        var error = new StringWriter();
        var png = file + ".png";
        Assert.Equal(1, LayeredFilesCommand.RunRead(file, png, TextWriter.Null, error));
        Assert.Contains(file, error.ToString());
        Assert.Contains(message, error.ToString());
        // A refused file must not leave a picture behind.
        Assert.False(File.Exists(png));
    }

    [Fact]
    public void A_damaged_layer_picture_is_named()
    {
        var folder = Path.Combine(Path.GetTempPath(), "nutwork-layers-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        // The name ends in .png, but seven bytes are too few for a picture. The message must name
        // this layer and not just its folder.
        File.WriteAllBytes(Path.Combine(folder, "0.png"), [0x89, 0x50, 0x4E, 0x47, 1, 2, 3]);
        var error = new StringWriter();
        Assert.Equal(1, LayeredFilesCommand.RunRead(folder, null, TextWriter.Null, error));
        Assert.Contains(Path.Combine(folder, "0.png"), error.ToString());
    }

    [Fact]
    public void The_sample_record_is_written_where_asked_and_an_unwritable_place_fails()
    {
        var dir = Path.Combine(Path.GetTempPath(), "nutwork-sample-" + Guid.NewGuid().ToString("N"));
        var file = Path.Combine(dir, "Extreme", "0");
        // Neither folder in the path exists yet, so the command has to create both.
        Assert.Equal(0, LayeredFilesCommand.RunSave(file, TextWriter.Null, TextWriter.Null));
        Assert.Equal("{\"listColors\":[{\"r\":255,\"g\":0,\"b\":0,\"a\":255}],\"layers\":[]}", File.ReadAllText(file));

        var blocked = Path.Combine(dir, "blocked");
        File.WriteAllText(blocked, "a file where a folder should be");
        var error = new StringWriter();
        // No folder can be made at a path that is already a file.
        Assert.Equal(1, LayeredFilesCommand.RunSave(Path.Combine(blocked, "0"), TextWriter.Null, error));
        Assert.Contains("Cannot write", error.ToString());
    }
}
