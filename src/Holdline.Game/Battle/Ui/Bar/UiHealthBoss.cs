/*
 * Slides the boss bar's fill to current over max, ending the previous slide first so that rapid
 * hits don't compete.
 */
namespace Holdline.Game.Battle.Ui;

/// <summary>The boss's health bar.</summary>
public sealed class UiHealthBoss : UiCanvas
{
    public required Image imgFill;

    private Tween tween;

    public void OnChangeHealth(float current, float max)
    {
        tween.Kill();
        tween = imgFill.TweenFill(current / max, 0.05f).RealTime();
    }
}
