using System.Globalization;

namespace Holdline.Tools.Tests.Importing;

/// <summary>The shipped sheets spoilt as a designer might spoil them, each with what the import must say.</summary>
public sealed class SpoiltSheetTests
{
    /// <summary>
    /// Serves both to mark a case in Cases and to recognise the line that the import prints, so it
    /// has to match the import's own wording, the space included.
    /// </summary>
    private const string Notice = "notice: ";

    /// <summary>By name: how the sheets are spoilt, and the message; a notice imports, anything else is refused.</summary>
    private static readonly Dictionary<string, (Action<ScratchContent> Spoil, string Message)> Cases = new()
    {
        ["an enemy row given twice"] =
            (Edit("enemies", lines => Insert(lines, 2, lines[2])), "enemies.csv: row 4, column A (Id): is 1 where 2 belongs"),
        ["the rows of two allies swapped"] = (
            Edit("allies", lines => [lines[0], lines[1], lines[3], lines[2], .. lines[4..]]),
            "allies.csv: row 3, column A (Id): is 2 where 1 belongs"),
        ["the first upgrade row given twice"] =
            (Edit("upgrades", lines => Insert(lines, 1, lines[1])), "upgrades.csv: row 3, column A (Id): is 0 where 1 belongs"),
        ["a class pasted twice"] = (
            Edit("barrack-melee", lines => Insert(lines, 1, lines[1])),
            "barrack-melee.csv: row 3, column A (Class): is 1 where 2 belongs"),
        ["an empty late-game sheet"] =
            (Edit("late-game", lines => lines[..1]), "late-game.csv: the sheet has a header and no rows below it"),
        ["an empty maps sheet"] = (Edit("maps", lines => lines[..1]), "maps.csv: the sheet has a header and no rows below it"),
        ["an empty file"] = (Edit("spawns", _ => []), "spawns.csv: the sheet is empty; it needs a header and rows below it"),
        ["two columns swapped"] = (
            Edit("spawns", lines => lines.Select(line => Swap(line, 6, 7))),
            "spawns.csv: row 1, column G (Enemy level): the heading is \"Enemy level\" where \"Enemy\" belongs"),
        ["a count of 0"] =
            (Edit("spawns", lines => Cell(lines, 1, 8, "0")), "spawns.csv: row 2, column I (Number): 0 is out of range; use 1 to 200"),
        ["a count of -5"] =
            (Edit("spawns", lines => Cell(lines, 1, 8, "-5")), "spawns.csv: row 2, column I (Number): -5 is out of range; use 1 to 200"),
        ["a time of 1e30"] = (
            Edit("spawns", lines => Cell(lines, 1, 5, "1e30")),
            "spawns.csv: row 2, column F (Time): is 1E+30; it must be above 0.05 and at most 600"),
        ["a later turn's time within the loading wait"] = (
            Edit("spawns", lines => Cell(lines, 3, 5, "0.05")),
            "spawns.csv: row 4, column F (Time): is 0.05; it must be above 0.05 and at most 600, "
                + "so that no turn comes under the loading cover"),
        ["an enemy level of 100,000"] = (
            Edit("spawns", lines => Cell(lines, 1, 7, "100000")),
            "spawns.csv: row 2, column H (Enemy level): enemy levels count from 1 to 200"),
        ["a huge energy"] = (
            Edit("spawns", lines => Cell(lines, 1, 1, "1000000000")),
            "spawns.csv: row 2, column B (Energy): is 1E+09; it must be 1 to 1000"),
        ["a negative gold"] =
            (Edit("spawns", lines => Cell(lines, 1, 2, "-60")), "spawns.csv: row 2, column C (Gold): is -60; it must be 0 to 1000000"),
        ["a road that the shape lacks"] = (
            Edit("spawns", lines => Cell(lines, 1, 4, "3")),
            "spawns.csv: row 2, column E (Direction): Shape1 has no road on the Left"),
        ["a level given twice"] = (
            Edit("spawns", lines => Cell(lines, 72, 0, "11")),
            "spawns.csv: row 73, column A (Level): level 11 is given twice, here and in row 66"),
        ["a level skipped"] =
            (Edit("spawns", lines => Cell(lines, 72, 0, "13")), "spawns.csv: row 73, column A (Level): 13 follows level 11"),
        ["the last level cut"] = (
            content =>
            {
                // Cuts from the first line of level 60 to the end of the sheet. Further turns of a
                // level leave the level cell empty, so the first match is where the level starts
                // and its turns go with it. Were there no such line, FindIndex would give -1 and
                // the range would throw.
                Edit("spawns", lines => lines[..lines.FindIndex(line => line.StartsWith("60,", StringComparison.Ordinal))])(content);
                // Takes the last row off the maps sheet as well, to keep it in step with the
                // levels. Left in, it would be a map row for a level that no longer exists, which
                // is a fault of its own, and this case is after the count of levels.
                Edit("maps", lines => lines[..^1])(content);
            },
            "spawns.csv: has 59 levels; 60 to 1000 fit"),
        ["a turn pasted a hundred times"] = (
            Edit("spawns", lines => lines[..2].Concat(Enumerable.Repeat(",,,2,1,9,0,5,1,,,,", 100)).Concat(lines[2..])),
            "spawns.csv: row 2, column A (Level): level 1 has 103 turns; a level has at most 100"),
        ["the data of two columns swapped"] = (
            Edit("enemies", lines => [lines[0], .. lines[1..].Select(line => Swap(line, 2, 3))]),
            "enemies.csv: row 2, column D (Damage growth): is 8; it must be 1 to 1.2"),
        ["an enemy too quick for its animation"] = (
            Edit("enemies", lines => Cell(lines, 1, 6, "5")),
            "enemies.csv: row 2, column G (Attack speed): at its fastest, starts the next attack before 'attack' has landed"),
        ["a huge base bonus"] = (
            Edit("barrack-barrel", lines => Cell(lines, 1, 3, "1e30")),
            "barrack-barrel.csv: row 2, column D (Base bonus): is 1E+30; it must be 1 to 20"),
        ["a class title that is no term"] =
            (Edit("barrack-melee", lines => Cell(lines, 1, 7, "Stick")), "barrack-melee.csv: row 2, column H (Title): there is no term 'Stick'"),
        ["the turn of the last row left out"] = (
            Edit("spawns", lines => Cell(lines, lines.Count - 1, 3, "")),
            "spawns.csv: row 666, column D (Turn): the cell is empty, which ends the sheet, but the row holds data"),
        ["a streak given twice"] =
            (Edit("late-game", lines => Insert(lines, 1, lines[1])), "late-game.csv: row 3, column A (Streak): is given twice"),
        ["a soldier that costs no energy"] =
            (Edit("allies", lines => Cell(lines, 2, 2, "0")), "allies.csv: row 3, column C (Energy): is 0; it must be 1 to 100"),
        ["a hero that costs more energy than there is"] =
            (Edit("allies", lines => Cell(lines, 4, 2, "101")), "allies.csv: row 5, column C (Energy): is 101; it must be 0 to 100"),
        ["a soldier walking backwards"] =
            (Edit("allies", lines => Cell(lines, 2, 12, "-1")), "allies.csv: row 3, column M (Speed): is -1; it must be 0 to 20"),
        ["an enemy too quick to see"] =
            (Edit("enemies", lines => Cell(lines, 1, 8, "21")), "enemies.csv: row 2, column I (Speed): is 21; it must be 0 to 20"),
        ["an enemy that stands still"] =
            (Edit("enemies", lines => Cell(lines, 1, 8, "0")), "enemies.csv: row 2, column I (Speed): is 0; it must be above 0"),
        ["text in a number column"] =
            (Edit("enemies", lines => Cell(lines, 1, 4, "forty")), "enemies.csv: row 2, column E (Health): \"forty\" is not a number"),
        ["an enemy without health"] =
            (Edit("enemies", lines => Cell(lines, 1, 4, "0")), "enemies.csv: row 2, column E (Health): is 0; it must be above 0 and at most 100000"),
        ["a streak of 1"] =
            (Edit("late-game", lines => Cell(lines, 1, 0, "1")), "late-game.csv: row 2, column A (Streak): is 1; it must be 2 to 1000"),
        ["an object off every road"] = (
            Edit("maps", lines => Cell(lines, 11, 3, "15")),
            "maps.csv: row 12, column D (X): <15, -1.5> is off the level's roads"),
        ["a map row of no level"] =
            (Edit("maps", lines => lines.Append("61,NewYork,,,,")), "maps.csv: row 62, column A (Level): there is no level 61"),
        ["a wave added by hand"] = (
            Edit("spawns", lines => Insert(lines, 19, ",,,7,1,20,0,5,5,,,,")),
            Notice + "spawns.csv: row 14, column J (Sharing enemies): the level pays 97.26 gold, not its 90, for its turns send 67 enemies"),
        ["an enemy that no level sends"] = (
            Edit("enemies", lines => lines.Append("17,Sprinter,7,1.08,30,1.1,1.2,1,3,2.5,2.5")),
            Notice + "enemies.csv: row 19 (enemy 17): no level sends this enemy yet; "
                + "it also lacks its row in EnemyCast.Kinds and its entry in data/new-enemies.json"),
    };

