/*
 * Shares its Path with EffectTemplates, which registers the burning visual under it.
 */
namespace Holdline.Game.Battle;

/// <summary>Burning.</summary>
public sealed class Fire : Status
{
    public const string Path = "Effect/EffectBoom";

    protected override string VisualPath => Path;
}
