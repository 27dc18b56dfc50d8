/*
 * Follows decided levels through the result screen to the lobby and checks what was saved and
 * reported: level, gold, gems, items, streak, quests, vibrations and logs. Most tests jump to the
 * screen with GameDriver.AfterBattle; those about the deciding moment fight in an Arena and may
 * kill the game soon after. The plain pay is saved before any choice, and a reward multiplies it
 * by the dial's sector. PressAll plays a written sequence of buttons, IsLateInASectorBeforeAnother
 * picks the riskiest moment for a press, and Standing reads back level, gold and gems.
 */
using System.Globalization;
using Holdline.Engine.Storage;
using Holdline.Game.Battle;
using Holdline.Game.Battle.Ui;
using Holdline.Game.Core.Records;
using Holdline.Game.Core.Root;
using Holdline.Game.Core.Screens;
using Holdline.Game.Lobby.Main;
using Holdline.Game.Tests.Battle.Combat;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Battle;

public class ResultTests
{
    [Theory]
    [InlineData(2, GameResult.Win, 3, 0, 0)]
    [InlineData(2, GameResult.Lose, 2, 0, 0)]
    [InlineData(5, GameResult.Win, 6, 3, 4)]
    [InlineData(5, GameResult.Lose, 5, 10, 0)]
    public void ALevelPaysWhatItOwesAndIsReportedUnderItsOwnNumber(int level, GameResult result, int next, int gold, int gems)
    {
        // At level 5 a win pays 3.9 gold as 3 with its 4 gems, while a loss is raised to 10 gold
        // and pays no gems. Level 2 pays neither.
        using var game = GameDriver.AfterBattle(level, result, gold: 3.9f, gems: 4);
        // Earlier levels go to the lobby without a choice, so there is nothing to decline.
        if (level >= 4)
            game.Click("NoThanks");
        game.WaitFor<LobbyManager>(5);

        Assert.Equal((next, gold, gems), Standing(game));
        // Fails on a second report as well as on a missing one. The level in it is the one played,
        // though after a win the saved level is already one higher.
        var report = Assert.Single(game.Services.Logged(result == GameResult.Win ? "level_complete" : "level_fail"));
        Assert.Equal($"{level}", report["level"]);
    }

    [Fact]
    public void ALateTapOnTheBattleBarDoesNotDeclineTheMultiplier()
    {
        using var game = GameDriver.AfterBattle(5, GameResult.Win, gold: 30);
        // Taps where the battle had its melee button, as a player still placing allies would. The
        // multiplier must stay on offer after it.
        game.Tap(BarLayout.PlaceOf(TypeAlly.MeleeAlly)).Run(3);
        Assert.True(game.Find<UiWin>().View.btnReward.Enabled);
        Assert.Equal((6, 30, 0), Standing(game));
    }

    [Fact]
    public void LossesAreCountedAndTheFirstLevelCompletesTheTutorialEvenSo()
    {
        using var game = GameDriver.AfterBattle(1, GameResult.Lose).WaitForScene().DecideNextLevel(GameResult.Lose);
        // The count goes on from one attempt to the next, while the tutorial's completion is
        // logged for both losses.
        Assert.Equal(["1", "2"], game.Services.Logged("level_fail").Select(logged => logged["failcount"]));
        Assert.Equal(2, game.Services.Logged("af_tutorial_completion").Count());
    }

    [Theory]
    [InlineData(7, GameResult.Lose, 1, 0, 0)]
    [InlineData(8, GameResult.Win, 0, 1, 3)]
    [InlineData(9, GameResult.Win, 0, 0, 3)]
    public void ItemsAndTheStreakAreSettledBeforeAnyChoice(int level, GameResult result, int bombs, int heroes, int streak)
    {
        // Starts from a streak of 2, which a win takes to 3 and a loss to 0. Level 7 gives a bomb
        // even when lost, and level 8 a hero.
        using var game = GameDriver.AfterBattle(level, result, saved: [("ConfigCheckLevel", 2)]);
        var view = game.Find<UiResult>().View;
        // Nothing has been pressed yet, so the items and the streak cannot depend on the button
        // chosen.
        Assert.Equal((bombs, heroes, streak), (game.Saved("Boom"), game.Saved("Hero"), game.Data.GetIndexCheck()));
        Assert.Equal((bombs == 1, heroes == 1), (view.objBonusBoom.Active, view.objBonusHero.Active));
    }

