/*
 * Turns the command line into a plain object of settings that start-up code reads field by field.
 * Parse hands the arguments to one static table, whose rows pair an option with its limits, its
 * help text and a setter for a field here; the same rows produce Usage. Bad input surfaces as a
 * FormatException, which the caller turns into a message and exit code 2. Nullable fields stay
 * null when their option is absent, so the caller can tell "not given" from a real value such as 0
 * and leave a stored setting alone.
 */
namespace Nutwork;

/// <summary>The program's command line.</summary>
public sealed class Options
{
    /// <summary>
    /// Null runs until the window is closed. With 3, the quit is requested in the draw callback
    /// once the host's Frame reaches 2.
    /// </summary>
    public int? SmokeFrames;
    /// <summary>
    /// Accepted only together with SmokeFrames: the table's last rule rejects it alone, because the
    /// picture is written on the frame that ends a smoke run.
    /// </summary>
    public string? Screenshot;
    /// <summary>A build index ("2") or a scene's name ("Home1").</summary>
    public string Scene = "0";
    /// <summary>
    /// Either option on the command line bypasses the remembered window, and the side not given
    /// keeps its default: --width 800 alone asks for exactly 800 x 960.
    /// </summary>
    public int Width = 540, Height = 960;
    /// <summary>
    /// Has to reach the environment variable before the data path is first asked for, since the
    /// folder lock, preferences and settings all follow it.
    /// </summary>
    public string? DataDir;
    public int? Seed;
    public string? Script;
    /// <summary>
    /// When set, the run ends with the check's exit code before the data folder is created or
    /// locked.
    /// </summary>
    public string? CheckNotFlat;
    public bool LogInput;
    public bool Silent;
    /// <summary>
    /// Also lifts the frame cap: the host gets a target of 0 instead of 60.
    /// </summary>
    public bool FrameStats;
    public bool Help;
    /// <summary>
    /// Lower case whatever was typed, as the table hands on its own word: "OFF" arrives as "off".
    /// </summary>
    public string? Ads;
    /// <summary>
    /// 0 is a legal length, so only null leaves the loaded setting in place; the clock offset works
    /// the same way.
    /// </summary>
    public int? AdSeconds;
    public string? StoreUrl;
    public double? ClockOffsetHours;
    public int? Level;
    /// <summary>
    /// Copied into the game's settings on every normal start, given or not, unlike the nullable
    /// overrides. Without it, start-up refuses a development scene with exit code 1.
    /// </summary>
    public bool Dev;
    /// <summary>
    /// Filled by --picture or by a lone path argument. It is opened after PictureCells has been
    /// applied, so a board size given in the same run is already set.
    /// </summary>
    public string? Picture;
    public int? PictureCells;
    public bool Glyphs;

    const int MaxSide = WindowSettings.MaxSide;

