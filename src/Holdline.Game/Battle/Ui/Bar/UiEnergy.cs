namespace Holdline.Game.Battle.Ui;

/// <summary>The energy bar.</summary>
public sealed class UiEnergy : UiCanvas
{
    public required Image imageFill;
    public required Label textEnergy;

    /// <summary>The hint that explains the first energy earned.</summary>
    public required Node objTutorial;

    private Tween tweenFill;

    public override void Init() => Show(true);

    public void FillBar(float current, float max, bool isTutorial)
    {
        tweenFill.Kill();
        tweenFill = imageFill.TweenFill(current / max, 0.1f).RealTime();
        textEnergy.Text = FormattableString.Invariant($"{current} / {max}");
        if (isTutorial)
            StartRoutine(ShowHint());
    }

    public void OnEndgame(GameResult gameResult) => Show(false);

    private IEnumerable<Wait> ShowHint()
    {
        objTutorial.Active = true;
        yield return Wait.Seconds(3);
        objTutorial.Active = false;
    }
}
