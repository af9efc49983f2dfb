/*
 * Turns one challenge picture into a JSON level file and proves the file before reporting success.
 * Run loads the picture, Convert passes it to a JsonHandler component, and the result is
 * serialized to the output folder. The file is then read again and BoardProblem compares it with
 * the picture cell by cell, so an error on the way to disk and back gives exit code 1. In both
 * grids -1 stands for no nut or no screw, and other values index the palette lvlColors.
 */
using System.CommandLine;
using System.Text.Json;

namespace Nutwork.Tools;

/// <summary>Converts a challenge picture into a ready-to-play level description in JSON.</summary>
public static class LayeredCommand
{
    public static Command Create()
    {
        var level = new Argument<int>("LEVEL") { Description = "the number of the challenge picture" };
        var set = new Option<string>("--set")
        {
            Description = "the challenge family of the picture",
            DefaultValueFactory = _ => "Extreme",
            HelpName = "Extreme|Nightmare",
        };
        // Other values are refused while the command line is parsed. The value picks the picture
        // folder and also becomes part of the file name.
        set.AcceptOnlyFromAmong("Extreme", "Nightmare");
        var outDir = new Option<string>("--out") { Description = "the folder to write the level file into", HelpName = "DIR", Required = true };
        var seed = new Option<int?>("--seed") { Description = "seed the empty nut and the shuffle, for repeatable files", HelpName = "N" };
        var command = new Command("layered", "Write a challenge picture as a JSON level description: palette, nuts and shuffled screws.") { level, set, outDir, seed };
        command.SetAction(r => Run(r.GetValue(level), r.GetRequiredValue(set), r.GetRequiredValue(outDir), r.GetValue(seed), Resources.FindAssets(),
            r.InvocationConfiguration.Output, r.InvocationConfiguration.Error));
        return command;
    }

    public static int Run(int level, string set, string outDir, int? seed, string assets, TextWriter output, TextWriter error)
    {
        var path = Path.Combine(assets, Pictures.Folder(set), level + ".png");
        var picture = Pictures.Load(path, error);
        if (picture == null) return 1;
        var details = Convert(picture, seed);
        // Decided before the folder is created, so a refused picture leaves nothing on disk.
        if (details == null) { error.WriteLine($"{path} has no screw to leave out for the empty nut: nothing written"); return 1; }

        // For example, level 12 of Extreme becomes Extreme-12.json. An existing file of that name
        // is overwritten.
        var file = Path.Combine(outDir, $"{set}-{level}.json");
        try
        {
            Directory.CreateDirectory(outDir);
            File.WriteAllText(file, JsonSerializer.Serialize(details, LevelFilesJson.Default.LevelDetailsJSON));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error.WriteLine($"Cannot write {file}: {e.Message}");
            return 1;
        }
        // What a reader of the file gets must be the picture's board.
        var back = JsonSerializer.Deserialize(File.ReadAllText(file), LevelFilesJson.Default.LevelDetailsJSON);
        // A null level is reported as a missing part, so this call needs no null test of its own.
        // A file that fails here stays on disk.
        var problem = BoardProblem(picture, back);
        if (back == null || problem != null) { error.WriteLine($"{file} does not read back to the picture's board: {problem}"); return 1; }
        int nuts = back.NutDetails.Sum(col => col.Count(k => k >= 0)), screws = back.ChildsDetails.Sum(col => col.Count(k => k >= 0));
        output.WriteLine($"Wrote {Path.GetFullPath(file)}: {back.lvlColors.Count} colours, {nuts} nuts, {screws} screws");
        return 0;
    }

    /// <summary>The conversion of the level-files component; the same seed gives the same file.</summary>
    public static LevelDetailsJSON? Convert(Texture picture, int? seed)
    {
        // The seed goes in twice, to the world here and to the component's shuffleSeed below.
        // Without --seed both get null.
        var world = new World(seed);
        var handler = new Node("Level files", world: world).AddComponent(new JsonHandler { shuffleSeed = seed, log = null });
        return handler.convertImageToJSONLevel(picture);
    }

    /// <summary>Why a level description is not the board a picture makes, or null when it is.</summary>
    public static string? BoardProblem(Texture picture, LevelDetailsJSON? level)
    {
        // The parts and the grid sizes are checked first, because the loops below index both grids
        // by the picture's coordinates.
        if (level?.NutDetails == null || level.ChildsDetails == null || level.lvlColors == null) return "a part is missing";
        if (level.NutDetails.Count != picture.Width || level.ChildsDetails.Count != picture.Width) return "the columns do not match the picture";
        var wanted = new Dictionary<int, int>(); // screws by colour: one per ordinary nut, less the empty one
        var held = new Dictionary<int, int>();
        int emptyNuts = 0;
        for (int x = 0; x < picture.Width; x++)
        {
            if (level.NutDetails[x].Count != picture.Height || level.ChildsDetails[x].Count != picture.Height) return $"column {x} does not match the picture";
            for (int y = 0; y < picture.Height; y++)
            {
                var p = picture.GetPixel(x, y);
                int nut = level.NutDetails[x][y], screw = level.ChildsDetails[x][y];
                // A pixel less than half opaque is a cell outside the board, so both grids must
                // hold -1 there.
                if (p.a < 0.5f)
                {
                    if (nut != -1 || screw != -1) return $"({x}, {y}) is transparent but has a nut or screw";
                    continue;
                }
                // The palette is compared with the rounded colour, not the raw pixel, so small
                // differences in shade within a picture do not count as errors.
                var c = MyGameManager.roundOffColor(p);
                if (nut < 0 || nut >= level.lvlColors.Count || !level.lvlColors[nut].Equals(c.ToColor32())) return $"the nut at ({x}, {y}) has the wrong colour";
                bool marker = MyGameManager.IsMarkerColor(c);
                if (marker && screw != -1) return $"the spare nut at ({x}, {y}) holds a screw";
                // Spare nuts are left out of the tally, as they start without a screw and none of
                // their colour is owed.
                if (!marker) wanted[nut] = wanted.GetValueOrDefault(nut) + 1;
                if (screw >= level.lvlColors.Count) return $"the screw at ({x}, {y}) has no colour";
                if (screw >= 0) held[screw] = held.GetValueOrDefault(screw) + 1;
                else if (!marker) emptyNuts++;
            }
        }
        // Ordinary nuts without a screw, spare ones not counted.
        if (emptyNuts != 1) return $"{emptyNuts} empty nuts instead of one";
        // The union also brings in colours that have screws but no ordinary nut; those come out
        // negative below and are refused.
        foreach (var k in wanted.Keys.Union(held.Keys))
        {
            // Five nuts of a colour may have five screws (0 missing) or four (1 missing); six give
            // -1 and fail. As exactly one ordinary nut is empty, the differences add up to 1, so
            // just one colour is a screw short. Where the screws lie is not compared, since they
            // are shuffled.
            int missing = wanted.GetValueOrDefault(k) - held.GetValueOrDefault(k);
            if (missing < 0 || missing > 1) return $"colour {k} has {held.GetValueOrDefault(k)} screws for {wanted.GetValueOrDefault(k)} nuts";
        }
        return null;
    }
}
