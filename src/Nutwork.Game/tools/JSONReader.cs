/*
 * Rebuilds the picture's pins, reads the lines saved by JSONCreater for the same image number, and
 * draws them. The pins must be built before Read runs, because it checks pin numbers against the
 * children of pinParent. A missing picture or a rejected file ends Start early with a message, and
 * no lines are drawn.
 */
using System.Text.Json;

/// <summary>Shows a saved pin-and-line level: the picture's pins and the lines of its file.</summary>
public sealed class JSONReader : PinLevelScene
{
    public sealed class Level
    {
        public List<List<int>> listLineNames = new();
        public List<bool> listLinesDirection = new();
        public List<colour> listColors = new();
    }

    public const string SceneName = "JSONReader";

    public Level level;

    protected override void Start()
    {
        var picture = World.Resources.LoadTexture("Images/" + imageNumber);
        if (picture == null) { Say($"There is no pin picture Images/{imageNumber}"); return; }
        // Passes null where the editor passes its click handler, as nothing is recorded here.
        PinGrid.Build(picture, pinParent, Node.Position, pinTemplate, null);

        var path = JSONCreater.PathFor(imageNumber);
        Log.Debug(path);
        level = Read(path, out string problem);
        if (level == null)
        {
            Log.Error(problem);
            Say(problem);
            return;
        }
        // Indexing listColors by line number relies on Read having refused files whose counts
        // differ.
        for (int i = 0; i < level.listLineNames.Count; i++)
            PinGrid.Draw(linesParent, lineTemplate, pinParent, level.listLineNames[i], level.listColors[i].ToColor());
        Say(Describe(level));
    }

    /// <summary>The level in a file, or null and why: missing, unreadable, or naming pins the picture does not have.</summary>
    public Level Read(string path, out string problem)
    {
        problem = null;
        Level read;
        try
        {
            if (!File.Exists(path)) { problem = $"No saved lines for picture {imageNumber} ({path})"; return null; }
            read = JsonSerializer.Deserialize(OutsideFile.ReadAllText(path, 1 << 20), LevelFilesJson.Default.SavedPinLevel);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            // Missing access, failed reading and malformed JSON become a message; other exceptions
            // pass through.
            problem = $"Cannot read {path}: {e.Message}";
            return null;
        }
        // A file holding just the JSON word null deserializes to null and fails here as well. This
        // test comes first so that the pin test can use the list: with 12 pins, 0 to 11 pass,
        // while -1 or 12 rejects the whole file.
        if (read?.listLineNames == null || read.listColors == null || read.listLinesDirection == null
            || read.listColors.Count != read.listLineNames.Count || read.listLinesDirection.Count != read.listLineNames.Count)
            problem = $"{path} does not have one colour and one direction per line";
        else if (read.listLineNames.Any(l => l == null || l.Any(p => p < 0 || p >= pinParent.ChildCount)))
            problem = $"{path} names pins the picture does not have";
        return problem == null ? read : null;
    }

    static string Describe(Level level)
    {
        var lines = level.listLineNames.Select((pins, i) =>
            $"Line {i + 1}: {pins.Count} pins, {(level.listLinesDirection[i] ? "clockwise" : "anticlockwise")}");
        return level.listLineNames.Count == 0 ? "The saved level has no lines" : string.Join("\n", lines);
    }
}
