namespace Holdline.Game.Battle;

/// <summary>The nodes that every unit is built on. The root, which the finger places, lies a little above the feet.</summary>
public sealed class UnitFrame
{
    /// <summary>How far the feet are below the root; the same for all, so that sorting by y is sorting by the feet.</summary>
    public const float FootDrop = 0.45f;

    private readonly List<Figure> rigs = [];

    public UnitFrame(string name, float bodyHeight)
    {
        Root = new Node(name) { SortsAsOne = true, Active = false };
        Render = Root.Child("Render");
        Mesh = Render.Child("Mesh", 0, -FootDrop);
        Body = Root.Child("Body", 0, bodyHeight);
    }

    public Node Root { get; }

    public Node Render { get; }

    public Node Mesh { get; }

    /// <summary>The middle of the figure: its health anchor, and the place of its collider.</summary>
    public Node Body { get; }

    public Rig AddRig(string name)
    {
        var rig = Mesh.Child(name).Add(new Rig(name));
        rigs.Add(rig);
        return rig;
    }

    public CharacterRender AddRender(SkeletalAnimation animation, bool squashes = true) => Render.Add(new CharacterRender
    {
        animation = Render.Add(animation),
        mesh = Mesh,
        figures = [.. rigs],
        dontScaleGetHit = !squashes,
    });

    public MovementNavmesh AddMovement(float radius, bool isEnermy) => Root.Add(new MovementNavmesh
    {
        navMeshAgent = Root.Add(new NavAgent { Radius = radius, SqueezesPast = !isEnermy }),
        isEnermy = isEnermy,
    });

    public CapsuleCollider AddCollider(string tag, Vector2 size, int layer, int mask)
    {
        Body.Tag = tag;
        return Body.Add(new CapsuleCollider { Size = size, Layer = layer, Mask = mask });
    }

    /// <summary>Puts the unit on its root and leads the collider's contacts to it.</summary>
    public Node Complete(CharacterBase unit)
    {
        Body.Add(new ChildImpactDetect { objectBase = unit });
        return Root.Add(unit).Node;
    }
}
