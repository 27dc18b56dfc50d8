namespace Holdline.Game.Core.Screens;

/// <summary>The game's button: it sounds, dips, and clicks only when it is back up. Presses meanwhile are ignored.</summary>
public sealed class ButtonExtension : Button
{
    public const float PressSeconds = 0.2f;

    private const float PressedScale = 0.9f;

    // The press lock: apart from Enabled, so that the end of a press cannot enable a button that the game has disabled.
    private Tween press;

    private bool isHeld;

    /// <summary>
    /// Raised when a press that may click the button comes down on it: the moment at which the player chose, well before
    /// the click that follows the dip.
    /// </summary>
    public event Action? Pressed;

    /// <summary>
    /// Raised when a press that <see cref="Pressed"/> told of comes to no click: let go of elsewhere, or covered or
    /// locked before the dip was over.
    /// </summary>
    public event Action? Missed;

    protected override void OnPointerDown(Vector2 point)
    {
        if (press.IsRunning || !TakesClicks)
            return;

        isHeld = true;
        Pressed?.Invoke();
    }

    protected override void OnPointerMissed() => Miss();

    protected override void OnPointerClick()
    {
        if (press.IsRunning || !TakesClicks)
        {
            Miss();
            return;
        }

        GameManager.Instance.soundManager.PlaySoundButton();
        var spot = Stage.Ui.ClickedSpot;
        press = ScaleTo(PressedScale).Then(() => press = ScaleTo(1).Then(() => ClickUnlessCovered(spot)));
    }

    /// <summary>The clouds, an advert or a popup may have come during the dip, and nothing must happen behind them.</summary>
    private void ClickUnlessCovered(Vector2 spot)
    {
        if (Stage.Ui.ControlAt(Vector2.Transform(spot, Node.WorldMatrix)) != this || !TakesClicks)
        {
            Miss();
            return;
        }

        isHeld = false;
        base.OnPointerClick();
    }

    private void Miss()
    {
        if (!isHeld)
            return;

        isHeld = false;
        Missed?.Invoke();
    }

    private Tween ScaleTo(float scale) => Node.TweenScale(scale, PressSeconds / 2).Linear().RealTime();
}
