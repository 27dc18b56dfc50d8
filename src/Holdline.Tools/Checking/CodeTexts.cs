using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Holdline.Game;

namespace Holdline.Tools.Checking;

/// <summary>The string literals of the game's assembly, so that a name that is seldom used is checked too.</summary>
public static partial class CodeTexts
{
    public static IReadOnlyList<string> All => field ??= Read();

    /// <summary>
    /// The literals that begin like one of a set of names, up to a separator, and yet neither are one nor lead up to one.
    /// </summary>
    public static IEnumerable<string> Strays(IReadOnlyCollection<string> names, char separator)
    {
        var families = names.Select(Family).OfType<string>().ToHashSet();
        return All.Where(text => Family(text) is { } family && families.Contains(family)
            && !names.Any(name => name.StartsWith(text, StringComparison.Ordinal)));

        string? Family(string name) => name.IndexOf(separator) is > 0 and var end ? name[..end] : null;
    }

    /// <summary>
    /// The literals; of a composite format, such as an invariant interpolated string leaves, the text before its first
    /// hole, which is what an interpolated string built on the spot would leave.
    /// </summary>
    private static List<string> Read()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(HoldlineGame).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        var texts = new List<string>();
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            texts.Add(FirstHole().Split(metadata.GetUserString(text), 2)[0]);
        return texts;
    }

    [GeneratedRegex(@"(?<!\{)\{[0-9]+[,:}]")]
    private static partial Regex FirstHole();
}
