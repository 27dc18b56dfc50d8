namespace Holdline.Game.Battle;

/// <summary>The street's measures, in battlefield units.</summary>
public static class Battlefield
{
    public const float HalfHeight = 15;
    public const float RoadHalfWidth = 3.8f;
    public const float LineY = -9.2f;

    /// <summary>Enemies within this distance of the road's middle walk down; the others walk towards it.</summary>
    public const float CorridorHalfWidth = 2.8f;

    /// <summary>A distance that stands for "keep going that way".</summary>
    public const float Far = 100000;

    public static readonly Rect MainRoad = new(-RoadHalfWidth, -13, RoadHalfWidth, 31);
    public static readonly Rect RightRoad = new(0, 2, 21, 7);
    public static readonly Rect LeftRoad = new(-21, 2, 0, 7);

    /// <summary>The battlefield is three times the main camera's frame.</summary>
    private const float CameraFactor = 15f / 5;

    public static Vector2 FromScreen(Vector2 point) => Stage.Current.MainCamera.ScreenToWorld(point) * CameraFactor;

    /// <summary>Whether a point is strictly inside the screen. A shake of the battle camera does not change the answer.</summary>
    public static bool IsOnScreen(Vector2 point) => Stage.Current.MainCamera.Sees(point / CameraFactor);

    /// <summary>The unit vector from one point to another; zero where they coincide.</summary>
    public static Vector2 Direction(Vector2 from, Vector2 to)
    {
        var distance = Vector2.Distance(from, to);
        return distance > 0.00001f ? (to - from) / distance : Vector2.Zero;
    }
}
