namespace Holdline.Game.Lobby.Spin;

/// <summary>What the three digits of a skin prize name: an ally kind, and the flat index of the pack that is pictured.</summary>
public readonly record struct SkinPrize(TypeAlly Kind, int Index)
{
    private const int IdPack = 4;
    private const int IdClass = 0;

    public bool IsOwned => Data.GetUnlockPack(Kind, IdPack, IdClass);

    public string Picture => Data.dataUnlock[Kind].spritesRenderFollowLevel[Index];

    private static DataManager Data => GameManager.Instance.dataManager;

    public static SkinPrize Of(DataEachElementSpin prize) =>
        new((TypeAlly)(prize.indexEarn / 100 - 1), prize.indexEarn % 100 - 1);

    /// <summary>Unlocks and equips the one pack that the wheel gives, whatever a prize's digits name.</summary>
    public static void Grant()
    {
        Data.SetUnlockPack(TypeAlly.RangeAlly, IdPack, IdClass);
        Data.SetEquidAlly(TypeAlly.RangeAlly, IdPack, IdClass);
    }
}
