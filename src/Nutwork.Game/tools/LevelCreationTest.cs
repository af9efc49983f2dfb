using System.Numerics;

/// <summary>Lays a level picture out as a board of nuts in a chosen skin, just to look at it: no deal, no rules.</summary>
public sealed class LevelCreationTest : Component
{
    public int currlevel;
    public int currSkin;
    // Per game, not per process: each game session (the program, a test) has its own.
    sealed class PerGame
    {
        public int level;
        public int skin;
        public bool stepRequested;
    }

    static PerGame Game => GameSession.Current.Get<PerGame>();

    public static int level { get => Game.level; set => Game.level = value; }
    public static int skin { get => Game.skin; set => Game.skin = value; }
    public Node levelParent;
    public List<NutComponents> nutList = new();
    public float xOffset, yOffset;
    public Vector2Int textureSize;
    public List<Color> colorList = new();
    /// <summary>A picture to show instead of the regular level <see cref="currlevel"/> (a file being drawn).</summary>
    public Texture picture;
    /// <summary>What draws the picture's nuts, once it is built.</summary>
    public BoardRenderer Drawer { get; private set; }

    // Set by the stepping buttons, so the level they ask for outlives the reload instead of the scene's own.
    static bool stepRequested { get => Game.stepRequested; set => Game.stepRequested = value; }

    protected override void Start()
    {
        if (stepRequested) { currlevel = level; currSkin = skin; stepRequested = false; }
        level = currlevel;
        skin = currSkin;
        var texture = picture ?? World.Resources.LoadTexture("Levels/Regular/" + level);
        if (texture == null) { Log.Error("There is no picture for level " + level); return; }
        Build(texture);
    }

    public void nextLevel()
    {
        level = currlevel + 1;
        skin = currSkin;
        stepRequested = true;
        World.Scenes.ReloadActive();
    }

    public void prevLevel()
    {
        level = currlevel > 1 ? currlevel - 1 : currlevel;
        skin = currSkin;
        stepRequested = true;
        World.Scenes.ReloadActive();
    }

    void Build(Texture texture)
    {
        try
        {
            var record = nutList[skin];
            xOffset = record.xOffSet;
            yOffset = record.yOffSet;
            int w = texture.Width, h = texture.Height;
            textureSize = new Vector2Int(w, h);
            float startX = xOffset * (-w / 2), startY = yOffset * (-h / 2);
            if (w % 2 == 0)
            {
                startX += xOffset * 0.5f;
                startY += xOffset * 0.5f; // the board's own rule: the vertical shift follows the horizontal spacing
            }
            colorList = new List<Color>();
            var colours = BoardScene.ColourIndices(texture, colorList, out int cells);
            // The board's own renderer draws it, every nut at full size with the screw of its own colour.
            var drawer = Drawer = levelParent.GetComponent<BoardRenderer>() ?? levelParent.AddComponent(new BoardRenderer());
            drawer.Show(record.Art, cells, colorList, fullSize: true);
            for (int y = 0, i = 0, cell = 0; y < h; y++)
            {
                for (int x = 0; x < w; x++, i++)
                {
                    int k = colours[i];
                    if (k < 0) continue;
                    drawer.Place(cell, new Vector2(startX + xOffset * x, startY + yOffset * y));
                    drawer.SetColour(cell, k);
                    drawer.SetTint(cell, colorList[k]);
                    drawer.SetBodyOrder(cell, h - y);
                    drawer.SetScrew(cell, k);
                    cell++;
                }
            }
            var cam = World.MainCamera;
            if (cam != null) cam.OrthographicSize = 2 * record.xOffSet + record.xOffSet * (h < 1.2f * w ? w : h / 1.2f);
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
        }
    }
}
