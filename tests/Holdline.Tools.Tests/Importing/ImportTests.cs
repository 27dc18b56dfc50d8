/*
 * Edits copies of the design sheets, imports them, and checks either the records that come out or
 * the refusal that is given. A test changes sheets through SetRows, SetLevels, Spoil or the
 * helpers that save them as German CSV or as a workbook, and then calls Imported for the records
 * or Import for the exit code and errors. The change must come first, as the import reads the
 * files as they then stand. Tests of a refusal also compare snapshots of the data folder, since
 * one bad cell must keep the whole import from writing.
 */
using System.Globalization;
using System.IO.Compression;
using System.Security;
using System.Text;
using Holdline.Engine.Storage;
using Holdline.Game.Core.Records;
using Holdline.Tools.Importing;
using static System.FormattableString;

namespace Holdline.Tools.Tests.Importing;

public sealed class ImportTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees the sheets that another has
    /// changed.
    /// </summary>
    private readonly ScratchContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void SpawnRowsBecomeLevelsAndTurns()
    {
        // The second row leaves the level's own cells empty and so becomes turn 2 of level 1. Gold
        // is shared by the level's "Sharing enemies": 100 over 400 gives 0.25 for each enemy, in
        // turn 2 as well, and 10 over 200 gives 0.05 in level 2.
        content.SetLevels(
            "1,150,100,1,1,2.5,0,3,200,400,3,1,7",
            ",,,2,3,9,1,4,200,,,,",
            "2,160,10,1,2,1,2,1,200,200,2,2,0");
        // The setting is written in small letters here and must still be found as Tokyo.
        content.SetRows("maps", "1,tokyo,special2,-5,4,90");

        var levels = content.Imported().Game.DataLevels;

        Assert.Equal(
            [(150, 100f, 7, true, TypeShapeMap.Shape3), (160, 10f, 0, false, TypeShapeMap.Shape2)],
            levels[..2].Select(level => (level.Energy, level.GoldDrop, level.gemDrop, level.isEnergySub, level.DataMap.TypeShapeMap)));
        Assert.Equal([2.5f, 9f], levels[0].DataTurnEnermy.Select(turn => turn.timeToSqawn));
        // The box depends on the direction: 1 comes from ahead, within 2.8 to either side; 3 from
        // negative x and 2 from positive x, both between 10 and 20 out.
        AssertTurn(levels[0].DataTurnEnermy[0], (0, 3, 0.25f), new(-2.8f, 15), new(2.8f, 30));
        AssertTurn(levels[0].DataTurnEnermy[1], (1, 4, 0.25f), new(-20, 2.5f), new(-10, 6.5f));
        AssertTurn(levels[1].DataTurnEnermy[0], (2, 1, 0.05f), new(10, 2.5f), new(20, 6.5f));

        var special = Assert.Single(levels[0].DataMap.DataSpecialObjects);
        Assert.Equal(TypeMap.Tokyo, levels[0].DataMap.TypeMap);
        Assert.Equal((TypeSpecialObject.special2, new Vector2(-5, 4)), (special.specialObj, special.Position));
        Assert.Equal(90, special.Degrees, 0.01f);
        Assert.Equal((0, ""), content.Import());
    }

    [Fact]
    public void EditingOneTurnMovesNoOtherEnemies()
    {
        // One more turn in the same level and one in the next, with 6 enemies each, which stay as
        // they are while the first turn grows from 6 to 9.
        string[] others = [",,,2,1,9,0,1,6,,,,", "2,160,10,1,1,1,0,1,6,6,1,0,0"];
        content.SetLevels(["1,150,100,1,1,2,0,1,6,12,1,0,0", .. others]);
        var before = Positions();
        content.SetLevels(["1,150,100,1,1,2,0,1,9,15,1,0,0", .. others]);

        // Skips the first turn, which holds 6 enemies before and 9 after. The rest must match
        // exactly, so a position may not depend on how many enemies were placed before it, as it
        // would if all rows drew from one random sequence.
        Assert.Equal(before[6..], Positions()[9..]);
        // The first 12 are the two turns of level 1. They come from the same direction and must
        // still not repeat each other's positions.
        Assert.Distinct(before[..12]);

        List<Vector2> Positions() => [.. content.Imported().Game.DataLevels
            .SelectMany(level => level.DataTurnEnermy).SelectMany(turn => turn.DataSqawns).Select(enemy => enemy.Position)];
    }

    [Fact]
    public void UnitRowsAreRoundedAndReadFromTheirOwnColumns()
    {
        // The new numbers nearly all differ from one another, so that a column read into the wrong
        // field shows.
        Spoil("enemies", text => text.Replace("0,Walker,8,1.05,40,1.06,1,1,1.6,2.5,2.5", "0,Walker,13.5,1.01,100.2,1.02,0.5,1.001,1.5,2.5,2.6"));
        Spoil("allies", text => text
            .Replace("2,Ranged soldier,5,", "2,Ranged soldier,3,").Replace(",8,1.06,30,1.06,1.1,1,1.5,1,8", ",12.5,1.03,100.2,1.04,0.6,1,1.4,1.1,7")
            .Replace("3,Hero,0,", "3,Hero,4,"));

        var design = content.Imported();

        // Damage 13.5 becomes 14 here and 12.5 becomes 12 below, so halves go to the even number,
        // while HP goes up, from 100.2 to 101. The 1 in front is the energy, for which the enemy's
        // row has no cell among those replaced.
        Assert.Equal([1, 14, 1.01f, 101, 1.02f, 0.5f, 1.001f, 1.5f, 2.5f, 2.6f], Numbers(design.Config.configsForEnermy[0]));
        Assert.Equal([3, 12, 1.03f, 101, 1.04f, 0.6f, 1, 1.4f, 1.1f, 7], Numbers(design.Config.configsForAlly[(int)TypeAlly.RangeAlly]));
        // The hero has a row among the allies, but his record is the design's Hero and not an
        // entry of configsForAlly.
        Assert.Equal(4, design.Hero.dataConfigForTypeCharBase.Energy);

        // Lines the fields up in the order of the sheet's cells, a base value followed by its
        // growth, so that the expected lists read like the rows.
        static float[] Numbers(ConfigBaseIndex unit)
        {
            var (row, grow) = (unit.dataConfigForTypeCharBase, unit.dataConfigIndexGrow);
            return
            [
                row.Energy, row.Damage, grow.AttackGrow, row.HP, grow.HPGrow,
                row.AttackSpeed, grow.AttackSpeedGrow, row.Speed, row.RangeToAttack, row.RadiusCheck,
            ];
        }
    }

    [Fact]
    public void ABarrackRowBecomesAClassOfPacks()
    {
        // The cells are class, id, bonus kind, base bonus, gem price, bonus step, packs and title.
        // The title is in quotes, which must not end up in the record.
        Spoil("barrack-barrel", text => text.Replace("1,0,1,1,0,0.05,5,Oil Drum", "1,0,1,1.1,60,0.05,5,\"Oil Drum\""));
        Spoil("barrack-melee", text => text.Replace("1,0,1,1,0,0.05,5,Baton", "1,0,0,1,0,0,5,Baton")
            .Replace("2,1,3,1.8,60,0.15,3,Fists", "2,1,3,1.5,60,0.15,3,Fists"));

        var unlock = content.Imported().Unlock;

        var drums = unlock[TypeAlly.Barel].dataClassPacks[0][..3];
        // The bonus starts at 1.1 and grows by 0.05 with each pack. The second title says 14 and
        // not 15, so a change to how the percentage is worked out or rounded fails here.
        Assert.Equal(["+ 10% Health", "+ 14% Health", "+ 20% Health"], drums.Select(pack => pack.Bonus.TitleBonus));
        // Only the first pack of the class is unlocked with gems, yet the price of 60 stands in
        // all three, as the next check shows.
        Assert.Equal([TypeUnlock.Gem, TypeUnlock.None, TypeUnlock.None], drums.Select(pack => pack.unlockInBarrack.TypeUnlock));
        Assert.All(drums, pack => Assert.Equal((60f, "Oil Drum"), (pack.unlockInBarrack.IndexToUnlock, pack.Title)));
        // Bonus kind 0 gives "No Bonus", and kind 3 with a base of 1.5 gives 50 % attack speed.
        // Index 0 of dataClassPacks is class 1.
        Assert.Equal(
            ["No Bonus", "+ 50 % Attack Speed"],
            unlock[TypeAlly.MeleeAlly].dataClassPacks[..2].Select(packs => packs[0].Bonus.TitleBonus));
    }

    /// <summary>
    /// Rows are counted as a spreadsheet shows them, with the header as row 1. A blank row, or one
    /// that lacks a needed first cell, ends the sheet, and is a mistake only when more rows follow
    /// that would be lost. In the upgrades case the sheet has one row where more are needed, so the
    /// fault is named at row 3, where the next should start.
    /// </summary>
    [Theory]
    [InlineData("spawns", ",,,1,1,2,0,1,6,,,,", "row 2, column A (Level): a turn comes before any level")]
    [InlineData("spawns", "1,lots,100,1,1,2,0,1,6,6,1,0,0", "row 2, column B (Energy): \"lots\" is not a number")]
    [InlineData("spawns", "1,150,NaN,1,1,2,0,1,6,6,1,0,0", "row 2, column C (Gold): \"NaN\" is not a number")]
    [InlineData("spawns", "1,150,100,1,4,2,0,1,6,6,1,0,0", "row 2, column E (Direction): unknown direction 4")]
    [InlineData("spawns", "1,150,100,1,1,,0,1,6,6,1,0,0", "row 2, column F (Time): the cell is empty")]
    [InlineData("spawns", "1,150,100,1,1,2,99,1,6,6,1,0,0", "row 2, column G (Enemy): unknown enemy 99")]
    [InlineData("spawns", "1,150,100,1,1,2,0,1,6.5,6,1,0,0", "row 2, column I (Number): \"6.5\" is not a whole number")]
    [InlineData("spawns", "1,150,100,1,1,2,0,1,6,0,1,0,0", "row 2, column J (Sharing enemies): more than zero")]
    [InlineData("spawns", "1,150,100,1,1,2,0,1,6,6,0,0,0", "row 2, column K (Shape): unknown shape 0")]
    [InlineData("spawns", "1,150,100,1,1,2,0,1,6,6,1,0,0,,7", "row 2, column O: the row has more cells than the header, which ends at column M (Gems), and \"7\" would be lost")]
    [InlineData("spawns", "1,150,100,1,1,2,0,1,6,6,1,0,0\n\n2,150,100,1,1,2,0,1,6,6,1,0,0", "row 3 is blank, which ends the sheet, but row 4")]
    [InlineData("spawns", "1,150,100,1,1,2,0,1,6,6,1,0,0\n2,150,100,,1,2\n\n,,,1,1", "row 3, column D (Turn): the cell is empty, which ends the sheet, but row 5")]
    [InlineData("barrack-melee", "1,0,0,1,0,0,1,Baton\n,,,,\n2,1,3,1.5,0,0,1,Fists", "row 3 is blank, which ends the sheet, but row 4")]
    [InlineData("maps", "1,Atlantis", "row 2, column B (Setting): unknown setting")]
    [InlineData("upgrades", "0,Barrel,,,15,1.2", "row 3, column A (Id): the cell is empty")]
    [InlineData("barrack-ranged", null, "the sheet is missing")]
    public void AMistakeIsNamedAndNothingIsWritten(string sheet, string? row, string message)
    {
        var before = content.Snapshot("data");
        // A sound change in another sheet, which would alter game.json if the import wrote the
        // good sheets before it met the bad one.
        content.SetRows("late-game", "7,7");
        // A case without a row stands for a sheet that is missing altogether.
        if (row == null)
            File.Delete(content.SheetPath(sheet));
        else
            content.SetRows(sheet, row);

        var (code, errors) = content.Import();

        Assert.Equal(1, code);
        Assert.Contains($"{sheet}.csv: {message}", errors);
        Assert.Equal(before, content.Snapshot("data"));
    }

    [Fact]
    public void TheSameCellsGiveTheSameBytesHoweverTheyWereSaved()
    {
        var before = content.Snapshot("data");
        // These are the files that the import writes. With them gone, the snapshots can only match
        // if the import writes them anew, byte for byte.
        Array.ForEach(["game", "config", "hero", "unlock"], name => File.Delete(content.Folder.PathOf($"data/{name}.json")));
        SaveAsWorkbook(content.SheetPath("spawns"));
        SaveAsWorkbook(content.SheetPath("barrack-melee"));
        // The commas must be replaced before the points: the other way round, the new decimal
        // commas would be turned into separators as well. The end adds cells that are all empty,
        // which must not count as a row.
        var european = File.ReadAllText(content.SheetPath("enemies")).Replace(',', ';').Replace('.', ',') + ";;;;\n";
        // Encoding.UTF8 puts a byte order mark at the start, which must not become part of the
        // first heading.
        File.WriteAllText(content.SheetPath("enemies"), european.ReplaceLineEndings("\r\n"), Encoding.UTF8);

        Assert.Equal((0, ""), content.Import());
        Assert.Equal(before, content.Snapshot("data"));

        // SaveAsWorkbook has deleted the CSV, so this broken workbook is the only spawns sheet
        // left to read.
        File.WriteAllText(Path.ChangeExtension(content.SheetPath("spawns"), "xlsx"), "not a workbook");
        Assert.Contains("spawns.xlsx: the sheet cannot be read", content.Import().Errors);
    }

    /// <summary>
    /// With semicolons between cells, a single point before three digits may be a decimal point or
    /// stand between thousands, so "1.040" is 1.04 or 1040. Something else in the cell can settle
    /// it: a decimal comma, a second point, another count of digits after the point, or a leading
    /// zero, as in "0.500". With commas between cells, the point is a decimal point.
    /// </summary>
    [Theory]
    [InlineData(';', "1.040", null)]
    [InlineData(';', "-2.500", null)]
    [InlineData(';', "1.040,5", 1040.5)]
    [InlineData(';', "1.000.000", 1_000_000d)]
    [InlineData(';', "1,04", 1.04)]
    [InlineData(';', "1.04", 1.04)]
    [InlineData(';', "0.500", 0.5)]
    [InlineData(';', "1040", 1040d)]
    [InlineData(',', "1.040", 1.04)]
    public void ANumberThatReadsTwoWaysIsRefusedAtItsCell(char separator, string cell, double? expected)
    {
        var sheet = new Sheet("late-game.csv", [["Streak", "Index"], ["4", cell]], separator);

        if (expected is { } number)
        {
            // Float counts rows and columns from zero with the header as row 0, so (1, 1) is the
            // cell that messages call row 2, column B.
            Assert.Equal((float)number, sheet.Float(1, 1));
            Assert.Empty(sheet.TwoWayNumbers());
        }
        else
        {
            var message = Assert.Throws<SheetException>(() => sheet.Float(1, 1)).Message;
            Assert.StartsWith($"late-game.csv: row 2, column B (Index): \"{cell}\" reads as ", message);
            // Works out both readings as the message must give them: "-2.500" is -2.5 with a
            // decimal point, and -2500 with the point taken out.
            var point = double.Parse(cell, CultureInfo.InvariantCulture);
            var grouped = double.Parse(cell.Replace(".", ""), CultureInfo.InvariantCulture);
            Assert.Contains(Invariant($"as {point} with a decimal point, or as {grouped} with a point between thousands"), message);
            // TwoWayNumbers finds the same cells without being asked for one of them, and must
            // word them as Float does.
            Assert.Equal([message], sheet.TwoWayNumbers());
        }
    }

    /// <summary>
    /// The shipped sheets as a spreadsheet set to German saves them: semicolons, decimal commas, and with points between
    /// thousands where asked, and empty cells to the right, which the spreadsheet writes for columns used elsewhere.
    /// </summary>
    [Fact]
    public void SheetsSavedInGermanReadAsTheShippedOnesOrAreRefusedAtEveryGroupedCell()
    {
        var before = content.Snapshot("data");
        // Returns the start of the refusal expected for each cell that was given a point.
        var grouped = SaveAsGerman(grouping: true);

        var (code, errors) = content.Import();

        Assert.Equal(1, code);
        Assert.NotEmpty(grouped);
        var refused = errors.Split('\n')
            .Where(line => line.Contains("with a point between thousands", StringComparison.Ordinal)).ToList();
        // All the cells must be refused in one run and none twice; the equal counts also show that
        // no cell without a point between thousands was refused.
        Assert.Equal(grouped.Count, refused.Count);
        Assert.All(grouped, cell => Assert.Contains(refused, line => line.Contains(cell, StringComparison.Ordinal)));
        Assert.Equal(before, content.Snapshot("data"));

        // The first import wrote nothing, so the records are deleted here to make sure that the
        // second one writes them.
        Array.ForEach(["game", "config", "hero", "unlock"], name => File.Delete(content.Folder.PathOf($"data/{name}.json")));
        // Without grouping no cell holds a point, so nothing is left that reads two ways.
        Assert.Empty(SaveAsGerman(grouping: false));
        Assert.Equal((0, ""), content.Import());
        Assert.Equal(before, content.Snapshot("data"));
    }

    [Fact]
    public void AWorkbookIsReadFromItsFirstVisibleWorksheetAndNamesItInEveryRefusal()
    {
        var before = content.Snapshot("data");
        Array.ForEach(["game", "config", "hero", "unlock"], name => File.Delete(content.Folder.PathOf($"data/{name}.json")));
        var shipped = File.ReadAllText(content.SheetPath("spawns"));
        // The hidden worksheet comes first and has 999 for the gold of level 1, so an import that
        // read it would change the records.
        SaveAsWorkbook(content.SheetPath("spawns"), hidden: shipped.Replace("1,120,60,1,", "1,120,999,1,"));

        Assert.Equal((0, ""), content.Import());
        Assert.Equal(before, content.Snapshot("data"));

        // ZipArchiveMode.Create fails on a file that exists, so the first workbook must go before
        // SaveAsWorkbook writes the second.
        File.Delete(Path.ChangeExtension(content.SheetPath("spawns"), "xlsx"));
        File.WriteAllText(content.SheetPath("spawns"), shipped.Replace("1,120,60,1,", "1,lots,60,1,"));
        SaveAsWorkbook(content.SheetPath("spawns"));
        Assert.Contains(
            "spawns.xlsx, worksheet \"Levels\": row 2, column B (Energy): \"lots\" is not a number", content.Import().Errors);
    }

    private const string NoResult = "the cell holds a formula with no saved result; "
        + "open the workbook in its spreadsheet program and save it, which stores the results";

    /// <summary>The refusal of a formula without a result in late-game's first Index.</summary>
    private const string IndexWithoutResult = "late-game.xlsx, worksheet \"Levels\": row 2, column B (Index): " + NoResult;

    /// <summary>
    /// Files and cells that a spreadsheet program saved otherwise than the import reads them. A workbook is given with
    /// ";" between cells, and its cells are written as <see cref="WriteWorkbook"/> says.
    /// </summary>
    [Theory]
    [InlineData("late-game.csv", "Streak\tIndex\n4\t4", "late-game.csv: the file is tab-separated; "
        + "save it from the spreadsheet program as CSV, with commas or semicolons between cells")]
    [InlineData("late-game.xlsx", "Streak;Index\n4=2+2;=2*2", IndexWithoutResult)]
    [InlineData("late-game.xlsx", "Streak;Index\n4=2+2;<v></v>=E2/2", IndexWithoutResult)]
    [InlineData("late-game.xlsx", "Streak;Index\n4=2+2;<v/>=E2/2", IndexWithoutResult)]
    [InlineData("late-game.xlsx", "Streak;Index\n4=2+2;<v> </v>=E2/2", IndexWithoutResult)]
    [InlineData("barrack-melee.xlsx", "Class;Id;Bonus kind;Base bonus;Gem price;Bonus step;Packs;Title\n1;0;1;1;0;0.05;5;Baton\n"
        + "=A2+1;1;3;1.8;60;0.15;3;Fists", "barrack-melee.xlsx, worksheet \"Levels\": row 3, column A (Class): " + NoResult)]
    [InlineData("barrack-melee.xlsx", "Class;Id;Bonus kind;Base bonus;Gem price;Bonus step;Packs;Title\n1;0;1;1;0;0.05;5;Baton\n"
        + "2;1;3;1.8;60;0.15;3;=H2", "barrack-melee.xlsx, worksheet \"Levels\": row 3, column H (Title): " + NoResult)]
    [InlineData("late-game.xlsx", "Streak;Index\n4;1,06", "late-game.xlsx, worksheet \"Levels\": row 2, column B (Index): "
        + "\"1,06\" reads as 1.06 with a decimal comma, which this sheet does not take; write 1.06, or make it a number cell")]
    [InlineData("late-game.xlsx", "Streak;Index\n4;1,060", "late-game.xlsx, worksheet \"Levels\": row 2, column B (Index): "
        + "\"1,060\" reads as 1.06 with a decimal comma, or as 1060 with a comma between thousands, neither of which this sheet "
        + "takes; write 1.06 or 1060, or make it a number cell")]
    [InlineData("late-game.csv", "Streak,Index\n4,\"1,06\"", "late-game.csv: row 2, column B (Index): "
        + "\"1,06\" reads as 1.06 with a decimal comma, which this sheet does not take; write 1.06")]
    public void AFileOrCellSavedOtherwiseIsToldHowToSaveIt(string file, string text, string message)
    {
        // The text of each case replaces a whole sheet. In the workbook cases "4=2+2" is a formula
        // saved with its result, 4, and is read without complaint, while "=2*2" has none and is
        // refused; "1,06" becomes a text cell, because WriteWorkbook does not take it for a
        // number.
        var before = content.Snapshot("data");
        var csv = content.SheetPath(Path.GetFileNameWithoutExtension(file));
        var folder = Path.GetDirectoryName(csv)!;
        var path = Path.Combine(folder, file);
        // Takes the shipped sheet away, so that a workbook does not lie beside a CSV of the same
        // name.
        File.Delete(csv);
        if (file.EndsWith(SheetFile.Xlsx, StringComparison.Ordinal))
            WriteWorkbook(path, text.Split('\n').Select(line => line.Split(';')));
        else
            File.WriteAllText(path, text + "\n");

        var (code, errors) = content.Import();

        Assert.Equal(1, code);
        // The whole error text is compared: one refusal, the closing line, and the empty string
        // that Split leaves after the last line break. A second complaint about the same sheet
        // would fail.
        Assert.Equal([Path.Combine(folder, message), "Nothing was written.", ""], errors.Split(Environment.NewLine));
        Assert.Equal(before, content.Snapshot("data"));
    }

    /// <summary>
    /// A formula that fails is saved with its error as its result, which is refused at its cell, naming the error: in a
    /// cell that needs a number, and in one that may be left empty, where it would otherwise be read as empty without a
    /// word, as a special object written as a formula would be left out of its level.
    /// </summary>
    [Fact]
    public void AnErrorResultIsRefusedAtItsCellNamingIt()
    {
        var before = content.Snapshot("data");
        var csv = content.SheetPath("maps");
        File.Delete(csv);
        WriteWorkbook(Path.ChangeExtension(csv, "xlsx"), new[]
        {
            "Level;Setting;Special object;X;Y;Rotation",
            "1;#N/A=VLOOKUP(9,A1:A2,1,FALSE);#DIV/0!=IF(1/0,\"special1\",\"\");#VALUE!=\"a\"+1;#REF!=#REF!;#NAME?=NOTHING()",
            "2;NewYork;#NUM!=SQRT(-1);#NULL!=A1 B1;4;",
        }.Select(line => line.Split(';')));

        var (code, errors) = content.Import();

        Assert.Equal(1, code);
        // Cells and names run in the order of the sheet, row by row and left to right, so that Zip
        // pairs each cell with the error saved in it. All seven must be refused in a single run.
        string[] cells = ["2, column B (Setting)", "2, column C (Special object)", "2, column D (X)", "2, column E (Y)",
            "2, column F (Rotation)", "3, column C (Special object)", "3, column D (X)"];
        string[] names = ["#N/A", "#DIV/0!", "#VALUE!", "#REF!", "#NAME?", "#NUM!", "#NULL!"];
        Assert.Equal(
            [.. cells.Zip(names, (cell, name) => Path.Combine(Path.GetDirectoryName(csv)!, "maps.xlsx, worksheet \"Levels\": ")
                + $"row {cell}: the formula's saved result is the error {name}; mend the formula in the spreadsheet program, "
                + "and save the workbook"), "Nothing was written.", ""],
            errors.Split(Environment.NewLine));
        Assert.Equal(before, content.Snapshot("data"));
    }

    /// <summary>
    /// A Replace that finds nothing leaves the sheet as it was without a word, so when a shipped
    /// row changes, the texts that the tests look for must change too.
    /// </summary>
    private void Spoil(string sheet, Func<string, string> spoil) =>
        File.WriteAllText(content.SheetPath(sheet), spoil(File.ReadAllText(content.SheetPath(sheet))));

    /// <summary>
    /// Expects 200 enemies, as the rows in SpawnRowsBecomeLevelsAndTurns ask for; min and max are
    /// corners of the box in which they may stand.
    /// </summary>
    private static void AssertTurn(DataTurnEnermy turn, (int Id, int Level, float Gold) expected, Vector2 min, Vector2 max)
    {
        Assert.Equal(200, turn.DataSqawns.Count);
        Assert.All(turn.DataSqawns, enemy => Assert.Equal(expected, (enemy.IdEnermy, enemy.level, enemy.CoinEarn)));
        // Clamping leaves a position unchanged only if it lies within the box, edges included.
        Assert.All(turn.DataSqawns, enemy => Assert.Equal(Vector2.Clamp(enemy.Position, min, max), enemy.Position));
    }

    /// <summary>
    /// Writes the shipped sheets over the copies as CSV with semicolons, and returns the cells given points between
    /// thousands, each as its refusal names it.
    /// </summary>
    private List<string> SaveAsGerman(bool grouping)
    {
        var german = CultureInfo.GetCultureInfo("de-DE");
        var grouped = new List<string>();
        // Reads the shipped sheets and not the copies, so a second call starts from the shipped
        // numbers again and not from those it wrote before.
        foreach (var csv in Directory.GetFiles(ContentFolder.Locate().PathOf("sheets"), "*.csv"))
        {
            var (name, shipped) = (Path.GetFileName(csv), SheetFile.Read(csv));
            // Select is lazy: German runs, and fills grouped, only when Concat below goes through
            // the lines. That must happen before grouped is returned.
            var lines = shipped.Rows.Select((row, index) => string.Join(';', row.Select((cell, column) => German(cell, index, column))));
            var saved = string.Concat(lines.Select(line => line + ";;\r\n"));
            File.WriteAllText(content.Folder.PathOf($"sheets/{name}"), saved, Encoding.UTF8);

            string German(string cell, int row, int column)
            {
                // The header and cells that are not numbers stay as they are, but are put in
                // quotes if they hold a semicolon, which now separates cells.
                if (row == 0 || !double.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
                    return cell.Contains(';') ? $"\"{cell}\"" : cell;

                // In German 1040 becomes "1.040" with grouping and "1040" without, and 0.05
                // becomes "0,05". Up to ten decimals are kept, so that the numbers read back the
                // same.
                var text = number.ToString(grouping ? "#,0.##########" : "0.##########", german);
                // German writes its decimals with a comma, so a point can only stand between
                // thousands.
                if (text.Contains('.'))
                {
                    var heading = shipped.Text(0, column);
                    // This is the start of the refusal, up to where the two readings follow; the
                    // index counts from zero, while the message counts the header as row 1.
                    grouped.Add($"{name}: row {row + 1}, column {Sheet.ColumnName(column)} ({heading}): \"{text}\" reads as ");
                }
                return text;
            }
        }
        return grouped;
    }

    /// <param name="hidden">The text of a CSV sheet to put first in the workbook, as a hidden worksheet.</param>
    private static void SaveAsWorkbook(string csv, string? hidden = null)
    {
        // Splits at every comma and knows nothing of quotes, so the sheet must have no comma
        // inside a cell. ReadAllLines has read the whole file by the time it is deleted below,
        // though the splitting itself waits until the rows are written.
        var rows = File.ReadAllLines(csv).Select(line => line.Split(','));
        var old = hidden?.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(','));
        File.Delete(csv);
        WriteWorkbook(Path.ChangeExtension(csv, "xlsx"), rows, old);
    }

    /// <summary>
    /// Writes a workbook whose worksheet "Levels" holds the rows. A cell that reads as a number is a number cell, one with
    /// "=" a formula, with the saved result before the "=" if any (as the XML of its value where it starts with "&lt;",
    /// and an error where it starts with "#"), and any other a text cell.
    /// </summary>
    /// <param name="hidden">The rows of a hidden worksheet to put first.</param>
    private static void WriteWorkbook(string path, IEnumerable<string[]> rows, IEnumerable<string[]>? hidden = null)
    {
        const string main = "http://schemas.openxmlformats.org/spreadsheetml/2006/main";
        const string links = "http://schemas.openxmlformats.org/officeDocument/2006/relationships";

        using var zip = ZipFile.Open(path, ZipArchiveMode.Create);
        // The hidden worksheet is listed first. The order in this list is what makes it the first
        // worksheet, not its sheetId or the name of its file.
        var old = hidden == null ? "" : $"<sheet name='Old' sheetId='2' state='hidden' r:id='b'/>";
        Add("workbook.xml", $"""
            <workbook xmlns='{main}' xmlns:r='{links}'><sheets>{old}<sheet name='Levels' sheetId='1' r:id='a'/></sheets></workbook>
            """);
        Add("_rels/workbook.xml.rels", $"""
            <Relationships xmlns='http://schemas.openxmlformats.org/package/2006/relationships'>
            <Relationship Id='a' Type='{links}/worksheet' Target='worksheets/sheet1.xml'/>
            <Relationship Id='b' Type='{links}/worksheet' Target='worksheets/sheet2.xml'/></Relationships>
            """);
        Add("worksheets/sheet1.xml", Worksheet(rows));
        if (hidden != null)
            Add("worksheets/sheet2.xml", Worksheet(hidden));

        // The entry must be closed before the next is made, as an archive being created allows
        // only one open entry at a time; the using sees to that.
        void Add(string name, string xml)
        {
            using var writer = new StreamWriter(zip.CreateEntry("xl/" + name).Open());
            writer.Write(xml);
        }

        // Row numbers start at one, as in a spreadsheet, and the first row given is the header.
        static string Worksheet(IEnumerable<string[]> rows) => $"<worksheet xmlns='{main}'><sheetData>"
            + string.Concat(rows.Select((cells, index) => Row(cells, index + 1))) + "</sheetData></worksheet>";

        // Makes the column's letter by counting on from A, so a row can have at most 26 cells.
        static string Row(string[] cells, int row) =>
            $"<row r='{row}'>{string.Concat(cells.Select((cell, column) => Cell(cell, $"{(char)('A' + column)}{row}")))}</row>";

        // An empty text writes no cell at all, so a reader has to place cells by their r and not
        // by counting them. "4=2+2" in A2 becomes a formula 2+2 with the value 4, "=2*2" a formula
        // with no value, and "#N/A=..." a cell of type e. The text is split at the first "=" only,
        // so the formula may hold more of them.
        static string Cell(string text, string place) =>
            text == "" ? ""
            : text.Split('=', 2) is [var result, var formula]
                ? $"<c r='{place}'{(result is ['#', ..] ? " t='e'" : "")}><f>{SecurityElement.Escape(formula)}</f>"
                    + $"{(result is "" or ['<', ..] ? result : $"<v>{result}</v>")}</c>"
            : double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _) ? $"<c r='{place}'><v>{text}</v></c>"
            : $"<c r='{place}' t='inlineStr'><is><t>{text}</t></is></c>";
    }
}
