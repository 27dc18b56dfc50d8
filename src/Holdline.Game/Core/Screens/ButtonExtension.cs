namespace Holdline.Game.Core.Screens;

/// <summary>The game's button: it sounds, dips, and clicks only when it is back up. Presses meanwhile are ignored.</summary>
public sealed class ButtonExtension : Button
{
    public const float PressSeconds = 0.2f;

    private const float PressedScale = 0.9f;

    // The press lock: apart from Enabled, so that the end of a press cannot enable a button that the game has disabled.
    private Tween press;

    protected override void OnPointerClick()
    {
        if (press.IsRunning || !TakesClicks)
            return;

        GameManager.Instance.soundManager.PlaySoundButton();
        var spot = Stage.Ui.ClickedSpot;
        press = ScaleTo(PressedScale).Then(() => press = ScaleTo(1).Then(() => ClickUnlessCovered(spot)));
    }

    /// <summary>The clouds, an advert or a popup may have come during the dip, and nothing must happen behind them.</summary>
    private void ClickUnlessCovered(Vector2 spot)
    {
        if (Stage.Ui.ControlAt(Vector2.Transform(spot, Node.WorldMatrix)) == this)
            base.OnPointerClick();
    }

    private Tween ScaleTo(float scale) => Node.TweenScale(scale, PressSeconds / 2).Linear().RealTime();
}
