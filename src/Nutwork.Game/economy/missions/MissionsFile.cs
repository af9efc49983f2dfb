#nullable enable
using System.Text.Json;
using Brindlewick.MissionsWrapper.HelperClasses;

namespace Brindlewick.MissionsWrapper
{
    /// <summary>
    /// The missions list as compact JSON in the data folder. Written to a temporary file and renamed over
    /// the old one, so a crash mid-write leaves the last good list. A bad entry is dropped alone; a file that
    /// is not a list at all goes to a dated copy; one that cannot be read is left as it is.
    /// </summary>
    public static class MissionsFile
    {
        /// <summary>A real list is a few kilobytes.</summary>
        public const long MaxFileBytes = 1 << 20;

        public static string Serialize(MissionsList list) => JsonSerializer.Serialize(list, GameJson.Default.MissionsList);

        /// <summary>The list in the text; throws <see cref="JsonException"/> when it is not one. Entries that do not read are left out.</summary>
        public static MissionsList Parse(string text) => Parse(text, out _);

        /// <summary>As <see cref="Parse(string)"/>, saying which entries were dropped and why.</summary>
        public static MissionsList Parse(string text, out List<string> dropped)
        {
            dropped = new List<string>();
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the file does not hold one JSON object");
            var kept = new List<Mission>();
            if (doc.RootElement.TryGetProperty("objectives", out var entries) && entries.ValueKind != JsonValueKind.Null)
            {
                if (entries.ValueKind != JsonValueKind.Array) throw new JsonException("\"objectives\" is not a list");
                int i = 0;
                foreach (var entry in entries.EnumerateArray())
                {
                    string? problem = entry.ValueKind != JsonValueKind.Object ? "it is not an object" : null;
                    if (problem == null)
                    {
                        try { kept.Add(entry.Deserialize(GameJson.Default.Mission)); }
                        catch (Exception e) when (e is JsonException or InvalidOperationException) { problem = e.Message; }
                    }
                    if (problem != null) dropped.Add($"entry {i} ({problem})");
                    i++;
                }
                if (kept.Count == 0 && dropped.Count > 0) throw new JsonException("none of its " + dropped.Count + " entries reads");
            }
            var list = new MissionsList { objectives = kept.ToArray() };
            for (int i = 0; i < list.objectives.Length; i++) list.objectives[i].description ??= "";
            return list;
        }

        /// <summary>The stored list, or null when there is none or it could not be read.</summary>
        public static MissionsList? Load(string path)
        {
            if (!File.Exists(path)) return null;
            byte[] bytes;
            try { bytes = OutsideFile.ReadAllBytes(path, MaxFileBytes); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                lock (leftAlone) leftAlone.Add(Path.GetFullPath(path));
                Log.Warning($"{path} cannot be read ({e.Message}); it is left as it is, starting the missions afresh without saving them");
                return null;
            }
            try
            {
                var list = Parse(System.Text.Encoding.UTF8.GetString(bytes), out var dropped);
                if (dropped.Count > 0)
                {
                    string? copy = DamagedCopies.Keep(path, bytes, "missions");
                    foreach (var d in dropped) Log.Warning($"{path}: dropped {d}");
                    Log.Warning($"{path}: kept {list.objectives.Length} missions; " + (copy != null ? "the damaged file is copied to " + copy : "no copy of the damaged file could be made"));
                }
                return list;
            }
            catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
            {
                string? aside = DamagedCopies.Keep(path, bytes, "missions");
                if (aside != null)
                {
                    try { File.Delete(path); } catch (Exception d) when (d is IOException or UnauthorizedAccessException) { }
                    Log.Warning($"{path} cannot be read ({e.Message}); moved to {aside}, starting the missions afresh");
                }
                else Log.Warning($"{path} cannot be read ({e.Message}) nor copied aside; starting the missions afresh");
                return null;
            }
        }

        // Files that could not be read this run: whatever they hold is never written over.
        static readonly HashSet<string> leftAlone = new(StringComparer.Ordinal);

        /// <summary>False (logged) when the file could not be written; the old file is then untouched.</summary>
        public static bool Save(string path, MissionsList list)
        {
            lock (leftAlone)
                if (leftAlone.Contains(Path.GetFullPath(path))) return false;
            string temp = path + ".tmp";
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllText(temp, Serialize(list));
                File.Move(temp, path, overwrite: true);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"cannot write {path}: {e.Message}");
                try { File.Delete(temp); } catch (Exception) { }
                return false;
            }
        }
    }
}
