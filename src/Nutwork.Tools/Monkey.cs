using System.Diagnostics;
using System.Numerics;

namespace Nutwork.Tools;

/// <summary>
/// Plays the real game headless with random taps, drags, back-key and button presses, level after level
/// through every picture, and checks the board's invariants after every action. Everything it does
/// follows from its seed, so a violation is replayed by running the same seed to the same step.
/// </summary>
public sealed class Monkey
{
    public sealed record Result(long Actions, int Levels, int Won, double Seconds, List<string> Violations, List<string> Errors)
    {
        public double ActionsPerSecond => Seconds > 0 ? Actions / Seconds : 0;
    }

    const int MaxListed = 20;

    readonly int seed;
    readonly Random random;
    readonly string? assets;
    readonly TextWriter output;
    // The game being played; there is one only while Run runs.
    HeadlessHost? host;
    HeadlessHost Host => host ?? throw new InvalidOperationException("the monkey is not running");
    readonly List<string> violations = new();
    readonly List<string> errors = new();
    readonly List<(LevelType Type, int Number)> levels = new();
    readonly List<RectTransform> buttons = new();
    long step;
    int won;
    bool solving;
    string lastAction = "";
    string level = "";

    /// <summary>Called before each check (tests break the board on purpose through it).</summary>
    public Action<MyGameManager, long>? BeforeCheck;

    public Monkey(int seed, TextWriter? output = null, string? assets = null)
    {
        this.seed = seed;
        random = new Random(seed);
        this.assets = assets;
        this.output = output ?? TextWriter.Null;
        for (int n = 0; n <= GlobalValues.totalLevels; n++) levels.Add((LevelType.Regular, n));
        for (int i = 0; i < GlobalValues.totalExtremeLevels; i++) levels.Add((LevelType.Extreme, i));
        for (int i = 0; i < GlobalValues.totalNightmareLevels; i++) levels.Add((LevelType.Nightmare, i));
    }

    public Result Run(long actions)
    {
        string data = Path.Combine(Path.GetTempPath(), "nutwork-monkey-" + Environment.ProcessId + "-" + seed);
        var previousWorld = World.Current;
        var previousSession = GameSession.Current;
        bool quiet = Log.SinkOnly, collecting = CrashReports.collectionEnabled;
        Log.SinkOnly = true;
        AppInfo.OpensNothing = true;
        var clock = Stopwatch.StartNew();
        int visited = 0;
        try
        {
            host = new HeadlessHost(seed, 1080, 1920, assets);
            // A game of its own: preferences in memory, a throwaway data folder, every value at its start,
            // whatever the caller's game holds.
            host.World.Session = new GameSession { DataPath = data };
            // Every error the game catches is reported, also those it reports only while collection is on.
            CrashReports.collectionEnabled = true;
            crashLog = Path.Combine(data, CrashReports.FileName);
            reported = CrashReports.ReportedCount;
            GameBoot.Configure(host.World);
            int next = random.Next(levels.Count);
            while (step < actions && violations.Count < MaxListed)
            {
                PlayLevel(levels[next], actions);
                next = (next + 1) % levels.Count;
                visited++;
            }
        }
        finally
        {
            Log.SinkOnly = quiet;
            CrashReports.collectionEnabled = collecting;
            AppInfo.OpensNothing = false;
            // The caller's game again: its world, or with none its session, never the run's, whose folder goes now.
            if (previousWorld != null) previousWorld.MakeCurrent();
            else previousSession.MakeCurrent();
            try { Directory.Delete(data, true); } catch { }
        }
        return new Result(step, visited, won, clock.Elapsed.TotalSeconds, violations, errors);
    }

    string? crashLog;
    int reported;

    // Each crash report is one header line in crash.log, then its stack.
    void TakeReports()
    {
        if (CrashReports.ReportedCount == reported) return;
        int fresh = CrashReports.ReportedCount - reported;
        reported = CrashReports.ReportedCount;
        var headers = File.Exists(crashLog)
            ? File.ReadLines(crashLog).Where(l => l.Length > 20 && char.IsDigit(l[0]) && (l.Contains(" error") || l.Contains(" FATAL"))).TakeLast(fresh).ToList()
            : new List<string>();
        for (int i = 0; i < fresh; i++) Error(i < headers.Count ? headers[i] : "an error was reported");
    }

    void Error(string text)
    {
        if (errors.Count < MaxListed) errors.Add($"seed {seed} step {step} {level}: {FirstLine(text)}");
        else if (errors.Count == MaxListed) errors.Add("... more errors");
    }

    static string FirstLine(string s) { int i = s.IndexOf('\n'); return i < 0 ? s : s[..i]; }

