namespace Holdline.Game.Core.PlayerData;

// A save can be edited by hand, or outlive the content that it was made with.
public sealed partial class DataManager
{
    /// <summary>Puts right, at start-up, the values that the game could not be played with. All others stay.</summary>
    public void MendSave()
    {
        RaiseTo(1, LevelKey);
        foreach (var key in (ReadOnlySpan<string>)[GoldKey, GemKey, BoomKey, HeroKey])
            RaiseTo(0, key);

        if (GetMap() < 0 || GetMap() > LastMap)
        {
            Log.Warning($"The save names map {GetMap()}, which does not exist. The level's own map takes its place.");
            SetLevel(GetLevel());
        }

        foreach (var kind in Enum.GetValues<TypeAlly>())
        {
            RaiseTo(1, UpgradeKeys[kind]);
            var (idPack, idClass) = GetEquidAlly(kind);
            if (dataUnlock[kind].HasPack(idPack, idClass))
                continue;

            Log.Warning($"The save equips {kind} with pack {idPack} of class {idClass}, which does not exist.");
            SetEquidAlly(kind, 0, 0);
        }
    }

    private void RaiseTo(int least, string key)
    {
        if (preferences.GetInt(key, least) >= least)
            return;

        Log.Warning($"The save has {preferences.GetInt(key)} for \"{key}\", which becomes {least}.");
        preferences.SetInt(key, least);
    }
}
