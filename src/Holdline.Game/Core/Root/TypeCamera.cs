namespace Holdline.Game.Core.Root;

/// <summary>The scene over which the shop is opened.</summary>
public enum TypeCamera
{
    Lobby,
    MainGame,
}
