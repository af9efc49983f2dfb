/*
 * Reads a level picture, reports the colours it makes and can draw the same findings as a PNG. The
 * command action resolves and loads the picture, then Analyse runs a GetImageColors component over
 * it and hands that component back as the holder of the results. Report and ViewerPicture both
 * take the filled component, so Analyse has to come before either. Report also scans the texture
 * itself, because the pixel counts are worked out here. The action returns 1 when loading or
 * saving fails and 0 otherwise.
 */
using System.CommandLine;
using System.Globalization;

namespace Nutwork.Tools;

/// <summary>The palette a picture makes, its similar neighbours and its half-transparent pixels.</summary>
public static class PaletteCommand
{
    const int Margin = 20, Swatch = 60, Gap = 10;

    public static Command Create()
    {
        var picture = Pictures.PictureArgument();
        var set = Pictures.SetOption("Regular");
        var png = new Option<string>("--png") { Description = "also write the palette viewer's picture to this PNG", HelpName = "OUT" };
        var command = new Command("palette", "The rounded palette of a picture sorted by brightness, similar pairs and invalid-alpha pixels.") { picture, set, png };
        command.SetAction(r =>
        {
            var output = r.InvocationConfiguration.Output;
            var error = r.InvocationConfiguration.Error;
            var path = Pictures.PathOf(r.GetRequiredValue(picture), r.GetRequiredValue(set));
            var texture = Pictures.Load(path, error);
            // Pictures.Load has already written the reason to the error stream, so the exit code
            // is all that is left to give.
            if (texture == null) return 1;
            var viewer = Analyse(texture);
            Report(viewer, texture, path, output);
            var outPath = r.GetValue(png);
            // Without --png the text report is the whole job, and the run counts as a success.
            if (outPath == null) return 0;
            return Pictures.Save(ViewerPicture(viewer), outPath, output, error) ? 0 : 1;
        });
        return command;
    }

    /// <summary>The colour viewer's reading of one picture.</summary>
    public static GetImageColors Analyse(Texture texture)
    {
        // The component needs a node in a world to live on. The world is never stepped here:
        // calling readLevel directly fills the colour list, the pairs and the bad-alpha list that
        // the callers read.
        var world = new World();
        var viewer = new Node("Colours", world: world).AddComponent(new GetImageColors { imagesForTexture = { texture }, log = null });
        viewer.readLevel();
        return viewer;
    }

    static void Report(GetImageColors viewer, Texture texture, string path, TextWriter o)
    {
        o.WriteLine($"{path}: {texture.Width} x {texture.Height} pixels");
        // Keyed by the rounded colour, so that the viewer's palette entries can be looked up in
        // it. Two pixels that differ slightly but round alike share one count.
        var counts = new Dictionary<Color, int>();
        for (int y = 0; y < texture.Height; y++)
            for (int x = 0; x < texture.Width; x++)
            {
                var p = texture.GetPixel(x, y);
                // Pixels with alpha under one half are left out of the counts; exactly 0.5 is
                // counted.
                if (p.a < 0.5f) continue;
                var c = MyGameManager.roundOffColor(p);
                counts[c] = counts.GetValueOrDefault(c) + 1;
            }
        o.WriteLine($"Palette by brightness ({viewer.colorList.Count} colours):");
        for (int i = 0; i < viewer.colorList.Count; i++)
        {
            var c = viewer.colorList[i];
            string marker = MyGameManager.IsMarkerColor(c) ? "  spare-nut marker" : "";
            // The invariant culture keeps a point as the decimal mark on every machine. A palette
            // colour with no counted pixel prints 0 px.
            o.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {i,3}  {Channels(c)}  brightness {GetImageColors.Brightness(c):0.000}  {counts.GetValueOrDefault(c),5} px{marker}"));
        }
        // Summed from the counts rather than the palette, so the total is in pixels, not in
        // distinct marker colours.
        int markers = counts.Where(kv => MyGameManager.IsMarkerColor(kv.Key)).Sum(kv => kv.Value);
        o.WriteLine(markers > 0 ? $"Spare-nut markers: {markers} pixels" : "Spare-nut markers: none");
        o.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Similar pairs (brightness within {viewer.brightnessTolerance}, every channel closer than {viewer.colorTolerance}): {viewer.similarPairs.Count}"));
        foreach (var (a, b) in viewer.similarPairs) o.WriteLine($"  Similar colors found: {Channels(a)} and {Channels(b)}");
        o.WriteLine($"Invalid alpha pixels: {viewer.invalidAlphaPixels.Count}");
        foreach (var p in viewer.invalidAlphaPixels) o.WriteLine($"  Invalid alpha pixle at x = {p.x}  and y = {p.y}");
    }

