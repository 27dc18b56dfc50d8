using Holdline.Engine;

namespace Holdline.Desktop.Files;

/// <summary>The folder of a player's files, held by one copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream? lockFile;

    /// <summary>Makes the folder if need be, and takes its lock. The system frees the lock however the process ends.</summary>
    /// <exception cref="DataFolderException">The folder cannot be made, or another copy of the game holds it.</exception>
    public DataFolder(string? path)
    {
        var wanted = path ?? DefaultPath;
        try
        {
            Root = Directory.CreateDirectory(wanted).FullName;
        }
        catch (Exception e) when (Disk.IsFault(e) || e is ArgumentException or NotSupportedException)
        {
            throw new DataFolderException($"The data folder '{wanted}' cannot be used: {WhyNot(wanted, e)}.", e);
        }

        var lockPath = PathOf(".lock");
        try
        {
            lockFile = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when (File.Exists(lockPath))
        {
            throw new DataFolderException($"Holdline is already running with the data folder '{Root}'.", e);
        }
        catch (Exception e) when (Disk.IsFault(e))
        {
            // A folder that cannot be written can still be played from; the player hears of it at the first save.
            Log.Warning($"The data folder cannot be locked: {e.Message}");
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Holdline");

    public string Root { get; }

    /// <summary>Why a folder cannot be made, in the game's words where the cause is a common one.</summary>
    private static string WhyNot(string path, Exception e)
    {
        if (string.IsNullOrWhiteSpace(path))
            return "the name is empty";
        if (path.Contains('\0', StringComparison.Ordinal))
            return "the name holds a character that no folder may have";
        if (e is PathTooLongException)
            return "the name is too long";
        if (e is UnauthorizedAccessException)
            return "permission is denied";

        var file = Ancestors(Path.GetFullPath(path)).FirstOrDefault(File.Exists);
        return file == null ? e.Message.TrimEnd('.')
            : file == Path.GetFullPath(path) ? "it is a file, not a folder"
            : $"'{file}' is a file, not a folder";
    }

    private static IEnumerable<string> Ancestors(string path)
    {
        for (var folder = path; !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
            yield return folder;
    }

    public string PathOf(string file) => Path.Combine(Root, file);

    public void Dispose() => lockFile?.Dispose();
}
