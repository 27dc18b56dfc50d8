using System.Diagnostics.CodeAnalysis;

namespace Holdline.Engine.Scenes;

/// <summary>The one way to ask whether a reference still leads anywhere.</summary>
public static class Existence
{
    /// <summary>False for null and for a destroyed object alike.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };
}
