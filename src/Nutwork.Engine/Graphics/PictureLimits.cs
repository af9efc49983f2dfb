using System.Buffers.Binary;
using System.IO.Compression;

namespace Nutwork.Engine.Graphics;

/// <summary>
/// Checks of a picture file made before the general decoder sees it, for the two ways a small file can cost far
/// more than its size: PNG pixel data that inflates past what its header allows (the decoder would grow its buffer
/// for ever), and a JPEG whose scans repeat thousands of times (each one decoded over the whole picture).
/// </summary>
public static class PictureLimits
{
    /// <summary>Far more scans than any encoder writes (a progressive JPEG has about ten).</summary>
    public const int MaxJpegScans = 100;

    /// <summary>What is wrong with the file, or null when it is neither a PNG nor a JPEG or is within both limits.</summary>
    public static string? Problem(byte[] file) =>
        file.AsSpan().StartsWith(PngSignature) ? PngProblem(file)
        : file.Length >= 3 && file[0] == 0xFF && file[1] == 0xD8 && file[2] == 0xFF ? JpegProblem(file)
        : null;

    static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Inflates the pixel data into nothing, stopping one byte past the size the header allows.</summary>
    static string? PngProblem(byte[] file)
    {
        long allowed = -1;
        var compressed = new MemoryStream();
        for (int pos = 8; pos + 12 <= file.Length;)
        {
            long length = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(pos));
            int body = pos + 8;
            if (body + length + 4 > file.Length) break; // cut short: the decoder says so
            var type = file.AsSpan(pos + 4, 4);
            if (type.SequenceEqual("IHDR"u8) && length >= 13) allowed = InflatedSize(file.AsSpan(body, 13));
            else if (type.SequenceEqual("IDAT"u8)) compressed.Write(file, body, (int)length);
            else if (type.SequenceEqual("IEND"u8)) break;
            pos = body + (int)length + 4;
        }
        if (allowed < 0 || compressed.Length == 0) return null;
        compressed.Position = 0;
        try
        {
            using var zlib = new ZLibStream(compressed, CompressionMode.Decompress);
            var sink = new byte[1 << 16];
            long total = 0;
            int n;
            while ((n = zlib.Read(sink, 0, (int)Math.Min(sink.Length, allowed + 1 - total))) > 0)
            {
                total += n;
                if (total > allowed) return $"its pixel data inflates past the {allowed} bytes its header allows";
            }
        }
        catch (InvalidDataException) { } // damaged data: the decoder refuses it in its own words
        return null;
    }

    // Rows of filter byte plus packed samples, for each of the seven passes when interlaced.
    static long InflatedSize(ReadOnlySpan<byte> header)
    {
        long w = BinaryPrimitives.ReadUInt32BigEndian(header), h = BinaryPrimitives.ReadUInt32BigEndian(header[4..]);
        int depth = header[8];
        int samples = header[9] switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => 4 };
        long Rows(long pw, long ph) => pw == 0 || ph == 0 ? 0 : ph * (1 + (pw * samples * depth + 7) / 8);
        if (header[12] == 0) return Rows(w, h);
        ReadOnlySpan<int> x0 = [0, 4, 0, 2, 0, 1, 0], dx = [8, 8, 4, 4, 2, 2, 1], y0 = [0, 0, 4, 0, 2, 0, 1], dy = [8, 8, 8, 4, 4, 2, 2];
        long total = 0;
        for (int p = 0; p < 7; p++)
            total += Rows((w - x0[p] + dx[p] - 1) / dx[p], (h - y0[p] + dy[p] - 1) / dy[p]);
        return total;
    }

    /// <summary>Counts the scans by walking the markers; the entropy-coded data between them is skipped.</summary>
    static string? JpegProblem(byte[] file)
    {
        int scans = 0;
        for (int pos = 2; pos + 4 <= file.Length;)
        {
            if (file[pos] != 0xFF) { pos++; continue; }
            byte marker = file[pos + 1];
            if (marker == 0xD9) break; // end of image
            if (marker == 0xFF || marker == 0x00 || marker is >= 0xD0 and <= 0xD7) { pos++; continue; }
            int length = (file[pos + 2] << 8) | file[pos + 3];
            pos += 2 + length;
            if (marker != 0xDA) continue;
            if (++scans > MaxJpegScans) return $"it has more than {MaxJpegScans} scans";
            // The scan's data runs to the next marker that is neither a stuffed 0xFF nor a restart.
            while (pos + 1 < file.Length && !(file[pos] == 0xFF && file[pos + 1] != 0x00 && file[pos + 1] is not (>= 0xD0 and <= 0xD7))) pos++;
        }
        return null;
    }
}
