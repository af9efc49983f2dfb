using System.Diagnostics.CodeAnalysis;

namespace Nutwork.Engine.Core;

/// <summary>The game's own files under assets/, loaded by path without extension ("Levels/Regular/3").</summary>
public sealed class Resources
{
    public string Root { get; }
    readonly World world;
    readonly Dictionary<string, Texture> textures = new();
    readonly Dictionary<string, AudioClip> clips = new();
    // Pictures being decoded on a worker; the dictionary itself is touched by one thread at a time.
    readonly Dictionary<string, Task<Texture?>> prefetched = new();
    readonly Dictionary<string, Task<AudioClip?>> prefetchedClips = new();

    internal Resources(World world, string? root)
    {
        this.world = world;
        Root = root ?? FindAssets();
    }

    /// <summary>NUTWORK_ASSETS, else the nearest assets/ folder above the program or the working folder.</summary>
    public static string FindAssets()
    {
        var env = Environment.GetEnvironmentVariable("NUTWORK_ASSETS");
        if (!string.IsNullOrEmpty(env) && Directory.Exists(env)) return env;
        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
        {
            for (var d = new DirectoryInfo(start); d != null; d = d.Parent)
            {
                var candidate = Path.Combine(d.FullName, "assets");
                if (Directory.Exists(Path.Combine(candidate, "Levels")) || File.Exists(Path.Combine(d.FullName, "Nutwork.slnx")))
                    return candidate;
            }
        }
        return Path.Combine(AppContext.BaseDirectory, "assets");
    }

    string PathOf(string relative, string ext)
    {
        // Only files below the assets folder are ever read.
        var full = Path.GetFullPath(Path.Combine(Root, relative + ext));
        var root = Path.GetFullPath(Root) + Path.DirectorySeparatorChar;
        if (!full.StartsWith(root, StringComparison.Ordinal)) throw new ArgumentException("path outside assets: " + relative);
        return full;
    }

    public bool Exists(string relative, string ext = ".png") => File.Exists(PathOf(relative, ext));

    // No picture or sound of the game comes near this; a bigger file is damage, not content.
    const long MaxFileBytes = 64 << 20;

    static byte[] ReadLimited(string path) => OutsideFile.ReadAllBytes(path, MaxFileBytes);

    /// <summary>
    /// A picture, or null (with a log line) when it is missing, unreadable, or has a side over
    /// <paramref name="maxSide"/> pixels (refused before decoding).
    /// </summary>
    public Texture? LoadTexture(string relative, bool cache = true, int maxSide = Texture.MaxSide)
    {
        if (cache && textures.TryGetValue(relative, out var t)) return t;
        if (prefetched.Remove(relative, out var decoding) || TakeEarly(relative, out decoding))
        {
            try { t = decoding.GetAwaiter().GetResult(); } catch (Exception) { t = null; } // read again below, and reported there
            if (t != null && t.Width <= maxSide && t.Height <= maxSide)
            {
                t.Name = Path.GetFileName(relative);
                if (cache) textures[relative] = t;
                return t;
            }
        }
        try
        {
            var path = PathOf(relative, ".png");
            if (!File.Exists(path)) { Log.Error("Missing picture: " + relative); return null; }
            t = Texture.LoadPng(ReadLimited(path), maxSide);
            t.Name = Path.GetFileName(relative);
            if (cache) textures[relative] = t;
            return t;
        }
        catch (Exception e) { world.ReportException(e, "unreadable picture " + relative); return null; }
    }

    public AudioClip? LoadClip(string relative)
    {
        if (clips.TryGetValue(relative, out var c)) return c;
        if (prefetchedClips.Remove(relative, out var reading))
        {
            try { c = reading.GetAwaiter().GetResult(); } catch (Exception) { c = null; } // read again below, and reported there
            if (c != null)
            {
                c.Name = Path.GetFileName(relative);
                clips[relative] = c;
                return c;
            }
        }
        try
        {
            var path = PathOf(relative, ".wav");
            if (!File.Exists(path)) { Log.Error("Missing sound: " + relative); return null; }
            c = AudioClip.LoadWav(ReadLimited(path));
            c.Name = Path.GetFileName(relative);
            clips[relative] = c;
            return c;
        }
        catch (Exception e) { world.ReportException(e, "unreadable sound " + relative); return null; }
    }

    /// <summary>
    /// Starts decoding these pictures on a worker thread, so that a slow step of start-up (opening the window)
    /// overlaps them; <see cref="LoadTexture"/> then takes the decoded picture instead of reading it again.
    /// The worker only reads and decodes: the pictures join the game on the main thread.
    /// </summary>
    public void Prefetch(params string[] relatives)
    {
        foreach (var relative in relatives)
        {
            if (textures.ContainsKey(relative) || prefetched.ContainsKey(relative)) continue;
            string path;
            try { path = PathOf(relative, ".png"); } catch (ArgumentException) { continue; }
            prefetched[relative] = TakeEarly(relative, out var started) ? started : Decode(path);
        }
    }

    /// <summary>Starts reading these sounds on workers, as <see cref="Prefetch"/> does pictures; <see cref="LoadClip"/> takes them.</summary>
    public void PrefetchClips(IEnumerable<string> relatives)
    {
        foreach (var relative in relatives)
        {
            if (clips.ContainsKey(relative) || prefetchedClips.ContainsKey(relative)) continue;
            string path;
            try { path = PathOf(relative, ".wav"); } catch (ArgumentException) { continue; }
            prefetchedClips[relative] = Task.Run<AudioClip?>(() => File.Exists(path) ? AudioClip.LoadWav(ReadLimited(path)) : null);
        }
    }

    // Pictures whose decoding started before any world existed, by full path.
    static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Task<Texture?>> early = new();

    /// <summary>
    /// Starts decoding a picture of the default assets folder before the program has a world (the first thing
    /// start-up does); the first world to load or prefetch the same picture takes it over.
    /// </summary>
    public static void PrefetchEarly(string relative)
    {
        var root = Path.GetFullPath(FindAssets());
        var path = Path.GetFullPath(Path.Combine(root, relative + ".png"));
        if (!path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)) return;
        early.TryAdd(path, Decode(path));
    }

    // A decoding PrefetchEarly started for this picture, if the assets folder is the one it started in.
    bool TakeEarly(string relative, [NotNullWhen(true)] out Task<Texture?>? decoding)
    {
        decoding = null;
        if (early.IsEmpty) return false;
        try { return early.TryRemove(PathOf(relative, ".png"), out decoding); } catch (ArgumentException) { return false; }
    }

    static Task<Texture?> Decode(string path) => Task.Run<Texture?>(() => File.Exists(path) ? Texture.LoadPng(ReadLimited(path), Texture.MaxSide, forUpload: true) : null);

    public string? LoadText(string relative, string ext = ".txt")
    {
        try
        {
            var path = PathOf(relative, ext);
            if (File.Exists(path)) return OutsideFile.ReadAllText(path, MaxFileBytes);
            Log.Error("Missing text: " + relative);
        }
        catch (Exception e) { world.ReportException(e, "unreadable text " + relative); }
        return null;
    }
}
