/*
 * Checks PreferenceStore, which keeps typed values in memory and saves them to prefs.json, and the
 * static Prefs in front of it. Most tests write or damage the file, open a store on the folder,
 * and open a second store to see what a restart would find. The rules they hold it to: readable
 * entries are kept, damaged content is copied before it is replaced, and a file that can't be read
 * is left alone. A failed save loses nothing in memory and is tried again by Tick. Notices go to
 * the current game, so tests that expect one make a World first.
 */
using System.Globalization;
using System.Text;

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
        // Separators, quotes, a line break and letters beyond ASCII: what a careless escape or
        // encoding would spoil.
        store.SetString("board", "3@120.5@1,2;\"quoted\"\nnew line é ✓");
        store.SetString("empty", "");
        store.SetInt("gone", 1);
        store.DeleteKey("gone");
        Assert.True(store.Save());

        var again = new PreferenceStore(dir.Path);
        // The defaults here differ from the stored values, so a lost entry can't pass for a kept
        // one.
        Assert.Equal(41, again.GetInt("Level", -1));
        Assert.Equal(int.MinValue, again.GetInt("neg", -1));
        Assert.Equal(0.25f, again.GetFloat("share", -1));
        Assert.Equal("3@120.5@1,2;\"quoted\"\nnew line é ✓", again.GetString("board", "x"));
        Assert.True(again.HasKey("empty"));
        Assert.False(again.HasKey("gone"));
        // The type survives too: an int is not readable as a float after the reload.
        Assert.Equal(-1f, again.GetFloat("Level", -1f));
        // Loading alone must not count as a change, or every start would rewrite the file.
        Assert.False(again.IsDirty);
    }

    /// <summary>
    /// The values include ones JSON numbers can't express (NaN and the infinities), the smallest
    /// and largest floats, and 16777217, which is 2^24 + 1 and already rounds to 16777216 as a
    /// float.
    /// </summary>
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

        // The default 123 is none of the tested values, so a missing entry fails for each of them.
        float read = new PreferenceStore(dir.Path).GetFloat("f", 123f);
        // Bits are compared because -0 equals 0 as a number, and a lost sign would go unnoticed.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(read));
    }

    /// <summary>
    /// The main file holds 70 and the torn one starts to say 9, so the value read shows which file
    /// was used.
    /// </summary>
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

    // Hand edits and damage: every entry that still reads is kept, only the bad ones go.
    [Theory]
    [InlineData("\uFEFF{\"ints\":{\"Level\":12,\"coin\":70}}", "Level=12 coin=70", false)]
    [InlineData("{\"ints\":{\"Level\":12,\"coin\":70,},}", "Level=12 coin=70", false)]
    [InlineData("// saved by hand\n{\"ints\":{/* here */\"Level\":12,\"coin\":70}}", "Level=12 coin=70", false)]
    [InlineData("{\"ints\":{\"Level\":12,\"coin\":12.5}}", "Level=12", true)]
    [InlineData("{\"ints\":{\"Level\":12,\"coin\":\"12\"}}", "Level=12", true)]
    [InlineData("{\"ints\":{\"Level\":12,\"coin\":4294967296}}", "Level=12", true)]
    [InlineData("{\"ints\":{\"coin\":[1,2],\"Level\":12}}", "Level=12", true)]
    [InlineData("{\"ints\":{\"Level\":12,\"coin\":", "Level=12", true)]
    [InlineData("{\"ints\":[1],\"strings\":{\"name\":\"x\"}}", "name=x", true)]
    [InlineData("{\"floats\":{\"f\":true,\"share\":0.5,\"g\":\"0.5\"},\"strings\":{\"s\":3,\"name\":\"x\"}}", "share=0.5 name=x", true)]
    [InlineData("{\"ints\":{\"Level\":12}} trailing", "Level=12", true)]
    [InlineData("", "", true)]
    [InlineData("\0\0\0\0", "", true)]
    [InlineData("[1,2,3]", "", true)]
    public void Loading_keeps_every_readable_entry_and_a_copy_of_a_damaged_file(string content, string kept, bool damaged)
    {
        using var dir = new TempFolder();
        using var log = new LogCapture(dir.Path);
        // Written without a byte order mark, so only the case that carries its own has one.
        File.WriteAllText(dir.File("prefs.json"), content, new UTF8Encoding(false));

        var store = new PreferenceStore(dir.Path);

        // One bad entry must not take its neighbours along: 4294967296 is 2^32, too large for an
        // int, so coin goes and Level=12 stays.
        Assert.Equal(kept, Describe(store, "Level", "coin", "share", "f", "g", "name", "s"));
        var copies = Directory.GetFiles(dir.Path, "prefs.json.corrupt*");
        // A byte order mark, trailing commas and comments are accepted as they are: no copy, no
        // error.
        if (!damaged)
        {
            Assert.Empty(copies);
            Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Error);
            return;
        }
        // Exactly one copy, holding the content as it was before anything was dropped.
        Assert.Equal(content, File.ReadAllText(Assert.Single(copies)));
        Assert.Equal(copies[0], store.DamagedCopy);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains(copies[0]));
        // The damaged file stays until a clean one replaces it, and the clean one reads back whole.
        Assert.True(File.Exists(dir.File("prefs.json")));
        // A full second lets the store save. The next load must then show the same entries and add
        // no second copy, whichever file it finds.
        store.Tick(1.0);
        Assert.Equal(kept, Describe(new PreferenceStore(dir.Path), "Level", "coin", "share", "f", "g", "name", "s"));
        Assert.Single(Directory.GetFiles(dir.Path, "prefs.json.corrupt*"));
    }

    /// <summary>
    /// Lists the present keys in the order given, as "Level=12 coin=70". It finds a value's type by
    /// trying: a read under the wrong type returns the default, so int.MinValue means "not an int"
    /// and NaN "not a float". Test values must therefore avoid those two. The invariant culture
    /// keeps the decimal point the same on every machine.
    /// </summary>
    static string Describe(PreferenceStore store, params string[] keys) =>
        string.Join(" ", keys.Where(store.HasKey).Select(k =>
            k + "=" + (store.GetInt(k, int.MinValue) is var i && i != int.MinValue ? i.ToString(CultureInfo.InvariantCulture)
                : !float.IsNaN(store.GetFloat(k, float.NaN)) ? store.GetFloat(k, 0).ToString(System.Globalization.CultureInfo.InvariantCulture)
                : store.GetString(k, "?"))));

    [Fact]
    public void Damaged_copies_pile_up_side_by_side_and_the_same_damage_is_copied_once()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("prefs.json"), "{\"ints\":{\"coin\":");
        var first = new PreferenceStore(dir.Path).DamagedCopy;
        // The game quit before saving: the same file, seen again, keeps its one copy.
        Assert.Equal(first, new PreferenceStore(dir.Path).DamagedCopy);

        // Different damage in the same place, which needs a copy of its own and must not overwrite
        // the first.
        File.WriteAllText(dir.File("prefs.json"), "{\"ints\":{\"Level\":");
        var second = new PreferenceStore(dir.Path).DamagedCopy;

        Assert.NotEqual(first, second);
        Assert.Equal("{\"ints\":{\"coin\":", File.ReadAllText(first));
        Assert.Equal("{\"ints\":{\"Level\":", File.ReadAllText(second));
        Assert.Equal(2, Directory.GetFiles(dir.Path, "prefs.json.corrupt*").Length);
    }

    [Fact]
    public void An_unreadable_file_is_left_alone_and_the_game_plays_on_defaults_in_memory()
    {
        using var dir = new TempFolder();
        using var log = new LogCapture(dir.Path);
        var world = new World(); // the game the notice is for
        // Unreadable even for root: a link that points at itself.
        File.CreateSymbolicLink(dir.File("prefs.json"), dir.File("prefs.json"));

        var store = new PreferenceStore(dir.Path);
        Assert.True(store.KeepsFileUntouched);
        // A default other than zero shows that the caller's default is used, and the write below
        // shows that memory still takes changes.
        Assert.Equal(50, store.GetInt("coin", 50));
        store.SetInt("coin", 80);
        Assert.Equal(80, store.GetInt("coin", 50));

        Assert.False(store.Save());
        // Five seconds of ticking would be time enough for a save, so the checks that follow also
        // cover the automatic one.
        store.Tick(5);
        // The link must still point at itself: a save that moved a new file over it would have
        // replaced it.
        Assert.Equal(dir.File("prefs.json"), new FileInfo(dir.File("prefs.json")).LinkTarget);
        // The link is the folder's one entry, so neither a temporary file nor a damaged copy was
        // left beside it.
        Assert.Equal(new[] { "prefs.json" }, Directory.GetFileSystemEntries(dir.Path).Select(Path.GetFileName));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("left as it is"));
        Assert.True(world.Notices.TryTake(out var notice));
        Assert.StartsWith("Progress cannot be saved: ", notice);
    }

    /// <summary>
    /// A section written by something else must pass through a load and a save unchanged, including
    /// its nested null.
    /// </summary>
    [Fact]
    public void Sections_the_store_does_not_know_survive_a_save()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("prefs.json"),
            "{\"ints\":{\"coin\":1},\"cloud\":{\"id\":\"ab\",\"slots\":[1,{\"x\":null}]},\"version\":3}");
        var store = new PreferenceStore(dir.Path);
        store.SetInt("coin", 2);
        Assert.True(store.Save());

        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(dir.File("prefs.json")));
        // GetRawText returns the text as it stands in the file, so spacing and order inside the
        // section count as well.
        Assert.Equal("{\"id\":\"ab\",\"slots\":[1,{\"x\":null}]}", doc.RootElement.GetProperty("cloud").GetRawText());
        Assert.Equal(3, doc.RootElement.GetProperty("version").GetInt32());
        Assert.Equal(2, new PreferenceStore(dir.Path).GetInt("coin", 0));
    }

    [Fact]
    public void A_read_under_another_type_gives_the_default_and_a_write_changes_the_type()
    {
        // Made without a folder, so this test touches no file.
        var store = new PreferenceStore();
        store.SetInt("k", 7);
        Assert.Equal(-1f, store.GetFloat("k", -1f));
        Assert.Equal("def", store.GetString("k", "def"));

        // A key has one type at a time: the string takes the int's place, and the int read below
        // falls back to its default.
        store.SetString("k", "seven");
        Assert.Equal(-1, store.GetInt("k", -1));
        Assert.Equal("seven", store.GetString("k", "def"));
        Assert.True(store.HasKey("k"));
    }

    [Fact]
    public void A_value_of_another_type_in_the_file_is_told_about_and_copied_before_a_write_replaces_it()
    {
        using var dir = new TempFolder();
        using var log = new LogCapture(dir.Path);
        File.WriteAllText(dir.File("prefs.json"), "{\"floats\":{\"Level\":12.0,\"share\":0.5}}");
        var store = new PreferenceStore(dir.Path);

        Assert.Equal(0, store.GetInt("Level"));
        // Read twice on purpose: the warning must come once per key, not once per read.
        Assert.Equal(0, store.GetInt("Level"));
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("\"Level\" is stored as a float (12)"));
        // Reading under the wrong type changes nothing, so no copy is due yet.
        Assert.Empty(Directory.GetFiles(dir.Path, "prefs.json.corrupt*"));

        store.SetFloat("share", 0.75f); // the same type: nothing to tell
        // This write would lose the 12 that came from the file, which is why the file must be
        // copied first.
        store.SetInt("Level", 1);
        Assert.True(store.Save());

        string copy = Assert.Single(Directory.GetFiles(dir.Path, "prefs.json.corrupt*"));
        // The copy still holds Level as a float, so the old value can be recovered from it.
        Assert.Equal(12f, ReadFloat(copy, "Level"));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains(copy));
        // Written by this run, the key changes type freely.
        store.SetFloat("Level", 2f);
        // Still the one copy: the int replaced here was set by this store, not loaded from the
        // file.
        Assert.Single(Directory.GetFiles(dir.Path, "prefs.json.corrupt*"));
    }

    /// <summary>
    /// Reads straight from the JSON rather than through a store, and throws if the section or key
    /// is missing.
    /// </summary>
    static float ReadFloat(string file, string key)
    {
        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(file));
        return doc.RootElement.GetProperty("floats").GetProperty(key).GetSingle();
    }

    [Fact]
    public void Tick_saves_within_a_second_and_at_most_once_a_second()
    {
        using var dir = new TempFolder();
        var store = new PreferenceStore(dir.Path);

        store.SetInt("n", 1);
        // Tick is given the seconds passed. Half a second isn't enough to save; the second call
        // brings the total to one.
        store.Tick(0.5);
        Assert.False(File.Exists(dir.File("prefs.json")));
        store.Tick(0.5);
        Assert.Equal(1, new PreferenceStore(dir.Path).GetInt("n", 0));

        // A change every quarter second for three seconds: three saves, not twelve.
        int before = store.SaveCount;
        // Twelve quarter seconds make three seconds, with saves due at i = 3, 7 and 11. The last
        // falls on the final change, so the file ends at 100 + 11 = 111.
        for (int i = 0; i < 12; i++)
        {
            store.SetInt("n", 100 + i);
            store.Tick(0.25);
        }
        Assert.Equal(3, store.SaveCount - before);
        Assert.Equal(111, new PreferenceStore(dir.Path).GetInt("n", 0));

        // Nothing changed: nothing written.
        before = store.SaveCount;
        // Four seconds without a change must not raise the save count.
        for (int i = 0; i < 8; i++) store.Tick(0.5);
        Assert.Equal(before, store.SaveCount);
    }

    // What stands in the way of a save, what the player is told, and how to clear it.
    public static TheoryData<string, string> Blocked => new()
    {
        { "folder is a file", "the data folder is a file" },
        { "prefs.json is a folder", "prefs.json is a folder" },
        { "prefs.json.tmp is a folder", "prefs.json.tmp is a folder" },
    };

    [Theory]
    [MemberData(nameof(Blocked))]
    public void A_failing_save_keeps_the_values_tells_the_player_once_and_is_retried(string obstacle, string reason)
    {
        using var dir = new TempFolder();
        // A folder inside the temporary one, so that in one case the data folder itself can be a
        // file.
        string folder = dir.File("data");
        string blocker = obstacle switch
        {
            "folder is a file" => folder,
            "prefs.json is a folder" => Path.Combine(folder, "prefs.json"),
            _ => Path.Combine(folder, "prefs.json.tmp"),
        };
        // Otherwise the blocker is a folder with another inside it. It isn't empty, so it can't
        // simply be removed or replaced, and creating it makes the data folder as well.
        if (obstacle == "folder is a file") File.WriteAllText(blocker, "a file where the folder should be");
        else Directory.CreateDirectory(Path.Combine(blocker, "inside"));
        using var log = new LogCapture(folder);
        var world = new World();

        var store = new PreferenceStore(folder);
        store.SetInt("coin", 9);
        Assert.False(store.Save());
        // Five more seconds of retries, all against the same obstacle; the log line and the notice
        // must not repeat with them.
        for (int i = 0; i < 5; i++) store.Tick(1.0);

        // The store stays dirty after a failure, and that is what keeps Tick trying.
        Assert.True(store.IsDirty);
        Assert.Equal(9, store.GetInt("coin", 0));
        Assert.Single(log.Lines, l => l.Text.Contains("cannot save"));
        Assert.True(world.Notices.TryTake(out var notice));
        Assert.Equal("Progress cannot be saved: " + reason, notice);
        // The queue is now empty: the player was told once.
        Assert.False(world.Notices.TryTake(out _));

        // Once the obstacle is gone the next retry saves.
        if (File.Exists(blocker)) File.Delete(blocker); else Directory.Delete(blocker, true);
        // One second of Tick is enough for the retry, with no new change and no explicit Save.
        store.Tick(1.0);
        Assert.False(store.IsDirty);
        Assert.Equal(9, new PreferenceStore(folder).GetInt("coin", 0));
    }

    [Fact]
    public void Prefs_without_a_store_answers_from_memory()
    {
        // The store is put back in the finally even when a check fails, so later users of Prefs on
        // this game don't get the one from this test.
        var old = Prefs.Store;
        try
        {
            Prefs.Store = null;
            Prefs.SetString("x", "y");
            Assert.Equal("y", Prefs.GetString("x", ""));
            // After null is assigned the property still yields a store, one with no folder behind
            // it.
            Assert.Null(Prefs.Store.Folder);
            // With no folder there is nothing to write, and Save counts that as success.
            Assert.True(Prefs.Save());
        }
        finally { Prefs.Store = old; }
    }
}
