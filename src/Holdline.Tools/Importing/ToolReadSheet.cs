using Holdline.Engine.Storage;
using Holdline.Game.Core.Records;

namespace Holdline.Tools.Importing;

/// <summary>Builds the design records that come from sheets. The skins give the packs their pictures.</summary>
public sealed class ToolReadSheet(SheetFolder sheets, DataSkinChar skins)
{
    /// <summary>Seconds before a level's enemies are created; the loading cover hides the wait.</summary>
    public const float TimeDelay = 1;

    private const int HeroRow = 4;

    public DataConfig dataConfig { get; } = new();
    public ConfigBaseIndex ConfigBaseIndexHeroAlly { get; private set; } = new();
    public DataGame DataGame { get; } = new() { TimeDelay = TimeDelay };
    public DataUnlock DataUnlock { get; } = new() { dataEachUnlocks = [new(), new(), new()] };

    /// <summary>Rows that were passed over, though a designer is unlikely to have meant that.</summary>
    public List<string> Warnings { get; } = [];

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
        var sheet = sheets[UnitSheet.Allies];
        dataConfig.configsForAlly = [.. Enum.GetValues<TypeAlly>().Select(kind => UnitSheet.ReadAlly(sheet, (int)kind + 1))];
        ConfigBaseIndexHeroAlly = UnitSheet.ReadAlly(sheet, HeroRow);
    }

    private void ReadEnermy()
    {
        var sheet = sheets[UnitSheet.Enemies];
        dataConfig.configsForEnermy = [.. sheet.DataRows.Select(row => UnitSheet.ReadEnemy(sheet, row))];
    }

    private void ReadSqawnEnermy()
    {
        DataGame.DataLevels = new SpawnSheet(sheets[SpawnSheet.Name]).Read(dataConfig.configsForEnermy.Count, Warnings);
        new MapSheet(sheets[MapSheet.Name]).ReadInto(DataGame.DataLevels, Warnings);

        var lateGame = sheets["late-game"];
        DataGame.DataGrowConfigLevels = [.. lateGame.DataRows.Select(row => new DataGrowConfigLevel
        {
            NumberCheckConfigLevel = lateGame.Int(row, 0),
            IndexConfigLevel = lateGame.Float(row, 1),
        })];
    }

    private void ReadUpdateCost()
    {
        var sheet = sheets["upgrades"];
        foreach (var kind in Enum.GetValues<TypeAlly>())
            DataUnlock[kind].Init(_goldLevel: sheet.Float((int)kind + 1, 4), _goldGrow: sheet.Float((int)kind + 1, 5));
    }

    private void ReadUpdateBarrack()
    {
        foreach (var kind in Enum.GetValues<TypeAlly>())
        {
            var skinNames = skins.ListNameSkin.ElementAtOrDefault((int)kind) ?? [];
            DataUnlock[kind].dataClassPacks = BarrackSheet.Read(sheets[BarrackSheet.NameOf(kind)], kind);
            DataUnlock[kind].spritesRenderFollowLevel = skinNames.ConvertAll(skin => $"packs/{skin}");
        }
    }
}
