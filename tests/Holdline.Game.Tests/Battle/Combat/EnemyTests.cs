/*
 * Checks how single enemy kinds behave: rewards at death, flying and landing, blasts, meals,
 * healing, and a crowd at a wall. Tests place enemies in the shared arena, often above a Wall of
 * tough barrels, then force a state or a hit and run the game until the effect shows. The arena is
 * new for each case, has side roads, and is endless, so killing the enemies does not end the
 * level.
 */
using Holdline.Engine.Animation;
using Holdline.Engine.Scenes;
using Holdline.Game.Battle;
using Holdline.Game.Core.Records;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Battle.Combat;

public sealed class EnemyTests : IDisposable
{
    private readonly Arena arena = new Arena(shape: TypeShapeMap.Shape4).Endless();

    private GameDriver Game => arena.Game;

    [Theory]
    [InlineData("walker", true)]
    [InlineData("shaman", false)]
    [InlineData("ogre", false)]
    public void ADeathIsRewardedOnceHoweverOftenTheBodyIsHit(string name, bool givesEnergy)
    {
        // The energy is emptied first, so that what is there at the end is the reward alone.
        var (energy, enemy) = (arena.Drained(), arena.Enemy(name, 0, 5));
        (enemy.energyErn, enemy.coinEarn) = (7, 2.9f);

        enemy.health.Kill();
        enemy.health.Kill();
        // A late change of state must not bring the dead enemy back to its feet.
        enemy.ChangeState(StateChar.Run);
        Assert.Equal(StateChar.Die, enemy.state);
        Game.RunUntil(() => !enemy.Exists(), 3);

        Assert.Equal(givesEnergy ? 7 : 0, energy.currentEnergy);
        // One death is counted for two kills, and the 2.9 coins are paid as 2.
        Assert.Equal((1, 2), (arena.Level.charManager.numberEnermyDie, arena.Level.GetGoldToEarn()));
    }

    [Theory]
    [InlineData("shield-bearer")]
    [InlineData("glutton")]
    [InlineData("rotor")]
    public void AnEnemyThatLeftAFarTargetFightsAgain(string name)
    {
        var enemy = arena.Enemy(name, 0, 1);
        enemy.KnockDown();
        Game.Run(0.6f);
        // The barrel is about 11.4 away, far out of reach, so the forced attack has to be given up
        // before the enemy can go on to the wall.
        enemy.SetTarget(arena.Barrel(3, 12));
        enemy.ChangeState(StateChar.Attack);

        var wall = Wall();
        Game.RunUntil(() => wall.Any(barrel => barrel.Lost() > 0), 10);
        // The shield must be down by the time it fights; the other two kinds have none up either.
        Assert.False(enemy.hasSheild);
    }

    [Fact]
    public void ARotorFliesOverBarrelsAndLandsOnTheRoadEvenFromAboveARoof()
    {
        var (wall, rotor) = (Wall(), arena.Enemy("rotor", 0, 0));
        // The wall is at y = -3, so at -5.5 the rotor has passed over it.
        Game.RunUntil(() => rotor.Node.Position.Y < -5.5f);
        Assert.All(wall, barrel => Assert.Equal(0, barrel.Lost()));

        rotor.Node.Position = new Vector2(7, 12);
        rotor.KnockDown();
        Game.RunUntil(() => rotor.state == StateChar.Run, 1);
        Assert.True(Battlefield.MainRoad.Contains(rotor.Node.Position));
    }

    [Fact]
    public void ARotorKilledInTheAirFallsAndStaysDead()
    {
        var rotor = arena.Enemy("rotor", 0, 5);
        var rig = rotor.Node.FindBelow<Rig>().Single();
        rotor.health.Kill();
        // Breaking a rotor that was already killed in the air must neither stop the fall nor let
        // it land alive.
        rotor.OnBreak();
        Assert.Equal("falling", rig.CurrentAnimation());

        Game.Run(0.7f);
        Assert.Equal((StateChar.Die, "dead"), (rotor.state, rig.CurrentAnimation()));
        Game.RunUntil(() => !rotor.Exists(), 2);
    }

    [Fact]
    public void FlyersFromASideRoadSpreadOut()
    {
        var flyers = Enumerable.Range(0, 8).Select(_ => arena.Enemy("rotor", 6, 5)).ToList();
        Game.RunUntil(() => flyers.TrueForAll(flyer => flyer.Node.Position.Y < 4));

        var lanes = flyers.ConvertAll(flyer => flyer.Node.Position.X);
        // All eight start from the same point, yet the outermost must end up at least 1 apart
        // without spreading wider than half the corridor.
        Assert.InRange(lanes.Max() - lanes.Min(), 1, Battlefield.CorridorHalfWidth);
    }

