/*
 * Checks the main lobby: which buttons, badges and pointers each level opens, how its tutorials
 * run, and how its counters and badges keep up while it stays open. Each test starts a game at a
 * chosen level with chosen saved values, acts through clicks or the player data, and reads the
 * stage. Several restart or reload the game to tell what was saved from what only the current
 * lobby remembers.
 */
using Holdline.Game.Core.PlayerData;
using Holdline.Game.Core.Screens;
using Holdline.Game.Lobby.Barrack;
using Holdline.Game.Lobby.Counters;
using Holdline.Game.Lobby.Main;
using Holdline.Game.Lobby.Upgrade;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Lobby;

public sealed class MainLobbyTests
{
    /// <summary>
    /// Names of the buttons in reach at every level tested, parted by spaces because the test joins
    /// the lists and splits them again.
    /// </summary>
    private const string Always = "Play Settings Map NextMap";
    private const string Full = "Advert AddGem AddGold Shop Barrack Spin StarterOffer NoAdsOffer";

    [Theory]
    [InlineData(1, false, "", 0, 1)]
    [InlineData(3, false, "", 0, 0)]
    [InlineData(5, false, "Advert", 0, 0)]
    [InlineData(8, false, "Advert NoAdsOffer", 0, 0)]
    [InlineData(9, false, Full, 2, 1)]
    [InlineData(11, false, Full + " Quests", 2, 0)]
    [InlineData(16, false, Full + " Quests", 2, 1)]
    [InlineData(1, true, "Advert Shop Barrack Spin", 0, 0)]
    [InlineData(9, true, Full, 2, 0)]
    public void TheLobbyOpensUpLevelByLevel(int level, bool noTutorial, string buttons, int badges, int pointers)
    {
        using var game = GameDriver.Start(level, options: new GameOptions { NoTutorial = noTutorial }).Run(0.5f);

        var reachable = game.ReachableControls().OfType<ButtonExtension>().Select(button => button.Node.Name).Distinct();
        // TrimEnd matters when a level adds no buttons: the space left at the end would otherwise
        // split into an empty name. Both sides are sorted, so only the set of names counts.
        Assert.Equal($"{Always} {buttons}".TrimEnd().Split(' ').Order(), reachable.Order());
        Assert.Equal(badges, game.Stage.FindAll<Badge>().Count(badge => badge.IsLive));
        Assert.Equal(pointers, game.Stage.FindAll<HandHint>().Count(hand => hand.IsLive));
        Assert.Contains($"LEVEL {level}", game.Texts("UiLevel"));
    }

    [Theory]
    [InlineData("2026/03/10 11:00:00")]
    [InlineData("not a time")]
    public void AStarterOfferThatIsOverOrUnreadableStaysHidden(string stamp)
    {
        // The readable stamp is from the day before the game's clock starts, by which time the
        // offer has run out.
        using var game = GameDriver.Start(level: 10, saved: [("TimeStartStartPack", stamp)]);

        Assert.Null(game.Reachable("StarterOffer"));
        // Shows that the lobby did open, so the missing offer is not just a screen that failed to
        // load.
        Assert.NotNull(game.Reachable("Quests"));
    }

    /// <summary>
    /// A lobby left open with the day's free gifts, shop adverts and spins all had, and a quest done and waiting for its
    /// claim. Each badge turns with its day: the shop's and the wheel's come on at midnight, the quests' goes at seven.
    /// </summary>
    [Fact]
    public void TheBadgesTurnWithTheirDaysUnderAnOpenLobby()
    {
        // A stamp of the first day marks a gift as already taken on it, and a count of 4 uses up
        // the day's shop adverts.
        var today = Stamp.Write(GameDriver.FirstDay.DateTime);
        using var game = GameDriver.Start(level: 12, saved:
        [
            ("FreeSpinLobby", 1), ("RewardSpinLobby", today), ("FreeGoldShop", today), ("FreeGemShop", today),
            ("RewardGoldShop", today), ("Number_RewardGoldShop", 4), ("RewardGemShop", today), ("Number_RewardGemShop", 4),
            ("ProcessDailyQuestDropMelee", 60),
        ]);
        var lobby = LobbyManager.Instance.uiLobbyManager;
        // The badges are given as shop, spin and quests. The moments only move forward, since each
        // step relies on the state the one before it left.
        foreach (var (day, hour, minute, second, badges) in new[]
        {
            (11, 23, 59, 59, (false, false, true)),
            (12, 0, 0, 1, (true, true, true)),
            (12, 6, 59, 59, (true, true, true)),
            (12, 7, 0, 1, (true, true, false)),
        })
        {
            // Two seconds of frames up to the moment, across the turn where one comes in them.
            var moment = new DateTimeOffset(2026, 3, day, hour, minute, second, TimeSpan.Zero);
            game.Calendar.SetUtcNow(moment.AddSeconds(-2));
            game.Run(2);
            var shown = (lobby.imgWarnningShop.IsLive, lobby.imgWarnningSpin.IsLive, lobby.imgWarningDailyQuest.IsLive);
            // The moment is on both sides so that a failure names the step.
            Assert.Equal((moment, badges), (moment, shown));
        }
    }

