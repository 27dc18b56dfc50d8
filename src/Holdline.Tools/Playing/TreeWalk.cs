using Holdline.Engine.Scenes;

namespace Holdline.Tools.Playing;

/// <summary>
/// Searches the stage's tree in the order that <see cref="Stage.FindAll{T}"/> gives, the persistent nodes first, but
/// with plain loops, so that a player who looks many times a second leaves no garbage behind.
/// </summary>
internal static class TreeWalk
{
    /// <summary>The first component of a type that a test accepts. Give a static test, so that no closure is made.</summary>
    public static T? First<T, TState>(Stage stage, TState state, Func<T, TState, bool> isWanted) where T : class =>
        First(stage.Persistent, state, isWanted) ?? First(stage.Scene, state, isWanted);

    /// <summary>Adds to a list every component of a type that a test accepts.</summary>
    public static void AddAll<T>(Stage stage, List<T> found, Func<T, bool> isWanted) where T : class
    {
        AddAll(stage.Persistent, found, isWanted);
        AddAll(stage.Scene, found, isWanted);
    }

    private static T? First<T, TState>(Node node, TState state, Func<T, TState, bool> isWanted) where T : class
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T component && isWanted(component, state))
                return component;
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (First(children[i], state, isWanted) is { } found)
                return found;
        }

        return null;
    }

    private static void AddAll<T>(Node node, List<T> found, Func<T, bool> isWanted) where T : class
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T component && isWanted(component))
                found.Add(component);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            AddAll(children[i], found, isWanted);
    }
}
