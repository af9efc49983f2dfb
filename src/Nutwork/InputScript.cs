/*
 * Parses a text script of input commands and replays it through the window host. Parse checks the
 * whole text up front and produces a command list, so a mistake on the last line stops the script
 * before any input is sent. Tick then advances through that list once a frame, using an index for
 * the current command and a frame counter within it. Frames decides how long a command lasts and
 * Act what it does on each of those frames, so the two must be changed together.
 */
using System.Globalization;
using System.Numerics;
using Nutwork.Engine.Raylib;

namespace Nutwork;

/// <summary>
/// Plays a tester's input script into the window, frame by frame. Clicks hold the button for
/// three frames: a press and release inside one frame would be lost.
/// </summary>
public sealed class InputScript
{
    /// <summary>
    /// The button is down on frames 0, 1 and 2 and released on frame 3, which is why a click takes
    /// one frame more than this.
    /// </summary>
    public const int ClickHoldFrames = 3;

    // Path is the file or key name of "shot", "drop" and "key", empty for the others.
    readonly record struct Command(string Verb, float[] Args, string Path, int Line);

    readonly List<Command> commands;
    /// <summary>
    /// index is the command being played and frameIn the number of frames it has already had.
    /// </summary>
    int index, frameIn;

    InputScript(List<Command> commands) => this.commands = commands;

    /// <summary>
    /// True from the start for a script with no commands, and also after "quit", which moves index
    /// to the end.
    /// </summary>
    public bool Finished => index >= commands.Count;
    public int Count => commands.Count;

    public static InputScript Load(string path) => Parse(OutsideFile.ReadAllText(path, 16 << 20), path);

