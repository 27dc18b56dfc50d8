namespace Holdline.Game.Battle;

/// <summary>
/// A component whose template draws on the battle's dice as it builds. One that comes out of a stock draws again, at
/// the moment and in the order in which a new one would, so that reuse changes no battle.
/// </summary>
public interface IDrawnOnBuild
{
    void DrawAgain();
}
