namespace Holdline.Game.Lobby.Spin;

/// <summary>The panel that presents the result of a spin.</summary>
public sealed class UiEarnSpin : UiCanvas
{
    public required UiEarnX1 uiEarnX1;

    public void Init(List<DataEachElementSpin> dataEachElementSpins) => uiEarnX1.Init(dataEachElementSpins[0]);
}
