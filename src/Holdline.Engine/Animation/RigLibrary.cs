/*
 * Turns a rig's name into a Skeleton in two cached steps: Read merges a file with those it
 * extends, and SkeletonBuilder checks and converts the result. Each cache takes an entry only on
 * success, so a broken rig throws again when it is next asked for.
 */
using Holdline.Engine.Storage;

namespace Holdline.Engine.Animation;

/// <summary>Finds the shared data of rigs by name, loading each on first use.</summary>
public sealed class RigLibrary(ContentFolder content, SpriteLibrary sprites)
{
    private readonly Dictionary<string, RigFile> files = [];
    private readonly Dictionary<string, Skeleton> skeletons = [];

    public IEnumerable<string> Names => content.Names("rigs", ".json");

    public Skeleton this[string name] => skeletons.TryGetValue(name, out var skeleton)
        ? skeleton
        : skeletons[name] = new SkeletonBuilder(name, Read(name, []), content, sprites).Build();

    /// <summary>Loads every rig now, so that no frame stalls when a kind first appears.</summary>
    public void PreloadAll()
    {
        foreach (var name in Names)
            _ = this[name];
    }

    internal static string FileOf(string name) => $"rigs/{name}.json";

    /// <summary>
    /// The heirs are the names already on this chain. If a extends b and b extends a, the third
    /// call finds a among them and throws; the cache cannot answer first, as it takes a name only
    /// after its basis is read.
    /// </summary>
    private RigFile Read(string name, HashSet<string> heirs)
    {
        if (files.TryGetValue(name, out var file))
            return file;
        if (!heirs.Add(name))
            throw content.Broken(FileOf(name), "the rig extends itself");

        file = content.ReadJson(FileOf(name), RigJson.Default.RigFile);
        if (file.Extends is { } basis)
        {
            file = content.Exists(FileOf(basis))
                ? file.Over(Read(basis, heirs))
                : throw content.Broken(FileOf(name), $"extends: there is no rig '{basis}'");
        }

        return files[name] = file;
    }
}
