namespace Holdline.Game.Core.Services;

/// <summary>The review flow that lasts for the whole run and has no panel of its own.</summary>
public sealed class RateManager : ReviewFlow;
