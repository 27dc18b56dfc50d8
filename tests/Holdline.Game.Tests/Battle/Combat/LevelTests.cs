/*
 * Checks the rules that carry a level from its start to its result: the strength of late enemies,
 * gold, the choice of record, the timing of turns, how a result is announced and how the
 * background grid moves. Each test builds its own arena, with tune changing the design and prepare
 * the saved preferences where the level must start with them. It then steps the game, or calls the
 * level directly, and reads the state that follows. Turn builds the spawn records for tests that
 * replace a level's turns.
 */
using Holdline.Engine.Scenes;
using Holdline.Game.Battle;
using Holdline.Game.Core.Records;
using Holdline.Game.Core.Root;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Battle.Combat;

public class LevelTests
{
    /// <summary>
    /// Above level 40, a saved streak equal to a listed NumberCheckConfigLevel multiplies health
    /// and damage by the streak. With 3 listed, level 41 and streak 3 give 3, while level 40 or the
    /// unlisted streak 4 gives 1. The entry's IndexConfigLevel, 9, must not show up as the factor.
    /// </summary>
    [Theory]
    [InlineData(39, 3, 1)]
    [InlineData(40, 3, 1)]
    [InlineData(41, 3, 3)]
    [InlineData(41, 4, 1)]
    public void LateInTheGameAListedStreakIsItselfTheEnemiesFactor(int level, int streak, int factor)
    {
        using var arena = new Arena(
            level,
            tune: design => design.Game.DataGrowConfigLevels = [new() { NumberCheckConfigLevel = 3, IndexConfigLevel = 9 }],
            prepare: game => game.Stage.Preferences.SetInt("ConfigCheckLevel", streak));
        var row = arena.Design.Config.configsForEnermy[0];
        (row.dataConfigForTypeCharBase.HP, row.dataConfigIndexGrow.HPGrow) = (100, 1.1f);
        (row.dataConfigForTypeCharBase.Damage, row.dataConfigIndexGrow.AttackGrow) = (10, 1.2f);

        // Spawned only after the row is set, so that it takes these numbers. Level 3 is two growth
        // steps above level 1: 100 × 1.1² = 121 health and 10 × 1.2² = 14.4 damage.
        var enemy = arena.Enemy("walker", 0, 5, level: 3);

        Assert.Equal(121 * factor, enemy.health.healthMax, 2);
        Assert.Equal(14.4f * factor, enemy.weapon.baseDamage, 2);
    }

    /// <summary>
    /// Shares are summed as floats, so 59 shares of 80 / 59 may end a hair off 80 and must still
    /// pay 80. A real fraction is dropped: 37.9 pays 37.
    /// </summary>
    [Theory]
    [InlineData(80, 59, 80)]
    [InlineData(26_700, 256, 26_700)]
    [InlineData(37.9f, 3, 37)]
    public void TheEnemiesSharesAddUpToTheLevelsWholeGold(float gold, int enemies, int paid)
    {
        using var arena = new Arena();
        for (var i = 0; i < enemies; i++)
            arena.Level.AddGoldEarn(gold / enemies);

        Assert.Equal(paid, arena.Level.GetGoldToEarn());
    }

    [Fact]
    public void TheLastRecordIsPlayedInItsTurnAndAfterItLateOnesAreDrawn()
    {
        using var arena = new Arena(level: 60);
        var records = arena.Design.Game.DataLevels;
        Assert.Same(records[59], arena.Level.GetDataLevel());

        // One past the last record, no record matches the level number, so a load draws an index
        // from 45 up to the last.
        arena.Game.Stage.Preferences.SetInt("Level", records.Count + 1);
        var drawn = new HashSet<int>();
        for (var play = 0; play < 8; play++)
        {
            arena.Game.Root.LoadLevel();
            arena.Game.WaitForScene();
            drawn.Add(records.IndexOf(LevelManagerMainGame.Instance.GetDataLevel()));
        }
        Assert.All(drawn, index => Assert.InRange(index, 45, records.Count - 1));
        // Eight loads that gave one and the same record would mean that nothing is drawn.
        Assert.NotEqual(1, drawn.Count);
    }

    [Fact]
    public void TurnsComeInOrderOfTheirTimeAfterTheStartDelayWithAWarningAndTheWinWaitsForTheLast()
    {
        // The later turn is listed first: each turn counts from the delay on its own clock, not from the turn before.
        using var arena = new Arena(shape: TypeShapeMap.Shape3, tune: design =>
        {
            design.Game.TimeDelay = 1;
            // Three ids are listed but only two kills are needed, so id 99 must not count towards
            // the win. With the delay of 1, the turns fall at 1 + 3 = 4 and 1 + 9 = 10 seconds.
            design.Game.DataLevels[4].DataTurnEnermy = [Turn(9, DirectionSqawn.Left, 1), Turn(3, DirectionSqawn.Staight, 0, 99)];
        });
        var (units, signs) = (arena.Level.charManager, arena.Level.objectManager.GetMap().warnings);
        Assert.Equal(2, units.numberEnermyDieNeedToWin);

        foreach (var (seconds, sign) in new[] { (4, 0), (10, 2) })
        {
            arena.Game.RunUntil(() => units.enermies.Exists(enemy => enemy.health.IsAlive));
            Assert.Equal(seconds, arena.Level.GetTimePlay(), 0.1f);
            // Single also fails if the first turn's sign is still lit when the second comes.
            Assert.Same(signs[sign], signs.Single(warning => warning.objWarning.Active));
            Assert.Equal(GameResult.NoDeciced, arena.Level.gameResult);
            units.enermies.Single().health.Kill();
        }
        arena.WaitForResult(GameResult.Win, 3);
    }

