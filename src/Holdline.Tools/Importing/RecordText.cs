using System.Collections;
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

    /// <summary>Writes as it goes, so that neither the text nor the parsed form of a long list is ever held whole.</summary>
    public static void Write<T>(TextWriter writer, T record, JsonTypeInfo<T> type)
    {
        Lay(writer, record, type, indent: "", label: "");
        writer.Write('\n');
    }

    /// <summary>
    /// A list of records never fits on one line, and neither does what holds one, so those are laid out a field or an
    /// item at a time; anything else is small enough to be laid out from its parsed form.
    /// </summary>
    private static void Lay(TextWriter writer, object? value, JsonTypeInfo type, string indent, string label)
    {
        if (!HoldsRecords(value, type))
        {
            using var document = JsonSerializer.SerializeToDocument(value, type);
            Lay(writer, document.RootElement, indent, label);
            return;
        }

        var isObject = type.Kind == JsonTypeInfoKind.Object;
        writer.Write($"{indent}{label}{(isObject ? '{' : '[')}\n");
        var inner = indent + "  ";
        var isFirst = true;
        foreach (var (name, item, itemType) in isObject ? Fields(value!, type) : Items((IEnumerable)value!, type))
        {
            writer.Write(isFirst ? "" : ",\n");
            Lay(writer, item, itemType, inner, name);
            isFirst = false;
        }
        writer.Write($"\n{indent}{(isObject ? '}' : ']')}");
    }

    private static bool HoldsRecords(object? value, JsonTypeInfo type) => (value, type.Kind) switch
    {
        (null, _) => false,
        (IEnumerable items, JsonTypeInfoKind.Enumerable) =>
            ItemType(type).Kind == JsonTypeInfoKind.Object && items.Cast<object?>().FirstOrDefault() != null,
        (_, JsonTypeInfoKind.Object) => Fields(value, type).Any(field => HoldsRecords(field.Value, field.Type)),
        _ => false,
    };

    private static IEnumerable<(string Label, object? Value, JsonTypeInfo Type)> Fields(object record, JsonTypeInfo type) =>
        type.Properties.Where(field => field.Get != null).Select(field => (field, value: field.Get!(record)))
            .Where(pair => pair.field.ShouldSerialize?.Invoke(record, pair.value) ?? true)
            .Select(pair => ($"\"{pair.field.Name}\": ", pair.value, type.Options.GetTypeInfo(pair.field.PropertyType)));

    private static IEnumerable<(string Label, object? Value, JsonTypeInfo Type)> Items(IEnumerable items, JsonTypeInfo type)
    {
        var itemType = ItemType(type);
        return items.Cast<object?>().Select(item => ("", item, itemType));
    }

    private static JsonTypeInfo ItemType(JsonTypeInfo type) => type.Options.GetTypeInfo(type.ElementType!);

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
