using System.CommandLine;
using Holdline.Engine.Drawing;
using Holdline.Engine.Storage;

namespace Holdline.Tools.Gallery;

/// <summary>The "gallery" command: pictures of the screens, maps and units, through the real renderer.</summary>
public static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only the scenes whose name contains this text." };
        var width = new Option<int>("--width") { Description = "Of each picture, in pixels.", DefaultValueFactory = _ => 810 }
            .ReadsInvariantNumber();
        var command = new Command("gallery", "Write a PNG of every screen, map and unit.") { folder, only, width };
        command.SetAction(call => Shoot(
            call.GetRequiredValue(folder), call.GetValue(only) ?? "", call.GetValue(width),
            call.InvocationConfiguration.Output, call.InvocationConfiguration.Error));
        return command;
    }

    /// <summary>
    /// Plays each scene and writes its pictures, the files' paths to <paramref name="output"/>. A scene that fails or
    /// takes no picture is named on <paramref name="error"/>, the others go on, and the result is 1.
    /// </summary>
    public static int Shoot(IEnumerable<Scene> scenes, Darkroom darkroom, string folder, TextWriter output, TextWriter error)
    {
        var failures = 0;
        foreach (var scene in scenes)
        {
            var studio = new Studio(darkroom, folder, scene.Name, output);
            try
            {
                scene.Play(studio);
                if (studio.Pictures > 0)
                    continue;

                error.WriteLine($"{scene.Name}: took no picture.");
            }
            catch (Exception e) when (e is not (IOException or UnauthorizedAccessException))
            {
                // One broken scene should not cost the pictures of the others.
                error.WriteLine($"{scene.Name}: {(e is ContentException ? e.Message : e)}");
            }

            failures++;
        }

        return failures == 0 ? 0 : 1;
    }

    private static int Shoot(string folder, string only, int width, TextWriter output, TextWriter error)
    {
        var scenes = Catalogue.Scenes.Where(scene => scene.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (scenes.Count == 0 || width is < 90 or > 2160)
        {
            error.WriteLine(scenes.Count == 0 ? $"No scene's name contains '{only}'." : "--width must be 90 to 2160.");
            return 1;
        }

        using var darkroom = new Darkroom(ContentFolder.Locate(), width, width * Screen.Height / Screen.Width);
        return Shoot(scenes, darkroom, folder, output, error);
    }
}
