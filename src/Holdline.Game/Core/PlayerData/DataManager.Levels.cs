namespace Holdline.Game.Core.PlayerData;

// Progress through the levels and maps.
public sealed partial class DataManager
{
    public const int LevelsPerMap = 15;

    private int LastMap => dataMapRender.dataMapRenders.Count - 1;

    public int GetLevel() => Read(SaveKeys.Level);

    /// <summary>Goes to a level and to the map that it lies on.</summary>
    public void SetLevel(int levelSet)
    {
        SetMap((levelSet - 1) / LevelsPerMap);
        preferences.Write(SaveKeys.Level, levelSet);
    }

    public void LevelUp()
    {
        if (GetLevel() - LevelsPerMap * GetMap() >= LevelsPerMap)
            LevelUpMap();
        Add(SaveKeys.Level, 1);
    }

    /// <summary>The current map, counted from 0.</summary>
    public int GetMap() => Read(Keys.Map);

    public void SetMap(int map) => preferences.Write(Keys.Map, Math.Min(map, LastMap));

    public void LevelUpMap()
    {
        if (!CheckIsMaxMap())
            Add(Keys.Map, 1);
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
    public int GetIndexCheck() => Read(SaveKeys.Streak);

    /// <summary>Lengthens the winning streak by one.</summary>
    public void SetConfigLevel() => Add(SaveKeys.Streak, 1);

    public void ResetConfigLevel() => preferences.Write(SaveKeys.Streak, 0);

    public int GetLevelModeSurvival() => Read(SaveKeys.SurvivalLevel);

    public void SetLevelUpModeSurvival() => Add(SaveKeys.SurvivalLevel, 1);

    /// <summary>The survival map. Nothing advances it yet.</summary>
    public int GetMapModeSurvival() => Read(SaveKeys.SurvivalMap);

    public int GetLevelInMap() => Read(SaveKeys.LevelInMap);

    public void SetLevelInMap() => Add(SaveKeys.LevelInMap, 1);
}
