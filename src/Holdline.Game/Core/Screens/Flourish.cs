namespace Holdline.Game.Core.Screens;

/// <summary>Keeps a decoration moving in real time: it turns, breathes or bobs.</summary>
public sealed class Flourish : Component
{
    private Vector2 rest;
    private float age;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>How far the scale swings round 1.</summary>
    public float Breath { get; init; }

    /// <summary>How far the node swings round its place.</summary>
    public Vector2 Bob { get; init; }

    public float Period { get; init; } = 1.2f;

    /// <summary>A bullet that comes out of a stock starts its swing again, as a new one would.</summary>
    protected override void OnStart() => (rest, age) = (Node.LocalPosition, 0);

    protected override void OnUpdate()
    {
        age = (age + Time.RealDelta) % Period;
        var swing = MathF.Sin(age / Period * MathF.Tau);
        if (Spin != 0)
            Node.LocalRotation = (Node.LocalRotation + Spin * Time.RealDelta) % 360;
        if (Breath != 0)
            Node.LocalScale = new Vector2(1 + Breath * swing);
        if (Bob != Vector2.Zero)
            Node.LocalPosition = rest + Bob * swing;
    }
}
