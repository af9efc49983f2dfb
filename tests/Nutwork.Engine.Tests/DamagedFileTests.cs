/*
 * Builds WAV and PNG bytes in memory, whole or spoiled in one chosen place, and checks what the
 * loaders make of them. For sounds, Samples and Format make chunk bodies, Chunk puts an id and a
 * size before a body, and Wav joins the chunks behind a RIFF header. For pictures, Png encodes a
 * filled texture and PngHeader overwrites the size inside such a file. Some tests call
 * AudioClip.LoadWav and Texture.LoadPng directly and expect an InvalidDataException; others write
 * files to a temporary folder and load them through a World's Resources, where the same damage
 * shows as null and an error in the log.
 */
using System.Buffers.Binary;

namespace Nutwork.Engine.Tests;

/// <summary>Sounds and pictures that are damaged or absurd are refused with a message; nothing hangs or eats memory.</summary>
public class DamagedFileTests
{
    // ---- sounds ----

    static byte[] Chunk(string id, byte[] body, uint? claimed = null)
    {
        // RIFF pads a chunk to an even length, and the pad byte is not counted in the size field.
        // A body of 5 bytes gives 8 + 5 + 1 = 14 bytes while the field says 5, so a reader has to
        // step over the pad itself.
        var b = new byte[8 + body.Length + (body.Length & 1)];
        System.Text.Encoding.ASCII.GetBytes(id).CopyTo(b, 0);
        // A claimed size changes this field alone; the bytes that follow stay as long as the body
        // really is.
        BinaryPrimitives.WriteUInt32LittleEndian(b.AsSpan(4), claimed ?? (uint)body.Length);
        body.CopyTo(b, 8);
        return b;
    }

    static byte[] Format(int channels = 1, int rate = 22050, int bits = 16, int format = 1)
    {
        // Bytes 8 to 13, the byte rate and block size of a PCM format chunk, stay zero. The tests
        // that load such a sound therefore also show that the loader does not depend on them.
        var f = new byte[16];
        BinaryPrimitives.WriteUInt16LittleEndian(f, (ushort)format);
        BinaryPrimitives.WriteUInt16LittleEndian(f.AsSpan(2), (ushort)channels);
        BinaryPrimitives.WriteInt32LittleEndian(f.AsSpan(4), rate);
        BinaryPrimitives.WriteUInt16LittleEndian(f.AsSpan(14), (ushort)bits);
        return f;
    }

    static byte[] Samples(params short[] s)
    {
        var b = new byte[s.Length * 2];
        for (int i = 0; i < s.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(i * 2), s[i]);
        return b;
    }

    static byte[] Wav(params byte[][] chunks)
    {
        var body = chunks.SelectMany(c => c).ToArray();
        var head = new byte[12];
        "RIFF"u8.CopyTo(head);
        // The RIFF size leaves out its own eight bytes but counts the four of "WAVE", hence the 4
        // added to the chunks.
        BinaryPrimitives.WriteInt32LittleEndian(head.AsSpan(4), body.Length + 4);
        "WAVE"u8.CopyTo(head.AsSpan(8));
        return head.Concat(body).ToArray();
    }

    [Fact]
    public void A_wav_reads_in_any_chunk_order_past_chunks_it_does_not_know()
    {
        // The odd LIST body brings in a pad byte, and the data comes before the format that says
        // how to read it. The rate of 8000 differs from the helper's default of 22050, so it must
        // have come from the file.
        var clip = AudioClip.LoadWav(Wav(Chunk("LIST", new byte[5]), Chunk("data", Samples(1, -2, 300)), Chunk("fmt ", Format(rate: 8000))));
        Assert.Equal(new short[] { 1, -2, 300 }, clip.Samples);
        Assert.Equal(8000, clip.SampleRate);
    }

    [Fact]
    public void A_data_chunk_claiming_more_than_the_file_reads_what_is_there()
    {
        // Two gigabytes claimed, six bytes present.
        var clip = AudioClip.LoadWav(Wav(Chunk("fmt ", Format()), Chunk("data", Samples(5, 6, 7), claimed: 0x7FFFFFF0)));
        Assert.Equal(new short[] { 5, 6, 7 }, clip.Samples);
    }

