namespace Holdline.Game.Core.Helpers;

/// <summary>Turns directions into angles.</summary>
public static class DirectionToAngle2D
{
    /// <summary>Degrees counter-clockwise from the x axis, from -180 to 180.</summary>
    public static float GetAngleFromDirection2D(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * 57.29578f;
}
