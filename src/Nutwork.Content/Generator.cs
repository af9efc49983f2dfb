/*
 * Builds the game's levels, sounds, skins, UI and icons as bytes in memory, then puts them on disk
 * in a separate step. Build queues one job per output or group of outputs, runs them in parallel
 * and gathers their bytes into a Result. Write takes that Result and an output folder, so nothing
 * touches the disk until every job has succeeded.
 */
using System.Collections.Concurrent;
using System.Text;
using Nutwork.Content.Pixel;

namespace Nutwork.Content;

/// <summary>Makes every asset file in memory: relative path (with '/') to bytes.</summary>
public static class Generator
{
    public sealed class Result
    {
        /// <summary>
        /// Ordinal order is the same under any culture and compares character by character, so
        /// "10.png" comes before "2.png".
        /// </summary>
        public SortedDictionary<string, byte[]> Files { get; } = new(StringComparer.Ordinal);
        public List<LevelPic> Pictures { get; } = new();
    }

    public static Result Build()
    {
        // Jobs on several threads add entries at once, which a plain dictionary does not allow.
        var files = new ConcurrentDictionary<string, byte[]>();
        var jobs = new List<Action>();
        List<LevelPic> regular = [], extreme = [], nightmare = [];
        jobs.Add(() =>
        {
            regular = Levels.Regular();
            foreach (var l in regular) files[$"Levels/Regular/{l.Number}.png"] = Encode(l.Pic);
        });
        jobs.Add(() =>
        {
            // Both lists are made in one job because the order JSON below needs the two together.
            extreme = Levels.Extreme();
            nightmare = Levels.Nightmare();
            foreach (var l in extreme.Concat(nightmare)) files[$"Levels/{l.Folder}/{l.Number}.png"] = Encode(l.Pic);
            var json = "{\"levelOrderExtremeList\":[" + string.Join(",", Levels.Order(extreme)) +
                       "],\"levelOrderNightMareList\":[" + string.Join(",", Levels.Order(nightmare)) + "]}\n";
            files["Levels/ChallengeOrder.json"] = Encoding.UTF8.GetBytes(json);
        });
        foreach (var (name, make) in Audio.Sounds.All)
            jobs.Add(() => files[$"Sounds/{name}.wav"] = Audio.Wav.Encode(make()));
        for (int i = 0; i < Art.Skins.Count; i++)
        {
            // A for loop shares one i among its lambdas; without this copy the jobs would run
            // later with i already at Count.
            int k = i;
            jobs.Add(() => files[$"Skins/Skin{k}.png"] = Art.Skins.Atlas(k).ToPng());
        }
        foreach (var (name, make) in Art.Ui.All)
            jobs.Add(() => files[$"UI/{name}.png"] = make().ToPng());
        jobs.Add(() => files["UI/slices.txt"] = Encoding.ASCII.GetBytes(Art.Ui.Slices()));
        foreach (int size in Art.Icon.Sizes)
            jobs.Add(() => files[$"Icon/{size}.png"] = Art.Icon.Draw(size).ToPng());
        jobs.Add(() => files["Icon/Nutwork.ico"] = Art.Icon.WindowsIcon());

        // Blocks until all jobs end, so the three lists are filled before they are read below; a
        // failing job surfaces here as an AggregateException.
        Parallel.ForEach(jobs, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, j => j());

        var r = new Result();
        foreach (var kv in files) r.Files[kv.Key] = kv.Value;
        r.Pictures.AddRange(regular); r.Pictures.AddRange(extreme); r.Pictures.AddRange(nightmare);
        return r;
    }

    static byte[] Encode(Pic p) => PngIO.Encode(p.W, p.H, p.ToRgbaBytes());

    public static void Write(Result r, string outDir)
    {
        foreach (var (rel, bytes) in r.Files)
        {
            var path = Path.Combine(outDir, rel.Replace('/', Path.DirectorySeparatorChar));
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Identical files keep their timestamps. Files on disk that are absent from the Result
            // are left in place.
            if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes)) continue;
            File.WriteAllBytes(path, bytes);
        }
    }

    /// <summary>The repository root: the nearest folder upwards that holds Nutwork.slnx.</summary>
    public static string FindRoot(string start)
    {
        // Parent is null above the drive root, which ends the search.
        for (var d = new DirectoryInfo(start); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Nutwork.slnx"))) return d.FullName;
        throw new DirectoryNotFoundException("no Nutwork.slnx above " + start);
    }
}