    /// <summary>What a lobby watches frame by frame, the turn of each day among it, costs no garbage.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("Quests")]
    [InlineData("Spin")]
    [InlineData("Shop")]
    public void AnOpenLobbyAllocatesNothingFrameByFrame(string? screen)
    {
        using var game = GameDriver.Start(level: 12, saved: [("FreeSpinLobby", 1)]);
        if (screen != null)
            game.Click(screen);
        // Lets the opening of the lobby or screen finish, so that only steady frames are measured.
        game.Run(3);

        // The best of a few spells, since the root re-arms its connection check every two seconds.
        var garbage = Enumerable.Range(0, 4).Select(_ => Enumerable.Range(0, 30).Sum(_ => game.Step().LastStep.Bytes));
        Assert.Equal(0, garbage.Min());
    }

    [Fact]
    public void TheUpgradeTutorialPaysOnceAndEndsWithTheThirdUpgrade()
    {
        using var game = GameDriver.Start(level: 4).WaitFor<UiUpgrade>().Run(0.3f);
        var tutorial = game.Find<UiLobbyManager>().objTutorial;
        Assert.Equal(["100"], game.Texts("GoldCounter"));

        // The tutorial's 100 gold has to cover all three upgrades, and it must still be up after
        // the second.
        game.Click("UpgradeBarel/Gold").Click("UpgradeMeleeAlly/Gold");
        Assert.True(tutorial.Active);
        game.Click("UpgradeRangeAlly/Gold");
        Assert.False(tutorial.Active);

        var gold = game.Saved("Gold");
        game.Restart().WaitFor<UiUpgrade>();
        // The restart must not pay the 100 gold again.
        Assert.Equal(gold, game.Saved("Gold"));
        Assert.False(game.Find<UiLobbyManager>().objTutorial.Active);
    }

    [Fact]
    public void APlayerWhoCannotAffordTheTutorialsUpgradesPlaysOn()
    {
        using var game = GameDriver.Start(level: 4).WaitFor<UiUpgrade>();
        // Takes away the tutorial's gold, so its upgrades cannot be bought and Play must work
        // regardless.
        game.Data.AddGold(-100);

        game.Click("Play");

        Assert.True(game.Root.IsChangingScene);
    }

    [Fact]
    public void PlayActsOnce()
    {
        using var game = GameDriver.Start(level: 2);
        // The position is kept because the later taps must land there even if the button can no
        // longer be reached.
        var play = game.Reachable("Play")!.Node.Position;

        game.Tap(play).Tap(play).Run(0.25f).Tap(play).Run(0.25f);

        // Three taps, two of them back to back and one a quarter of a second later, may give a
        // single vibration.
        Assert.Equal([100], game.Services.Vibrations);
    }

    [Fact]
    public void TheBarrackTutorialScrollsOnceAndItsPointerLastsOneVisit()
    {
        using var game = GameDriver.Start(level: 16);

        game.Click("Barrack");
        var barrack = game.Find<UiBarrack>();
        // The first visit has scrolled to this tile by itself. On the second visit Barel5 is in
        // reach instead, so the scroll is not repeated.
        Assert.NotNull(game.Reachable("RangeAlly5/Gem"));

        game.Click("UiBarrack/Close");
        // Closing the barrack does not end the pointer; only the restart below does.
        Assert.True(game.Shows<HandHint>());

        game.Click("Barrack");
        Assert.NotNull(game.Reachable("Barel5/Gem"));
        // Opening the barrack again reuses the same screen and adds no second one.
        Assert.Same(barrack, Assert.Single(game.Stage.FindAll<UiBarrack>()));
        Assert.False(game.Restart().WaitForScene().Shows<HandHint>());
    }

    [Fact]
    public void TheCountersFollowTheBalanceUntilTheLobbyEnds()
    {
        using var game = GameDriver.Start(level: 5, gold: 7, gems: 3);
        game.Data.AddGold(1_250_000);
        game.Data.AddGem(4);
        // The balance is 1,250,007, which rounding would show as 1.3M, so the counter cuts the
        // digits off.
        Assert.Equal(["1.2M"], game.Texts("GoldCounter"));
        Assert.Equal(["7"], game.Texts("GemCounter"));

        // Kept from the old lobby to show that it stops following the balance: it stays at 7 while
        // the new lobby's counter goes to 8.
        var counter = game.Find<UiGem>();
        game.Root.OnReload();
        game.WaitForScene().Data.AddGem(1);
        Assert.Equal("7", counter.text.Text);
        Assert.Equal(["8"], game.Texts("GemCounter"));
    }
}
