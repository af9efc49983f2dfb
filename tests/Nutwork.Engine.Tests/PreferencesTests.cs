using System.Text;
using Nutwork.Engine;

namespace Nutwork.Engine.Tests;

public class PreferencesTests
{
    [Fact]
    public void Values_survive_a_restart_of_the_store_with_their_types()
    {
        using var dir = new TempFolder();
        var store = new PreferenceStore(dir.Path);
        store.SetInt("Level", 41);
        store.SetInt("neg", int.MinValue);
        store.SetFloat("share", 0.25f);
        store.SetString("board", "3@120.5@1,2;\"quoted\"\nnew line é ✓");
        store.SetString("empty", "");
        store.SetInt("gone", 1);
        store.DeleteKey("gone");
        Assert.True(store.Save());

        var again = new PreferenceStore(dir.Path);
        Assert.Equal(41, again.GetInt("Level", -1));
        Assert.Equal(int.MinValue, again.GetInt("neg", -1));
        Assert.Equal(0.25f, again.GetFloat("share", -1));
        Assert.Equal("3@120.5@1,2;\"quoted\"\nnew line é ✓", again.GetString("board", "x"));
        Assert.True(again.HasKey("empty"));
        Assert.False(again.HasKey("gone"));
        // The type survives too: an int is not readable as a float after the reload.
        Assert.Equal(-1f, again.GetFloat("Level", -1f));
        Assert.False(again.IsDirty);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1f / 3f)]
    [InlineData(-0f)]
    [InlineData(float.Epsilon)]
    [InlineData(float.MaxValue)]
    [InlineData(16777217f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void Floats_round_trip_bit_for_bit(float value)
    {
        using var dir = new TempFolder();
        var store = new PreferenceStore(dir.Path);
        store.SetFloat("f", value);
        store.Save();

        float read = new PreferenceStore(dir.Path).GetFloat("f", 123f);
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(read));
    }

    [Fact]
    public void A_torn_temporary_file_is_ignored_and_removed()
    {
        using var dir = new TempFolder();
        var store = new PreferenceStore(dir.Path);
        store.SetInt("coin", 70);
        store.Save();
        // A later save died after writing half of its temporary file.
        File.WriteAllText(dir.File("prefs.json.tmp"), "{\"ints\":{\"coin\":9");

        var again = new PreferenceStore(dir.Path);
        Assert.Equal(70, again.GetInt("coin", 0));
        Assert.False(File.Exists(dir.File("prefs.json.tmp")));
    }

    [Theory]
    [InlineData("{\"ints\":{\"coin\":")]               // cut short
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"ints\":[1]}")]
    [InlineData("{\"ints\":{\"coin\":\"70\"}}")]
    [InlineData("{\"ints\":{\"coin\":1.5}}")]
    [InlineData("{\"ints\":{\"coin\":4294967296}}")]
    [InlineData("{\"floats\":{\"f\":true}}")]
    [InlineData("{\"floats\":{\"f\":\"0.5\"}}")]
    [InlineData("{\"strings\":{\"s\":3}}")]
    public void A_damaged_file_is_moved_aside_and_the_store_starts_empty(string content)
    {
        using var dir = new TempFolder();
        using var log = new LogCapture(dir.Path);
        File.WriteAllText(dir.File("prefs.json"), content);
        File.WriteAllText(dir.File("prefs.json.corrupt"), "an older damaged file");

        var store = new PreferenceStore(dir.Path);

        Assert.False(store.HasKey("coin"));
        Assert.Equal(50, store.GetInt("coin", 50));
        Assert.False(File.Exists(dir.File("prefs.json")));
        Assert.Equal(content, File.ReadAllText(dir.File("prefs.json.corrupt")));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("prefs.json.corrupt"));

        // And the game goes on saving.
        store.SetInt("coin", 5);
        Assert.True(store.Save());
        Assert.Equal(5, new PreferenceStore(dir.Path).GetInt("coin", 0));
    }

    [Fact]
    public void A_read_under_another_type_gives_the_default_and_a_write_changes_the_type()
    {
        var store = new PreferenceStore();
        store.SetInt("k", 7);
        Assert.Equal(-1f, store.GetFloat("k", -1f));
        Assert.Equal("def", store.GetString("k", "def"));

        store.SetString("k", "seven");
        Assert.Equal(-1, store.GetInt("k", -1));
        Assert.Equal("seven", store.GetString("k", "def"));
        Assert.True(store.HasKey("k"));
    }

    [Fact]
    public void Tick_saves_within_a_second_and_at_most_once_a_second()
    {
        using var dir = new TempFolder();
        var store = new PreferenceStore(dir.Path);

        store.SetInt("n", 1);
        store.Tick(0.5);
        Assert.False(File.Exists(dir.File("prefs.json")));
        store.Tick(0.5);
        Assert.Equal(1, new PreferenceStore(dir.Path).GetInt("n", 0));

        // A change every quarter second for three seconds: three saves, not twelve.
        int before = store.SaveCount;
        for (int i = 0; i < 12; i++)
        {
            store.SetInt("n", 100 + i);
            store.Tick(0.25);
        }
        Assert.Equal(3, store.SaveCount - before);
        Assert.Equal(111, new PreferenceStore(dir.Path).GetInt("n", 0));

        // Nothing changed: nothing written.
        before = store.SaveCount;
        for (int i = 0; i < 8; i++) store.Tick(0.5);
        Assert.Equal(before, store.SaveCount);
    }

    [Fact]
    public void A_save_that_cannot_write_keeps_the_values_and_reports_false()
    {
        using var dir = new TempFolder();
        string notAFolder = dir.File("blocked");
        File.WriteAllText(notAFolder, "a file where the folder should be");
        using var log = new LogCapture(notAFolder);

        var store = new PreferenceStore(notAFolder);
        store.SetInt("coin", 9);

        Assert.False(store.Save());
        Assert.False(store.Save());
        Assert.True(store.IsDirty);
        Assert.Equal(9, store.GetInt("coin", 0));
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void Prefs_without_a_store_answers_from_memory()
    {
        var old = Prefs.Store;
        try
        {
            Prefs.Store = null;
            Prefs.SetString("x", "y");
            Assert.Equal("y", Prefs.GetString("x", ""));
            Assert.Null(Prefs.Store.Folder);
            Assert.True(Prefs.Save());
        }
        finally { Prefs.Store = old; }
    }
}
