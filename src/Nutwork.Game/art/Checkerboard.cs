#nullable enable

namespace Nutwork.Game.Art;

/// <summary>A small checkerboard, the usual backing for a picture whose cells can be white, black or clear.</summary>
public static class Checkerboard
{
    public static Texture Make(Color light, Color dark, int squares = 8)
    {
        var t = new Texture(squares, squares) { Filter = FilterMode.Point, Name = "Checkerboard" };
        for (int y = 0; y < squares; y++)
            for (int x = 0; x < squares; x++)
                t.SetPixel(x, y, (x + y) % 2 == 0 ? light : dark);
        t.Apply();
        return t;
    }
}