    void PlayLevel((LevelType Type, int Number) which, long limit)
    {
        var world = Host.World;
        GlobalValues.levelType = which.Type;
        if (which.Type == LevelType.Regular) GlobalValues.Level = which.Number;
        else GlobalValues.currChallengeLevel = which.Number;
        level = which.Type == LevelType.Regular ? "level " + which.Number : which.Type + " " + (which.Number + 1);
        world.Scenes.LoadScene(GameBoot.GameplayScene);
        Host.Step();
        var gm = MyGameManager.instance;
        for (int i = 0; i < 30 && gm != null && !gm.IsLoaded; i++) Host.Step();
        if (gm == null || !gm.IsLoaded) { Violation("the board did not finish loading"); return; }

        int screws = BoardInvariants.CountScrews(gm);
        int startCount = gm.unsolvedCountAtStart;
        // One visit in three sets out to solve the level, so wins and their sequences get played too.
        solving = random.Next(3) == 0;
        int budget = random.Next(60, 250) + (solving ? Math.Min(2000, 3 * gm.unSolvedNuts.Count) : 0);
        for (int i = 0; i < budget && step < limit; i++)
        {
            Act(gm);
            step++;
            TakeReports();
            // Left the board (home, a win, a reload): this visit is over.
            if (MyGameManager.instance != gm || gm.IsDestroyed) return;
            if (gm.unsolvedCountAtStart < startCount)
            {
                // The find button with no empty nut takes one screw out of play, by the rules.
                screws -= startCount - gm.unsolvedCountAtStart;
                startCount = gm.unsolvedCountAtStart;
            }
            if (gm.gameOver || gm.isPerkActive)
            {
                if (gm.gameOver && gm.unSolvedNuts.Count == 0 && gm.unsolvedCountAtStart > 0) { won++; return; }
                continue;
            }
            BeforeCheck?.Invoke(gm, step);
            var problems = BoardInvariants.Check(gm, screws);
            if (problems.Count == 0) continue;
            foreach (var p in problems.Take(3)) Violation(p);
            return; // the board is broken: the rest of this visit would only repeat it
        }
    }

    void Violation(string problem)
    {
        if (violations.Count >= MaxListed) return;
        violations.Add($"seed {seed} step {step} {level}, after {lastAction}: {problem}");
        output.WriteLine("violation: " + violations[^1]);
    }

    void Act(MyGameManager gm)
    {
        int roll = random.Next(100);
        if (solving && random.Next(10) < 8) TapNut(gm, UsefulNut(gm));
        else if (roll < 45) TapNut(gm, RandomNut(gm));
        else if (roll < 70) TapNut(gm, UsefulNut(gm));
        else if (roll < 75) { var p = RandomPoint(); lastAction = $"a tap at {p.X}, {p.Y}"; Host.Tap(p); }
        else if (roll < 81) Drag();
        else if (roll < 84) { lastAction = "the back key"; Host.Back(); }
        else if (roll < 96) PressButton();
        else { lastAction = "a wait"; Host.Advance((float)(0.2 + random.NextDouble() * 0.8)); } // let slides and panels finish
    }

    Nut? RandomNut(MyGameManager gm) => gm.allNuts.Count == 0 ? null : gm.allNuts[random.Next(gm.allNuts.Count)];

    // A tap that is likely to do something: the screw of an unsolved nut, then a nut that takes it.
    Nut? UsefulNut(MyGameManager gm)
    {
        var selected = gm.prevSelectedNut;
        if (selected == null || selected.IsDestroyed || !selected.HasScrew)
        {
            // A screw that an empty nut of its colour is waiting for.
            var wanted = gm.emptyNuts.Select(n => n.Name).ToHashSet();
            var movable = gm.unSolvedNuts.Where(n => n.HasScrew && wanted.Contains(n.ScrewName)).ToList();
            IReadOnlyList<Nut> pool = movable.Count > 0 ? movable : gm.unSolvedNuts;
            return pool.Count > 0 ? pool[random.Next(pool.Count)] : RandomNut(gm);
        }
        string colour = selected.ScrewName;
        var fits = gm.emptyNuts.Where(n => n.Name == colour).ToList();
        if (fits.Count > 0 && random.Next(5) != 0) return fits[random.Next(fits.Count)];
        return gm.multiNuts.Count > 0 ? gm.multiNuts[random.Next(gm.multiNuts.Count)] : RandomNut(gm);
    }

    void TapNut(MyGameManager gm, Nut? nut)
    {
        if (nut == null || nut.IsDestroyed) { lastAction = "a frame"; Host.Step(); return; }
        var at = Host.WorldToScreen(nut.Position);
        lastAction = $"a tap on nut ({nut.pos.x}, {nut.pos.y})";
        // Through the pointer when the nut is on screen, so the interface can take the press; else through the
        // nut's own press and release, which keep its rules (no taps while a perk moves screws).
        if (at.X >= 0 && at.X < 1080 && at.Y >= 0 && at.Y < 1920 && random.Next(4) != 0) Host.Tap(at);
        else { nut.OnPointerPress(); nut.OnPointerRelease(); Host.Step(); }
    }

    Vector2 RandomPoint() => new(random.Next(1080), random.Next(1920));

    void Drag()
    {
        var at = RandomPoint();
        lastAction = $"a drag from {at.X}, {at.Y}";
        Host.Press(at);
        int moves = random.Next(2, 7);
        var delta = new Vector2(random.Next(-300, 301), random.Next(-300, 301)) / moves;
        for (int i = 0; i < moves; i++) { at += delta; Host.Move(at); }
        Host.Release(at);
    }

    void PressButton()
    {
        buttons.Clear();
        var found = new List<Button>();
        foreach (var root in Host.World.Roots)
        {
            found.Clear();
            root.GetComponentsInChildren(found);
            foreach (var b in found)
                if (!b.IsDestroyed && b.Interactable && b.Node.ActiveInHierarchy && b.Node.GetComponent<RectTransform>() is { } area) buttons.Add(area);
        }
        if (buttons.Count == 0) { lastAction = "a frame"; Host.Step(); return; }
        var button = buttons[random.Next(buttons.Count)];
        lastAction = $"the button {button.Node.Name}";
        Host.Tap(button.ScreenCenter);
    }
}
