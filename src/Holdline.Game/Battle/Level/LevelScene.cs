namespace Holdline.Game.Battle.Level;

/// <summary>Builds the level.</summary>
public static class LevelScene
{
    public static Node Build(DesignData design) => new("Level");
}
