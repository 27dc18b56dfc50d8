using System.Diagnostics;
using System.Text;
using Holdline.Engine.Storage;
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

    /// <summary>
    /// A check run while an import writes its drafts waits for the import to end, and says so, rather than take the live
    /// journal for a stopped one and delete the drafts. The import writes its records, and the check then finds them.
    /// </summary>
    [Fact]
    public async Task ACheckWaitsForAnImportThatIsWriting()
    {
        var (root, data, enemies) = (content.Folder.Root, content.Folder.PathOf(DataFiles.Folder), content.SheetPath("enemies"));
        File.WriteAllText(enemies, File.ReadAllText(enemies).Replace("0,Walker,8,", "0,Walker,9,"));
        var records = ToolReadSheet.Read(new SheetFolder(content.Folder.PathOf(SheetFolder.InContent)), content.Folder).ToFiles();
        Assert.Contains(records, file => file.Value != content.Folder.ReadText(file.Key));

        using var resume = new ManualResetEventSlim();
        var import = ImportHeldAtItsDrafts(data, resume);
        var waiting = $"Another tool is at work on {data}; this one waits for it to finish.{Environment.NewLine}";
        Task<(int, string)> check;
        var errors = new Complaints();
        try
        {
            await import.Drafting;
            check = Task.Run(() => ScratchContent.Run(CheckCommand.Create(), errors, "--content", root));
            await Task.WhenAny(errors.FirstLine, check);
            Assert.Equal(waiting, errors.ToString());
        }
        finally
        {
            resume.Set();
        }

        Assert.Equal((0, ""), await import.Done);
        Assert.All(records, file => Assert.Equal(file.Value, content.Folder.ReadText(file.Key)));
        Assert.Equal((0, waiting), await check);
    }

    /// <summary>
    /// An edit of a level waits for a tool that reads the sheets, such as an import, and says so; it changes nothing until
    /// that tool ends, and then makes its edit.
    /// </summary>
    [Fact]
    public async Task AnEditWaitsForAToolThatReadsTheSheets()
    {
        var (root, sheets) = (content.Folder.Root, content.Folder.PathOf(SheetFolder.InContent));
        var before = content.Snapshot(SheetFolder.InContent) + content.Snapshot(DataFiles.Folder);
        var waiting = $"Another tool is at work on {FolderHold.RealPath(sheets)}; this one waits for it to finish.{Environment.NewLine}";
        var errors = new Complaints();
        Task<(int, string)> edit;
        using (FolderHold.Take([], [sheets], TextWriter.Null))
        {
            edit = Task.Run(() => ScratchContent.Run(LevelCommand.Create(), errors, "add-enemy", "1", "--content", root));
            await Task.WhenAny(errors.FirstLine, edit);
            Assert.Equal(waiting, errors.ToString());
            Assert.Equal(before, content.Snapshot(SheetFolder.InContent) + content.Snapshot(DataFiles.Folder));
        }

        Assert.Equal((0, waiting), await edit);
        Assert.NotEqual(before, content.Snapshot(SheetFolder.InContent) + content.Snapshot(DataFiles.Folder));
    }

    /// <summary>
    /// A publish waits for an edit of its content before it does anything, so that it never copies a content halfway
    /// through an edit. Here the content is an empty folder, so that once let go the publish fails at once.
    /// </summary>
    [Fact]
    public async Task APublishWaitsForAnEditBeforeItDoesAnything()
    {
        var root = Directory.CreateTempSubdirectory("holdline-").FullName;
        try
        {
            var empty = new ContentFolder(Path.Combine(root, "content"));
            Directory.CreateDirectory(empty.Root);
            var waiting = $"Another tool is at work on {FolderHold.RealPath(empty.Root)}; this one waits for it to finish.";
            var errors = new Complaints();
            Task<(int Code, string Errors)> publish;
            using (FolderHold.Take(TextFiles.Folders(empty), [], TextWriter.Null))
            {
                publish = Task.Run(() => ScratchContent.Run(PublishCommand.Create(empty), errors, "linux-x64"));
                await Task.WhenAny(errors.FirstLine, publish);
                Assert.Equal(waiting + Environment.NewLine, errors.ToString());
                Assert.Equal(["content"], Directory.GetFileSystemEntries(root).Select(Path.GetFileName));
            }

            var (code, complaints) = await publish;
            Assert.True(code != 0, complaints);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// An import holds the sheets and the content to be read until it ends, and only the folder that it writes to alone:
    /// another tool that reads them, such as an import from the same sheets to elsewhere, goes on, while an edit of the
    /// sheets waits for it. The sheets are another content folder's, as given with --sheets.
    /// </summary>
    [Fact]
    public async Task AnImportSharesWhatItReadsAndHoldsAloneWhatItWrites()
    {
        var (sheets, data) = (content.Folder.PathOf(SheetFolder.InContent), content.Folder.PathOf(DataFiles.Folder));
        using var resume = new ManualResetEventSlim();
        var import = ImportHeldAtItsDrafts(data, resume);
        try
        {
            await import.Drafting;
            FolderHold.Take([], [.. TextFiles.Folders(ContentFolder.Locate()), sheets], TextWriter.Null, TimeSpan.Zero).Dispose();
            Assert.Throws<IOException>(() => FolderHold.Take([sheets], [], TextWriter.Null, TimeSpan.Zero));
            Assert.Throws<IOException>(() => FolderHold.Take([], [data], TextWriter.Null, TimeSpan.Zero));
        }
        finally
        {
            resume.Set();
        }

        Assert.Equal((0, ""), await import.Done);
    }

    /// <summary>
    /// An import started while an edit holds the sheets waits for the edit, and writes the records of the sheets as the
    /// edit left them, with both of its changes: none of the sheets as they were in its midst.
    /// </summary>
    [Fact]
    public async Task AnImportWaitsForAnEditOfTheSheetsAndReadsThemAsItLeftThem()
    {
        var (sheets, into) = (content.Folder.PathOf(SheetFolder.InContent), content.Folder.PathOf("preview"));
        var waiting = $"Another tool is at work on {FolderHold.RealPath(sheets)}; this one waits for it to finish.{Environment.NewLine}";
        var errors = new Complaints();
        Task<(int, string)> import;
        using (FolderHold.Take([.. TextFiles.Folders(content.Folder), sheets], [], TextWriter.Null))
        {
            import = Task.Run(() => ScratchContent.Run(ImportCommand.Create(), errors, "--sheets", sheets, "--out", into));
            await Task.WhenAny(errors.FirstLine, import);
            Assert.Equal(waiting, errors.ToString());

            var editor = new EditorLevel(content.Folder, 1);
            editor.SaveMapEditorToData(TypeMap.Tokyo, TypeShapeMap.Shape3);
            editor.SaveLevel();
        }

        Assert.Equal((0, waiting), await import);
        var level = DesignData.Load(content.Folder).Game.DataLevels[0].DataMap;
        Assert.Equal((TypeMap.Tokyo, TypeShapeMap.Shape3), (level.TypeMap, level.TypeShapeMap));
        Assert.Equal(content.Folder.ReadText(DataFiles.Game), File.ReadAllText(Path.Combine(into, "game.json")));
    }

    /// <summary>
    /// A folder is held until its hold ends, and another tool that wants it gives up at the end of its patience, holding
    /// nothing; the folders it took before are let go too. Tools that read a folder share it, and one that writes there
    /// waits for them, as they wait for it. A folder named twice is held once, and a missing one not at all.
    /// </summary>
    [Fact]
    public void AHeldFolderIsLetGoWhenItsHoldEnds()
    {
        var (root, data) = (content.Folder.Root, content.Folder.PathOf(DataFiles.Folder));
        using var errors = new StringWriter();
        using (FolderHold.Take([data], [], errors))
        {
            var refusal = Assert.Throws<IOException>(() => FolderHold.Take([root], [data], errors, TimeSpan.Zero));
            Assert.Equal($"Another tool is at work on {FolderHold.RealPath(data)}; this one waited for it in vain, and did nothing.", refusal.Message);
            FolderHold.Take([root], [], errors, TimeSpan.Zero).Dispose();
        }

        using (FolderHold.Take([], [root, data], errors))
        {
            FolderHold.Take([], [data], errors, TimeSpan.Zero).Dispose();
            Assert.Throws<IOException>(() => FolderHold.Take([data], [], errors, TimeSpan.Zero));
        }

        var missing = content.Folder.PathOf("missing");
        using var next = FolderHold.Take([root, data, data + "/", missing], [data], errors, TimeSpan.Zero);
        Assert.Equal("", errors.ToString());
        Assert.False(Directory.Exists(missing));
    }

    /// <summary>
    /// A folder reached by other paths, through a link to it or to a folder above it, or with "..", which after a link
    /// leads up from where the link led, is one folder: a tool that names it in two ways holds it once, and another tool
    /// that names it otherwise waits.
    /// </summary>
    [Theory]
    [InlineData("link-to-data")]
    [InlineData("link-to-root/data")]
    [InlineData("link-to-inner/..")]
    [InlineData("sheets/./../data/")]
    public void AFolderReachedByTwoPathsIsHeldOnce(string path)
    {
        var (root, data) = (content.Folder.Root, content.Folder.PathOf(DataFiles.Folder));
        Directory.CreateDirectory(Path.Combine(data, "inner"));
        Directory.CreateSymbolicLink(Path.Combine(root, "link-to-data"), data);
        Directory.CreateSymbolicLink(Path.Combine(root, "link-to-root"), root);
        Directory.CreateSymbolicLink(Path.Combine(root, "link-to-inner"), "data/inner");
        var other = Path.Combine(root, path);

        using (FolderHold.Take([data], [other], TextWriter.Null, TimeSpan.Zero))
        {
            var refusal = Assert.Throws<IOException>(() => FolderHold.Take([], [other], TextWriter.Null, TimeSpan.Zero));
            Assert.StartsWith($"Another tool is at work on {FolderHold.RealPath(data)};", refusal.Message);
        }

        FolderHold.Take([other], [data], TextWriter.Null, TimeSpan.Zero).Dispose();
    }

    /// <summary>A tool that is killed holds nothing: the system lets its folders go, and the next tool goes on.</summary>
    [Fact]
    public void AKilledToolLeavesNoHold()
    {
        var (root, data) = (content.Folder.Root, content.Folder.PathOf(DataFiles.Folder));
        using (FolderHold.Take([data], [], TextWriter.Null))
        {
            var program = Path.Combine(AppContext.BaseDirectory, "Holdline.Tools");
            var start = new ProcessStartInfo(program, ["check", "--content", root])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var tool = Process.Start(start)!;
            try
            {
                // It holds the content folder, and waits for the records' folder, which comes after it.
                Assert.Contains(data, tool.StandardError.ReadLine());
                Assert.Throws<IOException>(() => FolderHold.Take([root], [], TextWriter.Null, TimeSpan.Zero));
            }
            finally
            {
                tool.Kill();
                tool.WaitForExit();
            }
        }

        FolderHold.Take([root], [], TextWriter.Null, TimeSpan.Zero).Dispose();
        Assert.Equal((0, ""), ScratchContent.Run(CheckCommand.Create(), "--content", root));
    }

    [Fact]
    public void PublishingShipsNoSheetsJournalsOrDrafts()
    {
        string[] left =
        [
            TextFiles.Journal, ".replacing.new", "data/.replacing", "data/game.json.new", "art/icon.svg.new",
            FolderHold.FileName, $"data/{FolderHold.FileName}",
        ];
        foreach (var file in left)
            File.WriteAllText(content.Folder.PathOf(file), "");

        var shipped = PublishCommand.Shipped(content.Folder).ToList();

        Assert.Contains("data/game.json", shipped);
        Assert.Contains("text/terms.csv", shipped);
        Assert.DoesNotContain(shipped, file => left.Contains(file) || file.StartsWith("sheets/", StringComparison.Ordinal));
    }

    /// <summary>What a command complains of, which a test may read while the command goes on.</summary>
    private sealed class Complaints : TextWriter
    {
        private readonly StringBuilder text = new();
        private readonly TaskCompletionSource line = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>Done once the first line is written.</summary>
        public Task FirstLine => line.Task;

        public override Encoding Encoding => Encoding.UTF8;

        public override void Write(char value)
        {
            lock (text)
                text.Append(value);
            if (value == '\n')
                line.TrySetResult();
        }

        public override string ToString()
        {
            lock (text)
                return text.ToString();
        }
    }

    /// <summary>
    /// Starts an import of the scratch sheets into a folder, and holds it with one draft written and the next to come,
    /// until <paramref name="resume"/> is set.
    /// </summary>
    private (Task Drafting, Task<(int Code, string Errors)> Done) ImportHeldAtItsDrafts(string into, ManualResetEventSlim resume)
    {
        var drafting = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var drafts = 0;
        var done = Task.Run(() => ScratchContent.Run(ImportCommand.Create(step =>
        {
            if (step.StartsWith("draft ", StringComparison.Ordinal) && ++drafts == 2)
            {
                drafting.SetResult();
                resume.Wait();
            }
        }), "--sheets", content.Folder.PathOf(SheetFolder.InContent), "--out", into));

        return (Drafted(), done);

        // An import that ends before its drafts, as one refused, ends the wait too, with its complaints.
        async Task Drafted()
        {
            if (await Task.WhenAny(drafting.Task, done) == done)
                Assert.Fail($"The import ended before its drafts: {(await done).Errors}");
        }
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

    /// <summary>
    /// The sheets, the records, and anything that writing them leaves beside them but the hold's file, by path in the
    /// content.
    /// </summary>
    private static Dictionary<string, string> Files(string root) => new[] { "", "sheets", "data" }
        .SelectMany(folder => Directory.GetFiles(Path.Combine(root, folder)))
        .Where(path => Path.GetFileName(path) != FolderHold.FileName)
        .ToDictionary(path => Path.GetRelativePath(root, path), File.ReadAllText);

    /// <summary>What the files hold once a writing stopped while it replaced them is finished: each draft as its file.</summary>
    private static Dictionary<string, string> Finished(string root)
    {
        var files = Files(root);
        return files.Where(file => !TextFiles.IsWritersOwn(file.Key))
            .ToDictionary(file => file.Key, file => files.GetValueOrDefault(file.Key + ".new", file.Value));
    }
}
