using Holdline.Engine;

namespace Holdline.Game.Core.PlayerData;

// What comes back each day: the daily reward, the shop's free offers and the wheel.
public sealed partial class DataManager
{
    /// <summary>The highest count at which a shop advert is still allowed, so a day has one more than this.</summary>
    public const int NUMBER_REWARD_SHOP_PER_DAY = 3;

    /// <summary>Whether the daily reward is due.</summary>
    public bool CheckDaily() => !IsToday(SaveKeys.Daily);

    public void SetDaily() => StampNow(SaveKeys.Daily);

    public bool GetFreeGemShop() => !IsToday(SaveKeys.FreeGem);

    public void SetFreeGemShop() => StampNow(SaveKeys.FreeGem);

    public bool GetFreeGoldShop() => !IsToday(SaveKeys.FreeGold);

    public void SetFreeGoldShop() => StampNow(SaveKeys.FreeGold);

    public bool CheckCanEarnRewardGemShop() => HasAdvertsLeft(SaveKeys.GemAdverts);

    public bool CheckCanEardRewardGoldShop() => HasAdvertsLeft(SaveKeys.GoldAdverts);

    public void SetEarnRewardGemShop() => CountAdvert(SaveKeys.GemAdverts);

    public void SetEarnRewardGoldShop() => CountAdvert(SaveKeys.GoldAdverts);

    public bool CheckCanEarnGemShop() => GetFreeGemShop() || CheckCanEarnRewardGemShop();

    public bool CheckCanEarnGoldShop() => GetFreeGoldShop() || CheckCanEardRewardGoldShop();

    /// <summary>Whether the shop has anything to give away.</summary>
    public bool CheckCanEarnShop() => CheckCanEarnGemShop() || CheckCanEarnGoldShop();

    /// <summary>Whether today's spin by advert is still to be had.</summary>
    public bool GetRewardSpin() => !IsToday(SaveKeys.RewardSpin);

    public void SetRewardSpin() => StampNow(SaveKeys.RewardSpin);

    /// <summary>True while the one free spin has not been taken.</summary>
    public bool GetFreeSpin() => IsClear(SaveKeys.FreeSpin);

    public void SetFreeSpin() => SetFlag(SaveKeys.FreeSpin);

    private bool HasAdvertsLeft((SaveKey Stamp, SaveKey Count) keys)
    {
        if (!preferences.HasKey(keys.Stamp.Name))
            return true;

        Log.Debug($"{keys.Count}: {Read(keys.Count)}");
        StartNewDay(keys);
        return Read(keys.Count) <= NUMBER_REWARD_SHOP_PER_DAY;
    }

    private void CountAdvert((SaveKey Stamp, SaveKey Count) keys)
    {
        // Midnight may have passed since the offer was checked.
        StartNewDay(keys);
        StampNow(keys.Stamp);
        Add(keys.Count, 1);
    }

    private void StartNewDay((SaveKey Stamp, SaveKey Count) keys)
    {
        if (!IsToday(keys.Stamp))
            preferences.Write(keys.Count, 0);
    }
}
