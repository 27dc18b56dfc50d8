namespace Holdline.Game.Core.PlayerData;

// The wheel's prize, kept from the moment that the spin is paid for until it is claimed.
public sealed partial class DataManager
{
    /// <summary>The prize of a spin that was paid for and not yet claimed, or none.</summary>
    public DataEachElementSpin? GetSpinPrize()
    {
        foreach (var kind in Enum.GetValues<TypeLuckySpin>())
        {
            if (Read(Keys.SpinPrize[kind]) is var amount and > 0)
                return new DataEachElementSpin { TypeLuckySpin = kind, indexEarn = amount };
        }

        return null;
    }

    /// <summary>Owes the player a prize. Called in the frame that pays for the spin, so that both are saved or neither.</summary>
    public void SetSpinPrize(DataEachElementSpin prize)
    {
        ClearSpinPrize();
        preferences.Write(Keys.SpinPrize[prize.TypeLuckySpin], prize.indexEarn);
    }

    /// <summary>Called in the frame that pays the prize.</summary>
    public void ClearSpinPrize()
    {
        foreach (var key in Keys.SpinPrize.Keys)
        {
            if (preferences.HasKey(key.Name))
                preferences.Write(key, 0);
        }
    }
}
