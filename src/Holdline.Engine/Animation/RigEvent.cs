namespace Holdline.Engine.Animation;

/// <summary>A named moment of an animation, in seconds from its start.</summary>
public sealed record RigEvent(float Time, string Name);
