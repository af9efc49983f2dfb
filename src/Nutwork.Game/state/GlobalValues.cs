#nullable enable
using System.Globalization;

/// <summary>
/// The game's state. The stored values are the player's progress in the preference store (read and
/// written through at once, never cached); the transient values live as long as the game's session,
/// which in the program is the process.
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

    // Per game, not per process: each game session (the program's one, or a test's) has its own.
    sealed class Transient
    {
        public LevelType levelType = LevelType.Regular;
        public int currChallengeLevel = 0;
        public bool firstTimeLoading = true;
        public int totalLevels = 274;
        public int totalExtremeLevels = 18;
        public int totalNightmareLevels = 24;
        public int sessionLevelCount = 0;
        public int lastRatePanelLvl = 0;
        public bool fadeInNextLevel = false;
    }

    static Transient State => GameSession.Current.Get<Transient>();

    public static LevelType levelType { get => State.levelType; set => State.levelType = value; }
    public static int currChallengeLevel { get => State.currChallengeLevel; set => State.currChallengeLevel = value; }
    public static bool firstTimeLoading { get => State.firstTimeLoading; set => State.firstTimeLoading = value; }
    public static int totalLevels { get => State.totalLevels; set => State.totalLevels = value; }
    public static int totalExtremeLevels { get => State.totalExtremeLevels; set => State.totalExtremeLevels = value; }
    public static int totalNightmareLevels { get => State.totalNightmareLevels; set => State.totalNightmareLevels = value; }
    public static int sessionLevelCount { get => State.sessionLevelCount; set => State.sessionLevelCount = value; }
    public static int lastRatePanelLvl { get => State.lastRatePanelLvl; set => State.lastRatePanelLvl = value; }
    /// <summary>The level before ended in the white fade, so this one fades in out of it.</summary>
    public static bool fadeInNextLevel { get => State.fadeInNextLevel; set => State.fadeInNextLevel = value; }

    /// <summary>Puts every transient value of the current game back to its value at start.</summary>
    public static void ResetTransient() => GameSession.Current.Reset<Transient>();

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
