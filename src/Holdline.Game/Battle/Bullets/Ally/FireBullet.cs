namespace Holdline.Game.Battle;

/// <summary>Sets the first enemy that it touches on fire. It flies on past a flyer that it knocks down.</summary>
public sealed class FireBullet : StraightBullet
{
    public required float timeToEndFire;

    /// <summary>The time between two ticks of the fire.</summary>
    public required float timeDamagePerSecond;

    protected override void Hit(Collider other)
    {
        if (other.Enemy() is not { } enemy)
            return;

        var knockedDown = enemy.KnockDown();
        if (knockedDown || !enemy.Block())
            Status.Set<Fire>(enemy.health, damage, timeDamagePerSecond, timeToEndFire);
        if (!knockedDown)
            Release();
    }
}
