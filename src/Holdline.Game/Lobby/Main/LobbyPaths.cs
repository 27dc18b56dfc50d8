namespace Holdline.Game.Lobby.Main;

/// <summary>The resource paths of the screens that the lobby makes on first use.</summary>
public static class LobbyPaths
{
    public const string Gem = "Ui/UiGem";
    public const string Coin = "Ui/UiCoin";
    public const string Upgrade = "Ui/UiUpgrade";
    public const string Barrack = "Ui/UiBarrack";
    public const string MapRender = "Ui/UiMapRender";
    public const string Spin = "Ui/UiSpin";
    public const string DailyReward = "Ui/UiDailyReward";
}
