using Holdline.Game.Battle;
using Holdline.Game.Lobby.Main;
using Holdline.Game.Lobby.Shop;

namespace Holdline.Game.Core.Root;

// The shop, which is made on first use and then outlives every scene.
public sealed partial class GameManager
{
    public required Template objUiShop;

    private UiShop? uiShop;

    /// <summary>The run's one shop, laid over the camera of the given scene.</summary>
    public UiShop GetUiShop(TypeCamera typeCamera)
    {
        if (!uiShop.Exists())
            uiShop = Stage.Spawn(objUiShop, Node).Get<CanvasShop>().GetUiShop();

        uiShop.canvasShop.WorldCamera = typeCamera switch
        {
            TypeCamera.Lobby => LobbyManager.Instance.cameraLobby,
            TypeCamera.MainGame => LevelManager<LevelManagerMainGame>.Instance.cameraInGame,
            _ => uiShop.canvasShop.WorldCamera,
        };
        return uiShop;
    }
}
