/*
 * Closes a result screen that has paid its reward: UiResult calls Init and then Show, and a tap
 * passes the stored result to LevelExit, which leaves the level.
 */
using System.Globalization;

namespace Holdline.Game.Battle.Ui;

/// <summary>Shows what a result screen has paid, until a tap leaves the level.</summary>
public sealed class TapReward : UiPopup
{
    public required Label textCoin;
    public required Label textGem;
    public required Node objGem;
    public required Button btnTapToContinue;

    private GameResult gameResult;

    /// <summary>
    /// Only displays amounts that are already paid. The gem row follows hasGem and not the number,
    /// so a win with 0 gems still shows a 0.
    /// </summary>
    public void Init(int numberCoin, int numberGem, bool hasGem, GameResult _gameResult)
    {
        textCoin.Text = numberCoin.ToString(CultureInfo.InvariantCulture);
        textGem.Text = numberGem.ToString(CultureInfo.InvariantCulture);
        objGem.Active = hasGem;
        gameResult = _gameResult;
    }

    public void OnClickBtnTapToContinue() => LevelExit.Take(gameResult);

    protected override void OnStart()
    {
        base.OnStart();
        btnTapToContinue.Clicked += OnClickBtnTapToContinue;
    }
}
