namespace Holdline.Game.Battle;

/// <summary>The battlefield's drawing layers. Figures stand on layer 0, sorted by y.</summary>
public static class DrawLayer
{
    public const sbyte Backdrop = -3;
    public const sbyte Ground = -2;
    public const sbyte Marks = -1;
    public const sbyte Shots = 1;
    public const sbyte Effects = 2;
    public const sbyte Signs = 3;
}
