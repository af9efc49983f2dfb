using System.CommandLine;
using Nutwork.Tools;

// One line per command; each command lives in a file of its own.
var root = new RootCommand("Nutwork's level authoring commands: check and convert level pictures.")
{
    PaletteCommand.Create(),
    CheckMarkersCommand.Create(),
    PreviewCommand.Create(),
    ContactSheetCommand.Create(),
    LayeredCommand.Create(),
    LayeredFilesCommand.Save(),
    LayeredFilesCommand.Read(),
    PinPicturesCommand.Create(),
    MonkeyCommand.Create(),
};
return root.Parse(args).Invoke();
