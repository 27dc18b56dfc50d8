/*
 * Plays the battle tutorials of the early levels as a player would, by copying the hand's gesture,
 * ignoring it or acting at random. Most tests begin with Enter, which starts a saved level and
 * waits for its battle, and then compare the hint on screen with the time scale. A first-level
 * hint goes with a tenth of full speed, while the later tutorials stop time until the player acts.
 * CopyHand makes the suggested gesture, and ShownStep, Placed and Cost read the state to compare.
 */
using CsCheck;
using Holdline.Engine.Animation;
using Holdline.Engine.Scenes;
using Holdline.Engine.Storage;
using Holdline.Engine.Ui;
using Holdline.Game.Battle;
using Holdline.Game.Battle.Ui;
using Holdline.Game.Core.Records;
using Holdline.Game.Core.Root;
using Holdline.Game.Core.Screens;
using Holdline.Tools.Playing;
using Holdline.Tools.Playtesting;

namespace Holdline.Game.Tests.Battle;

public class TutorialTests
{
    /// <summary>
    /// Looked up at each use, not stored, because every test enters a battle of its own and some
    /// enter more than one.
    /// </summary>
    private static LevelManagerMainGame Level => LevelManagerMainGame.Instance;

    private static UiTutorial Tutorial => Level.uiManagerMainGame.uiTutorial;

    [Fact]
    public void ANewPlayerIsTaughtThroughTheFirstEightLevelsByPointerAlone()
    {
        using var game = new GameDriver();
        var (bombs, heroes) = (new List<int>(), new List<int>());
        // Records the stock after each change, so the lists show the order of lending, using and
        // giving, not just the final count.
        game.Data.OnChangeBoom += () => bombs.Add(game.Data.GetNumberBoom());
        game.Data.OnChangeHero += () => heroes.Add(game.Data.GetNumberHero());

        var report = new Robot(game, Player.Sensible).PlayTo(8);

        Assert.Empty(report.Errors);
        Assert.Equal((9, 1), (game.Saved("Level"), game.Saved("TutInGameLv4")));

        // Each item is lent by its tutorial, used there, and given again at the end of the level.
        Assert.Equal([1, 0, 1], bombs.Take(3));
        Assert.Equal([1, 0, 1], heroes.Take(3));
    }

    [Fact]
    public void CopyingTheHandPlacesARowOfEachKindOnAFullBarInASlowMotionThatEndsWithTheLastRow()
    {
        using var game = Enter(1);
        // Filled on every step of the game, so a single frame at the wrong speed fails the test,
        // even between two gestures.
        var frames = new List<(bool AllPlaced, float Scale)>();
        game.Stepped += () => frames.Add((AllRowsPlaced(), game.Stage.Time.Scale));

        foreach (var kind in Enum.GetValues<TypeAlly>())
        {
            Assert.Equal(Level.energyManager.energyMax, Level.energyManager.currentEnergy);
            // Two copies serve each kind: the first must leave it chosen, the second must place
            // its whole row. The bar has to be full again before the next kind.
            CopyHand(game);
            Assert.Equal(kind, Level.sqawnSystem.typeAlly);

            CopyHand(game);
            Assert.Equal(TutorialLayout.Counts[(int)kind], Placed(kind));
        }

        // A tenth of the speed up to the frame that places the last unit of the last row, and full speed from then on.
        Assert.All(frames, frame => Assert.Equal(frame.AllPlaced ? 1 : 0.1f, frame.Scale));
        // Without a frame after the last row, the check above would pass with its full-speed half
        // never tried.
        Assert.Contains(frames, frame => frame.AllPlaced);
        Assert.False(game.Shows<HandHint>());
    }

