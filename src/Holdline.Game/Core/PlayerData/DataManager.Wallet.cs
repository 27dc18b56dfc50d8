using Holdline.Game.Core.Records;

namespace Holdline.Game.Core.PlayerData;

// Currencies and items. Callers test that the player can pay before they spend.
public sealed partial class DataManager
{
    public event Action? OnChangeGold;
    public event Action? OnChangeGem;
    public event Action? OnChangeBoom;
    public event Action? OnChangeHero;

    public int GetGold() => Read(SaveKeys.Gold);

    public int GetGem() => Read(SaveKeys.Gem);

    public int GetNumberHero() => Read(SaveKeys.Hero);

    public int GetNumberBoom() => Read(SaveKeys.Boom);

    public void AddGold(int number)
    {
        Add(SaveKeys.Gold, number);
        OnChangeGold?.Invoke();
    }

    /// <summary>Gems spent also count toward their daily quest.</summary>
    public void AddGem(int number)
    {
        Add(SaveKeys.Gem, number);
        if (number < 0)
            SetElementDailyQuest(TypeQuest.UsingGem, int.CreateSaturating(-(long)number));
        OnChangeGem?.Invoke();
    }

    /// <summary>Pays a price, cut to a whole number, if the gold covers it.</summary>
    public bool TryPayGold(float price) => TryPay(price, GetGold(), AddGold);

    /// <summary>Pays a price, cut to a whole number, if the gems cover it.</summary>
    public bool TryPayGem(float price) => TryPay(price, GetGem(), AddGem);

    public void AddNumberHero(int numberAdd)
    {
        Add(SaveKeys.Hero, numberAdd);
        OnChangeHero?.Invoke();
    }

    public void AddNumberBoom(int numberAdd)
    {
        Add(SaveKeys.Boom, numberAdd);
        OnChangeBoom?.Invoke();
    }

    private static bool TryPay(float price, int balance, Action<int> add)
    {
        if (price > balance)
            return false;

        // A large balance is rounded by the comparison, and must not be overdrawn for it.
        add(-Math.Min((int)price, balance));
        return true;
    }
}
