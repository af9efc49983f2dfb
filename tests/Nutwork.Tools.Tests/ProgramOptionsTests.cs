/*
 * Pins down how the program's command line is read: which values land where, what the defaults
 * are, and the wording of refusals. Each test hands an argument array to Options.Parse, which
 * returns the filled options or throws a FormatException whose message names the trouble.
 */
using Nutwork;

namespace Nutwork.Tools.Tests;

public class ProgramOptionsTests
{
    [Fact]
    public void Values_land_in_their_fields_and_a_repeated_option_keeps_the_last()
    {
        // The seed -5 must be taken as a value although it starts with a dash, and the second
        // --scene replaces the first.
        var o = Options.Parse(["--scene", "1", "--width", "720", "--height", "1280", "--data", "@dir", "--seed", "-5",
            "--silent", "--smoke", "3", "--screenshot", "a.png", "--scene", "editor"]);
        Assert.Equal(("editor", 720, 1280, "@dir", -5, true, 3, "a.png"),
            (o.Scene, o.Width, o.Height, o.DataDir, o.Seed, o.Silent, o.SmokeFrames, o.Screenshot));
        Assert.False(o.Help);
    }

    [Fact]
    public void Nothing_given_keeps_the_defaults()
    {
        var o = Options.Parse([]);
        Assert.Equal(("0", 540, 960, null, null, false), (o.Scene, o.Width, o.Height, o.DataDir, o.Seed, o.LogInput));
    }

    /// <summary>
    /// The unknown option behind the flag would throw by itself, so this passes only if help wins
    /// over the error.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("-?")]
    public void Help_is_asked_even_beside_a_bad_option(string flag) =>
        Assert.True(Options.Parse([flag, "--nonsense"]).Help);

    /// <summary>
    /// Arguments are joined with a bar here and split below. The cases cover a value out of range,
    /// a value that is no number, a missing value, a stray argument, an unknown option, and one
    /// that requires another.
    /// </summary>
    [Theory]
    [InlineData("--smoke|0", "--smoke needs a whole number from 1 to 2147483647, not \"0\"")]
    [InlineData("--width|wide", "--width needs a whole number from 90 to 16384")]
    [InlineData("--smoke", "--smoke")]
    [InlineData("--scene|1|2", "'2'")]
    [InlineData("--nonsense", "--nonsense")]
    [InlineData("--screenshot|x.png", "--screenshot goes with --smoke")]
    public void Bad_command_lines_are_refused_with_the_reason(string args, string reason)
    {
        var e = Assert.Throws<FormatException>(() => Options.Parse(args.Split('|')));
        Assert.Contains(reason, e.Message);
    }

    [Fact]
    public void Help_lists_every_option_with_its_value_name()
    {
        // The line break, indent and trailing space make the match fit only an option's own row,
        // not a mention elsewhere in the text.
        foreach (var row in new[] { "--scene N", "--width W", "--smoke FRAMES", "--check-not-flat FILE", "--silent", "--help" })
            Assert.Contains("\n  " + row + " ", Options.Usage);
        Assert.Contains("drag X1 Y1 X2 Y2 FRAMES", Options.Usage);
    }

    /// <summary>
    /// The --silent row shows that a single argument counts as a picture only when it is not an
    /// option.
    /// </summary>
    [Theory]
    // what a file manager's "Open with" runs
    [InlineData("cat.png", "cat.png")]
    [InlineData("/home/someone/Pictures/my cat.jpg", "/home/someone/Pictures/my cat.jpg")]
    [InlineData("--silent", null)]
    public void A_lone_path_is_a_picture_to_play(string arg, string picture) =>
        Assert.Equal(picture, Options.Parse([arg]).Picture);

    [Fact]
    public void A_path_beside_other_options_is_still_refused() =>
        Assert.Throws<FormatException>(() => Options.Parse(["--silent", "cat.png"]));
}
