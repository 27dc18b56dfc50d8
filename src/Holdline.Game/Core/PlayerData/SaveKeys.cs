using System.Globalization;
using static System.FormattableString;

namespace Holdline.Game.Core.PlayerData;

/// <summary>
/// Every key that the game saves, declared once with what it holds, its sound values and its default. The game reads
/// and mends the save by these, and the tools that spoil saves take their keys from here. The keys whose sound values
/// depend on the content (maps, packs, the wheel's prizes) are declared for the content that is loaded.
/// </summary>
public sealed class SaveKeys
{
    // Progress
    public static readonly SaveKey Level = SaveKey.Number("Level", 1, least: 1);
    public static readonly SaveKey Streak = SaveKey.Number("ConfigCheckLevel");
    public static readonly SaveKey FailCount = SaveKey.Number("CountFailInGame", 1, least: 1);
    public static readonly SaveKey SurvivalLevel = SaveKey.Number("LevelModeSurvival", 1, least: 1);
    public static readonly SaveKey LevelInMap = SaveKey.Number("CurrentLevelMap");

    /// <summary>The survival map. Nothing advances it, and its key is the empty text.</summary>
    public static readonly SaveKey SurvivalMap = SaveKey.Number("");

    // Currencies and items
    public static readonly SaveKey Gold = SaveKey.Number("Gold");
    public static readonly SaveKey Gem = SaveKey.Number("Gem");
    public static readonly SaveKey Hero = SaveKey.Number("Hero");
    public static readonly SaveKey Boom = SaveKey.Number("Boom");

    // Units
    public static readonly SaveFamily<TypeAlly> Upgrade = SaveFamily.Of<TypeAlly>("Ally", name => SaveKey.Number(name, 1, least: 1));
    public static readonly SaveFamily<TypeAlly> RewardAlly = SaveFamily.Of<TypeAlly>("RewardAlly", name => SaveKey.Stamp(name));
    public static readonly SaveFamily<TypeAlly> ShowReward = SaveFamily.Of<TypeAlly>("CheckHasShowReward", name => SaveKey.Flag(name));

    // Settings, tutorials and things that happen once
    public static readonly SaveFamily<TypeSetting> Setting = SaveFamily.Of<TypeSetting>("Setting", name => SaveKey.Flag(name, 1));
    public static readonly SaveKey TutorialLobby = SaveKey.Flag("TutorialLobby");
    public static readonly SaveKey EnterTutorialLobby = SaveKey.Flag("EnterTutorialLobby");
    public static readonly SaveKey TutorialShop = SaveKey.Flag("TutorialShop");
    public static readonly SaveKey TutorialBarrack = SaveKey.Flag("TutorialBarrack");
    public static readonly SaveKey TutorialLevel4 = SaveKey.Flag("TutInGameLv4");
    public static readonly SaveKey FirstDron = SaveKey.Flag("FirstDron", 1);
    public static readonly SaveKey Rate = SaveKey.Flag("Rate");

    // Offers and adverts
    public static readonly SaveFamily<int> PackShop =
        new("PackShop", [0, 1], id => id.ToString(CultureInfo.InvariantCulture), (name, _) => SaveKey.Flag(name));
    public static readonly SaveKey NoAdsPack = SaveKey.Flag("NoAdsPack");
    public static readonly SaveKey StartPack = SaveKey.Flag("StartPackLobby");
    public static readonly SaveKey StartPackTime = SaveKey.Stamp("TimeStartStartPack", TimeSpan.FromDays(2));
    public static readonly SaveKey RemoveAds = SaveKey.Flag("IsRemoveAds");
    public static readonly SaveKey OpenGameCount = SaveKey.Number("OpenGameCount");
    public static readonly SaveKey BlockInter = SaveKey.Stamp("Block Inter");

    // What comes back each day
    public static readonly SaveKey Daily = SaveKey.Stamp("date time");
    public static readonly SaveKey FreeGem = SaveKey.Stamp("FreeGemShop");
    public static readonly SaveKey FreeGold = SaveKey.Stamp("FreeGoldShop");
    public static readonly (SaveKey Stamp, SaveKey Count) GemAdverts =
        (SaveKey.Stamp("RewardGemShop"), SaveKey.Number("Number_RewardGemShop"));
    public static readonly (SaveKey Stamp, SaveKey Count) GoldAdverts =
        (SaveKey.Stamp("RewardGoldShop"), SaveKey.Number("Number_RewardGoldShop"));
    public static readonly SaveKey FreeSpin = SaveKey.Flag("FreeSpinLobby");
    public static readonly SaveKey RewardSpin = SaveKey.Stamp("RewardSpinLobby");

    // Daily quests
    public static readonly SaveFamily<TypeQuest> QuestProgress = SaveFamily.Of<TypeQuest>("ProcessDailyQuest", name => SaveKey.Number(name));
    public static readonly SaveFamily<TypeQuest> QuestClaimed = SaveFamily.Of<TypeQuest>("EarnDailyQuest", name => SaveKey.Flag(name));
    public static readonly SaveKey QuestTime = SaveKey.Stamp("DailyQuestTime");

