namespace Holdline.Game.Battle;

/// <summary>The rocket.</summary>
public sealed class RocketFireBullet : BlastBullet;
