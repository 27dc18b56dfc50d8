namespace Holdline.Game.Core.Records;

/// <summary>Stores a rotation as [x, y, z, w].</summary>
internal sealed class QuaternionConverter() : NumberListConverter<Quaternion>(4)
{
    protected override Quaternion FromNumbers(ReadOnlySpan<float> numbers) => new(numbers[0], numbers[1], numbers[2], numbers[3]);

    protected override float NumberAt(Quaternion value, int index) => value[index];
}
