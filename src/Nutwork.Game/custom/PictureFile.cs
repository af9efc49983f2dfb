#nullable enable
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using StbImageSharp;

namespace Nutwork.Game.Custom;

/// <summary>
/// Reads a picture file the player chose, refusing what cannot become a level with a message meant
/// for the player: empty, damaged, not a picture, too large, nothing visible.
/// </summary>
public static class PictureFile
{
    public const int MaxSide = 4096;
    // A 4096 x 4096 PNG stays far below this; the check keeps a huge file from being read into memory.
    const long MaxBytes = 128L * 1024 * 1024;

    public readonly record struct Result(Texture? Picture, string? Error)
    {
        [MemberNotNullWhen(true, nameof(Picture))]
        public bool Ok => Picture != null;
    }

    public static Result Read(string path, int cells = PictureReduction.MaxCellsDefault)
    {
        string name = Path.GetFileName(path);
        byte[] bytes;
        try
        {
            var kind = OutsideFile.KindOf(path);
            if (kind == OutsideFile.Kind.Missing) return Fail($"{name} was not found");
            if (kind != OutsideFile.Kind.Regular)
            {
                Log.Error($"{path} {OutsideFile.Problem(path)}: not read");
                return Fail($"{name} is not a picture file");
            }
            if (new FileInfo(path).Length > MaxBytes) return Fail($"{name} is too large");
            bytes = OutsideFile.ReadAllBytes(path, MaxBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"{path} cannot be read: {e.Message}");
            return Fail($"{name} cannot be read");
        }
        return Decode(bytes, name, cells);
    }

    /// <summary><see cref="Read"/> on a worker, given up after <paramref name="seconds"/> (the worker is left to finish alone).</summary>
    public static Result ReadWithin(string path, int cells, double seconds)
    {
        var reading = Task.Run(() => Read(path, cells));
        try
        {
            if (reading.Wait(TimeSpan.FromSeconds(seconds))) return reading.Result;
        }
        catch (AggregateException e) { return Failed(path, e.InnerException ?? e); }
        return TookTooLong(path, seconds);
    }

    /// <summary>The refusal of a picture that did not finish reading in time.</summary>
    public static Result TookTooLong(string path, double seconds)
    {
        Log.Error($"{path} took more than {seconds.ToString(CultureInfo.InvariantCulture)} s to read; given up");
        return Fail($"{Path.GetFileName(path)} takes too long to read");
    }

    /// <summary>The refusal of a read that failed unexpectedly.</summary>
    public static Result Failed(string path, Exception e)
    {
        Log.Error($"{path} cannot be read: {e}");
        return Fail($"{Path.GetFileName(path)} cannot be read");
    }

    public static Result Decode(byte[] bytes, string name, int cells = PictureReduction.MaxCellsDefault)
    {
        if (bytes.Length == 0) return Fail($"{name} is empty");
        // The reader itself refuses very large PNGs as unreadable; the player deserves the real reason.
        if (PngSize(bytes) is var (pw, ph) && (pw > MaxSide || ph > MaxSide)) return TooLarge(name, pw, ph);
        ImageInfo? info;
        try { info = ImageInfo.FromStream(new MemoryStream(bytes)); }
        catch (Exception) { info = null; }
        if (info is not { } header) return Fail(LooksLikePicture(bytes) ? $"{name} is damaged" : $"{name} is not a picture");
        // A BMP stored from the top down says so with a negative height.
        int width = header.Width, height = LooksLikeBmp(bytes) ? Math.Abs(header.Height) : header.Height;
        if (width <= 0 || height <= 0) return Fail($"{name} is damaged");
        if (width > MaxSide || height > MaxSide) return TooLarge(name, width, height);
        if (PictureLimits.Problem(bytes) is string hostile)
        {
            Log.Error($"{name} is not decoded: {hostile}");
            return Fail($"{name} cannot be read: {hostile}");
        }
        ImageResult image;
        try { image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha); }
        catch (Exception) { return Fail($"{name} is damaged"); }
        if (image?.Data == null || image.Data.Length < image.Width * image.Height * 4)
            return Fail($"{name} is damaged");
        var picture = PictureReduction.Reduce(image.Width, image.Height, image.Data, cells);
        var colours = PictureReduction.Colours(picture);
        int cellCount = colours.Values.Sum();
        if (cellCount == 0) return Fail($"{name} is fully transparent");
        if (cellCount < 3) return Fail($"{name} is too small to play");
        if (colours.Count < 2) return Fail($"{name} has only one colour");
        picture.Name = Path.GetFileNameWithoutExtension(name);
        return new Result(picture, null);
    }

    static Result Fail(string message) => new(null, message);

    static Result TooLarge(string name, long w, long h) => Fail($"{name} is too large ({w} x {h}; {MaxSide} at most)");

    static readonly byte[] PngSignature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    // The first bytes of PNG, JPEG, BMP and GIF files: such a file that cannot be read is damaged rather than something else.
    static bool LooksLikePicture(byte[] b) =>
        b.Length >= 8 && b.AsSpan(0, 8).SequenceEqual(PngSignature)
        || b.Length >= 3 && b[0] == 0xFF && b[1] == 0xD8 && b[2] == 0xFF
        || LooksLikeBmp(b)
        || b.Length >= 4 && b[0] == 'G' && b[1] == 'I' && b[2] == 'F' && b[3] == '8';

    static bool LooksLikeBmp(byte[] b) => b.Length >= 2 && b[0] == 'B' && b[1] == 'M';

    static (long w, long h)? PngSize(byte[] b)
    {
        if (b.Length < 24 || !b.AsSpan(0, 8).SequenceEqual(PngSignature) || b[12] != 'I' || b[13] != 'H' || b[14] != 'D' || b[15] != 'R') return null;
        return (System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(16)), System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(20)));
    }
}