    [Theory]
    [InlineData(GameResult.Win, GameResult.Lose, 1)]
    [InlineData(GameResult.Lose, GameResult.Win, 0)]
    public void OnlyTheFirstResultIsAnnounced(GameResult first, GameResult second, float timeScale)
    {
        using var arena = new Arena();
        var announced = new List<GameResult>();
        arena.Level.EndGameEvent += announced.Add;

        arena.Level.OnEndGame(first);
        arena.Level.OnEndGame(second);
        // Nothing is announced within the call itself, but a loss stops the time scale at once.
        // Its announcement must still come in the two seconds below.
        Assert.Equal((0, timeScale), (announced.Count, arena.Game.Stage.Time.Scale));

        arena.Game.Run(2);
        Assert.Equal([first], announced);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingALevelAnnouncesNothing(bool isWonAlready)
    {
        using var arena = new Arena();
        var announced = new List<GameResult>();
        arena.Level.EndGameEvent += announced.Add;
        // A win still waiting when the level is left would come due during the 4 seconds in the
        // lobby, so a missed cancellation would be caught.
        arena.Level.timeWaitToWin = 3;
        arena.Hero(0, 0);
        Status.Set<Fire>(arena.Enemy("ogre", 0, 4).Dummy().health, 1, 1, 9);
        arena.Game.Run(0.5f);
        if (isWonAlready)
            arena.Level.OnEndGame(GameResult.Win);

        arena.Game.Root.GoToLobby();
        arena.Game.WaitForScene().Run(4);

        Assert.Empty(announced);
        // A win is saved without waiting for its announcement, so leaving early still moves the
        // saved level from 5 to 6.
        Assert.Equal((isWonAlready, isWonAlready ? 6 : 5), (arena.Level.gameResult == GameResult.Win, arena.Game.Saved("Level")));
    }

    [Fact]
    public void ASurvivalLevelPlaysTheTenthRecordToAWin()
    {
        using var arena = new Arena(level: 33, kind: TypeLevel.ModeSurvival, tune: design =>
            design.Game.DataLevels[9].DataTurnEnermy = [Turn(2, DirectionSqawn.Staight, 0, 3, 5)]);
        // The base must lose health before the hero arrives, which shows that the enemies reach it
        // and that a damaged base can still win.
        arena.Game.RunUntil(() => arena.Level.SurvivalBase!.Lost() > 0, 60);

        arena.Hero(0, -3);

        arena.WaitForResult(GameResult.Win, 60);
    }

    [Fact]
    public void TheBackgroundGridStaysPutUntilItIsToldToFollow()
    {
        using var arena = new Arena();
        var grid = arena.Game.Stage.Scene.Child("Grid").Add(new BackGroundManager
        {
            prefabPieceBackGround = () => new Node("Tile"),
            widthPieceBackGround = 4,
            heightPieceBackGround = 2,
            numberPieceHorizontal = 1,
            numberPieceVertical = 2,
        });
        grid.UpdatePlayerPosition(new Vector2(3, -0.9f));
        arena.Game.Step().Step();
        var tiles = grid.Node.Children;
        // One piece to either side and two above and below make 3 × 5 = 15 tiles, 4 apart across
        // and 2 apart upwards, centred on the origin.
        Assert.Equal((15, new Vector2(-4, -4), new Vector2(4, 4)), (tiles.Count, tiles[0].Position, tiles[^1].Position));

        grid.SetFollow(true);
        arena.Game.Step().Step();
        // The position reported before following began is used now, rounded to whole tiles: 3 / 4
        // goes to 1 and -0.9 / 2 to 0, so the grid shifts by (4, 0).
        Assert.Equal((new Vector2(0, -4), new Vector2(8, 4)), (tiles[0].Position, tiles[^1].Position));
    }

    private static DataTurnEnermy Turn(float seconds, DirectionSqawn direction, params int[] ids) => new()
    {
        timeToSqawn = seconds,
        DirectionSqawn = direction,
        DataSqawns = [.. ids.Select(id => new DataSqawn { IdEnermy = id, level = 1, PostionSqawn = new Vector3(0, 8, 0) })],
    };
}
