using System.CommandLine;

namespace Nutwork.Tools;

/// <summary>Lists the levels of a set whose picture has no spare-nut marker.</summary>
public static class CheckMarkersCommand
{
    public static Command Create()
    {
        var set = Pictures.SetOption("Regular");
        var command = new Command("check-markers", "List the levels of a set that have no spare-nut marker.") { set };
        command.SetAction(r => { r.InvocationConfiguration.Error.WriteLine("check-markers: not built yet"); return 1; });
        return command;
    }
}
