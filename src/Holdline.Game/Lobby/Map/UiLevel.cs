namespace Holdline.Game.Lobby.Map;

/// <summary>The caption that names the level to come.</summary>
public sealed class UiLevel : UiCanvas
{
    public required Label textLevel;

    public override void Init() => textLevel.SetParameter("Level", $"{Data.GetLevel()}");
}
