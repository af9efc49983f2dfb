#nullable enable
using System.Globalization;
using System.Text.Json;

namespace Nutwork.Game.Services;

/// <summary>
/// Stand-in for the game-analytics service: every design event is one JSON line, its time and its text,
/// appended to analytics.jsonl in the data folder.
/// </summary>
public static class GameAnalytics
{
    public const string FileName = "analytics.jsonl";
    static readonly object gate = new();
    // Per game, not per process: each game session (the program, a test) has its own.
    sealed class PerGame
    {
        public bool writeFailed;
        public bool IsInitialized;
    }

    static PerGame Game => GameSession.Current.Get<PerGame>();

    static bool writeFailed { get => Game.writeFailed; set => Game.writeFailed = value; }

    public static bool IsInitialized { get => Game.IsInitialized; private set => Game.IsInitialized = value; }

    /// <summary>Once per process; later calls do nothing.</summary>
    public static void Initialize()
    {
        if (IsInitialized) return;
        IsInitialized = true;
        Log.Debug("Analytics started: " + Path.Combine(AppInfo.DataPath, FileName));
    }

    /// <summary>"Nutwork:1.0.0": the product name and version that begin every event.</summary>
    public static string Prefix => AppInfo.ProductName + ":" + AppInfo.Version;

    /// <summary>Appends one design event. Events sent before start-up still count: they are written too.</summary>
    public static void NewDesignEvent(string eventId)
    {
        if (string.IsNullOrEmpty(eventId)) return;
        string line = JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["time"] = DateTime.UtcNow.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture),
            ["event"] = eventId,
        }, GameJson.Default.DictionaryStringString);
        lock (gate)
        {
            try
            {
                string path = Path.Combine(AppInfo.DataPath, FileName);
                OutsideFile.Refuse(path);
                File.AppendAllText(path, line + "\n");
                writeFailed = false;
            }
            catch (Exception e)
            {
                // Said once per run of failures, not once per event.
                if (!writeFailed) Log.Warning(FileName + " not written: " + e.Message);
                writeFailed = true;
            }
        }
    }

    /// <summary>The level number of an event: the regular level, or the picture of the challenge level.</summary>
    public static int EventLevelNumber() => GlobalValues.levelType switch
    {
        LevelType.Extreme or LevelType.Nightmare => ChallengeOrder.PictureNumber(GlobalValues.levelType, GlobalValues.currChallengeLevel),
        _ => GlobalValues.Level,
    };

    /// <summary>Prefix + ":" + path + the event level number, the form the level events share.</summary>
    public static void LevelEvent(string path) =>
        NewDesignEvent(Prefix + ":" + path + EventLevelNumber().ToString(CultureInfo.InvariantCulture));

    internal static void ResetForTests() => IsInitialized = false;
}
