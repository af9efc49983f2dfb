/*
 * Covers the text side of keyboard play: InputScript.Parse for scripts, with errors that name the
 * line, and Options.Parse for the player's own picture. Nothing is played; only the parsed result
 * or the exception is looked at.
 */
using System.Globalization;

namespace Nutwork.Window.Tests;

/// <summary>The script commands and options for keyboard play and the player's own pictures.</summary>
public class KeyScriptTests
{
    [Fact]
    public void Key_and_drop_commands_parse_whatever_the_case_of_the_key()
    {
        // The file name after drop contains spaces and must stay one argument. The closing line
        // break adds no seventh command.
        var s = InputScript.Parse("key up\nkey F11\nkey space\nkey h\ndrop /tmp/my holiday.png\nwheel -2 540 1000\n");
        Assert.Equal(6, s.Count);
    }

    [Theory]
    [InlineData("key Banana", "line 1")]
    [InlineData("wait 2\nkey", "line 2")]
    [InlineData("key Up Down", "one key name")]
    [InlineData("drop", "needs a file name")]
    [InlineData("wheel 1", "takes 3 number")]
    public void Bad_key_and_drop_lines_say_where(string text, string expected)
    {
        var e = Assert.Throws<FormatException>(() => InputScript.Parse(text));
        Assert.Contains(expected, e.Message);
    }

    [Theory]
    [InlineData("16", true)]
    [InlineData("48", true)]
    [InlineData("20", false)]
    public void The_board_size_of_own_pictures_is_one_of_the_offered_sizes(string cells, bool ok)
    {
        var args = new[] { "--picture", "cat.png", "--cells", cells, "--glyphs" };
        // A size that is not offered is refused while parsing, so there is no result to compare.
        if (!ok) { Assert.Throws<FormatException>(() => Options.Parse(args)); return; }
        var o = Options.Parse(args);
        Assert.Equal(("cat.png", int.Parse(cells, CultureInfo.InvariantCulture), true), (o.Picture, o.PictureCells, o.Glyphs));
    }
}
