namespace Holdline.Game.Battle.Ui;

/// <summary>The multiplier on a sector of the result screens' dial.</summary>
public enum TypeSpin
{
    X2,
    X3,
    X4,
    X5,
}
