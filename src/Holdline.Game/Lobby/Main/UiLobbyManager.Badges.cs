namespace Holdline.Game.Lobby.Main;

// The badges on the side buttons. Each pulses while something waits behind its button, and is hidden otherwise.
public sealed partial class UiLobbyManager
{
    public required Badge imgWarnningShop;
    public required Badge imgWarnningSpin;
    public required Badge imgWarningBarrack;
    public required Badge imgWarningDailyQuest;

    /// <summary>The day and the quest day for which the badges were last read.</summary>
    private (DateTime Day, DateTime QuestDay) badgeDays;

    public void TweenWarning(bool isDue = true) => imgWarnningShop.Show(isDue);

    public void TweenWarningSpin(bool isDue = true) => imgWarnningSpin.Show(isDue);

    public void TweenWarningBarrack(bool isDue = true) => imgWarningBarrack.Show(isDue);

    public void TweenWarningDailyQuest(bool isDue = true) => imgWarningDailyQuest.Show(isDue);

    /// <summary>
    /// Reads the badges again once a day turns under an open lobby: the shop's and the wheel's at midnight, when the
    /// day's gifts and spin come back, and the quests' at seven, when the quests start over.
    /// </summary>
    protected override void OnUpdate()
    {
        if ((Data.GetDay(), Data.GetQuestDay()) != badgeDays)
            RefreshBadges(DataManager.FirstQuestLevel);
    }

    private void RefreshBadges(int firstQuestLevel)
    {
        badgeDays = (Data.GetDay(), Data.GetQuestDay());
        var isFull = Data.GetLevel() >= LobbyLevels.FullLobby;
        TweenWarning(isFull && Data.CheckCanEarnShop());
        TweenWarningBarrack(isFull && Data.CheckWarningBarrack());
        TweenWarningSpin(isFull && (Data.GetFreeSpin() || Data.GetRewardSpin()));
        TweenWarningDailyQuest(Data.GetLevel() >= firstQuestLevel && Data.CheckHasClaim());
    }
}
