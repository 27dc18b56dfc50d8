using static System.FormattableString;

namespace Holdline.Game.Battle;

/// <summary>For each kind, a stock of ready allies of the equipped pack. An empty stock makes a new one.</summary>
/// <remarks>
/// Unlike the scene's <see cref="NodeStock"/>, an ally's life does not end when it leaves: its statistics are set once,
/// when it is made, from the pack of the level's start, and must outlast its placings. So it is only switched off and
/// put back, and <see cref="ObjectBase.Init"/> sets it up for its next placing.
/// </remarks>
public sealed class PoolAlly(Node parent, int numberSqawn)
{
    private readonly List<Template> listLoad = [];
    private readonly List<Queue<Node>> listAllyContainSqawn = [];

    public bool IsReady => listLoad.Count > 0;

    /// <summary>The template of a pack, by its level number.</summary>
    public static string PathOf(TypeAlly typeAlly, int level) => Invariant($"Ally/{typeAlly}/{typeAlly} Level {level}");

    public void Init()
    {
        foreach (var kind in Enum.GetValues<TypeAlly>())
        {
            listLoad.Add(Stage.Current.Templates[PathOf(kind, GameManager.Instance.dataManager.GetLevelAlly(kind))]);
            listAllyContainSqawn.Add(new Queue<Node>(Enumerable.Range(0, numberSqawn).Select(_ => Create(kind))));
        }
    }

    /// <summary>Places the ally that has been in stock longest; before the pool is ready, none.</summary>
    public Node? Sqawn(TypeAlly typeAlly, Vector2 position)
    {
        if (!IsReady)
            return null;

        var ally = listAllyContainSqawn[(int)typeAlly].TryDequeue(out var stocked) ? stocked : Create(typeAlly);
        ally.Position = position;
        ally.Get<ObjectBase>().Init();
        ally.Active = true;
        return ally;
    }

    public void DeSqawn(TypeAlly typeAlly, Node objReturn)
    {
        objReturn.Active = false;
        objReturn.KillTweens();
        listAllyContainSqawn[(int)typeAlly].Enqueue(objReturn);
    }

    private Node Create(TypeAlly typeAlly)
    {
        var ally = Stage.Current.Spawn(listLoad[(int)typeAlly], parent);
        ally.Find<CharacterBase>()?.InitIndexConfig(new DataSqawn());
        return ally;
    }
}
