/*
 * Pins down which game values survive a restart, under which preference keys and with which
 * defaults. Each test builds a FreshGameState, which points Prefs.Store at a new folder, so a
 * first read shows the default. Values are then written through GlobalValues and read raw through
 * Prefs, or the other way round, which checks the key and the type as well as the number. The last
 * test runs two complete states at once on separate threads.
 */
namespace Nutwork.Game.Tests;

public class GlobalValuesTests
{
    /// <summary>
    /// Lets one theory cover all these properties. The entries go by property name, which is not
    /// always the stored key: Coins lives under "coin" and AutoSovleCount under "autoCount".
    /// </summary>
    static readonly Dictionary<string, (Func<int> Get, Action<int> Set)> ints = new()
    {
        ["Level"] = (() => GlobalValues.Level, v => GlobalValues.Level = v),
        ["lastPassedLEvel"] = (() => GlobalValues.lastPassedLEvel, v => GlobalValues.lastPassedLEvel = v),
        ["Coins"] = (() => GlobalValues.Coins, v => GlobalValues.Coins = v),
        ["HintCount"] = (() => GlobalValues.HintCount, v => GlobalValues.HintCount = v),
        ["swapCount"] = (() => GlobalValues.swapCount, v => GlobalValues.swapCount = v),
        ["AutoSovleCount"] = (() => GlobalValues.AutoSovleCount, v => GlobalValues.AutoSovleCount = v),
        ["currNutSkin"] = (() => GlobalValues.currNutSkin, v => GlobalValues.currNutSkin = v),
        ["lvlcheck"] = (() => GlobalValues.lvlcheck, v => GlobalValues.lvlcheck = v),
    };

