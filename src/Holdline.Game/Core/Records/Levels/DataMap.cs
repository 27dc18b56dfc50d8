namespace Holdline.Game.Core.Records;

/// <summary>A level's map.</summary>
public sealed class DataMap
{
    /// <summary>A note for designers: the map that is drawn is always the player's current one.</summary>
    public TypeMap TypeMap;

    public TypeShapeMap TypeShapeMap;
    public List<DataSpecialObject> DataSpecialObjects = [];

    public bool HasRoad(DirectionSqawn direction) => direction switch
    {
        DirectionSqawn.Right => TypeShapeMap is TypeShapeMap.Shape2 or TypeShapeMap.Shape4,
        DirectionSqawn.Left => TypeShapeMap is TypeShapeMap.Shape3 or TypeShapeMap.Shape4,
        _ => true,
    };
}
