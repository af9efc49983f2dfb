using System.Globalization;
using System.Text;

/// <summary>
/// The saved board of an unfinished challenge level, as one line of text:
/// start count "@" seconds left "@" one "nut_screw" cell per nut in scan order, for example
/// 3@173@0_0,0_2,-1_-1,2_-1,1_0,-2_1. A record is read whole and checked against the board it is
/// meant for before anything is applied, so a damaged one can never leave a half-restored board.
/// </summary>
public sealed class ChallengeRecord
{
    /// <summary>Nut field of a locked spare, and screw field of a nut without a screw.</summary>
    public const int LockedSpare = -1, NoScrew = -1;
    /// <summary>Nut field of an unlocked spare.</summary>
    public const int UnlockedSpare = -2;

    public const string Completed = "Completed";

    public int StartCount { get; }
    public int SecondsLeft { get; }
    /// <summary>One cell per nut of the board it was checked against; cells beyond those are dropped.</summary>
    public IReadOnlyList<(int nut, int screw)> Cells { get; }

    ChallengeRecord(int startCount, int secondsLeft, (int, int)[] cells)
    {
        StartCount = startCount;
        SecondsLeft = secondsLeft;
        Cells = cells;
    }

    /// <summary>True for the two texts that hold no board: never opened, and won.</summary>
    public static bool HoldsNoBoard(string details) => string.IsNullOrEmpty(details) || details == Completed;

    // ---- writing ----

    /// <summary>
    /// The whole record. The time is written in whole seconds: the countdown only holds whole seconds,
    /// and a fraction would make the record unreadable.
    /// </summary>
    public static string Write(int startCount, float secondsLeft, IEnumerable<(int nut, int screw)> cells)
    {
        var sb = new StringBuilder();
        sb.Append(startCount.ToString(CultureInfo.InvariantCulture)).Append('@');
        float s = float.IsFinite(secondsLeft) ? MathF.Max(0f, MathF.Ceiling(secondsLeft)) : 0f;
        sb.Append(((int)MathF.Min(s, int.MaxValue)).ToString(CultureInfo.InvariantCulture)).Append('@');
        bool first = true;
        foreach (var (nut, screw) in cells)
        {
            if (!first) sb.Append(',');
            first = false;
            AppendCell(sb, nut, screw);
        }
        return sb.ToString();
    }

    public static string Cell(int nut, int screw) => AppendCell(new StringBuilder(), nut, screw).ToString();

    static StringBuilder AppendCell(StringBuilder sb, int nut, int screw) =>
        sb.Append(nut.ToString(CultureInfo.InvariantCulture)).Append('_').Append(screw.ToString(CultureInfo.InvariantCulture));

    // ---- reading ----

    /// <summary>
    /// Reads a record for a board whose nuts are described in scan order: the colour index of each
    /// ordinary nut, or <see cref="LockedSpare"/> for a spare nut (locked or not). A record is accepted only
    /// when every part parses, each cell's kind matches its nut (a spare cell on a spare, an ordinary cell
    /// naming that nut's own colour), every screw is a colour the board has, and no colour has more screws
    /// than nuts, and the start count fits the board. Otherwise the reason is returned and nothing is read.
    /// </summary>
    public static ChallengeRecord? Read(string details, IReadOnlyList<int> nutColours, out string? problem)
    {
        problem = null;
        if (HoldsNoBoard(details)) { problem = "no saved board"; return null; }
        var parts = details.Split('@');
        if (parts.Length != 3) return Fail(out problem, "it does not have three parts");
        if (!TryCount(parts[0], out int start)) return Fail(out problem, "the start count is not a whole number");
        if (!TryCount(parts[1], out int seconds)) return Fail(out problem, "the time is not a whole number");

        var cellTexts = parts[2].Split(',');
        int n = nutColours.Count;
        if (cellTexts.Length < n) return Fail(out problem, $"it has {cellTexts.Length} cells for {n} nuts");

        // Nuts per colour, the most screws each colour can have.
        var room = new Dictionary<int, int>();
        foreach (int c in nutColours)
            if (c >= 0) room[c] = room.GetValueOrDefault(c) + 1;

        var cells = new (int, int)[n];
        int misplaced = 0;
        for (int i = 0; i < n; i++)
        {
            string cell = cellTexts[i];
            int sep = cell.IndexOf('_');
            if (sep < 0 || cell.IndexOf('_', sep + 1) >= 0) return Fail(out problem, $"cell {i} is not nut_screw");
            if (!TryField(cell.AsSpan(0, sep), out int a) || !TryField(cell.AsSpan(sep + 1), out int b))
                return Fail(out problem, $"cell {i} does not hold numbers");

            bool spareNut = nutColours[i] < 0;
            if (a == LockedSpare || a == UnlockedSpare)
            {
                if (!spareNut) return Fail(out problem, $"cell {i} is a spare but its nut is not");
                if (a == LockedSpare && b != NoScrew) return Fail(out problem, $"cell {i} is a locked spare holding a screw");
            }
            else if (a != nutColours[i]) return Fail(out problem, $"cell {i} names colour {a} for a nut of colour {nutColours[i]}");

            if (b != NoScrew)
            {
                if (b < 0 || !room.TryGetValue(b, out int left)) return Fail(out problem, $"cell {i} holds a screw of unknown colour {b}");
                if (left == 0) return Fail(out problem, $"colour {b} has more screws than nuts");
                room[b] = left - 1;
            }
            cells[i] = (a, b);
            if (!spareNut && b != NoScrew && b != a) misplaced++;
        }
        // The first deal's count of misplaced screws: no more than the board's nuts, no fewer than are misplaced now
        // (a move never misplaces a screw). Anything else would show progress the board does not have.
        int ordinary = n - nutColours.Count(c => c < 0);
        if (start > ordinary) return Fail(out problem, $"the start count {start} is more than the board's {ordinary} nuts");
        if (start < misplaced) return Fail(out problem, $"the start count {start} is less than the {misplaced} screws still misplaced");
        return new ChallengeRecord(start, seconds, cells);
    }

    static ChallengeRecord? Fail(out string? problem, string why)
    {
        problem = why;
        return null;
    }

    // Plain decimal digits, nothing else: no sign, no spaces, no separators of any culture.
    static bool TryCount(ReadOnlySpan<char> s, out int value) =>
        int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out value);

    // A cell field: digits, or -1 / -2.
    static bool TryField(ReadOnlySpan<char> s, out int value)
    {
        if (s.Length == 2 && s[0] == '-' && (s[1] == '1' || s[1] == '2'))
        {
            value = -(s[1] - '0');
            return true;
        }
        return TryCount(s, out value);
    }
}
