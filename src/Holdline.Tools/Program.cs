using System.CommandLine;
using Holdline.Engine.Storage;
using Holdline.Tools.Benchmark;
using Holdline.Tools.Checking;
using Holdline.Tools.Gallery;
using Holdline.Tools.Importing;
using Holdline.Tools.Levels;
using Holdline.Tools.Monkey;
using Holdline.Tools.Playtesting;
using Holdline.Tools.Publishing;
using Holdline.Tools.Sound;

var tools = new RootCommand("Tools for Holdline's developers and designers.")
{
    GalleryCommand.Create(),
    BenchCommand.Create(),
    PublishCommand.Create(),
    SoundCommand.Create(),
    ImportCommand.Create(),
    CheckCommand.Create(),
    LevelCommand.Create(),
    PlaytestCommand.Create(),
    MonkeyCommand.Create(),
};

try
{
    return tools.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception e)
{
    // Trouble with a file is the user's to mend and takes one line; anything else is a fault in the tool.
    Console.Error.WriteLine(e is ContentException or IOException or UnauthorizedAccessException ? e.Message : e);
    return 1;
}
