/*
 * Turns a JSON array of exactly the given length into a value and back. Subclasses supply the
 * length and the two mappings, which must agree on the order of the numbers.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using static System.FormattableString;

namespace Holdline.Game.Core.Records;

/// <summary>Stores a value as a list of a fixed number of numbers.</summary>
internal abstract class NumberListConverter<T>(int length) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        Span<float> numbers = stackalloc float[length];
        var count = 0;
        if (reader.TokenType == JsonTokenType.StartArray)
        {
            // Reading comes before the count test, so a list that is too long stops on its extra
            // number, not on the closing bracket, and is refused below. With length 3, [1,2,3,4]
            // stops on 4, and [1,2] stops at the bracket with a count of 2.
            while (reader.Read() && reader.TokenType == JsonTokenType.Number && count < length)
                numbers[count++] = reader.GetSingle();
        }

        if (count != length || reader.TokenType != JsonTokenType.EndArray)
            throw new JsonException(Invariant($"expected a list of {length} numbers"));
        return FromNumbers(numbers);
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        for (var i = 0; i < length; i++)
            writer.WriteNumberValue(NumberAt(value, i));
        writer.WriteEndArray();
    }

    protected abstract T FromNumbers(ReadOnlySpan<float> numbers);

    protected abstract float NumberAt(T value, int index);
}
