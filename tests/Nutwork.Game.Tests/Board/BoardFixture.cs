using System.Numerics;
using Nutwork.Model;

namespace Nutwork.Game.Tests;

/// <summary>
/// The real gameplay scene, built by its scene builder, over pictures drawn from text grids into a throwaway
/// assets folder that borrows the shipped interface, skin and sound files. Any error the game or the engine
/// reports while the fixture lives fails the test.
/// </summary>
sealed class BoardFixture : IDisposable
{
    public readonly FreshGameState State = new();
    public readonly string Assets = Path.Combine(Path.GetTempPath(), "nutwork-assets-" + Guid.NewGuid().ToString("N"));
    public HeadlessHost Host;
    public MyGameManager GM;
    public ModelPanning Pan;
    public Camera Cam;
    /// <summary>Set by a test that provokes an error on purpose.</summary>
    public bool ErrorsExpected { get; set; }
    readonly List<string> reported = new();
    readonly int crashReportsAtStart = CrashReports.ReportedCount;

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

    public BoardFixture()
    {
        Directory.CreateDirectory(Path.Combine(Assets, "Levels", "Regular"));
        var shipped = Resources.FindAssets();
        foreach (var folder in new[] { "UI", "Skins", "Sounds" })
        {
            var real = Path.Combine(shipped, folder);
            if (Directory.Exists(real)) Directory.CreateSymbolicLink(Path.Combine(Assets, folder), real);
        }
    }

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

    /// <summary>Loads the gameplay scene for a level and runs it until the board is dealt.</summary>
    public MyGameManager Start(int level, Texture picture = null, int seed = 1, int skin = 0, bool withTimer = false)
    {
        if (picture != null) SavePicture(level, picture);
        GlobalValues.Level = level;
        GlobalValues.currNutSkin = skin;
        Host = new HeadlessHost(seed, 1080, 1920, Assets);
        var w = Host.World;
        w.ExceptionReported += (e, where) => reported.Add(where + ": " + e);
        GameBoot.Configure(w);
        w.Scenes.LoadScene(GameBoot.GameplayScene);
        Host.Step();
        GM = MyGameManager.instance;
        // The countdown is asked for a few frames into the level, so a timer added now still hears it.
        if (withTimer && GM.timerController == null) GM.timerController = GM.Node.AddComponent(new Timer());
        Pan = GM.cameraHandler;
        Cam = w.MainCamera;
        for (int i = 0; i < 12 && !GM.IsLoaded; i++) Host.Step();
        return GM;
    }

    /// <summary>Lets the intro ripple finish so every nut has its full size.</summary>
    public void FinishIntro() => Host.Advance(4f);

    /// <summary>Colour index of a palette letter in this level.</summary>
    public int IndexOf(char c) => GM.colorList.IndexOf(MyGameManager.roundOffColor(Palette[c].ToColor()));

    /// <summary>
    /// Puts the screws where the test wants them, in the picture's layout (top row first): a palette letter is a
    /// screw of that colour, '_' no screw. Spares given '+' become unlocked and empty. The board takes the
    /// arrangement, cells in scan order, and the nuts show it.
    /// </summary>
    public void Arrange(params string[] rows)
    {
        int h = rows.Length;
        var board = GM.Board;
        foreach (var n in GM.allNuts)
            if (!board.IsSpare(n.Index)) board.Place(n.Index, Cell.NoScrew);
        foreach (var n in GM.allNuts)
        {
            char c = rows[h - 1 - n.pos.y][n.pos.x];
            int i = n.Index;
            if (c == '+') { board.SetCell(i, Cell.NoScrew, CellState.Spare); n.nut.Sprite = GM.multiImg; continue; }
            if (board.IsSpare(i)) continue;
            if (c != '_') board.Place(i, IndexOf(c));
        }
        GM.ShowScrews();
        GM.unsolvedCountAtStart = GM.unSolvedNuts.Count;
        GM.updateOverviewImage();
    }

    /// <summary>
    /// Makes the first <paramref name="n"/> ordinary nuts in scan order unsolved (a screw of another colour) and the
    /// rest solved, so the board reads n unsolved. The picture needs two colours and at least n ordinary nuts.
    /// </summary>
    public void Unsolve(int n)
    {
        var board = GM.Board;
        int k = 0;
        foreach (var nut in GM.allNuts)
        {
            int i = nut.Index;
            if (board.IsSpare(i)) continue;
            int own = board.ColourOf(i);
            board.Place(i, k++ < n ? (own == 0 ? 1 : 0) : own);
        }
        if (k < n) throw new ArgumentException($"{n} unsolved asked of {k} nuts");
        GM.ShowScrews();
    }

    public Nut NutAt(int x, int y) => GM.allNuts.First(n => n.pos.x == x && n.pos.y == y);

    public void Tap(Nut n) => Host.TapWorld(n.Position);

    public void Dispose()
    {
        State.Dispose();
        try
        {
            // The borrowed folders are links: remove the links, never what they point at.
            foreach (var folder in new[] { "UI", "Skins", "Sounds" })
            {
                var link = new DirectoryInfo(Path.Combine(Assets, folder));
                if (link.LinkTarget != null) link.Delete();
            }
            Directory.Delete(Assets, true);
        }
        catch { }
        if (ErrorsExpected) return;
        int crashReports = CrashReports.ReportedCount - crashReportsAtStart;
        if (reported.Count > 0 || crashReports > 0)
            throw new Xunit.Sdk.XunitException($"errors were reported during the test ({crashReports} crash reports): " + string.Join("; ", reported));
    }
}
