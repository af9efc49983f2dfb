/*
 * Turns small drawings written as rows of letters into numbered PNG files. The command walks the
 * drawings in order, has Draw turn each into a texture through the letter-to-colour table, and
 * passes it to Pictures.Save. A new drawing needs only another entry of equal-length rows using
 * letters from the table; its position decides its file name.
 */
using System.CommandLine;

namespace Nutwork.Tools;

/// <summary>Writes the small sample pictures the pin-and-line editor opens (assets/Images/N.png).</summary>
public static class PinPicturesCommand
{
    /// <summary>
    /// A letter missing from this table makes Draw throw a KeyNotFoundException. The dot has alpha
    /// 0, so it leaves a hole in the picture.
    /// </summary>
    static readonly Dictionary<char, Color32> Ink = new()
    {
        ['.'] = new Color32(0, 0, 0, 0),
        ['r'] = new Color32(220, 40, 50, 255),
        ['p'] = new Color32(255, 150, 180, 255),
        ['o'] = new Color32(245, 140, 30, 255),
        ['y'] = new Color32(250, 215, 60, 255),
        ['g'] = new Color32(60, 170, 80, 255),
        ['b'] = new Color32(50, 110, 220, 255),
        ['w'] = new Color32(240, 240, 235, 255),
        ['n'] = new Color32(130, 80, 40, 255),
    };

    // Top row first, as the pictures look.
    public static readonly string[][] Drawings =
    [
        [ // 1: a heart
            ".rr...rr.",
            "rpprrrrrr",
            "rprrrrrrr",
            "rrrrrrrrr",
            ".rrrrrrr.",
            "..rrrrr..",
            "...rrr...",
            "....r....",
        ],
        [ // 2: a house on grass
            "....rr....",
            "...rrrr...",
            "..rrrrrr..",
            ".rrrrrrrr.",
            "rrrrrrrrrr",
            ".wwwwwwww.",
            ".wbbwwnnw.",
            ".wbbwwnnw.",
            ".wwwwwnnw.",
            "gggggggggg",
        ],
        [ // 3: rings, for lines that turn
            "...oooooo...",
            "..oyyyyyyo..",
            ".oyybbbbyyo.",
            "oyyb....byyo",
            "oyyb....byyo",
            ".oyybbbbyyo.",
            "..oyyyyyyo..",
            "...oooooo...",
        ],
    ];

    /// <summary>
    /// The first row sets the width. A shorter row further down would throw, and the surplus of a
    /// longer one would be ignored.
    /// </summary>
    public static Texture Draw(string[] rows)
    {
        int h = rows.Length, w = rows[0].Length;
        var t = new Texture(w, h) { Filter = FilterMode.Point };
        // Texture rows count from the bottom while the drawings start at the top, hence the flip:
        // in the 8-row heart, row 0 goes to y = 7 and row 7 to y = 0.
        for (int r = 0; r < h; r++)
            for (int x = 0; x < w; x++)
                t.SetPixel32(x, h - 1 - r, Ink[rows[r][x]]);
        return t;
    }

    public static Command Create()
    {
        var outDir = new Option<string>("--out")
        {
            Description = "the folder to write 1.png, 2.png, ... into",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(Resources.FindAssets(), "Images"),
        };
        var command = new Command("pin-pictures", "Write the sample pictures of the pin-and-line editor.") { outDir };
        command.SetAction(r =>
        {
            // Names start at 1, so drawing 0 becomes 1.png. The first failed save ends the run
            // with 1, and pictures written before it stay on disk.
            for (int i = 0; i < Drawings.Length; i++)
                if (!Pictures.Save(Draw(Drawings[i]), Path.Combine(r.GetRequiredValue(outDir), (i + 1) + ".png"), r.InvocationConfiguration.Output, r.InvocationConfiguration.Error))
                    return 1;
            return 0;
        });
        return command;
    }
}
