using Holdline.Engine.Storage;
using Holdline.Game.Core.Records;

namespace Holdline.Tools.Importing;

/// <summary>
/// Writes files that belong together, so that they change all or not at all, even when the writer is stopped partway.
/// </summary>
/// <remarks>
/// A journal in a folder chosen by the caller lists the files. It first says that drafts are being written, and then, in
/// one rename, that they are to replace the files. Whoever finds a journal finishes its work: drafts that were only being
/// written are deleted, and those that were to replace their files replace them. The journal names its files from its
/// own folder, so that a folder moved or copied after a stop is finished where it now lies.
/// </remarks>
public static class TextFiles
{
    /// <summary>The name of the journal in its folder.</summary>
    public const string Journal = ".replacing";

    private const string Draft = ".new";
    private const string Drafting = "drafting", Replacing = "replacing";

    /// <summary>
    /// Writes a draft of each file, and replaces those whose text differs once all drafts are written, so that a file that
    /// cannot be written changes none. Returns the paths of the files replaced.
    /// </summary>
    /// <param name="journal">The folder of the journal, which the writer holds alone (see <see cref="FolderHold"/>).</param>
    /// <param name="step">Called before each step, with what it does.</param>
    public static List<string> Replace(
        IReadOnlyDictionary<string, Action<TextWriter>> writers, string journal, Action<string>? step = null)
    {
        step ??= _ => { };
        Finish(journal);
        var paths = writers.Keys.Select(Path.GetFullPath).ToList();
        try
        {
            step("journal the drafts");
            WriteJournal(journal, Drafting, paths);
            foreach (var (path, write) in writers)
            {
                step($"draft {path}");
                using (var file = new FileStream(path + Draft, FileMode.Create, FileAccess.Write))
                {
                    using var writer = new StreamWriter(file);
                    write(writer);
                    writer.Flush();
                    file.Flush(flushToDisk: true);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Finish(journal);
            throw;
        }

        var changed = paths.Where(path => !SameBytes(path, path + Draft)).ToList();
        paths.Except(changed).ToList().ForEach(path => File.Delete(path + Draft));
        step("journal the replacement");
        WriteJournal(journal, Replacing, changed);
        foreach (var path in changed)
        {
            step($"replace {path}");
            File.Move(path + Draft, path, overwrite: true);
        }

        step("close the journal");
        File.Delete(Path.Combine(journal, Journal));
        return changed;
    }

    /// <summary>
    /// Finishes the journals that the tools leave in a content folder: that of a level's edit, in the folder itself, and
    /// that of an import, beside the records.
    /// </summary>
    public static void Finish(ContentFolder content) => Array.ForEach(Folders(content), Finish);

    /// <summary>The folders of the journals that the tools leave in a content folder: itself, and that of the records.</summary>
    public static string[] Folders(ContentFolder content) => [content.Root, content.PathOf(DataFiles.Folder)];

    /// <summary>Whether a folder holds a journal, or the draft of one, that a writer left unfinished.</summary>
    public static bool IsUnfinished(string journal)
    {
        var file = Path.Combine(journal, Journal);
        return File.Exists(file) || File.Exists(file + Draft);
    }

    /// <summary>Finishes what a writer that was stopped left in a folder's journal, if anything.</summary>
    public static void Finish(string journal)
    {
        if (!Directory.Exists(journal))
            return;

        // Nothing is written where there is nothing to finish, so that a folder that cannot be written can still be read.
        var file = Path.Combine(journal, Journal);
        if (File.Exists(file + Draft))
            File.Delete(file + Draft);
        if (!File.Exists(file))
            return;

        var lines = File.ReadAllLines(file);
        var paths = lines.Skip(1).Select(line => PathOf(journal, line)).OfType<string>();
        foreach (var path in paths.Where(path => File.Exists(path + Draft)))
        {
            if (lines[0] == Replacing)
                File.Move(path + Draft, path, overwrite: true);
            else
                File.Delete(path + Draft);
        }
        File.Delete(file);
    }

    /// <summary>
    /// Whether a file is the writing's own and no content: a journal or a draft, which a writer leaves only while it works or
    /// once stopped, or the file by which a tool holds its folder.
    /// </summary>
    public static bool IsWritersOwn(string path) => Path.GetFileName(path) is Journal or FolderHold.FileName
        || path.EndsWith(Draft, StringComparison.Ordinal);

    /// <summary>
    /// The file that a line of a journal names, from the journal's folder. A line is followed only to a file within the
    /// journal's folder. Journals once named their files by full path, and one outside is likely that of the folder from
    /// which this one was moved or copied, whose work is not this folder's to finish; nor is that of a line that leads out
    /// with "..".
    /// </summary>
    private static string? PathOf(string journal, string line)
    {
        var folder = Path.GetFullPath(journal);
        var path = Path.GetFullPath(line, folder);
        var inside = Path.GetRelativePath(folder, path);
        var outside = Path.IsPathFullyQualified(inside) || inside == ".."
            || inside.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return outside ? null : path;
    }

    /// <summary>Writes a journal whole, in place of the one before, naming the files from its folder.</summary>
    private static void WriteJournal(string folder, string state, IEnumerable<string> paths)
    {
        var file = Path.Combine(folder, Journal);
        var full = Path.GetFullPath(folder);
        paths = paths.Select(path => Path.GetRelativePath(full, path).Replace(Path.DirectorySeparatorChar, '/'));
        using (var stream = new FileStream(file + Draft, FileMode.Create, FileAccess.Write))
        {
            using var writer = new StreamWriter(stream);
            writer.Write(string.Join('\n', paths.Prepend(state)) + "\n");
            writer.Flush();
            stream.Flush(flushToDisk: true);
        }
        File.Move(file + Draft, file, overwrite: true);
    }

    private static bool SameBytes(string path, string draft)
    {
        if (!File.Exists(path) || new FileInfo(path).Length != new FileInfo(draft).Length)
            return false;

        using var one = File.OpenRead(path);
        using var other = File.OpenRead(draft);
        var (a, b) = (new byte[1 << 16], new byte[1 << 16]);
        for (int read; (read = one.ReadAtLeast(a, a.Length, throwOnEndOfStream: false)) > 0;)
        {
            other.ReadExactly(b, 0, read);
            if (!a.AsSpan(0, read).SequenceEqual(b.AsSpan(0, read)))
                return false;
        }
        return true;
    }
}
