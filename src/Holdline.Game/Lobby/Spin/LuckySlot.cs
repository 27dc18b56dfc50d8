namespace Holdline.Game.Lobby.Spin;

/// <summary>One segment of the wheel. Its prize stays upright while the wheel turns.</summary>
public sealed class LuckySlot : Component
{
    public required PrizeView view;

    private DataEachElementSpin dataEachElementSpin = new();

    public DataEachElementSpin GetValue() => dataEachElementSpin;

    /// <summary>Fills the segment. Gems take the place of a skin that the player owns already.</summary>
    public void SetValue(DataEachElementSpin prize)
    {
        dataEachElementSpin = prize.TypeLuckySpin == TypeLuckySpin.Skin && SkinPrize.Of(prize).IsOwned
            ? new DataEachElementSpin { TypeLuckySpin = TypeLuckySpin.Gem, indexEarn = SaveKeys.GemsForOwnedSkin, rate = prize.rate }
            : prize;
        view.Show(dataEachElementSpin);
    }

    protected override void OnLateUpdate() => view.Node.LocalRotation = -Node.Rotation;
}
