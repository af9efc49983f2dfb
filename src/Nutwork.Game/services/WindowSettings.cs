using System.Text.Json;
using System.Text.Json.Nodes;
using Nutwork.Engine;

/// <summary>
/// The window as the player left it, kept as "window" in settings.json beside the other settings:
/// {"width": 540, "height": 960, "x": 100, "y": 40, "fullscreen": false}. The rest of the file is left as it is.
/// </summary>
public static class WindowSettings
{
    public readonly record struct Window(int Width, int Height, int? X, int? Y, bool Fullscreen);

    public const int MinWidth = 90, MinHeight = 160, MaxSide = 16384;
    const string Key = "window";

    /// <summary>The remembered window, or null when there is none or it makes no sense (then the defaults apply).</summary>
    public static Window? Load(string folder)
    {
        string path = Path.Combine(folder, GameSettings.FileName);
        try
        {
            if (!File.Exists(path)) return null;
            if (JsonNode.Parse(File.ReadAllText(path)) is not JsonObject root || root[Key] is not JsonObject w) return null;
            int? Int(string name) => w[name] is JsonValue v && v.TryGetValue(out int i) ? i : null;
            int? width = Int("width"), height = Int("height");
            if (width is not (>= MinWidth and <= MaxSide) || height is not (>= MinHeight and <= MaxSide))
            {
                Log.Warning($"{path}: the window's size is not usable; opening at the default size");
                return null;
            }
            bool full = w["fullscreen"] is JsonValue f && f.TryGetValue(out bool b) && b;
            return new Window(width.Value, height.Value, Int("x"), Int("y"), full);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Warning($"{path}: the window's size and place cannot be read ({e.Message}); opening at the default size");
            return null;
        }
    }

    /// <summary>Writes the window into settings.json, keeping every other setting; false (with a log line) when it cannot.</summary>
    public static bool Save(string folder, Window window)
    {
        string path = Path.Combine(folder, GameSettings.FileName);
        try
        {
            JsonObject root = null;
            if (File.Exists(path))
            {
                try { root = JsonNode.Parse(File.ReadAllText(path)) as JsonObject; }
                catch (JsonException) { root = null; }
                // A file that is not ours to understand is not written over.
                if (root == null) { Log.Warning($"{path} cannot be read; the window's size is not kept"); return false; }
            }
            root ??= new JsonObject();
            var w = new JsonObject { ["width"] = window.Width, ["height"] = window.Height };
            if (window.X is int x && window.Y is int y) { w["x"] = x; w["y"] = y; }
            w["fullscreen"] = window.Fullscreen;
            root[Key] = w;
            string temp = path + ".tmp";
            File.WriteAllText(temp, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n");
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"cannot keep the window's size in {path}: {e.Message}");
            return false;
        }
    }
}
