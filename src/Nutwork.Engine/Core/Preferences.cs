using System.Globalization;
using System.Text.Json;

namespace Nutwork.Engine;

/// <summary>
/// Int, float and string values per key, answered from memory. A folder-backed store keeps
/// them in prefs.json: written to prefs.json.tmp, flushed, then renamed over the old file,
/// so a crash mid-save leaves the previous file whole.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";
    const string TempSuffix = ".tmp";
    const string CorruptSuffix = ".corrupt";
    const double SaveInterval = 1.0;

    // One key lives in exactly one of these; a write of another type moves it.
    readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);

    double sinceSave;
    bool saveFailureLogged;

    /// <summary>Folder of prefs.json; null for a store that lives in memory only.</summary>
    public string Folder { get; }
    public string FilePath { get; }
    public bool IsDirty { get; private set; }
    internal int SaveCount { get; private set; }

    /// <summary>A store that never touches the disk.</summary>
    public PreferenceStore() { }

    /// <summary>Opens the store in <paramref name="folder"/>, loading prefs.json if there is one.</summary>
    public PreferenceStore(string folder)
    {
        ArgumentNullException.ThrowIfNull(folder);
        Folder = Path.GetFullPath(folder);
        FilePath = Path.Combine(Folder, FileName);
        Load();
    }

    // ---- reads: memory only, no allocation ----

    public int GetInt(string key, int defaultValue = 0) =>
        key != null && ints.TryGetValue(key, out int v) ? v : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        key != null && floats.TryGetValue(key, out float v) ? v : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        key != null && strings.TryGetValue(key, out string v) ? v : defaultValue;

    public bool HasKey(string key) =>
        key != null && (ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key));

    // ---- writes ----

    public void SetInt(string key, int value)
    {
        if (!CheckKey(key)) return;
        if (ints.TryGetValue(key, out int old) && old == value) return;
        floats.Remove(key);
        strings.Remove(key);
        ints[key] = value;
        IsDirty = true;
    }

    public void SetFloat(string key, float value)
    {
        if (!CheckKey(key)) return;
        // Bitwise, so -0 and NaN payloads count as changes like any other value.
        if (floats.TryGetValue(key, out float old) && BitConverter.SingleToInt32Bits(old) == BitConverter.SingleToInt32Bits(value)) return;
        ints.Remove(key);
        strings.Remove(key);
        floats[key] = value;
        IsDirty = true;
    }

    public void SetString(string key, string value)
    {
        if (!CheckKey(key)) return;
        value ??= "";
        if (strings.TryGetValue(key, out string old) && old == value) return;
        ints.Remove(key);
        floats.Remove(key);
        strings[key] = value;
        IsDirty = true;
    }

    public void DeleteKey(string key)
    {
        if (key == null) return;
        if (ints.Remove(key) | floats.Remove(key) | strings.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        if (ints.Count + floats.Count + strings.Count == 0) return;
        ints.Clear();
        floats.Clear();
        strings.Clear();
        IsDirty = true;
    }

    static bool CheckKey(string key)
    {
        if (key != null) return true;
        Log.Warning("preferences: a value was written without a key and is dropped");
        return false;
    }

    // ---- saving ----

    /// <summary>Called every frame with real elapsed seconds; saves at most once a second while changed.</summary>
    public void Tick(double realSeconds)
    {
        if (realSeconds > 0 && sinceSave < SaveInterval) sinceSave += realSeconds;
        if (IsDirty && sinceSave >= SaveInterval) Save();
    }

    /// <summary>Writes prefs.json now if anything changed. False when the write failed (it is retried later).</summary>
    public bool Save()
    {
        if (!IsDirty) return true;
        if (Folder == null) { IsDirty = false; return true; }
        sinceSave = 0;

        string temp = FilePath + TempSuffix;
        try
        {
            Directory.CreateDirectory(Folder);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
                    WriteJson(json);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, FilePath, overwrite: true);
        }
        catch (Exception e)
        {
            // Logged once per run of failures; Tick retries every second.
            if (!saveFailureLogged) Log.Error("preferences: cannot save " + FilePath + ": " + e.Message);
            saveFailureLogged = true;
            TryDelete(temp);
            return false;
        }

        IsDirty = false;
        saveFailureLogged = false;
        SaveCount++;
        return true;
    }

    void WriteJson(Utf8JsonWriter json)
    {
        json.WriteStartObject();

        json.WriteStartObject("ints");
        foreach (var key in Sorted(ints.Keys)) json.WriteNumber(key, ints[key]);
        json.WriteEndObject();

        json.WriteStartObject("floats");
        foreach (var key in Sorted(floats.Keys))
        {
            float f = floats[key];
            json.WritePropertyName(key);
            // "R" round-trips every finite float; JSON has no NaN or infinities, so those go as text.
            if (float.IsFinite(f)) json.WriteRawValue(f.ToString("R", CultureInfo.InvariantCulture));
            else json.WriteStringValue(f.ToString(CultureInfo.InvariantCulture));
        }
        json.WriteEndObject();

        json.WriteStartObject("strings");
        foreach (var key in Sorted(strings.Keys)) json.WriteString(key, strings[key]);
        json.WriteEndObject();

        json.WriteEndObject();
    }

    // Sorted keys keep the file stable from save to save.
    static List<string> Sorted(IEnumerable<string> keys)
    {
        var list = new List<string>(keys);
        list.Sort(StringComparer.Ordinal);
        return list;
    }

    // ---- loading ----

    void Load()
    {
        string temp = FilePath + TempSuffix;
        if (File.Exists(temp))
        {
            // A save that never reached its rename: the old prefs.json is the good copy.
            Log.Warning("preferences: discarding an unfinished save " + temp);
            TryDelete(temp);
        }

        if (!File.Exists(FilePath)) return;

        string problem;
        try
        {
            byte[] bytes = File.ReadAllBytes(FilePath);
            using var doc = JsonDocument.Parse(bytes);
            problem = Read(doc.RootElement);
        }
        catch (Exception e)
        {
            problem = e.Message;
        }
        if (problem == null) return;

        ints.Clear();
        floats.Clear();
        strings.Clear();
        string aside = FilePath + CorruptSuffix;
        string where;
        try
        {
            File.Move(FilePath, aside, overwrite: true);
            where = "moved it to " + aside;
        }
        catch (Exception e)
        {
            where = "could not move it aside (" + e.Message + ")";
        }
        Log.Error("preferences: " + FilePath + " cannot be read (" + problem + "); " + where + " and starting from defaults");
    }

    /// <summary>Fills the maps from the file's root; returns what is wrong with it, or null.</summary>
    string Read(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object) return "the root is not an object";
        foreach (var section in root.EnumerateObject())
        {
            // Unknown sections are left alone, so a later format can add some.
            if (section.Name != "ints" && section.Name != "floats" && section.Name != "strings") continue;
            if (section.Value.ValueKind != JsonValueKind.Object) return "\"" + section.Name + "\" is not an object";

            foreach (var entry in section.Value.EnumerateObject())
            {
                var v = entry.Value;
                switch (section.Name)
                {
                    case "ints":
                        if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out int i))
                            return "int \"" + entry.Name + "\" is not a 32-bit integer";
                        SetLoaded(entry.Name, ints, i);
                        break;
                    case "floats":
                        float f;
                        if (v.ValueKind == JsonValueKind.Number) { if (!v.TryGetSingle(out f)) return "float \"" + entry.Name + "\" is out of range"; }
                        else if (v.ValueKind != JsonValueKind.String ||
                                 !float.TryParse(v.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out f) || float.IsFinite(f))
                            return "float \"" + entry.Name + "\" is not a number";
                        SetLoaded(entry.Name, floats, f);
                        break;
                    default:
                        if (v.ValueKind != JsonValueKind.String) return "string \"" + entry.Name + "\" is not text";
                        SetLoaded(entry.Name, strings, v.GetString());
                        break;
                }
            }
        }
        return null;
    }

    void SetLoaded<T>(string key, Dictionary<string, T> into, T value)
    {
        // A key found under two types (a hand edit) keeps the last one read.
        ints.Remove(key);
        floats.Remove(key);
        strings.Remove(key);
        into[key] = value;
    }

    static void TryDelete(string path)
    {
        try { File.Delete(path); } catch { /* nothing more to do */ }
    }
}

/// <summary>
/// The game's preferences: forwards to <see cref="Store"/>. Until the host opens a store
/// on the data folder, an in-memory one answers and nothing is saved.
/// </summary>
public static class Prefs
{
    static PreferenceStore store;

    public static PreferenceStore Store
    {
        get => store ??= new PreferenceStore();
        set => store = value;
    }

    /// <summary>Saves the current store, then opens the one in <paramref name="folder"/> (default: the data folder).</summary>
    public static PreferenceStore Open(string folder = null)
    {
        store?.Save();
        store = new PreferenceStore(folder ?? AppInfo.DataPath);
        return store;
    }

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void DeleteAll() => Store.DeleteAll();
    public static bool Save() => Store.Save();
    public static void Tick(double realSeconds) => Store.Tick(realSeconds);
}
