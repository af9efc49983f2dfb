using System.CommandLine;

namespace Nutwork.Tools;

/// <summary>The palette a picture makes, its similar neighbours and its half-transparent pixels.</summary>
public static class PaletteCommand
{
    public static Command Create()
    {
        var picture = Pictures.PictureArgument();
        var set = Pictures.SetOption("Regular");
        var png = new Option<string>("--png") { Description = "also write the palette viewer's picture to this PNG", HelpName = "OUT" };
        var command = new Command("palette", "The rounded palette of a picture sorted by brightness, similar pairs and invalid-alpha pixels.") { picture, set, png };
        command.SetAction(r => Pending(r));
        return command;
    }

    static int Pending(ParseResult r) { r.InvocationConfiguration.Error.WriteLine("palette: not built yet"); return 1; }
}
