using Holdline.Game.Core.Records;
using Holdline.Game.Core.Services;

namespace Holdline.Game.Core.PlayerData;

// Upgrades by advert, and the marker that every fifth rewarded advert leaves.
public sealed partial class DataManager
{
    private const int RewardsPerMarker = 5;
    private int numberReward;

    /// <summary>Whether a kind may be upgraded by advert: the first time, on a later day, or once the wait since the last time is over.</summary>
    public bool CheckCanReward(TypeAlly typeAlly) =>
        ReadStart(SaveKeys.RewardAlly[typeAlly]) is not { } last
        || calendar.IsLaterDay(last)
        || calendar.Left(last, TimeSpan.FromSeconds(RemoteConfigData.upgradeRewardCapping)) <= TimeSpan.Zero;

    /// <summary>The stamp of a kind's last upgrade by advert; now if there was none.</summary>
    public string GetReward(TypeAlly typeAlly) => StampOrNow(SaveKeys.RewardAlly[typeAlly]);

    public void SetReward(TypeAlly typeAlly) => StampNow(SaveKeys.RewardAlly[typeAlly]);

    public bool GetCheckShowReward(TypeAlly typeAlly) => IsClear(SaveKeys.ShowReward[typeAlly]);

    /// <summary>Flips what <see cref="GetCheckShowReward"/> answers.</summary>
    public void SetCheckShowReward(TypeAlly typeAlly) => SetFlag(SaveKeys.ShowReward[typeAlly], GetCheckShowReward(typeAlly));

    /// <summary>Counts an earned rewarded advert of this run.</summary>
    public void SetWhenReward()
    {
        numberReward = (numberReward + 1) % RewardsPerMarker;
        if (numberReward == 0)
            SetBlockInter();
    }

    public string GetBlockInter() => StampOrNow(SaveKeys.BlockInter);

    public void SetBlockInter() => StampNow(SaveKeys.BlockInter);
}
