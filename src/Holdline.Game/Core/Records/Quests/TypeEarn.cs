namespace Holdline.Game.Core.Records;

/// <summary>The currency of a daily quest's reward.</summary>
public enum TypeEarn
{
    Gem,
    Gold,
}
