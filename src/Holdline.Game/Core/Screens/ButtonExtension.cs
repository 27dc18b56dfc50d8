namespace Holdline.Game.Core.Screens;

/// <summary>The game's button: it sounds, dips, and clicks only when it is back up. Presses meanwhile are ignored.</summary>
public sealed class ButtonExtension : Button
{
    public const float PressSeconds = 0.2f;

    private const float PressedScale = 0.9f;

    // Apart from Enabled, so that the end of a press cannot enable a button that the game has disabled meanwhile.
    private bool isPressLocked;

    protected override void OnPointerClick()
    {
        if (isPressLocked || !TakesClicks)
            return;

        GameManager.Instance.soundManager.PlaySoundButton();
        isPressLocked = true;
        ScaleTo(PressedScale).Then(() => ScaleTo(1).Then(EndPress));
    }

    private Tween ScaleTo(float scale) => Node.TweenScale(scale, PressSeconds / 2).Linear().RealTime();

    private void EndPress()
    {
        isPressLocked = false;
        base.OnPointerClick();
    }
}
