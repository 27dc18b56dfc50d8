using System.CommandLine;

var tools = new RootCommand("Tools for Holdline's developers and designers.")
{
};

return tools.Parse(args).Invoke();
