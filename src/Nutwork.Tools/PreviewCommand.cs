using System.CommandLine;

namespace Nutwork.Tools;

/// <summary>Draws a picture as a board of nuts, without a window.</summary>
public static class PreviewCommand
{
    public static Command Create()
    {
        var picture = Pictures.PictureArgument();
        var set = Pictures.SetOption("Regular");
        var png = new Option<string>("--png") { Description = "the PNG to write", HelpName = "OUT", Required = true };
        var command = new Command("preview", "Draw a picture as the board of nuts it makes.") { picture, set, png };
        command.SetAction(r => { r.InvocationConfiguration.Error.WriteLine("preview: not built yet"); return 1; });
        return command;
    }
}
