using System.Globalization;
using System.Text.RegularExpressions;

namespace Nutwork.Window.Tests;

public sealed class WindowSmokeTest : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("nutwork-window-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    [WindowFact]
    public void SmokeRunWritesAScreenshotThatShowsSomething()
    {
        var r = WindowRun.Run(dir, "--smoke", "90", "--screenshot", "tmp.png", "--data", "tmpdir", "--silent");

        Assert.True(r.ExitCode == 0, $"exit code {r.ExitCode}:\n{r.Output}");
        var png = Path.Combine(dir, "tmp.png");
        Assert.True(File.Exists(png), "no screenshot was written:\n" + r.Output);
        var picture = Texture.LoadPng(png);
        // No size kept yet: 9:16 at 85 % of the 1280 x 1024 virtual screen's height (489 x 870, the picture 489 x 869).
        Assert.Equal((489, 869), (picture.Width, picture.Height));
        var first = picture.Pixels[0];
        Assert.True(picture.Pixels.Any(p => !p.Equals(first)), $"the screenshot is one flat colour {first}");
    }

    // The window opens hidden before the settings are read, then takes the size and state kept from last time.
    [WindowTheory]
    [InlineData(720, 1000, false, 562, 1000)]  // the 9:16 picture letterboxed in 720 x 1000
    [InlineData(720, 1000, true, 576, 1024)]   // the whole 1280 x 1024 virtual screen
    [InlineData(1080, 1920, false, 489, 869)]  // kept on a larger screen: shrunk, 9:16 kept, to 85 % of this one's height
    public void The_window_opens_as_it_was_left(int width, int height, bool fullscreen, int pictureWidth, int pictureHeight)
    {
        var data = Directory.CreateDirectory(Path.Combine(dir, "kept")).FullName;
        File.WriteAllText(Path.Combine(data, "settings.json"),
            $"{{\"window\": {{\"width\": {width}, \"height\": {height}, \"x\": 10, \"y\": 10, \"fullscreen\": {(fullscreen ? "true" : "false")}}}}}");

        var r = WindowRun.Run(dir, "--smoke", "20", "--screenshot", "kept.png", "--data", "kept", "--silent");

        Assert.True(r.ExitCode == 0, $"exit code {r.ExitCode}:\n{r.Output}");
        var picture = Texture.LoadPng(Path.Combine(dir, "kept.png"));
        Assert.Equal((pictureWidth, pictureHeight), (picture.Width, picture.Height));
        Assert.Contains($"\"fullscreen\": {(fullscreen ? "true" : "false")}", File.ReadAllText(Path.Combine(data, "settings.json")));
    }

    // The cover goes to the GPU at half its size while the window draws it that small; full screen draws it larger,
    // and the whole picture takes over. Both must show the cover: its sky at the top, the same colour in both.
    [WindowFact]
    public void The_cover_shows_at_half_size_and_again_whole_when_the_window_grows()
    {
        File.WriteAllText(Path.Combine(dir, "grow.txt"), "wait 0.2\nshot small.png\nkey F11\nwait 0.3\nshot big.png\nquit\n");

        var r = WindowRun.Run(dir, "--script", "grow.txt", "--silent", "--data", "tmpdir");

        Assert.True(r.ExitCode == 0, $"exit code {r.ExitCode}:\n{r.Output}");
        var small = Texture.LoadPng(Path.Combine(dir, "small.png"));
        var big = Texture.LoadPng(Path.Combine(dir, "big.png"));
        Assert.Equal((489, 869, 576, 1024), (small.Width, small.Height, big.Width, big.Height));
        var sky = small.GetPixel32(small.Width / 2, small.Height - 4);
        var skyWhole = big.GetPixel32(big.Width / 2, big.Height - 4);
        Assert.True(sky.b > 180 && sky.g > 150, $"no sky at the top of the small window: {sky}");
        Assert.True(Math.Abs(sky.r - skyWhole.r) + Math.Abs(sky.g - skyWhole.g) + Math.Abs(sky.b - skyWhole.b) < 40, $"the whole cover's sky {skyWhole} is not the half one's {sky}");
    }

    // Clicks are given in the 1080 x 1920 reference picture; whatever the window's size and bars,
    // the game must receive them at the same reference point.
    [WindowTheory]
    [InlineData(540, 960)]   // the picture fills the window
    [InlineData(800, 960)]   // bars left and right
    [InlineData(540, 1200)]  // bars above and below
    public void ScriptedInputReachesTheGameAtReferenceCoordinates(int width, int height)
    {
        File.WriteAllText(Path.Combine(dir, "input.txt"), "wait 3\nclick 270 480\nclick 1000 1800\ndrag 100 1700 900 200 5\nback\nshot s.png\nquit\n");

        var r = WindowRun.Run(dir, "--script", "input.txt", "--log-input", "--silent", "--data", "tmpdir",
            "--width", width.ToString(CultureInfo.InvariantCulture), "--height", height.ToString(CultureInfo.InvariantCulture));

        Assert.True(r.ExitCode == 0, $"exit code {r.ExitCode}:\n{r.Output}");
        var events = Regex.Matches(r.Output, @"^input: (down|up) (-?\d+) (-?\d+)|^input: (back)", RegexOptions.Multiline)
            .Select(m => m.Groups[4].Success ? "back" : $"{m.Groups[1].Value} {m.Groups[2].Value} {m.Groups[3].Value}")
            .ToArray();
        Assert.Equal(new[]
        {
            "down 270 480", "up 270 480",
            "down 1000 1800", "up 1000 1800",
            "down 100 1700", "up 900 200",
            "back",
        }, events);
        Assert.True(File.Exists(Path.Combine(dir, "s.png")), "the script's shot was not written");
    }
}
