using System.Globalization;

namespace Nutwork;

/// <summary>The program's command line.</summary>
public sealed class Options
{
    public int? SmokeFrames;
    public string Screenshot;
    public int Scene;
    public int Width = 540, Height = 960;
    public string DataDir;
    public int? Seed;
    public string Script;
    public string CheckNotFlat;
    public bool LogInput;
    public bool Silent;
    public bool FrameStats;
    public bool Help;
    public string Ads;
    public int? AdSeconds;
    public string StoreUrl;
    public double? ClockOffsetHours;
    public int? Level;
    public bool Dev;

    public const string Usage =
"""
Usage: dotnet run --project src/Nutwork -- [options]

Opens the game window on scene 0 (the loading screen).

Options:
  --scene N              start at scene N (0 loading, 1 home, 2 gameplay)
  --width W --height H   window size in pixels (default 540 x 960); the 9:16 picture is letterboxed
  --data DIR             data folder for preferences, logs and saves (sets NUTWORK_DATA_DIR)
  --seed N               seed the game's randomness, for repeatable runs
  --silent               do not open the audio device
  --smoke FRAMES         run that many frames, then exit 0
  --screenshot FILE      with --smoke: write the last frame's picture to FILE (PNG)
  --script FILE          play an input script, one command a line:
                           wait FRAMES            do nothing for that many frames
                           click X Y              press at X Y, hold 3 frames, release
                           drag X1 Y1 X2 Y2 FRAMES  press, move over FRAMES frames, release
                           back                   the back key (Escape)
                           shot FILE              screenshot of this frame (PNG)
                           quit                   close the window
                         X and Y are pixels of the 1080 x 1920 reference picture;
                         blank lines and lines starting with # are skipped
  --ads on|off|unrewarded  simulated advertisements: all ready (default), none ready, or shown but never earned
  --ad-seconds N         how long a simulated advertisement runs (default 5)
  --store-url URL        the store page the rating buttons open (the application id is added as ?id=)
  --clock-offset HOURS   shift the game's wall clock, for the daily and hourly rewards
  --level N              start at regular level N (0-based; the screen shows N + 1)
  --dev                  testers' tools on the gameplay screen (level and skin steppers)
                         The four advertisement and clock values also live in settings.json in the data folder;
                         an option wins over the file for that run.
  --log-input            print every press and release the game receives, in reference pixels
  --frame-stats          run uncapped and print how long frames take when the window closes
  --check-not-flat FILE  exit 0 when the PNG has more than one colour, 1 when it is flat, 2 when unreadable
  --help                 this text

Exit codes: 0 done, 1 error, 2 no window could be opened (no display or missing libraries).
""";

    public static Options Parse(string[] args)
    {
        var o = new Options();
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            string Next()
            {
                if (i + 1 >= args.Length) throw new FormatException(a + " needs a value");
                return args[++i];
            }
            int Int(int min)
            {
                string s = Next();
                if (!int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) || v < min)
                    throw new FormatException($"{a} needs a whole number of at least {min}, not \"{s}\"");
                return v;
            }
            switch (a)
            {
                case "--help": case "-h": case "-?": o.Help = true; break;
                case "--smoke": o.SmokeFrames = Int(1); break;
                case "--screenshot": o.Screenshot = Next(); break;
                case "--scene": o.Scene = Int(0); break;
                case "--width": o.Width = Int(90); break;
                case "--height": o.Height = Int(160); break;
                case "--data": o.DataDir = Next(); break;
                case "--seed": o.Seed = Int(int.MinValue); break;
                case "--script": o.Script = Next(); break;
                case "--check-not-flat": o.CheckNotFlat = Next(); break;
                case "--log-input": o.LogInput = true; break;
                case "--silent": o.Silent = true; break;
                case "--frame-stats": o.FrameStats = true; break;
                case "--ads":
                {
                    string v = Next();
                    if (v is not ("on" or "off" or "unrewarded")) throw new FormatException($"--ads is on, off or unrewarded, not \"{v}\"");
                    o.Ads = v;
                    break;
                }
                case "--ad-seconds": o.AdSeconds = Int(0); break;
                case "--store-url":
                {
                    string v = Next();
                    if (!Uri.TryCreate(v, UriKind.Absolute, out var u) || u.Scheme is not ("http" or "https" or "file"))
                        throw new FormatException($"--store-url needs an http, https or file address, not \"{v}\"");
                    o.StoreUrl = v;
                    break;
                }
                case "--clock-offset":
                {
                    string v = Next();
                    if (!double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out double h) || !double.IsFinite(h))
                        throw new FormatException($"--clock-offset needs a number of hours, not \"{v}\"");
                    o.ClockOffsetHours = h;
                    break;
                }
                case "--level": o.Level = Int(0); break;
                case "--dev": o.Dev = true; break;
                default: throw new FormatException("unknown option " + a);
            }
        }
        if (o.Screenshot != null && o.SmokeFrames == null)
            throw new FormatException("--screenshot goes with --smoke FRAMES (a script can take shots with \"shot FILE\")");
        return o;
    }
}
