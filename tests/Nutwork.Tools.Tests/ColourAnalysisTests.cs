/*
 * Checks the colour tools on tiny pictures made in memory: which pixels give palette colours, how
 * the palette is ordered, which colours count as alike, how the marker is treated and how missing
 * pictures are reported. PaletteCommand.Analyse takes a picture and returns a viewer whose lists
 * many of the tests read. The similarity tests call AreSimilar on a bare viewer, and the last test
 * runs the viewer as a component in a World.
 */
using Nutwork.Tools;

namespace Nutwork.Tools.Tests;

public class ColourAnalysisTests
{
    [Fact]
    public void Half_transparent_pixels_are_blacked_out_and_only_the_opaque_half_makes_colours()
    {
        // Alpha 0, 0.4, 0.6 and 1, each pixel of its own colour.
        var picture = new Texture(4, 1);
        picture.SetPixel32(0, 0, new Color32(255, 0, 0, 0));
        picture.SetPixel32(1, 0, new Color32(0, 255, 0, 102));
        picture.SetPixel32(2, 0, new Color32(0, 0, 255, 153));
        picture.SetPixel32(3, 0, new Color32(255, 255, 0, 255));

        var viewer = PaletteCommand.Analyse(picture);

        // Both partly transparent pixels are listed and painted black, while the fully transparent
        // one is left as it was and not listed.
        Assert.Equal([new Vector2Int(1, 0), new Vector2Int(2, 0)], viewer.invalidAlphaPixels);
        Assert.Equal(new Color32(0, 0, 0, 255), viewer.renderTExture.GetPixel32(1, 0));
        Assert.Equal(new Color32(0, 0, 0, 255), viewer.renderTExture.GetPixel32(2, 0));
        Assert.Equal(new Color32(255, 255, 0, 255), viewer.renderTExture.GetPixel32(3, 0));
        Assert.Equal(new Color32(255, 0, 0, 0), viewer.renderTExture.GetPixel32(0, 0));
        // The 0.6 blue and the opaque yellow, darker first.
        Assert.Equal([new Color(0, 0, 1, 0.6f), new Color(1, 1, 0, 1)], viewer.colorList);
    }

    /// <summary>
    /// The rows agree with a strict less-than against 0.1f: 0.4f - 0.3f is about 0.09999999 and
    /// passes, 0.2f - 0.1f is exactly 0.1f and fails, and 0.6f - 0.5f is about 0.10000002 and
    /// fails.
    /// </summary>
    [Theory]
    // One-tenth steps of red, rounded values compared in single precision.
    [InlineData(0.3f, 0.4f, true)]
    [InlineData(0.4f, 0.5f, true)]
    [InlineData(0.6f, 0.7f, true)]
    [InlineData(0.8f, 0.9f, true)]
    [InlineData(0.0f, 0.1f, false)]
    [InlineData(0.1f, 0.2f, false)]
    [InlineData(0.2f, 0.3f, false)]
    [InlineData(0.5f, 0.6f, false)]
    [InlineData(0.7f, 0.8f, false)]
    [InlineData(0.9f, 1.0f, false)]
    [InlineData(0.3f, 0.5f, false)]
    public void A_tenth_apart_is_similar_only_where_single_precision_says_so(float red1, float red2, bool similar)
    {
        var viewer = new GetImageColors();
        var a = MyGameManager.roundOffColor(new Color(red1, 0.5f, 0.5f, 1));
        var b = MyGameManager.roundOffColor(new Color(red2, 0.5f, 0.5f, 1));
        Assert.Equal(similar, viewer.AreSimilar(a, b));
        // Swapping the two colours must not change the answer.
        Assert.Equal(similar, viewer.AreSimilar(b, a));
    }

    /// <summary>
    /// Red 0.3 and 0.4 are alike under the default bound, so only the tighter brightness bound can
    /// part them. Red weighs 0.2126 in brightness, and a tenth of that is just over the 0.02
    /// allowed.
    /// </summary>
    [Fact]
    public void The_brightness_bound_can_part_colours_whose_channels_are_close()
    {
        var viewer = new GetImageColors { brightnessTolerance = 0.02f };
        var a = MyGameManager.roundOffColor(new Color(0.3f, 0.5f, 0.5f, 1));
        var b = MyGameManager.roundOffColor(new Color(0.4f, 0.5f, 0.5f, 1)); // 0.02126 brighter
        Assert.False(viewer.AreSimilar(a, b));
    }

