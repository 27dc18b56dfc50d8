namespace Holdline.Tools.Importing;

/// <summary>
/// Writes files that belong together, so that they change all or not at all, even when the writer is stopped partway.
/// </summary>
/// <remarks>
/// A journal in a folder chosen by the caller lists the files. It first says that drafts are being written, and then, in
/// one rename, that they are to replace the files. Whoever finds a journal finishes its work: drafts that were only being
/// written are deleted, and those that were to replace their files replace them.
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
    /// <param name="journal">The folder of the journal; one writer at a time may use it.</param>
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

    /// <summary>Finishes what a writer that was stopped left in a folder's journal, if anything.</summary>
    public static void Finish(string journal)
    {
        var file = Path.Combine(journal, Journal);
        File.Delete(file + Draft);
        if (!File.Exists(file))
            return;

        var lines = File.ReadAllLines(file);
        foreach (var path in lines.Skip(1).Where(path => File.Exists(path + Draft)))
        {
            if (lines[0] == Replacing)
                File.Move(path + Draft, path, overwrite: true);
            else
                File.Delete(path + Draft);
        }
        File.Delete(file);
    }

    /// <summary>Writes a journal whole, in place of the one before.</summary>
    private static void WriteJournal(string folder, string state, IEnumerable<string> paths)
    {
        var file = Path.Combine(folder, Journal);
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
