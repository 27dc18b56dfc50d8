/*
 * Gives Status the template key of its visual, nothing more.
 */
namespace Holdline.Game.Battle;

/// <summary>Being poisoned.</summary>
public sealed class Poison : Status
{
    public const string Path = "Effect/EffectPoison";

    protected override string VisualPath => Path;
}
