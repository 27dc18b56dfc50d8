using Holdline.Game.Core.Records;

namespace Holdline.Game.Core.PlayerData;

// Progress in the daily quests.
public sealed partial class DataManager
{
    public const int FirstQuestLevel = 10;

    /// <summary>
    /// Advances a quest, once the player has reached the level at which quests begin. What is counted in a later quest
    /// day counts toward that day's quests.
    /// </summary>
    public void SetElementDailyQuest(TypeQuest typeQuest, int numberAdd = 1)
    {
        if (GetLevel() < FirstQuestLevel)
            return;

        RenewDailyQuests();
        Add(SaveKeys.QuestProgress[typeQuest], numberAdd);
    }

    public int GetElementDailyQuest(TypeQuest typeQuest)
    {
        RenewDailyQuests();
        return Read(SaveKeys.QuestProgress[typeQuest]);
    }

    /// <summary>
    /// Marks a quest as claimed. Claiming all but one advances the quest to complete them all. The claim is of the
    /// quests as they were just read, so it starts nothing over: one that a new quest day overtakes goes with its day.
    /// </summary>
    public void SetEarnDailyQuest(TypeQuest typeQuest)
    {
        SetFlag(SaveKeys.QuestClaimed[typeQuest]);
        var quests = dataDailyQuest.dataEachElementDailyQuests;
        var claimed = quests.Count(quest => IsSet(SaveKeys.QuestClaimed[quest.TypeQuest]));
        if (claimed >= quests.Count - 1 && GetLevel() >= FirstQuestLevel)
            Add(SaveKeys.QuestProgress[TypeQuest.CompleteAllDailyQuest], 1);
    }

    /// <summary>Whether a quest has been claimed.</summary>
    public bool GetEarnDailyQuest(TypeQuest typeQuest)
    {
        RenewDailyQuests();
        return IsSet(SaveKeys.QuestClaimed[typeQuest]);
    }

    /// <summary>Whether some quest is complete and not yet claimed.</summary>
    public bool CheckHasClaim()
    {
        RenewDailyQuests();
        return dataDailyQuest.dataEachElementDailyQuests.Exists(quest => !IsSet(SaveKeys.QuestClaimed[quest.TypeQuest])
            && Read(SaveKeys.QuestProgress[quest.TypeQuest]) >= quest.ProcessTypeQuest);
    }

    /// <summary>Starts the quests over when they are due. Every look at them and every count comes here first.</summary>
    public void RenewDailyQuests()
    {
        if (!CheckRefreshDailyQuest())
            return;

        ResetAllDailyQuest();
        SetRefreshDailyQuest();
    }

    /// <summary>
    /// Whether the quests should start over: the first time, then at the first look in each later quest day, which runs
    /// from seven in the morning to seven the next. A clock set back never starts them over.
    /// </summary>
    public bool CheckRefreshDailyQuest() =>
        ReadClaim(SaveKeys.QuestTime) is not { } refresh || calendar.IsLaterQuestDay(refresh);

    /// <summary>The quest day of now, which turns at seven in the morning; compared as <see cref="GetDay"/> is.</summary>
    public DateTime GetQuestDay() => calendar.QuestDay;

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