    [Fact]
    public void TheNeedleTurnsThoughTheBattleStandsStillAndTheRewardFollowsIt()
    {
        using var game = GameDriver.AfterBattle(5, GameResult.Lose, gold: 25);
        var view = game.Find<UiLose>().View;
        // The query is lazy, so each tenth of a second is run and its text read before the next
        // one. In three seconds the needle has to show all the multipliers: 25 gold times 2, 3, 4
        // and 5.
        var shown = Enumerable.Range(0, 30).Select(_ => game.Run(0.1f)).Select(_ => view.textReward.Text).ToHashSet();
        // The texts are sorted as strings, which puts 100 and 125 before 50.
        Assert.Equal(["100", "125", "50", "75"], shown.Order());
        Assert.Equal(0, game.Stage.Time.Scale);

        (float, int)[] cases = [(0, 0), (-360, 0), (315.5f, 0), (315, 1), (300, 1), (-60, 1), (45, 7), (0.1f, 7)];
        // Sectors are 45 degrees wide and counted against the angle: 315.5 is 44.5 degrees in and
        // still sector 0, 315 is exactly 45 in and sector 1, and 0.1 is 359.9 in and sector 7. A
        // full turn, -360, equals 0.
        foreach (var (angle, sector) in cases)
        {
            view.dial.imgSpin.LocalRotation = angle;
            Assert.Equal(sector, view.dial.Sector);
        }
    }

    [Theory]
    [InlineData(GameResult.Win, 12, 10)]
    [InlineData(GameResult.Lose, 11, 0)]
    public void OnlyAWatchedAdvertPaysAndByTheSectorAtThePress(GameResult result, int next, int gems)
    {
        using var game = GameDriver.AfterBattle(11, result, gold: 30, gems: 2);
        var screen = game.Find<UiResult>();
        game.Click("Reward").SkipAdvert().WaitForAdvertSupply();
        // Skipping the advert leaves the plain pay as it was, with the win's level already raised.
        Assert.Equal(result == GameResult.Win ? (12, 30, 2) : (11, 30, 0), Standing(game));

        game.RunUntil(() => screen.View.dial.Multiplier == 5);
        // Calls the handler directly, so that no button dip passes between seeing the 5 and the
        // press.
        screen.OnClickBtnReward();
        game.WatchAdvert().Run(0.3f);
        var popup = game.Find<TapReward>();
        // 30 gold times 5 is 150, and a win's 2 gems become 10. A loss has no gems, so the popup
        // hides them.
        Assert.Equal(("150", gems > 0), (popup.textCoin.Text, popup.objGem.Active));
        // The skipped advert does not count toward the quest; the watched one does.
        Assert.Equal(1, game.Data.GetElementDailyQuest(TypeQuest.WatchingRewardAds));
        Assert.Equal((next, 150, gems), Standing(game.Click("Continue").WaitForScene()));
    }

