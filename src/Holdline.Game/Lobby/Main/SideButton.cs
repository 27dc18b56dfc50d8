namespace Holdline.Game.Lobby.Main;

/// <summary>A captioned button at the lobby's edge, hidden until its panel is shown.</summary>
public sealed record SideButton(UiCanvas Panel, ButtonExtension Button, Badge Badge);
