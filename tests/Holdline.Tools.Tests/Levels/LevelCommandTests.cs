/*
 * Tests the level command, and the editor and picture behind it, on a small scratch content of two
 * levels. The constructor writes the sheets and imports them, so a test starts from records made
 * from those sheets. Most tests go through Level, which runs the command on the scratch folder and
 * returns the exit code and error text; one drives EditorLevel directly, to stop its writing
 * partway. To show that nothing changed, they compare the whole contents of the sheets and data
 * folders before and after.
 */
using System.CommandLine;
using System.Globalization;
using System.Text;
using Holdline.Game.Core.Records;
using Holdline.Tools.Importing;
using Holdline.Tools.Levels;
using SkiaSharp;

namespace Holdline.Tools.Tests.Levels;

public sealed class LevelCommandTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the edits of one test do not reach
    /// the next.
    /// </summary>
    private readonly ScratchContent content = new("art", "rigs", "text");

    public LevelCommandTests()
    {
        // The tests count on these numbers. Level 1 pays 100 gold and has one turn, at time 2, of
        // five of enemy 0 at level 3; level 2 has one turn with a single enemy 13. As level 1
        // fills only row 2, a turn added to it lands in row 3, the row that the refusals below
        // name.
        content.SetLevels("1,150,100,1,1,2,0,3,5,5,1,0,0", "2,160,10,1,2,1,13,1,1,1,2,0,0");
        content.SetRows("maps", "2,Tokyo,,,,");
        // Must follow both sheets, or the records would not match them when a test takes its first
        // snapshot.
        content.Import();
    }

    public void Dispose() => content.Dispose();

    [Fact]
    public void EditsReachTheRecordsAndOutliveAnImport()
    {
        // Where the point separates thousands. The culture ends with the test's own execution context.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        // The order matters: roads and places for objects depend on the level's shape, so shape 3
        // is set before anything is put on them.
        string[] edits =
        [
            "set 1 --shape 3 --map shahara",
            "add-turn 1 --enemy 2 --count 4 --road left --time 7.5",
            "add-enemy 1 --turn 1",
            "add-object 1 --kind special1 --x 2.4 --y -4",
            "add-object 1 --kind special3 --x -5 --y 4",
        ];
        // No argument here holds a space, so a split at spaces is enough. An edit has to print no
        // errors at all, besides returning 0.
        Assert.All(edits, edit => Assert.Equal((0, ""), Level(edit.Split(' '))));
        var records = content.Snapshot("data");

        var levels = content.Imported().Game.DataLevels;

        // The command wrote these records itself; after the sheets have been imported again they
        // must be the same, or the next import would undo or alter the edit.
        Assert.Equal(records, content.Snapshot("data"));
        // Level 2 is looked at as well, to show that the edits of level 1 left its map alone.
        Assert.Equal([TypeMap.Shahara, TypeMap.Tokyo], levels[..2].Select(level => level.DataMap.TypeMap));
        Assert.Equal(TypeShapeMap.Shape3, levels[0].DataMap.TypeShapeMap);
        Assert.Equal([new(2.4f, -4), new(-5, 4)], levels[0].DataMap.DataSpecialObjects.Select(special => special.Position));
        // The first turn had 5 enemies and add-enemy brought it to 6; the added turn has the 4
        // asked for. The time 7.5 would have come out as 75 had the German culture been used to
        // read it.
        Assert.Equal(
            [(2f, DirectionSqawn.Staight, 6), (7.5f, DirectionSqawn.Left, 4)],
            levels[0].DataTurnEnermy.Select(turn => (turn.timeToSqawn, turn.DirectionSqawn, turn.DataSqawns.Count)));
        var newcomer = levels[0].DataTurnEnermy[1].DataSqawns[0];
        // No level was given for the new enemy, and it gets 3, as the level's other enemies have.
        // The 100 gold is shared among 6 + 4 = 10 enemies, which makes 10 each.
        Assert.Equal((2, 3, 10f), (newcomer.IdEnermy, newcomer.level, newcomer.CoinEarn));
    }

    [Theory]
    [InlineData("set 61 --shape 1", "no level 61")]
    [InlineData("set 2 --shape 1", "no road on the Right")]
    [InlineData("set 2", "Give --map, --shape or both")]
    [InlineData("add-enemy 2", "2 bosses")]
    [InlineData("add-enemy 1 --turn 2", "no turn 2")]
    [InlineData("add-enemy 1 --count -1", "at least 1")]
    [InlineData("add-turn 1 --enemy 0 --time 7,5", "a number such as 2.5")]
    [InlineData("add-turn 1 --enemy one --time 1", "--enemy takes a whole number, not 'one'.")]
    [InlineData("set first --shape 1", "<level> takes a whole number, not 'first'.")]
    [InlineData("add-turn 1 --enemy 99 --time 1", "unknown enemy 99")]
    [InlineData("add-turn 1 --enemy 0 --time 1e30", "row 3, column F (Time): is 1E+30; it must be above 0.05 and at most 600")]
    [InlineData("add-turn 1 --enemy 0 --time 0.04", "row 3, column F (Time): is 0.04; it must be above 0.05 and at most 600")]
    [InlineData("add-turn 1 --enemy 0 --time 5 --enemy-level 1000000", "column H (Enemy level): enemy levels count from 1 to 200")]
    [InlineData("add-object 1 --kind special1 --x 15 --y -10", "column D (X): <15, -10> is off the level's roads")]
    [InlineData("draw 1 ", "draw needs the path of the PNG")]
    [InlineData("set 1 --map Paris", "--map: there is no map 'Paris'; the maps are NewYork, Shahara, Tokyo and Slovakia.")]
    [InlineData("set 1 --map 7", "--map: there is no map '7'; the maps are")]
    [InlineData("add-object 1 --kind bush --x 1 --y 1", "--kind: there is no object 'bush'; the objects are special1, special2 and special3.")]
    public void AnUnsoundEditChangesNothing(string edit, string message)
    {
        // Joins both folders into one text, so that a refused edit may touch neither the sheets
        // nor the records.
        var before = content.Snapshot("sheets") + content.Snapshot("data");

        // The edit "draw 1 " ends in a space, so the split yields an empty last argument: a path
        // that is given but blank.
        var (code, errors) = Level(edit.Split(' '));

        Assert.Equal(1, code);
        Assert.Contains(message, errors);
        Assert.Equal(before, content.Snapshot("sheets") + content.Snapshot("data"));
    }

    /// <summary>The help gives a turn's time in the words of the refusal.</summary>
    [Fact]
    public void TheHelpGivesTheTimesThatATurnMayHave()
    {
        using var help = new StringWriter();
        new RootCommand { LevelCommand.Create() }.Parse(["level", "add-turn", "--help"])
            .Invoke(new InvocationConfiguration { Output = help });

        // The help may break its lines anywhere between words, so it is taken apart and joined
        // again with single spaces before the phrase is looked for.
        var words = help.ToString().Split((char[])[' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains("above 0.05 and at most 600;", string.Join(' ', words));
    }

    [Fact]
    public void ARecordThatCannotBeWrittenLeavesTheSheetsAsTheyWere()
    {
        var before = content.Snapshot("sheets") + content.Snapshot("data");
        // A folder under the name of the file to be written makes that write fail, since no file
        // can be opened where a folder stands.
        Directory.CreateDirectory(content.Folder.PathOf("data/game.json.new"));

        var (code, errors) = Level("add-enemy", "1");

        Assert.Equal(1, code);
        Assert.Contains("game.json.new", errors);
        Assert.Equal(before, content.Snapshot("sheets") + content.Snapshot("data"));
    }

    /// <summary>
    /// An edit stopped at any step of writing, as by a kill, leaves the sheets and records either all as they were or,
    /// once the next edit has finished its work, all as edited.
    /// </summary>
    [Fact]
    public void AnEditStoppedPartwayChangesAllOrNothing()
    {
        var before = Files();
        // An edit that runs to its end gives the state to compare with; the count of steps never
        // gets to int.MaxValue.
        Edit(stopAt: int.MaxValue);
        var edited = Files();
        // At least three of the files must differ, so that there is room for a stop to leave some
        // changed and others not.
        Assert.True(before.Keys.Count(name => before[name] != edited[name]) >= 3);

        var outcomes = new List<bool>();
        var wasMixed = false;
        // Stops at step 0, then 1, then 2, each time from the restored files, until an edit
        // finishes before its stop is reached. The loop thus covers each step without knowing how
        // many there are.
        for (var stopAt = 0; ; stopAt++)
        {
            Restore(before);
            if (Edit(stopAt))
                break;

            var left = Files();
            // Records whether any stop left files that match neither state as a whole. Without
            // one, the test would pass even if nothing ever had to be put right.
            wasMixed |= before.Keys.Any(name => left[name] != before[name])
                && before.Keys.Any(name => left[name] != edited[name]);
            // Opening an editor is enough to finish or drop the interrupted work. It opens level 2
            // and saves nothing, so the repair may not depend on returning to the level that was
            // being edited.
            _ = new EditorLevel(content.Folder, 2);
            var after = Files();
            Assert.True(Same(after, before) || Same(after, edited), $"stopped at step {stopAt}");
            outcomes.Add(Same(after, edited));
        }

        Assert.True(wasMixed);
        // False sorts before true, so this holds only if, from some step on, each stop ends in the
        // full edit: false, false, true passes, while false, true, false does not.
        Assert.Equal([.. outcomes.Order()], outcomes);
        Assert.Contains(false, outcomes);
        Assert.Contains(true, outcomes);

        // Returns whether the edit was written through.
        bool Edit(int stopAt)
        {
            var editor = new EditorLevel(content.Folder, 1);
            editor.SaveMapEditorToData(TypeMap.Shahara, TypeShapeMap.Shape3);
            var steps = 0;
            try
            {
                // Counts the steps from 0 and throws at the chosen one, so stopAt 0 stops at the
                // first. The exception has to come out of SaveLevel, or the edit would count as
                // written.
                editor.SaveLevel(step => { if (steps++ == stopAt) throw new OperationCanceledException(step); });
                return true;
            }
            catch (OperationCanceledException)
            {
                return false;
            }
        }

        // The sheets, the records, and anything that the writing leaves beside them.
        Dictionary<string, string> Files() => new[] { "", "sheets", "data" }
            .SelectMany(folder => Directory.GetFiles(content.Folder.PathOf(folder)))
            .ToDictionary(path => path, File.ReadAllText);

        // Deletes files that have appeared since, such as those left by a stopped write, before
        // putting the old texts back; otherwise the next round would start with the remains of the
        // last.
        void Restore(Dictionary<string, string> files)
        {
            foreach (var path in Files().Keys.Except(files.Keys))
                File.Delete(path);
            foreach (var (path, text) in files)
                File.WriteAllText(path, text);
        }

        // With equal counts, a match for each file of one leaves no room for an extra file in the
        // other, so a leftover beside the sheets or records makes the two differ.
        static bool Same(Dictionary<string, string> one, Dictionary<string, string> other) =>
            one.Count == other.Count && one.All(file => other.TryGetValue(file.Key, out var text) && text == file.Value);
    }

    [Fact]
    public void AnEditKeepsTheSheetsLineEndsAndMark()
    {
        var spawns = content.SheetPath("spawns");
        var original = File.ReadAllText(spawns);
        Assert.Equal((0, ""), Level("add-enemy", "1"));
        var edited = File.ReadAllText(spawns);
        // Puts the unedited sheet back, now with CRLF and a byte order mark. The same edit must
        // then give the text found above, differing only in those two things.
        File.WriteAllText(spawns, original.ReplaceLineEndings("\r\n"), new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal((0, ""), Level("add-enemy", "1"));

        // Read as bytes, because ReadAllText would swallow the mark without a word.
        var bytes = File.ReadAllBytes(spawns);
        Assert.Equal(Encoding.UTF8.Preamble.ToArray(), bytes[..3]);
        Assert.Equal(edited.ReplaceLineEndings("\r\n"), Encoding.UTF8.GetString(bytes[3..]));
    }

    [Fact]
    public void ThePictureShowsAnEnemyWhereItStarts()
    {
        var file = content.Folder.PathOf("level.png");
        // Level 2 sends a single enemy, so no other can be drawn over the pixel where it starts.
        var boss = LevelPicture.ToPixels(content.Imported().Game.DataLevels[1].DataTurnEnermy[0].DataSqawns[0].Position);

        // The path is passed as an argument of its own rather than split from a line, as a
        // temporary path may hold spaces.
        Assert.Equal((0, ""), Level("draw", "2", file));

        using var picture = SKBitmap.Decode(file);
        Assert.Equal(LevelPicture.ColourOf(0), picture.GetPixel((int)boss.X, (int)boss.Y));
    }

    /// <summary>
    /// Adds the scratch folder to the arguments of each call, so that the edits land there and not
    /// in the shipped content.
    /// </summary>
    private (int Code, string Errors) Level(params string[] arguments) =>
        ScratchContent.Run(LevelCommand.Create(), [.. arguments, "--content", content.Folder.Root]);
}
