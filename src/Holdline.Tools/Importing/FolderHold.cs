using System.Diagnostics;

namespace Holdline.Tools.Importing;

/// <summary>
/// The folders that a tool reads or writes, held so that no tool writes in a folder while another works there. Tools that
/// only read a folder share it; one that writes there, or finishes a journal there, has it alone. So a journal is finished
/// only once its writer has stopped, never while it writes, and a tool reads the sheets and records in one state, never
/// in the midst of an edit. Each folder is held by a lock that the system takes on a file in it, and frees however the
/// process ends, so a tool that is killed holds nothing.
/// </summary>
/// <remarks>
/// The file stays when the hold ends: one deleted while another tool waits for it would let that tool lock a file that
/// the next tool no longer finds.
/// </remarks>
public sealed class FolderHold : IDisposable
{
    /// <summary>The name of the file in each folder held.</summary>
    public const string FileName = ".holding";

    /// <summary>How long a tool waits for another before it gives up: time for even a publish to finish its build.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>How long a tool waits before it says that it does.</summary>
    private static readonly TimeSpan Long = TimeSpan.FromSeconds(1.5);

    private static readonly TimeSpan Retry = TimeSpan.FromMilliseconds(50);

    /// <summary>How many links a path may lead through, past which it is taken to go round in a circle.</summary>
    private const int MostLinks = 40;

    private readonly List<(string Folder, bool IsAlone, FileStream Lock)> held = [];

    private FolderHold()
    {
    }

    /// <summary>
    /// Holds folders, each in turn as another tool lets it go, and in the order of their paths, so that two tools never
    /// wait for each other. A folder is known by its real path, so one named in two ways, through a link, with "..", or
    /// in other letters where the system ignores case, is held once. A folder that is both read and written is held alone.
    /// A folder that is missing, or in which no file can be made, is not held: nothing can be written there, and what it
    /// holds is only read.
    /// </summary>
    /// <remarks>
    /// A folder to be read whose journal is unfinished was left so by a writer that stopped; it is held alone instead, so
    /// that <see cref="Finish"/> finishes the journal before anything is read.
    /// </remarks>
    /// <param name="writes">The folders that the tool writes or finishes journals in, which it holds alone.</param>
    /// <param name="reads">The folders that the tool only reads, which it shares with other readers.</param>
    /// <param name="errors">Told, once, that the tool waits, if it waits long.</param>
    /// <param name="patience">How long to wait for all the folders.</param>
    /// <exception cref="IOException">Another tool held a folder for all of the patience; nothing is held.</exception>
    public static FolderHold Take(
        IEnumerable<string> writes, IEnumerable<string> reads, TextWriter errors, TimeSpan? patience = null)
    {
        var alone = writes.Select(RealPath).ToHashSet(StringComparer.Ordinal);
        var read = reads.Select(RealPath).ToList();
        var (start, told) = (Stopwatch.GetTimestamp(), false);
        while (true)
        {
            var hold = new FolderHold();
            try
            {
                foreach (var folder in alone.Union(read).Order(StringComparer.Ordinal))
                {
                    FileStream? file;
                    while (!TryLock(folder, alone.Contains(folder), out file))
                    {
                        var waited = Stopwatch.GetElapsedTime(start);
                        if (waited >= (patience ?? Patience))
                        {
                            throw new IOException(
                                $"Another tool is at work on {folder}; this one waited for it in vain, and did nothing.");
                        }
                        if (waited >= Long && !told)
                        {
                            errors.WriteLine($"Another tool is at work on {folder}; this one waits for it to finish.");
                            told = true;
                        }
                        Thread.Sleep(Retry);
                    }
                    if (file != null)
                        hold.held.Add((folder, alone.Contains(folder), file));
                }

                var unfinished = hold.held.Where(each => !each.IsAlone && TextFiles.IsUnfinished(each.Folder)).ToList();
                if (unfinished.Count == 0)
                    return hold;

                hold.Dispose();
                alone.UnionWith(unfinished.Select(each => each.Folder));
            }
            catch
            {
                hold.Dispose();
                throw;
            }
        }
    }

    /// <summary>
    /// Finishes the journals of the folders held alone. Any other is left as it lies: it has none, or cannot be written.
    /// </summary>
    public void Finish() => held.Where(each => each.IsAlone).ToList().ForEach(each => TextFiles.Finish(each.Folder));

    public void Dispose()
    {
        foreach (var (_, _, file) in Enumerable.Reverse(held))
            file.Dispose();
        held.Clear();
    }

    /// <summary>
    /// The path of a folder as the system finds it: whole, with each link followed and each ".." taken from where the link
    /// led, and each name in the letters of the folder itself where the system ignores case. What is missing is kept as
    /// named.
    /// </summary>
    public static string RealPath(string folder) => Resolve(folder, MostLinks);

    private static string Resolve(string path, int links)
    {
        var whole = Path.IsPathRooted(path) ? path : Path.Combine(Directory.GetCurrentDirectory(), path);
        var root = Path.GetPathRoot(whole)!;
        var real = OperatingSystem.IsWindows() ? root.ToUpperInvariant() : root;
        var names = whole[root.Length..]
            .Split([Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar], StringSplitOptions.RemoveEmptyEntries);
        foreach (var name in names)
        {
            if (name == ".")
                continue;
            if (name == "..")
            {
                real = Path.GetDirectoryName(real) ?? real;
                continue;
            }

            var next = Path.Combine(real, NameIn(real, name));
            real = links > 0 && new DirectoryInfo(next).LinkTarget is { } target
                ? Resolve(Path.Combine(real, target), links - 1)
                : next;
        }
        return real;
    }

    /// <summary>
    /// A name in a folder in the letters that the folder has it in. Where there is no entry of the very name, but the path
    /// is found and one entry has the name in other letters, the system ignores case and took the one for the other.
    /// </summary>
    private static string NameIn(string folder, string name)
    {
        var path = Path.Combine(folder, name);
        if (!Directory.Exists(path) && !File.Exists(path))
            return name;

        try
        {
            var alike = new DirectoryInfo(folder).EnumerateFileSystemInfos()
                .Select(entry => entry.Name)
                .Where(entry => string.Equals(entry, name, StringComparison.OrdinalIgnoreCase))
                .ToList();
            return alike.Contains(name, StringComparer.Ordinal) || alike.Count != 1 ? name : alike[0];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return name;
        }
    }

    /// <summary>
    /// Locks a folder's file, shared with other readers or alone, unless another tool has; the file is null where the
    /// folder cannot be held.
    /// </summary>
    private static bool TryLock(string folder, bool alone, out FileStream? file)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, alone ? FileShare.None : FileShare.Read);
            return true;
        }
        catch (IOException) when (File.Exists(path))
        {
            file = null;
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            file = null;
            return true;
        }
    }
}
