using System.Numerics;
using Nutwork.Engine;

/// <summary>
/// A gameplay board without the screen: a camera, the sound manager, the board root with its camera
/// handler and the board controller, over pictures drawn from text grids into a throwaway assets folder.
/// </summary>
sealed class BoardFixture : IDisposable
{
    public readonly FreshGameState State = new();
    public readonly string Assets = Path.Combine(Path.GetTempPath(), "nutwork-assets-" + Guid.NewGuid().ToString("N"));
    public HeadlessHost Host;
    public MyGameManager GM;
    public ModelPanning Pan;
    public Camera Cam;

    public static readonly Dictionary<char, Color32> Palette = new()
    {
        ['.'] = new Color32(0, 0, 0, 0),
        ['R'] = new Color32(230, 26, 26, 255),
        ['G'] = new Color32(26, 204, 77, 255),
        ['B'] = new Color32(26, 77, 230, 255),
        ['Y'] = new Color32(255, 230, 26, 255),
        ['W'] = new Color32(255, 255, 255, 255),
        ['K'] = new Color32(26, 26, 26, 255),
        ['M'] = new Color32(51, 26, 0, 255), // the spare-nut marker
    };

    public BoardFixture() => Directory.CreateDirectory(Path.Combine(Assets, "Levels", "Regular"));

    /// <summary>Rows are given top row first, as the picture looks.</summary>
    public static Texture Picture(params string[] rows)
    {
        int h = rows.Length, w = rows[0].Length;
        var t = new Texture(w, h);
        for (int r = 0; r < h; r++)
            for (int x = 0; x < w; x++)
                t.SetPixel32(x, h - 1 - r, Palette[rows[r][x]]);
        t.Apply();
        return t;
    }

    public void SavePicture(int number, Texture t) =>
        File.WriteAllBytes(Path.Combine(Assets, "Levels", "Regular", number + ".png"), t.EncodeToPng());

    /// <summary>Builds the scene for a level and runs it until the board is dealt.</summary>
    public MyGameManager Start(int level, Texture picture = null, int seed = 1, int skin = 0, bool withTimer = false)
    {
        if (picture != null) SavePicture(level, picture);
        GlobalValues.Level = level;
        GlobalValues.currNutSkin = skin;
        Host = new HeadlessHost(seed, 1080, 1920, Assets);
        var w = Host.World;
        var camNode = new Node("Main Camera") { Tag = "MainCamera", LocalPosition = new Vector3(0, 0, -10) };
        Cam = camNode.AddComponent(new Camera());
        new Node("SFXManager").AddComponent(new SFXManager());
        var root = new Node("Level");
        var gmNode = new Node("GameManager");
        GM = gmNode.AddComponent(new MyGameManager { levelParent = root });
        GM.nutList = NutSkins.Build(w.Resources);
        GM.multiImg = GM.nutList[skin].multiNut;
        GM.multiImgAd = GM.nutList[skin].multiNutAd;
        Pan = root.AddComponent(new ModelPanning { GMref = GM, cam = Cam });
        GM.cameraHandler = Pan;
        if (withTimer) GM.timerController = gmNode.AddComponent(new Timer());
        for (int i = 0; i < 12 && !GM.IsLoaded; i++) Host.Step();
        return GM;
    }

    /// <summary>Lets the intro ripple finish so every nut has its full size.</summary>
    public void FinishIntro() => Host.Advance(4f);


    /// <summary>Colour index of a palette letter in this level.</summary>
    public int IndexOf(char c) => GM.colorList.IndexOf(MyGameManager.roundOffColor(Palette[c].ToColor()));

    /// <summary>
    /// Puts the screws where the test wants them, in the picture's layout (top row first): a palette letter is a
    /// screw of that colour, '_' no screw. Spares given '+' become unlocked and empty. Tags and lists follow.
    /// </summary>
    public void Arrange(params string[] rows)
    {
        int h = rows.Length;
        var template = GM.nutList[GlobalValues.currNutSkin].screwPrefab;
        GM.unSolvedNuts.Clear();
        GM.emptyNuts.Clear();
        foreach (var n in GM.allNuts)
        {
            while (n.Node.ChildCount > 1) n.Node.GetChild(1).Destroy();
            char c = rows[h - 1 - n.pos.y][n.pos.x];
            if (c == '+') { n.Node.Tag = "Multi"; n.nut.Sprite = GM.multiImg; continue; }
            if (n.Node.Tag is "MultiAd") continue;
            if (c == '_')
            {
                n.Node.Tag = n.Node.Tag == "Multi" ? "Multi" : "empty";
                if (n.Node.Tag == "empty") GM.emptyNuts.Add(n);
                continue;
            }
            var screw = template.Instantiate(n.Node);
            screw.Name = IndexOf(c).ToString();
            if (n.Node.Tag == "Multi") continue;
            n.Node.Tag = screw.Name == n.Node.Name ? "solve" : "unsolve";
            if (n.Node.Tag == "unsolve") GM.unSolvedNuts.Add(n);
        }
        GM.unsolvedCountAtStart = GM.unSolvedNuts.Count;
        GM.updateOverviewImage();
    }

    public Nut NutAt(int x, int y) => GM.allNuts.First(n => n.pos.x == x && n.pos.y == y);

    public void Tap(Nut n) => Host.TapWorld(n.Node.Position);

    public void Dispose()
    {
        SFXManager.instance = null;
        MyGameManager.instance = null;
        State.Dispose();
        try { Directory.Delete(Assets, true); } catch { }
    }
}
