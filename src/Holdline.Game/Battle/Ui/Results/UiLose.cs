namespace Holdline.Game.Battle.Ui;

/// <summary>
/// The lose screen: it pays the level's gold, and a little even where none was earned. The plain amount is paid as
/// soon as the level is lost.
/// </summary>
public sealed class UiLose(ResultView view) : UiResult(view, GameResult.Lose, "Spin_Lose")
{
    private const int LeastGold = 10;

    protected override (int Gold, int Gems) Earnings => (Math.Max((int)Level.GetGoldToEarn(), LeastGold), 0);

    protected override bool AsksForInterstitial(int level, bool isTier1) => !isTier1 && level > 2;

    protected override bool Vibrates(Claim claim) => claim == (IsFree ? Claim.RewardPressed : Claim.AdvertWatched);

    protected override void UpdateStreak() => Data.ResetConfigLevel();
}
