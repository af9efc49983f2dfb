using System.Numerics;
using Nutwork.Engine;
using Nutwork.Model;

/// <summary>Building the board from the level picture, and the colour rules it uses.</summary>
public sealed partial class MyGameManager
{
    public static Color roundOffColor(Color color) => new(Round(color.r), Round(color.g), Round(color.b), Round(color.a));

    static float Round(float channel) => MathF.Round(channel * 10f, MidpointRounding.ToEven) / 10f;

    public static bool IsMarkerColor(Color rounded) => rounded.GetHashCode() == MarkerHash;

    public static Color getGrayScaleColor(Color c, out float grey)
    {
        grey = (0.587f * c.g + 0.299f * c.r + 0.114f * c.b) / 2.7f;
        return new Color(grey, grey, grey, 1f);
    }

    Color GreyOf(Color c) => getGrayScaleColor(c, out grayScaleValue);

    public void texutreReading(Texture LevelTexture)
    {
        try
        {
            var skin = CurrentSkin;
            xOffset = skin.xOffSet;
            yOffset = skin.yOffSet;
            int w = LevelTexture.Width, h = LevelTexture.Height;
            textureSize = new Vector2Int(w, h);
            solvedTexture = new Texture(w, h) { Filter = FilterMode.Point, Name = "Overview" };
            cameraHandler?.updateValues(new Vector2(w, h));

            float startX = xOffset * Half(w), startY = yOffset * Half(h);
            if (w % 2 == 0)
            {
                startX += xOffset * 0.5f;
                startY += xOffset * 0.5f;
            }

            // Every list is made at its final size from a first pass over the picture: a large picture would
            // otherwise copy them a dozen times over, and the garbage would bring a collection into the build.
            colorList = new();
            var colourOf = ColourIndices(LevelTexture, colorList, out int cells);
            var markers = new bool[colorList.Count];
            for (int k = 0; k < markers.Length; k++) markers[k] = IsMarkerColor(colorList[k]);
            var board = new Board(w, h, colourOf.AsSpan(0, w * h), colorList.Count, markers,
                sparesKeepScrews: GlobalValues.levelType != LevelType.Regular);
            allNuts = new(cells); multiNuts = new();
            var copies = skin.nutPrefab.Copies(levelParent, cells);

            for (int y = 0, i = 0; y < h; y++)
            {
                for (int x = 0; x < w; x++, i++)
                {
                    int k = colourOf[i];
                    if (k < 0)
                    {
                        solvedTexture.SetPixel(x, y, new Color(0, 0, 0, 0));
                        continue;
                    }
                    var c = colorList[k];
                    var node = copies.Next();
                    node.LocalScale = Vector3.Zero;
                    node.LocalPosition = new Vector3(startX + xOffset * x, startY + yOffset * y, 0);
                    var nut = node.GetComponent<Nut>();
                    nut.pos = new Vector2Int(x, y);
                    nut.GMref = this;
                    nut.Index = allNuts.Count;
                    allNuts.Add(nut);
                    if (markers[k])
                    {
                        multiNuts.Add(nut);
                        node.Tag = NutTag.MultiAd;
                        node.GetChild(0).SetActive(false);
                        nut.nut.Sprite = multiImgAd ?? nut.nut.Sprite;
                        if (!board.HasScrew(nut.Index)) node.GetChild(1).Destroy();
                    }
                    nut.setInitialValues(x + h - y, c, k);
                }
            }
            UseBoard(board);
            solvedTexture.Apply();
            overview?.Show(solvedTexture);
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            CrashReports.Report(e);
            // The nuts made so far stay on screen, but no rule reaches them.
            allNuts.Clear();
            multiNuts.Clear();
            UseBoard(new Board(0, 0, ReadOnlySpan<int>.Empty, 0, ReadOnlySpan<bool>.Empty));
        }
    }

    /// <summary>
    /// The palette index of every pixel in scan order (-1 where no nut goes), with the palette in the order its
    /// colours are met and the number of nuts. The array is this thread's scratch, valid until the next build.
    /// </summary>
    static int[] ColourIndices(Texture picture, List<Color> palette, out int cells)
    {
        int w = picture.Width, h = picture.Height;
        if (colourScratch == null || colourScratch.Length < w * h) colourScratch = new int[w * h];
        var indices = colourScratch;
        cells = 0;
        for (int y = 0, i = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++, i++)
            {
                var p = picture.GetPixel(x, y);
                if (p.a < 0.5f) { indices[i] = -1; continue; }
                var c = roundOffColor(p);
                int k = palette.IndexOf(c);
                if (k < 0)
                {
                    palette.Add(c);
                    k = palette.Count - 1;
                }
                indices[i] = k;
                cells++;
            }
        }
        return indices;
    }

    [ThreadStatic] static int[] colourScratch;

    // -n / 2 with the quotient truncated toward zero.
    static int Half(int n) => -n / 2;
}