    /// <summary>
    /// A kind's name taps its button, "row" copies the whole drag and "third" only a third of it.
    /// In "Barel third MeleeAlly row" the barrel row is left unfinished, so once the soldiers stand
    /// the hint returns to ChooseBarel. An empty expectation means that all rows are complete.
    /// </summary>
    [Theory]
    [InlineData("Barel Barel", "PlaceBarel")]
    [InlineData("RangeAlly", "PlaceRangeAlly")]
    [InlineData("Barel third MeleeAlly", "PlaceMeleeAlly")]
    [InlineData("Barel third MeleeAlly row", "ChooseBarel")]
    [InlineData("Barel third MeleeAlly row Barel row", "ChooseRangeAlly")]
    [InlineData("Barel row Barel MeleeAlly MeleeAlly row", "ChooseRangeAlly")]
    [InlineData("RangeAlly row MeleeAlly third Barel row MeleeAlly row", "")]
    public void TheHintsFollowTheChosenKindAndTheRowsPlacedInAnyOrder(string actions, string expected)
    {
        using var game = Enter(1);
        foreach (var action in actions.Split(' '))
        {
            if (action is "row" or "third")
                CopyHand(game, action == "row" ? 1 : 1 / 3f);
            else
                game.Click($"BattleBar/{action}");
        }

        Assert.Equal(expected, ShownStep(game) ?? "");
        Assert.Equal(expected == "" ? 1 : 0.1f, game.Stage.Time.Scale);
    }

    [Fact]
    public void ARowThatCanNoLongerBePaidForGivesWayToOneThatCan()
    {
        // Barrels dearer than anything else: two of them leave too little for a third, but enough for a soldier.
        var design = DesignData.Load(ContentFolder.Locate());
        // The price must change before the game starts with this design, which is also why Enter,
        // taking no options, cannot be used here.
        design.Config.configsForAlly[(int)TypeAlly.Barel].dataConfigForTypeCharBase.Energy = 50;
        using var game = GameDriver.Start(1, options: new GameOptions { Design = design });
        game.Root.GoToLevel();
        game.WaitForScene().Click("BattleBar/RangeAlly");
        CopyHand(game);
        game.Click("BattleBar/Barel");
        CopyHand(game);

        // The 20 left cannot pay 50 for another barrel, so the hint must move to the soldiers
        // instead of waiting in slow motion.
        Assert.Equal((2, 20), (Placed(TypeAlly.Barel), Level.energyManager.currentEnergy));
        Assert.Equal(("ChooseMeleeAlly", 0.1f), (ShownStep(game), game.Stage.Time.Scale));

        game.Click("BattleBar/MeleeAlly");
        CopyHand(game);
        game.Click("BattleBar/Barel");
        // CopyHand fails when no hand is shown, so a hint must still be there after the soldiers'
        // row; only this last drag ends the tutorial.
        CopyHand(game);
        Assert.Equal((null, 1f), (ShownStep(game), game.Stage.Time.Scale));
    }

    [Fact]
    public void WhateverThePlayerDoesTheHintAsksForWhatCanStillBeDoneOrTheBattleRunsAtFullSpeed()
    {
        var tap = Gen.Enum<TypeAlly>().Select(kind => new Gesture($"tap {kind}", game => game.Click($"BattleBar/{kind}")));
        // The start lies at most at 2.2 and the length is at least 1, so capping the end at 3.2
        // always leaves a drag of about 1 or more. From 2 with length 5 the end would be 7 and
        // becomes 3.2. The time still follows the uncapped length.
        var drag = Gen.Select(Gen.Float[-3.2f, 2.2f], Gen.Float[1, 6.4f], Gen.Float[-8.4f, 0], Gen.Bool, (x, length, y, isLeftward) =>
        {
            var (from, to) = (new Vector2(x, y), new Vector2(Math.Min(x + length, 3.2f), y));
            if (isLeftward)
                (from, to) = (to, from);
            return new Gesture($"drag {from} to {to}", game => game.Drag(from, to, 0.1f + length / 12));
        });
        var settings = Gen.Const(new Gesture("settings", game => game.Click("Settings").Click("Setting/Close")));
        var spendAll = Gen.Const(new Gesture("spend all", SpendAllEnergy));

        // Taps and drags each come up four times in ten, the other two once in ten, in runs of one
        // to eight gestures. One thread runs them all, since the battle is reached through a
        // static instance.
        Gen.Frequency((4, tap), (4, drag), (1, settings), (1, spendAll)).Array[1, 8].Sample(
            gestures =>
            {
                using var game = Enter(1);
                foreach (var gesture in gestures)
                    gesture.Do(game);
                game.Run(0.3f);

                // With no step shown, the only demand is full speed: a slow battle without a hint
                // would leave the player stuck.
                if (ShownStep(game) is not { } step)
                {
                    Assert.Equal(1, game.Stage.Time.Scale);
                    return;
                }

                // Cuts the verb off the step's name, six letters for Choose and five for Place, so
                // that "PlaceBarel" yields Barel.
                var (isChoice, kind) = (step.StartsWith("Choose"), Enum.Parse<TypeAlly>(step[(step.StartsWith("Choose") ? 6 : 5)..]));
                // A choice needs a button that is in reach and enabled; placing needs the kind
                // already chosen and energy for at least one unit.
                var canDo = isChoice
                    ? game.Reachable($"BattleBar/{kind}") is Button { Enabled: true }
                    : Level.uiManagerMainGame.uiChooseChar.elementUiChooseChars[(int)kind].isChoosing &&
                      Level.energyManager.currentEnergy >= Cost(kind);
                Assert.True(canDo, $"{step} cannot be done");
                // A hint for a row that is already complete would ask for nothing, so at least one
                // unit must be missing.
                Assert.InRange(Placed(kind), 0, TutorialLayout.Counts[(int)kind] - 1);
                Assert.Equal(0.1f, game.Stage.Time.Scale);
            },
            iter: 40,
            threads: 1);
    }

