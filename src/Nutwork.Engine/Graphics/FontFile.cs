/*
 * Walks a TrueType file with bounds-checked reads and reports the first problem as a sentence, or
 * null. Problem makes a Reader for the bytes, and Check reads the table directory, then the header
 * tables, then the glyph offsets, then the character map. That order matters, because each step
 * fills fields that later ones rely on. Last, each wanted character goes through GlyphOf to a
 * glyph number and through CheckGlyph for its outline. Problems come back either as a returned
 * string or as a Damaged exception, which Problem turns into the same kind of string.
 */
using System.Buffers.Binary;

namespace Nutwork.Engine.Graphics;

/// <summary>
/// Checks a TrueType file before the host's font reader (stb_truetype in Raylib) sees it. That reader trusts every offset
/// and count in the file, so a damaged table takes the process down (a read past the end, or
/// a glyph made of itself). Here every table, cmap lookup and glyph outline Raylib will touch
/// for the characters we load is walked with checked reads first.
/// </summary>
internal static class FontFile
{
    /// <summary>Null when Raylib can safely load <paramref name="codepoints"/> up to <paramref name="maxPixelSize"/>, else why not.</summary>
    public static string? Problem(byte[] data, IReadOnlyList<int> codepoints, int maxPixelSize)
    {
        // The fixed header before the table directory is 12 bytes long.
        if (data == null || data.Length < 12) return "too short to be a font";
        try { return new Reader(data).Check(codepoints, maxPixelSize); }
        catch (Damaged e) { return e.Message; }
    }

    /// <summary>
    /// Lets a read deep inside the walk end the whole check; Problem catches it and returns its
    /// message.
    /// </summary>
    sealed class Damaged(string message) : Exception(message);

    /// <summary>
    /// Start counts from the beginning of the file, while read positions count from Start.
    /// </summary>
    readonly record struct Table(string Name, int Start, int Length);

    sealed class Reader
    {
        readonly byte[] data;
        readonly Dictionary<string, Table> tables = new();
        int numGlyphs, locFormat, metrics;
        Table cmap, loca, glyf, hmtx;
        /// <summary>
        /// Used as a position within the cmap table; -1 means that no usable subtable has been
        /// found yet.
        /// </summary>
        int indexMap = -1; // start of the cmap subtable the loader will use, from the file's start

        public Reader(byte[] data) => this.data = data;

        // ---- checked reads, all relative to a table ----
        int U16(Table t, long at) => (int)BinaryPrimitives.ReadUInt16BigEndian(Span(t, at, 2));
        short S16(Table t, long at) => BinaryPrimitives.ReadInt16BigEndian(Span(t, at, 2));
        long U32(Table t, long at) => BinaryPrimitives.ReadUInt32BigEndian(Span(t, at, 4));
        int U8(Table t, long at) => Span(t, at, 1)[0];

        /// <summary>
        /// The other read helpers go through here. Positions are long, so a huge offset from the
        /// file cannot wrap round before the test. A 2-byte read at 53 in a 54-byte table ends at
        /// 55 and throws. The cast to int is harmless after the test, as a table's length is an
        /// int.
        /// </summary>
        ReadOnlySpan<byte> Span(Table t, long at, int count)
        {
            if (at < 0 || at + count > t.Length) throw new Damaged($"table '{t.Name.Trim()}' is damaged (a read at {at} past its {t.Length} bytes)");
            return data.AsSpan(t.Start + (int)at, count);
        }

        Table Need(string name) =>
            tables.TryGetValue(name, out var t) ? t : throw new Damaged($"table '{name.Trim()}' is missing");

