/*
 * Holds two console commands around the JsonHandler component: one writes its sample record, the
 * other inspects a layered input. RunRead takes a folder as a stack of layer pictures and anything
 * else as a JSON level file. Each branch checks its input, prints what it found and produces one
 * picture, through Stack or Draw, which is saved only when --png is given. Draw relies on Problem
 * having accepted the level first.
 */
using System.CommandLine;
using System.Text.Json;

namespace Nutwork.Tools;

/// <summary>
/// The other two level-file helpers: writing the sample layered record, and reading a layered template (a folder
/// of layer pictures) or a level description written by <c>layered</c>, with a picture of what it holds.
/// </summary>
public static class LayeredFilesCommand
{
    public static Command Save()
    {
        var outFile = new Option<string>("--out")
        {
            Description = "the file to write (default: Extreme/0 in the game's data folder, where the game's helper writes it)",
            HelpName = "FILE",
        };
        var command = new Command("layered-save", "Write the sample layered level record: one colour and no layers yet.") { outFile };
        command.SetAction(r => RunSave(r.GetValue(outFile), r.InvocationConfiguration.Output, r.InvocationConfiguration.Error));
        return command;
    }

    public static Command Read()
    {
        var input = new Argument<string>("FOLDER|FILE") { Description = "a layered template (a folder of layer pictures) or a level file written by layered" };
        var png = new Option<string>("--png") { Description = "also write what it holds as a picture", HelpName = "OUT" };
        var command = new Command("layered-read", "List the layers of a layered template, or check a level file, and draw it.") { input, png };
        command.SetAction(r => RunRead(r.GetRequiredValue(input), r.GetValue(png), r.InvocationConfiguration.Output, r.InvocationConfiguration.Error));
        return command;
    }

