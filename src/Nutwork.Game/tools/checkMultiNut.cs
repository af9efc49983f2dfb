#nullable enable

/// <summary>Scans a run of level pictures and names those without a spare-nut marker.</summary>
public sealed class checkMultiNut : Component
{
    /// <summary>The last picture number checked; pictures 0 to this one are read.</summary>
    public int totalLevels;
    /// <summary>Where the pictures are, under assets/: the regular levels unless told otherwise.</summary>
    public string folder = "Levels/Regular/";
    public Texture? levelTexture;
    Color pixel;

    /// <summary>The picture numbers found without a marker by the last check.</summary>
    public readonly List<int> levelsWithoutMarker = new();
    /// <summary>The picture the last check stopped at because it could not be read; -1 when it read them all.</summary>
    public int failedAt = -1;
    public Action<string>? log = Log.Debug;

    public void checkMultiNutCount()
    {
        levelsWithoutMarker.Clear();
        failedAt = -1;
        if (totalLevels == 0) { Log.Error("There are no levels to check"); return; }
        for (int n = 0; n <= totalLevels; n++)
        {
            levelTexture = World.Resources.LoadTexture(folder + n, cache: false);
            if (levelTexture == null) { failedAt = n; return; } // the resources have said why
            if (CountMarkers(levelTexture) > 0) continue;
            levelsWithoutMarker.Add(n);
            log?.Invoke("Level " + n + "  do not have multi nut");
        }
    }

    /// <summary>How many pixels of the picture make a locked spare nut.</summary>
    public int CountMarkers(Texture picture)
    {
        int count = 0;
        for (int x = 0; x < picture.Width; x++)
            for (int y = 0; y < picture.Height; y++)
            {
                pixel = picture.GetPixel(x, y);
                if (pixel.a >= 0.5f && MyGameManager.IsMarkerColor(MyGameManager.roundOffColor(pixel))) count++;
            }
        return count;
    }
}