        public string? Check(IReadOnlyList<int> codepoints, int maxPixelSize)
        {
            // Treating the whole file as one table gives the directory reads the same bounds
            // check.
            var file = new Table("file", 0, data.Length);
            long tag = U32(file, 0);
            if (tag == 0x4F54544F) return "OpenType fonts with CFF outlines are not supported";
            if (tag == 0x74746366) return "font collections (.ttc) are not supported";
            if (tag != 0x00010000 && tag != 0x74727565) return "not a TrueType font";

            int count = U16(file, 4);
            if (count == 0) return "the font has no tables";
            if (12 + count * 16L > data.Length) return "the table directory runs past the end of the file";
            for (int i = 0; i < count; i++)
            {
                long rec = 12 + i * 16L;
                Span(file, rec, 16); // the whole record is there
                string name = System.Text.Encoding.ASCII.GetString(data, (int)rec, 4);
                // Both are unsigned 32-bit values, so their sum needs a long. Once it is within
                // the file, the casts to int below lose nothing.
                long offset = U32(file, rec + 8), length = U32(file, rec + 12);
                if (offset + length > data.Length) return $"table '{name.Trim()}' runs past the end of the file";
                tables.TryAdd(name, new Table(name, (int)offset, (int)length)); // the loader takes the first of a name
            }

            var head = Need("head");
            // The length test covers the fields read from this table, the last being the two bytes
            // at 50.
            if (head.Length < 54 || U32(head, 12) != 0x5F0F3CF5) return "table 'head' is damaged";
            int unitsPerEm = U16(head, 18);
            if (unitsPerEm < 16 || unitsPerEm > 16384) return "table 'head' has an impossible size (" + unitsPerEm + " units per em)";
            locFormat = S16(head, 50);
            if (locFormat is not (0 or 1)) return "table 'head' has an unknown glyph index format";

            numGlyphs = U16(Need("maxp"), 4);
            if (numGlyphs == 0) return "the font has no glyphs";

            var hhea = Need("hhea");
            // Ascent minus descent, the latter usually negative: 1900 and -500 give 2400. It must
            // be positive because the scale is divided by it.
            int lineHeight = S16(hhea, 4) - S16(hhea, 6);
            if (lineHeight <= 0) return "table 'hhea' has no line height";
            metrics = U16(hhea, 34);
            if (metrics == 0 || metrics > numGlyphs) return "table 'hhea' has a wrong metrics count";
            hmtx = Need("hmtx");
            // The first glyphs, as many as metrics says, take 4 bytes each and the rest 2. With
            // 100 glyphs and 90 metrics that is 360 + 20 = 380 bytes. The test above keeps the
            // subtraction from going negative.
            Span(hmtx, 0, 4 * metrics + 2 * (numGlyphs - metrics));

            loca = Need("loca");
            glyf = Need("glyf");
            long previous = 0;
            // Runs one past the last glyph, since a glyph ends where the next one starts. Offsets
            // may repeat but not fall, so CheckGlyph can rely on each start lying within the
            // table.
            for (int g = 0; g <= numGlyphs; g++)
            {
                long at = GlyphOffset(g);
                if (at < previous || at > glyf.Length) return "table 'loca' points outside the glyphs";
                previous = at;
            }

            cmap = Need("cmap");
            // Has to come before GlyphOf, which reads from the subtable chosen here.
            ChooseCharacterMap();

            // What one glyph may measure at the largest size we load; beyond it the atlas explodes.
            float scale = (float)maxPixelSize / lineHeight;
            // With a maximum of 100 pixels and a line height of 2400 units, the scale is 1/24 and
            // the limit 300 pixels, so a box may be 7200 units wide or high.
            float maxSide = 3f * maxPixelSize;
            var checkedGlyphs = new HashSet<int> { };
            // Glyph 0 is what GlyphOf gives for a character the font lacks, so it is checked even
            // if no character asks for it.
            CheckGlyph(0, 0, scale, maxSide, checkedGlyphs);
            foreach (int cp in codepoints)
            {
                int glyph = GlyphOf(cp);
                // Must come before CheckGlyph, which looks up the offsets of this glyph and the
                // next.
                if (glyph >= numGlyphs) return $"character U+{cp:X4} maps to glyph {glyph}, beyond the font's {numGlyphs}";
                CheckGlyph(glyph, 0, scale, maxSide, checkedGlyphs);
            }
            return null;
        }

        /// <summary>
        /// The short format stores half the offset in 16 bits, so a stored 50 means byte 100; the
        /// long one stores it whole in 32 bits.
        /// </summary>
        long GlyphOffset(int g) => locFormat == 0 ? U16(loca, g * 2L) * 2L : U32(loca, g * 4L);

        // The loader takes the last Unicode subtable listed.
        void ChooseCharacterMap()
        {
            int count = U16(cmap, 2);
            for (int i = 0; i < count; i++)
            {
                long rec = 4 + 8L * i;
                int platform = U16(cmap, rec), encoding = U16(cmap, rec + 2);
                // Later matches overwrite earlier ones. Without the clamp a huge offset could turn
                // negative and pass for "not found"; clamped, it fails at the next read instead.
                if (platform == 0 || (platform == 3 && encoding is 1 or 10)) indexMap = (int)Math.Min(U32(cmap, rec + 4), int.MaxValue);
            }
            if (indexMap < 0) throw new Damaged("the font has no Unicode character map");
            int format = U16(cmap, indexMap);
            // GlyphOf's default branch counts on this list: only 12 and 13 can reach it.
            if (format is not (0 or 4 or 6 or 12 or 13)) throw new Damaged("character map format " + format + " is not supported");
        }

