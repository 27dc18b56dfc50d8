namespace Holdline.Engine.Scenes;

/// <summary>Builds a fresh, fully wired, detached tree of nodes.</summary>
public delegate Node Template();
