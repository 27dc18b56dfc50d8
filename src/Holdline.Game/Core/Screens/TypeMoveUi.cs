namespace Holdline.Game.Core.Screens;

/// <summary>The axis along which a screen slides in.</summary>
public enum TypeMoveUi
{
    X,
    Y,
}
