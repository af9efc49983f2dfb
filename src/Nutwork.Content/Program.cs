/*
 * Command line entry: reads the options, builds the content and writes it to the output folder,
 * then produces the optional listing and preview images from the same result. Options are checked
 * before anything is built, so an unknown one ends with code 2 and writes nothing.
 */
using System.Diagnostics;
using Nutwork.Content;
using Nutwork.Content.Pixel;

string? outDir = null, sheet = null;
bool list = false, pages = false;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        // An option that lacks its value fails the when test and ends up as an unknown option.
        case "--out" when i + 1 < args.Length: outDir = args[++i]; break;
        case "--sheet" when i + 1 < args.Length: sheet = args[++i]; break;
        case "--list": list = true; break;
        case "--pages": pages = true; break;
        case "-h" or "--help":
            Console.WriteLine("Nutwork.Content [--out DIR] [--sheet FILE.png] [--list] [--pages]\n" +
                              "  writes assets/ at the repository root (or DIR); --sheet also writes a contact sheet\n" +
                              "  of every level picture (and FILE-skinN.png, FILE-ui.png previews); --list prints how each picture was made;\n" +
                              "  --pages also writes the sheet in pages of 60 (FILE-0.png, ...).");
            return 0;
        default: Console.Error.WriteLine($"unknown option {args[i]}"); return 2;
    }
}
var sw = Stopwatch.StartNew();
if (outDir == null)
{
    string root;
    // The search starts from the working directory and falls back to the program's own folder. If
    // that fails as well, the exception ends the run.
    try { root = Generator.FindRoot(Directory.GetCurrentDirectory()); }
    catch (DirectoryNotFoundException) { root = Generator.FindRoot(AppContext.BaseDirectory); }
    outDir = Path.Combine(root, "assets");
}
var result = Generator.Build();
Generator.Write(result, outDir);
Console.WriteLine($"wrote {result.Files.Count} files to {outDir} in {sw.Elapsed.TotalSeconds:F1} s");
// Subjects left out are only reported on the error stream; the exit code stays 0.
foreach (var (name, faults) in LargeCast.LeftOut)
    Console.Error.WriteLine($"large subject \"{name}\" left off the boards: {string.Join("; ", faults)}");
if (list)
    foreach (var l in result.Pictures) Console.WriteLine($"{l.Folder}/{l.Number} {l.Pic.W}x{l.Pic.H} {l.Pic.Colours.Count()}c {l.Pic.OpaqueCount}px: {l.Recipe}");
if (sheet != null)
{
    File.WriteAllBytes(sheet, Sheet.Render(result.Pictures));
    Console.WriteLine($"contact sheet {sheet}");
    // The preview names drop the extension: a.png gives a-skin0.png and a-ui.png. The target
    // folder must already exist.
    var stem = Path.ChangeExtension(sheet, null);
    for (int k = 0; k < Nutwork.Content.Art.Skins.Count; k++)
        File.WriteAllBytes($"{stem}-skin{k}.png", Nutwork.Content.Art.Preview.Skin(k));
    File.WriteAllBytes($"{stem}-ui.png", Nutwork.Content.Art.Preview.UiSheet());
    // Pages come only together with --sheet. With 130 pictures there are three, of 60, 60 and 10;
    // ten columns make a full page six rows high.
    if (pages)
        for (int p = 0; p * 60 < result.Pictures.Count; p++)
        {
            var page = Path.ChangeExtension(sheet, null) + $"-{p}.png";
            File.WriteAllBytes(page, Sheet.Render(result.Pictures.Skip(p * 60).Take(60).ToList(), 10));
        }
}
return 0;
