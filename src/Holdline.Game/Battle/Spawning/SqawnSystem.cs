using static System.FormattableString;

namespace Holdline.Game.Battle;

/// <summary>The spawner. This half brings the enemies and the hero; the other places what the player drags.</summary>
public sealed partial class SqawnSystem : Control
{
    public const string HeroPath = "Ally/Hero/HeroAlly";

    private const float SummonRadius = 2;

    /// <summary>The effect shown where an eaten ally rises as a zombie.</summary>
    public required Template objNewSqawn;

    private readonly List<Node> allEnermy = [];
    private readonly List<Routine> coroutines = [];
    private readonly Dictionary<int, Template> enemyTemplates = [];

    // The record of a summons, read at once by the enemy that it sets up, and so used again.
    private readonly DataSqawn summons = new();

    private static LevelManagerMainGame Level => LevelManagerMainGame.Instance;

    private static GameManager Root => GameManager.Instance;

    public static string EnemyPath(int id) => Invariant($"Enermy/Enermy {id}");

    public void Init(DataLevel dataLevel, float timeDelay) => StartRoutine(WaitSqawnEnermyInitialGame(dataLevel, timeDelay));

    /// <summary>Lets every turn that is still waiting loose at once.</summary>
    public void SqawnAll()
    {
        foreach (var turn in coroutines)
            turn.Stop();
        SwitchOn(allEnermy);
    }

    public Enermy SqawnIdEnermy(int id, Vector2 position) => SqawnIdEnermy(id, 30, position);

    public Enermy SqawnIdEnermy(int id, int level, Vector2 position)
    {
        Level.charManager.AddEnermyNeedToWin();
        (summons.IdEnermy, summons.level, summons.PostionSqawn, summons.CoinEarn) = (id, level, new Vector3(position, 0), 0);
        return AddSpecialEnermySqawn(summons);
    }

    /// <summary>Summons enemies round a point. Their agents set those off the road down on the nearest walkable spot.</summary>
    public void SqawnIdEnermy(int id, int level, Vector2 position, int number)
    {
        for (var i = 0; i < number; i++)
        {
            var enemy = SqawnIdEnermy(id, level, position + Stage.Dice.InsideUnitCircle() * SummonRadius);
            Level.pooling.Sqawn(EffectTemplates.Summoned, enemy.body.Position);
        }
    }

    /// <summary>Raises a zombie. It counts at once, so that the level cannot be won while it is still rising.</summary>
    public void SqawnNewEnermy(Vector2 position)
    {
        Level.charManager.AddEnermyNeedToWin();
        StartRoutine(Rise(position));
    }

    /// <summary>Brings in an enemy that has been counted already.</summary>
    public Enermy AddSpecialEnermySqawn(DataSqawn dataSqawn)
    {
        var enemy = Build(dataSqawn);
        enemy.Node.Active = true;
        return enemy;
    }

    public void SqawnHero()
    {
        var hero = Stage.Spawn<HeroAlly>(HeroPath);
        hero.InitIndexConfig(new DataSqawn());
        hero.Init();
        hero.Node.Active = true;
    }

    private Enermy Build(DataSqawn record)
    {
        var enemy = Level.pooling.Sqawn(EnemyTemplate(record.IdEnermy)).Get<Enermy>();
        enemy.InitIndexConfig(record);
        return enemy;
    }

    /// <summary>Looked up once a kind, so that a summons builds no path.</summary>
    private Template EnemyTemplate(int id)
    {
        if (!enemyTemplates.TryGetValue(id, out var template))
            enemyTemplates[id] = template = Stage.Templates[EnemyPath(id)];
        return template;
    }

    private static bool CanBuild(DataSqawn record) =>
        Stage.Templates.Find(EnemyPath(record.IdEnermy)) != null && record.IdEnermy < Level.dataConfig.configsForEnermy.Count;

    private static void SwitchOn(List<Node> enemies)
    {
        foreach (var enemy in enemies)
        {
            if (enemy.Exists())
                enemy.Active = true;
        }
    }

    private static IEnumerable<Wait> WaitForSqawnTurnEnermy(DataTurnEnermy turn, List<Node> enemies)
    {
        yield return Wait.Seconds(turn.timeToSqawn);
        Root.soundManager.PlaySoundZombie();
        Level.objectManager.ActiveWarning(turn.DirectionSqawn);
        SwitchOn(enemies);
    }

    /// <summary>Builds every turn at once, hidden, so that the win cannot come before the last of them is dead.</summary>
    private IEnumerable<Wait> WaitSqawnEnermyInitialGame(DataLevel dataLevel, float timeDelay)
    {
        yield return Wait.Seconds(timeDelay);
        foreach (var turn in dataLevel.DataTurnEnermy)
        {
            var enemies = new List<Node>();
            foreach (var record in turn.DataSqawns.Where(CanBuild))
            {
                enemies.Add(Build(record).Node);
                Level.charManager.AddEnermyNeedToWin();
            }

            allEnermy.AddRange(enemies);
            coroutines.Add(StartRoutine(WaitForSqawnTurnEnermy(turn, enemies)));
        }
    }

    private IEnumerable<Wait> Rise(Vector2 position)
    {
        yield return Wait.Seconds(0.5f);
        Level.pooling.Sqawn(objNewSqawn, position);
        yield return Wait.Seconds(0.5f);
        AddSpecialEnermySqawn(new DataSqawn { IdEnermy = 0, CoinEarn = 5, level = 1, PostionSqawn = new Vector3(position, 0) });
    }
}
