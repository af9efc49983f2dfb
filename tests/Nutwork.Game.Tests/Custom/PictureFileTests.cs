/*
 * Checks that picture bytes turn into a level picture or into a refusal whose message names the
 * file. Valid files are built in memory, PNGs by PngBytes and JPEG or BMP by StbImageWriteSharp,
 * and go through PictureFile.Decode, whose Ok, Error and Picture are compared with what was drawn.
 * PictureLimits.Problem is also called directly, null meaning within the limits, to test a file
 * exactly at a limit. PictureFile.Read serves the cases about paths on disk. Drawn rows count from
 * the top while GetPixel32 counts from the bottom, so row indices are flipped between the two.
 */
using static Nutwork.Game.Tests.PngBytes;

namespace Nutwork.Game.Tests;

public class PictureFileTests
{
    // A 6 x 4 icon: a red half and a blue half, the top-left corner clear.
    static bool Clear(int x, int y) => x == 0 && y == 0;
    static bool Red(int x) => x < 3;

    /// <summary>
    /// Rgb has no alpha channel, so its corner stays red and the icon has 24 coloured pixels
    /// instead of 23. A Palette icon uses indices 0 to 2, so it needs at least 2 bits.
    /// </summary>
    static byte[] Icon(Kind kind, int bits)
    {
        int max = (1 << Math.Min(bits, 16)) - 1;
        // Multiplying by 257 repeats the byte in both halves of a 16-bit sample: 220 becomes
        // 56540, whose high byte is 220 again.
        int Scale(int b) => bits == 16 ? b * 257 : b;
        return kind switch
        {
            Kind.Palette => Write(6, 4, kind, bits, (x, y) => new[] { Clear(x, y) ? 0 : Red(x) ? 1 : 2 },
                palette: new byte[] { 0, 0, 0, 220, 30, 30, 30, 30, 220 }, paletteAlpha: new byte[] { 0 }),
            Kind.GreyAlpha => Write(6, 4, kind, bits, (x, y) => new[] { Scale(Red(x) ? 230 : 40), Clear(x, y) ? 0 : max }),
            Kind.Rgb => Write(6, 4, kind, bits, (x, y) => Red(x) ? new[] { Scale(220), Scale(30), Scale(30) } : new[] { Scale(30), Scale(30), Scale(220) }),
            _ => Write(6, 4, kind, bits, (x, y) => Red(x) ? new[] { Scale(220), Scale(30), Scale(30), Clear(x, y) ? 0 : max } : new[] { Scale(30), Scale(30), Scale(220), max }),
        };
    }

    [Theory]
    [InlineData(Kind.GreyAlpha, 8, true)]
    [InlineData(Kind.GreyAlpha, 16, true)]
    [InlineData(Kind.Palette, 2, true)]
    [InlineData(Kind.Palette, 4, true)]
    [InlineData(Kind.Palette, 8, true)]
    [InlineData(Kind.Rgb, 8, false)]
    [InlineData(Kind.Rgba, 8, true)]
    [InlineData(Kind.Rgba, 16, true)]
    public void Every_kind_of_png_becomes_a_two_colour_level(Kind kind, int bits, bool hasClearCorner)
    {
        var r = PictureFile.Decode(Icon(kind, bits), "icon.png");
        Assert.True(r.Ok, r.Error);
        var t = r.Picture;
        Assert.Equal((6, 4), (t.Width, t.Height));
        var colours = PictureReduction.Colours(t);
        Assert.Equal(2, colours.Count);
        // The sum counts coloured pixels: 6 x 4 is 24, less the clear corner where the kind can
        // store one.
        Assert.Equal(hasClearCorner ? 23 : 24, colours.Values.Sum());
        Assert.Equal(hasClearCorner ? 0 : 255, t.GetPixel32(0, 3).a); // top-left, rows go upwards
        Assert.NotEqual(t.GetPixel32(0, 0), t.GetPixel32(5, 0));
    }

    [Theory]
    [InlineData("jpg")]
    [InlineData("bmp")]
    public void Jpeg_and_bmp_pictures_become_levels_too(string kind)
    {
        var rgb = new byte[32 * 16 * 3];
        for (int i = 0; i < 32 * 16; i++)
        {
            bool red = i % 32 < 16;
            rgb[i * 3] = (byte)(red ? 220 : 30); rgb[i * 3 + 1] = 30; rgb[i * 3 + 2] = (byte)(red ? 30 : 220);
        }
        var ms = new MemoryStream();
        var writer = new StbImageWriteSharp.ImageWriter();
        if (kind == "jpg") writer.WriteJpg(rgb, 32, 16, StbImageWriteSharp.ColorComponents.RedGreenBlue, ms, 95);
        else writer.WriteBmp(rgb, 32, 16, StbImageWriteSharp.ColorComponents.RedGreenBlue, ms);

        var r = PictureFile.Decode(ms.ToArray(), "holiday." + kind);
        Assert.True(r.Ok, r.Error);
        Assert.Equal((32, 16), (r.Picture.Width, r.Picture.Height));
        var colours = PictureReduction.Colours(r.Picture);
        Assert.InRange(colours.Count, 2, 3); // a JPEG may keep a seam between the halves
        // Each half is 256 pixels, so two colours with at least 200 each are the halves
        // themselves, with room for seam pixels lost to a third.
        Assert.True(colours.Values.Max() >= 200 && colours.Values.OrderDescending().Skip(1).First() >= 200);
    }

