using Holdline.Engine.Localization;
using Holdline.Engine.Scenes;
using Holdline.Engine.Storage;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Holdline.Tools.Gallery;

/// <summary>What a scene takes its pictures with.</summary>
public sealed class Studio(Darkroom darkroom, string folder, string name)
{
    /// <summary>Starts a stage with nothing on it.</summary>
    public static Stage BareStage(ContentFolder? content = null) => new(new StageOptions
    {
        Content = content ?? ContentFolder.Locate(),
        Store = new MemoryPreferenceStore(),
        Calendar = new FakeTimeProvider(),
        Seed = 1,
    });

    /// <summary>Writes the running stage as it is now to NAME.png, or to NAME-SUFFIX.png.</summary>
    public void Snap(string? suffix = null)
    {
        var file = new FileInfo(Path.Combine(folder, suffix == null ? $"{name}.png" : $"{name}-{suffix}.png"));
        file.Directory?.Create();
        using var picture = darkroom.Develop(Stage.Current);
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        File.WriteAllBytes(file.FullName, png?.ToArray() ?? throw new IOException($"{file} could not be encoded."));
        Console.WriteLine(file.FullName);
    }

    /// <summary>Snaps the same moment in every language; all but the default one add their name to the file's.</summary>
    public void SnapLanguages(string? suffix = null)
    {
        var translator = Stage.Current.Translator;
        var before = translator.Language;
        foreach (var language in translator.Table.Languages)
        {
            translator.Language = language;
            Snap(language == Translator.DefaultLanguage ? suffix : $"{suffix}-{language.ToLowerInvariant()}".TrimStart('-'));
        }

        translator.Language = before;
    }
}
