namespace Holdline.Engine.Storage;

/// <summary>The player's persistent integers and texts. A value of the wrong type reads as its default.</summary>
public sealed class Preferences(IPreferenceStore store)
{
    private readonly Dictionary<string, object> values = new(store.Load());

    // What the store left out is still on the disk, so the first commit writes what was loaded.
    private bool changed = store.LeftOut.Count > 0;

    private bool isSetAside;

    /// <summary>The keys whose saved values no preference could hold. They read as absent.</summary>
    public IReadOnlyCollection<string> LeftOut => store.LeftOut;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int number ? number : fallback;

    public string? GetString(string key) => values.GetValueOrDefault(key) as string;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => changed |= values.Remove(key);

    /// <summary>The values of the save before this one, for mending; an <see cref="int"/> or a <see cref="string"/> each.</summary>
    public IReadOnlyDictionary<string, object> LoadBackup() => store.LoadBackup();

    /// <summary>
    /// Some values as loaded could not be used and were put right: the store keeps them as they were, once, and the
    /// next commit saves the mended ones even if nothing else changes.
    /// </summary>
    public void SetAsideAsFound()
    {
        if (isSetAside)
            return;

        isSetAside = true;
        changed = true;
        store.SetAside();
    }

    /// <summary>Saves all changes since the last commit as one, so that a purchase is never half saved.</summary>
    public void Commit()
    {
        if (!changed)
            return;

        changed = false;
        store.Save(new Dictionary<string, object>(values));
    }

    private void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
