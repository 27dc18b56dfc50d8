using Holdline.Engine;

namespace Holdline.Game.Core.PlayerData;

// What comes back each day: the daily reward, the shop's free offers and the wheel.
public sealed partial class DataManager
{
    /// <summary>The highest count at which a shop advert is still allowed, so a day has one more than this.</summary>
    public const int NUMBER_REWARD_SHOP_PER_DAY = 3;

    private const string DailyKey = "date time";
    private const string FreeGemKey = "FreeGemShop";
    private const string FreeGoldKey = "FreeGoldShop";
    private const string FreeSpinKey = "FreeSpinLobby";
    private const string RewardSpinKey = "RewardSpinLobby";

    private static readonly (string Stamp, string Count) GemAdverts = ("RewardGemShop", "Number_RewardGemShop");
    private static readonly (string Stamp, string Count) GoldAdverts = ("RewardGoldShop", "Number_RewardGoldShop");

    /// <summary>Whether the daily reward is due.</summary>
    public bool CheckDaily() => !IsToday(DailyKey);

    public void SetDaily() => StampNow(DailyKey);

    public bool GetFreeGemShop() => !IsToday(FreeGemKey);

    public void SetFreeGemShop() => StampNow(FreeGemKey);

    public bool GetFreeGoldShop() => !IsToday(FreeGoldKey);

    public void SetFreeGoldShop() => StampNow(FreeGoldKey);

    public bool CheckCanEarnRewardGemShop() => HasAdvertsLeft(GemAdverts);

    public bool CheckCanEardRewardGoldShop() => HasAdvertsLeft(GoldAdverts);

    public void SetEarnRewardGemShop() => CountAdvert(GemAdverts);

    public void SetEarnRewardGoldShop() => CountAdvert(GoldAdverts);

    public bool CheckCanEarnGemShop() => GetFreeGemShop() || CheckCanEarnRewardGemShop();

    public bool CheckCanEarnGoldShop() => GetFreeGoldShop() || CheckCanEardRewardGoldShop();

    /// <summary>Whether the shop has anything to give away.</summary>
    public bool CheckCanEarnShop() => CheckCanEarnGemShop() || CheckCanEarnGoldShop();

    /// <summary>Whether today's spin by advert is still to be had.</summary>
    public bool GetRewardSpin() => !IsToday(RewardSpinKey);

    public void SetRewardSpin() => StampNow(RewardSpinKey);

    /// <summary>True while the one free spin has not been taken.</summary>
    public bool GetFreeSpin() => IsClear(FreeSpinKey);

    public void SetFreeSpin() => SetFlag(FreeSpinKey);

    private bool HasAdvertsLeft((string Stamp, string Count) keys)
    {
        if (!preferences.HasKey(keys.Stamp))
            return true;

        Log.Debug($"{keys.Count}: {preferences.GetInt(keys.Count)}");
        StartNewDay(keys);
        return preferences.GetInt(keys.Count) <= NUMBER_REWARD_SHOP_PER_DAY;
    }

    private void CountAdvert((string Stamp, string Count) keys)
    {
        // Midnight may have passed since the offer was checked.
        StartNewDay(keys);
        StampNow(keys.Stamp);
        Add(keys.Count, 1);
    }

    private void StartNewDay((string Stamp, string Count) keys)
    {
        if (!IsToday(keys.Stamp))
            preferences.SetInt(keys.Count, 0);
    }
}
