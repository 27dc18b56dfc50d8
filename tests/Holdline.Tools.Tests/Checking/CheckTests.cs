/*
 * Breaks the design records, the rigs, the terms or the sheets one fault at a time, and checks
 * that the rules name the fault. Faults in records are made in memory on a loaded DesignData;
 * faults in files are made in a ScratchContent, which must be changed before DesignData.Load reads
 * it. Most tests then run chosen rules through an Inspection and compare its problems, while
 * others run the whole check command and look at its exit code and error text. The shipped content
 * itself must pass, which is what lets a test put a problem down to its own fault.
 */
using Holdline.Engine.Localization;
using Holdline.Engine.Storage;
using Holdline.Game.Core.Records;
using Holdline.Tools.Checking;
using Holdline.Tools.Checking.Rules;

namespace Holdline.Tools.Tests.Checking;

public sealed class CheckTests
{
    /// <summary>Ways to break the records, by the start of the message that each must bring.</summary>
    private static readonly Dictionary<string, Action<DesignData>> Faults = new()
    {
        ["game.json: the campaign, DataLevels"] = data => data.Game.DataLevels.RemoveRange(45, 15),
        ["game.json: level 2, DataTurnEnermy: has no enemy"] = data => Turns(data, 2).ForEach(turn => turn.ClearEnermy()),
        ["game.json: level 10, DataTurnEnermy: has 2 bosses"] = data =>
            Turns(data, 10)[0].DataSqawns.Add(new() { IdEnermy = 16 }),
        ["game.json: level 1, turn 1, DirectionSqawn"] = data => Turns(data, 1)[0].DirectionSqawn = DirectionSqawn.Left,
        ["game.json: level 1, Energy: the tutorial's row of 5 RangeAlly"] = data =>
            data.Config.configsForAlly[2].dataConfigForTypeCharBase.Energy = data.Game.DataLevels[0].Energy / 4,
        ["game.json: late-game row 1, NumberCheckConfigLevel"] = data =>
            data.Game.DataGrowConfigLevels = [new() { NumberCheckConfigLevel = 1 }],
        ["config.json: enemy 3, Damage"] = data => data.Config.configsForEnermy[3].dataConfigForTypeCharBase.Damage = 0,
        ["config.json: ally MeleeAlly, AttackSpeedGrow"] = data =>
            data.Config.configsForAlly[1].dataConfigIndexGrow.AttackSpeedGrow = 1.01f,
        ["new-enemies.json: entry 1, levelShow"] = data => data.NewEnermy.DescriptionEnermies[0].levelShow = 7,
        ["new-enemies.json: entry 1, id"] = data => data.NewEnermy.DescriptionEnermies[0].id = 16,
        ["unlock.json: all allies, goldLevel"] = data => data.Unlock[TypeAlly.MeleeAlly].Init(10, 3),
        ["unlock.json: ally Barel, class 1, dataClassPacks"] = data => data.Unlock[TypeAlly.Barel].dataClassPacks[1].Clear(),
        ["unlock.json: ally MeleeAlly, dataClassPacks: lacks pack 2"] = data =>
            data.Unlock[TypeAlly.MeleeAlly].dataClassPacks[3].RemoveAt(2),
        ["skins.json: ally Barel, ListNameSkin"] = data => data.SkinChar.ListNameSkin[0].RemoveAt(0),
        ["skins.json: ally Barel, skin 2, ListNameSkin"] = data => data.SkinChar.ListNameSkin[0][1] = "cardboard",
        ["skins.json: ally RangeAlly, skin 1, ListNameSkin"] = data => data.SkinChar.ListNameSkin[2][0] = "baton-1",
        ["config.json: ally MeleeAlly, AttackSpeed: at its fastest"] = data =>
            data.Config.configsForAlly[1].dataConfigForTypeCharBase.AttackSpeed = 5,
        ["config.json: enemy 0, AttackSpeed: at its fastest"] = data =>
            data.Config.configsForEnermy[0].dataConfigIndexGrow.AttackSpeedGrow = 4,
        ["config.json: ally MeleeAlly, RangeToAttack: makes its collider larger"] = data => Widen(data),
        ["config.json: enemy 0, radiusToMove"] = data => Widen(data),
        ["config.json: ally MeleeAlly, radiusBreak"] = data => Widen(data),
        ["game.json: level 3, turn 2, timeToSqawn: is 0.5; it must be above 1.05"] =
            data => (data.Game.TimeDelay, Turns(data, 3)[1].timeToSqawn) = (0, 0.5f),
        ["game.json: level 2, template: there is no \"Enermy/Enermy 40\""] = data =>
            Turns(data, 2)[0].DataSqawns[0].IdEnermy = 40,
        ["maps.json: map 1, NameMap"] = data => data.MapRender.dataMapRenders[0].NameMap = "Map_Moon",
        ["shop.json: the shop, ElementGetGems"] = data => data.Shop.DataGetGem.ElementGetGems.Clear(),
        ["spin.json: the wheel, dataEachElementSpins"] = data => data.Spin.dataEachElementSpins.RemoveAt(0),
        ["spin.json: segment 1, indexEarn"] = data =>
            data.Spin.dataEachElementSpins[0] = new() { TypeLuckySpin = TypeLuckySpin.Skin, indexEarn = 205 },
        ["daily-quests.json: quest 2, TypeQuest"] = data => Quests(data)[1].TypeQuest = Quests(data)[0].TypeQuest,
        ["daily-quests.json: quest 8, ProcessTypeQuest"] = data => Quests(data)[7].ProcessTypeQuest = 7,
        ["maps.json: map 2, spriteRender"] = data => data.MapRender.dataMapRenders[1].spriteRender = "maps/moon",
        ["notifications.json: reminder 1, Hour"] = data => data.Notifications.pushInfors[0].Hour = 24,
    };

