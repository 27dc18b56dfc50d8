using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Holdline.Desktop.Files;

/// <summary>Reading and writing the player's JSON files.</summary>
internal static class Disk
{
    /// <summary>People read these files and no web page does, so every script is written as itself.</summary>
    public static JsonWriterOptions Readable => new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Whether an exception is the disk's doing rather than the program's.</summary>
    public static bool IsFault(Exception e) => e is IOException or UnauthorizedAccessException;

    /// <summary>Reads a file that holds one JSON object. Members that convert to null are left out.</summary>
    /// <exception cref="JsonException">The file holds anything else.</exception>
    public static Dictionary<string, T> ReadObject<T>(string path, Func<JsonElement, T?> convert) where T : class =>
        ReadObject(path, (_, value) => convert(value));

    /// <summary>Reads a file that holds one JSON object, converting each member by its name and value.</summary>
    /// <exception cref="JsonException">The file holds anything else.</exception>
    public static Dictionary<string, T> ReadObject<T>(string path, Func<string, JsonElement, T?> convert) where T : class =>
        ReadObject(path, convert, File.OpenRead);

    /// <summary>Reads a file that holds one JSON object, opened as the caller asks.</summary>
    /// <exception cref="JsonException">The file holds anything else.</exception>
    public static Dictionary<string, T> ReadObject<T>(string path, Func<string, JsonElement, T?> convert, Func<string, Stream> open)
        where T : class
    {
        using var file = open(path);
        using var document = JsonDocument.Parse(file);
        try
        {
            var values = new Dictionary<string, T>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (convert(member.Name, member.Value) is { } value)
                    values[member.Name] = value;
            }

            return values;
        }
        catch (InvalidOperationException e)
        {
            throw new JsonException("The file holds no JSON object of sound text.", e);
        }
    }

    /// <summary>
    /// Replaces a file in one step, so that a crash at any moment leaves either the old or the new one, whole. A link
    /// is written through: the file that it leads to is replaced, from a temporary file beside it, on its own disk.
    /// </summary>
    /// <param name="backupPath">Where the file as it was is kept, beside the file that the link leads to; or none.</param>
    /// <param name="create">Creates the temporary file, as the system would.</param>
    public static void Replace(string path, string? backupPath, Action<Utf8JsonWriter> write, Func<string, Stream>? create = null)
    {
        var target = Resolve(path);
        var temporary = target + ".tmp";
        try
        {
            using (var file = (create ?? File.Create)(temporary))
            {
                using (var json = new Utf8JsonWriter(file, Readable with { Indented = true }))
                    write(json);
                if (file is FileStream stream)
                    stream.Flush(flushToDisk: true);
                else
                    file.Flush();
            }

            if (backupPath != null && File.Exists(target))
                File.Replace(temporary, target, backupPath);
            else
                File.Move(temporary, target, overwrite: true);
        }
        catch (Exception e) when (IsFault(e))
        {
            // A full disk leaves a part of a file, or none; either would only be in the way.
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>The file that a path leads to: the last target of a chain of links, or the path itself.</summary>
    /// <exception cref="IOException">The links go round in a circle.</exception>
    public static string Resolve(string path)
    {
        var file = new FileInfo(path);
        return file.LinkTarget == null ? path : file.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? path;
    }

    private static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception e) when (IsFault(e))
        {
            // The disk that refused the file may refuse this too; the next try writes over it.
        }
    }

    /// <summary>Writes a member whose value is a text or a number.</summary>
    public static void WriteMember(this Utf8JsonWriter json, string name, object value)
    {
        switch (value)
        {
            case int or long:
                json.WriteNumber(name, Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case double real when double.IsFinite(real):
                json.WriteNumber(name, real);
                break;
            default:
                json.WriteString(name, FormattableString.Invariant($"{value}"));
                break;
        }
    }
}
