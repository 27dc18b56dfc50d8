namespace Holdline.Tools.Importing;

/// <summary>Writes files that belong together.</summary>
public static class TextFiles
{
    private const string Draft = ".new";

    /// <summary>
    /// Writes a draft of each file first, and replaces those whose text differs only once all drafts are written, so that
    /// a file that cannot be written changes none. Returns the paths of the files replaced.
    /// </summary>
    public static List<string> Replace(IReadOnlyDictionary<string, Action<TextWriter>> writers)
    {
        try
        {
            foreach (var (path, write) in writers)
            {
                using var writer = new StreamWriter(path + Draft);
                write(writer);
            }

            var changed = writers.Keys.Where(path => !SameBytes(path, path + Draft)).ToList();
            changed.ForEach(path => File.Move(path + Draft, path, overwrite: true));
            return changed;
        }
        finally
        {
            foreach (var draft in writers.Keys.Select(path => path + Draft).Where(File.Exists))
                File.Delete(draft);
        }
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
