using System.Globalization;

namespace Holdline.Game.Core.PlayerData;

// A save can be edited by hand, be damaged on the disk, or outlive the content that it was made with.
public sealed partial class DataManager
{
    /// <summary>
    /// Puts right, at start-up, the values that the game could not be played with, so that damage never gains the
    /// player anything and never costs more than it must. A value of the wrong type or out of its range takes the
    /// backup's value when that is sound, else its default. A number saved as text is that number. All other values
    /// stay. When anything was put right, the save as it was found is kept apart, and the player hears of it.
    /// </summary>
    public void MendSave()
    {
        var backup = preferences.LoadBackup();
        var isMended = preferences.LeftOut.Count > 0;
        foreach (var key in Keys.All)
            isMended |= Mend(key, backup);

        // A pack is equipped only with a class that holds it.
        foreach (var kind in Enum.GetValues<TypeAlly>())
        {
            var (idPack, idClass) = GetEquidAlly(kind);
            if (dataUnlock[kind].HasPack(idPack, idClass))
                continue;

            var (packKey, classKey) = (Keys.EquippedPack[kind], Keys.EquippedClass[kind]);
            var isBackedUp = backup.GetValueOrDefault(packKey.Name) is int backupPack
                && backup.GetValueOrDefault(classKey.Name) is int backupClass
                && dataUnlock[kind].HasPack(backupPack, backupClass);
            (idPack, idClass) = isBackedUp ? ((int)backup[packKey.Name], (int)backup[classKey.Name]) : (0, 0);
            Log.Warning($"The save equips {kind} with a pack that its class does not hold; it takes pack {idPack} of class {idClass}.");
            SetEquidAlly(kind, idPack, idClass);
            isMended = true;
        }

        if (isMended)
            preferences.SetAsideAsFound();
    }

    /// <summary>Puts one value right, if it needs it; tells whether the player should hear of it.</summary>
    private bool Mend(SaveKey key, IReadOnlyDictionary<string, object> backup)
    {
        var isLeftOut = preferences.LeftOut.Contains(key.Name);
        if (!preferences.HasKey(key.Name) && !isLeftOut)
            return false;

        object? found = preferences.HasKey(key.Name) ? preferences.GetString(key.Name) ?? (object)preferences.GetInt(key.Name) : null;
        if (key.IsSound(found))
            return false;

        // A number that was saved as text is the number, and is saved as one from now on.
        if (key.AsNumber(found) is { } number)
        {
            Log.Info($"The save has \"{found}\" for \"{key}\", which is read as {number}.");
            preferences.Write(key, number);
            return false;
        }

        var shown = found switch
        {
            null => "a value that no preference holds",
            string text => $"\"{text}\"",
            _ => string.Create(CultureInfo.InvariantCulture, $"{found}"),
        };
        // The map follows from the level, which the backup may not share.
        var standIn = key == Keys.Map ? (object)Math.Min((GetLevel() - 1) / LevelsPerMap, LastMap)
            : backup.GetValueOrDefault(key.Name) is var saved && key.IsSound(saved) ? saved : null;
        var becomes = standIn switch
        {
            int value when key == Keys.Map => string.Create(CultureInfo.InvariantCulture, $"the level's own map, {value}"),
            int value => string.Create(CultureInfo.InvariantCulture, $"the backup's {value}"),
            string text => $"the backup's \"{text}\"",
            _ => key.Type == SaveType.Number ? string.Create(CultureInfo.InvariantCulture, $"its default {key.Default}") : "none",
        };
        Log.Warning($"The save has {shown} for \"{key}\", which needs {key.Range}; it takes {becomes}.");
        switch (standIn)
        {
            case int value:
                preferences.Write(key, value);
                break;
            case string text:
                preferences.SetString(key.Name, text);
                break;
            default:
                if (key.Type == SaveType.Number)
                    preferences.Write(key, key.Default);
                else
                    preferences.DeleteKey(key.Name);
                break;
        }

        return true;
    }
}
