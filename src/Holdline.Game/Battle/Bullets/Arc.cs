namespace Holdline.Game.Battle;

/// <summary>Lifts a lobbed bullet's picture in an arc above its straight way. It changes only the look.</summary>
public sealed class Arc : Component
{
    private const float Gravity = 18;

    private float duration;
    private float age;

    public required Node Picture { get; init; }

    public void Begin(float seconds) => (duration, age) = (seconds, 0);

    protected override void OnLateUpdate()
    {
        age = Math.Min(duration, age + Time.Delta);
        Picture.Position = Node.Position + new Vector2(0, Gravity / 2 * age * (duration - age));
    }
}
