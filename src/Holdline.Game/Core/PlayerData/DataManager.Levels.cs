namespace Holdline.Game.Core.PlayerData;

// Progress through the levels and maps.
public sealed partial class DataManager
{
    public const int LevelsPerMap = 15;

    private const string LevelKey = "Level";
    private const string MapKey = "CurrentMap";
    private const string StreakKey = "ConfigCheckLevel";
    private const string SurvivalLevelKey = "LevelModeSurvival";
    private const string LevelInMapKey = "CurrentLevelMap";

    private int LastMap => dataMapRender.dataMapRenders.Count - 1;

    public int GetLevel() => preferences.GetInt(LevelKey, 1);

    /// <summary>Goes to a level and to the map that it lies on.</summary>
    public void SetLevel(int levelSet)
    {
        SetMap((levelSet - 1) / LevelsPerMap);
        preferences.SetInt(LevelKey, levelSet);
    }

    public void LevelUp()
    {
        if (GetLevel() - LevelsPerMap * GetMap() >= LevelsPerMap)
            LevelUpMap();
        Add(LevelKey, 1, fallback: 1);
    }

    /// <summary>The current map, counted from 0.</summary>
    public int GetMap() => preferences.GetInt(MapKey);

    public void SetMap(int map) => preferences.SetInt(MapKey, Math.Min(map, LastMap));

    public void LevelUpMap()
    {
        if (!CheckIsMaxMap())
            Add(MapKey, 1);
    }

    public bool CheckIsMaxMap() => GetMap() >= LastMap;

    /// <summary>The level's number within a map, from 1 to 15. Levels beyond the last map stay at 15.</summary>
    public int GetLevelPerMap(int idMap)
    {
        var number = GetLevel() - LevelsPerMap * idMap;
        var isBeyondTheEnd = CheckIsMaxMap() && idMap == GetMap() && number > LevelsPerMap;
        return isBeyondTheEnd || number % LevelsPerMap == 0 ? LevelsPerMap : number % LevelsPerMap;
    }

    /// <summary>The winning streak that the late-game rows are matched against.</summary>
    public int GetIndexCheck() => preferences.GetInt(StreakKey);

    /// <summary>Lengthens the winning streak by one.</summary>
    public void SetConfigLevel() => Add(StreakKey, 1);

    public void ResetConfigLevel() => preferences.SetInt(StreakKey, 0);

    public int GetLevelModeSurvival() => preferences.GetInt(SurvivalLevelKey, 1);

    public void SetLevelUpModeSurvival() => Add(SurvivalLevelKey, 1, fallback: 1);

    /// <summary>The survival map. Nothing advances it yet, and its key is the empty text.</summary>
    public int GetMapModeSurvival() => preferences.GetInt("");

    public int GetLevelInMap() => preferences.GetInt(LevelInMapKey);

    public void SetLevelInMap() => Add(LevelInMapKey, 1);
}
