#nullable enable
using System.Globalization;

namespace Nutwork.Game.Gallery;

/// <summary>
/// The gallery's pictures: a picture read for its thumbnail, its locked silhouette, the finished picture
/// enlarged cell by cell or drawn as its board of nuts in a skin, and saving one as a PNG file.
/// </summary>
public static class PictureArt
{
    /// <summary>Pixels a cell in a saved picture: crisp at any size a viewer shows it.</summary>
    public const int CellPixels = 16;
    public const string FolderName = "Gallery";
    // A saved or drawn picture stays within this many pixels a side, whatever the level's size.
    public const int MaxSide = 4096;

    public static string Folder => Path.Combine(AppInfo.DataPath, FolderName);

    /// <summary>The picture itself, or null (with a log line) when it is missing or unreadable.</summary>
    public static Texture? Load(PictureKey picture, Resources? resources)
    {
        Texture? t = null;
        if (picture.IsOwn)
        {
            var own = MyPictures.List().Find(m => m.Id == picture.OwnId);
            if (own == null) Log.Warning("Gallery: the picture " + picture.OwnId + " is no longer in the Pictures folder");
            else
            {
                try { t = Texture.LoadPng(own.FilePath, MyGameManager.MaxLevelSide); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
                {
                    Log.Warning("Gallery: " + own.FilePath + " cannot be read: " + e.Message);
                }
            }
        }
        else if (resources != null && picture.ResourcePath is { } path) t = resources.LoadTexture(path, cache: false, maxSide: MyGameManager.MaxLevelSide);
        if (t != null) t.Filter = FilterMode.Point;
        return t;
    }

    /// <summary>The picture's shape in one flat grey: a level still ahead, not given away.</summary>
    public static Texture Silhouette(Texture picture)
    {
        var s = new Texture(picture.Width, picture.Height) { Filter = FilterMode.Point, Name = picture.Name + " (locked)" };
        var grey = UiStyle.LockedPicture.ToColor32();
        for (int i = 0; i < s.Pixels.Length; i++) s.Pixels[i] = picture.Pixels[i].a > 0 ? grey : default;
        return s;
    }

    /// <summary>The picture with every cell a square of <paramref name="cell"/> pixels (nearest neighbour).</summary>
    public static Texture Enlarged(Texture picture, int cell = CellPixels)
    {
        cell = Math.Clamp(cell, 1, Math.Max(1, MaxSide / Math.Max(picture.Width, picture.Height)));
        var big = new Texture(picture.Width * cell, picture.Height * cell) { Filter = FilterMode.Point };
        for (int y = 0; y < big.Height; y++)
        {
            int row = y / cell * picture.Width, to = y * big.Width;
            for (int x = 0; x < big.Width; x++) big.Pixels[to + x] = picture.Pixels[row + x / cell];
        }
        return big;
    }

    /// <summary>The largest cell, up to <paramref name="wanted"/> pixels, that keeps the drawing within <paramref name="maxSide"/>.</summary>
    public static int CellFor(Texture picture, int wanted, int maxSide = MaxSide) =>
        Math.Clamp(maxSide / Math.Max(1, Math.Max(picture.Width, picture.Height)), 1, wanted);

    /// <summary>The finished board: every opaque cell a nut holding the screw of its own colour, in the skin's art.</summary>
    public static Texture AsNuts(Texture picture, NutComponents skin, int cell)
    {
        var parts = NutParts(skin, cell);
        var spare = parts.Count == 0 || skin.multiNut?.Texture == null ? null : new List<(Color[] pixels, int size, bool tinted)> { (Sample(skin.multiNut, parts[0].size), parts[0].size, false) };
        var board = new Texture(picture.Width * cell, picture.Height * cell) { Filter = FilterMode.Bilinear };
        var px = board.Pixels;
        for (int cy = 0; cy < picture.Height; cy++)
            for (int cx = 0; cx < picture.Width; cx++)
            {
                var own = picture.Pixels[cy * picture.Width + cx];
                if (own.a == 0) continue;
                // The colours the board was played in; a marker pixel was a spare nut.
                var colour = MyGameManager.roundOffColor(own.ToColor()).WithAlpha(1f);
                bool isSpare = MyGameManager.IsMarkerColor(MyGameManager.roundOffColor(own.ToColor()));
                foreach (var part in isSpare && spare != null ? spare : parts)
                {
                    var tint = part.tinted ? colour : Color.White;
                    int left = cx * cell + (cell - part.size) / 2, bottom = cy * cell + (cell - part.size) / 2;
                    for (int y = 0; y < part.size; y++)
                        for (int x = 0; x < part.size; x++)
                        {
                            var c = part.pixels[y * part.size + x];
                            float a = c.a;
                            if (a <= 0f) continue;
                            int i = (bottom + y) * board.Width + left + x;
                            var under = px[i].ToColor();
                            float keep = 1f - a;
                            px[i] = new Color(c.r * tint.r * a + under.r * keep, c.g * tint.g * a + under.g * keep,
                                c.b * tint.b * a + under.b * keep, a + under.a * keep).ToColor32();
                        }
                }
            }
        return board;
    }

    // The nut's body and shine and its screw's head, shine and cross, sampled once at their size in a cell.
    static List<(Color[] pixels, int size, bool tinted)> NutParts(NutComponents skin, int cell)
    {
        var probe = skin.nutPrefab.Instantiate(null);
        var nut = UiKit.Part<NutTemplate>(probe);
        float spacing = MathF.Max(0.001f, skin.xOffSet);
        var list = new List<(Color[], int, bool)>();
        foreach (var (sprite, tinted) in new[] { (nut.nut?.Sprite, true), (nut.nutShine?.Sprite, false), (nut.screwBase?.Sprite, true), (nut.baseShine?.Sprite, false), (nut.plusImg?.Sprite, true) })
        {
            if (sprite?.Texture == null) continue;
            int size = Math.Clamp((int)MathF.Round(cell * sprite.WorldSize.X / spacing), 1, cell);
            list.Add((Sample(sprite, size), size, tinted));
        }
        probe.Destroy();
        return list;
    }

    static Color[] Sample(Sprite sprite, int size)
    {
        var t = sprite.Texture;
        var r = sprite.Rect;
        var pixels = new Color[size * size];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                int sx = Math.Clamp((int)(r.X + (x + 0.5f) / size * r.Width), 0, t.Width - 1);
                int sy = Math.Clamp((int)(r.Y + (y + 0.5f) / size * r.Height), 0, t.Height - 1);
                pixels[y * size + x] = t.GetPixel(sx, sy);
            }
        return pixels;
    }

    /// <summary>"Level-013.png", "Extreme-7.png", "cat-32-1a2b3c4d.png"; "-nuts" before the end for the board drawing.</summary>
    public static string FileNameFor(PictureKey picture, bool nuts)
    {
        string? stem = picture.Set switch
        {
            PictureSet.Regular => "Level-" + (picture.Number + 1).ToString("000", CultureInfo.InvariantCulture),
            PictureSet.Own => picture.OwnId,
            _ => picture.Set + "-" + picture.Number.ToString(CultureInfo.InvariantCulture),
        };
        return stem + (nuts ? "-nuts" : "") + ".png";
    }

    /// <summary>Writes a picture to the Gallery folder, aside first and then renamed. Its path, or null with the reason.</summary>
    public static string? Save(Texture picture, string fileName, out string? error)
    {
        string file = Path.Combine(Folder, fileName);
        string temp = file + ".tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            File.WriteAllBytes(temp, picture.EncodeToPng());
            File.Move(temp, file, overwrite: true);
            error = null;
            return file;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temp); } catch (Exception) { /* nothing more to tidy */ }
            error = e.Message;
            Log.Error("Gallery: " + file + " could not be written: " + e.Message);
            return null;
        }
    }
}
