using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Holdline.Engine.Storage;
using Holdline.Tools.Importing;

namespace Holdline.Tools;

/// <summary>What the commands share.</summary>
public static class CommandExtensions
{
    public static Option<string> ContentOption() =>
        new("--content") { HelpName = "DIR", Description = "Work on this content folder, not the game's own." };

    public static ContentFolder GetContent(this ParseResult call, Option<string> option) =>
        call.GetValue(option) is { } folder ? new ContentFolder(folder) : ContentFolder.Locate();

    /// <summary>
    /// Makes a numeric option read its number as every machine does, with "-" for minus and "." for the point. Left to
    /// itself it reads in the machine's culture, where "2.4" may be twenty-four and "-1" no number at all.
    /// </summary>
    public static Option<T> ReadsInvariantNumber<T>(this Option<T> option) where T : struct, INumber<T>
    {
        option.CustomParser = result => Parse<T>(result, option.Name);
        return option;
    }

    /// <inheritdoc cref="ReadsInvariantNumber{T}(Option{T})"/>
    public static Option<T?> ReadsInvariantNumber<T>(this Option<T?> option) where T : struct, INumber<T>
    {
        option.CustomParser = result => Parse<T>(result, option.Name);
        return option;
    }

    /// <inheritdoc cref="ReadsInvariantNumber{T}(Option{T})"/>
    public static Argument<T> ReadsInvariantNumber<T>(this Argument<T> argument) where T : struct, INumber<T>
    {
        argument.CustomParser = result => Parse<T>(result, $"<{argument.Name}>");
        return argument;
    }

    /// <summary>
    /// Makes an option of named choices take one of their names, in any case, and refuse any other in the designer's words,
    /// listing the choices. Left to itself it names the code's type in a refusal, and takes any number for a choice.
    /// </summary>
    /// <param name="what">What one choice is, such as "map".</param>
    public static Option<T> ReadsChoice<T>(this Option<T> option, string what) where T : struct, Enum
    {
        option.CustomParser = result => Choose<T>(result, option.Name, what);
        return option;
    }

    /// <inheritdoc cref="ReadsChoice{T}(Option{T}, string)"/>
    public static Option<T?> ReadsChoice<T>(this Option<T?> option, string what) where T : struct, Enum
    {
        option.CustomParser = result => Choose<T>(result, option.Name, what);
        return option;
    }

    /// <summary>Sets an action in which bad content or an unusable file ends in one plain line and exit code 1.</summary>
    public static void SetPlainAction(this Command command, Func<ParseResult, int> action) => command.SetAction(call =>
    {
        try
        {
            return action(call);
        }
        catch (Exception e)
            when (e is SheetException or ContentException or IOException or UnauthorizedAccessException)
        {
            call.InvocationConfiguration.Error.WriteLine(e.Message);
            return 1;
        }
    });

    private static T Choose<T>(ArgumentResult result, string name, string what) where T : struct, Enum
    {
        if (result.Tokens is not [var token])
            return default;

        var names = Enum.GetNames<T>();
        if (Array.Find(names, choice => string.Equals(choice, token.Value, StringComparison.OrdinalIgnoreCase)) is { } found)
            return Enum.Parse<T>(found);

        var choices = string.Join(", ", names[..^1]) + " and " + names[^1];
        result.AddError($"{name}: there is no {what} '{token.Value}'; the {what}s are {choices}.");
        return default;
    }

    private static T Parse<T>(ArgumentResult result, string name) where T : struct, INumber<T>
    {
        if (result.Tokens is not [var token])
            return default;

        var isWhole = typeof(T).GetInterfaces()
            .Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IBinaryInteger<>));
        var style = isWhole ? NumberStyles.Integer : NumberStyles.Float;
        if (T.TryParse(token.Value, style, CultureInfo.InvariantCulture, out var number))
            return number;

        result.AddError(isWhole
            ? $"{name} takes a whole number, not '{token.Value}'."
            : $"{name} takes a number such as 2.5, not '{token.Value}'.");
        return default;
    }
}