    // Adding an option is one row here and a field above.
    static readonly OptionTable<Options> Table = new OptionTable<Options>(
        """
        Usage: nutwork [options] | nutwork PICTURE
               (from the source folder: dotnet run --project src/Nutwork -- [options])

        Opens the game window on scene 0 (the loading screen). A picture file as the only argument plays it, like --picture.
        """,
        "The advertisement, store and clock values also live in settings.json in the data folder; an option wins over the file for that run.\n\n" +
        "Exit codes: 0 done (also when another game already runs on the data folder), 1 error, 2 a mistake on the command line " +
        "or no window could be opened (no display or missing libraries).")
        .Text("--scene", "N", "start at scene N (0 loading, 1 home, 2 gameplay), or at the scene of that name;\nwith --dev also editor or reviewer, the pin-and-line editor and its reviewer", (o, v) => o.Scene = v)
        .Int("--width", "W", 90, MaxSide, "window width in pixels (default: 9:16 fitted to the screen, or as last closed); the 9:16 picture is letterboxed", (o, v) => o.Width = v)
        .Int("--height", "H", 160, MaxSide, "window height in pixels (default: 85 % of the screen's free height)", (o, v) => o.Height = v)
        .Text("--data", "DIR", "data folder for preferences, logs and saves (sets NUTWORK_DATA_DIR)", (o, v) => o.DataDir = v)
        .Int("--seed", "N", int.MinValue, int.MaxValue, "seed the game's randomness, for repeatable runs", (o, v) => o.Seed = v)
        .Text("--picture", "FILE", "play your own picture (PNG, JPEG or BMP); it is kept in the data folder", (o, v) => o.Picture = v)
        .Choice("--cells", PictureReduction.CellChoices.Select(c => c.ToString()).ToArray(),
            "board size of your pictures, cells on the longer side (kept)", (o, v) => o.PictureCells = int.Parse(v))
        .Switch("--glyphs", "draw a shape per colour on every nut and screw, for telling colours apart", o => o.Glyphs = true)
        .Switch("--silent", "do not open the audio device", o => o.Silent = true)
        .Int("--smoke", "FRAMES", 1, int.MaxValue, "run that many frames, then exit 0", (o, v) => o.SmokeFrames = v)
        .Text("--screenshot", "FILE", "with --smoke: write the last frame's picture to FILE (PNG)", (o, v) => o.Screenshot = v)
        .Text("--script", "FILE", """
            play an input script, one command a line:
              wait FRAMES            do nothing for that many frames
              click X Y              press at X Y, hold 3 frames, release
              drag X1 Y1 X2 Y2 FRAMES  press, move over FRAMES frames, release
              back                   the back key (Escape)
              key NAME               press a key for a frame: Up, Down, Left, Right, Space,
                                     Enter, Tab, H, S, A, P, F11, ...
              drop FILE              as if FILE had been dropped onto the window
              wheel N X Y            turn the mouse wheel N notches with the pointer at X Y
              shot FILE              screenshot of this frame (PNG)
              quit                   close the window
            X and Y are pixels of the 1080 x 1920 reference picture;
            blank lines and lines starting with # are skipped
            """, (o, v) => o.Script = v)
        .Int("--level", "N", 0, int.MaxValue, "start at regular level N (0-based: --level 2 shows \"Level 03\")", (o, v) => o.Level = v)
        .Choice("--ads", new[] { "on", "off", "unrewarded" }, "simulated advertisements: all ready (default), none ready, or shown but never earned", (o, v) => o.Ads = v)
        .Int("--ad-seconds", "N", 0, GameSettings.MaxAdSeconds, "how long a simulated advertisement runs (default 5)", (o, v) => o.AdSeconds = v)
        .Value("--store-url", "URL", "the store page the rating buttons open; the application id is added as ?id=",
            s => GameSettings.IsWebAddress(s) ? s : throw new FormatException($"needs an http, https or file address, not \"{s}\""), (o, v) => o.StoreUrl = v)
        .Number("--clock-offset", "HOURS", -GameSettings.MaxClockOffsetHours, GameSettings.MaxClockOffsetHours,
            "shift the game's wall clock, for the daily and hourly rewards (ten years at most either way)", (o, v) => o.ClockOffsetHours = v)
        .Switch("--dev", "testers' tools: the level and skin steppers on the gameplay screen, the missions panel at home", o => o.Dev = true)
        .Switch("--log-input", "print every press and release the game receives, in reference pixels", o => o.LogInput = true)
        .Switch("--frame-stats", "run uncapped; print start-up's milestones at the first frame and how long frames take when the window closes", o => o.FrameStats = true)
        .Text("--check-not-flat", "FILE", "exit 0 when the PNG has more than one colour, 1 when it is flat, 2 when unreadable", (o, v) => o.CheckNotFlat = v)
        .Check(o => o.Screenshot != null && o.SmokeFrames == null
            ? "--screenshot goes with --smoke FRAMES (a script can take shots with \"shot FILE\")" : null);

    /// <summary>
    /// Assembled from the table's rows on each read; the --help line is added there and has no row
    /// here.
    /// </summary>
    public static string Usage => Table.Usage;

    /// <summary>Throws FormatException with the reason when the command line is no good.</summary>
    public static Options Parse(string[] args)
    {
        // What a file manager's "Open with" runs: the picture's path alone.
        if (args.Length == 1 && !args[0].StartsWith('-') && args[0] is not ("/h" or "/?")) args = ["--picture", args[0]];
        // Help wins over mistakes: "--width 5 --help" returns default options without throwing,
        // although 5 is below the minimum of 90. Otherwise the first parse error throws before a
        // setter runs, and the rules between options come last, on the filled object.
        var o = Table.Parse(args, out bool help);
        // The table reports help through its out parameter, not a setter, so the flag must be
        // copied for the caller to see it.
        o.Help = help;
        return o;
    }
}
