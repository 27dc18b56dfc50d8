/*
 * Registers a builder for every map and shape, in a plain and a survival variant, with the
 * walkable ground of each shape and a template for each special object. Register only stores
 * lambdas under path keys; the nodes are built when a template is invoked, and callers reach them
 * through the same PathOf methods. Build puts together the ground, the side art, the tagged areas
 * and the warning signs, and for survival also the base with its health bar.
 */
using static System.FormattableString;

namespace Holdline.Game.Battle;

/// <summary>Builds each map in each shape, its walkable ground, and the special objects. A map needs no level root.</summary>
public static class MapTemplates
{
    private const float SurvivalBaseHealth = 2000;
    private const float TileSize = 256 / Screen.PixelsPerUnit;

    /// <summary>The maps' folders of art, in map order.</summary>
    public static readonly IReadOnlyList<string> Settings = ["city", "desert", "neon", "mountain"];

    /// <summary>
    /// Map and shape count from zero, the path from one: map 0 with shape value 0 gives
    /// "Map/Map1/TypeMap 1", and survival puts "ModeSurvival/" in front.
    /// </summary>
    public static string PathOf(int map, TypeShapeMap shape, bool isSurvival = false) =>
        Invariant($"{(isSurvival ? "ModeSurvival/" : "")}Map/Map{map + 1}/TypeMap {(int)shape + 1}");

    public static string PathOf(TypeSpecialObject kind) => $"SpecialObject/{kind}";

    public static void Register(TemplateLibrary templates)
    {
        foreach (var shape in Enum.GetValues<TypeShapeMap>())
        {
            // The lambdas below all capture this one record, so a change to it would reach every
            // map of the shape; the builders only read it.
            var roads = new DataMap { TypeShapeMap = shape };
            templates[NavMeshManager.PathOf((int)shape)] = () => WalkableGround(roads);
            foreach (var (map, setting) in Settings.Index())
            {
                templates[PathOf(map, shape)] = () => Build(setting, roads, isSurvival: false);
                templates[PathOf(map, shape, isSurvival: true)] = () => Build(setting, roads, isSurvival: true);
            }
        }

        foreach (var kind in Enum.GetValues<TypeSpecialObject>())
            templates[PathOf(kind)] = () => Flat(new Node(kind.ToString()), $"maps/{kind}", DrawLayer.Marks);
    }

    private static Node WalkableGround(DataMap roads)
    {
        // The main road is walkable in every shape. The side roads follow the same HasRoad test by
        // which Build picks road or block art, so the picture and the walkable ground agree.
        List<Rect> areas = [Battlefield.MainRoad];
        if (roads.HasRoad(DirectionSqawn.Right))
            areas.Add(Battlefield.RightRoad);
        if (roads.HasRoad(DirectionSqawn.Left))
            areas.Add(Battlefield.LeftRoad);
        return new Node("Navmesh").Add(new NavSurface { Areas = areas }).Node;
    }

    private static Node Build(string setting, DataMap roads, bool isSurvival)
    {
        var root = Flat(new Node("Map") { SortsAsOne = true }, $"maps/{setting}/ground", DrawLayer.Ground);
        var obstacles = new List<Node>();
        foreach (var (side, direction, sign) in new[] { ("right", DirectionSqawn.Right, 1), ("left", DirectionSqawn.Left, -1) })
        {
            var isOpen = roads.HasRoad(direction);
            Flat(root, $"maps/{setting}/{side}-{(isOpen ? "road" : "block")}", DrawLayer.Ground);
            // Kept in a list as well, so that Map.SetActiveObjBake can switch these blocks on and
            // off together.
            obstacles.AddRange(Blocks(sign, isOpen).Select(block => Area(root, Tags.Obstacle, block)));
        }

        const float edge = Battlefield.RoadHalfWidth;
        Area(root, Tags.MoveStraight, new Rect(-edge, -0.4f, edge, 0.4f));
        // In survival the ground below the line is an obstacle instead of the finish. It stays out
        // of the obstacles list, so SetActiveObjBake does not touch it.
        Area(root, isSurvival ? Tags.Obstacle : Tags.Finish, new Rect(-edge, -20, edge, Battlefield.LineY));
        // The warnings must stand in the order of DirectionSqawn, because Map.ActiveWarning uses
        // the enum's number as the index: top, then right, then left.
        root.Add(new Map
        {
            finish = root.Child("Finish", 0, Battlefield.LineY - 2),
            objsBake = obstacles,
            warnings = [Sign(root, 0, 10.6f), Sign(root, 7.3f, 4.5f), Sign(root, -7.3f, 4.5f)],
            healthFinish = isSurvival ? SurvivalBase(root, setting) : null,
        });
        return root;
    }