    /// <summary>
    /// Hands the theory only the names, as the delegates in Cases are nothing a test runner can
    /// serialise; the test looks its case up again by key. An entry added to Cases becomes a test
    /// without any change here.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void TheImportNamesTheCellAndWritesOnlyWhatItMerelyNotices(string name)
    {
        // Where the decimal mark is a comma and the capital of "i" is not "I", messages still read as they do everywhere.
        // The culture ends with the test's own execution context.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        // A fresh copy for each case, so that the edits of one cannot reach another.
        using var content = new ScratchContent();
        var (spoil, message) = Cases[name];
        spoil(content);
        // Taken after the spoiling and before the import, so that any difference found below is
        // the work of the import and not of the edit.
        var before = content.Snapshot("data");

        var (code, errors) = content.Import();

        // Ordinal, because the Turkish culture set above would otherwise take part in the
        // comparison.
        var isNotice = message.StartsWith(Notice, StringComparison.Ordinal);
        // Leaves the prefix out of the search, so that the line is found whether it was printed as
        // a notice or as a refusal; which of the two it was is checked separately below. The
        // message need only be part of a line, so a case may give just the telling piece of it.
        var line = errors.Split('\n').FirstOrDefault(line => line.Contains(message[(isNotice ? Notice.Length : 0)..]));
        // Shows the whole output if no line holds the message, since the wrong message is what a
        // maintainer needs to see.
        Assert.True(line != null, errors);
        // Fails both for a refusal printed as a notice and for a notice printed as a refusal.
        Assert.Equal(isNotice, line.StartsWith(Notice, StringComparison.Ordinal));
        if (isNotice)
        {
            Assert.Equal(0, code);
            // The records must have changed, which shows that the spoilt sheet was really imported
            // and not just remarked on.
            Assert.NotEqual(before, content.Snapshot("data"));
        }
        else
        {
            // The trim drops a closing line break, which would leave an empty last piece after the
            // split; [^1] is then the last line printed.
            Assert.Equal((1, "Nothing was written."), (code, errors.TrimEnd().Split('\n')[^1]));
            Assert.Equal(before, content.Snapshot("data"));
        }
    }

