/*
 * Photographs each map in each road shape with walkers on its open roads, plus one survival level
 * with a line of different enemies. All crosses the map settings with the shapes, so a new map or
 * shape gets its picture without a change here. Both methods use an Arena, run it for a fixed time
 * and snap once.
 */
using Holdline.Game.Battle;
using Holdline.Game.Core.Records;
using Holdline.Tools.Playing;
using static System.FormattableString;

namespace Holdline.Tools.Gallery;

/// <summary>Every map in every shape, with a turn coming down each of its roads, and a survival level.</summary>
public static class MapScenes
{
    private const int LevelsPerMap = 15;

    public static IEnumerable<Scene> All =>
    [
        .. from map in MapTemplates.Settings.Index()
           from shape in Enum.GetValues<TypeShapeMap>()
           select new Scene(Invariant($"map-{map.Item}-{(int)shape + 1}"), studio => Roads(studio, map.Index, shape)),
        new("map-survival", Survival),
    ];

    private static void Roads(Studio studio, int map, TypeShapeMap shape)
    {
        // Picks a level inside the map's block of 15: map 0 gives level 5, map 1 gives 20, map 2
        // gives 35.
        using var arena = new Arena(map * LevelsPerMap + 5, shape);
        // Indexed by the numeric value of DirectionSqawn, so the order here must follow that enum.
        Vector2[] entries = [new(0, 12), new(7.5f, 4.5f), new(-7.5f, 4.5f)];
        foreach (var road in Enum.GetValues<DirectionSqawn>().Where(arena.Level.GetDataLevel().DataMap.HasRoad))
        {
            arena.Level.objectManager.ActiveWarning(road);
            for (var i = 0; i < 6; i++)
            {
                var place = entries[(int)road] + arena.Game.Stage.Dice.InsideUnitCircle() * 2;
                arena.Enemy("walker", place.X, place.Y);
            }
        }
        arena.Game.Run(1.6f);
        studio.Snap();
    }

    private static void Survival(Studio studio)
    {
        using var arena = new Arena(shape: TypeShapeMap.Shape4, kind: TypeLevel.ModeSurvival);
        // Seven names, so i - 3 spreads them from x -3 to x 3.
        foreach (var (i, name) in "walker runner shield-bearer rotor torch-thrower brute fan-dancer".Split(' ').Index())
            arena.Enemy(name, i - 3, -1);
        arena.Game.Run(7);
        studio.Snap();
    }
}
