namespace Holdline.Game.Battle;

/// <summary>The grenade.</summary>
public sealed class BoomBullet : BlastBullet;
