using System.Numerics;
using Nutwork.Engine;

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

            // Sized once: a large picture would otherwise copy these lists a dozen times over.
            int cells = CountOpaque(LevelTexture);
            parentByColor = new(); childByColor = new(); nutParaents = new(cells); nutChild = new(cells);
            allNuts = new(cells); unSolvedNuts = new(cells); multiNuts = new(); emptyNuts = new(); colorList = new();

            for (int y = 0; y < h; y++)
            {
                for (int x = 0; x < w; x++)
                {
                    var p = LevelTexture.GetPixel(x, y);
                    if (p.a < 0.5f)
                    {
                        solvedTexture.SetPixel(x, y, new Color(0, 0, 0, 0));
                        continue;
                    }
                    var c = roundOffColor(p);
                    int k = colorList.IndexOf(c);
                    if (k < 0)
                    {
                        parentByColor.Add(new List<Nut>());
                        childByColor.Add(new List<Node>());
                        colorList.Add(c);
                        k = colorList.Count - 1;
                    }
                    var node = skin.nutPrefab.Instantiate(levelParent);
                    node.LocalScale = Vector3.Zero;
                    node.LocalPosition = new Vector3(startX + xOffset * x, startY + yOffset * y, 0);
                    var nut = node.GetComponent<Nut>();
                    nut.pos = new Vector2Int(x, y);
                    nut.GMref = this;
                    allNuts.Add(nut);
                    if (!IsMarkerColor(c))
                    {
                        parentByColor[k].Add(nut);
                        childByColor[k].Add(node.GetChild(1));
                        nutParaents.Add(node);
                        nutChild.Add(node.GetChild(1));
                    }
                    else
                    {
                        multiNuts.Add(nut);
                        SetCellState(nut, NutTag.MultiAd);
                        node.GetChild(0).SetActive(false);
                        nut.nut.Sprite = multiImgAd ?? nut.nut.Sprite;
                        if (GlobalValues.levelType == LevelType.Regular) node.GetChild(1).Destroy();
                    }
                    nut.setInitialValues(x + h - y, c, k);
                }
            }
            solvedTexture.Apply();
            overview?.Show(solvedTexture);
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            CrashReports.Report(e);
        }
    }

    // The pixels that become nuts: those at least half opaque.
    static int CountOpaque(Texture t)
    {
        int n = 0;
        foreach (var p in t.Pixels) if (p.a >= 128) n++;
        return n;
    }

    // -n / 2 with the quotient truncated toward zero.
    static int Half(int n) => -n / 2;
}
