using System.Text.Json;
using Nutwork.Engine;

/// <summary>The challenge order tables: a challenge's position in the browser to the number of its picture.</summary>
public sealed partial class ChallengesHandler : Component
{
    static int[] extreme, nightmare;

    public static int[] LevelOrderExtreme { get => extreme ??= LoadOrder("levelOrderExtremeList"); private set => extreme = value; }
    public static int[] LevelOrderNightMare { get => nightmare ??= LoadOrder("levelOrderNightMareList"); private set => nightmare = value; }

    public static int PictureNumber(LevelType type, int position)
    {
        var table = type == LevelType.Extreme ? LevelOrderExtreme : LevelOrderNightMare;
        if (position >= 0 && position < table.Length) return table[position];
        Log.Error($"No {type} challenge at position {position}");
        return Math.Max(0, position);
    }

    static int[] LoadOrder(string key)
    {
        try
        {
            var text = World.Current?.Resources.LoadText("Levels/ChallengeOrder", ".json");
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
