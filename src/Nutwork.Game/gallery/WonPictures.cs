#nullable enable
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Nutwork.Game.Gallery;

/// <summary>A restored picture in the gallery: what it is, when it was first won, how long that took, its stars and moves.</summary>
public sealed record WonPicture(PictureKey Picture, DateTime WonAt, float Seconds, int Stars, int Moves);

/// <summary>
/// The gallery's list, in the order the pictures were first won: one line per picture in the preference
/// entry "Gallery". A damaged line is dropped with a log line; the others stay as they were.
/// </summary>
public static class WonPictures
{
    public const string Key = "Gallery";
    const string DateFormat = "yyyy-MM-dd'T'HH:mm:ss";

    /// <summary>Stars for a win: three without perks, two with one, one with more.</summary>
    public static int StarsFor(int perksUsed) => 3 - Math.Clamp(perksUsed, 0, 2);

    public static List<WonPicture> List()
    {
        var list = new List<WonPicture>();
        string text = Prefs.GetString(Key, "");
        if (text.Length == 0) return list;
        var seen = new HashSet<PictureKey>();
        bool dropped = false;
        foreach (var line in text.Split('\n'))
        {
            if (line.Length == 0) continue;
            if (TryParse(line, out var won) && seen.Add(won.Picture)) list.Add(won);
            else
            {
                Log.Warning("Gallery: dropping a damaged entry: " + line);
                dropped = true;
            }
        }
        // Written back without the damage, so it is told once.
        if (dropped) Write(list);
        return list;
    }

    public static WonPicture? Find(PictureKey picture) => List().Find(w => w.Picture == picture);

    /// <summary>Adds a first win; a picture already in the gallery keeps its first entry. True when added.</summary>
    public static bool Add(WonPicture won)
    {
        var list = List();
        if (list.Exists(w => w.Picture == won.Picture)) return false;
        list.Add(won);
        Write(list);
        return true;
    }

    static void Write(List<WonPicture> list) => Prefs.SetString(Key, string.Join('\n', list.Select(Format)));

    public static string Format(WonPicture w) => string.Join('|',
        w.Picture.Text, w.WonAt.ToString(DateFormat, CultureInfo.InvariantCulture),
        w.Seconds.ToString("R", CultureInfo.InvariantCulture), w.Stars.ToString(CultureInfo.InvariantCulture),
        w.Moves.ToString(CultureInfo.InvariantCulture));

    public static bool TryParse(string line, [NotNullWhen(true)] out WonPicture? won)
    {
        won = null;
        var p = line.Split('|');
        if (p.Length != 5 || !PictureKey.TryParse(p[0], out var key)) return false;
        if (!DateTime.TryParseExact(p[1], DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var at)) return false;
        if (!float.TryParse(p[2], NumberStyles.Float, CultureInfo.InvariantCulture, out float seconds) || !float.IsFinite(seconds) || seconds < 0) return false;
        if (!int.TryParse(p[3], NumberStyles.None, CultureInfo.InvariantCulture, out int stars) || stars is < 1 or > 3) return false;
        if (!int.TryParse(p[4], NumberStyles.None, CultureInfo.InvariantCulture, out int moves)) return false;
        won = new WonPicture(key, at, seconds, stars, moves);
        return true;
    }
}
