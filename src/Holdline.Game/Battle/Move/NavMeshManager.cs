using static System.FormattableString;

namespace Holdline.Game.Battle;

/// <summary>Lays the walkable ground of the level's map shape.</summary>
public sealed class NavMeshManager(Node parent)
{
    public static string PathOf(int idShape) => Invariant($"Navmesh/Navmesh Shape {idShape + 1}");

    public void Build(int idShape) => Stage.Current.Spawn<NavSurface>(PathOf(idShape), parent);
}
