namespace Holdline.Engine.Scenes;

/// <summary>A piece of behaviour on a node. The stage calls its hooks while it is enabled and its node is active.</summary>
public abstract class Component : SceneObject
{
    private Node? node;
    private bool created;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"{GetType().Name} has not been added to a node.");
        internal set => node = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active node, and told so through <see cref="OnEnable"/>.</summary>
    public bool IsLive { get; private set; }

    internal bool HasStarted { get; set; }

    internal bool IsListed { get; set; }

    protected internal virtual Ticking Ticking => Ticking.Logic;

    protected static Stage Stage => Stage.Current;

    protected static Clock Time => Stage.Current.Time;

    /// <summary>Runs the steps up to their first wait at once. They end when the node is switched off.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Stage.Scheduler.Start(this, steps);

    /// <summary>Calls back after some game time, also while the node is inactive, unless this is destroyed first.</summary>
    public Routine Delay(float seconds, Action call) => Stage.Scheduler.Delay(this, seconds, call);

    /// <summary>Calls back after some game time, like a routine's single wait: it ends when the node is switched off.</summary>
    public Routine After(float seconds, Action call) => Stage.Scheduler.Delay(this, seconds, call, endsWhenOff: true);

    /// <summary>Brings the hooks in line with the node's activity and the enabled flag.</summary>
    internal void Refresh()
    {
        if (!created && Node.IsActiveInHierarchy && !IsDestroyed)
        {
            created = true;
            Call(static c => c.OnCreate());
        }

        var shouldLive = created && Enabled && Node.IsActiveInHierarchy && !IsDestroyed;
        if (shouldLive == IsLive)
            return;

        IsLive = shouldLive;
        if (IsLive)
            Stage.Lifecycle.Enlist(this);
        else if (IsListed)
            Stage.Lifecycle.Lapse();
        Call(IsLive ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    /// <summary>After its retirement, alone or with its node: like a new component, to be created and started once its node is on.</summary>
    internal virtual void Renew()
    {
        IsDestroyed = false;
        IsDoomed = false;
        (created, HasStarted, IsLive) = (false, false, false);
    }

    internal void Dismantle()
    {
        if (created && !IsDestroyed)
            Call(static c => c.OnDestroy());
    }

    internal void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception e) when (Stage.Survives(e))
        {
        }
    }

    /// <summary>
    /// Runs as the template that made the component finishes its tree, and again each time a stock renews that tree,
    /// before the tree joins the stage. What a new one decides by chance is decided here, so that a renewed one draws
    /// at the moment and in the order in which a new one would.
    /// </summary>
    protected internal virtual void OnBuild() { }

    /// <summary>Runs once, when the node is first active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs once, before the first update.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateUpdate() { }

    /// <summary>The application went to the background (true) or came back (false).</summary>
    protected internal virtual void OnBackground(bool isInBackground) { }
}
