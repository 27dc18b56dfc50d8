using System.Collections.Immutable;
using System.Globalization;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Holdline.Analyzers.Tests;

public sealed class CulturalTextAnalyzerTests
{
    /// <summary>The assemblies of the running .NET, which the snippets compile against.</summary>
    private static readonly ImmutableArray<MetadataReference> Framework =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path)),
    ];

    /// <summary>Each snippet runs where the locals below are in scope; the expected are the holes and terms reported.</summary>
    [Theory]
    // Numbers of every kind, dates and vectors, whatever their format.
    [InlineData("s = $\"{n} of {f:F2}, {d}, {m}, {l}, {h}, {p}, {maybe}\";", "n f d m l h p maybe")]
    [InlineData("s = $\"at {v} on {t} or {t:yyyy-MM-dd}, {offset}\";", "v t t offset")]
    [InlineData("s = $\"{number} and {anything}\";", "number")]
    // Where the string goes does not change how it is written.
    [InlineData("object o = $\"{n}\"; Console.WriteLine($\"{f}\");", "n f")]
    [InlineData("builder.Append($\"{n}\").Append($\"{f}\" + $\"{s}{d}\");", "n f d")]
    [InlineData("s = string.Create(null, $\"{n}\");", "n")]
    [InlineData("s = \"a\" + n + c; s = f + \"b\"; s += d; s += $\"{s}\" + v;", "n f d v")]
    // Written the same everywhere.
    [InlineData("s = $\"{s} {c} {b} {day} {g} {kind} {span} {n:X8} {t:o} {offset:u} {(object)n}\";", "")]
    [InlineData("s = $\"{span:g}\";", "span")]
    [InlineData("s = $\"{n.ToString(CultureInfo.InvariantCulture)}\" + f.ToString(CultureInfo.InvariantCulture);", "")]
    [InlineData("s = \"a\" + s + c + b + day; n += 1;", "")]
    // Given a culture, or carrying the format on to whoever takes it.
    [InlineData("s = FormattableString.Invariant($\"{n} {f} {v}\");", "")]
    [InlineData("s = string.Create(CultureInfo.InvariantCulture, $\"{n}\");", "")]
    [InlineData("builder.Append(CultureInfo.InvariantCulture, $\"{n}\");", "")]
    [InlineData("FormattableString later = $\"{n}\"; IFormattable other = $\"{f}\"; Take($\"{d}\");", "")]
    // A string made inside an invariant one is still made in the machine's culture.
    [InlineData("s = FormattableString.Invariant($\"{n} {$\"{f}\"}\");", "f")]
    public async Task ReportsValuesWrittenInTheMachinesCulture(string snippet, string expected)
    {
        var source = $$"""
            using System;
            using System.Globalization;
            using System.Numerics;
            using System.Text;

            static class Snippet
            {
                static void Take(FormattableString text) { }

                static void Run<TNumber, TKind, TAny>(
                    TNumber number, TKind kind, TAny anything,
                    int n, float f, double d, decimal m, long l, Half h, nint p, int? maybe,
                    Vector2 v, DateTime t, DateTimeOffset offset, TimeSpan span, Guid g, string s, char c, bool b,
                    DayOfWeek day, StringBuilder builder)
                    where TNumber : INumber<TNumber>
                    where TKind : struct, Enum
                {
                    {{snippet}}
                }
            }
            """;
        var reported = (await Analyze(source))
            .OrderBy(diagnostic => diagnostic.Location.SourceSpan.Start)
            .Select(diagnostic => diagnostic.Location.SourceTree!.GetText().ToString(diagnostic.Location.SourceSpan));

        Assert.Equal(expected, string.Join(' ', reported));
    }

    [Fact]
    public async Task SaysWhatToUse()
    {
        var diagnostic = Assert.Single(await Analyze("static class C { static string S(float f) => $\"{f}\"; }"));

        Assert.Equal((CulturalTextAnalyzer.Id, DiagnosticSeverity.Warning), (diagnostic.Id, diagnostic.Severity));
        Assert.Equal(
            "float is written in the machine's culture here; use FormattableString.Invariant or "
                + "string.Create(CultureInfo.InvariantCulture, …)",
            diagnostic.GetMessage(CultureInfo.InvariantCulture));
    }

    /// <summary>Compiles a source file, which must be sound, and returns what the analyzer reports in it.</summary>
    private static async Task<ImmutableArray<Diagnostic>> Analyze(string source)
    {
        var compilation = CSharpCompilation.Create(
            "Snippet",
            [CSharpSyntaxTree.ParseText(source)],
            Framework,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        Assert.Empty(compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error));
        return await compilation.WithAnalyzers([new CulturalTextAnalyzer()]).GetAnalyzerDiagnosticsAsync();
    }
}