    // Rows stored from the top down, as a negative height says: the same picture as the usual bottom-up file.
    [Fact]
    public void A_top_down_bmp_reads_the_right_way_up()
    {
        const int w = 8, h = 6;
        var rgb = new byte[w * h * 3];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                bool top = y < h / 2;
                rgb[(y * w + x) * 3] = (byte)(top ? 230 : 20); rgb[(y * w + x) * 3 + 2] = (byte)(top ? 20 : 230);
            }
        var ms = new MemoryStream();
        new StbImageWriteSharp.ImageWriter().WriteBmp(rgb, w, h, StbImageWriteSharp.ColorComponents.RedGreenBlue, ms);
        var bottomUp = ms.ToArray();
        // A BMP header holds the pixel data offset at byte 10 and the height at byte 22. Rows are
        // padded to a multiple of 4 bytes; 8 pixels of 3 bytes make 24, which needs no padding.
        int offset = BitConverter.ToInt32(bottomUp, 10), stride = (w * 3 + 3) & ~3;
        var topDown = (byte[])bottomUp.Clone();
        BitConverter.GetBytes(-h).CopyTo(topDown, 22);
        // Reverses the row order to match the negated height. It reads from the untouched array,
        // since reversing in place would overwrite rows still to be copied.
        for (int y = 0; y < h; y++) Array.Copy(bottomUp, offset + y * stride, topDown, offset + (h - 1 - y) * stride, stride);

