namespace Holdline.Engine.Particles;

/// <summary>A range from which each particle draws its own value. Write it as one number or as (min, max).</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Dice dice) => dice.Range(Min, Max);
}
