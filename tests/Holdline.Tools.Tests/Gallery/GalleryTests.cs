/*
 * Shoots gallery scenes into a temporary folder and checks the exit code, the error text and the
 * picture files. Both tests run inside fixture.Run, which does the drawing on the fixture's one
 * thread and brings a failed assertion back to the test.
 */
using Holdline.Tools.Gallery;

namespace Holdline.Tools.Tests.Gallery;

public sealed class GalleryTests(DarkroomFixture fixture) : IClassFixture<DarkroomFixture>, IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with an empty folder, and Dispose
    /// removes it.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("holdline-gallery-");

    [Fact]
    public void EveryCataloguedScenePlaysToItsPictures() => fixture.Run(darkroom =>
    {
        var (code, errors) = Shoot(Catalogue.Scenes, darkroom);

        // The errors are given as the message, so a failing run shows which scene broke.
        Assert.True(code == 0, errors);
        Assert.Empty(errors);
    });

    [Fact]
    public void AFailingSceneOrOneWithoutAPictureIsNamedAndTheOthersStillShoot() => fixture.Run(darkroom =>
    {
        Scene[] scenes =
        [
            new("throws", _ => throw new InvalidOperationException("The clouds never part.")),
            new("blank", _ => { }),
            new("bare", studio =>
            {
                using var stage = Studio.BareStage();
                studio.Snap();
            }),
        ];

        var (code, errors) = Shoot(scenes, darkroom);

        Assert.Equal(1, code);
        Assert.StartsWith("throws: System.InvalidOperationException: The clouds never part.", errors, StringComparison.Ordinal);
        // The line break before the name shows that the second failure starts a line of its own.
        Assert.Contains($"{Environment.NewLine}blank: took no picture.", errors, StringComparison.Ordinal);
        // Only the scene that snapped leaves a file, though it comes after both failures.
        Assert.Equal(["bare.png"], folder.GetFiles().Select(file => file.Name));
    });

    public void Dispose() => folder.Delete(recursive: true);

    private (int Code, string Errors) Shoot(IEnumerable<Scene> scenes, Darkroom darkroom)
    {
        using var output = new StringWriter();
        using var error = new StringWriter();
        var code = GalleryCommand.Shoot(scenes, darkroom, folder.FullName, output, error);
        return (code, $"{error}");
    }
}
