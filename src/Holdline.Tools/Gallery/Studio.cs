using Holdline.Engine;
using Holdline.Engine.Localization;
using Holdline.Engine.Scenes;
using Holdline.Engine.Storage;
using Holdline.Game.Battle;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Holdline.Tools.Gallery;

/// <summary>What a scene takes its pictures with. It lists each file that it writes on <paramref name="listing"/>.</summary>
public sealed class Studio(Darkroom darkroom, string folder, string name, TextWriter listing)
{
    private const int Gutter = 4;

    /// <summary>The pictures written so far.</summary>
    public int Pictures { get; private set; }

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
        using var picture = darkroom.Develop(Stage.Current);
        Write(picture, suffix);
    }

    /// <summary>Writes a part of the battlefield as a page of frames, with a call to move time on between them.</summary>
    public void Film(Rect view, Action advance, int columns = 4, int rows = 2)
    {
        using var first = darkroom.Develop(Stage.Current);
        var zoom = first.Height / (2 * Battlefield.HalfHeight);
        var (width, height) = ((int)(view.Size.X * zoom), (int)(view.Size.Y * zoom));
        var (left, top) = ((int)(first.Width / 2f + view.Min.X * zoom), (int)(first.Height / 2f - view.Max.Y * zoom));
        using var page = new SKBitmap(first.Info.WithSize(columns * (width + Gutter), rows * (height + Gutter)));
        using var canvas = new SKCanvas(page);
        canvas.Clear(SKColors.Black);
        for (var i = 0; i < columns * rows; i++, advance())
        {
            using var picture = darkroom.Develop(Stage.Current);
            using var frame = SKImage.FromBitmap(picture);
            var cell = SKRect.Create(i % columns * (width + Gutter), i / columns * (height + Gutter), width, height);
            canvas.DrawImage(frame, SKRect.Create(left, top, width, height), cell, SKSamplingOptions.Default);
        }
        Write(page, null);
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

    private void Write(SKBitmap picture, string? suffix)
    {
        var file = new FileInfo(Path.Combine(folder, suffix == null ? $"{name}.png" : $"{name}-{suffix}.png"));
        file.Directory?.Create();
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        File.WriteAllBytes(file.FullName, png?.ToArray() ?? throw new IOException($"{file} could not be encoded."));
        listing.WriteLine(file.FullName);
        Pictures++;
    }
}
