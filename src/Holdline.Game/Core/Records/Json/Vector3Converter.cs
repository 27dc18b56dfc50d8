namespace Holdline.Game.Core.Records;

/// <summary>Stores a position as [x, y, z].</summary>
internal sealed class Vector3Converter() : NumberListConverter<Vector3>(3)
{
    protected override Vector3 FromNumbers(ReadOnlySpan<float> numbers) => new(numbers);

    protected override float NumberAt(Vector3 value, int index) => value[index];
}