    [Theory]
    [InlineData("Level", "Level", 0)]
    [InlineData("lastPassedLEvel", "lastPassedLEvel", 0)]
    [InlineData("Coins", "coin", 50)]
    [InlineData("HintCount", "hintCount", 5)]
    [InlineData("swapCount", "swapCount", 5)]
    [InlineData("AutoSovleCount", "autoCount", 2)]
    [InlineData("currNutSkin", "currNutSkin", 0)]
    [InlineData("lvlcheck", "lvlcheck", -1)]
    public void Persistent_ints_have_their_default_key_and_type(string property, string key, int fresh)
    {
        using var state = new FreshGameState();
        var (get, set) = ints[property];

        // Nothing is stored yet, so this is the default, such as 50 coins.
        Assert.Equal(fresh, get());

        // Out-of-range values are stored as they are; the callers keep them in range.
        // Only a negative level reads as the first one, so no screen shows "Level -36".
        set(-37);
        // Read past the property: 999 would come back if the setter had written under another key.
        Assert.Equal(-37, Prefs.GetInt(key, 999));
        // The clamp is in the getter only; the store still holds -37 for Level.
        Assert.Equal(property == "Level" ? 0 : -37, get());

        // Something else stored under the key reads as the default.
        Prefs.SetString(key, "12");
        // The text is not parsed as a number: Coins reads 50 here, not 12.
        Assert.Equal(fresh, get());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void isRated_is_true_only_for_a_stored_1(int stored, bool expected)
    {
        using var state = new FreshGameState();
        // With nothing stored, the game counts as not rated.
        Assert.False(GlobalValues.isRated);

        Prefs.SetInt("isRated", stored);
        // Other non-zero numbers do not count as true, so 2 reads false.
        Assert.Equal(expected, GlobalValues.isRated);
    }

    [Fact]
    public void isRated_writes_1_and_0()
    {
        using var state = new FreshGameState();
        GlobalValues.isRated = true;
        Assert.Equal(1, Prefs.GetInt("isRated", -5));
        GlobalValues.isRated = false;
        // The fallback -5 tells a stored 0 from a missing key.
        Assert.Equal(0, Prefs.GetInt("isRated", -5));
    }

    [Fact]
    public void Challenge_records_use_the_type_name_and_picture_number()
    {
        using var state = new FreshGameState();
        using var log = new ThisTestsLog();
        // A challenge never played reads as empty text and zero progress, so callers get no null.
        Assert.Equal("", GlobalValues.getChallengeDetails(LevelType.Nightmare, 12));
        Assert.Equal(0f, GlobalValues.getChallengeSolveAmount(LevelType.Nightmare, 12));

        Prefs.SetString("Nightmare12", "2@300@0,1");
        Prefs.SetFloat("Nightmare12solveAmount", 0.5f);
        Assert.Equal("2@300@0,1", GlobalValues.getChallengeDetails(LevelType.Nightmare, 12));
        Assert.Equal(0.5f, GlobalValues.getChallengeSolveAmount(LevelType.Nightmare, 12));
        // Same number, other family: its own record.
        Assert.Equal("", GlobalValues.getChallengeDetails(LevelType.Extreme, 12));

        // One call writes both records: the details under type name plus number, "Extreme7", and
        // the progress under the same key with "solveAmount" added.
        GlobalValues.setChallengeLevelDetails(LevelType.Extreme, 7, 0.25f, "1@200@3,4");
        Assert.Equal(0.25f, Prefs.GetFloat("Extreme7solveAmount", -1f));
        Assert.Equal("1@200@3,4", Prefs.GetString("Extreme7", "none"));
        Assert.Contains((LogLevel.Debug, "percentage is being save for level Extreme 7 = 0.25"), log.Lines);
    }

    [Fact]
    public void A_restart_keeps_persistent_values_and_resets_transient_ones()
    {
        using var state = new FreshGameState();
        GlobalValues.Level = 12;
        GlobalValues.Coins = 3;
        GlobalValues.isRated = true;
        GlobalValues.setChallengeLevelDetails(LevelType.Nightmare, 4, 100f, "Completed");
        GlobalValues.levelType = LevelType.Nightmare;
        GlobalValues.currChallengeLevel = 5;
        GlobalValues.firstTimeLoading = false;
        // The three totals get values unlike their starting ones, so a missed reset would show
        // below.
        GlobalValues.totalLevels = 1;
        GlobalValues.totalExtremeLevels = 2;
        GlobalValues.totalNightmareLevels = 3;
        GlobalValues.sessionLevelCount = 8;
        GlobalValues.lastRatePanelLvl = 11;

        // Saves, opens a new store on the same folder and resets the transient values, so whatever
        // persists must have come back from disk.
        state.Restart();

        Assert.Equal(12, GlobalValues.Level);
        Assert.Equal(3, GlobalValues.Coins);
        Assert.True(GlobalValues.isRated);
        Assert.Equal("Completed", GlobalValues.getChallengeDetails(LevelType.Nightmare, 4));
        Assert.Equal(100f, GlobalValues.getChallengeSolveAmount(LevelType.Nightmare, 4));

        // From here on, the transient values are back at their start.
        Assert.Equal(LevelType.Regular, GlobalValues.levelType);
        Assert.Equal(0, GlobalValues.currChallengeLevel);
        Assert.True(GlobalValues.firstTimeLoading);
        Assert.Equal(274, GlobalValues.totalLevels);
        Assert.Equal(18, GlobalValues.totalExtremeLevels);
        Assert.Equal(24, GlobalValues.totalNightmareLevels);
        Assert.Equal(0, GlobalValues.sessionLevelCount);
        Assert.Equal(0, GlobalValues.lastRatePanelLvl);
    }

    // Two games at once, as the tests run: neither sees the other's values, settings or managers.
    [Fact]
    public async Task Two_games_on_two_threads_keep_their_own_values_settings_and_managers()
    {
        // Used twice, so that the two games truly overlap: once when both have written their
        // values, once when both have stepped.
        var both = new Barrier(2);
        (int coins, LevelType type, int adSeconds, bool ownToast) Play(int n)
        {
            // Created inside Play, on the thread that goes on to use it.
            using var state = new FreshGameState();
            var host = new HeadlessHost(seed: n);
            Toast.Create();
            var toast = Toast.instance;
            GlobalValues.Coins = 100 * n;
            GlobalValues.levelType = n == 1 ? LevelType.Extreme : LevelType.Nightmare;
            GameSettings.AdSeconds = n;
            both.SignalAndWait();
            host.Step(5);
            // Neither game reads its results or disposes its state before the other has finished
            // stepping.
            both.SignalAndWait();
            return (GlobalValues.Coins, GlobalValues.levelType, GameSettings.AdSeconds,
                Toast.instance == toast && toast.World == host.World);
        }
        // LongRunning asks for a thread of its own; the two block on each other, so both must be
        // running at once.
        var first = Task.Factory.StartNew(() => Play(1), TaskCreationOptions.LongRunning);
        var second = Task.Factory.StartNew(() => Play(2), TaskCreationOptions.LongRunning);
        // If one game throws before a barrier the other waits for good; the limit turns that hang
        // into a failure.
        var played = await Task.WhenAll(first, second).WaitAsync(TimeSpan.FromMinutes(1));
        // Shared state would show here as both games reporting the same coins, type or seconds.
        Assert.Equal((100, LevelType.Extreme, 1, true), played[0]);
        Assert.Equal((200, LevelType.Nightmare, 2, true), played[1]);
    }
}