    [Theory]
    [InlineData("RangeAlly")]
    [InlineData("MeleeAlly Barel")]
    [InlineData("Barel Barel Barel Barel")]
    [InlineData("RangeAlly MeleeAlly Barel RangeAlly MeleeAlly Barel")]
    public void APlayerWhoIgnoresTheHandAndOnlyDragsStillGetsOutOfTheTutorial(string choices)
    {
        using var game = Enter(1);
        foreach (var choice in choices.Split(' '))
            game.Click(choice);

        // Sweeps the full width from bottom to top in steps of 1.3, at most 18 drags, and stops as
        // soon as the tutorial lets go.
        for (var y = -8.4f; y < 14 && Tutorial.isTutorialChoose; y += 1.3f)
            game.Drag(new(-3.2f, y), new(3.2f, y), 0.2f);

        Assert.Equal((false, 1), (game.Shows<HandHint>(), game.Stage.Time.Scale));
    }

    [Fact]
    public void TheFourthLevelWaitsForAChoiceButOnlyOnce()
    {
        using var game = Enter(4, ("TutorialLobby", 1));
        Assert.Equal(0, game.Run(3).Stage.Time.Scale);

        CopyHand(game);
        Assert.Equal((false, 1), (game.Shows<HandHint>(), game.Stage.Time.Scale));

        // Enters the level a second time in the same game, where the hint must not return nor time
        // stop.
        game.Root.GoToLevel();
        Assert.Equal((false, 1), (game.WaitForScene().Shows<HandHint>(), game.Stage.Time.Scale));
    }

    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(3, true, 2)]
    public void TheSeventhLevelStopsForABombThatWinsIt(int owned, bool byPopup, int left)
    {
        // A player with no bomb is lent one and ends with 0; one who owns 3 pays from that stock
        // and ends with 2.
        using var game = Enter(7, ("Boom", owned));
        Assert.Null(game.Reachable("Bomb"));

        game.HoldTheCrossing().RunUntil(() => Tutorial.isTutorialBoom, 40).Run(1);
        Assert.Equal(0, game.Stage.Time.Scale);
        if (byPopup)
        {
            // The popup offers no way to close it here, so the strike cannot be avoided while time
            // stands still.
            Assert.Null(game.Click("BombInfo").Reachable("Close"));
            game.Click("Use");
        }
        else
        {
            CopyHand(game);
        }

        // Counted before the win, because the end of the level can give a bomb and change the
        // number.
        Assert.Equal((false, left), (game.Shows<HandHint>(), game.Data.GetNumberBoom()));
        game.RunUntil(() => Level.gameResult == GameResult.Win, 6);
    }

    [Fact]
    public void AfterTheHeroTutorialAnAdvertDoesNotFreezeTheBattle()
    {
        using var game = GameDriver.Start(8).WaitForAdvertSupply();
        game.Root.GoToLevel();
        Assert.Equal(0, game.WaitForScene().Stage.Time.Scale);

        CopyHand(game);
        // The hero is already at work when the advert is skipped; time must run again afterwards,
        // without the tutorial's stop coming back.
        game.Click("Bomb").SkipAdvert().Run(0.2f);

        Assert.Equal((true, false, 1), (game.Shows<HeroAlly>(), game.Shows<HandHint>(), game.Stage.Time.Scale));
    }

    [Fact]
    public void ANewEnemyIsIntroducedDuringAPauseAndAgainOnRequest()
    {
        // Level and texts come from the design data, so the test follows whatever enemy is listed
        // first.
        var entry = DesignData.Load(ContentFolder.Locate()).NewEnermy.DescriptionEnermies[0];
        using var game = Enter(entry.levelShow);
        var popup = game.Find<UiNewEnermy>();

        Assert.Equal((entry.name, entry.description), (popup.textName.Text, popup.textDescription.Text));
        Assert.Equal(0, game.Stage.Time.Scale);
        Assert.Same(game.Stage.Rigs[EnemyCast.Kinds[entry.id].Rig], popup.parentObj.FindBelow<Rig>().First().Skeleton);
        Assert.Equal(1, game.Click("Close").Stage.Time.Scale);
        Assert.Equal((true, 0), (game.Click("NewEnemy").Shows<UiNewEnermy>(), game.Stage.Time.Scale));
    }

    [Fact]
    public void EveryEnemysPicturePlaysItsWholeRoutine()
    {
        using var game = GameDriver.Start();
        var pictures = EnemyCast.Kinds.Select((_, id) => game.Stage.Spawn(game.Stage.Templates[UiNewEnermy.PicturePath(id)]));
        var ended = pictures.Select(picture => picture.Get<Rig>()).ToDictionary(rig => rig, _ => 0);
        foreach (var rig in ended.Keys)
            rig.Completed += _ => ended[rig]++;

        // Time is held as it is behind the popup, and the pictures must play on regardless.
        new TimeHold("test").Take();
        // Waits for the slowest picture, so each one has completed at least six times.
        game.RunUntil(() => ended.Values.Min() > 5);
    }

    private static GameDriver Enter(int level, params (string, object)[] saved)
    {
        var game = GameDriver.Start(level, saved: saved);
        game.Root.GoToLevel();
        return game.WaitForScene();
    }

    /// <summary>Copies the hand's gesture, or the first part of its drag.</summary>
    private static void CopyHand(GameDriver game, float part = 1)
    {
        // Exactly one live hand is required, so every copy also checks that a hint is showing.
        var hand = Assert.Single(game.Stage.FindAll<HandHint>(), hand => hand.IsLive);
        game.DragOnScreen(hand.Node.Position, hand.Node.Position + hand.Drag * part).Run(0.4f);
    }

    /// <summary>The first level's step on the screen, by the name of its hint, if there is one.</summary>
    private static string? ShownStep(GameDriver game) =>
        game.Stage.FindAll<HandHint>().Where(hand => hand.IsLive)
            .Select(hand => HintOf(hand.Node).Name["Hint".Length..])
            .SingleOrDefault(name => name.StartsWith("Choose") || name.StartsWith("Place"));

    /// <summary>
    /// Climbs from the hand to the nearest node named as a hint; a hand outside any hint would run
    /// past the root and throw.
    /// </summary>
    private static Node HintOf(Node node) => node.Name.StartsWith("Hint") ? node : HintOf(node.Parent!);

    /// <summary>
    /// An ally whose node has no Ally component counts as a barrel.
    /// </summary>
    private static int Placed(TypeAlly kind) =>
        Level.charManager.allies.Count(ally => (ally.Node.Find<Ally>()?.typeAlly ?? TypeAlly.Barel) == kind);

    /// <summary>What the player does, as the report of a failing case shows it.</summary>
    private sealed record Gesture(string Name, Action<GameDriver> Do)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// A free drag may place more units than the row asks for, so a surplus counts as complete.
    /// </summary>
    private static bool AllRowsPlaced() =>
        Enum.GetValues<TypeAlly>().All(kind => Placed(kind) >= TutorialLayout.Counts[(int)kind]);

    private static int Cost(TypeAlly kind) => Level.dataConfig.configsForAlly[(int)kind].dataConfigForTypeCharBase.Energy;

    /// <summary>Lays rows of the cheapest kind from the line upwards until nothing more can be paid for.</summary>
    private static void SpendAllEnergy(GameDriver game)
    {
        game.Click("BattleBar/Barel");
        // Ends when the energy no longer covers one barrel, or at height 12 if it never runs that
        // low.
        for (var y = Battlefield.LineY + 0.8f; y < 12 && Level.energyManager.currentEnergy >= Cost(TypeAlly.Barel); y += 1)
        {
            if (game.Reachable("BattleBar/Barel") is Button { Enabled: true })
                game.Click("BattleBar/Barel");
            game.Drag(new(-3.2f, y), new(3.2f, y), 0.5f);
        }
    }
}
