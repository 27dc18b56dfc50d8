/*
 * Spawns the special objects of a level's record, then the map, and gives access to that map
 * afterwards. Init has to run first, because the other public methods go through GetMap, which
 * throws until a map is there.
 */
namespace Holdline.Game.Battle;

/// <summary>Puts up the level's special objects and its map: the player's current one, in the record's shape.</summary>
public class ObjectManager(Node parent)
{
    private Map? map;

    /// <summary>
    /// ObjectManagerModeSurvival overrides this, which makes Init ask for the survival path.
    /// </summary>
    protected virtual bool IsSurvival => false;

    public void Init(DataMap dataMap)
    {
        var stage = Stage.Current;
        foreach (var special in dataMap.DataSpecialObjects ?? [])
            stage.Spawn(stage.Templates[MapTemplates.PathOf(special.specialObj)], special.Position, special.Degrees);

        var path = MapTemplates.PathOf(GameManager.Instance.dataManager.GetMap(), dataMap.TypeShapeMap, IsSurvival);
        map = stage.Spawn<Map>(path, parent);
    }

    public Map GetMap() => map ?? throw new InvalidOperationException("The map has not been put up yet.");

    public Vector2 GetPositionFinish() => GetMap().finish.Position;

    public void ActiveWarning(DirectionSqawn directionSqawn) => GetMap().ActiveWarning(directionSqawn);

    public void DeActiveObjBake() => GetMap().SetActiveObjBake(false);
}
