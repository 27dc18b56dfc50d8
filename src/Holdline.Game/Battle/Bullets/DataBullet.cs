namespace Holdline.Game.Battle;

/// <summary>What a bullet can be set up with apart from a shot.</summary>
public sealed record DataBullet(float Damage);
