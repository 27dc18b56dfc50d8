namespace Holdline.Game.Core.Root;

/// <summary>How a level ended.</summary>
public enum GameResult
{
    NoDeciced,
    Lose,
    Win,
}
