#nullable enable
using System.Globalization;

namespace Nutwork.Game.Gallery;

/// <summary>A player's best on one picture: the quickest win, the fewest moves and the fewest perks, and how many wins.</summary>
public readonly record struct LevelRecord(float BestSeconds, int FewestMoves, int FewestPerks, int Wins)
{
    /// <summary>This record after one more win; each best is kept on its own.</summary>
    public LevelRecord With(float seconds, int moves, int perks) => Wins == 0
        ? new LevelRecord(seconds, moves, perks, 1)
        : new LevelRecord(MathF.Min(BestSeconds, seconds), Math.Min(FewestMoves, moves), Math.Min(FewestPerks, perks), Wins + 1);
}

/// <summary>
/// The player's own records, one preference entry per picture ("Record." and the picture's key):
/// "seconds;moves;perks;wins". A damaged entry is dropped with a log line and the others stay.
/// </summary>
public static class PlayerRecords
{
    public const string KeyPrefix = "Record.";

    public static string KeyFor(PictureKey picture) => KeyPrefix + picture.Text;

    /// <summary>The record of a picture, or null before its first win.</summary>
    public static LevelRecord? Get(PictureKey picture)
    {
        string key = KeyFor(picture);
        if (!Prefs.HasKey(key)) return null;
        string text = Prefs.GetString(key, "");
        if (TryParse(text, out var record)) return record;
        Log.Warning($"Records: the entry {key} is damaged ({(text.Length > 0 ? text : "empty or not a text")}); dropping it");
        Prefs.DeleteKey(key);
        return null;
    }

    /// <summary>Adds a win and returns the record before and after it.</summary>
    public static (LevelRecord? before, LevelRecord after) AddWin(PictureKey picture, float seconds, int moves, int perks)
    {
        var before = Get(picture);
        var after = (before ?? default).With(MathF.Max(0f, seconds), Math.Max(0, moves), Math.Max(0, perks));
        Prefs.SetString(KeyFor(picture), Format(after));
        return (before, after);
    }

    public static string Format(LevelRecord r) => string.Join(';',
        r.BestSeconds.ToString("R", CultureInfo.InvariantCulture), r.FewestMoves.ToString(CultureInfo.InvariantCulture),
        r.FewestPerks.ToString(CultureInfo.InvariantCulture), r.Wins.ToString(CultureInfo.InvariantCulture));

    public static bool TryParse(string text, out LevelRecord record)
    {
        record = default;
        var parts = text.Split(';');
        if (parts.Length != 4) return false;
        if (!float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float seconds) || !float.IsFinite(seconds) || seconds < 0) return false;
        if (!Count(parts[1], out int moves) || !Count(parts[2], out int perks) || !Count(parts[3], out int wins) || wins < 1) return false;
        record = new LevelRecord(seconds, moves, perks, wins);
        return true;
    }

    static bool Count(string s, out int n) => int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out n);

    /// <summary>Minutes and seconds as the countdown shows them ("02:31"); an hour or more shows its hours too.</summary>
    public static string Clock(float seconds)
    {
        int s = (int)MathF.Floor(MathF.Max(0f, seconds));
        return s >= 3600
            ? string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", s / 3600, s / 60 % 60, s % 60)
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", s / 60, s % 60);
    }
}
