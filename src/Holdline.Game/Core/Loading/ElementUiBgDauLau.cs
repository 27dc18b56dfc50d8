/*
 * Moves as its chain tells it and, once its local y reaches the rewind height, asks the chain to
 * put it at the back. The chain must call Init first to supply both.
 */
namespace Holdline.Game.Core.Loading;

/// <summary>One tile of the loading screen's drifting background.</summary>
public sealed class ElementUiBgDauLau : UiCanvas
{
    private float positionReWind;
    private UiBgDauLau? uiBgDauLau;

    public void Init(float positionReWind, UiBgDauLau uiBgDauLau) =>
        (this.positionReWind, this.uiBgDauLau) = (positionReWind, uiBgDauLau);

    public void UpdatePosition(Vector2 add) => Node.LocalPosition += add;

    public void CheckReWind()
    {
        if (Node.LocalY >= positionReWind)
            uiBgDauLau?.OnReWindElement(this);
    }

    public void OnReWind(Vector2 position) => Node.LocalPosition = position;
}
