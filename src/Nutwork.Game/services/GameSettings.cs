#nullable enable
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Nutwork.Game.Services;

/// <summary>How the simulated advertisement service answers: everything ready, nothing ready, or shown but never earned.</summary>
public enum AdReadiness { On, Off, Unrewarded }

/// <summary>
/// What a player or tester may change outside the game: settings.json in the data folder, and the
/// program's options on top of it for one run. A damaged file is moved aside and the defaults are used.
/// </summary>
public static class GameSettings
{
    public const string FileName = "settings.json";
    public const string DefaultStoreUrl = "https://play.google.com/store/apps/details";

    // Per game: each game session (the program's, or a test's) has its own.
    sealed class Values
    {
        public AdReadiness Ads = AdReadiness.On;
        public int AdSeconds = 5;
        public string StoreUrl = DefaultStoreUrl;
        public double ClockOffsetHours;
        public bool Dev;
    }

    static Values Current => GameSession.Current.Get<Values>();

    public static AdReadiness Ads { get => Current.Ads; set => Current.Ads = value; }
    /// <summary>How long a simulated advertisement runs before it may be closed with its reward.</summary>
    public static int AdSeconds { get => Current.AdSeconds; set => Current.AdSeconds = value; }
    /// <summary>The store's app-details page; the application id is added as the query "id".</summary>
    public static string StoreUrl { get => Current.StoreUrl; set => Current.StoreUrl = value; }
    /// <summary>Shifts the game's wall clock, so daily and hourly rewards can be tried without waiting.</summary>
    public static double ClockOffsetHours { get => Current.ClockOffsetHours; set => Current.ClockOffsetHours = value; }
    /// <summary>Testers' tools on screen (the level and skin steppers).</summary>
    public static bool Dev { get => Current.Dev; set => Current.Dev = value; }

    /// <summary>The longest advertisement and the largest clock shift (ten years) either source may set.</summary>
    public const int MaxAdSeconds = 600;
    public const double MaxClockOffsetHours = 24 * 3650;

    public static void ResetToDefaults() => GameSession.Current.Reset<Values>();

    /// <summary>The wall clock as the game sees it, with the offset applied.</summary>
    public static DateTime Now => WallClock.Now;

    public static bool TryParseAds(string text, out AdReadiness value)
    {
        switch (text?.Trim().ToLowerInvariant())
        {
            case "on": value = AdReadiness.On; return true;
            case "off": value = AdReadiness.Off; return true;
            case "unrewarded": value = AdReadiness.Unrewarded; return true;
            default: value = AdReadiness.On; return false;
        }
    }

    public static string AdsText(AdReadiness a) => a switch { AdReadiness.Off => "off", AdReadiness.Unrewarded => "unrewarded", _ => "on" };

