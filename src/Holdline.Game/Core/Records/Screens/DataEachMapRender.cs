namespace Holdline.Game.Core.Records;

/// <summary>One map as the lobby shows it.</summary>
public sealed class DataEachMapRender
{
    /// <summary>The term of the map's name.</summary>
    public string NameMap = "";

    public string spriteRender = "";
    public string spriteBgLobby = "";
    public string Description = "";
}
