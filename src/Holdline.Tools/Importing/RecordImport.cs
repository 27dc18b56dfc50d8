using Holdline.Game.Core.Records;

namespace Holdline.Tools.Importing;

/// <summary>The records' operations that take a sheet. They live here because the game ships without a sheet reader.</summary>
public static class RecordImport
{
    private const int FirstPrice = 4, PriceGrowth = 5;

    /// <summary>Rebuilds the levels from the spawn sheet.</summary>
    public static void Init(this DataGame game, Sheet sheet, float timeDelay, int enemyKinds, List<string> warnings)
    {
        game.TimeDelay = timeDelay;
        game.DataLevels = new SpawnSheet(sheet).Read(enemyKinds, warnings);
    }

    /// <summary>Sets the price curves from the upgrade sheet, which has a row for each ally kind.</summary>
    public static void Init(this DataUnlock unlock, Sheet sheet)
    {
        foreach (var kind in Enum.GetValues<TypeAlly>())
        {
            var row = (int)kind + 1;
            unlock[kind].Init(sheet.Float(row, FirstPrice), sheet.Float(row, PriceGrowth));
        }
    }
}
