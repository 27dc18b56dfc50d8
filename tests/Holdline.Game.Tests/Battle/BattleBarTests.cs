/*
 * Plays battles through the game's own screen to check the energy bar, the placing of allies, the
 * boss's health bar and the drone that brings energy. An Arena holds the running level, whose
 * managers set up the state directly, while its Game driver clicks, drags and lets time pass. Most
 * of the tests share the arena built by Start.
 */
using Holdline.Game.Battle;
using Holdline.Game.Battle.Ui;
using Holdline.Game.Core.Records;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Battle;

public class BattleBarTests
{
    [Fact]
    public void ADragStopsWhereTheEnergyEndsAndTheKindMustBeChosenAgain()
    {
        using var arena = Start();
        var (game, energy, allies) = (arena.Game, arena.Level.energyManager, arena.Level.charManager.allies);
        var ranged = game.Find<UiChooseChar>().elementUiChooseChars[(int)TypeAlly.RangeAlly];
        // Leaves 14 energy. At 5 for each ranged ally the drag can place two, and the remaining 4
        // show as 4 / 1000, a fill of 0.004.
        energy.SubEnergy(Arena.Energy - 14);

        // So fast that the whole line is laid in one frame.
        game.Click("RangeAlly").Drag(new(-3, -4), new(3, -4), GameDriver.Frame).Run(0.2f);
        Assert.Equal((2, "4 / 1000"), (allies.Count, game.Find<UiEnergy>().textEnergy.Text));
        Assert.Equal(0.004f, game.Find<UiEnergy>().imageFill.Fill, 0.0001f);
        Assert.Equal((false, true), (game.Click("RangeAlly").Find<SqawnSystem>().canSqawn, ranged.imgHide.Node.Active));

        // With 5 energy the ally can be paid for again, but this drag places none, because the
        // kind has not been chosen anew.
        energy.AddEnergy(1);
        game.Drag(new(-3, -6), new(3, -6));
        Assert.Equal((2, false), (allies.Count, ranged.imgHide.Node.Active));

        game.Click("RangeAlly").Drag(new(-3, -6), new(3, -6));
        Assert.Equal((3, 0), (allies.Count, energy.currentEnergy));
    }

    [Fact]
    public void TheFirstEnergyOfTheSecondLevelIsExplainedOnce()
    {
        using var arena = new Arena(level: 2);
        var hint = arena.Game.Find<UiEnergy>().objTutorial;

        arena.Level.energyManager.AddEnergy(1);
        Assert.True(hint.Active);

        arena.Game.Run(3.1f);
        // The hint must have gone within 3.1 seconds, and a second gain must not bring it back;
        // the one check covers both.
        arena.Level.energyManager.AddEnergy(1);
        Assert.False(hint.Active);
    }

    [Fact]
    public void TheBossBarComesWithTheBossFollowsItsHealthAndGoesWithIt()
    {
        using var arena = Start();
        var bar = arena.Game.Find<UiHealthBoss>();
        Assert.False(bar.IsShown);

        arena.Enemy("walker", 0, 25);
        var health = arena.Enemy("ogre", 0, 10).health;
        health.SubHealth(health.healthMax / 4);
        arena.Game.RunUntil(() => bar.IsShown, 3).Run(0.1f);
        Assert.Equal(0.75f, bar.imgFill.Fill, 0.001f);

        // Three quarters of the health are left, so taking the full maximum is more than enough to
        // kill the boss.
        health.SubHealth(health.healthMax);
        arena.Game.RunUntil(() => !bar.IsShown, 5);
    }

    [Fact]
    public void TheFirstDroneIsFreeBringsHalfABarAndComesNoMore()
    {
        using var arena = Start();
        var (game, energy) = (arena.Game, arena.Level.energyManager);

        energy.SubEnergy(Arena.Energy - 32);
        Assert.Null(game.Run(3).Reachable("Drone"));

        // 32 energy brought no drone in three seconds; 31 does.
        energy.SubEnergy(1);
        game.Click("Barel").Click("Drone");
        // The drone adds half of Arena.Energy to the 31 left. Although Barel had just been chosen,
        // the click on the drone places no ally.
        Assert.Equal((31 + Arena.Energy / 2, 0), (energy.currentEnergy, arena.Level.charManager.allies.Count));

        game.Run(16);
        energy.SubEnergy(Arena.Energy);
        Assert.Null(game.Run(3).Reachable("Drone"));
    }

    [Fact]
    public void AMissedDroneReturnsAfterAWhileAndAsksForOneAdvertAPress()
    {
        using var arena = Start();
        var (game, energy) = (arena.Game, arena.Level.energyManager);
        energy.SubEnergy(Arena.Energy);
        // Long enough for the first drone to come and go without a click.
        game.Run(11);
        energy.SubEnergy(1);
        Assert.Null(game.Run(4.5f).Reachable("Drone"));

        // Energy is at 0 already and stays there, as the check below shows.
        energy.SubEnergy(1);
        game.Click("Drone").SkipAdvert().WaitForAdvertSupply();
        Assert.Equal(0, energy.currentEnergy);

        // The skipped advert gave nothing, but the drone can still be clicked. Watching one to the
        // end pays half of Arena.Energy and counts once towards the daily quest.
        game.Click("Drone").WatchAdvert();
        Assert.Equal((Arena.Energy / 2, 1), (energy.currentEnergy, game.Data.GetElementDailyQuest(TypeQuest.WatchingRewardAds)));
    }

    private static Arena Start() => new(level: 11, tune: design =>
    {
        // The list counts from zero, so entry 10 belongs to level 11.
        design.Game.DataLevels[10].isEnergySub = true;
        design.Config.configsForAlly[(int)TypeAlly.RangeAlly].dataConfigForTypeCharBase.Energy = 5;
    });
}
