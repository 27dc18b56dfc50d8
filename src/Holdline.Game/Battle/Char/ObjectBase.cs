namespace Holdline.Game.Battle;

/// <summary>The base of everything that stands on the battlefield.</summary>
public abstract class ObjectBase(Node body, RenderControl render) : LevelComponent
{
    /// <summary>The middle of the figure, where effects appear.</summary>
    public readonly Node body = body;
    public readonly RenderControl render = render;

    /// <summary>The level that the statistics were grown to.</summary>
    public int level;

    public Node GetBody() => body;

    /// <summary>Readies the object to take part in the battle, as good as new.</summary>
    public virtual void Init() => render.Init();

    public virtual void OnTriggerEnterChildDetect(Collider collider) { }

    public virtual void OnTriggerStayChildDetect(Collider collider) { }

    public virtual void OnTriggerExitChildDetect(Collider collider) { }
}