    /// <summary>All that lies off the roads on one side.</summary>
    private static Rect[] Blocks(int sign, bool isOpen)
    {
        // With sign -1 the inner edge, nearer the road, is the greater x, so Min and Max below
        // restore the left-to-right order that the rectangles are given in.
        var (inner, outer) = (sign * Battlefield.RoadHalfWidth, sign * 24f);
        // The right road supplies the heights for both sides, so a left road at other heights
        // would not match its gap.
        var (left, right, road) = (Math.Min(inner, outer), Math.Max(inner, outer), Battlefield.RightRoad);
        // An open side gets two blocks, below and above the road, with the road's height left free
        // between them; a closed side gets one block from -20 to 34.
        return isOpen ? [new(left, -20, right, road.Min.Y), new(left, road.Max.Y, right, 34)] : [new(left, -20, right, 34)];
    }

    private static Node Flat(Node node, string sprite, sbyte layer) =>
        node.Add(new SpriteRenderer(sprite) { Layer = layer }).Node;

    private static Node Area(Node root, string tag, Rect area)
    {
        // The node sits at the rectangle's centre because the collider is given only a size.
        var node = root.Child(tag, area.Center.X, area.Center.Y);
        node.Tag = tag;
        node.Add(new BoxCollider { Size = area.Size, Layer = ContactLayer.Terrain, Mask = ContactLayer.None });
        return node;
    }

    private static Warning Sign(Node root, float x, float y)
    {
        // The Warning goes on the place node, which stays active, and switches only the child,
        // which starts hidden.
        var place = root.Child("Warning", x, y);
        var sign = Flat(place.Child("Sign").Hidden(), "maps/warning", DrawLayer.Signs);
        sign.Add(new Flourish { Breath = 0.15f, Period = 0.45f });
        return place.Add(new Warning { objWarning = sign });
    }

    private static HealthFinishModeSurvival SurvivalBase(Node root, string setting)
    {
        root.Child("Backdrop").Add(new BackGroundManager
        {
            prefabPieceBackGround = () => Flat(new Node("Tile"), $"maps/{setting}/tile", DrawLayer.Backdrop),
            widthPieceBackGround = TileSize,
            heightPieceBackGround = TileSize,
            numberPieceHorizontal = 2,
            numberPieceVertical = 4,
        });

        var node = root.Child("Base", 0, -7.6f);
        node.Tag = Tags.FinishModeSurvival;
        Flat(node.Child("Picture", 0, -1.7f), "maps/base", DrawLayer.Marks);

        // Small and round, so that an enemy who touches it is near enough to the anchor to stay and fight.
        node.Add(new CircleCollider { Radius = 1.1f, Layer = ContactLayer.Defenders, Mask = ContactLayer.None });

        var health = node.Add(new HealthFinishModeSurvival { postionHealth = node, healthMax = SurvivalBaseHealth });
        var bar = root.Canvas("BaseHealth", CanvasOrder.Battlefield).Bar("ui/frames/bar-green", 0, -570, 260, 40);
        health.objHealth = bar.Node.Parent;
        node.Add(new FinishModeSurvivalManager { imageFill = bar, healthBase = health });
        return health;
    }
}
