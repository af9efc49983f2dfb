using Nutwork.Model;

namespace Nutwork.Model.Tests;

/// <summary>
/// Boards drawn as text, top row first as the picture looks. In a picture a letter is a colour ('M' the spare
/// marker, '.' no cell); colour indices follow the first appearance in scan order, bottom row first. In a screw
/// grid a letter is a screw of that colour and '_' none; on a spare cell '#' is locked, '+' unlocked and empty,
/// and a letter unlocked and holding that screw.
/// </summary>
static class TextBoard
{
    public sealed record Drawn(Board Board, Dictionary<char, int> Colours)
    {
        public int Colour(char c) => Colours[c];
        public int Cell(int x, int y) => Board.CellAt(x, y);

        /// <summary>The board's screws in the screw grid's notation.</summary>
        public string[] Screws()
        {
            var letters = Colours.ToDictionary(p => p.Value, p => p.Key);
            var rows = new string[Board.Height];
            for (int r = 0; r < Board.Height; r++)
            {
                var line = new char[Board.Width];
                for (int x = 0; x < Board.Width; x++)
                {
                    int c = Board.CellAt(x, Board.Height - 1 - r);
                    if (c < 0) { line[x] = '.'; continue; }
                    var cell = Board[c];
                    line[x] = cell.State == CellState.LockedSpare ? '#'
                        : cell.HasScrew ? letters[cell.Screw]
                        : cell.State == CellState.Spare ? '+' : '_';
                }
                rows[r] = new string(line);
            }
            return rows;
        }
    }

    public static Drawn Picture(params string[] rows) => Picture(false, rows);

    public static Drawn Picture(bool sparesKeepScrews, params string[] rows)
    {
        int h = rows.Length, w = rows[0].Length;
        var colours = new Dictionary<char, int>();
        var pixels = new int[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                char c = rows[h - 1 - y][x];
                if (c == '.') { pixels[y * w + x] = -1; continue; }
                if (!colours.TryGetValue(c, out int k)) colours[c] = k = colours.Count;
                pixels[y * w + x] = k;
            }
        var marker = new bool[colours.Count];
        if (colours.TryGetValue('M', out int m)) marker[m] = true;
        return new Drawn(new Board(w, h, pixels, colours.Count, marker, sparesKeepScrews), colours);
    }

    /// <summary>A picture with its screws placed as drawn; the start count is what is unsolved then.</summary>
    public static Drawn Arranged(string[] picture, params string[] screws)
    {
        var d = Picture(picture);
        Arrange(d, screws);
        return d;
    }

    public static void Arrange(Drawn d, params string[] screws)
    {
        var b = d.Board;
        for (int c = 0; c < b.Count; c++)
        {
            char s = screws[b.Height - 1 - b.Y(c)][b.X(c)];
            if (b.IsSpare(c))
            {
                if (s == '#') continue;
                b.Unlock(c);
                b.Place(c, s == '+' ? Cell.NoScrew : d.Colour(s));
                continue;
            }
            b.Place(c, s == '_' ? Cell.NoScrew : d.Colour(s));
        }
        b.UnsolvedAtStart = b.Unsolved.Count;
    }

    /// <summary>Screws on the board per colour index.</summary>
    public static int[] ScrewsByColour(Board b)
    {
        var n = new int[b.PaletteSize];
        for (int c = 0; c < b.Count; c++)
            if (b.HasScrew(c)) n[b.ScrewOf(c)]++;
        return n;
    }
}
