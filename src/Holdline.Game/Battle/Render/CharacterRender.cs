namespace Holdline.Game.Battle;

/// <summary>A fighting unit's render control.</summary>
public sealed class CharacterRender : RenderControl;