    /// <summary>
    /// Blank lines and lines starting with # are skipped, but still count in the line numbers of
    /// error messages. A malformed line throws a FormatException naming the script and the line.
    /// </summary>
    public static InputScript Parse(string text, string name = "script")
    {
        var list = new List<Command>();
        var lines = text.Replace("\r", "").Split('\n');
        for (int n = 0; n < lines.Length; n++)
        {
            string line = lines[n].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            string verb = parts[0].ToLowerInvariant();
            string where = $"{name} line {n + 1}";
            // Reads exactly count numbers after the verb, with a point as the decimal mark
            // whatever the machine's culture. Too few or too many words is an error, not just a
            // bad number.
            float[] Numbers(int count)
            {
                if (parts.Length != count + 1) throw new FormatException($"{where}: \"{verb}\" takes {count} number(s): {line}");
                var v = new float[count];
                for (int i = 0; i < count; i++)
                    if (!float.TryParse(parts[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out v[i]))
                        throw new FormatException($"{where}: \"{parts[i + 1]}\" is not a number");
                return v;
            }
            switch (verb)
            {
                case "wait": list.Add(new Command(verb, Numbers(1), "", n + 1)); break;
                case "click": list.Add(new Command(verb, Numbers(2), "", n + 1)); break;
                case "wheel": list.Add(new Command(verb, Numbers(3), "", n + 1)); break;
                case "drag": list.Add(new Command(verb, Numbers(5), "", n + 1)); break;
                // Numbers(0) is called only for its check: it throws if anything follows the verb.
                case "back": case "quit": Numbers(0); list.Add(new Command(verb, Array.Empty<float>(), "", n + 1)); break;
                case "shot": case "drop":
                    if (parts.Length < 2) throw new FormatException($"{where}: \"{verb}\" needs a file name");
                    // Takes the rest of the line instead of the second word, so a name with spaces
                    // survives: "shot my board.png" gives "my board.png".
                    list.Add(new Command(verb, Array.Empty<float>(), line.Substring(parts[0].Length).Trim(), n + 1));
                    break;
                case "key":
                    if (parts.Length != 2) throw new FormatException($"{where}: \"key\" takes one key name: {line}");
                    // The spelling is normalised first, because the host is asked about, and later
                    // sent, this form of the name.
                    string key = KeyName(parts[1]);
                    if (!RaylibHost.IsKeyName(key)) throw new FormatException($"{where}: \"{parts[1]}\" is not a key name (Up, Down, Left, Right, Space, Enter, Tab, Escape, F11, A to Z, ...)");
                    list.Add(new Command(verb, Array.Empty<float>(), key, n + 1));
                    break;
                default: throw new FormatException($"{where}: unknown command \"{parts[0]}\" (wait, click, drag, wheel, back, key, drop, shot, quit)");
            }
        }
        return new InputScript(list);
    }

    // Key names as Raylib spells them, whatever case the script uses: "up" is "Up", "f11" is "F11".
    static string KeyName(string s) => s.Length <= 1 ? s.ToUpperInvariant()
        : s.ToLowerInvariant() switch
        {
            "pageup" => "PageUp", "pagedown" => "PageDown", "leftshift" => "LeftShift", "rightshift" => "RightShift",
            "leftcontrol" => "LeftControl", "rightcontrol" => "RightControl", "kpenter" => "KpEnter",
            var l => char.ToUpperInvariant(l[0]) + l[1..],
        };

    /// <summary>How many frames a command takes; 0 for those done within a frame.</summary>
    static int Frames(in Command c) => c.Verb switch
    {
        "wait" => Math.Max(0, (int)c.Args[0]),
        "click" => ClickHoldFrames + 1,
        "drag" => Math.Max(1, (int)c.Args[4]) + 2,
        "back" or "key" or "wheel" => 1,
        _ => 0,
    };

    /// <summary>Called once a frame before the world steps.</summary>
    public void Tick(RaylibHost host)
    {
        // Loops so that commands taking no frames run at once: a "drop" followed by a "click"
        // sends both in the same call. A command with a length gets one Act and ends the call.
        while (index < commands.Count)
        {
            var c = commands[index];
            // "wait 0", like "wait 0.5" after truncation, has length 0 and is passed over without
            // using up a frame.
            int length = Frames(c);
            if (length == 0)
            {
                if (c.Verb == "shot")
                {
                    // The picture is this frame's: the next command waits for the next frame, so its input is not in it.
                    host.SaveScreenshot(c.Path);
                    Next();
                    return;
                }
                // On quit the remaining commands are dropped by moving index to the end, so
                // nothing more is injected afterwards.
                if (c.Verb == "drop") host.InjectDrop(c.Path);
                else if (c.Verb == "quit") { host.RequestQuit(); index = commands.Count; return; }
                Next();
                continue;
            }
            // Act sees frameIn before it is raised, so a command of length 4 gets frames 0 to 3.
            // For "wait" Act has no case, and only the counting matters.
            Act(host, c, frameIn);
            if (++frameIn >= length) Next();
            return;
        }
    }

    /// <summary>
    /// Both fields change together; a frame count left over from the last command would start the
    /// next one midway.
    /// </summary>
    void Next() { index++; frameIn = 0; }

    static void Act(RaylibHost host, in Command c, int frame)
    {
        // Script positions are in reference pixels and are converted on each frame through the
        // host's current picture box.
        var box = host.Picture;
        switch (c.Verb)
        {
            case "click":
                host.InjectPointer(box.ReferenceToWindow(new Vector2(c.Args[0], c.Args[1])), frame < ClickHoldFrames);
                break;
            case "drag":
            {
                // Must match the step count in Frames, which adds 2. A drag of 10 steps lasts 12
                // frames: 0 to 10 move with the button down, and 11 releases it.
                int steps = Math.Max(1, (int)c.Args[4]);
                var from = new Vector2(c.Args[0], c.Args[1]);
                var to = new Vector2(c.Args[2], c.Args[3]);
                // Clamped so that the release frame stays on the end point: with 10 steps, frame 5
                // gives 0.5, and frames 10 and 11 both give 1.
                float t = Math.Clamp(frame / (float)steps, 0f, 1f);
                bool down = frame <= steps;
                host.InjectPointer(box.ReferenceToWindow(Vector2.Lerp(from, to, t)), down);
                break;
            }
            case "back":
                host.World.Input.PressBack();
                break;
            case "key":
                host.InjectKey(c.Path);
                break;
            case "wheel":
                // The arguments are the wheel amount, then x and y. The pointer is placed there,
                // button up, before the wheel is turned.
                host.InjectPointer(box.ReferenceToWindow(new Vector2(c.Args[1], c.Args[2])), false);
                host.InjectWheel(c.Args[0]);
                break;
        }
    }
}
