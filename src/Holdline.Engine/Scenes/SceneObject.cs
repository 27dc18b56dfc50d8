namespace Holdline.Engine.Scenes;

/// <summary>What nodes and components share: they can be destroyed, and then count as none.</summary>
public abstract class SceneObject
{
    /// <summary>Whether <see cref="Destroy"/> has been called. The object lives on until the end of the frame.</summary>
    public bool IsDoomed { get; internal set; }

    internal bool IsDestroyed { get; set; }

    /// <summary>Counts the lives that a node kept for reuse has ended, so that a delayed call dies with its own.</summary>
    internal int Lives { get; set; }

    /// <summary>A tween lives only while this stays as it was at its start, so a kill needs no search for it.</summary>
    internal int TweenKills { get; set; }

    /// <summary>Destroys the object at the end of the frame: disable, then destroy.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;

        IsDoomed = true;
        Stage.Current.Lifecycle.Doom(this);
    }
}
