/*
 * Keeps fetched values apart from those in force: Fetch reads the source, and only Activate makes
 * the result visible to GetText. Each callback runs before its method returns.
 */
using System.Globalization;

namespace Holdline.Game.Core.Services;

/// <summary>Remote values from a source at hand, which answers null when it cannot be read. Nothing is cached.</summary>
public sealed class LocalRemoteConfig(Func<IReadOnlyDictionary<string, string>?> source) : IRemoteConfig
{
    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    private IReadOnlyDictionary<string, string>? fetched;
    private IReadOnlyDictionary<string, string>? active;

    public bool LastFetchSucceeded => fetched != null;

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action onDone)
    {
        this.defaults = defaults;
        onDone();
    }

    public void Fetch(TimeSpan cacheAge, Action onDone)
    {
        fetched = source();
        onDone();
    }

    public void Activate(Action onDone)
    {
        // After a failed fetch the earlier values stay in force.
        active = fetched ?? active;
        onDone();
    }

    /// <summary>
    /// Only a missing key falls back to its default, turned into text: 30 becomes "30", false
    /// becomes "False".
    /// </summary>
    public string GetText(string key) =>
        active?.GetValueOrDefault(key) ?? Convert.ToString(defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";
}
