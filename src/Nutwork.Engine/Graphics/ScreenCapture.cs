namespace Nutwork.Engine.Graphics;

/// <summary>
/// Requests for a picture of the screen. Game code asks; the host writes the file once the frame is
/// fully drawn, so the picture holds everything of that frame. A file appears whole or not at all.
/// </summary>
public sealed class ScreenCapture
{
    readonly List<string> pending = new();

    /// <summary>Asks the current world's host for a PNG of this frame at <paramref name="path"/>.</summary>
    public static void CaptureScreenshot(string path) => World.Current?.Service<ScreenCapture>().Request(path);

    public void Request(string path)
    {
        if (!string.IsNullOrEmpty(path)) pending.Add(Path.GetFullPath(path));
    }

    public bool HasPending => pending.Count > 0;

    /// <summary>The paths asked for since the last call; the host serves each.</summary>
    public string[] TakePending()
    {
        var paths = pending.ToArray();
        pending.Clear();
        return paths;
    }

    /// <summary>Writes the bytes beside the path and renames them into place, so nobody sees half a file.</summary>
    public static bool WriteWhole(string path, Func<string, bool> write)
    {
        // The part file keeps the extension: some writers choose the format by it.
        string temp = Path.ChangeExtension(path, ".part" + Path.GetExtension(path));
        try
        {
            var dir = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            if (!write(temp)) return false;
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write screenshot {path}: {e.Message}");
            try { File.Delete(temp); } catch (Exception) { }
            return false;
        }
    }
}
