/*
 * Builds the command line for editing one level or drawing it. The four editing commands go
 * through Edit, which applies the change to an EditorLevel in memory, saves it and returns a
 * caption of the result; draw goes straight to OnLevel and saves no sheets. OnLevel adds the level
 * and content folder to a command, takes hold of the folders, opens the editor and prints what the
 * action returns. Options check what can be judged from the text alone, while the editor checks
 * what depends on the sheets, such as whether a turn exists.
 */
using System.CommandLine;
using System.Globalization;
using Holdline.Game.Core.Records;
using Holdline.Tools.Checking.Rules;
using Holdline.Tools.Importing;
using static System.FormattableString;

namespace Holdline.Tools.Levels;

/// <summary>The "level" command and its actions.</summary>
public static class LevelCommand
{
    public static Command Create() => new("level", "Edit a level in the sheets, or draw where its enemies start.")
    {
        SetMap(), AddObject(), AddEnemy(), AddTurn(), Draw(),
    };

    private static Command SetMap()
    {
        var map = new Option<TypeMap?>("--map") { Description = "The setting to note; play draws the player's current map." }
            .ReadsChoice("map");
        var shape = new Option<int?>("--shape") { Description = "Side roads: 1 none, 2 right, 3 left, 4 both." }
            .ReadsInvariantNumber();
        // Keeps the number within 1 to 4, so that the cast to TypeShapeMap below gets 0 to 3.
        shape.AcceptOnlyFromAmong("1", "2", "3", "4");
        var command = new Command("set", "Set a level's map and shape.") { map, shape };
        // Both options may be left out singly, so only this check stops a call that would change
        // nothing.
        command.Validators.Add(result =>
        {
            if (result.GetResult(map) == null && result.GetResult(shape) == null)
                result.AddError("Give --map, --shape or both.");
        });
        // The shape is typed from 1 and the enum counts from 0: 2 becomes 1. A shape left out
        // stays null through the subtraction and the cast, and the editor then leaves the level's
        // shape as it is.
        return Edit(command, (editor, call) =>
            editor.SaveMapEditorToData(call.GetValue(map), (TypeShapeMap?)(call.GetValue(shape) - 1)));
    }

    private static Command AddObject()
    {
        var kind = new Option<TypeSpecialObject>("--kind") { Required = true, Description = "Which object." }
            .ReadsChoice("object");
        var x = Number("--x", "Units to the right of the road's middle.");
        var y = Number("--y", "Units above the screen's middle.");
        // Left out, the rotation is 0 degrees.
        var rotation = Number("--rotation", "Degrees counter-clockwise.", isRequired: false);
        return Edit(new("add-object", "Place a special object.") { kind, x, y, rotation }, (editor, call) =>
            editor.AddSpecialObject(call.GetValue(kind), new(call.GetValue(x), call.GetValue(y)), call.GetValue(rotation)));
    }

    private static Command AddEnemy()
    {
        // Null is passed on and means the last turn. The upper limit is checked by the editor,
        // which knows how many turns the level has.
        var turn = new Option<int?>("--turn") { Description = "The turn, counted from 1; the last if left out." }
            .ReadsInvariantNumber();
        var count = Count();
        return Edit(new("add-enemy", "Add more of its enemy to a turn.") { turn, count }, (editor, call) =>
            editor.SaveEnermyEditorToData(call.GetValue(turn), call.GetValue(count)));
    }

    private static Command AddTurn()
    {
        var enemy = new Option<int>("--enemy") { Required = true, Description = "The enemy's id." }.ReadsInvariantNumber();
        // Time runs from the creation of the enemies, not from the start of the level: with a
        // delay of 1 s, a turn at 5 comes 6 s into the level.
        var time = Number(
            "--time",
            Invariant($"Seconds after the enemies are made, {ToolReadSheet.TimeDelay} s into the level: ")
                + $"{LevelRule.SecondsAllowed(ToolReadSheet.TimeDelay)}; turns come in order of this, whatever their rows.");
        var count = Count();
        var road = new Option<string>("--road") { Description = "Where it comes from.", DefaultValueFactory = _ => "straight" };
        // The order matters: a name's index is cast to DirectionSqawn below, so a new road must
        // take the place of its enum value.
        string[] roads = ["straight", "right", "left"];
        // Without this, an unknown name would get index -1 and be cast to a direction that doesn't
        // exist.
        road.AcceptOnlyFromAmong(roads);
        // Null makes the editor copy the level from the row of the turn before.
        var level = new Option<int?>("--enemy-level")
        {
            Description = "The enemies' level; that of the last turn if left out.",
        }.ReadsInvariantNumber();
        return Edit(new("add-turn", "Append a turn of enemies.") { enemy, time, count, road, level }, (editor, call) =>
        {
            // For example, "left" has index 2, which Saveturn writes to the sheet as 3.
            var direction = (DirectionSqawn)Array.IndexOf(roads, call.GetValue(road));
            editor.Saveturn(call.GetValue(enemy), call.GetValue(count), direction, call.GetValue(time), call.GetValue(level));
        });
    }

