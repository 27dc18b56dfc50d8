/*
 * Tests the two support items, bomb and hero, in an arena at level 11 stocked by Start. The tests
 * use an item from its battle button or its popup, then read the clock, the enemies, the stock and
 * the daily quests. Time scale is the shared state to watch: a strike slows it, a popup stops it
 * and a loss holds it at 0.
 */
using Holdline.Game.Battle;
using Holdline.Game.Battle.Ui;
using Holdline.Game.Core.Records;
using Holdline.Game.Core.Root;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Battle;

public class SupportItemTests
{
    [Fact]
    public void AStrikeKillsWhatIsOnScreenWoundsABossAndLeavesAllAsItWas()
    {
        using var arena = Start(items: 2);
        var game = arena.Game;
        // The walker at height 22 stands beyond the screen and must survive the strike that kills
        // the brute at 12.
        var (near, far, boss) = (arena.Enemy("brute", 0, 12), arena.Enemy("walker", 0, 22), arena.Enemy("ogre", 2, 8));

        double? slowedAt = null;
        // Keeps the real time of the first slowed frame only; game time would itself run at a
        // tenth.
        game.Stepped += () => slowedAt ??= game.Stage.Time.Scale < 1 ? game.Stage.Time.RealTime : null;
        game.Click("Bomb").Run(0.1f);
        Assert.Equal((0.1f, true), (game.Root.GetTimeScale(), near.health.IsAlive));

        // The slow motion lasts up to the blast, two seconds on, and ends with it.
        while (near.health.IsAlive)
        {
            Assert.Equal(0.1f, game.Stage.Time.Scale);
            // Bounds the loop by real time, and also fails if no slowed frame was seen, as a
            // comparison with null is false.
            Assert.True(game.Step().Stage.Time.RealTime - slowedAt < 3, "The blast never came.");
        }

        Assert.Equal(2, game.Stage.Time.RealTime - slowedAt!.Value, 2 * GameDriver.Frame);
        Assert.Equal((1, true), (game.Stage.Time.Scale, far.health.IsAlive));
        Assert.Equal(0.7f, boss.health.GetHealth() / boss.health.healthMax, 0.001f);
        Assert.NotEqual(Vector2.Zero, arena.Level.cameraInGame.Node.Position);

        // A second shake starts while the camera is still displaced; it must end at zero, not at
        // the displaced position.
        arena.Level.cameraShake.Shake(0.5f, 1);
        game.Run(1);
        Assert.Equal((1, Vector2.Zero), (game.Stage.Time.Scale, arena.Level.cameraInGame.Node.Position));
        Assert.Null(game.Reachable("Bomb"));
    }

    [Theory]
    [InlineData("Bomb", 2, false, 1, 0)]
    [InlineData("Bomb", 2, true, 0, 0)]
    [InlineData("Bomb", 0, false, 1, 1)]
    [InlineData("Bomb", 0, true, 0, 1)]
    [InlineData("Hero", 2, false, 1, 0)]
    [InlineData("Hero", 2, true, 0, 0)]
    [InlineData("Hero", 0, false, 1, 1)]
    [InlineData("Hero", 0, true, 0, 1)]
    public void AnItemIsPaidForOnceAndCountsTowardItsQuests(string name, int owned, bool byPopup, int uses, int adverts)
    {
        using var arena = Start(owned);
        var game = arena.Game;
        var item = name == "Bomb" ? SupportItem.Bomb : SupportItem.Hero;
        var button = !byPopup ? name : owned > 0 ? "Use" : "Watch";
        Assert.Equal((owned > 0, owned == 0), (item.Panel.objText.Active, item.Panel.objReward.Active));
        if (byPopup)
            Assert.Equal(0, game.Click($"{name}Info").Stage.Time.Scale);

        if (owned == 0)
        {
            // A skipped advert must start nothing, leave the popup open and count toward no quest;
            // only the second, watched one pays.
            game.Click(button).SkipAdvert().Run(1);
            Assert.Equal((false, byPopup), (IsAtWork(arena), game.Shows<UiItemShow>()));
            game.Click(button).WatchAdvert();
        }
        else
        {
            game.Click(button);
        }

        // Asking again while the item is at work must not spend or count twice: a stock of 2 ends
        // at 1.
        item.Call();
        item.TrySpend();
        game.Run(0.4f);

        Assert.Equal((true, false, Math.Max(0, owned - 1)), (IsAtWork(arena), game.Shows<UiItemShow>(), item.Count));
        Assert.Equal(name == "Bomb" ? (0.1f, 0) : (1, 1), (game.Stage.Time.Scale, arena.Level.charManager.allies.Count));
        Assert.Equal(uses, game.Data.GetElementDailyQuest(TypeQuest.UsingSupportItem));
        Assert.Equal(adverts, game.Data.GetElementDailyQuest(TypeQuest.WatchingRewardAds));
    }

    [Fact]
    public void ALossUnderAStrikeAndAPopupStaysALossWithItsScreenInReach()
    {
        using var arena = Start(items: 1);
        var game = arena.Game;
        var enemy = arena.Enemy("walker", 0, 5);
        game.Click("Bomb").Click("HeroInfo");

        arena.Level.OnEndGame(GameResult.Lose);
        game.Click("Use").Run(4);

        // The blast was due after two seconds, yet four pass without a kill, and the click on Use
        // spends no hero.
        Assert.Equal((true, 0, 1), (enemy.health.IsAlive, game.Stage.Time.Scale, game.Data.GetNumberHero()));
        Assert.Equal((false, "lost level"), (game.Shows<UiItemShow>(), Assert.Single(game.Root.clock.Holds).Name));
        game.Click("NoThanks");
    }

    private static bool IsAtWork(Arena arena) => arena.Game.Shows<UiPlane>() || arena.Game.Shows<HeroAlly>();

    /// <summary>
    /// Both items get the same stock, and an advert must be ready before a test with none can watch
    /// it.
    /// </summary>
    private static Arena Start(int items) => new(level: 11, prepare: game =>
    {
        game.Data.AddNumberBoom(items);
        game.Data.AddNumberHero(items);
        game.WaitForAdvertSupply();
    });
}
