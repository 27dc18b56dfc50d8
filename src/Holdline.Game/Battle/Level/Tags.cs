/*
 * Gives the battle one spelling for the tags on its colliders; MapTemplates, for one, writes
 * Obstacle, MoveStraight, Finish and FinishModeSurvival to the nodes of a map.
 */
namespace Holdline.Game.Battle;

/// <summary>The tags by which battle code tells colliders apart.</summary>
public static class Tags
{
    public const string Enermy = "Enermy";
    public const string Player = "Player";
    public const string Barel = "Barel";
    public const string Ground = "Ground";
    public const string MoveStraight = "MoveStraight";
    public const string Obstacle = "Obstacle";
    public const string Finish = "Finish";
    public const string FinishModeSurvival = "FinishModeSurvival";
    public const string Dron = "Dron";
}
