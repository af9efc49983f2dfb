/*
 * Checks that FontFile.Problem returns null for a usable font and a telling reason for a damaged
 * one. TinyFont lays out seven tables in memory and remembers where each table and its directory
 * record begin, so a test can overwrite one field by table name and offset. Each damage case pairs
 * such a write with a fragment the reason must contain. The remaining tests cut the file at
 * successive lengths and try fonts found on the machine.
 */
using System.Buffers.Binary;

namespace Nutwork.Engine.Tests;

/// <summary>
/// A three-glyph TrueType font built in code: glyph 0 empty, 'A' a square, 'B' made of the square.
/// Damage is done by writing into its tables.
/// </summary>
public sealed class TinyFont
{
    /// <summary>
    /// The whole font file, which the damage cases overwrite in place. Each TinyFont builds its own
    /// array, so damage done for one case can't reach another.
    /// </summary>
    public byte[] Bytes;
    /// <summary>
    /// Where each table's data starts in Bytes and its unpadded length, under the tag it was built
    /// with. Rename leaves these keys alone.
    /// </summary>
    readonly Dictionary<string, (int Offset, int Length)> tables = new();
    /// <summary>
    /// Where each table's 16-byte directory record starts: tag at 0, checksum at 4, data offset at
    /// 8, length at 12.
    /// </summary>
    readonly Dictionary<string, int> records = new();

    /// <summary>
    /// Offsets in the damage cases are counted from the layouts written here, so moving or
    /// inserting a field means revising those cases too.
    /// </summary>
    public TinyFont()
    {
        var glyf = new List<byte>();
        // 'A': one contour of four on-curve points, coordinates as words.
        glyf.AddRange(Words(1, 100, 0, 500, 700, 3, 0));
        // Flag 1 marks a point as on the curve and sets no short or repeat bits, so each
        // coordinate below takes a full word.
        glyf.AddRange(new byte[] { 1, 1, 1, 1 });
        // Coordinates are steps from the previous point, four x then four y: (100,0), (500,0),
        // (500,700), (100,700), which fills the box declared above.
        glyf.AddRange(Words(100, 400, 0, -400, 0, 0, 700, 0));
        // The square takes 14 + 4 + 16 = 34 bytes, hence the 34 in the cases that damage 'B'. From
        // there its flags are at 10 and its component glyph index at 12.
        int square = glyf.Count;
        // 'B': glyph 1 at offset (0, 0), byte arguments.
        glyf.AddRange(Words(-1, 100, 0, 500, 700, 0x0002, 1));
        glyf.AddRange(new byte[] { 0, 0 });
        int end = glyf.Count;

        // Bytes 50 and 51 stay zero, which selects the short glyph offset format that 'loca' below
        // is written in.
        var head = new byte[54];
        BinaryPrimitives.WriteUInt32BigEndian(head.AsSpan(0), 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(head.AsSpan(12), 0x5F0F3CF5);
        BinaryPrimitives.WriteUInt16BigEndian(head.AsSpan(18), 1000);
        var hhea = new byte[36];
        // Ascender 800 and descender -200 give the font its height. Writing 0xFF38, which is -200,
        // over the ascender makes the two equal and the height zero.
        BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(4), 800);
        BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(6), -200);
        // Three metrics, one per glyph, need 3 * 4 = 12 bytes of 'hmtx'.
        BinaryPrimitives.WriteUInt16BigEndian(hhea.AsSpan(34), 3);
        // One format 4 map: 'A'..'B' to glyphs 1..2, then the closing segment.
        var cmap = Words(0, 1, 3, 1, 0, 12, 4, 32, 0, 4, 4, 1, 0, 0x42, 0xFFFF, 0, 0x41, 0xFFFF, 1 - 0x41, 1, 0, 0);

