using Holdline.Game.Core.PlayerData;

namespace Holdline.Tools.Playing;

/// <summary>Makes saves for a run to start from.</summary>
public static class SaveSetup
{
    private const int LevelsPerMap = 15;
    private const int LastMap = 3;

    /// <summary>A player at a level who has had today's daily reward, so that the lobby opens without its popup.</summary>
    public static Dictionary<string, object> AtLevel(int level, int gold = 0, int gems = 0) => new()
    {
        ["Level"] = level,
        ["CurrentMap"] = Math.Min((level - 1) / LevelsPerMap, LastMap),
        ["Gold"] = gold,
        ["Gem"] = gems,
        ["date time"] = Stamp.Write(GameDriver.FirstDay.DateTime),
    };
}
