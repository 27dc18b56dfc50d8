using System.CommandLine;
using System.Diagnostics;
using Holdline.Desktop.Window;
using Holdline.Engine.Storage;
using Holdline.Tools.Importing;
using SkiaSharp;

namespace Holdline.Tools.Publishing;

/// <summary>The "publish" command: a folder that runs on a machine without .NET.</summary>
public static class PublishCommand
{
    /// <summary>What designers edit and the game never reads.</summary>
    private static readonly string[] Sources = ["sheets/", "audio/scores/"];

    /// <param name="content">The content folder to publish; the game's own if none is given.</param>
    public static Command Create(ContentFolder? content = null)
    {
        var runtime = new Argument<string>("RID") { Description = "The platform to publish for." };
        runtime.AcceptOnlyFromAmong("linux-x64", "linux-arm64", "win-x64", "win-arm64", "osx-x64", "osx-arm64");
        var command = new Command("publish", "Make a self-contained folder, artifacts/publish/RID.") { runtime };
        command.SetAction(result => Publish(
            content ?? ContentFolder.Locate(), result.GetRequiredValue(runtime), result.InvocationConfiguration.Error));
        return command;
    }

    /// <summary>The content's files that the published game takes: no sources, and nothing of the tools' own writing.</summary>
    public static IEnumerable<string> Shipped(ContentFolder content) =>
        content.Names(".", "").Where(file => !Sources.Any(file.StartsWith) && !TextFiles.IsWritersOwn(file));

    /// <param name="errors">Told if the content is held by another tool, which the publish waits for.</param>
    private static int Publish(ContentFolder content, string runtime, TextWriter errors)
    {
        // Held to the end, so that no edit changes the content while it is copied.
        using var hold = FolderHold.Take(writes: [], reads: TextFiles.Folders(content), errors);
        hold.Finish();
        var output = content.PathOf($"../artifacts/publish/{runtime}");
        if (Directory.Exists(output))
            Directory.Delete(output, recursive: true);
        Directory.CreateDirectory(output);
        var icon = WriteIcon(content, output, forWindows: runtime.StartsWith("win", StringComparison.Ordinal));

        // Built apart, so that another platform's files never mix with the everyday build's.
        using var build = Process.Start("dotnet",
        [
            "publish", content.PathOf("../src/Holdline.Desktop"), "-c", "Release", "-r", runtime, "--self-contained",
            "-o", output, "--artifacts-path", content.PathOf("../artifacts/publish-build"), "-v", "quiet", "--nologo",
            "-p:PublishReadyToRun=true", "-p:DebugType=embedded", $"-p:ApplicationIcon={icon}",
        ]);
        build.WaitForExit();
        if (build.ExitCode != 0)
            return build.ExitCode;

        // The native libraries' debug symbols are larger than the game.
        Array.ForEach(Directory.GetFiles(output, "*.pdb"), File.Delete);
        foreach (var file in Shipped(content))
        {
            var copy = new FileInfo(Path.Combine(output, "content", file));
            copy.Directory?.Create();
            File.Copy(content.PathOf(file), copy.FullName);
        }

        Console.WriteLine(output);
        return 0;
    }

    /// <summary>Writes the icon beside the executable; for Windows, returns a file to build into it.</summary>
    private static string WriteIcon(ContentFolder content, string folder, bool forWindows)
    {
        using var icon = AppIcon.Draw(content, 256);
        using var encoded = icon.Encode(SKEncodedImageFormat.Png, 100);
        var png = encoded.ToArray();
        if (!forWindows)
        {
            File.WriteAllBytes(Path.Combine(folder, "Holdline.png"), png);
            return "";
        }

        // An icon file is a directory of pictures: here one, of 256 x 256 in 32 bits, followed by its length and its place.
        byte[] directory = [0, 0, 1, 0, 1, 0, 0, 0, 0, 0, 1, 0, 32, 0];
        var path = Path.Combine(folder, "Holdline.ico");
        byte[] entry = [.. BitConverter.GetBytes(png.Length), .. BitConverter.GetBytes(directory.Length + 8)];
        File.WriteAllBytes(path, [.. directory, .. entry, .. png]);
        return path;
    }
}
