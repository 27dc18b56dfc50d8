using Holdline.Engine.Storage;
using Holdline.Game.Core.Records;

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

    /// <summary>Rows that were passed over, though a designer is unlikely to have meant that.</summary>
    public List<string> Warnings { get; } = [];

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
        Warnings.Clear();
        ReadAlly();
        ReadEnermy();
        ReadSqawnEnermy();
        ReadUpdateCost();
        ReadUpdateBarrack();
    }

    /// <summary>The text of each record file, by its path in the content folder.</summary>
    public Dictionary<string, string> ToFiles() => new()
    {
        [DataFiles.Game] = RecordText.Write(DataGame, RecordJson.Default.DataGame),
        [DataFiles.Config] = RecordText.Write(dataConfig, RecordJson.Default.DataConfig),
        [DataFiles.Hero] = RecordText.Write(ConfigBaseIndexHeroAlly, RecordJson.Default.ConfigBaseIndex),
        [DataFiles.Unlock] = RecordText.Write(DataUnlock, RecordJson.Default.DataUnlock),
    };

    /// <summary>Writes the record files into a folder, and returns those that changed.</summary>
    public List<string> Save(string folder)
    {
        var files = ToFiles().ToDictionary(file => Path.Combine(folder, Path.GetFileName(file.Key)), file => file.Value);
        Directory.CreateDirectory(folder);
        return TextFiles.Replace(files);
    }

    private void ReadAlly()
    {
        ConfigBaseIndexBarrier = UnitSheet.ReadAlly(SheetBarrier, BarrierRow);
        ConfigBaseIndexMeleeAlly = UnitSheet.ReadAlly(SheetMeleeAlly, MeleeRow);
        ConfigBaseIndexRangeAlly = UnitSheet.ReadAlly(SheetRangeAlly, RangeRow);
        ConfigBaseIndexHeroAlly = UnitSheet.ReadAlly(SheetRangeAlly, HeroRow);
        dataConfig.configsForAlly = [ConfigBaseIndexBarrier, ConfigBaseIndexMeleeAlly, ConfigBaseIndexRangeAlly];
    }

    private void ReadEnermy() =>
        dataConfig.configsForEnermy = [.. SheetEnermy.DataRows.Select(row => UnitSheet.ReadEnemy(SheetEnermy, row))];

    private void ReadSqawnEnermy()
    {
        DataGame.Init(SheetDataSqawn, TimeDelay, enemyKinds: dataConfig.configsForEnermy.Count, Warnings);
        new MapSheet(sheets[MapSheet.Name]).ReadInto(DataGame.DataLevels, Warnings);
        DataGame.DataGrowConfigLevels = [.. sheetDataConfigLevel.DataRows.Select(row => new DataGrowConfigLevel
        {
            NumberCheckConfigLevel = sheetDataConfigLevel.Int(row, 0),
            IndexConfigLevel = sheetDataConfigLevel.Float(row, 1),
        })];
    }

    private void ReadUpdateCost() => DataUnlock.Init(SheetUpdateCost);

    private void ReadUpdateBarrack()
    {
        ReadBarrack(TypeAlly.Barel, SheetDataBarrackBarrier);
        ReadBarrack(TypeAlly.MeleeAlly, SheetDataBarrackMelee);
        ReadBarrack(TypeAlly.RangeAlly, SheetDataBarrackRange);
    }

    private void ReadBarrack(TypeAlly kind, Sheet sheet)
    {
        var skinNames = skins.ListNameSkin.ElementAtOrDefault((int)kind) ?? [];
        DataUnlock[kind].dataClassPacks = BarrackSheet.Read(sheet, kind);
        DataUnlock[kind].spritesRenderFollowLevel = skinNames.ConvertAll(skin => $"packs/{skin}");
    }
}
