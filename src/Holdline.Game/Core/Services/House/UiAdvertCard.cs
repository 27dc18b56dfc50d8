using System.Globalization;

namespace Holdline.Game.Core.Services;

/// <summary>A full-screen house advert. It can be closed at any time, but is watched only after its countdown.</summary>
public sealed class UiAdvertCard : Component
{
    public const float RewardedSeconds = 3;

    /// <summary>Real seconds until the advert counts as watched.</summary>
    public required float seconds;
    public required Image imgProgress;
    public required Label textSeconds;
    public required Node objCounting;
    public required Node objWatched;
    public required Button btnPoster;
    public required Button[] btnsClose;

    private float elapsed;
    private int secondsShown;

    /// <summary>Comes with the card's first frame.</summary>
    public event Action? Displayed;

    public event Action? Clicked;

    /// <summary>Says whether the advert was watched to its end.</summary>
    public event Action<bool>? Closed;

    public bool IsWatched => elapsed >= seconds;

    protected override void OnStart()
    {
        btnPoster.Clicked += () => Clicked?.Invoke();
        foreach (var button in btnsClose)
            button.Clicked += Close;
        ShowCountdown();
        Displayed?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (IsWatched)
            return;

        elapsed += Time.RealDelta;
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        objCounting.Active = !IsWatched;
        objWatched.Active = IsWatched;
        if (IsWatched)
            return;

        imgProgress.Fill = elapsed / seconds;
        var left = (int)MathF.Ceiling(seconds - elapsed);
        if (left != secondsShown)
            (secondsShown, textSeconds.Text) = (left, left.ToString(CultureInfo.InvariantCulture));
    }

    private void Close()
    {
        Node.Active = false;
        Node.Destroy();
        Closed?.Invoke(IsWatched);
    }
}
