/*
 * Compares what the game stores and displays under two cultures. Each test hands a body to
 * SameUnderBoth, which runs it through Under once per culture and requires identical text arrays.
 * The body itself asserts that values read back correctly, and it builds its own state or
 * temporary path, so the second run inherits nothing from the first. The returned texts must hold
 * nothing random, such as the folder name, or the two runs would differ for a reason unrelated to
 * culture.
 */
using System.Globalization;
using Brindlewick.MissionsWrapper;
using Brindlewick.MissionsWrapper.HelperClasses;

namespace Nutwork.Game.Tests;

/// <summary>
/// The player's locale must not change a saved file nor a number on screen: each save and load runs under the
/// invariant culture and under de-DE (a comma for the decimal point, a dot between thousands), reads back what
/// it wrote under both, and writes the same text under both.
/// </summary>
public class CommaDecimalCultureTests
{
    static readonly CultureInfo German = CultureInfo.GetCultureInfo("de-DE");

    // The thread's cultures are put back whatever the body does.
    static T Under<T>(CultureInfo culture, Func<T> body)
    {
        var (was, wasUi) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        try { return body(); }
        finally { CultureInfo.CurrentCulture = was; CultureInfo.CurrentUICulture = wasUi; }
    }

    /// <summary>Runs the body under both cultures and checks it gives the same texts; returns them.</summary>
    static string[] SameUnderBoth(Func<string[]> body)
    {
        // Without culture data (invariant globalization) de-DE would format like the invariant culture and prove nothing.
        Assert.Equal(",", German.NumberFormat.NumberDecimalSeparator);
        // The body runs twice, so it must be repeatable; the invariant result serves as the
        // expected one.
        var invariant = Under(CultureInfo.InvariantCulture, body);
        var german = Under(German, body);
        Assert.Equal(invariant, german);
        return invariant;
    }

    /// <summary>
    /// Reads the raw text, so it has to be called before the state is disposed.
    /// </summary>
    static string PreferencesFile(FreshGameState state) => File.ReadAllText(Path.Combine(state.Folder, PreferenceStore.FileName));

    /// <summary>
    /// The numbers would show a culture leak: German writes 0.625 as 0,625. The details string
    /// carries a comma and a semicolon of its own, which must come back untouched. Both fractions
    /// are exact in binary, so they can be compared without a tolerance.
    /// </summary>
    [Fact]
    public void Preferences_with_fractions_and_the_challenge_record_survive_a_restart()
    {
        var written = SameUnderBoth(() =>
        {
            using var state = new FreshGameState();
            GlobalValues.setChallengeLevelDetails(LevelType.Extreme, 7, 0.625f, "3,4;5");
            Prefs.SetFloat("someShare", 1234.5f);
            state.Restart();
            Assert.Equal(0.625f, GlobalValues.getChallengeSolveAmount(LevelType.Extreme, 7));
            Assert.Equal("3,4;5", GlobalValues.getChallengeDetails(LevelType.Extreme, 7));
            Assert.Equal(1234.5f, Prefs.GetFloat("someShare", 0f));
            return new[] { PreferencesFile(state) };
        });
        // The invariant text is enough to check here, because SameUnderBoth has already found the
        // German one equal.
        Assert.Contains("0.625", written[0]);
        Assert.Contains("1234.5", written[0]);
    }

    /// <summary>
    /// Two loads in one folder: the first finds no file and writes the defaults, the second reads a
    /// hand-written file whose offset has a decimal point. Read as German, that point would be a
    /// thousands separator and -1.5 would become -15.
    /// </summary>
    [Fact]
    public void The_settings_file_reads_a_fractional_clock_offset_and_writes_its_defaults()
    {
        var texts = SameUnderBoth(() =>
        {
            string folder = Path.Combine(Path.GetTempPath(), "nutwork-culture-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(folder);
            try
            {
                GameSettings.Load(folder); // no file yet: written with the defaults
                string defaults = File.ReadAllText(Path.Combine(folder, GameSettings.FileName));
                File.WriteAllText(Path.Combine(folder, GameSettings.FileName), "{ \"adSeconds\": 3, \"clockOffsetHours\": -1.5 }");
                GameSettings.Load(folder);
                Assert.Equal((3, -1.5), (GameSettings.AdSeconds, GameSettings.ClockOffsetHours));
                return new[] { defaults, GameSettings.Describe() };
            }
            finally
            {
                // The settings are static, so they are reset even when an assertion fails;
                // otherwise the offset of -1.5 would reach later tests.
                GameSettings.ResetToDefaults();
                Directory.Delete(folder, recursive: true);
            }
        });
        Assert.EndsWith("clock offset -1.5 h", texts[1]);
    }

    /// <summary>
    /// The amounts are above a thousand, where a grouping separator could slip into the file.
    /// </summary>
    [Fact]
    public void The_missions_file_reads_back_what_it_wrote()
    {
        SameUnderBoth(() =>
        {
            string path = Path.Combine(Path.GetTempPath(), "nutwork-culture-" + Guid.NewGuid().ToString("N") + ".json");
            try
            {
                var list = new MissionsList { objectives = new[] { new Mission(MissionType.GetCoins, 1500, "Get 1500 coins", 250) { progress = 1250 } } };
                Assert.True(MissionsFile.Save(path, list));
                var back = MissionsFile.Load(path);
                Assert.Equal(list.objectives, back.objectives);
                return new[] { File.ReadAllText(path) };
            }
            finally { File.Delete(path); }
        });
    }

    [Fact]
    public void The_gallery_records_keep_their_seconds_and_dates()
    {
        var level = PictureKey.Regular(4);
        // A fixed moment keeps the text equal in both runs. Day 14 cannot be taken for a month, so
        // swapped day and month would not pass unnoticed.
        var won = new WonPicture(level, new DateTime(2026, 3, 14, 15, 9, 26), 83.25f, 2, 40);
        var day = new DateOnly(2026, 3, 14);
        var stored = SameUnderBoth(() =>
        {
            using var state = new FreshGameState();
            PlayerRecords.AddWin(level, 83.25f, 40, 1);
            // Each run has a fresh state, so both additions are new and return true both times.
            Assert.True(WonPictures.Add(won));
            Assert.True(DailyPicture.MarkSolved(day));
            state.Restart();
            Assert.Equal(new LevelRecord(83.25f, 40, 1, 1), PlayerRecords.Get(level));
            Assert.Equal(new[] { won }, WonPictures.List());
            Assert.Equal(new[] { day }, DailyPicture.SolvedDays());
            return new[] { PreferencesFile(state) };
        });
        Assert.Contains("83.25", stored[0]);
    }

    /// <summary>
    /// 160 s is 2 min 40 s, 3725.4 s is 1 h 2 min 5 s with the fraction dropped, 247 s is 4 min 7
    /// s, and a share of 0.625 is shown as 62.50 with a decimal point.
    /// </summary>
    [Fact]
    public void Times_shares_and_counts_on_screen_read_the_same()
    {
        var shown = SameUnderBoth(() => new[]
        {
            PlayerRecords.Clock(160f), PlayerRecords.Clock(3725.4f), DailyReward.TimeText(83_108),
            HourlyReward.MinutesAndSeconds(TimeSpan.FromSeconds(247)), CellChallengePanel.ProgressText(0.625f),
        });
        Assert.Equal(new[] { "02:40", "1:02:05", "23:05:09", "04:07", "62.50 %" }, shown);
    }
}
