namespace Holdline.Game.Core.Records;

/// <summary>What a daily quest counts. The names are part of the save keys.</summary>
public enum TypeQuest
{
    DropMelee,
    DropRange,
    DropBarrier,
    UpgradeTroops,
    UsingGem,
    UsingSupportItem,
    WatchingRewardAds,
    CompleteAllDailyQuest,
}
