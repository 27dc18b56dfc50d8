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
        try
        {
            Root = Directory.CreateDirectory(path ?? DefaultPath).FullName;
        }
        catch (Exception e) when (Disk.IsFault(e) || e is ArgumentException)
        {
            throw new DataFolderException($"The data folder '{path ?? DefaultPath}' cannot be used: {e.Message}", e);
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

    public string PathOf(string file) => Path.Combine(Root, file);

    public void Dispose() => lockFile?.Dispose();
}
