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

            var backedUp = (backup.GetValueOrDefault(Keys.EquippedPack[kind].Name), backup.GetValueOrDefault(Keys.EquippedClass[kind].Name));
            (idPack, idClass) = backedUp is (int pack, int @class) && dataUnlock[kind].HasPack(pack, @class) ? (pack, @class) : (0, 0);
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
        if (!preferences.HasKey(key.Name) && !preferences.LeftOut.Contains(key.Name))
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

        var (standIn, source) = StandIn(key, backup);
        Log.Warning($"The save has {Shown(found)} for \"{key}\", which needs {key.Range}; it takes {source}, {Shown(standIn)}.");
        if (standIn is string text)
            preferences.SetString(key.Name, text);
        else
            preferences.Write(key, (int)standIn);
        return true;
    }

    /// <summary>What takes the place of a damaged value, and where it comes from.</summary>
    private (object Value, string Source) StandIn(SaveKey key, IReadOnlyDictionary<string, object> backup)
    {
        // The map follows from the level, which the backup's may not be.
        if (key == Keys.Map)
            return (Math.Min((GetLevel() - 1) / LevelsPerMap, LastMap), "the level's own map");
        if (backup.GetValueOrDefault(key.Name) is { } saved && key.IsSound(saved))
            return (saved, "the backup's value");

        // An absent stamp would give again what it marks as had.
        return key.Type == SaveType.Stamp
            ? (Stamp.Write(Now - key.DamagedAge), "a stamp that gives nothing again")
            : (key.Default, "its default");
    }

    private static string Shown(object? value) => value switch
    {
        null => "a value that no preference holds",
        string text => $"\"{text}\"",
        _ => string.Create(CultureInfo.InvariantCulture, $"{value}"),
    };
}
