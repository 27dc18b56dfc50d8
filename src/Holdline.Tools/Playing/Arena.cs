using Holdline.Engine.Scenes;
using Holdline.Engine.Storage;
using Holdline.Game;
using Holdline.Game.Battle;
using Holdline.Game.Core.Records;
using Holdline.Game.Core.Root;

namespace Holdline.Tools.Playing;

/// <summary>A real level with its waves taken out, into which any unit can be put from its shipped template.</summary>
public sealed class Arena : IDisposable
{
    public const int Energy = 1000;

    /// <param name="tune">Changes the design data, once the waves are gone.</param>
    /// <param name="prepare">Runs in the lobby, before the level loads.</param>
    public Arena(
        int level = 5,
        TypeShapeMap shape = TypeShapeMap.Shape1,
        TypeLevel kind = TypeLevel.MainGame,
        Action<DesignData>? tune = null,
        Action<GameDriver>? prepare = null,
        int seed = 1)
    {
        Design = DesignData.Load(ContentFolder.Locate());
        Design.NewEnermy.DescriptionEnermies.Clear();
        foreach (var record in Design.Game.DataLevels)
        {
            record.DataTurnEnermy.Clear();
            (record.DataMap.TypeShapeMap, record.Energy, record.isEnergySub) = (shape, Energy, false);
        }
        tune?.Invoke(Design);
        Game = GameDriver.Start(level, options: new GameOptions { NoTutorial = true, Design = Design }, seed: seed);
        Game.Stage.Templates.SetScene(GameManager.LevelSceneIndex, () => LevelScene.Build(Design, kind));
        prepare?.Invoke(Game);
        Game.Root.LoadLevel();
        Game.WaitForScene();
        Level = LevelManagerMainGame.Instance;
    }

    public DesignData Design { get; }

    public GameDriver Game { get; }

    public LevelManagerMainGame Level { get; }

    /// <summary>Brings in an enemy, by the name of its rig. It counts towards the win.</summary>
    public Enermy Enemy(string name, float x, float y, int level = 1)
    {
        var id = EnemyCast.Kinds.Index().Single(kind => kind.Item.Rig == name).Index;
        Level.sqawnSystem.SqawnIdEnermy(id, level, new Vector2(x, y));
        var enemy = Level.charManager.enermies[^1];

        // Bosses put themselves at the top of the road.
        if (enemy.isBoss)
            enemy.Node.Position = new Vector2(x, y);
        return enemy;
    }

    public Ally Melee(int idClass, float x, float y) => Place(TypeAlly.MeleeAlly, idClass, x, y).Get<Ally>();

    public Ally Ranged(int idClass, float x, float y) => Place(TypeAlly.RangeAlly, idClass, x, y).Get<Ally>();

    public HealthBase Barrel(float x, float y) => Place(TypeAlly.Barel, 0, x, y).Get<HealthBase>();

    public HeroAlly Hero(float x, float y)
    {
        Level.sqawnSystem.SqawnHero();
        var hero = Level.charManager.allies[^1].Node;
        hero.Position = new Vector2(x, y);
        return hero.Get<HeroAlly>();
    }

    /// <summary>Places the first pack of a class, whichever is equipped.</summary>
    public Node Place(TypeAlly kind, int idClass, float x, float y)
    {
        var node = Game.Stage.Spawn(Game.Stage.Templates[PoolAlly.PathOf(kind, Design.Unlock[kind].GetLevelAlly(0, idClass))]);
        node.Position = new Vector2(x, y);
        node.Find<Ally>()?.InitIndexConfig(new DataSqawn());
        node.Get<ObjectBase>().Init();
        node.Active = true;
        return node;
    }

    public void Dispose() => Game.Dispose();
}
