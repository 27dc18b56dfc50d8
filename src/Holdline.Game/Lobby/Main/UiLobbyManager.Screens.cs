/*
 * Spawns the lobby's secondary screens and the currency counters under the canvas nodes set aside
 * for them. The barrack and the map browser are spawned at their first showing, and later calls
 * show the same instance. The counters are spawned by LoadGemCoin, which Init calls, and
 * ActiveCoinGem switches both at once.
 */
using Holdline.Game.Lobby.Barrack;
using Holdline.Game.Lobby.Map;

namespace Holdline.Game.Lobby.Main;

// The screens that are made on first use and kept for the rest of the visit.
public sealed partial class UiLobbyManager
{
    public required Node canvasDaily;
    public required Node canvasCoinGem;
    public required Node canvasSetting;
    public required Node canvasBarrack;
    public required Node canvasMapRender;
    public required Node canvasSpin;
    public UiBarrack? uiBarrack;

    private UiMapRender? uiMapRender;
    private Node? objGem;
    private Node? objCoin;

    public void LoadUiBarrack() => (uiBarrack ??= Stage.Spawn<UiBarrack>(LobbyPaths.Barrack, canvasBarrack)).Show(true);

    public void LoadUiMapRender() =>
        (uiMapRender ??= Stage.Spawn<UiMapRender>(LobbyPaths.MapRender, canvasMapRender)).Show(true);

    public void LoadGemCoin()
    {
        objGem = Stage.Spawn<UiCanvas>(LobbyPaths.Gem, canvasCoinGem).Node;
        objCoin = Stage.Spawn<UiCanvas>(LobbyPaths.Coin, canvasCoinGem).Node;
    }

    /// <summary>
    /// Has no effect before LoadGemCoin, when both nodes are still null.
    /// </summary>
    public void ActiveCoinGem(bool isActive)
    {
        objCoin?.Active = isActive;
        objGem?.Active = isActive;
    }
}
