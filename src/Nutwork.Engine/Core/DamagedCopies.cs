using System.Globalization;

namespace Nutwork.Engine.Core;

/// <summary>
/// Dated copies of damaged files beside them ("prefs.json.corrupt-20270102-163000"), never overwritten, so every
/// damaged file the player had can still be mended by hand. The same damage seen again (the game quit before it
/// could write a clean file) reuses its earlier copy.
/// </summary>
public static class DamagedCopies
{
    public const string Suffix = ".corrupt-";

    /// <summary>The copy's path, or null (logged under <paramref name="owner"/>) when none could be made.</summary>
    public static string? Keep(string path, byte[] bytes, string owner)
    {
        try
        {
            // A full path always has a folder, unless it is a root.
            string folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? Path.GetFullPath(path);
            foreach (var old in Directory.EnumerateFiles(folder, Path.GetFileName(path) + Suffix + "*"))
            {
                try
                {
                    if (OutsideFile.KindOf(old) == OutsideFile.Kind.Regular && new FileInfo(old).Length == bytes.Length &&
                        OutsideFile.ReadAllBytes(old, bytes.Length).AsSpan().SequenceEqual(bytes)) return old;
                }
                catch (IOException) { } // an unreadable old copy is simply not this one
            }

            string stem = path + Suffix + DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            for (int n = 1; n < 1000; n++)
            {
                string candidate = n == 1 ? stem : stem + "-" + n;
                try
                {
                    using var file = new FileStream(candidate, FileMode.CreateNew, FileAccess.Write);
                    file.Write(bytes);
                    file.Flush(flushToDisk: true);
                    return candidate;
                }
                catch (IOException) when (File.Exists(candidate) || Directory.Exists(candidate)) { }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(owner + ": cannot copy the damaged file: " + e.Message);
        }
        return null;
    }
}
