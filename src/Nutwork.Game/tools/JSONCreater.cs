/*
 * Turns taps on the pins of a picture into recorded lines and writes them as JSON. Start lays out
 * the pins, then each line passes through starLineBtnClick, directionBtnClick, a run of pinCliked
 * calls and endLineBtnClick. Index i in linesData, lineDirections and lineColors describes one
 * line, but the entries arrive at different steps: pins when the line starts, direction when it is
 * chosen, colour when the line ends. The buttons shown at each step keep the calls in that order.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;

/// <summary>
/// The pin-and-line editor: a picture laid out as pins, and coloured lines drawn through them, each with a
/// turning direction. The lines are saved as JSON named after the picture's number.
/// </summary>
public sealed class JSONCreater : PinLevelScene
{
    /// <summary>
    /// JSONReader.Level has the same three fields and is filled from the JSON written from this
    /// one, so change both together.
    /// </summary>
    public sealed class Level
    {
        public List<List<int>> listLineNames = new();
        public List<bool> listLinesDirection = new();
        public List<colour> listColors = new();
    }

    public const string SceneName = "JSONCreator";

    // The buttons the steps show and hide.
    public Node startLevelButton, resetLevelButton, startLineButton, endLineButton, resetLineButton, endLevelButton, checkButton;
    public Node directionPanel, clockwiseButton, anticlockwiseButton;

    public bool levelStarted, lineStarted;
    /// <summary>
    /// Goes up when a line ends and down when one is taken back, so it is the place in linesData of
    /// the line being drawn, or of the next to start.
    /// </summary>
    public int currLineIndex;
    public string lastPinName = "";
    public List<bool> lineDirections = new();
    public List<colour> lineColors = new();
    public List<List<int>> linesData = new();
    public LineDrawing currentLine;

    /// <summary>The file of a picture's lines: its number in the data folder, no extension.</summary>
    public static string PathFor(int imageNumber) => Path.Combine(AppInfo.DataPath, imageNumber.ToString(CultureInfo.InvariantCulture));

    protected override void Start()
    {
        createPinFromImage();
        foreach (var b in new[] { resetLevelButton, startLineButton, endLineButton, resetLineButton, endLevelButton, directionPanel, clockwiseButton, anticlockwiseButton })
            Show(b, false);
        Show(startLevelButton, true);
        Say("Start a level, then draw lines through the pins");
    }

    /// <summary>
    /// Handing pinCliked to PinGrid.Build is what connects the pins to the recorded lists; without
    /// a picture no pins are built.
    /// </summary>
    public void createPinFromImage()
    {
        var picture = World.Resources.LoadTexture("Images/" + imageNumber);
        if (picture == null) { Say($"There is no pin picture Images/{imageNumber}"); return; }
        PinGrid.Build(picture, pinParent, Node.Position, pinTemplate, pinCliked);
    }

    public void starLevelBtnClick()
    {
        levelStarted = true;
        Show(resetLevelButton, true);
        Show(startLineButton, true);
        Show(endLevelButton, true);
        Show(startLevelButton, false);
        linesData.Clear();
        lineColors.Clear();
        lineDirections.Clear();
        Say("Start a line");
    }

    /// <summary>
    /// Adds the empty pin list that pinCliked will fill at currLineIndex. Hiding endLevelButton
    /// until the line ends keeps a line without a colour out of the saved file.
    /// </summary>
    public void starLineBtnClick()
    {
        currentLine = lineTemplate.Instantiate(linesParent).GetComponent<LineDrawing>();
        linesData.Add(new List<int>());
        Show(directionPanel, true);
        Show(clockwiseButton, true);
        Show(anticlockwiseButton, true);
        Show(endLineButton, true);
        Show(endLevelButton, false);
        Show(startLineButton, false);
        Show(resetLineButton, false);
        Say("Which way does the line turn?");
    }

    /// <summary>
    /// Sets lineStarted here rather than at the line's start, so taps made before a direction is
    /// chosen are ignored.
    /// </summary>
    public void directionBtnClick(bool direction)
    {
        Show(directionPanel, false);
        Show(clockwiseButton, false);
        Show(anticlockwiseButton, false);
        lineDirections.Add(direction);
        lineStarted = true;
        Say("Tap the pins of the line in order, then end the line");
    }

    // "Cliked" is "clicked" (the name keeps its spelling).
    public void pinCliked(string pinName, Vector3 pinPosition)
    {
        // A repeat of the pin just tapped is dropped, but coming back to it later counts: 4, 4, 7,
        // 4 is recorded as 4, 7, 4.
        if (!levelStarted || !lineStarted || pinName == lastPinName) return;
        // NumberStyles.None takes digits alone, so a name such as "-1" or " 3" is ignored. The
        // number is used as a child index under pinParent.
        if (!int.TryParse(pinName, NumberStyles.None, CultureInfo.InvariantCulture, out int pin)) return;
        var pins = linesData[currLineIndex];
        pins.Add(pin);
        lastPinName = pinName;
        currentLine.positionCount = pins.Count;
        for (int i = 0; i < pins.Count; i++) currentLine.SetPosition(i, pinParent.GetChild(pins[i]).Position);
        Log.Debug("pin clicked =  " + pinName);
    }

    public void endLineBtnClick()
    {
        // The colour comes from the line's second pin: a shorter line has none, and must not half-finish.
        var pins = linesData.Count > currLineIndex ? linesData[currLineIndex] : null;
        // Returns before any list or button changes, so the line stays open and can still take
        // pins.
        if (!lineStarted || pins == null || pins.Count < 2)
        {
            Say(lineStarted ? "A line needs at least two pins: tap another pin" : "Choose the line's direction first");
            Log.Warning("A line was ended with fewer than two pins; it stays open");
            return;
        }
        Show(endLevelButton, true);
        Show(startLineButton, true);
        Show(endLineButton, false);
        Show(resetLineButton, true);
        var c = pinParent.GetChild(pins[1]).GetComponent<Pin>()?.look.Color ?? Color.White;
        lineColors.Add(colour.From(c));
        currentLine.SetSolidColor(c);
        // Forgetting the last pin lets the next line begin on the pin where this one ended.
        lastPinName = "";
        lineStarted = false;
        currLineIndex++;
        Say($"Line {currLineIndex} done: {pins.Count} pins");
    }

    public void UndoLastLine()
    {
        if (linesData.Count == 0) { Say("There is no line to take back"); return; }
        if (currLineIndex > 0) currLineIndex--;
        linesData.RemoveAt(linesData.Count - 1);
        if (lineColors.Count > 0) lineColors.RemoveAt(lineColors.Count - 1);
        if (lineDirections.Count > 0) lineDirections.RemoveAt(lineDirections.Count - 1);
        if (linesParent.ChildCount > 0) linesParent.GetChild(linesParent.ChildCount - 1).Destroy();
        Say($"Took back line {currLineIndex + 1}");
    }

    public void checkAllLines()
    {
        // The finished lines, drawn again from what will be saved.
        int finished = lineColors.Count;
        // Counts down so that removing a child cannot shift the ones still to go. A line still
        // being drawn has no colour yet, so it is not counted and its drawing stays;
        // SetSiblingIndex then puts each redrawn line back at its own index.
        for (int i = Math.Min(finished, linesParent.ChildCount) - 1; i >= 0; i--) linesParent.GetChild(i).Destroy();
        for (int i = 0; i < finished; i++)
            PinGrid.Draw(linesParent, lineTemplate, pinParent, linesData[i], lineColors[i].ToColor()).Node.SetSiblingIndex(i);
        Say($"{finished} lines drawn from the record");
    }

    /// <summary>
    /// Copies the lists, the inner pin lists too, so later editing does not alter a record already
    /// taken.
    /// </summary>
    public Level Record() => new()
    {
        listLineNames = linesData.Select(l => l.ToList()).ToList(),
        listLinesDirection = lineDirections.ToList(),
        listColors = lineColors.ToList(),
    };

    public void EndLevelAndMakeJSON()
    {
        var json = JsonSerializer.Serialize(Record(), LevelFilesJson.Default.PinLevel);
        var path = PathFor(imageNumber);
        Log.Debug(json);
        Log.Debug(path);
        // A failed write leaves the lists untouched, so saving can be tried again; exceptions
        // other than the two kinds caught below pass through.
        try
        {
            // WriteAllText replaces an existing file but does not create a missing folder.
            Directory.CreateDirectory(Path.GetDirectoryName(path));
            File.WriteAllText(path, json);
            Say($"Saved {linesData.Count} lines to {path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot save the pin level {path}: {e.Message}");
            Say("Could not save: " + e.Message);
        }
    }

    // "Reselt" is "reset" (the name keeps its spelling): starts the picture over.
    public void ReseltLevel() => World.Scenes.LoadScene(SceneName);

    /// <summary>
    /// A button that is null is skipped, so a scene may leave some out.
    /// </summary>
    static void Show(Node button, bool shown) => button?.SetActive(shown);
}
