using Nutwork.Engine.Raylib;

namespace Nutwork.Window.Tests;

/// <summary>The window's opening size and place against the screen's free area.</summary>
public class WindowFitTests
{
    [Theory]
    // a laptop: the whole game, Rate and the banner included, stays on screen
    [InlineData(WindowSizing.FitScreen, 540, 960, 1366, 768, 366, 652)]
    // a 4K screen: no postage stamp
    [InlineData(WindowSizing.FitScreen, 540, 960, 3840, 2160, 1032, 1836)]
    // a free area narrower than 9:16 of its height: narrowed, still 9:16
    [InlineData(WindowSizing.FitScreen, 540, 960, 400, 1600, 340, 604)]
    // a remembered size that fits stays as it is, whatever its shape
    [InlineData(WindowSizing.Remembered, 700, 500, 1366, 768, 700, 500)]
    // one that no longer fits (a monitor swapped for a smaller one) shrinks, its proportions kept
    [InlineData(WindowSizing.Remembered, 1080, 1920, 1366, 768, 366, 652)]
    [InlineData(WindowSizing.Remembered, 3000, 1000, 1920, 1080, 1632, 544)]
    // an asked size is the player's business
    [InlineData(WindowSizing.Exact, 1080, 1920, 1366, 768, 1080, 1920)]
    public void The_opening_size(WindowSizing sizing, int width, int height, int freeWidth, int freeHeight, int expectedWidth, int expectedHeight)
    {
        var free = new ScreenArea(0, 0, freeWidth, freeHeight);
        var size = WindowFit.Size(sizing, width, height, free);
        Assert.Equal((expectedWidth, expectedHeight), size);
        if (sizing != WindowSizing.Exact) Assert.True(free.Contains(size.Width, size.Height));
    }

    [Fact]
    public void A_fitted_window_is_nine_by_sixteen()
    {
        foreach (var (w, h) in new[] { (1366, 768), (1920, 1080), (2560, 1440), (3840, 2160), (1080, 1920) })
        {
            var (fw, fh) = WindowFit.Fitted(new ScreenArea(0, 0, w, h));
            Assert.InRange(fw * 16.0 / fh, 8.95, 9.05);
            Assert.InRange(fh, (int)(h * 0.8), h);
        }
    }

    [Theory]
    // no corner kept: centred in the free area (a panel on top moves the area down)
    [InlineData(null, null, 366, 652, 0, 40, 1366, 728, 500, 78)]
    // a kept corner that leaves the window on screen stays
    [InlineData(100, 60, 366, 652, 0, 0, 1366, 768, 100, 60)]
    // one that would put the bottom or the right edge off the screen moves in just enough
    [InlineData(1200, 300, 366, 652, 0, 0, 1366, 768, 1000, 116)]
    // on a second monitor to the right, the same rules in its own coordinates
    [InlineData(1400, -50, 366, 652, 1366, 0, 1920, 1080, 1400, 0)]
    public void The_opening_place(int? x, int? y, int width, int height, int freeX, int freeY, int freeWidth, int freeHeight, int expectedX, int expectedY) =>
        Assert.Equal((expectedX, expectedY), WindowFit.Place(x, y, width, height, new ScreenArea(freeX, freeY, freeWidth, freeHeight)));
}
