using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using static System.FormattableString;

namespace Holdline.Engine.Storage;

/// <summary>The folder of read-only art, sound, text and design data. Paths within it use forward slashes.</summary>
public sealed class ContentFolder(string root)
{
    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>Finds "content" beside the executable, as published, or above it, as in a checkout.</summary>
    public static ContentFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "art")))
                return new ContentFolder(candidate);
        }

        throw new ContentException(Path.Combine(AppContext.BaseDirectory, "content"), "the folder is missing");
    }

    public string PathOf(string file) => Path.GetFullPath(file, Root);

    public bool Exists(string file) => File.Exists(PathOf(file));

    /// <summary>The names of a folder's files at any depth, without the folder and the ending, in a fixed order.</summary>
    public IEnumerable<string> Names(string folder, string ending)
    {
        var top = PathOf(folder);
        if (!Directory.Exists(top))
            throw new ContentException(top, "the folder is missing");

        return Directory.EnumerateFiles(top, "*" + ending, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(top, file)[..^ending.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    public byte[] ReadBytes(string file) => Read(file, File.ReadAllBytes);

    public string ReadText(string file) => Read(file, File.ReadAllText);

    public T ReadJson<T>(string file, JsonTypeInfo<T> type)
    {
        try
        {
            return JsonSerializer.Deserialize(ReadText(file), type) ?? throw Broken(file, "the file holds no record");
        }
        catch (JsonException e)
        {
            throw Broken(file, Invariant($"line {e.LineNumber + 1}: {e.Message}"), e);
        }
    }

    public ContentException Broken(string file, string problem, Exception? cause = null) => new(PathOf(file), problem, cause);

    private T Read<T>(string file, Func<string, T> read)
    {
        try
        {
            return read(PathOf(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Broken(file, Exists(file) ? e.Message : "the file is missing", e);
        }
    }
}
