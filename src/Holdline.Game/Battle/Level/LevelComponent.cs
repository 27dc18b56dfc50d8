namespace Holdline.Game.Battle;

/// <summary>A component that lives in a level and reaches the rest of it through the root.</summary>
public abstract class LevelComponent : Component
{
    protected static LevelManagerMainGame Level => LevelManagerMainGame.Instance;

    protected static GameManager Root => GameManager.Instance;

    protected static DataManager Data => GameManager.Instance.dataManager;

    /// <summary>Ends the node's life at the end of the frame; the level keeps it for the next of its kind.</summary>
    protected Action Release => field ??= () => Level.pooling.DeSqawn(Node);
}
