namespace Holdline.Game.Battle;

/// <summary>The fire bomb: its blast sets enemies on fire, also those that it knocks down.</summary>
public sealed class BoomFireBullet : BlastBullet
{
    /// <summary>The time between two ticks of the fire.</summary>
    public required float timePerSecond;
    public required float timeToEndFire;

    protected override void Hit(Enermy enemy)
    {
        enemy.KnockDown();
        if (!enemy.Block())
            Status.Set<Fire>(enemy.health, damage, timePerSecond, timeToEndFire);
    }
}