    static string Channels(Color c) => string.Create(CultureInfo.InvariantCulture, $"({c.r:0.0}, {c.g:0.0}, {c.b:0.0}, {c.a:0.0})");

    /// <summary>The viewer's screen as a picture: the marked copy 900 px on its longer side, the swatches, the similar pairs.</summary>
    public static Texture ViewerPicture(GetImageColors viewer)
    {
        var marked = viewer.renderTExture ?? throw new InvalidOperationException("the colour viewer has not drawn its picture");
        // Fits the longer side to the shown size. With 900, a 30 x 20 picture gets scale 30 and
        // covers 900 x 600.
        float scale = GetImageColors.ShownSide / Math.Max(marked.Width, marked.Height);
        int width = (int)GetImageColors.ShownSide + 2 * Margin;
        // The extra Gap is there because the last swatch in a row needs none after it. For a 940
        // px width this is (900 + 10) / 70 = 13 swatches, which fill 13 * 70 - 10 = 900 px.
        int perRow = (width - 2 * Margin + Gap) / (Swatch + Gap);
        // A pair is two touching swatches followed by a double gap, 140 px in all, so 920 / 140
        // gives 6 pairs a row.
        int pairsPerRow = (width - 2 * Margin + 2 * Gap) / (2 * Swatch + 2 * Gap);
        // Division rounded up: with 13 a row, 13 colours take one row, 14 take two and none take
        // zero.
        int swatchRows = (viewer.colorList.Count + perRow - 1) / perRow;
        int pairRows = (viewer.similarPairs.Count + pairsPerRow - 1) / pairsPerRow;
        int pictureHeight = (int)(marked.Height * scale);
        // This sum must follow the same order and spacing as the drawing below. Raster.Rect clips
        // at the edges, so a height that is too small would cut off the lowest rows silently.
        int height = Margin + pictureHeight + Margin + swatchRows * (Swatch + Gap) + Margin + pairRows * (Swatch + Gap) + Margin;

        var t = Raster.Blank(width, height, new Color32(40, 40, 48, 255));
        // The grey backing goes down first, because Raster.Scaled skips fully transparent pixels
        // and blends the others over what is already there.
        Raster.Rect(t, Margin, Margin, (int)(marked.Width * scale), pictureHeight, new Color32(90, 90, 100, 255));
        Raster.Scaled(t, marked, Margin, Margin, scale);
        int top = Margin + pictureHeight + Margin;
        for (int i = 0; i < viewer.colorList.Count; i++)
            Raster.Rect(t, Margin + i % perRow * (Swatch + Gap), top + i / perRow * (Swatch + Gap), Swatch, Swatch, viewer.colorList[i].ToColor32());
        top += swatchRows * (Swatch + Gap) + Margin;
        for (int i = 0; i < viewer.similarPairs.Count; i++)
        {
            // With 6 pairs a row, pair 7 lands in column 1 of row 1: left is 20 + 140 = 160, and y
            // is 70 px below top.
            int left = Margin + i % pairsPerRow * (2 * Swatch + 2 * Gap), y = top + i / pairsPerRow * (Swatch + Gap);
            Raster.Rect(t, left, y, Swatch, Swatch, viewer.similarPairs[i].Darker.ToColor32());
            Raster.Rect(t, left + Swatch, y, Swatch, Swatch, viewer.similarPairs[i].Brighter.ToColor32());
        }
        return t;
    }
}
