using Holdline.Engine;
using Holdline.Engine.Storage;
using Holdline.Game;
using Holdline.Game.Battle;
using Holdline.Game.Core.Records;
using Holdline.Tools.Playing;

namespace Holdline.Tools.Benchmark;

/// <summary>
/// A real level in which neither side runs out. Every kind of enemy and ally is mingled over the whole street, so that
/// all have someone to fight, and whoever falls is replaced at once, while the body is still fading.
/// </summary>
public sealed class HeldBattle : IDisposable
{
    private const int LevelNumber = 30;
    private const int UnitLevel = 15;

    /// <summary>An enemy that comes this near the line would end the level, so it is sent back.</summary>
    private const float TurningY = Battlefield.LineY + 1.5f;
    private const float StreetLength = 20.7f;

    private static readonly TypeAlly[] AllyMix =
        [TypeAlly.RangeAlly, TypeAlly.MeleeAlly, TypeAlly.RangeAlly, TypeAlly.Barel, TypeAlly.RangeAlly, TypeAlly.MeleeAlly];

    private static readonly int[] EnemyMix =
        [.. EnemyCast.Kinds.Index().Where(kind => kind.Item.Size < 2).Select(kind => kind.Index)];

    private readonly Dice dice = new(1);
    private readonly Rect street;
    private readonly Enermy?[] enemies;
    private readonly HealthBase?[] allies;

    /// <param name="shareOfStreet">How much of the street's length the units are set down on.</param>
    /// <param name="keepsStock">Off, whatever falls is built anew, as a battle without stocks would.</param>
    public HeldBattle(int enemyCount, int allyCount, float shareOfStreet = 1, bool keepsStock = true)
    {
        street = new Rect(-3.4f, TurningY + 0.5f, 3.4f, TurningY + 0.5f + StreetLength * shareOfStreet);
        (enemies, allies) = (new Enermy[enemyCount], new HealthBase[allyCount]);
        var design = DesignData.Load(ContentFolder.Locate());
        design.Game.DataLevels[LevelNumber - 1].DataTurnEnermy.Clear();

        // The battle is measured as the shipped game plays it, which collects behind the loading screen.
        Game = GameDriver.Start(
            LevelNumber,
            options: new GameOptions { Design = design, NoTutorial = true },
            engine: stage => stage with { KeepsStock = keepsStock, CollectsAtSceneChange = true });
        foreach (var kind in Enum.GetValues<TypeAlly>())
            Game.Data.SetLevelAllyIndex(kind, UnitLevel);
        Game.Root.GoToLevel();
        Game.WaitForScene();

        // One more than will ever come, so that the level cannot be won.
        Level.charManager.AddEnermyNeedToWin();
        StockEveryPack(design);
    }

    public GameDriver Game { get; }

    /// <summary>The enemies that fell in the frame before the last step, and were replaced before it.</summary>
    public int Replaced { get; private set; }

    private static LevelManagerMainGame Level => LevelManagerMainGame.Instance;

    /// <summary>Fills the ranks and runs one frame.</summary>
    public void Step()
    {
        Replaced = 0;
        for (var i = 0; i < enemies.Length; i++)
        {
            if (enemies[i] is not { health.IsAlive: true } enemy)
            {
                Replaced += enemies[i] == null ? 0 : 1;
                enemies[i] = BringEnemy(EnemyMix[i % EnemyMix.Length]);
            }
            else if (enemy.Node.Position.Y < TurningY || !Battlefield.IsOnScreen(enemy.Node.Position))
                enemy.Node.Position = AnySpot();
        }

        for (var i = 0; i < allies.Length; i++)
        {
            if (allies[i] is not { IsAlive: true })
                allies[i] = BringAlly(AllyMix[i % AllyMix.Length]);
        }

        BringStragglersIn();
        Game.Step();
        if (Game.Stage.Time.IsPaused)
            throw new InvalidOperationException("The held battle has come to a stop.");
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Calls in the bomb, which strikes two seconds later and kills every enemy on the screen at once.</summary>
    public void Bomb() => Level.boomControl.StartBoom(isTutorial: false);

    /// <summary>The pool knows only the equipped packs, but hands out whatever it has been given back.</summary>
    private void StockEveryPack(DesignData design)
    {
        for (var i = 0; i < allies.Length; i++)
        {
            var kind = AllyMix[i % AllyMix.Length];
            var pack = dice.Range(0, design.SkinChar.ListNameSkin[(int)kind].Count);
            var ally = Game.Stage.Spawn(Game.Stage.Templates[PoolAlly.PathOf(kind, pack + 1)]);
            ally.Find<CharacterBase>()?.InitIndexConfig(new DataSqawn());
            Level.pooling.poolAlly.DeSqawn(kind, ally);
        }

        // Those of the equipped packs, which are first in the queue, make way.
        foreach (var kind in Enum.GetValues<TypeAlly>())
        {
            for (var i = 0; i < LevelScene.AlliesInStock; i++)
                Level.pooling.poolAlly.Sqawn(kind, Vector2.Zero)?.Destroy();
        }
    }

    /// <summary>Left alone, the enemies would march past and queue at the street's end with nobody to fight.</summary>
    private void BringStragglersIn()
    {
        // Each enemy's turn comes once a second, whatever their number.
        for (var i = (int)(Game.Stage.Time.Frame % 60); i < enemies.Length; i += 60)
        {
            if (enemies[i] is { state: StateChar.Run or StateChar.Fly } enemy && allies[dice.Range(0, allies.Length)] is { } ally)
                enemy.Node.Position = Vector2.Clamp(ally.Node.Position + dice.InsideUnitCircle() * 0.7f, street.Min, street.Max);
        }
    }

    private Enermy BringEnemy(int id)
    {
        Level.sqawnSystem.SqawnIdEnermy(id, UnitLevel, AnySpot());
        return Level.charManager.enermies[^1];
    }

    private HealthBase? BringAlly(TypeAlly kind) => Level.pooling.poolAlly.Sqawn(kind, AnySpot())?.Get<HealthBase>();

    private Vector2 AnySpot() => new(dice.Range(street.Min.X, street.Max.X), dice.Range(street.Min.Y, street.Max.Y));
}
