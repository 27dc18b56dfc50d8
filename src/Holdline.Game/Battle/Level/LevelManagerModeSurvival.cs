namespace Holdline.Game.Battle;

/// <summary>The root of a survival level, which always plays the tenth record.</summary>
public sealed class LevelManagerModeSurvival(LevelParts parts) : LevelManagerMainGame(parts, TypeLevel.ModeSurvival)
{
    protected override void OnCreate() => SetUp(dataGame.DataLevels[9]);
}
