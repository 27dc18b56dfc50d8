namespace Holdline.Engine.Scenes;

/// <summary>Which per-frame hooks a component gets.</summary>
public enum Ticking
{
    /// <summary>Physics step, update and late update.</summary>
    Logic,

    /// <summary>Only the update, which spares a crowd two more passes over all its members.</summary>
    Update,

    /// <summary>Only the animation step.</summary>
    Animation,

    /// <summary>None: the component costs a frame nothing.</summary>
    None,
}
