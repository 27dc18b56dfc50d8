using Holdline.Game.Core.PlayerData;

namespace Holdline.Tools.Playing;

/// <summary>Makes saves for a run to start from.</summary>
public static class SaveSetup
{
    private const int LastMap = 3;

    /// <summary>A player at a level who has been in today, so no daily reward is due and no quests start over.</summary>
    public static Dictionary<string, object> AtLevel(int level, int gold = 0, int gems = 0) => new()
    {
        ["Level"] = level,
        ["CurrentMap"] = Math.Min((level - 1) / DataManager.LevelsPerMap, LastMap),
        ["Gold"] = gold,
        ["Gem"] = gems,
        ["date time"] = Stamp.Write(GameDriver.FirstDay.DateTime),
        ["DailyQuestTime"] = Stamp.Write(GameDriver.FirstDay.DateTime),
    };
}
