namespace Holdline.Game.Core.Records;

/// <summary>The upgrades and barracks of all ally kinds.</summary>
public sealed class DataUnlock
{
    /// <summary>Indexed by <see cref="TypeAlly"/>.</summary>
    public List<DataEachUnlock> dataEachUnlocks = [];

    public DataEachUnlock this[TypeAlly typeAlly] => dataEachUnlocks[(int)typeAlly];
}
