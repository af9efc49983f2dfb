/*
 * Plays the pin editor and its reviewer through their own buttons and taps, in a headless world
 * with no window. Open builds the world and returns the scene's component, Editor does so for the
 * editor scene, and DrawLine then presses the buttons in the order the editor demands: level,
 * line, direction, pins. Tests read the editor's public record (linesData, lineDirections,
 * lineColors) and the drawings under linesParent, which have to agree. Saved lines are found by
 * picture number, so each test uses a number of its own.
 */
using System.Globalization;
using System.Numerics;

// The editor scenes share the picture number and the game's managers: one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

public class PinEditorTests
{
    /// <summary>Opens a dev scene on a picture of its own in a headless world.</summary>
    static (HeadlessHost Host, T Scene) Open<T>(string sceneName, int number, Texture picture) where T : class
    {
        // The picture goes into a fresh folder as Images/<number>.png, so the number here and the
        // PictureNumber set below must be the same.
        var assets = TestPictures.Assets("Images", (number, picture));
        var host = new HeadlessHost(1, 1080, 1920, assets);
        GameBoot.Configure(host.World);
        // PictureNumber is static and has to be set before the scene loads; the two steps then let
        // the scene build itself before its component is fetched.
        DevScenes.PictureNumber = number;
        host.World.Scenes.LoadScene(sceneName);
        host.Step(2);
        return (host, host.World.FindByName("Pins").GetComponent<T>());
    }

    /// <summary>
    /// Without a picture of its own a test gets three columns by two rows with no transparent
    /// pixel, so pins 0 to 5 all exist.
    /// </summary>
    static (HeadlessHost Host, JSONCreater Editor) Editor(int number, Texture picture = null) =>
        Open<JSONCreater>("JSONCreator", number, picture ?? TestPictures.Picture("RRB", "GYB"));

    /// <summary>Starts a line in the given direction and taps its pins where they are on screen.</summary>
    static void DrawLine(HeadlessHost host, JSONCreater editor, bool clockwise, params int[] pins)
    {
        // The line has to be open and its direction chosen before the first tap, or the taps are
        // ignored. The line is left open: the caller ends it.
        editor.starLineBtnClick();
        editor.directionBtnClick(clockwise);
        foreach (int p in pins) host.TapWorld(editor.pinParent.GetChild(p).Position);
    }

    [Fact]
    public void Pins_are_numbered_by_column_then_row_and_spaced_a_fifth_apart()
    {
        // The picture is two rows high, so pin n sits in column n / 2 and row n % 2, counted from
        // the bottom. Pin 3, for example, is at column 1, row 1, which is (0.2, 0.2) from the
        // editor's node.
        var (_, editor) = Editor(31, TestPictures.Picture("RRR", "RRR"));
        var origin = editor.Node.Position;
        Assert.Equal(6, editor.pinParent.ChildCount);
        for (int n = 0; n < 6; n++)
        {
            var pin = editor.pinParent.GetChild(n);
            Assert.Equal(n.ToString(CultureInfo.InvariantCulture), pin.Name);
            Assert.Equal(new Vector3(0.2f * (n / 2), 0.2f * (n % 2), 0), pin.Position - origin);
        }
    }

    [Fact]
    public void Transparent_pixels_make_no_pin_and_each_pin_takes_its_pixel_colour()
    {
        var (_, editor) = Editor(32, TestPictures.Picture("R.", "BG"));
        // Column 0: (0,0) blue, (0,1) red; column 1: (1,0) green, (1,1) transparent.
        Assert.Equal(3, editor.pinParent.ChildCount);
        // The transparent pixel leaves no gap in the numbering: the three pins are 0 blue, 1 red
        // and 2 green.
        Assert.Equal([new Color32(0, 0, 255, 255), new Color32(255, 0, 0, 255), new Color32(0, 255, 0, 255)],
            Enumerable.Range(0, 3).Select(i => editor.pinParent.GetChild(i).GetComponent<Pin>().look.Color.ToColor32()));
    }

    /// <summary>
    /// Only repeats directly after each other collapse. 4, 5, 4 stays three entries because a line
    /// may come back to an earlier pin.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 4 }, new[] { 4 })]
    [InlineData(new[] { 4, 5, 4 }, new[] { 4, 5, 4 })]
    [InlineData(new[] { 0, 1, 1, 2, 2, 2 }, new[] { 0, 1, 2 })]
    public void A_pin_tapped_twice_in_a_row_counts_once(int[] taps, int[] recorded)
    {
        var (host, editor) = Editor(33);
        editor.starLevelBtnClick();
        DrawLine(host, editor, true, taps);
        Assert.Equal(recorded, editor.linesData[0]);
        var drawing = editor.linesParent.GetChild(0).GetComponent<LineDrawing>();
        // The drawing has exactly one point per recorded pin, so a repeated tap must not add a
        // point there either.
        Assert.Equal(recorded.Length, drawing.positionCount);
        Assert.Equal(editor.pinParent.GetChild(recorded[^1]).Position, drawing.GetPosition(recorded.Length - 1));
    }

