#nullable enable
using System.Text.Json;

/// <summary>The challenge order tables: a challenge's position in the browser to the number of its picture.</summary>
public sealed partial class ChallengesHandler : Component
{
    // Per game: read from the game's own assets, once.
    sealed class PerGame
    {
        public int[]? extreme, nightmare;
    }

    static PerGame Game => GameSession.Current.Get<PerGame>();

    static int[]? extreme { get => Game.extreme; set => Game.extreme = value; }
    static int[]? nightmare { get => Game.nightmare; set => Game.nightmare = value; }

    public const string ExtremeOrderKey = "levelOrderExtremeList", NightmareOrderKey = "levelOrderNightMareList";

    public static int[] LevelOrderExtreme { get => extreme ??= LoadOrder(World.Current?.Resources, ExtremeOrderKey); private set => extreme = value; }
    public static int[] LevelOrderNightMare { get => nightmare ??= LoadOrder(World.Current?.Resources, NightmareOrderKey); private set => nightmare = value; }

    public static int PictureNumber(LevelType type, int position)
    {
        var table = type == LevelType.Extreme ? LevelOrderExtreme : LevelOrderNightMare;
        if (position >= 0 && position < table.Length) return table[position];
        Log.Error($"No {type} challenge at position {position}");
        return Math.Max(0, position);
    }

    /// <summary>An order table as the game's assets give it; empty (logged) when they cannot be read.</summary>
    public static int[] LoadOrder(Resources? resources, string key)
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