    /// <summary>
    /// A press late in a sector, whose click comes after the button's dip, by when a needle left turning would stand in the
    /// next sector, of another multiplier.
    /// </summary>
    [Theory]
    [InlineData(4, GameResult.Win, "FreeReward")]
    [InlineData(11, GameResult.Win, "Reward")]
    [InlineData(11, GameResult.Lose, "Reward")]
    public void TheRewardPaysTheSectorThatTheNeedleShowedAtThePress(int level, GameResult result, string button)
    {
        using var game = GameDriver.AfterBattle(level, result, gold: 30).Run(1);
        var dial = game.Find<UiResult>().View.dial;
        var point = game.Reachable(button)!.Node.Position;
        // Waits for a moment when the needle would cross into a different multiplier during the
        // button's dip, where paying at the click would differ from paying at the press.
        game.RunUntil(() => IsLateInASectorBeforeAnother(dial), 5);

        game.Stage.Input.Press(point);
        // The multiplier is read first and the text after one more frame, so the screen has had
        // time to show what the press fixed.
        var (shown, text) = (dial.Multiplier, game.Step().Find<UiResult>().View.textReward.Text);
        game.Stage.Input.Release(point);
        // The click comes after the dip, so the wait is a little longer than PressSeconds.
        game.Run(ButtonExtension.PressSeconds + 0.1f);
        if (button == "Reward")
            game.WatchAdvert().Run(0.3f);

        Assert.Equal((30 * shown).ToString(CultureInfo.InvariantCulture), text);
        // The saved gold is the multiplied sum in all, not the plain 30 with the reward on top.
        Assert.Equal(30 * shown, game.Saved("Gold"));
        Assert.Equal(text, game.Find<TapReward>().textCoin.Text);
    }

    [Fact]
    public void APressThatEndsOffTheRewardLetsTheNeedleTurnOnAndPaysNothing()
    {
        using var game = GameDriver.AfterBattle(4, GameResult.Win, gold: 30).Run(1);
        var dial = game.Find<UiWin>().View.dial;
        var point = game.Reachable("FreeReward")!.Node.Position;
        game.Stage.Input.Press(point);
        game.Run(0.5f);
        var held = dial.imgSpin.LocalRotation;
        // Half a second later the angle is unchanged: the needle stands while the button is held.
        Assert.Equal(held, game.Run(0.5f).Find<UiWin>().View.dial.imgSpin.LocalRotation);

        // The finger leaves the button before it lifts, so the press ends without a click.
        game.Stage.Input.Move(point + new Vector2(0, 400));
        game.Stage.Input.Release(point + new Vector2(0, 400));
        game.Run(1);

        Assert.NotEqual(held, dial.imgSpin.LocalRotation);
        // The 30 is the plain pay saved before the press; nothing has been added to it.
        Assert.Equal((5, 30), (game.Saved("Level"), game.Saved("Gold")));
        Assert.True(game.Find<UiWin>().View.btnRewardFree.TakesClicks);
    }

    [Theory]
    [InlineData("FreeReward", "NoThanks", true)]
    [InlineData("NoThanks", "FreeReward", false)]
    public void OfTwoButtonsPressedAtOnceOnlyTheFirstPays(string first, string second, bool isMultiplied)
    {
        using var game = GameDriver.AfterBattle(4, GameResult.Win, gold: 30, gems: 2).Run(1);
        var screen = game.Find<UiWin>();
        // At level 4 the free button stands in for the one with an advert, which cannot be
        // reached.
        Assert.Null(game.Reachable("Reward"));
        game.Tap(game.Reachable(first)!.Node.Position).Tap(game.Reachable(second)!.Node.Position).Run(0.3f);
        var factor = isMultiplied ? screen.View.dial.Multiplier : 1;
        // The handlers are called past the buttons, to show that the screen itself accepts no
        // second choice even when asked directly.
        screen.OnClickBtnFreeReward();
        screen.OnClickBtnReward();
        screen.OnClickBtnNoThanks();
        // The continue handler is called once more after its click, and the popup must not pay
        // again. With a multiplier of 3 the total stays at 90 gold and 6 gems.
        if (isMultiplied)
            game.Click("Continue").Find<TapReward>().OnClickBtnTapToContinue();

        Assert.Equal((5, 30 * factor, 2 * factor), Standing(game.WaitFor<LobbyManager>(5)));
    }

