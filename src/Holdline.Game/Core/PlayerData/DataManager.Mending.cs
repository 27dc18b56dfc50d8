using Holdline.Game.Core.Records;

namespace Holdline.Game.Core.PlayerData;

// A save can be edited by hand, or outlive the content that it was made with.
public sealed partial class DataManager
{
    /// <summary>
    /// Puts right, at start-up, the values that the game could not be played with: a value of the wrong type reads as
    /// its default, and one out of range as its nearest bound. All others stay. When anything was put right, the save
    /// as it was found is kept apart, and the player hears of it.
    /// </summary>
    public void MendSave()
    {
        var mended = false;
        foreach (var (key, isText) in TypedKeys())
            mended |= MendType(key, isText);

        mended |= RaiseTo(1, LevelKey);
        foreach (var key in (ReadOnlySpan<string>)[GoldKey, GemKey, BoomKey, HeroKey, StreakKey, .. Counters()])
            mended |= RaiseTo(0, key);
        foreach (var (key, fallback) in Flags())
            mended |= MendFlag(key, fallback);

        if (GetMap() < 0 || GetMap() > LastMap)
        {
            Log.Warning($"The save names map {GetMap()}, which does not exist. The level's own map takes its place.");
            SetLevel(GetLevel());
            mended = true;
        }

        foreach (var kind in Enum.GetValues<TypeAlly>())
        {
            mended |= RaiseTo(1, UpgradeKeys[kind]);
            var (idPack, idClass) = GetEquidAlly(kind);
            if (dataUnlock[kind].HasPack(idPack, idClass))
                continue;

            Log.Warning($"The save equips {kind} with pack {idPack} of class {idClass}, which does not exist.");
            SetEquidAlly(kind, 0, 0);
            mended = true;
        }

        if (mended)
            preferences.SetAsideAsFound();
    }

    /// <summary>The keys whose values the game reads, and whether each holds a text rather than a number.</summary>
    private IEnumerable<(string Key, bool IsText)> TypedKeys()
    {
        string[] numbers = [LevelKey, MapKey, GoldKey, GemKey, HeroKey, BoomKey, StreakKey];
        string[] texts =
        [
            DailyKey, FreeGemKey, FreeGoldKey, RewardSpinKey, GemAdverts.Stamp, GoldAdverts.Stamp, StartPackTimeKey,
            QuestTimeKey, .. Enum.GetValues<TypeAlly>().Select(kind => RewardKeys[kind]),
        ];
        var families = Enum.GetValues<TypeAlly>().SelectMany(kind => (string[])
            [UpgradeKeys[kind], EquippedPackKeys[kind], EquippedClassKeys[kind]]);
        return numbers.Concat(families).Concat(Counters()).Concat(Flags().Select(flag => flag.Key))
            .Select(key => (key, false)).Concat(texts.Select(key => (key, true)));
    }

    /// <summary>Counts that only ever grow from 0.</summary>
    private IEnumerable<string> Counters() =>
        [
            GemAdverts.Count, GoldAdverts.Count, .. Enum.GetValues<TypeQuest>().Select(quest => ProgressKeys[quest]),
            .. Packs().Select(pack => NodeKey(pack.Kind, pack.IdPack, pack.IdClass)),
        ];

    /// <summary>Values that are 1 or 0, with the one that an absent key reads as.</summary>
    private IEnumerable<(string Key, int Fallback)> Flags()
    {
        string[] clear =
        [
            TutorialLobbyKey, EnterTutorialLobbyKey, TutorialShopKey, TutorialBarrackKey, RateKey, FreeSpinKey,
            NoAdsPackKey, StartPackKey, .. Enum.GetValues<TypeQuest>().Select(quest => ClaimedKeys[quest]),
        ];
        return clear.Select(key => (key, 0))
            .Append((FirstDronKey, 1))
            .Concat(Enum.GetValues<TypeSetting>().Select(setting => (SettingKeys[setting], 1)))
            .Concat(Packs().Select(pack => (
                UnlockKey(pack.Kind, pack.IdPack, pack.IdClass), pack is { IdPack: 0, IdClass: 0 } ? 1 : 0)));
    }

    private IEnumerable<(TypeAlly Kind, int IdPack, int IdClass)> Packs() =>
        Enum.GetValues<TypeAlly>().SelectMany(kind => dataUnlock[kind].dataClassPacks.SelectMany((packs, idClass) =>
            Enumerable.Range(0, packs.Count).Select(idPack => (kind, idPack, idClass))));

    private bool MendType(string key, bool isText)
    {
        if (!preferences.HasKey(key) || (preferences.GetString(key) != null) == isText)
            return false;

        var found = isText ? $"{preferences.GetInt(key)}" : $"\"{preferences.GetString(key)}\"";
        Log.Warning($"The save has {found} for \"{key}\", which needs {(isText ? "a text" : "a number")}; it is left out.");
        preferences.DeleteKey(key);
        return true;
    }

    private bool RaiseTo(int least, string key)
    {
        if (preferences.GetInt(key, least) >= least)
            return false;

        Log.Warning($"The save has {preferences.GetInt(key)} for \"{key}\", which becomes {least}.");
        preferences.SetInt(key, least);
        return true;
    }

    private bool MendFlag(string key, int fallback)
    {
        if (preferences.GetInt(key, fallback) is 0 or 1)
            return false;

        Log.Warning($"The save has {preferences.GetInt(key)} for \"{key}\", which is 1 or 0; it becomes {fallback}.");
        preferences.SetInt(key, fallback);
        return true;
    }
}
