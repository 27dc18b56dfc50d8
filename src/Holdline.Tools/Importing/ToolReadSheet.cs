using Holdline.Engine.Storage;
using Holdline.Game.Core.Records;
using Holdline.Tools.Checking;
using static System.FormattableString;

namespace Holdline.Tools.Importing;

/// <summary>Builds the design records that come from sheets. The skins give the packs their pictures.</summary>
public sealed class ToolReadSheet(SheetFolder sheets, DataSkinChar skins)
{
    /// <summary>Seconds before a level's enemies are created; the loading cover hides the wait.</summary>
    public const float TimeDelay = 1;

    private const int BarrierRow = 1, MeleeRow = 2, RangeRow = 3, HeroRow = 4;

    public DataConfig dataConfig { get; } = new();
    public ConfigBaseIndex ConfigBaseIndexBarrier { get; private set; } = new();
    public ConfigBaseIndex ConfigBaseIndexMeleeAlly { get; private set; } = new();
    public ConfigBaseIndex ConfigBaseIndexRangeAlly { get; private set; } = new();
    public ConfigBaseIndex ConfigBaseIndexHeroAlly { get; private set; } = new();
    public DataGame DataGame { get; } = new();
    public DataUnlock DataUnlock { get; } = new() { dataEachUnlocks = [new(), new(), new()] };

    /// <summary>The cell that each value of the records was read from.</summary>
    public Provenance Sources { get; private set; } = new();

    /// <summary>The sheets that are read, by name.</summary>
    private static readonly string[] Names =
    [
        UnitSheet.Allies, UnitSheet.Enemies, SpawnSheet.Name, MapSheet.Name, "late-game", "upgrades",
        "barrack-barrel", "barrack-melee", "barrack-ranged",
    ];

    // The allies share one sheet.
    private Sheet SheetBarrier => sheets[UnitSheet.Allies];
    private Sheet SheetMeleeAlly => sheets[UnitSheet.Allies];
    private Sheet SheetRangeAlly => sheets[UnitSheet.Allies];
    private Sheet SheetEnermy => sheets[UnitSheet.Enemies];
    private Sheet sheetDataConfigLevel => sheets["late-game"];
    private Sheet SheetDataSqawn => sheets[SpawnSheet.Name];
    private Sheet SheetUpdateCost => sheets["upgrades"];
    private Sheet SheetDataBarrackBarrier => sheets["barrack-barrel"];
    private Sheet SheetDataBarrackMelee => sheets["barrack-melee"];
    private Sheet SheetDataBarrackRange => sheets["barrack-ranged"];

    /// <summary>Reads all sheets, with the skins of a content folder.</summary>
    public static ToolReadSheet Read(SheetFolder sheets, ContentFolder content)
    {
        var tool = new ToolReadSheet(sheets, content.ReadJson(DataFiles.SkinChar, RecordJson.Default.DataSkinChar));
        tool.ReadAllSheet();
        return tool;
    }

    /// <exception cref="SheetException">A sheet is missing or holds something that makes no sense.</exception>
    public void ReadAllSheet()
    {
        // Such cells are refused all at once, as a sheet saved with points between thousands is likely to hold many, and a
        // formula that fails is likely copied along a column. An error is refused in any cell, for a cell that may be left
        // empty would otherwise be read as empty without a word.
        var refused = Names.SelectMany(name => sheets[name].Errors().Concat(sheets[name].TwoWayNumbers())).ToList();
        if (refused.Count > 0)
            throw new SheetException(string.Join('\n', refused));

        Sources = new Provenance();
        ReadAlly();
        ReadEnermy();
        ReadSqawnEnermy();
        ReadUpdateCost();
        ReadUpdateBarrack();
    }

    /// <summary>
    /// Keeps the content's rules on these records and the hand-made ones of a content folder, and names the cell of the
    /// sheets behind each problem.
    /// </summary>
    public Inspection Inspect(ContentFolder content)
    {
        var design = new DesignData
        {
            Game = DataGame,
            Config = dataConfig,
            Hero = ConfigBaseIndexHeroAlly,
            Unlock = DataUnlock,
            Shop = content.ReadJson(DataFiles.Shop, RecordJson.Default.DataShop),
            Spin = content.ReadJson(DataFiles.Spin, RecordJson.Default.DataSpin),
            SkinChar = skins,
            MapRender = content.ReadJson(DataFiles.MapRender, RecordJson.Default.DataMapRender),
            NewEnermy = content.ReadJson(DataFiles.NewEnermy, RecordJson.Default.DataNewEnermy),
            DailyQuest = content.ReadJson(DataFiles.DailyQuest, RecordJson.Default.DataDailyQuest),
            Notifications = content.ReadJson(DataFiles.Notifications, RecordJson.Default.NotificationConfigSO),
        };
        var inspection = new Inspection(content, design, Sources);
        inspection.Run(CheckCommand.SheetRecordRules);
        return inspection;
    }