    /// <summary>
    /// The third value of a row is a fragment the message must contain. A size of -8 is stored as
    /// 0xFFFFFFF8: added to the 8 header bytes as a signed number it moves the walk by zero, and as
    /// an unsigned one it points far past the end, so the chunk behind it counts as missing. In the
    /// "empty data" row two channels need 4 bytes for one frame and just 2 are there. The "24-bit"
    /// row has 6 bytes, two whole samples, so the sample size is its one fault.
    /// </summary>
    public static TheoryData<string, byte[], string> BadWavs => new()
    {
        // The chunk walk used to step back onto its own header for ever.
        { "chunk size -8 before the data", Wav(Chunk("fmt ", Format()), Chunk("junk", new byte[4], claimed: unchecked((uint)-8)), Chunk("data", Samples(1))), "data" },
        { "chunk size -8 before the format", Wav(Chunk("junk", new byte[4], claimed: unchecked((uint)-8)), Chunk("fmt ", Format())), "format" },
        { "no format", Wav(Chunk("data", Samples(1, 2))), "format" },
        { "no data", Wav(Chunk("fmt ", Format())), "data" },
        { "format chunk cut short", Wav(Chunk("fmt ", new byte[10])), "too short" },
        { "compressed", Wav(Chunk("fmt ", Format(format: 2)), Chunk("data", Samples(1))), "PCM" },
        { "no channels", Wav(Chunk("fmt ", Format(channels: 0)), Chunk("data", Samples(1))), "channel" },
        { "sample rate zero", Wav(Chunk("fmt ", Format(rate: 0)), Chunk("data", Samples(1))), "sample rate" },
        { "24-bit", Wav(Chunk("fmt ", Format(bits: 24)), Chunk("data", Samples(1, 2, 3))), "sample size" },
        { "empty data", Wav(Chunk("fmt ", Format(channels: 2)), Chunk("data", Samples(1))), "without samples" },
        { "not RIFF", "RIFX\0\0\0\0WAVE"u8.ToArray(), "RIFF" },
        { "too short", "RIFF"u8.ToArray(), "RIFF" },
    };

    [Theory]
    [MemberData(nameof(BadWavs))]
    public void A_damaged_wav_is_refused_with_the_reason(string damage, byte[] file, string reason)
    {
        // Assert.Throws wants exactly this type, so an index or overflow error that escapes from
        // the parser fails the test.
        var e = Assert.Throws<InvalidDataException>(() => AudioClip.LoadWav(file));
        Assert.True(e.Message.Contains(reason), damage + ": " + e.Message);
    }

    // ---- pictures ----

    static byte[] Png(int w, int h)
    {
        var t = new Texture(w, h);
        t.Fill(new Color32(200, 10, 10, 255));
        return t.EncodeToPng();
    }

    /// <summary>A PNG whose header claims a size; no pixel data follows.</summary>
    static byte[] PngHeader(int w, int h)
    {
        var b = Png(1, 1);
        // A PNG starts with an 8-byte signature, then the header chunk's length and type at 4
        // bytes each, so the width lies at 16 and the height at 20, both big-endian. The chunk's
        // checksum and the one-pixel image data stay as they were encoded.
        BinaryPrimitives.WriteInt32BigEndian(b.AsSpan(16), w);
        BinaryPrimitives.WriteInt32BigEndian(b.AsSpan(20), h);
        return b;
    }

    [Fact]
    public void A_picture_larger_than_allowed_is_refused_from_its_header()
    {
        // At four bytes a pixel this size would need 40 GB, so the refusal has to come before the
        // pixels get any memory. The message names the claimed size.
        var e = Assert.Throws<InvalidDataException>(() => Texture.LoadPng(PngHeader(100_000, 100_000)));
        Assert.Contains("100000 x 100000", e.Message);
        // One side over the limit is enough: 300 is too wide although 20 is well below 256. Here
        // the message names the limit.
        e = Assert.Throws<InvalidDataException>(() => Texture.LoadPng(Png(300, 20), maxSide: 256));
        Assert.Contains("256 x 256", e.Message);
        // The limit is inclusive, so a side of exactly 256 still loads.
        Assert.Equal(256, Texture.LoadPng(Png(256, 256), maxSide: 256).Width);
    }

    [Fact]
    public void A_cut_off_or_garbled_picture_is_refused_with_a_printable_message()
    {
        var whole = Png(40, 40);
        // The cut at 30 bytes falls inside the header chunk, which ends at byte 33; the cut at
        // half falls later. The other two arrays have no PNG signature at all.
        foreach (var bytes in new[] { whole[..(whole.Length / 2)], whole[..30], new byte[64], "not a picture"u8.ToArray() })
        {
            var e = Assert.Throws<InvalidDataException>(() => Texture.LoadPng(bytes));
            Assert.DoesNotContain(e.Message, char.IsControl);
            Assert.NotEmpty(e.Message);
        }
    }