    [Theory]
    [InlineData(4, GameResult.Win, "FreeReward", 1, 1)]
    [InlineData(4, GameResult.Lose, "FreeReward", 0, 0)]
    [InlineData(5, GameResult.Win, "Reward", 1, 1)]
    [InlineData(5, GameResult.Lose, "Reward", 0, 1)]
    [InlineData(5, GameResult.Win, "NoThanks", 0, 0)]
    public void AWinIsFeltAtThePressAndALossOnlyAfterItsAdvert(int level, GameResult result, string button, int atPress, int all)
    {
        using var game = GameDriver.AfterBattle(level, result);
        // Drops whatever was felt before, so that the counts cover the press and what follows it.
        game.Services.Vibrations.Clear();
        // A win vibrates at once, before its advert has been watched; a loss does so only after
        // it, so its count is still 0 here.
        Assert.Equal(atPress, game.Click(button).Services.Vibrations.Count);
        if (button == "Reward")
            game.WatchAdvert();
        Assert.Equal(Enumerable.Repeat(100L, all), game.Services.Vibrations);
    }

    [Theory]
    [InlineData("FreeReward", 0.3f, true)]
    [InlineData("FreeReward", 0.3f, false)]
    [InlineData("NoThanks", 0.2f, true)]
    [InlineData("NoThanks", 0.5f, true)]
    [InlineData(null, 1, true)]
    [InlineData(null, 1, false)]
    public void AWinThatTheGameEndsOnKeepsItsPayAndTheNextLevelTogether(string? button, float seconds, bool isKilled)
    {
        using var game = GameDriver.AfterBattle(4, GameResult.Win, gold: 30, gems: 2);
        var dial = game.Find<UiWin>().View.dial;
        if (button != null)
            game.Click(button);
        // Read after the click, when the press has fixed the needle. Without a reward the factor
        // is 1, the plain pay.
        var factor = button == "FreeReward" ? dial.Multiplier : 1;
        game.Run(seconds);

        (isKilled ? game.Kill() : game.Restart()).WaitForScene();

        // Level and pay are compared together, so a restart that kept one without the other would
        // fail.
        Assert.Equal((5, 30 * factor, 2 * factor), Standing(game));
    }

    // The last kill decides the win as its body goes, and its gold lands later in that frame.
    [Theory]
    [InlineData(2, 0, 3, 0, 0, 0, 0)]
    [InlineData(2, 0.3f, 3, 0, 0, 0, 0)]
    [InlineData(7, 0, 8, 12, 3, 1, 0)]
    [InlineData(7, 0.3f, 8, 12, 3, 1, 0)]
    [InlineData(8, 1, 9, 12, 3, 0, 1)]
    public void AGameKilledAfterTheWinIsDecidedStartsAtTheNextLevelPaid(
        int level, float seconds, int next, int gold, int gems, int bombs, int heroes)
    {
        using var arena = new Arena(level);
        var enemy = arena.Enemy("walker", 0, 5);
        (enemy.coinEarn, arena.Level.gemEarn) = (12.4f, 3);
        // The only enemy's death decides the win. Its 12.4 gold is saved as 12, and at level 2
        // nothing is paid.
        enemy.health.Kill();
        var game = arena.Game.RunUntil(() => arena.Level.gameResult == GameResult.Win, 5).Run(seconds);
        // The screen is up in the one-second case alone; the shorter ones end the game before it
        // appears, and the pay must be saved all the same.
        Assert.Equal(seconds >= 1, game.Shows<UiWin>());

        game.Kill().WaitForScene();

        Assert.True(game.Shows<LobbyManager>());
        Assert.Equal((next, gold, gems, bombs, heroes), (game.Saved("Level"), game.Saved("Gold"), game.Saved("Gem"), game.Saved("Boom"), game.Saved("Hero")));
    }

