using static System.FormattableString;

namespace Holdline.Tools.Checking;

/// <summary>A row of a content file. A demand that fails is noted with file, row and field.</summary>
public readonly struct Place(Inspection inspection, string file, string row)
{
    /// <summary>Notes the problem unless the demand holds, and returns whether it holds.</summary>
    public bool Require(bool holds, string field, string problem)
    {
        if (!holds)
            inspection.Problems.Add(Describe(field, problem));
        return holds;
    }

    /// <summary>Notes something that is sound but seldom meant, such as a level that pays other gold than it says.</summary>
    public void Notice(bool holds, string field, string remark)
    {
        if (!holds)
            inspection.Notices.Add(Describe(field, remark));
    }

    public bool RequirePositive(float value, string field) =>
        Require(value > 0, field, Invariant($"is {value}; it must be above 0"));

    public bool RequirePositive(float value, float most, string field) =>
        Require(value > 0 && value <= most, field, Invariant($"is {value}; it must be above 0 and at most {most}"));

    public bool RequireAtLeast(float value, float least, string field) =>
        Require(value >= least, field, Invariant($"is {value}; it must be at least {least}"));

    public bool RequireWithin(float value, float least, float most, string field) =>
        Require(value >= least && value <= most, field, Invariant($"is {value}; it must be {least} to {most}"));

    public bool RequireText(string text, string field) => Require(!string.IsNullOrWhiteSpace(text), field, "is empty");

    public bool RequireKnown<T>(T value, string field) where T : struct, Enum =>
        Require(Enum.IsDefined(value), field, $"{value} is none of {string.Join(", ", Enum.GetNames<T>())}");

    private string Describe(string field, string problem) =>
        inspection.Sources?.Locate(file, row, field, problem) ?? $"{file}: {row}, {field}: {problem}";
}
