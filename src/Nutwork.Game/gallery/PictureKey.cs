#nullable enable
using System.Globalization;

namespace Nutwork.Game.Gallery;

/// <summary>Which set a restored picture comes from.</summary>
public enum PictureSet { Regular, Extreme, Nightmare, Own }

/// <summary>
/// One picture the player can restore: a shipped level picture by set and number, or one of the player's
/// own by its id. Its text ("Regular12", "Own:cat-32-1a2b3c4d") names it in the preference store.
/// </summary>
public readonly record struct PictureKey(PictureSet Set, int Number, string? OwnId = null)
{
    const string OwnPrefix = "Own:";

    public static PictureKey Regular(int number) => new(PictureSet.Regular, number);
    public static PictureKey Own(string id) => new(PictureSet.Own, -1, id);

    public static PictureKey Of(LevelType type, int number) => type switch
    {
        LevelType.Extreme => new(PictureSet.Extreme, number),
        LevelType.Nightmare => new(PictureSet.Nightmare, number),
        _ => Regular(number),
    };

    public bool IsOwn => Set == PictureSet.Own;

    public string Text => IsOwn ? OwnPrefix + OwnId : Set + Number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The picture under assets/ ("Levels/Regular/12"), or null for the player's own.</summary>
    public string? ResourcePath => Set switch
    {
        PictureSet.Regular => "Levels/Regular/" + Number.ToString(CultureInfo.InvariantCulture),
        PictureSet.Extreme => "Levels/Extreme Levels/" + Number.ToString(CultureInfo.InvariantCulture),
        PictureSet.Nightmare => "Levels/Nightmare/" + Number.ToString(CultureInfo.InvariantCulture),
        _ => null,
    };

    /// <summary>What the player reads: "Level 13", "Extreme 4" (its place in the browser), or the own picture's name.</summary>
    public string Caption
    {
        get
        {
            switch (Set)
            {
                case PictureSet.Regular: return "Level " + (Number + 1L).ToString("00", CultureInfo.InvariantCulture);
                case PictureSet.Own: return new MyPicture(OwnId ?? "", "", 0, 0, 0).Title;
            }
            var type = Set == PictureSet.Extreme ? LevelType.Extreme : LevelType.Nightmare;
            var order = type == LevelType.Extreme ? ChallengeOrder.Extreme : ChallengeOrder.Nightmare;
            int place = order == null ? -1 : Array.IndexOf(order, Number);
            return type + " " + ((place >= 0 ? place : Number) + 1).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Reads a key's text back; anything else (a hand-edited or damaged entry) is refused.</summary>
    public static bool TryParse(string text, out PictureKey key)
    {
        key = default;
        if (string.IsNullOrEmpty(text)) return false;
        if (text.StartsWith(OwnPrefix, StringComparison.Ordinal))
        {
            string id = text[OwnPrefix.Length..];
            if (id.Length == 0 || id.Any(ch => !(char.IsAsciiLetterOrDigit(ch) || ch is '_' or '-'))) return false;
            key = Own(id);
            return true;
        }
        foreach (var set in new[] { PictureSet.Regular, PictureSet.Extreme, PictureSet.Nightmare })
        {
            string name = set.ToString();
            if (!text.StartsWith(name, StringComparison.Ordinal)) continue;
            if (!int.TryParse(text.AsSpan(name.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int n)) return false;
            key = new PictureKey(set, n);
            return true;
        }
        return false;
    }

    public override string ToString() => Text;
}
