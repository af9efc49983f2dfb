/// <summary>"picture-diff A.png B.png": how many pixels of two screenshots differ, and where.</summary>
static class PictureDiff
{
    /// <summary>
    /// The result becomes the process exit code: 0 for the same picture, 1 for different sizes or
    /// pixels.
    /// </summary>
    public static int Run(string[] args)
    {
        var a = Texture.LoadPng(args[1]);
        var b = Texture.LoadPng(args[2]);
        if (a.Width != b.Width || a.Height != b.Height) { Console.WriteLine($"sizes differ: {a.Width}x{a.Height} and {b.Width}x{b.Height}"); return 1; }
        // The bounds start inverted, so the first differing pixel sets all four.
        int differ = 0, x0 = int.MaxValue, y0 = int.MaxValue, x1 = -1, y1 = -1;
        for (int y = 0; y < a.Height; y++)
            for (int x = 0; x < a.Width; x++)
            {
                var p = a.GetPixel32(x, y); var q = b.GetPixel32(x, y);
                // The largest gap in red, green or blue decides, and alpha is ignored: a gap of 8
                // passes as equal, 9 counts.
                int d = Math.Max(Math.Max(Math.Abs(p.r - q.r), Math.Abs(p.g - q.g)), Math.Abs(p.b - q.b));
                if (d <= 8) continue;
                differ++;
                x0 = Math.Min(x0, x); y0 = Math.Min(y0, y); x1 = Math.Max(x1, x); y1 = Math.Max(y1, y);
            }
        Console.WriteLine(differ == 0 ? "same" : $"{differ} pixels differ, within x {x0}-{x1}, y {y0}-{y1} (from the bottom)");
        return differ == 0 ? 0 : 1;
    }
}
