using Holdline.Desktop.Files;

namespace Holdline.Desktop.Tests.Files;

public sealed class DataFolderTests
{
    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstHasEnded()
    {
        using var scratch = new ScratchFolder();
        using (new DataFolder(scratch["new/data"]))
            Assert.Contains("already running", Assert.Throws<DataFolderException>(() => new DataFolder(scratch["new/data"])).Message);

        new DataFolder(scratch["new/data"]).Dispose();
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsNamed()
    {
        using var scratch = new ScratchFolder();
        File.WriteAllText(scratch["file"], "");

        Assert.Contains(scratch["file"], Assert.Throws<DataFolderException>(() => new DataFolder(scratch["file"])).Message);
    }
}
