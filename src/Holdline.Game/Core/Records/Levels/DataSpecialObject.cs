namespace Holdline.Game.Core.Records;

/// <summary>An extra object placed when a level is set up.</summary>
public sealed class DataSpecialObject
{
    public TypeSpecialObject specialObj;
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;

    /// <summary>The stored position as the battlefield uses it.</summary>
    public Vector2 Position => new(position.X, position.Y);

    /// <summary>The stored rotation about z, in degrees counter-clockwise.</summary>
    public float Degrees => float.RadiansToDegrees(2 * MathF.Atan2(rotation.Z, rotation.W));
}
