using System.Globalization;
using Holdline.Engine.Storage;
using static System.FormattableString;

namespace Holdline.Game.Core.PlayerData;

/// <summary>What a saved value holds.</summary>
public enum SaveType
{
    /// <summary>A whole number, saved as one.</summary>
    Number,

    /// <summary>A local date and time, saved as text in the form of <see cref="PlayerData.Stamp"/>.</summary>
    Stamp,
}

/// <summary>One key of the save: what it holds, which of those values are sound, and what an absent key reads as.</summary>
public sealed class SaveKey
{
    private readonly Func<int, bool> allows;

    private SaveKey(string name, SaveType type, int fallback, string range, Func<int, bool> allows, TimeSpan age = default) =>
        (Name, Type, Default, Range, this.allows, DamagedAge) = (name, type, fallback, range, allows, age);

    public string Name { get; }

    public SaveType Type { get; }

    /// <summary>What an absent number reads as. An absent stamp reads as none.</summary>
    public int Default { get; }

    /// <summary>
    /// How long before the mending a damaged stamp with no sound stand-in is taken to have been made. Absent would give
    /// again what it marks as had, so a stamp stands in that gives nothing: now, or long enough ago for an offer to be over.
    /// </summary>
    public TimeSpan DamagedAge { get; }

    /// <summary>The sound values, in words for the log.</summary>
    public string Range { get; }

    public static SaveKey Number(string name, int fallback = 0, int least = 0, int most = int.MaxValue) => new(
        name, SaveType.Number, fallback,
        most == int.MaxValue ? Invariant($"a whole number from {least}") : Invariant($"a whole number from {least} to {most}"),
        number => number >= least && number <= most);

    /// <summary>A number whose sound values are not one stretch.</summary>
    public static SaveKey Number(string name, int fallback, string range, Func<int, bool> allows) =>
        new(name, SaveType.Number, fallback, range, allows);

    public static SaveKey Flag(string name, int fallback = 0) => new(name, SaveType.Number, fallback, "1 or 0", number => number is 0 or 1);

    public static SaveKey Stamp(string name, TimeSpan damagedAge = default) =>
        new(name, SaveType.Stamp, 0, "a date and time", _ => false, damagedAge);

    /// <summary>Whether a value, as a preference holds it, is one that the game can play with.</summary>
    public bool IsSound(object? value) => Type == SaveType.Number
        ? value is int number && allows(number)
        : value is string text && PlayerData.Stamp.Read(text) != null;

    /// <summary>A number saved as text, which is that number when it is a sound one.</summary>
    public int? AsNumber(object? value) =>
        Type == SaveType.Number && value is string text
        && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) && allows(number)
            ? number
            : null;

    public override string ToString() => Name;
}

/// <summary>Keys made of one prefix and each member's name or numbers, declared together.</summary>
public sealed class SaveFamily<T> where T : notnull
{
    private readonly Dictionary<T, SaveKey> keys;

    /// <param name="name">The key of a member, which starts with the prefix.</param>
    /// <param name="declare">Declares a member's key, given its name.</param>
    public SaveFamily(string prefix, IEnumerable<T> members, Func<T, string> name, Func<string, T, SaveKey> declare)
    {
        Prefix = prefix;
        keys = members.ToDictionary(member => member, member => declare(prefix + name(member), member));
    }

    public string Prefix { get; }

    /// <exception cref="KeyNotFoundException">The member is not one of the family's.</exception>
    public SaveKey this[T member] => keys.TryGetValue(member, out var key)
        ? key
        : throw new KeyNotFoundException(Invariant($"\"{Prefix}\" has no member {member}."));

    public bool Has(T member) => keys.ContainsKey(member);

    public IEnumerable<SaveKey> Keys => keys.Values;
}

/// <summary>Families whose members are the values of an enumeration, named by them.</summary>
public static class SaveFamily
{
    public static SaveFamily<T> Of<T>(string prefix, Func<string, SaveKey> declare) where T : struct, Enum =>
        new(prefix, Enum.GetValues<T>(), member => $"{member}", (name, _) => declare(name));
}

/// <summary>Reading and writing the preferences by their declared keys.</summary>
public static class SavedValues
{
    public static int Read(this Preferences preferences, SaveKey key) => preferences.GetInt(key.Name, key.Default);

    public static void Write(this Preferences preferences, SaveKey key, int value) => preferences.SetInt(key.Name, value);

    /// <summary>Adds to a counter, which stops at the ends of its range rather than wrapping round.</summary>
    public static void Add(this Preferences preferences, SaveKey key, long amount) =>
        preferences.SetInt(key.Name, int.CreateSaturating(preferences.Read(key) + amount));
}
