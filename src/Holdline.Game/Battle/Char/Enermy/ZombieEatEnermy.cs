namespace Holdline.Game.Battle;

/// <summary>The glutton. It can swallow a target whole and raise it as a zombie, but a mere contact never makes it.</summary>
public sealed class ZombieEatEnermy(UnitParts parts, WeaponBase specialWeapon) : BrawlingEnermy(parts)
{
    public bool isEat;

    public override float AttackPeriod => timeAnimationAttack;

    protected override bool LoopsAttack => false;

    // Made once, so that a fight makes no garbage.
    private Action Eat => field ??= () => specialWeapon.Attack(target);

    private Action WalkOn => field ??= () => Disengage();

    protected override bool Engages(Collider collider)
    {
        isEat = false;
        return true;
    }

    protected override void BeginFight()
    {
        if (!isEat)
        {
            base.BeginFight();
            return;
        }

        currentTimeAnimation = 0;
        Animation.Attack(false, Eat, WalkOn);
    }

    protected override void StartAttack()
    {
        if (isEat)
            target = null;
        else
            base.StartAttack();
    }
}