        // Short 'loca' entries hold half the byte offset: 0, 0, 17, 25 for glyphs at 0, 0 and 34,
        // ending at 50. The first two are equal, which is what makes glyph 0 empty. Both glyph
        // lengths must stay even for the halving to be exact.
        Build(new (string, byte[])[]
        {
            ("cmap", cmap),
            ("glyf", glyf.ToArray()),
            ("head", head),
            ("hhea", hhea),
            ("hmtx", Words(600, 0, 600, 100, 600, 100)),
            ("loca", Words(0, 0, square / 2, end / 2)),
            ("maxp", Words(0, 0x5000, 3)),
        });
    }

    /// <summary>
    /// Writes big-endian words. The cast keeps the low 16 bits, so negative values come out in
    /// two's complement: -400 becomes 0xFE70.
    /// </summary>
    static byte[] Words(params int[] values)
    {
        var b = new byte[values.Length * 2];
        for (int i = 0; i < values.Length; i++) BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(i * 2), (ushort)values[i]);
        return b;
    }

    /// <summary>
    /// Writes the 12-byte header, one record per part, then the data. The parts are passed in tag
    /// order, as a font directory expects.
    /// </summary>
    void Build((string Tag, byte[] Data)[] parts)
    {
        // Data begins after the header and all records: 12 + 7 * 16 = 124. Each record needs this
        // before the body is appended.
        int offset = 12 + parts.Length * 16;
        var file = new List<byte>(Words(1, 0, parts.Length, 0, 0, 0));
        var body = new List<byte>();
        for (int i = 0; i < parts.Length; i++)
        {
            var (tag, data) = parts[i];
            records[tag] = file.Count;
            file.AddRange(System.Text.Encoding.ASCII.GetBytes(tag));
            // The checksum is left zero, and the undamaged font must still pass with it.
            file.AddRange(new byte[4]);
            var rec = new byte[8];
            BinaryPrimitives.WriteUInt32BigEndian(rec, (uint)(offset + body.Count));
            BinaryPrimitives.WriteUInt32BigEndian(rec.AsSpan(4), (uint)data.Length);
            file.AddRange(rec);
            // The length is taken before padding, so 'glyf' counts 50 bytes although the next
            // table starts 52 bytes later.
            tables[tag] = (offset + body.Count, data.Length);
            body.AddRange(data);
            while (body.Count % 4 != 0) body.Add(0);
        }
        file.AddRange(body);
        Bytes = file.ToArray();
    }

    /// <summary>
    /// The offset is in bytes from the table's start. In 'cmap' the subtable starts at 12, so 12 +
    /// 24 is the first segment's delta: 200 there sends 'A' to glyph 0x41 + 200 = 265 of a
    /// three-glyph font.
    /// </summary>
    public void Word(string table, int at, int value) => BinaryPrimitives.WriteUInt16BigEndian(Bytes.AsSpan(tables[table].Offset + at), (ushort)value);
    public void Byte(string table, int at, byte value) => Bytes[tables[table].Offset + at] = value;
    /// <summary>
    /// Changes only the length the directory claims; the data and the tables after it stay where
    /// they are.
    /// </summary>
    public void TableLength(string table, int length) => BinaryPrimitives.WriteUInt32BigEndian(Bytes.AsSpan(records[table] + 12), (uint)length);
    /// <summary>
    /// The new tag must have four letters, as the bytes are copied straight over the old one.
    /// </summary>
    public void Rename(string table, string tag) => System.Text.Encoding.ASCII.GetBytes(tag).CopyTo(Bytes, records[table]);
}

public class FontFileTests
{
    /// <summary>
    /// Printable ASCII, 32 to 126, and three characters beyond it, the last above 16 bits. TinyFont
    /// maps only 'A' and 'B', so the passing test also shows that an unmapped character is no
    /// reason to refuse.
    /// </summary>
    static readonly int[] Characters = Enumerable.Range(32, 95).Concat(new[] { 0xE9, 0x2605, 0x1F600 }).ToArray();

    [Fact]
    public void A_whole_font_passes()
    {
        Assert.Null(FontFile.Problem(new TinyFont().Bytes, Characters, 200));
    }

