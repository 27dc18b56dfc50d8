using System.Globalization;

namespace Holdline.Game.Lobby.Spin;

/// <summary>A prize's picture and amount, on a segment of the wheel and in the prize popup alike.</summary>
public sealed class PrizeView : Component
{
    public required Image picture;
    public required Label amount;

    /// <summary>The box that the picture is fitted into.</summary>
    public required Vector2 frame;

    protected override Ticking Ticking => Ticking.None;

    public void Show(DataEachElementSpin prize)
    {
        // A skin has no amount, so its picture takes that room too.
        var isSkin = prize.TypeLuckySpin == TypeLuckySpin.Skin;
        picture.Sprite = Stage.Sprites[PictureOf(prize)];
        picture.Node.Size = ConvertSpriteSize.GetResize(frame * (isSkin ? 1.35f : 1), picture.Sprite.Size);
        picture.Node.LocalY = isSkin ? 0 : frame.Y * 0.16f;
        amount.Text = isSkin ? "" : prize.indexEarn.ToString(CultureInfo.InvariantCulture);
    }

    private static string PictureOf(DataEachElementSpin prize) => prize.TypeLuckySpin switch
    {
        TypeLuckySpin.Gold => "spin/gold",
        TypeLuckySpin.Gem => "spin/gems",
        TypeLuckySpin.Nuclear => "ui/icons/bomb",
        TypeLuckySpin.Hero => "ui/icons/hero",
        _ => SkinPrize.Of(prize).Picture,
    };
}
