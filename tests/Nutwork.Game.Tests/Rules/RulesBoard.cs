/// <summary>
/// A gameplay board for the rules around it: a running level timer wired to the board and the screen, perk
/// buttons when the scene has none, and the advertisement services at their start (restored afterwards).
/// </summary>
sealed class RulesBoard : IDisposable
{
    public readonly BoardFixture F = new();
    public MyGameManager GM => F.GM;
    public GamePlayUI UI => F.GM.gamePlayUI;
    public Timer Timer => F.GM.timerController;

    public RulesBoard(int level, string[] picture, params string[] screws)
    {
        ResetAds();
        F.Start(level, BoardFixture.Picture(picture), withTimer: true);
        F.FinishIntro();
        F.Arrange(screws);
        UI.timerController ??= Timer;
        GM.hintBtn ??= PerkButton("Hint");
        GM.swapBtn ??= PerkButton("Swap");
        GM.autoSolveBtn ??= PerkButton("AutoSolve");
    }

    static Button PerkButton(string name) => new Node(name).AddComponent(new Button());

    /// <summary>Advertisements ready (as after the services started), or not.</summary>
    public void AdsReady(bool ready)
    {
        GameSettings.Ads = ready ? AdReadiness.On : AdReadiness.Off;
        AdMediation.Initialize(null);
    }

    public void Move(Nut from, Nut to)
    {
        GM.handleNutClick(from);
        GM.handleNutClick(to);
    }

    public Nut At(int x, int y) => F.NutAt(x, y);
    public Nut NutAt(int x, int y) => F.NutAt(x, y);
    public HeadlessHost Host => F.Host;

    /// <summary>Design events sent since the call that took <paramref name="before"/>.</summary>
    public static string[] EventsSince(int before) => Events().Skip(before).ToArray();

    public static string[] Events()
    {
        var path = Path.Combine(AppInfo.DataPath, GameAnalytics.FileName);
        return File.Exists(path) ? File.ReadAllLines(path) : Array.Empty<string>();
    }

    static void ResetAds()
    {
        MyAdHandler.ResetForTests();
        AdMediation.ResetForTests();
        GameSettings.ResetToDefaults();
        // The break waits for 6 s since the last advertisement; a fresh process has seen none.
        MyAdHandler.timeSinceLastAd = 1000;
    }

    public void Dispose()
    {
        ResetAds();
        F.Dispose();
    }
}
