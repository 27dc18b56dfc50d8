using System.Globalization;
using static System.FormattableString;

namespace Holdline.Game.Core.PlayerData;

// A save can be edited by hand, be damaged on the disk, or outlive the content that it was made with.
public sealed partial class DataManager
{
    /// <summary>
    /// Puts right, at start-up, the values that the game could not be played with, so that damage never gains the
    /// player anything and never costs more than it must. A value of the wrong type or out of its range takes the
    /// backup's value when that is sound, else its default. A number saved as text is that number, in the save and in
    /// the backup alike. The map follows the level. All other values stay. When anything was put right, the save as it
    /// was found is kept apart, and the player hears of it.
    /// </summary>
    public void MendSave()
    {
        var backup = preferences.LoadBackup();
        var isMended = preferences.LeftOut.Count > 0;
        var isLevelPutRight = false;
        foreach (var key in Keys.All)
        {
            var isPutRight = Mend(key, backup);
            isLevelPutRight |= isPutRight && key == SaveKeys.Level;
            isMended |= isPutRight;
        }

        isMended |= TakeTheLevelsMap(isLevelPutRight);

        // A pack is equipped only with a class that holds it.
        foreach (var kind in Enum.GetValues<TypeAlly>())
        {
            var (idPack, idClass) = GetEquidAlly(kind);
            if (dataUnlock[kind].HasPack(idPack, idClass))
                continue;

            var backedUp = (SoundIn(backup, Keys.EquippedPack[kind]), SoundIn(backup, Keys.EquippedClass[kind]));
            (idPack, idClass) = backedUp is (int pack, int @class) && dataUnlock[kind].HasPack(pack, @class) ? (pack, @class) : (0, 0);
            Log.Warning(Invariant($"The save equips {kind} with a pack that its class does not hold; it takes pack {idPack} of class {idClass}."));
            SetEquidAlly(kind, idPack, idClass);
            isMended = true;
        }

        if (isMended)
            preferences.SetAsideAsFound();
    }

    /// <summary>Puts one value right, if it needs it; tells whether the player should hear of it.</summary>
    private bool Mend(SaveKey key, IReadOnlyDictionary<string, object> backup)
    {
        if (!preferences.HasKey(key.Name) && !preferences.LeftOut.Contains(key.Name))
            return false;

        var found = Found(key);
        if (key.IsSound(found))
            return false;

        // A number that was saved as text is the number, and is saved as one from now on.
        if (key.AsNumber(found) is { } number)
        {
            Log.Info(Invariant($"The save has \"{found}\" for \"{key}\", which is read as {number}."));
            preferences.Write(key, number);
            return false;
        }

        var (standIn, source) = StandIn(key, backup);
        Log.Warning($"The save has {Shown(found)} for \"{key}\", which needs {key.Range}; it takes {source}, {Shown(standIn)}.");
        if (standIn is string text)
            preferences.SetString(key.Name, text);
        else
            preferences.Write(key, (int)standIn);
        return true;
    }

    /// <summary>The value that the save holds for a key, as a preference holds it; none if it holds none.</summary>
    private object? Found(SaveKey key) =>
        preferences.HasKey(key.Name) ? preferences.GetString(key.Name) ?? (object)preferences.GetInt(key.Name) : null;

    /// <summary>What takes the place of a damaged value, and where it comes from.</summary>
    private (object Value, string Source) StandIn(SaveKey key, IReadOnlyDictionary<string, object> backup)
    {
        // The map follows from the level, which the backup's may not be.
        if (key == Keys.Map)
            return (LevelsOwnMap, "the level's own map");
        if (SoundIn(backup, key) is { } saved)
            return (saved, "the backup's value");

        // An absent stamp would give again what it marks as had.
        return key.Type == SaveType.Stamp
            ? (Stamp.Write(Now - key.DamagedAge), "a stamp that gives nothing again")
            : (key.Default, "its default");
    }

    private int LevelsOwnMap => Math.Min((GetLevel() - 1) / LevelsPerMap, LastMap);

    /// <summary>
    /// Puts the map on the level's own, which the game never lets the two part from: a later map pays more. A level that
    /// was put right takes its map along, whichever map the damaged save was on. Tells whether the player should hear
    /// of it.
    /// </summary>
    private bool TakeTheLevelsMap(bool isLevelPutRight)
    {
        var found = Found(Keys.Map);
        if (GetMap() == LevelsOwnMap)
            return false;

        var was = preferences.HasKey(Keys.Map.Name) || preferences.LeftOut.Contains(Keys.Map.Name) ? Shown(found) : "none";
        SetMap(LevelsOwnMap);

        // After a level put right, a sound map is no damage of its own: the level's was, and has been told.
        if (isLevelPutRight)
        {
            var message = Invariant($"The level was put right, so \"{Keys.Map}\" takes the level's own map, {LevelsOwnMap}, in place of {was}.");
            if (Keys.Map.IsSound(found))
                Log.Info(message);
            else
                Log.Warning(message);
            return false;
        }

        Log.Warning(Invariant($"The save has {was} for \"{Keys.Map}\", which is not the map of level {GetLevel()}; it takes that level's own map, {LevelsOwnMap}."));
        return true;
    }

    /// <summary>A backup's value that the game can play with, read as the save's own would be; none if it has none.</summary>
    private static object? SoundIn(IReadOnlyDictionary<string, object> backup, SaveKey key) =>
        backup.GetValueOrDefault(key.Name) is var saved && key.IsSound(saved) ? saved : key.AsNumber(saved);

    private static string Shown(object? value) => value switch
    {
        null => "a value that no preference holds",
        string text => $"\"{text}\"",
        _ => string.Create(CultureInfo.InvariantCulture, $"{value}"),
    };
}