    public static int RunSave(string? file, TextWriter output, TextWriter error)
    {
        // The default is filled in here and not in the option, so a direct caller passing null
        // gets the same path.
        file ??= JsonHandler.OutputPath;
        try
        {
            var handler = new Node("Level files", world: new World(0)).AddComponent(new JsonHandler { log = null });
            handler.WriteSampleTo(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error.WriteLine($"Cannot write {file}: {e.Message}");
            return 1;
        }
        output.WriteLine("Wrote " + Path.GetFullPath(file));
        return 0;
    }

    public static int RunRead(string input, string? png, TextWriter output, TextWriter error)
    {
        Texture picture;
        if (Directory.Exists(input))
        {
            List<(string file, Texture? layer)> layers;
            // An entry may carry a null layer, which is why the pictures are filtered before
            // stacking.
            try { layers = JsonHandler.Layers(input); }
            catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
            {
                error.WriteLine(e.Message);
                return 1;
            }
            // Stack takes the maximum size over the layers and would throw on an empty list.
            if (!layers.Exists(l => l.layer != null)) { error.WriteLine($"{input} holds no layer pictures"); return 1; }
            foreach (var line in JsonHandler.LayerLines(layers)) output.WriteLine(line);
            // Keeps the order JsonHandler gave, which decides which layer covers which.
            picture = Stack(layers.Select(l => l.layer).OfType<Texture>().ToList());
        }
        else
        {
            if (!File.Exists(input)) { error.WriteLine($"No layered template or level file at {input}"); return 1; }
            LevelDetailsJSON? level;
            // A file holding just the JSON word null parses without an exception and gives a null
            // level, which Problem then reports.
            try { level = JsonSerializer.Deserialize(File.ReadAllText(input), LevelFilesJson.Default.LevelDetailsJSON); }
            catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
            {
                error.WriteLine($"{input} is not a level file: {e.Message}");
                return 1;
            }
            // Must come before Draw and the sums below, which index the first column and the
            // palette without checks.
            var problem = Problem(level);
            if (level == null || problem != null) { error.WriteLine($"{input} is damaged: {problem}"); return 1; }
            picture = Draw(level);
            int nuts = level.NutDetails.Sum(c => c.Count(k => k >= 0)), screws = level.ChildsDetails.Sum(c => c.Count(k => k >= 0));
            output.WriteLine($"{input}: {picture.Width} x {picture.Height}, {level.lvlColors.Count} colours, {nuts} nuts, {screws} screws");
        }
        // The picture is built even without --png; a save that fails turns the exit code into 1.
        if (png != null && !Pictures.Save(picture, png, output, error)) return 1;
        return 0;
    }

    /// <summary>Why a level file cannot be a board: ragged grids, indices outside the palette, a screw with no nut.</summary>
    public static string? Problem(LevelDetailsJSON? level)
    {
        // There is no source picture to compare with, so only the file's agreement with itself is
        // tested. Unlike LayeredCommand.BoardProblem, this does not count screws per colour or
        // empty nuts.
        if (level?.lvlColors == null || level.NutDetails == null || level.ChildsDetails == null) return "a part is missing";
        int w = level.NutDetails.Count;
        if (w == 0) return "it has no columns";
        if (level.ChildsDetails.Count != w) return "the nut and screw grids differ in width";
        // The first column sets the height the others must match. If it is null the height counts
        // as 0 and the file is refused on the next line.
        int h = level.NutDetails[0]?.Count ?? 0;
        if (h == 0) return "it has no rows";
        for (int x = 0; x < w; x++)
        {
            var nuts = level.NutDetails[x];
            var screws = level.ChildsDetails[x];
            if (nuts == null || screws == null || nuts.Count != h || screws.Count != h) return $"column {x} is not {h} rows high";
            for (int y = 0; y < h; y++)
            {
                // With a palette of 6 colours the valid values are -1 to 5, -1 being a cell
                // without a nut.
                if (nuts[y] < -1 || nuts[y] >= level.lvlColors.Count) return $"the nut at ({x}, {y}) has no colour";
                if (screws[y] < -1 || screws[y] >= level.lvlColors.Count) return $"the screw at ({x}, {y}) has no colour";
                // The reverse is allowed: a nut without a screw is an empty or spare nut.
                if (nuts[y] == -1 && screws[y] != -1) return $"a screw at ({x}, {y}) has no nut";
            }
        }
        return null;
    }

    /// <summary>The finished picture a level file describes: every nut in its own colour.</summary>
    static Texture Draw(LevelDetailsJSON level)
    {
        int w = level.NutDetails.Count, h = level.NutDetails[0].Count;
        var t = new Texture(w, h);
        for (int x = 0; x < w; x++)
            for (int y = 0; y < h; y++)
            {
                int k = level.NutDetails[x][y];
                // The test for a negative index comes first because -1 has no palette entry; such
                // cells become fully transparent.
                t.SetPixel32(x, y, k < 0 ? new Color32(0, 0, 0, 0) : level.lvlColors[k]);
            }
        t.Apply();
        return t;
    }

    /// <summary>The layers drawn one over another, the first at the bottom, on a canvas as large as the largest.</summary>
    static Texture Stack(List<Texture> layers)
    {
        // Width and height are taken separately, so layers of 10 x 4 and 6 x 8 give a 10 x 8
        // canvas. Layers are not centred: each starts at pixel (0, 0).
        int w = layers.Max(l => l.Width), h = layers.Max(l => l.Height);
        var t = new Texture(w, h);
        foreach (var layer in layers)
            for (int y = 0; y < layer.Height; y++)
                for (int x = 0; x < layer.Width; x++)
                {
                    var top = layer.GetPixel32(x, y);
                    // A fully transparent pixel leaves what lies below, and a fully opaque one
                    // replaces it; only the values between need blending.
                    if (top.a == 0) continue;
                    if (top.a == 255) { t.SetPixel32(x, y, top); continue; }
                    var under = t.GetPixel32(x, y);
                    // Weights of the upper and lower colour. An alpha of 128 gives about 0.502 and
                    // 0.498, so red 200 over red 100 becomes 150 after the cast drops the
                    // fraction.
                    float a = top.a / 255f, keep = 1 - a;
                    // The larger alpha is kept, so a half-transparent layer over an opaque one
                    // leaves the pixel opaque.
                    t.SetPixel32(x, y, new Color32((byte)(top.r * a + under.r * keep), (byte)(top.g * a + under.g * keep),
                        (byte)(top.b * a + under.b * keep), (byte)Math.Max(top.a, under.a)));
                }
        t.Apply();
        return t;
    }
}
