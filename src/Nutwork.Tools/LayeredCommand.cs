using System.CommandLine;

namespace Nutwork.Tools;

/// <summary>Converts a challenge picture into a ready-to-play level description in JSON.</summary>
public static class LayeredCommand
{
    public static Command Create()
    {
        var level = new Argument<int>("LEVEL") { Description = "the number of the challenge picture" };
        var set = Pictures.SetOption("Extreme");
        var outDir = new Option<string>("--out") { Description = "the folder to write the level file into", HelpName = "DIR", Required = true };
        var seed = new Option<int?>("--seed") { Description = "seed the empty nut and the shuffle, for repeatable files", HelpName = "N" };
        var command = new Command("layered", "Write a challenge picture as a JSON level description: palette, nuts and shuffled screws.") { level, set, outDir, seed };
        command.SetAction(r => { r.InvocationConfiguration.Error.WriteLine("layered: not built yet"); return 1; });
        return command;
    }
}
