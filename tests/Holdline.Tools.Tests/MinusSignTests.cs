/*
 * Runs three refusals that have to name a negative number, under cultures that write the minus
 * differently, and looks for the plain "-1" in the errors. CulturesAndCases crosses the cultures
 * with the keys of Cases, and the test looks the delegate up again by name. Two cases set rows in
 * the scratch sheets and import them; the third passes the number to the level command as an
 * option.
 */
using System.Globalization;
using Holdline.Tools.Levels;

namespace Holdline.Tools.Tests;

/// <summary>
/// Under Arabic and Persian the machine writes a minus as another character or after a mark of direction, and will
/// not read a plain "-1"; the tools read and write it as every other machine does.
/// </summary>
public sealed class MinusSignTests : IDisposable
{
    private readonly ScratchContent content = new();

    private static readonly Dictionary<string, (Func<ScratchContent, (int Code, string Errors)> Run, string Message)> Cases = new()
    {
        ["an import that names a number"] = (
            content =>
            {
                content.SetRows("enemies", "-1,Walker,8,1.05,40,1.06,1,1,1.6,2.5,2.5");
                return content.Import();
            },
            "enemies.csv: row 2, column A (Id): is -1 where 0 belongs; an enemy is known by its row's place"),
        ["an import that names a choice"] = (
            content =>
            {
                content.SetLevels("1,150,100,1,-1,2,0,1,6,6,1,0,0");
                return content.Import();
            },
            "spawns.csv: row 2, column E (Direction): unknown direction -1; use 1 to 3"),
        ["an option given a negative number"] = (
            content => ScratchContent.Run(
                LevelCommand.Create(), "add-turn", "12", "--enemy", "-1", "--time", "3", "--content", content.Folder.Root),
            "unknown enemy -1; the enemy sheet has 0 to 16"),
    };

    public static TheoryData<string, string> CulturesAndCases()
    {
        // Two cultures by three cases make six tests.
        var cases = new TheoryData<string, string>();
        foreach (var culture in new[] { "ar-SA", "fa-IR" })
        {
            foreach (var name in Cases.Keys)
                cases.Add(culture, name);
        }
        return cases;
    }

    public void Dispose() => content.Dispose();

    [Theory]
    [MemberData(nameof(CulturesAndCases))]
    public void ANegativeNumberReadsAndPrintsAsEverywhere(string culture, string name)
    {
        var (run, message) = Cases[name];
        var (current, currentUi) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        // Sets both cultures, since numbers are formatted by the one and translated texts are
        // chosen by the other.
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(culture);
        // The cultures are put back even if an assertion throws, so the change does not outlast
        // this test.
        try
        {
            var (code, errors) = run(content);

            Assert.Equal(1, code);
            // Ordinal, because a comparison by culture can pass over invisible marks of direction,
            // and would then accept the very output that this test is against.
            Assert.Contains(message, errors, StringComparison.Ordinal);
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (current, currentUi);
        }
    }
}
