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

    /// <summary>Log an exception from a hook and go on, as the shipped game does, in place of throwing it.</summary>
    public bool SurvivesFaults { get; init; }
}
