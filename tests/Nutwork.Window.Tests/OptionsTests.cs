/*
 * Checks that Options.Parse turns service arguments into typed values and throws FormatException
 * for values it can't accept.
 */
namespace Nutwork.Window.Tests;

/// <summary>The program's command-line options for the services.</summary>
public class OptionsTests
{
    [Theory]
    [InlineData(new[] { "--ads", "off", "--ad-seconds", "0", "--level", "19", "--dev" }, "off", 0, 19, true)]
    [InlineData(new[] { "--ads", "unrewarded", "--store-url", "file:///tmp/store.html", "--clock-offset", "-12.5" }, "unrewarded", null, null, false)]
    public void The_service_options_parse(string[] args, string ads, int? adSeconds, int? level, bool dev)
    {
        // Options left out must come back as null or false: the second row gives no --ad-seconds,
        // --level or --dev. Its clock offset also shows that a value may start with a minus sign.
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
}