    [Fact]
    public void Similar_pairs_are_neighbours_of_the_brightness_order()
    {
        // Bytes that round to red 0.3, 0.4, 0.5 and 0.6 on grey-blue: 0.3/0.4 and 0.4/0.5 are alike, 0.5/0.6 is not.
        var picture = new Texture(4, 1);
        byte[] reds = [153, 77, 102, 128]; // 0.6, 0.3, 0.4, 0.5: out of order on purpose
        for (int x = 0; x < 4; x++) picture.SetPixel32(x, 0, new Color32(reds[x], 128, 128, 255));

        var viewer = PaletteCommand.Analyse(picture);

        Assert.Equal([0.3f, 0.4f, 0.5f, 0.6f], viewer.colorList.Select(c => c.r));
        // Being alike does not carry over: 0.4 pairs with both 0.3 and 0.5, yet 0.3 and 0.5 are
        // too far apart to pair.
        Assert.Equal([(0.3f, 0.4f), (0.4f, 0.5f)], viewer.similarPairs.Select(p => (p.Darker.r, p.Brighter.r)));
    }

    [Fact]
    public void The_marker_stays_in_the_palette_and_the_viewer_picture_shows_every_swatch()
    {
        var viewer = PaletteCommand.Analyse(TestPictures.Picture("RM", "BR"));
        Assert.Contains(viewer.colorList, MyGameManager.IsMarkerColor);
        Assert.Equal(3, viewer.colorList.Count);

        var shown = PaletteCommand.ViewerPicture(viewer);
        var colours = shown.Pixels.ToHashSet();
        foreach (var c in viewer.colorList) Assert.Contains(c.ToColor32(), colours);
    }

    [Fact]
    public void Marker_check_names_the_levels_without_a_marker_and_stops_at_a_missing_picture()
    {
        // Level 3 is the gap that ends the scan. Levels 1 and 2 have no marker, so the count is 2
        // of 3; level 4 lies past the gap and is not counted.
        var assets = TestPictures.Assets("Levels/Regular",
            (0, TestPictures.Picture("RM")), (1, TestPictures.Picture("RB")), (2, TestPictures.Picture("BB")), (4, TestPictures.Picture("MM")));
        var output = new StringWriter();
        var error = new StringWriter();

        int exit = CheckMarkersCommand.Run("Regular", assets, output, error);

        Assert.Equal(1, exit);
        Assert.Contains("2 of 3", output.ToString());
        Assert.Contains("  1 2" + Environment.NewLine, output.ToString());
        Assert.Contains("level 3", error.ToString());
    }

    [Fact]
    public void Every_tool_refuses_a_missing_or_unreadable_picture()
    {
        var junk = Path.Combine(Path.GetTempPath(), "nutwork-tools-junk-" + Guid.NewGuid().ToString("N") + ".png");
        File.WriteAllText(junk, "not a picture");
        var error = new StringWriter();
        // Load answers with null and a message instead of throwing, both for a file that is no
        // picture and for a path with nothing at it.
        Assert.Null(Pictures.Load(junk, error));
        Assert.Null(Pictures.Load(junk + ".missing", error));
        Assert.Contains("Cannot read the picture", error.ToString());
        Assert.Contains("No picture at", error.ToString());
        File.Delete(junk);

        // With no pictures in the assets folder, both commands must exit with 1.
        var empty = TestPictures.Assets("Levels/Extreme Levels");
        Assert.Equal(1, LayeredCommand.Run(7, "Extreme", Path.Combine(empty, "out"), 1, empty, TextWriter.Null, TextWriter.Null));
        Assert.Equal(1, CheckMarkersCommand.Run("Regular", empty, TextWriter.Null, TextWriter.Null));
    }

    [Fact]
    public void Stepping_stays_within_the_list_and_shows_the_picture_again_at_either_end()
    {
        var world = new World();
        var viewer = new Node("Colours", world: world).AddComponent(new GetImageColors
        {
            imagesForTexture = { TestPictures.Picture("R"), TestPictures.Picture("BG") },
            lvlTxt = new Node("Label", world: world).AddComponent(new Text()),
            log = null,
        });
        // One step runs before the first check; next and prev then refresh the label and the
        // palette without another step.
        world.Step(1f / 60f);
        Assert.Equal(("Level 0", 1), (viewer.lvlTxt.Value, viewer.colorList.Count));

        viewer.next();
        viewer.next();
        Assert.Equal(("Level 1", 2), (viewer.lvlTxt.Value, viewer.colorList.Count));

        viewer.prev();
        viewer.prev();
        Assert.Equal(("Level 0", 1), (viewer.lvlTxt.Value, viewer.colorList.Count));
    }
}
