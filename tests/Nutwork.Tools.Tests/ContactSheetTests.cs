/*
 * Runs the contact sheet command on the game's level pictures and reads the written PNG back to
 * check its size and that each place holds a board and a number; failures must exit with 1 and a
 * message. The expected layout is worked out from the command's own constants, so a change to one
 * of them moves both sides together. Sides measures the pictures, which lets most thresholds
 * follow the assets.
 */
using Nutwork.Tools;

namespace Nutwork.Tools.Tests;

public class ContactSheetTests
{
    /// <summary>The smaller side of every picture of a set, largest first.</summary>
    static List<int> Sides(string assets, string folder) => Directory.GetFiles(Path.Combine(assets, "Levels", folder), "*.png")
        .Select(f => { var t = Texture.LoadPng(f); return Math.Min(t.Width, t.Height); }).OrderByDescending(n => n).ToList();

    [Fact]
    public void The_sheet_holds_one_numbered_board_for_each_picture_of_the_set_big_enough()
    {
        string assets = Resources.FindAssets(), png = Path.Combine(Path.GetTempPath(), $"contact-{Environment.ProcessId}.png");
        // a threshold that keeps a few of the biggest boards and leaves the rest out
        var sides = Sides(assets, "Nightmare");
        // The third largest side, or the smallest if there are fewer than three. Ties can let in
        // more boards, so the number shown is counted below.
        int minSide = sides[Math.Min(2, sides.Count - 1)];
        int shown = sides.Count(n => n >= minSide);
        // At least one picture must be smaller, or the threshold would leave nothing out and go
        // untested.
        Assert.InRange(shown, 1, sides.Count - 1);
        var output = new StringWriter(); var error = new StringWriter();
        try
        {
            Assert.Equal(0, ContactSheetCommand.Run("Nightmare", minSide, png, assets, output, error));
            Assert.Contains("Wrote", output.ToString());
            var sheet = Texture.LoadPng(png);
            const int cell = ContactSheetCommand.Thumb + ContactSheetCommand.Gap, row = cell + ContactSheetCommand.Label;
            // Rounds up to whole rows: 7 boards in 3 columns would give (7 + 2) / 3 = 3.
            int cols = Math.Min(ContactSheetCommand.Columns, shown), rows = (shown + cols - 1) / cols;
            Assert.Equal((cols * cell + ContactSheetCommand.Gap, rows * row + ContactSheetCommand.Gap), (sheet.Width, sheet.Height));
            var bg = sheet.GetPixel32(0, 0);
            for (int k = 0; k < shown; k++)
            {
                // a board in the middle of each cell, a number under it
                int x = ContactSheetCommand.Gap + k % cols * cell, rowTop = sheet.Height - 1 - ContactSheetCommand.Gap - k / cols * row;
                Assert.False(sheet.GetPixel32(x + ContactSheetCommand.Thumb / 2, rowTop - ContactSheetCommand.Thumb / 2).Equals(bg), $"thumbnail {k} is empty");
                // Pixel rows count up from the bottom, so going down the sheet subtracts.
                int labelRow = rowTop - ContactSheetCommand.Thumb - 3;
                // Any bright pixel in a patch of 12 by 10 will do, as digits differ in shape.
                Assert.Contains(Enumerable.Range(0, 12).SelectMany(dx => Enumerable.Range(0, 10).Select(dy => sheet.GetPixel32(x + 2 + dx, labelRow - dy))),
                    c => c.r > 200);
            }
        }
        finally { File.Delete(png); }
    }

    [Fact]
    public void A_missing_set_or_an_unwritable_file_exits_with_1_and_says_why()
    {
        var empty = Directory.CreateTempSubdirectory("contact-empty").FullName;
        try
        {
            var error = new StringWriter();
            Assert.Equal(1, ContactSheetCommand.Run("Extreme", 0, Path.Combine(empty, "out.png"), empty, TextWriter.Null, error));
            Assert.Contains("No level pictures in", error.ToString());
            Assert.False(File.Exists(Path.Combine(empty, "out.png")));

            // A plain file stands where the output folder should be, so the write fails whatever
            // the user's rights.
            var blocker = Path.Combine(empty, "file");
            File.WriteAllText(blocker, "");
            error = new StringWriter();
            // The largest side as threshold still leaves a board to draw, so the run gets as far
            // as writing.
            int biggest = Sides(Resources.FindAssets(), "Nightmare")[0];
            Assert.Equal(1, ContactSheetCommand.Run("Nightmare", biggest, Path.Combine(blocker, "out.png"), Resources.FindAssets(), TextWriter.Null, error));
            Assert.Contains("Cannot write", error.ToString());

            error = new StringWriter();
            Assert.Equal(1, ContactSheetCommand.Run("Nightmare", 49, Path.Combine(empty, "out.png"), Resources.FindAssets(), TextWriter.Null, error));
            Assert.Contains("No Nightmare picture is 49 cells or more a side", error.ToString());
        }
        finally { Directory.Delete(empty, true); }
    }
}
