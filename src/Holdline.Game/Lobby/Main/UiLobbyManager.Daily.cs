using Holdline.Game.Battle.Ui.Setting;
using Holdline.Game.Lobby.Daily;
using Holdline.Game.Lobby.Spin;

namespace Holdline.Game.Lobby.Main;

// The daily reward, the daily quests, the wheel and the settings.
public sealed partial class UiLobbyManager
{
    private const int DailyGold = 300;

    public required UiDailyQuest uiDailyQuest;

    private UiSpin? uiSpin;
    private UiSetting? uiSetting;

    public void CheckDailyReward()
    {
        if (!Data.CheckDaily())
            return;

        var popup = Stage.Spawn<UiDailyReward>(LobbyPaths.DailyReward, canvasDaily);
        popup.Init(DailyGold);
        popup.Show(true);
    }

    /// <summary>Opens the wheel on the prize of a spin that the game ended before its claim.</summary>
    public void CheckSpinPrize()
    {
        if (Data.GetSpinPrize() != null)
            LoadUiSpin();
    }

    public void LoadUiSpin()
    {
        uiSpin ??= Stage.Spawn<UiSpin>(LobbyPaths.Spin, canvasSpin);
        uiSpin.Init();
        uiSpin.Show(true);
    }

    public void LoadUiSetting() => (uiSetting ??= Stage.Spawn<UiSetting>(SettingTemplates.InLobby, canvasSetting)).Show(true);
}
