using Holdline.Game.Core.Records;
using Holdline.Tools.Checking;
using Holdline.Tools.Importing;
using Holdline.Tools.Levels;
using Holdline.Tools.Publishing;

namespace Holdline.Tools.Tests.Importing;

/// <summary>Writing stopped partway, as by a kill, and finished by whichever tool comes next.</summary>
public sealed class JournalTests : IDisposable
{
    private readonly ScratchContent content = new("art", "rigs", "text");

    public void Dispose() => content.Dispose();

    [Theory]
    [InlineData("check", 0)]
    [InlineData("level", 0)]
    [InlineData("import", 1)]
    public void AnImportStoppedWhileReplacingIsFinishedByTheNextTool(string tool, int code)
    {
        var (root, enemies) = (content.Folder.Root, content.SheetPath("enemies"));
        content.SetRows("late-game", "7,7");
        File.WriteAllText(enemies, File.ReadAllText(enemies).Replace("0,Walker,8,", "0,Walker,9,"));
        var records = ToolReadSheet.Read(new SheetFolder(content.Folder.PathOf(SheetFolder.InContent)), content.Folder);
        var data = content.Folder.PathOf(DataFiles.Folder);
        Assert.Throws<OperationCanceledException>(() => records.Save(data, StopAtReplacement(2)));
        var expected = Finished(root);
        Assert.Equal(records.ToFiles()[DataFiles.Game], content.Folder.ReadText(DataFiles.Game));
        Assert.NotEqual(records.ToFiles()[DataFiles.Config], content.Folder.ReadText(DataFiles.Config));

        var (exit, errors) = tool switch
        {
            "check" => ScratchContent.Run(CheckCommand.Create(), "--content", root),
            "level" => ScratchContent.Run(LevelCommand.Create(), "draw", "1", Path.Combine(root, "art/1.png"), "--content", root),
            // One that finds no sheets, and so writes nothing of its own.
            _ => ScratchContent.Run(ImportCommand.Create(), "--sheets", Path.Combine(root, "none"), "--out", data),
        };

        Assert.True(exit == code, errors);
        Assert.Equal(expected, Files(root));
        Assert.All(records.ToFiles(), file => Assert.Equal(file.Value, content.Folder.ReadText(file.Key)));
    }

    /// <summary>
    /// A content folder moved or copied after an edit was stopped is finished where it now lies, and the folder that it
    /// was copied from keeps its own unfinished work.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEditStoppedPartwayIsFinishedWhereItsContentWasMovedOrCopied(bool copied)
    {
        var editor = new EditorLevel(content.Folder, 5);
        editor.SaveEnermyEditorToData(turn: 1, count: 2);
        Assert.Throws<OperationCanceledException>(() => editor.SaveLevel(StopAtReplacement(2)));
        var stopped = Files(content.Folder.Root);
        var expected = Finished(content.Folder.Root);

        using var elsewhere = new ScratchContent("art", "rigs", "text");
        foreach (var file in stopped.Keys)
            File.Copy(content.Folder.PathOf(file), elsewhere.Folder.PathOf(file), overwrite: true);
        if (!copied)
        {
            Directory.Delete(content.Folder.Root, recursive: true);
            Directory.CreateDirectory(content.Folder.Root);
        }

        Assert.Equal((0, ""), ScratchContent.Run(CheckCommand.Create(), "--content", elsewhere.Folder.Root));

        Assert.Equal(expected, Files(elsewhere.Folder.Root));
        if (copied)
            Assert.Equal(stopped, Files(content.Folder.Root));
    }

    /// <summary>
    /// Journals once named their files by full path. Such a line is followed where it lies in the journal's folder, but
    /// one outside it may be another copy's, and is left alone, as is one that leads out with "..".
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AJournalIsFinishedOnlyWithinItsOwnFolder(bool leadsOutRelatively)
    {
        var (here, there) = (content.Folder.PathOf("here"), content.Folder.PathOf("there"));
        string[] files = [Path.Combine(here, "a.json"), Path.Combine(here, "sub", "b.json"), Path.Combine(there, "c.json")];
        foreach (var file in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, "old");
            File.WriteAllText(file + ".new", "new");
        }
        var outside = leadsOutRelatively ? "sub/../../there/c.json" : files[2];
        File.WriteAllText(Path.Combine(here, TextFiles.Journal), $"replacing\n{files[0]}\nsub/b.json\n{outside}\n");

        TextFiles.Finish(here);

        Assert.Equal(["new", "new", "old", "new"], [.. files.Select(File.ReadAllText), File.ReadAllText(files[2] + ".new")]);
        Assert.Equal(["c.json", "c.json.new"], Directory.GetFiles(there).Select(Path.GetFileName).Order());
        Assert.Equal(["a.json"], Directory.GetFiles(here).Select(Path.GetFileName));
    }

    [Fact]
    public void PublishingShipsNoSheetsJournalsOrDrafts()
    {
        string[] left = [TextFiles.Journal, ".replacing.new", "data/.replacing", "data/game.json.new", "art/icon.svg.new"];
        foreach (var file in left)
            File.WriteAllText(content.Folder.PathOf(file), "");

        var shipped = PublishCommand.Shipped(content.Folder).ToList();

        Assert.Contains("data/game.json", shipped);
        Assert.Contains("text/terms.csv", shipped);
        Assert.DoesNotContain(shipped, file => left.Contains(file) || file.StartsWith("sheets/", StringComparison.Ordinal));
    }

    /// <summary>Stops a writing just before it replaces the nth of the files that it changes.</summary>
    private static Action<string> StopAtReplacement(int nth)
    {
        var replacements = 0;
        return step =>
        {
            if (step.StartsWith("replace ", StringComparison.Ordinal) && ++replacements == nth)
                throw new OperationCanceledException(step);
        };
    }

    /// <summary>The sheets, the records, and anything that writing them leaves beside them, by path in the content.</summary>
    private static Dictionary<string, string> Files(string root) => new[] { "", "sheets", "data" }
        .SelectMany(folder => Directory.GetFiles(Path.Combine(root, folder)))
        .ToDictionary(path => Path.GetRelativePath(root, path), File.ReadAllText);

    /// <summary>What the files hold once a writing stopped while it replaced them is finished: each draft as its file.</summary>
    private static Dictionary<string, string> Finished(string root)
    {
        var files = Files(root);
        return files.Where(file => !TextFiles.IsJournalOrDraft(file.Key))
            .ToDictionary(file => file.Key, file => files.GetValueOrDefault(file.Key + ".new", file.Value));
    }
}
