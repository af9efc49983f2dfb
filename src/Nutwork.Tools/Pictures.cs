using System.CommandLine;

namespace Nutwork.Tools;

/// <summary>The level picture a command works on: a PNG file, or a level number of a set under assets/Levels/.</summary>
public static class Pictures
{
    public static readonly string[] Sets = ["Regular", "Extreme", "Nightmare"];

    /// <summary>The folder of a set's pictures under assets/, as the game loads them.</summary>
    public static string Folder(string set) => set switch
    {
        "Extreme" => "Levels/Extreme Levels",
        "Nightmare" => "Levels/Nightmare",
        _ => "Levels/Regular",
    };

    public static Argument<string> PictureArgument() => new("FILE|LEVEL")
    {
        Description = "a PNG file, or the number of a level picture of the set",
    };

    public static Option<string> SetOption(string fallback) => new Option<string>("--set")
    {
        Description = "the family of level pictures a level number refers to",
        DefaultValueFactory = _ => fallback,
        HelpName = string.Join('|', Sets),
    }.AcceptingOnly(Sets);

    static Option<string> AcceptingOnly(this Option<string> option, string[] words)
    {
        option.AcceptOnlyFromAmong(words);
        return option;
    }

    /// <summary>The path a FILE|LEVEL argument names: a number is a level of <paramref name="set"/>.</summary>
    public static string PathOf(string fileOrLevel, string set, string? assets = null)
    {
        if (int.TryParse(fileOrLevel, out int n) && n >= 0 && !File.Exists(fileOrLevel))
            return Path.Combine(assets ?? Resources.FindAssets(), Folder(set), n + ".png");
        return fileOrLevel;
    }

    /// <summary>Reads a picture; null, with the reason on standard error, when it is missing or unreadable.</summary>
    public static Texture? Load(string path, TextWriter error)
    {
        if (!File.Exists(path)) { error.WriteLine($"No picture at {path}"); return null; }
        try { return Texture.LoadPng(path); }
        catch (Exception e) { error.WriteLine($"Cannot read the picture {path}: {e.Message}"); return null; }
    }

    /// <summary>Writes a picture as PNG and says where; false, with the reason, when it cannot.</summary>
    public static bool Save(Texture picture, string path, TextWriter output, TextWriter error)
    {
        try
        {
            // No folder above a root path: there is nothing to make.
            if (Path.GetDirectoryName(Path.GetFullPath(path)) is string dir) Directory.CreateDirectory(dir);
            File.WriteAllBytes(path, picture.EncodeToPng());
            output.WriteLine("Wrote " + Path.GetFullPath(path));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error.WriteLine($"Cannot write {path}: {e.Message}");
            return false;
        }
    }
}
