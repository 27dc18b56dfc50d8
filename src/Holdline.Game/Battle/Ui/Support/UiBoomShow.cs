namespace Holdline.Game.Battle.Ui;

/// <summary>The bomb strike's popup.</summary>
public sealed class UiBoomShow() : UiItemShow(SupportItem.Bomb);
