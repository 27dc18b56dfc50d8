namespace Holdline.Game.Core.Services;

/// <summary>Values that can be changed without a new build.</summary>
public interface IRemoteConfig
{
    bool LastFetchSucceeded { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action onDone);

    /// <summary>Fetches the values, unless those at hand are younger than <paramref name="cacheAge"/>.</summary>
    void Fetch(TimeSpan cacheAge, Action onDone);

    /// <summary>Puts the fetched values in force.</summary>
    void Activate(Action onDone);

    /// <summary>The value in force, or else the default, or else the empty text.</summary>
    string GetText(string key);
}
