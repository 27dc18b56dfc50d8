using System.Text.Json;
using Holdline.Desktop.Files;
using Holdline.Engine;

namespace Holdline.Desktop.Services;

/// <summary>The optional file that the remote values come from: one flat JSON object.</summary>
public static class RemoteConfigFile
{
    /// <summary>No values when the file is absent; null, and a log line, when it cannot be read.</summary>
    public static IReadOnlyDictionary<string, string>? Read(string path)
    {
        try
        {
            return File.Exists(path) ? Disk.ReadObject(path, ToText) : [];
        }
        catch (Exception e) when (e is JsonException || Disk.IsFault(e))
        {
            Log.Warning($"{path} gives no remote values: {e.Message}");
            return null;
        }
    }

    private static string? ToText(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Null => null,
        JsonValueKind.String => value.GetString(),
        _ => value.GetRawText(),
    };
}
