namespace Nutwork.Content.Pixel;

/// <summary>
/// The shared palette of the hand-drawn motifs: one character per colour, every colour given as
/// rounding bins (0..10 per channel), so each one is the centre of its bin.
/// 'M' is a dark-brown detail (stem, eye, seed, trunk, button) that a level may turn into the
/// spare-nut marker; otherwise it is drawn in bins (3,1,0), which never passes the marker test.
/// </summary>
public static class Palette
{
    public const char Transparent = '.';
    public const char MarkerSpot = 'M';

    static readonly Dictionary<char, (int R, int G, int B)> Bins = new()
    {
        ['K'] = (1, 1, 1),   // near black
        ['D'] = (2, 2, 3),   // dark slate
        ['G'] = (4, 4, 4),   // dark grey
        ['g'] = (6, 6, 6),   // grey
        ['w'] = (8, 8, 8),   // light grey
        ['W'] = (10, 10, 10),// white
        ['i'] = (9, 10, 10), // ice
        ['R'] = (9, 1, 1),   // red
        ['r'] = (6, 1, 1),   // dark red
        ['P'] = (10, 5, 7),  // pink
        ['p'] = (10, 8, 9),  // pale pink
        ['m'] = (9, 2, 6),   // magenta
        ['O'] = (10, 5, 1),  // orange
        ['o'] = (10, 7, 4),  // peach
        ['Y'] = (10, 9, 2),  // yellow
        ['y'] = (10, 10, 7), // cream
        ['A'] = (9, 7, 1),   // gold
        ['a'] = (7, 5, 0),   // dark gold
        ['L'] = (6, 9, 2),   // lime
        ['E'] = (2, 7, 2),   // green
        ['e'] = (1, 4, 2),   // dark green
        ['u'] = (1, 6, 6),   // teal
        ['C'] = (3, 8, 10),  // sky / cyan
        ['c'] = (7, 9, 10),  // light blue
        ['B'] = (2, 4, 9),   // blue
        ['b'] = (1, 2, 5),   // navy
        ['V'] = (6, 3, 9),   // violet
        ['v'] = (8, 7, 10),  // lavender
        ['N'] = (6, 3, 1),   // brown
        ['n'] = (4, 2, 1),   // dark brown
        ['M'] = (3, 1, 0),   // marker spot (dark brown)
        ['T'] = (9, 7, 5),   // tan
        ['t'] = (10, 8, 6),  // skin
        ['s'] = (8, 6, 4),   // skin shadow
        ['S'] = (9, 8, 5),   // sand
    };

    public static Rgba Get(char c)
    {
        if (c == Transparent) return Rgba.Clear;
        if (!Bins.TryGetValue(c, out var b)) throw new ArgumentException($"unknown palette character '{c}'");
        return Rgba.FromBins(b.R, b.G, b.B);
    }

    public static bool Has(char c) => c == Transparent || Bins.ContainsKey(c);

    /// <summary>The drawn colour of a marker spot that is not a marker.</summary>
    public static readonly Rgba MarkerSpotColour = Rgba.FromBins(3, 1, 0);
}
