/*
 * Calls Terminal.Install before CommandLine.Run, whose result becomes the process's exit code.
 */
using Holdline.Desktop;

Terminal.Install();
return CommandLine.Run(args, Launcher.Launch);
