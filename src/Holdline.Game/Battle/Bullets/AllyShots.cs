namespace Holdline.Game.Battle;

/// <summary>What stands between the defenders' shots and an enemy's health.</summary>
public static class AllyShots
{
    /// <summary>Knocks the enemy down if it is a flyer that can fall, and says whether it was.</summary>
    public static bool KnockDown(this Enermy enemy)
    {
        if (!enemy.isFlying || !enemy.canBreak)
            return false;

        enemy.OnBreak();
        return true;
    }

    /// <summary>Shows the block if the enemy's shield is up, and says whether it is.</summary>
    public static bool Block(this Enermy enemy)
    {
        if (enemy.hasSheild)
            LevelManagerMainGame.Instance.pooling.poolEffect.SqawnBlockEffect(enemy.body.Position);
        return enemy.hasSheild;
    }
}
