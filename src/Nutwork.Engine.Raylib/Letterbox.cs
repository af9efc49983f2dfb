/*
 * Fits the game picture into a window and converts points between window, picture and 1080x1920
 * reference coordinates. Fit is the way to build one; the instance is immutable, so a resized
 * window needs a new one.
 */
using System.Numerics;

namespace Nutwork.Engine.Raylib;

/// <summary>Where the 9:16 game picture sits inside the window, in window pixels.</summary>
public readonly struct Letterbox
{
    public const float ReferenceWidth = 1080f, ReferenceHeight = 1920f;

    public readonly int X, Y, Width, Height;
    public readonly int WindowWidth, WindowHeight;

    Letterbox(int x, int y, int w, int h, int ww, int wh)
    {
        X = x; Y = y; Width = w; Height = h; WindowWidth = ww; WindowHeight = wh;
    }

    /// <summary>The largest 9:16 picture centred in the window.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        // A zero or negative size counts as 1, which keeps later divisions by Width and Height
        // valid.
        int ww = Math.Max(1, windowWidth), wh = Math.Max(1, windowHeight);
        // The narrower side decides: 1000x2000 gives a 1000x1778 picture at y 111, and 1920x1080
        // gives 608x1080 at x 656. The long products cannot overflow.
        int w, h;
        if ((long)ww * 16 <= (long)wh * 9) { w = ww; h = Math.Min(wh, (int)MathF.Round(ww * 16f / 9f)); }
        else { h = wh; w = Math.Min(ww, (int)MathF.Round(wh * 9f / 16f)); }
        w = Math.Max(1, w); h = Math.Max(1, h);
        return new Letterbox((ww - w) / 2, (wh - h) / 2, w, h, ww, wh);
    }

    /// <summary>
    /// Nothing is clamped: a point in the left or top bar comes out negative.
    /// </summary>
    public Vector2 WindowToPicture(Vector2 window) => new(window.X - X, window.Y - Y);
    public Vector2 PictureToWindow(Vector2 picture) => new(picture.X + X, picture.Y + Y);
    public Vector2 ReferenceToPicture(Vector2 reference) =>
        new(reference.X * Width / ReferenceWidth, reference.Y * Height / ReferenceHeight);
    public Vector2 PictureToReference(Vector2 picture) =>
        new(picture.X * ReferenceWidth / Width, picture.Y * ReferenceHeight / Height);
    public Vector2 ReferenceToWindow(Vector2 reference) => PictureToWindow(ReferenceToPicture(reference));

    public override string ToString() => $"picture {Width}x{Height} at ({X}, {Y}) in a {WindowWidth}x{WindowHeight} window";
}