        /// <summary>The glyph for a character, read exactly the way the loader reads it.</summary>
        int GlyphOf(int cp)
        {
            long m = indexMap;
            int format = U16(cmap, m);
            switch (format)
            {
                case 0:
                {
                    int bytes = U16(cmap, m + 2);
                    // The length includes a 6-byte header, followed by one byte per character: 262
                    // covers characters 0 to 255.
                    return cp < bytes - 6 ? U8(cmap, m + 6 + cp) : 0;
                }
                case 6:
                {
                    int first = U16(cmap, m + 6), count = U16(cmap, m + 8);
                    // One run of characters: with first 32 and count 95, character 65 reads entry
                    // 33.
                    return cp >= first && cp < first + count ? U16(cmap, m + 10 + (cp - first) * 2L) : 0;
                }
                case 4:
                {
                    if (cp > 0xFFFF) return 0;
                    // The file stores this count and the two ranges below doubled, as byte sizes,
                    // hence the halving.
                    int segCount = U16(cmap, m + 6) >> 1;
                    int searchRange = U16(cmap, m + 8) >> 1;
                    int entrySelector = U16(cmap, m + 10);
                    int rangeShift = U16(cmap, m + 12) >> 1;
                    // The selector is the number of search steps, so the limit also bounds the
                    // loop below.
                    if (segCount == 0 || entrySelector > 15) throw new Damaged("character map segments are damaged");
                    long endCount = m + 14;
                    long search = endCount;
                    // The search follows the file's own range fields. With 5 segments (range 4,
                    // selector 2, shift 1) and a character in segment 3, it starts at segment 1,
                    // steps back to 0, moves on to 2, stays there, and the final step forward
                    // gives 3.
                    if (cp >= U16(cmap, search + rangeShift * 2L)) search += rangeShift * 2L;
                    search -= 2;
                    while (entrySelector > 0)
                    {
                        searchRange >>= 1;
                        int end = U16(cmap, search + searchRange * 2L);
                        if (cp > end) search += searchRange * 2L;
                        entrySelector--;
                    }
                    search += 2;
                    long item = (search - endCount) >> 1;
                    if (item < 0 || item >= segCount) throw new Damaged("character map search leaves its segments");
                    // Four arrays follow one another, with 2 spare bytes after the first. For 5
                    // segments the ends start at 14, the starts at 26, the deltas at 36 and the
                    // range offsets at 46.
                    int start = U16(cmap, m + 14 + segCount * 2L + 2 + 2 * item);
                    int last = U16(cmap, endCount + 2 * item);
                    // The search finds only a segment that could hold the character; one in a gap
                    // between segments gets glyph 0.
                    if (cp < start || cp > last) return 0;
                    int offset = U16(cmap, m + 14 + segCount * 6L + 2 + 2 * item);
                    // The sum wraps at 65536: character 65 with delta -29 gives 36, with delta -70
                    // gives 65531.
                    if (offset == 0) return (ushort)(cp + S16(cmap, m + 14 + segCount * 4L + 2 + 2 * item));
                    // The offset counts from its own place in the array. For segment 3 of 5 that
                    // is 52, so offset 4 and the third character of the segment read at 60.
                    return U16(cmap, offset + (cp - start) * 2L + m + 14 + segCount * 6L + 2 + 2 * item);
                }
                default: // 12 and 13
                {
                    long groups = U32(cmap, m + 12);
                    // Checks the whole group array at once, so a false count fails before the
                    // search starts.
                    Span(cmap, m + 16, (int)Math.Min(groups * 12, int.MaxValue));
                    long low = 0, high = groups;
                    while (low < high)
                    {
                        long mid = low + ((high - low) >> 1);
                        long first = U32(cmap, m + 16 + mid * 12), end = U32(cmap, m + 16 + mid * 12 + 4);
                        if (cp < first) high = mid;
                        else if (cp > end) low = mid + 1;
                        else
                        {
                            long glyph = U32(cmap, m + 16 + mid * 12 + 8);
                            // For a group of 65 to 90 starting at glyph 36, character 67 gives 38
                            // in format 12, which counts up, but 36 in format 13, which shares one
                            // glyph.
                            long id = format == 12 ? glyph + cp - first : glyph;
                            // Clamping keeps an oversized number positive, so Check refuses it as
                            // beyond the font.
                            return (int)Math.Min(id, int.MaxValue);
                        }
                    }
                    return 0;
                }
            }
        }

