#nullable enable
using System.Numerics;

/// <summary>
/// Shows one level picture at a time with the palette it makes, ordered by brightness, and the neighbouring
/// palette colours that are too alike to tell apart. Half-transparent pixels are painted black in its copy.
/// </summary>
public sealed class GetImageColors : Component
{
    public Text? lvlTxt;
    public List<Texture> imagesForTexture = new();
    public Node? contentColors;
    public Node? contentSimilarColors;
    /// <summary>One-colour swatch; the pair swatch has its two colours as children 0 and 1.</summary>
    public Prefab? colorSwatch, similarSwatch;
    public RawImage? levelImg;
    public int currLevel;
    public List<Color> colorList = new();
    public float brightnessTolerance = 0.1f;
    public float colorTolerance = 0.1f;
    // "renderTExture" is "render texture" (the name keeps its spelling).
    public Texture? renderTExture;

    /// <summary>The pixels of the shown picture that are neither transparent nor opaque.</summary>
    public readonly List<Vector2Int> invalidAlphaPixels = new();
    /// <summary>The neighbouring palette pairs that are alike, lower brightness first.</summary>
    public readonly List<(Color Darker, Color Brighter)> similarPairs = new();
    /// <summary>Where the lines go; the command-line tools print their own report instead.</summary>
    public Action<string>? log = Log.Debug;

    public const float ShownSide = 900f;

    protected override void Start() => readLevel();

    public void next()
    {
        if (currLevel < imagesForTexture.Count - 1) currLevel++;
        readLevel();
    }

    public void prev()
    {
        if (currLevel > 0) currLevel--;
        readLevel();
    }

    public static float Brightness(Color c) => 0.2126f * c.r + 0.7152f * c.g + 0.0722f * c.b;

    public bool AreSimilar(Color a, Color b)
    {
        if (MathF.Abs(Brightness(a) - Brightness(b)) > brightnessTolerance) return false;
        return MathF.Abs(a.r - b.r) < colorTolerance && MathF.Abs(a.g - b.g) < colorTolerance && MathF.Abs(a.b - b.b) < colorTolerance;
    }

    public void readLevel()
    {
        var picture = imagesForTexture[currLevel];
        int w = picture.Width, h = picture.Height;
        if (lvlTxt != null) lvlTxt.Value = "Level " + currLevel;
        renderTExture = new Texture(w, h) { Filter = FilterMode.Point, Name = "Marked " + picture.Name };
        colorList = new List<Color>();
        invalidAlphaPixels.Clear();
        similarPairs.Clear();

        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                var p = picture.GetPixel(x, y);
                renderTExture.SetPixel(x, y, p);
                if (p.a != 0f && p.a != 1f)
                {
                    renderTExture.SetPixel(x, y, Color.Black);
                    invalidAlphaPixels.Add(new Vector2Int(x, y));
                    log?.Invoke($"Invalid alpha pixle at x = {x}  and y = {y}");
                }
                if (p.a < 0.5f) continue;
                // The marker test on the colour as drawn, before rounding: a marker pixel almost always
                // lands in the palette, which is how an author sees that the picture has one.
                if (MyGameManager.IsMarkerColor(p)) continue;
                var c = MyGameManager.roundOffColor(p);
                if (!colorList.Contains(c)) colorList.Add(c);
            }
        }
        renderTExture.Apply();
        if (levelImg != null)
        {
            float scale = ShownSide / Math.Max(w, h);
            levelImg.RectTransform.SizeDelta = new Vector2(w * scale, h * scale);
            levelImg.Texture = renderTExture;
        }

        colorList = colorList.OrderBy(Brightness).ToList(); // a stable sort: equal brightness keeps first appearance
        DestroyChildren(contentColors);
        foreach (var c in colorList) Tint(colorSwatch?.Instantiate(contentColors), c);

        DestroyChildren(contentSimilarColors);
        for (int i = 0; i + 1 < colorList.Count; i++)
        {
            if (!AreSimilar(colorList[i], colorList[i + 1])) continue;
            similarPairs.Add((colorList[i], colorList[i + 1]));
            var pair = similarSwatch?.Instantiate(contentSimilarColors);
            if (pair != null) { Tint(pair.GetChild(0), colorList[i]); Tint(pair.GetChild(1), colorList[i + 1]); }
            log?.Invoke($"Similar colors found: {colorList[i]} and {colorList[i + 1]}");
        }
    }

    static void DestroyChildren(Node? parent)
    {
        if (parent == null) return;
        for (int i = parent.ChildCount - 1; i >= 0; i--) parent.GetChild(i).Destroy();
    }

    static void Tint(Node? swatch, Color c)
    {
        var image = swatch?.GetComponent<Image>();
        if (image != null) image.Color = c;
    }
}
