/*
 * Checks what the game hands out by the day: the daily reward, the shop's free gifts, the advert
 * spin and the daily quests. The tests move the driver's calendar, restart or reload the game, or
 * let frames run, then look at buttons, badges and saved values. The driver's clock starts at noon
 * on 11 March 2026, and hours added by Revisit build up from there. Gifts turn at local midnight
 * while quests turn at seven in the morning, so many of the times sit just on either side of those
 * two.
 */
using Holdline.Engine.Storage;
using Holdline.Game.Core.Records;
using Holdline.Game.Core.Screens;
using Holdline.Game.Lobby.Daily;
using Holdline.Game.Lobby.Main;
using Holdline.Game.Lobby.Shop;
using Holdline.Tools.Playing;
using static System.FormattableString;

namespace Holdline.Game.Tests.Lobby;

public class DailyTests
{
    [Theory]
    [InlineData("Claim", 300)]
    [InlineData("ClaimThrice", 900)]
    [InlineData("Close", 0)]
    public void TheRewardIsServedOnceADay(string button, int gold)
    {
        using var game = new GameDriver().WaitForScene().Click($"DailyReward/{button}");
        // A second claim straight to the handler must add nothing, whether the popup was claimed
        // or only closed.
        game.Find<UiDailyReward>().OnClickBtnClaim();
        Assert.Equal(gold, game.Data.GetGold());

        // From noon, 11 hours lead to 23:00 on the same day, and the next one to midnight, when a
        // new reward is due.
        Assert.False(Revisit(game, hoursLater: 11).Shows<UiDailyReward>());
        Assert.True(Revisit(game, hoursLater: 1).Shows<UiDailyReward>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARewardThatTheGameEndsOnIsOfferedAgainAndPaysOnce(bool isKilled)
    {
        using var game = new GameDriver().WaitForScene().Run(1);
        // The popup was shown but not answered, so ending the game must not use the reward up.
        Assert.True(End(game, isKilled).WaitForScene().Shows<UiDailyReward>());

        game.Click("DailyReward/ClaimThrice");
        End(game, isKilled).WaitForScene();

        Assert.False(game.Shows<UiDailyReward>());
        // Three times 300, read from the save: the claim is neither lost with the game nor paid
        // again.
        Assert.Equal(900, game.Saved("Gold"));

        static GameDriver End(GameDriver game, bool isKilled) => isKilled ? game.Kill() : game.Restart();
    }

    [Fact]
    public void TheRewardPaysForUpgradesAtOnce()
    {
        // The saved time is a day old, so the reward is on offer, and the player starts without
        // gold. The upgrade below can only be paid for from the claim.
        using var game = GameDriver.Start(level: 5, saved: [("date time", "2026/03/10 12:00:00")]).Run(1);

        game.Click("DailyReward/Claim").Click("UpgradeBarel/Gold");

        Assert.Equal(2, game.Saved("AllyBarel"));
    }

    [Fact]
    public void TheGiftsComeBackEachMidnightWhateverTheDate()
    {
        using var game = GameDriver.Start(level: 12, saved: [("FreeSpinLobby", 1)]);
        foreach (var (month, day) in new[] { (3, 19), (3, 20), (3, 25), (3, 26), (3, 31), (4, 1) })
        {
            // The days come in pairs: the last minutes of one, and the first of the next.
            var isEve = day is 19 or 25 or 31;
            // An eve is set to 23:58 and the day after it to 00:00, so two minutes are enough to
            // bring everything back. The last pair also crosses the end of a month.
            game.Calendar.SetUtcNow(new DateTimeOffset(2026, month, day, isEve ? 23 : 0, isEve ? 58 : 0, 0, TimeSpan.Zero));
            game.Root.OnReload();
            game.WaitForScene().Click("DailyReward/Claim").Click("AddGem").Run(0.3f).Click("Gold0/Free").Click("Gem0/Free");
            // Both free gifts are taken, so no Free button may be left in reach.
            Assert.Null(game.Reachable("Free"));

            game.Click("Close").Click("Spin").WaitForAdvertSupply().Click("AdvertSpin").WatchAdvert();
            Assert.Null(game.Reachable("AdvertSpin"));
            game.Click("Claim");
        }
    }

    [Fact]
    public void NoMoveOfTheClockAndNoTripAcrossTheDateLineGivesTheDaysGiftsAgain()
    {
        // At noon UTC it is two in the morning of the next day in the zone furthest east.
        using var game = GameDriver.Start(level: 12, saved: [("FreeSpinLobby", 1), ("date time", "2026/03/10 12:00:00")]);
        game.Calendar.SetLocalTimeZone(Zones.East);
        // The restart makes the game begin its day in the new zone before the day's gifts are all
        // taken.
        game.Restart().WaitForScene().Click("DailyReward/Claim").Click("AddGem").Run(0.3f).Click("Gold0/Free").Click("Gem0/Free");
        game.Click("Close").Click("Spin").WaitForAdvertSupply().Click("AdvertSpin").WatchAdvert().Click("Claim");

        // The moves build on each other and their order matters. The step back and the step
        // forward cancel out, and the last one stops a minute before midnight in the east, still
        // on the day whose gifts are gone.
        var moves = new (string What, Action Make)[]
        {
            ("to the zone furthest west", () => game.Calendar.SetLocalTimeZone(Zones.West)),
            ("back east", () => game.Calendar.SetLocalTimeZone(Zones.East)),
            ("back a day", () => game.Calendar.AdjustTime(game.Calendar.GetUtcNow().AddDays(-1))),
            ("forward again", () => game.Calendar.AdjustTime(game.Calendar.GetUtcNow().AddDays(1))),
            ("on to 23:59", () => game.Calendar.AdjustTime(East(2026, 3, 12, 23, 59))),
        };
        foreach (var (what, make) in moves)
        {
            make();
            var gifts = Gifts();
            // The default tuple is four times false, so a single gift offered again fails and the
            // message names the move that did it.
            Assert.True(gifts == default, $"Moved {what}, the reward, the badge, the free gifts and the spin: {gifts}");
        }

        // Two minutes after the last move the eastern day turns, and all four must come back
        // together.
        game.Calendar.AdjustTime(East(2026, 3, 13, 0, 1));
        Assert.Equal((true, true, true, true), Gifts());

        (bool Reward, bool Badge, bool Free, bool Spin) Gifts()
        {
            game.Restart().WaitForScene();
            var reward = game.Shows<UiDailyReward>();
            // An offered reward is claimed at once so that the lobby under it is free for the
            // clicks below.
            if (reward)
                game.Click("DailyReward/Claim");
            // The badge is read before the shop and the wheel are opened.
            var badge = LobbyManager.Instance.uiLobbyManager.imgWarnningSpin.IsLive;
            var free = game.Click("AddGem").Run(0.3f).Reachable("Free") != null;
            var spin = game.Click("Close").Click("Spin").WaitForAdvertSupply().Reachable("AdvertSpin") != null;
            return (reward, badge, free, spin);
        }

        // Takes the wall clock of a zone 14 hours ahead and gives it in UTC. For example, 23:59 on
        // 12 March becomes 09:59 UTC that day.
        static DateTimeOffset East(int year, int month, int day, int hour, int minute) =>
            new DateTimeOffset(year, month, day, hour, minute, 0, TimeSpan.FromHours(14)).ToUniversalTime();
    }

    [Fact]
    public void AQuestPaysWhatItsLabelSaysOnceAndGoesLast()
    {
        var design = DesignData.Load(ContentFolder.Locate());
        // Goal and base reward are fixed here so that the numbers below hold whatever the content
        // says. At level 32 the base of 60 is shown as x240, and 240 is what the claim must pay.
        var quest = design.DailyQuest.dataEachElementDailyQuests[0];
        (quest.ProcessTypeQuest, quest.NumberEarn, quest.IndexGrowMap) = (60, 60, 2);
        using var game = GameDriver
            .Start(level: 32, options: new GameOptions { Design = design }, saved: [("ProcessDailyQuestDropMelee", 36)])
            .Click("Quests");
        var row = game.Find<UiDailyQuest>().elementUiDailyQuests[0];
        // At 36 of 60 the quest is not done, so this claim must pay nothing.
        row.OnClickBtnClaim();
        Assert.Equal(("36/60", 0.6f, "x240"), (row.textProcess.Text, row.imageProcess.Fill, row.textEarn.Text));
        Assert.Equal(0, game.Data.GetGold());

        // Past its goal, as rows of a whole drag often take it, the quest reads as done.
        game.Data.SetElementDailyQuest(TypeQuest.DropMelee, 64);
        game.Click("DropMelee/Go");
        var badge = LobbyManager.Instance.uiLobbyManager.imgWarningDailyQuest;
        Assert.True(badge.IsLive);

        game.Click("Quests");
        // The saved 64 is capped at the goal in both the text and the bar.
        Assert.Equal(("60/60", 1f), (row.textProcess.Text, row.imageProcess.Fill));
        game.Click("DropMelee/Claim").Run(0.3f);
        // A repeated claim leaves the gold at 240.
        row.OnClickBtnClaim();
        Assert.Equal(240, game.Data.GetGold());
        Assert.True(row.objClaimed.Active);
        // Y grows upwards, so the smallest Y is the bottom row.
        Assert.Same(row, game.Find<UiDailyQuest>().elementUiDailyQuests.MinBy(other => other.Node.Position.Y));
        game.Click("Close");
        Assert.False(badge.IsLive);
    }

    [Fact]
    public void ClaimingEveryOtherQuestCompletesTheLastOne()
    {
        using var game = GameDriver.Start(level: 12);
        // The last quest is left out because claiming the others is what fills it.
        var quests = game.Data.dataDailyQuest.dataEachElementDailyQuests[..^1];
        quests.ForEach(quest => game.Data.SetElementDailyQuest(quest.TypeQuest, quest.ProcessTypeQuest));
        game.Click("Quests");
        quests.ForEach(quest => game.Click($"{quest.TypeQuest}/Claim"));
        // Read after the other claims, so that only the last quest's 40 gems are measured.
        var gems = game.Saved("Gem");

        game.Click("Close").Click("Quests").Click("CompleteAllDailyQuest/Claim");
        Assert.Equal(gems + 40, game.Saved("Gem"));
    }

    [Fact]
    public void AShopQuestLeadsToTheShopOnceThatIsOpen()
    {
        using var game = GameDriver.Start(level: 8);
        game.Find<UiDailyQuest>().Show(true);
        // At level 8 the shop is not open yet, so the quest has no Go button to press.
        Assert.Null(game.Run(0.3f).Reachable("UsingGem/Go"));

        // The level rises without a restart, so showing the list again must be enough to bring the
        // button.
        game.Data.SetLevel(12);
        game.Find<UiDailyQuest>().Show(true);
        game.Click("UsingGem/Go").WaitFor<UiShop>(1);
        Assert.False(game.Shows<UiDailyQuest>());
    }

    [Fact]
    public void QuestsStartOverOnceEachMorning()
    {
        using var game = GameDriver.Start(level: 12, saved: [("ProcessDailyQuestDropMelee", 60), ("EarnDailyQuestDropMelee", 1)]);
        // From noon, 18 hours lead to 06:00, when progress and claim are kept. One more hour
        // reaches seven and clears both.
        Assert.Equal((60, 1), Quest(Revisit(game, hoursLater: 18)));
        Assert.Equal((0, 0), Quest(Revisit(game, hoursLater: 1)));

        game.Data.SetElementDailyQuest(TypeQuest.DropMelee, 5);
        // This is 17:00 on the same quest day, so the new progress stays.
        Assert.Equal((5, 0), Quest(Revisit(game, hoursLater: 10)));

        // The first of April, at noon.
        Assert.Equal((0, 0), Quest(Revisit(game, hoursLater: 19 * 24 + 19)));

        static (int, int) Quest(GameDriver game) =>
            (game.Saved("ProcessDailyQuestDropMelee"), game.Saved("EarnDailyQuestDropMelee"));
    }

    [Fact]
    public void AClockSetBackKeepsTheQuestsAndTheSmallHoursBringNewOnes()
    {
        // A quest that is done and waits for its claim.
        using var game = GameDriver.Start(level: 12, saved: [("ProcessDailyQuestDropMelee", 60)]);
        // Progress survives a clock set back to the 10th, and the night up to 06:59 on the 12th,
        // which still belongs to the quest day of the 11th. At 01:59 on the 13th the seven o'clock
        // of the 12th has passed, so the quests are new although it is not yet seven.
        foreach (var (day, hour, progress) in new[] { (10, 12, 60), (11, 13, 60), (12, 1, 60), (12, 6, 60), (13, 1, 0) })
        {
            game.Calendar.AdjustTime(new DateTimeOffset(2026, 3, day, hour, 59, 0, TimeSpan.Zero));
            game.Restart().WaitForScene();
            // Day and hour stand on both sides only so that a failure shows which step it was.
            Assert.Equal((day, hour, progress), (day, hour, game.Saved("ProcessDailyQuestDropMelee")));
            Assert.Equal(progress > 0, LobbyManager.Instance.uiLobbyManager.imgWarningDailyQuest.IsLive);
        }
    }

    /// <summary>
    /// A lobby left open across seven in the morning, whose badges start the quests over at once, and what looks at the
    /// quests, or counts, after.
    /// </summary>
    [Theory]
    [InlineData("Quests")]
    [InlineData("Badge")]
    [InlineData("Upgrade")]
    public void QuestsLeftOpenPastSevenStartOverAtTheFirstLookAndKeepWhatIsCountedAfter(string first)
    {
        // Yesterday's first quest is done and waits for its claim.
        using var game = GameDriver.Start(level: 12, gold: 5000, saved: [("ProcessDailyQuestDropMelee", 60)]);
        var lobby = LobbyManager.Instance.uiLobbyManager;
        game.Calendar.SetUtcNow(new DateTimeOffset(2026, 3, 12, 6, 59, 59, TimeSpan.Zero));
        lobby.InitBarrack();
        Assert.True(lobby.imgWarningDailyQuest.IsLive);

        // Carries the open lobby from one second before seven to half a second after it, with no
        // restart.
        game.Run(1.5f);
        if (first == "Badge")
            lobby.InitBarrack();
        if (first == "Upgrade")
            game.Click("UpgradeBarel/Gold");
        Assert.False(lobby.imgWarningDailyQuest.IsLive);
        // An upgrade made after seven belongs to the new day, so the reset must not wipe it: the
        // row reads 1/3 in that case and 0/3 in the others.
        var upgrades = first == "Upgrade" ? 1 : 0;
        Assert.Equal(upgrades, game.Click("Quests").Saved("ProcessDailyQuestUpgradeTroops"));
        Assert.Equal(["0/60", Invariant($"{upgrades}/3")], new[] { "DropMelee", "UpgradeTroops" }.Select(Shown));

        game.Run(0.5f).Click("Close");
        Assert.False(lobby.imgWarningDailyQuest.IsLive);
        // One more upgrade and a restart show that the new day's counts were saved and are not
        // reset a second time.
        game.Click("UpgradeBarel/Gold").Restart().WaitForScene();
        var saved = new[] { "ProcessDailyQuestDropMelee", "ProcessDailyQuestUpgradeTroops" }.Select(game.Saved);
        Assert.Equal([0, upgrades + 1], saved);

        string Shown(string quest) =>
            game.Find<UiDailyQuest>().elementUiDailyQuests.Single(row => row.Node.Name == quest).textProcess.Text;
    }

    /// <summary>
    /// A quests list left open across seven in the morning, with yesterday's melee quest done and waiting for its claim
    /// and the ranged one claimed, so last. The new day comes by itself, or with a claim that it overtakes.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AListLeftOpenAcrossSevenShowsTheNewDaysQuestsAndPaysNothingOfYesterday(bool isClaimPressed)
    {
        using var game = GameDriver.Start(
            level: 12, saved: [("ProcessDailyQuestDropMelee", 60), ("ProcessDailyQuestDropRange", 60), ("EarnDailyQuestDropRange", 1)]);
        game.Calendar.SetUtcNow(new DateTimeOffset(2026, 3, 12, 6, 59, 50, TimeSpan.Zero));
        var list = game.Click("Quests").Find<UiDailyQuest>();
        var row = list.elementUiDailyQuests.Single(row => row.Node.Name == "DropMelee");
        Assert.Equal(("60/60", true), (row.textProcess.Text, row.objClaim.Active));
        // A claimed quest sits at the bottom, which the order check further down expects to be
        // undone.
        Assert.Equal("DropRange", TopToBottom()[^1]);
        var (gold, gems) = (game.Saved("Gold"), game.Saved("Gem"));

        // Moves the clock from 06:59:50 to 07:00:01 without running a frame, so the list still
        // shows yesterday's quests when the claim is pressed.
        game.Calendar.Advance(TimeSpan.FromSeconds(11));
        // A press comes before the frame's updates.
        if (isClaimPressed)
            row.OnClickBtnClaim();
        else
            game.Run(0.1f);

        // The same row now offers Go in place of Claim. In the pressed case the press itself has
        // to bring this about, as no frame has run.
        Assert.Equal(("0/60", true), (row.textProcess.Text, row.objGo.Active));
        game.Run(0.1f);
        Assert.Equal((gold, gems), (game.Saved("Gold"), game.Saved("Gem")));
        // With nothing claimed the rows return to the order of the quest data.
        Assert.Equal(game.Data.dataDailyQuest.dataEachElementDailyQuests.Select(quest => quest.TypeQuest.ToString()), TopToBottom());
        Assert.All(list.elementUiDailyQuests, row => Assert.False(row.objClaimed.Active));
        Assert.Equal([0, 0, 0, 0], new[] { "ProcessDailyQuestDropMelee", "EarnDailyQuestDropMelee", "ProcessDailyQuestDropRange",
            "EarnDailyQuestDropRange" }.Select(game.Saved));

        string[] TopToBottom() =>
            [.. list.elementUiDailyQuests.OrderByDescending(row => row.Node.Position.Y).Select(row => row.Node.Name)];
    }

    /// <summary>Close clicked as the list pops in, its button moving from under the pointer, held as long as a person holds it.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.05f)]
    public void TheListClosesAtTheFirstClickWhileItPopsIn(float wait)
    {
        using var game = GameDriver.Start(level: 12);
        game.Tap(game.Reachable("Quests")!.Node.Position).Run(ButtonExtension.PressSeconds + wait);
        // The position is taken while the list is still growing. Press and release both use it,
        // although the button has moved on in between.
        var close = game.Reachable("Close")!.Node.Position;

        game.Stage.Input.Press(close);
        game.Run(0.1f);
        game.Stage.Input.Release(close);
        game.Run(1);

        Assert.False(game.Shows<UiDailyQuest>());
    }

    private static GameDriver Revisit(GameDriver game, int hoursLater)
    {
        // The clock moves with no frame run, so it is the restarted game that finds the time gone
        // by.
        game.Calendar.Advance(TimeSpan.FromHours(hoursLater));
        return game.Restart().WaitForScene();
    }
}
