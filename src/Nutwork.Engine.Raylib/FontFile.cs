using System.Buffers.Binary;

namespace Nutwork.Engine.Raylib;

/// <summary>
/// Checks a TrueType or OpenType file before Raylib's font reader sees it: that reader trusts
/// its input and takes the process down on a damaged file.
/// </summary>
internal static class FontFile
{
    /// <summary>Null when the file's table directory is whole and has what glyph loading reads, else why not.</summary>
    public static string Problem(byte[] data)
    {
        if (data == null || data.Length < 12) return "too short to be a font";
        var span = data.AsSpan();
        uint tag = BinaryPrimitives.ReadUInt32BigEndian(span);
        bool trueType = tag == 0x00010000 || tag == 0x74727565; // 1.0 or 'true'
        bool cff = tag == 0x4F54544F; // 'OTTO'
        if (!trueType && !cff) return tag == 0x74746366 ? "font collections (.ttc) are not supported" : "not a TrueType or OpenType font";

        int tables = BinaryPrimitives.ReadUInt16BigEndian(span[4..]);
        if (tables == 0 || 12 + tables * 16 > data.Length) return "table directory runs past the end of the file";
        var found = new HashSet<string>();
        int headOffset = -1;
        for (int i = 0; i < tables; i++)
        {
            var rec = span.Slice(12 + i * 16, 16);
            string name = System.Text.Encoding.ASCII.GetString(rec[..4]);
            long offset = BinaryPrimitives.ReadUInt32BigEndian(rec[8..]);
            long length = BinaryPrimitives.ReadUInt32BigEndian(rec[12..]);
            if (offset + length > data.Length) return $"table '{name}' runs past the end of the file";
            found.Add(name);
            if (name == "head") { if (length < 54) return "table 'head' is too short"; headOffset = (int)offset; }
        }
        var needed = cff ? new[] { "cmap", "head", "hhea", "hmtx", "CFF " } : new[] { "cmap", "head", "hhea", "hmtx", "loca", "glyf" };
        foreach (var n in needed) if (!found.Contains(n)) return $"table '{n.Trim()}' is missing";
        if (BinaryPrimitives.ReadUInt32BigEndian(span[(headOffset + 12)..]) != 0x5F0F3CF5) return "table 'head' is damaged";
        return null;
    }
}
