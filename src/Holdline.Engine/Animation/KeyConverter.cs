/*
 * Turns a short JSON array into a Key while a rig is deserialised, and throws JsonException on any
 * other shape. Writing is not supported.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Holdline.Engine.Tweening;

namespace Holdline.Engine.Animation;

/// <summary>Reads a key from [time, value] or [time, value, ease].</summary>
internal sealed class KeyConverter : JsonConverter<Key>
{
    private const string Shape = "a key is [time, value] or [time, value, ease]";

    public override Key Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException(Shape);

        // The arguments are evaluated left to right, so the time is read before the value. A key
        // that names no ease gets the smooth one: [0.5, 20] eases in, while [0.5, 20, "step"]
        // jumps.
        var key = new Key(ReadNumber(ref reader), ReadNumber(ref reader), Ease.InOutSine);
        if (reader.Read() && reader.TokenType == JsonTokenType.String)
        {
            key = key with { Ease = EaseNamed(reader.GetString()) };
            reader.Read();
        }

        // Either way the reader must now be on the closing bracket, where a converter has to leave
        // it. A fourth element or a third that is no string fails here.
        return reader.TokenType == JsonTokenType.EndArray ? key : throw new JsonException(Shape);
    }

    public override void Write(Utf8JsonWriter writer, Key value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Rigs are only read.");

    private static float ReadNumber(ref Utf8JsonReader reader) =>
        reader.Read() && reader.TokenType == JsonTokenType.Number ? reader.GetSingle() : throw new JsonException(Shape);

    private static Ease? EaseNamed(string? name) => name switch
    {
        "smooth" => Ease.InOutSine,
        "linear" => Ease.Linear,
        "in" => Ease.InQuad,
        "out" => Ease.OutQuad,
        "step" => null,
        _ => throw new JsonException($"there is no ease '{name}'; use smooth, linear, in, out or step"),
    };
}
