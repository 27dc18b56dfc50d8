namespace Holdline.Engine.Scenes;

public sealed partial class Node
{
    private Matrix3x2 world;
    private bool moved = true;

    public Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public float LocalX
    {
        get => LocalPosition.X;
        set => LocalPosition = LocalPosition with { X = value };
    }

    public float LocalY
    {
        get => LocalPosition.Y;
        set => LocalPosition = LocalPosition with { Y = value };
    }

    /// <summary>The rectangle, centred on the node, that images fill, labels fit and controls are pressed in.</summary>
    public Vector2 Size { get; set; }

    /// <summary>On a canvas: whatever lies below this node is neither drawn nor pressed outside its rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>In the world: whatever lies below this node is sorted by this node's y, as one figure.</summary>
    public bool SortsAsOne { get; set; }

    /// <summary>In world units, or in screen pixels below a canvas.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation => Parent == null ? LocalRotation : Parent.Rotation + Parent.Handedness * LocalRotation;

    public Vector2 Scale => LocalScale * (Parent?.Scale ?? Vector2.One);

    /// <summary>The upright bounds of <see cref="Size"/> in the same space as <see cref="Position"/>.</summary>
    public Rect Bounds => Rect.Around(Vector2.Zero, Size).Transformed(WorldMatrix);

    public ref readonly Matrix3x2 WorldMatrix
    {
        get
        {
            if (moved)
                Recompute();
            return ref world;
        }
    }

    /// <summary>-1 in a mirror, where a turn goes the other way round; otherwise 1.</summary>
    private float Handedness => Scale.X * Scale.Y < 0 ? -1 : 1;

    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    private void Recompute()
    {
        var local = Affine.Compose(LocalPosition, LocalRotation, LocalScale);
        world = Parent == null ? local : local * Parent.WorldMatrix;
        moved = false;
    }

    private void MarkMoved()
    {
        // A clean node has clean ancestors, so below a moved node all is marked already.
        if (moved)
            return;

        moved = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
