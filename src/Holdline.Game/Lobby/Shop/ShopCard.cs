using Holdline.Engine.Particles;
using Holdline.Game.Lobby.Counters;

namespace Holdline.Game.Lobby.Shop;

/// <summary>The parts that every priced row of the shop has.</summary>
public sealed class ShopCard
{
    public required Image imageRender;
    public required Label textNumber;
    public required Button btnGem;
    public required Button btnGold;
    public required Button btnReward;
    public required Label textGem;
    public required Label textCoin;
    public required UiNotEnough uiNotEnoughGem;
    public required UiNotEnough uiNotEnoughGold;

    /// <summary>Throws the goods into the air when they are given.</summary>
    public required ParticleEmitter burst;
}