    /// <summary>
    /// Hands the theory only the messages; the test looks the change up again by its message. In a
    /// new entry, mind how the rows are counted: levels, turns, maps, quests and segments from one,
    /// so "quest 8" is index 7, but enemies from zero, so "enemy 3" is index 3.
    /// </summary>
    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Fact]
    public void TheShippedContentIsInOrder() => Assert.Equal((0, ""), ScratchContent.Run(CheckCommand.Create()));

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void ABrokenRecordIsNamedByFileRowAndField(string message)
    {
        // The shipped records are loaded anew for each case, since the fault changes them in
        // place; the files on disk stay as they are.
        var content = ContentFolder.Locate();
        var design = DesignData.Load(content);
        Faults[message](design);

        // SheetRule compares the records with the sheets, which the fault has not touched, so it
        // is left out here and has tests of its own below.
        var problems = new Inspection(content, design).Run(CheckCommand.Rules.Where(rule => rule is not SheetRule));

        // Only the start is compared, so a key in Faults may stop as soon as it tells its fault
        // from others. Other problems may come along with it, as one changed number can break
        // several rules.
        Assert.Contains(problems, problem => problem.StartsWith("data/" + message, StringComparison.Ordinal));
    }

    /// <summary>
    /// Each case renames or changes something in a file that is looked up from elsewhere. The line
    /// break before a term pins the match to the start of a row, so that a longer term ending in
    /// the same letters is left alone.
    /// </summary>
    [Theory]
    [InlineData("rigs/rotor.json", "\"falling\"", "\"tumbling\"", "rotor.json: the rig, animations: lacks \"falling\"")]
    [InlineData("rigs/spitter.json", "\"muzzle\"", "\"snout\"", "no bone 'muzzle'")]
    [InlineData("rigs/cyborg.json", "\"duration\": 1,", "\"duration\": 3,", "enemy 15, timeAnimationAttack")]
    [InlineData("text/terms.csv", "\nSave_Ok,", "\nSave_Fine,", "'Save_Ok'")]
    [InlineData("text/terms.csv", "\nUpgrade_Barel,", "\nUpgrade_Barrel,", "'Upgrade_Barel'")]
    public void WhatTheCodeNamesMustBeThere(string file, string text, string replacement, string message)
    {
        using var content = new ScratchContent("art", "rigs", "text");
        // Replaces the text wherever it occurs in the file, so the cyborg case changes all its
        // durations that are written just so.
        File.WriteAllText(content.Folder.PathOf(file), content.Folder.ReadText(file).Replace(text, replacement));

        var problems = new Inspection(content.Folder, DesignData.Load(content.Folder))
            .Run(new TermRule(), new AnimationRule(), new CombatRule());

        Assert.Contains(problems, problem => problem.Contains(message));
    }

    [Theory]
    [InlineData("Click to continue,", "Tap to continue,", "term 'Result_Continue', English: \"Tap\" is said of a touch screen")]
    [InlineData("여기를 클릭해", "여기를 탭해", "term 'Rate_Placeholder', Korean: \"탭\" is said of a touch screen")]
    [InlineData("バレルをクリック", "バレルをタップ", "term 'Tutorial_ChooseBarel', Japanese: \"タップ\" is said of a touch screen")]
    public void NoTermSpeaksOfATouchScreen(string text, string replacement, string message)
    {
        using var content = new ScratchContent("art", "rigs", "text");
        // The terms must pass before the change, or the single problem found below could be an old
        // one.
        Assert.Empty(new Inspection(content.Folder, DesignData.Load(content.Folder)).Run(new TermRule()));
        var terms = content.Folder.ReadText(TermTable.File);
        File.WriteAllText(content.Folder.PathOf(TermTable.File), terms.Replace(text, replacement, StringComparison.Ordinal));

        var problems = new Inspection(content.Folder, DesignData.Load(content.Folder)).Run(new TermRule());

        // The whole problem is compared, and it must be the only one, so the replaced text has to
        // occur in one term and one language alone.
        Assert.Equal("text/terms.csv: " + message + "; the game is played with a mouse, so say click", Assert.Single(problems));
    }

    [Fact]
    public void ASheetEditedWithoutAnImportIsCaught()
    {
        using var content = new ScratchContent();
        // Changes the sheet but runs no import, so the records loaded below still hold the old
        // rows. The rule must point at the line of game.json that the sheet would now write
        // otherwise.
        content.SetRows("late-game", "7,7");

        var problems = new Inspection(content.Folder, DesignData.Load(content.Folder)).Run(new SheetRule());

        Assert.Matches("^data/game.json: line .*\"NumberCheckConfigLevel\": 7.*import$", Assert.Single(problems));
    }

    [Fact]
    public void RecordsThatLackLevelsOfTheSheetAreCaught()
    {
        using var content = new ScratchContent();
        var design = DesignData.Load(content.Folder);
        // Leaves level 1 alone of the 60.
        design.Game.DataLevels.RemoveRange(1, 59);
        var lines = File.ReadAllLines(content.SheetPath("spawns")).ToList();
        // The blank row goes in just before level 2, and a blank row ends a sheet. Read that far,
        // the sheet holds one level too, and would agree with the cut records; the rule must still
        // count the levels numbered below the blank row, and name the row.
        lines.Insert(lines.FindIndex(line => line.StartsWith("2,", StringComparison.Ordinal)), "");
        File.WriteAllLines(content.SheetPath("spawns"), lines);

        var problems = new Inspection(content.Folder, design).Run(new SheetRule());

        Assert.Contains(problems, problem => problem.StartsWith("data/game.json: holds 1 levels, but", StringComparison.Ordinal)
            && problem.EndsWith("spawns.csv numbers 60; mend the sheet and run ./tool import", StringComparison.Ordinal));
        Assert.Contains(problems, problem => problem.Contains("spawns.csv: row ", StringComparison.Ordinal)
            && problem.Contains(" is blank, which ends the sheet", StringComparison.Ordinal));
    }

    [Fact]
    public void RecordsThatLackOnlyTheLastLevelAreCaught()
    {
        using var content = new ScratchContent();
        var design = DesignData.Load(content.Folder);
        // With the last level gone, the 59 that are left still match their rows one by one, so
        // only a comparison of the counts can show the loss.
        design.Game.DataLevels.RemoveAt(59);

        var problems = new Inspection(content.Folder, design).Run(new SheetRule());

        Assert.Contains(problems, problem => problem.StartsWith("data/game.json: holds 59 levels, but", StringComparison.Ordinal));
    }

    [Fact]
    public void WhatIsSoundButSeldomMeantIsNoticedWithoutAProblem()
    {
        var content = ContentFolder.Locate();
        var design = DesignData.Load(content);
        // A wave added by hand, also to a level before the result screens, which pays nothing anyway.
        foreach (var level in new[] { 1, 4 })
        {
            var wave = Turns(design, level)[0];
            // The new wave takes over the coin of an enemy already there, so its enemies pay on
            // top of the level's gold. In level 4 that coin is about 1.4516, of which 62 make the
            // level's 90; 67 enemies pay 97.26.
            Turns(design, level).Add(new DataTurnEnermy(0, 5, 5, DirectionSqawn.Staight, 20, wave.DataSqawns[0].CoinEarn, new(1)));
        }
        // Puts the same record in the list a second time, as enemy 17. Its numbers are those of
        // enemy 0 and so raise no problem, but no level sends an enemy by that number.
        design.Config.configsForEnermy.Add(design.Config.configsForEnermy[0]);

        var inspection = new Inspection(content, design);
        var problems = inspection.Run(new LevelRule(), new UnitRule());

        // Notices are kept apart from problems, so Run must return nothing here. The list of
        // notices is compared whole and in order, which also proves that level 1 brings none.
        Assert.Empty(problems);
        Assert.Equal(
            [
                "data/game.json: level 4, CoinEarn: the level pays 97.26 gold, not its 90, for its turns send 67 enemies; "
                    + "let 67 share the gold to pay it all",
                "data/config.json: enemy 17, configsForEnermy: no level sends this enemy yet; it also lacks its row in "
                    + "EnemyCast.Kinds and its entry in data/new-enemies.json (see Adding content: An enemy)",
            ],
            inspection.Notices);
    }

    /// <summary>
    /// The cases stand for the ways a file can fail to load: a field that the records do not know,
    /// a null in a list, a null in place of a record, a list of the wrong length, and a list left
    /// out.
    /// </summary>
    [Theory]
    [InlineData("spin", """{ "dataEachElementSpins": [{ "rates": 1 }] }""", "rates")]
    [InlineData("spin", """{ "dataEachElementSpins": [null] }""", "dataEachElementSpins")]
    [InlineData("shop", """{ "DataGetGem": null }""", "DataGetGem")]
    [InlineData("game", """{ "DataLevels": [{ "DataMap": { "DataSpecialObjects": [{ "position": [1, 2] }] } }] }""", "3 numbers")]
    [InlineData("game", "{}", "DataLevels")]
    public void AFileThatTheGameCouldNotUseIsNamed(string name, string text, string detail)
    {
        using var content = new ScratchContent();
        File.WriteAllText(content.Folder.PathOf($"data/{name}.json"), text);

        // Runs the command rather than the rules, since such a file fails while it is loaded,
        // before there are records to inspect.
        var (code, errors) = ScratchContent.Run(CheckCommand.Create(), "--content", content.Folder.Root);

        Assert.Equal(1, code);
        // File and detail must stand on one line, as the dot does not match a line break.
        Assert.Matches($"{name}.json: .*{detail}", errors);
    }

    /// <summary>
    /// Three entries of Faults share this one change and each looks for another message: the ally's
    /// RangeToAttack, the radiusToMove of enemy 0 and the ally's radiusBreak.
    /// </summary>
    private static void Widen(DesignData data) => data.Config.configsForAlly[1].dataConfigForTypeCharBase.RangeToAttack = 3;

    /// <summary>
    /// Takes the level's number, counted from one as in the messages. The list is the record's own,
    /// so what a caller adds or changes in it changes the design.
    /// </summary>
    private static List<DataTurnEnermy> Turns(DesignData data, int level) => data.Game.DataLevels[level - 1].DataTurnEnermy;

    /// <summary>
    /// Indexed from zero, while the messages count quests from one.
    /// </summary>
    private static List<DataEachElementDailyQuest> Quests(DesignData data) => data.DailyQuest.dataEachElementDailyQuests;
}
