namespace Holdline.Game;

/// <summary>What the game takes from whoever starts it.</summary>
public sealed record GameOptions
{
    /// <summary>Turns off every tutorial and tutorial gate.</summary>
    public bool NoTutorial { get; init; }

    /// <summary>Loads ahead of need, so that no frame stalls; a run without a window has no use for that.</summary>
    public bool WarmsUp { get; init; }

    /// <summary>Design data to play in place of the content folder's.</summary>
    public DesignData? Design { get; init; }
}
