namespace Nutwork.Content.Pixel.Large;

/// <summary>The straight line every drawing kit uses: one cell wide, from end to end, both ends drawn.</summary>
static class PixelLine
{
    public static void Line(this Pic p, int x0, int y0, int x1, int y1, Rgba c)
    {
        int dx = Math.Abs(x1 - x0), dy = -Math.Abs(y1 - y0), sx = x0 < x1 ? 1 : -1, sy = y0 < y1 ? 1 : -1, e = dx + dy;
        while (true)
        {
            p[x0, y0] = c;
            if (x0 == x1 && y0 == y1) return;
            int e2 = 2 * e;
            if (e2 >= dy) { e += dy; x0 += sx; }
            if (e2 <= dx) { e += dx; y0 += sy; }
        }
    }
}
