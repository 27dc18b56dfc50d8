namespace Holdline.Game.Core.Services;

/// <summary>The store that the game came from.</summary>
public interface IAppStore
{
    /// <summary>The store's web address; empty when there is none.</summary>
    string Address { get; }

    string ApplicationId { get; }

    /// <summary>Asks for leave to show the review dialog. The answer is a ticket for one launch, or null on failure.</summary>
    void RequestReview(Action<object?> onAnswer);

    /// <summary>Shows the review dialog; the answer is false when it failed.</summary>
    void LaunchReview(object ticket, Action<bool> onDone);
}
