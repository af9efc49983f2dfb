namespace Nutwork;

/// <summary>Whether a picture shows anything: a window that drew nothing gives one flat colour.</summary>
public static class FlatCheck
{
    /// <summary>0 when the PNG has more than one colour, 1 when flat, 2 when it cannot be read.</summary>
    public static int Run(string path)
    {
        Texture t;
        try { t = Texture.LoadPng(path); }
        catch (Exception e)
        {
            Console.Error.WriteLine($"{path}: cannot read it as PNG ({e.Message})");
            return 2;
        }
        var first = t.Pixels[0];
        var seen = new HashSet<Color32> { first };
        foreach (var p in t.Pixels) { seen.Add(p); if (seen.Count > 255) break; }
        if (seen.Count == 1)
        {
            Console.WriteLine($"{path}: flat, every pixel is {first} ({t.Width}x{t.Height})");
            return 1;
        }
        Console.WriteLine($"{path}: {(seen.Count > 255 ? "over 255" : seen.Count.ToString())} colours ({t.Width}x{t.Height})");
        return 0;
    }
}
