namespace Holdline.Desktop.Files;

/// <summary>A folder stands where a file is to be written. Trying again is of no use until someone moves it.</summary>
public sealed class FolderInTheWayException(string path)
    : IOException($"'{path}' is a folder, so no file can be written in its place")
{
    public string Path { get; } = path;

    /// <exception cref="FolderInTheWayException">A folder stands where the file goes.</exception>
    public static void ThrowIfFolder(string path)
    {
        if (Directory.Exists(path))
            throw new FolderInTheWayException(path);
    }
}
