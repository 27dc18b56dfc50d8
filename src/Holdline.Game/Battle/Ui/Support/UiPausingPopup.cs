namespace Holdline.Game.Battle.Ui;

/// <summary>A popup that stops the battle while it is open, and makes way for the level's result.</summary>
public abstract class UiPausingPopup : UiPopup
{
    public required Button btnClose;

    private static LevelManagerMainGame Level => LevelManagerMainGame.Instance;

    public override void Show(bool isShow)
    {
        base.Show(isShow);
        Level.OnFreezeGame(isShow);
    }

    public void OnClickBtnClose() => Show(false);

    protected override void OnStart() => btnClose.Clicked += OnClickBtnClose;

    protected override void OnEnable() => Level.EndGameEvent += OnEndgame;

    protected override void OnDisable()
    {
        if (LevelManagerMainGame.IsPresent)
            Level.EndGameEvent -= OnEndgame;
    }

    /// <summary>The end of a strike sets time going under an open popup, so a level can end there.</summary>
    private void OnEndgame(GameResult gameResult) => Show(false);
}
