namespace Holdline.Game.Core.Screens;

/// <summary>Where a screen goes among its siblings when it is shown.</summary>
public enum TypeSort
{
    None,
    First,
    Last,
}
