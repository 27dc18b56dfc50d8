using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Holdline.Analyzers;

/// <summary>
/// Reports a value whose text depends on the machine's culture where it is put into text in that culture: a hole of an
/// interpolated string that becomes a string, or a value added to a string. Under some cultures even a whole number
/// changes, for their minus is another character or carries a mark of direction.
/// </summary>
/// <remarks>
/// An interpolated string that becomes a <see cref="FormattableString"/> or an <see cref="IFormattable"/> carries its
/// format to whoever takes it, and one whose handler is given an <see cref="IFormatProvider"/> writes in that culture;
/// neither is reported.
/// </remarks>
[DiagnosticAnalyzer(Microsoft.CodeAnalysis.LanguageNames.CSharp)]
public sealed class CulturalTextAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "HL0001";

    private static readonly DiagnosticDescriptor Rule = new(
        Id,
        "A value is written in the machine's culture",
        "{0} is written in the machine's culture here; use FormattableString.Invariant or "
            + "string.Create(CultureInfo.InvariantCulture, …)",
        "Globalization",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true,
        description: "Numbers, dates and other formattable values read differently from one machine to the next when "
            + "they are written in the current culture: a decimal comma, another minus sign, another calendar.");

    /// <summary>Standard formats in which a date is written the same in every culture.</summary>
    private static readonly ImmutableHashSet<string> InvariantDateFormats =
        ImmutableHashSet.Create(StringComparer.Ordinal, "o", "O", "r", "R", "s", "u");

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => ImmutableArray.Create(Rule);

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            var types = new KnownTypes(start.Compilation);
            start.RegisterOperationAction(found => AnalyzeInterpolation(found, types), OperationKind.InterpolatedString);
            start.RegisterOperationAction(
                found => AnalyzeAddition(found, types), OperationKind.Binary, OperationKind.CompoundAssignment);
        });
    }

    private static void AnalyzeInterpolation(OperationAnalysisContext context, KnownTypes types)
    {
        var text = (IInterpolatedStringOperation)context.Operation;
        if (text.Syntax is not InterpolatedStringExpressionSyntax syntax || !IsWrittenInCurrentCulture(text, types))
            return;

        // The holes are read from the syntax, which is the same whether the string is built by a handler or not.
        foreach (var hole in syntax.Contents.OfType<InterpolationSyntax>())
        {
            var type = text.SemanticModel?.GetTypeInfo(hole.Expression, context.CancellationToken).Type;
            if (IsCultural(type, hole.FormatClause?.FormatStringToken.ValueText, types))
                context.ReportDiagnostic(Diagnostic.Create(Rule, hole.Expression.GetLocation(), Describe(type!)));
        }
    }

    private static void AnalyzeAddition(OperationAnalysisContext context, KnownTypes types)
    {
        switch (context.Operation)
        {
            case IBinaryOperation { OperatorKind: BinaryOperatorKind.Add, Type.SpecialType: SpecialType.System_String } add:
                Check(add.LeftOperand);
                Check(add.RightOperand);
                break;
            case ICompoundAssignmentOperation
            {
                OperatorKind: BinaryOperatorKind.Add, Type.SpecialType: SpecialType.System_String,
            } append:
                Check(append.Value);
                break;
        }

        void Check(IOperation operand)
        {
            var value = operand is IConversionOperation { IsImplicit: true } conversion ? conversion.Operand : operand;
            if (IsCultural(value.Type, null, types))
                context.ReportDiagnostic(Diagnostic.Create(Rule, value.Syntax.GetLocation(), Describe(value.Type!)));
        }
    }

    /// <summary>Whether an interpolated string becomes text in the current culture, rather than carrying its format on.</summary>
    private static bool IsWrittenInCurrentCulture(IInterpolatedStringOperation text, KnownTypes types)
    {
        var parent = text.Parent;
        while (parent is IInterpolatedStringAdditionOperation)
            parent = parent.Parent;
        return parent switch
        {
            IInterpolatedStringHandlerCreationOperation creation => !IsGivenCulture(creation, types),
            IConversionOperation conversion => !types.CarriesFormat(conversion.Type),
            _ => true,
        };
    }

    /// <summary>Whether a handler is made with a culture to write in; a null one stands for the current culture.</summary>
    private static bool IsGivenCulture(IInterpolatedStringHandlerCreationOperation creation, KnownTypes types) =>
        creation.HandlerCreation is IObjectCreationOperation made
        && made.Arguments.Any(argument =>
            SymbolEqualityComparer.Default.Equals(argument.Parameter?.Type, types.FormatProvider)
            && !IsNull(Passed(creation, argument.Value)));

    /// <summary>What a call passes on to the handler of its interpolated string, where the handler takes it.</summary>
    private static IOperation? Passed(IInterpolatedStringHandlerCreationOperation creation, IOperation value)
    {
        if (value is not IInterpolatedStringHandlerArgumentPlaceholderOperation
            {
                PlaceholderKind: InterpolatedStringArgumentPlaceholderKind.CallsiteArgument,
            } placeholder)
        {
            return value;
        }
        var arguments = creation.Parent?.Parent switch
        {
            IInvocationOperation call => call.Arguments,
            IObjectCreationOperation made => made.Arguments,
            _ => ImmutableArray<IArgumentOperation>.Empty,
        };
        return arguments.FirstOrDefault(argument => argument.Parameter?.Ordinal == placeholder.ArgumentIndex)?.Value;
    }

    private static bool IsNull(IOperation? value) =>
        (value is IConversionOperation { IsImplicit: true } conversion ? conversion.Operand : value)
            ?.ConstantValue is { HasValue: true, Value: null };

    /// <summary>Whether a value of this type, written with this format, reads differently in another culture.</summary>
    private static bool IsCultural(ITypeSymbol? type, string? format, KnownTypes types)
    {
        if (type is INamedTypeSymbol { OriginalDefinition.SpecialType: SpecialType.System_Nullable_T } nullable)
            type = nullable.TypeArguments[0];

        switch (type)
        {
            case null:
                return false;
            case ITypeParameterSymbol parameter:
                return !parameter.ConstraintTypes.Any(constraint => constraint.SpecialType == SpecialType.System_Enum)
                    && parameter.ConstraintTypes.Any(constraint => IsCultural(constraint, format, types));
        }

        switch (type.SpecialType)
        {
            case SpecialType.System_SByte or SpecialType.System_Byte or SpecialType.System_Int16
                or SpecialType.System_UInt16 or SpecialType.System_Int32 or SpecialType.System_UInt32
                or SpecialType.System_Int64 or SpecialType.System_UInt64 or SpecialType.System_IntPtr
                or SpecialType.System_UIntPtr:
                // Hexadecimal has neither a sign nor separators.
                return format is not { Length: > 0 } || (format[0] != 'x' && format[0] != 'X');
            case SpecialType.System_Single or SpecialType.System_Double or SpecialType.System_Decimal:
                return true;
            case SpecialType.System_DateTime:
                return format is null || !InvariantDateFormats.Contains(format);
            case SpecialType.System_String or SpecialType.System_Char or SpecialType.System_Boolean
                or SpecialType.System_Object or SpecialType.System_Enum:
                return false;
        }

        if (type.TypeKind == TypeKind.Enum || types.IsInvariant(type))
            return false;
        if (SymbolEqualityComparer.Default.Equals(type, types.DateTimeOffset))
            return format is null || !InvariantDateFormats.Contains(format);
        // A time span is written with the same separators everywhere but in its general formats.
        if (SymbolEqualityComparer.Default.Equals(type, types.TimeSpan))
            return format is "g" or "G";
        return types.IsFormattable(type);
    }

    private static string Describe(ITypeSymbol type) => type.ToDisplayString(SymbolDisplayFormat.MinimallyQualifiedFormat);

    private sealed class KnownTypes(Compilation compilation)
    {
        private readonly INamedTypeSymbol? formattable = compilation.GetTypeByMetadataName("System.IFormattable");
        private readonly INamedTypeSymbol? formattableString = compilation.GetTypeByMetadataName("System.FormattableString");

        /// <summary>Formattable types whose text is the same in every culture.</summary>
        private readonly ImmutableArray<INamedTypeSymbol> invariant =
        [
            .. new[] { "System.Guid", "System.Version" }
                .Select(compilation.GetTypeByMetadataName)
                .OfType<INamedTypeSymbol>(),
        ];

        public INamedTypeSymbol? FormatProvider { get; } = compilation.GetTypeByMetadataName("System.IFormatProvider");

        public INamedTypeSymbol? TimeSpan { get; } = compilation.GetTypeByMetadataName("System.TimeSpan");

        public INamedTypeSymbol? DateTimeOffset { get; } = compilation.GetTypeByMetadataName("System.DateTimeOffset");

        public bool CarriesFormat(ITypeSymbol? type) =>
            SymbolEqualityComparer.Default.Equals(type, formattableString) || SymbolEqualityComparer.Default.Equals(type, formattable);

        public bool IsInvariant(ITypeSymbol type) => invariant.Contains(type, SymbolEqualityComparer.Default);

        public bool IsFormattable(ITypeSymbol type) =>
            formattable != null
            && (SymbolEqualityComparer.Default.Equals(type, formattable)
                || type.AllInterfaces.Contains(formattable, SymbolEqualityComparer.Default));
    }
}