    [Fact]
    public void Resources_refuse_a_level_picture_over_its_limit_and_say_why()
    {
        using var dir = new TempFolder();
        Directory.CreateDirectory(dir.File("Levels"));
        File.WriteAllBytes(dir.File("Levels/big.png"), Png(300, 10));
        // Fifty bytes keep the signature and the whole header chunk, so the size can be read and
        // the damage lies behind it.
        File.WriteAllBytes(dir.File("Levels/cut.png"), Png(20, 20)[..50]);
        using var log = new LogCapture("Levels/");
        var resources = new World(1, dir.Path).Resources;

        Assert.Null(resources.LoadTexture("Levels/big", maxSide: 256));
        Assert.Null(resources.LoadTexture("Levels/cut"));
        // The picture refused above loads once no limit is passed, so a refusal must not be
        // remembered as the answer for that name.
        Assert.NotNull(resources.LoadTexture("Levels/big"));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("Levels/big") && l.Text.Contains("256 x 256"));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("Levels/cut") && l.Text.Contains("damaged"));
        // Line breaks of the stack trace aside, nothing a terminal would act on.
        Assert.All(log.Lines, l => Assert.DoesNotContain(l.Text, c => char.IsControl(c) && c is not ('\n' or '\r' or '\t')));
    }

    // A picture decoded early on a worker is the same as one read when asked for, and damage is still reported.
    [Fact]
    public void Prefetched_pictures_load_as_read_ones_and_damaged_ones_are_still_refused()
    {
        using var dir = new TempFolder();
        Directory.CreateDirectory(dir.File("UI"));
        File.WriteAllBytes(dir.File("UI/cover.png"), Png(30, 20));
        File.WriteAllBytes(dir.File("UI/cut.png"), Png(20, 20)[..50]);
        using var log = new LogCapture("UI/");
        var resources = new World(1, dir.Path).Resources;
        // Damaged, missing and outside names must not throw here; the damaged and the missing one
        // are reported when they are asked for below.
        resources.Prefetch("UI/cover", "UI/cut", "UI/missing", "../outside");

        var cover = resources.LoadTexture("UI/cover");
        Assert.Equal((30, 20, "cover"), (cover.Width, cover.Height, cover.Name));
        // The last pixel of a 30 by 20 picture, in the colour Png fills with, shows that the
        // decoding reached the end.
        Assert.Equal(new Color32(200, 10, 10, 255), cover.GetPixel32(29, 19));
        Assert.Same(cover, resources.LoadTexture("UI/cover"));
        Assert.Null(resources.LoadTexture("UI/cut"));
        Assert.Null(resources.LoadTexture("UI/missing"));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("UI/cut") && l.Text.Contains("damaged"));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("UI/missing"));
    }

    // Sounds read early on workers are the same as ones read when asked for, and damage is still reported.
    [Fact]
    public void Prefetched_sounds_load_as_read_ones_and_damaged_ones_are_still_refused()
    {
        using var dir = new TempFolder();
        Directory.CreateDirectory(dir.File("Sounds"));
        File.WriteAllBytes(dir.File("Sounds/click.wav"), Wav(Chunk("fmt ", Format(rate: 8000)), Chunk("data", Samples(1, -2, 300))));
        // A data chunk with no format before or after it, which is why the log line is expected to
        // mention "format".
        File.WriteAllBytes(dir.File("Sounds/broken.wav"), Wav(Chunk("data", Samples(1, 2))));
        using var log = new LogCapture("Sounds/");
        var resources = new World(1, dir.Path).Resources;
        resources.PrefetchClips(new[] { "Sounds/click", "Sounds/broken", "Sounds/missing", "../outside" });

        var click = resources.LoadClip("Sounds/click");
        Assert.Equal(("click", 8000), (click.Name, click.SampleRate));
        Assert.Equal(new short[] { 1, -2, 300 }, click.Samples);
        // A second load hands back the same object, so callers share one clip.
        Assert.Same(click, resources.LoadClip("Sounds/click"));
        Assert.Null(resources.LoadClip("Sounds/broken"));
        Assert.Null(resources.LoadClip("Sounds/missing"));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("Sounds/broken") && l.Text.Contains("format"));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("Sounds/missing"));
    }
}
