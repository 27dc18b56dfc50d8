/*
 * Defines the command that renders scores to WAV files and prints a table of their measurements.
 * It reads scores through ScoreLibrary, plays each with Mixer and writes the resulting Clip.
 * Exceptions are not caught here but reach the program's entry point, which prints them and
 * returns 1.
 */
using System.CommandLine;
using System.Globalization;
using Holdline.Engine.Storage;
using Spectre.Console;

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
            // A name may hold a folder: "music/lobby" is written to audio/music/lobby.wav, whose
            // folder may not exist yet.
            file.Directory?.Create();
            // Replaces any earlier file. Sounds are written one by one, so if a write fails, those
            // before it are already new.
            File.WriteAllBytes(file.FullName, clip.ToWav());
            // Square brackets in a name would otherwise be taken for markup by the table.
            table.AddRow(
                Markup.Escape(name),
                clip.Seconds.ToString("F2", CultureInfo.InvariantCulture),
                clip.Peak.ToString("F3", CultureInfo.InvariantCulture),
                clip.Rms.ToString("F3", CultureInfo.InvariantCulture),
                clip.SeamStep.ToString("F4", CultureInfo.InvariantCulture));
        }

        AnsiConsole.Write(table);
    }
}