    [Fact]
    public void ABomberHurtsThoseAroundItAndGivesItsEnergyOnce()
    {
        var (energy, wall, far) = (arena.Drained(), Wall(), arena.Barrel(0, -7));
        var bomber = arena.Enemy("bomber", 0, -1.5f);
        bomber.energyErn = 7;
        // The bomber dies by its own blast; the kill that follows checks that its energy is not
        // paid a second time.
        Game.RunUntil(() => !bomber.health.IsAlive, 5);
        bomber.health.Kill();
        Game.RunUntil(() => !bomber.Exists(), 3);

        // The blast reaches some of the eight barrels but not the whole wall, nor the barrel at y
        // = -7.
        Assert.InRange(wall.Count(barrel => barrel.Lost() > 0), 2, 5);
        Assert.Equal((0, 7), (far.Lost(), energy.currentEnergy));
    }

    [Fact]
    public void AGluttonEatsOnlyWhenToldToAndItsMealRises()
    {
        var (wall, glutton) = (Wall(), (ZombieEatEnermy)arena.Enemy("glutton", 0, -1.5f));
        // Set during the walk, the flag must not turn the first blow into a meal: the barrels are
        // hurt but alive.
        glutton.isEat = true;
        Game.RunUntil(() => wall.Any(barrel => barrel.Lost() > 0), 5);
        Assert.All(wall, barrel => Assert.True(barrel.IsAlive));

        var (meal, units) = (glutton.target!, arena.Level.charManager);
        var needed = units.numberEnermyDieNeedToWin;
        // Set again with a target in reach and the attack entered at once, it makes the glutton
        // swallow a barrel of 10,000 health whole.
        glutton.isEat = true;
        glutton.ChangeState(StateChar.Attack);
        Game.RunUntil(() => !meal.IsAlive, 1);
        // The enemy that will rise is added to the number needed to win before it is on the field,
        // so the level cannot be won in the meantime. It appears within the next 1.1 s, with id 0.
        Assert.Equal((needed + 1, 1), (units.numberEnermyDieNeedToWin, units.enermies.Count));

        Game.Run(1.1f);
        Assert.Equal(0, units.enermies[1].enermyId);
    }

    [Fact]
    public void TheShamanHealsOneMoreThanItsNumber()
    {
        var far = arena.Enemy("walker", 0, 12).Dummy();
        var near = Enumerable.Range(0, 4).Select(i => arena.Enemy("walker", i - 1.5f, 1).Dummy());
        List<Enermy> hurt = [far, .. near];
        hurt.ForEach(enemy => enemy.health.SubHealth(1000));
        var shaman = (ZombieHealth)arena.Enemy("shaman", 0, 3).Dummy();
        ((SkillHealthEnermy)shaman.specialWeapon).numberHealth = 2;

        Game.RunUntil(() => hurt[1].Lost() < 1000);

        // With the number at 2, three walkers get 300 back. The far one, 9 from the shaman, and
        // the fourth near one get nothing.
        Assert.Equal([1000, 700, 700, 700, 1000], hurt.Select(enemy => enemy.Lost()));
    }

    [Fact]
    public void AHitWhoseTargetIsGoneDoesNothing()
    {
        WeaponBase[] weapons =
        [
            arena.Ranged(0, 0, -8).weapon,
            arena.Hero(2, -8).weapon,
            arena.Enemy("glutton", 0, 20).Node.Get<EatWeapon>(),
        ];
        var gone = arena.Barrel(0, 0);
        gone.Node.Destroy();
        // Lets the barrel's removal take effect, so the weapons hold a reference to something that
        // has left the game.
        Game.Step();
        var needed = arena.Level.charManager.numberEnermyDieNeedToWin;

        foreach (var weapon in weapons)
        {
            weapon.Attack(gone);
            weapon.Attack(null);
        }

        Assert.False(Game.Shows<PistolBullet>() || Game.Find<BulletHero>().collider.Enabled);
        // A meal would have raised this number, so it shows that the glutton's weapon ate nothing.
        Assert.Equal(needed, arena.Level.charManager.numberEnermyDieNeedToWin);
    }

    [Fact]
    public void ACrowdPilesUpAtAWallAndNoneGetsThrough()
    {
        var wall = Wall();
        // Ten rows of six, from y = 0 to 9. Every ninth is a brute, which makes seven brutes among
        // 53 runners.
        var crowd = Enumerable.Range(0, 60)
            .Select(i => arena.Enemy(i % 9 == 0 ? "brute" : "runner", i % 6 - 2.5f, i / 6))
            .ToList();
        // Weak blows keep the tough barrels standing for the whole 15 s, so what is tested is the
        // crush and not the damage.
        crowd.ForEach(enemy => enemy.weapon.baseDamage = 1);

        Game.Run(15);

        // The last rows start above y = 6, so they must have closed up, and nobody may be below
        // the wall at -3.
        Assert.All(crowd, enemy => Assert.InRange(enemy.Node.Position.Y, -3, 6));
        Assert.True(wall.Count(barrel => barrel.Lost() > 0) > wall.Count / 2);
    }

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Eight barrels 0.94 apart, centred on the road from x = -3.29 to 3.29.
    /// </summary>
    private List<HealthBase> Wall() => [.. Enumerable.Range(0, 8).Select(i => arena.Barrel((i - 3.5f) * 0.94f, -3).Tough())];
}
