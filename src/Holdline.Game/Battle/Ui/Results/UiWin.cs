namespace Holdline.Game.Battle.Ui;

/// <summary>The win screen: it pays the level's gold and gems, the plain amounts as soon as the level is won.</summary>
public sealed class UiWin(ResultView view) : UiResult(view, GameResult.Win, "Spin_Win")
{
    protected override (int Gold, int Gems) Earnings => ((int)Level.GetGoldToEarn(), (int)Level.GetGemEarn());

    protected override bool AsksForInterstitial(int level, bool isTier1) => level > (isTier1 ? 4 : 2);

    protected override bool Vibrates(Claim claim) => claim != Claim.AdvertWatched;

    protected override void UpdateStreak() => Data.SetConfigLevel();
}
