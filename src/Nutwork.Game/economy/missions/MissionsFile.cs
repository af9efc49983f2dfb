using System.Text.Json;
using Brindlewick.MissionsWrapper.HelperClasses;
using Nutwork.Engine;

namespace Brindlewick.MissionsWrapper
{
    /// <summary>
    /// The missions list as compact JSON in the data folder. Written to a temporary file and renamed over
    /// the old one, so a crash mid-write leaves the last good list; a file that cannot be read is moved aside.
    /// </summary>
    public static class MissionsFile
    {
        public static string Serialize(MissionsList list) => JsonSerializer.Serialize(list, GameJson.Default.MissionsList);

        /// <summary>The list in the text; throws <see cref="JsonException"/> when it is not one.</summary>
        public static MissionsList Parse(string text)
        {
            var list = JsonSerializer.Deserialize(text, GameJson.Default.MissionsList) ?? throw new JsonException("the file holds null");
            list.objectives ??= Array.Empty<Mission>();
            for (int i = 0; i < list.objectives.Length; i++) list.objectives[i].description ??= "";
            return list;
        }

        /// <summary>The stored list, or null when there is none or it could not be read (then it is moved aside).</summary>
        public static MissionsList Load(string path)
        {
            if (!File.Exists(path)) return null;
            try { return Parse(File.ReadAllText(path)); }
            catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
            {
                string aside = path + ".corrupt";
                try
                {
                    File.Move(path, aside, overwrite: true);
                    Log.Warning($"{path} cannot be read ({e.Message}); moved to {aside}, starting the missions afresh");
                }
                catch (Exception m)
                {
                    Log.Warning($"{path} cannot be read ({e.Message}) nor moved aside ({m.Message}); starting the missions afresh");
                }
                return null;
            }
        }

        /// <summary>False (logged) when the file could not be written; the old file is then untouched.</summary>
        public static bool Save(string path, MissionsList list)
        {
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
