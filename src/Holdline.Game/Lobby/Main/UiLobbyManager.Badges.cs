namespace Holdline.Game.Lobby.Main;

// The badges on the side buttons. Each pulses while something waits behind its button, and is hidden otherwise.
public sealed partial class UiLobbyManager
{
    public required Badge imgWarnningShop;
    public required Badge imgWarnningSpin;
    public required Badge imgWarningBarrack;
    public required Badge imgWarningDailyQuest;

    public void TweenWarning(bool isDue = true) => imgWarnningShop.Show(isDue);

    public void TweenWarningSpin(bool isDue = true) => imgWarnningSpin.Show(isDue);

    public void TweenWarningBarrack(bool isDue = true) => imgWarningBarrack.Show(isDue);

    public void TweenWarningDailyQuest(bool isDue = true) => imgWarningDailyQuest.Show(isDue);

    private void RefreshBadges(int firstQuestLevel)
    {
        var isFull = Data.GetLevel() >= LobbyLevels.FullLobby;
        TweenWarning(isFull && Data.CheckCanEarnShop());
        TweenWarningBarrack(isFull && Data.CheckWarningBarrack());
        TweenWarningSpin(isFull && (Data.GetFreeSpin() || Data.GetRewardSpin()));
        TweenWarningDailyQuest(Data.GetLevel() >= firstQuestLevel && Data.CheckHasClaim());
    }
}
