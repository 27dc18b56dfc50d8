using Holdline.Desktop;

return CommandLine.Run(args, Launcher.Launch);
