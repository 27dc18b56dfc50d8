using System.CommandLine;
using Holdline.Engine.Storage;
using Spectre.Console;
using static System.FormattableString;

namespace Holdline.Tools.Sound;

/// <summary>The "sound" command: renders scores to the files that the game plays.</summary>
public static class SoundCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("names") { Description = "Sounds to render, such as music/lobby; all if omitted." };
        var command = new Command("sound", "Render the scores in content/audio/scores to WAV files.") { names };
        command.SetAction(result => Render(new ScoreLibrary(ContentFolder.Locate()), result.GetValue(names) ?? []));
        return command;
    }

    private static void Render(ScoreLibrary library, string[] names)
    {
        // Every score is read first, so that a mistake in one leaves all the files as they were.
        var scores = (names.Length > 0 ? names : library.Names).Select(name => (name, library.Read(name))).ToList();
        var table = new Table().AddColumns("sound", "seconds", "peak", "RMS", "seam step");
        foreach (var (name, score) in scores)
        {
            var clip = Mixer.Render(score);
            var file = new FileInfo(library.WavPath(name));
            file.Directory?.Create();
            File.WriteAllBytes(file.FullName, clip.ToWav());
            table.AddRow(
                Markup.Escape(name), Invariant($"{clip.Seconds:F2}"), Invariant($"{clip.Peak:F3}"), Invariant($"{clip.Rms:F3}"),
                Invariant($"{clip.SeamStep:F4}"));
        }

        AnsiConsole.Write(table);
    }
}
