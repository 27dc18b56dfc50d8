namespace Holdline.Game.Battle;

/// <summary>The kind of a level.</summary>
public enum TypeLevel
{
    MainGame,
    ModeSurvival,
    BonusGame,
}
