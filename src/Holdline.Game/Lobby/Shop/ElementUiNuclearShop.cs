using System.Globalization;

namespace Holdline.Game.Lobby.Shop;

/// <summary>A row of bombs or hero calls. Its advert has no daily limit.</summary>
public sealed class ElementUiNuclearShop : ElementUiShop
{
    public required DataSpecialWeapon dataSpecialWeapon;
    public required TypeSpecialWeapon typeSpecialWeapon;

    protected override string Placement => IsBoom ? "Buy_Nuclear_Shop" : "Buy_Hero_Shop";

    protected override string AmountText => Number.ToString(CultureInfo.InvariantCulture);

    private bool IsBoom => typeSpecialWeapon == TypeSpecialWeapon.Boom;

    protected override (Buy Buy, float Amount) ReadRecord(int id) =>
        (dataSpecialWeapon.ElementGetSpecials[id].Buy, dataSpecialWeapon.ElementGetSpecials[id].IndexEarn);

    protected override void Give(int number)
    {
        if (IsBoom)
            Data.AddNumberBoom(number);
        else
            Data.AddNumberHero(number);
    }
}
