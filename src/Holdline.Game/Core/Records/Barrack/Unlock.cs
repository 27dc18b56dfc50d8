/*
 * Pairs an amount with its means of payment, for packs and upgrade levels alike.
 */
namespace Holdline.Game.Core.Records;

/// <summary>A price.</summary>
public sealed class Unlock
{
    public float IndexToUnlock;
    public TypeUnlock TypeUnlock;
}