        var usual = PictureFile.Decode(bottomUp, "a.bmp");
        var flipped = PictureFile.Decode(topDown, "b.bmp");
        Assert.True(flipped.Ok, flipped.Error);
        Assert.Equal(usual.Picture.Pixels, flipped.Picture.Pixels);
        // Equal pixels would also result if both files were read upside down, so this pins red to
        // the highest row.
        Assert.True(usual.Picture.GetPixel32(0, usual.Picture.Height - 1).r > 200); // red on top
    }

    // Odd sizes put some of the seven passes off the picture or one pixel wide.
    [Theory]
    [InlineData(13, 9)]
    [InlineData(1, 7)]
    [InlineData(5, 1)]
    public void An_interlaced_png_is_within_its_limit_exactly(int w, int h)
    {
        var png = PngBytes.WriteInterlaced(w, h, (x, y) => x % 2 == 0 ? new[] { 220, 20, 20, 255 } : new[] { 20, 20, 220, 255 });
        Assert.Null(PictureLimits.Problem(png));
        Assert.Equal((w, h), (Texture.LoadPng(png).Width, Texture.LoadPng(png).Height));
        // One byte more than its passes hold is past it.
        var raw = new MemoryStream();
        // Cuts out the zlib stream: 8 signature bytes, 25 of IHDR and 8 of IDAT length and type
        // come before it, 4 of CRC and 12 of IEND after. This holds because no palette chunk is
        // written. For 1 x 7 the passes hold 7 rows of 5 bytes, 35 in all, so 36 must be refused.
        using (var z = new System.IO.Compression.ZLibStream(new MemoryStream(png[41..^16]), System.IO.Compression.CompressionMode.Decompress)) z.CopyTo(raw);
        Assert.NotNull(PictureLimits.Problem(PngBytes.Assemble(w, h, Kind.Rgba, 8, true, raw.ToArray().Append((byte)0).ToArray())));
    }

    [Fact]
    public void Pixel_data_that_inflates_past_its_header_is_refused_unread()
    {
        // 64 x 64 RGBA allows 16,448 bytes; this inflates to 64 MB from about 64 KB.
        var bomb = PngBytes.Assemble(64, 64, Kind.Rgba, 16, false, new byte[64 << 20]);
        var r = PictureFile.Decode(bomb, "bomb.png");
        Assert.Equal("bomb.png cannot be read: its pixel data inflates past the 32832 bytes its header allows", r.Error);
        Assert.Contains("inflates past", Assert.Throws<InvalidDataException>(() => Texture.LoadPng(bomb)).Message);
        // The same picture with the data it should have reads.
        Assert.Null(PictureLimits.Problem(PngBytes.Assemble(64, 64, Kind.Rgba, 16, false, new byte[64 * (1 + 64 * 8)])));
    }

    [Fact]
    public void A_jpeg_whose_scans_repeat_past_the_limit_is_refused_and_an_ordinary_one_reads()
    {
        var rgb = new byte[32 * 16 * 3];
        for (int i = 0; i < rgb.Length; i++) rgb[i] = (byte)(i % 3 == 0 && i / 3 % 32 < 16 ? 220 : 30);
        var ms = new MemoryStream();
        new StbImageWriteSharp.ImageWriter().WriteJpg(rgb, 32, 16, StbImageWriteSharp.ColorComponents.RedGreenBlue, ms, 90);
        var jpeg = ms.ToArray();
        // Finds the start-of-scan marker FF DA. The search begins after the two-byte start marker
        // and ends at the last index that still has a byte after it.
        int sos = Enumerable.Range(2, jpeg.Length - 3).First(i => jpeg[i] == 0xFF && jpeg[i + 1] == 0xDA);
        // Runs from the scan header up to the two-byte end marker, so whole scans can be repeated
        // between the tables and the end.
        var scan = jpeg[sos..^2];
        byte[] Repeated(int times) => jpeg[..sos].Concat(Enumerable.Repeat(scan, times).SelectMany(b => b)).Concat(jpeg[^2..]).ToArray();

        Assert.Null(PictureLimits.Problem(Repeated(PictureLimits.MaxJpegScans)));
        var r = PictureFile.Decode(Repeated(20000), "scans.jpg");
        Assert.Equal($"scans.jpg cannot be read: it has more than {PictureLimits.MaxJpegScans} scans", r.Error);
        Assert.True(PictureFile.Decode(jpeg, "one.jpg").Ok);
    }

    /// <summary>
    /// Rows of a label, the file's bytes and a part of the expected message. The label serves to
    /// identify a failing row.
    /// </summary>
    public static TheoryData<string, byte[], string> BadFiles()
    {
        var good = Icon(Kind.Rgba, 8);
        var text = System.Text.Encoding.UTF8.GetBytes("These are my holiday notes, not a picture.\n");
        var clear = Write(4, 4, Kind.Rgba, 8, (x, y) => new[] { 200, 0, 0, 0 });
        var oneColour = Write(4, 4, Kind.Rgb, 8, (x, y) => new[] { 10, 10, 10 });
        var onePixel = Write(1, 1, Kind.Rgb, 8, (x, y) => new[] { 10, 10, 10 });
        // HeaderOnly rows carry no pixel data, so the size has to be refused from the header; 5000
        // x 20 has few pixels and fails on its width. The first 40 bytes of the good icon hold the
        // signature, the header and 7 bytes of the next chunk. One pixel is also one colour, yet
        // must be reported as too small.
        return new()
        {
            { "empty file", Array.Empty<byte>(), "is empty" },
            { "one byte", new byte[] { 0x89 }, "is not a picture" },
            { "text renamed .png", text, "is not a picture" },
            { "10000 x 10000", HeaderOnly(10000, 10000), "too large (10000 x 10000" },
            { "5000 x 20", HeaderOnly(5000, 20), "4096 at most" },
            { "cut off after the header", good[..40], "damaged" },
            { "every pixel clear", clear, "fully transparent" },
            { "one colour", oneColour, "only one colour" },
            { "one pixel", onePixel, "too small" },
        };
    }

    [Theory, MemberData(nameof(BadFiles))]
    public void Bad_files_are_refused_with_a_message(string name, byte[] bytes, string expected)
    {
        var r = PictureFile.Decode(bytes, "mine.png");
        Assert.False(r.Ok, name);
        Assert.Contains(expected, r.Error);
        Assert.Contains("mine.png", r.Error);
    }

    [Theory]
    [InlineData("/dev/zero")]
    [InlineData("fifo")]
    [InlineData("folder")]
    public void A_device_fifo_or_folder_is_refused_unopened(string what)
    {
        // On other systems the rows pass here without checking anything.
        if (!OperatingSystem.IsLinux()) return;
        string dir = Path.Combine(Path.GetTempPath(), "nutwork-special-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            string path = what == "/dev/zero" ? what : Path.Combine(dir, "shot.png");
            if (what == "fifo") using (var p = System.Diagnostics.Process.Start("mkfifo", path)) p.WaitForExit();
            if (what == "folder") Directory.CreateDirectory(path);
            // Opening a pipe that has no writer blocks and /dev/zero never ends, so the read runs
            // on another thread, where a hang shows up as a wait that times out.
            var read = Task.Run(() => PictureFile.Read(path));
            // A bounded wait is what this test is about; and an await could resume on a thread where another test's game is current.
#pragma warning disable xUnit1031
            Assert.True(read.Wait(TimeSpan.FromMinutes(1)), "the read blocked");
            Assert.Equal(Path.GetFileName(path) + " is not a picture file", read.Result.Error);
#pragma warning restore xUnit1031
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void A_missing_file_is_refused()
    {
        var r = PictureFile.Read(Path.Combine(Path.GetTempPath(), "no-such-picture-" + Guid.NewGuid().ToString("N") + ".png"));
        Assert.False(r.Ok);
        Assert.Contains("was not found", r.Error);
    }
}
