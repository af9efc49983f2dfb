#nullable enable
using System.Text.Json;

namespace Nutwork.Game.State;

/// <summary>
/// The challenge order tables: a challenge's position in the browser to the number of its picture, read from the
/// game's own assets once a game. The browser (`ChallengesHandler`) shows them; the board, the win and the analytics
/// only look numbers up.
/// </summary>
public static class ChallengeOrder
{
    sealed class PerGame
    {
        public int[]? extreme, nightmare;
    }

    static PerGame Game => GameSession.Current.Get<PerGame>();

    public const string ExtremeKey = "levelOrderExtremeList", NightmareKey = "levelOrderNightMareList";

    public static int[] Extreme
    {
        get => Game.extreme ??= Load(World.Current?.Resources, ExtremeKey);
        set => Game.extreme = value;
    }

    public static int[] Nightmare
    {
        get => Game.nightmare ??= Load(World.Current?.Resources, NightmareKey);
        set => Game.nightmare = value;
    }

    /// <summary>The picture of the challenge at a position; a position the table does not have is logged.</summary>
    public static int PictureNumber(LevelType type, int position)
    {
        var table = type == LevelType.Extreme ? Extreme : Nightmare;
        if (position >= 0 && position < table.Length) return table[position];
        Log.Error($"No {type} challenge at position {position}");
        return Math.Max(0, position);
    }

    /// <summary>An order table as the game's assets give it; empty (logged) when they cannot be read.</summary>
    public static int[] Load(Resources? resources, string key)
    {
        try
        {
            var text = resources?.LoadText("Levels/ChallengeOrder", ".json");
            if (text == null) return Array.Empty<int>();
            using var doc = JsonDocument.Parse(text);
            return doc.RootElement.GetProperty(key).EnumerateArray().Select(e => e.GetInt32()).ToArray();
        }
        catch (Exception e)
        {
            Log.Error("Challenge order unreadable: " + e.Message);
            return Array.Empty<int>();
        }
    }
}
