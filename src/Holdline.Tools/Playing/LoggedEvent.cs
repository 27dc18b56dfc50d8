namespace Holdline.Tools.Playing;

/// <summary>An event that the game sent to analytics or attribution.</summary>
public sealed record LoggedEvent(string Name, IReadOnlyList<KeyValuePair<string, object>> Parameters)
{
    public object this[string key] => Parameters.Single(pair => pair.Key == key).Value;

    /// <summary>Such as "level_start level=5 current_gold=100".</summary>
    public override string ToString() =>
        string.Join(' ', Parameters.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}")).Prepend(Name));
}
