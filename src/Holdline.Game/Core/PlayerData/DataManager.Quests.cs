using Holdline.Game.Core.Records;

namespace Holdline.Game.Core.PlayerData;

// Progress in the daily quests.
public sealed partial class DataManager
{
    public const int FirstQuestLevel = 10;

    /// <summary>Advances a quest, once the player has reached the level at which quests begin.</summary>
    public void SetElementDailyQuest(TypeQuest typeQuest, int numberAdd = 1)
    {
        if (GetLevel() >= FirstQuestLevel)
            Add(SaveKeys.QuestProgress[typeQuest], numberAdd);
    }

    public int GetElementDailyQuest(TypeQuest typeQuest) => Read(SaveKeys.QuestProgress[typeQuest]);

    /// <summary>Marks a quest as claimed. Claiming all but one advances the quest to complete them all.</summary>
    public void SetEarnDailyQuest(TypeQuest typeQuest)
    {
        SetFlag(SaveKeys.QuestClaimed[typeQuest]);
        var quests = dataDailyQuest.dataEachElementDailyQuests;
        if (quests.Count(quest => GetEarnDailyQuest(quest.TypeQuest)) >= quests.Count - 1)
            SetElementDailyQuest(TypeQuest.CompleteAllDailyQuest);
    }

    /// <summary>Whether a quest has been claimed.</summary>
    public bool GetEarnDailyQuest(TypeQuest typeQuest) => IsSet(SaveKeys.QuestClaimed[typeQuest]);

    /// <summary>Whether some quest is complete and not yet claimed.</summary>
    public bool CheckHasClaim() => dataDailyQuest.dataEachElementDailyQuests.Exists(quest =>
        GetElementDailyQuest(quest.TypeQuest) >= quest.ProcessTypeQuest && !GetEarnDailyQuest(quest.TypeQuest));

    /// <summary>
    /// Whether the quests should start over: the first time, then at the first look in each later quest day, which runs
    /// from seven in the morning to seven the next. A clock set back never starts them over.
    /// </summary>
    public bool CheckRefreshDailyQuest() =>
        ReadClaim(SaveKeys.QuestTime) is not { } refresh || calendar.IsLaterQuestDay(refresh);

    public void SetRefreshDailyQuest() => StampClaim(SaveKeys.QuestTime);

    public void ResetAllDailyQuest()
    {
        foreach (var quest in Enum.GetValues<TypeQuest>())
        {
            SetFlag(SaveKeys.QuestClaimed[quest], false);
            preferences.Write(SaveKeys.QuestProgress[quest], 0);
        }
    }
}
