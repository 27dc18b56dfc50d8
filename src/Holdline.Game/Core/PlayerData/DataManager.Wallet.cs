using Holdline.Game.Core.Records;

namespace Holdline.Game.Core.PlayerData;

// Currencies and items. Callers test that the player can pay before they spend.
public sealed partial class DataManager
{
    private const string GoldKey = "Gold";
    private const string GemKey = "Gem";
    private const string HeroKey = "Hero";
    private const string BoomKey = "Boom";

    public event Action? OnChangeGold;
    public event Action? OnChangeGem;
    public event Action? OnChangeBoom;
    public event Action? OnChangeHero;

    public int GetGold() => preferences.GetInt(GoldKey);

    public int GetGem() => preferences.GetInt(GemKey);

    public int GetNumberHero() => preferences.GetInt(HeroKey);

    public int GetNumberBoom() => preferences.GetInt(BoomKey);

    public void AddGold(int number)
    {
        Add(GoldKey, number);
        OnChangeGold?.Invoke();
    }

    /// <summary>Gems spent also count toward their daily quest.</summary>
    public void AddGem(int number)
    {
        Add(GemKey, number);
        if (number < 0)
            SetElementDailyQuest(TypeQuest.UsingGem, int.CreateSaturating(-(long)number));
        OnChangeGem?.Invoke();
    }

    public void AddNumberHero(int numberAdd)
    {
        Add(HeroKey, numberAdd);
        OnChangeHero?.Invoke();
    }

    public void AddNumberBoom(int numberAdd)
    {
        Add(BoomKey, numberAdd);
        OnChangeBoom?.Invoke();
    }
}
