using System.Globalization;
using System.Text.RegularExpressions;
using CsCheck;

/// <summary>
/// Runs the saved-board reader over random boards with good, damaged and random records. No input may make
/// it throw; every record it accepts must be well formed for its board; every good record must be accepted
/// and read back as written.
/// </summary>
public static class RecordFuzz
{
    // A board: each nut's own colour, -1 for a spare.
    sealed record Board(int[] Colours);

    static readonly Gen<Board> BoardGen =
        Gen.Int[1, 5].SelectMany(palette =>
            Gen.Int[-1, palette - 1].Array[1, 40].Select(c => new Board(c)));

    // A state the game can reach: every ordinary screw in some nut, some nuts empty, spares locked or holding a screw.
    static Gen<string> GoodRecord(Board b) =>
        Gen.Int[0, 1000].SelectMany(seed => Gen.Int[0, 9999].Select(time =>
        {
            var rnd = new Random(seed);
            var screws = b.Colours.Where(c => c >= 0).OrderBy(_ => rnd.Next()).ToList();
            int drop = screws.Count == 0 ? 0 : rnd.Next(0, Math.Min(3, screws.Count) + 1);
            screws.RemoveRange(0, drop);
            var cells = new List<(int, int)>();
            foreach (int c in b.Colours)
            {
                if (c < 0)
                {
                    bool unlocked = rnd.Next(2) == 0;
                    int held = unlocked && screws.Count > 0 && rnd.Next(2) == 0 ? Take(screws) : -1;
                    cells.Add((unlocked ? -2 : -1, held));
                }
                else cells.Add((c, screws.Count > 0 && rnd.Next(6) > 0 ? Take(screws) : -1));
            }
            return ChallengeRecord.Write(rnd.Next(0, 500), time, cells);
        }));

    static int Take(List<int> l)
    {
        int v = l[^1];
        l.RemoveAt(l.Count - 1);
        return v;
    }

    static readonly Gen<char> Noise = Gen.Char["0123456789@,_-.+ e\u2212\u0660x"];

    // A good record with a few characters replaced, inserted or removed.
    static Gen<string> Damaged(Board b) =>
        GoodRecord(b).SelectMany(good => Gen.Int[1, 4].SelectMany(edits =>
            Gen.Select(Gen.Int[0, 1000].Array[edits], Gen.Int[0, 2].Array[edits], Noise.Array[edits], (at, kind, ch) =>
            {
                var s = good.ToList();
                for (int i = 0; i < edits; i++)
                {
                    int p = s.Count == 0 ? 0 : at[i] % s.Count;
                    if (kind[i] == 0 && s.Count > 0) s[p] = ch[i];
                    else if (kind[i] == 1) s.Insert(p, ch[i]);
                    else if (s.Count > 0) s.RemoveAt(p);
                }
                return new string(s.ToArray());
            })));

    static readonly Gen<string> Random = Gen.String[Noise, 0, 120];

    static readonly Regex Count = new(@"^[0-9]+$"), CellText = new(@"^(-1|-2|[0-9]+)_(-1|[0-9]+)$");

    // Digits that fit the reader's 32-bit numbers (with -1 and -2 for cell fields).
    static bool IsInt(string s) => IsCount(s) || s is "-1" or "-2";

    static bool IsCount(string s) => Count.IsMatch(s) && int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out _);

    // The rules a restored record must meet, written apart from the reader.
    static bool WellFormed(string text, Board b)
    {
        var parts = text.Split('@');
        if (parts.Length != 3 || !IsCount(parts[0]) || !IsCount(parts[1])) return false;
        var cells = parts[2].Split(',');
        if (cells.Length < b.Colours.Length) return false;
        var room = b.Colours.Where(c => c >= 0).GroupBy(c => c).ToDictionary(g => g.Key, g => g.Count());
        for (int i = 0; i < b.Colours.Length; i++)
        {
            var m = CellText.Match(cells[i]);
            if (!m.Success || !IsInt(m.Groups[1].Value) || !IsInt(m.Groups[2].Value)) return false;
            int nut = int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
            int screw = int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture);
            bool spare = b.Colours[i] < 0;
            if (spare != nut < 0) return false;
            if (!spare && nut != b.Colours[i]) return false;
            if (nut == -1 && screw != -1) return false;
            if (screw >= 0 && (!room.TryGetValue(screw, out int left) || left == 0)) return false;
            if (screw >= 0) room[screw]--;
        }
        return true;
    }

    public static int Run(int count)
    {
        var input = BoardGen.SelectMany(b => Gen.Frequency((2, GoodRecord(b)), (5, Damaged(b)), (3, Random)).Select(t => (b, t)));
        long accepted = 0;
        var started = DateTime.UtcNow;
        input.Sample(((Board b, string text) x) =>
        {
            ChallengeRecord r;
            try { r = ChallengeRecord.Read(x.text, x.b.Colours, out _); }
            catch (Exception e) { throw new Exception($"the reader threw on \"{x.text}\": {e.Message}"); }
            bool shouldRead = WellFormed(x.text, x.b);
            if (r != null && !shouldRead) throw new Exception($"accepted a bad record \"{x.text}\" for [{string.Join(",", x.b.Colours)}]");
            if (r == null && shouldRead) throw new Exception($"refused a good record \"{x.text}\" for [{string.Join(",", x.b.Colours)}]");
            if (r == null) return;
            Interlocked.Increment(ref accepted);
            // What was read writes back as the same cells.
            var back = ChallengeRecord.Write(r.StartCount, r.SecondsLeft, r.Cells).Split('@')[2].Split(',');
            var given = x.text.Split('@')[2].Split(',').Take(x.b.Colours.Length)
                .Select(c => string.Join("_", c.Split('_').Select(v => int.Parse(v, CultureInfo.InvariantCulture))));
            if (!back.SequenceEqual(given)) throw new Exception($"\"{x.text}\" reads back as \"{string.Join(",", back)}\"");
        }, iter: count);
        Console.WriteLine($"{count:N0} records in {(DateTime.UtcNow - started).TotalSeconds:0.0} s: {accepted:N0} restored, all well formed; none threw.");
        return 0;
    }
}
