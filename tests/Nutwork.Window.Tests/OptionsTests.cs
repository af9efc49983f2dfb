/*
 * Checks the options for ads, store, clock and starting level, and the number ranges of others.
 * Most tests call Options.Parse directly and look at the fields or the exception message; the last
 * one runs the real program to see that a bad command line stops it early, and so needs a screen.
 */
namespace Nutwork.Window.Tests;

/// <summary>The program's command-line options for the services.</summary>
public class OptionsTests
{
    /// <summary>
    /// AdSeconds and Level are null when not given, which keeps an explicit 0, as in the first row,
    /// apart from no choice at all. The store address and clock offset in the second row only have
    /// to be accepted.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--ads", "off", "--ad-seconds", "0", "--level", "19", "--dev" }, "off", 0, 19, true)]
    [InlineData(new[] { "--ads", "unrewarded", "--store-url", "file:///tmp/store.html", "--clock-offset", "-12.5" }, "unrewarded", null, null, false)]
    public void The_service_options_parse(string[] args, string ads, int? adSeconds, int? level, bool dev)
    {
        var o = Options.Parse(args);
        Assert.Equal((ads, adSeconds, level, dev), (o.Ads, o.AdSeconds, o.Level, o.Dev));
    }

    [Theory]
    [InlineData("--ads", "maybe")]
    [InlineData("--ad-seconds", "-1")]
    [InlineData("--store-url", "ftp://x")]
    [InlineData("--clock-offset", "soon")]
    [InlineData("--level", "-3")]
    public void A_bad_service_option_is_refused(string option, string value) =>
        Assert.Throws<FormatException>(() => Options.Parse(new[] { option, value }));

    // Every option with a number has a range, and the message gives it.
    [Theory]
    [InlineData("--clock-offset", "1000000000", "--clock-offset needs a number from -87600 to 87600, not \"1000000000\"")]
    [InlineData("--clock-offset", "-87600.5", "from -87600 to 87600")]
    [InlineData("--ad-seconds", "601", "--ad-seconds needs a whole number from 0 to 600, not \"601\"")]
    [InlineData("--width", "100000", "from 90 to 16384")]
    [InlineData("--height", "12", "from 160 to 16384")]
    [InlineData("--smoke", "0", "from 1 to 2147483647")]
    [InlineData("--level", "99999999999", "from 0 to 2147483647")]
    public void A_number_out_of_its_range_is_refused_with_the_range(string option, string value, string message) =>
        Assert.Contains(message, Assert.Throws<FormatException>(() => Options.Parse(new[] { option, value })).Message);

    /// <summary>
    /// Both ends belong to the range. There is nothing to assert on: an exception from Parse fails
    /// the test.
    /// </summary>
    [Theory]
    [InlineData("--clock-offset", "87600")]
    [InlineData("--clock-offset", "-87600")]
    [InlineData("--ad-seconds", "600")]
    [InlineData("--width", "16384")]
    public void The_ends_of_a_range_are_taken(string option, string value) =>
        Options.Parse(new[] { option, value });

    [WindowFact]
    public void A_mistake_on_the_command_line_exits_2_with_the_reason_before_anything_opens()
    {
        var dir = Directory.CreateTempSubdirectory("nutwork-options-").FullName;
        try
        {
            var r = WindowRun.Run(dir, "--clock-offset", "1000000000", "--data", "data", "--silent");
            Assert.Equal(2, r.ExitCode);
            Assert.Contains("--clock-offset needs a number from -87600 to 87600", r.Output);
            // The relative data folder would lie inside the working directory. Its absence shows
            // that the options are checked before the folder is made.
            Assert.False(Directory.Exists(Path.Combine(dir, "data")));
        }
        finally { Directory.Delete(dir, true); }
    }
}
