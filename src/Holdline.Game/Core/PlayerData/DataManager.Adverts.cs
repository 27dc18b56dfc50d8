using Holdline.Game.Core.Records;
using Holdline.Game.Core.Services;

namespace Holdline.Game.Core.PlayerData;

// Upgrades by advert, and the marker that every fifth rewarded advert leaves.
public sealed partial class DataManager
{
    private const int RewardsPerMarker = 5;
    private const string BlockInterKey = "Block Inter";

    private static readonly KeyFamily<TypeAlly> RewardKeys = new("RewardAlly");
    private static readonly KeyFamily<TypeAlly> ShowRewardKeys = new("CheckHasShowReward");

    private int numberReward;

    /// <summary>Whether a kind may be upgraded by advert: on a new day, or long enough after the last time.</summary>
    public bool CheckCanReward(TypeAlly typeAlly)
    {
        var now = Now;
        return ReadStamp(RewardKeys[typeAlly]) is not { } last
            || last.Date != now.Date
            || (now - last).TotalSeconds >= RemoteConfigData.upgradeRewardCapping;
    }

    /// <summary>The stamp of a kind's last upgrade by advert; now if there was none.</summary>
    public string GetReward(TypeAlly typeAlly) => StampOrNow(RewardKeys[typeAlly]);

    public void SetReward(TypeAlly typeAlly) => StampNow(RewardKeys[typeAlly]);

    public bool GetCheckShowReward(TypeAlly typeAlly) => IsClear(ShowRewardKeys[typeAlly]);

    /// <summary>Flips what <see cref="GetCheckShowReward"/> answers.</summary>
    public void SetCheckShowReward(TypeAlly typeAlly) => SetFlag(ShowRewardKeys[typeAlly], GetCheckShowReward(typeAlly));

    /// <summary>Counts an earned rewarded advert of this run.</summary>
    public void SetWhenReward()
    {
        numberReward = (numberReward + 1) % RewardsPerMarker;
        if (numberReward == 0)
            SetBlockInter();
    }

    public string GetBlockInter() => StampOrNow(BlockInterKey);

    public void SetBlockInter() => StampNow(BlockInterKey);
}
