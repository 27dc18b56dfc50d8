namespace Holdline.Engine.Drawing;

/// <summary>Maps the world around its node to the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>World units from the screen's centre to its top.</summary>
    public required float HalfHeight { get; init; }

    /// <summary>Whether the world is drawn through this camera while it is enabled.</summary>
    public bool DrawsWorld { get; init; }

    public Matrix3x2 View => Matrix3x2.CreateTranslation(-Node.Position) * Matrix3x2.CreateScale(Zoom);

    protected internal override Ticking Ticking => Ticking.None;

    private float Zoom => Screen.Height / 2f / HalfHeight;

    public Vector2 WorldToScreen(Vector2 point) => (point - Node.Position) * Zoom;

    public Vector2 ScreenToWorld(Vector2 point) => point / Zoom + Node.Position;

    /// <summary>Whether a point lies strictly inside the screen.</summary>
    public bool Sees(Vector2 point) => Vector2.LessThanAll(Vector2.Abs(WorldToScreen(point)), Screen.Size / 2);

    protected override void OnEnable()
    {
        if (DrawsWorld)
            Stage.WorldCamera = this;
    }

    protected override void OnDisable()
    {
        if (Stage.WorldCamera == this)
            Stage.WorldCamera = null;
    }
}
