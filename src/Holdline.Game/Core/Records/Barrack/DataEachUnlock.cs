namespace Holdline.Game.Core.Records;

/// <summary>One ally kind's upgrade prices and packs. A pack's flat index counts through all classes in order.</summary>
public sealed class DataEachUnlock
{
    public List<Unlock> UpgradeLevel = [];

    /// <summary>The price of the upgrade from level 1.</summary>
    public float goldLevel;

    /// <summary>The factor by which the price grows with each level.</summary>
    public float goldGrow;

    /// <summary>The classes in order, each the list of its packs.</summary>
    public List<List<DataClassPack>> dataClassPacks = [];

    /// <summary>A picture for each pack, by flat index.</summary>
    public List<string> spritesRenderFollowLevel = [];

    public void Init(float _goldLevel, float _goldGrow)
    {
        goldLevel = _goldLevel;
        goldGrow = _goldGrow;
    }

    /// <summary>The next upgrade's price: cut to a whole number at every step, and capped at the largest balance.</summary>
    public Unlock GetLevelUp(int currentLevel)
    {
        var price = goldLevel;
        for (var level = 1; level < Math.Min(currentLevel, DataConfigIndexGrow.LastLevel); level++)
            price = MathF.Min(MathF.Truncate(price * goldGrow), int.MaxValue);
        return new Unlock { IndexToUnlock = price, TypeUnlock = TypeUnlock.Coin };
    }

    public bool HasPack(int idPack, int idClass) =>
        dataClassPacks.ElementAtOrDefault(idClass)?.ElementAtOrDefault(idPack) != null;

    public Unlock GetDataToUnlockNewPack(int idPack, int idClass) => dataClassPacks[idClass][idPack].unlockInBarrack;

    public bool CheckIsMaxPackInClass(int idPack, int idClass) => dataClassPacks[idClass].Count == idPack + 1;

    /// <summary>A pack's number within its class, counted from 1.</summary>
    public int GetLevelPack(int idPack, int idClass) => idPack + 1;

    /// <summary>A pack's number over all classes, counted from 1: its flat index plus one.</summary>
    public int GetLevelAlly(int idPack, int idClass)
    {
        var before = 0;
        for (var i = 0; i < idClass; i++)
            before += dataClassPacks[i].Count;
        return before + idPack + 1;
    }

    /// <summary>The pack at a flat index; the very first pack where there is none.</summary>
    public (int idPack, int idClass) GetIdPackClass(int id)
    {
        for (var idClass = 0; id >= 0 && idClass < dataClassPacks.Count; idClass++)
        {
            if (id < dataClassPacks[idClass].Count)
                return (id, idClass);
            id -= dataClassPacks[idClass].Count;
        }

        return (0, 0);
    }

    public Bonus GetBonus(int idClass, int idPack) => dataClassPacks[idClass][idPack].Bonus;

    public string GetTitle(int idClass, int idPack) => dataClassPacks[idClass][idPack].Title;
}