    /// <summary>
    /// Reads settings.json from the folder; a missing file is written with the defaults so it can be edited.
    /// A file that is not JSON is moved to a dated settings.json.corrupt-... copy; a single bad value falls back
    /// alone; a file that cannot be read (or is not a regular file, or is too large) is left in place.
    /// </summary>
    public static void Load(string folder)
    {
        ResetToDefaults();
        string path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
        {
            Save(path);
            return;
        }
        // A reader, not a tree: this runs on the way to the first frame, and the tree's first use costs more than the file.
        var values = new List<(string Key, JsonTokenType Kind, string Raw)>();
        byte[] bytes;
        try { bytes = OutsideFile.ReadAllBytes(path, MaxFileBytes); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be read ({e.Message}); it is left as it is, using the default settings");
            return;
        }
        try
        {
            ReadOnlySpan<byte> text = bytes;
            if (text.StartsWith("\uFEFF"u8)) text = text[3..];
            var reader = new Utf8JsonReader(text);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException("the file does not hold one JSON object");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string key = reader.GetString()!; // a property name is never null
                reader.Read();
                int from = (int)reader.TokenStartIndex;
                var kind = reader.TokenType;
                reader.Skip();
                // a string token's value is never null
                string raw = kind == JsonTokenType.String ? reader.GetString()! : Encoding.UTF8.GetString(text[from..(int)reader.BytesConsumed]);
                values.Add((key, kind, raw));
            }
            // Anything after the object is damage too.
            if (reader.Read()) throw new JsonException("the file holds more than one JSON value");
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            MoveAside(path, bytes, e.Message);
            return;
        }
        // Applied once the whole file has read, so a damaged file changes nothing; the last of a repeated key wins.
        foreach (var (key, kind, raw) in values) Apply(key, kind, raw, path);
    }

    static void Apply(string key, JsonTokenType kind, string raw, string path)
    {
        bool number = kind == JsonTokenType.Number, text = kind == JsonTokenType.String;
        var values = Current;
        bool good = key switch
        {
            "ads" => text && TryParseAds(raw, out values.Ads),
            "adSeconds" => number && int.TryParse(raw, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) && n is >= 0 and <= MaxAdSeconds && Set(ref values.AdSeconds, n),
            "storeUrl" => text && IsWebAddress(raw) && Set(ref values.StoreUrl, raw),
            "clockOffsetHours" => number && double.TryParse(raw, NumberStyles.Float, CultureInfo.InvariantCulture, out double h) &&
                                  double.IsFinite(h) && Math.Abs(h) <= MaxClockOffsetHours && Set(ref values.ClockOffsetHours, h),
            _ => true, // not ours: kept in the file, ignored here
        };
        if (!good)
        {
            if (key == "ads") Ads = AdReadiness.On;
            Log.Warning($"{path}: \"{key}\" cannot be {(text ? JsonSerializer.Serialize(raw, GameJson.Default.String) : raw)}; using the default");
        }
    }

    static bool Set<T>(ref T field, T value)
    {
        field = value;
        return true;
    }

    /// <summary>An absolute http, https or file address: the only kinds the system opener is given.</summary>
    public static bool IsWebAddress(string s) =>
        Uri.TryCreate(s, UriKind.Absolute, out var u) &&
        (u.Scheme == Uri.UriSchemeHttp || u.Scheme == Uri.UriSchemeHttps || u.Scheme == Uri.UriSchemeFile);

    /// <summary>The settings file's size bound: a real one is a few hundred bytes.</summary>
    public const long MaxFileBytes = 1 << 20;

    // The damaged file goes to a dated copy of its own, and a fresh one with the defaults takes its place.
    static void MoveAside(string path, byte[] bytes, string why)
    {
        string? aside = DamagedCopies.Keep(path, bytes, "settings");
        if (aside == null)
        {
            Log.Warning($"{path} cannot be read ({why}) nor copied aside; it is left as it is, using the default settings");
            return;
        }
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        Log.Warning($"{path} cannot be read ({why}); moved to {aside}, using the default settings");
        Save(path);
    }

    static void Save(string path)
    {
        try
        {
            using var file = File.Create(path);
            using (var w = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true }))
            {
                w.WriteStartObject();
                w.WriteString("ads", AdsText(Ads));
                w.WriteNumber("adSeconds", AdSeconds);
                w.WriteString("storeUrl", StoreUrl);
                w.WriteNumber("clockOffsetHours", ClockOffsetHours);
                w.WriteEndObject();
            }
            file.WriteByte((byte)'\n');
        }
        catch (Exception e) { Log.Warning("cannot write " + path + ": " + e.Message); }
    }

    /// <summary>The store page of this application: the address with the application id as "id".</summary>
    public static string StorePageAddress()
    {
        string id = Uri.EscapeDataString(AppInfo.Identifier);
        return StoreUrl + (StoreUrl.Contains('?') ? "&" : "?") + "id=" + id;
    }

    public static string Describe() => string.Format(CultureInfo.InvariantCulture,
        "ads {0}, ad seconds {1}, store {2}, clock offset {3} h", AdsText(Ads), AdSeconds, StoreUrl, ClockOffsetHours);
}
