namespace Holdline.Game.Battle.Ui;

/// <summary>What a win or lose screen is made of.</summary>
public sealed class ResultView
{
    public required Label textEarn;
    public required Label textReward;

    /// <summary>None on a screen that pays no gems.</summary>
    public required Label? textGem;
    public required Label? textGemReward;
    public required Node objReward;
    public required Node objRewardFree;
    public required ButtonExtension btnReward;
    public required ButtonExtension btnRewardFree;
    public required Button btnNoThanks;
    public required Dial dial;
    public required Node objBonusBoom;
    public required Node objBonusHero;
    public required TapReward tapReward;
}
