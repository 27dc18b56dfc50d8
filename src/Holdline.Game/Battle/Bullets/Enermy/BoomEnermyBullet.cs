namespace Holdline.Game.Battle;

/// <summary>The torch, which sets defenders on fire.</summary>
public sealed class BoomEnermyBullet : StatusBullet<Fire>;
