namespace Holdline.Tools.Checking;

/// <summary>A row of a content file. A demand that fails is noted with file, row and field.</summary>
public readonly struct Place(List<string> problems, string file, string row)
{
    /// <summary>Notes the problem unless the demand holds, and returns whether it holds.</summary>
    public bool Require(bool holds, string field, string problem)
    {
        if (!holds)
            problems.Add($"{file}: {row}, {field}: {problem}");
        return holds;
    }

    public bool RequirePositive(float value, string field) => Require(value > 0, field, $"is {value}; it must be above 0");

    public bool RequireAtLeast(float value, float least, string field) =>
        Require(value >= least, field, $"is {value}; it must be at least {least}");

    public bool RequireText(string text, string field) => Require(!string.IsNullOrWhiteSpace(text), field, "is empty");

    public bool RequireKnown<T>(T value, string field) where T : struct, Enum =>
        Require(Enum.IsDefined(value), field, $"{value} is none of {string.Join(", ", Enum.GetNames<T>())}");
}
