using System.CommandLine;
using Holdline.Tools.Importing;
using Holdline.Tools.Sound;

var tools = new RootCommand("Tools for Holdline's developers and designers.")
{
    SoundCommand.Create(),
    ImportCommand.Create(),
};

return tools.Parse(args).Invoke();
