namespace Holdline.Game.Core.Services;

/// <summary>A named text, whole number or real number that goes with an analytics event.</summary>
public sealed record EventParameter
{
    public EventParameter(string key, string value) => (Key, Value) = (key, value);

    public EventParameter(string key, long value) => (Key, Value) = (key, value);

    public EventParameter(string key, double value) => (Key, Value) = (key, value);

    public string Key { get; }

    public object Value { get; }

    public override string ToString() => FormattableString.Invariant($"{Key}={Value}");
}
