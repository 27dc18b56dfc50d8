using System.Diagnostics;

namespace Holdline.Tools.Importing;

/// <summary>
/// The folders whose journals a tool writes or finishes, held so that one tool at a time works in each: a journal is
/// finished only once its writer has stopped, never while it writes. Each folder is held by a lock that the system takes
/// on a file in it, and frees however the process ends, so a tool that is killed holds nothing.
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

    /// <summary>Paths as the system tells them apart.</summary>
    private static readonly StringComparer Paths =
        OperatingSystem.IsLinux() ? StringComparer.Ordinal : StringComparer.OrdinalIgnoreCase;

    private readonly List<(string Folder, FileStream Lock)> held = [];

    private FolderHold()
    {
    }

    /// <summary>
    /// Holds folders, each in turn as another tool lets it go, and in the order of their paths, so that two tools never
    /// wait for each other. A folder that is missing, or in which no file can be made, is not held: nothing can be written
    /// there, and what it holds is only read.
    /// </summary>
    /// <param name="errors">Told, once, that the tool waits, if it waits long.</param>
    /// <param name="patience">How long to wait for all the folders.</param>
    /// <exception cref="IOException">Another tool held a folder for all of the patience; nothing is held.</exception>
    public static FolderHold Take(IEnumerable<string> folders, TextWriter errors, TimeSpan? patience = null)
    {
        var hold = new FolderHold();
        var (start, told) = (Stopwatch.GetTimestamp(), false);
        try
        {
            foreach (var folder in folders.Select(Normal).Distinct(Paths).Order(Paths))
            {
                FileStream? file;
                while (!TryLock(folder, out file))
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
                    hold.held.Add((folder, file));
            }
            return hold;
        }
        catch
        {
            hold.Dispose();
            throw;
        }
    }

    /// <summary>Finishes the journals of the folders held. One not held is left as it lies, for it cannot be written.</summary>
    public void Finish() => held.ForEach(hold => TextFiles.Finish(hold.Folder));

    /// <summary>Lets go of every folder held but those named, which stay held until the hold ends.</summary>
    public void KeepOnly(params IEnumerable<string> folders)
    {
        var kept = folders.Select(Normal).ToHashSet(Paths);
        foreach (var (folder, file) in held.Where(hold => !kept.Contains(hold.Folder)))
            file.Dispose();
        held.RemoveAll(hold => !kept.Contains(hold.Folder));
    }

    public void Dispose()
    {
        foreach (var (_, file) in Enumerable.Reverse(held))
            file.Dispose();
        held.Clear();
    }

    private static string Normal(string folder) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));

    /// <summary>Locks a folder's file, unless another tool has; the file is null where the folder cannot be held.</summary>
    private static bool TryLock(string folder, out FileStream? file)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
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
