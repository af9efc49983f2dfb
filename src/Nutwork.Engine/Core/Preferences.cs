using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Nutwork.Engine.Core;

/// <summary>
/// Int, float and string values per key, answered from memory. A folder-backed store keeps
/// them in prefs.json: written to prefs.json.tmp, flushed, then renamed over the old file,
/// so a crash mid-save leaves the previous file whole.
/// Nothing the player earned is thrown away: a damaged file keeps every entry that still reads
/// (and a dated copy of itself), and a file that cannot be read at all is never written over.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";
    const string TempSuffix = ".tmp";
    const double SaveInterval = 1.0;
    // Far beyond any real progress file; a bigger one is not read into memory.
    const long MaxFileSize = 16 << 20;
    const int MaxDropLines = 20;

    // One key lives in exactly one of these; a write of another type moves it.
    readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);
    // Sections of a later format, written back as they came.
    readonly List<(string Name, string Json)> otherSections = new();
    // Keys whose value came from the file, not from this run: a change of their type is told about.
    readonly HashSet<string> fromFile = new(StringComparer.Ordinal);
    HashSet<string>? toldMismatch;

    double sinceSave;
    bool failing;

    /// <summary>Folder of prefs.json; null for a store that lives in memory only.</summary>
    public string? Folder { get; }
    public string? FilePath { get; }
    public bool IsDirty { get; private set; }
    /// <summary>True when prefs.json exists but could not be read: this store never writes over it.</summary>
    public bool KeepsFileUntouched { get; private set; }
    /// <summary>Where the damaged file's copy went, when the last load found damage.</summary>
    public string? DamagedCopy { get; private set; }
    internal int SaveCount { get; private set; }

    // The folder and the file are set together, by the constructor that opens a folder.
    [MemberNotNullWhen(true, nameof(Folder), nameof(FilePath))]
    bool OnDisk => Folder != null && FilePath != null;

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
        key == null ? defaultValue : ints.TryGetValue(key, out int v) ? v : Elsewhere(key, "int", defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) =>
        key == null ? defaultValue : floats.TryGetValue(key, out float v) ? v : Elsewhere(key, "float", defaultValue);

    public string GetString(string key, string defaultValue = "") =>
        key == null ? defaultValue : strings.TryGetValue(key, out var v) ? v : Elsewhere(key, "string", defaultValue);

    // A value the file holds under another type (a hand edit) reads as the default; said once.
    T Elsewhere<T>(string key, string asked, T defaultValue)
    {
        if (fromFile.Count > 0 && fromFile.Contains(key) && HasKey(key) && (toldMismatch ??= new()).Add(key))
            Log.Warning($"preferences: {FilePath}: \"{key}\" is stored as {TypeOf(key)} ({Describe(key)}) and read as {asked}; the default is used");
        return defaultValue;
    }

    public bool HasKey(string key) =>
        key != null && (ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key));

    // ---- writes ----

    public void SetInt(string key, int value)
    {
        if (!CheckKey(key)) return;
        if (ints.TryGetValue(key, out int old) && old == value) return;
        KeepBeforeRetyping(key, ints, "an int");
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
        KeepBeforeRetyping(key, floats, "a float");
        ints.Remove(key);
        strings.Remove(key);
        floats[key] = value;
        IsDirty = true;
    }

    public void SetString(string key, string value)
    {
        if (!CheckKey(key)) return;
        value ??= "";
        if (strings.TryGetValue(key, out var old) && old == value) return;
        KeepBeforeRetyping(key, strings, "a string");
        ints.Remove(key);
        floats.Remove(key);
        strings[key] = value;
        IsDirty = true;
    }

    public void DeleteKey(string key)
    {
        if (key == null) return;
        fromFile.Remove(key);
        if (ints.Remove(key) | floats.Remove(key) | strings.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        if (ints.Count + floats.Count + strings.Count == 0) return;
        ints.Clear();
        floats.Clear();
        strings.Clear();
        fromFile.Clear();
        IsDirty = true;
    }

    /// <summary>
    /// A write of another type over a value that came from the file would lose that value at the next save
    /// without a word: the file as it stands is copied first, as for any damaged entry.
    /// </summary>
    void KeepBeforeRetyping<T>(string key, Dictionary<string, T> into, string asType)
    {
        if (fromFile.Count == 0 || !fromFile.Remove(key) || into.ContainsKey(key) || !HasKey(key) || !OnDisk) return;
        string was = TypeOf(key) + " " + Describe(key);
        var buffer = new System.Buffers.ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true })) WriteJson(json);
        string? copy = DamagedCopies.Keep(FilePath, buffer.WrittenSpan.ToArray(), "preferences");
        Log.Error($"preferences: {FilePath}: \"{key}\" was stored as {was} and is now written as {asType}; " +
                  (copy != null ? "the file as it was is copied to " + copy : "no copy of the file could be made"));
    }

    string TypeOf(string key) => ints.ContainsKey(key) ? "an int" : floats.ContainsKey(key) ? "a float" : "a string";

    string Describe(string key) =>
        ints.TryGetValue(key, out int i) ? i.ToString(CultureInfo.InvariantCulture)
        : floats.TryGetValue(key, out float f) ? f.ToString("R", CultureInfo.InvariantCulture)
        : "\"" + strings.GetValueOrDefault(key, "") + "\"";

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

    /// <summary>Writes prefs.json now if anything changed. False when the write failed (Tick retries it).</summary>
    public bool Save()
    {
        if (!IsDirty) return true;
        if (!OnDisk) { IsDirty = false; return true; }
        if (KeepsFileUntouched) return false;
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
            // Told once per run of failures; Tick keeps retrying every second.
            if (!failing)
            {
                Log.Error("preferences: cannot save " + FilePath + ": " + e.Message + "; retrying every second");
                PlayerNotices.Post("Progress cannot be saved: " + Reason(e, temp));
            }
            failing = true;
            if (!Directory.Exists(temp)) TryDelete(temp);
            return false;
        }

        if (failing) Log.Warning("preferences: saving works again (" + FilePath + ")");
        IsDirty = false;
        failing = false;
        SaveCount++;
        return true;
    }

    // A few words the player can act on; the log has the full message.
    string Reason(Exception e, string temp)
    {
        if (Directory.Exists(FilePath)) return FileName + " is a folder";
        if (Directory.Exists(temp)) return FileName + TempSuffix + " is a folder";
        if (File.Exists(Folder)) return "the data folder is a file";
        if (e is IOException && ((e.HResult & 0xFFFF) is 28 or 0x27 or 0x70 || e.Message.Contains("space", StringComparison.OrdinalIgnoreCase)))
            return "the disk is full";
        if (e is UnauthorizedAccessException || e.Message.Contains("read-only", StringComparison.OrdinalIgnoreCase))
            return "the data folder is not writable";
        return "the data folder cannot be written";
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

        foreach (var (name, raw) in otherSections)
        {
            json.WritePropertyName(name);
            json.WriteRawValue(raw, skipInputValidation: true);
        }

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
        if (!OnDisk) return;
        string temp = FilePath + TempSuffix;
        if (File.Exists(temp))
        {
            // A save that never reached its rename: the old prefs.json is the good copy.
            Log.Warning("preferences: discarding an unfinished save " + temp);
            TryDelete(temp);
        }

        byte[] bytes;
        try
        {
            var info = new FileInfo(FilePath);
            if (Directory.Exists(FilePath))
            {
                Log.Error("preferences: " + FilePath + " is a folder; starting from defaults, and saves will fail until it is moved");
                return;
            }
            if (!info.Exists && info.LinkTarget == null) return;
            bytes = OutsideFile.ReadAllBytes(FilePath, MaxFileSize);
        }
        catch (FileNotFoundException) { return; }
        catch (Exception e)
        {
            // Progress may still be in there: never write over it, play on defaults, and say so.
            KeepsFileUntouched = true;
            Log.Error("preferences: " + FilePath + " cannot be read (" + e.Message + "); it is left as it is, " +
                      "the game starts from defaults and saves nothing until it can be read");
            PlayerNotices.Post("Progress cannot be saved: " + FileName + " cannot be read");
            return;
        }

        var damage = new List<string>();
        Parse(bytes, damage);
        if (damage.Count == 0) return;

        for (int i = 0; i < damage.Count && i < MaxDropLines; i++) Log.Error("preferences: " + FilePath + ": " + damage[i]);
        if (damage.Count > MaxDropLines) Log.Error("preferences: ... and " + (damage.Count - MaxDropLines) + " more damaged entries");
        DamagedCopy = DamagedCopies.Keep(FilePath, bytes, "preferences");
        Log.Error("preferences: kept " + (ints.Count + floats.Count + strings.Count) + " readable values; " +
                  (DamagedCopy != null ? "the damaged file is copied to " + DamagedCopy : "no copy of the damaged file could be made"));
        // The next save writes the readable part back as a clean file.
        IsDirty = true;
    }

    static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    /// <summary>Fills the maps with every entry that reads; lists what does not in <paramref name="damage"/>.</summary>
    void Parse(byte[] bytes, List<string> damage)
    {
        var span = bytes.AsSpan();
        if (span.StartsWith(Utf8Bom)) span = span[Utf8Bom.Length..];
        var reader = new Utf8JsonReader(span, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        try
        {
            if (!reader.Read()) { damage.Add("the file is empty"); return; }
            if (reader.TokenType != JsonTokenType.StartObject) { damage.Add("the file is not a JSON object"); return; }
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                // A property name always reads as text.
                string section = reader.GetString() ?? "";
                reader.Read();
                if (section is not ("ints" or "floats" or "strings"))
                {
                    // Left alone, so a later format can add some.
                    using var doc = JsonDocument.ParseValue(ref reader);
                    otherSections.RemoveAll(s => s.Name == section);
                    otherSections.Add((section, doc.RootElement.GetRawText()));
                    continue;
                }
                if (reader.TokenType != JsonTokenType.StartObject)
                {
                    damage.Add("\"" + section + "\" is not an object; dropped");
                    reader.Skip();
                    continue;
                }
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    string key = reader.GetString() ?? "";
                    reader.Read();
                    string? bad = ReadEntry(section, key, ref reader);
                    if (bad != null) damage.Add("dropped " + bad);
                }
            }
            // Anything after the root object is damage too.
            if (reader.Read()) damage.Add("unexpected text after the end");
        }
        catch (JsonException e)
        {
            damage.Add("broken at line " + (e.LineNumber + 1) + ", byte " + (e.BytePositionInLine + 1) + " of that line; the rest is lost");
        }
    }

    /// <summary>Stores one entry; returns what is wrong with it, or null.</summary>
    string? ReadEntry(string section, string key, ref Utf8JsonReader reader)
    {
        var token = reader.TokenType;
        if (token is JsonTokenType.StartObject or JsonTokenType.StartArray)
        {
            reader.Skip();
            return section[..^1] + " \"" + key + "\" (not a single value)";
        }
        switch (section)
        {
            case "ints":
                if (token == JsonTokenType.Number && reader.TryGetInt32(out int i)) { SetLoaded(key, ints, i); return null; }
                return "int \"" + key + "\" (" + Shown(ref reader) + " is not a 32-bit whole number)";
            case "floats":
                if (token == JsonTokenType.Number && reader.TryGetSingle(out float f) && float.IsFinite(f)) { SetLoaded(key, floats, f); return null; }
                // NaN and infinities are saved as text.
                if (token == JsonTokenType.String &&
                    float.TryParse(reader.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out f) && !float.IsFinite(f))
                { SetLoaded(key, floats, f); return null; }
                return "float \"" + key + "\" (" + Shown(ref reader) + " is not a number)";
            default:
                if (token == JsonTokenType.String) { SetLoaded(key, strings, reader.GetString() ?? ""); return null; }
                return "string \"" + key + "\" (" + Shown(ref reader) + " is not text)";
        }
    }

    // The value as written, cut short for the log.
    static string Shown(ref Utf8JsonReader reader)
    {
        string text = reader.TokenType == JsonTokenType.String ? "\"" + reader.GetString() + "\"" : System.Text.Encoding.UTF8.GetString(reader.ValueSpan);
        return text.Length > 40 ? text[..40] + "..." : text;
    }

    void SetLoaded<T>(string key, Dictionary<string, T> into, T value)
    {
        // A key found under two types (a hand edit) keeps the last one read.
        ints.Remove(key);
        floats.Remove(key);
        strings.Remove(key);
        into[key] = value;
        fromFile.Add(key);
    }

    static void TryDelete(string path)
    {
        try { File.Delete(path); } catch { /* nothing more to do */ }
    }
}

/// <summary>
/// The game's preferences: forwards to <see cref="Store"/>, the store of the current game session. Until the host
/// opens a store on the data folder, an in-memory one answers and nothing is saved.
/// </summary>
public static class Prefs
{
    /// <summary>The current session's store; setting null gives it a fresh in-memory one.</summary>
    [AllowNull]
    public static PreferenceStore Store
    {
        get => GameSession.Current.Preferences;
        set => GameSession.Current.Preferences = value;
    }

    /// <summary>Saves the current store, then opens the one in <paramref name="folder"/> (default: the session's data folder).</summary>
    public static PreferenceStore Open(string? folder = null)
    {
        var session = GameSession.Current;
        session.Preferences.Save();
        return session.Preferences = new PreferenceStore(folder ?? session.DataPath);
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
