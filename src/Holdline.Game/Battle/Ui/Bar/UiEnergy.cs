namespace Holdline.Game.Battle.Ui;

/// <summary>The energy bar.</summary>
public sealed class UiEnergy : UiCanvas
{
    public required Image imageFill;
    public required Label textEnergy;

    /// <summary>The hint that explains the first energy earned.</summary>
    public required Node objTutorial;

    // Energy moves by whole points between a few bounds, so each label is made once.
    private readonly Dictionary<(float Current, float Max), string> labels = [];
    private Tween tweenFill;

    public override void Init() => Show(true);

    public void FillBar(float current, float max, bool isTutorial)
    {
        tweenFill.Kill();
        tweenFill = imageFill.TweenFill(current / max, 0.1f).RealTime();
        if (!labels.TryGetValue((current, max), out var label))
            labels[(current, max)] = label = FormattableString.Invariant($"{current} / {max}");
        textEnergy.Text = label;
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
