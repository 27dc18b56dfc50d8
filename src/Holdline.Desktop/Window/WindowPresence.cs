using Holdline.Engine;
using Holdline.Engine.Scenes;

namespace Holdline.Desktop.Window;

/// <summary>
/// Whether the player is at the window, and what the game does while they are not. Away, the stage is not stepped and
/// the speakers are still, so that nothing, real-time work included, goes on unseen; on return all carries on as it was.
/// Minimised, the game has gone to the background, which its services hear of, and nothing is drawn. Behind another
/// window it only waits, still in view and drawn at the background's slow rate; it has not left, so no welcome-back
/// advert is due when the player comes back to it.
/// </summary>
internal sealed class WindowPresence(Stage stage, Action<bool> setSoundPaused)
{
    public const int AwayFrameRate = 10;

    private bool hasFocus = true;

    /// <summary>The frames a second to aim for.</summary>
    public int FrameRate => IsAway ? AwayFrameRate : stage.Time.TargetFrameRate;

    /// <summary>Nothing is drawn while the window is minimised.</summary>
    public bool IsMinimized { get; private set; }

    private bool IsAway => IsMinimized || !hasFocus;

    /// <summary>
    /// Takes in the window's state as of this frame, then steps the stage if the player is at the window.
    /// Returns whether it did.
    /// </summary>
    public bool Frame(float seconds, bool isMinimized, bool hasFocus)
    {
        var wasAway = IsAway;
        if (hasFocus != this.hasFocus)
        {
            this.hasFocus = hasFocus;
            Log.Info(hasFocus ? "The window has the focus again." : "The window lost the focus.");
        }

        if (isMinimized != IsMinimized)
        {
            IsMinimized = isMinimized;
            Log.Info(isMinimized ? "Going to the background." : "Back from the background.");
            stage.SetInBackground(isMinimized);
            stage.Preferences.Commit();
        }

        if (IsAway != wasAway)
            setSoundPaused(IsAway);
        if (IsAway)
            return false;

        stage.Step(seconds);
        return true;
    }
}