        /// <summary>
        /// Walks one outline and calls itself for the parts of a composite glyph. Only top-level
        /// glyphs are remembered in done; parts are walked again at each use, so a glyph containing
        /// itself gets deeper until the depth limit stops it.
        /// </summary>
        void CheckGlyph(int glyph, int depth, float scale, float maxSide, HashSet<int> done)
        {
            if (depth > 8) throw new Damaged($"glyph {glyph} is made of glyphs nested too deep (or of itself)");
            if (depth == 0 && !done.Add(glyph)) return;
            long g1 = GlyphOffset(glyph), g2 = GlyphOffset(glyph + 1);
            if (g1 == g2) return; // an empty glyph (a space)

            int contours = S16(glyf, g1);
            int xMin = S16(glyf, g1 + 2), yMin = S16(glyf, g1 + 4), xMax = S16(glyf, g1 + 6), yMax = S16(glyf, g1 + 8);
            if (xMin > xMax || yMin > yMax) throw new Damaged($"glyph {glyph} has a reversed box");
            // The reversed-box test above makes both differences zero or more.
            if ((xMax - xMin) * scale > maxSide || (yMax - yMin) * scale > maxSide) throw new Damaged($"glyph {glyph} is far larger than a character");

            if (contours > 0)
            {
                long ends = g1 + 10;
                int previousEnd = -1;
                for (int c = 0; c < contours; c++)
                {
                    int end = U16(glyf, ends + c * 2L);
                    // Ends must rise strictly. Starting from -1 allows a first contour ending at
                    // point 0, and ends of 3 and 7 mean 8 points.
                    if (end <= previousEnd) throw new Damaged($"glyph {glyph} has contours out of order");
                    previousEnd = end;
                }
                int points = previousEnd + 1;
                long at = ends + contours * 2L;
                at += 2 + U16(glyf, at); // instructions
                // Flags, with repeats, then the x and y coordinates they describe.
                int xBytes = 0, yBytes = 0;
                for (int p = 0; p < points;)
                {
                    int flag = U8(glyf, at++);
                    int repeat = 1;
                    // With this bit set, the next byte says how many further points share the
                    // flag.
                    if ((flag & 8) != 0) repeat += U8(glyf, at++);
                    // A coordinate takes one byte if short, none if unchanged, otherwise two. Flag
                    // 10 with a repeat byte of 3 covers 4 points, with 4 bytes of x and 8 of y.
                    int x = (flag & 2) != 0 ? 1 : (flag & 16) != 0 ? 0 : 2;
                    int y = (flag & 4) != 0 ? 1 : (flag & 32) != 0 ? 0 : 2;
                    xBytes += x * repeat;
                    yBytes += y * repeat;
                    p += repeat;
                }
                // The coordinates are only measured, so this makes sure that they all lie within
                // the table.
                Span(glyf, at, xBytes + yBytes);
            }
            else if (contours < 0)
            {
                long at = g1 + 10;
                bool more = true;
                while (more)
                {
                    int flags = U16(glyf, at);
                    int part = U16(glyf, at + 2);
                    at += 4;
                    // Comes before the recursive call, which looks up offsets by this number.
                    if (part >= numGlyphs) throw new Damaged($"glyph {glyph} is made of glyph {part}, beyond the font");
                    if ((flags & 2) == 0) throw new Damaged($"glyph {glyph} places its parts by matching points, which the loader cannot do");
                    // The two placement values take two bytes each or one each. A scale may
                    // follow: one number, one per axis, or a full 2 by 2 matrix.
                    at += (flags & 1) != 0 ? 4 : 2;
                    if ((flags & 8) != 0) at += 2;
                    else if ((flags & 0x40) != 0) at += 4;
                    else if ((flags & 0x80) != 0) at += 8;
                    // Placement and scale were skipped, not read, so touching the record's last
                    // byte proves that they are there.
                    Span(glyf, at - 1, 1);
                    CheckGlyph(part, depth + 1, scale, maxSide, done);
                    // A record is at least 6 bytes long, so even if this bit is always set, the
                    // loop ends when a read leaves the table.
                    more = (flags & 0x20) != 0;
                }
            }
        }
    }
}
