using Holdline.Desktop.Rendering.Text;

namespace Holdline.Desktop.Tests.Rendering;

/// <summary>A test of texts in a language, skipped where no installed font has its script.</summary>
public sealed class ScriptFactAttribute : FactAttribute
{
    public ScriptFactAttribute(string language) => Skip = ScriptTheoryAttribute.SkipUnlessShown(language);
}

/// <summary>Tests of texts in a language, skipped where no installed font has its script.</summary>
public sealed class ScriptTheoryAttribute : TheoryAttribute
{
    public ScriptTheoryAttribute(string language) => Skip = SkipUnlessShown(language);

    internal static string? SkipUnlessShown(string language) =>
        Fonts.CanShow(language) ? null : $"No installed font shows {language}.";
}
