using Holdline.Game.Core.Records;

namespace Holdline.Game.Core.PlayerData;

// Upgrade levels, and the packs that the player owns and has equipped.
public sealed partial class DataManager
{
    /// <summary>Raised with the kind and its new level after an upgrade.</summary>
    public event Action<TypeAlly, int>? OnUpgradeAlly;

    /// <summary>A kind's upgrade level, counted from 1.</summary>
    public int GetLevelAllyIndex(TypeAlly typeAlly) => Read(SaveKeys.Upgrade[typeAlly]);

    public void SetLevelAllyIndex(TypeAlly typeAlly, int levelSet) => preferences.Write(SaveKeys.Upgrade[typeAlly], levelSet);

    public void LevelUpAlly(TypeAlly typeAlly)
    {
        Add(SaveKeys.Upgrade[typeAlly], 1);
        OnUpgradeAlly?.Invoke(typeAlly, GetLevelAllyIndex(typeAlly));
    }

    public (int idPack, int idClass) GetEquidAlly(TypeAlly typeAlly) =>
        (Read(Keys.EquippedPack[typeAlly]), Read(Keys.EquippedClass[typeAlly]));

    public void SetEquidAlly(TypeAlly typeAlly, int idPack, int idClass)
    {
        preferences.Write(Keys.EquippedPack[typeAlly], idPack);
        preferences.Write(Keys.EquippedClass[typeAlly], idClass);
    }

    /// <summary>The equipped pack's number over all classes, counted from 1.</summary>
    public int GetLevelAlly(TypeAlly typeAlly)
    {
        var (idPack, idClass) = GetEquidAlly(typeAlly);
        return GetLevelAlly(typeAlly, idPack, idClass);
    }

    public int GetLevelAlly(TypeAlly typeAlly, int idPack, int idClass) => dataUnlock[typeAlly].GetLevelAlly(idPack, idClass);

    /// <summary>Whether the player owns a pack; never one that does not exist.</summary>
    public bool GetUnlockPack(TypeAlly typeAlly, int idPack, int idClass) =>
        Keys.Unlocked.Has((typeAlly, idPack, idClass)) && IsSet(Keys.Unlocked[(typeAlly, idPack, idClass)]);

    public void SetUnlockPack(TypeAlly typeAlly, int idPack, int idClass) => SetFlag(Keys.Unlocked[(typeAlly, idPack, idClass)]);

    /// <summary>The upgrades bought while a pack was equipped.</summary>
    public int GetNodeLevelPackAlly(TypeAlly typeAlly, int idPack, int idClass) =>
        Read(Keys.Nodes[(typeAlly, idPack, idClass)]);

    /// <summary>Counts one more upgrade for a pack.</summary>
    public void SetNodeLevelPackAlly(TypeAlly typeAlly, int idPack, int idClass) => Add(Keys.Nodes[(typeAlly, idPack, idClass)], 1);

    public bool CheckIsMaxLevelPackInClass(TypeAlly typeAlly, int idPack, int idClass) =>
        dataUnlock[typeAlly].CheckIsMaxPackInClass(idPack, idClass);

    public int GetLevelPackInClass(TypeAlly typeAlly, int idPack, int idClass) =>
        dataUnlock[typeAlly].GetLevelPack(idPack, idClass);

    public bool CheckCanUnlockWithGem(TypeAlly typeAlly, int idPack, int idClass) =>
        !GetUnlockPack(typeAlly, idPack, idClass)
        && dataUnlock[typeAlly].GetDataToUnlockNewPack(idPack, idClass).IndexToUnlock <= GetGem();

    /// <summary>Whether the player can afford some class that is still locked.</summary>
    public bool CheckWarningBarrack() => Enum.GetValues<TypeAlly>().Any(kind =>
        Enumerable.Range(0, dataUnlock[kind].dataClassPacks.Count).Any(idClass => CheckCanUnlockWithGem(kind, 0, idClass)));
}