    // Each is a way a file can be damaged so that the native reader would read past a table or loop.
    public static TheoryData<string, Action<TinyFont>, string> Damage => new()
    {
        { "glyph offset past the glyphs", f => f.Word("loca", 6, 0x7FFF), "'loca'" },
        { "glyph offsets out of order", f => f.Word("loca", 2, 30), "'loca'" },
        { "contour end far past the points", f => f.Word("glyf", 10, 0x7FFF), "'glyf'" },
        { "contours out of order", f => f.Word("glyf", 0, 2), "out of order" },
        { "instructions longer than the glyph", f => f.Word("glyf", 12, 0xFFFF), "'glyf'" },
        { "glyph made of itself", f => f.Word("glyf", 34 + 12, 2), "nested" },
        { "glyph made of a glyph beyond the font", f => f.Word("glyf", 34 + 12, 9), "beyond the font" },
        { "glyph placed by matching points", f => f.Word("glyf", 34 + 10, 0), "matching points" },
        { "glyph box reversed", f => f.Word("glyf", 6, 0), "reversed" },
        { "glyph box enormous", f => { f.Word("glyf", 2, 0x8000); f.Word("glyf", 6, 0x7FFF); }, "larger" },
        { "character mapped beyond the glyphs", f => f.Word("cmap", 12 + 24, 200), "beyond the font" },
        { "character map subtable outside its table", f => f.Word("cmap", 10, 0x7FFF), "'cmap'" },
        { "character map search fields damaged", f => f.Word("cmap", 12 + 8, 0xFFFE), "'cmap'" },
        { "character map of an unsupported format", f => f.Word("cmap", 12, 2), "format 2" },
        { "no Unicode character map", f => f.Word("cmap", 4, 1), "Unicode" },
        { "no metrics", f => f.Word("hhea", 34, 0), "'hhea'" },
        { "metrics table cut short", f => f.TableLength("hmtx", 4), "'hmtx'" },
        { "no line height", f => f.Word("hhea", 4, 0xFF38), "line height" },
        { "head magic wrong", f => f.Word("head", 12, 0), "'head'" },
        { "head with an unknown glyph offset format", f => f.Word("head", 50, 7), "'head'" },
        { "no glyphs", f => f.Word("maxp", 4, 0), "no glyphs" },
        { "table past the end of the file", f => f.TableLength("glyf", 100000), "past the end" },
        { "glyph table missing", f => f.Rename("glyf", "gly_"), "'glyf' is missing" },
        { "outlines in CFF", f => { f.Bytes[0] = (byte)'O'; f.Bytes[1] = (byte)'T'; f.Bytes[2] = (byte)'T'; f.Bytes[3] = (byte)'O'; }, "CFF" },
        { "too many tables claimed", f => f.Bytes[5] = 200, "directory" },
    };

    /// <summary>
    /// The fragment ties each refusal to its own damage. Claiming two contours, for instance, makes
    /// the zero instruction length read as a second contour end, so the ends run 3, 0 and the
    /// reason must say "out of order".
    /// </summary>
    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_font_is_refused_with_the_reason(string damage, Action<TinyFont> spoil, string reason)
    {
        var font = new TinyFont();
        spoil(font);
        string problem = FontFile.Problem(font.Bytes, Characters, 200);
        Assert.True(problem != null, damage + " was not noticed");
        Assert.Contains(reason, problem);
    }

    [Fact]
    public void Any_cut_of_the_file_is_refused_without_throwing()
    {
        var whole = new TinyFont().Bytes;
        // The file ends with two padding bytes after the six of 'maxp', and losing only those
        // harms no table. The longest cut tried drops four bytes and so takes the glyph count with
        // it.
        for (int length = 0; length < whole.Length - 3; length++)
            Assert.NotNull(FontFile.Problem(whole[..length], Characters, 200));
    }

    [Fact]
    public void Fonts_installed_on_this_machine_are_not_refused()
    {
        // Where this folder doesn't exist the list is empty and only the built font is checked.
        var fonts = Directory.Exists("/usr/share/fonts/truetype")
            ? Directory.EnumerateFiles("/usr/share/fonts/truetype", "*.ttf", SearchOption.AllDirectories).ToList()
            : new List<string>();
        foreach (var path in fonts)
            Assert.True(FontFile.Problem(File.ReadAllBytes(path), Characters, 200) == null, path + ": " + FontFile.Problem(File.ReadAllBytes(path), Characters, 200));
        // The built one stands in where the machine has none.
        Assert.Null(FontFile.Problem(new TinyFont().Bytes, Characters, 200));
    }
}