    private static Command Draw()
    {
        var command = new Command("draw", "Draw a level's roads and spawn positions to a PNG.");
        var file = new Argument<string>("file") { Description = "The PNG to write." };
        // Refuses a blank path while the command line is parsed, before folders are held or sheets
        // read.
        file.Validators.Add(result =>
        {
            if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string>()))
                result.AddError("draw needs the path of the PNG to write, such as level-12.png.");
        });
        OnLevel(command, edits: false, (editor, call) =>
        {
            // The picture is complete before the file is opened, so a level that can't be read or
            // drawn leaves an existing PNG untouched.
            File.WriteAllBytes(call.GetRequiredValue(file), LevelPicture.Draw(editor.currentLevel, editor.Read()));
            return $"wrote {call.GetRequiredValue(file)}";
        });
        // Arguments are matched by position. Added after OnLevel has added the level, the file
        // comes second, as in "draw 12 level-12.png".
        command.Add(file);
        return command;
    }

    private static Command Edit(Command command, Action<EditorLevel, ParseResult> edit) =>
        OnLevel(command, edits: true, (editor, call) =>
        {
            // Changes only the sheets in memory; if SaveLevel then refuses them, its exception
            // skips the caption.
            edit(editor, call);
            // Notices go to the error stream, which leaves the caption alone on standard output.
            editor.SaveLevel().ForEach(notice => call.InvocationConfiguration.Error.WriteLine($"notice: {notice}"));
            return LevelPicture.Caption(editor.currentLevel, editor.Read());
        });

    /// <summary>
    /// Makes a command act on a level, and print what its action returns. One that edits holds the content's sheets and
    /// records alone, so that no other tool reads them halfway through the edit; one that only reads shares them.
    /// </summary>
    private static Command OnLevel(Command command, bool edits, Func<EditorLevel, ParseResult, string> action)
    {
        var level = new Argument<int>("level") { Description = "The level's number." }.ReadsInvariantNumber();
        var folder = CommandExtensions.ContentOption();
        command.Add(level);
        command.Add(folder);
        command.SetPlainAction(call =>
        {
            var content = call.GetContent(folder);
            string[] folders = [.. TextFiles.Folders(content), content.PathOf(SheetFolder.InContent)];
            // Taken before the editor is made, since its constructor already reads the sheets, and
            // kept until the action has returned. An edit's reading, saving and caption thus fall
            // under one hold.
            using var hold = FolderHold.Take(edits ? folders : [], edits ? [] : folders, call.InvocationConfiguration.Error);
            hold.Finish();
            // Throws if the sheet has no such level, before the action runs.
            var editor = new EditorLevel(content, call.GetValue(level));
            call.InvocationConfiguration.Output.WriteLine(action(editor, call));
            return 0;
        });
        return command;
    }

    private static Option<float> Number(string name, string description, bool isRequired = true) =>
        new Option<float>(name) { Required = isRequired, Description = description }.ReadsInvariantNumber();

    private static Option<int> Count()
    {
        var count = new Option<int>("--count") { Description = "How many enemies.", DefaultValueFactory = _ => 1 }
            .ReadsInvariantNumber();
        // Judges only text that parses as a whole number, so 0 and -3 are refused here while "abc"
        // is left to the option's own parsing. With the option left out there is no token, and the
        // default of 1 stands.
        count.Validators.Add(result =>
        {
            if (result.Tokens is [var token]
                && int.TryParse(token.Value, CultureInfo.InvariantCulture, out var number) && number < 1)
                result.AddError("--count must be at least 1.");
        });
        return count;
    }
}
