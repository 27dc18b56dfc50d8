/*
 * Waits, shows the empty bar, then lets one tween drive both the fill and the marker. When the
 * tween ends, the advert call comes first and the caller's action second.
 */
namespace Holdline.Game.Core.Loading;

/// <summary>The first loading screen, whose bar fills in game time.</summary>
public sealed class UiLoadingInitialGame : UiCanvas
{
    public const float BarLength = 820;

    public required float timeWaitToShowBarLoading;
    public required float timeLoading;
    public required Image imgFill;
    public required Node barLoading;
    public required Node rectImgFollow;

    /// <summary>The marker's x while the bar is empty.</summary>
    public required float min;

    private Tween filling;

    public void OnLoading(Action? actionWhenLoadingDone) => StartRoutine(Load(actionWhenLoadingDone));

    /// <summary>
    /// A killed tween drops its follow-up, so disabling the screen while the bar fills means no
    /// advert call and no action.
    /// </summary>
    protected override void OnDisable() => filling.Kill();

    private IEnumerable<Wait> Load(Action? actionWhenLoadingDone)
    {
        yield return Wait.Seconds(timeWaitToShowBarLoading);
        barLoading.Active = true;
        ShowProgress(0);
        filling = this.TweenValue(0, 1, timeLoading, ShowProgress).Then(() =>
        {
            AdsManager.Instance.ShowAOA();
            actionWhenLoadingDone?.Invoke();
        });
    }

    /// <summary>
    /// With min at -410, a progress of 0.5 puts the marker at x = 0.
    /// </summary>
    private void ShowProgress(float progress)
    {
        imgFill.Fill = progress;
        rectImgFollow.LocalX = min + progress * BarLength;
    }
}
