namespace Holdline.Game.Lobby.Main;

/// <summary>Builds the lobby.</summary>
public static class LobbyScene
{
    public static Node Build(DesignData design)
    {
        var root = new Node("Lobby");
        root.Add(new LobbyManager());
        root.Canvas("Hud", CanvasOrder.Hud).TextButton("Play", "Lobby_Play", ButtonStyle.Green, 0, -155, 500, 170).Clicked +=
            GameManager.Instance.GoToLevel;
        return root;
    }
}
