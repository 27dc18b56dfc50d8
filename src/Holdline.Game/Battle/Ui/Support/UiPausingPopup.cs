namespace Holdline.Game.Battle.Ui;

/// <summary>A popup that stops the battle while it is open, and makes way for the level's result.</summary>
public abstract class UiPausingPopup : UiPopup
{
    public required Button btnClose;

    private readonly TimeHold pause;

    protected UiPausingPopup() => pause = new(GetType().Name);

    private static LevelManagerMainGame Level => LevelManagerMainGame.Instance;

    public override void Show(bool isShow)
    {
        base.Show(isShow);
        pause.Set(isShow);
    }

    public void OnClickBtnClose() => Show(false);

    protected override void OnStart() => btnClose.Clicked += OnClickBtnClose;

    protected override void OnEnable() => Level.EndGameEvent += OnEndgame;

    protected override void OnDisable()
    {
        if (LevelManagerMainGame.IsPresent)
            Level.EndGameEvent -= OnEndgame;
    }

    /// <summary>Time may run under an open popup (slowly, during a strike), so a level can end there.</summary>
    private void OnEndgame(GameResult gameResult) => Show(false);
}
