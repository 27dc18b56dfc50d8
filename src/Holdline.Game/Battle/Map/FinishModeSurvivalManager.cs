/*
 * Shows the survival base's health as a filled image: on start it subscribes to the base's two
 * health events, and either one restarts the fill's tween.
 */
namespace Holdline.Game.Battle;

/// <summary>The survival base's health bar.</summary>
public sealed class FinishModeSurvivalManager : Component
{
    public required Image imageFill;
    public required HealthFinishModeSurvival healthBase;

    private Tween tweenFill;

    public void OnGetHit(float current, float max)
    {
        // Otherwise two hits within 0.2 seconds would leave two tweens driving one fill.
        tweenFill.Kill();
        tweenFill = imageFill.TweenFill(current / max, 0.2f);
    }

    public void OnInitHealth(float current, float max) => OnGetHit(current, max);

    protected override void OnStart()
    {
        healthBase.EventChangeHealthModeSurvival += OnGetHit;
        healthBase.EventInitHealthModeSurvival += OnInitHealth;
    }
}
