namespace Holdline.Engine.Physics;

/// <summary>
/// A trigger area that follows its node's position, rotation and scale. The <see cref="IContactListener"/>s on the
/// node hear of the colliders it touches.
/// </summary>
public abstract class Collider : Component
{
    private readonly List<Collider> touched = [];
    private readonly List<Collider> touchedBy = [];

    /// <summary>The centre, in the node's space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The bit or bits that masks know this collider by.</summary>
    public int Layer { get; set; } = 1;

    /// <summary>The layers that this collider hears of. Who hears of it depends on their masks alone.</summary>
    public int Mask { get; set; } = ~0;

    public string Tag => Node.Tag;

    /// <summary>The upright bounds in the world.</summary>
    public Rect Bounds => Measure().Bounds;

    /// <summary>The place in the physics world's list; each switching on takes a new one.</summary>
    internal int Slot { get; set; } = -1;

    internal List<Collider> Touched => touched;

    protected internal override Ticking Ticking => Ticking.None;

    internal Shape Measure()
    {
        ref readonly var world = ref Node.WorldMatrix;
        var across = new Vector2(world.M11, world.M12);
        var scale = new Vector2(across.Length(), new Vector2(world.M21, world.M22).Length());
        var (half, rim) = Outline(scale);
        var axis = scale.X > 0 && half != Vector2.Zero ? across / scale.X : Vector2.UnitX;
        return new Shape(Vector2.Transform(Offset, world), axis, half, rim);
    }

    internal bool Touches(Collider other)
    {
        foreach (var collider in touched)
        {
            if (collider == other)
                return true;
        }

        return false;
    }

    internal void Enter(Collider other)
    {
        touched.Add(other);
        other.touchedBy.Add(this);
        Tell(other, static (listener, other) => listener.OnTriggerEnter(other));
    }

    internal void Stay(Collider other) => Tell(other, static (listener, other) => listener.OnTriggerStay(other));

    internal void Exit(Collider other)
    {
        touched.Remove(other);
        other.touchedBy.Remove(this);
        Tell(other, static (listener, other) => listener.OnTriggerExit(other), evenIfOff: true);
    }

    protected override void OnEnable() => Stage.Physics.Add(this);

    protected override void OnDisable()
    {
        Stage.Physics.Remove(this);
        while (touched.Count > 0)
            Exit(touched[0]);
        while (touchedBy.Count > 0)
            touchedBy[0].Exit(this);
    }

    /// <summary>The half size of the shape's box and the width of its rim, at a scale.</summary>
    private protected abstract (Vector2 Half, float Rim) Outline(Vector2 scale);

    private void Tell(Collider other, Action<IContactListener, Collider> message, bool evenIfOff = false)
    {
        var components = Node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component == this || component is not IContactListener listener)
                continue;
            if (!evenIfOff && !(component.IsLive && IsLive && other.IsLive))
                continue;

            try
            {
                message(listener, other);
            }
            catch (Exception e) when (Stage.Survives(e))
            {
            }
        }
    }
}
