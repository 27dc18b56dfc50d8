namespace Holdline.Game.Battle;

/// <summary>The root of a map: where enemies are going, and the signs that say where they come from.</summary>
public sealed class Map : Component
{
    public required Node finish;

    /// <summary>The obstacles off the roads.</summary>
    public required IReadOnlyList<Node> objsBake;

    /// <summary>A sign for each <see cref="DirectionSqawn"/>.</summary>
    public required IReadOnlyList<Warning> warnings;

    /// <summary>The base, on a survival map.</summary>
    public HealthBase? healthFinish;

    protected override Ticking Ticking => Ticking.None;

    public Node GetFinish() => finish;

    public void ActiveWarning(DirectionSqawn directionSqawn) => warnings[(int)directionSqawn].StartWarning();

    public void SetActiveObjBake(bool isTrue)
    {
        foreach (var node in objsBake)
            node.Active = isTrue;
    }
}
