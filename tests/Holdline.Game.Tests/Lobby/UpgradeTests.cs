/*
 * Checks the melee card of the lobby's upgrade panel: its prices, the packs it unlocks, its
 * adverts and the skin it shows. The constructor fixes the price curve, a test may change the
 * design further, and only then does Start launch the game with it. Buttons are pressed by their
 * path below the card, and results come from the save or from the card's visible texts.
 * InitBarrack is called where the card must look at the clock again.
 */
using Holdline.Engine.Animation;
using Holdline.Engine.Storage;
using Holdline.Game.Core.Records;
using Holdline.Game.Lobby.Main;
using Holdline.Game.Lobby.Upgrade;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Lobby;

public sealed class UpgradeTests
{
    private const TypeAlly Melee = TypeAlly.MeleeAlly;
    private const string Card = "UpgradeMeleeAlly";

    /// <summary>
    /// The test runner creates a new instance for each test, so changes to the design do not reach
    /// other tests.
    /// </summary>
    private readonly DesignData design = DesignData.Load(ContentFolder.Locate());

    /// <summary>
    /// Prices run 10, 15, 23, 35: each is the last one times 1.55 with the fraction dropped. 15 *
    /// 1.55 = 23.25 gives 23, whereas 10 * 1.55 * 1.55 would give 24.
    /// </summary>
    public UpgradeTests() => design.Unlock[Melee].Init(_goldLevel: 10, _goldGrow: 1.55f);

    [Fact]
    public void TheThirdUpgradeUnlocksAndEquipsTheNextPack()
    {
        // Set on the pack that the third upgrade unlocks; a factor of 1.15 is shown as +15%
        // damage.
        design.Unlock[Melee].dataClassPacks[0][1].Bonus = new Bonus { TypeBonus = TypeBonus.Attack, index = 1.15f };
        using var game = Start(gold: 100);

        game.Click($"{Card}/Gold").Click($"{Card}/Gold");
        Assert.False(game.Shows<UiUnlock>());
        game.Click($"{Card}/Gold");

        Assert.Equal(100 - 10 - 15 - 23, game.Saved("Gold"));
        Assert.Equal((1, 0), game.Data.GetEquidAlly(Melee));
        Assert.True(game.Data.GetUnlockPack(Melee, 1, 0));
        Assert.Equal(3, game.Data.GetElementDailyQuest(TypeQuest.UpgradeTroops));
        Assert.Equal(["New gear!", "2", "+15% damage", "Continue"], game.Texts("UiUnlock"));

        game.Click("Continue");
        Assert.False(game.Shows<UiUnlock>());
        // The texts are sorted, so their layout does not matter. 35 is the price of the fourth
        // upgrade.
        Assert.Equal(["2", "3", "35", "Melee Lv 4"], game.Texts(Card).Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithNoLockedPackAheadUpgradesOnlyRaiseTheLevel(bool isAtLastPack)
    {
        // Either the last pack is equipped, or the first is with the second already unlocked; both
        // leave nothing to unlock next.
        var pack = isAtLastPack ? DesignData.Load(ContentFolder.Locate()).Unlock[Melee].dataClassPacks[0].Count - 1 : 0;
        using var game = Start(gold: 100, isAtLastPack ? ("idPackEquidMeleeAlly", pack) : ("UnlockAllyMeleeAlly10", 1));

        // Four upgrades cost 10 + 15 + 23 + 35 = 83, which the 100 gold covers.
        for (var i = 0; i < 4; i++)
            game.Click($"{Card}/Gold");

        Assert.Equal((pack, 0), game.Data.GetEquidAlly(Melee));
        // The level goes from 1 to 5, but the pack's own progress stops at 3.
        Assert.Equal((5, 3), (game.Data.GetLevelAllyIndex(Melee), game.Data.GetNodeLevelPackAlly(Melee, pack, 0)));
        Assert.Equal(isAtLastPack, game.Texts(Card).Contains("MAX"));
    }

    [Fact]
    public void OneGoldShortAnAdvertUpgradesAndThenHasToWait()
    {
        using var game = Start(gold: 9);

        game.WaitForAdvertSupply().Click($"{Card}/Advert").SkipAdvert();
        Assert.Equal(1, game.Data.GetLevelAllyIndex(Melee));

        game.WaitForAdvertSupply().Click($"{Card}/Advert").WatchAdvert().Run(1);
        Assert.Equal(1, game.Data.GetElementDailyQuest(TypeQuest.WatchingRewardAds));
        Assert.Null(game.Reachable($"{Card}/Advert"));

        // The advert raised the level without touching the 9 gold, and the next price is 15, so
        // this press changes nothing.
        game.Click($"{Card}/Gold");
        Assert.Equal((2, 9), (game.Data.GetLevelAllyIndex(Melee), game.Saved("Gold")));

        game.Calendar.Advance(TimeSpan.FromMinutes(10));
        game.Find<UiLobbyManager>().InitBarrack();
        Assert.NotNull(game.Reachable($"{Card}/Advert"));
    }

    [Fact]
    public void AClockSetBackAnHourLeavesTheAdvertsWaitAtThreeMinutes()
    {
        using var game = Start(gold: 9);
        game.WaitForAdvertSupply().Click($"{Card}/Advert").WatchAdvert().Run(1);

        // The wait counts from the first look after the clock was set back.
        game.Calendar.AdjustTime(game.Calendar.GetUtcNow().AddHours(-1));
        // The steps add up: 0, 179, then 180 seconds, where the wait ends.
        foreach (var (seconds, isOpen) in new[] { (0, false), (179, false), (1, true) })
        {
            game.Calendar.Advance(TimeSpan.FromSeconds(seconds));
            game.Find<UiLobbyManager>().InitBarrack();
            // The seconds stand on both sides only so that a failure tells which step it came
            // from.
            Assert.Equal((seconds, isOpen), (seconds, game.Reachable($"{Card}/Advert") != null));
        }
    }

    [Fact]
    public void APriceThatIsNoLongerCoveredChangesNothing()
    {
        using var game = Start(gold: 10);
        // Takes a coin away after the card was drawn as affordable, so the press itself has to
        // check the price.
        game.Data.AddGold(-1);

        game.Click($"{Card}/Gold");

        Assert.Contains("Not enough gold!", game.Texts(Card));
        Assert.Equal((1, 9), (game.Data.GetLevelAllyIndex(Melee), game.Saved("Gold")));
    }

    [Fact]
    public void TheUpgradeThatCompletesAQuestRaisesItsBadge()
    {
        var quest = design.DailyQuest.dataEachElementDailyQuests.Single(quest => quest.TypeQuest == TypeQuest.UpgradeTroops);
        // Lowered before the game starts, so that a single upgrade completes the quest.
        quest.ProcessTypeQuest = 1;
        using var game = Start(gold: 10);

        game.Click($"{Card}/Gold");

        Assert.True(game.Find<UiLobbyManager>().imgWarningDailyQuest.IsLive);
    }

    [Theory]
    [InlineData("2", "hero")]
    [InlineData("sword-1", "melee")]
    public void ASkinShowsOnTheRigThatHasIt(string skin, string rig)
    {
        design.SkinChar.ListNameSkin[(int)Melee][0] = skin;
        using var game = Start(gold: 0);

        // Single also fails if two rigs show at once, so the other one must be hidden.
        Assert.Equal(rig, game.Named(Card).FindBelow<Rig>().Single(shown => shown.IsLive).Node.Name);
    }

    private GameDriver Start(int gold, params (string, object)[] saved) =>
        GameDriver.Start(level: 11, gold, options: new GameOptions { Design = design }, saved: saved).Run(0.5f);
}
