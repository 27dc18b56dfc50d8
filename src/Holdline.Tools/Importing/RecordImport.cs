using Holdline.Game.Core.Records;

namespace Holdline.Tools.Importing;

/// <summary>The records' operations that take a sheet. They live here because the game ships without a sheet reader.</summary>
public static class RecordImport
{
    private const int Id = 0, FirstPrice = 4, PriceGrowth = 5;

    /// <summary>Rebuilds the levels from the spawn sheet.</summary>
    public static void Init(this DataGame game, Sheet sheet, float timeDelay, int enemyKinds, Provenance sources)
    {
        game.TimeDelay = timeDelay;
        game.DataLevels = new SpawnSheet(sheet).Read(enemyKinds, sources);
    }

    /// <summary>Sets the price curves from the upgrade sheet, which has a row for each ally kind.</summary>
    public static void Init(this DataUnlock unlock, Sheet sheet, Provenance sources)
    {
        sheet.RequireLayout(["Id", null, null, null, "First price", "Price growth"]);
        sources.Columns(sheet, (nameof(DataEachUnlock.goldLevel), FirstPrice), (nameof(DataEachUnlock.goldGrow), PriceGrowth));
        foreach (var kind in Enum.GetValues<TypeAlly>())
        {
            var row = (int)kind + 1;
            sheet.RequireNumber(row, Id, (int)kind, "an ally kind");
            sources.Field(DataFiles.Unlock, $"ally {kind}", nameof(DataEachUnlock.goldLevel), sheet, row);
            sources.Field(DataFiles.Unlock, $"ally {kind}", nameof(DataEachUnlock.goldGrow), sheet, row);
            unlock[kind].Init(sheet.Float(row, FirstPrice), sheet.Float(row, PriceGrowth));
        }
        sources.Field(DataFiles.Unlock, "all allies", nameof(DataEachUnlock.goldLevel), sheet);
    }
}
