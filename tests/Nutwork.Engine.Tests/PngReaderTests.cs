using System.Buffers.Binary;
using System.IO.Compression;
using StbImageSharp;

namespace Nutwork.Engine.Tests;

/// <summary>The quick PNG reader must give exactly the pixels the general decoder gives, or step aside.</summary>
public sealed class PngReaderTests
{
    // PNG colour types: 0 grey, 2 RGB, 3 palette, 4 grey + alpha, 6 RGBA.
    static int Channels(byte colour) => colour switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, _ => 4 };

    /// <summary>A PNG with random pixels, each row under the filter that row number picks, split over small IDAT chunks.</summary>
    static byte[] Encode(int w, int h, byte colour, int seed, bool transparentPalette = false)
    {
        var rng = new Random(seed);
        int bpp = Channels(colour), stride = w * bpp;
        var raw = new byte[h * (stride + 1)];
        var previous = new byte[stride];
        for (int y = 0; y < h; y++)
        {
            var row = new byte[stride];
            // Smooth runs as well as noise, so every filter meets equal and unequal neighbours.
            for (int i = 0; i < stride; i++) row[i] = (byte)(colour == 3 ? rng.Next(5) : y % 3 == 0 ? i * 7 + y : rng.Next(256));
            byte filter = (byte)(y % 5);
            raw[y * (stride + 1)] = filter;
            for (int i = 0; i < stride; i++)
            {
                int left = i >= bpp ? row[i - bpp] : 0, up = previous[i], upLeft = i >= bpp ? previous[i - bpp] : 0;
                int predicted = filter switch
                {
                    1 => left,
                    2 => up,
                    3 => (left + up) >> 1,
                    4 => Paeth(left, up, upLeft),
                    _ => 0,
                };
                raw[y * (stride + 1) + 1 + i] = (byte)(row[i] - predicted);
            }
            previous = row;
        }
        using var packed = new MemoryStream();
        using (var z = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true)) z.Write(raw);
        var idat = packed.ToArray();

        using var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteUInt32BigEndian(header, (uint)w);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(4), (uint)h);
        header[8] = 8;
        header[9] = colour;
        Chunk(png, "IHDR", header);
        if (colour == 3)
        {
            Chunk(png, "PLTE", [255, 0, 0, 0, 255, 0, 0, 0, 255, 9, 9, 9, 200, 100, 50]);
            if (transparentPalette) Chunk(png, "tRNS", [255, 0, 128]);
        }
        for (int at = 0; at < idat.Length; at += 100) Chunk(png, "IDAT", idat.AsSpan(at, Math.Min(100, idat.Length - at)).ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    static void Chunk(Stream s, string type, byte[] body)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(length, (uint)body.Length);
        s.Write(length);
        s.Write(System.Text.Encoding.ASCII.GetBytes(type));
        s.Write(body);
        s.Write(new byte[4]); // CRC: read by neither decoder
    }

    static void AssertSamePixels(byte[] png, string what)
    {
        var quick = PngReader.TryRead(png);
        Assert.True(quick != null, what + ": the quick reader stepped aside");
        var general = ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha);
        Assert.Equal((general.Width, general.Height), (quick.Width, quick.Height));
        var expected = Texture.FromTopDownRgba(general.Width, general.Height, general.Data);
        Assert.True(expected.Pixels.AsSpan().SequenceEqual(quick.Pixels), what + ": the pixels differ");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(6)]
    public void Every_colour_type_and_filter_reads_as_the_general_decoder_reads_it(byte colour)
    {
        AssertSamePixels(Encode(37, 23, colour, seed: colour), "colour type " + colour);
        AssertSamePixels(Encode(1, 6, colour, seed: 7), "one pixel wide, colour type " + colour);
        if (colour == 3) AssertSamePixels(Encode(20, 10, 3, seed: 3, transparentPalette: true), "palette with transparency");
    }

    [Fact]
    public void Every_picture_the_game_ships_reads_as_the_general_decoder_reads_it()
    {
        var files = Directory.GetFiles(Resources.FindAssets(), "*.png", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        foreach (var file in files) AssertSamePixels(File.ReadAllBytes(file), Path.GetFileName(file));
    }

    [Fact]
    public void What_the_quick_reader_does_not_take_is_left_to_the_general_decoder()
    {
        var whole = Encode(16, 16, 6, seed: 1);
        Assert.Null(PngReader.TryRead(whole[..(whole.Length / 2)]));   // cut short
        Assert.Null(PngReader.TryRead(whole[..^10]));                   // the pixels whole, the closing chunk cut
        var garbled = (byte[])whole.Clone();
        garbled[33 + 8] ^= 0xFF;                                        // the first IDAT's zlib header
        Assert.Null(PngReader.TryRead(garbled));
        var sixteenBit = (byte[])whole.Clone();
        sixteenBit[24] = 16;                                            // IHDR bit depth
        Assert.Null(PngReader.TryRead(sixteenBit));
        // The general decoder still says what is wrong with a damaged file.
        Assert.Throws<InvalidDataException>(() => Texture.LoadPng(whole[..(whole.Length / 2)]));
    }

    // Full-screen art goes to the GPU at half its size while it is drawn that small: four pixels make one, weighted
    // by their opacity, rows from the top, an odd last row or column left out.
    [Fact]
    public void The_half_size_copy_averages_four_pixels_by_their_opacity()
    {
        var t = new Texture(5, 3); // bottom-up rows: y = 0 is the bottom
        t.SetPixel32(0, 2, new Color32(200, 0, 0, 255)); t.SetPixel32(1, 2, new Color32(0, 0, 0, 0));
        t.SetPixel32(0, 1, new Color32(100, 0, 0, 255)); t.SetPixel32(1, 1, new Color32(0, 90, 0, 0));
        t.SetPixel32(2, 2, new Color32(0, 0, 255, 255)); t.SetPixel32(3, 2, new Color32(0, 0, 255, 255));
        t.SetPixel32(2, 1, new Color32(0, 0, 255, 255)); t.SetPixel32(3, 1, new Color32(0, 0, 255, 127));
        var half = new byte[t.HalfWidth * t.HalfHeight * 4];
        t.CopyTopDownHalfRgba(half);
        Assert.Equal((2, 1), (t.HalfWidth, t.HalfHeight));
        // Two opaque reds and two clear pixels: the clear ones lend no colour, only their lack of opacity.
        Assert.Equal(new byte[] { 150, 0, 0, 128, 0, 0, 255, 223 }, half);

        var clear = new Texture(2, 2);
        var none = new byte[4];
        clear.CopyTopDownHalfRgba(none);
        Assert.Equal(new byte[4], none);
    }

    [Fact]
    public void A_full_screen_picture_read_for_the_gpu_brings_both_of_its_copies()
    {
        var wide = Texture.LoadPng(Encode(1030, 1020, 6, seed: 4), Texture.MaxSide, forUpload: true);
        Assert.True(wide.IsFullScreenArt);
        var half = wide.TakeHalfCopy();
        var expected = new byte[515 * 510 * 4];
        wide.CopyTopDownHalfRgba(expected);
        Assert.Equal(expected, half);
        Assert.Equal(wide.ToTopDownRgba(), wide.TakeUploadCopy());
        Assert.Null(wide.TakeHalfCopy()); // taken once
        var icon = Texture.LoadPng(Encode(1000, 1000, 6, seed: 4), Texture.MaxSide, forUpload: true);
        Assert.False(icon.IsFullScreenArt);
        Assert.Null(icon.TakeHalfCopy());
    }
}
