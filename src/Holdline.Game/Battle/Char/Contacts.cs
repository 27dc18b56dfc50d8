namespace Holdline.Game.Battle;

/// <summary>Finds who is behind a collider.</summary>
public static class Contacts
{
    public static Enermy? Enemy(this Collider collider) =>
        collider.Tag == Tags.Enermy ? collider.Node.Find<ChildImpactDetect>()?.objectBase as Enermy : null;

    public static Ally? Ally(this Collider collider) =>
        collider.Tag == Tags.Player ? collider.Node.Find<ChildImpactDetect>()?.objectBase as Ally : null;

    /// <summary>The health of a soldier, the hero or a barrel.</summary>
    public static HealthBase? Defender(this Collider collider) =>
        collider.Tag == Tags.Barel ? collider.Node.Find<HealthBase>() : collider.Ally()?.health;

    /// <summary>The health of a defender or of the survival base.</summary>
    public static HealthBase? DefenderOrBase(this Collider collider) =>
        collider.Tag == Tags.FinishModeSurvival ? collider.Node.Find<HealthBase>() : collider.Defender();

    public static bool IsHero(this Collider collider) => collider.Ally() is { isHero: true };
}
