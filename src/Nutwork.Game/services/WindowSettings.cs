#nullable enable
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nutwork.Game.Services;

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
            // Read on the way to the window, before anything else has loaded the JSON library: a reader, not a tree.
            ReadOnlySpan<byte> text = OutsideFile.ReadAllBytes(path, GameSettings.MaxFileBytes);
            if (text.StartsWith("\uFEFF"u8)) text = text[3..];
            var reader = new Utf8JsonReader(text, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return null;
            int? width = null, height = null, x = null, y = null;
            bool full = false, found = false;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                bool ours = reader.ValueTextEquals(Key);
                reader.Read();
                if (!ours || reader.TokenType != JsonTokenType.StartObject) { reader.Skip(); continue; }
                found = true;
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    string? name = reader.GetString();
                    reader.Read();
                    int? number = reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out int i) ? i : null;
                    if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray) reader.Skip();
                    switch (name)
                    {
                        case "width": width = number; break;
                        case "height": height = number; break;
                        case "x": x = number; break;
                        case "y": y = number; break;
                        case "fullscreen": full = reader.TokenType == JsonTokenType.True; break;
                    }
                }
            }
            if (!found) return null;
            if (width is not (>= MinWidth and <= MaxSide) || height is not (>= MinHeight and <= MaxSide))
            {
                Log.Warning($"{path}: the window's size is not usable; opening at the default size");
                return null;
            }
            return new Window(width.Value, height.Value, x, y, full);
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
            JsonObject? root = null;
            if (File.Exists(path))
            {
                try
                {
                    root = JsonNode.Parse(OutsideFile.ReadAllText(path, GameSettings.MaxFileBytes)) as JsonObject;
                    _ = root?.Count; // the tree reads its keys only now, and refuses a key given twice (ArgumentException)
                }
                catch (Exception e) when (e is JsonException or ArgumentException) { root = null; }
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
