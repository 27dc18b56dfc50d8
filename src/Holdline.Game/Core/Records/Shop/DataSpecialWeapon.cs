namespace Holdline.Game.Core.Records;

/// <summary>The shop's offers of bomb and hero items.</summary>
public sealed class DataSpecialWeapon
{
    public List<ElementGetSpecial> ElementGetSpecials = [];
}
