using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Holdline.Tools.Importing;

/// <summary>Lays records out as JSON that reads well in a diff: whatever fits on a line gets one line.</summary>
public static class RecordText
{
    private const int Width = 128;

    public static string Write<T>(T record, JsonTypeInfo<T> type)
    {
        using var text = new StringWriter();
        Write(text, record, type);
        return text.ToString();
    }

    /// <summary>Writes as it goes, so that the text of a long list is never held whole.</summary>
    public static void Write<T>(TextWriter writer, T record, JsonTypeInfo<T> type)
    {
        using var document = JsonSerializer.SerializeToDocument(record, type);
        Lay(writer, document.RootElement, indent: "", label: "");
        writer.Write('\n');
    }

    private static void Lay(TextWriter writer, JsonElement value, string indent, string label)
    {
        if (OneLine(value, indent, label) is { } line)
        {
            writer.Write(line);
            return;
        }

        var isObject = value.ValueKind == JsonValueKind.Object;
        writer.Write($"{indent}{label}{(isObject ? '{' : '[')}\n");
        var inner = indent + "  ";
        var isFirst = true;
        if (isObject)
        {
            foreach (var field in value.EnumerateObject())
            {
                writer.Write(isFirst ? "" : ",\n");
                Lay(writer, field.Value, inner, $"\"{field.Name}\": ");
                isFirst = false;
            }
        }
        else
        {
            foreach (var item in value.EnumerateArray())
            {
                writer.Write(isFirst ? "" : ",\n");
                Lay(writer, item, inner, "");
                isFirst = false;
            }
        }
        writer.Write($"\n{indent}{(isObject ? '}' : ']')}");
    }

    /// <summary>
    /// The value on one line, or null where it takes more. A scalar always takes one line; a list or record takes one
    /// when it fits the width, holds only what itself fits on a line, and is not a list of records.
    /// </summary>
    private static string? OneLine(JsonElement value, string indent, string label)
    {
        if (value.ValueKind is not (JsonValueKind.Object or JsonValueKind.Array))
            return indent + label + Scalar(value);

        var isObject = value.ValueKind == JsonValueKind.Object;
        var line = new StringBuilder(indent).Append(label).Append(isObject ? "{ " : "[");
        var inner = indent + "  ";
        var isFirst = true;
        foreach (var (name, item) in isObject
            ? value.EnumerateObject().Select(field => ($"\"{field.Name}\": ", field.Value))
            : value.EnumerateArray().Select(item => ("", item)))
        {
            if (isFirst && !isObject && item.ValueKind == JsonValueKind.Object)
                return null;
            if (OneLine(item, inner, name) is not { } part)
                return null;

            line.Append(isFirst ? "" : ", ").Append(part.AsSpan().TrimStart());
            isFirst = false;
            if (line.Length > Width)
                return null;
        }

        line.Append(isObject ? " }" : "]");
        return line.Length <= Width ? line.ToString() : null;
    }

    private static string Scalar(JsonElement value) => value.ValueKind == JsonValueKind.String
        ? $"\"{JsonEncodedText.Encode(value.GetString() ?? "", JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\""
        : value.GetRawText();
}
