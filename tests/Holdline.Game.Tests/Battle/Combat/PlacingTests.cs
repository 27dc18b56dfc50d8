/*
 * Checks how pointer input and direct spawn calls turn into placed defenders, and what they cost.
 * Most tests choose a kind first, through Choosing or its button, then tap or drag at battlefield
 * positions and compare the number of allies and the energy left. The kind has to be chosen before
 * the pointer goes down, since a tap or drag places whatever is current.
 */
using Holdline.Game.Battle;
using Holdline.Game.Core.Records;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Battle.Combat;

public class PlacingTests
{
    /// <summary>
    /// The drag runs past both edges of the road, so spots beside it must be skipped without being
    /// paid for. At 0.02 s the pointer jumps far between frames and the gaps must be filled in; at
    /// 1.5 s it creeps, and units must not crowd together.
    /// </summary>
    [Theory]
    [InlineData(TypeAlly.Barel, 0.02f)]
    [InlineData(TypeAlly.MeleeAlly, 0.02f)]
    [InlineData(TypeAlly.RangeAlly, 1.5f)]
    public void ADragLaysARowOnTheRoadAloneAndPaysForEach(TypeAlly kind, float seconds)
    {
        using var arena = Choosing(kind, cost: 3);

        arena.Game.Drag(new(-6.5f, -2), new(6.5f, -2), seconds);

        var row = arena.Level.charManager.allies.ConvertAll(ally => ally.Node.Position.X);
        Assert.InRange(row.Count, 6, 8);
        Assert.All(row, x => Assert.InRange(x, -Battlefield.RoadHalfWidth, Battlefield.RoadHalfWidth));
        Assert.All(row.Zip(row.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.85f, 1.2f));
        Assert.Equal(Arena.Energy - 3 * row.Count, arena.Level.energyManager.currentEnergy);
    }

    [Fact]
    public void DefendersBuildingsAndTheLineBlockASpotButEnemiesAndBulletsDoNot()
    {
        using var arena = Choosing(TypeAlly.Barel, cost: 1);
        arena.Ranged(0, -2, -4).Dummy();
        arena.Enemy("walker", 2, 3).Dummy();
        arena.Game.Stage.Spawn(EnemyBullets.Curse, new Vector2(0, 6));
        // In order: on the soldier, on a building, at the line, on the enemy, on the bullet, and
        // on open road.
        Vector2[] spots = [new(-2, -4), new(6, 0), new(0, -9.1f), new(2, 3), new(0, 6), new(0, 0)];

        var placed = spots.Select(spot =>
        {
            // Counted afresh for each spot, because barrels placed by earlier taps stay on the
            // field.
            var before = arena.Level.charManager.allies.Count;
            arena.Game.Tap(arena.Level.cameraInGame.WorldToScreen(spot));
            return arena.Level.charManager.allies.Count - before;
        });

        Assert.Equal([0, 0, 0, 1, 1, 1], placed.ToList());
    }

    [Fact]
    public void ARowLeftMidDragForAnotherWindowEndsThereAndAClickOnReturnPlacesOnlyWhereItFalls()
    {
        using var arena = Choosing(TypeAlly.Barel, cost: 1);
        var (game, camera) = (arena.Game, arena.Level.cameraInGame);
        game.Stage.Input.Press(camera.WorldToScreen(new(-3, -2)));
        game.Step();
        game.Stage.Input.Move(camera.WorldToScreen(new(0, -2)));
        game.Step();
        var row = arena.Level.charManager.allies.Count;

        // The button comes up in the other window; back here, the pointer sweeps the road before its click.
        game.Stage.Input.LetGo();
        game.Stage.Input.Move(camera.WorldToScreen(new(3, 4)));
        game.Step().Step();
        Assert.Equal((row, false), (arena.Level.charManager.allies.Count, game.Stage.Input.IsPointerHeld));

        // Only a new press places again, and it adds one unit rather than a row from the old spot
        // to here.
        game.Tap(camera.WorldToScreen(new(3, 4)));
        Assert.Equal(row + 1, arena.Level.charManager.allies.Count);
    }

    [Fact]
    public void ALineStopsWhereTheEnergyRunsOut()
    {
        // At three tenths of the energy apiece, three barrels take nine tenths and a fourth cannot
        // be paid. The price is set in the design because the button, unlike Choosing, is not
        // handed one.
        using var arena = new Arena(tune: design =>
            design.Config.configsForAlly[(int)TypeAlly.Barel].dataConfigForTypeCharBase.Energy = Arena.Energy * 3 / 10);

        arena.Game.Click("Barel").Drag(new(0, -7), new(0, 9), GameDriver.Frame);

        Assert.Equal(3, arena.Level.charManager.allies.Count);
    }

    [Fact]
    public void BeforeThePoolIsFullAPlacementDoesNothingAndCostsNothing()
    {
        using var arena = new Arena();
        arena.Game.Root.LoadLevel();
        // Stops as soon as the new level replaces the old one, without waiting for the scene to be
        // ready, since the test needs the moment before the pool is full.
        arena.Game.RunUntil(() => LevelManagerMainGame.IsPresent && LevelManagerMainGame.Instance != arena.Level);
        var level = LevelManagerMainGame.Instance;

        level.sqawnSystem.ChangeTypeSqawn(0, 5);
        level.sqawnSystem.Sqawn(Vector2.Zero);

        Assert.Equal((0, Arena.Energy), (level.charManager.allies.Count, level.energyManager.currentEnergy));
    }

    /// <summary>
    /// Sets kind and price directly on the spawn system, so the tests know the cost whatever the
    /// design says.
    /// </summary>
    private static Arena Choosing(TypeAlly kind, int cost)
    {
        var arena = new Arena();
        arena.Level.sqawnSystem.ChangeTypeSqawn((int)kind, cost);
        return arena;
    }
}
