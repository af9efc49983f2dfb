namespace Nutwork.Engine.Raylib;

/// <summary>A rectangle of the desktop in screen pixels: a monitor, or the part of it that panels leave free.</summary>
public readonly record struct ScreenArea(int X, int Y, int Width, int Height)
{
    public bool Contains(int width, int height) => width <= Width && height <= Height;

    public ScreenArea Intersect(ScreenArea o)
    {
        int x0 = Math.Max(X, o.X), y0 = Math.Max(Y, o.Y);
        int x1 = Math.Min(X + Width, o.X + o.Width), y1 = Math.Min(Y + Height, o.Y + o.Height);
        return new ScreenArea(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}

/// <summary>Where the window's size comes from.</summary>
public enum WindowSizing
{
    /// <summary>Exactly the size asked for (the command line, tools).</summary>
    Exact,
    /// <summary>The size the player left it at, shrunk when it no longer fits the screen.</summary>
    Remembered,
    /// <summary>No size known yet: 9:16, as tall as the screen comfortably allows.</summary>
    FitScreen,
}

/// <summary>The window's opening size and place against the screen's free area.</summary>
public static class WindowFit
{
    /// <summary>The share of the free height a fitted window takes: room is left for its title bar and the panels.</summary>
    public const float HeightShare = 0.85f;
    const int MinWidth = 90, MinHeight = 160;

    /// <summary>9:16 at <see cref="HeightShare"/> of the free height, narrowed when the area is narrower than that.</summary>
    public static (int Width, int Height) Fitted(ScreenArea free)
    {
        int height = (int)(free.Height * HeightShare);
        int width = height * 9 / 16;
        int maxWidth = (int)(free.Width * HeightShare);
        if (width > maxWidth) (width, height) = (maxWidth, maxWidth * 16 / 9);
        return (Math.Max(MinWidth, width), Math.Max(MinHeight, height));
    }

    /// <summary>
    /// The size for this opening: an exact one as asked, a remembered one as left unless it no longer fits (then
    /// scaled down, its proportions kept, to the fitted height), else the fitted one.
    /// </summary>
    public static (int Width, int Height) Size(WindowSizing sizing, int width, int height, ScreenArea free)
    {
        width = Math.Max(MinWidth, width);
        height = Math.Max(MinHeight, height);
        if (sizing == WindowSizing.Exact || free.Width < MinWidth || free.Height < MinHeight) return (width, height);
        if (sizing == WindowSizing.FitScreen) return Fitted(free);
        if (free.Contains(width, height)) return (width, height);
        var (_, fittedHeight) = Fitted(free);
        double k = Math.Min((double)fittedHeight / height, free.Width * HeightShare / width);
        return (Math.Max(MinWidth, (int)(width * k)), Math.Max(MinHeight, (int)(height * k)));
    }

    /// <summary>
    /// The top-left corner: a remembered one moved just far enough to keep the window in the free area, else the
    /// window centred in it.
    /// </summary>
    public static (int X, int Y) Place(int? x, int? y, int width, int height, ScreenArea free)
    {
        if (x is not int kx || y is not int ky)
            return (free.X + Math.Max(0, (free.Width - width) / 2), free.Y + Math.Max(0, (free.Height - height) / 2));
        return (Math.Clamp(kx, free.X, Math.Max(free.X, free.X + free.Width - width)),
                Math.Clamp(ky, free.Y, Math.Max(free.Y, free.Y + free.Height - height)));
    }
}
