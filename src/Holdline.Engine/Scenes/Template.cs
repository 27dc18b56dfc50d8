namespace Holdline.Engine.Scenes;

/// <summary>Builds a fresh, fully wired, detached tree of nodes.</summary>
public delegate Node Template();

public static class TemplateBuilding
{
    /// <summary>
    /// Runs the template, then the build hooks of the tree it made. A tree that only loads what it shows, and never
    /// joins the stage, may skip the hooks by calling the template itself.
    /// </summary>
    public static Node Build(this Template template)
    {
        var node = template();
        node.RunBuildHooks();
        return node;
    }
}
