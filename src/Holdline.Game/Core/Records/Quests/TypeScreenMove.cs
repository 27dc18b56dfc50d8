namespace Holdline.Game.Core.Records;

/// <summary>Where a daily quest's go button leads.</summary>
public enum TypeScreenMove
{
    MainMenu,
    ShopScreen,
}
