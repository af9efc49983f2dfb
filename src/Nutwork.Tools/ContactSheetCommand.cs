/*
 * Draws the boards of one picture set as a grid of small numbered thumbnails and saves them as one
 * PNG. Run collects the numbered pictures in order, renders each through PreviewCommand, and has
 * Shrink crop and reduce the result. Only when the number of thumbnails is known does it size the
 * sheet, place each board in its cell and write the number below with Digits. It returns 1 when
 * there is nothing to show, a picture does not load or the save fails.
 */
using System.CommandLine;
using System.Globalization;

namespace Nutwork.Tools;

/// <summary>Every level of a set drawn as its board of nuts, small and numbered, on one picture.</summary>
public static class ContactSheetCommand
{
    public const int Thumb = 160, Label = 18, Columns = 10, Gap = 6;

    public static Command Create()
    {
        var set = Pictures.SetOption("Regular");
        var minSide = new Option<int>("--min-side")
        {
            Description = "only pictures at least this many cells wide and high", HelpName = "N", DefaultValueFactory = _ => 0,
        };
        var png = new Option<string>("--png") { Description = "the PNG to write", HelpName = "OUT", Required = true };
        var command = new Command("contact-sheet", "Draw every level of a set as a numbered board thumbnail on one PNG.") { set, minSide, png };
        command.SetAction(r => Run(r.GetRequiredValue(set), r.GetValue(minSide), r.GetRequiredValue(png), Resources.FindAssets(),
            r.InvocationConfiguration.Output, r.InvocationConfiguration.Error));
        return command;
    }

    public static int Run(string set, int minSide, string png, string assets, TextWriter output, TextWriter error)
    {
        var folder = Path.Combine(assets, Pictures.Folder(set));
        // Names that are not whole numbers get -1 and are dropped. Sorting on the parsed number
        // puts 10 after 9, where sorting by name would put it after 1.
        var files = !Directory.Exists(folder) ? [] : Directory.GetFiles(folder, "*.png")
            .Select(f => (File: f, Number: int.TryParse(Path.GetFileNameWithoutExtension(f), out int n) && n >= 0 ? n : -1))
            .Where(f => f.Number >= 0).OrderBy(f => f.Number).ToList();
        if (files.Count == 0) { error.WriteLine($"No level pictures in {folder}"); return 1; }

        var shown = new List<(int Number, Texture Board)>();
        foreach (var (file, number) in files)
        {
            var picture = Pictures.Load(file, error);
            // One picture that does not load ends the run before any sheet is written.
            if (picture == null) return 1;
            if (picture.Width < minSide || picture.Height < minSide) continue;
            shown.Add((number, Shrink(PreviewCommand.Draw(picture, 0, assets))));
        }
        if (shown.Count == 0) { error.WriteLine($"No {set} picture is {minSide} cells or more a side"); return 1; }

        // Rows are rounded up: 23 boards give 10 columns and (23 + 9) / 10 = 3 rows. With fewer
        // than 10 boards the sheet is only as wide as they need. The empty case has already
        // returned, so cols is not zero.
        int cols = Math.Min(Columns, shown.Count), rows = (shown.Count + cols - 1) / cols;
        var sheet = Raster.Blank(cols * (Thumb + Gap) + Gap, rows * (Thumb + Label + Gap) + Gap, new Color32(28, 30, 36, 255));
        for (int k = 0; k < shown.Count; k++)
        {
            // Board 13 goes to column 3, row 1: left = 6 + 3 * 166 = 504, top = 6 + 1 * 184 = 190.
            int left = Gap + k % cols * (Thumb + Gap), top = Gap + k / cols * (Thumb + Label + Gap);
            var board = shown[k].Board;
            Raster.Scaled(sheet, board, left + (Thumb - board.Width) / 2, top + (Thumb - board.Height) / 2, 1);
            Digits(sheet, left + 2, top + Thumb + 3, shown[k].Number.ToString(CultureInfo.InvariantCulture), 2, new Color32(235, 235, 235, 255));
        }
        return Pictures.Save(sheet, png, output, error) ? 0 : 1;
    }

    /// <summary>The part of a preview that holds nuts, averaged down to fit a thumbnail.</summary>
    static Texture Shrink(Texture shot)
    {
        // The corner pixel stands for the background, and the loop below finds the smallest box
        // around the pixels that differ from it.
        var bg = shot.GetPixel32(0, 0);
        int minX = shot.Width, minY = shot.Height, maxX = -1, maxY = -1;
        for (int y = 0; y < shot.Height; y++)
            for (int x = 0; x < shot.Width; x++)
                if (!shot.GetPixel32(x, y).Equals(bg))
                { minX = Math.Min(minX, x); maxX = Math.Max(maxX, x); minY = Math.Min(minY, y); maxY = Math.Max(maxY, y); }
        // Nothing differed from the corner, so the whole shot is kept instead of an empty box.
        if (maxX < 0) { minX = minY = 0; maxX = shot.Width - 1; maxY = shot.Height - 1; }
        int w = maxX - minX + 1, h = maxY - minY + 1;
        // Source pixels per thumbnail pixel, set by the longer side: a 400 x 200 crop gives 2.5
        // and so 160 x 80. Holding it at 1 or more keeps small boards from being enlarged.
        float k = Math.Max(w, h) / (float)Thumb;
        if (k < 1) k = 1;
        int tw = Math.Max(1, (int)(w / k)), th = Math.Max(1, (int)(h / k));
        var t = new Texture(tw, th) { Filter = FilterMode.Point };
        for (int ty = 0; ty < th; ty++)
            for (int tx = 0; tx < tw; tx++)
            {
                // The block of source pixels behind one thumbnail pixel: at k = 2.5, tx 0 covers
                // columns 0 and 1, tx 1 covers 2 to 4. Each block is at least one pixel wide and
                // high, so n below is not zero.
                int x0 = minX + (int)(tx * k), x1 = Math.Max(x0 + 1, minX + (int)((tx + 1) * k));
                int y0 = minY + (int)(ty * k), y1 = Math.Max(y0 + 1, minY + (int)((ty + 1) * k));
                int r = 0, g = 0, b = 0, n = 0;
                for (int y = y0; y < y1; y++)
                    for (int x = x0; x < x1; x++) { var c = shot.GetPixel32(x, y); r += c.r; g += c.g; b += c.b; n++; }
                t.SetPixel32(tx, ty, new Color32((byte)(r / n), (byte)(g / n), (byte)(b / n), 255));
            }
        return t;
    }

    // 3 x 5 digits for the level numbers
    static readonly string[] Glyphs =
    [
        "111101101101111", "010110010010111", "111001111100111", "111001111001111", "101101111001001",
        "111100111001111", "111100111101111", "111001010010010", "111101111101111", "111101111001111",
    ];

    /// <summary>
    /// A glyph is 15 flags read row by row, three to a row, and each '1' becomes a square of scale
    /// pixels. The text may hold only the digits 0 to 9, because each character is used as an index
    /// into Glyphs.
    /// </summary>
    static void Digits(Texture dst, int left, int top, string number, int scale, Color32 c)
    {
        foreach (char ch in number)
        {
            var g = Glyphs[ch - '0'];
            for (int gy = 0; gy < 5; gy++)
                for (int gx = 0; gx < 3; gx++)
                    if (g[gy * 3 + gx] == '1') Raster.Rect(dst, left + gx * scale, top + gy * scale, scale, scale, c);
            // Three columns of digit and one of space.
            left += 4 * scale;
        }
    }
}