    /// <summary>
    /// Builds an edit without running it: the sheet is read and written only when the test calls
    /// the result with its scratch copy. The lines go into a new list, so the helpers may change it
    /// in place, and an empty result leaves an empty file. WriteAllLines uses the platform's line
    /// ends and UTF-8 without a mark, whatever the sheet had before.
    /// </summary>
    private static Action<ScratchContent> Edit(string sheet, Func<List<string>, IEnumerable<string>> spoil) => content =>
        File.WriteAllLines(content.SheetPath(sheet), [.. spoil([.. File.ReadAllLines(content.SheetPath(sheet))])]);

    /// <summary>
    /// Changes the list it is given and returns it, to fit the shape that Edit expects.
    /// Insert(lines, 2, lines[2]) puts a copy of the enemy at row 3 above it, so the old line moves
    /// to row 4, and that is the row refused: it is 1 where 2 belongs.
    /// </summary>
    private static List<string> Insert(List<string> lines, int at, string line)
    {
        lines.Insert(at, line);
        return lines;
    }

    /// <summary>
    /// Replaces one cell in place and returns the same list. A line or column that the sheet lacks
    /// throws, so a case that has lost its target fails loudly instead of testing nothing.
    /// </summary>
    private static List<string> Cell(List<string> lines, int line, int column, string text)
    {
        // Empty cells are kept, so a row such as ",,,2,1" still has its turn at index 3. Quotes
        // mean nothing to this split: a row with a comma inside a cell would have its columns
        // shifted.
        var cells = lines[line].Split(',');
        cells[column] = text;
        lines[line] = string.Join(',', cells);
        return lines;
    }

    /// <summary>
    /// Works on a single line, so the caller decides whether the header takes part. With the header
    /// swapped too, the import objects to the heading in row 1; with only the data swapped, the
    /// headings are right and it is the range of a value, 8 where 1 to 1.2 fits, that gives the
    /// fault away.
    /// </summary>
    private static string Swap(string line, int one, int other)
    {
        var cells = line.Split(',');
        (cells[one], cells[other]) = (cells[other], cells[one]);
        return string.Join(',', cells);
    }
}