    // The late game's streak is moved on in the frame that decides the level, once, whatever the screen does after.
    [Theory]
    [InlineData(GameResult.Win, 0, 3)]
    [InlineData(GameResult.Win, 1.5f, 3)]
    [InlineData(GameResult.Lose, 0, 0)]
    [InlineData(GameResult.Lose, 1.5f, 0)]
    public void AGameKilledAfterALateLevelIsDecidedKeepsTheStreakItMade(GameResult result, float seconds, int streak)
    {
        using var arena = new Arena(45, prepare: game => game.Stage.Preferences.SetInt("ConfigCheckLevel", 2));
        // For a win the walker stands up the street and is killed; for a loss it starts one unit
        // from the line and is left to cross it.
        var enemy = arena.Enemy("walker", 0, result == GameResult.Win ? 5 : Battlefield.LineY + 1);
        if (result == GameResult.Win)
            enemy.health.Kill();
        var game = arena.Game.RunUntil(() => arena.Level.gameResult == result, 10);
        Assert.Equal(streak, game.Data.GetIndexCheck());

        game.Run(seconds);
        // The screen has come up in the longer cases, and must not have moved the streak on a
        // second time.
        Assert.Equal(streak, game.Data.GetIndexCheck());
        game.Kill().WaitForScene();

        Assert.Equal(streak, game.Saved("ConfigCheckLevel"));
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    public void WhatIsDoneAfterAWinCountsTowardQuestsForTheLevelPlayed(int level, int counted)
    {
        using var arena = new Arena(level);
        arena.Enemy("walker", 0, 5).health.Kill();
        var game = arena.Game.RunUntil(() => arena.Level.gameResult == GameResult.Win, 5);
        // The saved level is already one ahead, which is what could mislead the quests: after a
        // win at level 9 it reads 10, yet the cases expect nothing to count until level 10 itself
        // is played.
        Assert.Equal(level + 1, game.Saved("Level"));

        // Places an ally in the short time between the decision and the win screen, which the next
        // line confirms is not up yet.
        game.Click("RangeAlly").Drag(new(-3, -4), new(-3, -4), GameDriver.Frame);
        Assert.False(game.Shows<UiWin>());
        // Capped at 1, because the question is whether drops count and not how many there were.
        Assert.Equal(counted, Math.Min(1, game.Data.GetElementDailyQuest(TypeQuest.DropRange)));

        game.WaitFor<UiWin>(2).WaitForAdvertSupply().Click("Reward").WatchAdvert();
        Assert.True(game.Shows<TapReward>());
        Assert.Equal(counted, game.Data.GetElementDailyQuest(TypeQuest.WatchingRewardAds));
    }

    [Fact]
    public void SurvivalPaysAtAnyLevelAndReportsNothing()
    {
        using var game = GameDriver.Start(level: 1);
        var design = DesignData.Load(ContentFolder.Locate());
        // Replaces the level scene's template before the level is entered, so the driver walks
        // into a survival battle by the usual way.
        game.Stage.Templates.SetScene(GameManager.LevelSceneIndex, () => LevelScene.Build(design, TypeLevel.ModeSurvival));
        game.DecideNextLevel(GameResult.Lose).Click("NoThanks").WaitFor<LobbyManager>(5);
        // Level 1 has no result screen in the campaign, but survival shows one and pays its least,
        // 10 gold, without touching the level.
        Assert.Equal((1, 10, 0), Standing(game));
        Assert.Empty(game.Services.Logged("level_fail"));
    }

    // Every way through the win screen, with what the player holds back in the lobby: level, gold, gems, bombs, heroes.
    [Theory]
    [InlineData(5, "NoThanks", 6, 30, 2, 0, 0)]
    [InlineData(5, "Reward2", 6, 60, 4, 0, 0)]
    [InlineData(5, "Reward3", 6, 90, 6, 0, 0)]
    [InlineData(5, "Reward4", 6, 120, 8, 0, 0)]
    [InlineData(5, "Reward5", 6, 150, 10, 0, 0)]
    [InlineData(5, "SkippedAdvert NoThanks", 6, 30, 2, 0, 0)]
    [InlineData(4, "NoThanks", 5, 30, 2, 0, 0)]
    [InlineData(4, "FreeReward2", 5, 60, 4, 0, 0)]
    [InlineData(4, "FreeReward3", 5, 90, 6, 0, 0)]
    [InlineData(4, "FreeReward4", 5, 120, 8, 0, 0)]
    [InlineData(4, "FreeReward5", 5, 150, 10, 0, 0)]
    [InlineData(11, "SkippedAdvert Reward3", 12, 90, 6, 0, 0)]
    [InlineData(7, "NoThanks", 8, 30, 2, 1, 0)]
    [InlineData(7, "Reward4", 8, 120, 8, 1, 0)]
    [InlineData(8, "NoThanks", 9, 30, 2, 0, 1)]
    [InlineData(8, "Reward5", 9, 150, 10, 0, 1)]
    public void EveryWayOffTheWinScreenPaysWhatItAlwaysHas(
        int level, string presses, int next, int gold, int gems, int bombs, int heroes)
    {
        // The gold is cut to 30 before it is multiplied: a 5 pays 150, where 30.4 times 5 would
        // give 152.
        using var game = GameDriver.AfterBattle(level, GameResult.Win, gold: 30.4f, gems: 2);
        PressAll(game, level, presses).WaitFor<LobbyManager>(5);
        Assert.Equal((next, gold, gems, bombs, heroes), (game.Saved("Level"), game.Saved("Gold"), game.Saved("Gem"), game.Saved("Boom"), game.Saved("Hero")));
    }

    // The same for the lose screen, which never pays gems and leaves the level as it was.
    [Theory]
    [InlineData(5, 30.4f, "NoThanks", 30, 0, 0)]
    [InlineData(5, 30.4f, "Reward2", 60, 0, 0)]
    [InlineData(5, 30.4f, "Reward3", 90, 0, 0)]
    [InlineData(5, 30.4f, "Reward4", 120, 0, 0)]
    [InlineData(5, 30.4f, "Reward5", 150, 0, 0)]
    [InlineData(5, 30.4f, "SkippedAdvert NoThanks", 30, 0, 0)]
    [InlineData(11, 30.4f, "SkippedAdvert Reward3", 90, 0, 0)]
    [InlineData(5, 3.9f, "NoThanks", 10, 0, 0)]
    [InlineData(5, 3.9f, "Reward5", 50, 0, 0)]
    [InlineData(4, 30.4f, "NoThanks", 30, 0, 0)]
    [InlineData(4, 30.4f, "FreeReward2", 60, 0, 0)]
    [InlineData(4, 30.4f, "FreeReward3", 90, 0, 0)]
    [InlineData(4, 30.4f, "FreeReward4", 120, 0, 0)]
    [InlineData(4, 30.4f, "FreeReward5", 150, 0, 0)]
    [InlineData(7, 30.4f, "NoThanks", 30, 1, 0)]
    [InlineData(7, 30.4f, "Reward4", 120, 1, 0)]
    [InlineData(8, 30.4f, "NoThanks", 30, 0, 1)]
    public void EveryWayOffTheLoseScreenPaysWhatItAlwaysHas(int level, float earned, string presses, int gold, int bombs, int heroes)
    {
        // A loss is raised to its least before it is multiplied, so 3.9 gold becomes 10 and a 5
        // pays 50. The 2 gems are given to show that they are not paid.
        using var game = GameDriver.AfterBattle(level, GameResult.Lose, gold: earned, gems: 2);
        PressAll(game, level, presses).WaitFor<LobbyManager>(5);
        Assert.Equal((level, gold, 0, bombs, heroes), (game.Saved("Level"), game.Saved("Gold"), game.Saved("Gem"), game.Saved("Boom"), game.Saved("Hero")));
    }

    [Theory]
    [InlineData(5, 25.4f, 0, true, 25, 0)]
    [InlineData(5, 25.4f, 0.5f, true, 25, 0)]
    [InlineData(5, 3, 1.5f, true, 10, 0)]
    [InlineData(7, 25.4f, 0, true, 25, 1)]
    [InlineData(7, 25.4f, 1.5f, true, 25, 1)]
    [InlineData(5, 25.4f, 0.5f, false, 25, 0)]
    [InlineData(5, 25.4f, 1.5f, false, 25, 0)]
    public void ALossThatTheGameEndsOnKeepsItsPay(int level, float earned, float seconds, bool isKilled, int gold, int bombs)
    {
        using var arena = new Arena(level);
        // Set directly, since no enemy is killed here. The plain pay is cut to whole gold, 25.4 to
        // 25, and raised to 10 where it is less, as with 3.
        arena.Level.goldEarn = earned;
        arena.Enemy("walker", 0, Battlefield.LineY + 1);
        var game = arena.Game.RunUntil(() => arena.Level.gameResult == GameResult.Lose, 10).Run(seconds);
        // The screen is up only in the cases of 1.5 seconds; in the others the loss has to be paid
        // before it shows.
        Assert.Equal(seconds >= 1, game.Shows<UiLose>());

        (isKilled ? game.Kill() : game.Restart()).WaitForScene();

        Assert.True(game.Shows<LobbyManager>());
        Assert.Equal((level, gold, 0, bombs), (game.Saved("Level"), game.Saved("Gold"), game.Saved("Gem"), game.Saved("Boom")));
    }

    /// <summary>
    /// Presses a result screen's buttons in turn: a button, a button once the dial shows a multiplier, or an advert
    /// asked for and skipped.
    /// </summary>
    private static GameDriver PressAll(GameDriver game, int level, string presses)
    {
        var dial = game.Find<UiResult>().View.dial;
        foreach (var press in presses.Split(' '))
        {
            if (press == "SkippedAdvert")
            {
                // A skipped advert leaves the screen open, and the next one must be in supply
                // before the following button can ask for it.
                game.Click("Reward").SkipAdvert().WaitForAdvertSupply();
                continue;
            }

            // Takes the wanted multiplier off the name: Reward3 gives the button Reward, and its
            // last character less '0' gives 3. A name without a digit is unchanged and is pressed
            // without waiting for the dial.
            var button = press.TrimEnd("2345".ToCharArray());
            if (button != press)
                game.RunUntil(() => dial.Multiplier == press[^1] - '0' && JustEntered(dial));
            game.Click(button);
            if (button == "Reward" && level != UiResult.FirstLevel)
                game.WatchAdvert();
            // A reward opens a popup that has to be continued from, while NoThanks leaves
            // directly.
            if (button != "NoThanks")
                game.Click("Continue");
        }

        return game;

        // Far enough from the next sector that the needle is still in this one when the press lands.
        static bool JustEntered(Dial dial) => (360 - dial.imgSpin.LocalRotation % 360) % 360 % 45 < 5;
    }

    /// <summary>Whether the needle has gone through most of a sector, which the next one's multiplier does not share.</summary>
    private static bool IsLateInASectorBeforeAnother(Dial dial)
    {
        var sectors = dial.typeSpins.Count;
        // The share of the current sector already passed, from 0 to 1. With 8 sectors, an angle of
        // 330 is 30 degrees in, and 30 * 8 / 360 gives 0.67, which counts as late.
        var through = (360 - dial.imgSpin.LocalRotation % 360) % 360 * sectors / 360 % 1;
        // The upper bound keeps the needle inside the sector as the press lands. Neighbours with
        // equal multipliers are passed over, as they would pay the same either way, and the
        // remainder joins the last sector to the first.
        return through is > 0.6f and < 0.75f && dial.typeSpins[dial.Sector] != dial.typeSpins[(dial.Sector + 1) % sectors];
    }

    /// <summary>
    /// Reads the saved values and not the screen's, so it also holds after a kill or a restart.
    /// </summary>
    private static (int Level, int Gold, int Gems) Standing(GameDriver game) =>
        (game.Saved("Level"), game.Saved("Gold"), game.Saved("Gem"));
}
