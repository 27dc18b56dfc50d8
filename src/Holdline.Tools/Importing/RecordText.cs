using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Holdline.Tools.Importing;

/// <summary>Lays records out as JSON that reads well in a diff: whatever fits on a line gets one line.</summary>
public static class RecordText
{
    private const int Width = 128;

    public static string Write<T>(T record, JsonTypeInfo<T> type) =>
        Lay(JsonSerializer.SerializeToElement(record, type), indent: "", label: "") + "\n";

    private static string Lay(JsonElement value, string indent, string label)
    {
        if (value.ValueKind is not (JsonValueKind.Object or JsonValueKind.Array))
            return indent + label + Scalar(value);

        var isObject = value.ValueKind == JsonValueKind.Object;
        var lines = isObject
            ? value.EnumerateObject().Select(field => Lay(field.Value, indent + "  ", $"\"{field.Name}\": ")).ToList()
            : value.EnumerateArray().Select(item => Lay(item, indent + "  ", "")).ToList();

        var joined = string.Join(", ", lines.Select(line => line.TrimStart()));
        var oneLine = indent + label + (isObject ? $"{{ {joined} }}" : $"[{joined}]");
        var listsRecords = !isObject && joined.StartsWith('{');
        if (oneLine.Length <= Width && !listsRecords && !joined.Contains('\n'))
            return oneLine;

        return $"{indent}{label}{(isObject ? '{' : '[')}\n{string.Join(",\n", lines)}\n{indent}{(isObject ? '}' : ']')}";
    }

    private static string Scalar(JsonElement value) => value.ValueKind == JsonValueKind.String
        ? $"\"{JsonEncodedText.Encode(value.GetString() ?? "", JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\""
        : value.GetRawText();
}
