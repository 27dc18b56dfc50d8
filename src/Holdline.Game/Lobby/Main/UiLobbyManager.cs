using Holdline.Game.Lobby.Barrack;
using Holdline.Game.Lobby.Map;
using Holdline.Game.Lobby.Upgrade;

namespace Holdline.Game.Lobby.Main;

/// <summary>The root of the lobby's screens: it shows what fits the player's level and keeps the badges up to date.</summary>
public sealed partial class UiLobbyManager : Component
{
    private const float UpgradeDelay = 0.5f;

    public required UiMainLobby uiMainLobby;
    public required UiUnlock uiUnlock;
    public required UiLevel uiLevel;
    public required UiMap uiMap;
    public required UiPackBarrack uiPackBarrack;
    public required Button btnShop;

    /// <summary>The reduced lobby of the first levels.</summary>
    public required List<UiCanvas> listTutorial1;
    public required List<UiCanvas> listTutorialFull;

    private static DataManager Data => GameManager.Instance.dataManager;

    private static bool NoTutorial => GameManager.Instance.noTutorial;

    /// <summary>Sets the lobby up, once a visit.</summary>
    public void Init()
    {
        uiLevel.Init();
        uiMap.Init();
        CheckDailyReward();
        CheckSpinPrize();
        Data.RenewDailyQuests();
        var level = Data.GetLevel();
        foreach (var panel in NoTutorial || level >= LobbyLevels.FullLobby ? listTutorialFull : listTutorial1)
            panel.Show(true);

        if (NoTutorial || level >= LobbyLevels.Upgrades)
        {
            LoadGemCoin();
            Delay(UpgradeDelay, LoadUiUpgrade);
        }

        RefreshBadges(LobbyLevels.QuestBadge);
    }

    /// <summary>Refreshes the upgrade panel and the badges, after anything that may have changed them.</summary>
    public void InitBarrack()
    {
        uiUpgrade?.Init();
        RefreshBadges(DataManager.FirstQuestLevel);

        // The counters open the shop over the barrack, and what is had there changes its tiles.
        if (uiBarrack is { IsShown: true })
            uiBarrack.InitGrids();
    }

    public void OnClickBtnShop() => GameManager.Instance.GetUiShop(TypeCamera.Lobby).Show(true);

    protected override void OnStart() => btnShop.Clicked += OnClickBtnShop;
}
