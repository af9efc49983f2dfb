/*
 * Checks the icon files under the assets against what Icon draws. The first test samples a few
 * pixels of each PNG; the second walks the .ico by hand, from header to directory entries to image
 * bodies, and compares each decoded image with a fresh drawing. ReadBitmap turns the uncompressed
 * bodies into the same top-down RGBA layout that the PNG decoder gives, so both kinds compare byte
 * for byte.
 */
using System.Buffers.Binary;
using Nutwork.Content;
using Nutwork.Content.Art;

namespace Nutwork.Content.Tests;

public class IconTests
{
    [Fact]
    public void Every_size_is_a_tile_with_clear_corners_and_a_solid_middle()
    {
        foreach (int s in Icon.Sizes)
        {
            var (w, h, px) = PngIO.Load(Assets.Path_("Icon", s + ".png"));
            Assert.Equal((s, s), (w, h));
            // Pixels take four bytes with alpha last, so these are the alphas of the first and
            // last pixel, two opposite corners.
            Assert.True(px[3] == 0 && px[(s * s - 1) * 4 + 3] == 0, $"{s}: a corner is painted");
            int mid = (s / 2 * s + s / 2) * 4;
            Assert.True(px[mid + 3] == 255, $"{s}: the middle is not opaque");
            // the red screw head sits in the middle
            Assert.True(px[mid] > px[mid + 1] + 60 && px[mid] > px[mid + 2] + 60, $"{s}: the middle is not the screw's red");
        }
    }

    [Fact]
    public void The_windows_icon_holds_each_size_as_drawn()
    {
        var ico = File.ReadAllBytes(Assets.Path_("Icon", "Nutwork.ico"));
        var span = ico.AsSpan();
        // An icon file opens with a reserved zero and then type 1; the image count follows at byte
        // 4.
        Assert.Equal((0, 1), (BinaryPrimitives.ReadUInt16LittleEndian(span), BinaryPrimitives.ReadUInt16LittleEndian(span[2..])));
        int count = BinaryPrimitives.ReadUInt16LittleEndian(span[4..]);
        Assert.Equal(Icon.WindowsSizes.Length, count);
        for (int e = 0; e < count; e++)
        {
            var entry = span.Slice(6 + 16 * e, 16);
            // The size field is one byte, so the format writes 256 as 0.
            int size = entry[0] == 0 ? 256 : entry[0];
            Assert.Equal(Icon.WindowsSizes[e], size);
            Assert.Equal(size, entry[1] == 0 ? 256 : entry[1]);
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            Assert.InRange(offset + length, 0, ico.Length);
            var body = ico.AsSpan(offset, length).ToArray();
            // A PNG starts with byte 0x89, while a bitmap header starts with its own length, 40.
            var rgba = body[0] == 0x89 ? PngIO.Decode(body).Rgba : ReadBitmap(body, size);
            Assert.True(rgba.AsSpan().SequenceEqual(Icon.Draw(size).ToRgba()), $"the {size} px image differs from the drawing");
        }
    }

    // An icon bitmap: a 40-byte header, its height counting the mask too, then BGRA rows from the bottom up.
    static byte[] ReadBitmap(byte[] body, int size)
    {
        var s = body.AsSpan();
        Assert.Equal(40, BinaryPrimitives.ReadInt32LittleEndian(s));
        Assert.Equal(size, BinaryPrimitives.ReadInt32LittleEndian(s[4..]));
        Assert.Equal(size * 2, BinaryPrimitives.ReadInt32LittleEndian(s[8..]));
        Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(s[14..]));
        // Mask rows hold one bit a pixel, padded to 4 bytes: at size 16 that is 40 + 1024 + 64 =
        // 1128 bytes.
        Assert.Equal(40 + size * size * 4 + (size + 31) / 32 * 4 * size, body.Length);
        var rgba = new byte[size * size * 4];
        for (int row = 0; row < size; row++)
            for (int x = 0; x < size; x++)
            {
                // File row 0 is the bottom one, so it lands in row size - 1.
                int src = 40 + (row * size + x) * 4, dst = ((size - 1 - row) * size + x) * 4;
                rgba[dst] = body[src + 2]; rgba[dst + 1] = body[src + 1]; rgba[dst + 2] = body[src]; rgba[dst + 3] = body[src + 3];
            }
        return rgba;
    }
}