    [Fact]
    public void Taps_before_the_level_or_the_direction_are_ignored()
    {
        var (host, editor) = Editor(34);
        host.TapWorld(editor.pinParent.GetChild(0).Position);
        editor.starLevelBtnClick();
        editor.starLineBtnClick();
        host.TapWorld(editor.pinParent.GetChild(1).Position); // no direction chosen yet
        // Opening the line has already added its empty pin list, so the record is one empty list
        // and not an empty record. Neither tap reached it.
        Assert.Equal([[]], editor.linesData);
    }

    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 3 })]
    public void A_line_of_fewer_than_two_pins_is_refused_and_stays_open(int[] pins)
    {
        var (host, editor) = Editor(35);
        editor.starLevelBtnClick();
        // A good first line is ended beforehand, so the refusal is checked against counters that
        // are no longer zero.
        DrawLine(host, editor, false, 0, 1);
        editor.endLineBtnClick();
        DrawLine(host, editor, true, pins);

        editor.endLineBtnClick();

        Assert.Contains("at least two pins", editor.status.Value);
        // Opening the second line has already added its pin list and direction, while its colour
        // and the step of currLineIndex come only when a line ends. A refused end therefore leaves
        // 1, 1 beside 2, 2.
        Assert.Equal((1, 1, 2, 2), (editor.currLineIndex, editor.lineColors.Count, editor.lineDirections.Count, editor.linesData.Count));
        Assert.True(editor.lineStarted);
        Assert.True(editor.endLineButton.ActiveSelf);
        Assert.False(editor.startLineButton.ActiveSelf);

        // One more pin, and the same line ends as usual.
        host.TapWorld(editor.pinParent.GetChild(pins.Length == 0 ? 2 : 4).Position);
        // The empty case needs two taps, pins 2 and 4, to reach two pins; the other case already
        // holds pin 3 and is complete with pin 4.
        if (pins.Length == 0) host.TapWorld(editor.pinParent.GetChild(4).Position);
        editor.endLineBtnClick();
        Assert.Equal((2, 2), (editor.currLineIndex, editor.lineColors.Count));
        Assert.False(editor.endLineButton.ActiveSelf);
    }

    [Fact]
    public void Two_lines_less_one_undone_save_one_pin_list_direction_and_colour_and_the_reviewer_draws_it()
    {
        // Pins by column: 0 G, 1 R, 2 Y, 3 R, 4 B, 5 B.
        var picture = TestPictures.Picture("RRB", "GYB");
        var (host, editor) = Editor(36, picture);
        editor.starLevelBtnClick();
        DrawLine(host, editor, true, 0, 3, 5);
        editor.endLineBtnClick();
        DrawLine(host, editor, false, 4, 5);
        editor.endLineBtnClick();
        // Undo here takes back a line that was already ended, so its pins, direction and colour
        // must all leave the record, as the saved text below shows.
        editor.UndoLastLine();
        Assert.Equal(1, editor.linesParent.ChildCount);

        editor.EndLevelAndMakeJSON();

        var path = JSONCreater.PathFor(36);
        var saved = File.ReadAllText(path);
        // The text is compared exactly, so field names and their order count. The expected colour
        // is red, though the line starts on a green pin and ends on a blue one.
        Assert.Equal("{\"listLineNames\":[[0,3,5]],\"listLinesDirection\":[true],\"listColors\":[{\"r\":255,\"g\":0,\"b\":0,\"a\":255}]}", saved);

        // The reader opens on a new assets folder and still finds the file, because its path
        // follows from the picture number.
        var (_, reader) = Open<JSONReader>("JSONReader", 36, picture);
        Assert.Equal(1, reader.linesParent.ChildCount);
        var line = reader.linesParent.GetChild(0).GetComponent<LineDrawing>();
        Assert.Equal(3, line.positionCount);
        Assert.Equal(reader.pinParent.GetChild(5).Position, line.GetPosition(2));
        Assert.Equal(new Color(1, 0, 0, 1), line.startColor);
        Assert.Equal(line.startColor, line.endColor);
        File.Delete(path);
    }

    [Fact]
    public void Check_draws_the_finished_lines_again_from_the_record()
    {
        var (host, editor) = Editor(37);
        editor.starLevelBtnClick();
        DrawLine(host, editor, true, 0, 1, 2);
        editor.endLineBtnClick();
        editor.linesParent.GetChild(0).Destroy(); // a drawing lost: the record still has the line

        editor.checkAllLines();

        var line = editor.linesParent.GetChild(0).GetComponent<LineDrawing>();
        Assert.Equal(3, line.positionCount);
        // The colour comes from the lineColors entry stored when the line ended, so the redrawn
        // line matches the record.
        Assert.Equal(editor.lineColors[0].ToColor(), line.startColor);
    }

    /// <summary>
    /// The last two cases are valid JSON with unusable content: one line without a colour or
    /// direction, and pin 99 where the picture has only pins 0 to 5.
    /// </summary>
    [Theory]
    [InlineData(null, "No saved lines")]
    [InlineData("{ not json", "Cannot read")]
    [InlineData("{\"listLineNames\":[[0,1]],\"listLinesDirection\":[],\"listColors\":[]}", "one colour and one direction per line")]
    [InlineData("{\"listLineNames\":[[0,99]],\"listLinesDirection\":[true],\"listColors\":[{\"r\":1,\"g\":2,\"b\":3,\"a\":255}]}", "pins the picture does not have")]
    public void The_reviewer_says_why_a_file_cannot_be_shown_and_keeps_the_pins(string file, string reason)
    {
        var path = JSONCreater.PathFor(38);
        // Deleting a file that is not there does nothing, so the null case starts without saved
        // lines whatever an earlier run left behind.
        if (file == null) File.Delete(path); else File.WriteAllText(path, file);

        var (_, reader) = Open<JSONReader>("JSONReader", 38, TestPictures.Picture("RRB", "GYB"));

        Assert.Contains(reason, reader.status.Value);
        Assert.Equal(6, reader.pinParent.ChildCount);
        // A refused file draws no line at all, not even the part that could be read.
        Assert.Equal(0, reader.linesParent.ChildCount);
        File.Delete(path);
    }
}
