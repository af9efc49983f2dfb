#nullable enable
using System.Globalization;
using Nutwork.Engine;

/// <summary>
/// The game's state for the whole process. Properties are the player's progress in the
/// preference store (read and written through at once, never cached); fields live only
/// as long as the process.
/// </summary>
public static class GlobalValues
{
    // ---- persistent ----

    // A negative stored level (a hand edit, an old wrap-around) reads as the first level.
    public static int Level
    {
        get => Math.Max(0, Prefs.GetInt("Level", 0));
        set => Prefs.SetInt("Level", value);
    }

    /// <summary>The level after <paramref name="level"/>; the last number there is stays put instead of wrapping negative.</summary>
    public static int LevelAfter(int level) => level == int.MaxValue ? level : level + 1;

    public static int lastPassedLEvel
    {
        get => Prefs.GetInt("lastPassedLEvel", 0);
        set => Prefs.SetInt("lastPassedLEvel", value);
    }

    public static int Coins
    {
        get => Prefs.GetInt("coin", 50);
        set => Prefs.SetInt("coin", value);
    }

    public static int HintCount
    {
        get => Prefs.GetInt("hintCount", 5);
        set => Prefs.SetInt("hintCount", value);
    }

    public static int swapCount
    {
        get => Prefs.GetInt("swapCount", 5);
        set => Prefs.SetInt("swapCount", value);
    }

    // "Sovle" is "solve" (the name keeps its spelling): the auto-solve perks in stock.
    public static int AutoSovleCount
    {
        get => Prefs.GetInt("autoCount", 2);
        set => Prefs.SetInt("autoCount", value);
    }

    public static int currNutSkin
    {
        get => Prefs.GetInt("currNutSkin", 0);
        set => Prefs.SetInt("currNutSkin", value);
    }

    // Stored as a number; anything but exactly 1 reads as not rated.
    public static bool isRated
    {
        get => Prefs.GetInt("isRated", 0) == 1;
        set => Prefs.SetInt("isRated", value ? 1 : 0);
    }

    public static int lvlcheck
    {
        get => Prefs.GetInt("lvlcheck", -1);
        set => Prefs.SetInt("lvlcheck", value);
    }

    // ---- transient ----

    public static LevelType levelType = LevelType.Regular;
    public static int currChallengeLevel = 0;
    public static bool firstTimeLoading = true;
    public static int totalLevels = 274;
    public static int totalExtremeLevels = 18;
    public static int totalNightmareLevels = 24;
    public static int sessionLevelCount = 0;
    public static int lastRatePanelLvl = 0;
    /// <summary>The level before ended in the white fade, so this one fades in out of it.</summary>
    public static bool fadeInNextLevel = false;

    /// <summary>Puts every transient field back to its value at process start.</summary>
    public static void ResetTransient()
    {
        levelType = LevelType.Regular;
        currChallengeLevel = 0;
        firstTimeLoading = true;
        totalLevels = 274;
        totalExtremeLevels = 18;
        totalNightmareLevels = 24;
        sessionLevelCount = 0;
        lastRatePanelLvl = 0;
        fadeInNextLevel = false;
    }

    // ---- challenge records ----

    // "Extreme7": the member name, then the picture number (not the browser position).
    static string ChallengeKey(LevelType challengeType, int level) =>
        challengeType.ToString() + level.ToString(CultureInfo.InvariantCulture);

    public static string getChallengeDetails(LevelType challengeType, int level) =>
        Prefs.GetString(ChallengeKey(challengeType, level), "");

    public static float getChallengeSolveAmount(LevelType challengeType, int level) =>
        Prefs.GetFloat(ChallengeKey(challengeType, level) + "solveAmount", 0f);

    public static void setChallengeLevelDetails(LevelType challengeType, int level, float solveAmount, string details)
    {
        string key = ChallengeKey(challengeType, level);
        Prefs.SetFloat(key + "solveAmount", solveAmount);
        Prefs.SetString(key, details);
        Log.Debug(string.Format(CultureInfo.InvariantCulture,
            "percentage is being save for level {0} {1} = {2}", challengeType, level, solveAmount));
    }
}
