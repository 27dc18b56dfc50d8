using Holdline.Engine;
using static System.FormattableString;

namespace Holdline.Game.Core.PlayerData;

// What comes back each day: the daily reward, the shop's free offers and the wheel.
public sealed partial class DataManager
{
    /// <summary>The highest count at which a shop advert is still allowed, so a day has one more than this.</summary>
    public const int NUMBER_REWARD_SHOP_PER_DAY = 3;

    /// <summary>
    /// The day whose gifts are on offer, which turns at local midnight. A screen that shows them compares it frame by
    /// frame with the day that it shows, which costs no stamp reading, and reads them again once it has turned.
    /// </summary>
    public DateTime GetDay() => calendar.Today;

    /// <summary>Whether the daily reward is due.</summary>
    public bool CheckDaily() => IsDayOver(SaveKeys.Daily);

    public void SetDaily() => StampClaim(SaveKeys.Daily);

    public bool GetFreeGemShop() => IsDayOver(SaveKeys.FreeGem);

    public void SetFreeGemShop() => StampClaim(SaveKeys.FreeGem);

    public bool GetFreeGoldShop() => IsDayOver(SaveKeys.FreeGold);

    public void SetFreeGoldShop() => StampClaim(SaveKeys.FreeGold);

    public bool CheckCanEarnRewardGemShop() => HasAdvertsLeft(SaveKeys.GemAdverts);

    public bool CheckCanEardRewardGoldShop() => HasAdvertsLeft(SaveKeys.GoldAdverts);

    public void SetEarnRewardGemShop() => CountAdvert(SaveKeys.GemAdverts);

    public void SetEarnRewardGoldShop() => CountAdvert(SaveKeys.GoldAdverts);

    public bool CheckCanEarnGemShop() => GetFreeGemShop() || CheckCanEarnRewardGemShop();

    public bool CheckCanEarnGoldShop() => GetFreeGoldShop() || CheckCanEardRewardGoldShop();

    /// <summary>Whether the shop has anything to give away.</summary>
    public bool CheckCanEarnShop() => CheckCanEarnGemShop() || CheckCanEarnGoldShop();

    /// <summary>Whether today's spin by advert is still to be had.</summary>
    public bool GetRewardSpin() => IsDayOver(SaveKeys.RewardSpin);

    public void SetRewardSpin() => StampClaim(SaveKeys.RewardSpin);

    /// <summary>True while the one free spin has not been taken.</summary>
    public bool GetFreeSpin() => IsClear(SaveKeys.FreeSpin);

    public void SetFreeSpin() => SetFlag(SaveKeys.FreeSpin);

    private bool HasAdvertsLeft((SaveKey Stamp, SaveKey Count) keys)
    {
        if (!preferences.HasKey(keys.Stamp.Name))
            return true;

        Log.Debug(Invariant($"{keys.Count}: {Read(keys.Count)}"));
        StartNewDay(keys);
        return Read(keys.Count) <= NUMBER_REWARD_SHOP_PER_DAY;
    }

    private void CountAdvert((SaveKey Stamp, SaveKey Count) keys)
    {
        // Midnight may have passed since the offer was checked.
        StartNewDay(keys);
        StampClaim(keys.Stamp);
        Add(keys.Count, 1);
    }

    private void StartNewDay((SaveKey Stamp, SaveKey Count) keys)
    {
        if (IsDayOver(keys.Stamp))
            preferences.Write(keys.Count, 0);
    }
}
