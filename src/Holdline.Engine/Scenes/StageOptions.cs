using Holdline.Engine.Audio;
using Holdline.Engine.Storage;

namespace Holdline.Engine.Scenes;

/// <summary>All that a stage takes from the world outside.</summary>
public sealed record StageOptions
{
    public required ContentFolder Content { get; init; }

    public required IPreferenceStore Store { get; init; }

    public required TimeProvider Calendar { get; init; }

    public required int Seed { get; init; }

    public IAudioDevice? Audio { get; init; }

    /// <summary>Whether this machine has a font for a language.</summary>
    public Func<string, bool> CanShow { get; init; } = _ => true;

    /// <summary>
    /// Whether stocks keep what a scene is done with for reuse. Off, every take builds anew and every retirement
    /// destroys, which a reused battle must not be told apart from.
    /// </summary>
    public bool KeepsStock { get; init; } = true;

    /// <summary>
    /// Collect the heap once a new scene has been built, in the frame that the loading screen hides: the old scene's
    /// remains go, and the new one starts with the collector's whole budget, so that a battle sees almost no collection.
    /// It takes a few ms, which runs without a screen do not need to spend.
    /// </summary>
    public bool CollectsAtSceneChange { get; init; }

    /// <summary>Log an exception from a hook and go on, as the shipped game does, in place of throwing it.</summary>
    public bool SurvivesFaults { get; init; }
}
