/*
 * Two separate dictionaries hold the templates; registering a key again replaces its entry, and
 * lookups return the delegate without building anything.
 */
namespace Holdline.Engine.Scenes;

/// <summary>The game's templates by resource path, and its scenes by build index.</summary>
public sealed class TemplateLibrary
{
    private readonly Dictionary<string, Template> templates = [];
    private readonly Dictionary<int, Template> scenes = [];

    public IEnumerable<string> Paths => templates.Keys;

    public Template this[string path]
    {
        get => Find(path) ?? throw new KeyNotFoundException($"No template is registered as '{path}'.");
        set => templates[path] = value;
    }

    public Template? Find(string path) => templates.GetValueOrDefault(path);

    public void SetScene(int index, Template scene) => scenes[index] = scene;

    /// <summary>
    /// An index never set throws here, so Stage.LoadScene fails at the call and leaves any scene
    /// already queued in place.
    /// </summary>
    public Template Scene(int index) => scenes[index];
}
