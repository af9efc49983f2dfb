/*
 * Builds the console command that reports which numbered pictures of a set lack a spare-nut
 * marker. Run finds the highest picture number, gives it to a checkMultiNut component in a world
 * of its own, and turns the fields that component leaves behind into text and an exit code: 0
 * after a full pass, 1 otherwise.
 */
using System.CommandLine;

namespace Nutwork.Tools;

/// <summary>Lists the levels of a set whose picture has no spare-nut marker.</summary>
public static class CheckMarkersCommand
{
    public static Command Create()
    {
        var set = Pictures.SetOption("Regular");
        var command = new Command("check-markers", "List the levels of a set that have no spare-nut marker.") { set };
        command.SetAction(r => Run(r.GetRequiredValue(set), Resources.FindAssets(), r.InvocationConfiguration.Output, r.InvocationConfiguration.Error));
        return command;
    }

    public static int Run(string set, string assets, TextWriter output, TextWriter error)
    {
        var folder = Pictures.Folder(set);
        // The highest number, not the number of files, so a gap in the numbering is still visited
        // and can stop the check.
        int last = HighestNumber(Path.Combine(assets, folder));
        if (last < 0) { error.WriteLine($"No level pictures in {Path.Combine(assets, folder)}"); return 1; }

        var world = new World(assetsRoot: assets);
        var check = new Node("Marker check", world: world).AddComponent(new checkMultiNut { folder = folder + "/", totalLevels = last, log = null });
        check.checkMultiNutCount();
        // A negative failedAt means levels 0 to last were all examined, hence last + 1. Otherwise
        // the count ends before the failing level: failedAt 7 means 7 levels, 0 to 6.
        int examined = check.failedAt < 0 ? last + 1 : check.failedAt;
        output.WriteLine($"{set} levels without a spare-nut marker: {check.levelsWithoutMarker.Count} of {examined}");
        foreach (var row in check.levelsWithoutMarker.Chunk(20)) output.WriteLine("  " + string.Join(' ', row));
        if (check.failedAt < 0) return 0;
        error.WriteLine($"Stopped at level {check.failedAt}: its picture is missing or unreadable; the levels after it were not checked");
        return 1;
    }

    /// <summary>The largest N of the N.png pictures in a folder; -1 when there are none.</summary>
    static int HighestNumber(string folder) =>
        !Directory.Exists(folder) ? -1 :
        Directory.GetFiles(folder, "*.png")
            .Select(f => int.TryParse(Path.GetFileNameWithoutExtension(f), out int n) && n >= 0 ? n : -1)
            .DefaultIfEmpty(-1).Max();
}
