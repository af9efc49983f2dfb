using System.Runtime.CompilerServices;

namespace Nutwork.Tools.Tests;

static class ToolsTestDataFolder
{
    // Logs and saved files of a test run go to a throwaway folder, never the player's data folder.
    [ModuleInitializer]
    internal static void Init()
    {
        string path = Path.Combine(Path.GetTempPath(), "nutwork-tools-tests-" + Environment.ProcessId);
        AppInfo.OverrideDataPath(path);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => { try { Directory.Delete(path, true); } catch { } };
    }
}

/// <summary>Small pictures drawn from text rows, top row first as the picture looks; '.' is transparent.</summary>
static class TestPictures
{
    static readonly Dictionary<char, Color32> Colours = new()
    {
        ['.'] = new Color32(0, 0, 0, 0),
        ['R'] = new Color32(255, 0, 0, 255),
        ['B'] = new Color32(0, 0, 255, 255),
        ['G'] = new Color32(0, 255, 0, 255),
        ['Y'] = new Color32(255, 230, 0, 255),
        ['M'] = new Color32(51, 26, 0, 255), // the spare-nut marker
    };

    public static Texture Picture(params string[] rows)
    {
        int h = rows.Length, w = rows[0].Length;
        var t = new Texture(w, h);
        for (int r = 0; r < h; r++)
            for (int x = 0; x < w; x++)
                t.SetPixel32(x, h - 1 - r, Colours[rows[r][x]]);
        t.Apply();
        return t;
    }

    /// <summary>A throwaway assets folder with the given pictures under a folder of it.</summary>
    public static string Assets(string folder, params (int Number, Texture Picture)[] pictures)
    {
        var root = Path.Combine(Path.GetTempPath(), "nutwork-tools-assets-" + Guid.NewGuid().ToString("N"));
        var dir = Path.Combine(root, folder);
        Directory.CreateDirectory(dir);
        foreach (var (n, p) in pictures) File.WriteAllBytes(Path.Combine(dir, n + ".png"), p.EncodeToPng());
        return root;
    }
}
