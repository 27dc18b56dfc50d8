using System.CommandLine;
using Holdline.Tools.Checking;
using Holdline.Tools.Gallery;
using Holdline.Tools.Importing;
using Holdline.Tools.Levels;
using Holdline.Tools.Sound;

var tools = new RootCommand("Tools for Holdline's developers and designers.")
{
    GalleryCommand.Create(),
    SoundCommand.Create(),
    ImportCommand.Create(),
    CheckCommand.Create(),
    LevelCommand.Create(),
};

return tools.Parse(args).Invoke();
