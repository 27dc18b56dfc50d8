using Holdline.Game.Core.Records;

namespace Holdline.Game.Core.PlayerData;

// Upgrade levels, and the packs that the player owns and has equipped.
public sealed partial class DataManager
{
    private static readonly KeyFamily<TypeAlly> UpgradeKeys = new("Ally");
    private static readonly KeyFamily<TypeAlly> EquippedPackKeys = new("idPackEquid");
    private static readonly KeyFamily<TypeAlly> EquippedClassKeys = new("idClassEquid");

    /// <summary>Raised with the kind and its new level after an upgrade.</summary>
    public event Action<TypeAlly, int>? OnUpgradeAlly;

    /// <summary>A kind's upgrade level, counted from 1.</summary>
    public int GetLevelAllyIndex(TypeAlly typeAlly) => preferences.GetInt(UpgradeKeys[typeAlly], 1);

    public void SetLevelAllyIndex(TypeAlly typeAlly, int levelSet) => preferences.SetInt(UpgradeKeys[typeAlly], levelSet);

    public void LevelUpAlly(TypeAlly typeAlly)
    {
        Add(UpgradeKeys[typeAlly], 1, fallback: 1);
        OnUpgradeAlly?.Invoke(typeAlly, GetLevelAllyIndex(typeAlly));
    }

    public (int idPack, int idClass) GetEquidAlly(TypeAlly typeAlly) =>
        (preferences.GetInt(EquippedPackKeys[typeAlly]), preferences.GetInt(EquippedClassKeys[typeAlly]));

    public void SetEquidAlly(TypeAlly typeAlly, int idPack, int idClass)
    {
        preferences.SetInt(EquippedPackKeys[typeAlly], idPack);
        preferences.SetInt(EquippedClassKeys[typeAlly], idClass);
    }

    /// <summary>The equipped pack's number over all classes, counted from 1.</summary>
    public int GetLevelAlly(TypeAlly typeAlly)
    {
        var (idPack, idClass) = GetEquidAlly(typeAlly);
        return GetLevelAlly(typeAlly, idPack, idClass);
    }

    public int GetLevelAlly(TypeAlly typeAlly, int idPack, int idClass) => dataUnlock[typeAlly].GetLevelAlly(idPack, idClass);

    public bool GetUnlockPack(TypeAlly typeAlly, int idPack, int idClass) =>
        IsSet(UnlockKey(typeAlly, idPack, idClass), fallback: idPack == 0 && idClass == 0 ? 1 : 0);

    public void SetUnlockPack(TypeAlly typeAlly, int idPack, int idClass) => SetFlag(UnlockKey(typeAlly, idPack, idClass));

    /// <summary>The upgrades bought while a pack was equipped.</summary>
    public int GetNodeLevelPackAlly(TypeAlly typeAlly, int idPack, int idClass) =>
        preferences.GetInt(NodeKey(typeAlly, idPack, idClass));

    /// <summary>Counts one more upgrade for a pack.</summary>
    public void SetNodeLevelPackAlly(TypeAlly typeAlly, int idPack, int idClass) => Add(NodeKey(typeAlly, idPack, idClass), 1);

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

    // These keys are distinct only while both numbers are single digits, which the content check sees to.
    private static string UnlockKey(TypeAlly typeAlly, int idPack, int idClass) => $"UnlockAlly{typeAlly}{idPack}{idClass}";

    private static string NodeKey(TypeAlly typeAlly, int idPack, int idClass) => $"LevelPackAlly{typeAlly}{idPack}{idClass}";
}
