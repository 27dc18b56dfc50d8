namespace Holdline.Game.Core.Records;

/// <summary>The four sections of the shop.</summary>
public sealed class DataShop
{
    public DataGetPack DataGetPack = new();
    public DataSpecialWeapon DataSpecialWeapon = new();
    public DataGetGold DataGetGold = new();
    public DataGetGem DataGetGem = new();
}
