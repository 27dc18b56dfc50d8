using Holdline.Engine.Animation;
using Holdline.Engine.Storage;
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
    private static LevelManagerMainGame Level => LevelManagerMainGame.Instance;

    private static UiTutorial Tutorial => Level.uiManagerMainGame.uiTutorial;

    [Fact]
    public void ANewPlayerIsTaughtThroughTheFirstEightLevelsByPointerAlone()
    {
        using var game = new GameDriver();
        var (bombs, heroes) = (new List<int>(), new List<int>());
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
    public void CopyingTheHandPlacesARowOfEachKindOnAFullBarAndEndsTheSlowMotion()
    {
        using var game = Enter(1);
        Assert.Equal(0.1f, game.Stage.Time.Scale);

        foreach (var kind in Enum.GetValues<TypeAlly>())
        {
            Assert.Equal(Level.energyManager.energyMax, Level.energyManager.currentEnergy);
            CopyHand(game);
            Assert.Equal(kind, Level.sqawnSystem.typeAlly);

            var before = Level.charManager.allies.Count;
            CopyHand(game);
            Assert.Equal(TutorialLayout.Counts[(int)kind], Level.charManager.allies.Count - before);
        }

        Assert.Equal((false, 1), (game.Shows<HandHint>(), game.Stage.Time.Scale));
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

        game.Root.GoToLevel();
        Assert.Equal((false, 1), (game.WaitForScene().Shows<HandHint>(), game.Stage.Time.Scale));
    }

    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(3, true, 2)]
    public void TheSeventhLevelStopsForABombThatWinsIt(int owned, bool byPopup, int left)
    {
        using var game = Enter(7, ("Boom", owned));
        Assert.Null(game.Reachable("Bomb"));

        game.HoldTheCrossing().RunUntil(() => Tutorial.isTutorialBoom, 40).Run(1);
        Assert.Equal(0, game.Stage.Time.Scale);
        if (byPopup)
        {
            Assert.Null(game.Click("BombInfo").Reachable("Close"));
            game.Click("Use");
        }
        else
        {
            CopyHand(game);
        }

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
        game.Click("Bomb").SkipAdvert().Run(0.2f);

        Assert.Equal((true, false, 1), (game.Shows<HeroAlly>(), game.Shows<HandHint>(), game.Stage.Time.Scale));
    }

    [Fact]
    public void ANewEnemyIsIntroducedDuringAPauseAndAgainOnRequest()
    {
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

        new TimeHold("test").Take();
        game.RunUntil(() => ended.Values.Min() > 5);
    }

    private static GameDriver Enter(int level, params (string, object)[] saved)
    {
        var game = GameDriver.Start(level, saved: saved);
        game.Root.GoToLevel();
        return game.WaitForScene();
    }

    private static void CopyHand(GameDriver game)
    {
        var hand = Assert.Single(game.Stage.FindAll<HandHint>(), hand => hand.IsLive);
        game.DragOnScreen(hand.Node.Position, hand.Node.Position + hand.Drag).Run(0.4f);
    }
}
