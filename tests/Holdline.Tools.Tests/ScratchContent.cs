using System.CommandLine;
using Holdline.Engine.Storage;
using Holdline.Game.Core.Records;
using Holdline.Tools.Importing;

namespace Holdline.Tools.Tests;

/// <summary>A copy of the shipped sheets and records that a test may change.</summary>
public sealed class ScratchContent : IDisposable
{
    /// <param name="more">Further folders of the shipped content to copy.</param>
    public ScratchContent(params string[] more)
    {
        var shipped = ContentFolder.Locate();
        foreach (var folder in more.Append(SheetFolder.InContent).Append(DataFiles.Folder))
        {
            var files = Directory.GetFiles(shipped.PathOf(folder), "*", SearchOption.AllDirectories);
            foreach (var file in files.Where(file => !TextFiles.IsWritersOwn(file)))
            {
                var copy = new FileInfo(Folder.PathOf(Path.GetRelativePath(shipped.Root, file)));
                copy.Directory?.Create();
                File.Copy(file, copy.FullName);
            }
        }
    }

    public ContentFolder Folder { get; } = new(Directory.CreateTempSubdirectory("holdline-").FullName);

    /// <summary>Runs a command as from the shell, and returns its exit code and its complaints.</summary>
    public static (int Code, string Errors) Run(Command command, params string[] arguments)
    {
        using var errors = new StringWriter();
        return Run(command, errors, arguments);
    }

    /// <summary>Runs a command as from the shell, with its complaints written as they come, and returns them whole.</summary>
    public static (int Code, string Errors) Run(Command command, TextWriter errors, params string[] arguments)
    {
        var code = command.Parse(arguments).Invoke(new InvocationConfiguration { Output = TextWriter.Null, Error = errors });
        return (code, errors.ToString()!);
    }

    public string SheetPath(string name) => Folder.PathOf($"{SheetFolder.InContent}/{name}.csv");

    /// <summary>Replaces all rows of a sheet below its header.</summary>
    public void SetRows(string name, params string[] rows) =>
        File.WriteAllLines(SheetPath(name), [File.ReadLines(SheetPath(name)).First(), .. rows]);

    /// <summary>Replaces the first levels of the spawn sheet, whose rows are given, and keeps the levels after them.</summary>
    public void SetLevels(params string[] rows)
    {
        var lines = File.ReadAllLines(SheetPath("spawns")).ToList();
        var next = $"{rows.Count(row => !row.StartsWith(',')) + 1},";
        lines.RemoveRange(1, lines.FindIndex(line => line.StartsWith(next, StringComparison.Ordinal)) - 1);
        lines.InsertRange(1, rows);
        File.WriteAllLines(SheetPath("spawns"), lines);
    }

    public (int Code, string Errors) Import() =>
        Run(ImportCommand.Create(), "--sheets", Folder.PathOf(SheetFolder.InContent), "--out", Folder.PathOf(DataFiles.Folder));

    /// <summary>Imports the sheets, and loads the records as the game does.</summary>
    public DesignData Imported()
    {
        var (code, errors) = Import();
        Assert.True(code == 0, errors);
        return DesignData.Load(Folder);
    }

    /// <summary>The names and texts of a folder's files but the hold's, to tell whether anything changed.</summary>
    public string Snapshot(string folder) => string.Concat(Folder.Names(folder, "")
        .Where(name => Path.GetFileName(name) != FolderHold.FileName)
        .Select(name => name + Folder.ReadText($"{folder}/{name}")));

    public void Dispose() => Directory.Delete(Folder.Root, recursive: true);
}
