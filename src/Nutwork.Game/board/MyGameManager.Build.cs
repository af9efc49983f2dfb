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

    internal Color GreyOf(Color c) => getGrayScaleColor(c, out grayScaleValue);

    BoardScene sceneMade;
    BoardScene scene => sceneMade ??= new BoardScene(this);

    public void texutreReading(Texture LevelTexture)
    {
        try
        {
            scene.Build(LevelTexture);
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
            UseBoard(NoBoard());
        }
    }
}
