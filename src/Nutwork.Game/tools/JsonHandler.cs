#nullable enable
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

/// <summary>A level described as JSON instead of a picture: palette, nut grid and shuffled screw grid.</summary>
public sealed class LevelDetailsJSON
{
    public List<Color32> lvlColors = new();
    /// <summary>[x][y]: the palette index of the nut at column x, row y (from the bottom); -1 for no nut.</summary>
    public List<List<int>> NutDetails = new();
    /// <summary>[x][y]: the palette index of the screw that nut holds; -1 for none.</summary>
    public List<List<int>> ChildsDetails = new();
}

/// <summary>
/// Development commands for levels kept as JSON: convert a challenge picture into a ready-to-play description,
/// write a sample layered record, list the layers of a layered template.
/// </summary>
public sealed class JsonHandler : Component
{
    /// <summary>The sample layered level: a palette and its layers.</summary>
    public sealed class Level
    {
        public List<Color32> listColors = new();
        public List<List<int>> layers = new();
    }

    public int levelNo;
    public LevelType lvlType;
    /// <summary>Seeds the shuffle; without it every conversion deals differently.</summary>
    public int? shuffleSeed;
    public Action<string>? log = Log.Debug;

    /// <summary>Where both commands write: "Extreme\0" in the data folder, the backslash read as this platform's separator.</summary>
    public static string OutputPath => Path.Combine(AppInfo.DataPath, "Extreme", "0");

    public void readImageAndSaveToStreaming()
    {
        var picture = lvlType switch
        {
            LevelType.Extreme => World.Resources.LoadTexture("Levels/Extreme Levels/" + levelNo),
            LevelType.Nightmare => World.Resources.LoadTexture("Levels/Nightmare/" + levelNo),
            _ => null,
        };
        if (picture == null) { Log.Error($"No {lvlType} picture {levelNo} to convert: nothing written"); return; }
        var details = convertImageToJSONLevel(picture);
        if (details == null) return;
        Write(details, LevelFilesJson.Default.LevelDetailsJSON);
    }

    /// <summary>The level a picture makes, or null (with the reason in the log) when it has no screw to leave out.</summary>
    public LevelDetailsJSON? convertImageToJSONLevel(Texture picture)
    {
        var details = new LevelDetailsJSON();
        var palette = new List<Color>();
        var screwCells = new List<(int x, int y)>();
        for (int x = 0; x < picture.Width; x++)
        {
            var nuts = new List<int>();
            var screws = new List<int>();
            details.NutDetails.Add(nuts);
            details.ChildsDetails.Add(screws);
            log?.Invoke("list length = " + 0);
            for (int y = 0; y < picture.Height; y++)
            {
                nuts.Add(-1);
                screws.Add(-1);
                var p = picture.GetPixel(x, y);
                if (p.a < 0.5f) continue;
                var c = MyGameManager.roundOffColor(p);
                int k = palette.IndexOf(c);
                if (k < 0) { palette.Add(c); details.lvlColors.Add(c.ToColor32()); k = palette.Count - 1; }
                nuts[y] = k;
                if (MyGameManager.IsMarkerColor(c)) continue;
                screws[y] = k;
                screwCells.Add((x, y));
            }
        }
        if (screwCells.Count == 0)
        {
            Log.Error("The picture has no screw to leave out for the empty nut: nothing written");
            return null;
        }

        int empty = World.Random.Range(0, screwCells.Count);
        details.ChildsDetails[screwCells[empty].x][screwCells[empty].y] = -1;
        screwCells.RemoveAt(empty);

        int n = screwCells.Count;
        log?.Invoke("total nut to shuffle = " + n);
        var random = shuffleSeed is int seed ? new Random(seed) : new Random();
        for (int c = n; c >= 2; c--)
        {
            int k = random.Next(0, c);
            log?.Invoke("loop running random number = " + k);
            var (a, b) = (screwCells[k], screwCells[c - 1]);
            (details.ChildsDetails[a.x][a.y], details.ChildsDetails[b.x][b.y]) = (details.ChildsDetails[b.x][b.y], details.ChildsDetails[a.x][a.y]);
            (screwCells[k], screwCells[c - 1]) = (b, a);
        }
        return details;
    }

    public void saveLayersLevel() => Write(SampleLevel(), LevelFilesJson.Default.LayeredLevel);

    /// <summary>The sample layered record: one opaque red, no layers yet.</summary>
    public static Level SampleLevel() => new() { listColors = { new Color32(255, 0, 0, 255) } };

    /// <summary>Lists the layers of the layered template "Layer Levels/0": its pictures, one per layer.</summary>
    public void readLayersLevel()
    {
        var folder = Path.Combine(World.Resources.Root, "Layer Levels", "0");
        if (!Directory.Exists(folder)) { Log.Error("There is no layered template at " + folder); return; }
        foreach (var line in LayerLines(Layers(folder))) log?.Invoke(line);
    }

    /// <summary>
    /// The files of a layered template in name order, each with its picture, or with none when it is not a
    /// picture; a picture that cannot be read throws, naming the file.
    /// </summary>
    public static List<(string file, Texture? layer)> Layers(string folder)
    {
        var layers = new List<(string, Texture?)>();
        foreach (var file in Directory.GetFiles(folder).Order(StringComparer.Ordinal))
        {
            if (!file.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) { layers.Add((file, null)); continue; }
            try { layers.Add((file, Texture.LoadPng(file))); }
            catch (Exception e) { throw new InvalidDataException($"{file} is not a readable picture: {e.Message}", e); }
        }
        return layers;
    }

    /// <summary>What the template listing says of each layer.</summary>
    public static IEnumerable<string> LayerLines(IEnumerable<(string file, Texture? layer)> layers) =>
        layers.Select(l => l.layer != null
            ? "Texture size  = " + l.layer.Width + " , " + l.layer.Height
            : "loaded some thing else = " + Path.GetFileName(l.file));

    void Write<T>(T record, JsonTypeInfo<T> shape, string? path = null)
    {
        path ??= OutputPath;
        log?.Invoke(AppInfo.DataPath + "   is persistant path");
        log?.Invoke(path);
        string? folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        File.WriteAllText(path, JsonSerializer.Serialize(record, shape));
    }

    /// <summary>Writes a converted level to a file of the caller's choosing.</summary>
    public void WriteTo(LevelDetailsJSON details, string path) => Write(details, LevelFilesJson.Default.LevelDetailsJSON, path);

    /// <summary>Writes the sample layered record to a file of the caller's choosing.</summary>
    public void WriteSampleTo(string path) => Write(SampleLevel(), LevelFilesJson.Default.LayeredLevel, path);
}
