namespace Holdline.Game.Battle;

/// <summary>The components that every fighting unit is wired to.</summary>
public sealed record UnitParts(
    Node Body,
    RenderControl Render,
    Movement Movement,
    HealthCharacter Health,
    Collider Collider,
    WeaponBase Weapon);
