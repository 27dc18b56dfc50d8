namespace Holdline.Game.Core.PlayerData;

/// <summary>The save keys made of a prefix and a value's name, built once because battles read them often.</summary>
internal sealed class KeyFamily<T>(string prefix) where T : struct, Enum
{
    private readonly Dictionary<T, string> keys = Enum.GetValues<T>().ToDictionary(value => value, value => prefix + value);

    public string this[T value] => keys[value];
}
