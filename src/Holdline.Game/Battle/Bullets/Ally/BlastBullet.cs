namespace Holdline.Game.Battle;

/// <summary>A defender's lobbed bullet, whose blast hurts every enemy inside that neither falls nor blocks.</summary>
public abstract class BlastBullet : LobbedBullet
{
    protected override void Blast()
    {
        foreach (var enemy in Level.charManager.enermies)
        {
            if (Reaches(enemy.health))
                Hit(enemy);
        }
    }

    protected virtual void Hit(Enermy enemy)
    {
        if (!enemy.KnockDown() && !enemy.Block())
            enemy.health.SubHealth(damage);
    }
}
