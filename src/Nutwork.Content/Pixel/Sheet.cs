/*
 * Draws level pictures into one RGBA byte buffer, laid out as a grid filled row by row, and
 * encodes it as a PNG. Render fills the background, then for each picture writes a label with Text
 * and copies the pixels enlarged by a whole factor, centred in the cell below the label.
 */
namespace Nutwork.Content.Pixel;

/// <summary>The review contact sheet: every level picture scaled up and numbered.</summary>
public static class Sheet
{
    // 3x5 glyphs for the labels
    static readonly Dictionary<char, string> Glyphs = new()
    {
        ['0'] = "111101101101111", ['1'] = "010110010010111", ['2'] = "111001111100111", ['3'] = "111001111001111",
        ['4'] = "101101111001001", ['5'] = "111100111001111", ['6'] = "111100111101111", ['7'] = "111001010010010",
        ['8'] = "111101111101111", ['9'] = "111101111001111", ['E'] = "111100110100111", ['N'] = "101111111111101",
        ['R'] = "110101110101101", [' '] = "000000000000000", ['x'] = "000101010101000",
    };

    /// <summary>
    /// Each glyph is 15 characters, five rows of three, where '1' is a lit pixel; an unknown
    /// character becomes a space. The index test guards only the ends of the buffer, so the caller
    /// must keep the text within iw, or it continues on the next row.
    /// </summary>
    public static void Text(byte[] img, int iw, int x0, int y0, string s, int scale, (byte, byte, byte) col)
    {
        int x = x0;
        foreach (char ch in s)
        {
            if (!Glyphs.TryGetValue(ch, out var g)) g = Glyphs[' '];
            for (int gy = 0; gy < 5; gy++) for (int gx = 0; gx < 3; gx++)
                if (g[gy * 3 + gx] == '1')
                    for (int yy = 0; yy < scale; yy++) for (int xx = 0; xx < scale; xx++)
                    {
                        int px = x + gx * scale + xx, py = y0 + gy * scale + yy;
                        int i = (py * iw + px) * 4;
                        if (i < 0 || i + 3 >= img.Length) continue;
                        img[i] = col.Item1; img[i + 1] = col.Item2; img[i + 2] = col.Item3; img[i + 3] = 255;
                    }
            // Three columns of glyph and one of gap.
            x += 4 * scale;
        }
    }

    public static byte[] Render(IReadOnlyList<LevelPic> pics, int columns = 12)
    {
        const int cell = 132, labelH = 16, box = 120;
        // Rounds up, so 13 pictures in 12 columns take two rows.
        int rows = (pics.Count + columns - 1) / columns;
        int iw = columns * cell, ih = rows * (cell + labelH);
        var img = new byte[iw * ih * 4];
        for (int i = 0; i < img.Length; i += 4) { img[i] = 40; img[i + 1] = 44; img[i + 2] = 52; img[i + 3] = 255; }
        for (int k = 0; k < pics.Count; k++)
        {
            var lp = pics[k];
            int cx = (k % columns) * cell, cy = (k / columns) * (cell + labelH);
            // Regular levels have no prefix, folders starting with "Extreme" get E and any other
            // folder N.
            string prefix = lp.Folder == "Regular" ? "" : lp.Folder.StartsWith("Extreme", StringComparison.Ordinal) ? "E" : "N";
            Text(img, iw, cx + 6, cy + 4, $"{prefix}{lp.Number} {lp.Pic.W}x{lp.Pic.H}", 2, (230, 230, 230));
            var p = lp.Pic;
            // The largest whole factor that fits the box, from 1 to 16. A 24x24 picture gets 5 and
            // fills 120 pixels, leaving a margin of 6 on each side of the cell.
            int sc = Math.Max(1, Math.Min(16, box / Math.Max(p.W, p.H)));
            int ox = cx + (cell - p.W * sc) / 2, oy = cy + labelH + (cell - p.H * sc) / 2;
            for (int y = 0; y < p.H * sc; y++) for (int x = 0; x < p.W * sc; x++)
            {
                // Transparent pixels show a grey checkerboard instead, to tell them from dark
                // colours. Alpha is already 255 from the background fill.
                var c = p.Px[(y / sc) * p.W + x / sc];
                int i = ((oy + y) * iw + ox + x) * 4;
                if (c.A == 255) { img[i] = c.R; img[i + 1] = c.G; img[i + 2] = c.B; }
                else { byte v = (byte)((((x / 6) + (y / 6)) & 1) == 0 ? 70 : 82); img[i] = v; img[i + 1] = v; img[i + 2] = v; }
            }
        }
        return PngIO.Encode(iw, ih, img);
    }
}
