/*
 * Checks that a data folder has one holder at a time, and that a path which cannot be a folder
 * fails with a one-line message naming the cause.
 */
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

        // Throws, and so fails the test, unless disposing of the first holder gave up its claim.
        new DataFolder(path).Dispose();
    }

    [Theory]
    [InlineData(null, "The data folder '' cannot be used: the name is empty.")]
    [InlineData("file", "The data folder '{root}/file' cannot be used: it is a file, not a folder.")]
    [InlineData("file/data", "The data folder '{root}/file/data' cannot be used: '{root}/file' is a file, not a folder.")]
    [InlineData("a\0b", "The data folder '{root}/a\0b' cannot be used: the name holds a character that no folder may have.")]
    public void AFolderThatCannotBeMadeIsNamedInOneLine(string? path, string message)
    {
        using var scratch = new ScratchFolder();
        File.WriteAllText(scratch["file"], "");

        // The null case passes an empty name as it is, because the scratch indexer would join it
        // to the root and give a usable folder.
        var error = Assert.Throws<DataFolderException>(() => new DataFolder(path == null ? "" : scratch[path]));

        Assert.Equal(message.Replace("{root}", scratch.Root, StringComparison.Ordinal), error.Message);
    }

}