    /// <summary>The gems that the wheel gives in place of a skin that the player owns already.</summary>
    public const int GemsForOwnedSkin = 100;

    public SaveKeys(DesignData design)
    {
        var unlock = design.Unlock;
        var kinds = Enum.GetValues<TypeAlly>();
        var packs = kinds.SelectMany(kind => unlock[kind].dataClassPacks.SelectMany((classPacks, idClass) =>
            Enumerable.Range(0, classPacks.Count).Select(idPack => (Kind: kind, IdPack: idPack, IdClass: idClass)))).ToList();

        Map = SaveKey.Number("CurrentMap", most: design.MapRender.dataMapRenders.Count - 1);
        EquippedPack = SaveFamily.Of<TypeAlly>("idPackEquid", name =>
            SaveKey.Number(name, most: unlock.dataEachUnlocks.Max(kind => kind.dataClassPacks.Max(classPacks => classPacks.Count)) - 1));
        EquippedClass = SaveFamily.Of<TypeAlly>("idClassEquid", name =>
            SaveKey.Number(name, most: unlock.dataEachUnlocks.Max(kind => kind.dataClassPacks.Count) - 1));

        // Keys are distinct only while both numbers are single digits, which the content check sees to.
        Unlocked = new("UnlockAlly", packs, pack => Invariant($"{pack.Kind}{pack.IdPack}{pack.IdClass}"),
            (name, pack) => SaveKey.Flag(name, pack is { IdPack: 0, IdClass: 0 } ? 1 : 0));
        Nodes = new("LevelPackAlly", packs, pack => Invariant($"{pack.Kind}{pack.IdPack}{pack.IdClass}"),
            (name, _) => SaveKey.Number(name));

        var wheel = design.Spin.dataEachElementSpins;
        SpinPrize = new("SpinPrize", Enum.GetValues<TypeLuckySpin>(), kind => $"{kind}", SpinPrizeKey);

        SaveKey SpinPrizeKey(string name, TypeLuckySpin kind)
        {
            if (kind == TypeLuckySpin.Skin)
            {
                return SaveKey.Number(name, 0, "0, or a skin of an ally kind that there is", code =>
                    code == 0 || (Enum.IsDefined((TypeAlly)(code / 100 - 1))
                        && code % 100 - 1 >= 0 && code % 100 - 1 < unlock[(TypeAlly)(code / 100 - 1)].spritesRenderFollowLevel.Count));
            }

            // Twice the prize is paid when it is claimed, so what is owed is at most the wheel's largest of its kind.
            var most = wheel.Where(prize => prize.TypeLuckySpin == kind).Select(prize => prize.indexEarn)
                .Append(kind == TypeLuckySpin.Gem ? GemsForOwnedSkin : 0).Max();
            return SaveKey.Number(name, most: most);
        }

        All =
        [
            Level, Map, Streak, FailCount, SurvivalLevel, LevelInMap, SurvivalMap, Gold, Gem, Hero, Boom,
            .. Upgrade.Keys, .. EquippedPack.Keys, .. EquippedClass.Keys, .. RewardAlly.Keys, .. ShowReward.Keys,
            .. Unlocked.Keys, .. Nodes.Keys, .. Setting.Keys, TutorialLobby, EnterTutorialLobby, TutorialShop,
            TutorialBarrack, TutorialLevel4, FirstDron, Rate, .. PackShop.Keys, NoAdsPack, StartPack, StartPackTime,
            RemoveAds, OpenGameCount, BlockInter, Daily, FreeGem, FreeGold, GemAdverts.Stamp, GemAdverts.Count,
            GoldAdverts.Stamp, GoldAdverts.Count, FreeSpin, RewardSpin, .. SpinPrize.Keys, .. QuestProgress.Keys,
            .. QuestClaimed.Keys, QuestTime,
        ];
    }

    /// <summary>The current map, counted from 0, up to the last map there is.</summary>
    public SaveKey Map { get; }

    public SaveFamily<TypeAlly> EquippedPack { get; }

    public SaveFamily<TypeAlly> EquippedClass { get; }

    public SaveFamily<(TypeAlly Kind, int IdPack, int IdClass)> Unlocked { get; }

    /// <summary>The upgrades bought while a pack was equipped.</summary>
    public SaveFamily<(TypeAlly Kind, int IdPack, int IdClass)> Nodes { get; }

    /// <summary>The prize of a spin that was paid for and not yet claimed: its amount, or the skin's code; 0 when none.</summary>
    public SaveFamily<TypeLuckySpin> SpinPrize { get; }

    /// <summary>Every key, each once.</summary>
    public IReadOnlyList<SaveKey> All { get; }
}
