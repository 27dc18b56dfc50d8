namespace Holdline.Game.Battle;

/// <summary>The animation of a flat picture, which plays nothing.</summary>
public sealed class SpriteAnimation : AnimationBase;
