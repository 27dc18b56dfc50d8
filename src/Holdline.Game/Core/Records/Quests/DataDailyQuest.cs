namespace Holdline.Game.Core.Records;

/// <summary>The daily quests.</summary>
public sealed class DataDailyQuest
{
    /// <summary>In screen order.</summary>
    public List<DataEachElementDailyQuest> dataEachElementDailyQuests = [];
}
