using Holdline.Game.Core.Services;

namespace Holdline.Desktop.Services;

/// <summary>A store that is only a web site. It has no review dialog, so a review falls back to the game's page there.</summary>
public sealed class WebStore(string address) : IAppStore
{
    /// <summary>The environment variable that holds the store's address.</summary>
    public const string AddressVariable = "HOLDLINE_STORE_ADDRESS";

    public string Address => address;

    public string ApplicationId => "holdline";

    public void RequestReview(Action<object?> onAnswer) => onAnswer(null);

    public void LaunchReview(object ticket, Action<bool> onDone) => onDone(false);
}
