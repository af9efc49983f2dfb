#nullable enable

/// <summary>The challenge order tables under the names the browser and its callers use (see <see cref="ChallengeOrder"/>).</summary>
public sealed partial class ChallengesHandler : Component
{
    public const string ExtremeOrderKey = ChallengeOrder.ExtremeKey, NightmareOrderKey = ChallengeOrder.NightmareKey;

    public static int[] LevelOrderExtreme { get => ChallengeOrder.Extreme; private set => ChallengeOrder.Extreme = value; }
    public static int[] LevelOrderNightMare { get => ChallengeOrder.Nightmare; private set => ChallengeOrder.Nightmare = value; }

    public static int PictureNumber(LevelType type, int position) => ChallengeOrder.PictureNumber(type, position);

    /// <summary>An order table as the game's assets give it; empty (logged) when they cannot be read.</summary>
    public static int[] LoadOrder(Resources? resources, string key) => ChallengeOrder.Load(resources, key);
}
