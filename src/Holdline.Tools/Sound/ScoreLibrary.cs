/*
 * Finds and reads the scores of a content folder and says where each one's WAV file belongs. The
 * patches are read once, as the library is created, so a mistake in them throws before any score
 * is read; all scores then share them.
 */
using Holdline.Engine.Storage;

namespace Holdline.Tools.Sound;

/// <summary>The scores of a content folder, by the name of the sound that each makes.</summary>
public sealed class ScoreLibrary(ContentFolder content)
{
    private const string Folder = "audio/scores";
    private const string Ending = ".score";
    private const string PatchFile = $"{Folder}/patches.txt";

    private readonly ILookup<string, Layer> patches =
        ScoreReader.ReadPatches(content.PathOf(PatchFile), content.ReadText(PatchFile));

    public IEnumerable<string> Names => content.Names(Folder, Ending);

    public string WavPath(string name) => content.PathOf($"audio/{name}.wav");

    public Score Read(string name)
    {
        var file = $"{Folder}/{name}{Ending}";
        return ScoreReader.Read(content.PathOf(file), content.ReadText(file), patches);
    }
}
