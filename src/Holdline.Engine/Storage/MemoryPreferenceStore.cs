namespace Holdline.Engine.Storage;

/// <summary>A store that lasts as long as the object does, for runs that must leave no files.</summary>
public sealed class MemoryPreferenceStore(
    IReadOnlyDictionary<string, object>? values = null, IReadOnlyDictionary<string, object>? backup = null) : IPreferenceStore
{
    private IReadOnlyDictionary<string, object> saved = values ?? new Dictionary<string, object>();

    /// <summary>How often the values were found to need mending.</summary>
    public int SetAsideCount { get; private set; }

    public IReadOnlyCollection<string> LeftOut => [];

    public IReadOnlyDictionary<string, object> Load() => saved;

    public IReadOnlyDictionary<string, object> LoadBackup() => backup ?? new Dictionary<string, object>();

    public void Save(IReadOnlyDictionary<string, object> snapshot) => saved = snapshot;

    public void SetAside() => SetAsideCount++;
}
