namespace Holdline.Game.Battle.Ui;

/// <summary>The hero's popup.</summary>
public sealed class UiHeroShow() : UiItemShow(SupportItem.Hero);