    /// <summary>How to write each record file, by its path in the content folder.</summary>
    public Dictionary<string, Action<TextWriter>> ToWriters() => new()
    {
        [DataFiles.Game] = writer => RecordText.Write(writer, DataGame, RecordJson.Default.DataGame),
        [DataFiles.Config] = writer => RecordText.Write(writer, dataConfig, RecordJson.Default.DataConfig),
        [DataFiles.Hero] = writer => RecordText.Write(writer, ConfigBaseIndexHeroAlly, RecordJson.Default.ConfigBaseIndex),
        [DataFiles.Unlock] = writer => RecordText.Write(writer, DataUnlock, RecordJson.Default.DataUnlock),
    };

    /// <summary>The text of each record file, by its path in the content folder.</summary>
    public Dictionary<string, string> ToFiles() => ToWriters().ToDictionary(file => file.Key, file =>
    {
        using var text = new StringWriter();
        file.Value(text);
        return text.ToString();
    });

    /// <summary>How to write the record files into a folder, by their paths.</summary>
    public Dictionary<string, Action<TextWriter>> ToWriters(string folder) =>
        ToWriters().ToDictionary(file => Path.Combine(folder, Path.GetFileName(file.Key)), file => file.Value);

    /// <summary>Writes the record files into a folder, with its own journal, and returns those that changed.</summary>
    /// <param name="step">Called before each step of the writing.</param>
    public List<string> Save(string folder, Action<string>? step = null)
    {
        Directory.CreateDirectory(folder);
        return TextFiles.Replace(ToWriters(folder), journal: folder, step);
    }

    private void ReadAlly()
    {
        UnitSheet.Prepare(SheetBarrier, isAllies: true, Sources);
        ConfigBaseIndexBarrier = ReadAlly(SheetBarrier, BarrierRow, DataFiles.Config, $"ally {TypeAlly.Barel}");
        ConfigBaseIndexMeleeAlly = ReadAlly(SheetMeleeAlly, MeleeRow, DataFiles.Config, $"ally {TypeAlly.MeleeAlly}");
        ConfigBaseIndexRangeAlly = ReadAlly(SheetRangeAlly, RangeRow, DataFiles.Config, $"ally {TypeAlly.RangeAlly}");
        ConfigBaseIndexHeroAlly = ReadAlly(SheetRangeAlly, HeroRow, DataFiles.Hero, "the hero");
        dataConfig.configsForAlly = [ConfigBaseIndexBarrier, ConfigBaseIndexMeleeAlly, ConfigBaseIndexRangeAlly];
    }

    private ConfigBaseIndex ReadAlly(Sheet sheet, int row, string file, string label)
    {
        Sources.Row(file, label, sheet, row);
        return UnitSheet.ReadAlly(sheet, row);
    }

    private void ReadEnermy()
    {
        UnitSheet.Prepare(SheetEnermy, isAllies: false, Sources);
        dataConfig.configsForEnermy = [.. SheetEnermy.DataRows.Select(row =>
        {
            Sources.Row(DataFiles.Config, Invariant($"enemy {row - 1}"), SheetEnermy, row);
            return UnitSheet.ReadEnemy(SheetEnermy, row);
        })];
    }

    private void ReadSqawnEnermy()
    {
        DataGame.Init(SheetDataSqawn, TimeDelay, enemyKinds: dataConfig.configsForEnermy.Count, Sources);
        new MapSheet(sheets[MapSheet.Name]).ReadInto(DataGame.DataLevels, Sources);

        var lateGame = sheetDataConfigLevel;
        lateGame.RequireLayout("Streak", "Index");
        Sources.Field(DataFiles.Game, "the campaign", nameof(DataGame.DataGrowConfigLevels), lateGame);
        Sources.Columns(
            lateGame,
            (nameof(DataGrowConfigLevel.NumberCheckConfigLevel), 0),
            (nameof(DataGrowConfigLevel.IndexConfigLevel), 1));
        DataGame.DataGrowConfigLevels = [.. lateGame.DataRows.Select(row =>
        {
            Sources.Row(DataFiles.Game, Invariant($"late-game row {row}"), lateGame, row);
            return new DataGrowConfigLevel
            {
                NumberCheckConfigLevel = lateGame.Int(row, 0),
                IndexConfigLevel = lateGame.Float(row, 1),
            };
        })];
    }

    private void ReadUpdateCost() => DataUnlock.Init(SheetUpdateCost, Sources);

    private void ReadUpdateBarrack()
    {
        ReadBarrack(TypeAlly.Barel, SheetDataBarrackBarrier);
        ReadBarrack(TypeAlly.MeleeAlly, SheetDataBarrackMelee);
        ReadBarrack(TypeAlly.RangeAlly, SheetDataBarrackRange);
    }

    private void ReadBarrack(TypeAlly kind, Sheet sheet)
    {
        var skinNames = skins.ListNameSkin.ElementAtOrDefault((int)kind) ?? [];
        DataUnlock[kind].dataClassPacks = BarrackSheet.Read(sheet, kind, Sources);
        DataUnlock[kind].spritesRenderFollowLevel = skinNames.ConvertAll(skin => $"packs/{skin}");
    }
}
