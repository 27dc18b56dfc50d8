using Holdline.Desktop.Files;

namespace Holdline.Desktop.Tests.Files;

public sealed class DataFolderTests
{
    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstHasEnded()
    {
        using var scratch = new ScratchFolder();
        var path = scratch["new/data"];
        using (new DataFolder(path))
            Assert.Contains("already running", Assert.Throws<DataFolderException>(() => new DataFolder(path)).Message);

        new DataFolder(path).Dispose();
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsNamed()
    {
        using var scratch = new ScratchFolder();
        File.WriteAllText(scratch["file"], "");

        Assert.Contains(scratch["file"], Assert.Throws<DataFolderException>(() => new DataFolder(scratch["file"])).Message);
    }
}
