using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Nutwork.Engine;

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

    public static AdReadiness Ads = AdReadiness.On;
    /// <summary>How long a simulated advertisement runs before it may be closed with its reward.</summary>
    public static int AdSeconds = 5;
    /// <summary>The store's app-details page; the application id is added as the query "id".</summary>
    public static string StoreUrl = DefaultStoreUrl;
    /// <summary>Shifts the game's wall clock, so daily and hourly rewards can be tried without waiting.</summary>
    public static double ClockOffsetHours;
    /// <summary>Testers' tools on screen (the level and skin steppers).</summary>
    public static bool Dev;

    public static void ResetToDefaults()
    {
        Ads = AdReadiness.On;
        AdSeconds = 5;
        StoreUrl = DefaultStoreUrl;
        ClockOffsetHours = 0;
        Dev = false;
    }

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
    /// A file that is not JSON is moved to settings.json.corrupt; a single bad value falls back alone.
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
        JsonObject root;
        try
        {
            root = JsonNode.Parse(File.ReadAllText(path)) as JsonObject
                   ?? throw new JsonException("the file does not hold one JSON object");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            MoveAside(path, e.Message);
            return;
        }
        Apply(root, path);
    }

    static void Apply(JsonObject root, string path)
    {
        void Bad(string key, JsonNode value) =>
            Log.Warning($"{path}: \"{key}\" cannot be {value?.ToJsonString() ?? "null"}; using the default");

        if (root.TryGetPropertyValue("ads", out var ads))
        {
            if (ads is JsonValue v && v.TryGetValue(out string s) && TryParseAds(s, out var a)) Ads = a;
            else Bad("ads", ads);
        }
        if (root.TryGetPropertyValue("adSeconds", out var secs))
        {
            if (secs is JsonValue v && v.TryGetValue(out int n) && n >= 0 && n <= 600) AdSeconds = n;
            else Bad("adSeconds", secs);
        }
        if (root.TryGetPropertyValue("storeUrl", out var url))
        {
            if (url is JsonValue v && v.TryGetValue(out string s) && IsWebAddress(s)) StoreUrl = s;
            else Bad("storeUrl", url);
        }
        if (root.TryGetPropertyValue("clockOffsetHours", out var offset))
        {
            if (offset is JsonValue v && v.TryGetValue(out double h) && double.IsFinite(h) && Math.Abs(h) <= 24 * 3650) ClockOffsetHours = h;
            else Bad("clockOffsetHours", offset);
        }
    }

    /// <summary>An absolute http, https or file address: the only kinds the system opener is given.</summary>
    public static bool IsWebAddress(string s) =>
        Uri.TryCreate(s, UriKind.Absolute, out var u) &&
        (u.Scheme == Uri.UriSchemeHttp || u.Scheme == Uri.UriSchemeHttps || u.Scheme == Uri.UriSchemeFile);

    static void MoveAside(string path, string why)
    {
        string aside = path + ".corrupt";
        try
        {
            File.Move(path, aside, overwrite: true);
            Log.Warning($"{path} cannot be read ({why}); moved to {aside}, using the default settings");
        }
        catch (Exception e)
        {
            Log.Warning($"{path} cannot be read ({why}) nor moved aside ({e.Message}); using the default settings");
        }
    }

    static void Save(string path)
    {
        var root = new JsonObject
        {
            ["ads"] = AdsText(Ads),
            ["adSeconds"] = AdSeconds,
            ["storeUrl"] = StoreUrl,
            ["clockOffsetHours"] = ClockOffsetHours,
        };
        try { File.WriteAllText(path, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n"); }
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
